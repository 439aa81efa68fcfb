namespace Vantorel.Client.Model;

/// <summary>A mission type.</summary>
public sealed class CMission
{
    public int id;
    public bool active;
    public string label = "";

    /// <summary>Index into the mission and service arrays of <see cref="GameRes"/>.</summary>
    public int icon;
    public int level;
    public int tmin;
    public int tmax;
    public int credits;

    /// <summary>An alliance can launch this type; the four fields that follow apply only then.</summary>
    public bool allianceCompatible;
    public int allianceLevel;

    /// <summary>Seconds.</summary>
    public int allianceDuration;
    public int allianceCredits;

    /// <summary>Hours before the alliance can launch this type again.</summary>
    public int wait;

    /// <summary><see cref="Global.BREAKDOWN_OVI"/> for the rescue of a broken-down vehicle, else 0.</summary>
    public int breakdown;
    public bool canEvolve;
    public List<CMissionFunctionCount> functions = [];
    public int service;

    public Picture sprite => Utils.safeSprite(GameRes.instance.missionsSprite, icon);
    public Picture spriteAlliance => Utils.safeSprite(GameRes.instance.missionsAllianceSprite, icon);
    public Picture spriteRenforts => Utils.safeSprite(GameRes.instance.missionsRenfortSprite, icon);
    public Picture spriteRenfortsAlliance => Utils.safeSprite(GameRes.instance.missionsRenfortAllianceSprite, 0);
    public Picture spriteService => Utils.safeSprite(GameRes.instance.servicesSprite, icon);
    public SKColor colorService => Utils.entryOrFirst(GameRes.instance.servicesColor, icon);
}
