using Hearthvale.Platform;

namespace Hearthvale.Core.Challenges;

/// <summary>
/// How each challenger looks and sounds: the duel challengers idle and hit with their hit sounds, and
/// the waiting icons of the three duel challengers and of the card game. A challenger past the third
/// duel challenger looks like the third, as the card dealers never show a figure.
/// </summary>
public sealed class ChallengerLooks
{
    public required Sprite SoldierIdle { get; init; }
    public required Sprite SoldierHit { get; init; }
    public required Sprite OrcIdle { get; init; }
    public required Sprite OrcHit { get; init; }
    public required Sprite ChampionIdle { get; init; }
    public required Sprite ChampionHit { get; init; }

    public required SoundSource SkeletonHits { get; init; }
    public required SoundSource OrcHits { get; init; }
    public required SoundSource KnightHits { get; init; }

    public required Sprite ChallengeIcon1 { get; init; }
    public required Sprite ChallengeIcon2 { get; init; }
    public required Sprite ChallengeIcon3 { get; init; }
    public required Sprite ChallengeIconCard { get; init; }

    public Sprite Idle(Challenger challenger) => challenger switch
    {
        Challenger.SkeletonSoldier => SoldierIdle,
        Challenger.OrcWarrior => OrcIdle,
        _ => ChampionIdle,
    };

    public Sprite Hit(Challenger challenger) => challenger switch
    {
        Challenger.SkeletonSoldier => SoldierHit,
        Challenger.OrcWarrior => OrcHit,
        _ => ChampionHit,
    };

    public SoundSource HitSound(Challenger challenger) => challenger switch
    {
        Challenger.SkeletonSoldier => SkeletonHits,
        Challenger.OrcWarrior => OrcHits,
        _ => KnightHits,
    };

    /// <summary>The waiting icon of a duel challenger; the card dealers' icon is <see cref="ChallengeIconCard"/>.</summary>
    public Sprite DuelIcon(Challenger challenger) => challenger switch
    {
        Challenger.SkeletonSoldier => ChallengeIcon1,
        Challenger.OrcWarrior => ChallengeIcon2,
        _ => ChallengeIcon3,
    };
}
