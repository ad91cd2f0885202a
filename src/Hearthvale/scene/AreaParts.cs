using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// The areas above the lanes, which the goods chain, the challengers and the purchase buttons are
/// built into: the throne room with the king's seat, the market, the workshop with its floor (taps on
/// it speed up the station on show) and the store icons over its benches (Food … Diamond, hidden
/// while their lane is locked) with each store's figure, which its lane shows its store on, and the cart station.
/// </summary>
public sealed record AreaParts(GameObject Throne, Image ThroneSeat, GameObject Market, GameObject Workshop, GameObject WorkshopFloor,
    Image[] StoreIcons, TextLabel[] StoreTexts, GameObject CartStation);
