// Made from assets/layouts/career/GymMember.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout career/GymMember.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormGymMember
{
    public const string LAYOUT = "career/GymMember.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Trainer0 = 0,
        Boxer0 = 1,
        Trainer1 = 2,
        Boxer1 = 3,
        Trainer2 = 4,
        Boxer2 = 5,
        Trainer3 = 6,
        Boxer3 = 7,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode member_window;
    public readonly LayoutNode floor0;
    public readonly LayoutNode trainer_plate0;
    public readonly LayoutNode boxer_plate0;
    public readonly LayoutNode boxer_name0;
    public readonly LayoutNode floor1;
    public readonly LayoutNode trainer_plate1;
    public readonly LayoutNode boxer_plate1;
    public readonly LayoutNode boxer_name1;
    public readonly LayoutNode floor2;
    public readonly LayoutNode trainer_plate2;
    public readonly LayoutNode boxer_plate2;
    public readonly LayoutNode boxer_name2;
    public readonly LayoutNode floor3;
    public readonly LayoutNode trainer_plate3;
    public readonly LayoutNode boxer_plate3;
    public readonly LayoutNode boxer_name3;
    public readonly LayoutNode boxer_frame;
    public readonly LayoutNode trainer_frame;
    public readonly LayoutNode swap_buttons;
    public readonly LayoutNode trainer_swap3;
    public readonly LayoutNode trainer_swap1;
    public readonly LayoutNode trainer_swap2;
    public readonly LayoutNode boxer_swap3;
    public readonly LayoutNode boxer_swap1;
    public readonly LayoutNode boxer_swap2;

    public SubFormGymMember(SubFormLayout screen)
    {
        screen_ = screen;
        member_window = screen.Node(1);
        floor0 = screen.Node(2);
        trainer_plate0 = screen.Node(7);
        boxer_plate0 = screen.Node(9);
        boxer_name0 = screen.Node(10);
        floor1 = screen.Node(11);
        trainer_plate1 = screen.Node(16);
        boxer_plate1 = screen.Node(18);
        boxer_name1 = screen.Node(19);
        floor2 = screen.Node(20);
        trainer_plate2 = screen.Node(25);
        boxer_plate2 = screen.Node(27);
        boxer_name2 = screen.Node(28);
        floor3 = screen.Node(29);
        trainer_plate3 = screen.Node(34);
        boxer_plate3 = screen.Node(36);
        boxer_name3 = screen.Node(37);
        boxer_frame = screen.Node(40);
        trainer_frame = screen.Node(41);
        swap_buttons = screen.Node(42);
        trainer_swap3 = screen.Node(43);
        trainer_swap1 = screen.Node(45);
        trainer_swap2 = screen.Node(47);
        boxer_swap3 = screen.Node(49);
        boxer_swap1 = screen.Node(51);
        boxer_swap2 = screen.Node(53);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public bool isVisibleSwaps_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isVisibleFloor0_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isVisibleTrainer0_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public bool isVisibleBoxer0_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public string? trainerName0_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? boxerName0_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool isVisibleFloor1_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public bool isVisibleTrainer1_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public bool isVisibleBoxer1_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public string? trainerName1_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? boxerName1_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public bool isVisibleFloor2_
    {
        get => screen_.VarBool(7);
        set => screen_.SetVarBool(7, value);
    }

    public bool isVisibleTrainer2_
    {
        get => screen_.VarBool(8);
        set => screen_.SetVarBool(8, value);
    }

    public bool isVisibleBoxer2_
    {
        get => screen_.VarBool(9);
        set => screen_.SetVarBool(9, value);
    }

    public string? trainerName2_
    {
        get => screen_.VarText(5);
        set => screen_.SetVarText(5, value);
    }

    public string? boxerName2_
    {
        get => screen_.VarText(6);
        set => screen_.SetVarText(6, value);
    }

    public bool isVisibleFloor3_
    {
        get => screen_.VarBool(10);
        set => screen_.SetVarBool(10, value);
    }

    public bool isVisibleTrainer3_
    {
        get => screen_.VarBool(11);
        set => screen_.SetVarBool(11, value);
    }

    public bool isVisibleBoxer3_
    {
        get => screen_.VarBool(12);
        set => screen_.SetVarBool(12, value);
    }

    public string? trainerName3_
    {
        get => screen_.VarText(7);
        set => screen_.SetVarText(7, value);
    }

    public string? boxerName3_
    {
        get => screen_.VarText(8);
        set => screen_.SetVarText(8, value);
    }
}
