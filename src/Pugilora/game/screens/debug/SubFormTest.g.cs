// Made from assets/layouts/debug/Test.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace ui.debug;

/// <summary>The screen of the layout debug/Test.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class SubFormTest : global::form.SubFormLayout
{
    public const string LAYOUT = "debug/Test.layout";

    public enum TimeLineEventId
    {
        CENTER = 0,
        MAX_ID = 1,
    }

    public SubFormTest()
        : base(LAYOUT)
    {
    }

    public bool isDispPageNumber_ = true;
    public bool isDispPageButton_ = true;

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

    public bool isVisible324_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate324_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx324_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy324_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width324_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height324_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha324_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public string? text324_
    {
        get => Node(1).text;
        set => Node(1).text = value;
    }

    public bool isVisible327_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate327_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx327_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy327_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width327_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height327_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha327_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public bool isVisible326_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate326_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx326_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy326_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width326_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height326_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha326_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public string? text326_
    {
        get => Node(3).text;
        set => Node(3).text = value;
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
