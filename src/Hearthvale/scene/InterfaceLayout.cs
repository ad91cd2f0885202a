using System.Numerics;

namespace Hearthvale.Scene;

/// <summary>
/// Where the interface's frame stands, in screen pixels from the bottom left: the two bars and the
/// slots of the bottom bar's buttons, left to right, so every control of the frame is found here by its name.
/// </summary>
public static class InterfaceLayout
{
    /// <summary>The screen's middle column, where the bars and the panels are centred.</summary>
    public const float CentreX = 270f;

    /// <summary>The middle of the screen, where most panels open.</summary>
    public static readonly Vector2 Middle = new(CentreX, 480f);

    public static readonly Vector2 TopBarAt = new(CentreX, 912f);
    public static readonly Vector2 TopBarSize = new(540f, 96f);
    public static readonly Vector2 BottomBarAt = new(CentreX, 40f);
    public static readonly Vector2 BottomBarSize = new(540f, 80f);

    // The top bar, from its centre: the balances at the left, the level and its bar at the right.
    public static readonly Vector2 CoinIconAt = new(-238f, 12f);
    public static readonly Vector2 CoinTextAt = new(-140f, 12f);
    public static readonly Vector2 GemIconAt = new(-238f, -28f);
    public static readonly Vector2 GemTextAt = new(-145f, -28f);
    public static readonly Vector2 LevelAt = new(150f, 16f);
    public static readonly Vector2 ExpBarAt = new(150f, -22f);
    public static readonly Vector2 ExpStarAt = new(42f, -22f);

    // The bottom bar's buttons, from its centre, left to right.
    public const float ResearchButtonX = -226f;
    public const float SettingsButtonX = -150f;
    public const float GoalToggleX = -80f;
    public const float CoinAdvertX = -20f;
    public const float GemAdvertX = 92f;
    public const float SoundButtonX = 160f;
    public const float VibrateButtonX = 226f;

    /// <summary>An alert badge, and where it stands on a quick-jump button: its top right corner, inside the button.</summary>
    public static readonly Vector2 BadgeSize = new(18f, 18f), BadgeAt = new(9f, 9f);
}
