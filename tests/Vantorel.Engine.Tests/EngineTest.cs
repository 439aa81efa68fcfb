using Vantorel.Client.Assets;

namespace Vantorel.Engine.Tests;

/// <summary>A running engine with an empty canvas of 720 x 480, one unit to the pixel.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Font.Default = Fonts.Regular;
        Screen = Stage.Add(new Canvas());
    }

    protected TestHost Engine { get; } = new(720, 480);

    protected Canvas Screen { get; }

    /// <summary>What the handlers of a test were told, in order.</summary>
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 Middle(Element element) => new(element.ScreenRect.MidX, element.ScreenRect.MidY);

    protected T Show<T>(T element) where T : Element => Screen.AddChild(element);

    /// <summary>Checks the calls since the last check, given as words.</summary>
    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }
}
