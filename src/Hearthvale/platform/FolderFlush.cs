using System.Runtime.InteropServices;

namespace Hearthvale.Platform;

/// <summary>
/// Flushes a folder through the operating system. A file renamed into place is on the disk once the
/// file itself was flushed, but its new name lives in the folder, and until the folder is written out
/// too a power cut can bring back the old name (the previous file, or none). Linux does this by
/// opening the folder and syncing that descriptor; on other systems, or where the C library cannot be
/// reached, the flush reports that it is not possible.
/// </summary>
public sealed class FolderFlush : IFolderFlush
{
    public bool TryFlush(string folder, out string? error)
    {
        ArgumentNullException.ThrowIfNull(folder);
        if (!OperatingSystem.IsLinux())
        {
            error = "folders cannot be flushed on this system.";
            return false;
        }

        try
        {
            return TryFlushOnLinux(folder, out error);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            error = $"the C library cannot be reached to flush folders ({exception.Message}).";
            return false;
        }
    }

    private static bool TryFlushOnLinux(string folder, out string? error)
    {
        int descriptor = LinuxLibC.Open(folder, LinuxLibC.ReadOnly | LinuxLibC.CloseOnExec);
        if (descriptor < 0)
        {
            error = $"the folder {folder} could not be opened to flush it: {Marshal.GetLastPInvokeErrorMessage()}.";
            return false;
        }

        try
        {
            int result;
            do
            {
                result = LinuxLibC.FileSync(descriptor);
            }
            while (result < 0 && Marshal.GetLastPInvokeError() == LinuxLibC.Interrupted);

            if (result < 0)
            {
                error = $"the folder {folder} could not be flushed: {Marshal.GetLastPInvokeErrorMessage()}.";
                return false;
            }

            error = null;
            return true;
        }
        finally
        {
            // The descriptor was only read; a failing close loses nothing, and it is not retried, as
            // Linux has already released it either way.
            LinuxLibC.Close(descriptor);
        }
    }
}
