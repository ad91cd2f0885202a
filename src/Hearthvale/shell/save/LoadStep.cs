namespace Hearthvale.Shell.Saves;

/// <summary>
/// The groups in which a load copies the record back into the game, in the order it restores them;
/// after each group the load asks the components concerned to rebuild from the new values.
/// </summary>
public enum LoadStep
{
    /// <summary>The three one-time notices of the lane upgrades.</summary>
    Notices,
    /// <summary>The main tutorial's flag, the tutorial step and the side tutorials' flags.</summary>
    Tutorial,
    /// <summary>Each lane's worker look.</summary>
    WorkerLooks,
    /// <summary>Coins and gems.</summary>
    Balances,
    /// <summary>Experience, its threshold, the level and the bank.</summary>
    Experience,
    /// <summary>Sound, graphics quality and vibration.</summary>
    Settings,
    /// <summary>How many lanes are bought.</summary>
    UnlockedLanes,
    /// <summary>Every lane's total level.</summary>
    TotalLevels,
    /// <summary>A bought lane's block: its three tracks, capacity, rate, looks and speeds.</summary>
    Lane,
    /// <summary>The bonus tap tier and the four carts.</summary>
    Carts,
    /// <summary>The eight crafting stations.</summary>
    Crafting,
    /// <summary>The eight market stalls.</summary>
    Market,
    /// <summary>The six research tracks.</summary>
    Research,
    /// <summary>The tap-duel record and the lifetime statistics.</summary>
    Statistics,
    /// <summary>The goal slots and the goal counters.</summary>
    Goals,
    /// <summary>Values that the load uses in its own way: the gems in flight and the time of saving.</summary>
    Own,
}
