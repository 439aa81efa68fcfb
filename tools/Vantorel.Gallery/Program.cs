// Renders every view, or those whose names start with one of the arguments, in both languages and at both sizes.
using Vantorel.Client.Mapping;
using Vantorel.Sandbox.Town;
using Vantorel.TestKit;

const string Folder = "artifacts/gallery";

using var tiles = TileHost.Start(0);
// The match is ordinal, so case counts: "map" does not pick a view named "Map". The spread fills
// an array once, which each look then reuses.
View[] views = [.. View.All.Where(view => args.Length == 0 || args.Any(start => view.Name.StartsWith(start, StringComparison.Ordinal)))];
foreach (GameSetup look in GameSetup.EveryLook)
{
    string folder = Directory.CreateDirectory(Path.Combine(Folder, look.ToString())).FullName;
    foreach (View view in views)
    {
        using GameHost game = view.Show(look with { Options = look.Options with { TileUrl = tiles.Address } });
        LetTilesArrive(game);
        game.SavePng(Path.Combine(folder, $"{view.Name}.png"));
        foreach (string fault in game.LayoutFaults())
            Console.WriteLine($"{look}/{view.Name}: {fault}");
    }
}
Console.WriteLine($"Rendered {views.Length} views into {Folder}.");

static void LetTilesArrive(GameHost game)
{
    // The pattern also holds when Running is null, so a view with no downloader passes at once;
    // only a busy downloader keeps this waiting.
    game.WaitUntil(() => TileDownloader.Running is not { IsIdle: false });
    // Comes after the wait so that the picture shows the game 0.6 seconds past that point.
    game.Run(seconds: 0.6);
}
