/*
 * Keeps a list of guide entries and decides which one is shown. Add and the Remove overloads
 * change the list and then call UpdateVisibility, which drops the entries IsAlive rejects and
 * picks the one to show; the queries only read that result. IsAlive is asked nowhere else, so a
 * change in its answer shows at the next such call. Entries belong to one instance, while the
 * flags filled in by Regist are shared by the guides of the running program and are not
 * serialized.
 */
using System.Collections.Generic;
using java.io;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// The pointers of a tutorial: entries that each point at one place to touch, told apart by an id and
/// integer arguments, of which at most one is shown at a time. Forms ask whether theirs is shown and
/// draw the pointer where they choose.
/// </summary>
public partial class VfTouchGuide
{
    /// <summary>The registered flag bits of a guide id.</summary>
    public sealed class Data
    {
        public Data(int id, int flag)
        {
            Id = id;
            Flag = flag;
        }

        public int Id { get; }

        public int Flag { get; }
    }

    private static List<Data> data_ => dataSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<Data>> dataSlot_ = new ContextLocal<List<Data>>(() => new List<Data>());

    /// <summary>
    /// Goes up with each added entry and is not lowered by removals, so a later entry has the
    /// larger number; it is serialized to keep that order after loading.
    /// </summary>
    private int makeCount_;
    /// <summary>
    /// The application's total frame count at the last DrawTouchGuide call, not a duration.
    /// </summary>
    private int showFrames_;
    private List<TouchGuideItem> items_ = new List<TouchGuideItem>();

    /// <summary>
    /// Appends without looking for the id; GetData returns the first match, so the first
    /// registration of an id is the one that counts.
    /// </summary>
    public static int Regist(int id, int flag)
    {
        data_.Add(new Data(id, flag));
        return id;
    }

    public static Data? GetData(int id)
    {
        foreach (Data d in data_)
        {
            if (d.Id == id) return d;
        }
        return null;
    }

    public int ShowFrames => showFrames_;

    /// <summary>Adds an entry unless one of that id with equal arguments exists.</summary>
    public void Add(int id, int[]? args, bool prioritize)
    {
        // ArgsEqual tells null from an empty array, so null is stored as empty and two adds
        // without arguments count as duplicates.
        args ??= System.Array.Empty<int>();
        foreach (TouchGuideItem i in items_)
        {
            // The existing entry keeps its creation number and priority, even when the new call
            // asks for another priority.
            if (i.id_ == id && ArgsEqual(i.args_, args)) return;
        }
        items_.Add(new TouchGuideItem(id) { count_ = makeCount_, args_ = args, prioritize_ = prioritize });
        makeCount_++;
        UpdateVisibility();
    }

    public void Remove(int id) => _remove(i => i.id_ == id);

    public void Remove(int id, int arg) => _remove(i => i.id_ == id && _contains(i.args_, arg));

    public void Remove(int id, int[]? args) => _remove(i => i.id_ == id && ArgsEqual(i.args_, args));

    private void _remove(System.Predicate<TouchGuideItem> match)
    {
        // Runs backward so that RemoveAt shifts only entries already tested.
        for (int i = items_.Count - 1; i >= 0; i--)
        {
            if (match(items_[i])) items_.RemoveAt(i);
        }
        // If the shown entry was removed, this picks its successor.
        UpdateVisibility();
    }

    /// <summary>
    /// GetShowId returns -1 for no entry, so that id is answered with false before the list is
    /// searched.
    /// </summary>
    public bool IsShow(int id) => id != -1 && _any(true, By.Id, id, 0, null, null, 0);

    public bool IsShow(int id, int arg) => id != -1 && _any(true, By.IdArg, id, arg, null, null, 0);

    public bool IsShow(int id, int[]? args) => id != -1 && _any(true, By.IdArgs, id, 0, args, null, 0);

    public bool IsShow(int[] ids) => _any(true, By.Ids, 0, 0, null, ids, 0);

    /// <summary>
    /// The first shown entry with registered data decides alone. One common bit is enough: flag 6
    /// matches data holding 4, since 4 &amp; 6 is 4.
    /// </summary>
    public bool IsShowFlag(int flag)
    {
        foreach (TouchGuideItem i in items_)
        {
            if (i.show_ && GetData(i.id_) is Data d)
            {
                return (d.Flag & flag) != 0;
            }
        }
        return false;
    }

    public bool IsShowFlag(int flag, int arg) => _any(true, By.FlagArg, 0, arg, null, null, flag);

    public bool IsShowFlag(int flag, int[]? args)
    {
        args ??= System.Array.Empty<int>();
        return _any(true, By.FlagArgs, 0, 0, args, null, flag);
    }

    public bool IsExist(int id) => id != -1 && _any(false, By.Id, id, 0, null, null, 0);

    public bool IsExist(int id, int arg) => id != -1 && _any(false, By.IdArg, id, arg, null, null, 0);

    public bool IsExist(int id, int[]? args) => id != -1 && _any(false, By.IdArgs, id, 0, args, null, 0);

    public bool IsExist(int[] ids) => _any(false, By.Ids, 0, 0, null, ids, 0);

    public int[] GetList()
    {
        var ids = new int[items_.Count];
        for (int i = 0; i < ids.Length; i++) ids[i] = items_[i].id_;
        return ids;
    }

    public int GetShowId()
    {
        foreach (TouchGuideItem i in items_)
        {
            if (i.show_) return i.id_;
        }
        return -1;
    }

