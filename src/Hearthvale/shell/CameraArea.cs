namespace Hearthvale.Shell;

/// <summary>
/// The areas of the village strip that have a quick-jump button, from the top down: the throne room,
/// the market, the crafting area, the cart station and the eight lanes in resource order.
/// </summary>
public enum CameraArea
{
    Throne,
    Market,
    Craft,
    CartStation,
    Food,
    Wood,
    Stone,
    Clay,
    Herbs,
    Coal,
    Iron,
    Diamond,
}
