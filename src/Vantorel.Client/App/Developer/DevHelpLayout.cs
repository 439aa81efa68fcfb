/*
 * Builds the element tree of the developers' panel: a popup with a tab bar over three pages, for
 * requests, vehicles and push messages. The constructor builds it all once, and DevHelp then
 * attaches itself to Root and shows or hides Popup. Edits on the requests page go into DevHelp's
 * public fields as they are made, so its launchCommande needs no arguments; the push page reads
 * its fields only when its button is pressed.
 */
using System.Globalization;

namespace Vantorel.Client.App;

/// <summary>The developers' panel, hidden until it is asked for. Its fields write straight into those of the component.</summary>
internal sealed class DevHelpLayout
{
    private const float LabelWidth = 110, CodeWidth = 90;

    private readonly DevHelp _help;

    public DevHelpLayout(DevHelp help)
    {
        // Has to come first, because the page builders below read the component.
        _help = help;
        var pages = new TabPages { Height = 200, Flex = 0, Items = { RequestsPage(), VehiclesPage(), PushPage() } };
        var tabs = new TabBar(
            new Tab(Tr("Dev.Requests"), MaterialIconKind.Console),
            new Tab(Tr("Dev.Vehicles"), MaterialIconKind.FireTruck),
            new Tab(Tr("Dev.Push"), MaterialIconKind.BellRing))
        {
            Pages = pages,
            Selected = 0,
        };
        Popup = new ModalPopup("dev_panel", Tr("Dev.Title"), MaterialIconKind.Tools, 520)
        {
            Active = false,
            OnClose = help.close,
            Items = { tabs, pages },
        };
        // Stays active while the popup inside it is switched on and off.
        Root = new Element("dev_help") { Items = { Popup } };
    }

    public Element Root { get; }

    public ModalPopup Popup { get; }

    private static Column Page(string name, Element body, params Element[] actions)
    {
        body.Flex = 1;
        return new(name) { Padding = new(0, 8, 0, 0), Items = { body, new Footer { Items = { actions } } } };
    }

    /// <summary>
    /// Arguments are split at each "|", so "12|5" sends two and "12|" sends a second, empty one. An
    /// empty field gives no arguments at all, where Split alone would give one empty string.
    /// </summary>
    private static FormLine RequestLine(string name, string label, Action<string> onCode, Action<string[]> onArguments) =>
        new(name, label, LabelWidth)
        {
            Items =
            {
                new InputField("code", Tr("Dev.Code")) { Width = CodeWidth, OnChange = onCode },
                new InputField("arguments", Tr("Dev.Arguments"))
                {
                    Flex = 1,
                    Accepts = static _ => true,
                    OnChange = text => onArguments(text.Length > 0 ? text.Split('|') : []),
                },
            },
        };

    private Column RequestsPage()
    {
        // Starts disabled because the request code starts empty; the code field below switches it
        // with each change. The follow-up code has no say in it, as it may be empty.
        var send = new PushButton("send", Tr("Dev.Send")) { Interactable = false, OnClick = _help.launchCommande };
        // An emptied field counts as 0, so sending then does nothing. Four characters cannot
        // overflow the parse.
        var times = new NumberField("nb")
        {
            Width = CodeWidth,
            MaxLength = 4,
            Text = Utils.toWire(_help.nb),
            OnChange = text => _help.nb = text.Length > 0 ? int.Parse(text, CultureInfo.InvariantCulture) : 0,
        };
        var form = new Section
        {
            Items =
            {
                RequestLine("cmd", Tr("Dev.Request"),
                    code => (_help.cmd, send.Interactable) = (code, code.Length > 0), arguments => _help.args = arguments),
                RequestLine("subcmd", Tr("Dev.Then"), code => _help.subcmd = code, arguments => _help.args2 = arguments),
                new FormLine("times", Tr("Dev.Times"), LabelWidth) { Items = { times } },
            },
        };
        var purchase = new PushButton("test_purchase", Tr("Dev.Purchase"), Theme.Quiet) { OnClick = _help.checkMission };
        return Page("requests", form, purchase, send);
    }

    private Column VehiclesPage()
    {
        // Shows a hint at first; counting replaces it with the figures.
        var report = new Caption("report", Lettering.Paragraph, Tr("Dev.Vehicles.Hint")) { Margin = new(Metrics.Gutter, 8) };
        var count = new PushButton("count", Tr("Dev.Count")) { OnClick = () => _help.getNbVehicleAskCh(report) };
        return Page("vehicles", new ScrollView("list") { Items = { report } }, count);
    }

    private Column PushPage()
    {
        var type = new NumberField("type") { Width = CodeWidth, Text = "1" };
        var id = new InputField("id") { Width = CodeWidth };
        var opened = new Switch("opened", Tr("Dev.Push.Opened")) { IsOn = true };
        var form = new Section
        {
            Items =
            {
                PushLine(Tr("Dev.Push.Type"), type, Tr("Dev.Push.Type.Hint")),
                PushLine(Tr("Dev.Push.Id"), id, Tr("Dev.Push.Id.Hint")),
                opened,
            },
        };
        var deliver = new PushButton("deliver", Tr("Dev.Push.Deliver")) { Interactable = false };
        // The button works only where the push service can simulate a delivery; elsewhere it stays
        // disabled and has no action.
        if (ClientApp.Services.Push is IPushSimulator service)
        {
            deliver.Interactable = true;
            deliver.OnClick = () => _help.deliverPush(service, new PushMessage(type.Text, id.Text, opened.IsOn));
        }
        return Page("push", form, deliver);

        static FormLine PushLine(string label, InputField field, string hint) =>
            new("line", label, LabelWidth) { Items = { field, new Caption("hint", Lettering.Hint, hint) { Flex = 1 } } };
    }
}
