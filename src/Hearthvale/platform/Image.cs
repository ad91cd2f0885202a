namespace Hearthvale.Platform;

/// <summary>An image: a sprite tinted by a colour, with a fill amount for bars.</summary>
public sealed class Image : Graphic
{
    private float _fill = 1f;

    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>
    /// How much of a bar is filled; held within 0..1. With a <see cref="FillKeeper"/>, the keeper
    /// brings it up to date before it is read or set.
    /// </summary>
    public float FillAmount
    {
        get
        {
            FillKeeper?.KeepFill();
            return _fill;
        }
        set
        {
            FillKeeper?.KeepFill();
            _fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>The owner of a bar it fills only when the fill is read (see <see cref="IFillKeeper"/>).</summary>
    public IFillKeeper? FillKeeper { get; set; }

    protected internal override bool Reusable => true;

    protected internal override void ResetFrom(Component template)
    {
        base.ResetFrom(template);
        var image = (Image)template;
        Sprite = image.Sprite;
        FillMethod = image.FillMethod;
        _fill = image._fill;
        FillKeeper = image.FillKeeper;
    }

    /// <summary>An empty bar draws nothing, so it shows nothing either.</summary>
    public override bool IsShown => base.IsShown && (FillMethod == FillMethod.None || FillAmount > 0f);
}
