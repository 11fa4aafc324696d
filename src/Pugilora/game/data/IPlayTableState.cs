namespace data;

/// <summary>
/// What a play has learned of one table's records (rivals beaten, activities levelled), kept by the play
/// rather than by the records, which hold only what the tables say. The game save's table block writes it
/// in the place of those records' state.
/// </summary>
public interface IPlayTableState
{
    /// <summary>Writes (output stream) or reads (input stream) what the play knows of the record at <paramref name="index"/>.</summary>
    void SaveOrLoad(int index, object stream);
}
