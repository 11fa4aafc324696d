// Made from assets/layouts/boot/Boot.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout boot/Boot.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class SubFormBoot
{
    public const string LAYOUT = "boot/Boot.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode maker_logo;

    public SubFormBoot(SubFormLayout screen)
    {
        screen_ = screen;
        maker_logo = screen.Node(7);
    }

    public int progress_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int frameIdCompanyLogo_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }
}
