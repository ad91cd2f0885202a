using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>
/// Moves the main camera up and down the village strip: one-finger drags, the quick-jump buttons with
/// the button of the area in view lit, the tutorial's own moves and its cart follow. Only the camera's
/// height ever changes. It also shows the bottom bar while the camera may move.
/// </summary>
public sealed class Scrolling : Component
{
    /// <summary>How far one wheel notch moves the camera, in world units: a comfortable short drag.</summary>
    public const float WheelStep = 14f;

    // The lower bound of each area's band, top down; a camera height above the bound lies in the band.
    // The Diamond lane takes everything below the Iron lane.
    private static readonly float[] BandFloors = { 240f, 140f, 75f, 26f, -15f, -47f, -90f, -124f, -168f, -206f, -240f };

    private ScrollingView? _view;

    /// <summary>The managers, sounds and quick-jump row the camera works with, handed over once by its builder.</summary>
    public ScrollingView View => _view ?? throw new InvalidOperationException("The camera was never attached to its pieces.");

    public void Attach(ScrollingView view) => _view = view;


    /// <summary>The world point under the pointer when the current drag began; only its height is used.</summary>
    public Vector3 touchStart;

    /// <summary>The highest camera height a drag may reach.</summary>
    public int upperLimit;

    /// <summary>The lowest camera height a drag may reach.</summary>
    public int lowerLimit = 7000;

    /// <summary>The lane spots, Food … Diamond; their heights are the lanes' camera heights.</summary>
    public readonly GameObject[] LaneSpots = new GameObject[8];

    /// <summary>The camera may move. Other parts of the game clear and set it; this component only reads it.</summary>
    public bool canScroll = true;

    /// <summary>The quick-jump panel is open.</summary>
    public bool Showing = true;

    /// <summary>The camera keeps the first cart's height; only the main tutorial turns it on and off.</summary>
    public bool TutorialCartFollow;

    /// <summary>Two or more fingers went down; the drag waits until every finger has lifted.</summary>
    public bool ScrollTouchBlock;

    public int THPosition;
    public int MarketPosition;
    public int CraftingPosition;
    public int CartPosition;

    /// <summary>The challenge side tutorial's view of the throne room: low enough that its task panel leaves the waiting row clear.</summary>
    public int TutorialThronePosition;

    /// <summary>The lanes' camera heights, Food … Diamond, taken from the lane spots at start.</summary>
    public readonly int[] ResourcesPositions = new int[8];

    public int PortPosition;

    public int FoodResourcesPosition => ResourcesPositions[ResourceKind.Food.Index()];

    /// <summary>The area whose button is lit, or null before the first lighting.</summary>
    public CameraArea? LitArea
    {
        get
        {
            var jumps = View.QuickJumps;
            for (int i = 0; i < jumps.Length; i++)
                if (jumps[i].Switch) return (CameraArea)i;
            return null;
        }
    }

    private float Height => World.Camera.Position.Y;

    protected internal override void Start()
    {
        for (int i = 0; i < LaneSpots.Length; i++)
            ResourcesPositions[i] = (int)MathF.Round(LaneSpots[i].Position.Y, MidpointRounding.ToEven);
        Food();
    }

    protected internal override void Update()
    {
        var input = World.Input;
        if (input.TouchCount >= 2) ScrollTouchBlock = true;
        else if (input.TouchCount == 0) ScrollTouchBlock = false;

        if (TutorialCartFollow)
        {
            SetHeight(View.Cart1.Position.Y);
            return;
        }

        if (View.Hub.TutorialMainCompleted && !View.Tutorials.ResearchTutorialStarted && !View.Tutorials.ChallengeTutorialStarted
            && View.BottomBar.ActiveSelf != canScroll)
            View.BottomBar.SetActive(canScroll);

        Drag(input);

        if (canScroll) Light(AreaAt(Height));
    }

    private void Drag(PointerInput input)
    {
        if (!canScroll) return;
        bool oneFinger = input.TouchCount == 1 && !ScrollTouchBlock;
        if (World.Device.InAuthoringEnvironment || oneFinger)
        {
            var camera = World.Camera;
            if (input.Down) touchStart = camera.ScreenToWorld(new Vector3(input.Position, 0f));
            if (input.Held)
            {
                float pointerY = camera.ScreenToWorld(new Vector3(input.Position, 0f)).Y;
                SetHeight(Clamp(touchStart.Y - pointerY + Height));
            }
        }

        // A wheel notch is a short drag of its own, away from the player moving the view up the strip.
        if (input.Wheel != 0f && !input.Held && !ScrollTouchBlock)
            SetHeight(Clamp(Height + input.Wheel * WheelStep));
    }

    private float Clamp(float target)
    {
        if (target < lowerLimit) return lowerLimit;
        if (target > upperLimit) return upperLimit;
        return target;
    }

