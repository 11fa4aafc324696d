using System;
using velmo.common.cfg;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.system;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.service;

/// <summary>
/// The support form's engine: a menu of two rows, sending the save store to the maker's support with the
/// sender's name and information, or receiving saves that support left under an inquiry code. The
/// transfers run on the form's worker; the menu asks first and names what leaves the machine. Offline
/// (as the desktop ships) the transfers send and receive nothing.
/// </summary>
public class VfSpFormEngine : FormEngine, ThreadInterface
{
    public static readonly Id THMODE_SEND = ThreadController.RegistMode(typeof(VfSpFormEngine), true, false, false);
    public static readonly Id THMODE_RECV = ThreadController.RegistMode(typeof(VfSpFormEngine), true, false, false);

    public const string TITLE_CONFIRM = "確認";
    /// <summary>What an upload sends, named before the player agrees.</summary>
    public const string SEND_QUESTION = "お問合せデータを送信します\n送る内容：セーブデータ、\nユーザーID、端末名、言語設定、\n送信者名、エラー情報";
    public const string SEND_DONE = "送信を完了しました。\nご協力ありがとうございます。\nサポートへのご連絡も\nお願い致します。";
    public const string RETRY_QUESTION = "エラーが発生しました\nリトライしますか？";
    public const string CODE_LABEL = "サポート専用\nお問合せｺｰﾄﾞを入力して下さい";
    public const string TITLE = "セーブデータの送信";
    public const string DEBUG_TITLE = "※デバッグ※";
    public const string DEBUG_QUESTION = "'save.bin'をダウンロードしますか？";
    public const string FOOTER = "送る内容を選んでください";
    /// <summary>What stands in the inquiry code's row while a crash is reported, which takes no code.</summary>
    public const string ERROR_NOTE = "エラーの記録も一緒に送ります";
    /// <summary>What a debug build keeps of a received image that cannot be read, beside the system record.</summary>
    public const string DAMAGED_SUFFIX = ".support";

    private const int CODE_MAX_LENGTH = 12;
    private const int ROW_HEIGHT = 29;
    private const int ROW_TOUCH_HEIGHT = 16;
    // The rows' texts stand clear of the finger at the content's left edge.
    private const int TEXT_INDENT = 14;
    private const int BUSY_CENTRE = 105;

    private readonly Progress progress_ = new Progress();
    private int dataSize_;
    private string recvId_ = "";
    private int connectFrame_;
    private int select_;
    private string[]? sending_;
    private string[]? receiving_;
    private string? sizeText_;
    private string? progressText_;
    private int shownProgress_ = -1;
    private string? titleText_;
    private string? sendText_;
    private string? errorText_;
    private string? codeText_;
    private string? footerText_;
    private string? powerText_;
    private string? errorNote_;
    // What the last frame drew: the two rows' texts, or none while the busy view showed.
    private readonly string?[] shownRows_ = new string?[2];
    private readonly Font measure_ = new Font();

    /// <summary>The failure being reported, when the form was opened from the crash handling.</summary>
    public Exception? Error { get; set; }

    /// <summary>The selected row: 0 send, 1 inquiry code.</summary>
    public int Select => select_;

    /// <summary>The transfer's progress in percent.</summary>
    public int ProgressValue => progress_.Value;

    /// <summary>The text the last frame drew on a menu row; none before the menu was drawn and while a transfer runs.</summary>
    public string? RowText(int row) => shownRows_[row];

    /// <summary>Opens the support form of the registered engine.</summary>
    public static VfSpFormEngine Show() => _show(null);

    /// <summary>Opens the support form reporting <paramref name="e"/>; closing it ends the program.</summary>
    public static VfSpFormEngine Show(Exception e) => _show(e);

    private static VfSpFormEngine _show(Exception? e)
    {
        if (VelmoEngine.Types.FormEngine.Sp.Create() is not VfSpFormEngine engine)
        {
            throw new InvalidOperationException("the registered support engine is not a support engine");
        }
        engine.Error = e;
        engine.ShowForm(FormStyles.Dialog);
        return engine;
    }

