namespace Hearthvale.Platform;

/// <summary>An image: a sprite tinted by a colour, with a fill amount for bars.</summary>
public sealed class Image : Graphic
{
    private float _fill = 1f;

    private Sprite? _sprite;
    private FillMethod _fillMethod = FillMethod.None;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (Equals(value, _sprite)) return;
            _sprite = value;
            LookChanged();
        }
    }

    public FillMethod FillMethod
    {
        get => _fillMethod;
        set
        {
            if (value == _fillMethod) return;
            _fillMethod = value;
            LookChanged();
        }
    }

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
            // No notice: only a bar is drawn by its fill, and a bar is drawn anew at every frame anyway.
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
