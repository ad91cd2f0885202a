using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the research panel builder makes that the tutorial takes: the research button in the bottom bar.</summary>
public sealed record ResearchPanelParts(Image Button);
