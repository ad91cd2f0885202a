using Hearthvale.Platform;

namespace Hearthvale.Tests.Saves;

/// <summary>A folder flush that tells a test when and what it was asked to flush, and fails if told to.</summary>
public sealed class RecordingFolderFlush(Action<string> onFlush, string? failure = null) : IFolderFlush
{
    public bool TryFlush(string folder, out string? error)
    {
        onFlush(folder);
        error = failure;
        return failure is null;
    }
}
