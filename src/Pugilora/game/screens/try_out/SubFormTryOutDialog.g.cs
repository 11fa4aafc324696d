// Made from assets/layouts/try_out/TryOutDialog.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout try_out/TryOutDialog.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTryOutDialog
{
    public const string LAYOUT = "try_out/TryOutDialog.layout";

    public enum TimeLineEventId
    {
        START = 0,
        END = 1,
        START_WALK = 2,
        MAX_ID = 3,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Boxer = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode dialog_window;
    public readonly LayoutNode dialog_picture;
    public readonly LayoutNode dialog_explain;
    public readonly LayoutNode dialog_title;

    public SubFormTryOutDialog(SubFormLayout screen)
    {
        screen_ = screen;
        dialog_window = screen.Node(1);
        dialog_picture = screen.Node(3);
        dialog_explain = screen.Node(7);
        dialog_title = screen.Node(9);
    }

    public string? titleName_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? explain_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }
}
