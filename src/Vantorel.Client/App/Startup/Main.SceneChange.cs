namespace Vantorel.Client.App;

public sealed partial class Main
{
    public const float FADE_DURATION = 0.25f;

    private static readonly SKColor FADE_COLOR = SKColors.Black;

    private readonly StepMode m_step_mode = StepMode.Fade;
    private StepIndex m_step_index = StepIndex.Load;
    private float m_step_time;
    private float m_step_time_total;
    private Box? m_step_object;
    private string m_level = "";

    public delegate void OnBeforefunction();

    public delegate void OnBeforeInfunction();

    public delegate void OnAfterInfunction();

    /// <summary>The scene starts to fade out.</summary>
    public static event OnBeforefunction? BeforeOut;

    /// <summary>The new scene starts to fade in.</summary>
    public static event OnBeforeInfunction? BeforeIn;

    /// <summary>The new scene is fully shown.</summary>
    public static event OnAfterInfunction? AfterIn;

    /// <summary>The steps of a scene change, which counts down from <see cref="End"/>.</summary>
    public enum StepIndex { None, In, Load, Out, End }

    public enum StepMode { None, Fade }

    /// <summary>Whether a scene is fading out, loading or fading in.</summary>
    public bool isChangingScene => m_step_index != StepIndex.None;

    /// <summary>Fades to black, loads one of <see cref="SceneNames"/> and fades it in.</summary>
    public static void staticLoad(string a_levelname) => instance.load(a_levelname);

    /// <inheritdoc cref="staticLoad"/>
    public void load(string a_levelname)
    {
        m_step_index = StepIndex.End;
        m_level = a_levelname;
        nextStep();
    }

    public void OnSceneCreated(bool a_transition)
    {
        // A change asked for while this scene was waiting to load, by a maintenance notice say, still has to happen.
        m_step_index = m_step_index == StepIndex.Out ? StepIndex.End : a_transition ? StepIndex.Load : StepIndex.None;
        nextStep();
    }

    public void nextStep()
    {
        if (m_step_index == StepIndex.None)
            return;

        m_step_index--;
        if (m_step_index == StepIndex.Load)
        {
            // The overlay stays opaque until it goes with its scene.
            _loadLevel();
            return;
        }

        m_step_object?.Destroy();
        m_step_object = null;
        switch (m_step_index)
        {
            case StepIndex.Out:
                _beginFade();
                BeforeOut?.Invoke();
                break;
            case StepIndex.In:
                _beginFade();
                BeforeIn?.Invoke();
                break;
            default:
                AfterIn?.Invoke();
                break;
        }
    }

    private void _loadLevel()
    {
        if (m_level.Length == 0)
            return;

        // The pause is invisible while the screen is black.
        GC.Collect();
        Tween.StopAll();
        Stage.Load(m_level);
    }

    private void _beginFade()
    {
        m_step_time = m_step_time_total = m_step_mode == StepMode.Fade ? FADE_DURATION : 0;
        if (m_step_time_total > 0)
            m_step_object = Stage.Find(CANVAS)?.AddChild(new Box("fade") { Anchor = Anchor.Fill, Color = _fadeColor() });
    }

    private void _advanceFade()
    {
        if (m_step_index is not (StepIndex.In or StepIndex.Out))
            return;

        m_step_time = Math.Max(m_step_time - Clock.Delta, 0);
        m_step_object?.Color = _fadeColor();
        if (m_step_time == 0)
            nextStep();
    }

    private SKColor _fadeColor()
    {
        var left = m_step_time / m_step_time_total;
        return FADE_COLOR.WithOpacity(m_step_index == StepIndex.In ? left : 1 - left);
    }
}
