namespace Vantorel.Client.App;

/// <summary>Draws the eye to its node by making it pulse at random intervals. Times are in seconds.</summary>
public sealed class IconPunchScale : Component
{
    /// <summary>The scale that a pulse ends at.</summary>
    public float scaleMin = 1;
    public float scaleMax = 1.25f;

    /// <summary>How many beats make one pulse.</summary>
    public int iteration = 2;
    public float durationIncrease = 0.12f;
    public float durationDecrease = 0.2f;
    public Ease easeIncrease = Ease.Out;
    public Ease easeDecrease = Ease.InOut;

    /// <summary>The bounds of the pause between two pulses.</summary>
    public float minTimeToReach = 4, maxTimeToReach = 9;

    /// <summary>The length of the present pause.</summary>
    public float nextTimeToReach { get; private set; }

    /// <summary>How much of the present pause has gone by.</summary>
    public float cur { get; private set; }

    public void initTimer() => nextTimeToReach = Dice.Between(minTimeToReach, maxTimeToReach);

    public void punchScale() => new Timeline(Node)
        .Then(Node.ScaleTo(scaleMax, durationIncrease, easeIncrease))
        .Then(Node.ScaleTo(scaleMin, durationDecrease, easeDecrease))
        .Loop(iteration);

    protected override void OnStart() => initTimer();

    protected override void OnFixedStep()
    {
        cur += Clock.FixedDelta;
        if (cur < nextTimeToReach)
            return;
        cur -= nextTimeToReach;
        initTimer();
        punchScale();
    }
}
