using SkiaSharp;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;

namespace Vantorel.TestKit;

// A path is names joined by slashes, each anywhere below the one before it: "missions/close".
public partial class TestHost
{
    private readonly Node _root;

    /// <summary>Every node at that path, active or not, in drawing order.</summary>
    public IEnumerable<Node> FindAll(string path, Node? within = null) =>
        path.Split('/').Aggregate(
            (IEnumerable<Node>)[within ?? _root],
            (scopes, name) => scopes.SelectMany(scope => scope.Descendants()).Where(node => node.Name == name).Distinct());

    /// <summary>The node that a player would mean by that path: a shown one before a hidden one, then an uncovered one.</summary>
    public T Find<T>(string path, Node? within = null) where T : Node =>
        Likeliest(FindAll(path, within).OfType<T>()) ?? throw Failure($"There is no {typeof(T).Name} at '{path}'.");

    public Element Find(string path, Node? within = null) => Find<Element>(path, within);

    /// <summary>The shown label that reads exactly so.</summary>
    public Label FindText(string text, Node? within = null) =>
        Likeliest(Shown(within).OfType<Label>().Where(label => label.PlainText == text))
            ?? throw Failure($"'{text}' is not shown.");

    /// <summary>The child of a list's content that shows that text.</summary>
    public Element RowOf(string text, Node? within = null) =>
        Likeliest(Shown(within).OfType<ScrollView>().SelectMany(list => list.Content.Children.OfType<Element>())
            .Where(row => Texts(row).Contains(text))) ?? throw Failure($"No row shows '{text}'.");

    /// <summary>Whether an element at that path is active and not faded out; it may be scrolled out of view.</summary>
    public bool IsShown(string path, Node? within = null) => FindAll(path, within).Any(node => node is Element { IsShown: true });

    /// <summary>What the element at that path reads: its own text, or the texts under it joined by spaces.</summary>
    public string TextOf(string path, Node? within = null) => string.Join(' ', Texts(Find(path, within)));

    /// <summary>The texts that are shown, in drawing order, those scrolled out of view included.</summary>
    public List<string> Texts(Node? within = null) => TextsOf(Shown(within));

    /// <summary>The texts that are at least partly on the screen.</summary>
    public List<string> VisibleTexts(Node? within = null) => TextsOf(Shown(within).Where(IsOnScreen));

    /// <summary>The controls that a press would reach as things stand.</summary>
    public List<Control> ReachableControls(Node? within = null) =>
        [.. Shown(within).OfType<Control>().Where(control => control.IsEnabled && Pointers.PointOn(control) is not null)];

    /// <summary>A line for each text that is cut off, and each element that spills out of its parent or off the screen.</summary>
    public List<string> LayoutFaults(Node? within = null) =>
        [.. Shown(within).Select(element => FaultOf(element) is { } fault ? $"{element.Path} {fault}" : null).OfType<string>()];

    private IEnumerable<Element> Shown(Node? within) =>
        (within ?? _root).Descendants().Prepend(within).OfType<Element>().Where(element => element.IsShown);

    private static bool IsOnScreen(Element element) => element.VisibleRect is { Width: > 0, Height: > 0 };

    private static T? Likeliest<T>(IEnumerable<T> nodes) where T : Node => nodes.MinBy(node => node switch
    {
        Element { IsShown: true } element => Pointers.IsCovered(element) ? 1 : 0,
        _ => node.IsLive ? 2 : 3,
    });

    private static List<string> TextsOf(IEnumerable<Element> elements) =>
        [.. elements.Select(element => (element as Label)?.PlainText ?? (element as TextField)?.ShownText ?? "")
            .Where(text => text != "")];

    private static string? FaultOf(Element element)
    {
        static bool Holds(SKRect outer, SKRect inner) => SKRect.Inflate(outer, 1, 1).Contains(inner);

        if (element is Label { IsCutOff: true } label)
            return $"is cut off at {label.Rect.Width:0} x {label.Rect.Height:0}: \"{label.PlainText}\"";
        if (element.Parent is not Element parent || parent is ScrollView || element.Floating)
            return null;
        // A negative margin reaches out on purpose.
        var (left, top, right, bottom) = element.Margin;
        var room = new SKRect(
            Math.Min(left, 0), Math.Min(top, 0),
            parent.Rect.Width - Math.Min(right, 0), parent.Rect.Height - Math.Min(bottom, 0));
        return Holds(room, element.Rect) ? null : $"spills out of its parent: {element.Rect} in {parent.Rect.Size}";
    }
}
