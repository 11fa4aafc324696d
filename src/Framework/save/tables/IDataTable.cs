using System;
using velmo.quarn.util;

namespace velmo.framework.data;

/// <summary>
/// What the data manager and the save manager need of one record type's table. The table of a record
/// type derived from <see cref="BaseData{T}"/> answers these from its format and its records.
/// </summary>
public interface IDataTable
{
    /// <summary>The record type.</summary>
    Type RecordType { get; }

    /// <summary>The text entry the table loads from; none for a table that is not read from text.</summary>
    string? File { get; }

    /// <summary>The byte-block slot of the game record that holds the table's save bin; -1 for none.</summary>
    int BinId { get; }

    /// <summary>True when the format names fields to save.</summary>
    bool HasSaveFields { get; }

    /// <summary>Loads the table from its entry of the data archive.</summary>
    void LoadAll(JarInflater jar);

    /// <summary>The record class's own step after every table has loaded; nothing when it declares none.</summary>
    void OnLoadAll();

    /// <summary>Takes the loaded values of the play-time fields as their initial values.</summary>
    void UpdateInitialValues();

    /// <summary>Puts every record's play-time fields back to their initial values.</summary>
    void SetInitialValues();

    /// <summary>Runs every record's new-game hook.</summary>
    void NewGame();

    /// <summary>The table's save bin.</summary>
    byte[] SerializeAll();

    /// <summary>Restores the table from its save bin.</summary>
    void DeserializeAll(byte[]? source);

    /// <summary>What the table holds now; the action returned puts exactly that back.</summary>
    Action Snapshot();
}
