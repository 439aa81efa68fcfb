namespace Vantorel.Client.Ui.Buildings;

/// <summary>Words what keeps an extension or a vehicle locked.</summary>
internal static class Requirements
{
    /// <summary>The levels that are still too low, the player's first; empty when both will do.</summary>
    public static string Missing(int playerLevelNeeded, int directionLevelNeeded, int directionLevel)
    {
        List<string> missing = [];
        if (GameData.instance.level < playerLevelNeeded)
            missing.Add(Global.format("Require.Level.Short", playerLevelNeeded));
        if (directionLevel < directionLevelNeeded)
            missing.Add(Global.format("Require.Direction.Short", directionLevelNeeded));
        return string.Join(", ", missing);
    }
}
