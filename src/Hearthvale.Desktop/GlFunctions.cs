/*
 * Looks up OpenGL entry points by name and keeps them as raw unmanaged function pointers, which
 * act on whichever context is current on the calling thread. The constructor fills each pointer
 * through Find, which throws on a missing name, so a finished instance holds no null pointer. On
 * top of these, LinkProgramOf turns two shader sources into a program: CompileStage makes the
 * stages, Bind fixes the input places, then the link is checked. A context must be current before
 * a pointer is called or LinkProgramOf is used.
 */
using System.Text;

namespace Hearthvale.Desktop;

/// <summary>
/// The OpenGL calls the <see cref="ShaderWarmUp"/> draws with, looked up through GLX: raylib's own
/// table is not for our use, and its calls all go to the window's context.
/// </summary>
internal sealed unsafe class GlFunctions
{
    /// <summary>
    /// These values are passed straight to the driver. They are uint, as most GL parameters are, so
    /// where a signature takes an int (the last argument of TexParameteri, the internal format of
    /// TexImage2D) the caller has to cast.
    /// </summary>
    public const uint VertexShader = 0x8B31, FragmentShader = 0x8B30, LinkStatus = 0x8B82;
    public const uint ArrayBuffer = 0x8892, ElementArrayBuffer = 0x8893, StaticDraw = 0x88E4;
    public const uint Float = 0x1406, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Triangles = 0x0004;
    public const uint Texture2D = 0x0DE1, Rg = 0x8227, Rg8 = 0x822B, UnpackAlignment = 0x0CF5;
    public const uint MinFilter = 0x2801, MagFilter = 0x2800, Linear = 0x2601, LinearMipmapLinear = 0x2703;
    public const uint WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, SwizzleRgba = 0x8E46, Red = 0x1903, Green = 0x1904;
    public const uint Blend = 0x0BE2, DepthTest = 0x0B71, CullFace = 0x0B44, Back = 0x0405, Ccw = 0x0901, Lequal = 0x0203;
    public const uint CubeMapSeamless = 0x884F;
    public const uint FuncAdd = 0x8006, SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, One = 1;

    /// <summary>
    /// Each signature must match the C prototype in argument count, order and width. The compiler
    /// only checks that the field and the constructor's cast agree with each other, so a mistake
    /// made in both shows up as garbage arguments at run time.
    /// </summary>
    public readonly delegate* unmanaged<uint, uint> CreateShader;
    public readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public readonly delegate* unmanaged<uint, void> CompileShader;
    public readonly delegate* unmanaged<uint> CreateProgram;
    public readonly delegate* unmanaged<uint, uint, void> AttachShader;
    public readonly delegate* unmanaged<uint, uint, byte*, void> BindAttribLocation;
    public readonly delegate* unmanaged<uint, void> LinkProgram;
    public readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv;
    public readonly delegate* unmanaged<uint, void> UseProgram;
    public readonly delegate* unmanaged<uint, void> DeleteShader;
    public readonly delegate* unmanaged<int, uint*, void> GenVertexArrays;
    public readonly delegate* unmanaged<uint, void> BindVertexArray;
    public readonly delegate* unmanaged<int, uint*, void> GenBuffers;
    public readonly delegate* unmanaged<uint, uint, void> BindBuffer;
    /// <summary>
    /// The size is nint because GL's buffer size type is as wide as a pointer.
    /// </summary>
    public readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData;
    /// <summary>
    /// The byte is GL's one-byte boolean (normalised or not). With a buffer bound to ArrayBuffer
    /// the last argument is a byte offset into it, not an address.
    /// </summary>
    public readonly delegate* unmanaged<uint, int, uint, byte, int, void*, void> VertexAttribPointer;
    public readonly delegate* unmanaged<uint, void> EnableVertexAttribArray;
    public readonly delegate* unmanaged<int, uint*, void> GenTextures;
    public readonly delegate* unmanaged<uint, uint, void> BindTexture;
    /// <summary>
    /// Matters for pictures whose rows are not a multiple of four bytes, GL's default row
    /// alignment: at two bytes a texel, a row 3 texels wide is 6 bytes, but GL would step 8 unless
    /// UnpackAlignment is lowered.
    /// </summary>
    public readonly delegate* unmanaged<uint, int, void> PixelStorei;
    public readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
    public readonly delegate* unmanaged<uint, uint, int, void> TexParameteri;
    /// <summary>
    /// The vector form is needed for SwizzleRgba, which takes four values in one call.
    /// </summary>
    public readonly delegate* unmanaged<uint, uint, int*, void> TexParameteriv;
    public readonly delegate* unmanaged<uint, void> GenerateMipmap;
    public readonly delegate* unmanaged<uint, void> Enable;
    public readonly delegate* unmanaged<uint, void> Disable;
    public readonly delegate* unmanaged<uint, void> DepthFunc;
    /// <summary>
    /// Named apart from glCullFace because the constant CullFace already has that name in this
    /// class.
    /// </summary>
    public readonly delegate* unmanaged<uint, void> CullFaceMode;
    public readonly delegate* unmanaged<uint, void> FrontFace;
    public readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate;
    public readonly delegate* unmanaged<uint, uint, void> BlendEquationSeparate;
    public readonly delegate* unmanaged<int, int, int, int, void> Viewport;
    /// <summary>
    /// With an element buffer bound, the last argument is a byte offset into that buffer.
    /// </summary>
    public readonly delegate* unmanaged<uint, int, uint, void*, void> DrawElements;
    public readonly delegate* unmanaged<void> Finish;

