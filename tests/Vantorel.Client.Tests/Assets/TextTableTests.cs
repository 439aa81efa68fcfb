/*
 * Compares the French and English text tables with each other and with the keys found in the
 * client's source. The source is scanned line by line with a regular expression, so a new way of
 * looking up texts has to be matched there as well. Both tables and code are read from the
 * repository, which is found by walking up from the test's own folder.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantorel.Client.Tests.Assets;

public partial class TextTableTests
{
    private static readonly string ClientFolder = Path.Combine(RepositoryRoot(), "src", "Vantorel.Client");

    [Fact]
    public void Every_key_that_the_code_uses_is_in_both_tables_with_the_same_arguments()
    {
        var (french, english) = (Table("fr"), Table("en"));
        var used = KeysInCode().ToList();
        // Guards against a scan that finds nothing, which would otherwise make the check of used
        // keys pass.
        Assert.Contains(used, use => use.Key == "Server.Down");

        // Faults are gathered in one list, so a single run reports them together. A text may hold
        // variants separated by ~, and the variants of both languages must take the same
        // arguments.
        List<string> faults =
        [
            .. french.Keys.Except(english.Keys).Select(key => $"{key} is missing in English"),
            .. english.Keys.Except(french.Keys).Select(key => $"{key} is missing in French"),
            .. used.Where(use => !IsIn(french, use.Key, use.IsPrefix)).Select(use => $"{use.Key} of {use.File} has no text"),
            .. french.Keys.Intersect(english.Keys)
                .Where(key => $"{french[key]}~{english[key]}".Split('~').Select(ArgumentsOf).Distinct().Count() > 1)
                .Select(key => $"{key} takes different arguments in its languages or variants"),
        ];
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// A literal such as "Msg.{name}" yields the open start "Msg.", which is satisfied by any key
    /// that begins with it.
    /// </summary>
    private static bool IsIn(Dictionary<string, string> table, string key, bool isPrefix) =>
        isPrefix ? table.Keys.Any(other => other.StartsWith(key, StringComparison.Ordinal)) : table.ContainsKey(key);

    /// <summary>
    /// Order and repetition do not count: "%2 of %1, %1" gives "%1%2".
    /// </summary>
    private static string ArgumentsOf(string text) =>
        string.Concat(Argument().Matches(text).Select(m => m.Value).Distinct().Order());

    /// <summary>
    /// Build output, comment lines and lines that load embedded resources are skipped, since dotted
    /// names there are not text keys.
    /// </summary>
    private static IEnumerable<(string Key, bool IsPrefix, string File)> KeysInCode() =>
        from file in Directory.EnumerateFiles(ClientFolder, "*.cs", SearchOption.AllDirectories)
        where Path.GetRelativePath(ClientFolder, file).Split(Path.DirectorySeparatorChar)[0] is not ("bin" or "obj")
        from line in File.ReadLines(file)
        where !line.TrimStart().StartsWith("//", StringComparison.Ordinal) && !line.Contains("GetManifestResourceStream")
        from match in KeyLiteral().Matches(line)
        select (match.Groups["key"].Value, match.Groups["open"].Success, Path.GetFileName(file));

    private static Dictionary<string, string> Table(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(ClientFolder, "Assets", "Texts", $"{language}.json"))) ?? [];

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // At the root of the drive Parent is null, which ends the search with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Vantorel.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        return folder.FullName;
    }

    /// <summary>
    /// A literal that is looked up on the spot, or that has the dotted shape of a key. One that goes on with an interpolation
    /// or a concatenation is the open start of a family of keys.
    /// </summary>
    [GeneratedRegex("""
        (?: \b(?:Tr|getString|format)\(\$?"(?<key>\w[\w.]*) | "(?<key>[A-Z]\w*\.(?:[A-Z0-9][\w.]*)?) )
        (?: (?<open>\{|"\s*\+) | " )
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyLiteral();

    /// <summary>
    /// Takes one digit only, so %10 would count as %1.
    /// </summary>
    [GeneratedRegex(@"%\d")]
    private static partial Regex Argument();
}
