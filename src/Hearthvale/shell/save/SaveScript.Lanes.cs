using Hearthvale.Core;

namespace Hearthvale.Shell.Saves;

public sealed partial class SaveScript
{
    // What a load shows of the bought lanes and writes on the offers of the next ones. The lane
    // purchases own these pieces of the scene; the load only calls on them.

    private void RevealBoughtLanes() => View.Locks.ResourceUnlocked();

    private void ShowLaneParents(ResourceKind kind) => View.Locks.ShowBoughtParts(kind);

    /// <summary>Shows the cart stops and workbenches of the bought lanes and writes the offer of the next lane.</summary>
    public void LoadingStopChecks()
    {
        foreach (var kind in Resources.All)
            if (View.Hub.ResourcesUnlocked >= (int)kind) TransportStops[kind.Index()]?.SetActive(true);
        View.Locks.WriteNextLaneOffer();
    }

    private void WriteCartOffers() => View.Locks.WriteCartPriceLabels();

    private void TintNextUnlockButton(ResourceKind kind) => View.Locks.TintNextUnlockButton(kind);
}
