namespace velmo.framework.data;

/// <summary>The table format of one record type: where its text is, how it maps, where its state is saved.</summary>
public class DataFormat
{
    /// <summary>The table's text entry in the data archive; empty or null when the table is not loaded from text.</summary>
    public string? File;

    public DataLoad LoadMode;

    /// <summary>The save bin that holds the table's state; -1 when the table is not saved.</summary>
    public int BinId;

    /// <summary>The fields saved per record, in save order; null for none.</summary>
    public SerializeField[]? Fields;

    public DataFormat(string? loadFile, DataLoad loadMode, int binId, SerializeField[]? fields)
    {
        File = loadFile;
        LoadMode = loadMode;
        BinId = binId;
        Fields = fields;
    }
}
