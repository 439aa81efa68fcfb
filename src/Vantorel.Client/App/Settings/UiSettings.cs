namespace Vantorel.Client.App;

/// <summary>The settings: sound and vibration, the place search, and leaving or resetting the account.</summary>
public sealed class UiSettings : UiBase
{
    private readonly UiSettingsLayout m_layout;

    private UiSettings() => m_layout = new UiSettingsLayout(this);

    public override int id => Global.UI_SETTINGS;

    private static ManagerAudio audio => ManagerAudio.instance;

    public static UiSettings create()
    {
        var screen = new UiSettings();
        return screen.m_layout.Root.Attach(screen);
    }

    public void onShow() => show(-1, -1);

    public override void show(int a_id, int a_tab)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage parametrage");
        _updateButtons();
        onVersion();
    }

    public void onSound() => _flip(ref audio.isAudioOff, ManagerAudio.SOUND_SETTING, audio.playRadioMessage);

    public void onVibrator() => _flip(ref audio.isVibratorOff, ManagerAudio.VIBRATOR_SETTING, Host.Device.Vibrate);

    public void onReset() => Dialogs.Confirm(Global.getString("Confirm.Reset"), _onResetConfirm);

    public void onConnexion() => Main.staticLoad(SceneNames.Title);

    public void onSearch()
    {
        Game.instance.uiSearch.show(-1, -1);
        hideUi(this);
    }

    public void onVersion() => m_layout.Root.Header.Subtitle = "V " + Global.BUNDLE_VERSION;

    // The server sends no answer; the reloaded scene asks for the whole account again.
    private static void _onResetConfirm()
    {
        ManagerConnexion.instance.request("reset");
        GameData.instance.reset();
        Main.staticLoad(Stage.SceneName);
    }

    /// <summary>Flips a switch and stores it. Switched on, it gives a sample of itself.</summary>
    private void _flip(ref bool a_isOff, string a_setting, Action a_sample)
    {
        a_isOff = !a_isOff;
        if (a_isOff)
            audio.stopAll();
        else
            a_sample();
        Host.Settings.SetInt(a_setting, a_isOff ? 0 : 1);
        _updateButtons();
    }

    private void _updateButtons()
    {
        m_layout.Audio.Show(audio.isAudioOff);
        m_layout.Vibrator.Show(audio.isVibratorOff);
    }
}
