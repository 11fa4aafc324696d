/*
 * Turns line-based text sources into the bytes of four kinds of map file: settings, merge sets,
 * chip records and maps. Each public method takes lines one at a time from _words, gathers them in
 * local collections, and only after the last line hands a callback to _write, which puts the
 * version in front. A bad line therefore stops the work with a ContentException before a byte is
 * written. The order of lines matters while gathering, since many belong to the set, record or
 * stage opened last. The order of the writes inside the callbacks is the file format itself.
 * Nothing is shared between calls but constants.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace Pugilora.Content;

/// <summary>
/// The map editor's definition files written from readable sources, for map folders made without the
/// editor. A source is lines of a word and its numbers; '#' starts a comment. Every file begins with
/// its editor version ("version N", 2 when left out), big-endian like the editor writes it.
///
/// "setting.sys": view N, depth N, chip W H, padding N, ignoreDepth N.
/// "merge.sys": "set ID NAME" starts a set, then "models A B …" and "frame KEY FRAME" lines.
/// "chip.sys": "model INDEX" starts a record, then type N, passing 0|1, priority 0|1, capacity N,
/// blind STYLE X Y W H, size W H (the route grid is W + 2 by H + 2), and "frames FIRST LAST …" starts
/// a frame set whose lines follow: route COLUMN ROW DIR COST (route grid, margin included),
/// routes COST (every entry), height X Y V, groups X Y G…, obstacle SX SY, border X Y SIDE (0 left, 1 top),
/// node TYPE GROUP ID X Y H DIR CHARA, queue GROUP POINT LOGIC INTERVAL DIR and
/// object ID SEB FRAME SHOW PLAY LAYER PLAYEND PLAYWAIT (no layer before version 2).
/// A map file: size W H, then "stage" starts a stage record whose cells are "at X Y MODEL FRAME …", and
/// "cell X Y MODEL FRAME …" gives a cell of the floor its layers, top first; "fill MODEL FRAME …" gives
/// them to every cell nothing else names; a cell named by none of them has none.
/// A map may be drawn instead: "key C MODEL FRAME …" gives the character C its layers, and each "row TEXT"
/// draws the next row of cells from the top, one keyed character a cell from the left.
/// </summary>
public static class MapEditorSource
{
    /// <summary>
    /// The version each method starts from until a "version" line replaces it. It is above 1, so
    /// chip objects get their layer byte by default.
    /// </summary>
    public const int EDITOR_VERSION = 2;

    /// <summary>
    /// Gathers the numbers by word, then writes them in the fixed order of the format, so the order
    /// of the source lines does not matter. Only the chip size is required; the other settings are
    /// 0 when left out.
    /// </summary>
    public static byte[] Setting(string text, string file = "setting.txt")
    {
        Dictionary<string, int[]> values = new Dictionary<string, int[]>();
        int version = EDITOR_VERSION;
        foreach ((int line, string word, int[] numbers, string _) in _words(text, file))
        {
            // The count is settled per word before anything is stored, which is what lets _one and
            // the chip writes below index the arrays without checking them again. A new setting
            // needs a case here as well as a write below.
            int expected = word switch
            {
                "version" or "view" or "depth" or "padding" or "ignoreDepth" => 1,
                "chip" => 2,
                _ => throw new ContentException(file, line, "unknown setting '" + word + "'"),
            };
            if (numbers.Length != expected)
            {
                throw new ContentException(file, line, "'" + word + "' takes " + expected + " number(s)");
            }
            if (word == "version")
            {
                version = numbers[0];
            }
            // A word given twice keeps its last numbers: "view 3" followed by "view 5" writes 5.
            values[word] = numbers;
        }
        int[] chip = values.TryGetValue("chip", out int[]? c) ? c : throw new ContentException(file, 0, "a setting needs its chip size");
        return _write(version, os =>
        {
            StreamUtil.WriteInt(os, _one(values, "view", 0));
            StreamUtil.WriteInt(os, _one(values, "depth", 0));
            StreamUtil.WriteInt(os, chip[0]);
            StreamUtil.WriteInt(os, chip[1]);
            StreamUtil.WriteInt(os, _one(values, "padding", 0));
            StreamUtil.WriteInt(os, _one(values, "ignoreDepth", 0));
        });
    }

    /// <summary>
    /// Builds the sets in source order, each line after a "set" going to the newest one, and writes
    /// every list behind its count. Sets and their models and frames keep the order they were given
    /// in.
    /// </summary>
    public static byte[] Merge(string text, string file = "merge.txt")
    {
        int version = EDITOR_VERSION;
        List<MergeSet> sets = new List<MergeSet>();
        foreach ((int line, string word, int[] numbers, string rest) in _words(text, file))
        {
            if (word == "set")
            {
                // At most two parts are cut, so the name may hold spaces: "set 5 old stone wall"
                // gives id 5 and the name "old stone wall". The split is done here because _words
                // leaves the rest of a "set" line as text, with no numbers.
                string[] parts = rest.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length == 0)
                {
                    throw new ContentException(file, line, "a set needs its id");
                }
                sets.Add(new MergeSet(_int(parts[0], file, line), parts.Length > 1 ? parts[1] : ""));
                continue;
            }
            if (word == "version")
            {
                // The version may stand on any line, even before the first set, because it is used
                // only when writing starts.
                version = numbers.Length == 1 ? numbers[0] : throw new ContentException(file, line, "'version' takes 1 number");
                continue;
            }
            if (sets.Count == 0)
            {
                throw new ContentException(file, line, "'" + word + "' before the first set");
            }
            MergeSet set = sets[sets.Count - 1];
            switch (word)
            {
                case "models":
                    // Several "models" lines in one set add up rather than replace each other.
                    set.Models.AddRange(numbers);
                    break;
                case "frame":
                    if (numbers.Length != 2)
                    {
                        throw new ContentException(file, line, "'frame' takes a pattern key and a frame");
                    }
                    set.Frames.Add((numbers[0], numbers[1]));
                    break;
                default:
                    throw new ContentException(file, line, "unknown merge line '" + word + "'");
            }
        }
        return _write(version, os =>
        {
            StreamUtil.WriteInt(os, sets.Count);
            foreach (MergeSet set in sets)
            {
                StreamUtil.WriteInt(os, set.Id);
                StreamUtil.WriteString(os, set.Name);
                StreamUtil.WriteInt(os, set.Models.Count);
                foreach (int model in set.Models)
                {
                    StreamUtil.WriteInt(os, model);
                }
                StreamUtil.WriteInt(os, set.Frames.Count);
                foreach ((int key, int frame) in set.Frames)
                {
                    StreamUtil.WriteInt(os, key);
                    StreamUtil.WriteInt(os, frame);
                }
            }
        });
    }

    /// <summary>
    /// Reads in three levels: "model" opens a record, the record's settings follow, and "frames"
    /// opens a frame set that takes the grid and list lines after it. A line that comes before its
    /// level is open is refused, so the last record and last set are always the ones being filled.
    /// </summary>
    public static byte[] Chip(string text, string file = "chip.txt")
    {
        int version = EDITOR_VERSION;
        List<ChipRecord> records = new List<ChipRecord>();
        foreach ((int line, string word, int[] n, string _) in _words(text, file))
        {
            if (word == "version")
            {
                // Kept until the writing, where it decides whether objects carry a layer byte; a
                // version line after the objects therefore still applies to them.
                version = _take(n, 1, word, file, line)[0];
                continue;
            }
            if (word == "model")
            {
                records.Add(new ChipRecord(_take(n, 1, word, file, line)[0]));
                continue;
            }
            if (records.Count == 0)
            {
                throw new ContentException(file, line, "'" + word + "' before the first model");
            }
            ChipRecord r = records[records.Count - 1];
            if (word is "type" or "passing" or "priority" or "capacity" or "blind" or "size" or "frames")
            {
                if (word == "frames")
                {
                    if (n.Length % 2 != 0)
                    {
                        throw new ContentException(file, line, "'frames' takes pairs of first and last frame");
                    }
                    // The set's grids are made here at the record's present size, 1 by 1 if no
                    // size line came before.
                    r.Sets.Add(new ChipSet(n, r.W, r.H));
                    continue;
                }
                // Record settings end at the first frame set. A size changed after that would be
                // written in the record's header while the grids of the sets already made kept the
                // old dimensions, and a reader would lose its place.
                if (r.Sets.Count > 0)
                {
                    throw new ContentException(file, line, "'" + word + "' after the first frame set");
                }
                switch (word)
                {
                    case "type": r.Type = _take(n, 1, word, file, line)[0]; break;
                    // Only 1 means true here and for priority; any other number gives false.
                    case "passing": r.Passing = _take(n, 1, word, file, line)[0] == 1; break;
                    case "priority": r.Priority = _take(n, 1, word, file, line)[0] == 1; break;
                    case "capacity": r.Capacity = _take(n, 1, word, file, line)[0]; break;
                    case "blind": r.Blind = _take(n, 5, word, file, line); break;
                    default:
                        int[] size = _take(n, 2, word, file, line);
                        // Its grids are made at the size: one no map could hold a building of is refused first.
                        if (size[0] < 1 || size[1] < 1 || size[0] > MAX_SIDE || size[1] > MAX_SIDE || (long)size[0] * size[1] > MAX_FOOTPRINT_CELLS)
                        {
                            throw new ContentException(file, line, "a footprint holds 1 to " + MAX_SIDE + " cells a side and at most " + MAX_FOOTPRINT_CELLS + " in all");
                        }
                        (r.W, r.H) = (size[0], size[1]);
                        break;
                }
                continue;
            }
            if (r.Sets.Count == 0)
            {
                throw new ContentException(file, line, "'" + word + "' before the first frame set");
            }
            ChipSet set = r.Sets[r.Sets.Count - 1];
            // The grids' own bounds serve as the range check: a negative or too large coordinate
            // makes the array access throw, and the catch below turns that into an error naming
            // the source line. A wrong count of numbers is already a ContentException and passes
            // through unchanged.
            try
            {
                switch (word)
                {
                    // Sources give the column first, the grids are indexed by row first, hence the
                    // swap: "route 0 2 1 5" sets row 2, column 0, direction 1 to 5. With a 1 by 1
                    // footprint the route grid is 3 by 3, so the footprint's own cell is column 1,
                    // row 1.
                    case "route": { int[] a = _take(n, 4, word, file, line); set.Route[a[1], a[0], a[2]] = a[3]; break; }
                    // Overwrites the whole grid, so it belongs before the single "route" lines
                    // that are to differ from it.
                    case "routes": { int cost = _take(n, 1, word, file, line)[0]; _fill(set.Route, cost); break; }
                    case "height": { int[] a = _take(n, 3, word, file, line); set.Height[a[1], a[0]] = a[2]; break; }
                    // The first two numbers are the place and the slice after them is the list of
                    // groups. A second line for the same cell replaces the first list instead of
                    // extending it.
                    case "groups": { int[] a = _atLeast(n, 2, word, file, line); set.Groups[a[1], a[0]] = a[2..]; break; }
                    // Obstacles are set on a grid three times as fine as the footprint: for a size
                    // of 2 by 1, SX runs from 0 to 5 and SY from 0 to 2.
                    case "obstacle": { int[] a = _take(n, 2, word, file, line); set.Obstacle[a[1], a[0]] = true; break; }
                    // X may reach W and Y may reach H, one past the last cell. The right edge of a
                    // footprint 2 wide is given as the left side of column 2.
                    case "border": { int[] a = _take(n, 3, word, file, line); set.Borders[a[1], a[0], a[2]] = true; break; }
                    case "node": set.Nodes.Add(_take(n, 8, word, file, line)); break;
                    case "queue": set.Queues.Add(_take(n, 5, word, file, line)); break;
                    case "object": set.Objects.Add(_take(n, 8, word, file, line)); break;
                    default: throw new ContentException(file, line, "unknown chip line '" + word + "'");
                }
            }
            catch (IndexOutOfRangeException)
            {
                throw new ContentException(file, line, "'" + word + "' lies outside the footprint");
            }
        }
        return _write(version, os =>
        {
            // The record's header holds both the footprint and the route grid size, which must
            // agree with the dimensions the ChipSet constructor uses, because the sets write their
            // grids without any size.
            StreamUtil.WriteInt(os, records.Count);
            foreach (ChipRecord r in records)
            {
                StreamUtil.WriteInt(os, r.Model);
                StreamUtil.WriteInt(os, r.Type);
                StreamUtil.WriteBoolean(os, r.Passing);
                StreamUtil.WriteBoolean(os, r.Priority);
                StreamUtil.WriteInt(os, r.Capacity);
                foreach (int v in r.Blind)
                {
                    StreamUtil.WriteInt(os, v);
                }
                StreamUtil.WriteInt(os, r.W);
                StreamUtil.WriteInt(os, r.H);
                StreamUtil.WriteInt(os, r.W + 2);
                StreamUtil.WriteInt(os, r.H + 2);
                StreamUtil.WriteInt(os, r.Sets.Count);
                foreach (ChipSet set in r.Sets)
                {
                    set.Write(os, version);
                }
            }
        });
    }

    private static void _fill(int[,,] route, int cost)
    {
        for (int y = 0; y < route.GetLength(0); y++)
        {
            for (int x = 0; x < route.GetLength(1); x++)
            {
                // The 4 is the number of directions and has to match the last dimension of the
                // route grid made in ChipSet.
                for (int d = 0; d < 4; d++)
                {
                    route[y, x, d] = cost;
                }
            }
        }
    }

    /// <summary>
    /// Hands the numbers back when their count is exact, so a caller can check and index them in
    /// one expression.
    /// </summary>
    private static int[] _take(int[] numbers, int count, string word, string file, int line)
        => numbers.Length == count ? numbers : throw new ContentException(file, line, "'" + word + "' takes " + count + " number(s)");

    private static int[] _atLeast(int[] numbers, int count, string word, string file, int line)
        => numbers.Length >= count ? numbers : throw new ContentException(file, line, "'" + word + "' takes at least " + count + " numbers");

    /// <summary>
    /// One "model" entry of the chip source. The initial values are what gets written for settings
    /// the source leaves out: type 2, capacity -1, five zeros for the blind and a single cell. W
    /// and H must stay as they are once Sets holds something.
    /// </summary>
    private sealed class ChipRecord
    {
        public ChipRecord(int model)
        {
            Model = model;
        }

        public int Model { get; }
        public int Type { get; set; } = 2;
        public bool Passing { get; set; }
        public bool Priority { get; set; }
        public int Capacity { get; set; } = -1;
        public int[] Blind { get; set; } = new int[5];
        public int W { get; set; } = 1;
        public int H { get; set; } = 1;
        public List<ChipSet> Sets { get; } = new List<ChipSet>();
    }

    /// <summary>
    /// One frame set with its grids, all allocated from the record's footprint when the set is
    /// opened. Entries no line mentions are written as 0, false or an empty list.
    /// </summary>
    private sealed class ChipSet
    {
        public ChipSet(int[] frames, int w, int h)
        {
            Frames = frames;
            Route = new int[h + 2, w + 2, 4];
            Height = new int[h, w];
            // Cells start as null, which Write treats as a list of no groups.
            Groups = new int[h, w][];
            Obstacle = new bool[3 * h, 3 * w];
            Borders = new bool[h + 1, w + 1, 2];
        }

        public int[] Frames { get; }
        public int[,,] Route { get; }
        public int[,] Height { get; }
        public int[]?[,] Groups { get; }
        public bool[,] Obstacle { get; }
        public bool[,,] Borders { get; }
        public List<int[]> Nodes { get; } = new List<int[]>();
        public List<int[]> Queues { get; } = new List<int[]>();
        public List<int[]> Objects { get; } = new List<int[]>();

        /// <summary>
        /// Writes the set in the order the format expects. The grids go out without dimensions, so
        /// their lengths follow only from the sizes Chip has written before; the lists, whose
        /// lengths vary, each start with a count.
        /// </summary>
        public void Write(OutputStream os, int version)
        {
            // Counts pairs, not numbers: "frames 0 3 8 11" writes 2 and then the four frames.
            StreamUtil.WriteInt(os, Frames.Length / 2);
            foreach (int f in Frames)
            {
                StreamUtil.WriteInt(os, f);
            }
            // Enumerating a multidimensional array runs the last index fastest, so this writes all
            // directions of a cell, then the next column, then the next row. Swapping the array's
            // dimensions would change the file.
            foreach (int v in Route)
            {
                StreamUtil.WriteInt(os, v);
            }
            foreach (int v in Height)
            {
                StreamUtil.WriteInt(os, v);
            }
            foreach (int[]? groups in Groups)
            {
                StreamUtil.WriteInt(os, groups?.Length ?? 0);
                foreach (int g in groups ?? Array.Empty<int>())
                {
                    StreamUtil.WriteInt(os, g);
                }
            }
            foreach (bool b in Obstacle)
            {
                StreamUtil.WriteBoolean(os, b);
            }
            foreach (bool b in Borders)
            {
                StreamUtil.WriteBoolean(os, b);
            }
            _ints(os, Nodes);
            _ints(os, Queues);
            StreamUtil.WriteInt(os, Objects.Count);
            foreach (int[] o in Objects)
            {
                StreamUtil.WriteInt(os, o[0]);
                StreamUtil.WriteInt(os, o[1]);
                StreamUtil.WriteInt(os, o[2]);
                StreamUtil.WriteBoolean(os, o[3] == 1);
                StreamUtil.WriteBoolean(os, o[4] == 1);
                // Version 1 files have no layer byte. The source line still carries all eight
                // numbers, and the sixth is simply not written, so the two numbers after it keep
                // their positions in the array.
                if (version > 1)
                {
                    StreamUtil.WriteByte(os, (sbyte)o[5]);
                }
                StreamUtil.WriteInt(os, o[6]);
                StreamUtil.WriteInt(os, o[7]);
            }
        }

        /// <summary>
        /// Writes the number of rows, then their values one after another. No row length is
        /// written, because _take has fixed it at 8 for nodes and 5 for queues.
        /// </summary>
        private static void _ints(OutputStream os, List<int[]> rows)
        {
            StreamUtil.WriteInt(os, rows.Count);
            foreach (int[] row in rows)
            {
                foreach (int v in row)
                {
                    StreamUtil.WriteInt(os, v);
                }
            }
        }
    }

    /// <summary>
    /// A merge set starts with its id and name and empty lists, which the lines after its "set"
    /// line fill.
    /// </summary>
    private sealed record MergeSet(int Id, string Name)
    {
        public List<int> Models { get; } = new List<int>();
        public List<(int Key, int Frame)> Frames { get; } = new List<(int, int)>();
    }

    /// <summary>
    /// Bounds a side for both footprints and maps. It is 4096, so columns and rows run from 0 to
    /// 4095, which is just what 12 bits hold.
    /// </summary>
    private const int MAX_SIDE = 1 << 12;

    // A building's footprint: far beyond any model a town shows, far below what its grids could not be made at.
    private const int MAX_FOOTPRINT_CELLS = 1 << 16;

    /// <summary>
    /// Gathers the floor in a dictionary by column and row, whether it is drawn with rows or named
    /// with "cell", and the stages in lists of their own. The size must come before the first row
    /// or cell, and a key before the rows that use it.
    /// </summary>
    public static byte[] Map(string text, string file = "map.txt")
    {
        int version = EDITOR_VERSION;
        int[]? size = null;
        List<List<int[]>> stages = new List<List<int[]>>();
        Dictionary<(int, int), int[]> cells = new Dictionary<(int, int), int[]>();
        int[] fill = Array.Empty<int>();
        Dictionary<char, int[]> keys = new Dictionary<char, int[]>();
        int rows = 0;
        foreach ((int line, string word, int[] numbers, string rest) in _words(text, file))
        {
            switch (word)
            {
                case "key":
                    string[] key = rest.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
                    if (key.Length == 0 || key[0].Length != 1)
                    {
                        throw new ContentException(file, line, "'key' takes a character and pairs of model and frame");
                    }
                    // The pairs are parsed here because _words passes a "key" line on as text; a
                    // digit or a sign can thus be a drawing character. A character with no pairs
                    // draws cells with zero layers, which "fill" then leaves alone.
                    int[] pairs = _numbers(key.Length > 1 ? key[1] : "", file, line);
                    keys[key[0][0]] = _layers(pairs, 0, word, file, line);
                    break;
                case "row":
                    // The text may be shorter than the map is wide; the cells to its right are
                    // left to "fill" or to a "cell" line. Only a longer text or a row too many is
                    // refused.
                    if (size == null || rows >= size[1] || rest.Length > size[0])
                    {
                        throw new ContentException(file, line, "a row outside the map's size");
                    }
                    for (int x = 0; x < rest.Length; x++)
                    {
                        if (!keys.TryGetValue(rest[x], out int[]? layers))
                        {
                            throw new ContentException(file, line, "'" + rest[x] + "' has no key");
                        }
                        // The layers are copied behind their place so that a drawn cell has the
                        // same shape as one from a "cell" line. With "key g 7 0", a g in column 3
                        // of row 1 becomes 3, 1, 7, 0.
                        int[] drawn = new int[layers.Length + 2];
                        (drawn[0], drawn[1]) = (x, rows);
                        layers.CopyTo(drawn, 2);
                        cells[(x, rows)] = drawn;
                    }
                    // Counts every row line, also one with no text, which skips a row and draws
                    // nothing in it.
                    rows++;
                    break;
                case "version":
                    version = _take(numbers, 1, word, file, line)[0];
                    break;
                case "fill":
                    // Only the last fill counts, and it may stand anywhere, since it is looked up
                    // when the floor is written.
                    fill = _layers(numbers, 0, word, file, line);
                    break;
                case "size":
                    size = _take(numbers, 2, word, file, line);
                    // The game's cells pack their column and row in 12 bits each.
                    if (size[0] < 0 || size[1] < 0 || size[0] > MAX_SIDE || size[1] > MAX_SIDE)
                    {
                        throw new ContentException(file, line, "a map's side holds 0 to " + MAX_SIDE + " cells");
                    }
                    break;
                case "stage":
                    stages.Add(new List<int[]>());
                    break;
                case "at":
                    if (stages.Count == 0)
                    {
                        throw new ContentException(file, line, "'at' before the first stage");
                    }
                    stages[^1].Add(_layers(numbers, 2, word, file, line));
                    break;
                case "cell":
                    int[] cell = _layers(numbers, 2, word, file, line);
                    if (size == null || cell[0] < 0 || cell[1] < 0 || cell[0] >= size[0] || cell[1] >= size[1])
                    {
                        throw new ContentException(file, line, "a cell outside the map's size");
                    }
                    // Replaces what a row or an earlier cell line gave this place; a row drawn
                    // later would in turn replace this.
                    cells[(cell[0], cell[1])] = cell;
                    break;
                default:
                    throw new ContentException(file, line, "unknown map line '" + word + "'");
            }
        }
        int[] wh = size ?? throw new ContentException(file, 0, "a map needs its size");
        // The count is written as a signed byte below, so 127 stages are the most it can express.
        if (stages.Count > sbyte.MaxValue)
        {
            throw new ContentException(file, 0, "a map holds at most " + sbyte.MaxValue + " stages");
        }
        return _write(version, os =>
        {
            StreamUtil.WriteInt(os, wh[0]);
            StreamUtil.WriteInt(os, wh[1]);
            StreamUtil.WriteByte(os, (sbyte)stages.Count);
            foreach (List<int[]> stage in stages)
            {
                StreamUtil.WriteInt(os, stage.Count);
                foreach (int[] at in stage)
                {
                    StreamUtil.WriteShort(os, (short)at[0]);
                    StreamUtil.WriteShort(os, (short)at[1]);
                    _writeLayers(os, at);
                }
            }
            // The floor is written whole, row by row from the top, with no coordinates: a reader
            // knows a cell by its position alone, so each cell must write at least its layer
            // count. Stage cells are sparse and carry their column and row instead.
            for (int y = 0; y < wh[1]; y++)
            {
                for (int x = 0; x < wh[0]; x++)
                {
                    if (cells.TryGetValue((x, y), out int[]? c))
                    {
                        _writeLayers(os, c, 2);
                    }
                    else
                    {
                        _writeLayers(os, fill, 0);
                    }
                }
            }
        });
    }

    // A place and its (model, frame) pairs, at most as many as a layer count byte holds.
    private static int[] _layers(int[] numbers, int place, string word, string file, int line)
    {
        // The numbers after the place must form whole pairs. "at 4 5 10 0 11 2" has a place of 2
        // and leaves four numbers, two layers; dropping the last number would be refused. No pairs
        // at all is allowed.
        if (numbers.Length < place || (numbers.Length - place) % 2 != 0 || (numbers.Length - place) / 2 > sbyte.MaxValue)
        {
            throw new ContentException(file, line, "'" + word + "' takes " + (place > 0 ? "X Y and " : "a character and ") + "pairs of model and frame");
        }
        return numbers;
    }

    /// <summary>
    /// Skips the first "from" numbers, which are the place, and writes the number of pairs and then
    /// each number as a short. For 4, 5, 10, 0, 11, 2 from 2 that is the count 2, then 10, 0, 11,
    /// 2.
    /// </summary>
    private static void _writeLayers(OutputStream os, int[] cell, int from = 2)
    {
        StreamUtil.WriteByte(os, (sbyte)((cell.Length - from) / 2));
        for (int i = from; i < cell.Length; i++)
        {
            StreamUtil.WriteShort(os, (short)cell[i]);
        }
    }

    private static byte[] _write(int version, Action<OutputStream> body)
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, version);
        body(os);
        return os.ToByteArray();
    }

    /// <summary>
    /// Takes the first number without a length check, relying on Setting having stored only arrays
    /// of the expected count.
    /// </summary>
    private static int _one(Dictionary<string, int[]> values, string word, int fallback)
        => values.TryGetValue(word, out int[]? v) ? v[0] : fallback;

    /// <summary>Each line's first word, its numbers (when all the rest are numbers) and the rest as text.</summary>
    private static IEnumerable<(int Line, string Word, int[] Numbers, string Text)> _words(string text, string file)
    {
        // Dropping the carriage returns makes both kinds of line ending work and leaves the number
        // of lines as it is, so i + 1 is the line an editor shows.
        string[] lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string content = lines[i];
            // The cut comes before the line is split, so a '#' can be neither a key character nor
            // part of a set's name or a drawn row.
            int hash = content.IndexOf('#', StringComparison.Ordinal);
            if (hash >= 0)
            {
                content = content.Substring(0, hash);
            }
            content = content.Trim();
            if (content.Length == 0)
            {
                continue;
            }
            string[] parts = content.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
            string rest = parts.Length > 1 ? parts[1] : "";
            // Names, keys and drawn rows are text; every other line is numbers.
            int[] numbers = parts[0] is "set" or "key" or "row" ? Array.Empty<int>() : _numbers(rest, file, i + 1);
            // Lines are parsed only as the caller asks for them, so each one is fully handled
            // before the next is read and the first bad line in file order is the one reported.
            yield return (i + 1, parts[0], numbers, rest);
        }
    }

    private static int[] _numbers(string text, string file, int line)
    {
        string[] tokens = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        int[] numbers = new int[tokens.Length];
        for (int t = 0; t < tokens.Length; t++)
        {
            numbers[t] = _int(tokens[t], file, line);
        }
        return numbers;
    }

    /// <summary>
    /// Accepts an optional sign and digits only, whatever the machine's culture. "1.5", "0x10" and
    /// a number beyond the range of int all end in the same error.
    /// </summary>
    private static int _int(string token, string file, int line)
        => int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)
            ? v
            : throw new ContentException(file, line, "'" + token + "' is not a whole number");
}
