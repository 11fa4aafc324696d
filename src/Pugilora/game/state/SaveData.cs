using java.io;
using velmo.framework.savedata;

namespace state;

/// <summary>
/// The record of one saved play. Its one byte block holds the whole body of the play; the other values
/// are declared for the record's layout and stay at their defaults.
/// </summary>
public class SaveData : VfSaveData
{
    public static readonly int SAVEI_FLAG;
    public static readonly int SAVEL_MONEY;
    public static readonly int SAVES_NAME;

    /// <summary>The body of the play.</summary>
    public static readonly int SAVEB_GAME;

    // Runs before the first record of this class is made, which is what gives every record these values.
    static SaveData()
    {
        SAVEI_FLAG = Int(0);
        SAVEL_MONEY = Long(200000);
        SAVES_NAME = String("");
        SAVEB_GAME = Binary();
    }

    // The record's format is the framework's alone.
    protected override void OnSerialize(OutputStream stream)
    {
    }

    protected override void OnDeserialize(InputStream stream)
    {
    }
}
