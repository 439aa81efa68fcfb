/*
 * Gives the game scene its art through one shared instance. Some properties pass on what
 * VehicleArt, Icons, Shapes or Sounds already hold; the others build an array on first read and
 * keep it in the property's own field. The helpers at the end make those arrays by running one
 * drawing method over Livery.All or MissionArt.All, so order and length come from these lists, and
 * moving an entry there moves it in the arrays built from that list.
 */
namespace Vantorel.Client.Assets;

/// <summary>
/// The pictures, sounds and templates of the game scene. Building arrays go by the service's picture index, mission
/// arrays by the mission type's icon number. Nothing is drawn or synthesised before it is first needed.
/// </summary>
public sealed partial class GameRes
{
    /// <summary>
    /// The arrays are cached per object, so keeping construction private means that each set is
    /// built for one instance and shared by its users.
    /// </summary>
    private GameRes() { }

    public static GameRes instance { get; } = new();

    /// <summary>
    /// These four hand out VehicleArt's own arrays rather than copies, so writing to an element
    /// would change it for other readers too.
    /// </summary>
    public Picture[] vehicle1Sprite => VehicleArt.FireFleet;
    public Picture[] vehicle4Sprite => VehicleArt.PoliceFleet;
    public Picture[] vehicle7Sprite => VehicleArt.MedicalFleet;
    public Picture[] vehicle10Sprite => VehicleArt.CivilFleet;

    /// <summary>The colour of the service that answers each mission icon.</summary>
    public SKColor[] servicesColor => field ??= _missions(a_art => a_art.Service.Color);

    /// <summary>The emblem of the service that answers each mission icon; the first four are the services in order.</summary>
    public Picture[] servicesSprite => field ??= _missions(a_art => Icons.OnDisc(a_art.Service.Emblem, a_art.Service.Color));

    /// <summary>
    /// Seven arrays of four entries, in the order Fire, Police, Medical, Civil. Index 2 is thus a
    /// hospital in buildingsSprite and a radio tower in the same medical colour in
    /// directionsSprite.
    /// </summary>
    public Picture[] buildingsSprite => field ??= _services(a_service => BuildingArt.Station(a_service).Sprite());
    public Picture[] buildingsMarker => field ??= _services(a_service => BuildingArt.Station(a_service).Marker());
    public Picture[] directionsSprite => field ??= _services(a_service => BuildingArt.Direction(a_service).Sprite());
    public Picture[] workshopsSprite => field ??= _services(a_service => BuildingArt.Workshop(a_service).Sprite());
    public Picture[] directionsMarker => field ??= _services(a_service => BuildingArt.Direction(a_service).Marker());
    public Picture[] buildingsAllianceMarker => field ??= _services(a_service => BuildingArt.Allied(a_service).Marker());
    public Picture[] workshopsMarker => field ??= _services(a_service => BuildingArt.Workshop(a_service).Marker());

    /// <summary>
    /// Mission arrays have sixteen entries: twelve listed one by one, then CarWrench once for each
    /// service. Index 13 is therefore CarWrench in the police colour.
    /// </summary>
    public Picture[] missionsSprite => field ??= _missions(a_art => a_art.Sprite());
    public Picture[] missionsRenfortSprite => field ??= _missions(a_art => a_art.ReinforcementSprite());
    public Picture[] missionsAllianceSprite => field ??= _alliedMissions(a_art => a_art.Sprite());

    /// <summary>One picture for every allied mission that needs reinforcements, whatever its icon.</summary>
    public Picture[] missionsRenfortAllianceSprite =>
        field ??= [new MissionArt(MaterialIconKind.AlarmLight, Livery.Fire, Allied: true).ReinforcementSprite()];

    /// <summary>
    /// The digit is the mission's state: 1 new, 2 crew on its way, 3 needing reinforcements, 4
    /// being worked on. States 1 and 3 also have a pulse, found at the same index in the Animated
    /// array.
    /// </summary>
    public Picture[] missionsMarker1 => field ??= _missions(a_art => a_art.NewMarker());
    /// <summary>
    /// The first read creates 480 pictures, thirty frames for each of sixteen missions, which is
    /// why it waits until a pulse is wanted.
    /// </summary>
    public AnimationGraph[] missionsMarker1Animated => field ??= _missions(a_art => a_art.NewPulse());
    public Picture[] missionsMarker2 => field ??= _missions(a_art => a_art.EnRouteMarker());
    public Picture[] missionsMarker3 => field ??= _missions(a_art => a_art.ReinforcementMarker());
    public AnimationGraph[] missionsMarker3Animated => field ??= _missions(a_art => a_art.ReinforcementPulse());
    public Picture[] missionsMarker4 => field ??= _missions(a_art => a_art.WorkingMarker());

    /// <summary>
    /// Same states and same indexes as the arrays above, in the alliance's colour.
    /// </summary>
    public Picture[] missionsAllianceMarker1 => field ??= _alliedMissions(a_art => a_art.NewMarker());
    public AnimationGraph[] missionsAllianceMarker1Animated => field ??= _alliedMissions(a_art => a_art.NewPulse());
    public Picture[] missionsAllianceMarker2 => field ??= _alliedMissions(a_art => a_art.EnRouteMarker());
    public Picture[] missionsAllianceMarker3 => field ??= _alliedMissions(a_art => a_art.ReinforcementMarker());
    public AnimationGraph[] missionsAllianceMarker3Animated => field ??= _alliedMissions(a_art => a_art.ReinforcementPulse());
    public Picture[] missionsAllianceMarker4 => field ??= _alliedMissions(a_art => a_art.WorkingMarker());

    /// <summary>The icons of the bonus shop, by offer type less one.</summary>
    public Picture[] spBoutiqueIcons => field ??=
    [
        Icons.OnDisc(MaterialIconKind.AlarmLight, Theme.Fire),
        Icons.OnDisc(MaterialIconKind.Star, Theme.Accent),
        Icons.OnDisc(MaterialIconKind.TrendingUp, Theme.CivilProtection),
        Icons.OnDisc(MaterialIconKind.RocketLaunch, Theme.Alliance),
        Icons.OnDisc(MaterialIconKind.Sack, Theme.Credits.Mix(Theme.Warning, 0.4f)),
        Icons.OnDisc(MaterialIconKind.Binoculars, Theme.Medical),
        Icons.OnDisc(MaterialIconKind.Trophy, Theme.Level),
    ];

    public SoundClip CreditsWin => Sounds.CreditsWin;
    public SoundClip CreditsLoose => Sounds.CreditsLose;
    public SoundClip NewMission => Sounds.NewMission;
    public SoundClip RadioMessage => Sounds.RadioMessage;

    public Picture iconCredits => Icons.Credits;
    public Picture iconBoosters => Icons.Boosters;
    public Picture iconTransfer => Icons.Get(MaterialIconKind.Crown);
    public Picture connection_indicator => Shapes.Dot;

    private static Picture[] _services(Func<Livery, Picture> a_make) => [.. Livery.All.Select(a_make)];

    private static T[] _missions<T>(Func<MissionArt, T> a_make) => [.. MissionArt.All.Select(a_make)];

    /// <summary>
    /// The copy made by "with" differs only in Allied, so MissionArt.All stays untouched and an
    /// allied picture keeps the index of its ordinary counterpart.
    /// </summary>
    private static T[] _alliedMissions<T>(Func<MissionArt, T> a_make) => _missions(a_art => a_make(a_art with { Allied = true }));
}
