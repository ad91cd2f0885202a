namespace Hearthvale.Scene;

/// <summary>How a new game opens.</summary>
public enum TutorialStart
{
    /// <summary>At the first speech of the main tutorial, as a new player sees it.</summary>
    Guided,

    /// <summary>
    /// With the tutorial held back: the village opens with the Food lane in play and the interface
    /// shown, the tutorial not yet complete, and nothing of the tutorial runs until its end is called.
    /// For tests of the village itself.
    /// </summary>
    Held,
}
