// Made from assets/layouts/boot/Boot.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout boot/Boot.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class SubFormBoot : global::form.SubFormLayout
{
    public const string LAYOUT = "boot/Boot.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public SubFormBoot()
        : base(LAYOUT)
    {
    }

    public int progress_
    {
        get => VarInt(0);
        set => SetVarInt(0, value);
    }

    public int frameIdCompanyLogo_
    {
        get => VarInt(1);
        set => SetVarInt(1, value);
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

    public bool isVisible4_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate4_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx4_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy4_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width4_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height4_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha4_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public float patternAutoMovePlusX4_
    {
        get => Node(1).patternAutoMovePlusX;
        set => Node(1).patternAutoMovePlusX = value;
    }

    public float patternAutoMovePlusY4_
    {
        get => Node(1).patternAutoMovePlusY;
        set => Node(1).patternAutoMovePlusY = value;
    }

    public bool isVisible10_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate10_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx10_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy10_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width10_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height10_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha10_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public int u10_
    {
        get => Node(2).u;
        set => Node(2).u = value;
    }

    public int v10_
    {
        get => Node(2).v;
        set => Node(2).v = value;
    }

    public int swidth10_
    {
        get => Node(2).swidth;
        set => Node(2).swidth = value;
    }

    public int sheight10_
    {
        get => Node(2).sheight;
        set => Node(2).sheight = value;
    }

    public int imageId10_
    {
        get => Node(2).imageId;
        set => Node(2).imageId = value;
    }

    public bool isVisible7_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate7_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx7_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy7_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width7_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height7_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha7_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public bool isVisible9_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate9_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx9_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy9_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width9_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height9_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha9_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public string? text9_
    {
        get => Node(4).text;
        set => Node(4).text = value;
    }

    public bool isVisible5_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate5_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx5_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy5_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width5_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height5_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha5_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public string? text5_
    {
        get => Node(5).text;
        set => Node(5).text = value;
    }

    public bool isVisible11_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate11_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx11_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy11_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width11_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height11_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha11_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public int scale11_
    {
        get => Node(6).scale;
        set => Node(6).scale = value;
    }

    public int frame11_
    {
        get => Node(6).frame;
        set => Node(6).frame = value;
    }

    public int imageId11_
    {
        get => Node(6).imageId;
        set => Node(6).imageId = value;
    }

    public int loopNum11_
    {
        get => Node(6).loopNum;
        set => Node(6).loopNum = value;
    }

    public int[]? randImageIds11_
    {
        get => Node(6).randImageIds;
        set => Node(6).randImageIds = value;
    }

    public int flipMode11_
    {
        get => Node(6).flipMode;
        set => Node(6).flipMode = value;
    }

    public int sebId11_
    {
        get => Node(6).sebId;
        set => Node(6).sebId = value;
    }

    public bool isVisible15_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate15_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx15_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy15_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width15_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height15_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha15_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public int scale15_
    {
        get => Node(7).scale;
        set => Node(7).scale = value;
    }

    public int frame15_
    {
        get => Node(7).frame;
        set => Node(7).frame = value;
    }

    public int imageId15_
    {
        get => Node(7).imageId;
        set => Node(7).imageId = value;
    }

    public int loopNum15_
    {
        get => Node(7).loopNum;
        set => Node(7).loopNum = value;
    }

    public int[]? randImageIds15_
    {
        get => Node(7).randImageIds;
        set => Node(7).randImageIds = value;
    }

    public int flipMode15_
    {
        get => Node(7).flipMode;
        set => Node(7).flipMode = value;
    }

    public int sebId15_
    {
        get => Node(7).sebId;
        set => Node(7).sebId = value;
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
