using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

// Unloading at the depot, what a tap on the cart does, and the two research adjustments.
public sealed partial class TransportMovement
{
    /// <summary>The timer name of the unloading ticks.</summary>
    public const string StoringTimerName = "StoringProcess";

    /// <summary>Goods icons one tap-unload sends at most.</summary>
    public const int TapUnloadIcons = 10;

    private readonly Action _storingTick;

    public float CollectionSpeedPercent;
    public float StoringSpeedPercent;
    public float MoveSpeedPercent;
    public float StoragePercent;

    /// <summary>The capacity and speeds of the cart's level before research; the research shares are taken of them.</summary>
    public float PreboostStorage = StartStorage, PreboostMoveSpeed = StartMoveSpeed,
        PreboostCollectionSpeed = StartCollectionSpeed, PreboostStoringSpeed = StartStoringSpeed;

    /// <summary>The unloading timer runs.</summary>
    public bool StoreStart;

    /// <summary>Strength of the tap push; the bonus tap tiers raise it.</summary>
    public float TapPowerMove = 300;

    /// <summary>Goods one tap-load or tap-unload moves; the bonus tap tiers set it.</summary>
    public int TapPowerGoods = 10;

    public required Image SmokeBackObj;
    public required Image SmokeFrontObj;
    public required Animator SmokeBack;
    public required Animator SmokeFront;
    public required Animator Effect;

    /// <summary>The parent of the goods icons on the unloading slides, shared by the four carts.</summary>
    public required GameObject SlideItems;

    /// <summary>The end of this cart's own slide, where its goods icons land in the workshop.</summary>
    public required GameObject SlideEnd;

    private void UnloadingStep()
    {
        if (Storing && Total >= 1 && !StoreStart)
        {
            int carried = 0;
            foreach (int load in Transporting) carried += load;
            Hub.Economy.GainExperience(carried);
            Repeat(StoringTimerName, FirstTickDelay, CollectionSpeed, _storingTick);
            StoreStart = true;
        }
        if (Storing && Total < 1) EndUnloading();
    }

    /// <summary>
    /// One unloading tick: a batch of the highest resource on board leaves the cart, as a goods icon
    /// that credits the store on arrival (high quality) or straight into the store (low); every
    /// resource but Food also puts one more good straight into the store. Only what is on board
    /// leaves: a smaller load sends what it has, so the store receives exactly what the cart carried.
    /// </summary>
    public void StoringProcess()
    {
        int k = -1;
        for (int i = Transporting.Length - 1; i >= 0; i--)
        {
            if (Transporting[i] < 1) continue;
            k = i;
            break;
        }
        if (k < 0) return;

        var kind = Resources.All[k];
        var lane = Hub.Lanes[k];
        int taken = Math.Min(Batch, Transporting[k]);
        Transporting[k] -= taken;
        if (Settings.Quality == 1) SendIcon(kind, taken);
        else
        {
            lane.Storage += taken;
            Hub.StorageTxtUp();
        }
        if (kind != ResourceKind.Food && Transporting[k] >= 1)
        {
            lane.Storage += 1;
            Transporting[k] -= 1;
        }
        UpdateStorageThings();
        NumberText.Write(lane.StorageText, lane.Storage);
    }

    private void EndUnloading()
    {
        CancelRepeat(StoringTimerName);
        StoreStart = false;
        Bar.FillAmount = Total / MaxStorage;
        var lanes = Hub.Lanes;
        for (int i = 0; i < Transporting.Length; i++)
        {
            // Whatever is still on board goes into the store.
            lanes[i].Storage += Transporting[i];
            Transporting[i] = 0;
        }
        ShowLoader(false);
        Storing = false;
        StorageText.Text = "0";
        TimeLeftStoring = NotStoring;
        UpdateStorageThings();
        Hub.StorageTxtUp();
        Returning = false;
        Collecting = false;
        ResourceUnlockChange();
        FrontLook();
        CartMovement.PlayIfNotPlaying();
        ResourceUnlockChange();
    }

    /// <summary>
    /// A tap on the cart: the marker, then a push along the road, an extra load at the station it
    /// loads at, or an extra unload at the depot.
    /// </summary>
    public void SpeedBoost()
    {
        var pointer = World.Input.Position;
        ClickAnimation.Position = World.Camera.ScreenToWorld(new Vector3(pointer.X, pointer.Y, 20f));
        ClickAnim.Play(TapMarkerAnimation.Click, -1);
        if (!Purchased) return;

        Push();
        TapLoad();
        if (Total > MaxStorage) Total = (int)MaxStorage;
        TapUnload();
    }

    private void Push()
    {
        var body = GetComponent<Body2D>();
        var up = GameObject.Up;
        var push = new Vector2(up.X, up.Y) * TapPowerMove;
        bool mayPush = TimeLeftStoring == NotStoring;
        if (!Returning && !Collecting)
        {
            SmokeBackObj.Enabled = true;
            SmokeBack.SetTrigger(CartSmokeAnimation.Activate);
            if (mayPush) body?.AddForce(-push);
        }
        else if (Returning && Collecting) Effect.SetTrigger(LoadEffectAnimation.Collect);
        else if (Returning && !Collecting)
        {
            SmokeFrontObj.Enabled = true;
            SmokeFront.SetTrigger(CartSmokeAnimation.Activate);
            if (mayPush) body?.AddForce(push);
        }
    }

    private void TapLoad()
    {
        var lanes = Hub.Lanes;
        for (int i = 0; i < CollectingResource.Length; i++)
        {
            if (!CollectingResource[i]) continue;
            var lane = lanes[i];
            if (lane.Station >= TapPowerGoods)
            {
                lane.Station = MathF.Round(lane.Station - TapPowerGoods, MidpointRounding.ToEven);
                Transporting[i] += TapPowerGoods;
                TapLoaded(lane);
            }
            if (lane.Station < TapPowerGoods)
            {
                Transporting[i] += (int)MathF.Round(lane.Station, MidpointRounding.ToEven);
                lane.Station = 0;
                TapLoaded(lane);
            }
        }
    }

