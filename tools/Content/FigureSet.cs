using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Pugilora.Content;

/// <summary>
/// The figure skeleton of a pack ("figures.txt"): one fixed list of layers, each with the role it plays
/// and the picture it shows unless a character's own replaces it; the cells of the part pictures; and
/// the motions, frame by frame, as cells placed in the figure's cell. Every figure sequence of the pack
/// shares the layers and cells, so any character's head or clothes picture fits every motion.
/// <code>
/// role head head TEST_HEAD            # layer role, part kind, the layer's own picture (by id name)
/// cell head front 0 0 16 16           # a cell of a part kind's pictures: name, u, v, width, height
/// motion stand
/// frame head=front@12,3 body=front@12,17,u
/// </code>
/// A frame names, per role, a cell of that role's part kind, where its top-left goes in the figure's
/// cell and optionally a flip (u, v or uv); a role a frame does not name shows nothing in that frame.
/// A cell as wide as the figure's cell is a frame with its part in the middle: its x is how far the
/// part has moved, so it may be below zero.
/// </summary>
public sealed class FigureSet
{
    public const string FILE = "figures.txt";

    public sealed record Role(string Name, string Part, string Picture, int Line);

    public sealed record Cell(int U, int V, int W, int H);

    public sealed record Placement(string Cell, int X, int Y, bool FlipU, bool FlipV);

    public sealed record Motion(string Name, int Line, List<(Dictionary<int, Placement> Layers, int Line)> Frames);

    private readonly string file_;

    private FigureSet(string file) => file_ = file;

    public List<Role> Roles { get; } = new List<Role>();

    public Dictionary<(string part, string cell), Cell> Cells { get; } = new Dictionary<(string, string), Cell>();

    public Dictionary<string, Motion> Motions { get; } = new Dictionary<string, Motion>(StringComparer.Ordinal);

    public static FigureSet Read(string file)
    {
        if (!System.IO.File.Exists(file)) throw new ContentException(file, 0, "the figure skeleton is missing (a \"figure\" source needs it)");
        return Parse(file, System.IO.File.ReadAllLines(file));
    }

    public static FigureSet Parse(string file, string[] lines)
    {
        var set = new FigureSet(file);
        Motion? motion = null;
        foreach ((string[] w, int line) in StatementSource.Read(lines))
        {
            switch (w[0])
            {
                case "role":
                    if (motion != null) throw new ContentException(file, line, "the roles come before the first motion");
                    if (w.Length != 4) throw new ContentException(file, line, "a role is \"role NAME PART PICTURE\"");
                    if (set.Roles.Any(r => r.Name == w[1])) throw new ContentException(file, line, "the role " + w[1] + " is given twice");
                    set.Roles.Add(new Role(w[1], w[2], w[3], line));
                    break;
                case "cell":
                    if (w.Length != 7) throw new ContentException(file, line, "a cell is \"cell PART NAME U V WIDTH HEIGHT\"");
                    var cell = new Cell(_number(file, line, w[3]), _number(file, line, w[4]), _number(file, line, w[5]), _number(file, line, w[6]));
                    if (cell.W < 1 || cell.H < 1) throw new ContentException(file, line, "a cell is at least one pixel wide and high");
                    if (!set.Cells.TryAdd((w[1], w[2]), cell)) throw new ContentException(file, line, "the cell " + w[1] + " " + w[2] + " is given twice");
                    break;
                case "motion":
                    if (w.Length != 2) throw new ContentException(file, line, "a motion is \"motion NAME\"");
                    motion = new Motion(w[1], line, new List<(Dictionary<int, Placement>, int)>());
                    if (!set.Motions.TryAdd(w[1], motion)) throw new ContentException(file, line, "the motion " + w[1] + " is given twice");
                    break;
                case "frame":
                    if (motion == null) throw new ContentException(file, line, "a frame before the first motion");
                    motion.Frames.Add((set._frame(line, w), line));
                    break;
                default:
                    throw new ContentException(file, line, "unknown statement \"" + w[0] + "\" (role, cell, motion, frame)");
            }
        }
        if (set.Roles.Count == 0) throw new ContentException(file, 0, "the skeleton has no roles");
        foreach (Motion m in set.Motions.Values)
        {
            if (m.Frames.Count == 0) throw new ContentException(file, m.Line, "the motion " + m.Name + " has no frames");
        }
        return set;
    }

