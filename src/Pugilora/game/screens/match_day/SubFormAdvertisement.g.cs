// Made from assets/layouts/match_day/Advertisement.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match_day/Advertisement.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormAdvertisement
{
    public const string LAYOUT = "match_day/Advertisement.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode advert_window;
    public readonly LayoutNode advert_list;
    public readonly LayoutNode row_check;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_level;
    public readonly LayoutNode row_cost;
    public readonly LayoutNode total_cost;
    public readonly LayoutNode no_advert;

    public SubFormAdvertisement(SubFormLayout screen)
    {
        screen_ = screen;
        advert_window = screen.Node(1);
        advert_list = screen.Node(2);
        row_check = screen.Node(3);
        row_name = screen.Node(5);
        row_level = screen.Node(7);
        row_cost = screen.Node(9);
        total_cost = screen.Node(11);
        no_advert = screen.Node(14);
    }

    public int advertCount_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? rowLevel_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? rowCost_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public int rowIcon_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int rowCheck_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public float rowExp_
    {
        get => screen_.VarFloat(0);
        set => screen_.SetVarFloat(0, value);
    }

    public string? totalCost_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public bool isVisibleList_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isVisibleEmpty_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }
}
