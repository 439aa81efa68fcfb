/*
 * Fills the extensions page and handles buying an extension or finishing one early. _rebuild3
 * splits the extensions of the building's division into four groups, and _fillSection writes each
 * group under its own title, in the order of the calls. Purchases pass through _confirm, and since
 * the player may answer late, the order checks the store again before it sends anything.
 */
namespace Vantorel.Client.Ui.Buildings;

// The extensions page of a direction: those under way, built, for sale and locked.
public sealed partial class UiBuilding
{
    private static void _fillSection<TRow>(
        ScrollList.Filling a_rows, string a_titleKey, IEnumerable<CExtension> a_kinds, Action<TRow, CExtension> a_bind)
        where TRow : ExtensionListRow, new()
    {
        foreach (var (index, kind) in a_kinds.Index())
        {
            // The title is written with the first row, so an empty group leaves no heading behind.
            if (index == 0)
                a_rows.Section(Tr(a_titleKey));
            var row = a_rows.Next<TRow>("extension_" + Utils.toWire(kind.id));
            row.Title.Text = kind.label;
            a_bind(row, kind);
        }
    }

    private void _rebuild3(CBuilding a_kind)
    {
        var owned = store.extensions;
        var kinds = Config.instance.cextension.Values.Where(kind => kind.divisionid == a_kind.divisionid).ToList();
        // Oldest purchase first. The filter on ContainsKey must come before the sort, which
        // indexes owned directly.
        var bought = kinds.Where(kind => owned.ContainsKey(kind.id)).OrderBy(kind => owned[kind.id].created).ToList();
        // What is not owned, by label. Together with bought it covers each kind once, and the
        // opposite conditions below then put a kind in one section only.
        var others = kinds.Except(bought).OrderBy(kind => kind.label, StringComparer.InvariantCulture).ToList();

        using var rows = m_layout.Extensions.Refill();
        _fillSection<ExtensionSiteRow>(rows, "Title.Extension.W", bought.Where(kind => !owned[kind.id].ready),
            (row, kind) => row.Show(owned[kind.id].created, kind.bskip, () => _skipExtension(kind)));
        _fillSection<BuiltExtensionRow>(rows, "Title.Extension.R", bought.Where(kind => owned[kind.id].ready),
            (row, _) => row.Color = MainRes.instance.color_list_item_1);
        _fillSection<ExtensionOfferRow>(rows, "Title.Extension.A", others.Where(kind => Missing(kind).Length == 0),
            (row, kind) => row.Show(kind, money => _buyExtension(kind, money)));
        _fillSection<LockedExtensionRow>(rows, "Title.Extension.U", others.Where(kind => Missing(kind).Length > 0),
            (row, kind) => row.Requirement.Text = Missing(kind));

        // An empty text means that nothing is missing and the extension can be offered; otherwise
        // the text itself is shown as the requirement. The level is that of the building on show.
        string Missing(CExtension a_extension) => Requirements.Missing(a_extension.plevel, a_extension.dlevel, m_building.level);
    }

    private void _buyExtension(CExtension a_kind, Currency a_money)
    {
        // A purchase in credits is dropped without a message while a position is awaited; one in
        // boosters goes on.
        if (a_money == Currency.Credits && Game.instance.waitpos != Game.waitpos_type.none)
            return;
        var cost = a_money.Choose(a_kind.credits, a_kind.boosters);
        _confirm(a_money, cost, "Purchase.Extension", building =>
        {
            // The extension may have been added while the question stood. Leaving here avoids both
            // a second request and a second debit.
            if (store.extensions.ContainsKey(a_kind.id))
                return;
            ManagerConnexion.instance.request("ae", Utils.toWire(building.id), Utils.toWire(a_kind.id), a_money.ToWire());
            // Takes the same cost that was confirmed, since it was captured before the question
            // was asked.
            Purchase.Debit(a_money, cost);
        });
    }

    private void _skipExtension(CExtension a_kind) => _confirm(Currency.Boosters, a_kind.bskip, "Purchase.Skip.Extension", building =>
    {
        // The price is the full one, so it must not be taken for an extension that finished while the question stood.
        if (store.extensions.GetValueOrDefault(a_kind.id) is { ready: false })
            store.pes(building.id, a_kind.id);
    });
}
