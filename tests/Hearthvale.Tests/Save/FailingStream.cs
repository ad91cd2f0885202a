/*
 * Wraps a stream so that tests can break off a save or a load part way through. Reads and writes
 * draw on one shared count of bytes, and once it reaches the limit the next transfer throws.
 * Seeking, length and position are not supported, so the count only ever moves forward.
 */
namespace Hearthvale.Tests.Saves;

/// <summary>
/// Passes reads and writes through to another stream until a given number of bytes has gone by, then
/// fails the way a full disk or a pulled card would.
/// </summary>
public sealed class FailingStream(Stream inner, long failAfterBytes, Exception? failure = null) : Stream
{
    private long passed;

    public override bool CanRead => inner.CanRead;

    public override bool CanSeek => false;

    public override bool CanWrite => inner.CanWrite;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        // A read that crosses the limit is cut short rather than refused: with a limit of 10 and 8
        // passed, a request for 5 asks the inner stream for 2, and the read after those 2 throws.
        int allowed = (int)Math.Min(count, failAfterBytes - passed);
        if (allowed <= 0)
        {
            throw Failure();
        }

        int read = inner.Read(buffer, offset, allowed);
        // Counts what the inner stream really gave, which may be less than was asked for.
        passed += read;
        return read;
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // The part that still fits is written before the throw, so the inner stream keeps a
        // truncated file. A write that ends exactly on the limit succeeds.
        int allowed = (int)Math.Min(buffer.Length, failAfterBytes - passed);
        if (allowed > 0)
        {
            inner.Write(buffer[..allowed]);
            passed += allowed;
        }

        if (allowed < buffer.Length)
        {
            throw Failure();
        }
    }

    public override void Flush() => inner.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            inner.Dispose();
        }

        base.Dispose(disposing);
    }

    private Exception Failure() => failure ?? new IOException("No space left on device.");
}
