namespace Vantorel.Engine.Scenes;

/// <summary>
/// A named object of the scene tree. A new node is inert; its components come to life once it hangs under the
/// <see cref="Stage"/>, so a whole tree can be put together first.
/// </summary>
public class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _destroying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The children, in drawing order: the last is on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>Relative to the parent. For an interface element, X and Y shift it from where the layout puts it.</summary>
    public Vector3 Position { get; set; }

    public float Scale { get; set; } = 1;

    public Vector3 WorldPosition
    {
        get => Parent is null ? Position : Parent.WorldPosition + Position * Parent.WorldScale;
        set => Position = Parent is null ? value : (value - Parent.WorldPosition) / Parent.WorldScale;
    }

    public float WorldScale => Scale * (Parent?.WorldScale ?? 1);

    /// <summary>Keeps a top-level node, and all that is under it, when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>The node's own switch. An inactive node and its descendants are neither updated nor drawn.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    }

    /// <summary>Whether the node is on the stage, and active like all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's place among its siblings; values out of range mean first or last.</summary>
    public int Index
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings } || siblings.IndexOf(this) == Math.Clamp(value, 0, siblings.Count - 1))
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent is null || Parent == Stage.Root ? Name : $"{Parent.Path}/{Name}";

    internal bool IsOnStage { get; private set; }

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its former parent.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        if (child.IsDestroyed || IsWithin(child))
            throw new InvalidOperationException($"'{child.Name}' is destroyed, or would become its own ancestor.");
        child.LeaveParent();
        child.Parent = this;
        _children.Add(child);
        OnChildrenChanged();
        child.Refresh();
        return child;
    }

    public void BringToFront() => Index = int.MaxValue;

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The direct child of that name, active or not.</summary>
    public Node? Child(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>The first descendant of that name, active or not; direct children are tried first.</summary>
    public Node? Find(string name) => Child(name) ?? Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Every node below this one, depth first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>The nearest ancestor of that type.</summary>
    public T? Ancestor<T>() where T : Node => Parent as T ?? Parent?.Ancestor<T>();

    public T Attach<T>() where T : Component, new() => Attach(new T());

    /// <summary>Adds a component. On the stage, its creation and enable hooks have run when this returns.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Removes the node and all under it at once. Their routines and tweens end with them.</summary>
    public void Destroy()
    {
        if (_destroying)
            return;
        _destroying = true;
        Refresh();
        foreach (var component in _components.ToArray())
            component.Destroy();
        DestroyChildren();
        LeaveParent();
        IsDestroyed = true;
        OnDestroyed();
    }

    /// <summary>Destroys the node after that much scaled time, on the next frame at the earliest.</summary>
    public void DestroyAfter(float seconds) => Routine.Start(Routine.Delayed(seconds, Destroy));

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new() { IsOnStage = true, IsLive = true };

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>A child was added, removed, moved, or switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary><see cref="IsLive"/> has changed.</summary>
    protected virtual void OnLiveChanged() { }

    protected virtual void OnDestroyed() { }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The whole subtree is marked before any hook runs, so that a hook finds its descendants in their new state.
    private void Refresh()
    {
        List<Node>? changed = null;
        Mark(ref changed);
        if (changed is null)
            return;
        foreach (var node in changed)
        {
            foreach (var component in node._components.ToArray())
                component.Refresh();
        }
    }

    private void Mark(ref List<Node>? changed)
    {
        var onStage = Parent is { IsOnStage: true } && !_destroying;
        var live = onStage && _active && Parent is { IsLive: true };
        if (onStage == IsOnStage && live == IsLive)
            return;
        var wasLive = IsLive;
        (IsOnStage, IsLive) = (onStage, live);
        if (live != wasLive)
            OnLiveChanged();
        if (_components.Count > 0)
            (changed ??= []).Add(this);
        foreach (var child in _children)
            child.Mark(ref changed);
    }
}
