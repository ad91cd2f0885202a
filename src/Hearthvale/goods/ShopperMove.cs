using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// A market stall's shopper: sent by the stall when enough goods wait, it walks to the stall, stands
/// there while the sale timer runs, walks back after the sale and shows the price paid. Its trigger
/// contacts start the sale timer and free the stall for the next shopper.
/// </summary>
public sealed class ShopperMove : Component
{
    /// <summary>Walking speed in units per second.</summary>
    public const float WalkSpeed = 8f;

    /// <summary>The walking states.</summary>
    public const int ToStall = 1, Back = 2, Still = 5;

    /// <summary>1 walk to the stall, 2 walk back, 5 (or 0) stand still.</summary>
    public int Approaching;

    public required GameObject StartPoint;
    public required GameObject EndPoint;
    public Vector2 StartPointLocation = new(3, 3);
    public Vector2 EndPointLocation = new(3, 3);
    public required Selling Market;
    public required Animator Animator;
    public FadeTransitions? FadeText;
    public GameObject? FadeTextPrefab;

    /// <summary>A sale has just completed; its price is still to be shown.</summary>
    public bool Paid;

    public required Crafting Crafting;

    /// <summary>
    /// The screen band over the village the price rises on. The visitors' band is made after the market,
    /// so it is handed over then; until it is, no price rises.
    /// </summary>
    public GameObject? PriceBand;

    /// <summary>The stall whose price this shopper shows, 1 … 8.</summary>
    public int ShopperNumber;

    protected internal override void Start()
    {
        StartPointLocation = ScenePoint.Of(StartPoint);
        EndPointLocation = ScenePoint.Of(EndPoint);
        SetStage(0);
        FadeTextPrefab = World.LoadTemplate("FadeText");
        Paid = false;
    }

    protected internal override void Update()
    {
        if (Approaching == Back) Walk(StartPointLocation, 3);
        if (Approaching == ToStall) Walk(EndPointLocation, 1);
        if (Paid && Resources.FromNumber(ShopperNumber) is { } kind) ShowPrice(kind);
    }

    private void Walk(Vector2 target, int stage)
    {
        var p = GameObject.Position;
        GameObject.Position = new Vector3(Motion.MoveTowards(new Vector2(p.X, p.Y), target, WalkSpeed * Time.DeltaTime), 0f);
        if (Animator.GetInteger(ShopperAnimation.Stage) != stage) SetStage(stage);
    }

    /// <summary>Sets the stage and plays the matching state: walking for 1 and 3, standing otherwise.</summary>
    private void SetStage(int stage)
    {
        Animator.SetInteger(ShopperAnimation.Stage, stage);
        Animator.Play(stage is 1 or 3 ? ShopperAnimation.Walk : ShopperAnimation.Stand);
    }

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        switch (Marked.Of(other))
        {
            case ShopperWaitMark wait:
                Approaching = Still;
                Market.Stall(wait.Kind).ShopperMoving = false;
                SetStage(0);
                break;
            case StallCounterMark counter:
                // The mark alone says which stall's sale starts.
                var stall = Market.Stall(counter.Kind);
                stall.Selling = true;
                stall.TimeLeftShop = 1;
                Approaching = Still;
                SetStage(2);
                break;
        }
    }

    /// <summary>The price of the sale just made, rising over the shopper.</summary>
    private void ShowPrice(ResourceKind kind)
    {
        Paid = false;
        if (FadeTextPrefab is null || PriceBand is null) return;
        var stall = Market.Stall(kind);
        int value = stall.BaseValue * stall.Multiplier * Crafting.Station(kind).ItemProducing;
        // The number rises on the screen band, above the shopper's place on screen.
        var screen = World.Camera.WorldToScreen(GameObject.Position);
        FadeText = World.Instantiate(FadeTextPrefab, new Vector3(screen, 0f), PriceBand).GetComponent<FadeTransitions>();
        FadeText?.BirdTextTransition(value);
    }
}
