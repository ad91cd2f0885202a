using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>
/// What the settings work with: the buttons and panels their builder makes and the pictures those
/// show, all set where the panel is built, so a piece left out is a build error. The quality switch
/// and what it changes are a <see cref="QualityView"/> of their own.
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

    /// <summary>The settings panel.</summary>
    public required GameObject AllQJs { get; init; }

    public required GameObject Credits { get; init; }
}
