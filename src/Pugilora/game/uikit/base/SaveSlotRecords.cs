using System;
using System.Collections.Generic;

namespace form;

/// <summary>
/// Where the play's save slots are kept: a record store and the records of its slots, in slot order. The
/// application data names them, and hands them to the parts of the screen runtime that read the slots.
/// </summary>
public sealed class SaveSlotRecords
{
    public SaveSlotRecords(int store, IReadOnlyList<int> records)
    {
        ArgumentNullException.ThrowIfNull(records);
        Store = store;
        Records = records;
    }

    /// <summary>The record store that holds the slots.</summary>
    public int Store { get; }

    /// <summary>The record of each slot in that store.</summary>
    public IReadOnlyList<int> Records { get; }
}
