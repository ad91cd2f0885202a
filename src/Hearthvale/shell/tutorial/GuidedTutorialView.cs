using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Shell.Tutorial;

/// <summary>
/// The guided tutorial's own pieces: what it holds back until its end, its task banner and skip, the
/// covers that dim what a step does not use, the locks over the buttons it does not want pressed yet,
/// and the hands that point at what a step wants pressed.
/// </summary>
public sealed class GuidedTutorialView
{
    /// <summary>The gem balance, hidden while a new game opens.</summary>
    public required GameObject GemCounter { get; init; }

    /// <summary>The goal panel's display, out of sight while the camera is held.</summary>
    public required GameObject MissionsDisplay { get; init; }

    /// <summary>Objects hidden while the main tutorial runs (TutorialDisables); its end shows them.</summary>
    public required GameObject[] HiddenUntilEnd { get; init; }

    /// <summary>The task banner with <see cref="TaskText"/>.</summary>
    public required GameObject TaskBanner { get; init; }
    public required TextLabel TaskText { get; init; }

    public required GameObject SkipButton { get; init; }

    /// <summary>The cover groups, by the step covers that show each alone.</summary>
    public required TutorialCoverGroups CoverGroups { get; init; }

    /// <summary>The lock groups, by their flags; the side tutorials lift and set them too.</summary>
    public required TutorialLockGroups LockGroups { get; init; }

    /// <summary>The first Food worker's tap, held back until the step that wants it tapped.</summary>
    public required Button FoodSpeedButton { get; init; }

    /// <summary>The main tutorial's hands, by what the steps do with them.</summary>
    public required TutorialHandPieces Hands { get; init; }

    /// <summary>Where the worker's hand stands from the worker it follows.</summary>
    public required Vector3 WorkerHandOffset { get; init; }
}
