using velmo.quarn.system;

namespace velmo.framework.savedata;

/// <summary>
/// The service client as the saves see it: its slot blob travels in each play's third system blob, and its
/// service record in the system record once the client is initialised.
/// </summary>
public sealed class ServicePart : IServicePart
{
    public static readonly ServicePart INSTANCE = new ServicePart();

    public void NewGame()
    {
        VelmoBase.GetInstance().NewGame(0);
    }

    public void BeginPack()
    {
    }

    public byte[] EndPack()
    {
        return VelmoBase.GetInstance().WriteGame();
    }

    /// <summary>A play saved before the client kept a blob has none: it loads as a fresh client's.</summary>
    public void BeginLoad(byte[]? blob)
    {
        VelmoBase.GetInstance().LoadGame(blob);
    }

    public void EndLoad()
    {
    }

    public void Reset()
    {
        VelmoBase.GetInstance().SetGameState(false);
    }

    public void OnSaveGameBegin()
    {
        VelmoBase.GetInstance().OnSaveGameBegin();
    }

    public void OnSaveGameEnd()
    {
        VelmoBase.GetInstance().OnSaveGameEnd();
    }

    public byte[]? SystemState()
    {
        VelmoBase client = VelmoBase.GetInstance();
        return client.IsInit() ? client.Write() : null;
    }
}
