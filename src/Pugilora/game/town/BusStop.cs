using System.Collections.Generic;
using SL = state.SaveOrLoad;

namespace game;

/// <summary>A bus stop by the sidewalk, with the line of characters waiting at it in arrival order.</summary>
public partial class BusStop : Object
{
    private List<int> waitingCharaIds_ = new List<int>();

    public IReadOnlyList<int> WaitingCharaIds => waitingCharaIds_;

    public void AddChara(int id) => waitingCharaIds_.Add(id);

    public void RemoveChara(int id) => waitingCharaIds_.Remove(id);

    public void ClearChara() => waitingCharaIds_.Clear();

    public void ResetAllChara() => waitingCharaIds_.Clear();

    /// <summary>How many wait.</summary>
    public int GetCharaNum() => waitingCharaIds_.Count;

    /// <summary>The place of a character in the line, 0 for the first; -1 when it is not in it.</summary>
    public int GetCharaNum(int id) => waitingCharaIds_.IndexOf(id);

    public override void SaveOrLoad(object stream)
    {
        SL.Set(stream, waitingCharaIds_);
        base.SaveOrLoad(stream);
    }
}
