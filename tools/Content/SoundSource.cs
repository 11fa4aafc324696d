using System;
using System.Collections.Generic;
using System.Globalization;

namespace Pugilora.Content;

/// <summary>
/// A sound described as notes and synthesised:
/// <code>
/// rate 22050
/// voice square 0.4        # a voice: wave (square, triangle, sine, noise) and volume; voices are mixed
/// note C5 0.08            # a note name or a frequency in Hz, and a length in seconds
/// rest 0.02
/// </code>
/// Every note has a short attack and release, so that notes do not click.
/// </summary>
public static class SoundSource
{
    private const float ATTACK = 0.004f;
    private const float RELEASE = 0.02f;

    public static (float[] samples, int rate) Synthesise(string file, string[] lines)
    {
        int rate = 22050;
        var voices = new List<List<(float freq, float length, int line)>>();
        var waves = new List<(string wave, float volume)>();
        for (int i = 0; i < lines.Length; i++)
        {
            string text = lines[i];
            // A comment starts with a "#" that begins a word, so that a sharp (C#5) stays a note.
            int hash = CommentStart(text);
            if (hash >= 0) text = text.Substring(0, hash);
            string[] w = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (w.Length == 0) continue;
            int line = i + 1;
            switch (w[0])
            {
                case "rate":
                    if (w.Length != 2 || !int.TryParse(w[1], NumberStyles.None, CultureInfo.InvariantCulture, out rate) || rate < 8000 || rate > 48000)
                    {
                        throw new ContentException(file, line, "\"rate\" takes a sample rate from 8000 to 48000");
                    }
                    break;
                case "voice":
                    if (w.Length != 3 || !(w[1] is "square" or "triangle" or "sine" or "noise"))
                    {
                        throw new ContentException(file, line, "a voice is \"voice square|triangle|sine|noise VOLUME\"");
                    }
                    waves.Add((w[1], _seconds(file, line, w[2], 0, 1)));
                    voices.Add(new List<(float, float, int)>());
                    break;
                case "note":
                case "rest":
                    if (voices.Count == 0) throw new ContentException(file, line, "a note before the first \"voice\"");
                    if (w[0] == "rest")
                    {
                        if (w.Length != 2) throw new ContentException(file, line, "a rest is \"rest SECONDS\"");
                        voices[^1].Add((0, _seconds(file, line, w[1], 0, 30), line));
                    }
                    else
                    {
                        if (w.Length != 3) throw new ContentException(file, line, "a note is \"note PITCH SECONDS\"");
                        voices[^1].Add((_pitch(file, line, w[1]), _seconds(file, line, w[2], 0.001f, 30), line));
                    }
                    break;
                default:
                    throw new ContentException(file, line, "unknown statement \"" + w[0] + "\" (rate, voice, note, rest)");
            }
        }
        if (voices.Count == 0) throw new ContentException(file, 0, "the sound has no voice");

        int total = 0;
        foreach (var v in voices)
        {
            float seconds = 0;
            foreach (var n in v) seconds += n.length;
            total = Math.Max(total, (int)(seconds * rate));
        }
        var samples = new float[total];
        uint noise = 0x1234567;
        for (int v = 0; v < voices.Count; v++)
        {
            (string wave, float volume) = waves[v];
            int at = 0;
            foreach ((float freq, float length, _) in voices[v])
            {
                int n = (int)(length * rate);
                double phase = 0;
                for (int i = 0; i < n && at + i < total; i++)
                {
                    if (freq <= 0) continue;
                    float t = (float)i / rate;
                    float envelope = Math.Min(1, Math.Min(t / ATTACK, (length - t) / RELEASE));
                    phase += freq / rate;
                    double p = phase - Math.Floor(phase);
                    float s = wave switch
                    {
                        "square" => p < 0.5 ? 1f : -1f,
                        "triangle" => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
                        "sine" => (float)Math.Sin(2 * Math.PI * p),
                        _ => _noise(ref noise),
                    };
                    samples[at + i] += s * envelope * volume;
                }
                at += n;
            }
        }
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return (samples, rate);
    }

    /// <summary>Where a comment starts: the first "#" at the line's start or after a blank; −1 for none.</summary>
    public static int CommentStart(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '#' && (i == 0 || char.IsWhiteSpace(text[i - 1]))) return i;
        }
        return -1;
    }

    private static float _noise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFF) / 32767.5f - 1f;
    }

    private static float _seconds(string file, int line, string text, float min, float max)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || v < min || v > max)
        {
            throw new ContentException(file, line, "\"" + text + "\" is no number from " + min.ToString(CultureInfo.InvariantCulture) + " to " + max.ToString(CultureInfo.InvariantCulture));
        }
        return v;
    }

    private static readonly string[] NOTES = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };

    // A note name such as A4 (440 Hz) or C#5, or a frequency in Hz.
    private static float _pitch(string file, int line, string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float hz) && hz > 0 && hz < 20000) return hz;
        int split = text.Length - 1;
        if (split >= 1 && char.IsDigit(text[split]))
        {
            int note = Array.IndexOf(NOTES, text.Substring(0, split).ToUpperInvariant());
            if (note >= 0)
            {
                int octave = text[split] - '0';
                return (float)(440.0 * Math.Pow(2, (octave - 4) + (note - 9) / 12.0));
            }
        }
        throw new ContentException(file, line, "\"" + text + "\" is no note (like A4 or C#5) or frequency");
    }
}
