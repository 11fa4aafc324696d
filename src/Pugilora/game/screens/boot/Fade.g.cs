// Made from assets/layouts/boot/Fade.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace ui.boot;

/// <summary>The screen of the layout boot/Fade.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class Fade : global::form.SubFormLayout
{
    public const string LAYOUT = "boot/Fade.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public Fade()
        : base(LAYOUT)
    {
    }

    public bool isVisible2_
    {
        get => Node(0).isVisible;
        set => Node(0).isVisible = value;
    }

    public int rotRate2_
    {
        get => Node(0).rotRate;
        set => Node(0).rotRate = value;
    }

    public int dx2_
    {
        get => Node(0).dx;
        set => Node(0).dx = value;
    }

    public int dy2_
    {
        get => Node(0).dy;
        set => Node(0).dy = value;
    }

    public int width2_
    {
        get => Node(0).width;
        set => Node(0).width = value;
    }

    public int height2_
    {
        get => Node(0).height;
        set => Node(0).height = value;
    }

    public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);

    public virtual void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);

    public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);

    public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);
}
