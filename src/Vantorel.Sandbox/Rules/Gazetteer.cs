namespace Vantorel.Sandbox.Rules;

/// <summary>A real city. <paramref name="Country"/> is set on the one where that country's players start.</summary>
internal sealed record City(Text Name, double Latitude, double Longitude, int Country = 0)
{
    public Point Position => Geo.FromDegrees(Latitude, Longitude);
}

/// <summary>The names of places and people.</summary>
internal sealed record Gazetteer(City[] Cities, Text[] Streets, string[] FirstNames, string[] LastNames)
{
    private const string Accented = "àâäçéèêëîïôöùûü";
    private const string Plain = "aaaceeeeiioouuu";

    public Point StartOf(int country) => (Array.Find(Cities, city => city.Country == country) ?? Cities[0]).Position;

    /// <summary>The first city whose name begins with the text, whatever the case, accents and punctuation.</summary>
    public City? Search(string text)
    {
        string wanted = Fold(text);
        return wanted == "" ? null : Array.Find(Cities, city => Matches(city.Name.French) || Matches(city.Name.English));

        bool Matches(string name) => Fold(name).StartsWith(wanted, StringComparison.Ordinal);
    }

    /// <summary>An address that depends on the position alone, so that it need not be stored in either language.</summary>
    public string AddressAt(Point point, Language language)
    {
        long column = (long)Math.Abs(point.X), row = (long)Math.Abs(point.Y);
        var street = Streets[(column / 150 * 7 + row / 150 * 11) % Streets.Length];
        return $"{1 + (column + row) % 120} {street.In(language)}";
    }

    public string DrawName(Random random) =>
        $"{FirstNames[random.Next(FirstNames.Length)]} {LastNames[random.Next(LastNames.Length)]}";

    private static string Fold(string text) => string.Concat(text.ToLowerInvariant().Where(char.IsLetter)
        .Select(letter => Accented.IndexOf(letter) is >= 0 and var index ? Plain[index] : letter));
}
