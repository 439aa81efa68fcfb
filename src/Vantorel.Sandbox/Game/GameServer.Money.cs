namespace Vantorel.Sandbox.Game;

// Payments, earnings, the shops and the daily reward.
//
// The client debits most purchases from its own copy of the purse as it sends them, and reads no answer. Whenever that
// copy may have gone astray, the server states the whole balance.
internal sealed partial class GameServer
{
    private const string StoreCode = "1";

    private enum StoreVerdict
    {
        Refused,
        Credited,
        AlreadyCredited,
    }

    /// <summary>Tells the client its balance. Only a mission's end carries one; for mission 0 it does no more.</summary>
    public void StateBalance(Player player, int endedMissionId = 0)
    {
        Push(player, "dm", endedMissionId, player.Experience, player.Credits, player.Boosters);
        NoteStatement(player);
    }

    private void NoteStatement(Player player) => _online.GetValueOrDefault(player.Id)?.StatedAt = Now;

    /// <summary>Takes a price that the client has debited already, or puts the client right if the order is refused.</summary>
    private bool Charge(Player player, Currency currency, int price, bool allowed = true)
    {
        bool paid = allowed && player.TryPay(currency, price);

        // A recent statement may have crossed this order on the wire, and wiped the client's own debit.
        if (!paid || _online.GetValueOrDefault(player.Id)?.StatedAt >= JustNow) StateBalance(player);
        return paid;
    }

    /// <summary>Takes the share of a skip price that matches the time left until <paramref name="end"/>.</summary>
    /// <returns>The boosters taken, or none when the player cannot pay.</returns>
    private int? PaySkip(Player player, Delay delay, int end)
    {
        if (HasCome(end)) return 0;

        // The client may have quoted the price of a moment later, and the player may hold just that much.
        if (player.Boosters < PriceAt(Now + ClockSlack)) return null;
        int price = Math.Min(PriceAt(Now), player.Boosters);
        player.Boosters -= price;
        return price;

        int PriceAt(int time) => (int)Math.Ceiling(Math.Clamp(end - time, 0, delay.Seconds) * (double)delay.Skip / delay.Seconds);
    }

    /// <summary>Gives money that the client does not know about yet.</summary>
    private void Give(Player player, Currency currency, int amount)
    {
        player.Add(currency, amount);
        Push(player, currency == Currency.Credits ? "uc" : "upb", amount);
    }

    /// <summary>Adds experience, with the gift of every level that it reaches. The caller states the balance.</summary>
    private void AddExperience(Player player, int experience)
    {
        int level = Rules.LevelOf(player);
        player.Experience = (int)Math.Min((long)player.Experience + experience, int.MaxValue);
        foreach (var reached in Rules.Levels[level..Rules.LevelOf(player)])
        {
            player.Add(Currency.Credits, reached.Credits);
            player.Add(Currency.Boosters, reached.Boosters);
            Write(player, Rules.Wording.LevelReached, null, ++level, reached.Credits, reached.Boosters);
        }
    }

    /// <summary>An amount earned, with the season pass and with the bonus that doubles it.</summary>
    private int Boosted(Player player, int amount, Bonus doubling)
    {
        int pass = player.Has(Bonus.SeasonPass, Now) ? Rules.Offers.First(offer => offer.Bonus == Bonus.SeasonPass).Value : 0;
        return amount * (100 + pass) / 100 * (player.Has(doubling, Now) ? 2 : 1);
    }

    private void GiveDailyReward(Player player)
    {
        int today = Now / Tuning.Day;
        if (player.Tutorial < TutorialStep.Finished || player.RewardDay >= today) return;
        player.RewardStreak = player.RewardDay == today - 1 ? player.RewardStreak + 1 : 1;
        player.RewardDay = today;

        var (week, day) = Math.DivRem(player.RewardStreak - 1, Rules.DailyRewards.Length);
        var (currency, amount) = Rules.DailyRewards[day];
        player.Add(currency, amount);
        Push(player, "nr", week + 1, day + 1, currency, amount, player.Funds(currency));

        // The popup writes that total a moment later, over whatever has been earned or spent in between.
        _online.GetValueOrDefault(player.Id)?.RestateAt = Now + ClockSlack;
    }

    private void BuyOffer(Player player, Request request)
    {
        int id = request.Int(0);
        var offer = Array.Find(Rules.Offers, offer => offer.Id == id);
        if (offer is null || (offer.Bonus == Bonus.SeasonPass && player.Has(Bonus.SeasonPass, Now)))
        {
            StateBalance(player);
            return;
        }

        if (!Charge(player, Currency.Boosters, offer.Discounted ?? offer.Price)) return;
        switch (offer.Bonus)
        {
            case Bonus.Credits:
                Give(player, Currency.Credits, offer.Value);
                break;
            case Bonus.SeasonPass:
                player.Bonuses[offer.Bonus] = Tuning.SeasonEnd(Now);
                break;
            case Bonus.AllThree:
                Prolong(Bonus.MoreMissions, Bonus.DoubleExperience, Bonus.DoubleCredits);
                break;
            default:
                Prolong(offer.Bonus);
                break;
        }

        PushModifiers(player);

        // A client that has stayed connected past the end of a season believes that the discount is over.
        if (offer.Discounted is not null) StateBalance(player);

        void Prolong(params Bonus[] bonuses)
        {
            foreach (var bonus in bonuses)
                player.Bonuses[bonus] = Math.Max(Now, player.Bonuses.GetValueOrDefault(bonus)) + offer.Value * Tuning.Hour;
        }
    }

    /// <summary>Sends the two bonuses that the client acts upon.</summary>
    private void PushModifiers(Player player)
    {
        var shown = player.Bonuses.Where(pair => pair.Key is Bonus.Vision or Bonus.SeasonPass && pair.Value > Now).ToList();
        if (shown.Count > 0) Push(player, "umo", Line.List(shown, pair => [player.Id, pair.Key, pair.Value]));
    }

    /// <summary>No money moves in the sandbox, so every order of the store is taken at its word, once.</summary>
    private void CreditStoreOrder(Player player, Request request)
    {
        var (store, packId, orderId) = (request.Text(0), request.Int(1), request.Text(3));
        if (Array.Find(Rules.Packs, pack => pack.Id == packId) is not { } pack || store != StoreCode || orderId == "")
        {
            request.Answer(packId, StoreVerdict.Refused);
            return;
        }

        bool isNew = World.StoreOrders.Add(orderId);
        if (isNew) player.Add(Currency.Boosters, pack.Boosters);
        request.Answer(packId, isNew ? StoreVerdict.Credited : StoreVerdict.AlreadyCredited);
    }

    private void GrantCredits(Player player, Request request)
    {
        player.Credits = Math.Max(0, request.Int(0));
        StateBalance(player);
    }

    private void GrantExperience(Player player, Request request)
    {
        player.Experience = Math.Max(1, request.Int(0));
        StateBalance(player);
    }
}
