namespace Vantorel.Client.App;

/// <summary>Keeps the text field it is attached to within printable Latin-1, less the protocol's field separator.</summary>
public sealed class RegularExpressionText : Component
{
    /// <summary>How many leading characters are examined; the rest is dropped.</summary>
    public int maxSize = int.MaxValue;

    private TextField? m_t;

    /// <summary>Puts what passes the filter into the field. Dropped characters count towards <see cref="maxSize"/>.</summary>
    public void useOnlyNormalCharacter(string a_text) => m_t?.Text = string.Concat(a_text.Take(maxSize).Where(_isNormal));

    protected override void OnCreate()
    {
        m_t = Node as TextField;
        if (m_t is null)
            return;
        // Refused as they are typed, so that the caret stays put; the pass after each edit cleans a text set by code.
        (m_t.Accepts, m_t.MaxLength) = (_isNormal, maxSize);
        m_t.OnChange = useOnlyNormalCharacter + m_t.OnChange;
    }

    private static bool _isNormal(char a_char) => a_char is (>= ' ' and <= '~' and not '|') or (>= 'À' and <= 'ÿ');
}