    /// <summary>Text added to the information sent with support data; asked from the sending job's thread.</summary>
    public virtual string GetInfomation()
    {
        return "";
    }

    /// <summary>The sender's name sent with support data; asked from the sending job's thread.</summary>
    public virtual string GetName()
    {
        return "";
    }

    /// <summary>After received saves were written into the save store and the form was popped, on the main thread.</summary>
    public virtual void OnReceived()
    {
    }

    public override void PostInit()
    {
        base.PostInit();
        dataSize_ = 0;
        using (RecordStore store = RecordStore.OpenRecordStore(0))
        {
            for (int i = 0, n = store.GetNumRecords(); i < n; i++)
            {
                dataSize_ += store.GetRecordSize(i);
            }
        }
        sizeText_ = null;
        Thread = new ThreadController(this);
    }

    public override bool PreUpdate()
    {
        Canvas canvas = Canvas.GetInstance();
        if (Error == null && (canvas.CheckKeyRepeat(Canvas.KEY_UP) || canvas.CheckKeyRepeat(Canvas.KEY_DOWN)))
        {
            select_ = 1 - select_;
        }
        if (canvas.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            Choose(select_);
        }
        else if (VfSoftLabel.MODORU.IsPush())
        {
            Form?.Pop();
            // Opened from the crash handling, which has emptied the stack: the program cannot go on.
            if (Error != null)
            {
                IApplication.GetCurrentApp()?.Terminate();
            }
        }
        return true;
    }

    public override TouchValue GetTouchValue(int type, int index)
    {
        return type == VfGameView.VALUE_SELECT ? new TouchValue(select_) : TouchValue.Empty;
    }

    public override bool SetTouchValue(int type, int value)
    {
        if (type != VfGameView.VALUE_SELECT)
        {
            return false;
        }
        select_ = value;
        return true;
    }

    /// <summary>Acts on a menu row as a tap or the select key does.</summary>
    public void Choose(int row)
    {
        select_ = row;
        if (row == 0)
        {
            if (Error != null)
            {
                Thread!.Start(THMODE_SEND, null);
                return;
            }
            _ask(TITLE_CONFIRM, SEND_QUESTION, () => Thread!.Start(THMODE_SEND, null));
            return;
        }
        if (Error != null)
        {
            return;
        }
        // A debug build may take the store's own image, which no inquiry code names.
        if (Config.DEBUG && !Config.PTW)
        {
            _ask(DEBUG_TITLE, DEBUG_QUESTION, () => Thread!.Start(THMODE_RECV, new object?[] { "" }), _askCode);
            return;
        }
        _askCode();
    }

    private void _askCode()
    {
        var panel = new vfw.panel.MainPanel(CODE_LABEL, recvId_, CODE_MAX_LENGTH, 0, "お問合せｺｰﾄﾞ");
        panel.Show(Canvas.GetInstance(), entry =>
        {
            if (string.IsNullOrEmpty(entry))
            {
                return;
            }
            // "save" names the store's own image on the server: an inquiry code never reads it.
            recvId_ = entry == "save" ? "sava" : entry;
            Thread!.Start(THMODE_RECV, new object?[] { recvId_ });
        });
    }

    public object? OnThreadExecute(Id mode, object?[]? args)
    {
        if (mode == THMODE_SEND)
        {
            byte[] image;
            using (RecordStore store = RecordStore.OpenRecordStore(0))
            {
                image = VelmoBase.MakeSaveImage(store);
            }
            string information = GetInfomation();
            string crash = _onUi(() => PlayerPrefs.GetString(IApplication.PREF_ERROR, ""));
            if (crash.Length > 0)
            {
                information = information + (information.Length > 0 ? "\n" : "") + "error=" + crash;
            }
            VelmoBase.SpOut(progress_, image, GetName(), information, Error);
            _onUi(() =>
            {
                PlayerPrefs.DeleteKey(IApplication.PREF_ERROR);
                PlayerPrefs.Save();
                return true;
            });
            return null;
        }
        return VelmoBase.SpIn(progress_, (string?)args?[0] ?? "");
    }

