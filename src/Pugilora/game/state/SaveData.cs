using java.io;
using velmo.framework.savedata;

namespace state;

/// <summary>
/// The record of one saved play. Its one byte block holds the whole body of the play, and the summary
/// values repeat what the slot list shows of it; the first three values are declared for the record's
/// layout and stay at their defaults.
/// </summary>
public class SaveData : VfSaveData
{
    public static readonly int SAVEI_FLAG;
    public static readonly int SAVEL_MONEY;
    public static readonly int SAVES_NAME;

    /// <summary>The body of the play.</summary>
    public static readonly int SAVEB_GAME;

    /// <summary>
    /// The slot's summary, written with the play it sums up, so that the system record's copy can be put
    /// right from it after a save that ended between the two records. -1 in a record written before
    /// records carried their summary.
    /// </summary>
    public static readonly int SAVEI_SUMMARY_YEAR;
    public static readonly int SAVEI_SUMMARY_MONTH;
    public static readonly int SAVEI_SUMMARY_CHARA;
    public static readonly int SAVEL_SUMMARY_MONEY;
    public static readonly int SAVES_SUMMARY_NAME;

    // Runs before the first record of this class is made, which is what gives every record these values.
    static SaveData()
    {
        SAVEI_FLAG = Int(0);
        SAVEL_MONEY = Long(200000);
        SAVES_NAME = String("");
        SAVEB_GAME = Binary();
        // Appended after the first values, so records of earlier builds still load.
        SAVEI_SUMMARY_YEAR = Int(-1);
        SAVEI_SUMMARY_MONTH = Int(-1);
        SAVEI_SUMMARY_CHARA = Int(-1);
        SAVEL_SUMMARY_MONEY = Long(-1);
        SAVES_SUMMARY_NAME = String("");
    }

    // The record's format is the framework's alone.
    protected override void OnSerialize(OutputStream stream)
    {
    }

    protected override void OnDeserialize(InputStream stream)
    {
    }
}
