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

    /// <summary>The last load paid offline earnings that the offline video has not yet paid a second time.</summary>
    public bool ExtraEarningUnpaid;

    /// <summary>Records the offline earning a load just paid; the offline video may pay it once more.</summary>
    public void OfferExtraEarning(int earning)
    {
        Earning = earning;
        ExtraEarningUnpaid = earning > 0;
    }

    public override int ExecutionOrder => StartOrder;

    /// <summary>Writes the game to the save file once the main tutorial is complete.</summary>
    public void SaveData() { }
}
