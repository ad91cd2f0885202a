using System.Numerics;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Core.Visitors;

/// <summary>
/// A rising bird: climbs slowly from below the screen and pays a few coins when tapped, once. Made
/// from a template under the visitors' band the hub holds; gone when tapped (a second later) or high above.
/// </summary>
public sealed class BirdMovementVertical : Component
{
    /// <summary>The tag every rising bird carries.</summary>
    public const string Tag = "VBirds";

    private const string EndTimerRoutine = nameof(EndTimer);

    private const float ClimbSpeed = 10f;
    private const float GoneY = 1400f;

    public SoundSource? BirdHitSound;
    public Vector2 NextPointLocation = new(100, 100);
    public required GameManagement Hub;
    public required Missions Missions;
    public FadeTransitions? FadeText;
    public GameObject? FadeTextPrefab;
    public required Button Selfbutton;
    public required Animator Anim;
    public int AnimInt;
    public required GameObject FeathersPrefab;

    /// <summary>The visitors' band the coins' number and the feathers of a hit fly in; the template carries it to every copy.</summary>
    public required GameObject Band;
    public GameObject? Feather;
    public required Image Bird1;
    public required Image Shadow;

    /// <summary>The picture of the dove look; the bird keeps its own picture otherwise.</summary>
    public Sprite? DoveSprite;

    protected internal override void Start()
    {
        var p = GameObject.Position;
        NextPointLocation = new Vector2(p.X, 10000f);
        // The builder wires the hub and the tap sound into the bird template, so copies carry them.
        Missions = Hub.View.Missions;
        FadeTextPrefab = World.LoadTemplate("FadeText");
        AnimInt = World.Random.Range(0, 3);
        bool dove = AnimInt == 2;
        Anim.Play(dove ? RisingBirdAnimation.Dove : RisingBirdAnimation.Bird, 0);
        if (dove && DoveSprite is not null) Bird1.Sprite = DoveSprite;
        Anim.Speed = 0f;
        Anim.Speed = 1f;
    }

    protected internal override void Update()
    {
        var p = GameObject.Position;
        var here = new Vector2(p.X, p.Y);
        var next = Motion.MoveTowards(here, NextPointLocation, ClimbSpeed * Time.DeltaTime);
        GameObject.Position = new Vector3(next, 0f);
        if (next.Y >= GoneY) World.Destroy(GameObject);
    }

    /// <summary>The bird's tap: coins with a floating number and feathers; the bird can be tapped once.</summary>
    public void BirdHit()
    {
        StartRoutine(EndTimer(), EndTimerRoutine);
        var p = GameObject.Position;
        var at = new Vector3(p.X, p.Y, 0f);
        int level = Hub.Level;
        int value = World.Random.Range(level, 5 * level);
        Hub.CoinsWon.Add(value);
        Hub.Economy.Credit(value);

        if (FadeTextPrefab is not null)
        {
            FadeText = World.Instantiate(FadeTextPrefab, at, Band).GetComponent<FadeTransitions>();
            FadeText?.BirdTextTransition(value);
        }
        Feather = World.Instantiate(FeathersPrefab, at, Band);

        Selfbutton.Interactable = false;
        Bird1.Enabled = false;
        Shadow.Enabled = false;
        Saturating.Increment(ref Missions.BirdsGot);
        Missions.MissionCompletable();
    }

    // A challenge clears every rising bird at once, also one tapped a moment before whose timer has
    // not yet taken its feathers away: they go with the bird.
    protected internal override void OnDestroy()
    {
        if (Feather is null) return;
        World.Destroy(Feather);
        Feather = null;
    }

    private IEnumerator<Wait> EndTimer()
    {
        yield return Wait.ForSeconds(1f);
        BirdHitSound?.Play();
        World.Destroy(GameObject);
    }

    // A bird rises every twenty seconds; one gone is set back and rises again.
    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component template)
    {
        base.ResetFrom(template);
        var t = (BirdMovementVertical)template;
        BirdHitSound = t.BirdHitSound;
        NextPointLocation = t.NextPointLocation;
        Hub = t.Hub;
        Missions = t.Missions;
        FadeText = t.FadeText;
        FadeTextPrefab = t.FadeTextPrefab;
        Selfbutton = t.Selfbutton;
        Anim = t.Anim;
        AnimInt = t.AnimInt;
        FeathersPrefab = t.FeathersPrefab;
        Band = t.Band;
        Feather = t.Feather;
        Bird1 = t.Bird1;
        Shadow = t.Shadow;
        DoveSprite = t.DoveSprite;
    }

    protected internal override void RemapReferences(CopyMap map)
    {
        Selfbutton = map.Get(Selfbutton)!;
        Anim = map.Get(Anim)!;
        Bird1 = map.Get(Bird1)!;
        Shadow = map.Get(Shadow)!;
    }
}
