using Hearthvale.Desktop.Art;
using Raylib_cs;

namespace Hearthvale.Desktop.Pictures;

/// <summary>
/// A painted picture on the graphics card, with the recipe that says how it covers a rectangle, and
/// whether every one of its pixels is opaque (so nothing drawn under it shows).
/// </summary>
public sealed record SpriteArt(Texture2D Texture, SpriteRecipe Recipe, bool Opaque = false);