    /// <summary>The area whose band holds a camera height.</summary>
    public static CameraArea AreaAt(float height)
    {
        for (int i = 0; i < BandFloors.Length; i++)
            if (height > BandFloors[i]) return (CameraArea)i;
        return CameraArea.Diamond;
    }

    /// <summary>Opens or closes the quick-jump panel, whether or not the camera may move.</summary>
    public void ShowToggle()
    {
        Showing = !Showing;
        View.AllQJs.SetActive(Showing);
        View.Button.Sprite = Showing ? View.DownSprite : View.UpSprite;
        View.ClickSound.Play();
    }

    // The twelve lighting operations: each lights its own button and unlights every other.
    public void ChangeThrone() => Light(CameraArea.Throne);
    public void ChangeMarket() => Light(CameraArea.Market);
    public void ChangeCraft() => Light(CameraArea.Craft);
    public void ChangeCartStation() => Light(CameraArea.CartStation);
    public void ChangeFood() => Light(CameraArea.Food);
    public void ChangeWood() => Light(CameraArea.Wood);
    public void ChangeStone() => Light(CameraArea.Stone);
    public void ChangeClay() => Light(CameraArea.Clay);
    public void ChangeHerbs() => Light(CameraArea.Herbs);
    public void ChangeCoal() => Light(CameraArea.Coal);
    public void ChangeIron() => Light(CameraArea.Iron);
    public void ChangeDiamond() => Light(CameraArea.Diamond);

    /// <summary>Lights the button of one area while the camera may move.</summary>
    public void Light(CameraArea area)
    {
        if (!canScroll) return;
        var jumps = View.QuickJumps;
        for (int i = 0; i < jumps.Length; i++) jumps[i].Light(i == (int)area);
    }

    // The tutorial's own moves, made while the camera is locked: no lighting, no sound.
    public void TutorialMarket() => SetHeight(MarketPosition);
    public void TutorialFood() => SetHeight(FoodResourcesPosition);
    public void TutorialCrafting() => SetHeight(CraftingPosition);

    // Jumps to the areas above the lanes click once a second lane has been bought.
    public void ToThroneRoom() => Jump(CameraArea.Throne, THPosition, AreaClick());
    public void TutorialThroneRoom() => Jump(CameraArea.Throne, TutorialThronePosition, AreaClick());
    public void ToMarket() => Jump(CameraArea.Market, MarketPosition, AreaClick());
    public void ToCrafting() => Jump(CameraArea.Craft, CraftingPosition, AreaClick());
    public void ToCartStation() => Jump(CameraArea.CartStation, CartPosition, AreaClick());

    /// <summary>The Food lane is always open, so its jump is silent.</summary>
    public void Food() => Jump(CameraArea.Food, ResourcesPositions[ResourceKind.Food.Index()], null);

    public void Wood() => LaneJump(ResourceKind.Wood);
    public void Stone() => LaneJump(ResourceKind.Stone);
    public void Clay() => LaneJump(ResourceKind.Clay);
    public void Herbs() => LaneJump(ResourceKind.Herbs);
    public void Coal() => LaneJump(ResourceKind.Coal);
    public void Iron() => LaneJump(ResourceKind.Iron);
    public void Diamond() => LaneJump(ResourceKind.Diamond);

    /// <summary>Jumps to the port; its button lights through the next frame's band.</summary>
    public void ToSea()
    {
        if (!canScroll) return;
        SetHeight(PortPosition);
        AreaClick()?.Play();
    }

    /// <summary>Jumps to the highest lane below the camera; at the Diamond lane nothing happens.</summary>
    public void ToResources()
    {
        if (!canScroll) return;
        float y = Height;
        if (y > ResourcesPositions[ResourceKind.Food.Index()])
        {
            SetHeight(ResourcesPositions[ResourceKind.Food.Index()]);
            return;
        }
        for (int k = 1; k < ResourcesPositions.Length; k++)
        {
            if (ResourcesPositions[k] < y && y <= ResourcesPositions[k - 1])
            {
                SetHeight(ResourcesPositions[k]);
                return;
            }
        }
    }

    // A lane that is still locked answers with the lock sound, but the camera goes there all the same.
    private void LaneJump(ResourceKind kind)
    {
        var sound = View.Hub.ResourcesUnlocked < (int)kind ? View.LockSound : View.ClickSound;
        Jump(CameraArea.Food + kind.Index(), ResourcesPositions[kind.Index()], sound);
    }

    private SoundSource? AreaClick() => View.Hub.ResourcesUnlocked > 1 ? View.ClickSound : null;

    private void Jump(CameraArea area, int height, SoundSource? sound)
    {
        if (!canScroll) return;
        Light(area);
        SetHeight(height);
        sound?.Play();
    }

    private void SetHeight(float height)
    {
        var camera = World.Camera;
        camera.Position = camera.Position with { Y = height };
    }
}
