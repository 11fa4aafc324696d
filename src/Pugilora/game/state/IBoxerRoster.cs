using data;

namespace state;

/// <summary>
/// The characters of a play as the carry-over of a cleared play reads and sets them. The roster
/// implements it, so the carry-over needs nothing of the characters beyond their records.
/// </summary>
public interface IBoxerRoster
{
    /// <summary>The person of the table with that id, when the first figure carrying the id is a boxer record; otherwise none.</summary>
    IBoxerRecord? GetRecord(CharaData.ID charaId);
}
