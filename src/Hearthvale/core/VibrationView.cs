using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// The vibration switch's buttons and looks, and the pieces that hold vibration back, all set where the
/// switches are built, so a piece left out is a build error.
/// </summary>
public sealed class VibrationView
{
    /// <summary>The bottom bar's switch and its twin in the statistics panel.</summary>
    public required Image VibrateButton { get; init; }
    public required Image VibrateButton2 { get; init; }
    public required Sprite VibUnselected { get; init; }
    public required Sprite VibSelected { get; init; }

    /// <summary>Vibration fires only while this is shown …</summary>
    public required GameObject BottomArea { get; init; }

    /// <summary>… and this is not.</summary>
    public required GameObject TopGoal { get; init; }
}
