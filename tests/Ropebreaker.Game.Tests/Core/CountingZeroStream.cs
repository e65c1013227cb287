/*
 * Hands out zeros up to a given length and keeps one running position, which is both the read
 * cursor and the count of bytes read.
 */
namespace Ropebreaker.Game.Tests.Core;

/// <summary>A read-only stream of zeros that counts what was read from it, so a huge file needs no disk.</summary>
internal sealed class CountingZeroStream(long length) : Stream
{
    private long position;

    public long BytesRead => position;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    /// <summary>
    /// Throws like the other seeking members, so a reader cannot learn the size beforehand and has
    /// to find the end by reading.
    /// </summary>
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        // With 10 bytes in total and 8 read, a request for 4 gives 2, and the next gives 0, which
        // marks the end.
        var read = (int)Math.Min(count, length - position);
        buffer.AsSpan(offset, read).Clear();
        position += read;
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
