namespace Hearthvale.Scene;

/// <summary>
/// Draw order of the village itself, bottom to top. Every picture and text placed in the world takes
/// one of these, so what covers what is read here and nowhere else. Within one layer the camera's
/// sort axis puts what stands lower on the screen in front.
/// </summary>
public enum WorldLayer
{
    /// <summary>The ground: grass, paths and roads.</summary>
    Ground = 0,
}
