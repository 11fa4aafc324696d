using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;

namespace Pugilora.Content.tables;

/// <summary>
/// The readable table sources under "tables/" (one tab-separated file per table, a header row naming
/// the columns) into the master data archive "xls.dat": one entry "NAME.txt" per table, each line a
/// record in the game's cell format, the archive XOR-coded with the asset key as the asset reader
/// decodes top-level ".dat" files. A source the game could not read, or one the rules forbid, fails the
/// build naming the table, the row and the column.
/// </summary>
public sealed class TableStep : IBuildStep
{
    private static readonly UTF8Encoding UTF8 = new UTF8Encoding(false, true);

    private readonly string folder_;
    private readonly string keyFile_;
    private readonly string output_;
    private readonly string? charaCatalogue_;
    private readonly string? records_;

    /// <param name="charaCatalogue">The chara pack's catalogue, whose sequences the bout's animation rows play; null or absent: their frames go unchecked.</param>
    /// <param name="records">The game's record sources, whose row enumerations say the rows each table must have (<see cref="RowIdSource"/>); null or absent: the row counts go unchecked.</param>
    public TableStep(string folder, string keyFile, string output, string? charaCatalogue = null, string? records = null)
    {
        folder_ = Path.GetFullPath(folder);
        keyFile_ = Path.GetFullPath(keyFile);
        output_ = Path.GetFullPath(output);
        charaCatalogue_ = charaCatalogue == null ? null : Path.GetFullPath(charaCatalogue);
        records_ = records == null ? null : Path.GetFullPath(records);
    }

    public string Name => "tables";

    public IReadOnlyList<string> Inputs
    {
        get
        {
            var inputs = Directory.GetFiles(folder_, "*.tsv").OrderBy(f => f, StringComparer.Ordinal).ToList();
            if (File.Exists(keyFile_)) inputs.Add(keyFile_);
            if (charaCatalogue_ != null && File.Exists(charaCatalogue_)) inputs.Add(charaCatalogue_);
            if (records_ != null && Directory.Exists(records_)) inputs.AddRange(RowIdSource.Files(records_));
            // The tables' columns live in the builder itself: a changed column rebuilds the archive.
            string builder = typeof(TableStep).Assembly.Location;
            if (builder.Length > 0) inputs.Add(builder);
            return inputs;
        }
    }

    public IReadOnlyList<string> Outputs => new[] { output_ };

    public void Run()
    {
        byte[]? key = File.Exists(keyFile_) ? ParseKey(keyFile_, File.ReadAllText(keyFile_)) : null;
        Build().WriteTo(output_, key);
    }

