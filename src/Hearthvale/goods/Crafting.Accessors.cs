namespace Hearthvale.Goods;

// The Food station's names that the tutorial reads and sets; everything else reaches a station through
// Station(kind).
public sealed partial class Crafting
{
    public int FoodItem { get => Stations[0].Item; set => Stations[0].Item = value; }

    public int RequiredFood { get => Stations[0].Required; set => Stations[0].Required = value; }
}
