/*
 * Decodes a PNG into one pixel array. Header checks the format and size, ImageData joins the
 * compressed chunks into a single stream, ZLibStream inflates it, and Unfilter restores each row
 * in place. Rows must be handled from the top, since a row may be rebuilt from the finished one
 * above it. An unsuitable header or unknown filter gives false, while image data that ends early
 * throws.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Lumvarin.Platform;

/// <summary>
/// Reads the kind of PNG the art bake writes, 8-bit RGBA without interlacing, through the system's own
/// inflater: several times quicker than a general decoder on a page of 16 million pixels. Anything else
/// is left to the general one.
/// </summary>
public static class PngReader
{
    const int BytesPerPixel = 4;
    const byte ColourTypeRgba = 6;
    /// <summary>
    /// Width and height take four bytes each and five single-byte settings follow: 4 + 4 + 5 = 13.
    /// </summary>
    const int HeaderLength = 13;
    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// The values are the filter numbers stored in the file, 0 to 4, so the order must not change.
    /// </summary>
    enum Filter : byte
    {
        None,
        Sub,
        Up,
        Average,
        Paeth,
    }

    /// <summary>The pixels, RGBA row by row from the top; false when the file is not of that kind.</summary>
    public static bool TryReadRgba(byte[] file, out byte[] pixels, out int width, out int height)
    {
        pixels = [];
        width = height = 0;
        if (!Header(file, out width, out height))
        {
            return false;
        }

        // Header has limited the pixel count, so stride times height cannot overflow an int.
        var stride = width * BytesPerPixel;
        pixels = new byte[stride * height];
        Span<byte> filter = stackalloc byte[1];
        using var inflater = new ZLibStream(new ImageData(file), CompressionMode.Decompress);
        for (var y = 0; y < height; y++)
        {
            // Each row is its filter's number and then the row, unfiltered in place against the one above.
            var row = pixels.AsSpan(y * stride, stride);
            // The inflater may hand over fewer bytes than asked; ReadExactly keeps reading until
            // the span is full, or throws when the data ends.
            inflater.ReadExactly(filter);
            inflater.ReadExactly(row);
            if (!Unfilter((Filter)filter[0], row, y == 0 ? Span<byte>.Empty : pixels.AsSpan((y - 1) * stride, stride)))
            {
                // The out values are already filled by now, so only the result tells the caller
                // not to use them.
                return false;
            }
        }

        return true;
    }

    static bool Header(byte[] file, out int width, out int height)
    {
        width = height = 0;
        const int start = 8;
        // The length is tested first so that the slices after it stay inside the file.
        if (file.Length < start + 8 + HeaderLength || !file.AsSpan(0, start).SequenceEqual(Signature) ||
            BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start)) != HeaderLength || !file.AsSpan(start + 4, 4).SequenceEqual("IHDR"u8))
        {
            return false;
        }

        var header = file.AsSpan(start + 8, HeaderLength);
        width = BinaryPrimitives.ReadInt32BigEndian(header);
        height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
        const int bitDepth = 8, colourType = 9, compression = 10, filter = 11, interlace = 12;
        // Multiplied as long so that a huge size cannot wrap past the test; the limit is
        // 536,870,911 pixels. The out sizes stay set even when this gives false.
        return width > 0 && height > 0 && (long)width * height <= int.MaxValue / BytesPerPixel &&
            header[bitDepth] == 8 && header[colourType] == ColourTypeRgba && header[compression] == 0 && header[filter] == 0 && header[interlace] == 0;
    }

    // Run a handful of times a launch over millions of bytes: compiled fully at once rather than warming up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe bool Unfilter(Filter filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        const int bpp = BytesPerPixel;
        var length = row.Length;
        if (above.IsEmpty)
        {
            // The first row: what lies above it counts as zero, so Up is None and Paeth is Sub.
            filter = filter switch
            {
                Filter.Up => Filter.None,
                Filter.Paeth => Filter.Sub,
                _ => filter,
            };
        }

        // Pinning an empty span gives a null pointer, so u is null on the first row. Average has
        // to test for that; Up and Paeth have been replaced above and never reach their loops
        // then.
        fixed (byte* r = row, u = above)
        {
            switch (filter)
            {
                case Filter.None:
                    return true;
                case Filter.Sub:
                    for (var i = bpp; i < length; i++)
                    {
                        // Going left to right, the same channel of the previous pixel is already
                        // restored. Byte sums wrap as the format expects: 200 + 100 gives 44.
                        r[i] += r[i - bpp];
                    }

                    return true;
                case Filter.Up:
                    for (var i = 0; i < length; i++)
                    {
                        r[i] += u[i];
                    }

                    return true;
                case Filter.Average:
                    for (var i = 0; i < bpp; i++)
                    {
                        // The first pixel has no left neighbour, which counts as zero, leaving
                        // half of the byte above.
                        r[i] += (byte)((u is null ? 0 : u[i]) >> 1);
                    }

                    for (var i = bpp; i < length; i++)
                    {
                        // The sum is made as an int before halving, which keeps the carry: 200 and
                        // 100 average to 150.
                        r[i] += (byte)((r[i - bpp] + (u is null ? 0 : u[i])) >> 1);
                    }

                    return true;
                case Filter.Paeth:
                    for (var i = 0; i < bpp; i++)
                    {
                        // With left and corner both zero the Paeth choice comes out as the byte
                        // above, so it is added directly.
                        r[i] += u[i];
                    }

                    for (var i = bpp; i < length; i++)
                    {
                        r[i] += Paeth(r[i - bpp], u[i], u[i - bpp]);
                    }

                    return true;
                default:
                    return false;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static byte Paeth(int left, int up, int corner)
    {
        // Each distance is measured from the guess left + up - corner, with the common terms
        // cancelled. For left 10, up 20, corner 12 the guess is 18 and the distances are 8, 2 and
        // 6, so up is chosen.
        var toLeft = Math.Abs(up - corner);
        var toUp = Math.Abs(left - corner);
        var toCorner = Math.Abs(left + up - corner - corner);
        // Ties go to left, then up, then corner; the format fixes this order, and another would
        // spoil the pixels.
        return (byte)(toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner);
    }

    /// <summary>The compressed image: the IDAT chunks' contents read one after another, the other chunks passed over.</summary>
    sealed class ImageData(byte[] file) : Stream
    {
        /// <summary>
        /// Starts just past the 8-byte signature, at the first chunk.
        /// </summary>
        int _at = 8;
        /// <summary>
        /// Bytes still unread in the current IDAT chunk; at zero, _at stands at the next chunk's
        /// header.
        /// </summary>
        int _left;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_left == 0)
            {
                if (_at + 8 > file.Length)
                {
                    return 0;
                }

                var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(_at));
                var type = file.AsSpan(_at + 4, 4);
                var data = _at + 8;
                // Returning 0 is how a stream reports its end, so the inflater sees the data stop
                // at IEND.
                if (length < 0 || data + length > file.Length || type.SequenceEqual("IEND"u8))
                {
                    return 0;
                }

                // Steps over the contents and the 4-byte check value; for an IDAT chunk this is
                // set back to the contents below.
                _at = data + length + 4;
                if (type.SequenceEqual("IDAT"u8))
                {
                    _left = length;
                    _at = data;
                    break;
                }
            }

            // A read stops at the chunk's end, so with 30 bytes left a buffer of 100 gets 30, and
            // the next call looks for another chunk.
            var take = Math.Min(_left, buffer.Length);
            file.AsSpan(_at, take).CopyTo(buffer);
            _at += take;
            _left -= take;
            if (_left == 0)
            {
                // Past the chunk's check value.
                _at += 4;
            }

            return take;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
