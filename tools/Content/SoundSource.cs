using System;
using System.Collections.Generic;
using System.Globalization;

namespace Pugilora.Content;

/// <summary>
/// A sound described as notes and synthesised:
/// <code>
/// rate 22050
/// voice square 0.4        # a voice: wave (square, pulse, triangle, sine, noise), volume and, for a struck
///                         # sound, a decay in seconds; voices are mixed
/// note C5 0.08            # a note name or a frequency in Hz, and a length in seconds
/// rest 0.02
/// tempo 120               # beats a minute, for the lengths of "seq"
/// seq 0.5 C5 E5 G5:2 -    # notes of one length in beats: ":N" makes one N times as long, "-" rests
/// repeat 4                # the lines up to the matching "end" (repeats nest)
/// end
/// loop                    # the sound is music that loops: every voice must end on the same sample
/// </code>
/// Every note has a short attack and release, so that notes do not click; a loop therefore starts and ends
/// at silence and its join is seamless.
/// </summary>
public static class SoundSource
{
    private const double ATTACK = 0.004;
    private const double RELEASE = 0.02;

    private sealed class Voice
    {
        public string Wave = "";
        public float Volume;
        public double Decay;
        public readonly List<(double freq, double length)> Notes = new();
        public double Seconds;
    }

    public static (float[] samples, int rate) Synthesise(string file, string[] lines)
    {
        int rate = 22050;
        double beat = 0;
        bool loop = false;
        var voices = new List<Voice>();
        foreach ((string[] w, int line) in _expand(file, lines))
        {
            switch (w[0])
            {
                case "rate":
                    if (w.Length != 2 || !int.TryParse(w[1], NumberStyles.None, CultureInfo.InvariantCulture, out rate) || rate < 8000 || rate > 48000)
                    {
                        throw new ContentException(file, line, "\"rate\" takes a sample rate from 8000 to 48000");
                    }
                    break;
                case "voice":
                    if (w.Length is < 3 or > 4 || !(w[1] is "square" or "pulse" or "triangle" or "sine" or "noise"))
                    {
                        throw new ContentException(file, line, "a voice is \"voice square|pulse|triangle|sine|noise VOLUME [DECAY]\"");
                    }
                    voices.Add(new Voice
                    {
                        Wave = w[1],
                        Volume = (float)_number(file, line, w[2], 0, 1),
                        Decay = w.Length == 4 ? _number(file, line, w[3], 0.001, 30) : 0,
                    });
                    break;
                case "tempo":
                    if (w.Length != 2) throw new ContentException(file, line, "a tempo is \"tempo BEATS-A-MINUTE\"");
                    beat = 60 / _number(file, line, w[1], 20, 400);
                    break;
                case "loop":
                    if (w.Length != 1) throw new ContentException(file, line, "\"loop\" takes nothing");
                    loop = true;
                    break;
                case "note":
                case "rest":
                case "seq":
                    if (voices.Count == 0) throw new ContentException(file, line, "a note before the first \"voice\"");
                    Voice voice = voices[^1];
                    if (w[0] == "rest")
                    {
                        if (w.Length != 2) throw new ContentException(file, line, "a rest is \"rest SECONDS\"");
                        _add(voice, 0, _number(file, line, w[1], 0, 30));
                    }
                    else if (w[0] == "note")
                    {
                        if (w.Length != 3) throw new ContentException(file, line, "a note is \"note PITCH SECONDS\"");
                        _add(voice, _pitch(file, line, w[1]), _number(file, line, w[2], 0.001, 30));
                    }
                    else
                    {
                        if (beat == 0) throw new ContentException(file, line, "a \"seq\" before the \"tempo\" its beats are counted in");
                        if (w.Length < 3) throw new ContentException(file, line, "a sequence is \"seq BEATS NOTE...\"");
                        double unit = _number(file, line, w[1], 0.01, 16) * beat;
                        for (int i = 2; i < w.Length; i++) _token(file, line, voice, w[i], unit);
                    }
                    break;
                default:
                    throw new ContentException(file, line, "unknown statement \"" + w[0] + "\" (rate, voice, note, rest, tempo, seq, repeat, end, loop)");
            }
        }
        if (voices.Count == 0) throw new ContentException(file, 0, "the sound has no voice");

        double longest = 0;
        foreach (Voice v in voices) longest = Math.Max(longest, v.Seconds);
        int total = (int)(longest * rate + 1e-6);
        if (loop)
        {
            foreach (Voice v in voices)
            {
                // A voice ending early would leave a silent gap at the join, which the ear hears as a stumble.
                if ((longest - v.Seconds) * rate >= 0.5)
                {
                    throw new ContentException(file, 0, "the voices of a loop end at different times (" + _format(v.Seconds) + " s and " + _format(longest) + " s)");
                }
            }
        }
        var samples = new float[total];
        uint noise = 0x1234567;
        foreach (Voice v in voices)
        {
            double time = 0;
            foreach ((double freq, double length) in v.Notes)
            {
                // Each note starts where the time of the notes before it falls, so that long voices keep in step.
                int from = (int)(time * rate + 1e-6);
                time += length;
                int n = Math.Min((int)(time * rate + 1e-6), total) - from;
                if (freq <= 0) continue;
                double seconds = (double)n / rate;
                double phase = 0;
                double decay = v.Decay > 0 ? Math.Exp(-1.0 / (v.Decay * rate)) : 1;
                double struck = 1;
                for (int i = 0; i < n; i++)
                {
                    double t = (double)i / rate;
                    double envelope = Math.Min(1, Math.Min(t / ATTACK, (seconds - t) / RELEASE)) * struck;
                    struck *= decay;
                    phase += freq / rate;
                    double p = phase - Math.Floor(phase);
                    float s = v.Wave switch
                    {
                        "square" => p < 0.5 ? 1f : -1f,
                        "pulse" => p < 0.25 ? 1f : -1f,
                        "triangle" => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
                        "sine" => (float)Math.Sin(2 * Math.PI * p),
                        _ => _noise(ref noise),
                    };
                    samples[from + i] += s * (float)envelope * v.Volume;
                }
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

    private static void _add(Voice voice, double freq, double length)
    {
        voice.Notes.Add((freq, length));
        voice.Seconds += length;
    }

    // "C5", "C5:3" (three units), "-" or "-:2" (a rest).
    private static void _token(string file, int line, Voice voice, string token, double unit)
    {
        int colon = token.IndexOf(':');
        string pitch = colon < 0 ? token : token.Substring(0, colon);
        double units = colon < 0 ? 1 : _number(file, line, token.Substring(colon + 1), 0.01, 64);
        _add(voice, pitch == "-" ? 0 : _pitch(file, line, pitch), units * unit);
    }

    // The statements in playing order: comments gone, repeats written out, each with its source line.
    private static List<(string[] words, int line)> _expand(string file, string[] lines)
    {
        var open = new Stack<(List<(string[], int)> body, int times, int line)>();
        var body = new List<(string[], int)>();
        for (int i = 0; i < lines.Length; i++)
        {
            string text = lines[i];
            // A comment starts with a "#" that begins a word, so that a sharp (C#5) stays a note.
            int hash = CommentStart(text);
            if (hash >= 0) text = text.Substring(0, hash);
            string[] w = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (w.Length == 0) continue;
            int line = i + 1;
            if (w[0] == "repeat")
            {
                if (w.Length != 2 || !int.TryParse(w[1], NumberStyles.None, CultureInfo.InvariantCulture, out int times) || times < 1 || times > 256)
                {
                    throw new ContentException(file, line, "a repeat is \"repeat TIMES\" with 1 to 256 times");
                }
                open.Push((body, times, line));
                body = new List<(string[], int)>();
            }
            else if (w[0] == "end")
            {
                if (w.Length != 1) throw new ContentException(file, line, "\"end\" takes nothing");
                if (open.Count == 0) throw new ContentException(file, line, "an \"end\" without its \"repeat\"");
                (List<(string[], int)> outer, int times, _) = open.Pop();
                for (int t = 0; t < times; t++) outer.AddRange(body);
                body = outer;
            }
            else
            {
                body.Add((w, line));
            }
        }
        if (open.Count > 0) throw new ContentException(file, open.Peek().line, "a \"repeat\" without its \"end\"");
        return body;
    }

    private static float _noise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFF) / 32767.5f - 1f;
    }

    private static string _format(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    private static double _number(string file, int line, string text, double min, double max)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) || v < min || v > max)
        {
            throw new ContentException(file, line, "\"" + text + "\" is no number from " + _format(min) + " to " + _format(max));
        }
        return v;
    }

    private static readonly string[] NOTES = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };

    // A note name such as A4 (440 Hz) or C#5, or a frequency in Hz.
    private static double _pitch(string file, int line, string text)
    {
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double hz) && hz > 0 && hz < 20000) return hz;
        int split = text.Length - 1;
        if (split >= 1 && char.IsDigit(text[split]))
        {
            int note = Array.IndexOf(NOTES, text.Substring(0, split).ToUpperInvariant());
            if (note >= 0)
            {
                int octave = text[split] - '0';
                return 440.0 * Math.Pow(2, (octave - 4) + (note - 9) / 12.0);
            }
        }
        throw new ContentException(file, line, "\"" + text + "\" is no note (like A4 or C#5) or frequency");
    }
}
