using Raylib_cs;

namespace Pugilora.Tests.support;

/// <summary>Decodes OGG Vorbis bytes with the engine's own decoder (no sound device needed) and tells their length.</summary>
public static unsafe class OggProbe
{
    /// <summary>The number of sample frames, or −1 when the bytes do not decode.</summary>
    public static int FrameCount(byte[] ogg) => Samples(ogg)?.Length ?? -1;

    /// <summary>The decoded mono samples (−1 to 1), or null when the bytes do not decode.</summary>
    public static float[]? Samples(byte[] ogg)
    {
        sbyte* ext = stackalloc sbyte[] { (sbyte)'.', (sbyte)'o', (sbyte)'g', (sbyte)'g', 0 };
        fixed (byte* data = ogg)
        {
            Wave wave = Raylib.LoadWaveFromMemory(ext, data, ogg.Length);
            if (wave.Data == null) return null;
            var samples = new float[(int)wave.SampleCount * (int)wave.Channels];
            float* decoded = Raylib.LoadWaveSamples(wave);
            for (int i = 0; i < samples.Length; i++) samples[i] = decoded[i];
            Raylib.UnloadWaveSamples(decoded);
            Raylib.UnloadWave(wave);
            return samples;
        }
    }
}
