namespace Vantorel.Client.App;

/// <summary>Shown while the server is under maintenance; the player can ask whether it is over.</summary>
public sealed class Maintenance : SceneBase
{
    private readonly MaintenanceLayout m_layout;

    private Maintenance() => m_layout = new MaintenanceLayout(this);

    public static void build()
    {
        var maintenance = new Maintenance();
        addToStage(maintenance.m_layout.Root, maintenance);
    }

    public void retry() => ManagerConnexion.instance.request("chkmnt");

    protected override void OnCreate()
    {
        base.OnCreate();
        applyColors(m_layout.Root);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ManagerConnexion.instance.chkmnt += _chkmnt;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ManagerConnexion.instance.chkmnt -= _chkmnt;
    }

    private void _chkmnt(bool a_state)
    {
        if (a_state)
            return;

        // The server answered the first "init" with its maintenance notice, so the configuration is still to come.
        ManagerConnexion.instance.init();
        Main.staticLoad(SceneNames.Title);
    }
}
