using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantorel.Client.Model;

public static partial class Global
{
    /// <summary>The table of this run's language and country; none until the lookup is started.</summary>
    internal static TextTable? texts { get; private set; }

    /// <summary>Chooses the language and the country's variant, once for the run.</summary>
    [MemberNotNull(nameof(texts))]
    public static void initTextLookup() =>
        texts ??= TextTable.Load(lang == enum_lang.lang_fr ? "fr" : "en", variant: land == enum_land.canada ? 1 : 0);

    /// <summary>The localised text of a key; empty when the key is missing.</summary>
    public static string getString(string a_key)
    {
        initTextLookup();
        return texts.Find(a_key)?.Replace("\\n", "\n", StringComparison.Ordinal) ?? "";
    }

    /// <summary>Replaces %0, %1 and so on by the arguments, in that order.</summary>
    public static string strArgs(string a_text, params string[] a_args)
    {
        for (var i = 0; i < a_args.Length; i++)
            a_text = a_text.Replace("%" + Utils.toWire(i), a_args[i], StringComparison.Ordinal);
        return a_text;
    }

    /// <summary>The localised text of a key with its arguments filled in; numbers are written in plain decimal.</summary>
    public static string format(string a_key, params object[] a_args) =>
        strArgs(getString(a_key), Array.ConvertAll(a_args, arg => Convert.ToString(arg, CultureInfo.InvariantCulture) ?? ""));
}
