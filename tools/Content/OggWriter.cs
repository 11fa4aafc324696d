using System;
using System.IO;
using OggVorbisEncoder;

namespace Pugilora.Content;

/// <summary>
/// Encodes mono samples (−1 to 1) as OGG Vorbis; the same samples always give the same bytes, and they decode
/// to exactly as many samples, aligned, so that music loops on the beat.
/// </summary>
public static class OggWriter
{
    private const int CHUNK = 1024;

    public static byte[] Encode(float[] samples, int sampleRate, float quality = 0.4f)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var output = new MemoryStream();
        VorbisInfo info = VorbisInfo.InitVariableBitRate(1, sampleRate, quality);
        // A fixed stream serial keeps builds of the same source byte for byte equal.
        var ogg = new OggStream(0x50554731);
        var comments = new Comments();
        comments.AddTag("ENCODER", "Pugilora content builder");
        ogg.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        ogg.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(comments));
        ogg.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        _flush(ogg, output, true);

        ProcessingState state = ProcessingState.Create(info);
        // The decoder throws away the first half of a long block, which primes its window; what is fed there
        // is silence, so no sound is lost and the decoded stream is as long as the samples.
        int lead = info.CodecSetup.BlockSizes[1] / 2;
        var padded = new float[lead + samples.Length];
        samples.CopyTo(padded, lead);
        samples = padded;
        var data = new[] { samples };
        for (int at = 0; at < samples.Length; at += CHUNK)
        {
            state.WriteData(data, Math.Min(CHUNK, samples.Length - at), at);
            _drain(state, ogg, output);
        }
        state.WriteEndOfStream();
        _drain(state, ogg, output);
        _flush(ogg, output, true);
        return output.ToArray();
    }

    private static void _drain(ProcessingState state, OggStream ogg, Stream output)
    {
        while (!ogg.Finished && state.PacketOut(out OggPacket packet))
        {
            ogg.PacketIn(packet);
            _flush(ogg, output, false);
        }
    }

    private static void _flush(OggStream ogg, Stream output, bool force)
    {
        while (ogg.PageOut(out OggPage page, force))
        {
            output.Write(page.Header, 0, page.Header.Length);
            output.Write(page.Body, 0, page.Body.Length);
        }
    }
}
