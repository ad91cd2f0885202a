using Hearthvale.Core.Challenges;

namespace Hearthvale.Core;

// The hub's tap duel: the hub starts it, steps its end and runs its repeat and routines.
public sealed partial class GameManagement
{
    /// <summary>The tap duel of challengers 1 … 3.</summary>
    public readonly TapDuel Duel;

    internal void RestoreVillageInterface()
    {
        foreach (var obj in ChallengerWait.ObjectsToDisable) obj.SetActive(true);
    }
}
