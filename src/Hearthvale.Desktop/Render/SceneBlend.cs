using Raylib_cs;

namespace Hearthvale.Desktop.Render;

/// <summary>
/// The two ways the scene lays colour over what is drawn: straight alpha for everything it paints,
/// and "one" for a layer whose colour is already weighted by its alpha. In both the picture's own
/// alpha only ever grows, so the finished picture is opaque wherever the scene is and nothing behind
/// it ever shows through.
/// </summary>
internal static class SceneBlend
{
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;

    /// <summary>Begins straight alpha for colour, the picture's alpha only ever growing.</summary>
    public static void BeginStraightAlpha()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Begins laying a layer whose colour is already weighted by its alpha.</summary>
    public static void BeginWeighted()
    {
        Rlgl.SetBlendFactorsSeparate(GlOne, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }
}
