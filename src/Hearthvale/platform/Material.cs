namespace Hearthvale.Platform;

/// <summary>A named material whose shader features are switched by keywords.</summary>
public sealed class Material
{
    private readonly HashSet<string> _keywords = new();

    public Material(string name) => Name = name;

    public string Name { get; }

    /// <summary>
    /// Grows whenever a keyword is switched: a picture kept of what was drawn with this material is
    /// out of date once it has grown.
    /// </summary>
    public long Version { get; private set; }

    public void EnableKeyword(string keyword)
    {
        if (_keywords.Add(keyword)) Version++;
    }

    public void DisableKeyword(string keyword)
    {
        if (_keywords.Remove(keyword)) Version++;
    }
    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);
}
