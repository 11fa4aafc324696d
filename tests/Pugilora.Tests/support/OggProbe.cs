using Raylib_cs;

namespace Pugilora.Tests.support;

/// <summary>Decodes OGG Vorbis bytes with the engine's own decoder (no sound device needed) and tells their length.</summary>
public static unsafe class OggProbe
{
    /// <summary>The number of sample frames, or −1 when the bytes do not decode.</summary>
    public static int FrameCount(byte[] ogg)
    {
        sbyte* ext = stackalloc sbyte[] { (sbyte)'.', (sbyte)'o', (sbyte)'g', (sbyte)'g', 0 };
        fixed (byte* data = ogg)
        {
            Wave wave = Raylib.LoadWaveFromMemory(ext, data, ogg.Length);
            if (wave.Data == null) return -1;
            int frames = (int)wave.SampleCount;
            Raylib.UnloadWave(wave);
            return frames;
        }
    }
}
