using static Vantorel.Client.App.LoginFields;

namespace Vantorel.Client.App;

/// <summary>The title scene: the menu, or one of the two dialogs in its place, in front of the city.</summary>
internal sealed class TitleLayout
{
    public TitleLayout(Title title, RegistrationForm registration)
    {
        Root = FrontDoor.Scene(
            Menu = new Column("menu")
            {
                Anchor = FrontDoor.InTheSky,
                AlignItems = Align.Center,
                Gap = 28,
                Items =
                {
                    new Logo(),
                    Choices(title),
                },
            },
            LoginDialog = FrontDoor.Card("dialog_login", "Title.Login.Heading", "Title.Login.Hint",
                onClose: () => title.showDialogLogin(false),
                Captioned("Form.Nickname", Nickname, title.login),
                Captioned("Form.Password", Password, title.login),
                FrontDoor.Button("submit", "Title.Login", Theme.Accent, title.login)),
            RegisterDialog = RegistrationLayout.Dialog(registration, title.register, () => title.showDialogRegister(false)),
            new Label("version", Global.format("Title.Version", Global.BUNDLE_VERSION))
            {
                Anchor = Anchor.TopRight,
                Margin = new(10, 6),
                FontSize = 11,
                Color = Theme.QuietText,
            });
        Show(Menu);
    }

    public Canvas Root { get; }

    public Element Menu { get; }

    public Element LoginDialog { get; }

    public Element RegisterDialog { get; }

    public TextField Nickname { get; } = LoginFields.Nickname();

    public TextField Password { get; } = LoginFields.Password("password");

    /// <summary>Shows the menu or one dialog, and hides the other two.</summary>
    public void Show(Element page) =>
        (Menu.Active, LoginDialog.Active, RegisterDialog.Active) = (page == Menu, page == LoginDialog, page == RegisterDialog);

    private static Column Choices(Title title) => new("choices")
    {
        Width = 340,
        Gap = 10,
        Items =
        {
            FrontDoor.Button("btn_guest", "Title.Guest", Theme.Fire, title.guest),
            new Grid
            {
                Columns = 2,
                Gap = 10,
                Items =
                {
                    FrontDoor.Button("btn_login", "Title.Login", Theme.Accent, () => title.showDialogLogin(true)),
                    FrontDoor.Button("btn_register", "Title.Register", Theme.Quiet, () => title.showDialogRegister(true)),
                },
            },
        },
    };
}
