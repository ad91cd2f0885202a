using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the cart road and the four carts: the depot with its trigger and parking places, a stop
/// point and trigger at every lane station, the seven road pieces and their tier decorations, the
/// unloading chute with its slide starts and ends, the carts with all their parts, and the bonus
/// tap and capacity texts beside the cart purchase buttons.
/// </summary>
public sealed class CartStationBuilder
{
    // A cart's parts, from its centre, bottom to top of the cart's own stack (Figure … CartGlow).
    private static readonly Vector2 CartBody = new(2f, 2f);
    // The drive sound's loop: one stride of the horse at a walk.
    private const float CartDriveSeconds = 1.2f;
    private static readonly Vector2 MainAt = new(0f, 0.2f), MainSize = new(3.8f, 4.6f);
    private static readonly Vector2 LoadAt = new(0f, 0.9f), LoadSize = new(3f, 2.4f);
    // The crates stand close enough that the load number is written on the pile they make, not beside it.
    private static readonly Vector2[] BoxsetPlaces = { new(-0.65f, -0.6f), new(0.65f, -0.6f), new(-0.65f, 1f), new(0.65f, 1f) };
    private static readonly Vector2 BoxsetSize = new(1.4f, 1.4f);
    private static readonly Vector2 FrontAt = new(0f, -2.2f), FrontSize = new(3.8f, 1.3f);
    private static readonly Vector2 TopAt = new(0f, 1.4f), TopSize = new(4.2f, 2.8f);
    private static readonly Vector2 HorseFrontAt = new(0f, -4.4f), HorseBackAt = new(0f, 4.4f), HorseSize = new(2.8f, 4.2f);
    private static readonly Vector2 DriverFrontAt = new(0f, -1.5f), DriverBackAt = new(0f, 1.9f), DriverSize = new(2.2f, 2.6f);
    private static readonly Vector2 LoaderAt = new(2.4f, 2.8f), LoaderSize = new(1.8f, 1.8f);
    // The load bar stands at the cart's left, on the road's outer kerb: at its right it ran behind the
    // station's pile count beside the road while the cart waited there.
    private static readonly Vector2 BarAt = new(-2.45f, 0f), BarBackSize = new(0.8f, 4.2f), BarFillSize = new(0.5f, 3.9f);
    private static readonly Vector2 CountAt = new(0f, -0.2f), CountBox = new(3.6f, 1.8f);

    // The load is written on a dark tag of its own: white figures over the crates and the cart's wood
    // would stand mid-tone on mid-tone.
    private static readonly Vector2 CountTagSize = new(3.8f, 1.7f);
    private static readonly Vector2 SmokeBackAt = new(0f, 3.4f), SmokeFrontAt = new(0f, -3.4f), SmokeSize = new(2.4f, 1.8f);
    private static readonly Vector2 EffectAt = new(0f, 0.6f), EffectSize = new(4f, 4f);

    private static readonly Vector2 MarkerSize = new(3f, 3f), AlertSize = new(3.2f, 3.2f);
    private static readonly Vector2 BonusTierBox = new(18f, 2.4f), BonusBarBack = new(16f, 1.2f), BonusBarFill = new(15.4f, 0.8f);
    private static readonly Vector2 CapacityBox = new(10f, 1.8f);
    private const float KerbWidth = 0.9f, StopHeight = 3f, ChuteBelowParking = 2f;

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public CartStationBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public CartStationParts Build(GameObject strip, AreaParts areas, GoodsIconTemplates icons, PurchaseButtonsParts purchases)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var handler = purchases.Carts;
        var station = areas.CartStation;
        var road = k.Object("CartRoad", strip, Vector2.Zero);

        var click = k.Sound(hub.GameObject, Sounds.Click);
        var newLook = k.Sound(hub.GameObject, Sounds.Gem, 0.6f);

