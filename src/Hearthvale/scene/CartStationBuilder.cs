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

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public CartStationBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GameObject strip, GoodsIconTemplates icons)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var handler = hub.Transport_Handler;
        var station = k.World.FindIncludingInactive("CartStation")!;
        var road = k.Object("CartRoad", strip, 0f, 0f);

        handler.gameManagementScript = hub;
        handler.MissionScript = _parts.Missions;
        handler.ClickSound = k.Sound(hub.GameObject, Sounds.Click);
        handler.NewLook = k.Sound(hub.GameObject, Sounds.Gem, 0.6f);
        handler.CartMainLook2 = GoodsArt.CartMain2;
        handler.CartMainLook3 = GoodsArt.CartMain3;
        handler.CartMainLook4 = GoodsArt.CartMain4;
        handler.CartFrontLook3 = GoodsArt.CartFront3;
        handler.CartFrontLook4 = GoodsArt.CartFront4;
        handler.CartTopLook4 = GoodsArt.CartTop4;
        for (int i = 0; i < 4; i++) handler.PathLooks[i] = GoodsArt.Roads[i];

        Roads(road, handler);
        var depot = Depot(station);
        var stops = StopPoints(road);
        var (starts, ends) = Chute(station);
        var click = k.Picture("CartClickMarker", road, 0f, 0f, Art.ClickMarker, 3f, 3f, 14);
        var clickAnim = k.Animator(click.GameObject, Animations.Click());

        for (int i = 0; i < 4; i++)
        {
            var cart = Cart(i + 1, road, depot, stops, starts, icons, click.GameObject, clickAnim);
            handler.Parts[i].Cart = cart;
            CartButton(i, station, cart);
        }
        BonusTap(station, handler);
    }

    private void Roads(GameObject road, Transport_Handler handler)
    {
        var k = _kit;
        float foodStop = GoodsLayout.StopY(ResourceKind.Food);
        RoadPiece("EntranceRoad", road, VillageLayout.CraftingBottom, foodStop);
        for (int i = 0; i < handler.Roads.Length; i++)
        {
            var from = Resources.All[i];
            var to = Resources.All[i + 1];
            handler.Roads[i] = RoadPiece(from.Word() + "Path", road, GoodsLayout.StopY(from), GoodsLayout.StopY(to)).GameObject;
        }
        handler.PathTopDirt1 = Decoration("PathTopDirt1", road, GoodsArt.RoadDirt, -1f);
        handler.PathTopDirt2 = Decoration("PathTopDirt2", road, GoodsArt.RoadDirt, 1f);
        handler.PathTopWood = Decoration("PathTopWood", road, GoodsArt.RoadWood, 0f);
        handler.PathTopStone = Decoration("PathTopStone", road, GoodsArt.RoadStone, 0f);
    }

    /// <summary>A straight piece of road between two heights, drawn as a turned strip.</summary>
    private Image RoadPiece(string name, GameObject parent, float top, float bottom)
    {
        var piece = _kit.Picture(name, parent, GoodsLayout.RoadX, (top + bottom) / 2f, GoodsArt.Roads[0], top - bottom, GoodsLayout.RoadWidth, 1);
        piece.GameObject.LocalRotation = 90f;
        return piece;
    }

    /// <summary>A tier decoration: kerbs along both road edges, from the depot to the last station.</summary>
    private GameObject Decoration(string name, GameObject parent, Sprite look, float shift)
    {
        var k = _kit;
        var holder = k.Object(name, parent, 0f, 0f);
        float top = VillageLayout.CraftingBottom, bottom = GoodsLayout.StopY(ResourceKind.Diamond);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = GoodsLayout.RoadX + side * (GoodsLayout.RoadWidth / 2f + 0.1f) + shift * 0.3f;
            var kerb = k.Picture("Kerb", holder, x, (top + bottom) / 2f, look, top - bottom, 0.9f, 2);
            kerb.GameObject.LocalRotation = 90f;
        }
        return holder;
    }

    private GameObject Depot(GameObject station)
    {
        var k = _kit;
        float middle = (GoodsLayout.DepotBottom + GoodsLayout.DepotTop) / 2f;
        var depot = k.Object("Depot", station, GoodsLayout.RoadX, middle, tag: "Start");
        k.Trigger(depot, GoodsLayout.RoadWidth, GoodsLayout.DepotTop - GoodsLayout.DepotBottom);
        for (int i = 0; i < 4; i++)
        {
            k.Picture("CartBay" + (i + 1), station, GoodsLayout.RoadX, GoodsLayout.ParkingY[i], GoodsArt.CartBay, 4.4f, 8.4f, 2,
                Color.White.WithAlpha(0.8f));
        }
        return depot;
    }

    private GameObject[] StopPoints(GameObject road)
    {
        var k = _kit;
        var stops = new GameObject[8];
        foreach (var kind in Resources.All)
        {
            var stop = k.Object("CartStop" + kind.Word(), road, GoodsLayout.RoadX, GoodsLayout.StopY(kind), tag: "Station" + (int)kind);
            k.Trigger(stop, GoodsLayout.RoadWidth, 3f);
            stops[kind.Index()] = stop;
        }
        return stops;
    }

    /// <summary>The chute beside the parked carts: a slide start level with each cart, one end in the workshop.</summary>
    private (GameObject[] Starts, GameObject[] Ends) Chute(GameObject station)
    {
        var k = _kit;
        float bottom = GoodsLayout.ParkingY[3] - 2f, top = GoodsLayout.ChuteTop;
        var chute = k.Picture("Chute", station, GoodsLayout.ChuteX, (top + bottom) / 2f, GoodsArt.Chute, top - bottom, GoodsLayout.ChuteWidth, 2);
        chute.GameObject.LocalRotation = 90f;
        k.Object("SlideItems", station, 0f, 0f, tag: GoodsTags.SlideItems);
        var starts = new GameObject[4];
        var ends = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            starts[i] = k.Object("Slide" + (i + 1) + "Start", station, GoodsLayout.ChuteX, GoodsLayout.ParkingY[i]);
            ends[i] = k.Object("SlideEnd" + (i + 1), station, GoodsLayout.ChuteX, top, tag: "SlideEnd" + (i + 1));
        }
        return (starts, ends);
    }

    private TransportMovement Cart(int number, GameObject road, GameObject depot, GameObject[] stops, GameObject[] slideStarts,
        GoodsIconTemplates icons, GameObject click, Animator clickAnim)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var handler = hub.Transport_Handler;
        var parts = handler.Parts[number - 1];
        float y = GoodsLayout.ParkingY[number - 1];

        var obj = k.Object("Cart" + number, road, GoodsLayout.RoadX, y, tag: Transport_Handler.CartTags[number - 1]);
        obj.LocalScale = new Vector3(GoodsLayout.CartScale, GoodsLayout.CartScale, 1f);
        // The tap area: the whole cart with its horse, drawn clear.
        k.Image(obj, null, 4.4f, 9f, 5, Color.Clear);
        obj.AddComponent(new Body2D { Drag = 4f });
        obj.AddComponent(new Collider2D { Size = new Vector2(2f, 2f) });
        var button = obj.AddComponent(new Button());

        var main = k.Picture("CartMain" + number, obj, 0f, 0.2f, GoodsArt.CartMain1, 3.8f, 4.6f, 6);
        var load = k.Picture("StoringPiece", obj, 0f, 0.9f, GoodsArt.CartLoad, 3f, 2.4f, 7);
        var boxsets = new GameObject[4];
        var boxPlaces = new[] { new Vector2(-0.8f, -0.6f), new Vector2(0.8f, -0.6f), new Vector2(-0.8f, 1f), new Vector2(0.8f, 1f) };
        for (int i = 0; i < 4; i++)
        {
            boxsets[i] = k.Picture("Boxset" + (i + 1), obj, boxPlaces[i].X, boxPlaces[i].Y, Art.Crate, 1.4f, 1.4f, 8).GameObject;
            boxsets[i].SetActive(false);
        }
        var front = k.Picture("CartFront" + number, obj, 0f, -2.2f, GoodsArt.CartFront1, 3.8f, 1.3f, 9);
        front.GameObject.SetActive(false);
        var top = k.Picture("CartTop" + number, obj, 0f, 1.4f, GoodsArt.CartTop1, 4.2f, 2.8f, 10);
        top.Enabled = false;
        var horseFront = k.Picture("HorseFront" + number, obj, 0f, -4.4f, GoodsArt.HorseFront, 2.8f, 4.2f, 6);
        var horseBack = k.Picture("HorseBack" + number, obj, 0f, 4.4f, GoodsArt.HorseBack, 2.8f, 4.2f, 6);
        horseBack.GameObject.SetActive(false);
        var driverFront = k.Picture("DriverFront" + number, obj, 0f, -1.5f, GoodsArt.DriverFront, 2.2f, 2.6f, 9);
        k.Animator(driverFront.GameObject, GoodsAnimations.Driver());
        var driverBack = k.Picture("DriverBack" + number, obj, 0f, 1.9f, GoodsArt.DriverBack, 2.2f, 2.6f, 9).GameObject;
        driverBack.SetActive(false);
        load.GameObject.SetActive(false);

        var loader = k.Picture("Loader", obj, 2.4f, 2.8f, GoodsArt.Loader, 1.8f, 1.8f, 12);
        k.Animator(loader.GameObject, GoodsAnimations.Loader());
        k.Picture("BarBack", obj, 2.45f, 0f, Art.BarBack, 0.8f, 4.2f, 10, Ink);
        var bar = k.Picture("Bar", obj, 2.45f, 0f, Art.BarFill, 0.5f, 3.9f, 11, BarBlue);
        bar.FillMethod = FillMethod.Vertical;
        bar.FillAmount = 0f;
        var count = k.Text("StorageText", obj, 0f, -0.2f, "0", 1.5f, 3.6f, 1.8f, 12, Color.White, outline: true);
        var smokeBack = k.Picture("SmokeBack", obj, 0f, 3.4f, Art.Smoke, 2.4f, 1.8f, 5);
        var smokeFront = k.Picture("SmokeFront", obj, 0f, -3.4f, Art.Smoke, 2.4f, 1.8f, 5);
        smokeBack.Enabled = false;
        smokeFront.Enabled = false;
        var effect = k.Picture("LoadEffect", obj, 0f, 0.6f, Art.SpeedEffect, 4f, 4f, 13, Color.Clear);

        var movement = new TransportMovement
        {
            CartMovement = k.Sound(obj, Sounds.Drop, 0.5f),
            gameManagementScript = hub,
            HandlingScript = handler,
            Objects = new[] { main.GameObject, bar.GameObject, count.GameObject },
            ClickAnimation = click,
            ClickAnim = clickAnim,
            HorseFront = horseFront.GameObject,
            HorseBack = horseBack.GameObject,
            StoringPiece = load.GameObject,
            Loader = loader,
            DriverFront = driverFront.GameObject,
            DriverBack = driverBack,
            StartPoint = k.Object("CartPark" + number, depot.Parent!, GoodsLayout.RoadX, y),
            StorageText = count,
            CartNumber = number,
            Bar = bar,
            ResearchScript = _parts.Research,
            SettingsScript = _parts.Settings,
            SmokeBackObj = smokeBack,
            SmokeFrontObj = smokeFront,
            SmokeBack = k.Animator(smokeBack.GameObject, GoodsAnimations.CartSmoke()),
            SmokeFront = k.Animator(smokeFront.GameObject, GoodsAnimations.CartSmoke()),
            Effect = k.Animator(effect.GameObject, GoodsAnimations.LoadEffect()),
        };
        movement.CartMovement.Loop = true;
        Array.Copy(stops, movement.Stations, stops.Length);
        Array.Copy(slideStarts, movement.SlideStarts, slideStarts.Length);
        Array.Copy(boxsets, movement.Boxsets, boxsets.Length);
        for (int i = 0; i < 8; i++) movement.Icons[i] = icons.Cart[i];
        obj.AddComponent(movement);
        button.OnClick(movement.SpeedBoost);

        parts.WorkerFront = driverFront.GameObject;
        parts.CartMain = main.GameObject;
        parts.HorseFront = horseFront.GameObject;
        parts.HorseBack = horseBack.GameObject;
        parts.CartFront = front.GameObject;
        parts.CartTop = top.GameObject;

        // A cart waits in the depot, out of the scene, until it is bought.
        obj.SetActive(false);
        return movement;
    }

    private void CartButton(int index, GameObject station, TransportMovement cart)
    {
        var handler = _parts.Hub.Transport_Handler;
        var purchase = handler.Carts[index];
        var button = purchase.Button;
        int number = index + 1;
        button.OnClick(() => handler.CartUpgrade(number));
        button.OnPointerDown(() => handler.CartLevelDown(number));
        button.OnPointerUp(() => handler.CartLevelUp(number));
        var place = button.GameObject.Position;
        purchase.MaxStorageText = _kit.Text("MaxStorage" + number, station, place.X, place.Y - 5f, "MS: " + NumberText.Plain(cart.MaxStorage),
            1.4f, 10f, 1.8f, 7, Cream, outline: true);
        // The cart writes its capacity into the same label when research grows it.
        cart.MaxStorageText = purchase.MaxStorageText;
    }

    private void BonusTap(GameObject station, Transport_Handler handler)
    {
        var k = _kit;
        handler.TotalText = k.Text("TotalText", station, 44f, 63.5f, Transport_Handler.TierText(0), 1.8f, 18f, 2.4f, 6, Cream, outline: true);
        k.Picture("UltimateTransportBarBack", station, 44f, 61f, Art.BarBack, 16f, 1.2f, 6, Ink);
        handler.UltimateTransportBar = k.Picture("UltimateTransportBar", station, 44f, 61f, Art.BarFill, 15.4f, 0.8f, 7, Gold);
        handler.UltimateTransportBar.FillMethod = FillMethod.Horizontal;
        handler.UltimateTransportBar.FillAmount = 0f;
        handler.AlertMarkCart = k.Picture("AlertMarkCart", station, 46f, 69f, Art.Alert, 3.2f, 3.2f, 6).GameObject;
        handler.AlertMarkCart.SetActive(false);
    }
}
