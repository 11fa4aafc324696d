// Made from assets/layouts/member/Join.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout member/Join.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormJoin
{
    public const string LAYOUT = "member/Join.layout";

    public enum TimeLineEventId
    {
        START_STAND = 0,
        MAX_ID = 1,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode join_window;
    public readonly LayoutNode note_strip;
    public readonly LayoutNode button_bar;
    public readonly LayoutNode ok_button;
    public readonly LayoutNode ok_label;
    public readonly LayoutNode heading;
    public readonly LayoutNode no_button;
    public readonly LayoutNode main_panel;
    public readonly LayoutNode picture;
    public readonly LayoutNode picture_image;
    public readonly LayoutNode figure;
    public readonly LayoutNode class_count;
    public readonly LayoutNode balloon;
    public readonly LayoutNode floor_number;
    public readonly LayoutNode info_panel;
    public readonly LayoutNode chara_name;
    public readonly LayoutNode course;
    public readonly LayoutNode salary;
    public readonly LayoutNode param_grid;
    public readonly LayoutNode rank_tough;
    public readonly LayoutNode rank_stamina;
    public readonly LayoutNode rank_skill;
    public readonly LayoutNode rank_defense;
    public readonly LayoutNode rank_power;
    public readonly LayoutNode rank_footwork;
    public readonly LayoutNode rank_charm;
    public readonly LayoutNode trainer_panel;
    public readonly LayoutNode skill_value;
    public readonly LayoutNode charm_value;
    public readonly LayoutNode coaching_power;
    public readonly LayoutNode explanation;
    public readonly LayoutNode retired_note;
    public readonly LayoutNode use_note;

    public SubFormJoin(SubFormLayout screen)
    {
        screen_ = screen;
        join_window = screen.Node(1);
        note_strip = screen.Node(2);
        button_bar = screen.Node(3);
        ok_button = screen.Node(4);
        ok_label = screen.Node(5);
        heading = screen.Node(6);
        no_button = screen.Node(7);
        main_panel = screen.Node(9);
        picture = screen.Node(10);
        picture_image = screen.Node(11);
        figure = screen.Node(12);
        class_count = screen.Node(13);
        balloon = screen.Node(14);
        floor_number = screen.Node(15);
        info_panel = screen.Node(16);
        chara_name = screen.Node(18);
        course = screen.Node(19);
        salary = screen.Node(20);
        param_grid = screen.Node(21);
        rank_tough = screen.Node(25);
        rank_stamina = screen.Node(29);
        rank_skill = screen.Node(33);
        rank_defense = screen.Node(37);
        rank_power = screen.Node(41);
        rank_footwork = screen.Node(45);
        rank_charm = screen.Node(49);
        trainer_panel = screen.Node(50);
        skill_value = screen.Node(52);
        charm_value = screen.Node(55);
        coaching_power = screen.Node(59);
        explanation = screen.Node(61);
        retired_note = screen.Node(63);
        use_note = screen.Node(64);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? heading_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? okLabel_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public string? balloon_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? charaName_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public string? charaExplain_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? salary_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public int selectenableClassNum_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int secondPower_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int skillValue_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public int charmValue_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int floorNum_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public bool isVisibleFloorNum_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public int timeLineFrameCourse_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public int rankTough_
    {
        get => screen_.VarInt(6);
        set => screen_.SetVarInt(6, value);
    }

    public int rankStamina_
    {
        get => screen_.VarInt(7);
        set => screen_.SetVarInt(7, value);
    }

    public int rankSkill_
    {
        get => screen_.VarInt(8);
        set => screen_.SetVarInt(8, value);
    }

    public int rankDefense_
    {
        get => screen_.VarInt(9);
        set => screen_.SetVarInt(9, value);
    }

    public int rankPower_
    {
        get => screen_.VarInt(10);
        set => screen_.SetVarInt(10, value);
    }

    public int rankFootwork_
    {
        get => screen_.VarInt(11);
        set => screen_.SetVarInt(11, value);
    }

    public int rankCharm_
    {
        get => screen_.VarInt(12);
        set => screen_.SetVarInt(12, value);
    }
}
