using System.Buffers.Binary;

namespace ChordClash.Engine;

/// <summary>
/// The contents of a PNG file's pixel chunks, one after another, read from the file as the inflater wants them: neither the file nor
/// its packed pixels are ever held whole.
/// </summary>
internal sealed class PngPixelChunks(Stream file) : Stream
{
    private const int SignatureLength = 8;
    private const int HeaderLength = 8;
    private const int ChecksumLength = 4;

    private int _left;
    private bool _hasBegun;
    private bool _hasEnded;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        while (_left == 0 && !_hasEnded)
            NextChunk();
        if (_hasEnded || buffer.IsEmpty)
            return 0;
        int read = file.Read(buffer[..Math.Min(buffer.Length, _left)]);
        if (read == 0)
            throw new EndOfStreamException("A picture's file ends inside a chunk.");
        _left -= read;
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            file.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>Passes over the signature or the last pixel chunk's checksum, then over every chunk up to the next pixel chunk.</summary>
    private void NextChunk()
    {
        Skip(_hasBegun ? ChecksumLength : SignatureLength);
        _hasBegun = true;
        Span<byte> header = stackalloc byte[HeaderLength];
        while (file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) == HeaderLength)
        {
            // A length, a name, the contents and a checksum.
            int length = BinaryPrimitives.ReadInt32BigEndian(header);
            if (header[4..].SequenceEqual("IDAT"u8))
            {
                _left = length;
                return;
            }

            Skip(length + ChecksumLength);
        }

        _hasEnded = true;
    }

    private void Skip(int count) => file.Seek(count, SeekOrigin.Current);
}
