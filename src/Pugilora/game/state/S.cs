using velmo.framework.savedata;
using velmo.quarn.secure;

namespace state;

/// <summary>
/// Named slots of the current save record and, in <see cref="System"/>, of the current system record:
/// each reads or replaces one entry at the index the record declared for it.
/// </summary>
public static class S
{
    /// <summary>The current save record; none while no play is loaded. A record of another class is an error.</summary>
    public static SaveData? Current => _as<SaveData>(VfSaveData.Current, "save");

    public static XInt[]? ints => VfSaveData.Current?.ints;

    public static XLong[]? lngs => VfSaveData.Current?.lngs;

    public static XString?[]? strs => VfSaveData.Current?.strs;

    public static byte[]?[]? bins => VfSaveData.Current?.bins;

    public static int Flag
    {
        get => _save().ints![SaveData.SAVEI_FLAG];
        set => _save().ints![SaveData.SAVEI_FLAG] = new XInt(value);
    }

    public static long Money
    {
        get => _save().lngs![SaveData.SAVEL_MONEY];
        set => _save().lngs![SaveData.SAVEL_MONEY] = new XLong(value);
    }

    public static string? strName
    {
        get => _save().strs![SaveData.SAVES_NAME];
        set => _save().strs![SaveData.SAVES_NAME] = value;
    }

    public static byte[]? binGame
    {
        get => _save().bins![SaveData.SAVEB_GAME];
        set => _save().bins![SaveData.SAVEB_GAME] = value;
    }

    private static SaveData _save() => Current ?? throw new global::System.InvalidOperationException("S : there is no current save record");

    /// <summary>Named slots of the current system record.</summary>
    public static class System
    {
        /// <summary>The current system record; none before the framework made one. A record of another class is an error.</summary>
        public static SystemData? Current => _as<SystemData>(VfSystemData.Current, "system");

        public static XInt[]? ints => VfSystemData.Current?.ints;

        public static XLong[]? lngs => VfSystemData.Current?.lngs;

        public static XString?[]? strs => VfSystemData.Current?.strs;

        public static byte[]?[]? bins => VfSystemData.Current?.bins;

        public static int Dlcnt
        {
            get => _system().ints![SystemData.SYSSAVEI_DLCNT];
            set => _system().ints![SystemData.SYSSAVEI_DLCNT] = new XInt(value);
        }

        public static long Highscore
        {
            get => _system().lngs![SystemData.SYSSAVEL_HIGHSCORE];
            set => _system().lngs![SystemData.SYSSAVEL_HIGHSCORE] = new XLong(value);
        }

        public static string? strError
        {
            get => _system().strs![SystemData.SYSSAVES_ERROR];
            set => _system().strs![SystemData.SYSSAVES_ERROR] = value;
        }

        public static byte[]? binClear
        {
            get => _system().bins![SystemData.SYSSAVEB_CLEAR];
            set => _system().bins![SystemData.SYSSAVEB_CLEAR] = value;
        }

        private static SystemData _system() => Current ?? throw new global::System.InvalidOperationException("S : there is no current system record");
    }

    private static T? _as<T>(object? record, string kind) where T : class
    {
        if (record == null)
        {
            return null;
        }
        return record as T ?? throw new global::System.InvalidCastException("S : the current " + kind + " record is a "
            + record.GetType().Name + ", not a " + typeof(T).Name);
    }
}
