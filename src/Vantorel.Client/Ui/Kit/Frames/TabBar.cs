namespace Vantorel.Client.Ui.Kit;

/// <summary>A line of tabs, named "tab_0", "tab_1" and so on. Switch a tab off to take it out of the line.</summary>
public sealed class TabBar : Row
{
    public TabBar(params IEnumerable<Tab> tabs) : base("tabs")
    {
        (Padding, Gap) = (new(Metrics.Gutter - 12, 0), 2);
        AddChild(new Box("rule") { Floating = true, Anchor = Anchor.BottomEdge, Height = 1, Color = Theme.Outline });
        Tabs = [.. tabs];
        foreach (var (index, tab) in Tabs.Index())
        {
            (tab.Name, tab.OnClick) = ($"tab_{index}", () => Pick(index));
            AddChild(tab);
        }
    }

    public IReadOnlyList<Tab> Tabs { get; }

    /// <summary>The pages that follow the current tab, if the screen has one for each.</summary>
    public TabPages? Pages { get; set; }

    /// <summary>The current tab, -1 for none. Setting it does not call <see cref="OnSelect"/>.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in Tabs.Index())
                tab.IsCurrent = index == value;
            Pages?.Show(value);
        }
    } = -1;

    /// <summary>The player chose another tab.</summary>
    public Action<int>? OnSelect { get; set; }

    private void Pick(int index)
    {
        Selected = index;
        OnSelect?.Invoke(index);
    }
}

/// <summary>Takes the rest of a dialog and fills it with one of its items at a time.</summary>
public sealed class TabPages : Element
{
    public TabPages(string name = "content") : base(name) => Flex = 1;

    public void Show(int page)
    {
        for (var i = 0; i < Children.Count; i++)
            Children[i].Active = i == page;
    }
}
