namespace Vantorel.Client.App;

/// <summary>The developers' panel: sends any request, reports a made-up purchase, counts vehicles and fakes push messages.</summary>
public sealed class DevHelp : Component
{
    private const string TEST_STORE = "2", TEST_PRODUCT = "2", TEST_PRICE = "0";
    private const string TEST_ORDER = "TST-12345678901234567890", TEST_TOKEN = "123456789012345";
    private const int TEST_RECEIPT_BYTES = 3342;

    /// <summary>The request that <see cref="launchCommande"/> sends.</summary>
    public string cmd = "";

    /// <summary>The request that follows each <see cref="cmd"/>; empty for none.</summary>
    public string subcmd = "";

    public string[] args = [];
    public string[] args2 = [];

    /// <summary>How many times the pair is sent.</summary>
    public int nb = 1;

    private readonly DevHelpLayout m_layout;

    private DevHelp() => m_layout = new DevHelpLayout(this);

    /// <summary>None outside the game scene of a developer's run.</summary>
    public static DevHelp? instance { get; private set; }

    public static DevHelp create()
    {
        var help = new DevHelp();
        return help.m_layout.Root.Attach(help);
    }

    public void show() => m_layout.Popup.Active = true;

    public void close() => m_layout.Popup.Active = false;

    public void launchCommande()
    {
        for (var i = 0; i < nb; i++)
        {
            ManagerConnexion.instance.request(cmd, args);
            if (subcmd.Length > 0)
                ManagerConnexion.instance.request(subcmd, args2);
        }
    }

    /// <summary>Reports a purchase that no store has made, with dummy data.</summary>
    public void checkMission() => ManagerConnexion.instance.request(
        "ps", TEST_STORE, TEST_PRODUCT, TEST_PRICE, TEST_ORDER, TEST_TOKEN, Convert.ToBase64String(new byte[TEST_RECEIPT_BYTES]));

    /// <summary>Writes how many of the player's own vehicles have to do with a hospital, and how many have each status.</summary>
    public void getNbVehicleAskCh(Label a_text)
    {
        var own = GameData.instance.vehicles.Values.Where(vehicle => !vehicle.isAlly).ToList();
        a_text.Text = $"Véhicule askForCh : {own.Count(vehicle => vehicle.askForCh)}\n"
            + $"Véhicule chEnabled : {own.Count(vehicle => vehicle.chEnabled)}\n"
            + string.Concat(own.CountBy(vehicle => vehicle.status).Select(pair => $"status : {pair.Key}  nb : {pair.Value}\n"));
    }

    /// <summary>Has the push service deliver a message, and gets out of the way of the screen that it may open.</summary>
    public void deliverPush(IPushSimulator a_service, PushMessage a_message)
    {
        close();
        a_service.Deliver(a_message);
    }

    protected override void OnStart() => instance = this;

    protected override void OnDestroy() => instance = null;
}
