using state;

namespace form;

/// <summary>The carry-over of the running play: taken from it as it stands when the exhibition mark is reached.</summary>
public sealed class ClearRecordOfPlay : IClearRecord
{
    public static readonly ClearRecordOfPlay INSTANCE = new ClearRecordOfPlay();

    private ClearRecordOfPlay()
    {
    }

    public byte[] Pack()
    {
        var record = new ClearData();
        record.InputData(game.ManagerChara.Instance);
        return record.ToBytes();
    }
}
