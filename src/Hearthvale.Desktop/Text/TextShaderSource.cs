using System.Globalization;

namespace Hearthvale.Desktop.Text;

/// <summary>
/// The text shader's fragment stage as the graphics driver is given it, for the <see cref="TextShader"/>
/// the <see cref="GameFont"/> draws with; it reads the glyph coordinate and colour raylib's own vertex
/// stage hands on.
/// </summary>
public static class TextShaderSource
{
    // One shader for plain and outlined texts, told which by a uniform: a software graphics driver
    // builds its program for each shader at the first frame that draws with it, so two would cost the
    // first frame a second build. Plain texts take the letter's cover only.
    // The outline: the dark brown of the copies it stands for, a sixteenth of the text's size wide and
    // at least one pixel, almost opaque where eight copies at 85 % would overlap.
    private const string FragmentTemplate = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float outlined;
        out vec4 finalColor;

        const vec3 outline = vec3(40.0, 26.0, 18.0) / 255.0;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            float cover = texel.r;
            if (outlined < 0.5)
            {
                finalColor = vec4(fragColor.rgb, fragColor.a * cover) * colDiffuse;
                return;
            }
            float outside = texel.a * 255.0 * DISTANCE_STEP;
            vec2 size = vec2(textureSize(texture0, 0));
            float perPixel = max(length(dFdx(fragTexCoord * size)), 1e-4);
            float ring = max(RING_TEXELS, perPixel) * 0.96;
            float ringAlpha = 0.95 * clamp((ring - outside) / perPixel + 0.5, 0.0, 1.0);
            float under = ringAlpha * (1.0 - cover);
            float alpha = cover + under;
            vec3 colour = (fragColor.rgb * cover + outline * under) / max(alpha, 1e-4);
            finalColor = vec4(colour, alpha * fragColor.a) * colDiffuse;
        }
        """;

    /// <summary>Reads the glyph picture's cover and distance and draws the letter over its outline, for glyphs rasterised at <paramref name="baseSize"/>.</summary>
    public static string Fragment(int baseSize) => FragmentTemplate
        .Replace("DISTANCE_STEP", FontRaster.DistanceStep.ToString("0.0######", CultureInfo.InvariantCulture))
        .Replace("RING_TEXELS", (baseSize / 16f).ToString("0.0######", CultureInfo.InvariantCulture));
}
