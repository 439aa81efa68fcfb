/*
 * Draws one cell of the reward week, building both icons up front and leaving the choice between
 * them to Show. PopupReward calls Show on the cells from its OnStart, after init has stored the
 * day.
 */
namespace Vantorel.Client.App;

/// <summary>A day of the reward week: ticked once past, a beating gift on the day itself, a dim one until then.</summary>
internal sealed class RewardDay : Card
{
    private const float IconSize = 30, BeatScale = 1.2f, BeatSeconds = 0.45f;

    private readonly int _day;
    private readonly Caption _label;
    private readonly IconView _mark, _gift;

    public RewardDay(int day) : base($"day_{day}")
    {
        (_day, Padding, AlignItems) = (day, new(2, 8, 2, 12), Align.Center);
        _label = AddChild(new Caption("label", Lettering.Small, $"{Tr("Label.Day")} {day}"));
        _mark = AddChild(new IconView(MaterialIconKind.CheckCircle, IconSize, Theme.Progress) { Name = "mark", Active = false });
        _gift = AddChild(new IconView(MaterialIconKind.Gift, IconSize, Theme.Outline) { Name = "gift", Anchor = Anchor.Center });
    }

    /// <summary>
    /// With day 3 reached, cells 1 and 2 show the tick, cell 3 the highlighted gift, and 4 to 7 a
    /// plain gift. Call it once per cell, as nothing here removes the highlight.
    /// </summary>
    public void Show(int reachedDay)
    {
        (_mark.Active, _gift.Active) = (_day < reachedDay, _day >= reachedDay);
        if (_day != reachedDay)
            return;
        (Border, Color) = (new(Theme.Credits, 2), Theme.Row.Mix(Theme.Credits, 0.14f));
        (_label.Color, _gift.Color) = (Theme.Text, Theme.Credits);
        // Ends each 0.9-second beat at scale 1, so the loop restarts without a jump.
        new Timeline(_gift)
            .Then(_gift.ScaleTo(BeatScale, BeatSeconds, Ease.InOut))
            .Then(_gift.ScaleTo(1, BeatSeconds, Ease.InOut))
            .Loop();
    }
}
