/*
 * Runs the timed works of buildings and the other waits, from start to result. StartWorks checks
 * the building and hands over to TryEnlarge or TryRecruit, which bill the player and record a
 * wait. FinishWaiting charges for the time left, then Complete applies the result and EndWaiting
 * removes the entry. Waits for alliance missions are kept in the alliance's list and announced to
 * its members; the others belong to the player.
 */
namespace Vantorel.Sandbox.Game;

// Enlargements, recruitment and the other waits. The client sends the same request to skip one as to report its end.
internal sealed partial class GameServer
{
    /// <summary>Adds staff to a building, whose rooms stretch to hold them, as they do on the client.</summary>
    public List<Person> Hire(Player player, Building building, int count)
    {
        List<Person> hired = [];
        for (int i = 0; i < count; i++) hired.Add(new Person(World.NextId(), building.Id, DrawNewName(hired)));
        foreach (var person in hired) player.Staff.Add(person.Id, person);
        // Counts the staff after the newcomers have joined. With 10 rooms and 9 people, hiring 3
        // makes 12 rooms.
        building.Rooms = Math.Max(building.Rooms, player.StaffOf(building).Count);
        PushStaff(player, hired);
        return hired;
    }

    // A notice that names the same person twice reads as a fault, so one batch draws again, a few times, on a repeat.
    private string DrawNewName(List<Person> batch)
    {
        string name = Rules.Gazetteer.DrawName(_random);
        // After eight redraws a repeat is accepted, so the loop ends even when there are few names
        // to draw from.
        for (int tries = 0; tries < 8 && batch.Exists(person => person.Name == name); tries++)
            name = Rules.Gazetteer.DrawName(_random);
        return name;
    }

    private void PushStaff(Player player, List<Person> staff)
    {
        if (staff.Count > 0) Push(player, "us", Line.List(staff, Records.Person));
    }

    /// <summary>
    /// Without an alliance this returns a new empty list, and anything added to it is lost, so a
    /// wait for an alliance mission must be started only for a member.
    /// </summary>
    private List<Waiting> WaitingsOf(Player player, WaitingKind kind) =>
        kind == WaitingKind.AllianceMission ? World.AllianceOf(player)?.Waitings ?? [] : player.Waitings;

    private IEnumerable<Player> ConcernedBy(Waiting waiting, Player player) =>
        waiting.Kind == WaitingKind.AllianceMission ? World.AlliesOf(player).Append(player) : [player];

    private void ListWaitings(Player player, Request request)
    {
        request.Answer(Line.List(player.Waitings.Concat(WaitingsOf(player, WaitingKind.AllianceMission)), Records.Waiting));

        // Not earlier: a client takes modifiers for its first missions update, and starts its clocks on them.
        PushModifiers(player);
    }

    private Waiting StartWaiting(Player player, WaitingKind kind, int subjectId, int seconds)
    {
        var waiting = new Waiting(kind, subjectId, Now + seconds);
        // Keeps one entry for a kind and subject. An alliance mission may be launched again while
        // its expired wait is still listed, and this replaces it.
        WaitingsOf(player, kind).RemoveAll(earlier => earlier.Is(kind, subjectId));
        WaitingsOf(player, kind).Add(waiting);
        Push(ConcernedBy(waiting, player), "uwf", Records.Waiting(waiting));
        return waiting;
    }

    private void EndWaiting(Player player, Waiting waiting)
    {
        WaitingsOf(player, waiting.Kind).Remove(waiting);
        // An end of 0 tells clients that the wait is over.
        Push(ConcernedBy(waiting, player), "uwf", Records.Waiting(waiting with { End = 0 }));
    }

    /// <summary>Abandons whatever is under way at a building or a vehicle.</summary>
    private void DropWaitings(Player player, int subjectId)
    {
        // FindAll makes a separate list, so EndWaiting can remove entries during the loop. The
        // results are not applied, and nothing is paid back.
        foreach (var waiting in player.Waitings.FindAll(waiting => waiting.SubjectId == subjectId)) EndWaiting(player, waiting);
    }

    private void StartWorks(Player player, Request request)
    {
        var (kind, currency) = ((WaitingKind)request.Int(0), request.Currency(2));
        var building = ReadyBuilding(player, request.Int(1));
        if (building is null)
        {
            request.Refuse();
            return;
        }

        // A wait still listed blocks another of its kind at the building, even past its end, until
        // it is finished.
        bool started = KindOf(building).Role != BuildingRole.Workshop
            && !player.Waitings.Exists(waiting => waiting.Is(kind, building.Id))
            && kind switch
            {
                WaitingKind.Garage or WaitingKind.Rooms => TryEnlarge(player, request, building, kind, currency),
                WaitingKind.Recruitment => TryRecruit(player, request, building, currency),
                _ => false,
            };
        if (started) return;
        request.Refuse();
        PushBuilding(player, building);
    }

