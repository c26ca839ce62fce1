using Rl = Raylib_cs.Raylib;

namespace Ombi.Render.Tests.Sound;

/// <summary>A clip's own sound, decoded from its file, mono at the recording's rate: what a listener should hear.</summary>
public static class ClipSamples
{
    public static unsafe float[] Load(string file)
    {
        var wave = Rl.LoadWave(file);
        if (!Rl.IsWaveValid(wave)) throw new InvalidDataException($"{file} could not be decoded.");
        try
        {
            Rl.WaveFormat(ref wave, MonitorRecording.Rate, 32, 1);
            var samples = Rl.LoadWaveSamples(wave);
            try
            {
                return new ReadOnlySpan<float>(samples, (int)wave.SampleCount).ToArray();
            }
            finally
            {
                Rl.UnloadWaveSamples(samples);
            }
        }
        finally
        {
            Rl.UnloadWave(wave);
        }
    }
}
