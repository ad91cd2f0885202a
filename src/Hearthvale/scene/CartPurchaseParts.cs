using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>A cart's buy-and-upgrade button with its level and price lines and the level bar under it.</summary>
public sealed record CartPurchaseParts(Button Button, TextLabel LevelText, TextLabel CostText, Image Bar);
