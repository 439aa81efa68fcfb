/*
 * Takes a client from its greeting through login or registration to a session bound to a player,
 * and keeps that player's settings, tutorial step and inbox. Greet stores the language and country
 * from which a new account is made, so it comes before the login. Authenticate and Register both
 * end in LogIn, which frees the session and any other session of the same player before Attach
 * binds the two. The map _online and session.Player must agree, so Attach and LogOut change them
 * together. New players, residents and restarted careers all come from StartCareer.
 */
using System.Net.Mail;

namespace Vantorel.Sandbox.Game;

// Greeting, logins, registration, and the player's own settings and inbox.
internal sealed partial class GameServer
{
    private const string GuestPrefix = "joueur_";
    private const int LongestNickname = 32;
    private const int InboxSize = 50;
    private const int FireService = 1;
    private const int PoliceService = 4;

    /// <summary>Opens an account with the starting funds. The first one also brings the ready-made alliance.</summary>
    public Player AddPlayer(Account account, Language language, Point position)
    {
        // Done before the player is added, while the world is still empty. The residents are
        // players themselves, so a later call no longer finds a count of 0.
        if (World.Players.Count == 0) AddReadyMadeAlliance(position);
        return StartCareer(World.NextId(), account, language, position);
    }

    public void LogOut(Session session)
    {
        // A session without a player is left alone, so callers may log out one that never logged
        // in or is already out.
        if (session.Player is not { } player) return;
        // Register picks the latest guest of a device by this time, and PresenceOf measures
        // absence from it.
        player.LastSeen = Now;
        _online.Remove(player.Id);
        session.Player = null;
        HasChanged = true;
    }

    /// <summary>Puts a letter in a player's inbox, from an alliance or from the game itself.</summary>
    public void Write(Player player, LetterText text, Alliance? sender, params object[] values)
    {
        // Formatted once, in the language the player has now; letters already written keep theirs
        // when the language changes.
        var (subject, body) = (text.Subject.Format(player.Language, values), text.Body.Format(player.Language, values));
        var letter = new Letter(World.NextId(), subject, body, Now, sender?.Name);
        player.Inbox.Insert(0, letter);
        // The newest letter is at index 0, so with 51 letters the one at index 50 is the oldest
        // and goes.
        if (player.Inbox.Count > InboxSize) player.Inbox.RemoveAt(InboxSize);
        Push(player, "nm", letter.Id, letter.Subject, letter.Body, letter.Date, letter.Sender);
    }

    private static bool IsNickname(string text) =>
        text.Length is > 0 and <= LongestNickname && text == text.Trim() && !text.Any(char.IsControl);

    /// <summary>
    /// Checks the form only: exactly 32 hexadecimal digits, in either case.
    /// </summary>
    private static bool IsPasswordDigest(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigit);

    private Player StartCareer(int id, Account account, Language language, Point position)
    {
        // Set by index and not with Add, because Reset starts again under an id that is taken. The
        // earlier Player object then no longer belongs to the world, so callers must go on with
        // the returned one.
        var player = World.Players[id] = new Player
        {
            Id = id,
            Account = account,
            Language = language,
            Position = position,
            LastSeen = Now,
            Credits = Tuning.StartingFunds.Credits,
            Boosters = Tuning.StartingFunds.Boosters,
        };
        Write(player, Rules.Wording.Welcome, null);
        return player;
    }

    private void Greet(Request request)
    {
        var session = request.Session;
        (session.Language, session.Country) = (request.Int(1) == 0 ? Language.French : Language.English, request.Int(2));
        session.Connection.SendCompressed(new RulePushes(Rules, session.Language, Now).All());
    }

    private void Authenticate(Request request)
    {
        // The password is null only when the request has no fourth field. An empty one counts as
        // sent and is compared like any other.
        var (device, nickname, password) = (request.Text(1), request.Text(2), request.Count > 3 ? request.Text(3) : null);
        var player = World.FindPlayer(nickname);
        // An unknown nickname opens a guest account only with the guest prefix, a device and no
        // password; otherwise it is a bad login.
        bool isNewGuest = password is null && device != "" && IsNickname(nickname)
            && nickname.StartsWith(GuestPrefix, StringComparison.Ordinal);
        // The order of the cases matters. Once unknown nicknames and accounts with a password are
        // dealt with, the last case holds only accounts without one, which open from their own
        // device and only if no password was sent.
        string? error = (player?.Account, password) switch
        {
            (null, _) => isNewGuest ? null : "bad_login",
            ({ Password: not null }, null) => "need_password",
            ({ Password: { } stored }, { } sent) => stored.Matches(sent) ? null : "bad_password",
            ({ } guest, _) => password is null && guest.IsGuestOn(device) ? null : "bad_login",
        };
        if (error is not null) request.Answer(error);
        else LogIn(player ?? AddPlayer(Account.Guest(nickname, device), request.Session), request);
    }

