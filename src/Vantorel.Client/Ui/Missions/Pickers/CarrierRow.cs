/*
 * Shows one candidate carrier with a button to choose it; UiSelectCarry fills the line through
 * Show and supplies what the button does.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>A vehicle that can tow or carry another.</summary>
public sealed class CarrierRow : ListRow
{
    private readonly Thumbnail _picture = new();
    private readonly Caption _family = new("family", Lettering.Quiet) { Flex = 2 };
    private readonly Caption _name = new("name", Lettering.Strong) { Flex = 3 };
    private readonly StatusBadge _status = new();
    private readonly PushButton _select = new("select", Tr("Mission.Vehicle.Select"), Theme.Go);

    public CarrierRow()
    {
        // The order here is the order in which the parts are added to the row.
        foreach (var part in (ReadOnlySpan<Element>)[_picture, _family, _name, _status, _select])
            AddChild(part);
    }

    /// <summary>
    /// A carrier without a config gets an empty family instead of failing.
    /// </summary>
    public void Show(Vehicle carrier, Action onPick)
    {
        _picture.Show(carrier.sprite);
        (_family.Text, _name.Text, _select.OnClick) = (carrier.config?.family ?? "", carrier.name, onPick);
        _status.Show(carrier.status);
    }
}
