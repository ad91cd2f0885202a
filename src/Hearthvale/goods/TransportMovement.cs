using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell;

namespace Hearthvale.Goods;

/// <summary>
/// One of the four carts. A bought cart drives out empty from the depot to the station of the
/// furthest unlocked lane, turns there and drives back; on the way back it stops at every station
/// whose pile holds goods and where no other cart loads, takes one batch per tick of its loading
/// timer until the pile is empty or the cart is full, and at the depot unloads into the workshop
/// stores. The four carts share one road: no two load at one station (the handler's loading flags),
/// and a cart that drives the same way as one ahead of it keeps a cart's length behind it, so
/// carts that leave the depot together, as every start of the game sets them down there, or a
/// faster cart that catches up a slower one, drive one after another instead of stacked.
/// The route and loading live here; unloading, taps and research are in the other part.
/// </summary>
public sealed partial class TransportMovement : Component
{
    /// <summary>The fastest a cart may drive, so that no station trigger on the road is missed.</summary>
    public const float TopSpeed = 125f;

    /// <summary>A bought cart's capacity and speeds at level 1, before research.</summary>
    public const float StartStorage = 20, StartMoveSpeed = 5, StartCollectionSpeed = 2, StartStoringSpeed = 10;

    /// <summary>The first loading or unloading tick comes this long after the stop.</summary>
    public const float FirstTickDelay = 1f;

    /// <summary>The timer names of the loading ticks, Food … Diamond.</summary>
    public static readonly string[] CollectTimerNames =
    {
        "CollectFood", "CollectWood", "CollectStone", "CollectClay",
        "CollectHerbs", "CollectCoal", "CollectIron", "CollectDiamond",
    };

    /// <summary>The crate stacks show from these load-bar fills on.</summary>
    private static readonly float[] BoxsetFills = { 0.2f, 0.4f, 0.5f, 0.8f };

    // One cached tick per resource, so arming a loading timer makes no new delegate.
    private readonly Action[] _collectTicks;

    public TransportMovement()
    {
        _collectTicks = new Action[8];
        foreach (var kind in Resources.All) _collectTicks[kind.Index()] = () => CollectTick(kind);
        _storingTick = StoringProcess;
    }

    /// <summary>
    /// The drive sound's level: the wheels and hooves roll well under the village's tune, so that even
    /// four carts on the road together are no louder than it.
    /// </summary>
    public const float DriveVolume = 0.22f;

    public required SoundSource CartMovement;
    public required GameManagement Hub;
    public required Transport_Handler Carts;

    /// <summary>
    /// How far behind the cart ahead on its way a cart keeps, centre to centre: a cart's length with
    /// its horse in front, and a little room.
    /// </summary>
    public const float FollowingGap = 12.5f;

    /// <summary>The cart has been bought; only a bought cart drives.</summary>
    public bool Purchased;

    /// <summary>The cart's parts: hidden at start while it is not bought, shown by <see cref="Activate"/>.</summary>
    public GameObject[] Objects = Array.Empty<GameObject>();

    public required GameObject ClickAnimation;
    public required Animator ClickAnim;

    /// <summary>The unlocked lanes when the cart was last re-targeted; it turns at that station.</summary>
    public int ResourcesUnlockedCopy;

    public required GameObject HorseFront;
    public required GameObject HorseBack;
    public required GameObject StoringPiece;
    public required Image Loader;
    public required GameObject DriverFront;
    public required GameObject DriverBack;

    /// <summary>The depot point.</summary>
    public required GameObject StartPoint;

    /// <summary>The stop point of each lane station, Food … Diamond (<c>Station1</c> … <c>Station8</c>).</summary>
    public readonly GameObject[] Stations = new GameObject[8];

    public required TextLabel StorageText;

    /// <summary>"MS: " and the capacity beside the cart's purchase button: the purchase's own label, which research grows too.</summary>
    public TextLabel MaxStorageText => Carts.Cart(CartNumber).MaxStorageText;

    /// <summary>The current drive target.</summary>
    public Vector2 NextPointLocation = new(3, 3);

    public bool Returning;
    public bool Storing;

    /// <summary>
    /// A start of the game has set the bought cart down at the depot: touching it there is no arrival,
    /// so that touch counts no journey. Cleared by it, or by the first station the cart reaches.
    /// </summary>
    public bool SetDownAtDepot;

