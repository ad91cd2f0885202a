using Hearthvale.Platform;

namespace Hearthvale.Shell.Tutorial;

/// <summary>
/// What every tutorial speaks through, the guided one and the side tutorials alike: the cloud over the
/// village, the speech panel with its bubble, typed speech and next button, the two portraits, the hint
/// panel the portraits stand on, and the interface's bars, which a speech takes off the screen.
/// </summary>
public sealed class TutorialSpeechView
{
    /// <summary>The cloud over the whole village (TutorialStartCover), shown with <see cref="CloudImage"/>, which fades when a step clears it.</summary>
    public required GameObject CloudCover { get; init; }
    public required Image CloudImage { get; init; }

    /// <summary>The speech panel (TutorialPieces): the bubble, the speech and the next button.</summary>
    public required GameObject SpeechPanel { get; init; }

    /// <summary>
    /// The speech bubble of the speech panel; its scale turns its tail towards the speaker. The lane
    /// upgrades' notices turn it too, so it must exist for them.
    /// </summary>
    public required GameObject SpeechBubble { get; init; }

    public required TextLabel SpokenText { get; init; }

    /// <summary>The next button (NextBitButtonBlock), which answers once a speech has been typed.</summary>
    public required Button NextButton { get; init; }

    /// <summary>The two portraits beside the bubble.</summary>
    public required GameObject CharacterLeft { get; init; }
    public required GameObject CharacterRight { get; init; }

    /// <summary>The hint panel with <see cref="HintText"/>.</summary>
    public required GameObject HintPanel { get; init; }
    public required TextLabel HintText { get; init; }

    /// <summary>Where the hint panel and the speakers on its left end stand on each row.</summary>
    public required TutorialHintRows HintRows { get; init; }

    /// <summary>The interface's top and bottom bars, out of sight while a speech is up.</summary>
    public required GameObject TopBar { get; init; }
    public required GameObject BottomBar { get; init; }
}
