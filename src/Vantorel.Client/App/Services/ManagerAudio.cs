namespace Vantorel.Client.App;

/// <summary>Plays the four sound effects. With the sound off, the two alerts vibrate instead if the player wants that.</summary>
public sealed class ManagerAudio
{
    public const string SOUND_SETTING = "sound";
    public const string VIBRATOR_SETTING = "vibrator";

    private static ManagerAudio? m_instance;

    public bool isAudioOff = Host.Settings.GetInt(SOUND_SETTING, 1) == 0;
    public bool isVibratorOff = Host.Settings.GetInt(VIBRATOR_SETTING, 0) == 0;

    private readonly SoundSource CreditsWin;
    private readonly SoundSource CreditsLoose;
    private readonly SoundSource NewMission;
    private readonly SoundSource RadioMessage;

    private ManagerAudio(Node a_source, GameRes a_res)
    {
        CreditsWin = a_source.Attach(new SoundSource(a_res.CreditsWin));
        CreditsLoose = a_source.Attach(new SoundSource(a_res.CreditsLoose));
        NewMission = a_source.Attach(new SoundSource(a_res.NewMission));
        RadioMessage = a_source.Attach(new SoundSource(a_res.RadioMessage));
    }

    public static ManagerAudio instance => m_instance ?? throw new InvalidOperationException("The audio has not been started.");

    /// <summary>Creates the service, once, with its players on <paramref name="a_source"/>.</summary>
    public static void init(Node a_source) => m_instance ??= new ManagerAudio(a_source, GameRes.instance);

    public void playCreditsWin() => _play(CreditsWin);

    public void playCreditsLoose() => _play(CreditsLoose);

    /// <summary>Missions can arrive in bursts, so an alert that is still sounding is not started again.</summary>
    public void playNewMission()
    {
        if (isAudioOff || !NewMission.IsPlaying)
            _alert(NewMission);
    }

    public void playRadioMessage() => _alert(RadioMessage);

    public void stopAll()
    {
        CreditsWin.Stop();
        CreditsLoose.Stop();
        NewMission.Stop();
        RadioMessage.Stop();
    }

    internal static void reset() => m_instance = null;

    private void _play(SoundSource a_sound)
    {
        if (!isAudioOff)
            a_sound.Play();
    }

    private void _alert(SoundSource a_sound)
    {
        if (!isAudioOff)
            a_sound.Play();
        else if (!isVibratorOff)
            Host.Device.Vibrate();
    }
}
