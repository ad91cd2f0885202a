using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Core;

/// <summary>
/// What the throne room's challenge plays on: the managers it closes or waits on, its sounds, the
/// waiting display, the challenge scene with its banner, challenger, countdown, taps and cards, the
/// alert and the duel's end box, and the coin a challenge can send. All set where the throne room's
/// challenge is built, so a piece left out is a build error; the challengers' wait, the tap duel and
/// the card game read them through the challenge's state.
/// </summary>
public sealed class ChallengeView
{
    public required Settings SettingsScript { get; init; }
    public required Scrolling ScrollingScript { get; init; }
    public required Tutorials TutScript { get; init; }
    public required Missions MissScript { get; init; }

    public required SoundSource MainMusic { get; init; }
    public required SoundSource ClickSound { get; init; }
    public required SoundSource CardFlip { get; init; }
    public required SoundSource ChallengeMusic { get; init; }
    public required SoundSource ClockTick { get; init; }
    public required SoundSource ChallengeFanfareCard { get; init; }
    public required SoundSource ChallengeFanfareFight { get; init; }
    public required SoundSource KnightHits { get; init; }
    public required SoundSource OrcHits { get; init; }
    public required SoundSource SkeletonHits { get; init; }
    public required SoundSource ChallengeReady { get; init; }

    /// <summary>The camera and the throne room's spot a sent coin starts from.</summary>
    public required GameCamera Cam { get; init; }
    public required GameObject PointOfOrigin { get; init; }

    /// <summary>The template of a sent coin.</summary>
    public required GameObject CoinIcon { get; init; }

    /// <summary>The interface root that flying icons are made under.</summary>
    public required GameObject MainUI { get; init; }

    /// <summary>The waiting display: the challenger's icon filling over the wait, its button, the waiting line, the accept button.</summary>
    public required Image ChallengeIcon { get; init; }
    public required Button ChallengeButton { get; init; }
    public required GameObject Text { get; init; }
    public required GameObject ChallengeButton2 { get; init; }

    /// <summary>The challenge scene and its banner with the challenger's name and the record or reward.</summary>
    public required GameObject EverythingChallenge { get; init; }
    public required TextLabel NameText { get; init; }
    public required TextLabel RecordText { get; init; }
    public required GameObject ChallengeTextStuff { get; init; }

    /// <summary>The duel's challenger on its tap target, the tap count and the countdown.</summary>
    public required GameObject OtherChallenge { get; init; }
    public required GameObject ChallengeObject { get; init; }
    public required Button ChallengerPerson { get; init; }
    public required TextLabel Tapstext { get; init; }
    public required GameObject CurrentTapsText { get; init; }
    public required TextLabel TimerText { get; init; }
    public required GameObject TimerPiece { get; init; }

    /// <summary>The card game's three cards, their back and their faces by number.</summary>
    public required GameObject CardsParent { get; init; }
    public required Sprite CardBack { get; init; }
    public required Sprite[] BaseCards { get; init; }
    public required Sprite[] WinCards { get; init; }
    public required Sprite[] LossCards { get; init; }
    public required Image Card1 { get; init; }
    public required Image Card2 { get; init; }
    public required Image Card3 { get; init; }

    /// <summary>The duel challengers' looks, idle and hit, and the waiting icons of the four challenges.</summary>
    public required Sprite SoldierIdle { get; init; }
    public required Sprite SoldierHit { get; init; }
    public required Sprite OrcIdle { get; init; }
    public required Sprite OrcHit { get; init; }
    public required Sprite ChampionIdle { get; init; }
    public required Sprite ChampionHit { get; init; }
    public required Sprite ChallengeIcon1 { get; init; }
    public required Sprite ChallengeIcon2 { get; init; }
    public required Sprite ChallengeIcon3 { get; init; }
    public required Sprite ChallengeIconCard { get; init; }

    /// <summary>The alert in the top bar that a challenger waits.</summary>
    public required GameObject ChallengeAlert { get; init; }

    /// <summary>The duel's end box: the verdict, the taps, the reward and its Continue button.</summary>
    public required GameObject ChallengeEndBox { get; init; }
    public required TextLabel RecordMaybeText { get; init; }
    public required TextLabel TapsText { get; init; }
    public required TextLabel RewardText { get; init; }
    public required Button ContinueButton { get; init; }

    /// <summary>The village interface hidden while a challenge is on.</summary>
    public required GameObject[] ObjectsToDisable { get; init; }
}
