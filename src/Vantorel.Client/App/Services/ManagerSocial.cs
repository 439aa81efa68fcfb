namespace Vantorel.Client.App;

/// <summary>Starts the host's social network, reports the launch to it, and holds scaled time while it covers the game.</summary>
public sealed class ManagerSocial
{
    private static ManagerSocial? m_instance;

    private readonly ISocialNetwork? m_network = ClientApp.Services.Social;

    public delegate void notifyFunction();

    /// <summary>The network is initialised and has been told of the launch.</summary>
    public event notifyFunction? initialized;

#pragma warning disable CS0067 // Open to subscribers, but the game offers no login to the network.
    public event notifyFunction? logged;
#pragma warning restore CS0067

    public static ManagerSocial instance => m_instance ??= new ManagerSocial();

    /// <summary>The player's id on the network; empty, like <see cref="socialToken"/>, since nobody logs in to it.</summary>
    public string socialId => "";

    public string socialToken => "";

    public void init()
    {
        if (m_network is { IsInitialized: true })
            _initialized();
        else
            m_network?.Initialize(_InitCallback, _OnHideGame);
    }

    internal static void reset() => m_instance = null;

    private static void _OnHideGame(bool a_isGameShown) => Clock.Scale = a_isGameShown ? 1 : 0;

    private void _InitCallback()
    {
        if (m_network is { IsInitialized: true })
            _initialized();
        else
            Log.error("The social network failed to initialise");
    }

    private void _initialized()
    {
        m_network?.ReportActivation();
        initialized?.Invoke();
    }
}
