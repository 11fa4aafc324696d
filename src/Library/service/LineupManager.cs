/*
 * Keeps a weighted list of banners for other games and draws some to show, counting each draw per
 * game id. Start does the full round: it asks the server for a newer list, caches it, parses it
 * through LoadLineupList, weighs the entries, and lets Pick draw indices while _loadImage fetches
 * their pictures. GetLineups parses the stored list without asking for a new one. Load and Write
 * carry the show counts in and out as bytes, so saved counts must be loaded before Start for them
 * to steer the draw.
 */
using System;
using System.Collections.Generic;
using System.Text;
using java.io;
using java.util;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn.system.lineup.ui;

/// <summary>
/// The cross-promotion lineup: banners of the maker's other games, picked by weight, and how often each
/// game was shown, which travels in the service record. Without the asset archive "lineup.dat" it does
/// nothing, which is how the desktop ships.
/// </summary>
public class LineupManager
{
    public const string ARCHIVE = "lineup.dat";
    public const string CACHE = "lineup/";
    private const int PRIORITY_BONUS = 10000000;

    private static LineupManager? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<LineupManager> instanceSlot_ = new ContextLocal<LineupManager>();

    /// <summary>
    /// LoadLineupList builds store links from this template, so _setLink has to run before it;
    /// GetLineups and Start both do that.
    /// </summary>
    private string appliLinkUrl_ = "";
    private LineupData[] lineupList_ = Array.Empty<LineupData>();
    /// <summary>
    /// Indexed by game id, not by position in the list; Start grows it to fit the highest id.
    /// </summary>
    private int[] showCount_ = Array.Empty<int>();
    private LineupData[] showLineups_ = Array.Empty<LineupData>();

    public static LineupManager? GetInstance() => instance_;

    protected static void Register(LineupManager manager)
    {
        instance_ = manager;
    }

    public virtual void Init()
    {
    }

    /// <summary>The show counts: a 2-byte count, then a byte each. A damaged one throws.</summary>
    public void Load(byte[]? data)
    {
        if (data == null || data.Length == 0)
        {
            showCount_ = Array.Empty<int>();
            return;
        }
        var stream = new ByteArrayInputStream(data);
        try
        {
            // The counts are read into a local array and swapped in only when complete, so a read
            // that throws leaves the previous counts standing.
            int n = StreamUtil.ReadUnsignedShort(stream);
            var counts = new int[n];
            for (int i = 0; i < n; i++)
            {
                counts[i] = StreamUtil.ReadByte(stream);
            }
            showCount_ = counts;
        }
        finally
        {
            stream.Close();
        }
    }

