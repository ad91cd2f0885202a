namespace Hearthvale.Core.Challenges;

/// <summary>
/// Which challenger waits at the throne room: the three duel challengers first, then the three card
/// dealers. A random draw of 1 … 6 picks one, so a duel and a card game are equally likely.
/// </summary>
public enum Challenger
{
    SkeletonSoldier = 1,
    OrcWarrior = 2,
    NobleChampion = 3,
    CardDealer1 = 4,
    CardDealer2 = 5,
    CardDealer3 = 6,
}
