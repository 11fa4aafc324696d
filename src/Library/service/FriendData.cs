/*
 * Keeps the player's friend name, friend history and play-minute counters, and talks to the friend
 * scripts on the server. Load fills the property save and the history lists, and Write packs them
 * again. RefreshFriendList fetches the current lists, compares them with the history to find
 * gained minutes and new friends, and then asks the program to save. The gained minutes feed
 * GetPlayBonus. Requests pass the offline check first, and those about a given friend also need a
 * registered name. A banded colour gradient painter is here too.
 */
using System;
using System.Collections.Generic;
using java.io;
using velmo.common.cfg;
using velmo.quarn.util;

namespace velmo.quarn.system;

/// <summary>
/// The player's side of the friend feature: the friend name and the history of friends seen, kept as a
/// small property save inside the service record. This game drives no friend requests; the save and the
/// name are what live.
/// </summary>
public abstract class FriendData
{
    /// <summary>
    /// The names ending in _END are slot counts: they size the arrays in _defaults and bound the
    /// copying in _keep. The others are positions in the stored arrays, so renumbering one would
    /// make existing saves read the wrong value.
    /// </summary>
    public const int FRISAVEP_END = 0;
    public const int FRISAVEI_FLAG = 0;
    public const int FRISAVEI_MINUTE_MY = 1;
    public const int FRISAVEI_MINUTE_PREVIOUS = 2;
    public const int FRISAVEI_MINUTE_DIFF = 3;
    public const int FRISAVEI_MINUTE_TOTAL = 4;
    public const int FRISAVEI_SAVE_VERSION = 5;
    public const int FRISAVEI_END = 6;
    public const int FRISAVE_FLAG_ABOUT_FRIEND = 1;
    public const int FRISAVEL_END = 0;
    public const int FRISAVES_FRIEND_NAME = 0;
    public const int FRISAVES_END = 1;
    public const int FRISAVEB_FRIEND_HISTORY = 0;
    public const int FRISAVEB_NEW_FRIEND = 1;
    public const int FRISAVEB_END = 2;

    public int FRIEND_MAX = 5;
    public int PLAY_BONUS_INTERVAL_MINUTE = 40;
    public int PLAY_BONUS_MAX = 20;
    public int PLAY_NEW_FRIEND_BONUS = 7;
    public string INTRODUCTION_APPLY_SUBJECT = "フレンド申請 Domirra";
    public string INTRODUCTION_APPLY_TEXT = "Domirrafor Androidで\nフレンド申請したよ!\n承認してね。";
    public string INTRODUCTION_SUBJECT = "フレンド申請 Domirra";
    public string INTRODUCTION_TEXT = "Domirrafor Androidをインストールして\nフレンドで\nID：「<0>」\nを探してね。\n\nDLはこっちだよ\n";

    /// <summary>
    /// Load replaces this object as a whole. Its two list blocks are brought up to date only in
    /// Write; between writes the lists below hold the truth.
    /// </summary>
    private SecureProperty friSave_ = _defaults();
    /// <summary>
    /// This list and applyList_ mirror the last server reply and are not saved, while
    /// newFriendList_ and friendHistory_ go into the save.
    /// </summary>
    protected readonly List<Friend> friendList_ = new List<Friend>();
    protected readonly List<Friend> applyList_ = new List<Friend>();
    protected readonly List<Friend> newFriendList_ = new List<Friend>();
    protected readonly List<FriendPlayTimeData> friendHistory_ = new List<FriendPlayTimeData>();
    protected bool alreadyCheckPlayTimeBonus_;
    protected bool alreadyCheckNewFriendBonus_;
    private bool friendDataUpdated_;

    /// <summary>The one friend data of the program; none until the service made it.</summary>
    public static FriendData? GetInstance() => instance_;

    /// <summary>
    /// Null until a subclass assigns it, so callers of GetInstance must allow for null.
    /// </summary>
    protected static FriendData? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<FriendData> instanceSlot_ = new ContextLocal<FriendData>();

    private static SecureProperty _defaults()
    {
        // New arrays on each call, so no two saves share slots. The four zero bytes of each block
        // read as a list count of 0, that is, an empty list.
        return new SecureProperty(Array.Empty<SecureProperty?>(), new int[FRISAVEI_END], Array.Empty<long>(), new string?[] { "" },
            new[] { new byte[4], new byte[4] });
    }

