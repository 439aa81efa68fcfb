using System.Collections;

namespace Vantorel.Engine.Ui;

/// <summary>Lets an object initialiser list an element's children and components. Null items are left out.</summary>
public sealed class ItemList(Node owner) : IEnumerable<Node>
{
    public void Add(Node? child)
    {
        if (child is not null)
            owner.AddChild(child);
    }

    public void Add(IEnumerable<Node?> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void Add(Component component) => owner.Attach(component);

    public IEnumerator<Node> GetEnumerator() => owner.Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
