// Measures the real client on a large account, at 1280 x 800 and without a GPU. Prints "name value unit", a figure a line.
using System.Globalization;
using Vantorel.Bench;
using Vantorel.Sandbox.Town;

if (args is [LoginBench.Option, var scale])
{
    Print(LoginBench.MeasureHere(int.Parse(scale, CultureInfo.InvariantCulture)));
    return;
}
#if DEBUG
Console.Error.WriteLine("This is a debug build, whose figures mean little: run with -c Release.");
#endif

using (var tiles = TileHost.Start(0))
using (var game = new LargeAccount().Play(tiles.Address))
{
    Print(FrameBench.AtRest(game));
    Print(PushBench.Measure(game));
    Print(FrameBench.InMotion(game));
}
Print(LoginBench.Measure());

static void Print(Figure[] figures) => Array.ForEach(figures, figure => Console.WriteLine(figure));
