/*
 * Brings the client from launch to a running, logged-in state, and counts usage on the way. Init
 * must come first: it builds the list of steps, reads the saved record, chooses the server and
 * counts the start. Start then runs the steps from processNow_, among them ConnectLogin, which
 * sends CgiLogin and hands the reply to _takeLogin, and _startAppList. GetStartProgress turns the
 * same list, or the two figures in prgStart_, into a percentage. Counts gathered by AccessCounter
 * wait in two lists, are kept in the record, and leave through ConnectAccessCounter.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using velmo.common.cfg;
using velmo.quarn.analytics;
using velmo.quarn.io;
using velmo.quarn.system.appli;
using velmo.quarn.util;

namespace velmo.quarn.system;

public abstract partial class VelmoBase
{
    /// <summary>One start-up step and its share of the progress.</summary>
    public sealed class StartProcess
    {
        public string Name;
        public int Weight;
        /// <summary>
        /// TaskIndex of TaskCount tasks are done within the step; GetStartProgress uses the pair
        /// for the step that is running.
        /// </summary>
        public int TaskIndex;
        public int TaskCount;

        public StartProcess(string name, int taskCount) : this(name, taskCount, taskCount)
        {
        }

        public StartProcess(string name, int taskCount, int weight)
        {
            Name = name;
            TaskCount = taskCount;
            Weight = weight;
        }
    }

    /// <summary>One usage counter waiting to be sent.</summary>
    public sealed class AccessCount
    {
        internal readonly string name_;
        internal long value_;

        public AccessCount(string name, long value)
        {
            name_ = name;
            value_ = value;
        }

        public string Name => name_;

        public long Value => value_;

        public override string ToString()
        {
            // A plus sign is written out for zero and above, while a negative number brings its
            // own minus: "boot+1", "coins-3". _sendCounters joins these forms with commas.
            return name_ + (value_ >= 0 ? "+" : "") + value_.ToString(CultureInfo.InvariantCulture);
        }

        public override bool Equals(object? obj) => ReferenceEquals(this, obj);

        public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }

    /// <summary>
    /// Index of the step due. It moves on only after a step returns, so one that throws is still
    /// due at the next Start.
    /// </summary>
    private int processNow_;
    private List<StartProcess> processList_ = new List<StartProcess>();
    /// <summary>
    /// True when OnInit added steps; GetStartProgress then goes by weights and not by the mean of
    /// the two figures in prgStart_.
    /// </summary>
    private bool processProgressOn_;

    /// <summary>
    /// Prepares the client once per run: the servers, the steps, the saved record (from <paramref name="data"/>)
    /// and the count of this start. A record that cannot be read gives way to a fresh one.
    /// </summary>
    public void Init(int ver, string? devHost, string? pubHost, byte[]? data, int networkLevel)
    {
        if (init_)
        {
            return;
        }
        // PlayerPrefs belongs to the engine's main thread, so it is read through _onUi. A value of
        // 1 makes this start ignore the saved record.
        int reset = _onUi(() => PlayerPrefs.GetInt(PREF_RESET, 0));
        pubHost_ = pubHost ?? "";
        Finish();
        accountType_ = -1;
        appliVersion_ = ver;
        networkLevel_ = networkLevel;
        publicHost_ = pubHost ?? "";
        developHost_ = devHost ?? "";
        accessCounter_ = new List<AccessCount>();
        userCounter_ = new List<AccessCount>();
        prgStart_[0] = 0;
        prgStart_[1] = 0;
        processNow_ = 0;
        processList_ = new List<StartProcess>();
        AddStartProcess("login", 2, 2);
        AddStartProcess("applist");
        AddStartProcess("start");
        int count = processList_.Count;
        // Steps that OnInit adds land between "start" and "end", and a changed list length is what
        // shows that there are such steps. "end" has to follow them because it marks the start as
        // complete.
        OnInit();
        processProgressOn_ = processList_.Count != count;
        AddStartProcess("end");
        LoadAppList();
        if (reset != 1 && data != null && data.Length > 0)
        {
            try
            {
                Load(data);
            }
            catch (Exception e) when (e is System.IO.IOException || e is System.IO.InvalidDataException || e is FormatException || e is OverflowException || e is ArgumentException || e is InvalidOperationException || e is VelmoException)
            {
                // Load fills its fields before it calls OnLoad, so a failure there could leave
                // values of the damaged record in place; they are cleared before OnBrokenRecord is
                // told. Exception types outside the filter leave Init.
                _forgetRecord();
                OnBrokenRecord(data, e);
            }
        }
        bool debug = Config.DEBUG;
        COMMON_SERVER = debug ? COM_DEV : COM_PUB;
        // A known account stays with the server it belongs to, 1 public and 0 development,
        // whatever the build; -1 means that no login has settled it yet, and the build decides.
        if (accountType_ == 1)
        {
            COMMON_SERVER = COM_PUB;
        }
        else if (accountType_ == 0)
        {
            COMMON_SERVER = COM_DEV;
        }
        string host = accountType_ switch
        {
            0 => developHost_,
            1 => publicHost_,
            _ => debug ? developHost_ : publicHost_,
        };
        // _settleAccount may switch host to the development server. When it returns false, Init
        // stops with host_ untouched, no start counted and nothing saved.
        if (!OfflineMode && !_settleAccount(debug, ref host))
        {
            init_ = true;
            return;
        }
        if (!host.StartsWith("http", StringComparison.Ordinal))
        {
            host = "http://" + host;
        }
        if (!host.EndsWith('/'))
        {
            host += "/";
        }
        host_ = host;
        // Counted without a save each: the record is written once, below, with both counts and the start in it.
        if (startCount_ == 0)
        {
            AccessCounter(ACCESSCOUNT_COMMON, "first_boot", 1, false);
        }
        AccessCounter(ACCESSCOUNT_COMMON, "boot", 1, false);
        if (startCount_ != int.MaxValue)
        {
            startCount_++;
        }
        // Write returns an empty array while init_ is false, so the flag goes up before Save.
        init_ = true;
        Save();
        // The reset mark is deleted only after the fresh record is saved; if the program dies
        // before that, the next start resets again.
        if (reset == 1)
        {
            _onUi(() =>
            {
                PlayerPrefs.DeleteKey(PREF_RESET);
                PlayerPrefs.Save();
                return true;
            });
        }
    }

    private const string ACCOUNT_TITLE = "ﾒｯｾｰｼﾞ";

    /// <summary>
    /// An account of the other server than the build's is settled with the player. A question that gets no
    /// answer (the in-engine dialog on the main thread answers none) keeps the account's own server. False
    /// when the player cancels: the program ends.
    /// </summary>
    private bool _settleAccount(bool debug, ref string host)
    {
        if (accountType_ == 0 && !debug)
        {
            velmo.quarn.native.VelmoPlugin.ShowDialog(velmo.quarn.ui.Dialog.DIALOG_INFO, ACCOUNT_TITLE, "開発サーバーのユーザーIDです。\n開発サーバーへ接続します。", null);
            return true;
        }
        if (accountType_ != 1 || !debug)
        {
            return true;
        }
        const int YES = velmo.quarn.ui.FormManagerBase.DIALOG_BUTTON_YES;
        const int NO = velmo.quarn.ui.FormManagerBase.DIALOG_BUTTON_NO;
        while (true)
        {
            int answer = velmo.quarn.native.VelmoPlugin.ShowDialog(velmo.quarn.ui.Dialog.DIALOG_YESNOCANCEL, ACCOUNT_TITLE, "本番サーバーのユーザーIDです。\n本番サーバーへ接続しますか？", null);
            if (answer == YES)
            {
                int sure = velmo.quarn.native.VelmoPlugin.ShowDialog(velmo.quarn.ui.Dialog.DIALOG_YESNO, ACCOUNT_TITLE, "本番サーバーへ接続します。", null);
                // -1 stands for no answer and counts as consent here. A refusal falls through to
                // the loop, and the first question comes again.
                if (sure == YES || sure == -1)
                {
                    return true;
                }
            }
            else if (answer == NO)
            {
                int sure = velmo.quarn.native.VelmoPlugin.ShowDialog(velmo.quarn.ui.Dialog.DIALOG_YESNO, ACCOUNT_TITLE, "開発サーバーへ接続します。", null);
                if (sure == YES)
                {
                    // Going over to the development server takes all three: the account type, the
                    // common server and the host that Init goes on with.
                    accountType_ = 0;
                    COMMON_SERVER = COM_DEV;
                    host = developHost_;
                    return true;
                }
                if (sure == -1)
                {
                    return true;
                }
            }
            else if (answer == -1)
            {
                Log.Info("VelmoBase: the account question got no answer; the account's own server is kept", null);
                return true;
            }
            else
            {
                IApplication? app = IApplication.GetCurrentApp();
                app?.GetFormManager()?.RemoveAllForms();
                app?.Terminate();
                return false;
            }
        }
    }

    /// <summary>Runs the start-up steps from the one due; a step that throws is run again by a later call.</summary>
    public void Start()
    {
        if (!init_)
        {
            throw new InvalidOperationException("VelmoServiceが初期化されていません");
        }
        if (start_)
        {
            return;
        }
        prgStart_[0] = 0;
        prgStart_[1] = 0;
        if (!OfflineMode && networkLevel_ > 0 && !_networkCheck())
        {
            IApplication? app = IApplication.GetCurrentApp();
            try
            {
                app?.GetFormManager()?.RemoveAllForms();
            }
            catch (Exception e)
            {
                Log.Info("VelmoBase: the forms could not be removed", e);
            }
            Log.Info("VelmoBase: no network, and the settings insist on one; the program ends", null);
            app?.Terminate();
            return;
        }
        if (!OfflineMode && Config.DEBUG && IsBlockedAbroad(publicHost_))
        {
            velmo.quarn.native.VelmoPlugin.ShowToast("『" + publicHost_ + "』は海外でブロックされる可能性があります。\n別の名前でドメインを登録しましょう。", 1);
        }
        for (; processNow_ < processList_.Count; processNow_++)
        {
            StartProcess step = processList_[processNow_];
            switch (step.Name)
            {
                case "login":
                    // The result is ignored: a false lets the start go on, and a login that must
                    // stop it throws. The 50 is set here too because ConnectLogin returns early on
                    // a failure it lets pass.
                    ConnectLogin(false, networkLevel_ >= 2 || (networkLevel_ == 1 && !CheckNetwork()));
                    SetSystemStartProgress(50);
                    break;
                case "applist":
                    _startAppList();
                    SetSystemStartProgress(100);
                    break;
                case "start":
                    OnStart();
                    break;
                case "end":
                    prgStart_[1] = 100;
                    // start_ goes up before the tracker is called, so a tracker that throws cannot
                    // bring the start-up round again.
                    start_ = true;
                    AnalyticsTracker.TrackPageView(true, 0, "start");
                    AnalyticsTracker.DispatchPageView();
                    break;
                default:
                    OnStart(step.Name);
                    break;
            }
        }
    }

    /// <summary>The start-up steps in their order.</summary>
    public IReadOnlyList<StartProcess> GetStartProcesses() => processList_;

    public void AddStartProcess(string name)
    {
        AddStartProcess(name, 1, 1);
    }

    public void AddStartProcess(string name, int taskCount)
    {
        AddStartProcess(name, taskCount, taskCount);
    }

    public void AddStartProcess(string name, int taskCount, int weight)
    {
        processList_.Add(new StartProcess(name, taskCount, weight));
    }

    public void SetSystemStartProgress(int progress)
    {
        // The figure only rises and is capped at 100: with 50 standing, 25 changes nothing and 120
        // gives 100. Init and Start set it back to 0.
        prgStart_[0] = Math.Max(prgStart_[0], Math.Min(progress, 100));
    }

    public void SetOnStartProgress(int progress)
    {
        prgStart_[1] = Math.Max(prgStart_[1], Math.Min(progress, 100));
    }

    /// <summary>The start-up's progress in percent, for the boot screen.</summary>
    public int GetStartProgress()
    {
        if (!processProgressOn_)
        {
            return (prgStart_[0] + prgStart_[1]) / 2;
        }
        int now = processNow_;
        if (now < 0)
        {
            return 0;
        }
        List<StartProcess> steps = processList_;
        int total = 0;
        foreach (StartProcess s in steps)
        {
            total += s.Weight;
        }
        if (total <= 0)
        {
            return 0;
        }
        int done = 0;
        // Steps before the current one count in full, the current one by its tasks; a TaskCount of
        // 0 counts as nothing done, which avoids a division by zero. With weights 2, 1, 1, 1 and
        // 1, a login with one of two tasks done gives 1 * 2 / 2 = 1, and 1 * 100 / 6 is 16. Past
        // the last step, done equals total and the result is 100.
        for (int i = 0; i <= now && i < steps.Count; i++)
        {
            StartProcess s = steps[i];
            done += i < now ? s.Weight : (s.TaskCount == 0 ? 0 : s.TaskIndex * s.Weight / s.TaskCount);
        }
        return done * 100 / total;
    }

    /// <summary>
    /// The start's network check: true once the platform reports a network. Without one the player is
    /// asked to retry (the drawn dialog waits on this thread while the frames go on); with the in-engine
    /// dialogs one error notice is shown instead. A check that fails in itself lets the start go on.
    /// </summary>
    private bool _networkCheck()
    {
        try
        {
            for (int pass = 0; ; pass++)
            {
                // The first look comes at once; later ones wait half a second after the player
                // chose to retry. The loop ends with a network, a refusal or an exception.
                if (pass > 0)
                {
                    System.Threading.Thread.Sleep(500);
                }
                if (CheckNetwork())
                {
                    return true;
                }
                if (!RetryDialog.Ask("ネットワークが検出されませんでした。\n電波が無いか、通信が許可されていない可能性があります。",
                    "Network was not detected. \nOr radio waves do not, there is a possibility that the communication is not permitted."))
                {
                    return false;
                }
            }
        }
        catch (Exception e)
        {
            Log.Info("VelmoBase: the network check failed; the start goes on", e);
            return true;
        }
    }

    /// <summary>Whether a public host may be blocked abroad: a bare numeric address (no hosting domain is named here).</summary>
    public static bool IsBlockedAbroad(string host)
    {
        // Digits, a dot, then digits and dots to the end: "1.2" matches, while a letter, a scheme
        // or a port prevents it. Init turns a null host into an empty string, which does not
        // match; null itself would throw.
        return System.Text.RegularExpressions.Regex.IsMatch(host, "^[0-9]+\\.[0-9.]+$");
    }

    /// <summary>True when the platform reports any way onto a network.</summary>
    public bool CheckNetwork()
    {
        try
        {
            return System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();
        }
        catch (Exception)
        {
            // A check that cannot be made must not stop the start.
            return true;
        }
    }

    /// <summary>
    /// Logs in to the game server and takes its identity and time; offline it succeeds with no server.
    /// False for a failure the network level lets pass.
    /// </summary>
    public virtual bool ConnectLogin(bool enforce, bool retry)
    {
        // Null when the login is not the step due, for example on a later login; then no task
        // progress is recorded.
        StartProcess? current = processNow_ >= 0 && processNow_ < processList_.Count && processList_[processNow_].Name == "login" ? processList_[processNow_] : null;
        if (!OfflineMode)
        {
            string[]? lines;
            // The retry switch is static and shared by other requests, so its old value is kept
            // and put back in the finally, also when the login fails.
            bool keep = Http.IsRetryEnable;
            if (retry)
            {
                Http.IsRetryEnable = true;
            }
            try
            {
                lines = CgiLogin(GetUserId(), System.Globalization.RegionInfo.CurrentRegion.TwoLetterISORegionName, _packageName(), "0");
            }
            catch (Exception)
            {
                // At level 0 the failure passes; at level 1 it passes while a network is reported;
                // at level 2 and above, or with enforce, it goes to the caller. A failure that
                // passes leaves login_ untouched and saves nothing.
                if (enforce || networkLevel_ >= 2 || (networkLevel_ == 1 && !CheckNetwork()))
                {
                    throw;
                }
                return false;
            }
            finally
            {
                Http.IsRetryEnable = keep;
            }
            SetSystemStartProgress(25);
            if (current != null)
            {
                current.TaskIndex = 1;
            }
            if (lines != null)
            {
                // This stands outside the try above, so a malformed reply throws at every network
                // level.
                _takeLogin(lines);
            }
        }
        if (accountType_ == -1)
        {
            accountType_ = Config.DEBUG ? 0 : 1;
        }
        Save();
        // Raised before Connect, since ConnectAccessCounter and ExecuteConnectTask do nothing
        // while it is false. Offline play raises it too, without a server.
        login_ = true;
        if (!OfflineMode)
        {
            Connect(null, null, false, true);
        }
        SetSystemStartProgress(50);
        if (current != null)
        {
            current.TaskIndex = 2;
        }
        return true;
    }

    private const string LOGIN_REPLY_BAD = "ログインの応答が不正です";

    /// <summary>
    /// Takes what a login reply says: versions, time, identity, the server's arguments. A reply that does
    /// not say it in numbers where numbers belong is refused whole, before anything of it is taken.
    /// </summary>
    protected void _takeLogin(string[] lines)
    {
        if (lines.Length < 5)
        {
            throw new VelmoException("login reply of " + lines.Length + " lines", LOGIN_REPLY_BAD, null);
        }
        // The three numbers are parsed before a field changes, so a bad one leaves the old
        // identity whole. The range check in _loginNumber keeps the int casts from cutting
        // anything off.
        int latest = (int)_loginNumber(lines, 0, int.MinValue, int.MaxValue);
        long time = _loginNumber(lines, 1, long.MinValue, long.MaxValue);
        int pkg = (int)_loginNumber(lines, 4, int.MinValue, int.MaxValue);
        latestVersion_ = latest;
        userId_ = lines[2].Trim();
        friendId_ = lines[3].Trim();
        pkgId_ = pkg;
        // The arguments are at index 6; a shorter reply leaves the earlier ones in place. Both
        // arrays share their indexes, text in one and number in the other.
        if (lines.Length >= 7)
        {
            string[] args = lines[6].Split(',');
            var ints = new int[args.Length];
            for (int i = 0; i < args.Length; i++)
            {
                ints[i] = _argumentInt(args[i]);
            }
            arguments_ = args;
            argumentsInt_ = ints;
        }
        ClockTime.SetTime(time, 10);
    }

    private static long _loginNumber(string[] lines, int index, long min, long max)
    {
        string text = lines[index].Trim();
        // A number can parse and still be refused: 3000000000 is a valid long but above
        // int.MaxValue, the limit given for indexes 0 and 4.
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) || value < min || value > max)
        {
            string shown = text.Length > 40 ? text.Substring(0, 40) + "…" : text;
            throw new VelmoException("login reply: line " + (index + 1) + " \"" + shown + "\" is no number of its range", LOGIN_REPLY_BAD, null);
        }
        return value;
    }

    private static int _argumentInt(string text)
    {
        // "12" gives 12, "-3" gives -3, "0x1F" gives 31 and "0xFFFFFFFF" gives -1. Text of neither
        // form becomes 0, just like a real 0; arguments_ still holds the text.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            return value;
        }
        if (text.StartsWith("0x", StringComparison.Ordinal) && int.TryParse(text.AsSpan(2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int hex))
        {
            return hex;
        }
        return 0;
    }

    /// <summary>The login request; its reply split into lines. None offline.</summary>
    public string[]? CgiLogin(string? userid, string? c, string? pkg, string? r)
    {
        if (OfflineMode)
        {
            return null;
        }
        string script = "login.php" + MakeQuery("userid", userid) + MakeQuery("c", c) + MakeQuery("pkg", pkg) + MakeQuery("r", r);
        byte[]? send = null;
        // The hook may change both the script and the body, so the URL is built after it.
        OnPreConnection(ref script, ref send);
        string url = MakeUrl(script, send);
        byte[][] reply = HttpConnect(url, send, true, false);
        OnPostConnection(script, send, reply);
        // An empty reply becomes a single empty line, which _takeLogin refuses for having fewer
        // than five.
        byte[] first = reply.Length == 0 ? Array.Empty<byte>() : reply[0];
        return Encoding.UTF8.GetString(first).Split('\n');
    }

    // ---- usage counters ----

    public void AccessCounter(int type, string name)
    {
        AccessCounter(type, name, 1, true);
    }

    public void AccessCounter(int type, string name, long up)
    {
        AccessCounter(type, name, up, true);
    }

    public void AccessCounter(int type, string name, long up, bool save)
    {
        // Any type other than ACCESSCOUNT_COMMON goes to the user's list. The list object is its
        // own lock, which _writeCounters takes too while it writes the record.
        List<AccessCount> list = type != ACCESSCOUNT_COMMON ? userCounter_ : accessCounter_;
        lock (list)
        {
            _count(list, name).value_ += up;
        }
        if (save)
        {
            try
            {
                // A failed save is swallowed: the count is already in the list and can go into the
                // record at a later save.
                Save();
            }
            catch (Exception e)
            {
                if (Config.PRINT)
                {
                    Log.Info("AccessCounter: the save failed", e);
                }
            }
        }
    }

    /// <summary>The pending counters of a kind, as their text forms.</summary>
    public string[] GetAccessCounters(int type)
    {
        List<AccessCount> list = type != ACCESSCOUNT_COMMON ? userCounter_ : accessCounter_;
        lock (list)
        {
            var texts = new string[list.Count];
            for (int i = 0; i < texts.Length; i++)
            {
                texts[i] = list[i].ToString();
            }
            return texts;
        }
    }

    /// <summary>Sends the pending counters. A send that fails keeps them, with what was counted meanwhile, for the next one.</summary>
    public virtual void ConnectAccessCounter()
    {
        if (!login_ || OfflineMode)
        {
            return;
        }
        // A failed first send throws, so the user counters stay where they are until the next
        // call.
        _sendCounters(ACCESSCOUNT_COMMON, "counter.php", true);
        _sendCounters(ACCESSCOUNT_USER, "user_counter.php", false);
    }

    private void _sendCounters(int type, string script, bool withPackage)
    {
        List<AccessCount> old;
        if (type == ACCESSCOUNT_COMMON)
        {
            old = accessCounter_;
            if (old.Count == 0)
            {
                return;
            }
            // A new list takes over before the request, so counts made during it land there and
            // the old list can be put back or dropped as a whole.
            accessCounter_ = new List<AccessCount>();
        }
        else
        {
            old = userCounter_;
            if (old.Count == 0)
            {
                return;
            }
            userCounter_ = new List<AccessCount>();
        }
        string values;
        lock (old)
        {
            values = string.Join(",", old);
        }
        string cgi = script + MakeQuery("values", values) + (withPackage ? MakeQuery("pkg", _packageName()) : "");
        try
        {
            HttpConnect(MakeUrl(cgi, null), null, true, false);
        }
        catch (Exception e)
        {
            _putBack(type, old);
            if (Config.PRINT)
            {
                Log.Info("ConnectAccessCounter", e);
            }
            throw;
        }
        // Saving now takes the sent counts out of the record; otherwise a restart would load and
        // send them again.
        Save();
    }

    // The counts made while the send was under way join the ones that went back.
    private void _putBack(int type, List<AccessCount> old)
    {
        List<AccessCount> meanwhile = type == ACCESSCOUNT_COMMON ? accessCounter_ : userCounter_;
        lock (meanwhile)
        {
            foreach (AccessCount c in meanwhile)
            {
                // With boot at 1 in the old list and 2 counted meanwhile, the old entry becomes 3;
                // a name the old list lacks is added to it.
                _count(old, c.name_).value_ += c.value_;
            }
        }
        if (type == ACCESSCOUNT_COMMON)
        {
            accessCounter_ = old;
        }
        else
        {
            userCounter_ = old;
        }
    }

    /// <summary>
    /// Names are compared exactly, case included. A missing one is added with 0, because callers
    /// add their amount to the entry they get back.
    /// </summary>
    private static AccessCount _count(List<AccessCount> list, string name)
    {
        foreach (AccessCount c in list)
        {
            if (string.Equals(c.name_, name, StringComparison.Ordinal))
            {
                return c;
            }
        }
        var entry = new AccessCount(name, 0);
        list.Add(entry);
        return entry;
    }

    // ---- helpers ----

    private void _startAppList()
    {
        try
        {
            byte[]? bytes = ConnectAppList(appListDate_);
            if (bytes != null)
            {
                // Parsed from a copy and before anything is stored: a list that fails to parse
                // throws here and leaves appList_, its date and the file as they were. The catch
                // only logs, so the start goes on with the list it had.
                GameAppli[] list = LoadAppList((byte[])bytes.Clone(), out int date);
                appList_ = list;
                appListDate_ = date;
                Encrypter.Encode(bytes);
                Storage.Write(Storage.MEDIA_DATAFOLDER, true, APPLIST_FILE, bytes);
            }
        }
        catch (Exception e)
        {
            Log.Info("VelmoBase: the app list was not updated", e);
        }
    }

    // A record that cannot be read leaves nothing of itself behind.
    private void _forgetRecord()
    {
        userId_ = "";
        friendId_ = "";
        accountType_ = -1;
        startCount_ = 0;
        SetFlags(0);
        accessCounter_ = new List<AccessCount>();
        userCounter_ = new List<AccessCount>();
        lock (ExecuteConnectTask_Lock)
        {
            connectTaskList_ = new List<ConnectTask>();
        }
        OnForgetRecord();
    }

    /// <summary>The subclasses drop what they read of a record that turned out damaged.</summary>
    protected virtual void OnForgetRecord()
    {
    }
}
