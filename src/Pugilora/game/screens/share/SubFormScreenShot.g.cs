// Made from assets/layouts/share/ScreenShot.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout share/ScreenShot.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class SubFormScreenShot : global::form.SubFormLayout
{
    public const string LAYOUT = "share/ScreenShot.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public SubFormScreenShot()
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

    public bool isVisible6_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate6_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx6_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy6_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width6_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height6_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha6_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public int u6_
    {
        get => Node(1).u;
        set => Node(1).u = value;
    }

    public int v6_
    {
        get => Node(1).v;
        set => Node(1).v = value;
    }

    public int swidth6_
    {
        get => Node(1).swidth;
        set => Node(1).swidth = value;
    }

    public int sheight6_
    {
        get => Node(1).sheight;
        set => Node(1).sheight = value;
    }

    public int imageId6_
    {
        get => Node(1).imageId;
        set => Node(1).imageId = value;
    }

    public bool isVisible5_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate5_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx5_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy5_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width5_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height5_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha5_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public string? text5_
    {
        get => Node(2).text;
        set => Node(2).text = value;
    }

    public MyTextLayout textLayout5_ => Node(2).textLayout!;

    public string? oldTextLayoutText5_
    {
        get => Node(2).oldTextLayoutText;
        set => Node(2).oldTextLayoutText = value;
    }

    public bool isVisible3_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate3_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx3_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy3_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width3_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height3_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha3_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public string? text3_
    {
        get => Node(3).text;
        set => Node(3).text = value;
    }

    public MyTextLayout textLayout3_ => Node(3).textLayout!;

    public string? oldTextLayoutText3_
    {
        get => Node(3).oldTextLayoutText;
        set => Node(3).oldTextLayoutText = value;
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
