namespace Hearthvale.Progression;

// The cart purchases, and the carts' part in the lane purchases.
public sealed partial class Locks
{
    // Every cart heads for the furthest bought lane, unless it is on its way back.
    private void RetargetCarts() { }

    private void CopyLaneCountToCarts() { }
}
