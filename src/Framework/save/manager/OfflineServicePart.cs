using velmo.quarn.system;

namespace velmo.framework.savedata;

/// <summary>
/// The service client as the desktop has it: offline, with no state of its own to keep. It is told
/// when a play is running, and told again when a failed load left none.
/// </summary>
public sealed class OfflineServicePart : NoPlayPart, IServicePart
{
    public static new readonly OfflineServicePart INSTANCE = new OfflineServicePart();

    public void NewGame()
    {
        VelmoBase.GetInstance().SetGameState(true);
    }

    public override void BeginLoad(byte[]? blob)
    {
        VelmoBase.GetInstance().SetGameState(true);
    }

    public override void Reset()
    {
        VelmoBase.GetInstance().SetGameState(false);
    }

    public void OnSaveGameBegin()
    {
    }

    public void OnSaveGameEnd()
    {
    }

    public byte[]? SystemState()
    {
        return null;
    }
}
