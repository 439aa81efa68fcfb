namespace Vantorel.Client.App;

/// <summary>The four fields of a registration, their checks and the request: what the three forms have in common.</summary>
internal sealed class RegistrationForm
{
    private const int ShortestEmail = 5;

    private string _sentNickname = "";
    private string _sentHash = "";

    public TextField Nickname { get; } = LoginFields.Plain("nickname");

    public TextField Password { get; } = LoginFields.Secret("password1");

    public TextField PasswordAgain { get; } = LoginFields.Secret("password2");

    public TextField Email { get; } = LoginFields.Plain("email");

    /// <summary>Says why the server refused, with "Auth.Retry" where a correction can help.</summary>
    public static void ShowRefusal(string answer)
    {
        var key = answer switch
        {
            "invalid_email" => "Register.Email",
            "nickname_used" => "Register.NicknameUsed",
            "email_used" => "Register.EmailUsed",
            "already_done" => "Register.AlreadyDone",
            _ => null,
        };
        if (key is null)
            Dialogs.Tell(Global.getString("Auth.Impossible"));
        else
            Dialogs.TellToRetry(Global.getString(key));
    }

    /// <summary>Checks the fields, has the player confirm, and sends "register".</summary>
    public void Submit()
    {
        var (nickname, email) = (Account.Clean(Nickname.Text), Account.Clean(Email.Text));
        var password = Password.Text.Trim();
        if (FindMistake(nickname, password, PasswordAgain.Text.Trim(), email) is { } key)
        {
            Dialogs.Tell(Global.getString(key));
            return;
        }

        var hash = Utils.Md5Sum(password);
        Dialogs.Offer(Global.getString("Register.Warning"), Global.getString("Msg.Ok"), Global.getString("Msg.Cancel"), () =>
        {
            (_sentNickname, _sentHash) = (nickname, hash);
            Account.Request("register", nickname, hash, email);
        });
    }

    /// <summary>The server has accepted the last request: starts the game under that account.</summary>
    public void Complete() => Account.Enter(_sentNickname, _sentHash);

    private static string? FindMistake(string nickname, string password, string passwordAgain, string email)
    {
        if (nickname.Length == 0 || password.Length == 0 || passwordAgain.Length == 0 || email.Length == 0)
            return "Missing.Field";
        if (password != passwordAgain)
            return "Register.Password2";
        return email.Length >= ShortestEmail && email.Contains('@') && email.Contains('.') ? null : "Register.Email";
    }
}
