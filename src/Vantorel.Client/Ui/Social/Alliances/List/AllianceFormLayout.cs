/*
 * Lays out the inputs of the founding form and connects each one to a setter of AllianceForm,
 * which keeps the values in a draft alliance. The create button leads to validate, where the draft
 * is checked and the player is asked to confirm. In the other direction, AllianceForm.initialize
 * writes the starting values and the cost into the controls kept here.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>The founding form: its fields and price, and the button that explains why it is greyed out.</summary>
internal sealed class AllianceFormLayout
{
    /// <summary>
    /// Limits the name only; the description field gets no length limit here.
    /// </summary>
    private const int NameLength = 40;

    /// <summary>
    /// The single assignment to Root also fills the other properties, because each control is
    /// assigned where it is placed in the tree. AllianceForm calls this while its own m_layout is
    /// still unset, so the handlers may be stored here but not run.
    /// </summary>
    public AllianceFormLayout(AllianceForm form) => Root = new Element("form")
    {
        Items =
        {
            (Group = new Column("group")
            {
                Items =
                {
                    new Section
                    {
                        // This section takes the height that the footer leaves, which keeps the
                        // create button at the bottom.
                        Flex = 1,
                        Gap = 8,
                        Padding = new(Metrics.Gutter, 12, Metrics.Gutter, 0),
                        Items =
                        {
                            new FormLine("name_line", Tr("Alliance.Label.Name"))
                            {
                                Items =
                                {
                                    (Name = new InputField("name", Tr("Alliances.Form.Name.Hint"))
                                    {
                                        Flex = 1,
                                        MaxLength = NameLength,
                                        OnChange = form.setName,
                                    }),
                                },
                            },
                            new FormLine("description_line", Tr("Alliance.Label.Description"))
                            {
                                Flex = 1,
                                MaxHeight = 180,
                                AlignItems = Align.Stretch,
                                Items = { (Description = new DescriptionField { OnChange = form.setDescription }) },
                            },
                            Line("open_line", "Alliance.Label.Type", "Alliances.Form.Open.Hint",
                                Open = new Switch("open", Tr("Alliance.Type.Public"))
                                {
                                    Width = 110,
                                    OnChange = form.setAllianceOpen,
                                }),
                            Line("level_line", "Alliance.Label.AdmissionLevel", "Alliances.Form.Level.Hint",
                                Level = new NumberField("level") { OnChange = form.setMinimalLevel }),
                            Line("price_line", "Alliance.Label.AdmissionPrice", "Alliances.Form.Price.Hint",
                                Price = new NumberField("price") { OnChange = form.setAdmissionPrice }),
                        },
                    },
                    new Footer
                    {
                        Items =
                        {
                            (Create = new PriceButton("create", Currency.Boosters, Tr("Alliances.Form.Create"), Theme.Go)
                            {
                                Large = true,
                                OnClick = form.validate,
                            }),
                        },
                    },
                },
            }),
            (Why = new PushButton("why", Tr("Alliances.Form.Why"), Theme.Warning)
            {
                Anchor = Anchor.BottomLeft,
                Margin = new(Metrics.Gutter, 0, 0, 4),
                Icon = MaterialIconKind.HelpCircle,
                OnClick = form.why,
            }),
        },
    };

    /// <summary>
    /// Why sits beside Group and not inside it. setEnabled makes Group unresponsive when founding
    /// is not possible, and the button that gives the reason has to stay clickable.
    /// </summary>
    public Element Root { get; }
    public Column Group { get; }
    public InputField Name { get; }
    public InputField Description { get; }
    public Switch Open { get; }
    /// <summary>
    /// Level and Price get a second handler, OnEndEdit, from the constructor of AllianceForm. It
    /// writes the kept number back when the typed text gave none.
    /// </summary>
    public NumberField Level { get; }
    public NumberField Price { get; }
    /// <summary>
    /// Has no amount until initialize passes it the cost from the configuration.
    /// </summary>
    public PriceButton Create { get; }
    public PushButton Why { get; }

    /// <summary>
    /// Puts a control and its hint on one line; the hint takes the width that is left. The callers
    /// assign the property within the argument, as in Level = new NumberField("level"), so one
    /// expression both keeps the control and places it.
    /// </summary>
    private static FormLine Line(string name, string labelKey, string hintKey, Element control) => new(name, Tr(labelKey))
    {
        Items = { control, new Caption("hint", Lettering.Hint, Tr(hintKey)) { Flex = 1 } },
    };
}
