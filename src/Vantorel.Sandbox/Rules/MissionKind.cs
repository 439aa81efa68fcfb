namespace Vantorel.Sandbox.Rules;

/// <summary>One need of a mission: so many posts, by degree, with either of its one or two functions.</summary>
/// <param name="Evolution">The posts needed on top once the mission has evolved.</param>
internal sealed record Need(string[] Of, int[] Count, int Evolution = 0);

/// <summary>The terms of a mission that an alliance launches: it expires after <paramref name="Minutes"/>.</summary>
internal sealed record AllianceTerms(int Level, int Minutes, int WaitHours);

/// <summary>A kind of mission. Credits and minutes of work are those of degree 0.</summary>
/// <param name="Icon">The client's picture for it, if not that of its service.</param>
/// <param name="Boosters">Above 0 for a special mission, which pays these in place of credits.</param>
internal sealed record MissionKind(
    int Id,
    Text Label,
    int Service,
    int Level,
    int Minutes,
    int Credits,
    Need[] Needs,
    int? Icon = null,
    int Casualties = 0,
    int Boosters = 0,
    bool Breakdown = false,
    AllianceTerms? Alliance = null)
{
    public const int TopDegree = 2;

    public bool CanEvolve => Needs.Any(need => need.Evolution > 0);

    public bool IsSpecial => Boosters > 0;

    public int MinutesAt(int degree) => Alliance is null ? Minutes + degree : Minutes;

    public int CreditsAt(int degree) => Alliance is null ? Credits * (2 + degree) / 2 : Credits;

    /// <summary>Whether the vehicles can fill every need at once, each post filling one.</summary>
    public bool IsCoveredBy(IEnumerable<VehicleKind> vehicles, int degree, bool evolved)
    {
        var places = Needs.SelectMany(need => Enumerable.Repeat(need.Of, need.Count[degree] + (evolved ? need.Evolution : 0)));
        string[][] posts = [.. vehicles.SelectMany(vehicle => vehicle.Posts)];
        var filled = new string[]?[posts.Length];
        return places.All(place => Fill(place, new bool[posts.Length]));

        // Augmenting path: a post that is taken is handed over when its place can be filled by another.
        bool Fill(string[] place, bool[] tried)
        {
            for (int post = 0; post < posts.Length; post++)
            {
                if (tried[post] || !posts[post].Any(place.Contains)) continue;
                tried[post] = true;
                if (filled[post] is { } other && !Fill(other, tried)) continue;
                filled[post] = place;
                return true;
            }

            return false;
        }
    }
}