    /// <summary>The archive, uncoded: every source of a known table, in name order.</summary>
    public ResourceArchiveWriter Build()
    {
        var archive = new ResourceArchiveWriter();
        var tables = new Dictionary<string, Table>(StringComparer.Ordinal);
        Dictionary<string, RowIdSource.RowIds>? rowIds = records_ != null && Directory.Exists(records_) ? RowIdSource.Read(records_) : null;
        foreach (string file in Directory.GetFiles(folder_, "*.tsv").OrderBy(f => f, StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            if (!TableSchemas.ALL.TryGetValue(name, out TableSchema? schema))
            {
                throw new ContentException(file, 0, "no table is named \"" + name + "\"");
            }
            Table table = Read(schema, file, File.ReadAllBytes(file));
            if (rowIds != null && rowIds.TryGetValue(name, out RowIdSource.RowIds? ids)) CheckRowIds(table, ids);
            tables[name] = table;
            archive.AddText(schema.Entry, table.Text);
        }
        Catalogue? chara = charaCatalogue_ != null && File.Exists(charaCatalogue_) ? Catalogue.Read(charaCatalogue_) : null;
        TableRules.CheckAcross(tables, chara);
        return archive;
    }

    /// <summary>
    /// The rows the game reaches by number are all there: a table cut short of its enumeration is refused
    /// by the game's data root at every start, so its source is refused here, naming the first row missing.
    /// </summary>
    public static void CheckRowIds(Table table, RowIdSource.RowIds ids)
    {
        if (table.Rows.Count >= ids.Names.Count) return;
        int missing = table.Rows.Count;
        int line = table.Rows.Count > 0 ? table.Rows[^1].Where.Line : 1;
        throw new ContentException(table.File, line, "table " + table.Schema.Name + " ends after " + missing + " rows, but the game reaches " + ids.Names.Count +
            " by " + ids.Record + ".ID: no row for " + ids.Record + ".ID." + ids.Names[missing] + " (" + missing.ToString(CultureInfo.InvariantCulture) + ")");
    }

    /// <summary>The key text of the assets ("HEX,HEX,..."): each number four bytes, lowest first.</summary>
    public static byte[] ParseKey(string file, string text)
    {
        string[] pieces = text.Split(',');
        var key = new byte[pieces.Length * 4];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!uint.TryParse(pieces[i].Trim(), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
            {
                throw new ContentException(file, 1, "the key is not a list of hexadecimal numbers (piece " + (i + 1) + ")");
            }
            key[i * 4] = (byte)v;
            key[i * 4 + 1] = (byte)(v >> 8);
            key[i * 4 + 2] = (byte)(v >> 16);
            key[i * 4 + 3] = (byte)(v >> 24);
        }
        return key;
    }

    /// <summary>One source in the game's form: a line per row, cells parted by TAB, lines ended by LF.</summary>
    public static string Convert(TableSchema schema, string file, byte[] bytes) => Read(schema, file, bytes).Text;

    /// <summary>One source read and checked on its own: the game's form and the rows it came from.</summary>
    public static Table Read(TableSchema schema, string file, byte[] bytes)
    {
        string text;
        try
        {
            text = UTF8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new ContentException(file, 0, "table " + schema.Name + " is not UTF-8 text");
        }
        if (text.Length > 0 && text[0] == '\uFEFF') text = text.Substring(1);
        string[] lines = text.Split('\n');
        int count = lines.Length;
        if (count > 0 && lines[count - 1].Length == 0) count--;
        for (int i = 0; i < count; i++)
        {
            // The game keeps a CR as part of a line's last cell, so it would end up in a text or break a number.
            if (lines[i].Contains('\r')) throw new ContentException(file, i + 1, "table " + schema.Name + ": CR line ends; the tables take LF alone");
        }
        if (count == 0) throw new ContentException(file, 0, "table " + schema.Name + " has no header row");
        string[] header = lines[0].Split('\t');
        IReadOnlyList<string> expected = schema.SourceHeader;
        for (int c = 0; c < Math.Max(header.Length, expected.Count); c++)
        {
            string? got = c < header.Length ? header[c] : null;
            string? want = c < expected.Count ? expected[c] : null;
            if (got != want)
            {
                throw new ContentException(file, 1, "table " + schema.Name + ", column " + (c + 1) + ": the header has " + (got == null ? "no column" : "\"" + got + "\"") +
                    " where the table has " + (want == null ? "no column" : "\"" + want + "\""));
            }
        }
        var rows = new List<Row>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 1; i < count; i++)
        {
            if (lines[i].Length == 0) continue;
            string[] cells = lines[i].Split('\t');
            string rowName = schema.NamedRows ? cells[0] : "#" + (rows.Count + 1).ToString(CultureInfo.InvariantCulture);
            var where = new Where(file, i + 1, schema.Name, rowName);
            if (cells.Length != header.Length)
            {
                throw where.Error(null, "the row has " + cells.Length + " cells, the header " + header.Length);
            }
            if (schema.NamedRows && !names.Add(rowName)) throw where.Error("row", "a second row of this name");
            rows.Add(new Row(where, cells));
        }
        var output = new StringBuilder();
        for (int r = 0; r < rows.Count; r++)
        {
            Row row = rows[r];
            int source = schema.NamedRows ? 1 : 0;
            var cellsOut = new List<string>();
            foreach (TableColumn column in schema.Columns)
            {
                string cell;
                if (column.Derive != null)
                {
                    try
                    {
                        cell = column.Derive(r, row.Where.Row);
                    }
                    catch (FormatException e)
                    {
                        throw row.Where.Error(column.Name, e.Message);
                    }
                }
                else
                {
                    cell = _cell(column, row.Cells[source++], row.Where);
                }
                row.Values[column.Name] = cell;
                cellsOut.Add(cell);
            }
            output.Append(string.Join('\t', cellsOut)).Append('\n');
        }
        TableRules.Check(schema, rows);
        return new Table(schema, file, rows, output.ToString());
    }

