using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the cart station builder makes that others take: the four carts (1 … 4), which the camera's
/// quick jump and the save follow, with each cart's own picture (its tap area) and its parking bay at
/// the depot, and the cart's stop at every lane station, Food … Diamond.
/// </summary>
public sealed record CartStationParts(TransportMovement[] Carts, Image[] CartPictures, Image[] Bays, GameObject[] Stops);