    public virtual void Init()
    {
    }

    /// <summary>Reads the friend property save; a damaged one throws.</summary>
    public void Load(byte[]? data)
    {
        // Starting from the defaults lets null or empty data, or a save with fewer slots, still
        // give a complete set of slots.
        SecureProperty save = _defaults();
        if (data != null && data.Length > 0)
        {
            var read = new SecureProperty();
            read.Load(data);
            _keep(save, read);
        }
        // Both lists are read into locals first, so a damaged block throws before the history, the
        // new friends or friSave_ have changed.
        var history = new List<FriendPlayTimeData>();
        var fresh = new List<Friend>();
        byte[]? historyBlock = save.bins![FRISAVEB_FRIEND_HISTORY];
        // A zero-length history block means no list was stored: both lists then stay as they are
        // and the new-friend block is not read. A stored count of 0, by contrast, empties them.
        if (historyBlock != null && historyBlock.Length > 0)
        {
            _readList(historyBlock, s => history.Add(FriendPlayTimeData.Deserialize(s)));
            byte[]? newBlock = save.bins[FRISAVEB_NEW_FRIEND];
            if (newBlock != null && newBlock.Length > 0)
            {
                _readList(newBlock, s => fresh.Add(Friend.Deserialize(s)));
            }
            friendHistory_.Clear();
            friendHistory_.AddRange(history);
            newFriendList_.Clear();
            newFriendList_.AddRange(fresh);
        }
        // Notes the total as it stood at loading. With a total of 120 loaded and 30 minutes gained
        // by a refresh, the total becomes 150 while this slot stays at 120.
        save.ints![FRISAVEI_MINUTE_PREVIOUS] = new SecureInt(save.ints[FRISAVEI_MINUTE_TOTAL].Get());
        friSave_ = save;
    }

    /// <summary>The friend property save.</summary>
    public byte[] Write()
    {
        // Each block is the entry count followed by the entries, the layout _readList expects.
        // Both must be put into friSave_ before it is turned into bytes, or the save would carry
        // the lists of the previous write.
        var history = new ByteArrayOutputStream();
        StreamUtil.WriteInt(history, friendHistory_.Count);
        foreach (FriendPlayTimeData h in friendHistory_)
        {
            h.Serialize(history);
        }
        var fresh = new ByteArrayOutputStream();
        StreamUtil.WriteInt(fresh, newFriendList_.Count);
        foreach (Friend f in newFriendList_)
        {
            f.Serialize(fresh);
        }
        friSave_.bins![FRISAVEB_FRIEND_HISTORY] = history.ToByteArray();
        friSave_.bins[FRISAVEB_NEW_FRIEND] = fresh.ToByteArray();
        return friSave_.ToByteArray();
    }

    public void NewGame(int take)
    {
        // Only the two bonus-check flags start over; the friend name, history and minute counters
        // belong to the player and outlast a single game.
        InitializeData();
    }

    public void LoadGame(byte[]? data)
    {
        // The data is not read, which matches WriteGame storing nothing for a game.
        InitializeData();
    }

    public void InitializeData()
    {
        alreadyCheckPlayTimeBonus_ = false;
        alreadyCheckNewFriendBonus_ = false;
    }

    public byte[] WriteGame() => Array.Empty<byte>();

    public bool CheckRegistFriend() => GetFriendName().Length > 0;

    /// <summary>The name the player registered for the friend feature; empty when none.</summary>
    public string GetFriendName() => friSave_.strs![FRISAVES_FRIEND_NAME]?.Get() ?? "";

    public void SetFriendName(string? name)
    {
        // Changes the name in memory only; it reaches the save with the next Write. Null is stored
        // as an empty name, which CheckRegistFriend takes as not registered.
        friSave_.strs![FRISAVES_FRIEND_NAME] = new SecureString(name ?? "");
    }

    public string GetFriendID() => VelmoBase.GetInstance().GetFriendId();

    public int GetPlayBonus()
    {
        // A zero in either setting turns the bonus off, and the check also keeps the division
        // below from dividing by zero.
        if (PLAY_BONUS_MAX == 0 || PLAY_BONUS_INTERVAL_MINUTE == 0)
        {
            return 0;
        }
        // Whole intervals only, up to the cap: with the initial settings 100 minutes give 100 / 40
        // = 2, and 900 minutes give 22, cut to 20.
        return Math.Min(PLAY_BONUS_MAX, GetSaveInt(FRISAVEI_MINUTE_DIFF) / PLAY_BONUS_INTERVAL_MINUTE);
    }

