namespace Vantorel.Client.App;

/// <summary>The account that this device last played with: a nickname and, unless it is a guest's, a password hash.</summary>
public static class Account
{
    private const string NicknameKey = "nickname";
    private const string PasswordKey = "password";
    private const string GuestPrefix = "joueur_";

    private static readonly DateTimeOffset GuestEpoch = new(2015, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static string Nickname
    {
        get => Host.Settings.GetText(NicknameKey);
        internal set => Host.Settings.SetText(NicknameKey, value);
    }

    /// <summary>Empty for a guest. It is kept in the credential store, never in the settings.</summary>
    public static string PasswordHash
    {
        get => Host.Credentials.Read(PasswordKey) ?? "";
        internal set => Host.Credentials.Write(PasswordKey, value);
    }

    public static bool IsGuest => PasswordHash.Length == 0;

    internal static bool IsGuestName(string nickname) => nickname.StartsWith(GuestPrefix, StringComparison.Ordinal);

    internal static string NewGuestName() =>
        FormattableString.Invariant($"{GuestPrefix}{(Host.WallClock.GetUtcNow() - GuestEpoch).Ticks / TimeSpan.TicksPerSecond}");

    /// <summary>The text without the protocol's field separator and without blanks at its ends.</summary>
    internal static string Clean(string text) => text.Replace("|", "", StringComparison.Ordinal).Trim();

    /// <summary>Sends "auth" or "register", which both begin with the build and the device.</summary>
    internal static void Request(string code, params string[] identity) =>
        ManagerConnexion.instance.request(code, [Utils.toWire(Global.BUILD_CODE), Host.Device.Id, .. identity]);

    /// <summary>The server has accepted this pair: keeps it for the next launch and starts the game.</summary>
    internal static void Enter(string nickname, string passwordHash)
    {
        Log.trace("connexion réussie");
        (Nickname, PasswordHash) = (nickname, passwordHash);
        Main.staticLoad(SceneNames.Game);
    }
}
