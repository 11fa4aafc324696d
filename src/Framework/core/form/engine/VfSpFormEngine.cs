using System;
using velmo.common.cfg;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.system;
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
    public const string SEND_QUESTION = "お問合せデータを送信します\n送信される内容：セーブデータ、ユーザーID、\n端末名、言語設定、送信者名、エラー情報";
    public const string SEND_DONE = "送信を完了しました。\nご協力ありがとうございます。\nサポートへのご連絡も\nお願い致します。";
    public const string RETRY_QUESTION = "エラーが発生しました\nリトライしますか？";
    public const string CODE_LABEL = "サポート専用\nお問合せｺｰﾄﾞを入力して下さい";

    private const int CODE_MAX_LENGTH = 12;
    private const int ROW_HEIGHT = 29;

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

    /// <summary>The failure being reported, when the form was opened from the crash handling.</summary>
    public Exception? Error { get; set; }

    /// <summary>The selected row: 0 send, 1 inquiry code.</summary>
    public int Select => select_;

    /// <summary>The transfer's progress in percent.</summary>
    public int ProgressValue => progress_.Value;

    /// <summary>Opens the support form of the registered engine.</summary>
    public static VfSpFormEngine Show()
    {
        if (VelmoEngine.Types.FormEngine.Sp.Create() is not VfSpFormEngine engine)
        {
            throw new InvalidOperationException("the registered support engine is not a support engine");
        }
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
        if (canvas.CheckKeyPulse(Canvas.KEY_UP) || canvas.CheckKeyPulse(Canvas.KEY_DOWN))
        {
            select_ = Error != null ? 0 : 1 - select_;
        }
        else if (canvas.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            Choose(select_);
        }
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

    public override void PostDraw(Graphics g)
    {
        base.PostDraw(g);
        g.SetColor(30, 30, 30);
        if (Thread != null && Thread.State == ThreadController.States.Running)
        {
            int m = connectFrame_++ % 16;
            string[] label = Thread.Mode == THMODE_SEND ? _busy(ref sending_, "データの送信中") : _busy(ref receiving_, "データの受信中");
            g.DrawString(label[m <= 4 ? 0 : m <= 8 ? 1 : m <= 12 ? 2 : 3], 40, 60);
            if (shownProgress_ != progress_.Value || progressText_ == null)
            {
                shownProgress_ = progress_.Value;
                progressText_ = shownProgress_.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
            }
            g.DrawString(progressText_, 180, 60);
            g.DrawString(FwText.LT("電源キーを押さないでください。"), 120, 76, Graphics.ANCHOR_CENTER);
            return;
        }
        g.DrawString(FwText.LT(Error != null ? "エラー情報を送信" : "全てのデータを送信"), 40, 40);
        sizeText_ ??= ((dataSize_ + 1023) / 1024).ToString(System.Globalization.CultureInfo.InvariantCulture) + "k";
        g.DrawString(sizeText_, 200, 40, Graphics.ANCHOR_RIGHT);
        g.DrawString(Error != null ? Error.GetType().Name : FwText.LT("お問合せコードを入力"), 40, 40 + ROW_HEIGHT);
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

    private static void _ask(string title, string text, Action onYes)
    {
        var dialog = new Dialog(Dialog.DIALOG_YESNO, title);
        dialog.SetText(text);
        dialog.Show(answer =>
        {
            if (answer == Dialog.BUTTON_YES)
            {
                onYes();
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
