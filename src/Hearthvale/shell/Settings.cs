using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>The settings panel: sound, graphics quality, the store page, credits.</summary>
public sealed class Settings : Component
{
    /// <summary>Graphics quality: 1 high, 2 low.</summary>
    public int Quality = 1;

    public bool Showing;

    /// <summary>Closes the settings quick panel.</summary>
    public void CloseSettings() => Showing = false;
}
