using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>
/// The coin or gem drawn beside a price. At the top of a track its price reads "-", the end of the
/// track rather than a price left out, so the icon goes with it; a price written again brings it back.
/// </summary>
public sealed class PriceIcons
{
    private readonly Dictionary<TextLabel, Graphic> _icons = new();

    /// <summary>Pairs a price with the icon drawn beside it.</summary>
    public void Add(TextLabel price, Graphic icon) => _icons[price] = icon;

    /// <summary>Shows the icon of a price, or hides it at the track's top; a price without one is left alone.</summary>
    public void Show(TextLabel price, bool shown)
    {
        if (_icons.TryGetValue(price, out var icon)) icon.Enabled = shown;
    }
}
