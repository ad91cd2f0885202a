namespace Hearthvale.Platform;

/// <summary>A named material whose shader features are switched by keywords.</summary>
public sealed class Material
{
    private readonly HashSet<string> _keywords = new();

    public Material(string name) => Name = name;

    public string Name { get; }

    public void EnableKeyword(string keyword) => _keywords.Add(keyword);
    public void DisableKeyword(string keyword) => _keywords.Remove(keyword);
    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);
}
