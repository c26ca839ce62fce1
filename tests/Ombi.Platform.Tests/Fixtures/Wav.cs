/*
 * Assembles WAVE bytes from the inside out: Chunk wraps content in an id and a size, Format makes
 * the "fmt " chunk, and Build puts the RIFF header before whatever chunks it is given. Nothing
 * checks that the chunks fit together, so tests can leave some out, reorder them or misstate a
 * size.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ombi.Platform.Tests.Fixtures;

/// <summary>Builds small WAVE files in memory, with chunks in any order and of any declared size.</summary>
public static class Wav
{
    /// <summary>
    /// Ten frames of 16-bit stereo take 10 * 2 * 16 / 8 = 40 bytes.
    /// </summary>
    public static byte[] Silence(int sampleRate, short channels, short bitsPerSample, int frames) =>
        Build(Format(sampleRate, channels, bitsPerSample), Chunk("data", new byte[frames * channels * bitsPerSample / 8]));

    public static byte[] Build(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        var file = new byte[12 + body.Length];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(file, 0);
        // The RIFF size leaves out the first 8 bytes but counts the 4 of "WAVE". Those 40 data
        // bytes make a body of 24 + 48 = 72, so 76 is written in a file of 84.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), (uint)(4 + body.Length));
        Encoding.ASCII.GetBytes("WAVE").CopyTo(file, 8);
        body.CopyTo(file, 12);
        return file;
    }

    public static byte[] Format(int sampleRate, short channels, short bitsPerSample)
    {
        var fmt = new byte[16];
        // Format tag 1 is uncompressed PCM.
        BinaryPrimitives.WriteInt16LittleEndian(fmt, 1);
        BinaryPrimitives.WriteInt16LittleEndian(fmt.AsSpan(2), channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), sampleRate * channels * bitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(fmt.AsSpan(12), (short)(channels * bitsPerSample / 8));
        BinaryPrimitives.WriteInt16LittleEndian(fmt.AsSpan(14), bitsPerSample);
        return Chunk("fmt ", fmt);
    }

    public static byte[] Chunk(string id, byte[] content, uint? declaredSize = null)
    {
        // Odd content gets one zero byte of padding, which the size field leaves out: 3 bytes make
        // a chunk of 12 that declares 3.
        var chunk = new byte[8 + content.Length + (content.Length & 1)];
        Encoding.ASCII.GetBytes(id).CopyTo(chunk, 0);
        // A declared size changes only this field, never the bytes that follow.
        BinaryPrimitives.WriteUInt32LittleEndian(chunk.AsSpan(4), declaredSize ?? (uint)content.Length);
        content.CopyTo(chunk, 8);
        return chunk;
    }
}
