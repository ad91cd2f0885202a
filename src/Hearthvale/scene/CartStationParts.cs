using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the cart station builder makes that others take: the four carts (1 … 4), which the camera's
/// quick jump and the save follow, and the cart's stop at every lane station, Food … Diamond.
/// </summary>
public sealed record CartStationParts(TransportMovement[] Carts, GameObject[] Stops);
