/*
 * Types, pastes, clicks and tabs through a column of text fields and checks the text, the
 * selection, the focus and what still reaches the game. Most tests focus a field and then hand a
 * short script to Play, which turns it into key presses and typed text for whatever has the focus.
 * Handlers write into the inherited Calls list, which AssertCalls checks.
 */
namespace Vantorel.Engine.Tests.Ui;

public sealed class TextFieldTests : EngineTest
{
    private readonly TextField _field = new("first");
    private readonly TextField _other = new("second") { Text = "deux" };

    /// <summary>
    /// The disabled field stands between the two usable ones, so Tab has to skip it.
    /// </summary>
    public TextFieldTests() => Show(new Column
    {
        Anchor = Anchor.TopLeft,
        Width = 200,
        Items = { _field, new TextField { Interactable = false }, _other },
    });

    // A script is keys and 'texts'; ^ holds Control and + holds Shift.
    [Theory]
    [InlineData("'Crteil' Home Right Right 'é'", "Créteil")]
    [InlineData("'abc' Left Backspace Delete Delete Home Backspace", "a")]
    [InlineData("'a🚒e\u0301b' Left Backspace Left Delete", "ab")]
    [InlineData("'abcd' +Left +Left 'X'", "abX")]
    [InlineData("'abcd' Home +Right +Right Right 'X'", "abXcd")]
    [InlineData("'un-deux-trois' ^Backspace ^Left '!' Home ^Delete", "-!deux-")]
    [InlineData("'abc' +Left ^X Home ^V ^A ^C End ^V", "cabcab")]
    public void Keys_edit_as_on_any_desktop(string script, string expected)
    {
        Engine.Tap(_field);
        // Take the script with ^Backspace: "un-deux-trois" becomes "un-deux-", ^Left stops before
        // "deux", the "!" gives "un-!deux-", and ^Delete from the start removes "un". In the
        // script with the emoji, one key press passes or removes a whole visible character, though
        // it is made of two chars.
        Play(script);

        Assert.Equal(expected, _field.Text);
    }