    public void OnThreadSuccess(Id mode, object?[]? args, object? result)
    {
        if (mode == THMODE_SEND)
        {
            _tell(Dialog.DIALOG_INFO, "完了", SEND_DONE);
            return;
        }
        byte[] image = result as byte[] ?? Array.Empty<byte>();
        if (image.Length == 0)
        {
            _tell(Dialog.DIALOG_INFO, "失敗", "ファイルが見つかりません。");
            return;
        }
        try
        {
            using (RecordStore store = RecordStore.OpenRecordStore(0))
            {
                VelmoBase.ApplySaveImage(store, image);
            }
        }
        catch (Exception e)
        {
            Log.Info("VfSpFormEngine: the received saves are damaged", e);
            if (Config.DEBUG)
            {
                _keepDamaged(image);
            }
            _tell(Dialog.DIALOG_INFO, "失敗", "データが壊れています。");
            return;
        }
        _tell(Dialog.DIALOG_INFO, "完了", "受信完了しました。");
        Form?.Pop();
        OnReceived();
    }

    public bool OnThreadFailure(Id mode, object?[]? args, Exception error)
    {
        Log.Info("VfSpFormEngine: a support transfer failed", error);
        _ask(TITLE_CONFIRM, RETRY_QUESTION, () => Thread!.Start(mode, args));
        return true;
    }

    // The window's back areas and, unless a transfer runs, its rows (the second only without an error).
    public override void PostPlace()
    {
        base.PostPlace();
        titleText_ ??= FwText.LT(TITLE);
        WindowInfo info = Window.Place2(0, -85, titleText_, 0, -1, 0);
        if (Thread != null && Thread.State == ThreadController.States.Running)
        {
            return;
        }
        Rect area = info.Area;
        _placeRow(area, 0, area.Y);
        if (Error == null)
        {
            _placeRow(area, 1, area.Y + ROW_HEIGHT);
        }
    }

    // A row's touch chooses it and on release decides.
    private static void _placeRow(Rect area, int row, int y)
    {
        Rect box = _rowBox(area, y);
        VfGameView.AddTouch(null, VfGameView.ID_DLGSEL, box.X, box.Y, box.Width, box.Height, VfGameView.VALUE_SELECT | row, null);
    }

    // The row's highlight and touch rectangle.
    private static Rect _rowBox(Rect area, int y) => new Rect(area.X - 1, y - 2, area.Width + 2, ROW_TOUCH_HEIGHT);

    public override void PostDraw(Graphics g)
    {
        base.PostDraw(g);
        titleText_ ??= FwText.LT(TITLE);
        WindowInfo info = Window.Draw2(g, 0, -85, titleText_, 0, -1, 0);
        if (Thread != null && Thread.State == ThreadController.States.Running)
        {
            shownRows_[0] = shownRows_[1] = null;
            _drawBusy(g, info);
            return;
        }
        _drawMenu(g, info);
    }

    private void _drawBusy(Graphics g, WindowInfo info)
    {
        int m = connectFrame_++ % 16;
        string[] label = Thread!.Mode == THMODE_SEND ? _busy(ref sending_, "データの送信中") : _busy(ref receiving_, "データの受信中");
        int width = g.GetFont(measure_).StringWidth(label[0]);
        int y = info.Box.Top + (info.Box.Bottom - info.Box.Top - 28) / 2;
        if (shownProgress_ != progress_.Value || progressText_ == null)
        {
            shownProgress_ = progress_.Value;
            progressText_ = shownProgress_.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }
        powerText_ ??= FwText.LT("電源キーを押さないでください。");
        g.SetColor(30, 30, 30);
        g.DrawString(label[m <= 4 ? 0 : m <= 8 ? 1 : m <= 12 ? 2 : 3], BUSY_CENTRE - width / 2, y);
        g.DrawString(progressText_, BUSY_CENTRE + width / 2 + 19, y);
        g.DrawString(powerText_, 120, y + 16, Graphics.ANCHOR_CENTER);
    }

