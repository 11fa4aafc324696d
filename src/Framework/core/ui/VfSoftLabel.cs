using System.Collections.Generic;
using velmo.quarn;

namespace velmo.framework.ui;

/// <summary>
/// The registry of soft-key labels. Forms pick labels by id; the canvas keeps the texts shown, and a
/// form asks whether the key showing a label was pressed rather than which key it was.
/// </summary>
public static class VfSoftLabel
{
    private static readonly object lock_ = new object();
    // Replaced whole at each registration, so that the registry and its next id always go together.
    private static Dictionary<int, SoftButton> labels_ = new Dictionary<int, SoftButton>();
    private static int lastId_;
    private static int labelColor_
    {
        get => labelColorSlot_.Value;
        set => labelColorSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> labelColorSlot_ = new ContextValue<int>();

    private static readonly int[] SOFT_KEYS = { Canvas.KEY_SOFT1, Canvas.KEY_SOFT2, Canvas.KEY_SOFT3, Canvas.KEY_SOFT4 };

    public static readonly SoftButton EMPTY = Regist(null);
    public static readonly SoftButton NONE = Regist("");
    public static readonly SoftButton KETTEI = Regist("決定");
    public static readonly SoftButton SYURYOU = Regist("終了");
    public static readonly SoftButton MODORU = Regist("戻る");
    public static readonly SoftButton HAI = Regist("はい");
    public static readonly SoftButton IIE = Regist("いいえ");
    public static readonly SoftButton KAKUNIN = Regist("確認");
    public static readonly SoftButton SAVE = Regist("セーブ");
    public static readonly SoftButton MENU = Regist("メニュー");
    public static readonly SoftButton MY = Regist("自分");
    public static readonly SoftButton HIGH_RANK = Regist("上位");
    public static readonly SoftButton SITE = Regist("ｻｲﾄ");
    public static readonly SoftButton HOSOKU = Regist("捕捉");
    public static readonly SoftButton KAIZYO = Regist("解除");
    public static readonly SoftButton SYOUSAI = Regist("詳細");
    public static readonly SoftButton HAZUSU = Regist("外す");
    public static readonly SoftButton KAIMEI = Regist("改名");
    public static readonly SoftButton SKIP = Regist("スキップ");
    public static readonly SoftButton PASSWORD = Regist("ﾊﾟｽﾜｰﾄﾞ");
    public static readonly SoftButton RENAME = Regist("改名");
    public static readonly SoftButton ABORT = Regist("中止");
    public static readonly SoftButton CANCEL = Regist("ｷｬﾝｾﾙ");
    public static readonly SoftButton CLOSE = Regist("閉じる");
    public static readonly SoftButton RESET = Regist("ﾘｾｯﾄ");
    public static readonly SoftButton ROTATE = Regist("回転");
    public static readonly SoftButton RANKING = Regist("ﾗﾝｷﾝｸﾞ");
    public static readonly SoftButton KIRIKAE = Regist("切替");
    public static readonly SoftButton UPDATE = Regist("更新");
    public static readonly SoftButton KIYAKU = Regist("規約");
    public static readonly SoftButton RESTORE = Regist("復元");
    public static readonly SoftButton UEHE = Regist("上へ");
    public static readonly SoftButton KANSEI = Regist("完成");
    public static readonly SoftButton KANRYOU = Regist("完了");
    public static readonly SoftButton HELP = Regist("ヘルプ");

    /// <summary>The ARGB colour in which the pad draws the labels.</summary>
    public static int LabelColor
    {
        get => labelColor_;
        set => labelColor_ = value;
    }

    public static bool IsNoneHidden { get; set; }

    /// <summary>The label of that text, registered under the next id when new (an absent text is the label without text, -1).</summary>
    public static SoftButton Regist(string? text)
    {
        lock (lock_)
        {
            foreach (SoftButton b in labels_.Values)
            {
                if (b.Name == text)
                {
                    return b;
                }
            }
            int id = text == null ? -1 : lastId_++;
            var made = new SoftButton(id, text);
            var next = new Dictionary<int, SoftButton>(labels_);
            next[id] = made;
            labels_ = next;
            return made;
        }
    }

    /// <summary>The label of a registered id; an id never registered is an error.</summary>
    public static SoftButton Get(int id)
    {
        lock (lock_)
        {
            if (labels_.TryGetValue(id, out SoftButton? b))
            {
                return b;
            }
        }
        throw new KeyNotFoundException("no soft label of id " + id);
    }

    /// <summary>Sets the label shown at one position (0 to 3) at once.</summary>
    public static void SetSoftLabel(int position, int id)
    {
        Canvas.GetInstance().SetSoftLabel(position, Get(id).Name);
    }

    /// <summary>Sets the four pending labels; they show at the canvas's next refresh.</summary>
    public static void SetSoftLabel(int left, int right, int soft3, int soft4)
    {
        Canvas.GetInstance().SetSoftLabel(Get(left).Name, Get(right).Name, Get(soft3).Name, Get(soft4).Name);
    }

    /// <summary>
    /// True when a soft key showing the label was pressed in this update; <paramref name="key"/> (when
    /// not 0) counts as that soft key too, but only while the label is shown.
    /// </summary>
    public static bool IsPushSoftLabel(int id, int key)
    {
        string? text = Get(id).Name;
        Canvas canvas = Canvas.GetInstance();
        for (int i = 0; i < 4; i++)
        {
            if (canvas.GetShownSoftLabel(i) != text)
            {
                continue;
            }
            if (canvas.CheckKeyPulse(SOFT_KEYS[i]) || (key != 0 && canvas.CheckKeyPulse(key)))
            {
                return true;
            }
            if (i == 3)
            {
                return false;
            }
        }
        return false;
    }

    /// <summary>True when one of the four shown labels has the label's text.</summary>
    public static bool IsShowSoftLabel(int id, int key)
    {
        string? text = Get(id).Name;
        Canvas canvas = Canvas.GetInstance();
        for (int i = 0; i < 4; i++)
        {
            if (canvas.GetShownSoftLabel(i) == text)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Clicks every soft key that shows the label.</summary>
    public static void PushSoftLabel(int id)
    {
        string? text = Get(id).Name;
        Canvas canvas = Canvas.GetInstance();
        for (int i = 0; i < 4; i++)
        {
            if (canvas.GetShownSoftLabel(i) == text)
            {
                canvas.KeyClick(SOFT_KEYS[i]);
            }
        }
    }

    /// <summary>The texts of shown labels 0 and 1.</summary>
    public static string? Left => Canvas.GetInstance().GetShownSoftLabel(0);

    public static string? Right => Canvas.GetInstance().GetShownSoftLabel(1);
}