    private bool TryEnlarge(Player player, Request request, Building building, WaitingKind kind, Currency currency)
    {
        var works = kind == WaitingKind.Garage ? Tuning.Garage : Tuning.Rooms;
        // A successful bill has already answered the request, so no later step may return false,
        // or StartWorks would answer again with a refusal.
        if (!TryBill(player, request, currency, Tuning.PriceOf(works))) return false;
        var waiting = StartWaiting(player, kind, building.Id, works.Hours * Tuning.Hour);
        // Boosters buy the result at once, while credits leave the wait to run.
        if (currency == Currency.Boosters) Complete(player, waiting);
        return true;
    }

    private bool TryRecruit(Player player, Request request, Building building, Currency currency)
    {
        int id = request.Int(3);
        var offer = Array.Find(Rules.Recruitments, offer => offer.Id == id);
        if (offer is null || Rules.LevelOf(player) < offer.Level) return false;
        // One free room is enough for an offer of several people, as Hire adds the rooms that are
        // missing.
        if (player.StaffOf(building).Count >= building.Rooms)
        {
            // The client makes no such test and shows no refusal, so the reason goes to the inbox.
            Write(player, Rules.Wording.RoomsFull, null, building.Name);
            return false;
        }

        if (!TryBill(player, request, currency, offer.Price)) return false;
        // Remembered on the building because the wait holds only the building's id; HoursOf and
        // Complete find the offer through it.
        building.RecruitmentId = offer.Id;
        StartWaiting(player, WaitingKind.Recruitment, building.Id, offer.Hours * Tuning.Hour);
        return true;
    }

    /// <summary>Takes a price that the client debits only when the answer names it.</summary>
    private static bool TryBill(Player player, Request request, Currency currency, Price price)
    {
        if (!player.TryPay(currency, price.In(currency))) return false;
        request.Answer(currency, price.In(currency));
        return true;
    }

    private void FinishWaiting(Player player, Request request)
    {
        var (kind, subjectId) = ((WaitingKind)request.Int(0), request.Int(1));
        // A price of 0 is a success, for a wait that has ended or will within the clock slack.
        // Only null, when the player cannot pay, refuses.
        if (WaitingsOf(player, kind).Find(waiting => waiting.Is(kind, subjectId)) is not { } waiting
            || PaySkip(player, Tuning.Wait(HoursOf(player, waiting)), waiting.End) is not { } price)
        {
            request.Refuse();
            return;
        }

        request.Answer(price);
        Complete(player, waiting);
    }

    /// <summary>
    /// The full length against which PaySkip measures the time left, so it should match the hours
    /// the wait was started with. If 8 hours cost 10 boosters to skip, 2 hours left cost 2.5,
    /// rounded up to 3.
    /// </summary>
    private int HoursOf(Player player, Waiting waiting) => waiting.Kind switch
    {
        WaitingKind.Garage => Tuning.Garage.Hours,
        WaitingKind.Rooms => Tuning.Rooms.Hours,
        WaitingKind.Checkup => Tuning.Vehicles.CheckupHours,
        WaitingKind.Recruitment => RecruitmentAt(player.Buildings[waiting.SubjectId]).Hours,
        WaitingKind.AllianceMission => Rules.Mission(waiting.SubjectId).Alliance?.WaitHours ?? 1,
        _ => 1,
    };

    /// <summary>
    /// Throws when the building has no recruitment under way, so call it before the id is reset.
    /// </summary>
    private Recruitment RecruitmentAt(Building building) => Rules.Recruitments.First(offer => offer.Id == building.RecruitmentId);

    private void Complete(Player player, Waiting waiting)
    {
        int id = waiting.SubjectId;
        switch (waiting.Kind)
        {
            case WaitingKind.Garage:
                // The message carries the new total, not the increase, since the assignment yields
                // the sum.
                Push(player, "ubmv", id, player.Buildings[id].Garage += Tuning.Garage.Places);
                break;
            case WaitingKind.Rooms:
                Push(player, "ubmp", id, player.Buildings[id].Rooms += Tuning.Rooms.Places);
                break;
            case WaitingKind.Recruitment:
                var building = player.Buildings[id];
                Hire(player, building, RecruitmentAt(building).People);
                // Reset only after Hire has read the offer, and before the push, so that the
                // client sees the building without a recruitment.
                building.RecruitmentId = 0;
                PushBuilding(player, building);
                break;
            case WaitingKind.Checkup:
                FinishCheckup(player, player.Vehicles[id]);
                break;
            case WaitingKind.Hospital:
                FinishHandover(player, player.Vehicles[id]);
                break;
        }

        // An alliance mission has no case above: its wait has no result to apply and is only
        // removed.
        EndWaiting(player, waiting);
    }
}
