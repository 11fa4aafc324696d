// Made from assets/layouts/postmatch/MatchResult.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout postmatch/MatchResult.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormMatchResult
{
    public const string LAYOUT = "postmatch/MatchResult.layout";

    public enum TimeLineEventId
    {
        END_OPEN = 0,
        MAX_ID = 1,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Head = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode result_window;
    public readonly LayoutNode result_banner;
    public readonly LayoutNode result_word;
    public readonly LayoutNode charm_value;
    public readonly LayoutNode charm_gain;
    public readonly LayoutNode money_value;
    public readonly LayoutNode money_gain;
    public readonly LayoutNode chara_head;
    public readonly LayoutNode chara_name;
    public readonly LayoutNode fight_money;
    public readonly LayoutNode smile_value;
    public readonly LayoutNode smile_gain;
    public readonly LayoutNode throwing_money;
    public readonly LayoutNode fight_total;
    public readonly LayoutNode win_total;
    public readonly LayoutNode win_gain;
    public readonly LayoutNode ko_total;
    public readonly LayoutNode ko_gain;
    public readonly LayoutNode class_title;
    public readonly LayoutNode comment_balloon;

    public SubFormMatchResult(SubFormLayout screen)
    {
        screen_ = screen;
        result_window = screen.Node(2);
        result_banner = screen.Node(4);
        result_word = screen.Node(5);
        charm_value = screen.Node(9);
        charm_gain = screen.Node(10);
        money_value = screen.Node(17);
        money_gain = screen.Node(18);
        chara_head = screen.Node(21);
        chara_name = screen.Node(23);
        fight_money = screen.Node(28);
        smile_value = screen.Node(29);
        smile_gain = screen.Node(30);
        throwing_money = screen.Node(31);
        fight_total = screen.Node(33);
        win_total = screen.Node(34);
        win_gain = screen.Node(35);
        ko_total = screen.Node(36);
        ko_gain = screen.Node(37);
        class_title = screen.Node(38);
        comment_balloon = screen.Node(40);
    }

    public string? classTitle_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? resultName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? charaName_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? charmText_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? moneyText_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public int smilePoint_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int totalFightNum_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int totalWinNum_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int totalKoNum_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public string? fightMoneyText_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? throwingMoneyText_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public string? upCharmText_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? upMoneyText_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public string? upSmileText_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public string? comment_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }

    public bool isVisibleThrowingMoney_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isVisiblePlusValue_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isVisiblePlusWin_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool isVisiblePlusKo_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool isVisibleComment_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }
}
