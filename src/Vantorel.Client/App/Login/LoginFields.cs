namespace Vantorel.Client.App;

/// <summary>The text fields of the login and registration forms.</summary>
internal static class LoginFields
{
    public static TextField Nickname() => Cleaned(Field("nickname"));

    public static TextField Email() => Cleaned(Field("email"));

    public static TextField Password(string name)
    {
        var field = Field(name);
        field.Masked = true;
        return field;
    }

    /// <summary>The field under its caption; Enter in it submits the form.</summary>
    public static Column Captioned(string captionKey, TextField field, Action submit)
    {
        field.OnSubmit = _ => submit();
        return new()
        {
            Gap = 4,
            Items = { new Label("caption", Global.getString(captionKey)) { FontSize = 12, Color = Theme.QuietText }, field },
        };
    }

    /// <summary>Gives the field the keys, so that typing replaces what it holds.</summary>
    public static void StartEditing(this TextField field)
    {
        field.Focus();
        field.SelectAll();
    }

    private static TextField Field(string name) => new(name) { Height = 38, FontSize = 15 };

    // What goes on the wire as typed must never hold the field separator.
    private static TextField Cleaned(TextField field)
    {
        field.Accepts = character => character != '|';
        field.OnChange = text => field.Text = Account.Clean(text);
        return field;
    }
}