    [Theory]
    [InlineData("'ab' Enter 'cd' Up 'X'", "abX\ncd")]
    [InlineData("'ab' Enter 'cd' ^Home Down 'X' End 'Y' Up Up 'Z'", "Zab\nXcdY")]
    [InlineData("'mmmmmmmm-mmmmmmmm' Home 'X'", "mmmmmmmm-Xmmmmmmmm")]
    public void In_several_lines_the_caret_moves_by_the_lines_shown(string script, string expected)
    {
        // Enter now inserts a line break, and Up, Down, Home and End follow the lines as wrapped.
        // The long text breaks after its hyphen, so Home puts the X there and not at the start of
        // the text.
        _field.Multiline = true;
        Engine.Tap(_field);
        Play(script);

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void Pasted_text_is_flattened_filtered_and_cut_to_the_limit_between_characters()
    {
        (_field.MaxLength, _field.Accepts, _field.OnChange) = (6, character => character != '|', Calls.Add);
        // The handler refuses "|", the line break becomes one space and the null character is
        // dropped, which leaves "ab cd". The emoji needs two chars where one is free, so it is
        // left out whole; of "ef" just the e still fits.
        Engine.Machine.ClipboardText = "a|b\r\nc\0d🚒";

        Engine.Tap(_field);
        Play("^V 'ef'");

        Assert.Equal(["ab cd", "ab cde"], Calls);
    }

    [Fact]
    public void A_handler_that_filters_the_text_leaves_the_caret_where_the_player_types()
    {
        // The handler replaces the text while the field is reporting the change. The "c" must
        // still land between "b" and "d", although the "|" typed before it is gone.
        _field.OnChange = text => _field.Text = text.Replace("|", "", StringComparison.Ordinal);

        Engine.Tap(_field);
        Play("'ad' Left 'b|c'");

        Assert.Equal("abcd", _field.Text);
    }

    [Fact]
    public void A_masked_text_is_neither_shown_nor_copied()
    {
        (_field.Masked, _field.Placeholder) = (true, "Mot de passe");
        Assert.Equal(["Mot de passe"], Engine.Texts(_field));

        Engine.Type("first", "secret");
        // Copy and cut are both refused: the clipboard stays empty and the cut removes nothing.
        Play("^A ^C ^X");

        Assert.Equal(("secret", ""), (_field.Text, Engine.Machine.ClipboardText));
        Assert.Equal(["••••••"], Engine.Texts(_field));
    }

    [Fact]
    public void The_mouse_places_the_caret_and_selects_also_in_a_scrolled_text()
    {
        _field.Text = "un deux trois";
        // Measuring "un de" gives the x of the gap between "e" and "u", whatever the font's widths
        // are.
        var inSecondWord = new Vector2(_field.Padding.Left + new Label("", "un de").PreferredWidth, 15);

        Engine.Drag(new(2, 15), inSecondWord);
        Assert.Equal("un de", _field.SelectedText);
        // Two taps on one spot make a double click, which selects the word around it.
        Engine.TapAt(inSecondWord);
        Engine.TapAt(inSecondWord);
        Assert.Equal("deux", _field.SelectedText);

        // The text is wider than the field and has scrolled to its end, so a tap at the right edge
        // puts the caret behind "fin".
        Engine.Type(_field, new string('m', 40) + "fin");
        Engine.TapAt(new(198, 15));
        Play("+Left +Left +Left");
        Assert.Equal("fin", _field.SelectedText);
    }

    [Fact]
    public void Tab_goes_round_the_usable_fields_and_leaving_one_ends_its_editing()
    {
        (_field.OnEndEdit, _other.OnEndEdit) = (text => Calls.Add($"1:{text}"), text => Calls.Add($"2:{text}"));
        _other.OnSubmit = text => Calls.Add($"submit:{text}");

        // Entering a field by Tab selects its text, which is why "b" replaces "deux". Enter
        // submits first and then ends the editing.
        Play("Tab 'a' Tab 'b' Enter +Tab Enter");
        AssertCalls("1:a submit:b 2:b 1:a");
        Assert.False(Engine.Display.IsEnteringText);

        Engine.Tap(_other);
        Assert.True(Engine.Display.IsEnteringText);
        // A tap on empty ground ends the editing too, and reports the text even though it hasn't
        // changed.
        Engine.TapAt(new(500, 400));
        AssertCalls("2:b");
    }

    [Fact]
    public void Keys_reach_the_game_only_while_no_field_has_the_focus()
    {
        Engine.Tap(_field);
        Engine.Send(new KeyEvent(Key.Left, IsDown: true));
        Assert.False(Keyboard.IsDown(Key.Left));

        // The second is the repeat of the held key.
        Engine.Send(new KeyEvent(Key.Escape, IsDown: true), new KeyEvent(Key.Escape, IsDown: true));
        // The first Escape takes the focus away; its repeat must not count as a new press for the
        // game. After the key is let go, the next press does.
        Assert.False(_field.HasFocus || Keyboard.WentDown(Key.Escape));
        Engine.Send(new KeyEvent(Key.Escape, IsDown: false), new KeyEvent(Key.Escape, IsDown: true));
        Assert.True(Keyboard.WentDown(Key.Escape));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_field_that_is_covered_or_hidden_takes_no_more_typing(bool covered)
    {
        // An Enter that still reached the field would be recorded here.
        _field.OnSubmit = Calls.Add;
        Engine.Tap(_field);
        if (covered)
            Show(new Box { Color = SKColors.Gray });
        else
            _field.Active = false;

        Play("'a' Enter");

        Assert.Equal(("", false), (_field.Text, Engine.Display.IsEnteringText));
        AssertCalls("");
    }

    /// <summary>
    /// Steps are split at spaces, so a quoted text can't hold one, and two spaces in a row would
    /// give an empty step, on which step[0] throws. A key takes at most one modifier, and its name
    /// must be one of Key.
    /// </summary>
    private void Play(string script)
    {
        foreach (var step in script.Split(' '))
        {
            var modifiers = step[0] switch { '^' => KeyModifiers.Control, '+' => KeyModifiers.Shift, _ => KeyModifiers.None };
            if (step[0] == '\'')
                Engine.Type(step.Trim('\''));
            else
                Engine.PressKey(Enum.Parse<Key>(step.TrimStart('^', '+')), modifiers);
        }
    }
}
