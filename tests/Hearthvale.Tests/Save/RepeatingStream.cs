namespace Hearthvale.Tests.Saves;

/// <summary>A stream that never ends: it hands out the same bytes over and over.</summary>
public sealed class RepeatingStream(byte[] pattern) : ForwardOnlyReadStream
{
    private long position;

    public override int Read(byte[] buffer, int offset, int count)
    {
        for (int i = 0; i < count; i++)
        {
            buffer[offset + i] = pattern[position++ % pattern.Length];
        }

        return count;
    }
}
