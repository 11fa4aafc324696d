using System.Collections.Generic;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The registry and lookups of one catalogue type: every T keeps its own records, groups and
/// instance. Filled once (usually by T's constructor), then only read, on the main thread.
/// </summary>
public static class SebSet<T> where T : SebSet, new()
{
    private static SebSet? instance_;
    private static readonly List<SebSet.Record?> records_ = new List<SebSet.Record?>();
    private static int groupCount_;
    private static int group_ = -1;

    public static T GetInstance() => (T)(instance_ ??= new T());

    /// <summary>Opens a group of direction variants for the following <see cref="Add"/> calls.</summary>
    public static void BeginGroup()
    {
        group_ = groupCount_;
        groupCount_++;
    }

    public static void EndGroup() => group_ = -1;

    /// <summary>Registers sprite set <paramref name="seb"/>; a second call for the same index replaces the first.</summary>
    public static void Add(int seb, int speed, int dir, int[]? option)
    {
        if (speed < 1)
        {
            throw new System.ArgumentOutOfRangeException(nameof(speed), "a sprite set plays at one engine frame or more per frame");
        }
        var r = new SebSet.Record { seb_ = seb, speed_ = speed, dir_ = dir, group_ = group_, option_ = option };
        while (records_.Count <= seb)
        {
            records_.Add(null);
        }
        records_[seb] = r;
    }

    private static SebSet.Record? _get(int seb) => seb >= 0 && seb < records_.Count ? records_[seb] : null;

    /// <summary>The variant of <paramref name="seb"/> that faces <paramref name="dir"/>; the set itself when it has none.</summary>
    public static int GetSeb(int seb, int dir)
    {
        SebSet.Record? r = _get(seb);
        if (r == null || r.group_ == -1)
        {
            return seb;
        }
        if (r.dir_ == dir)
        {
            return r.seb_;
        }
        for (int i = 0; i < records_.Count; i++)
        {
            SebSet.Record? o = records_[i];
            if (o != null && o.group_ == r.group_ && o.dir_ == dir)
            {
                return o.seb_;
            }
        }
        return seb;
    }

    /// <summary>The variant facing <paramref name="dir"/>, and the frame computed for the set asked for.</summary>
    public static void GetSeb(int seb, int frame, out int dstSeb, out int dstFrame, int dir, bool loop)
    {
        dstSeb = GetSeb(seb, dir);
        dstFrame = GetFrame(seb, frame, loop);
    }

    /// <summary>The animation frame of engine frame <paramref name="frame"/> at the set's speed, wrapped when looping.</summary>
    public static int GetFrame(int seb, int frame, bool loop)
    {
        SebSet.Record? r = _get(seb);
        if (r == null)
        {
            return frame;
        }
        int f = frame / r.speed_;
        if (loop && GetInstance().GetResource() is ResourceManager pack)
        {
            int max = _seb(pack, seb).GetMaxFrame();
            if (max > 0)
            {
                f %= max;
            }
        }
        return f;
    }

    public static int GetSpeed(int seb) => _get(seb)?.speed_ ?? 1;

    public static int GetDir(int seb) => _get(seb)?.dir_ ?? -1;

    public static int GetOption(int seb, int index)
    {
        int[]? o = _get(seb)?.option_;
        return o != null && index >= 0 && index < o.Length ? o[index] : -1;
    }

    /// <summary>Engine frames the set plays for once; the pack must hold it.</summary>
    public static int GetLength(int seb)
    {
        ResourceManager pack = GetInstance().GetResource() ?? throw new System.InvalidOperationException("the catalogue " + typeof(T).Name + " has no pack");
        int max = _seb(pack, seb).GetMaxFrame();
        SebSet.Record? r = _get(seb);
        return r == null ? max : max * r.speed_;
    }

    /// <summary>True for the same set, or two sets registered in one group.</summary>
    public static bool CheckGroup(int seb1, int seb2)
    {
        if (seb1 == seb2)
        {
            return true;
        }
        SebSet.Record? a = _get(seb1), b = _get(seb2);
        return a != null && b != null && a.group_ != -1 && b.group_ != -1 && a.group_ == b.group_;
    }

    private static Seb _seb(ResourceManager pack, int seb)
    {
        Seb?[]? all = pack.seb;
        Seb? s = all != null && seb >= 0 && seb < all.Length ? all[seb] : null;
        return s ?? throw new System.ArgumentOutOfRangeException(nameof(seb), "the pack holds no sprite set " + seb);
    }
}
