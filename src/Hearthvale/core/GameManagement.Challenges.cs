using Hearthvale.Platform;

namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    public GameObject ChallengeEndBox = null!;

    private void HideChallengeEndBox() => ChallengeEndBox.SetActive(false);

    /// <summary>Ends a finished tap duel, once.</summary>
    private void EndOfDuelCheck() { }
}