    private void Register(Request request)
    {
        var (device, nickname, password, email) = (request.Text(1), request.Text(2), request.Text(3), request.Text(4));
        // When this session is not playing as a guest, the guest of the device who was seen last
        // is taken. If there is none, guest is null and a new player is made below.
        var current = request.Session.Player;

        // A guest keeps their progress, whether they register in the game or from the title scene of their device.
        var guest = current is { Account.Password: null }
            ? current
            : World.Players.Values.Where(player => player.Account.IsGuestOn(device)).MaxBy(player => player.LastSeen);
        // This may be the guest, who is free to keep the nickname. If it is instead the player
        // already logged in here, the registration has been done before and the answer says so.
        var namesake = World.FindPlayer(nickname);
        // The first check that fails names the error. The host must contain a dot because the
        // parser also accepts an address such as name@localhost.
        string? error =
            !IsNickname(nickname) ? "invalid_nickname"
            : !IsPasswordDigest(password) ? "invalid_password"
            : !MailAddress.TryCreate(email, out var address) || !address.Host.Contains('.') ? "invalid_email"
            : namesake is not null && namesake != guest ? (namesake == current ? "already_done" : "nickname_used")
            : World.Players.Values.Any(other => other.Account.HasEmail(email)) ? "email_used"
            : null;
        if (error is not null)
        {
            request.Answer(error);
            return;
        }

        var account = new Account(nickname, Email: email, Password: StoredPassword.Create(password, _options.PasswordCost));
        // Only the account is replaced, so id, buildings and purse stay. It now has a password,
        // and Authenticate will ask for it.
        guest?.Account = account;
        LogIn(guest ?? AddPlayer(account, request.Session), request);
    }

    private Player AddPlayer(Account account, Session session) =>
        AddPlayer(account, session.Language, Rules.Gazetteer.StartOf(session.Country));

    private void LogIn(Player player, Request request)
    {
        var session = request.Session;
        // The session's own player leaves first. If the same player logs in again on this session,
        // _online then holds no entry for them, and the connection in use is not closed as an
        // earlier one.
        LogOut(session);
        if (_online.TryGetValue(player.Id, out var earlier))
        {
            // Two clients that each debit their own copy of the purse could never agree.
            LogOut(earlier);
            earlier.Connection.Close();
        }

        Attach(player, session);
        request.Answer("connected", Now, player.Id, player.Position);
    }

    private void Attach(Player player, Session session)
    {
        session.Player = player;
        _online[player.Id] = session;
        // The language follows the client that logged in last, and later letters are written in
        // it.
        player.Language = session.Language;
        player.LastSeen = Now;
    }

    /// <summary>There is no mail to prove who asks, so the password stays as it is and its owner is told.</summary>
    private void NotePasswordRequest(Request request)
    {
        // One unread letter with this subject is enough: repeated requests add nothing until it is
        // read. An unknown nickname or an account without a password is passed over without an
        // answer.
        var text = Rules.Wording.PasswordRequest;
        if (World.FindPlayer(request.Text(1)) is { Account.Password: not null } player
            && !player.Inbox.Exists(letter => !letter.IsRead && letter.Subject == text.Subject.In(player.Language)))
            Write(player, text, null);
    }

    private void Reset(Player player, Session session)
    {
        // Logged out first: the client has emptied its store, and asks for everything again.
        LogOut(session);
        // Alliance, applications and missions are cleared while the old Player object is still the
        // one in the world; StartCareer then replaces it.
        if (World.AllianceOf(player) is { } alliance) RemoveMember(alliance, player);
        WithdrawApplications(player);
        // The list is copied first because the loop removes missions from the world while it runs.
        foreach (var mission in World.MissionsSeenBy(player).ToList()) World.Missions.Remove(mission.Id);
        // The new career keeps id, account, language and position; the rest starts as for a new
        // player. Attach must get the returned object, not the old one.
        Attach(StartCareer(player.Id, player.Account, player.Language, player.Position), session);
    }

    private void DescribePlayer(Player player, Request request) => request.Answer(
        player.Credits, player.Boosters, player.Experience, player.Tutorial, player.Service, Line.Bit(false),
        player.AllianceId, player.ShowsAllies, player.Paused, null);

    private void SetTutorialStep(Player player, Request request)
    {
        var step = (TutorialStep)request.Int(0);
        // Steps only go forward, though they may skip some. A repeated step is ignored, so the two
        // actions below do not run twice in one career.
        if (step <= player.Tutorial || step > TutorialStep.Done) return;
        player.Tutorial = step;

        // This step sends the player to the mission list, before the client's own timer has asked for a mission.
        if (step == TutorialStep.FirstMission) OfferMissions(player);
        if (step == TutorialStep.Finished) KeepBusy(player);
    }

    private static void ChooseService(Player player, Request request)
    {
        // The choice is closed once a building stands, because MayBuild sets the level a building
        // needs by the player's service.
        if (request.Int(0) is (FireService or PoliceService) and var service && player.Buildings.Count == 0)
            player.Service = service;
    }

    private static void MarkLetterRead(Player player, Request request)
    {
        int id = request.Int(0);
        player.Inbox.Find(letter => letter.Id == id)?.IsRead = true;
    }

    private void SearchPlace(Player player, Request request)
    {
        if (Rules.Gazetteer.Search(request.Text(0)) is { } city) request.Answer(city.Name.In(player.Language), city.Position);
        else request.Answer("");
    }
}
