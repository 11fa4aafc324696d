using System;
using System.Collections.Generic;
using System.Globalization;
using velmo.quarn;

namespace java.native;

/// <summary>
/// The device queries of the platform bridge, answered from the desktop: memory from the managed heap,
/// zones from the system's zone database, the locale from the user's culture. They stand on the ground
/// floor beside the language services that ask them (locale, time zone, runtime), since they need nothing
/// more than the platform itself.
/// </summary>
public static partial class JavaPlugin
{
    private static readonly object tableLock_ = new object();
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> initSlot_ = new ContextValue<bool>();

    /// <summary>Readies the bridge; the desktop binds nothing.</summary>
    public static void Init()
    {
        initSlot_.Value = true;
    }

    /// <summary>True once <see cref="Init"/> ran.</summary>
    public static bool IsInit() => initSlot_.Value;
    private static Dictionary<string, int>? utcOffsets_;

    /// <summary>The managed heap size minus its used size, in bytes.</summary>
    public static long FreeMemory()
    {
        return _onMainThread(() =>
        {
            long total = GC.GetGCMemoryInfo().TotalCommittedBytes;
            long used = GC.GetTotalMemory(false);
            return Math.Max(0L, total - used);
        });
    }

    /// <summary>The managed heap size, in bytes.</summary>
    public static long TotalMemory()
    {
        return _onMainThread(() => Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, GC.GetTotalMemory(false)));
    }

    /// <summary>The machine's zone id when it is a named zone, else "Asia/Tokyo".</summary>
    public static string GetDefaultTimeZone()
    {
        return _onMainThread(() =>
        {
            string id = TimeZoneInfo.Local.Id;
            return string.IsNullOrEmpty(id) || id == "Local" || !id.Contains('/') && id != "UTC" ? "Asia/Tokyo" : id;
        });
    }

    /// <summary>
    /// The zone's standard offset from UTC in milliseconds, summer time left out, from the table of the
    /// phone runtime's zone ids; 0 for an id the table does not hold (compared exactly).
    /// </summary>
    public static int GetUtcOffset(string timezone)
    {
        ArgumentNullException.ThrowIfNull(timezone);
        return _onMainThread(() =>
        {
            if (!IsInit())
            {
                Init();
            }
            return _table().TryGetValue(timezone, out int offset) ? offset : 0;
        });
    }

    /// <summary>The table's entries in their order: by offset, then id.</summary>
    public static IReadOnlyList<(string Id, int Offset)> UtcOffsetTable => UTC_OFFSET_TABLE;

    /// <summary>The table of zone ids to standard offsets, made once.</summary>
    public static Dictionary<string, int> CreateUtcOffsetTable()
    {
        var table = new Dictionary<string, int>(UTC_OFFSET_TABLE.Length, StringComparer.Ordinal);
        foreach ((string id, int offset) in UTC_OFFSET_TABLE)
        {
            table.Add(id, offset);
        }
        return table;
    }

    /// <summary>The user's language and country codes; "ja" and "JP" when the culture names none.</summary>
    public static string[] GetDefaultLocale()
    {
        return _onMainThread(() =>
        {
            CultureInfo culture = CultureInfo.CurrentUICulture;
            if (string.IsNullOrEmpty(culture.Name))
            {
                return new[] { "ja", "JP" };
            }
            string language = culture.TwoLetterISOLanguageName;
            string country = "";
            int dash = culture.Name.IndexOf('-');
            if (dash >= 0)
            {
                try
                {
                    country = new RegionInfo(culture.Name).TwoLetterISORegionName;
                }
                catch (ArgumentException)
                {
                    country = "";
                }
            }
            return new[] { language, country };
        });
    }

    private static Dictionary<string, int> _table()
    {
        lock (tableLock_)
        {
            return utcOffsets_ ??= CreateUtcOffsetTable();
        }
    }

    private static T _onMainThread<T>(Func<T> query)
    {
        return LibraryContext.Current.OnMainThread(query);
    }
}
