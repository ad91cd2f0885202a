namespace Hearthvale.Platform;

/// <summary>
/// The keywords of the sprite shader that draws world pictures. A material with a keyword on draws
/// every graphic that uses it with that effect.
/// </summary>
public static class SpriteShader
{
    /// <summary>The picture sways gently about its foot, like crops and leaves in the wind.</summary>
    public const string ShakeKeyword = "SHAKEUV_ON";

    /// <summary>The picture casts a soft drop shadow on the ground.</summary>
    public const string ShadowKeyword = "SHADOW_ON";
}
