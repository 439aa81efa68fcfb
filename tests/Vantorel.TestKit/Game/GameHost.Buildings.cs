using System.Numerics;
using Vantorel.Client.Model;
using Vantorel.Client.Net;

namespace Vantorel.TestKit;

// Steps on the building screens that many tests and views begin with.
public sealed partial class GameHost
{
    /// <summary>Clicks a building's marker, then one of its screen's tabs.</summary>
    public void OpenBuilding(int id, int tab = 0)
    {
        TapMarker($"b{id}");
        if (tab != 0)
            Tap($"uiBuilding/tab_{tab}");
    }

    /// <summary>Opens the building list on its catalogue, which it remembers from one opening to the next.</summary>
    public void OpenCatalogue()
    {
        Tap("btn_buildings");
        if (Find("uiBuildings/tab_4").IsEnabled)
            Tap("uiBuildings/tab_4");
    }

    /// <summary>
    /// Opens the screen on which a building purchase is offered, and returns its price button in that currency: "catalogue"
    /// (a fire station), "upgrade", "garage" and "rooms" of the station, "vehicle" (an engine) and "extension" (the
    /// maintenance) of the headquarters, "recruit" for the station, and the construction skip of the site from the list
    /// ("list") or its map popup ("popup").
    /// </summary>
    public string OpenPrice(string where, string currency, int station, int headquarters, int site)
    {
        switch (where)
        {
            case "catalogue":
                OpenCatalogue();
                return $"uiBuildings/building_{Kinds.FireStation}/{currency}";
            case "upgrade":
                OpenBuilding(station);
                return $"uiBuilding/upgrade/{currency}";
            case "garage":
                OpenBuilding(station, tab: 1);
                return $"uiBuilding/enlarge_garage/{currency}";
            case "rooms":
                OpenBuilding(station, tab: 2);
                return $"uiBuilding/enlarge_room/{currency}";
            case "recruit":
                OpenBuilding(station, tab: 2);
                Tap("uiBuilding/recruit");
                return $"uiRecruit/offer_1/{currency}";
            case "vehicle":
                OpenBuilding(headquarters, tab: 1);
                Tap("uiBuilding/buy");
                return $"uiBuy/vehicle_{Kinds.Engine}/{currency}";
            case "extension":
                OpenBuilding(headquarters, tab: 3);
                return $"uiBuilding/extension_{Kinds.FireMaintenance}/{currency}";
            case "list":
                Tap("btn_buildings");
                return $"uiBuildings/building_{site}/skip";
            case "popup":
                TapMarker($"b{site}");
                return "popupBuilding/skip";
            default:
                throw new ArgumentException($"No building purchase is offered at '{where}'.", nameof(where));
        }
    }

    /// <summary>
    /// From the catalogue, buys a kind for "credits" or "boosters" and places it left of the map's middle.
    /// Returns the hint that tells where to build.
    /// </summary>
    public string PlaceBuilding(int kind, string currency)
    {
        Tap($"uiBuildings/building_{kind}/{currency}");
        Accept();
        var hint = Accept();
        var middle = Find("ui_main").ScreenRect;
        LongPress(new Vector2(middle.MidX - 100, middle.MidY + 60));
        return hint;
    }

    /// <summary>Presses the first button of every open dialog, and returns what they read.</summary>
    public List<string> DismissDialogs()
    {
        List<string> texts = [];
        while (DialogText is not null)
            texts.Add(Accept());
        return texts;
    }

    /// <summary>Puts a crew aboard a vehicle of the sandbox, below the screens.</summary>
    public void Board(int vehicle) =>
        ManagerConnexion.instance.request("osv", [Utils.toWire(vehicle), .. Me.FreeCrewFor(vehicle).Select(Utils.toWire)]);

    /// <summary>Drives a vehicle of the sandbox to a workshop, below the screens.</summary>
    public void SendForCheckup(int vehicle, int workshop)
    {
        Board(vehicle);
        GameData.instance.ovt(vehicle, workshop);
        FastForwardUntil(() => Me.StatusOf(vehicle) == Global.VSTATUS_CHECKUP);
    }
}
