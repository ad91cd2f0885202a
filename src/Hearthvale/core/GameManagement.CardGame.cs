using Hearthvale.Core.Challenges;

namespace Hearthvale.Core;

// The names the save record keeps for the hub's card game.
public sealed partial class GameManagement
{
    /// <summary>The card game of challengers 4 … 6.</summary>
    public readonly CardGame Cards;

    public ref int StatCardGamesWon => ref Cards.CardGamesWon.Value;
    public ref int StatCardGamesLost => ref Cards.CardGamesLost.Value;
}