    public byte[] Write()
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteShort(os, (short)showCount_.Length);
        foreach (int c in showCount_)
        {
            // Each count travels as its low eight bits only: 300 is written as 44.
            StreamUtil.WriteByte(os, unchecked((byte)c));
        }
        return os.ToByteArray();
    }

    /// <summary>
    /// A copy, so a caller cannot alter the counts that weigh the next draw.
    /// </summary>
    public int[] GetShowCounts() => (int[])showCount_.Clone();

    /// <summary>
    /// False until a Start has drawn its full number of entries.
    /// </summary>
    public bool CheckShowableLineup() => showLineups_.Length > 0;

    public LineupData[] GetShowableLineups() => showLineups_;

    /// <summary>The entries of the current language, from the stored list when none are loaded.</summary>
    public LineupData[] GetLineups()
    {
        if (lineupList_.Length > 0)
        {
            return lineupList_;
        }
        _setLink();
        try
        {
            using JarInflater? archive = _archive();
            if (archive != null)
            {
                byte[]? data = ExistPreferences("list.bin") ? GetPreferences("list.bin") : archive.GetData("list.bin");
                if (data != null)
                {
                    LoadLineupList(data);
                }
            }
        }
        catch (Exception e)
        {
            _log("GetLineups", e);
        }
        return lineupList_;
    }

    /// <summary>Refreshes the list, picks <paramref name="num"/> entries by weight and counts them as shown.</summary>
    public void Start(int num)
    {
        _setLink();
        using JarInflater? archive = _archive();
        if (archive == null)
        {
            return;
        }
        // The time sent to the server comes from the cache, or from the archive when the cache has
        // none or an empty one. If neither can be read it stays empty and the request still goes
        // out.
        string time = "";
        try
        {
            byte[]? t = ExistPreferences("update.txt") ? GetPreferences("update.txt") : null;
            if ((t == null || t.Length == 0) && archive.Exist("update.txt"))
            {
                t = archive.GetData("update.txt");
            }
            time = t == null ? "" : FriendData._text(t);
        }
        catch (Exception e)
        {
            _log("Start: update time", e);
        }
        try
        {
            byte[][]? parts = VelmoBase.GetInstance().ConnectLineupList(time);
            if (parts != null)
            {
                // The list is stored before its time. Should the second write fail, the older time
                // is sent again next round; the other order could pair a new time with an old
                // list.
                PutPreferences("list.bin", parts[0]);
                if (parts.Length > 1)
                {
                    PutPreferences("update.txt", parts[1]);
                }
            }
        }
        catch (Exception e)
        {
            _log("Start: list", e);
        }
        // Read again after the request, so a list just cached is used at once; after a failed
        // request this is the earlier cached list or the archive's own.
        byte[]? list = ExistPreferences("list.bin") ? GetPreferences("list.bin") : archive.GetData("list.bin");
        if (list == null)
        {
            return;
        }
        LoadLineupList(list);
        int max = 0;
        foreach (LineupData d in lineupList_)
        {
            max = Math.Max(max, d.gameId_);
        }
        // Saved counts may come from a list with fewer games. With 5 saved counts and a highest id
        // of 12 the array grows to 13, and ids 5 to 12 start at zero, that is, as never shown.
        if (showCount_.Length < max + 1)
        {
            int[] grown = new int[max + 1];
            Array.Copy(showCount_, grown, showCount_.Length);
            showCount_ = grown;
        }
        var weight = new int[lineupList_.Length];
        for (int i = 0; i < weight.Length; i++)
        {
            LineupData d = lineupList_[i];
            // A game never shown, with priority 1 or more, gets the bonus on top of its ratio and
            // so nearly always wins: a ratio of 30 becomes 10000030 against a plain 30 for one
            // already shown.
            weight[i] = d.gameId_ == Config.PID ? 0 : d.GetRatio() + (showCount_[d.gameId_] == 0 && d.priority_ >= 1 ? PRIORITY_BONUS : 0);
        }
        // Images load from inside the draw, so only drawn entries cost a read or a request; the
        // archive must stay open until Pick returns.
        var picked = Pick(weight, num, new JRandom(LibraryContext.NewSeed()), k => _loadImage(archive, lineupList_[k]));
        // All or nothing: with fewer than num entries ready, the loaded images are released, and
        // the shown entries and the counts stay as they were.
        if (picked.Count < num)
        {
            UnloadImage();
            return;
        }
        var shown = new LineupData[picked.Count];
        for (int i = 0; i < shown.Length; i++)
        {
            shown[i] = lineupList_[picked[i]];
            showCount_[shown[i].gameId_]++;
        }
        showLineups_ = shown;
    }

    /// <summary>
    /// Picks up to <paramref name="num"/> indices by weight, each at most once; <paramref name="ready"/>
    /// says whether a picked entry can show (its image loaded).
    /// </summary>
    public static List<int> Pick(int[] weight, int num, JRandom random, Func<int, bool> ready)
    {
        var picked = new List<int>();
        while (picked.Count < num)
        {
            long total = 0;
            foreach (int w in weight)
            {
                // Summed as a long because bonuses add up: 215 entries with the bonus already
                // exceed the int range.
                total += w;
            }
            if (total < 1)
            {
                break;
            }
            int r = random.NextInt((int)Math.Min(total, int.MaxValue));
            long sum = 0;
            int k = 0;
            for (; k < weight.Length; k++)
            {
                sum += weight[k];
                // Weights 3, 0, 2 give a total of 5: r of 0 to 2 picks index 0, r of 3 or 4 picks
                // index 2. The strict comparison keeps a zero weight from being picked, and as r
                // is below the total, the loop ends on a valid index when no weight is negative.
                if (sum > r)
                {
                    break;
                }
            }
            if (ready(k))
            {
                picked.Add(k);
            }
            // Cleared whether or not the entry was ready, so it cannot be drawn twice and the
            // outer loop must end. This writes into the caller's array.
            weight[k] = 0;
        }
        return picked;
    }

    /// <summary>Fills the list of the current language from list data; a malformed list keeps the previous one.</summary>
    public void LoadLineupList(byte[] data)
    {
        try
        {
            // The current list is replaced only after every line has parsed, so one bad line, an
            // empty one included, rejects the whole data and leaves the list untouched.
            byte[] plain = Compressor.Expand(data) ?? throw new FormatException("lineup: the list does not expand");
            string[] lines = Encoding.UTF8.GetString(plain).Split('\n');
            var kept = new List<Dictionary<int, LineupData>>();
            foreach (string line in lines)
            {
                string[] cells = LineupData._split(line, '\t');
                int id = LineupData._int(cells[0]);
                var row = new Dictionary<int, LineupData>();
                // The first cell is the game id and cell k + 1 holds the entry for language k, so
                // a line of three cells covers languages 0 and 1.
                for (int k = 0; k + 1 < cells.Length; k++)
                {
                    var d = new LineupData();
                    d.Load(id, cells[k + 1]);
                    if (!d.url_.Contains("http://", StringComparison.Ordinal))
                    {
                        d.url_ = StringUtil.Replace(appliLinkUrl_, d.url_) ?? d.url_;
                    }
                    // Entries without a weight for this game are dropped here, which lets the
                    // language search below judge a language by its usable entries alone.
                    if (d.GetRatio() > 0)
                    {
                        row[k] = d;
                    }
                }
                kept.Add(row);
            }
            // Falls back through lower language numbers until one has entries: language 2 tries 2,
            // 1, then 0. Entries of different languages are not mixed, and if none has any, the
            // list becomes empty.
            for (int i = Language.Get(); i >= 0; i--)
            {
                var chosen = new List<LineupData>();
                foreach (Dictionary<int, LineupData> row in kept)
                {
                    if (row.TryGetValue(i, out LineupData? d))
                    {
                        chosen.Add(d);
                    }
                }
                if (chosen.Count > 0)
                {
                    lineupList_ = chosen.ToArray();
                    return;
                }
            }
            lineupList_ = Array.Empty<LineupData>();
        }
        catch (Exception e)
        {
            _log("LoadLineupList", e);
        }
    }

    public void UnloadImage()
    {
        foreach (LineupData d in lineupList_)
        {
            d.UnloadImage();
        }
    }

    public static bool ExistPreferences(string key) => Storage.Exists(Storage.MEDIA_DATAFOLDER, CACHE + key);

    public static byte[]? GetPreferences(string key) => Storage.Read(Storage.MEDIA_DATAFOLDER, false, CACHE + key);

    public static void PutPreferences(string key, byte[]? data)
    {
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, CACHE + key, data ?? Array.Empty<byte>());
    }

    private void _setLink()
    {
        string pkg = IApplication.GetCurrentApp()?.GetPackageName() ?? "";
        int dot = pkg.LastIndexOf('.');
        // The escapes %3D and %26 keep the inner "=" and "&" inside the single referrer value.
        // Only the last part of the package name goes in: "a.b.game" yields "game_title", and a
        // name without a dot is used whole.
        appliLinkUrl_ = "market://details?id=<0>&referrer=utm_source%3Dappli%26utm_medium%3Dhouse_ad%26utm_content%3D"
            + (dot < 0 ? pkg : pkg.Substring(dot + 1)) + "_title%26utm_campaign%3Dbanner";
    }

    private static JarInflater? _archive()
    {
        // A null result is what switches the lineup off: Start returns at once and GetLineups
        // parses nothing. Otherwise the caller owns the inflater and disposes it.
        if (!Storage.Exists(Storage.MEDIA_RESOURCE, ARCHIVE))
        {
            return null;
        }
        byte[]? bytes = Storage.Read(Storage.MEDIA_RESOURCE, false, ARCHIVE);
        return bytes == null ? null : new JarInflater(bytes);
    }

    // A name from the server becomes a file of the cache only when it is a plain base name.
    private bool _loadImage(JarInflater archive, LineupData d)
    {
        // Looks for the picture in memory, then the archive, the cache and last the server, whose
        // reply is cached for the next run. Any failure is logged and answered with false, which
        // makes Pick pass over the entry and draw another.
        try
        {
            if (d.image_ != null)
            {
                return true;
            }
            string name = d.GetFileName();
            byte[]? bytes = archive.Exist(name) ? archive.GetData(name) : null;
            if (bytes == null && d.HasPlainFileName())
            {
                if (ExistPreferences(name))
                {
                    bytes = GetPreferences(name);
                }
                else
                {
                    byte[][]? parts = VelmoBase.GetInstance().ConnectLineupImage(name);
                    if (parts != null && parts.Length > 0)
                    {
                        PutPreferences(name, parts[0]);
                        bytes = parts[0];
                    }
                }
            }
            if (bytes != null)
            {
                d.image_ = Image.Load(bytes, Image.Format.Default, Image.Filter.Default);
            }
        }
        catch (Exception e)
        {
            _log("LoadImage", e);
        }
        return d.image_ != null;
    }

    private static void _log(string where, Exception e)
    {
        if (Config.PRINT)
        {
            Log.Info("LineupManager: " + where, e);
        }
    }
}