    /// <summary>Drive speed in units per second; cut to <see cref="TopSpeed"/> every frame.</summary>
    public float MoveSpeed = StartMoveSpeed;

    /// <summary>Which cart this is, 1 … 4: its level and its unloading slide.</summary>
    public int CartNumber = 1;

    public required Image Bar;

    /// <summary>Seconds between loading ticks, and between unloading ticks.</summary>
    public float CollectionSpeed = StartCollectionSpeed;

    /// <summary>Capacity in goods; every change rounds it to a whole number.</summary>
    public float MaxStorage = StartStorage;

    public float StoringSpeed = StartStoringSpeed;

    /// <summary>1000 except while the cart unloads; a tap pushes only at 1000.</summary>
    public float TimeLeftStoring = NotStoring;

    /// <summary>The station the cart last stopped to load at, 1 … 8; 0 after the depot.</summary>
    public int StationNumber;

    /// <summary>Goods on the cart: the sum of the eight loads after each recount.</summary>
    public int Total;

    /// <summary>Stopped at a station, loading timer not yet running.</summary>
    public bool Transferring;

    /// <summary>The loading timer runs.</summary>
    public bool Collecting;

    /// <summary>A loading tick of that resource ran at the current stop (<c>CollectingFood</c> … <c>CollectingDiamond</c>).</summary>
    public readonly bool[] CollectingResource = new bool[8];

    /// <summary>The load of each resource (<c>FoodTransporting</c> … <c>DiamondTransporting</c>).</summary>
    public readonly int[] Transporting = new int[8];

    public required Research Research;
    public required Settings Settings;

    /// <summary>The four unloading slides' start points, taken at start from <see cref="SlideStarts"/>.</summary>
    public readonly Vector2[] SlidePositions = new Vector2[4];

    /// <summary><c>Slide1Start</c> … <c>Slide4Start</c>; slide N belongs to cart N.</summary>
    public readonly GameObject[] SlideStarts = new GameObject[4];

    /// <summary>The goods icon templates, Food … Diamond (<c>FoodIcon</c> … <c>DiamondIcon</c>).</summary>
    public readonly GameObject[] Icons = new GameObject[8];

    /// <summary>Crate stacks on the cart (<c>Boxset1</c> … <c>Boxset4</c>).</summary>
    public readonly GameObject[] Boxsets = new GameObject[4];

    /// <summary>The <see cref="Loader"/>'s animator, its loading turn.</summary>
    public required Animator Animator;

    /// <summary>1000: the cart is not unloading.</summary>
    public const float NotStoring = 1000f;

    /// <summary>The cart's level, from the handler.</summary>
    public float Level => CartNumber is >= 1 and <= 4 ? Carts.Purchases[CartNumber - 1].Level : 0f;

    /// <summary>Goods per loading or unloading tick: the level divided by 12, rounded up.</summary>
    public int Batch => Transport_Handler.BatchFor(Level);

    protected internal override void Start()
    {
        CartMovement.Volume = DriveVolume;
        for (int i = 0; i < SlideStarts.Length; i++)
        {
            if (SlideStarts[i] is not { } start) continue;
            var p = start.Position;
            SlidePositions[i] = new Vector2(p.X, p.Y);
        }
        if (!Purchased)
            foreach (var part in Objects) part.SetActive(false);
        ResourcesUnlockedCopy = Hub.ResourcesUnlocked;
        UpdateStorageThings();
        ResourceUnlockChange();
        Loader.Enabled = false;
        Animator.SetBool(LoaderAnimation.Loading, false);
        Bar.FillAmount = Total / MaxStorage;
    }

    protected internal override void Update()
    {
        if (MoveSpeed > TopSpeed) MoveSpeed = TopSpeed;
        if (Resources.FromNumber(StationNumber) is { } station) StationStep(station);
        UnloadingStep();
        if (Purchased) Drive();
    }

