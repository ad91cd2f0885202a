namespace Hearthvale.Shell.Tutorial;

/// <summary>
/// A side tutorial, which introduces one button the first time it matters: a speech at step
/// <see cref="Part"/>, then at the next button a pointer step (<see cref="Part"/> + 1) that points at
/// the button with its task while the camera is held, until the player uses the button.
/// </summary>
public sealed record SideTutorial(int Part, TutorialPortrait Speaker, string Speech, string Task)
{
    /// <summary>Whether the bottom bar shows during the speech.</summary>
    public bool BottomBarDuringSpeech { get; init; }

    /// <summary>Where the pointer step takes the camera before it is held.</summary>
    public TutorialCamera Camera { get; init; } = TutorialCamera.Stays;

    /// <summary>
    /// How the pointer step lets the button through the cloud: a button in the village, drawn beneath
    /// every screen piece, needs the cloud cleared; a button on a screen bar is lifted above the cloud
    /// instead, and the cloud fades at the side tutorial's end.
    /// </summary>
    public bool ClearsCloud { get; init; }
}