    private Dictionary<int, Placement> _frame(int line, string[] w)
    {
        var layers = new Dictionary<int, Placement>();
        for (int i = 1; i < w.Length; i++)
        {
            int eq = w[i].IndexOf('='), at = w[i].IndexOf('@');
            if (eq <= 0 || at < eq) throw new ContentException(file_, line, "\"" + w[i] + "\" is not ROLE=CELL@X,Y[,FLIP]");
            string role = w[i].Substring(0, eq);
            int layer = Roles.FindIndex(r => r.Name == role);
            if (layer < 0) throw new ContentException(file_, line, "no role " + role);
            string cell = w[i].Substring(eq + 1, at - eq - 1);
            if (!Cells.ContainsKey((Roles[layer].Part, cell))) throw new ContentException(file_, line, "no cell " + Roles[layer].Part + " " + cell);
            string[] place = w[i].Substring(at + 1).Split(',');
            if (place.Length < 2 || place.Length > 3) throw new ContentException(file_, line, "\"" + w[i] + "\" is not ROLE=CELL@X,Y[,FLIP]");
            string flip = place.Length == 3 ? place[2] : "";
            if (flip is not ("" or "u" or "v" or "uv")) throw new ContentException(file_, line, "the flip \"" + flip + "\" is not u, v or uv");
            if (!layers.TryAdd(layer, new Placement(cell, _signed(file_, line, place[0]), _signed(file_, line, place[1]), flip.Contains('u'), flip.Contains('v'))))
            {
                throw new ContentException(file_, line, "the role " + role + " is placed twice in one frame");
            }
        }
        return layers;
    }

    /// <summary>
    /// The sequence of a motion for an entry of the catalogue: its frame and layer counts must be the
    /// catalogue's, and every frame must lie in the figure's cell of the catalogue's size.
    /// </summary>
    public byte[] Build(Catalogue catalogue, Catalogue.Entry entry, IReadOnlyDictionary<string, int> pictures)
    {
        if (!Motions.TryGetValue(entry.Target!, out Motion? motion))
        {
            throw new ContentException(catalogue.File, entry.Line, "the figure skeleton " + FILE + " has no motion " + entry.Target);
        }
        if (motion.Frames.Count != entry.Frames)
        {
            throw new ContentException(catalogue.File, entry.Line, "the motion " + motion.Name + " has " + motion.Frames.Count + " frames, the catalogue says " + entry.Frames);
        }
        if (Roles.Count != entry.Layers)
        {
            throw new ContentException(catalogue.File, entry.Line, "the figure skeleton has " + Roles.Count + " layers, the catalogue says " + entry.Layers);
        }
        var writer = new SebWriter(entry.Frames);
        for (int layer = 0; layer < Roles.Count; layer++)
        {
            Role role = Roles[layer];
            if (!pictures.TryGetValue(role.Picture, out int tex)) throw new ContentException(file_, role.Line, "the pack has no picture " + role.Picture);
            var keys = new List<SebWriter.Key>();
            for (int f = 0; f < motion.Frames.Count; f++)
            {
                SebWriter.Key key;
                if (motion.Frames[f].Layers.TryGetValue(layer, out Placement? p))
                {
                    Cell c = Cells[(role.Part, p.Cell)];
                    if (!_inCell(p, c, entry))
                    {
                        throw new ContentException(file_, motion.Frames[f].Line, "the " + role.Name + " at " + p.X + "," + p.Y + " leaves the figure's " + entry.Width + "x" + entry.Height + " cell");
                    }
                    key = new SebWriter.Key(f, tex, p.X, p.Y, c.U, c.V, c.W, c.H, ReverseU: p.FlipU, ReverseV: p.FlipV);
                }
                else
                {
                    key = new SebWriter.Key(f, -1, 0, 0);
                }
                // Every frame gets its own key: the game's sequences show nothing after a layer's last key
                // and move a layer between two keys, so a frame left out would vanish or slide.
                keys.Add(key);
            }
            writer.Layer(keys.ToArray());
        }
        return writer.ToArray();
    }

    // A part lies inside the figure's cell; a frame as wide as the cell carries its part in its middle,
    // so it may be moved sideways by up to a quarter of the cell and still keep the part inside.
    private static bool _inCell(Placement p, Cell c, Catalogue.Entry entry)
    {
        if (p.Y < 0 || p.Y + c.H > entry.Height) return false;
        if (c.W == entry.Width) return Math.Abs(p.X) <= entry.Width / 4;
        return p.X >= 0 && p.X + c.W <= entry.Width;
    }

    private static int _number(string file, int line, string text)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n > short.MaxValue) throw new ContentException(file, line, "\"" + text + "\" is no number");
        return n;
    }

    private static int _signed(string file, int line, string text)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) || n < short.MinValue || n > short.MaxValue) throw new ContentException(file, line, "\"" + text + "\" is no number");
        return n;
    }
}
