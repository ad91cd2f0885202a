namespace Hearthvale.Core.Challenges;

/// <summary>
/// Where the throne room's challenge stands: the challenger chosen, the duel's countdown, taps and
/// record, and the level its reward is paid at. The hub owns one and hands it to the tap duel and the
/// card game, which read and write it with the challengers' wait.
/// </summary>
public sealed class ChallengeState
{
    /// <summary>The player's level when the challenge began; its taps and cards pay at this level.</summary>
    public int LevelSave;

    /// <summary>The duel's seconds left; a card game holds it out of the way, the end box below zero.</summary>
    public int Timer = 20;

    /// <summary>The seconds a duel lasts.</summary>
    public int TopTimer = 15;

    /// <summary>The taps of the current duel.</summary>
    public int Taps;

    /// <summary>The three duel challengers fight a tap duel; the three card dealers deal the card game.</summary>
    public Challenger ChallengeChosen = Challenger.SkeletonSoldier;

    /// <summary>The most taps of any duel.</summary>
    public int TapsRecord;

    /// <summary>A challenger has arrived and waits to be taken on.</summary>
    public bool ChallengerReady;

    /// <summary>A challenge is on: taken on and not yet put away.</summary>
    public bool ChallengeTriggered;

    /// <summary>The card game still takes a pick.</summary>
    public bool CanTap = true;

    /// <summary>The current duel has beaten the record.</summary>
    public bool RecordBreaking;

    public bool CardChallengeChosen => ChallengeChosen > Challenger.NobleChampion;
}
