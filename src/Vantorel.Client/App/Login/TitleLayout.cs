/*
 * Creates the menu and both dialogs together under one Root and switches between them through
 * their Active flags. Buttons and fields call back into Title, which answers by calling Show with
 * one of the three pages. Nickname and Password serve the login dialog and are open to Title,
 * while the registration dialog takes its fields from the RegistrationForm passed in.
 */
using static Vantorel.Client.App.LoginFields;

namespace Vantorel.Client.App;

/// <summary>The title scene: the menu, or one of the two dialogs in its place, in front of the city.</summary>
internal sealed class TitleLayout
{
    /// <summary>
    /// The title is passed on for callbacks only. Its m_layout is not assigned until this
    /// constructor returns, so calling showDialogLogin or showDialogRegister from here would fail
    /// on null.
    /// </summary>
    public TitleLayout(Title title, RegistrationForm registration)
    {
        // Each page is assigned to its property while the argument list is evaluated, because Show
        // later compares against these very objects.
        Root = FrontDoor.Scene(
            Menu = new Column("menu")
            {
                // Above the middle, clear of the street.
                Anchor = Anchor.At(0.5f, 0.3f),
                AlignItems = Align.Center,
                Gap = 28,
                Items = { new Logo(), Choices(title) },
            },
            LoginDialog = FrontDoor.Dialog("dialog_login", Tr("Title.Login.Heading"), Tr("Title.Login.Hint"),
                onClose: () => title.showDialogLogin(false),
                Captioned(Tr("Form.Nickname"), Nickname, title.login),
                Captioned(Tr("Form.Password"), Password, title.login),
                new PushButton("submit", Tr("Title.Login")) { Large = true, OnClick = title.login }),
            RegisterDialog = RegistrationLayout.Dialog(registration, title.register, () => title.showDialogRegister(false)),
            new Caption("version", Lettering.Small, Global.format("Title.Version", Global.BUNDLE_VERSION))
            {
                Anchor = Anchor.TopRight,
                Margin = new(10, 6),
            });
        // Sets all three flags, so the scene starts with the menu alone; it has to come after the
        // assignments above.
        Show(Menu);
    }

    public Canvas Root { get; }

    public Element Menu { get; }

    public Element LoginDialog { get; }

    public Element RegisterDialog { get; }

    /// <summary>
    /// Property initialisers run before the constructor body, so both fields exist by the time the
    /// login dialog places them.
    /// </summary>
    public TextField Nickname { get; } = Plain("nickname");

    public TextField Password { get; } = Secret("password");

    /// <summary>Shows the menu or one dialog, and hides the other two.</summary>
    public void Show(Element page) =>
        (Menu.Active, LoginDialog.Active, RegisterDialog.Active) = (page == Menu, page == LoginDialog, page == RegisterDialog);

    private static Column Choices(Title title) => new("choices")
    {
        Width = 380,
        Gap = Metrics.Spacing,
        Items =
        {
            new PushButton("btn_guest", Tr("Title.Guest"), Theme.Fire)
            {
                Large = true,
                Height = 46,
                Icon = MaterialIconKind.Play,
                OnClick = title.guest,
            },
            new Grid
            {
                Columns = 2,
                Gap = Metrics.Spacing,
                Items =
                {
                    new PushButton("btn_login", Tr("Title.Login")) { Large = true, OnClick = () => title.showDialogLogin(true) },
                    new PushButton("btn_register", Tr("Title.Register"), Theme.Quiet)
                    {
                        Large = true,
                        OnClick = () => title.showDialogRegister(true),
                    },
                },
            },
        },
    };
}