    private void StationStep(ResourceKind kind)
    {
        int k = kind.Index();
        var lane = Hub.Lanes[k];
        if (Transferring && lane.Station > 0 && MaxStorage > Total)
        {
            Repeat(CollectTimerNames[k], FirstTickDelay, CollectionSpeed, _collectTicks[k]);
            Transferring = false;
            Collecting = true;
        }
        // Runs in every frame its condition holds, not once: a cart that left a station full keeps
        // freeing that station until it stops elsewhere or reaches the depot.
        if (lane.Station <= 0 || MaxStorage <= Total)
        {
            CancelRepeat(CollectTimerNames[k]);
            NextPointLocation = ScenePoint.Of(StartPoint);
            Transferring = false;
            Carts.StationCollecting[k] = false;
            ShowLoader(false);
            Collecting = false;
            CollectingResource[k] = false;
            CartMovement.PlayIfNotPlaying();
        }
    }

    private void Drive()
    {
        var p = GameObject.PositionWithin(out var roadPlace, out var roadScale);
        var here = new Vector2(p.X, p.Y);
        var next = Motion.MoveTowards(here, NextPointLocation, MoveSpeed * Time.DeltaTime);
        next.Y = KeepBehind(here.Y, next.Y);
        GameObject.MoveWithin(new Vector3(next, 0f), roadPlace, roadScale);
    }

    /// <summary>
    /// Where along the road the cart may come this frame: no nearer than <see cref="FollowingGap"/> to
    /// a cart ahead of it that drives the same way, and never back. A cart that stands, to load,
    /// unload or at its goal, holds no one up: the others pass it, as they pass a station where
    /// another cart loads. Two carts level with each other go in the order of their numbers.
    /// </summary>
    private float KeepBehind(float here, float next)
    {
        float way = MathF.Sign(NextPointLocation.Y - here);
        if (way == 0f) return next;
        float limit = next;
        foreach (var parts in Carts.Parts)
        {
            var other = parts.Cart;
            if (other == this || !other.Driving) continue;
            float there = other.GameObject.Position.Y;
            if (MathF.Sign(other.NextPointLocation.Y - there) != way) continue;
            float ahead = (there - here) * way;
            if (ahead < 0f || (ahead == 0f && other.CartNumber > CartNumber)) continue;
            float behind = there - way * FollowingGap;
            if ((limit - behind) * way > 0f) limit = (behind - here) * way > 0f ? behind : here;
        }
        return limit;
    }

