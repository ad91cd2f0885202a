using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>
/// Loads the saved village at start-up, saves it periodically and pays offline earnings. Its start
/// must see every other component's start, so it runs last.
/// </summary>
public sealed class SaveScript : Component
{
    /// <summary>Runs its start after every other component's.</summary>
    public const int StartOrder = 1000;

    /// <summary>The offline earning in coins that the last load paid.</summary>
    public int Earning;

    public override int ExecutionOrder => StartOrder;
}
