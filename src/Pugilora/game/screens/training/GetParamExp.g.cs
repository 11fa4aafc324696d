// Made from assets/layouts/training/GetParamExp.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout training/GetParamExp.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class GetParamExp
{
    public const string LAYOUT = "training/GetParamExp.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode frame;
    public readonly LayoutNode param_name;
    public readonly LayoutNode param_icon;
    public readonly LayoutNode plus_value;
    public readonly LayoutNode param_value;

    public GetParamExp(SubFormLayout screen)
    {
        screen_ = screen;
        frame = screen.Node(1);
        param_name = screen.Node(2);
        param_icon = screen.Node(3);
        plus_value = screen.Node(4);
        param_value = screen.Node(5);
    }

    public int frameIdIcon_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int levelUpValue_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public string? paramName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public int frameIdBg_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public bool isVisibleParam_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public int paramValue_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public int decimalPointNum_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public int sebFrameHead_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }

    public string? valueText_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? plusText_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }
}
