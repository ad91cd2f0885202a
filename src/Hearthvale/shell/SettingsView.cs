using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>
/// What the settings work with: the buttons and panels their builder makes, the pictures those show,
/// the materials the quality switches and the scenery low quality stops, all set where the panel is
/// built, so a piece left out is a build error.
/// </summary>
public sealed class SettingsView
{
    public required SoundSource ClickSound { get; init; }

    /// <summary>The settings button in the bottom bar, with its closed and its open look.</summary>
    public required Image Button { get; init; }
    public required Sprite UnSelectedButton { get; init; }
    public required Sprite SelectedButton { get; init; }

    /// <summary>The two sound switches, the panel's and the bottom bar's, with their on and off looks.</summary>
    public required Image MusicButton { get; init; }
    public required Image MusicButton2 { get; init; }
    public required Sprite SoundOn { get; init; }
    public required Sprite SoundOff { get; init; }

    /// <summary>The quality switch with its two looks, its caption and the note shown after a switch to high.</summary>
    public required Image QualityButton { get; init; }
    public required Sprite QualityNormal { get; init; }
    public required Sprite QualityLow { get; init; }
    public required TextLabel QualityText { get; init; }
    public required GameObject QualityInstructionsText { get; init; }

    /// <summary>The settings panel.</summary>
    public required GameObject AllQJs { get; init; }

    public required GameObject Credits { get; init; }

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
