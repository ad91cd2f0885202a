using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Scene;

/// <summary>
/// Where the tutorial's pieces stand and how large they are: screen pixels for the pieces on the
/// interface, world units for those in the village.
/// </summary>
public static class TutorialLayout
{
    // ---- On the screen ----

    /// <summary>The cloud covers the whole reference screen.</summary>
    public static readonly Vector2 CloudAt = new(270f, 480f), CloudSize = new(540f, 960f);

    /// <summary>
    /// The speech panel's middle: the bubble, with the speech and the next button on it, low enough
    /// that its tail ends under the Food lane's worker countdown at the steps that show the lane, and
    /// clear above the skip button.
    /// </summary>
    public static readonly Vector2 SpeechPanelAt = new(270f, 190f);

    /// <summary>The speech bubble is drawn this size; its scale turns its tail towards the speaker.</summary>
    public static readonly Vector2 BubbleSize = new(500f, 260f);

    /// <summary>The bubble's picture before its scale stretches it to <see cref="BubbleSize"/>.</summary>
    public static Vector2 BubbleBase => new(BubbleSize.X / MathF.Abs(Tutorials.LeftSpeakerBubble.X),
        BubbleSize.Y / MathF.Abs(Tutorials.LeftSpeakerBubble.Y));

    /// <summary>
    /// The speech on the bubble's body: at its size the longest speech takes three lines, which stand
    /// between the bubble's tail and the next button.
    /// </summary>
    public static readonly Vector2 SpokenTextAt = new(0f, 22f), SpokenTextBox = new(440f, 80f);

    /// <summary>The next button at the middle of the bubble's foot, between the two speakers, and its caption's box.</summary>
    public static readonly Vector2 NextButtonAt = new(0f, -60f), NextButtonSize = new(150f, 52f), NextCaptionBox = new(140f, 40f);

    /// <summary>
    /// The speakers stand at the two ends of the hint panel, which is also the bubble's bottom row,
    /// under the speech and either side of the next button: the left-hand speaker at the left, the
    /// right-hand one at the right, where the bubble's tail turns to it; over the village a portrait
    /// would hide a label or a bar at one of the places the tutorial shows. <see cref="PortraitRoom"/>
    /// is the room each end keeps for its speaker.
    /// </summary>
    public const float PortraitSize = 62f, PortraitY = 128f, PortraitRoom = 80f, LeftPortraitX = 52f, RightPortraitX = 540f - LeftPortraitX;

    /// <summary>The hint, task and side-task panels stretch across the screen, their text a little narrower.</summary>
    public const float TaskPanelX = 270f, TaskPanelWidth = 515f, TaskTextWidth = 475f, TaskTextMargin = 14f;

    /// <summary>The hint panel shares the portraits' row.</summary>
    public const float HintY = PortraitY, HintHeight = 100f;

    /// <summary>
    /// The low hint row, at the screen's foot, for the tasks whose buttons the hint's usual row would
    /// lie over: the workshop's two upgrade buttons at the crafting stop (the row stands under them,
    /// over the cart station's title below) and the cart purchases while the view rides with the first
    /// cart. Two lines high, the speaker on its right end and the skip button on its left: on the
    /// cart's ride every text down the village's left side passes the screen's foot, and there it
    /// passes under the panel, never under the skip.
    /// </summary>
    public const float LowHintY = 36f, LowHintHeight = 68f;

    /// <summary>The task banner stands under the top bar.</summary>
    public const float TaskBannerY = 812f, TaskBannerHeight = 76f;

    /// <summary>
    /// The side tutorials' task panel, low on the screen but above the hint panel's row and the
    /// quick-jump row: the research
    /// button's hand stands over the bar under it, and on the hint's row the speaker's portrait at the
    /// panel's left end would lie under that hand. Its text leaves the left end to the portrait.
    /// </summary>
    public const float SideTaskY = 169f, SideTaskHeight = 76f, SideTaskPortraitRoom = 60f;

