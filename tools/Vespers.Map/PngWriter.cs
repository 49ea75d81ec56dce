/*
 * Encodes a finished canvas as a PNG file without an imaging library. Write puts out the signature
 * and then three chunks in the order the format demands, with Deflate packing the pixels and
 * WriteChunk framing each block with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vespers.Map;

/// <summary>Writes 8-bit RGB pictures as PNG: signature, header, one deflated image chunk, end.</summary>
public static class PngWriter
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>
    /// Expects rgb as rows from the top, three bytes a pixel without padding; an array shorter than
    /// width * height * 3 makes the stream write throw. An existing file at the path is
    /// overwritten.
    /// </summary>
    public static void Write(string path, int width, int height, byte[] rgb)
    {
        using var file = File.Create(path);
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits a channel, then colour type 2 for plain RGB. The three bytes left at zero
        // select the standard compression and filtering and no interlacing.
        header[8] = 8;
        header[9] = 2;
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", Deflate(width, height, rgb));
        WriteChunk(file, "IEND", []);
    }

    /// <summary>The scanlines, each behind a "no filter" byte, in a zlib stream.</summary>
    private static byte[] Deflate(int width, int height, byte[] rgb)
    {
        using var packed = new MemoryStream();
        // The inner block closes the zlib stream before the bytes are taken, since closing writes
        // the last block and its checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            int stride = width * 3;
            for (int y = 0; y < height; y++)
            {
                zlib.WriteByte(0);
                zlib.Write(rgb, y * stride, stride);
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream stream, string type, byte[] data)
    {
        var typeBytes = Encoding.ASCII.GetBytes(type);
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        stream.Write(word);
        stream.Write(typeBytes);
        stream.Write(data);
        // The length is left out of the checksum, but type and data both count. Passing the first
        // result into the second call equals one run over the joined bytes; the inversion comes
        // once, at the end.
        uint crc = Crc32(Crc32(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        stream.Write(word);
    }

    /// <summary>Folds bytes into a running CRC-32 (the PNG and zip polynomial, 0xEDB88320 reflected).</summary>
    public static uint Crc32(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // One step per bit. Entry 128 shifts down to 1 in seven steps, and the eighth turns it
            // into 0xEDB88320.
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
