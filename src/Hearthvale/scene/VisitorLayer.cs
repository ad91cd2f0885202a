namespace Hearthvale.Scene;

/// <summary>
/// Draw order inside the visitors' band, the canvas the rising birds and the dragon cross, which lies
/// over the village and under the interface.
/// </summary>
public enum VisitorLayer
{
    /// <summary>A visitor's shadow on the ground below it.</summary>
    Shadow = 1,
    /// <summary>The bird or the dragon itself.</summary>
    Flyer = 2,
    /// <summary>Over the flyer: the dragon's health and the feathers of a tapped bird.</summary>
    OverFlyer = 3,
}
