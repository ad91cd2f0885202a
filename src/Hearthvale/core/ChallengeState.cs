namespace Hearthvale.Core;

/// <summary>
/// Where the throne room's challenge stands: the challenger chosen, the duel's countdown, taps and
/// record, the level its reward is paid at, and the pieces of the throne room it plays on. The hub
/// owns one and hands it to the tap duel and the card game, which read and write it with the
/// challengers' wait.
/// </summary>
public sealed class ChallengeState
{
    private ChallengeView? _view;

    /// <summary>The throne room's challenge pieces, handed over once by their builder.</summary>
    public ChallengeView View => _view ?? throw new InvalidOperationException("The challenge was never attached to its pieces.");

    public void Attach(ChallengeView view) => _view = view;

    /// <summary>The player's level when the challenge began; its taps and cards pay at this level.</summary>
    public int LevelSave;

    /// <summary>The duel's seconds left; a card game holds it out of the way, the end box below zero.</summary>
    public int Timer = 20;

    /// <summary>The seconds a duel lasts.</summary>
    public int TopTimer = 15;

    /// <summary>The taps of the current duel.</summary>
    public int Taps;

    /// <summary>Challenger 1 … 3 fight a tap duel; 4 … 6 deal the card game.</summary>
    public int ChallengeChosen = 1;

    /// <summary>The most taps of any duel.</summary>
    public int TapsRecord;

    /// <summary>A challenge is on: taken on and not yet put away.</summary>
    public bool ChallengeTriggered;

    /// <summary>The card game still takes a pick.</summary>
    public bool CanTap = true;

    /// <summary>The current duel has beaten the record.</summary>
    public bool RecordBreaking;

    public bool CardChallengeChosen => ChallengeChosen > 3;
}
