// Made from assets/layouts/game/GameMain.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout game/GameMain.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class GameMain
{
    public const string LAYOUT = "game/GameMain.layout";

    public enum TimeLineEventId
    {
        NOT_SELECT = 0,
        MAP = 1,
        DEVELOP = 2,
        CHARA = 3,
        CHARA_INFO = 4,
        PAUSE = 5,
        MAX_ID = 6,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        SmileIcon = 0,
        MoneyIcon = 1,
        Star = 2,
        Map = 3,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode menu_backdrop;
    public readonly LayoutNode smile_plate;
    public readonly LayoutNode smile_points;
    public readonly LayoutNode money;
    public readonly LayoutNode money_icon;
    public readonly LayoutNode time_gauge;
    public readonly LayoutNode star_plate;
    public readonly LayoutNode star_plate_end;
    public readonly LayoutNode star_gauge;
    public readonly LayoutNode gym_exp;
    public readonly LayoutNode star_level;
    public readonly LayoutNode star_max;
    public readonly LayoutNode guide_corner;
    public readonly LayoutNode pr_guide_icon;
    public readonly LayoutNode guide_icon;
    public readonly LayoutNode saving_notice;
    public readonly LayoutNode mini_map;
    public readonly LayoutNode mini_map_frame;
    public readonly LayoutNode map_figure;
    public readonly LayoutNode card_column;
    public readonly LayoutNode card_f5;
    public readonly LayoutNode card_f2;
    public readonly LayoutNode card_f3;
    public readonly LayoutNode card_f4;
    public readonly LayoutNode swap_button;

    public GameMain(SubFormLayout screen)
    {
        screen_ = screen;
        menu_backdrop = screen.Node(1);
        smile_plate = screen.Node(2);
        smile_points = screen.Node(5);
        money = screen.Node(7);
        money_icon = screen.Node(8);
        time_gauge = screen.Node(12);
        star_plate = screen.Node(14);
        star_plate_end = screen.Node(15);
        star_gauge = screen.Node(16);
        gym_exp = screen.Node(17);
        star_level = screen.Node(20);
        star_max = screen.Node(21);
        guide_corner = screen.Node(22);
        pr_guide_icon = screen.Node(23);
        guide_icon = screen.Node(24);
        saving_notice = screen.Node(26);
        mini_map = screen.Node(29);
        mini_map_frame = screen.Node(30);
        map_figure = screen.Node(31);
        card_column = screen.Node(32);
        card_f5 = screen.Node(33);
        card_f2 = screen.Node(34);
        card_f3 = screen.Node(35);
        card_f4 = screen.Node(36);
        swap_button = screen.Node(37);
    }

    public string? year_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? month_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public int week_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? date_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? moneyText_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? smilePointText_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public int gymExp_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int starText_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public float starExp_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }

    public int frameIdSeasonIcon_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int sebFrameTimeZoneIcon_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public float timeZoneRate_
    {
        get => screen_.VarFloat(1);
        set => screen_.SetVarFloat(1, value);
    }

    public int sidewalkToolNum_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public string? strSaving_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }
}