    /// <summary>
    /// GLX addresses do not depend on a context, so this can run before one is current. It stops at
    /// the first name that is not found, and no instance results.
    /// </summary>
    public GlFunctions()
    {
        CreateShader = (delegate* unmanaged<uint, uint>)Find("glCreateShader");
        ShaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
        CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
        CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
        AttachShader = (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
        BindAttribLocation = (delegate* unmanaged<uint, uint, byte*, void>)Find("glBindAttribLocation");
        LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
        GetProgramiv = (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
        UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
        DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
        GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
        BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
        GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
        BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
        BufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
        VertexAttribPointer = (delegate* unmanaged<uint, int, uint, byte, int, void*, void>)Find("glVertexAttribPointer");
        EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
        GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
        BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
        PixelStorei = (delegate* unmanaged<uint, int, void>)Find("glPixelStorei");
        TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
        TexParameteri = (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
        TexParameteriv = (delegate* unmanaged<uint, uint, int*, void>)Find("glTexParameteriv");
        GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
        Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
        Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
        DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
        CullFaceMode = (delegate* unmanaged<uint, void>)Find("glCullFace");
        FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
        BlendFuncSeparate = (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glBlendFuncSeparate");
        BlendEquationSeparate = (delegate* unmanaged<uint, uint, void>)Find("glBlendEquationSeparate");
        Viewport = (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
        DrawElements = (delegate* unmanaged<uint, int, uint, void*, void>)Find("glDrawElements");
        Finish = (delegate* unmanaged<void>)Find("glFinish");
    }

    /// <summary>Compiles and links a program of the two stages, with the vertex inputs bound where raylib binds them; 0 where it does not link.</summary>
    public uint LinkProgramOf(string vertex, string fragment)
    {
        // Compile results are not read here: a stage that failed to compile makes the link fail
        // too, so bad source in either stage ends as a 0 from this method.
        uint vs = CompileStage(VertexShader, vertex), fs = CompileStage(FragmentShader, fragment);
        uint program = CreateProgram();
        AttachShader(program, vs);
        AttachShader(program, fs);
        // Places bound to names take effect only at the next link, so these three calls must stay
        // ahead of LinkProgram.
        Bind(program, TextShaderSource.PositionPlace, "vertexPosition");
        Bind(program, TextShaderSource.TexCoordPlace, "vertexTexCoord");
        Bind(program, TextShaderSource.ColourPlace, "vertexColor");
        LinkProgram(program);
        // A shader still attached to a program is only marked for deletion, so the program keeps
        // working and the stages go when it is deleted.
        DeleteShader(vs);
        DeleteShader(fs);
        int linked;
        GetProgramiv(program, LinkStatus, &linked);
        // GL never uses 0 as a program's name, so it can stand for failure. A caller that gets
        // another value owns that program.
        return linked != 0 ? program : 0;
    }

    private uint CompileStage(uint kind, string source)
    {
        uint shader = CreateShader(kind);
        var bytes = Encoding.UTF8.GetBytes(source);
        // The pin need only last for the ShaderSource call, as GL copies the text before
        // returning.
        fixed (byte* text = bytes)
        {
            // The length is in bytes, not characters (an é counts as two), and passing it means
            // the source needs no terminating zero.
            int length = bytes.Length;
            // GL wants an array of string pointers. The pinned pointer is read-only and its
            // address cannot be taken, so a plain local serves as the array of one.
            byte* texts = text;
            ShaderSource(shader, 1, &texts, &length);
        }
        CompileShader(shader);
        return shader;
    }

    private void Bind(uint program, int place, string name)
    {
        // This call takes no length, so the name must end in a zero byte: "vertexColor" is sent as
        // 12 bytes. Binding a name the shader does not use is no error.
        var bytes = Encoding.UTF8.GetBytes(name + "\0");
        fixed (byte* text = bytes) BindAttribLocation(program, (uint)place, text);
    }

    private static nint Find(string name)
    {
        // Turns a zero address into an exception that names the function, rather than leaving a
        // null pointer to crash at its first call. If libGL itself cannot be loaded, the
        // DllNotFoundException passes through to whoever constructs the class.
        nint address = Glx.ProcAddress(name);
        return address != 0 ? address : throw new EntryPointNotFoundException(name);
    }
}
