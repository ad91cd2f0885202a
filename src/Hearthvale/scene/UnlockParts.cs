using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the unlock builder makes: the cover that darkens each locked lane after Food and carries its unlock button, the Food lane's first.</summary>
public sealed record UnlockParts(IReadOnlyList<GameObject> Covers);
