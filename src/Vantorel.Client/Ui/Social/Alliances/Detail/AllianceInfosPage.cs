/*
 * Shows an alliance's terms, progress and funds, and lets the terms switch between reading and
 * editing. The constructor lays out controls made by the initializers; on the way, TermsCard and
 * Term record in _terms which view and which editor belong together. Show writes an alliance into
 * the reading side, and IsEditing flips each pair. The page neither fills its editors nor saves
 * them: UiAlliance does both, through the public fields and the handler of Edit.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>An alliance at a glance: its name and level, its terms of admission, its progress and its funds.</summary>
internal sealed class AllianceInfosPage : Column
{
    private const float LabelWidth = 120;
    private const float LineHeight = 32;

    private readonly Caption _name = new("name", Lettering.Title);
    private readonly Caption _level = new("level", Lettering.Quiet);
    private readonly Caption _type = new("type");
    private readonly Caption _admissionLevel = new("admission_level");
    private readonly Amount _admissionPrice = new("admission_price", Currency.Credits, Lettering.Body);
    private readonly Caption _description = new("description_text", Lettering.Paragraph);
    private readonly Goal _experience = new("experience", "Alliance.Label.Experience", Theme.Accent);
    private readonly Goal _interventions = new("interventions", "Alliance.Label.Interventions", Theme.Progress);
    private readonly Goal _earnings = new("earnings", "Alliance.Label.Earnings", Theme.Credits);
    private readonly Amount _funds = new("funds", Currency.Credits, Lettering.Heading);
    /// <summary>
    /// Pairs that share one place on the card: type, level, price and description. A term that is
    /// missing here would show no change when editing starts.
    /// </summary>
    private readonly List<(Element View, Element Editor)> _terms = [];

    /// <summary>
    /// Property and field initializers run before this body, so Membership, Edit and the editors
    /// already exist when they are placed, although they are declared further down.
    /// </summary>
    public AllianceInfosPage() : base("infos")
    {
        AddChild(new Toolbar("banner")
        {
            Flex = 1,
            Gap = 12,
            Padding = new(Metrics.Gutter, 0),
            Color = Theme.Dialog.Mix(Theme.Alliance, 0.3f),
            Items =
            {
                new Thumbnail("emblem", 44, Icons.OnDisc(MaterialIconKind.ShieldStar, Theme.Alliance)),
                new Column("identity") { Flex = 1, Items = { _name, _level } },
                Membership,
            },
        });
        // Takes four parts of the height to the banner's one. Inside, the right column has a fixed
        // width and the terms card fills the rest.
        AddChild(new Row("cards")
        {
            Flex = 4,
            Gap = Metrics.Spacing,
            Padding = new(Metrics.Gutter, 8, Metrics.Gutter, 0),
            AlignItems = Align.Stretch,
            Items = { TermsCard(), new Column("standing") { Width = 230, Gap = 8, Items = { ProgressCard(), FundsCard() } } },
        });
    }

    /// <summary>Joins or leaves.</summary>
    public PushButton Membership { get; } = new("membership");

    /// <summary>
    /// Stands in for the type caption during editing. Its text is not written by Show but by
    /// whoever handles the choice.
    /// </summary>
    public PushButton TypeButton { get; } = new("change_type", color: Theme.Quiet) { Width = 110 };
    public NumberField LevelField { get; } = new("level_field");
    public NumberField PriceField { get; } = new("price_field");
    public DescriptionField DescriptionField { get; } = new();

    /// <summary>Starts the editing, then validates it.</summary>
    public PushButton Edit { get; } = new("edit") { AlignSelf = Align.End };

    /// <summary>
    /// Edit gets its text, icon and colour here, and the constructor does not run the setter, so a
    /// new page needs a first assignment, even of false.
    /// </summary>
    public bool IsEditing
    {
        get;
        set
        {
            // There is no early return for an unchanged value: setting false twice applies
            // everything again, which does no harm.
            field = value;
            foreach (var (view, editor) in _terms)
                (view.Active, editor.Active) = (!value, value);
            Edit.Text = Tr(value ? "Alliance.Button.Validate" : "Alliance.Button.Edit");
            (Edit.Icon, Edit.Color) = value ? (MaterialIconKind.Check, Theme.Go) : (MaterialIconKind.Pencil, Theme.Accent);
        }
    }

    /// <summary>
    /// Can run in the middle of editing: it writes only the captions that are hidden then, and
    /// leaves the editors' contents alone.
    /// </summary>
    public void Show(Alliance alliance)
    {
        _name.Text = alliance.name;
        _level.Text = Global.format("Alliance.Level", alliance.level);
        _type.Text = alliance.getType();
        _admissionLevel.Text = Utils.toWire(alliance.admissionLevel);
        _admissionPrice.Show(alliance.admissionPrice);
        _description.Text = alliance.description;
        _experience.Show(alliance.experience, alliance.experienceNext);
        _interventions.Show(alliance.interventions, alliance.interventionsNext);
        _earnings.Show(alliance.earnings, alliance.earningsNext);
        _funds.Show(alliance.funds);
    }

    private Card TermsCard()
    {
        var presentation = new ScrollView("presentation") { Flex = 1, Items = { _description } };
        // Pairs the scroll view and not the caption inside it, so that the whole box gives way to
        // the editor. Both have a Flex of 1 and fill the same space.
        _terms.Add((presentation, DescriptionField));
        return new("terms")
        {
            Flex = 1,
            Gap = 4,
            Items =
            {
                Term("Alliance.Label.Type", _type, TypeButton),
                Term("Alliance.Label.AdmissionLevel", _admissionLevel, LevelField),
                Term("Alliance.Label.AdmissionPrice", _admissionPrice, PriceField),
                new Box("rule") { Height = 1, Color = Theme.Outline, Margin = new(0, 2) },
                presentation,
                DescriptionField,
                Edit,
            },
        };
    }

    /// <summary>
    /// Puts both halves on one line and registers them for IsEditing. The fixed height keeps the
    /// lines below from moving when a caption gives way to a taller field.
    /// </summary>
    private FormLine Term(string labelKey, Element view, Element editor)
    {
        _terms.Add((view, editor));
        return new("term", Tr(labelKey), LabelWidth) { Height = LineHeight, Items = { view, editor } };
    }

    /// <summary>
    /// Three parts of the column's height, against one for the funds.
    /// </summary>
    private Card ProgressCard() => new("goals")
    {
        Flex = 3,
        Items = { new Caption("title", Lettering.Strong, Tr("Alliance.Label.Progress")), _experience, _interventions, _earnings },
    };

    private Card FundsCard() => new("treasury")
    {
        Flex = 1,
        Flow = Flow.Row,
        AlignItems = Align.Center,
        Items = { new Caption("title", Lettering.Strong, Tr("Alliance.Label.Funds")) { Flex = 1 }, _funds },
    };

    /// <summary>One of the counters that lead to the next level: its figures over its bar.</summary>
    private sealed class Goal : Column
    {
        private readonly Caption _figures = new("figures", Lettering.Small with { Color = Theme.Text });
        private readonly Gauge _bar;

        /// <summary>
        /// Each goal has a Flex of 1, so the three share the card evenly. The spacer pushes the
        /// figures to the far end of the label's line.
        /// </summary>
        public Goal(string name, string labelKey, SKColor color) : base(name)
        {
            (Flex, Gap, Justify) = (1, 4, Align.Center);
            AddChild(new Row { Items = { new Caption("label", Lettering.Small, Tr(labelKey)), new Spacer(), _figures } });
            _bar = AddChild(new Gauge("bar", color));
        }

        public void Show(int value, int next)
        {
            // The cast makes the division a fraction: 50 of 200 gives 0.25, where integers would
            // give 0. A value past its goal, 300 of 200, is capped at 1; a zero or negative value
            // or goal gives an empty bar and avoids dividing by zero.
            _bar.Value = value > 0 && next > 0 ? (float)Math.Min(value, next) / next : 0;
            // Not capped like the bar: 300 of 200 reads as such.
            _figures.Text = $"{Utils.toWire(value)}/{Utils.toWire(next)}";
        }
    }
}
