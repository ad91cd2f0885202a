using Raylib_cs;

namespace Hearthvale.Desktop;

/// <summary>A painted picture on the graphics card, with the recipe that says how it covers a rectangle.</summary>
public sealed record SpriteArt(Texture2D Texture, SpriteRecipe Recipe);
