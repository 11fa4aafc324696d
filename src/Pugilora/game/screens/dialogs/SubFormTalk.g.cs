// Made from assets/layouts/dialogs/Talk.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout dialogs/Talk.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormTalk
{
    public const string LAYOUT = "dialogs/Talk.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        Chara = 0,
    }

    private readonly SubFormLayout screen_;

    public SubFormTalk(SubFormLayout screen)
    {
        screen_ = screen;
    }

    public string? message_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? charaName_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }
}
