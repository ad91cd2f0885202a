namespace Hearthvale.Platform;

/// <summary>The materials of the game by name; the renderer reads their keywords.</summary>
public sealed class MaterialLibrary
{
    private readonly Dictionary<string, Material> _materials = new();

    /// <summary>The material of this name, made on first use.</summary>
    public Material Get(string name)
    {
        if (!_materials.TryGetValue(name, out var m)) _materials[name] = m = new Material(name);
        return m;
    }
}
