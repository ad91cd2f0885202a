using System.Runtime.InteropServices;

namespace Hearthvale.Desktop.Window;

/// <summary>The X server's OpenGL binding, for the entry points raylib does not hand out.</summary>
internal static partial class Glx
{
    private const string Gl = "libGL.so.1";

    /// <summary>The entry point of a GL call by its name; 0 where the library or the call is missing.</summary>
    public static nint ProcAddress(string name)
    {
        try
        {
            return GetProcAddress(name);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [LibraryImport(Gl, EntryPoint = "glXGetProcAddressARB", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(string name);
}