    public int GetSaveInt(int slot) => friSave_.ints![slot].Get();

    protected void AddSaveInt(int slot, int add)
    {
        friSave_.ints![slot] = new SecureInt(friSave_.ints[slot].Get() + add);
    }

    public bool IsFriendDataUpdated() => friendDataUpdated_;

    /// <summary>
    /// Hands out the live list, not a copy: the next CgiGetFriendList empties and refills it under
    /// a caller that kept it.
    /// </summary>
    public IReadOnlyList<Friend> GetFriendList() => friendList_;

    public IReadOnlyList<Friend> GetApplyList() => applyList_;

    public IReadOnlyList<FriendPlayTimeData> GetHistory() => friendHistory_;

    public void UpdatePlayTime()
    {
    }

    public abstract void PlayBonus(int value);

    public static bool IsEffectiveRegistName(string? name) => IsEffectiveRegistName(name, -1);

    public static bool IsEffectiveRegistName(string? name, int max)
    {
        // A max of -1 means no limit. The length is counted in UTF-16 units before trimming, so
        // surrounding spaces use up the limit: " abc " fails a max of 4.
        if (string.IsNullOrEmpty(name) || name.Trim().Length == 0 || (max != -1 && name.Length > max))
        {
            return false;
        }
        try
        {
            // A name that cannot be escaped could not be sent in a query, so an exception here
            // means unusable rather than an error for the caller.
            return Uri.EscapeDataString(name).Trim().Length > 0;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// The result of the last UpdateRandomFriend; null when it found none or failed.
    /// </summary>
    private Friend? randomFriend_;

    // ---- requests (offline none is sent; the network operations stay silent) ----

    private static string _ask(string cgi)
    {
        // Offline gives the same empty text as an empty reply, so the callers that build a Friend
        // return null for both.
        return VelmoBase.OfflineMode ? "" : _text(VelmoBase.GetInstance().Connect(cgi));
    }

    private void _requireName()
    {
        // Throws before anything is sent, so a request about a friend needs SetFriendName with a
        // non-empty name, or a loaded save that has one.
        if (!CheckRegistFriend())
        {
            throw new InvalidOperationException();
        }
    }

    private static string _id(string friendId) => VelmoBase.MakeQuery("friendid", friendId.Trim());

    public void CgiRegistFriend(string name, long minute)
    {
        // A minute of -1 leaves the "m" parameter out. The call needs no registered name and does
        // not store the given one; that is SetFriendName's work.
        _ask("friend/regist_friend.php" + VelmoBase.MakeQuery("name", name)
            + (minute == -1 ? "" : VelmoBase.MakeQuery("m", minute.ToString(System.Globalization.CultureInfo.InvariantCulture))));
    }

    public Friend? CgiSearchFriend(string friendId)
    {
        _requireName();
        string text = _ask("friend/friend_search.php" + _id(friendId));
        return text.Length == 0 ? null : new Friend(text);
    }

    public void CgiApplyFriend(string friendId)
    {
        _requireName();
        _ask("friend/friend_apply.php" + VelmoBase.MakeQuery("friendid", friendId) + VelmoBase.MakeQuery("max", FRIEND_MAX));
    }

    public void CgiApproveFriend(string friendId)
    {
        _requireName();
        _ask("friend/friend_approve.php" + _id(friendId) + VelmoBase.MakeQuery("max", FRIEND_MAX));
    }

    public void CgiRefuseFriend(string friendId)
    {
        _requireName();
        _ask("friend/friend_refuse.php" + _id(friendId));
    }

    public Friend? CgiRandomFriend()
    {
        // Without a registered name this answers null, where the requests about a given friend
        // throw.
        if (!CheckRegistFriend())
        {
            return null;
        }
        string text = _ask("friend/friend_random.php");
        return text.Length == 0 ? null : new Friend(text);
    }

    public bool UpdateRandomFriend()
    {
        try
        {
            // A failed request counts as no friend: the exception goes no further than the
            // optional log, and an earlier friend is dropped.
            randomFriend_ = CgiRandomFriend();
        }
        catch (Exception e)
        {
            if (Config.PRINT)
            {
                Log.Info("UpdateRandomFriend", e);
            }
            randomFriend_ = null;
        }
        return randomFriend_ != null;
    }

    public bool ExistRandomFriend() => randomFriend_ != null;

    public Friend? GetRandomFriend() => randomFriend_;

    /// <summary>Fills the friend and request lists from the server; offline they stay empty and nothing is asked.</summary>
    public virtual IReadOnlyList<Friend> CgiGetFriendList()
    {
        // Cleared before the offline check, so entries from an earlier online fetch do not linger.
        friendList_.Clear();
        applyList_.Clear();
        if (VelmoBase.OfflineMode)
        {
            return friendList_;
        }
        try
        {
            string text = _text(VelmoBase.GetInstance().Connect("friend/friend_get.php"));
            if (text.Length > 0)
            {
                foreach (string line in text.Split(','))
                {
                    var f = new Friend(line);
                    // Entries in STATE_APPLY_WAIT, or any other state, land in neither list. An
                    // entry without a state field has the default STATE_APPLY and so counts as a
                    // request.
                    if (f.state_ == Friend.STATE_APPLY)
                    {
                        applyList_.Add(f);
                    }
                    else if (f.state_ == Friend.STATE_FRIEND)
                    {
                        friendList_.Add(f);
                    }
                }
            }
        }
        catch (Exception)
        {
            // One unreadable entry fails the whole reply; emptying both lists keeps callers from
            // seeing half of it.
            friendList_.Clear();
            applyList_.Clear();
            throw;
        }
        return friendList_;
    }

    /// <summary>Fetches the list and moves the history, the minute counters and the new friends on, then saves.</summary>
    public void RefreshFriendList()
    {
        if (!CheckRegistFriend())
        {
            return;
        }
        // Reset for this run, so afterwards the flag tells only whether this refresh met an id the
        // history lacks.
        friendDataUpdated_ = false;
        try
        {
            CgiGetFriendList();
            int gain = 0;
            foreach (List<Friend> list in new[] { friendList_, applyList_ })
            {
                foreach (Friend e in list)
                {
                    FriendPlayTimeData? h = friendHistory_.Find(x => x.friendId_ == e.friendId_);
                    if (h != null)
                    {
                        if (e.state_ == Friend.STATE_FRIEND)
                        {
                            // Only growth counts, but the history always takes the new value: from
                            // 100 to 130 gains 30, while from 100 to 90 gains nothing and later
                            // growth is measured from 90.
                            int d = e.minute_ - h.minute_;
                            h.minute_ = e.minute_;
                            if (d > 0)
                            {
                                gain += d;
                            }
                        }
                        h.state_ = e.state_;
                    }
                    else
                    {
                        if (e.state_ == Friend.STATE_FRIEND)
                        {
                            // A friend met for the first time brings all his minutes as gain, and
                            // the history entry made here keeps them from being counted again on
                            // the next refresh.
                            friendHistory_.Add(new FriendPlayTimeData(e.friendId_, e.minute_, e.state_));
                            newFriendList_.Add(e);
                            gain += e.minute_;
                        }
                        // Set for requests too. They get no history entry, so a pending request
                        // sets the flag on each refresh that lists it.
                        friendDataUpdated_ = true;
                    }
                }
            }
            // Both counters take the same gain; GetPlayBonus works from the difference slot, not
            // the total.
            AddSaveInt(FRISAVEI_MINUTE_DIFF, gain);
            AddSaveInt(FRISAVEI_MINUTE_TOTAL, gain);
            foreach (FriendPlayTimeData h in friendHistory_)
            {
                if (h.state_ == Friend.STATE_FRIEND && !friendList_.Exists(f => f.friendId_ == h.friendId_))
                {
                    // A friend gone from the list stays in the history with state -1 and his last
                    // minutes. If he returns, his state is restored above and only the minutes
                    // since then are gained.
                    h.state_ = -1;
                }
            }
            VelmoBase.GetInstance().Save();
        }
        catch (Exception e)
        {
            if (Config.PRINT)
            {
                Log.Info("RefreshFriendList", e);
            }
            // The exception goes on to the caller, but counters and history already changed are
            // not rolled back. When only the save failed, a repeat does not count the gain twice,
            // because the history minutes moved on as well.
            friendDataUpdated_ = false;
            throw;
        }
    }

    /// <summary>Opens the platform's mail composer; the desktop has none, which one log line says.</summary>
    public static void ActionSendMail(string subject, string text)
    {
        Log.Info("LaunchMailer[Platform Unknown]", null);
    }

    /// <summary>A vertical colour gradient in bands of 4 pixels, the first band's colour and height following the source row.</summary>
    public static void DrawGradation(velmo.quarn.graphics.Graphics g, int tx, int ty, int sx, int sy, int width, int height,
        int sr, int sg, int sb, int er, int eg, int eb)
    {
        // The colour varies only from top to bottom, so sx plays no part; the width is passed on
        // so that an empty area draws nothing.
        Gradation(ty, sy, height, sr, sg, sb, er, eg, eb, (y, h, r, gr, b) =>
        {
            g.SetColor(r, gr, b);
            g.FillRect(tx, y, width, h);
        }, width);
    }

    /// <summary>The bands of a gradient: each one's top, height and colour, in order.</summary>
    internal static void Gradation(int ty, int sy, int height, int sr, int sg, int sb, int er, int eg, int eb, Action<int, int, int, int, int> band, int width = 1)
    {
        if (width < 1 || height < 1)
        {
            return;
        }
        // The extra 1 keeps the divisor above zero for heights under 4. For height 40 and red 0 to
        // 110, n is 11 and the step 10, so from source row 0 the ten bands run from 0 to 90.
        int n = height / 4 + 1;
        float dr = (er - sr) / (float)n, dg = (eg - sg) / (float)n, db = (eb - sb) / (float)n;
        // The source row picks the starting colour by whole bands, and its remainder is the first
        // band's height: sy = 9 starts two steps in with a band 1 pixel high.
        int k = sy / 4;
        float r = sr + dr * k, gr = sg + dg * k, b = sb + db * k;
        int y = ty;
        int first = sy % 4;
        int bottom = ty + height;
        while (y < bottom)
        {
            int h = y == ty && first != 0 ? first : 4;
            // Cuts the last band at the bottom edge: height 10 from source row 0 gives bands of 4,
            // 4 and 2.
            h = Math.Min(h, bottom - y);
            // A start far down the source, or steps past the end colour, can leave the byte range;
            // the clamped value is also what the next step builds on.
            r = Math.Clamp(r, 0, 255);
            gr = Math.Clamp(gr, 0, 255);
            b = Math.Clamp(b, 0, 255);
            band(y, h, (int)r, (int)gr, (int)b);
            y += h;
            r += dr;
            gr += dg;
            b += db;
        }
    }

    internal static string _text(byte[]? reply)
    {
        if (reply == null || reply.Length == 0)
        {
            return "";
        }
        // Skips a UTF-8 byte order mark, which would otherwise become the first character of the
        // first friend id and break comparisons with the history.
        int skip = reply.Length >= 3 && reply[0] == 0xEF && reply[1] == 0xBB && reply[2] == 0xBF ? 3 : 0;
        return System.Text.Encoding.UTF8.GetString(reply, skip, reply.Length - skip);
    }

    // Slots beyond the defaults' sizes are read and dropped; missing ones keep their defaults.
    private static void _keep(SecureProperty into, SecureProperty read)
    {
        // A save with only four ints fills slots 0 to 3 and leaves 4 and 5 at zero.
        for (int i = 0; i < FRISAVEI_END && read.ints != null && i < read.ints.Length; i++)
        {
            into.ints![i] = new SecureInt(read.ints[i].Get());
        }
        for (int i = 0; i < FRISAVES_END && read.strs != null && i < read.strs.Length; i++)
        {
            into.strs![i] = new SecureString(read.strs[i]?.Get() ?? "");
        }
        for (int i = 0; i < FRISAVEB_END && read.bins != null && i < read.bins.Length; i++)
        {
            // A missing block becomes an empty one, which Load treats as no stored list.
            into.bins![i] = read.bins[i] ?? Array.Empty<byte>();
        }
    }

    private static void _readList(byte[] block, Action<InputStream> entry)
    {
        var stream = new ByteArrayInputStream(block);
        try
        {
            int count = StreamUtil.ReadInt(stream);
            // An entry takes at least one byte, so a count above the bytes left marks a damaged
            // block and is refused before any entry is read.
            if (count < 0 || count > stream.Available())
            {
                throw new System.IO.InvalidDataException("friend save: a list of " + count + " entries");
            }
            for (int i = 0; i < count; i++)
            {
                entry(stream);
            }
        }
        finally
        {
            stream.Close();
        }
    }
}
