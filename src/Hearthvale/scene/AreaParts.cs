using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// The areas above the lanes, which the goods chain, the challengers and the purchase buttons are
/// built into: the throne room, the market, the workshop with its floor (taps on it speed up the
/// station on show), and the cart station.
/// </summary>
public sealed record AreaParts(GameObject Throne, GameObject Market, GameObject Workshop, GameObject WorkshopFloor, GameObject CartStation);
