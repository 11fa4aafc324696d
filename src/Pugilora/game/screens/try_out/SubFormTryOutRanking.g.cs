// Made from assets/layouts/try_out/TryOutRanking.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout try_out/TryOutRanking.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTryOutRanking
{
    public const string LAYOUT = "try_out/TryOutRanking.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode ranking_window;
    public readonly LayoutNode ranking_list;
    public readonly LayoutNode row_rank;
    public readonly LayoutNode row_name;
    public readonly LayoutNode row_score;
    public readonly LayoutNode own_name;
    public readonly LayoutNode own_score;

    public SubFormTryOutRanking(SubFormLayout screen)
    {
        screen_ = screen;
        ranking_window = screen.Node(1);
        ranking_list = screen.Node(2);
        row_rank = screen.Node(4);
        row_name = screen.Node(5);
        row_score = screen.Node(6);
        own_name = screen.Node(9);
        own_score = screen.Node(10);
    }

    public string? title_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? ownCharaName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? ownScore_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public int rowRank_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public string? rowName_
    {
        get => screen_.VarText(3);
        set => screen_.SetVarText(3, value);
    }

    public string? rowScore_
    {
        get => screen_.VarText(4);
        set => screen_.SetVarText(4, value);
    }

    public bool rowIsStar_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }
}
