/*
 * Checks the PNG reader against pictures that RasterImage saves, and against hand-made headers it
 * has to turn down. The first test writes a generated image into a temporary folder, reads the
 * file back and compares both size and pixels. The second builds its bytes in memory and needs no
 * file. The folder belongs to the test instance, which deletes it when disposed.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Lumvarin.Editor.Art;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class PngReaderTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("png-reader").FullName;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(37, 5)]
    [InlineData(300, 211)]
    public void ABakedPictureReadsBackPixelForPixel(int width, int height)
    {
        // Noise, gradients and flat runs, so that the encoder picks every kind of row filter somewhere.
        var random = new Random(width * height);
        var image = new RasterImage(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = (uint)(y % 3 == 0 ? 255 : random.Next(256));
                var red = (uint)(x * 7 % 256);
                var green = (uint)(y < height / 2 ? random.Next(256) : 40);
                var blue = (uint)((x + y) % 256);
                // Red goes in the lowest byte, so on a little-endian machine each pixel lies in
                // memory as red, green, blue, alpha. The byte comparison at the end depends on
                // that order.
                image[x, y] = red | (green << 8) | (blue << 16) | (alpha << 24);
            }
        }

        var path = Path.Combine(_folder, "page.png");
        image.SavePng(path);

        Assert.True(PngReader.TryReadRgba(File.ReadAllBytes(path), out var pixels, out var readWidth, out var readHeight));
        Assert.Equal((width, height), (readWidth, readHeight));
        Assert.Equal(MemoryMarshal.AsBytes(image.Pixels.AsSpan()).ToArray(), pixels);
    }

    [Theory]
    [InlineData(2, 8)] // colour without alpha
    [InlineData(6, 16)] // sixteen bits a channel
    public void OtherKindsOfPngAreLeftToTheGeneralDecoder(byte colourType, byte bitDepth)
    {
        // Signature, chunk length and type, 13 header bytes and a checksum left at zero make 33
        // bytes. There is no picture data, so the refusal has to rest on these bytes alone.
        var file = new byte[8 + 8 + 13 + 4];
        ((ReadOnlySpan<byte>)[0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]).CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(8), 13);
        "IHDR"u8.CopyTo(file.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(16), 4);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(20), 4);
        file[24] = bitDepth;
        file[25] = colourType;

        Assert.False(PngReader.TryReadRgba(file, out _, out _, out _));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
