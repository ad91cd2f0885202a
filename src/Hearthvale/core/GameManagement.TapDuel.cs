using Hearthvale.Platform;

namespace Hearthvale.Core;

// The names the scene and the tests use for the hub's tap duel.
public sealed partial class GameManagement
{
    /// <summary>The tap duel of challengers 1 … 3.</summary>
    public readonly TapDuel Duel;

    public SoundSource ClockTick { get => Duel.ClockTick; set => Duel.ClockTick = value; }
    public SoundSource ChallengeFanfareFight { get => Duel.ChallengeFanfareFight; set => Duel.ChallengeFanfareFight = value; }
    public TextLabel TimerText { get => Duel.TimerText; set => Duel.TimerText = value; }
    public TextLabel RecordMaybeText { get => Duel.RecordMaybeText; set => Duel.RecordMaybeText = value; }
    public TextLabel TapsText { get => Duel.TapsText; set => Duel.TapsText = value; }
    public TextLabel RewardText { get => Duel.RewardText; set => Duel.RewardText = value; }
    public Button ContinueButton { get => Duel.ContinueButton; set => Duel.ContinueButton = value; }

    /// <summary>One tap on the duel challenger.</summary>
    public void SoldierChallenge() => Duel.SoldierChallenge();

    /// <summary>The end box's close button.</summary>
    public void ClosePanel() => Duel.ClosePanel();

    private void StartDuel() => Duel.StartDuel();
    private void EndOfDuelCheck() => Duel.EndOfDuelCheck();

    internal void RestoreVillageInterface()
    {
        foreach (var obj in ObjectsToDisable) obj.SetActive(true);
        foreach (var image in ImagesToDisable) image.Enabled = true;
    }
}
