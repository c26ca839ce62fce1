/*
 * Checks how a clip's length is read from the bytes of an Ogg Vorbis or wave file, without
 * decoding it for playback. Sound files are either a stored fixture or built in memory, so the
 * tests can set each header field and chunk size. Damaged input must end in an
 * InvalidDataException and must end soon.
 */
using Ombi.Platform.Audio;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Audio;

public class ClipLengthTests
{
    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", name);

    [Fact]
    public void An_ogg_vorbis_clip_has_the_length_of_its_samples()
    {
        // Half a second of tone at 8 kHz, made with sox.
        var length = ClipLength.Read(File.ReadAllBytes(Fixture("tone-half-second.ogg")));
        Assert.Equal(0.5f, length, 0.001f);
    }

    [Theory]
    [InlineData(8000, 1, 16, 4000, 0.5f)]
    [InlineData(44100, 2, 16, 44100, 1f)]
    [InlineData(22050, 1, 8, 11025, 0.5f)]
    [InlineData(48000, 2, 24, 12000, 0.25f)]
    [InlineData(8000, 1, 16, 0, 0f)]
    public void A_wave_clip_has_the_length_of_its_data(int rate, short channels, short bits, int frames, float expected)
    {
        // The length is frames divided by rate, whatever the channels and bits: 12000 frames at
        // 48000 per second are 0.25 s. A data chunk with no frames is valid and gives 0.
        Assert.Equal(expected, ClipLength.Read(Wav.Silence(rate, channels, bits, frames)), 0.0001f);
    }

    [Fact]
    public void Chunks_before_the_data_are_skipped_even_of_odd_size()
    {
        // RIFF pads a chunk of odd size to an even one, so 7 bytes take up 8. A reader that forgot
        // the padding would look for the next chunk one byte early.
        var file = Wav.Build(Wav.Chunk("LIST", new byte[7]), Wav.Format(8000, 1, 16), Wav.Chunk("junk", new byte[3]), Wav.Chunk("data", new byte[16000]));
        Assert.Equal(1f, ClipLength.Read(file), 0.0001f);
    }

    [Fact]
    public void A_data_chunk_that_claims_more_than_the_file_holds_counts_what_is_there()
    {
        // The 8000 bytes present, at 16000 bytes per second, decide the result and not the
        // declared size.
        var file = Wav.Build(Wav.Format(8000, 1, 16), Wav.Chunk("data", new byte[8000], declaredSize: uint.MaxValue));
        Assert.Equal(0.5f, ClipLength.Read(file), 0.0001f);
    }

    /// <summary>
    /// The declared sizes aim at integer limits: 0xFFFFFFF0 is negative as a signed int, and
    /// 0x7FFFFFF8 plus an 8-byte chunk header passes the largest int.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "empty", [] },
        { "text", "bonjour tout le monde"u8.ToArray() },
        { "a wave with no data", Wav.Build(Wav.Format(8000, 1, 16)) },
        { "a wave with data before its format", Wav.Build(Wav.Chunk("data", new byte[100]), Wav.Format(8000, 1, 16)) },
        { "a chunk size past the end", Wav.Build(Wav.Format(8000, 1, 16), Wav.Chunk("LIST", new byte[4], declaredSize: 0xFFFFFFF0)) },
        { "a chunk size that wraps round", Wav.Build(Wav.Chunk("LIST", new byte[4], declaredSize: 0x7FFFFFF8)) },
        { "a truncated ogg", File.ReadAllBytes(Fixture("tone-half-second.ogg"))[..40] },
        { "an ogg page without vorbis", "OggS\0\0\0\0\0\0\0\0\0\0\0\0"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public async Task A_damaged_clip_is_reported_as_invalid_data(string what, byte[] file)
    {
        // A damaged size must not send the reader round in circles, so the reading gets a deadline.
        var reading = Task.Run(() => Record.Exception(() => ClipLength.Read(file)));
        // WhenAny returns whichever task ended first, so an endless read fails here after five
        // seconds and does not hang the run.
        Assert.True(await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(5))) == reading, $"{what}: reading did not end");
        // A thrown error arrives as the task's result, and null means that the read succeeded.
        var error = await reading;
        Assert.True(error is InvalidDataException, $"{what}: {error?.GetType().Name ?? "no error"}");
    }
}
