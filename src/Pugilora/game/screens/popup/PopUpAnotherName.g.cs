// Made from assets/layouts/popup/AnotherName.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout popup/AnotherName.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class PopUpAnotherName : global::form.SubFormLayout
{
    public const string LAYOUT = "popup/AnotherName.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public PopUpAnotherName()
        : base(LAYOUT)
    {
    }

    public string? otherName_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public int frameIdRank_
    {
        get => VarInt(0);
        set => SetVarInt(0, value);
    }

    public int plusPoint_
    {
        get => VarInt(1);
        set => SetVarInt(1, value);
    }

    public int frameIdBonusParam_
    {
        get => VarInt(2);
        set => SetVarInt(2, value);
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

    public bool isVisible12_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate12_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx12_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy12_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width12_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height12_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha12_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public bool isVisible3_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate3_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx3_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy3_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width3_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height3_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha3_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public int u3_
    {
        get => Node(2).u;
        set => Node(2).u = value;
    }

    public int v3_
    {
        get => Node(2).v;
        set => Node(2).v = value;
    }

    public int swidth3_
    {
        get => Node(2).swidth;
        set => Node(2).swidth = value;
    }

    public int sheight3_
    {
        get => Node(2).sheight;
        set => Node(2).sheight = value;
    }

    public int imageId3_
    {
        get => Node(2).imageId;
        set => Node(2).imageId = value;
    }

    public bool isVisible8_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate8_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx8_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy8_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width8_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height8_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha8_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public string? text8_
    {
        get => Node(3).text;
        set => Node(3).text = value;
    }

    public MyTextLayout textLayout8_ => Node(3).textLayout!;

    public string? oldTextLayoutText8_
    {
        get => Node(3).oldTextLayoutText;
        set => Node(3).oldTextLayoutText = value;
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

    public MyTextLayout textLayout9_ => Node(4).textLayout!;

    public string? oldTextLayoutText9_
    {
        get => Node(4).oldTextLayoutText;
        set => Node(4).oldTextLayoutText = value;
    }

    public bool isVisible11_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate11_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx11_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy11_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width11_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height11_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha11_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public int scale11_
    {
        get => Node(5).scale;
        set => Node(5).scale = value;
    }

    public int frame11_
    {
        get => Node(5).frame;
        set => Node(5).frame = value;
    }

    public int imageId11_
    {
        get => Node(5).imageId;
        set => Node(5).imageId = value;
    }

    public int loopNum11_
    {
        get => Node(5).loopNum;
        set => Node(5).loopNum = value;
    }

    public int[]? randImageIds11_
    {
        get => Node(5).randImageIds;
        set => Node(5).randImageIds = value;
    }

    public int flipMode11_
    {
        get => Node(5).flipMode;
        set => Node(5).flipMode = value;
    }

    public int sebId11_
    {
        get => Node(5).sebId;
        set => Node(5).sebId = value;
    }

    public bool isVisible13_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate13_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx13_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy13_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width13_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height13_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha13_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public int scale13_
    {
        get => Node(6).scale;
        set => Node(6).scale = value;
    }

    public int sebId13_
    {
        get => Node(6).sebId;
        set => Node(6).sebId = value;
    }

    public bool isVisible6_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate6_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx6_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy6_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width6_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height6_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha6_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public bool isVisible5_
    {
        get => Node(8).isVisible;
        set => Node(8).isVisible = value;
    }

    public int rotRate5_
    {
        get => Node(8).rotRate;
        set => Node(8).rotRate = value;
    }

    public int dx5_
    {
        get => Node(8).dx;
        set => Node(8).dx = value;
    }

    public int dy5_
    {
        get => Node(8).dy;
        set => Node(8).dy = value;
    }

    public int width5_
    {
        get => Node(8).width;
        set => Node(8).width = value;
    }

    public int height5_
    {
        get => Node(8).height;
        set => Node(8).height = value;
    }

    public int alpha5_
    {
        get => Node(8).alpha;
        set => Node(8).alpha = value;
    }

    public int scale5_
    {
        get => Node(8).scale;
        set => Node(8).scale = value;
    }

    public int sebId5_
    {
        get => Node(8).sebId;
        set => Node(8).sebId = value;
    }

    public bool isVisible10_
    {
        get => Node(9).isVisible;
        set => Node(9).isVisible = value;
    }

    public int rotRate10_
    {
        get => Node(9).rotRate;
        set => Node(9).rotRate = value;
    }

    public int dx10_
    {
        get => Node(9).dx;
        set => Node(9).dx = value;
    }

    public int dy10_
    {
        get => Node(9).dy;
        set => Node(9).dy = value;
    }

    public int width10_
    {
        get => Node(9).width;
        set => Node(9).width = value;
    }

    public int height10_
    {
        get => Node(9).height;
        set => Node(9).height = value;
    }

    public int alpha10_
    {
        get => Node(9).alpha;
        set => Node(9).alpha = value;
    }

    public int scale10_
    {
        get => Node(9).scale;
        set => Node(9).scale = value;
    }

    public int frame10_
    {
        get => Node(9).frame;
        set => Node(9).frame = value;
    }

    public int imageId10_
    {
        get => Node(9).imageId;
        set => Node(9).imageId = value;
    }

    public int loopNum10_
    {
        get => Node(9).loopNum;
        set => Node(9).loopNum = value;
    }

    public int[]? randImageIds10_
    {
        get => Node(9).randImageIds;
        set => Node(9).randImageIds = value;
    }

    public int flipMode10_
    {
        get => Node(9).flipMode;
        set => Node(9).flipMode = value;
    }

    public int sebId10_
    {
        get => Node(9).sebId;
        set => Node(9).sebId = value;
    }

    public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);

    public virtual void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);

    public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);

    public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);

    public virtual void OnDrawBonus(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawBonus(OnDrawData data)
    {
    }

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
            case 13:
                OnDrawBonus(g, x, y);
                OnDrawBonus(data);
                break;
            case 5:
                OnDrawChara(g, x, y);
                OnDrawChara(data);
                break;
        }
    }
}