    /// <summary>The cart is on the road and on its way somewhere: not loading, not unloading.</summary>
    private bool Driving => Purchased && GameObject.ActiveInHierarchy && !Transferring && !Collecting && !Storing;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        switch (Marked.Of(other))
        {
            case CartDepotMark:
                DepotContact();
                break;
            case CartStopMark stop:
                StationContact(stop.Kind);
                break;
        }
    }

    private void DepotContact()
    {
        HideSmoke();
        Stop();
        StationNumber = 0;
        UpdateStorageThings();
        Stop();
        if (Total < 1)
        {
            TimeLeftStoring = NotStoring;
            Hub.StorageTxtUp();
            Returning = false;
            ResourceUnlockChange();
            FrontLook();
            CartMovement.Play();
        }
        else
        {
            TimeLeftStoring = StoringSpeed;
            ShowLoader(true);
            Storing = true;
            CartMovement.Pause();
        }
        if (SetDownAtDepot) SetDownAtDepot = false;
        else Carts.Journeys.Add(1);
    }

    private void StationContact(ResourceKind kind)
    {
        int k = kind.Index();
        SetDownAtDepot = false;
        // A full cart passes every station.
        if (MaxStorage <= Total) return;
        ResourceUnlockChange();
        if (ResourcesUnlockedCopy == (int)kind)
        {
            Returning = true;
            BackLook();
            HideSmoke();
            NextPointLocation = ScenePoint.Of(StartPoint);
            Stop();
        }
        var lane = Hub.Lanes[k];
        bool[] flags = Carts.StationCollecting;
        // Only the Wood station waits for its own loading flag before the cart turns away empty.
        if (lane.Station == 0 && Returning && (kind != ResourceKind.Wood || !flags[ResourceKind.Wood.Index()]))
        {
            BackLook();
            flags[k] = false;
            CartMovement.Play();
        }
        if (lane.Station > 0 && Returning && !flags[k])
        {
            NextPointLocation = ScenePoint.Of(Stations[k]);
            HorseBack.SetActive(false);
            HorseFront.SetActive(false);
            HideSmoke();
            StationNumber = (int)kind;
            Transferring = true;
            flags[k] = true;
            ShowLoader(true);
            CartMovement.Pause();
            Stop();
        }
    }

    /// <summary>One loading tick at a station: a batch from the pile, or what is left of it.</summary>
    private void CollectTick(ResourceKind kind)
    {
        int k = kind.Index();
        var lane = Hub.Lanes[k];
        int b = Batch;
        if (lane.Station > b)
        {
            lane.Station -= b;
            Transporting[k] += b;
        }
        else
        {
            // A fraction of a good left on the pile counts as a whole good.
            Transporting[k] = (int)MathF.Ceiling(lane.Station + Transporting[k]);
            lane.Station = 0;
        }
        UpdateStorageThings();
        CollectingResource[k] = true;
        Hub.Fill(lane);
    }

    /// <summary>
    /// Restarts every loading timer whose resource has ticked at this stop, 1 s from now and at the
    /// current period, so that loading goes on at a new pace.
    /// </summary>
    public void RestartLoadingTimers()
    {
        for (int i = 0; i < CollectingResource.Length; i++)
        {
            if (!CollectingResource[i]) continue;
            CancelRepeat(CollectTimerNames[i]);
            Repeat(CollectTimerNames[i], FirstTickDelay, CollectionSpeed, _collectTicks[i]);
        }
    }

    public void CollectFood() => CollectTick(ResourceKind.Food);
    public void CollectWood() => CollectTick(ResourceKind.Wood);
    public void CollectStone() => CollectTick(ResourceKind.Stone);
    public void CollectClay() => CollectTick(ResourceKind.Clay);
    public void CollectHerbs() => CollectTick(ResourceKind.Herbs);
    public void CollectCoal() => CollectTick(ResourceKind.Coal);
    public void CollectIron() => CollectTick(ResourceKind.Iron);
    public void CollectDiamond() => CollectTick(ResourceKind.Diamond);

    /// <summary>The recount: total, texts, load bar and crate stacks.</summary>
    public void UpdateStorageThings()
    {
        int total = 0;
        foreach (int load in Transporting) total += load;
        Total = total;
        NumberText.Write(StorageText, Total);
        Hub.StationTxtUp();
        Bar.FillAmount = Total / MaxStorage;
        for (int i = 0; i < Boxsets.Length; i++)
        {
            bool shown = Bar.FillAmount >= BoxsetFills[i];
            if (Boxsets[i].ActiveSelf != shown) Boxsets[i].SetActive(shown);
        }
    }

    /// <summary>Aims an outbound cart at the station of the furthest unlocked lane.</summary>
    public void ResourceUnlockChange()
    {
        if (Returning) return;
        ResourcesUnlockedCopy = Hub.ResourcesUnlocked;
        if (Resources.FromNumber(ResourcesUnlockedCopy) is { } furthest) NextPointLocation = ScenePoint.Of(Stations[furthest.Index()]);
    }

    /// <summary>Shows the cart and its parts; the purchase and the load call it.</summary>
    public void Activate()
    {
        GameObject.SetActive(true);
        foreach (var part in Objects) part.SetActive(true);
    }

    /// <summary>The look while driving out: horse and driver seen from the front, no load on show.</summary>
    private void FrontLook()
    {
        HorseFront.SetActive(true);
        HorseBack.SetActive(false);
        SetImage(DriverFront, true);
        DriverBack.SetActive(false);
        StoringPiece.SetActive(false);
    }

    /// <summary>The look while driving back: horse and driver from behind, the load on show.</summary>
    private void BackLook()
    {
        HorseFront.SetActive(false);
        SetImage(DriverFront, false);
        HorseBack.SetActive(true);
        DriverBack.SetActive(true);
        StoringPiece.SetActive(true);
    }

    private void ShowLoader(bool loading)
    {
        // Every frame a full cart drives back from a station it frees: the animator is held, not looked up.
        Loader.Enabled = loading;
        Animator.SetBool(LoaderAnimation.Loading, loading);
    }

    private void HideSmoke()
    {
        SmokeBackObj.Enabled = false;
        SmokeFrontObj.Enabled = false;
    }

    private void Stop()
    {
        if (GetComponent<Body2D>() is { } body) body.Velocity = Vector2.Zero;
    }

    private static void SetImage(GameObject obj, bool enabled)
    {
        if (obj.GetComponent<Image>() is { } image) image.Enabled = enabled;
    }
}
