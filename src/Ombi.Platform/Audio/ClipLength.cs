using System.Buffers.Binary;

namespace Ombi.Platform.Audio;

/// <summary>
/// Reads a clip's length from its file: Ogg Vorbis (last page's sample position over the sample
/// rate) or RIFF WAVE (data size over the byte rate). No sound device is needed.
/// </summary>
public static class ClipLength
{
    public static float Read(ReadOnlySpan<byte> file)
    {
        if (file.Length >= 4 && file[..4].SequenceEqual("OggS"u8)) return ReadOgg(file);
        if (file.Length >= 12 && file[..4].SequenceEqual("RIFF"u8) && file[8..12].SequenceEqual("WAVE"u8)) return ReadWav(file);
        throw new InvalidDataException("The clip is neither Ogg Vorbis nor WAVE.");
    }

    private static float ReadOgg(ReadOnlySpan<byte> file)
    {
        var vorbis = file.IndexOf("\u0001vorbis"u8);
        if (vorbis < 0 || vorbis + 16 > file.Length) throw new InvalidDataException("The Ogg file has no Vorbis header.");
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(file[(vorbis + 12)..]);
        if (rate == 0) throw new InvalidDataException("The Ogg file has a sample rate of 0.");
        var last = file.LastIndexOf("OggS"u8);
        if (last < 0 || last + 14 > file.Length) throw new InvalidDataException("The Ogg file has no last page.");
        var samples = BinaryPrimitives.ReadInt64LittleEndian(file[(last + 6)..]);
        return samples < 0 ? 0 : (float)(samples / (double)rate);
    }

    private static float ReadWav(ReadOnlySpan<byte> file)
    {
        uint byteRate = 0;
        // Kept in 64 bits: a damaged chunk size must end the walk, not wrap round to an earlier place.
        long at = 12;
        while (at + 8 <= file.Length)
        {
            var id = file.Slice((int)at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file[((int)at + 4)..]);
            if (id.SequenceEqual("fmt "u8) && at + 20 <= file.Length)
            {
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(file[((int)at + 16)..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (byteRate == 0) throw new InvalidDataException("The WAVE file has no format before its data.");
                var available = Math.Max(0, file.Length - at - 8);
                return Math.Min(size, available) / (float)byteRate;
            }
            at += 8L + size + (size & 1);
        }
        throw new InvalidDataException("The WAVE file has no data.");
    }
}
