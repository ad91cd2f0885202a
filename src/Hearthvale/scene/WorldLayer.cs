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

    // ---- The tutorial: above every lane picture and caption. ----

    /// <summary>The tutorial's covers, which dim what a step does not use.</summary>
    TutorialCover = 24,
    /// <summary>A tutorial lock: the veil over a button, or the field's, that takes the press.</summary>
    TutorialLock = 25,
    /// <summary>The padlock on a tutorial lock.</summary>
    TutorialPadlock = 26,
    /// <summary>The tutorial's hands, and the info buttons with their notes.</summary>
    TutorialHand = 27,
    /// <summary>The text on an info note.</summary>
    InfoNoteText = 28,
}
