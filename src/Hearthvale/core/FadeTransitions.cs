using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// A floating gain number: fades in while it rises, holds for a second, fades out while it rises
/// on. A lane's number is reused for every delivery; copies of the "FadeText" template (birds,
/// shoppers) destroy themselves once faded out.
/// </summary>
public sealed class FadeTransitions : Component
{
    private const float FadeRate = 0.5f;
    private const float RiseSpeed = 2.3f;

    public bool ForBirds;
    public int RateCount;
    public TextLabel? TextComponent;
    public GameObject? StartObjectPosition;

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
    }

    /// <summary>Shows a lane delivery at the lane's anchor.</summary>
    public void TextTransition(int rate)
    {
        StopAllRoutines();
        RateCount = rate;
        GameObject.SetActive(true);
        PlaceAtAnchor();
        var text = OwnText;
        StartRoutine(FadeTextToFullAlpha(2f, text), nameof(FadeTextToFullAlpha));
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
        StartRoutine(FadeTextToFullAlpha(2f, OwnText), nameof(FadeTextToFullAlpha));
        NumberText.Write(OwnText, Value);
    }

    protected internal override void Start()
    {
        if (ForBirds) StartRoutine(FadeTextToFullAlpha(2f, OwnText), nameof(FadeTextToFullAlpha));
        else PlaceAtAnchor();
    }

    /// <summary>The fade-in: alpha from 0 to 1 while rising, then a second's hold, then the fade-out.</summary>
    public IEnumerator<Wait> FadeTextToFullAlpha(float t, TextLabel i)
    {
        i.Color = i.Color.WithAlpha(0f);
        while (i.Color.A < 1f)
        {
            i.Color = i.Color.WithAlpha(i.Color.A + FadeRate * Time.DeltaTime);
            yield return Wait.Frame;
            Rise();
        }
        yield return Wait.ForSeconds(1f);
        StartRoutine(FadeTextToZeroAlpha(2f, i), nameof(FadeTextToZeroAlpha));
    }

    /// <summary>The fade-out: alpha from 1 to 0 while rising; a copy then destroys itself.</summary>
    public IEnumerator<Wait> FadeTextToZeroAlpha(float t, TextLabel i)
    {
        i.Color = i.Color.WithAlpha(1f);
        while (i.Color.A > 0f)
        {
            i.Color = i.Color.WithAlpha(i.Color.A - FadeRate * Time.DeltaTime);
            yield return Wait.Frame;
            Rise();
        }
        StopAllRoutines();
        if (ForBirds) World.Destroy(GameObject);
    }

    private TextLabel OwnText => GetComponent<TextLabel>()!;

    private void PlaceAtAnchor()
    {
        if (StartObjectPosition is null) return;
        var anchor = StartObjectPosition.Position;
        GameObject.Position = new System.Numerics.Vector3(anchor.X - 2f, anchor.Y, 1f);
    }

    private void Rise() => GameObject.Position += GameObject.Up * (RiseSpeed * Time.DeltaTime);
}
