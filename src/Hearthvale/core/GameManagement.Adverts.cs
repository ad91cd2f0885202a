using Hearthvale.Core.Adverts;
using Hearthvale.Platform;

namespace Hearthvale.Core;

// The hub's rewarded videos: the hub is the one the advert service knows through them, and runs their routines.
public sealed partial class GameManagement
{
    /// <summary>The three advert buttons, their popups, locks and rewards.</summary>
    public readonly RewardedAdverts Adverts;

    /// <summary>Started by name on the hub by every load (see <see cref="RewardedAdverts.OfflineAdReady"/>).</summary>
    public IEnumerator<Wait> OfflineAdReady() => Adverts.OfflineAdReady();
}
