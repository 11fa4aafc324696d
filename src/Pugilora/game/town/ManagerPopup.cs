using System.Collections.Generic;
using form;
using velmo.quarn;

namespace game;

/// <summary>
/// The queue of message pop-ups over the town (a course beginning): each moves by itself, several may
/// show at once, and a finished one is dropped in the update that finishes it.
/// </summary>
public partial class ManagerPopup
{
    private static readonly state.PlayLocal<ManagerPopup> instance_ = new state.PlayLocal<ManagerPopup>(() => new ManagerPopup());

    // Room for several at once from the start, so that the first pop-up of a play makes no array in the frame that shows it.
    private readonly List<PopUpSub> listPopups_ = new List<PopUpSub>(2 * SPARE_MAX);

    /// <summary>The program's queue, made on first use and kept while it runs.</summary>
    public static ManagerPopup GetInstance() => instance_.Value!;

    /// <summary>The live pop-ups in the order they were added.</summary>
    public IReadOnlyList<PopUpSub> Popups => listPopups_;

    // Finished pop-ups, made into the next ones: every course of every day begins with one.
    private const int SPARE_MAX = 4;
    private readonly Stack<PopUpSub> spare_ = new Stack<PopUpSub>(SPARE_MAX);

    public void AddPopup(string message)
    {
        if (spare_.TryPop(out PopUpSub? popup))
        {
            popup.Reset(message);
        }
        else
        {
            popup = new PopUpSub(message);
        }
        listPopups_.Add(popup);
    }

    public void Update()
    {
        int kept = 0;
        for (int i = 0; i < listPopups_.Count; i++)
        {
            PopUpSub popup = listPopups_[i];
            if (!popup.Update())
            {
                listPopups_[kept++] = popup;
            }
            else if (spare_.Count < SPARE_MAX)
            {
                spare_.Push(popup);
            }
        }
        listPopups_.RemoveRange(kept, listPopups_.Count - kept);
    }

    /// <summary>
    /// Pop-ups are not kept in a save: writing leaves nothing, and a load empties the queue.
    /// </summary>
    /// <remarks>
    /// A pop-up's record holds neither its text nor a count of records, so a reader could not tell how
    /// many follow, and what follows them in the save would be read as pop-ups or the other way round. A
    /// banner lasts a few seconds and could not show its text again; the play loses nothing by it.
    /// </remarks>
    public void SaveOrLoad(object stream)
    {
        if (state.SaveOrLoad.IsLoading(stream))
        {
            listPopups_.Clear();
        }
    }
}
