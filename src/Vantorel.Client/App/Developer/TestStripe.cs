namespace Vantorel.Client.App;

/// <summary>The developer scene that also logs in, with the account that this device last played with.</summary>
public sealed class TestStripe : DeveloperScene
{
    public static void build() => build(new TestStripe());

    protected override void OnStart()
    {
        if (isFirstScene)
            Account.Request("auth", Account.Nickname, Account.PasswordHash);
    }
}
