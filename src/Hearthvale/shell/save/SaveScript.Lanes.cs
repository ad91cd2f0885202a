using Hearthvale.Core;

namespace Hearthvale.Shell.Saves;

public sealed partial class SaveScript
{
    // What a load shows of the bought lanes and writes on the offers of the next ones. The lane
    // purchases own these pieces of the scene; the load only calls on them.

    private void RevealBoughtLanes() => View.LockScript.ResourceUnlocked();

    private void ShowLaneParents(ResourceKind kind) => View.LockScript.ShowBoughtParts(kind);

    /// <summary>Shows the cart stops and workbenches of the bought lanes and writes the offer of the next lane.</summary>
    public void LoadingStopChecks()
    {
        foreach (var kind in Resources.All)
            if (View.ManagementScript.ResourcesUnlocked >= (int)kind) TransportStops[kind.Index()]?.SetActive(true);
        View.LockScript.WriteNextLaneOffer();
    }

    private void WriteCartOffers() => View.LockScript.WriteCartPriceLabels();

    private void TintNextUnlockButton(ResourceKind kind) => View.LockScript.TintNextUnlockButton(kind);
}
