using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// A floating gain number: fades in while it rises, holds for a second, fades out while it rises
/// on. A lane's number is reused for every delivery: one that comes while the number still shows
/// writes its amount and holds it in full view, so a busy lane's number reads instead of starting
/// from nothing at every delivery. Copies of the "FadeText" template (birds, shoppers) destroy
/// themselves once faded out.
/// </summary>
public sealed class FadeTransitions : Component
{
    private const float FadeRate = 0.5f;
    private const float RiseSpeed = 2.3f;

    public bool ForBirds;
    public int RateCount;
    public TextLabel? TextComponent;
    public GameObject? StartObjectPosition;

    /// <summary>The highest the number's middle rises to: a lane's stops under the station's pile and capacity.</summary>
    public float RiseTop = float.PositiveInfinity;

    // How far a whole fade-in lifts the number: where a number held in view by a delivery stands.
    private const float HeldRise = RiseSpeed / FadeRate;

    // Shoppers and birds make a gain number for every sale and tap; a faded one is set back and used again.
    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component template)
    {
        base.ResetFrom(template);
        var t = (FadeTransitions)template;
        ForBirds = t.ForBirds;
        RateCount = t.RateCount;
        TextComponent = t.TextComponent;
        StartObjectPosition = t.StartObjectPosition;
        RiseTop = t.RiseTop;
    }

    /// <summary>Shows a lane delivery at the lane's anchor.</summary>
    public void TextTransition(int rate)
    {
        var text = OwnText;
        bool showing = GameObject.ActiveInHierarchy && text.Color.A > 0f;
        StopAllRoutines();
        RateCount = rate;
        GameObject.SetActive(true);
        if (showing) HoldInView();
        else
        {
            PlaceAtAnchor();
            StartFadeIn();
        }
        TextComponent = text;
        NumberText.Write(text, RateCount);
    }

    public void FoodTextTransition(int FoodRate) => TextTransition(FoodRate);
    public void WoodTextTransition(int WoodRate) => TextTransition(WoodRate);
    public void StoneTextTransition(int StoneRate) => TextTransition(StoneRate);
    public void ClayTextTransition(int ClayRate) => TextTransition(ClayRate);
    public void HerbsTextTransition(int HerbsRate) => TextTransition(HerbsRate);
    public void CoalTextTransition(int CoalRate) => TextTransition(CoalRate);
    public void IronTextTransition(int IronRate) => TextTransition(IronRate);
    public void DiamondTextTransition(int DiamondRate) => TextTransition(DiamondRate);

    /// <summary>Shows a gain on a fresh copy, where the copy was made.</summary>
    public void BirdTextTransition(int Value)
    {
        TextComponent = OwnText;
        StopAllRoutines();
        GameObject.SetActive(true);
        StartFadeIn();
        NumberText.Write(OwnText, Value);
    }

    protected internal override void Start()
    {
        if (ForBirds) StartFadeIn();
        else PlaceAtAnchor();
    }

    // The fades are written as stages rather than iterators: a lane number fades at every delivery
    // and a shopper's price at every sale, and an iterator would be made new each time. One pair of
    // steps serves every gain number; each run keeps only its stage.
    private const string FadeInRoutine = "FadeTextToFullAlpha";
    private const string FadeOutRoutine = "FadeTextToZeroAlpha";
    private static readonly FadeIn FadeInSteps = new();
    private static readonly FadeOut FadeOutSteps = new();

    private const string HoldRoutine = "HoldTextInView";
    private static readonly Hold HoldSteps = new();

    private void StartFadeIn() => StartRoutine(FadeInSteps, FadeInRoutine);

    // Fully seen where a whole fade-in would have lifted it, for the second's hold, then the fade-out.
    private void HoldInView()
    {
        if (StartObjectPosition is { } anchor)
        {
            var a = anchor.Position;
            GameObject.Position = new System.Numerics.Vector3(a.X - 2f, MathF.Min(a.Y + HeldRise, RiseTop), 1f);
        }
        StartRoutine(HoldSteps, HoldRoutine);
    }

    /// <summary>A delivery's hold of a number that still showed: alpha 1 for a second, then the fade-out.</summary>
    private sealed class Hold : RoutineSteps<FadeTransitions>
    {
        protected internal override bool Next(FadeTransitions fade, ref int stage, out Wait wait)
        {
            if (stage == 0)
            {
                var text = fade.OwnText;
                text.Color = text.Color.WithAlpha(1f);
                stage = 1;
                wait = Wait.ForSeconds(1f);
                return true;
            }
            fade.StartRoutine(FadeOutSteps, FadeOutRoutine);
            wait = default;
            return false;
        }
    }

    /// <summary>The fade-in: alpha from 0 to 1 while rising, then a second's hold, then the fade-out.</summary>
    private sealed class FadeIn : RoutineSteps<FadeTransitions>
    {
        private const int Rising = 1, Held = 2;

        protected internal override bool Next(FadeTransitions fade, ref int stage, out Wait wait)
        {
            var text = fade.OwnText;
            switch (stage)
            {
                case 0:
                    text.Color = text.Color.WithAlpha(0f);
                    break;
                case Rising:
                    fade.Rise();
                    break;
                default:
                    fade.StartRoutine(FadeOutSteps, FadeOutRoutine);
                    wait = default;
                    return false;
            }
            if (text.Color.A < 1f)
            {
                text.Color = text.Color.WithAlpha(text.Color.A + FadeRate * fade.Time.DeltaTime);
                stage = Rising;
                wait = Wait.Frame;
                return true;
            }
            stage = Held;
            wait = Wait.ForSeconds(1f);
            return true;
        }
    }

    /// <summary>The fade-out: alpha from 1 to 0 while rising; a copy then destroys itself.</summary>
    private sealed class FadeOut : RoutineSteps<FadeTransitions>
    {
        private const int Rising = 1;

        protected internal override bool Next(FadeTransitions fade, ref int stage, out Wait wait)
        {
            var text = fade.OwnText;
            if (stage == 0) text.Color = text.Color.WithAlpha(1f);
            else fade.Rise();
            if (text.Color.A > 0f)
            {
                text.Color = text.Color.WithAlpha(text.Color.A - FadeRate * fade.Time.DeltaTime);
                stage = Rising;
                wait = Wait.Frame;
                return true;
            }
            fade.StopAllRoutines();
            if (fade.ForBirds) fade.World.Destroy(fade.GameObject);
            wait = default;
            return false;
        }
    }

    // Read in every frame of a fade, so looked up once; a copy's field still names the template's
    // text until its own is looked up.
    private TextLabel? _ownText;

    private TextLabel OwnText
        => _ownText is { } text && ReferenceEquals(text.GameObject, GameObject) ? text : _ownText = GetComponent<TextLabel>()!;

    private void PlaceAtAnchor()
    {
        if (StartObjectPosition is null) return;
        var anchor = StartObjectPosition.Position;
        GameObject.Position = new System.Numerics.Vector3(anchor.X - 2f, anchor.Y, 1f);
    }

    private void Rise()
    {
        var p = GameObject.PositionWithin(out var parentPlace, out var parentScale);
        var risen = p + GameObject.Up * (RiseSpeed * Time.DeltaTime);
        if (risen.Y > RiseTop) risen.Y = MathF.Max(p.Y, RiseTop);
        GameObject.MoveWithin(risen, parentPlace, parentScale);
    }
}
