using System.Globalization;
using Raylib_cs;

namespace Hearthvale.Desktop;

/// <summary>
/// The shader the <see cref="GameFont"/> draws its texts through, loaded as soon as the window is
/// open. A software graphics driver (Mesa's llvmpipe, as on a machine without a graphics card) builds
/// the program it runs for a shader the first time something is drawn with it, and on a first start
/// (nothing in its shader cache yet) that build took a quarter of a second of the first frame. So
/// <see cref="Prime"/> draws one clear quad through it the way the first frame draws its texts, from
/// a stand-in glyph picture of the same kind, while the village is still being built and its
/// first pictures painted on the other threads; the first frame then finds the program built.
/// </summary>
public sealed class TextShader : IDisposable
{
    // The stand-in glyph picture's side: a power of two, as the typeface's picture is.
    private const int StandInSide = 16;

    private TextShader(Shader shader, bool runs)
    {
        Shader = shader;
        Runs = runs;
        OutlinedLocation = runs ? Raylib.GetShaderLocation(shader, "outlined") : -1;
    }

    // One shader for plain and outlined texts, told which by a uniform: a software graphics driver
    // builds its program for each shader at the first frame that draws with it, so two would cost the
    // first frame a second build. Plain texts take the letter's cover only.
    // The outline: the dark brown of the copies it stands for, a sixteenth of the text's size wide and
    // at least one pixel, almost opaque where eight copies at 85 % would overlap.
    private const string Source = """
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

    public Shader Shader { get; }

    /// <summary>Whether the graphics card runs the shader; where it does not, texts are drawn without it.</summary>
    public bool Runs { get; }

    /// <summary>Where the uniform that tells plain texts from outlined ones lives.</summary>
    public int OutlinedLocation { get; }

    /// <summary>Loads the shader for glyphs rasterised at <paramref name="baseSize"/>; call with the window open.</summary>
    public static TextShader Load(int baseSize)
    {
        var shader = Raylib.LoadShaderFromMemory(null, Source
            .Replace("DISTANCE_STEP", FontRaster.DistanceStep.ToString("0.0######", CultureInfo.InvariantCulture))
            .Replace("RING_TEXELS", (baseSize / 16f).ToString("0.0######", CultureInfo.InvariantCulture)));
        bool runs = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        return new TextShader(shader, runs);
    }

    /// <summary>
    /// Has the driver build the shader's program now, for a glyph picture like the typeface's (grey and
    /// alpha, with smaller copies blended between, a power of two a side) blended as the
    /// <see cref="Renderer"/> blends. The quad is fully transparent and lands in a picture the first
    /// frame clears before it draws.
    /// </summary>
    public void Prime()
    {
        if (!Runs) return;
        var image = Raylib.GenImageColor(StandInSide, StandInSide, Color.Blank);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
        Raylib.ImageMipmaps(ref image);
        var picture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(picture, TextureFilter.Trilinear);
        Renderer.BeginStraightAlpha();
        Raylib.BeginShaderMode(Shader);
        var whole = new Rectangle(0, 0, StandInSide, StandInSide);
        Raylib.DrawTexturePro(picture, whole, whole, System.Numerics.Vector2.Zero, 0f, Color.Blank);
        // Ending the shader sends the quad to the driver, which builds the program there and then.
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Raylib.UnloadTexture(picture);
    }

    public void Dispose()
    {
        if (Runs) Raylib.UnloadShader(Shader);
    }
}