    /// <summary>
    /// The skip button in the bottom-left corner, the one spot clear of every text and control at each
    /// place the tutorial holds the view still; and its caption's box. On the low hint row it stands on
    /// the panel's left end, in the room the hint's text leaves to a speaker there.
    /// </summary>
    public static readonly Vector2 SkipAt = new(62f, 34f), SkipSize = new(84f, 46f), SkipCaptionBox = new(80f, 36f);

    /// <summary>The research button's hand, in pixels, and how far above the button it stands.</summary>
    public static readonly Vector2 ResearchHandSize = new(40f, 50f);
    public const float ResearchHandRise = 60f;

    // ---- In the village ----

    /// <summary>How far the covers reach past the throne room's top and the Diamond lane's bottom.</summary>
    public const float CoverOverhang = 60f;

    /// <summary>The covers are this much wider than the strip, so no edge of the village shows beside them.</summary>
    public const float CoverWidth = VillageLayout.StripWidth + 20f;

    /// <summary>
    /// The field lock keeps taps off the Food lane's field at the right of the strip, from just under
    /// the lane's fence (over the first row's touch areas, under the lane's upgrade buttons) to its
    /// bottom, and from a worker's touch area at the start of its walk to the strip's right edge.
    /// </summary>
    public const float FieldLockLeft = VillageLayout.StartPointX - VillageLayout.WorkerTouchWidth / 2f - 0.5f, FieldLockRight = 56f, FieldLockFenceGap = 5.9f;

    /// <summary>
    /// A lock's veil reaches this far past its button: just wide enough to hold the lock plank a notice
    /// lays over a button, and no wider than half the gap between a lane's upgrade buttons.
    /// </summary>
    public const float LockMargin = 0.1f;

    /// <summary>A hand in the village, how far above a button it stands (its middle from the button's), and how far under a button pointed at from below its fingertip stands.</summary>
    public static readonly Vector2 HandSize = new(4f, 5f);
    public const float HandRise = 5f, HandDrop = 0.1f;

    /// <summary>The challenge button's hand stands a little higher above its button.</summary>
    public const float ChallengeHandRise = 7f;

    /// <summary>The worker's hand stands this far below the worker's middle: its fingertip touches the worker's feet.</summary>
    public const float WorkerHandDrop = 4.3f;

    /// <summary>
    /// Four info buttons, one each in the Food lane, the cart station, the workshop and the market. The
    /// Food lane's stands just left of its sign, the others right of the cart road and its chute.
    /// </summary>
    public const float InfoButtonSize = 3.2f, InfoResourceX = 22f, InfoAreaX = 13.5f;

    /// <summary>
    /// The heights of the cart station's, the workshop's and the market's info buttons. The cart
    /// station's stands a little under its title: from the crafting stop it is out of the view below,
    /// where beside the title it would stand under the skip button.
    /// </summary>
    public const float InfoCartY = 61f, InfoCraftY = 133f, InfoMarketY = GoodsLayout.MarketTitleY;

    /// <summary>
    /// Where each area's note stands, across the middle of the view below its info button: on ground
    /// where it covers none of the area's texts while it shows (the cart station's under the bonus tap,
    /// the workshop's between its two rows of benches, the market's between its two rows of stalls).
    /// </summary>
    public const float InfoCartNoteY = 52f, InfoCraftNoteY = 105f, InfoMarketNoteY = GoodsLayout.MarketRowY - 21.1f;

    /// <summary>
    /// The Food lane's note stands over the first worker row, just under the header, whose sign it
    /// hides while it shows; the header's level and upgrade buttons stay clear. It stays up when the
    /// view jumps away, so it stands high enough to clear the quick-jump row at the cart station's stop
    /// and to go wholly under the top bar at the Wood lane's.
    /// </summary>
    public static readonly Vector2 InfoResourceNoteAt = new(VillageLayout.CameraX + 4f, VillageLayout.HeaderY(ResourceKind.Food) - 6.3f);

    /// <summary>An info note's panel and its text's box.</summary>
    public static readonly Vector2 InfoNoteSize = new(34f, 7f), InfoNoteTextBox = new(32f, 6f);
}
