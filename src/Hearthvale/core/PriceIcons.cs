using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// The coin or gem drawn beside a price. At the top of a track its price reads "-", the end of the
/// track rather than a price left out, so the icon goes with it; a price written again brings it back.
/// The lone dash is drawn larger and centred on its button: at a price's size it is a speck that
/// reads as a dot.
/// </summary>
public sealed class PriceIcons
{
    /// <summary>How much larger the end's dash is drawn than the price it stands for, where its size is not given.</summary>
    public const float EndMarkScale = 2.8f;

    private readonly Dictionary<TextLabel, Graphic> _icons = new();

    // The size each price's end dash is drawn at, as the scene gives it.
    private readonly Dictionary<TextLabel, float> _endSizes = new();

    // The size and alignment each price had before it became its track's end, to go back to when written again.
    private readonly Dictionary<TextLabel, (float Size, TextAlign Align)> _ends = new();

    /// <summary>Pairs a price with the icon drawn beside it.</summary>
    public void Add(TextLabel price, Graphic icon) => _icons[price] = icon;

    /// <summary>The size a price's end dash is drawn at, in the price's own units.</summary>
    public void SetEndSize(TextLabel price, float size) => _endSizes[price] = size;

    /// <summary>Shows the icon of a price, or hides it at the track's top and draws the end's dash larger.</summary>
    public void Show(TextLabel price, bool shown)
    {
        if (_icons.TryGetValue(price, out var icon)) icon.Enabled = shown;
        if (!shown && !_ends.ContainsKey(price))
        {
            _ends[price] = (price.FontSize, price.Alignment);
            price.FontSize = _endSizes.TryGetValue(price, out var end) ? end : price.FontSize * EndMarkScale;
            price.Alignment = TextAlign.Center;
        }
        else if (shown && _ends.Remove(price, out var was))
        {
            price.FontSize = was.Size;
            price.Alignment = was.Align;
        }
    }
}
