using System.Collections.Generic;
using velmo.framework.ui;

namespace MyFormEditor;

/// <summary>
/// The soft-key labels that editor-made screens name by id instead of by text. The texts are the
/// labels' Japanese sources, compared exactly: the half-width katakana ones stay half-width and differ
/// from the same words in full width.
/// </summary>
/// <remarks>
/// A static class beside the framework's label registry rather than beneath it: the registry is static
/// itself, and the labels here register through it.
/// </remarks>
public static class SoftLabel
{
    public enum SOFT
    {
        NONE = 0,
        KETTEI = 1,
        SYURYOU = 2,
        MODORU = 3,
        HAI = 4,
        IIE = 5,
        KAKUNIN = 6,
        SAVE = 7,
        MENU = 8,
        PASSWORD = 9,
        RENAME = 10,
        SETTING = 11,
        SITE = 12,
        GO = 13,
        NEXT = 14,
        OK = 15,
        EQUIPMENT = 16,
        OPEN = 17,
        EDIT = 18,
        BONUS = 19,
        AFTER = 20,
        SUPPORT = 21,
        RESTORE = 22,
        OMAKASE = 23,
        ALL = 24,
        REMOVAL = 25,
        RETIREMENT = 26,
        RIYOU_KIYAKU = 27,
        KIRIKAE = 28,
        SKIP = 29,
        SHOP = 30,
        OPPONENT = 31,
        COMMAND = 32,
        VISIBLE = 33,
        HIDDEN = 34,
        SELECT_ALL = 35,
        SWAP = 36,
        MAX = 37,
    }

    /// <summary>The text of every label; <see cref="SOFT.MAX"/> (no label chosen yet) shows nothing, as <see cref="SOFT.NONE"/> does.</summary>
    public static readonly IReadOnlyDictionary<SOFT, string> softLabels_ = new Dictionary<SOFT, string>
    {
        [SOFT.NONE] = "",
        [SOFT.KETTEI] = "決定",
        [SOFT.SYURYOU] = "終了",
        [SOFT.MODORU] = "戻る",
        [SOFT.HAI] = "はい",
        [SOFT.IIE] = "いいえ",
        [SOFT.KAKUNIN] = "確認",
        [SOFT.SAVE] = "セーブ",
        [SOFT.MENU] = "メニュー",
        [SOFT.PASSWORD] = "ﾊﾟｽﾜｰﾄﾞ",
        [SOFT.RENAME] = "改名",
        [SOFT.SETTING] = "設定",
        [SOFT.SITE] = "ｻｲﾄ",
        [SOFT.GO] = "出発",
        [SOFT.NEXT] = "次へ",
        [SOFT.OK] = "OK",
        [SOFT.EQUIPMENT] = "装備",
        [SOFT.OPEN] = "あける",
        [SOFT.EDIT] = "編成",
        [SOFT.BONUS] = "ﾎﾞｰﾅｽ",
        [SOFT.AFTER] = "後で",
        [SOFT.SUPPORT] = "ｻﾎﾟｰﾄ",
        [SOFT.RESTORE] = "復元",
        [SOFT.OMAKASE] = "おまかせ",
        [SOFT.ALL] = "全部",
        [SOFT.REMOVAL] = "撤去",
        [SOFT.RETIREMENT] = "引退",
        [SOFT.RIYOU_KIYAKU] = "利用規約",
        [SOFT.KIRIKAE] = "切替",
        [SOFT.SKIP] = "ｽｷｯﾌﾟ",
        [SOFT.SHOP] = "ｼｮｯﾌﾟ",
        [SOFT.OPPONENT] = "対戦相手",
        [SOFT.COMMAND] = "コマンド",
        [SOFT.VISIBLE] = "表示",
        [SOFT.HIDDEN] = "非表示",
        [SOFT.SELECT_ALL] = "全選択",
        [SOFT.SWAP] = "入れ替え",
        [SOFT.MAX] = "",
    };

    // The same texts by number: every screen sets its labels every update.
    private static readonly string[] texts_ = _texts();

    private static string[] _texts()
    {
        var texts = new string[(int)SOFT.MAX + 1];
        foreach (KeyValuePair<SOFT, string> label in softLabels_)
        {
            texts[(int)label.Key] = label.Value;
        }
        return texts;
    }

    /// <summary>The text of a label, as <see cref="softLabels_"/> gives it.</summary>
    public static string Text(SOFT soft) => (uint)soft < (uint)texts_.Length ? texts_[(int)soft] : softLabels_[soft];

    /// <summary>
    /// The framework's label id of a text no id here names (a button's own word, 断る, 参加 …), for a
    /// screen whose soft keys show its buttons' words; none for an empty text. Registered once per text.
    /// </summary>
    public static int IdOfText(string? text) =>
        string.IsNullOrEmpty(text) ? VfSoftLabel.NONE.Id : VfSoftLabel.Regist(text).Id;

    // Replaced whole when filled, as the framework's registry is, so that the table always matches the
    // registry it came from.
    private static Dictionary<SOFT, velmo.framework.ui.SoftButton> buttons_ = new Dictionary<SOFT, velmo.framework.ui.SoftButton>();
    private static readonly object lock_ = new object();

    /// <summary>The framework's button of every label, once <see cref="Init"/> has run; empty before.</summary>
    public static IReadOnlyDictionary<SOFT, velmo.framework.ui.SoftButton> SoftButton => buttons_;

    /// <summary>
    /// Registers every label with the framework, which hands back its own button for a text it knows
    /// ("決定", "戻る" …) and one button for both empty texts. The labels are the process's, as the
    /// framework's are: the first program to get here fills the table and later calls find it full.
    /// </summary>
    public static void Init()
    {
        lock (lock_)
        {
            if (buttons_.Count == softLabels_.Count)
            {
                return;
            }
            var made = new Dictionary<SOFT, velmo.framework.ui.SoftButton>();
            for (SOFT s = SOFT.NONE; s <= SOFT.MAX; s++)
            {
                made[s] = VfSoftLabel.Regist(softLabels_[s]);
            }
            buttons_ = made;
        }
    }
}
