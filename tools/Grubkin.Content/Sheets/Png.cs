/*
 * Encodes a picture as a PNG: the signature, a header chunk, one chunk of compressed rows and an
 * end chunk. The rows are deflated in full before their chunk is written, because a chunk starts
 * with its length.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Grubkin.Content;

/// <summary>Writes PNG files through the runtime's native deflate, which is what keeps a repaint quick.</summary>
public static class Png
{
    /// <summary>
    /// The checksum remainder of each byte value, worked out once so that writeChunk takes one
    /// lookup per byte instead of eight steps.
    /// </summary>
    static readonly uint[] crcTable = [.. Enumerable.Range(0, 256).Select(crcOfByte)];

    public static byte[] encode(Picture picture)
    {
        const byte BIT_DEPTH = 8;
        const byte RGBA = 6;
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        writeChunk(
            file,
            "IHDR"u8,
            [.. bigEndian(picture.width), .. bigEndian(picture.height), BIT_DEPTH, RGBA, 0, 0, 0]
        );
        writeChunk(file, "IDAT"u8, deflateRows(picture));
        writeChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    static byte[] deflateRows(Picture picture)
    {
        const byte NO_FILTER = 0;
        // Bytes in one row: four per pixel, so 40 for a picture 10 wide.
        int stride = picture.bytes.Length / picture.height;
        using var packed = new MemoryStream();
        // Must be closed before packed is read, since closing writes the last block and the
        // checksum.
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 }))
        {
            for (int y = 0; y < picture.height; y++)
            {
                zlib.WriteByte(NO_FILTER);
                zlib.Write(picture.bytes.Slice(y * stride, stride));
            }
        }
        return packed.ToArray();
    }

    static void writeChunk(Stream file, ReadOnlySpan<byte> type, byte[] data)
    {
        // The checksum covers the type and the data, whereas the length counts the data alone.
        byte[] body = [.. type, .. data];
        uint crc = uint.MaxValue;
        foreach (byte value in body)
            crc = crcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        file.Write([.. bigEndian(data.Length), .. body, .. bigEndian((int)~crc)]);
    }

    static uint crcOfByte(int value)
    {
        uint crc = (uint)value;
        for (int bit = 0; bit < 8; bit++)
            crc = (crc & 1) == 1 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        return crc;
    }

    static byte[] bigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
