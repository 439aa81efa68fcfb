/*
 * Keeps the staff page in step with the store and passes on recruitment and enlargement orders.
 * _rebuild2 draws from the cached, sorted list, and derives the visible controls from two
 * waitings: recruitment and room works.
 */
namespace Vantorel.Client.Ui.Buildings;

// The staff page: who rides in what, recruitment, and more room when the quarters are full.
public sealed partial class UiBuilding
{
    // By name. Sorting texts is slow, so the list is kept until the staff or the building shown changes.
    private List<Staff>? m_staff;

    public void onRecruit() => Game.instance.uiRecruit.show(-1, -1);

    public void onSkipRecruit() =>
        _confirm(Currency.Boosters, m_layout.Staff.Recruitment.Skip.Booster.cur, "Purchase.Skip.Recruit", building =>
        {
            store.pws(Global.WAITING_RECRUIT, building.id);
            // Cleared at once in the local record; _rebuild2 uses this id to find the duration of
            // the recruitment.
            building.hire_id = 0;
        });

    public void onEnlargeRoom(Currency a_money) => _enlarge(Enlargement.Room, a_money, m_layout.Staff.Offer);

    public void onSkipEnlargeRoom() => _skipEnlargement(Enlargement.Room, m_layout.Staff.Offer, m_layout.Staff.Works);

    private void _onPersonsUpdate()
    {
        // Must come before the rebuild, which would otherwise reuse the old list. The other store
        // events leave the cache in place.
        m_staff = null;
        _rebuild();
    }

    private void _rebuild2()
    {
        var page = m_layout.Staff;
        m_staff ??= [.. _stationedStaff().OrderBy(person => person.name, StringComparer.InvariantCulture)];
        page.List.Show(m_staff);
        page.Capacity.Text = _capacityText(m_building.maxp);

        var recruitment = _waiting(Global.WAITING_RECRUIT, m_building.id);
        page.Recruit.Active = recruitment is null;
        page.Recruitment.Active = recruitment is not null;
        // A recruitment that exists but no longer runs keeps its card visible without restarting
        // the timer.
        if (recruitment is { isRunning: true })
            page.Recruitment.Run(recruitment.timeout, Config.instance.crecruit.GetValueOrDefault(m_building.hire_id)?.ttw);

        var works = _waiting(Global.WAITING_ENLARGE_ROOM, m_building.id);
        // With 12 places, the offer appears from the twelfth person on, unless works are still
        // waiting.
        page.Offer.Active = works is not { isWaiting: true } && m_staff.Count >= m_building.maxp;
        page.Offer.Show(Enlargement.Room);
        page.Works.Active = works is { isRunning: true };
        if (works is { isRunning: true })
            page.Works.Run(works.timeout, Enlargement.Room.Hours);
    }
}
