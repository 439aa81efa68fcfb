namespace Vantorel.Client.Mapping;

/// <summary>Content that the map lays out whenever it comes to rest within the layer's zoom range.</summary>
public abstract class Layer : Component
{
    public Map Map
    {
        get => field ?? throw new InvalidOperationException("Layers are made by Map.CreateLayer.");
        set;
    }

    public float MinZoom { get; set; }

    public float MaxZoom { get; set; }

    public abstract void UpdateContent();
}
