// Made from assets/layouts/boot/Title.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout boot/Title.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class SubFormTitle : global::form.SubFormLayout
{
    public const string LAYOUT = "boot/Title.layout";

    public enum TimeLineEventId
    {
        STAY = 0,
        MAX_ID = 1,
    }

    public SubFormTitle()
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

    public bool isVisible24_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate24_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx24_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy24_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width24_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height24_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha24_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public bool isVisible5_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate5_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx5_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy5_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width5_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height5_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha5_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public int u5_
    {
        get => Node(3).u;
        set => Node(3).u = value;
    }

    public int v5_
    {
        get => Node(3).v;
        set => Node(3).v = value;
    }

    public int swidth5_
    {
        get => Node(3).swidth;
        set => Node(3).swidth = value;
    }

    public int sheight5_
    {
        get => Node(3).sheight;
        set => Node(3).sheight = value;
    }

    public int imageId5_
    {
        get => Node(3).imageId;
        set => Node(3).imageId = value;
    }

    public List<KeyFrame> listKeyFrames5_ => Node(3).listKeyFrames!;

    public bool isVisible40_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate40_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx40_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy40_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width40_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height40_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha40_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public int u40_
    {
        get => Node(4).u;
        set => Node(4).u = value;
    }

    public int v40_
    {
        get => Node(4).v;
        set => Node(4).v = value;
    }

    public int swidth40_
    {
        get => Node(4).swidth;
        set => Node(4).swidth = value;
    }

    public int sheight40_
    {
        get => Node(4).sheight;
        set => Node(4).sheight = value;
    }

    public int imageId40_
    {
        get => Node(4).imageId;
        set => Node(4).imageId = value;
    }

    public List<KeyFrame> listKeyFrames40_ => Node(4).listKeyFrames!;

    public bool isVisible9_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate9_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx9_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy9_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width9_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height9_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha9_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public int u9_
    {
        get => Node(5).u;
        set => Node(5).u = value;
    }

    public int v9_
    {
        get => Node(5).v;
        set => Node(5).v = value;
    }

    public int swidth9_
    {
        get => Node(5).swidth;
        set => Node(5).swidth = value;
    }

    public int sheight9_
    {
        get => Node(5).sheight;
        set => Node(5).sheight = value;
    }

    public int imageId9_
    {
        get => Node(5).imageId;
        set => Node(5).imageId = value;
    }

    public List<KeyFrame> listKeyFrames9_ => Node(5).listKeyFrames!;

    public bool isVisible38_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate38_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx38_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy38_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width38_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height38_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha38_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public int u38_
    {
        get => Node(6).u;
        set => Node(6).u = value;
    }

    public int v38_
    {
        get => Node(6).v;
        set => Node(6).v = value;
    }

    public int swidth38_
    {
        get => Node(6).swidth;
        set => Node(6).swidth = value;
    }

    public int sheight38_
    {
        get => Node(6).sheight;
        set => Node(6).sheight = value;
    }

    public int imageId38_
    {
        get => Node(6).imageId;
        set => Node(6).imageId = value;
    }

    public List<KeyFrame> listKeyFrames38_ => Node(6).listKeyFrames!;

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

    public int u15_
    {
        get => Node(7).u;
        set => Node(7).u = value;
    }

    public int v15_
    {
        get => Node(7).v;
        set => Node(7).v = value;
    }

    public int swidth15_
    {
        get => Node(7).swidth;
        set => Node(7).swidth = value;
    }

    public int sheight15_
    {
        get => Node(7).sheight;
        set => Node(7).sheight = value;
    }

    public int imageId15_
    {
        get => Node(7).imageId;
        set => Node(7).imageId = value;
    }

    public List<KeyFrame> listKeyFrames15_ => Node(7).listKeyFrames!;

    public bool isVisible36_
    {
        get => Node(8).isVisible;
        set => Node(8).isVisible = value;
    }

    public int rotRate36_
    {
        get => Node(8).rotRate;
        set => Node(8).rotRate = value;
    }

    public int dx36_
    {
        get => Node(8).dx;
        set => Node(8).dx = value;
    }

    public int dy36_
    {
        get => Node(8).dy;
        set => Node(8).dy = value;
    }

    public int width36_
    {
        get => Node(8).width;
        set => Node(8).width = value;
    }

    public int height36_
    {
        get => Node(8).height;
        set => Node(8).height = value;
    }

    public int alpha36_
    {
        get => Node(8).alpha;
        set => Node(8).alpha = value;
    }

    public int u36_
    {
        get => Node(8).u;
        set => Node(8).u = value;
    }

    public int v36_
    {
        get => Node(8).v;
        set => Node(8).v = value;
    }

    public int swidth36_
    {
        get => Node(8).swidth;
        set => Node(8).swidth = value;
    }

    public int sheight36_
    {
        get => Node(8).sheight;
        set => Node(8).sheight = value;
    }

    public int imageId36_
    {
        get => Node(8).imageId;
        set => Node(8).imageId = value;
    }

    public List<KeyFrame> listKeyFrames36_ => Node(8).listKeyFrames!;

    public bool isVisible32_
    {
        get => Node(9).isVisible;
        set => Node(9).isVisible = value;
    }

    public int rotRate32_
    {
        get => Node(9).rotRate;
        set => Node(9).rotRate = value;
    }

    public int dx32_
    {
        get => Node(9).dx;
        set => Node(9).dx = value;
    }

    public int dy32_
    {
        get => Node(9).dy;
        set => Node(9).dy = value;
    }

    public int width32_
    {
        get => Node(9).width;
        set => Node(9).width = value;
    }

    public int height32_
    {
        get => Node(9).height;
        set => Node(9).height = value;
    }

    public int alpha32_
    {
        get => Node(9).alpha;
        set => Node(9).alpha = value;
    }

    public int scale32_
    {
        get => Node(9).scale;
        set => Node(9).scale = value;
    }

    public int frame32_
    {
        get => Node(9).frame;
        set => Node(9).frame = value;
    }

    public int imageId32_
    {
        get => Node(9).imageId;
        set => Node(9).imageId = value;
    }

    public int loopNum32_
    {
        get => Node(9).loopNum;
        set => Node(9).loopNum = value;
    }

    public int[]? randImageIds32_
    {
        get => Node(9).randImageIds;
        set => Node(9).randImageIds = value;
    }

    public int flipMode32_
    {
        get => Node(9).flipMode;
        set => Node(9).flipMode = value;
    }

    public int sebId32_
    {
        get => Node(9).sebId;
        set => Node(9).sebId = value;
    }

    public List<KeyFrame> listKeyFrames32_ => Node(9).listKeyFrames!;

    public bool isVisible25_
    {
        get => Node(10).isVisible;
        set => Node(10).isVisible = value;
    }

    public int rotRate25_
    {
        get => Node(10).rotRate;
        set => Node(10).rotRate = value;
    }

    public int dx25_
    {
        get => Node(10).dx;
        set => Node(10).dx = value;
    }

    public int dy25_
    {
        get => Node(10).dy;
        set => Node(10).dy = value;
    }

    public int width25_
    {
        get => Node(10).width;
        set => Node(10).width = value;
    }

    public int height25_
    {
        get => Node(10).height;
        set => Node(10).height = value;
    }

    public int alpha25_
    {
        get => Node(10).alpha;
        set => Node(10).alpha = value;
    }

    public int scale25_
    {
        get => Node(10).scale;
        set => Node(10).scale = value;
    }

    public int frame25_
    {
        get => Node(10).frame;
        set => Node(10).frame = value;
    }

    public int imageId25_
    {
        get => Node(10).imageId;
        set => Node(10).imageId = value;
    }

    public int loopNum25_
    {
        get => Node(10).loopNum;
        set => Node(10).loopNum = value;
    }

    public int[]? randImageIds25_
    {
        get => Node(10).randImageIds;
        set => Node(10).randImageIds = value;
    }

    public int flipMode25_
    {
        get => Node(10).flipMode;
        set => Node(10).flipMode = value;
    }

    public int sebId25_
    {
        get => Node(10).sebId;
        set => Node(10).sebId = value;
    }

    public List<KeyFrame> listKeyFrames25_ => Node(10).listKeyFrames!;

    public bool isVisible7_
    {
        get => Node(11).isVisible;
        set => Node(11).isVisible = value;
    }

    public int rotRate7_
    {
        get => Node(11).rotRate;
        set => Node(11).rotRate = value;
    }

    public int dx7_
    {
        get => Node(11).dx;
        set => Node(11).dx = value;
    }

    public int dy7_
    {
        get => Node(11).dy;
        set => Node(11).dy = value;
    }

    public int width7_
    {
        get => Node(11).width;
        set => Node(11).width = value;
    }

    public int height7_
    {
        get => Node(11).height;
        set => Node(11).height = value;
    }

    public int alpha7_
    {
        get => Node(11).alpha;
        set => Node(11).alpha = value;
    }

    public int u7_
    {
        get => Node(11).u;
        set => Node(11).u = value;
    }

    public int v7_
    {
        get => Node(11).v;
        set => Node(11).v = value;
    }

    public int swidth7_
    {
        get => Node(11).swidth;
        set => Node(11).swidth = value;
    }

    public int sheight7_
    {
        get => Node(11).sheight;
        set => Node(11).sheight = value;
    }

    public int imageId7_
    {
        get => Node(11).imageId;
        set => Node(11).imageId = value;
    }

    public List<KeyFrame> listKeyFrames7_ => Node(11).listKeyFrames!;

    public bool isVisible8_
    {
        get => Node(12).isVisible;
        set => Node(12).isVisible = value;
    }

    public int rotRate8_
    {
        get => Node(12).rotRate;
        set => Node(12).rotRate = value;
    }

    public int dx8_
    {
        get => Node(12).dx;
        set => Node(12).dx = value;
    }

    public int dy8_
    {
        get => Node(12).dy;
        set => Node(12).dy = value;
    }

    public int width8_
    {
        get => Node(12).width;
        set => Node(12).width = value;
    }

    public int height8_
    {
        get => Node(12).height;
        set => Node(12).height = value;
    }

    public int alpha8_
    {
        get => Node(12).alpha;
        set => Node(12).alpha = value;
    }

    public string? text8_
    {
        get => Node(12).text;
        set => Node(12).text = value;
    }

    public bool isVisible10_
    {
        get => Node(13).isVisible;
        set => Node(13).isVisible = value;
    }

    public int rotRate10_
    {
        get => Node(13).rotRate;
        set => Node(13).rotRate = value;
    }

    public int dx10_
    {
        get => Node(13).dx;
        set => Node(13).dx = value;
    }

    public int dy10_
    {
        get => Node(13).dy;
        set => Node(13).dy = value;
    }

    public int width10_
    {
        get => Node(13).width;
        set => Node(13).width = value;
    }

    public int height10_
    {
        get => Node(13).height;
        set => Node(13).height = value;
    }

    public int alpha10_
    {
        get => Node(13).alpha;
        set => Node(13).alpha = value;
    }

    public int scale10_
    {
        get => Node(13).scale;
        set => Node(13).scale = value;
    }

    public int frame10_
    {
        get => Node(13).frame;
        set => Node(13).frame = value;
    }

    public int imageId10_
    {
        get => Node(13).imageId;
        set => Node(13).imageId = value;
    }

    public int loopNum10_
    {
        get => Node(13).loopNum;
        set => Node(13).loopNum = value;
    }

    public int[]? randImageIds10_
    {
        get => Node(13).randImageIds;
        set => Node(13).randImageIds = value;
    }

    public int flipMode10_
    {
        get => Node(13).flipMode;
        set => Node(13).flipMode = value;
    }

    public int sebId10_
    {
        get => Node(13).sebId;
        set => Node(13).sebId = value;
    }

    public List<KeyFrame> listKeyFrames10_ => Node(13).listKeyFrames!;

    public bool isVisible13_
    {
        get => Node(14).isVisible;
        set => Node(14).isVisible = value;
    }

    public int rotRate13_
    {
        get => Node(14).rotRate;
        set => Node(14).rotRate = value;
    }

    public int dx13_
    {
        get => Node(14).dx;
        set => Node(14).dx = value;
    }

    public int dy13_
    {
        get => Node(14).dy;
        set => Node(14).dy = value;
    }

    public int width13_
    {
        get => Node(14).width;
        set => Node(14).width = value;
    }

    public int height13_
    {
        get => Node(14).height;
        set => Node(14).height = value;
    }

    public int alpha13_
    {
        get => Node(14).alpha;
        set => Node(14).alpha = value;
    }

    public List<KeyFrame> listKeyFrames13_ => Node(14).listKeyFrames!;

    public bool isVisible12_
    {
        get => Node(15).isVisible;
        set => Node(15).isVisible = value;
    }

    public int rotRate12_
    {
        get => Node(15).rotRate;
        set => Node(15).rotRate = value;
    }

    public int dx12_
    {
        get => Node(15).dx;
        set => Node(15).dx = value;
    }

    public int dy12_
    {
        get => Node(15).dy;
        set => Node(15).dy = value;
    }

    public int width12_
    {
        get => Node(15).width;
        set => Node(15).width = value;
    }

    public int height12_
    {
        get => Node(15).height;
        set => Node(15).height = value;
    }

    public int alpha12_
    {
        get => Node(15).alpha;
        set => Node(15).alpha = value;
    }

    public int scale12_
    {
        get => Node(15).scale;
        set => Node(15).scale = value;
    }

    public int frame12_
    {
        get => Node(15).frame;
        set => Node(15).frame = value;
    }

    public int imageId12_
    {
        get => Node(15).imageId;
        set => Node(15).imageId = value;
    }

    public int loopNum12_
    {
        get => Node(15).loopNum;
        set => Node(15).loopNum = value;
    }

    public int[]? randImageIds12_
    {
        get => Node(15).randImageIds;
        set => Node(15).randImageIds = value;
    }

    public int flipMode12_
    {
        get => Node(15).flipMode;
        set => Node(15).flipMode = value;
    }

    public int sebId12_
    {
        get => Node(15).sebId;
        set => Node(15).sebId = value;
    }

    public List<KeyFrame> listKeyFrames12_ => Node(15).listKeyFrames!;

    public bool isVisible23_
    {
        get => Node(16).isVisible;
        set => Node(16).isVisible = value;
    }

    public int rotRate23_
    {
        get => Node(16).rotRate;
        set => Node(16).rotRate = value;
    }

    public int dx23_
    {
        get => Node(16).dx;
        set => Node(16).dx = value;
    }

    public int dy23_
    {
        get => Node(16).dy;
        set => Node(16).dy = value;
    }

    public int width23_
    {
        get => Node(16).width;
        set => Node(16).width = value;
    }

    public int height23_
    {
        get => Node(16).height;
        set => Node(16).height = value;
    }

    public int alpha23_
    {
        get => Node(16).alpha;
        set => Node(16).alpha = value;
    }

    public List<KeyFrame> listKeyFrames23_ => Node(16).listKeyFrames!;

    public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);

    public virtual void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);

    public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);

    public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);
}
