// Made from assets/layouts/career/BoxerHistory.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout career/BoxerHistory.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormBoxerHistory
{
    public const string LAYOUT = "career/BoxerHistory.layout";

    public enum TimeLineEventId
    {
        BOXER = 0,
        GYM = 1,
        ANOTHER_NAME = 2,
        ANOTHER_NAME_NONE = 3,
        MAX_ID = 4,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode history_window;
    public readonly LayoutNode page_arrows;
    public readonly LayoutNode history_list;
    public readonly LayoutNode figure;
    public readonly LayoutNode record_line;
    public readonly LayoutNode class_table;
    public readonly LayoutNode class_name0;
    public readonly LayoutNode complete0;
    public readonly LayoutNode class_name1;
    public readonly LayoutNode complete1;
    public readonly LayoutNode class_name2;
    public readonly LayoutNode complete2;
    public readonly LayoutNode class_name3;
    public readonly LayoutNode complete3;
    public readonly LayoutNode class_name4;
    public readonly LayoutNode complete4;
    public readonly LayoutNode class_name5;
    public readonly LayoutNode complete5;
    public readonly LayoutNode name_list;
    public readonly LayoutNode content_left;
    public readonly LayoutNode content_right;
    public readonly LayoutNode content_label;
    public readonly LayoutNode no_name_note;
    public readonly LayoutNode birth_month;

    public SubFormBoxerHistory(SubFormLayout screen)
    {
        screen_ = screen;
        history_window = screen.Node(1);
        page_arrows = screen.Node(2);
        history_list = screen.Node(3);
        figure = screen.Node(7);
        record_line = screen.Node(8);
        class_table = screen.Node(9);
        class_name0 = screen.Node(10);
        complete0 = screen.Node(14);
        class_name1 = screen.Node(15);
        complete1 = screen.Node(19);
        class_name2 = screen.Node(20);
        complete2 = screen.Node(24);
        class_name3 = screen.Node(25);
        complete3 = screen.Node(29);
        class_name4 = screen.Node(30);
        complete4 = screen.Node(34);
        class_name5 = screen.Node(35);
        complete5 = screen.Node(39);
        name_list = screen.Node(40);
        content_left = screen.Node(45);
        content_right = screen.Node(46);
        content_label = screen.Node(47);
        no_name_note = screen.Node(48);
        birth_month = screen.Node(49);
    }

    public string? header_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public bool isVisiblePageArrows_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public string? record_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? birthMonth_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public int historyCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int nameCount_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public string? rowDate_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? rowMessage_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public int rowRank_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public string? className0_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? matchNum0_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public string? winNum0_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? koNum0_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }

    public bool isComplete0_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public string? className1_
    {
        get => screen_.VarText(9);
        set => screen_.SetVarText(9, value);
    }

    public string? matchNum1_
    {
        get => screen_.VarText(10);
        set => screen_.SetVarText(10, value);
    }

    public string? winNum1_
    {
        get => screen_.VarText(11);
        set => screen_.SetVarText(11, value);
    }

    public string? koNum1_
    {
        get => screen_.VarText(12);
        set => screen_.SetVarText(12, value);
    }

    public bool isComplete1_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public string? className2_
    {
        get => screen_.VarText(13);
        set => screen_.SetVarText(13, value);
    }

    public string? matchNum2_
    {
        get => screen_.VarText(14);
        set => screen_.SetVarText(14, value);
    }

    public string? winNum2_
    {
        get => screen_.VarText(15);
        set => screen_.SetVarText(15, value);
    }

    public string? koNum2_
    {
        get => screen_.VarText(16);
        set => screen_.SetVarText(16, value);
    }

    public bool isComplete2_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public string? className3_
    {
        get => screen_.VarText(17);
        set => screen_.SetVarText(17, value);
    }

    public string? matchNum3_
    {
        get => screen_.VarText(18);
        set => screen_.SetVarText(18, value);
    }

    public string? winNum3_
    {
        get => screen_.VarText(19);
        set => screen_.SetVarText(19, value);
    }

    public string? koNum3_
    {
        get => screen_.VarText(20);
        set => screen_.SetVarText(20, value);
    }

    public bool isComplete3_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public string? className4_
    {
        get => screen_.VarText(21);
        set => screen_.SetVarText(21, value);
    }

    public string? matchNum4_
    {
        get => screen_.VarText(22);
        set => screen_.SetVarText(22, value);
    }

    public string? winNum4_
    {
        get => screen_.VarText(23);
        set => screen_.SetVarText(23, value);
    }

    public string? koNum4_
    {
        get => screen_.VarText(24);
        set => screen_.SetVarText(24, value);
    }

    public bool isComplete4_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public string? className5_
    {
        get => screen_.VarText(25);
        set => screen_.SetVarText(25, value);
    }

    public string? matchNum5_
    {
        get => screen_.VarText(26);
        set => screen_.SetVarText(26, value);
    }

    public string? winNum5_
    {
        get => screen_.VarText(27);
        set => screen_.SetVarText(27, value);
    }

    public string? koNum5_
    {
        get => screen_.VarText(28);
        set => screen_.SetVarText(28, value);
    }

    public bool isComplete5_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }
}
