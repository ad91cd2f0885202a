using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>What the challenge builder makes that the tutorial takes: the challenger's waiting icon and the button on it, which the challenge side tutorial fills, points at and locks.</summary>
public sealed record ChallengeParts(Button Button, Image Icon);
