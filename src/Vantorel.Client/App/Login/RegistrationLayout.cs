using static Vantorel.Client.App.LoginFields;

namespace Vantorel.Client.App;

/// <summary>The registration form in its three settings: the title's dialog, a scene of its own, and a screen of the game.</summary>
internal static class RegistrationLayout
{
    public static Element Dialog(RegistrationForm form, Action submit, Action? close) =>
        FrontDoor.Card("dialog_register", "Title.Register", "Title.Register.Hint", close, Body(form, submit));

    public static Canvas Scene(RegistrationForm form, Action submit) => FrontDoor.Scene(Dialog(form, submit, close: null));

    public static Box Screen(RegistrationForm form, Action submit, Action close) => new("uiRegister")
    {
        Color = Theme.Scrim,
        Items = { FrontDoor.Card("dialog", "Register.Offer.Heading", "Register.Offer.Hint", close, Body(form, submit)) },
    };

    private static Element[] Body(RegistrationForm form, Action submit) =>
    [
        Captioned("Form.Nickname", form.Nickname, submit),
        new Grid
        {
            Columns = 2,
            Gap = 12,
            Items = { Captioned("Form.Password", form.Password, submit), Captioned("Form.PasswordAgain", form.PasswordAgain, submit) },
        },
        Captioned("Form.Email", form.Email, submit),
        FrontDoor.Button("submit", "Register.Submit", Theme.Go, submit),
    ];
}
