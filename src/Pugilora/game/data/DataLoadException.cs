using System;
using System.IO;

namespace data;

/// <summary>A table of the data archive that cannot be read: the file, the line (from 1) and the cell (from 1; 0 when the whole line or file is meant).</summary>
public sealed class DataLoadException : IOException
{
    public DataLoadException(string file, int line, int column, string message, Exception? inner = null)
        : base(file + (line > 0 ? " line " + line + (column > 0 ? ", column " + column : "") : "") + ": " + message, inner)
    {
        File = file;
        Line = line;
        Column = column;
    }

    public string File { get; }
    public int Line { get; }
    public int Column { get; }
}
