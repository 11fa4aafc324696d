using System;
using System.Globalization;
using System.Text;
using System.Threading;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn.system;

public abstract partial class VelmoBase
{
    /// <summary>What a game hands the backup: the bytes to keep, or none.</summary>
    public delegate byte[]? BackupDelegate();

    private const long BACKUP_MIN_INTERVAL = 259200000L;
    private const int BACKUP_SPREAD = 345600000;
    private static readonly byte[] ZIP = { 0x5A, 0x49, 0x50 };

    /// <summary>Sleeps after a try that threw, by the failures in a row before it.</summary>
    public static readonly long[] BACKUP_FAILURE_SLEEPS = { 300000L, 600000L, 1800000L, 3600000L };

    protected BackupDelegate? backupMethod_;
    protected long autoBackupInterval_;
    private volatile Thread? thBackupThread_;
    protected int failedBackupCount_;

    /// <summary>Registers the backup's source with an automatic interval of 3 to 7 days.</summary>
    public void SetBackupMethod(BackupDelegate? method)
    {
        var random = new Random(unchecked((int)LibraryContext.WallClockMillis()));
        SetBackupMethod(method, BACKUP_MIN_INTERVAL + random.Next() % BACKUP_SPREAD);
    }

    /// <summary>Registers the backup's source; an interval of 0 or less switches the automatic backup off. A stored interval stays.</summary>
    public void SetBackupMethod(BackupDelegate? method, long interval)
    {
        autoBackupInterval_ = interval;
        backupMethod_ = method;
        if (interval > 0)
        {
            _onUi(() =>
            {
                if (!PlayerPrefs.HasKey(BACKUP_INTERVAL_PREF))
                {
                    PlayerPrefs.SetInt(BACKUP_INTERVAL_PREF, (int)(interval / 1000));
                    PlayerPrefs.Save();
                }
                return true;
            });
        }
    }

    /// <summary>True while a backup try runs or sleeps after it.</summary>
    public bool IsBackupRunning() => thBackupThread_ != null;

    private long backupNow_;
    private Func<bool>? backupCheck_;

    // Keeps the schedule's last time and sets the reserve once the interval has passed since it.
    private bool _checkBackupSchedule()
    {
        long now = backupNow_;
        long interval = PlayerPrefs.GetInt(BACKUP_INTERVAL_PREF, (int)(autoBackupInterval_ / 1000));
        if (!PlayerPrefs.HasKey(BACKUP_LASTTIME_PREF))
        {
            PlayerPrefs.SetInt(BACKUP_LASTTIME_PREF, (int)now);
            PlayerPrefs.Save();
        }
        long elapsed = now - PlayerPrefs.GetInt(BACKUP_LASTTIME_PREF, (int)now);
        if (elapsed < 0)
        {
            PlayerPrefs.SetInt(BACKUP_LASTTIME_PREF, (int)now);
            PlayerPrefs.Save();
        }
        else if (elapsed > interval)
        {
            PlayerPrefs.SetInt(BACKUP_RESERVE_PREF, 1);
            PlayerPrefs.SetInt(BACKUP_LASTTIME_PREF, (int)now);
            PlayerPrefs.DeleteKey(BACKUP_INTERVAL_PREF);
            PlayerPrefs.Save();
        }
        return true;
    }

    /// <summary>The scheduler, at each update of the client: marks a backup due when the interval has passed and starts a try when one is due.</summary>
    public void UpdateBackupReserve()
    {
        if (thBackupThread_ != null || !start_ || backupMethod_ == null)
        {
            return;
        }
        if (IsAutoBackup && autoBackupInterval_ > 0)
        {
            // The frame's clock reading goes through a field to one kept delegate: the check runs every frame.
            backupNow_ = BackupNowSeconds();
            _onUi(backupCheck_ ??= _checkBackupSchedule);
        }
        if (_onUi(() => PlayerPrefs.GetInt(BACKUP_RESERVE_PREF, 0) == 1))
        {
            var thread = new Thread(_backupTry) { IsBackground = true, Name = "backup" };
            thBackupThread_ = thread;
            thread.Start();
        }
    }

    /// <summary>Waits for a running try, its sleep included, to end.</summary>
    public bool WaitBackup(int millis)
    {
        Thread? t = thBackupThread_;
        return t == null || t.Join(millis);
    }

    private void _backupTry()
    {
        try
        {
            _onUi(() =>
            {
                PlayerPrefs.DeleteKey(BACKUP_RESERVE_PREF);
                return true;
            });
            bool done;
            try
            {
                done = BackupUpload();
            }
            catch (Exception e)
            {
                _debugLog("VelmoBase: a backup failed", e);
                _reserveAgain();
                BackupSleep(BACKUP_FAILURE_SLEEPS[Math.Min(failedBackupCount_, BACKUP_FAILURE_SLEEPS.Length - 1)]);
                failedBackupCount_++;
                return;
            }
            if (done)
            {
                failedBackupCount_ = 0;
                BackupSleep(180000L);
            }
            else
            {
                _reserveAgain();
                BackupSleep(30000L);
            }
        }
        finally
        {
            thBackupThread_ = null;
        }
    }

    private void _reserveAgain()
    {
        _onUi(() =>
        {
            PlayerPrefs.SetInt(BACKUP_RESERVE_PREF, 1);
            return true;
        });
    }

    /// <summary>Where the backup thread waits between tries; tests put their own clock here.</summary>
    protected virtual void BackupSleep(long millis) => Thread.Sleep(TimeSpan.FromMilliseconds(millis));

