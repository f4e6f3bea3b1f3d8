/*
 * Maps the screen file into memory and reads single pixels from it, so each read shows the screen
 * as it is at that moment.
 */
using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using Korvanel.Host;

namespace Korvanel.Harness;

/// <summary>The live pixels of an Xvfb screen, which it keeps in a file in the XWD format.</summary>
public sealed class Framebuffer : IDisposable
{
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private readonly int firstPixel;
    private readonly int bytesPerLine;

    public Framebuffer(string path)
    {
        // Sharing for writing is needed because the X server keeps the file open and goes on
        // drawing.
        var stream = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);

        var (headerSize, colourCount) = (HeaderField(0), HeaderField(19));
        // The pixels follow the header and a colour table with 12 bytes per entry.
        firstPixel = headerSize + 12 * colourCount;
        bytesPerLine = HeaderField(12);
    }

    public Colour this[Vector2 point]
    {
        get
        {
            var pixel = view.ReadInt32(firstPixel + (int)point.Y * bytesPerLine + (int)point.X * 4);
            return new Colour((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
        }
    }

    public void Dispose()
    {
        view.Dispose();
        file.Dispose();
    }

    /// <summary>
    /// Header fields are big-endian 32-bit numbers, so field 19 lies at byte 76; the reversal
    /// assumes a little-endian machine.
    /// </summary>
    private int HeaderField(int index) => BinaryPrimitives.ReverseEndianness(view.ReadInt32(4 * index));
}
