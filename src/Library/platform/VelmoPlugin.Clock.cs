using System;
using System.Globalization;
using System.IO;
using velmo.quarn.util;

namespace velmo.quarn.native;

// The clock, the battery, vibration and the fixed language answers of the device.
public static partial class VelmoPlugin
{
    /// <summary>Where Linux lists the machine's power supplies, one folder each.</summary>
    public const string POWER_SUPPLY_FOLDER = "/sys/class/power_supply";

    /// <summary>Battery status of a charging battery (and of a machine on mains).</summary>
    public const int BATTERY_STATUS_CHARGING = 2;
    public const int BATTERY_STATUS_DISCHARGING = 3;
    public const int BATTERY_STATUS_NOT_CHARGING = 4;
    public const int BATTERY_STATUS_FULL = 5;
    public const int BATTERY_STATUS_UNKNOWN = 1;

    // The files change slowly; the pad asks every frame, so they are read again only this often.
    private const long BATTERY_REFRESH_MILLIS = 30_000;

    private static readonly ContextLocal<string> powerSupplyFolderSlot_ = new ContextLocal<string>();
    private static readonly ContextLocal<BatteryReading> batterySlot_ = new ContextLocal<BatteryReading>(() => new BatteryReading());

    private sealed class BatteryReading
    {
        public readonly int[] Info = { BATTERY_STATUS_CHARGING, 100 };
        public long ReadAt = long.MinValue;
        // A machine found without a battery stays on mains: its files are not read again.
        public bool OnMains;
    }

    /// <summary>The power-supply folder this program reads (a test's own folder stands in for the system's); none for the system's.</summary>
    public static string? PowerSupplyFolder
    {
        get => powerSupplyFolderSlot_.Value;
        set
        {
            powerSupplyFolderSlot_.Value = value;
            batterySlot_.Value = new BatteryReading();
        }
    }

    /// <summary>The desktop keeps no server time of its own: the caller's clock counts.</summary>
    public static bool SetClockTime(long time, int precision)
    {
        LogAndroidOnly("[VelmoPlugin.SetClockTime] 1");
        bool set = _step(() =>
        {
            LogAndroidOnly("[VelmoPlugin.SetClockTime] [RunOnUiThread] 1-1");
            return false;
        });
        LogAndroidOnly("[VelmoPlugin.SetClockTime] 2");
        return set;
    }

    public static long GetClockTime() => _step(java.lang.JSystem.CurrentTimeMillis);

    /// <summary>Trace lines meant for the phone's log only; the desktop writes none.</summary>
    public static void LogAndroidOnly(string text)
    {
    }

    /// <summary>
    /// {status, level}: from the machine's battery where it has one (level in percent, status 2 while it
    /// charges), else a machine on mains, charging at full. One shared array that callers only read.
    /// </summary>
    public static int[] GetBatteryInfo()
    {
        return _step(() =>
        {
            BatteryReading reading = batterySlot_.Value!;
            long now = java.lang.JSystem.CurrentTimeMillis();
            if (!reading.OnMains && (reading.ReadAt == long.MinValue || now - reading.ReadAt >= BATTERY_REFRESH_MILLIS || now < reading.ReadAt))
            {
                reading.ReadAt = now;
                reading.OnMains = !_readBattery(PowerSupplyFolder ?? POWER_SUPPLY_FOLDER, reading.Info);
            }
            return reading.Info;
        });
    }

    // True when a battery was found and read.
    private static bool _readBattery(string folder, int[] info)
    {
        info[0] = BATTERY_STATUS_CHARGING;
        info[1] = 100;
        try
        {
            if (!Directory.Exists(folder))
            {
                return false;
            }
            foreach (string supply in Directory.GetDirectories(folder))
            {
                if (_line(supply, "type") != "Battery" || !int.TryParse(_line(supply, "capacity"), NumberStyles.None, CultureInfo.InvariantCulture, out int level))
                {
                    continue;
                }
                info[1] = Math.Clamp(level, 0, 100);
                info[0] = _line(supply, "status") switch
                {
                    "Charging" => BATTERY_STATUS_CHARGING,
                    "Discharging" => BATTERY_STATUS_DISCHARGING,
                    "Not charging" => BATTERY_STATUS_NOT_CHARGING,
                    "Full" => BATTERY_STATUS_FULL,
                    _ => BATTERY_STATUS_UNKNOWN,
                };
                return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Read again later: a file may be away for a moment while the system changes supplies.
            _logInfo("VelmoPlugin: the battery could not be read; the machine counts as on mains for now: " + e.Message);
            return true;
        }
        return false;
    }

    private static string? _line(string folder, string name)
    {
        string path = Path.Combine(folder, name);
        return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
    }

    /// <summary>A desktop has no vibrator.</summary>
    public static void Vibrator(long[] pattern)
    {
        TellAbsent("vibrator", "vibrations are left out");
    }

    /// <summary>The game's language and country, whatever the machine's.</summary>
    public static string[] GetLanguageCode(bool reCheck) => new[] { "ja", "JP" };

    public static int GetRegionIndex() => 0;

    public static string GetRegionName() => REGION_NAMES[0];
}