        var roads = Roads(road);
        var bays = Depot(station);
        var stops = StopPoints(road);
        var chute = Chute(station);
        var marker = k.Picture("CartClickMarker", road, Vector2.Zero, Art.ClickMarker, MarkerSize, WorldLayer.OverCartsBack);
        var tapMarkerAnimator = k.Animator(marker.GameObject, TapMarkerAnimation.Controller());

        var carts = new TransportMovement[4];
        var pictures = new Image[4];
        var purchaseStates = new CartPurchase[4];
        for (int i = 0; i < 4; i++)
        {
            var (cart, picture) = Cart(handler, i + 1, road, station, stops, chute, icons, marker.GameObject, tapMarkerAnimator);
            purchaseStates[i] = CartButton(handler, i, station, cart, purchases.CartPurchases[i]);
            carts[i] = cart;
            pictures[i] = picture;
        }
        var (total, bar, alert) = BonusTap(station);
        handler.Attach(new TransportHandlerView
        {
            Hub = hub,
            Missions = _parts.Missions,
            Purchases = purchaseStates,
            ClickSound = click,
            NewLook = newLook,
            AlertMarkCart = alert,
            UltimateTransportBar = bar,
            TotalText = total,
            Roads = roads.Pieces,
            PathTopDirt1 = roads.Dirt1,
            PathTopDirt2 = roads.Dirt2,
            PathTopWood = roads.Wood,
            PathTopStone = roads.Stone,
            PathLooks = GoodsArt.Roads,
            CartMainLook2 = GoodsArt.CartMain2,
            CartMainLook3 = GoodsArt.CartMain3,
            CartMainLook4 = GoodsArt.CartMain4,
            CartTopLook4 = GoodsArt.CartTop4,
            CartFrontLook3 = GoodsArt.CartFront3,
            CartFrontLook4 = GoodsArt.CartFront4,
        });
        return new CartStationParts(carts, pictures, bays, stops);
    }

    /// <returns>The seven roads between the lane stations (not the entrance) and the tier decorations.</returns>
    private (GameObject[] Pieces, GameObject Dirt1, GameObject Dirt2, GameObject Wood, GameObject Stone) Roads(GameObject road)
    {
        // The road runs on past each stop, in front of every hut, down to the last lane's station.
        float foodStop = VillageLayout.LaneCentre(ResourceKind.Food);
        RoadPiece("EntranceRoad", road, VillageLayout.CraftingBottom, foodStop);
        var pieces = new GameObject[Resources.All.Count - 1];
        for (int i = 0; i < pieces.Length; i++)
        {
            var from = Resources.All[i];
            var to = Resources.All[i + 1];
            pieces[i] = RoadPiece(from.Word() + "Path", road, VillageLayout.LaneCentre(from), VillageLayout.LaneCentre(to)).GameObject;
        }
        var dirt1 = Decoration("PathTopDirt1", road, GoodsArt.RoadDirt, -1f);
        var dirt2 = Decoration("PathTopDirt2", road, GoodsArt.RoadDirt, 1f);
        var wood = Decoration("PathTopWood", road, GoodsArt.RoadWood, 0f);
        var stone = Decoration("PathTopStone", road, GoodsArt.RoadStone, 0f);
        return (pieces, dirt1, dirt2, wood, stone);
    }

    /// <summary>A straight piece of road between two heights, drawn as a turned strip.</summary>
    private Image RoadPiece(string name, GameObject parent, float top, float bottom)
    {
        var piece = _kit.Picture(name, parent, new(GoodsLayout.RoadX, (top + bottom) / 2f), GoodsArt.Roads[0],
            new(top - bottom, GoodsLayout.RoadWidth), WorldLayer.Track);
        piece.GameObject.LocalRotation = 90f;
        return piece;
    }

    /// <summary>A tier decoration: kerbs along both road edges, from the depot to the last station.</summary>
    private GameObject Decoration(string name, GameObject parent, Sprite look, float shift)
    {
        var k = _kit;
        var holder = k.Object(name, parent, Vector2.Zero);
        float top = VillageLayout.CraftingBottom, bottom = VillageLayout.LaneCentre(ResourceKind.Diamond);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = GoodsLayout.RoadX + side * (GoodsLayout.RoadWidth / 2f + 0.1f) + shift * 0.3f;
            var kerb = k.Picture("Kerb", holder, new(x, (top + bottom) / 2f), look, new(top - bottom, KerbWidth), WorldLayer.Border);
            kerb.GameObject.LocalRotation = 90f;
        }
        return holder;
    }

    private Image[] Depot(GameObject station)
    {
        var k = _kit;
        float middle = (GoodsLayout.DepotBottom + GoodsLayout.DepotTop) / 2f;
        var depot = k.Object("Depot", station, new Vector2(GoodsLayout.RoadX, middle));
        k.Trigger(depot, new(GoodsLayout.RoadWidth, GoodsLayout.DepotTop - GoodsLayout.DepotBottom), new CartDepotMark());
        var bays = new Image[4];
        for (int i = 0; i < 4; i++)
        {
            bays[i] = k.Picture("CartBay" + (i + 1), station, new(GoodsLayout.RoadX, GoodsLayout.ParkingY[i]), GoodsArt.CartBay,
                GoodsLayout.CartBaySize, WorldLayer.Border, Color.White.WithAlpha(0.8f));
        }
        return bays;
    }

    private GameObject[] StopPoints(GameObject road)
    {
        var k = _kit;
        var stops = new GameObject[8];
        foreach (var kind in Resources.All)
        {
            var stop = k.Object("CartStop" + kind.Word(), road, new Vector2(GoodsLayout.RoadX, GoodsLayout.StopY(kind)));
            k.Trigger(stop, new(GoodsLayout.RoadWidth, StopHeight), new CartStopMark(kind));
            stops[kind.Index()] = stop;
        }
        return stops;
    }

    /// <summary>The chute beside the parked carts: the parent of the goods on it, a slide start level with each cart, one end each in the workshop.</summary>
    private (GameObject Items, GameObject[] Starts, GameObject[] Ends) Chute(GameObject station)
    {
        var k = _kit;
        float bottom = GoodsLayout.ParkingY[3] - ChuteBelowParking, top = GoodsLayout.ChuteTop;
        var chute = k.Picture("Chute", station, new(GoodsLayout.ChuteX, (top + bottom) / 2f), GoodsArt.Chute,
            new(top - bottom, GoodsLayout.ChuteWidth), WorldLayer.Border);
        chute.GameObject.LocalRotation = 90f;
        var items = k.Object("SlideItems", station, Vector2.Zero);
        var starts = new GameObject[4];
        var ends = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            starts[i] = k.Object("Slide" + (i + 1) + "Start", station, new Vector2(GoodsLayout.ChuteX, GoodsLayout.ParkingY[i]));
            ends[i] = k.Object("SlideEnd" + (i + 1), station, new Vector2(GoodsLayout.ChuteX, top));
        }
        return (items, starts, ends);
    }

    /// <returns>The cart and its own picture, the clear tap area the shadow falls from.</returns>
    private (TransportMovement Cart, Image Picture) Cart(Transport_Handler handler, int number, GameObject road, GameObject station, GameObject[] stops,
        (GameObject Items, GameObject[] Starts, GameObject[] Ends) chute, GoodsIconTemplates icons, GameObject click, Animator tapMarkerAnimator)
    {
        var k = _kit;
        var hub = _parts.Hub;
        float y = GoodsLayout.ParkingY[number - 1];

        var obj = k.Object("Cart" + number, road, new Vector2(GoodsLayout.RoadX, y), tag: Transport_Handler.CartTags[number - 1]);
        obj.LocalScale = new Vector3(GoodsLayout.CartScale, GoodsLayout.CartScale, 1f);
        // The tap area: the whole cart with its horse, drawn clear.
        var tapArea = k.Image(obj, null, GoodsLayout.CartTapArea, WorldLayer.Figure, Color.Clear);
        obj.AddComponent(new Body2D { Drag = 4f });
        obj.AddComponent(new Collider2D { Size = CartBody });
        var button = obj.AddComponent(new Button());

        var main = k.Picture("CartMain" + number, obj, MainAt, GoodsArt.CartMain1, MainSize, WorldLayer.Prop);
        var load = k.Picture("StoringPiece", obj, LoadAt, GoodsArt.CartLoad, LoadSize, WorldLayer.OnProp);
        var boxsets = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            boxsets[i] = k.Picture("Boxset" + (i + 1), obj, BoxsetPlaces[i], Art.Crate, BoxsetSize, WorldLayer.Fill).GameObject;
            boxsets[i].SetActive(false);
        }
        var front = k.Picture("CartFront" + number, obj, FrontAt, GoodsArt.CartFront1, FrontSize, WorldLayer.Overlay);
        front.GameObject.SetActive(false);
        var top = k.Picture("CartTop" + number, obj, TopAt, GoodsArt.CartTop1, TopSize, WorldLayer.Raised);
        top.Enabled = false;
        var horseFront = k.Picture("HorseFront" + number, obj, HorseFrontAt, GoodsArt.HorseFront, HorseSize, WorldLayer.Prop);
        var horseBack = k.Picture("HorseBack" + number, obj, HorseBackAt, GoodsArt.HorseBack, HorseSize, WorldLayer.Prop);
        horseBack.GameObject.SetActive(false);
        var driverFront = k.Picture("DriverFront" + number, obj, DriverFrontAt, GoodsArt.DriverFront, DriverSize, WorldLayer.Overlay);
        k.Animator(driverFront.GameObject, DriverAnimation.Controller());
        var driverBack = k.Picture("DriverBack" + number, obj, DriverBackAt, GoodsArt.DriverBack, DriverSize, WorldLayer.Overlay).GameObject;
        driverBack.SetActive(false);
        load.GameObject.SetActive(false);

        var loader = k.Picture("Loader", obj, LoaderAt, GoodsArt.Loader, LoaderSize, WorldLayer.Sky);
        var loading = k.Animator(loader.GameObject, LoaderAnimation.Controller());
        k.Picture("BarBack", obj, BarAt, Art.BarBack, BarBackSize, WorldLayer.Raised, Ink);
        var bar = k.Picture("Bar", obj, BarAt, Art.BarFill, BarFillSize, WorldLayer.Marker, BarBlue);
        bar.FillMethod = FillMethod.Vertical;
        bar.FillAmount = 0f;
        k.Picture("StorageTag", obj, CountAt, Art.BarBack, CountTagSize, WorldLayer.Marker, Ink);
        var count = k.Text("StorageText", obj, CountAt, "0", TextStyles.CartLoad, CountBox, WorldLayer.Sky);
        var smokeBack = k.Picture("SmokeBack", obj, SmokeBackAt, Art.Smoke, SmokeSize, WorldLayer.Figure);
        var smokeFront = k.Picture("SmokeFront", obj, SmokeFrontAt, Art.Smoke, SmokeSize, WorldLayer.Figure);
        smokeBack.Enabled = false;
        smokeFront.Enabled = false;
        var effect = k.Picture("LoadEffect", obj, EffectAt, Art.SpeedEffect, EffectSize, WorldLayer.CartGlow, Color.Clear);

        var movement = new TransportMovement
        {
            CartMovement = k.Sound(obj, Sounds.Cart, CartDriveSeconds),
            Hub = hub,
            Carts = handler,
            Objects = new[] { main.GameObject, bar.GameObject, count.GameObject },
            ClickAnimation = click,
            ClickAnim = tapMarkerAnimator,
            HorseFront = horseFront.GameObject,
            HorseBack = horseBack.GameObject,
            StoringPiece = load.GameObject,
            Loader = loader,
            Animator = loading,
            DriverFront = driverFront.GameObject,
            DriverBack = driverBack,
            StartPoint = k.Object("CartPark" + number, station, new Vector2(GoodsLayout.RoadX, y)),
            StorageText = count,
            CartNumber = number,
            Bar = bar,
            Research = _parts.Research,
            Settings = _parts.Settings,
            SmokeBackObj = smokeBack,
            SmokeFrontObj = smokeFront,
            SmokeBack = k.Animator(smokeBack.GameObject, CartSmokeAnimation.Controller()),
            SmokeFront = k.Animator(smokeFront.GameObject, CartSmokeAnimation.Controller()),
            Effect = k.Animator(effect.GameObject, LoadEffectAnimation.Controller()),
            SlideItems = chute.Items,
            SlideEnd = chute.Ends[number - 1],
        };
        movement.CartMovement.Loop = true;
        Array.Copy(stops, movement.Stations, stops.Length);
        Array.Copy(chute.Starts, movement.SlideStarts, chute.Starts.Length);
        Array.Copy(boxsets, movement.Boxsets, boxsets.Length);
        for (int i = 0; i < 8; i++) movement.Icons[i] = icons.Cart[i];
        obj.AddComponent(movement);
        button.OnClick(movement.SpeedBoost);

        handler.Parts[number - 1] = new CartParts
        {
            Cart = movement,
            WorkerFront = driverFront.GameObject,
            CartMain = main.GameObject,
            HorseFront = horseFront.GameObject,
            HorseBack = horseBack.GameObject,
            CartFront = front.GameObject,
            CartTop = top.GameObject,
        };

        // A cart waits in the depot, out of the scene, until it is bought.
        obj.SetActive(false);
        return (movement, tapArea);
    }

    /// <returns>The cart's purchase, made with its button's pieces and the capacity line under them.</returns>
    private CartPurchase CartButton(Transport_Handler handler, int index, GameObject station, TransportMovement cart, CartPurchaseParts pieces)
    {
        var button = pieces.Button;
        int number = index + 1;
        button.OnClick(() => handler.CartUpgrade(number));
        button.OnPointerDown(() => handler.CartLevelDown(number));
        button.OnPointerUp(() => handler.CartLevelUp(number));
        var place = button.GameObject.Position;
        var capacity = _kit.Text("MaxStorage" + number, station, new(place.X, place.Y - GoodsLayout.CartCapacityDrop),
            "MS: " + NumberText.Plain(cart.MaxStorage), TextStyles.CartCapacity, CapacityBox, WorldLayer.OnProp);
        return new CartPurchase
        {
            Button = button,
            LevelText = pieces.LevelText,
            CostText = pieces.CostText,
            Bar = pieces.Bar,
            MaxStorageText = capacity,
        };
    }

    /// <returns>The bonus tap tier's text and bar, and the full-station alert.</returns>
    private (TextLabel Total, Image Bar, GameObject Alert) BonusTap(GameObject station)
    {
        var k = _kit;
        var total = k.Text("TotalText", station, GoodsLayout.BonusTierAt, Transport_Handler.TierText(0), TextStyles.BonusTier,
            BonusTierBox, WorldLayer.Prop);
        k.Picture("UltimateTransportBarBack", station, GoodsLayout.BonusBarAt, Art.BarBack, BonusBarBack, WorldLayer.Prop, Ink);
        var bar = k.Picture("UltimateTransportBar", station, GoodsLayout.BonusBarAt, Art.BarFill, BonusBarFill,
            WorldLayer.OnProp, Gold);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        var alert = k.Picture("AlertMarkCart", station, GoodsLayout.CartAlertAt, Art.Alert, AlertSize, WorldLayer.Prop).GameObject;
        alert.SetActive(false);
        return (total, bar, alert);
    }
}

/// <summary>
/// What the cart station builder makes that others take: the four carts (1 … 4), which the camera's
/// quick jump and the save follow, with each cart's own picture (its tap area) and its parking bay at
/// the depot, and the cart's stop at every lane station, Food … Diamond.
/// </summary>
public sealed record CartStationParts(TransportMovement[] Carts, Image[] CartPictures, Image[] Bays, GameObject[] Stops);
