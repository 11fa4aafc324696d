/*
 * Keeps the list of game entries and its date, and hands out filtered copies of it. LoadAppList
 * reads the stored copies through a private loader, which passes the bytes to the static parser
 * and replaces appList_ and appListDate_ together only when the parsed date is higher. GetAppList
 * triggers that load itself while the list is empty. ConnectAppList only fetches raw bytes; it
 * neither parses nor stores them, so the list in use does not change by it.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using java.io;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.system.appli;
using velmo.quarn.util;

namespace velmo.quarn.system;

public abstract partial class VelmoBase
{
    private const int APPLIST_COLUMNS = 50;

    /// <summary>The date of the list in use; 0 while none was read.</summary>
    public int GetAppListDate() => appListDate_;

    /// <summary>Loads the stored lists, the asset's and then the downloaded one; the newer date wins.</summary>
    public void LoadAppList()
    {
        // Only a strictly higher date replaces the list, so on equal dates the resource, loaded
        // first, stays.
        _loadAppList(Storage.MEDIA_RESOURCE, APPLIST_RESOURCE, false);
        _loadAppList(Storage.MEDIA_DATAFOLDER, APPLIST_FILE, true);
    }

    private void _loadAppList(int media, string name, bool coded)
    {
        try
        {
            if (!Storage.Exists(media, name))
            {
                return;
            }
            byte[]? data = Storage.Read(media, true, name);
            if (data == null)
            {
                return;
            }
            if (coded)
            {
                // No result is taken here, so the parse below relies on the array itself being
                // decoded.
                Encrypter.Decode(data);
            }
            GameAppli[] list = LoadAppList(data, out int date);
            if (date > appListDate_)
            {
                appList_ = list;
                appListDate_ = date;
            }
        }
        catch (Exception e)
        {
            // The fields are assigned only after a complete parse, so a broken file leaves the
            // list in use untouched and the other source can still load.
            Log.Info("VelmoBase: the app list " + name + " cannot be read", e);
        }
    }

    /// <summary>Parses app list data. A line that does not fit its header fails the whole list.</summary>
    public static GameAppli[] LoadAppList(byte[] data, out int date)
    {
        if (data.Length == 0)
        {
            // Gives a date that cannot beat a current date of 0 or more, so empty data never
            // replaces a list.
            date = -1;
            return Array.Empty<GameAppli>();
        }
        string text;
        var stream = new ByteArrayInputStream(data);
        try
        {
            date = StreamUtil.ReadInt(stream);
            text = StreamUtil.ReadString(stream) ?? "";
        }
        finally
        {
            stream.Close();
        }
        string[] lines = text.Split('\n');
        // Maps a column id to its position in the line; -1 marks an id missing from the header,
        // since 0 is a real position.
        var column = new int[APPLIST_COLUMNS];
        Array.Fill(column, -1);
        string[] head = lines[0].Split(',');
        for (int i = 0; i < head.Length; i++)
        {
            int id = _int(head[i], "header");
            if (id < 0 || id >= APPLIST_COLUMNS)
            {
                throw new FormatException("app list: column id " + id + " outside 0 to " + (APPLIST_COLUMNS - 1));
            }
            // The header "0,2,10" sets column[0] = 0, column[2] = 1 and column[10] = 2. If an id
            // occurs twice, the later position wins.
            column[id] = i;
        }
        var list = new List<GameAppli>(lines.Length - 1);
        // Blank lines are not skipped: one after a final newline is parsed as an entry, and throws
        // when the header has column 0.
        for (int n = 1; n < lines.Length; n++)
        {
            string[] cells = lines[n].Split(',');
            // Returns null when the header lacks the column, but throws when the line is too short
            // to reach it. Surplus cells, and columns with ids not asked for below, go unchecked.
            string? Cell(int id)
            {
                int at = column[id];
                if (at < 0)
                {
                    return null;
                }
                if (at >= cells.Length)
                {
                    throw new FormatException("app list: line " + n + " has " + cells.Length + " cells for a header of " + head.Length);
                }
                return cells[at];
            }
            // The fallback applies only to a column absent from the header; an empty cell under a
            // present column throws in _int.
            int Number(int id, int none) => Cell(id) is string s ? _int(s, "line " + n) : none;
            int Date(int id) => Cell(id) is string s ? _date(s, n) : -1;
            list.Add(new GameAppli
            {
                Pid = Number(0, 0),
                Language = Cell(1)?.Trim().ToLowerInvariant(),
                Name = Cell(2),
                AndPkg = Cell(10),
                AndPrice = Number(11, 0),
                AndDate = Date(12),
                IOSId = Cell(20),
                IOSPrice = Number(21, 0),
                IOSDate = Date(22),
                IOSPkg = Cell(23),
            });
        }
        return list.ToArray();
    }

    /// <summary>A list newer than <paramref name="localFileDate"/>, or none. Offline nothing is asked.</summary>
    public byte[]? ConnectAppList(int localFileDate)
    {
        if (!IsUpdateAppList || OfflineMode)
        {
            return null;
        }
        byte[]? reply = Connect(GetCommonServer() + "com/cgi/appli.php?mode=update&date=" + localFileDate.ToString(CultureInfo.InvariantCulture));
        // Folds an empty reply into null, so callers have a single case for "nothing newer".
        return reply == null || reply.Length == 0 ? null : reply;
    }

    /// <summary>The entries that pass the filters, as a new array.</summary>
    public GameAppli[] GetAppList(bool languageOnly, bool releaseOnly)
    {
        // If neither source yields entries the list stays empty, and the next call reads the files
        // again.
        if (appList_.Length == 0)
        {
            LoadAppList();
        }
        var kept = new List<GameAppli>();
        foreach (GameAppli a in appList_)
        {
            // Entries without a language pass, and nothing is dropped when the player's language
            // is neither of the two. The exact comparison works because the parser trimmed and
            // lower-cased the cell.
            if (languageOnly && !string.IsNullOrEmpty(a.Language)
                && ((Language.Japanese() && a.Language != "ja") || (Language.English() && a.Language != "en")))
            {
                continue;
            }
            // Release state is checked only for types 2 and 3; with any other APPLI_TYPE this
            // filter lets everything through.
            if (releaseOnly && ((Config.APPLI_TYPE == 2 && !a.IsReleaseAndroid()) || (Config.APPLI_TYPE == 3 && !a.IsReleaseIOS())))
            {
                continue;
            }
            kept.Add(a);
        }
        return kept.ToArray();
    }

    private static int _int(string cell, string where)
    {
        // Only a leading sign is allowed: "-1" parses, while " 12", an empty cell or a value
        // beyond int range throws.
        if (!int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            throw new FormatException("app list: " + where + ": \"" + cell + "\" is no number");
        }
        return value;
    }

    private static int _date(string cell, int line)
    {
        if (!long.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
        {
            throw new FormatException("app list: line " + line + ": \"" + cell + "\" is no date");
        }
        // Keeps -1, the value an absent column also gets, and raises other negatives to 0. Larger
        // values keep their low 32 bits, so 3000000000 becomes -1294967296 instead of failing the
        // list.
        return value == -1 ? -1 : value < 0 ? 0 : unchecked((int)value);
    }
}
