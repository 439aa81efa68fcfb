namespace Vantorel.Client.Mapping;

/// <summary>Hands out one material for each name, so that its users share their rasterised pictures.</summary>
public sealed class SharedMaterialManager : Component
{
    private static SharedMaterialManager? instance;

    private readonly Dictionary<string, Material> materials = [];

    public static SharedMaterialManager Instance =>
        instance ??= Stage.Add(new Node("[SharedMaterialManager]") { SurvivesLoads = true }).Attach<SharedMaterialManager>();

    /// <summary>The material of that name; <paramref name="filter"/> counts only for the call that creates it.</summary>
    public Material GetSharedMaterial(string materialName, SKColorFilter? filter = null) =>
        materials.TryGetValue(materialName, out var material) ? material : materials[materialName] = new(materialName, filter);

    public void RemoveSharedMaterial(string materialName) => materials.Remove(materialName);

    protected override void OnDestroy() => instance = null;
}
