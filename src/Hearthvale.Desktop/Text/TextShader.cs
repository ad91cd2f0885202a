using Raylib_cs;

namespace Hearthvale.Desktop.Text;

/// <summary>
/// The shader the <see cref="GameFont"/> draws its texts through, loaded as soon as the window is
/// open; a software driver builds its program at the first frame that draws a text. Its corners are
/// placed by raylib's own vertex stage, the one the pictures are drawn with: a software driver then
/// finds that stage built already, and builds only the text's own fragment stage.
/// </summary>
public sealed class TextShader : IDisposable
{
    private TextShader(Shader shader, bool runs)
    {
        Shader = shader;
        Runs = runs;
        OutlinedLocation = runs ? Raylib.GetShaderLocation(shader, "outlined") : -1;
    }

    public Shader Shader { get; }

    /// <summary>Whether the graphics card runs the shader; where it does not, texts are drawn without it.</summary>
    public bool Runs { get; }

    /// <summary>Where the uniform that tells plain texts from outlined ones lives.</summary>
    public int OutlinedLocation { get; }

    /// <summary>Loads the shader for glyphs rasterised at <paramref name="baseSize"/>; call with the window open.</summary>
    public static TextShader Load(int baseSize)
    {
        // No vertex stage of its own: raylib's places the corners, handing on the glyph coordinate and colour.
        var shader = Raylib.LoadShaderFromMemory(null, TextShaderSource.Fragment(baseSize));
        bool runs = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        return new TextShader(shader, runs);
    }

    /// <summary>No shader: texts are drawn as they are where the graphics card cannot run one.</summary>
    public static TextShader None() => new(default, false);

    public void Dispose()
    {
        if (Runs) Raylib.UnloadShader(Shader);
    }
}
