namespace Vantorel.Client.App;

/// <summary>A button that drops clicks for a while after it first shows and after each click it takes.</summary>
public sealed class ButtonDelay : PushButton
{
    private const float LOCKED_OPACITY = 0.5f;

    /// <summary>The length of the lock.</summary>
    public float seconds = 5;

    public ButtonDelay(string a_name, string a_text = "") : base(a_name, a_text) => Attach(new Ticker(this));

    /// <summary>The seconds for which clicks are still dropped.</summary>
    public float timer
    {
        get;
        private set
        {
            field = value;
            Opacity = value > 0 ? LOCKED_OPACITY : 1;
        }
    }

    /// <summary>Starts the lock over.</summary>
    public void hold() => timer = seconds;

    protected override void Click()
    {
        if (timer > 0)
            return;
        hold();
        base.Click();
    }

    private sealed class Ticker(ButtonDelay a_button) : Component
    {
        protected override void OnStart() => a_button.hold();

        protected override void OnUpdate()
        {
            if (a_button.timer > 0)
                a_button.timer -= Clock.Delta;
        }
    }
}
