using System.Runtime.InteropServices;

namespace Hearthvale.Platform;

/// <summary>
/// The three C library calls that flushing a folder needs on Linux. .NET opens no folder as a file,
/// so the folder's descriptor has to come from the C library itself. Only <see cref="FolderFlush"/>
/// calls these, and only on Linux.
/// </summary>
internal static class LinuxLibC
{
    /// <summary>Open for reading only; a folder may be opened so, and synced through the descriptor.</summary>
    public const int ReadOnly = 0;

    /// <summary>Close the descriptor in any program started meanwhile (the same value on every Linux .NET runs on).</summary>
    public const int CloseOnExec = 0x80000;

    /// <summary>The error number of a call interrupted by a signal, which is simply made again.</summary>
    public const int Interrupted = 4;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int FileSync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    public static extern int Close(int descriptor);
}