    /// <summary>The trusted time in seconds that the scheduler counts by.</summary>
    protected virtual long BackupNowSeconds() => ClockTime.GetTime() / 1000;

    /// <summary>One upload now: false without a source or without data; the upload's failures propagate.</summary>
    public bool BackupUpload()
    {
        BackupDelegate? method = backupMethod_;
        if (method == null)
        {
            return false;
        }
        byte[]? data;
        try
        {
            data = method();
        }
        catch (Exception e)
        {
            _debugLog("VelmoBase: the backup's source failed", e);
            return false;
        }
        if (data == null)
        {
            return false;
        }
        ConnectSaveSet(data);
        long now = BackupNowSeconds();
        _onUi(() =>
        {
            PlayerPrefs.SetInt(BACKUP_LASTDATE_PREF, (int)now);
            PlayerPrefs.DeleteKey(BACKUP_RESERVE_PREF);
            PlayerPrefs.SetInt(BACKUP_LASTTIME_PREF, (int)now);
            PlayerPrefs.Save();
            return true;
        });
        Save();
        return true;
    }

    /// <summary>The time of the last successful upload in milliseconds, 0 when none.</summary>
    public long GetLastBackupTime() => _onUi(() => PlayerPrefs.GetInt(BACKUP_LASTDATE_PREF, 0)) * 1000L;

    /// <summary>The backup server the servers assign to this user, as its host name, or empty.</summary>
    public string ConnectSaveServer()
    {
        string cgi = ProtocolSettings.Current.BackupHost + "cgi/server.php" + MakeQuery("pid", Config.PID) + MakeQuery("userid", GetUserId());
        byte[]? reply = Connect(cgi);
        return reply == null ? "" : Encoding.UTF8.GetString(reply).Trim();
    }

    /// <summary>
    /// Uploads the data, compressed. An assigned server is used only when it is one of the configured
    /// backup hosts: a name from a reply alone never decides where a save goes.
    /// </summary>
    public void ConnectSaveSet(byte[] data)
    {
        byte[] body = Compress(data, true) ?? data;
        string assigned = ConnectSaveServer();
        string host = IsAllowedBackupHost(assigned) ? "https://" + assigned + "/" : ProtocolSettings.Current.BackupHost;
        Connect(host + "cgi/savedata.php" + MakeQuery("mode", "set") + MakeQuery("pkg", _packageName()) + MakeQuery("userid", GetUserId()), body);
    }

    /// <summary>True for a bare host name found in the configured list of assigned backup hosts.</summary>
    public static bool IsAllowedBackupHost(string? host)
    {
        if (string.IsNullOrEmpty(host))
        {
            return false;
        }
        foreach (string allowed in ProtocolSettings.Current.AssignedBackupHosts)
        {
            if (string.Equals(allowed, host, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>"ZIP" and the compressed data, when that is shorter (and, with <paramref name="verify"/>, expands back); else the data itself.</summary>
    public static byte[]? Compress(byte[]? data, bool verify)
    {
        if (data == null || data.Length == 0)
        {
            return data;
        }
        try
        {
            byte[]? c = Compressor.Compress(data);
            if (c == null || c.Length >= data.Length)
            {
                return data;
            }
            if (verify && !data.AsSpan().SequenceEqual(Compressor.Expand(c)))
            {
                return data;
            }
            byte[] result = new byte[3 + c.Length];
            ZIP.CopyTo(result, 0);
            c.CopyTo(result, 3);
            return result;
        }
        catch (Exception)
        {
            return data;
        }
    }

    /// <summary>The data of the compressed form; anything else as it is.</summary>
    public static byte[]? Expand(byte[]? data)
    {
        if (data == null || data.Length < 4 || !data.AsSpan(0, 3).SequenceEqual(ZIP))
        {
            return data;
        }
        return Compressor.Expand(data[3..]);
    }

    public string? ConnectMigrationStart(byte[] data)
    {
        if (OfflineMode)
        {
            return null;
        }
        byte[]? reply = Connect("migration.php" + MakeQuery("mode", "start"), data);
        return reply == null ? "" : Encoding.UTF8.GetString(reply);
    }

    public byte[]? ConnectMigrationRead(string pw)
    {
        return OfflineMode ? null : Expand(Connect("migration.php" + MakeQuery("mode", "read") + MakeQuery("pw", pw)));
    }

    public int ConnectMigrationComplete(string pw) => _migrationNumber("complete", pw);

    public int ConnectMigrationCancel(string pw) => _migrationNumber("cancel", pw);

    public int ConnectMigrationState(string pw) => _migrationNumber("state", pw);

    public long ConnectMigrationCheck(string pw, int backUserid)
    {
        if (OfflineMode)
        {
            return -1;
        }
        byte[]? reply = Connect("migration.php" + MakeQuery("mode", "check") + MakeQuery("pw", pw) + MakeQuery("back_userid", backUserid));
        return reply != null && long.TryParse(Encoding.UTF8.GetString(reply).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) && v > 0 ? v : -1;
    }

    private int _migrationNumber(string mode, string pw)
    {
        if (OfflineMode)
        {
            return -1;
        }
        byte[]? reply = Connect("migration.php" + MakeQuery("mode", mode) + MakeQuery("pw", pw));
        return int.Parse(reply == null ? "" : Encoding.UTF8.GetString(reply).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);
    }
}