    private static string _cell(TableColumn column, string cell, Where where)
    {
        switch (column.Kind)
        {
            case CellKind.Text:
                return cell;
            case CellKind.Int:
            case CellKind.Enum:
                return _int(cell, column.Name, where).ToString(CultureInfo.InvariantCulture);
            case CellKind.Bool:
                // The game reads 0 as true, which a reader of the source should not have to know.
                return cell switch
                {
                    "true" => "0",
                    "false" => "1",
                    _ => throw where.Error(column.Name, "\"" + cell + "\" is neither true nor false"),
                };
            case CellKind.TextList:
                if (cell == "-") return "-1";
                if (cell.Length == 0) return "0";
                string[] texts = cell.Split('|');
                return texts.Length.ToString(CultureInfo.InvariantCulture) + "\t" + string.Join('\t', texts);
            case CellKind.IntList:
                if (cell == "-") return "-1";
                if (cell.Trim().Length == 0) return "0";
                int[] items = cell.Split(',').Select(x => _int(x, column.Name, where)).ToArray();
                return items.Length.ToString(CultureInfo.InvariantCulture) + "\t" + string.Join('\t', items.Select(v => v.ToString(CultureInfo.InvariantCulture)));
            case CellKind.Script:
                return _script(cell, column.Name, where);
            default:
                throw new InvalidOperationException(column.Kind.ToString());
        }
    }

    private static string _script(string cell, string column, Where where)
    {
        if (cell == "-") return "-1";
        var parts = new List<string>();
        string[] rows = cell.Split(';').Select(r => r.Trim()).Where(r => r.Length > 0).ToArray();
        parts.Add(rows.Length.ToString(CultureInfo.InvariantCulture));
        foreach (string row in rows)
        {
            string[] words = row.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
            var values = new List<int>();
            for (int i = 0; i < words.Length; i++)
            {
                if (i == 0 && ScriptOpcodes.BY_NAME.TryGetValue(words[0], out int op))
                {
                    values.Add(op);
                }
                else if (i == 0 && !int.TryParse(words[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
                {
                    throw where.Error(column, "\"" + words[0] + "\" is no script opcode");
                }
                else
                {
                    values.Add(_int(words[i], column, where));
                }
            }
            parts.Add(values.Count.ToString(CultureInfo.InvariantCulture));
            parts.AddRange(values.Select(v => v.ToString(CultureInfo.InvariantCulture)));
        }
        return string.Join('\t', parts);
    }

    private static int _int(string cell, string column, Where where)
    {
        string t = cell.Trim();
        if (t.Length == 0) throw where.Error(column, "an empty number");
        if (!int.TryParse(t, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v))
        {
            throw where.Error(column, "\"" + cell + "\" is not a whole number");
        }
        return v;
    }

    /// <summary>A converted source: its rows, each with its cells in the game's form, and the game's text.</summary>
    public sealed record Table(TableSchema Schema, string File, IReadOnlyList<Row> Rows, string Text);

    /// <summary>Where a cell stands: the source's file and line, the table, the row's name.</summary>
    public sealed class Where
    {
        public Where(string file, int line, string table, string row)
        {
            File = file;
            Line = line;
            Table = table;
            Row = row;
        }

        public string File { get; }
        public int Line { get; }
        public string Table { get; }
        public string Row { get; }

        public ContentException Error(string? column, string message) =>
            new ContentException(File, Line, "table " + Table + ", row " + Row + (column == null ? "" : ", column " + column) + ": " + message);
    }

    /// <summary>A source row: its place, its cells, and once converted the game's cell text per column.</summary>
    public sealed class Row
    {
        public Row(Where where, string[] cells)
        {
            Where = where;
            Cells = cells;
        }

        public Where Where { get; }
        public string[] Cells { get; }
        public Dictionary<string, string> Values { get; } = new Dictionary<string, string>(StringComparer.Ordinal);
    }
}
