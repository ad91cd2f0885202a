/*
 * Lets a test reach the point where a file's bytes are all written but cannot be made durable.
 * Writes go straight to the inner stream, while Flush throws and never reaches it.
 */
namespace Hearthvale.Tests.Saves;

/// <summary>Takes every byte but fails when asked to put them on the disk.</summary>
public sealed class FlushFailingStream(Stream inner) : Stream
{
    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override void Flush() => throw new IOException("The device is not ready.");

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    /// <summary>
    /// The base class routes span writes through this overload, so they reach the inner stream too.
    /// </summary>
    public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

    /// <summary>
    /// Closes the inner stream without calling this class's Flush, so disposal does not raise the
    /// flush failure a second time.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            inner.Dispose();
        }

        base.Dispose(disposing);
    }
}
