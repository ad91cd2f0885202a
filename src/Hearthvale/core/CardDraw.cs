namespace Hearthvale.Core;

/// <summary>
/// The numbers of one card game: the player's card (2 … 8) against two others (1 … 7), made
/// distinct by at most two fixes, with a fixed fallback when the second check still finds a pair.
/// </summary>
public struct CardDraw
{
    public int Player;
    public int Other1;
    public int Other2;

    public CardDraw(int player, int other1, int other2)
    {
        Player = player;
        Other1 = other1;
        Other2 = other2;
    }

    /// <summary>The picked card beats both others.</summary>
    public readonly bool PlayerWins => Player > Other1 && Player > Other2;

    private readonly bool Distinct => Player != Other1 && Player != Other2 && Other1 != Other2;

    /// <summary>Makes the three numbers distinct; returns how many checks ran.</summary>
    public int Settle()
    {
        for (int check = 1; check <= 2; check++)
        {
            if (Distinct) return check;
            if (Other1 == Other2) Other1 += 1;
            else if (Other1 == Player) Other1 -= 1;
            else Other2 -= 1;
        }
        // The second fix is never tested: two failed checks end in a fixed, winning hand.
        Player = 5;
        Other1 = 2;
        Other2 = 3;
        return 2;
    }
}
