using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>The six research tracks bought with gems; each level adds 5 to its percentage.</summary>
public sealed class Research : Component
{
    public float CartStoragePercent;
    public float CartMovementPercent;
    public float MarketSpeedPercent;
    public float ResourceCollectionPercent;
    public float WorkerSpeedPercent;
    public float CraftingSpeedPercent;

    /// <summary>The research panel's gem counter.</summary>
    public TextLabel GemTCounter = null!;
}
