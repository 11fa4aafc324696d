/*
 * Turns the text of a sprite animation into bytes, refusing bad input with a ContentException that
 * carries the file and a line number. Build makes one pass over the lines and collects keys per
 * layer, each kept with its line so that a later check can still point at it. _key turns the words
 * of one statement into a SebWriter.Key, with _number as the range check for its numeric fields.
 * Only after the whole text has parsed are the wide records counted, the layers written and the
 * result read back by the game's own reader. No state outlives a call; the shape table is only
 * read.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;

namespace Pugilora.Content;

/// <summary>
/// A sprite animation as text, built into version 1 of the binary form:
/// <code>
/// frames 12
/// layer
/// key 0 zv_ui.png x=-8 y=-8 u=0 v=0 w=16 h=16
/// key 6 fill x=0 y=0 w=4 h=4 color=FF202020
/// </code>
/// A key names a picture of the pack's image list (or its number) or a shape: none, fill, rect, line,
/// depthline, depthpoint; optional fields blend, color (AARRGGBB) and flip (u, v or uv).
/// </summary>
public static class AnimationSource
{
    /// <summary>
    /// Shape numbers are negative and picture numbers start at 0, so the sign alone tells the two
    /// apart in _key. Lookup ignores case, unlike the statement and field names, which must be
    /// lower case.
    /// </summary>
    private static readonly Dictionary<string, int> SHAPES = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase)
    {
        ["none"] = -1, ["fill"] = -2, ["rect"] = -3, ["line"] = -4, ["depthline"] = -8, ["depthpoint"] = -9,
    };

    /// <summary>Reads and checks the text; <paramref name="images"/> resolves picture names to numbers.</summary>
    public static byte[] Build(string file, string[] lines, ListSource? images)
    {
        // -1 means that no "frames" has been seen; 0 cannot serve for that, since it is an
        // accepted count.
        int frames = -1, framesLine = 0;
        var layers = new List<List<(SebWriter.Key key, int line)>>();
        for (int i = 0; i < lines.Length; i++)
        {
            string text = lines[i];
            // A '#' cuts the line wherever it stands, even inside a word, so a picture whose name
            // contains one can only be given by number. The same holds for names with spaces,
            // because the split is on white space.
            int hash = text.IndexOf('#');
            if (hash >= 0) text = text.Substring(0, hash);
            string[] words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            int line = i + 1;
            switch (words[0])
            {
                case "frames":
                    // NumberStyles.None admits digits only, so a sign makes the parse fail and no
                    // separate test for negative counts is needed.
                    if (words.Length != 2 || !int.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames > short.MaxValue)
                    {
                        throw new ContentException(file, line, "\"frames\" takes one count from 0 to " + short.MaxValue);
                    }
                    framesLine = line;
                    break;
                case "layer":
                    layers.Add(new List<(SebWriter.Key, int)>());
                    break;
                case "key":
                    if (frames < 0) throw new ContentException(file, line, "a key before \"frames\"");
                    if (layers.Count == 0) throw new ContentException(file, line, "a key before the first \"layer\"");
                    // The key joins the layer only after _key returns, so the last entry _key sees
                    // there is the previous key.
                    layers[^1].Add((_key(file, line, words, frames, images, layers[^1]), line));
                    break;
                default:
                    throw new ContentException(file, line, "unknown statement \"" + words[0] + "\" (frames, layer, key)");
            }
        }
        if (frames < 0) throw new ContentException(file, 0, "the animation says no \"frames\"");

        // The reader keeps records whose numbers do not fit a byte in a table indexed by one byte.
        int wide = 0;
        // The count runs across all layers together, and the error names the first record that
        // goes over the limit.
        foreach (var layer in layers)
        {
            foreach ((SebWriter.Key k, int line) in layer)
            {
                if (_isWide(k) && ++wide > velmo.quarn.ui.Seb.MAX_OVERFLOW)
                {
                    throw new ContentException(file, line, "more than " + velmo.quarn.ui.Seb.MAX_OVERFLOW + " records need the wide table (a blend, a shape, or a number beyond a byte)");
                }
            }
        }

        var writer = new SebWriter(frames);
        // Layers are written in the order of the text; the line numbers are dropped here.
        foreach (var layer in layers) writer.Layer(layer.ConvertAll(e => e.key).ToArray());
        byte[] bytes = writer.ToArray();
        // The reader object is thrown away; only whether it can be constructed matters. A failure
        // here belongs to no single key, so it is reported at the "frames" line. Exceptions of
        // other types pass through unchanged.
        try
        {
            // The game's reader has the last word, e.g. on frame bounds that need its wide table.
            _ = new velmo.quarn.ui.Seb(bytes);
        }
        catch (Exception e) when (e is IOException || e is ArgumentException || e is InvalidOperationException)
        {
            throw new ContentException(file, framesLine, "the game cannot read the animation: " + e.Message);
        }
        return bytes;
    }

    /// <summary>
    /// Tells whether a key counts against the wide table's limit. One cause is enough, and a key
    /// with several still counts once: x=-128 fits, x=-129 does not; w=255 fits, w=256 does not.
    /// </summary>
    private static bool _isWide(SebWriter.Key k) =>
        k.Blend != 0 || k.TexId == -2 || k.TexId == -3 || k.TexId == -4 || k.TexId == -8
        || !_in(k.TexId, -127, 127) || !_in(k.X, -128, 127) || !_in(k.Y, -128, 127)
        || !_in(k.U, 0, 255) || !_in(k.V, 0, 255) || !_in(k.W, 0, 255) || !_in(k.H, 0, 255);

    private static bool _in(int v, int lo, int hi) => v >= lo && v <= hi;

    private static SebWriter.Key _key(string file, int line, string[] words, int frames, ListSource? images, List<(SebWriter.Key key, int line)> layer)
    {
        if (words.Length < 3) throw new ContentException(file, line, "a key is \"key FRAME PICTURE field=value …\"");
        int frame = _number(file, line, "frame", words[1]);
        // With 12 frames the valid keys are 0 to 11. Math.Max lets an animation of 0 frames still
        // hold a key at frame 0.
        if (frame < 0 || frame >= Math.Max(frames, 1)) throw new ContentException(file, line, "the frame " + frame + " is outside the animation's " + frames + " frames");
        // Strictly ascending: after a key at 6, another at 6 is refused as well. Each layer starts
        // afresh.
        if (layer.Count > 0 && layer[^1].key.Frame >= frame) throw new ContentException(file, line, "the key frames of a layer must ascend");

        int tex;
        // Shapes are tried first, then plain numbers, then picture names. A picture called "fill"
        // or "12" is therefore not reachable by its name.
        if (SHAPES.TryGetValue(words[2], out int shape))
        {
            tex = shape;
        }
        else if (int.TryParse(words[2], NumberStyles.None, CultureInfo.InvariantCulture, out int n))
        {
            tex = n;
        }
        else
        {
            // A missing image list gives -1 just as an unknown name does, so both end in the same
            // error.
            tex = images?.NumberOf(words[2]) ?? -1;
            if (tex < 0) throw new ContentException(file, line, "the pack's image list has no picture \"" + words[2] + "\"");
        }
        // Without an image list every picture number is refused here, which is what allows the
        // next check to use images without a null test.
        if (tex >= 0 && (images == null || tex >= images.Size))
        {
            throw new ContentException(file, line, "the picture number " + tex + " is outside the pack's " + (images?.Size ?? 0) + " images");
        }
        // Being below Size is not enough: the list can have numbers that no line of it defines.
        if (tex >= 0 && !images!.Lines.Any(l => l.Number == tex))
        {
            throw new ContentException(file, line, "the picture number " + tex + " names an empty slot of the pack's image list");
        }

        // Values for fields the key leaves out; the colour defaults to all bits set, which is
        // opaque white. A field given twice keeps its last value.
        int x = 0, y = 0, u = 0, v = 0, w = 0, h = 0, blend = 0;
        uint color = 0xFFFFFFFF;
        bool fu = false, fv = false;
        for (int i = 3; i < words.Length; i++)
        {
            int eq = words[i].IndexOf('=');
            // Refuses a word with no '=' and one that starts with it. An empty value, as in "x=",
            // gets past this test and fails in _number.
            if (eq <= 0) throw new ContentException(file, line, "\"" + words[i] + "\" is no field=value");
            string name = words[i].Substring(0, eq), value = words[i].Substring(eq + 1);
            switch (name)
            {
                case "x": x = _number(file, line, name, value); break;
                case "y": y = _number(file, line, name, value); break;
                case "u": u = _number(file, line, name, value); break;
                case "v": v = _number(file, line, name, value); break;
                case "w": w = _number(file, line, name, value); break;
                case "h": h = _number(file, line, name, value); break;
                case "blend":
                    blend = _number(file, line, name, value);
                    if (blend < 0 || blend > 31) throw new ContentException(file, line, "the blend " + blend + " is outside 0 to 31");
                    break;
                case "color":
                    // The length test is needed because the parse also accepts fewer digits: "FFF"
                    // would otherwise become 00000FFF, with an alpha of zero.
                    if (!uint.TryParse(value, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out color) || value.Length != 8)
                    {
                        throw new ContentException(file, line, "a colour is eight hex digits AARRGGBB: \"" + value + "\"");
                    }
                    break;
                case "flip":
                    fu = value.Contains('u');
                    fv = value.Contains('v');
                    break;
                default:
                    throw new ContentException(file, line, "unknown field \"" + name + "\"");
            }
        }
        return new SebWriter.Key(frame, tex, x, y, u, v, w, h, blend, color, fu, fv);
    }

    /// <summary>
    /// Parses a decimal number, with an optional sign, in the signed 16-bit range: -32768 and 32767
    /// pass, 32768 does not. Narrower limits, such as those of frame and blend, are left to the
    /// caller; "what" only names the value in the error.
    /// </summary>
    private static int _number(string file, int line, string what, string text)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) || n < short.MinValue || n > short.MaxValue)
        {
            throw new ContentException(file, line, "the " + what + " \"" + text + "\" is no number of 16 bits");
        }
        return n;
    }
}
