namespace Vantorel.Client.App;

/// <summary>A screen of the game scene, as the screen framework sees it.</summary>
public interface IUi
{
    /// <summary>One of the <c>Global.UI_*</c> constants.</summary>
    int id { get; }

    /// <summary>The tab to come back to; -1 when the back history need not know.</summary>
    int tab { get; }

    /// <summary>Whether the screen hides the left side panel.</summary>
    bool left { get; }

    /// <summary>Whether the screen hides the right side panel.</summary>
    bool right { get; }

    /// <summary>Whether the screen opens above the current one and leaves it alone.</summary>
    bool popup { get; }

    /// <summary>The screen's object, which is active while the screen is shown.</summary>
    Node Node { get; }

    /// <summary>Opens the screen on a record and a tab; -1 stands for none.</summary>
    void show(int a_id, int a_tab);

    void hide();

    void close();
}
