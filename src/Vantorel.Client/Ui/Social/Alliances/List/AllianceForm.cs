namespace Vantorel.Client.Ui.Social;

/// <summary>The form that founds an alliance. Its inputs show the values that would be sent.</summary>
public sealed class AllianceForm : Component
{
    private const int FOUNDER_LEVEL = 5;
    private const int HIGHEST_PRICE = 100_000;
    private const float DISABLED_OPACITY = 0.5f;

    private readonly AllianceFormLayout m_layout;
    private Alliance alliance = new();
    private bool alreadyInAlliance;
    private bool tooLowLevel;
    private bool tooLowMoney;
    private bool noDirection;

    private AllianceForm()
    {
        m_layout = new(this);
        // An emptied field leaves its number as it was, so the number comes back.
        m_layout.Level.OnEndEdit = m_layout.Price.OnEndEdit = _ => _showNumbers();
    }

    public delegate void AllianceFormValidationCallback(Alliance a_alliance);

    /// <summary>The player has confirmed the founding of this alliance.</summary>
    public event AllianceFormValidationCallback? AllianceFormValidation;

    /// <summary>The player has a command post, finished or not, to serve as the alliance's seat.</summary>
    internal static bool ownsDirection =>
        GameData.instance.buildings.Values.Any(building => building is { isAlly: false, config.isDirection: true });

    private string? obstacleKey =>
        alreadyInAlliance ? "Alliances.Form.Why.Already"
        : tooLowLevel ? "Alliances.Form.Why.Level"
        : tooLowMoney ? "Alliances.Form.Why.Money"
        : noDirection ? "Alliances.Form.Why.Direction"
        : null;

    private string? mistakeKey => alliance switch
    {
        { name: "" } or { description: "" } => "Alliances.Form.Error.Fill",
        { admissionLevel: <= 0 } => "Alliances.Form.Error.LevelLow",
        _ when alliance.admissionLevel > GameData.instance.level => "Alliances.Form.Error.LevelHigh",
        { admissionPrice: < Alliance.LOWEST_PRICE or > HIGHEST_PRICE } => "Alliances.Form.Error.Price",
        _ => null,
    };

    public static AllianceForm create()
    {
        var form = new AllianceForm();
        return form.m_layout.Root.Attach(form);
    }

    /// <summary>Empties the form, and enables it if the player may found an alliance.</summary>
    public void initialize()
    {
        var (data, cost) = (GameData.instance, Config.instance.alliance_create_boosters);
        alreadyInAlliance = data.myAllianceId > 0;
        tooLowLevel = data.level < FOUNDER_LEVEL;
        tooLowMoney = data.boosters < cost;
        noDirection = !ownsDirection;
        setEnabled(obstacleKey is null);

        alliance = new Alliance { isOpen = true };
        m_layout.Name.Text = m_layout.Description.Text = "";
        m_layout.Open.IsOn = true;
        _showNumbers();
        m_layout.Create.Show(cost);
    }

    public void setEnabled(bool a_enabled)
    {
        (m_layout.Group.Interactable, m_layout.Group.Opacity) = (a_enabled, a_enabled ? 1 : DISABLED_OPACITY);
        m_layout.Why.Active = !a_enabled;
    }

    public void setName(string a_text) => alliance.name = a_text;

    public void setDescription(string a_text) => alliance.description = a_text;

    public void setAllianceOpen(bool a_open) => alliance.isOpen = a_open;

    public void setMinimalLevel(string a_text) => alliance.admissionLevel = Utils.parseInt(a_text) ?? alliance.admissionLevel;

    public void setAdmissionPrice(string a_text) => alliance.admissionPrice = Utils.parseInt(a_text) ?? alliance.admissionPrice;

    public void validate()
    {
        if (mistakeKey is { } key)
        {
            Dialogs.Notify(Tr(key));
            return;
        }
        // Held apart: a new list of alliances empties the form, even behind the question.
        var draft = alliance;
        Dialogs.Confirm(
            Global.format("Alliance.Create", Config.instance.alliance_create_boosters, Tr("Boosters")),
            () => AllianceFormValidation?.Invoke(draft));
    }

    /// <summary>Tells the first reason for which the form is disabled.</summary>
    public void why()
    {
        if (obstacleKey is { } key)
            Dialogs.Notify(Tr(key));
    }

    private void _showNumbers()
    {
        m_layout.Level.Text = _numberText(alliance.admissionLevel);
        m_layout.Price.Text = _numberText(alliance.admissionPrice);
    }

    private static string _numberText(int a_value) => a_value == 0 ? "" : Utils.toWire(a_value);
}
