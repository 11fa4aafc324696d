using System;
using System.Collections.Generic;
using velmo.quarn;

namespace velmo.quarn.ui;

/// <summary>
/// One resource pack: the images, sprite animations and sounds that up to seven list files name
/// inside one resource archive, reached afterwards by number. <see cref="LoadReady(velmo.quarn.util.JarInflater)"/>
/// reads the lists, <see cref="LoadStart(velmo.quarn.util.JarInflater, int)"/> makes the elements on the
/// main thread in time slices while the caller waits, so that a long load keeps the screen painting.
/// </summary>
public partial class ResourceManager
{
    /// <summary>The pack's images by number; a slot that failed or was skipped is null.</summary>
    public Image?[] img = Array.Empty<Image?>();

    /// <summary>The pack's sprite animations by number.</summary>
    public Seb?[] seb = Array.Empty<Seb?>();

    /// <summary>The pack's sounds by number.</summary>
    public SoundBase?[] sound = Array.Empty<SoundBase?>();

    /// <summary>Images that replace pack images of the same texture id when sprites are drawn.</summary>
    public Dictionary<int, Image> CustomImages { get; set; } = new Dictionary<int, Image>();

    /// <summary>The image drawn for a texture id: a custom one that is not disposed, else the pack's; none outside the pack.</summary>
    public Image? GetImage(int texId)
    {
        if (CustomImages.TryGetValue(texId, out Image? custom) && !custom.IsDisposed) return custom;
        return texId >= 0 && texId < img.Length ? img[texId] : null;
    }

    public const int RES_IMAGE = 0;
    public const int RES_SEB = 1;
    public const int RES_SOUND = 2;
    public const int RES_FIGURE = 3;
    public const int RES_ACT_TABLE = 4;
    public const int RES_TEXTURE = 5;
    public const int RES_GROUP = 6;

    public static readonly string[] LIST_FILE = { "img.inf", "seb.inf", "snd.inf", "fig.inf", "act.inf", "tex.inf", "grp.inf" };

    public const int SOUND_MLD = 0;
    public const int SOUND_MMF = 1;
    public const int SOUND_SPF = 2;
    public const int SOUND_MIDI = 3;
    public const int SOUND_WAVE = 4;
    public const int SOUND_JET = 5;
    public const int SOUND_OGG = 6;

    public static readonly string[] SOUND_EXT = { "mld", "mmf", "spf", "mid", "wav", "jet", "ogg" };

    /// <summary>Per kind, the entries of its list file, trimmed; after numbering slot n holds entry n.</summary>
    protected string[][] list_ = _emptyLists();

    protected readonly string[] listFile_ = (string[])LIST_FILE.Clone();

    /// <summary>Where the pack's sounds are: "Data/", the root folder and the archive's folder; null for an archive that is no folder.</summary>
    protected string? directory_;

    protected int rsId_ = -1;
    protected int rcId_ = -1;
    protected int loadNum_;
    protected int loadCnt_;
    protected bool loaded_;
    protected int recordNameBits_ = 255;
    private bool fromArchive_;

    private static List<ResourceManager> all_ => allSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<ResourceManager>> allSlot_ = new ContextLocal<List<ResourceManager>>(() => new List<ResourceManager>());

    private static readonly object allLock_ = new object();
    private static int yieldTime_
    {
        get => yieldTimeSlot_.Value;
        set => yieldTimeSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> yieldTimeSlot_ = new ContextValue<int>(150);

    public ResourceManager() : this(null, null, null, null, null, null, null)
    {
    }

    /// <summary>
    /// Each given name replaces the default list file of its kind; an empty name switches the kind off,
    /// and a name without "." gets ".inf".
    /// </summary>
    public ResourceManager(string? imgList, string? sebList, string? sndList, string? figList, string? actList, string? texList, string? grpList)
    {
        string?[] given = { imgList, sebList, sndList, figList, actList, texList, grpList };
        for (int i = 0; i < given.Length; i++)
        {
            string? name = given[i];
            if (name != null)
            {
                listFile_[i] = name.Length > 0 && name.IndexOf('.') < 0 ? name + ".inf" : name;
            }
        }
    }

    /// <summary>The name of the list file of a kind (<see cref="RES_IMAGE"/> to <see cref="RES_GROUP"/>).</summary>
    public string GetListFile(int kind) => listFile_[kind];

    /// <summary>The entries of one kind's list, by number once loaded.</summary>
    public string[] GetList(int kind) => list_[kind];

    /// <summary>Every pack that started loading and has not been disposed, each once.</summary>
    public static IReadOnlyList<ResourceManager> All
    {
        get
        {
            lock (allLock_)
            {
                return all_.ToArray();
            }
        }
    }

    /// <summary>The time slice of one loading batch on the main thread, in milliseconds.</summary>
    public static int YieldTime
    {
        get => yieldTime_;
        set => yieldTime_ = value;
    }

    /// <summary>Which loaded elements get their file name as their name: bit 1 images, bit 2 animations, bit 4 sounds.</summary>
    public ResourceManager SetRecordNameBits(int bits)
    {
        recordNameBits_ = bits;
        return this;
    }

    public int GetRecordNameBits() => recordNameBits_;

    public bool IsLoaded() => loaded_;

    /// <summary>
    /// Whether the lists were read from an archive (bytes, a record, a folder's archive file) rather than
    /// from loose files or from nothing: only then is a list file that is not there one that is missing
    /// from a pack, not a pack that is missing.
    /// </summary>
    public bool IsReadFromArchive() => fromArchive_;

    public int GetProgTotal() => loadNum_;

    public int GetProgNow() => loadCnt_;

    /// <summary>The load's progress in percent; only the kinds that are loaded count, so a finished load reaches 100.</summary>
    public int GetProgLevel() => loadNum_ == 0 ? 0 : loadCnt_ * 100 / loadNum_;

    private static string[][] _emptyLists()
    {
        var lists = new string[LIST_FILE.Length][];
        for (int i = 0; i < lists.Length; i++) lists[i] = Array.Empty<string>();
        return lists;
    }

    private static void _enlist(ResourceManager pack)
    {
        lock (allLock_)
        {
            if (!all_.Contains(pack)) all_.Add(pack);
        }
    }

    private static void _delist(ResourceManager pack)
    {
        lock (allLock_)
        {
            all_.Remove(pack);
        }
    }
}
