using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the market builder makes that others take: the goods icon on each stall (Food … Diamond), hidden while its lane is locked.</summary>
public sealed record MarketParts(Image[] StallIcons);
