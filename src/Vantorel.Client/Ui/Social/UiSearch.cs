namespace Vantorel.Client.Ui.Social;

/// <summary>The box in which the player names a place. The server looks it up, and the game scene moves the map there.</summary>
public sealed class UiSearch : UiBase
{
    private readonly UiSearchLayout m_layout;

    private UiSearch() => m_layout = new(this);

    public override int id => Global.UI_SEARCH;

    private InputField m_search => m_layout.Place;

    public static UiSearch create()
    {
        var screen = new UiSearch();
        return screen.m_layout.Root.Attach(screen);
    }

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage recherche");
        m_search.Focus();
        m_search.SelectAll();
    }

    public void onSearch()
    {
        // These would end the argument or the request itself.
        ManagerConnexion.instance.request("ggc", string.Concat(m_search.Text.Split('|', '\r', '\n')));
        close();
    }

    public override void close()
    {
        // Hidden first: hiding brings back the side panels, which the tutorial's next step wants away.
        hide();
        if (GameData.instance.tutorial == GameData.tutorial_enum.map_set)
            GameData.instance.tutorialNext();
    }

    protected override void OnUpdate()
    {
        // Closing the tutorial's hint takes the focus away, just when it has told the player to type.
        if (KeyFocus.Current is null && GameData.instance.tutorial == GameData.tutorial_enum.map_set)
            m_search.Focus();
    }
}