    /// <summary>
    /// Hands out the entry's own array, not a copy; writing to it would change what later argument
    /// comparisons see.
    /// </summary>
    public int[]? GetShowArgs()
    {
        foreach (TouchGuideItem i in items_)
        {
            if (i.show_) return i.args_;
        }
        return null;
    }

    /// <summary>
    /// Takes the first entry of the id, shown or not, even when others with different arguments
    /// follow.
    /// </summary>
    public int[]? GetArgs(int id)
    {
        foreach (TouchGuideItem i in items_)
        {
            if (i.id_ == id) return i.args_;
        }
        return null;
    }

    /// <summary>False for guides whose purpose is over; the base keeps every guide.</summary>
    public virtual bool IsAlive(int id, int[]? args) => true;

    /// <summary>Drops the dead entries and shows the best one, unless the shown one may stay.</summary>
    public void UpdateVisibility()
    {
        TouchGuideItem? shown = null;
        TouchGuideItem? best = null;
        for (int n = 0; n < items_.Count; n++)
        {
            TouchGuideItem i = items_[n];
            if (!IsAlive(i.id_, i.args_))
            {
                // The next entry moves into this slot, so n steps back to visit it. A dead entry
                // that was shown never reaches shown, which frees the place for best.
                items_.RemoveAt(n--);
                continue;
            }
            if (i.show_) shown = i;
            // Priority goes first, then the newest. Of entries numbered 0, 1 and 2 the best is 2,
            // but if only 0 is prioritized it is 0.
            if (best == null || (i.prioritize_ && !best.prioritize_) || (i.prioritize_ == best.prioritize_ && i.count_ > best.count_))
            {
                best = i;
            }
        }
        if (best == null)
        {
            return;
        }
        if (shown != null)
        {
            // The shown entry gives way only when it is ordinary and a prioritized one waits; a
            // newer entry of equal priority does not displace it.
            if (shown.prioritize_ || !best.prioritize_)
            {
                return;
            }
            shown.show_ = false;
        }
        best.show_ = true;
    }

    /// <summary>The pointer, looping through its animation in step with the application's frames.</summary>
    public virtual void DrawTouchGuide(Graphics g, int x, int y)
    {
        int t = IApplication.GetCurrentApp()?.GetTotalFrames() ?? 0;
        Seb? seb = R.Framework.Component.TouchGuide;
        // A set without frames is skipped, as the remainder below would divide by zero.
        if (seb != null && seb.GetMaxFrame() > 0)
        {
            seb.Draw(g, x, y, t % seb.GetMaxFrame(), -1);
        }
        showFrames_ = t;
    }

    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, makeCount_);
        StreamUtil.WriteInt(stream, showFrames_);
        StreamUtil.WriteInt(stream, items_.Count);
        foreach (TouchGuideItem i in items_) i.Serialize(stream);
    }

    /// <summary>Reads the entries; a count that cannot be right fails and leaves the guide as it was.</summary>
    public virtual void Deserialize(InputStream stream)
    {
        // Values go into locals and reach the fields only after every entry has been read, so an
        // exception on the way changes nothing.
        int makeCount = StreamUtil.ReadInt(stream);
        int showFrames = StreamUtil.ReadInt(stream);
        int count = StreamUtil.ReadInt(stream);
        if (count < 0 || count > 100000)
        {
            throw new IllegalFileException("the touch guide holds " + count + " entries");
        }
        // The count comes from the stream, so at most 1024 slots are reserved ahead; the list
        // grows as entries really arrive.
        var items = new List<TouchGuideItem>(System.Math.Min(count, 1024));
        for (int n = 0; n < count; n++)
        {
            var i = new TouchGuideItem();
            i.Deserialize(stream);
            items.Add(i);
        }
        makeCount_ = makeCount;
        showFrames_ = showFrames;
        items_ = items;
    }

    /// <summary>Both none, or the same elements in order.</summary>
    public static bool ArgsEqual(int[]? a, int[]? b)
    {
        // With at least one side null, this comparison is true only if both are.
        if (a == null || b == null) return a == b;
        if (a.Length != b.Length) return false;
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i]) return false;
        }
        return true;
    }

    private static bool _contains(int[]? list, int value) => list != null && System.Array.IndexOf(list, value) >= 0;

    /// <summary>
    /// Selects which parameters _any reads; callers pass 0 or null for the rest. A new member needs
    /// its own arm there, because the default arm answers for FlagArgs.
    /// </summary>
    private enum By
    {
        Id,
        IdArg,
        IdArgs,
        Ids,
        FlagArg,
        FlagArgs,
    }

    // Forms ask these while they update and draw: one loop, no closures.
    private bool _any(bool shown, By by, int id, int arg, int[]? args, int[]? ids, int flag)
    {
        foreach (TouchGuideItem i in items_)
        {
            // The IsShow queries pass true and see only the shown entry; the IsExist queries pass
            // false and search them all.
            if (shown && !i.show_)
            {
                continue;
            }
            bool match = by switch
            {
                By.Id => i.id_ == id,
                By.IdArg => i.id_ == id && _contains(i.args_, arg),
                By.IdArgs => i.id_ == id && ArgsEqual(i.args_, args),
                By.Ids => _contains(ids, i.id_),
                By.FlagArg => GetData(i.id_) is Data d && (d.Flag & flag) != 0 && _contains(i.args_, arg),
                _ => GetData(i.id_) is Data e && (e.Flag & flag) != 0 && ArgsEqual(i.args_, args),
            };
            if (match)
            {
                return true;
            }
        }
        return false;
    }
}
