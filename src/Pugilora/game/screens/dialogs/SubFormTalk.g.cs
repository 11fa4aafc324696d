// Made from assets/layouts/dialogs/Talk.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout dialogs/Talk.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class SubFormTalk : global::form.SubFormLayout
{
    public const string LAYOUT = "dialogs/Talk.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public SubFormTalk()
        : base(LAYOUT)
    {
    }

    public string? message_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public string? charaName_
    {
        get => VarText(1);
        set => SetVarText(1, value);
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

    public bool isVisible6_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate6_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx6_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy6_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width6_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height6_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha6_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public string? text6_
    {
        get => Node(3).text;
        set => Node(3).text = value;
    }

    public MyTextLayout textLayout6_ => Node(3).textLayout!;

    public string? oldTextLayoutText6_
    {
        get => Node(3).oldTextLayoutText;
        set => Node(3).oldTextLayoutText = value;
    }

    public bool isVisible7_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate7_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx7_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy7_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width7_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height7_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha7_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public int scale7_
    {
        get => Node(4).scale;
        set => Node(4).scale = value;
    }

    public int sebId7_
    {
        get => Node(4).sebId;
        set => Node(4).sebId = value;
    }

    public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);

    public virtual void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);

    public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);

    public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);

    public virtual void OnDrawChara(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawChara(OnDrawData data)
    {
    }

    protected override void OnDrawHook(int uid, Graphics g, int x, int y, OnDrawData data)
    {
        switch (uid)
        {
            case 7:
                OnDrawChara(g, x, y);
                OnDrawChara(data);
                break;
        }
    }
}
