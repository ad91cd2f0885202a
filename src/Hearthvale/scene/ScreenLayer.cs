namespace Hearthvale.Scene;

/// <summary>
/// Draw order of the interface, bottom to top. Every picture and text on the screen canvas takes one
/// of these, so what covers what is read here and nowhere else. The screen always draws over the
/// village (see <see cref="WorldLayer"/>).
/// </summary>
public enum ScreenLayer
{
    /// <summary>Bars and panels lying on the screen: the top and bottom bars.</summary>
    Bar = 0,
    /// <summary>Icons, texts and buttons standing on the bars.</summary>
    OnBar = 1,

    // ---- The tutorial: above every panel of the main interface. ----

    /// <summary>A tutorial lock over a bar's button (the research button): the veil that takes the press.</summary>
    TutorialLock = 25,
    /// <summary>The padlock on a tutorial lock.</summary>
    TutorialPadlock = 26,
    /// <summary>The cloud that hides the village while the tutorial speaks.</summary>
    TutorialCloud = 50,
    /// <summary>The bottom bar's plank while the research pointer step lifts it above the cloud.</summary>
    LiftedOverCloud = 51,
    /// <summary>The tutorial's panels: the speech bubble, the hint panel and the task banners.</summary>
    TutorialPanel = 52,
    /// <summary>What stands on a tutorial panel: its text and the next button.</summary>
    OnTutorialPanel = 53,
    /// <summary>The next button's caption.</summary>
    TutorialButtonCaption = 54,
    /// <summary>The speakers' portraits, and the research button's hand, which stands above the lifted button.</summary>
    TutorialPortraits = 55,
    /// <summary>The skip button, above everything the tutorial shows.</summary>
    TutorialSkip = 58,
    /// <summary>The skip button's caption.</summary>
    TutorialSkipCaption = 59,
}
