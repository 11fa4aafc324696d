using System.Collections.Generic;
using data;

namespace game;

/// <summary>The nicknames of one boxer, oldest first; the last one is the one it goes by.</summary>
public sealed class ManagerAnotherName
{
    private List<AnotherName> list_ = new List<AnotherName>();

    public List<AnotherName> ListAnotherName
    {
        get => list_;
        set => list_ = value ?? new List<AnotherName>();
    }

    public void Add(AnotherNameData.ID id)
    {
        var name = new AnotherName();
        name.Init(id);
        list_.Add(name);
    }

    public int GetNum() => list_.Count;

    /// <summary>The current nickname; <c>MAX</c> when the boxer has none.</summary>
    public AnotherNameData.ID GetNowId() => list_.Count == 0 ? AnotherNameData.ID.MAX : list_[^1].ID;

    public void Reset() => list_.Clear();

    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, list_, AnotherName.RECORD_BYTES);
        foreach (AnotherName name in list_) name.SaveOrLoad(stream);
    }
}
