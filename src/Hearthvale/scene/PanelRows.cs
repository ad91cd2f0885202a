using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// Hands out the rows of a panel from the top down, each with a caption on the left and its figure on
/// the right, so a panel's texts stand one under another and never on one spot.
/// </summary>
public sealed class PanelRows
{
    private readonly SceneKit _kit;
    private readonly GameObject _panel;
    private readonly float _left, _right, _step, _captionWidth, _figureWidth, _height;
    private readonly ScreenLayer _layer;
    private float _y;

    /// <param name="top">The centre height of the first row, in the panel's own coordinates.</param>
    /// <param name="left">Where captions start, and <paramref name="right"/> where figures end.</param>
    /// <param name="step">How far each row stands below the one before.</param>
    public PanelRows(SceneKit kit, GameObject panel, float top, float left, float right, float step, ScreenLayer layer,
        float captionWidth, float figureWidth, float height)
    {
        _kit = kit;
        _panel = panel;
        _y = top;
        _left = left;
        _right = right;
        _step = step;
        _layer = layer;
        _captionWidth = captionWidth;
        _figureWidth = figureWidth;
        _height = height;
    }

    /// <summary>The height of the next row to be handed out.</summary>
    public float NextY => _y;

    /// <summary>Where captions start and figures end, for a row laid out by hand.</summary>
    public float Left => _left;

    /// <inheritdoc cref="Left"/>
    public float Right => _right;

    /// <summary>A row with its caption and a figure text, which is returned.</summary>
    public TextLabel Row(string name, string caption, TextStyle style, string figure = "0")
        => Row(name, caption, style, style, figure);

    /// <summary>A row whose figure has a look of its own, beside a caption in <paramref name="captionStyle"/>.</summary>
    public TextLabel Row(string name, string caption, TextStyle captionStyle, TextStyle figureStyle, string figure = "0")
    {
        // Caption from the left edge, figure flush right: a long number grows towards its caption.
        _kit.Text(name + "Caption", _panel, new Vector2(_left + _captionWidth / 2f, _y), caption, captionStyle.Aligned(TextAlign.Left),
            new Vector2(_captionWidth, _height), _layer);
        var text = _kit.Text(name, _panel, new Vector2(_right - _figureWidth / 2f, _y), figure, figureStyle.Aligned(TextAlign.Right),
            new Vector2(_figureWidth, _height), _layer);
        _y -= _step;
        return text;
    }

    /// <summary>Leaves a gap of this many rows.</summary>
    public void Skip(float rows) => _y -= _step * rows;

    /// <summary>Takes the next row's height for something that is not a caption and figure, and moves on.</summary>
    public float Take()
    {
        float y = _y;
        _y -= _step;
        return y;
    }
}
