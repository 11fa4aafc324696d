using System.Collections.Generic;

namespace Pugilora.Content.tables;

/// <summary>
/// A master table: its entry "NAME.txt" in the data archive and its columns. A table of named rows has
/// the row's name as the source's first column ("row"), which only the source keeps: the game knows its
/// rows by their place.
/// </summary>
public sealed class TableSchema
{
    public TableSchema(string name, bool namedRows, IReadOnlyList<TableColumn> columns)
    {
        Name = name;
        NamedRows = namedRows;
        Columns = columns;
    }

    public string Name { get; }
    public bool NamedRows { get; }
    public IReadOnlyList<TableColumn> Columns { get; }

    /// <summary>The archive entry.</summary>
    public string Entry => Name + ".txt";

    /// <summary>The source file under the tables folder.</summary>
    public string SourceFile => Name + ".tsv";

    /// <summary>The header row the source must have: the row names' column, then every column not derived.</summary>
    public IReadOnlyList<string> SourceHeader
    {
        get
        {
            var header = new List<string>();
            if (NamedRows) header.Add("row");
            foreach (TableColumn c in Columns)
            {
                if (c.Derive == null) header.Add(c.Name);
            }
            return header;
        }
    }
}
