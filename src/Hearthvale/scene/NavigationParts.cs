using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the navigation builder makes that the tutorial takes: the quick-jump row over the bottom bar, which it hides while it speaks.</summary>
public sealed record NavigationParts(GameObject QuickJumps);
