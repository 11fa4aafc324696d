using velmo.framework.ui;

namespace velmo.framework.savedata;

/// <summary>The data pack's shared objects in blob 0 of a game record.</summary>
public sealed class DataPackPart : IPlayPart
{
    public static readonly DataPackPart INSTANCE = new DataPackPart();

    public void BeginPack() => VfDataPack.BeginSerialize();

    public byte[] EndPack() => VfDataPack.EndSerialize();

    public void BeginLoad(byte[]? blob) => VfDataPack.BeginDeserialize(blob);

    public void EndLoad() => VfDataPack.EndDeserialize();

    public void Reset() => VfDataPack.ClearSerializeObjects();
}