    private void _drawMenu(Graphics g, WindowInfo info)
    {
        Rect area = info.Area;
        int y0 = area.Y, y1 = area.Y + ROW_HEIGHT;
        sendText_ ??= FwText.LT("全てのデータを送信");
        errorText_ ??= FwText.LT("エラー情報を送信");
        codeText_ ??= FwText.LT("お問合せコードを入力");
        footerText_ ??= FwText.LT(FOOTER);
        sizeText_ ??= ((dataSize_ + 1023) / 1024).ToString(System.Globalization.CultureInfo.InvariantCulture) + "k";

        _drawRow(g, area, 0, y0, Error != null ? errorText_ : sendText_);
        g.SetColor(Window.TextColor);
        g.DrawString(sizeText_, area.Right, y0, Graphics.ANCHOR_RIGHT);
        g.SetColor(206, 187, 153);
        g.FillRect(info.Box.Left + 1, y1 - 2 - 7, info.Box.Width - 2, 1);
        if (Error != null)
        {
            // The failure's type goes with the report; the player reads what the send holds.
            errorNote_ ??= FwText.LT(ERROR_NOTE);
            g.SetColor(Window.TextColor);
            g.DrawString(errorNote_, area.X + TEXT_INDENT, y1);
            shownRows_[1] = errorNote_;
        }
        else
        {
            _drawRow(g, area, 1, y1, codeText_);
        }
        g.SetColor(60, 100, 200);
        g.DrawString(footerText_, 120, info.Footer.Y, Graphics.ANCHOR_CENTER);
    }

    // A row: its highlight and finger when chosen, and its text.
    private void _drawRow(Graphics g, Rect area, int row, int y, string text)
    {
        bool selected = select_ == row;
        if (selected)
        {
            Rect box = _rowBox(area, y);
            g.SetColor(Window.SelectBackColor);
            g.FillRect(box.X, box.Y, box.Width, box.Height);
            R.Framework.Component.DrawFinger(g, area.X, y + 6, Dir.RIGHT);
        }
        g.SetColor(selected ? Window.SelectTextColor : Window.TextColor);
        g.DrawString(text, area.X + TEXT_INDENT, y);
        shownRows_[row] = text;
    }

    // A debug build keeps what arrived, for a look at why it could not be read.
    private static void _keepDamaged(byte[] image)
    {
        try
        {
            string path = velmo.framework.savedata.VfSaveManager.KeepBrokenBlob(image, DAMAGED_SUFFIX);
            Log.Info("VfSpFormEngine: the received image is kept at " + path, null);
        }
        catch (Exception e) when (e is System.IO.IOException || e is UnauthorizedAccessException)
        {
            Log.Info("VfSpFormEngine: the received image could not be kept", e);
        }
    }

    // The busy label with none to three dots, made once so that a frame allocates nothing.
    private static string[] _busy(ref string[]? texts, string source)
    {
        if (texts == null)
        {
            string label = FwText.LT(source);
            texts = new[] { label, label + ".", label + "..", label + "..." };
        }
        return texts;
    }

    public override void GetSoftLabels(out SoftButton? left, out SoftButton? right)
    {
        left = VfSoftLabel.NONE;
        right = VfSoftLabel.MODORU;
    }

    private static void _ask(string title, string text, Action onYes, Action? onOther = null)
    {
        var dialog = new Dialog(Dialog.DIALOG_YESNO, title);
        dialog.SetText(text);
        dialog.Show(answer =>
        {
            if (answer == Dialog.BUTTON_YES)
            {
                onYes();
            }
            else
            {
                onOther?.Invoke();
            }
        });
    }

    private static void _tell(int type, string title, string text)
    {
        var dialog = new Dialog(type, title);
        dialog.SetText(text);
        dialog.Show(null);
    }

    private static T _onUi<T>(Func<T> work)
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null || app.CheckUiThread())
        {
            return work();
        }
        return (T)app.RunOnUiThread(() => work(), true)!;
    }
}