    private void TapLoaded(LaneState lane)
    {
        UpdateStorageThings();
        Hub.Fill(lane);
        Stop();
    }

    private void TapUnload()
    {
        if (Total < 1 || !StoreStart) return;
        for (int i = 0; i < Transporting.Length; i++)
        {
            int load = Transporting[i];
            if (load < 1) continue;
            var lane = Hub.Lanes[i];
            int taken = Math.Min(load, TapPowerGoods);
            Transporting[i] -= taken;
            // Each icon carries one of the goods it took from the load, so the store receives
            // exactly what left the cart, whatever the batch.
            SendTapIcons(Resources.All[i], taken);
            UpdateStorageThings();
            NumberText.Write(lane.StorageText, lane.Storage);
            Hub.Fill(lane);
            return;
        }
        UpdateStorageThings();
    }

    private void SendTapIcons(ResourceKind kind, int goods)
    {
        int icons = Math.Min(goods, TapUnloadIcons);
        for (int n = 0; n < icons; n++)
        {
            // Any goods beyond one per icon ride on the first ones.
            int carried = goods / icons + (n < goods % icons ? 1 : 0);
            SendIcon(kind, carried);
        }
    }

    /// <summary>Sends <paramref name="i"/> goods icons of resource k on this cart's slide; the load stays.</summary>
    public void InstIcons(ResourceKind kind, int i)
    {
        while (i > 0)
        {
            SendIcon(kind, 0);
            i -= 1;
        }
    }

    public void InstFoodIcons(int i) => InstIcons(ResourceKind.Food, i);
    public void InstWoodIcons(int i) => InstIcons(ResourceKind.Wood, i);
    public void InstStoneIcons(int i) => InstIcons(ResourceKind.Stone, i);
    public void InstClayIcons(int i) => InstIcons(ResourceKind.Clay, i);
    public void InstHerbsIcons(int i) => InstIcons(ResourceKind.Herbs, i);
    public void InstCoalIcons(int i) => InstIcons(ResourceKind.Coal, i);
    public void InstIronIcons(int i) => InstIcons(ResourceKind.Iron, i);
    public void InstDiamondIcons(int i) => InstIcons(ResourceKind.Diamond, i);

    /// <summary>
    /// One goods icon of the resource at the start of this cart's slide. <paramref name="carried"/> goods
    /// ride on it; 0 means one batch of the cart's level when it arrives.
    /// </summary>
    private void SendIcon(ResourceKind kind, int carried)
    {
        if (CartNumber is < 1 or > 4) return;
        var start = SlidePositions[CartNumber - 1];
        var copy = World.Instantiate(Icons[kind.Index()], new Vector3(start, 0f), SlideItems);
        var icon = copy.GetComponent<IconMovement>()!;
        icon.SetCode(IconMode.OnSlide, kind);
        icon.Slides = true;
        icon.Slide = CartNumber;
        icon.GoodsCarried = carried;
        icon.SetCartSlideEnd(CartNumber, SlideEnd);
    }

    /// <summary>
    /// The cart-movement research on the cart's speeds before research: each share is
    /// value × (p / 150) / 50 of the speeds its level gives. The whole share is applied afresh at every
    /// call, so the speeds at a research level are the same whatever came first and however often it runs.
    /// </summary>
    public void SpeedCheck()
    {
        Rebase();
        float p = Research.CartMovementPercent;
        CollectionSpeedPercent = PreboostCollectionSpeed * (p / 150f) / 50f;
        StoringSpeedPercent = PreboostStoringSpeed * (p / 150f) / 50f;
        MoveSpeedPercent = PreboostMoveSpeed * (p / 150f) / 50f;
        CollectionSpeed = PreboostCollectionSpeed - CollectionSpeedPercent;
        StoringSpeed = PreboostStoringSpeed - StoringSpeedPercent;
        MoveSpeed = PreboostMoveSpeed + MoveSpeedPercent;
        if (CollectionSpeed < Transport_Handler.FastestCollection) CollectionSpeed = Transport_Handler.FastestCollection;
    }

    /// <summary>
    /// The cart-storage research: a third of the percentage added to the capacity the cart's level
    /// gives, applied afresh at every call so it never builds on an earlier step.
    /// </summary>
    public void StorageCheck()
    {
        Rebase();
        float s = Research.CartStoragePercent;
        StoragePercent = PreboostStorage * (s / 100f) / 3f;
        MaxStorage = MathF.Round(PreboostStorage + StoragePercent, MidpointRounding.ToEven);
        MaxStorageText.Text = "MS: " + NumberText.Plain(MaxStorage);
        Bar.FillAmount = Total / MaxStorage;
    }

    /// <summary>The capacity and speeds the cart's level gives before any research.</summary>
    private void Rebase()
    {
        PreboostStorage = StartStorage;
        PreboostMoveSpeed = StartMoveSpeed;
        PreboostCollectionSpeed = StartCollectionSpeed;
        PreboostStoringSpeed = StartStoringSpeed;
        // Level 1 is the cart as bought; every level after it adds the handler's steps once.
        for (int level = 2; level <= Level; level++)
        {
            PreboostStorage = MathF.Round(PreboostStorage + Carts.StorageModifier, MidpointRounding.ToEven);
            PreboostMoveSpeed += Carts.SpeedModifier;
            PreboostCollectionSpeed += Carts.SpeedModifier / -10f;
            PreboostStoringSpeed += Carts.SpeedModifier / 10f;
        }
    }
}
