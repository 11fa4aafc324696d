// Made from assets/layouts/town/BuildCost.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout town/BuildCost.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class BuildCost : global::form.SubFormLayout
{
    public const string LAYOUT = "town/BuildCost.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public BuildCost()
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

    public int scale3_
    {
        get => Node(1).scale;
        set => Node(1).scale = value;
    }

    public int sebId3_
    {
        get => Node(1).sebId;
        set => Node(1).sebId = value;
    }

    public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);

    public virtual void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);

    public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);

    public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);

    public virtual void OnDrawPrice(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawPrice(OnDrawData data)
    {
    }

    protected override void OnDrawHook(int uid, Graphics g, int x, int y, OnDrawData data)
    {
        switch (uid)
        {
            case 3:
                OnDrawPrice(g, x, y);
                OnDrawPrice(data);
                break;
        }
    }
}
