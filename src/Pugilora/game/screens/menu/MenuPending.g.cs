// Made from assets/layouts/menu/MenuPending.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout menu/MenuPending.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class MenuPending : global::form.SubFormLayout
{
    public const string LAYOUT = "menu/MenuPending.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public MenuPending(string? msg)
        : base(LAYOUT)
    {
        msg_ = msg;
    }

    public string? msg_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public string? choiceName_
    {
        get => VarText(1);
        set => SetVarText(1, value);
    }

    public bool isVisibleChoice_
    {
        get => VarBool(0);
        set => SetVarBool(0, value);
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

    public bool isVisible3_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate3_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx3_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy3_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width3_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height3_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha3_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public string? text3_
    {
        get => Node(1).text;
        set => Node(1).text = value;
    }

    public bool isVisible9_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate9_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx9_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy9_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width9_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height9_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha9_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public int u9_
    {
        get => Node(2).u;
        set => Node(2).u = value;
    }

    public int v9_
    {
        get => Node(2).v;
        set => Node(2).v = value;
    }

    public int swidth9_
    {
        get => Node(2).swidth;
        set => Node(2).swidth = value;
    }

    public int sheight9_
    {
        get => Node(2).sheight;
        set => Node(2).sheight = value;
    }

    public int imageId9_
    {
        get => Node(2).imageId;
        set => Node(2).imageId = value;
    }

    public bool isVisible13_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate13_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx13_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy13_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width13_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height13_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha13_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public string? text13_
    {
        get => Node(3).text;
        set => Node(3).text = value;
    }

    public MyTextLayout textLayout13_ => Node(3).textLayout!;

    public string? oldTextLayoutText13_
    {
        get => Node(3).oldTextLayoutText;
        set => Node(3).oldTextLayoutText = value;
    }

    public bool isVisible4_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate4_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx4_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy4_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width4_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height4_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha4_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public int u4_
    {
        get => Node(4).u;
        set => Node(4).u = value;
    }

    public int v4_
    {
        get => Node(4).v;
        set => Node(4).v = value;
    }

    public int swidth4_
    {
        get => Node(4).swidth;
        set => Node(4).swidth = value;
    }

    public int sheight4_
    {
        get => Node(4).sheight;
        set => Node(4).sheight = value;
    }

    public int imageId4_
    {
        get => Node(4).imageId;
        set => Node(4).imageId = value;
    }

    public bool isVisible10_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate10_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx10_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy10_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width10_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height10_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha10_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public string? text10_
    {
        get => Node(5).text;
        set => Node(5).text = value;
    }

    public MyTextLayout textLayout10_ => Node(5).textLayout!;

    public string? oldTextLayoutText10_
    {
        get => Node(5).oldTextLayoutText;
        set => Node(5).oldTextLayoutText = value;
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
