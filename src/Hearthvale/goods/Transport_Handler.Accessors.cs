namespace Hearthvale.Goods;

// The first cart's flag that the tutorial reads; everything else reaches a cart through Cart(number).
public sealed partial class Transport_Handler
{
    public bool Cart1Unlocked { get => Purchases[0].Unlocked; set => Purchases[0].Unlocked = value; }
}
