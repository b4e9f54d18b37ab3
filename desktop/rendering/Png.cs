/*
 * Builds a whole PNG in memory and writes it at once: Write flips and compresses the rows, and
 * Chunk frames each part with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Desktop.Rendering;

/// <summary>Writes PNG files.</summary>
internal static class Png
{
    /// <param name="pixels">Red, green and blue, bottom row first.</param>
    public static void Write(string path, int width, int height, byte[] pixels)
    {
        var packed = new MemoryStream();
        // The block must end before packed is read, because closing the stream writes out the last
        // compressed bytes.
        using (var rows = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            for (var row = height - 1; row >= 0; row--)
            {
                // Each row starts with its filter type, and 0 means unfiltered.
                rows.WriteByte(0);
                rows.Write(pixels, row * width * 3, width * 3);
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path,
        [
            0x89, .. "PNG\r\n\x1a\n"u8,
            .. Chunk([.. "IHDR"u8, .. BigEndian((uint)width), .. BigEndian((uint)height), 8, 2, 0, 0, 0]),
            .. Chunk([.. "IDAT"u8, .. packed.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ]);
    }

    private static byte[] Chunk(byte[] nameAndData)
    {
        var crc = ~0u;
        foreach (var next in nameAndData)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        }

        // The length leaves out the four letters of the name, so IEND has length 0, while the
        // checksum covers name and data.
        return [.. BigEndian((uint)nameAndData.Length - 4), .. nameAndData, .. BigEndian(~crc)];
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
