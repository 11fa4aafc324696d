using System;
using System.Collections.Generic;
using System.Linq;

namespace Pugilora.Content.tables;

public static partial class TableSchemas
{
    /// <summary>The events take their ids from their first cell, so their source has no row names.</summary>
    public static readonly TableSchema EVENT = new TableSchema("Event", false, new[]
    {
        new TableColumn("id", CellKind.Int),
        new TableColumn("termsScript_", CellKind.Script),
        new TableColumn("execsScript_", CellKind.Script),
    });

    /// <summary>Every table the builder writes, by name.</summary>
    // Made on first use: the named tables stand in a file of their own, whose fields may start after these.
    public static IReadOnlyDictionary<string, TableSchema> ALL => all_ ??= NAMED!.Append(EVENT).ToDictionary(s => s.Name, StringComparer.Ordinal);

    private static Dictionary<string, TableSchema>? all_;
}
