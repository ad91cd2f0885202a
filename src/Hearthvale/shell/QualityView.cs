using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>
/// The quality switch and what it changes: its two looks, its caption and note, the materials it
/// swaps, and the scenery that low quality stops. All set where the settings panel is built, so a
/// piece left out is a build error.
/// </summary>
public sealed class QualityView
{
    /// <summary>The quality switch with its two looks, its caption and the note shown after a switch to high.</summary>
    public required Image QualityButton { get; init; }
    public required Sprite QualityNormal { get; init; }
    public required Sprite QualityLow { get; init; }
    public required TextLabel QualityText { get; init; }
    public required GameObject QualityInstructionsText { get; init; }

    public required Material Shakeing1Material { get; init; }
    public required Material Shakeing2Material { get; init; }
    public required Material Shadow1Material { get; init; }
    public required Material Shadow2Material { get; init; }

    // The quality sets: objects and animators that low quality switches off.
    public required GameObject[] MediumDisables { get; init; }
    public required Animator[] MediumAnimatorDisables { get; init; }
    public required GameObject[] LowDisables { get; init; }
    public required Animator[] LowAnimatorDisables { get; init; }
}
