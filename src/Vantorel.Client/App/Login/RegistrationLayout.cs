/*
 * Lays out the registration dialog around the text fields that a RegistrationForm owns. Every
 * setting goes through the same Body, so a field added or moved there changes in all of them at
 * once. The caller supplies the submit action, which the button and the captioned fields share.
 */
using static Vantorel.Client.App.LoginFields;

namespace Vantorel.Client.App;

/// <summary>The registration form in its three settings: the title's dialog, a scene of its own, a screen of the game.</summary>
internal static class RegistrationLayout
{
    public static ModalPopup Dialog(RegistrationForm form, Action submit, Action? close) =>
        FrontDoor.Dialog("dialog_register", Tr("Title.Register"), Tr("Title.Register.Hint"), close, Body(form, submit));

    public static Canvas Scene(RegistrationForm form, Action submit) => FrontDoor.Scene(Dialog(form, submit, close: null));

    public static ModalPopup Screen(RegistrationForm form, Action submit, Action close)
    {
        var screen = FrontDoor.Dialog(
            "uiRegister", Tr("Register.Offer.Heading"), Tr("Register.Offer.Hint"), close, Body(form, submit));
        screen.Color = Theme.Scrim;
        return screen;
    }

    /// <summary>
    /// The elements placed here are the form's own fields, so RegistrationForm.Submit reads what
    /// the player typed without any copying in between.
    /// </summary>
    private static Element[] Body(RegistrationForm form, Action submit) =>
    [
        Captioned(Tr("Form.Nickname"), form.Nickname, submit),
        new Grid
        {
            Columns = 2,
            Gap = 12,
            Items =
            {
                Captioned(Tr("Form.Password"), form.Password, submit),
                Captioned(Tr("Form.PasswordAgain"), form.PasswordAgain, submit),
            },
        },
        Captioned(Tr("Form.Email"), form.Email, submit),
        new PushButton("submit", Tr("Register.Submit"), Theme.Go) { Large = true, OnClick = submit },
    ];
}
