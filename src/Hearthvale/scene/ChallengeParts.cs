using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// What the challenge builder makes that later builders take: the challenger's waiting icon and the
/// button on it, which the challenge side tutorial fills, points at and locks; and the alert of a
/// waiting challenger, which the navigation pins on the throne room's quick-jump button.
/// </summary>
public sealed record ChallengeParts(Button Button, Image Icon, GameObject Alert);
