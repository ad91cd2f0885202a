using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Shell;

/// <summary>
/// What the camera works with: the managers whose state holds it back, its two sounds, the bottom bar
/// it shows, the first cart the tutorial follows and the quick-jump row, all set where the row is built,
/// so a piece left out is a build error.
/// </summary>
public sealed class ScrollingView
{
    public required GameManagement Hub { get; init; }
    public required Tutorials Tutorials { get; init; }

    /// <summary>The jump sounds: a click, and the lock sound for a lane not yet bought.</summary>
    public required SoundSource ClickSound { get; init; }
    public required SoundSource LockSound { get; init; }

    /// <summary>The bottom bar, shown while the camera may move once the tutorials are out of the way.</summary>
    public required GameObject BottomBar { get; init; }

    /// <summary>The first cart, whose height the camera keeps while the tutorial follows it.</summary>
    public required GameObject Cart1 { get; init; }

    /// <summary>The quick-jump row's toggle, with its looks for the row closed and open.</summary>
    public required Image Button { get; init; }
    public required Sprite UpSprite { get; init; }
    public required Sprite DownSprite { get; init; }

    /// <summary>The quick-jump buttons' panel, which the toggle opens and closes.</summary>
    public required GameObject AllQJs { get; init; }

    /// <summary>The twelve quick-jump buttons in <see cref="CameraArea"/> order.</summary>
    public required QuickJumpButton[] QuickJumps { get; init; }
}
