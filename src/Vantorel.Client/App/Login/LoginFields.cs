namespace Vantorel.Client.App;

/// <summary>The text fields of the login and registration forms.</summary>
internal static class LoginFields
{
    private const float Height = 38;

    /// <summary>A field whose text goes on the wire as typed, and is therefore kept clean.</summary>
    /// <remarks>
    /// The field refuses "|" as it is typed or pasted, and loses its outer blanks once the player leaves it: trimmed at every
    /// keystroke, a name could never have a space between two words.
    /// </remarks>
    public static InputField Plain(string name)
    {
        var field = new InputField(name) { Height = Height };
        field.OnEndEdit = text => field.Text = Account.Clean(text);
        return field;
    }

    /// <summary>Only its hash is sent, so a password may hold any character.</summary>
    public static InputField Secret(string name) => new(name) { Height = Height, Masked = true, Accepts = null };

    /// <summary>The field under its caption; Enter in it submits the form.</summary>
    public static Column Captioned(string caption, TextField field, Action submit)
    {
        field.OnSubmit = _ => submit();
        return new() { Gap = 4, Items = { new Caption("caption", Lettering.Small, caption), field } };
    }

    /// <summary>Gives the field the keys, so that typing replaces what it holds.</summary>
    public static void StartEditing(this TextField field)
    {
        field.Focus();
        field.SelectAll();
    }
}
