namespace Hearthvale.Core.Challenges;

/// <summary>
/// The numbers of one card game: the player's card (2 … 8) against two others (1 … 7), made
/// distinct by at most two fixes, with a fixed fallback when the second check still finds a pair.
/// </summary>
public struct CardDraw
{
    public int Player;
    public int Opponent1;
    public int Opponent2;

    public CardDraw(int player, int other1, int other2)
    {
        Player = player;
        Opponent1 = other1;
        Opponent2 = other2;
    }

    /// <summary>The picked card beats both others.</summary>
    public readonly bool PlayerWins => Player > Opponent1 && Player > Opponent2;

    private readonly bool Distinct => Player != Opponent1 && Player != Opponent2 && Opponent1 != Opponent2;

    /// <summary>Makes the three numbers distinct; returns how many checks ran.</summary>
    public int Settle()
    {
        for (int check = 1; check <= 2; check++)
        {
            if (Distinct) return check;
            if (Opponent1 == Opponent2) Opponent1 += 1;
            else if (Opponent1 == Player) Opponent1 -= 1;
            else Opponent2 -= 1;
        }
        // The second fix is never tested: two failed checks end in a fixed, winning hand.
        Player = 5;
        Opponent1 = 2;
        Opponent2 = 3;
        return 2;
    }
}
