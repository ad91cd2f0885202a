namespace Hearthvale.Tests.Saves;

/// <summary>A read-only stream that hands out at most a few bytes per read and cannot seek.</summary>
public sealed class TrickleStream(byte[] data, int bytesPerRead) : ForwardOnlyReadStream
{
    private int position;

    public override int Read(byte[] buffer, int offset, int count)
    {
        int n = Math.Min(Math.Min(count, bytesPerRead), data.Length - position);
        Array.Copy(data, position, buffer, offset, n);
        position += n;
        return n;
    }
}
