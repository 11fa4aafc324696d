using System;

namespace Pugilora.Content.tables;

/// <summary>How a column's readable cell is written and what the game's line reader takes from it.</summary>
public enum CellKind
{
    /// <summary>Any text, written as it is.</summary>
    Text,
    /// <summary>A decimal integer.</summary>
    Int,
    /// <summary>"true" or "false"; the game reads 0 as true.</summary>
    Bool,
    /// <summary>An enumerator's number, -1 for none.</summary>
    Enum,
    /// <summary>Texts parted by "|"; empty for no texts, "-" for none at all.</summary>
    TextList,
    /// <summary>Integers parted by ","; empty for none, "-" for no list at all.</summary>
    IntList,
    /// <summary>Instructions parted by ";", each an opcode name or number and its integer operands parted by spaces or ","; "-" for no script.</summary>
    Script,
}

/// <summary>
/// One column of a table in the game's reading order. A derived column has no cell in the source: the
/// builder works it out from the row (its place and its name), so it cannot disagree with them.
/// </summary>
public sealed class TableColumn
{
    public TableColumn(string name, CellKind kind, Func<int, string, string>? derive = null)
    {
        Name = name;
        Kind = kind;
        Derive = derive;
    }

    public string Name { get; }
    public CellKind Kind { get; }

    /// <summary>Given the row's index and name, the cell in the game's form; null for a column the source holds.</summary>
    public Func<int, string, string>? Derive { get; }

    public bool IsNumeric => Kind == CellKind.Int || Kind == CellKind.Enum || Kind == CellKind.Bool;
}
