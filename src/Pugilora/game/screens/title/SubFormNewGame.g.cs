// Made from assets/layouts/title/NewGame.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout title/NewGame.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class SubFormNewGame : global::form.SubFormLayout
{
    public const string LAYOUT = "title/NewGame.layout";

    public enum TimeLineEventId
    {
        STAY = 0,
        CHANGE_CHARA = 1,
        START_WALK = 2,
        MAX_ID = 3,
    }

    public SubFormNewGame()
        : base(LAYOUT)
    {
    }

    public string? companyName_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public string? playerName_
    {
        get => VarText(1);
        set => SetVarText(1, value);
    }

    public string? talkText_
    {
        get => VarText(2);
        set => SetVarText(2, value);
    }

    public string? charaNums_
    {
        get => VarText(3);
        set => SetVarText(3, value);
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

    public bool isVisible29_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate29_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx29_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy29_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width29_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height29_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha29_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public float patternAutoMovePlusX29_
    {
        get => Node(1).patternAutoMovePlusX;
        set => Node(1).patternAutoMovePlusX = value;
    }

    public float patternAutoMovePlusY29_
    {
        get => Node(1).patternAutoMovePlusY;
        set => Node(1).patternAutoMovePlusY = value;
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

    public string? text3_
    {
        get => Node(2).text;
        set => Node(2).text = value;
    }

    public bool isVisible4_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate4_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx4_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy4_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width4_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height4_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha4_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public int u4_
    {
        get => Node(3).u;
        set => Node(3).u = value;
    }

    public int v4_
    {
        get => Node(3).v;
        set => Node(3).v = value;
    }

    public int swidth4_
    {
        get => Node(3).swidth;
        set => Node(3).swidth = value;
    }

    public int sheight4_
    {
        get => Node(3).sheight;
        set => Node(3).sheight = value;
    }

    public int imageId4_
    {
        get => Node(3).imageId;
        set => Node(3).imageId = value;
    }

    public bool isVisible5_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate5_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx5_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy5_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width5_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height5_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha5_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public string? text5_
    {
        get => Node(4).text;
        set => Node(4).text = value;
    }

    public bool isVisible25_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate25_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx25_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy25_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width25_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height25_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha25_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public int u25_
    {
        get => Node(5).u;
        set => Node(5).u = value;
    }

    public int v25_
    {
        get => Node(5).v;
        set => Node(5).v = value;
    }

    public int swidth25_
    {
        get => Node(5).swidth;
        set => Node(5).swidth = value;
    }

    public int sheight25_
    {
        get => Node(5).sheight;
        set => Node(5).sheight = value;
    }

    public int imageId25_
    {
        get => Node(5).imageId;
        set => Node(5).imageId = value;
    }

    public bool isVisible24_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate24_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx24_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy24_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width24_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height24_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha24_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public int u24_
    {
        get => Node(6).u;
        set => Node(6).u = value;
    }

    public int v24_
    {
        get => Node(6).v;
        set => Node(6).v = value;
    }

    public int swidth24_
    {
        get => Node(6).swidth;
        set => Node(6).swidth = value;
    }

    public int sheight24_
    {
        get => Node(6).sheight;
        set => Node(6).sheight = value;
    }

    public int imageId24_
    {
        get => Node(6).imageId;
        set => Node(6).imageId = value;
    }

    public List<KeyFrame> listKeyFrames24_ => Node(6).listKeyFrames!;

    public bool isVisible28_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate28_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx28_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy28_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width28_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height28_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha28_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public string? text28_
    {
        get => Node(7).text;
        set => Node(7).text = value;
    }

    public MyTextLayout textLayout28_ => Node(7).textLayout!;

    public string? oldTextLayoutText28_
    {
        get => Node(7).oldTextLayoutText;
        set => Node(7).oldTextLayoutText = value;
    }

    public bool isVisible27_
    {
        get => Node(8).isVisible;
        set => Node(8).isVisible = value;
    }

    public int rotRate27_
    {
        get => Node(8).rotRate;
        set => Node(8).rotRate = value;
    }

    public int dx27_
    {
        get => Node(8).dx;
        set => Node(8).dx = value;
    }

    public int dy27_
    {
        get => Node(8).dy;
        set => Node(8).dy = value;
    }

    public int width27_
    {
        get => Node(8).width;
        set => Node(8).width = value;
    }

    public int height27_
    {
        get => Node(8).height;
        set => Node(8).height = value;
    }

    public int alpha27_
    {
        get => Node(8).alpha;
        set => Node(8).alpha = value;
    }

    public int scale27_
    {
        get => Node(8).scale;
        set => Node(8).scale = value;
    }

    public int sebId27_
    {
        get => Node(8).sebId;
        set => Node(8).sebId = value;
    }

    public List<KeyFrame> listKeyFrames27_ => Node(8).listKeyFrames!;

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

    public bool isVisible11_
    {
        get => Node(10).isVisible;
        set => Node(10).isVisible = value;
    }

    public int rotRate11_
    {
        get => Node(10).rotRate;
        set => Node(10).rotRate = value;
    }

    public int dx11_
    {
        get => Node(10).dx;
        set => Node(10).dx = value;
    }

    public int dy11_
    {
        get => Node(10).dy;
        set => Node(10).dy = value;
    }

    public int width11_
    {
        get => Node(10).width;
        set => Node(10).width = value;
    }

    public int height11_
    {
        get => Node(10).height;
        set => Node(10).height = value;
    }

    public int alpha11_
    {
        get => Node(10).alpha;
        set => Node(10).alpha = value;
    }

    public bool isVisible37_
    {
        get => Node(11).isVisible;
        set => Node(11).isVisible = value;
    }

    public int rotRate37_
    {
        get => Node(11).rotRate;
        set => Node(11).rotRate = value;
    }

    public int dx37_
    {
        get => Node(11).dx;
        set => Node(11).dx = value;
    }

    public int dy37_
    {
        get => Node(11).dy;
        set => Node(11).dy = value;
    }

    public int width37_
    {
        get => Node(11).width;
        set => Node(11).width = value;
    }

    public int height37_
    {
        get => Node(11).height;
        set => Node(11).height = value;
    }

    public int alpha37_
    {
        get => Node(11).alpha;
        set => Node(11).alpha = value;
    }

    public int u37_
    {
        get => Node(11).u;
        set => Node(11).u = value;
    }

    public int v37_
    {
        get => Node(11).v;
        set => Node(11).v = value;
    }

    public int swidth37_
    {
        get => Node(11).swidth;
        set => Node(11).swidth = value;
    }

    public int sheight37_
    {
        get => Node(11).sheight;
        set => Node(11).sheight = value;
    }

    public int imageId37_
    {
        get => Node(11).imageId;
        set => Node(11).imageId = value;
    }

    public bool isVisible12_
    {
        get => Node(12).isVisible;
        set => Node(12).isVisible = value;
    }

    public int rotRate12_
    {
        get => Node(12).rotRate;
        set => Node(12).rotRate = value;
    }

    public int dx12_
    {
        get => Node(12).dx;
        set => Node(12).dx = value;
    }

    public int dy12_
    {
        get => Node(12).dy;
        set => Node(12).dy = value;
    }

    public int width12_
    {
        get => Node(12).width;
        set => Node(12).width = value;
    }

    public int height12_
    {
        get => Node(12).height;
        set => Node(12).height = value;
    }

    public int alpha12_
    {
        get => Node(12).alpha;
        set => Node(12).alpha = value;
    }

    public string? text12_
    {
        get => Node(12).text;
        set => Node(12).text = value;
    }

    public MyTextLayout textLayout12_ => Node(12).textLayout!;

    public string? oldTextLayoutText12_
    {
        get => Node(12).oldTextLayoutText;
        set => Node(12).oldTextLayoutText = value;
    }

    public bool isVisible13_
    {
        get => Node(13).isVisible;
        set => Node(13).isVisible = value;
    }

    public int rotRate13_
    {
        get => Node(13).rotRate;
        set => Node(13).rotRate = value;
    }

    public int dx13_
    {
        get => Node(13).dx;
        set => Node(13).dx = value;
    }

    public int dy13_
    {
        get => Node(13).dy;
        set => Node(13).dy = value;
    }

    public int width13_
    {
        get => Node(13).width;
        set => Node(13).width = value;
    }

    public int height13_
    {
        get => Node(13).height;
        set => Node(13).height = value;
    }

    public int alpha13_
    {
        get => Node(13).alpha;
        set => Node(13).alpha = value;
    }

    public string? text13_
    {
        get => Node(13).text;
        set => Node(13).text = value;
    }

    public MyTextLayout textLayout13_ => Node(13).textLayout!;

    public string? oldTextLayoutText13_
    {
        get => Node(13).oldTextLayoutText;
        set => Node(13).oldTextLayoutText = value;
    }

    public bool isVisible14_
    {
        get => Node(14).isVisible;
        set => Node(14).isVisible = value;
    }

    public int rotRate14_
    {
        get => Node(14).rotRate;
        set => Node(14).rotRate = value;
    }

    public int dx14_
    {
        get => Node(14).dx;
        set => Node(14).dx = value;
    }

    public int dy14_
    {
        get => Node(14).dy;
        set => Node(14).dy = value;
    }

    public int width14_
    {
        get => Node(14).width;
        set => Node(14).width = value;
    }

    public int height14_
    {
        get => Node(14).height;
        set => Node(14).height = value;
    }

    public int alpha14_
    {
        get => Node(14).alpha;
        set => Node(14).alpha = value;
    }

    public bool isVisible15_
    {
        get => Node(15).isVisible;
        set => Node(15).isVisible = value;
    }

    public int rotRate15_
    {
        get => Node(15).rotRate;
        set => Node(15).rotRate = value;
    }

    public int dx15_
    {
        get => Node(15).dx;
        set => Node(15).dx = value;
    }

    public int dy15_
    {
        get => Node(15).dy;
        set => Node(15).dy = value;
    }

    public int width15_
    {
        get => Node(15).width;
        set => Node(15).width = value;
    }

    public int height15_
    {
        get => Node(15).height;
        set => Node(15).height = value;
    }

    public int alpha15_
    {
        get => Node(15).alpha;
        set => Node(15).alpha = value;
    }

    public bool isVisible16_
    {
        get => Node(16).isVisible;
        set => Node(16).isVisible = value;
    }

    public int rotRate16_
    {
        get => Node(16).rotRate;
        set => Node(16).rotRate = value;
    }

    public int dx16_
    {
        get => Node(16).dx;
        set => Node(16).dx = value;
    }

    public int dy16_
    {
        get => Node(16).dy;
        set => Node(16).dy = value;
    }

    public int width16_
    {
        get => Node(16).width;
        set => Node(16).width = value;
    }

    public int height16_
    {
        get => Node(16).height;
        set => Node(16).height = value;
    }

    public int alpha16_
    {
        get => Node(16).alpha;
        set => Node(16).alpha = value;
    }

    public bool isVisible38_
    {
        get => Node(17).isVisible;
        set => Node(17).isVisible = value;
    }

    public int rotRate38_
    {
        get => Node(17).rotRate;
        set => Node(17).rotRate = value;
    }

    public int dx38_
    {
        get => Node(17).dx;
        set => Node(17).dx = value;
    }

    public int dy38_
    {
        get => Node(17).dy;
        set => Node(17).dy = value;
    }

    public int width38_
    {
        get => Node(17).width;
        set => Node(17).width = value;
    }

    public int height38_
    {
        get => Node(17).height;
        set => Node(17).height = value;
    }

    public int alpha38_
    {
        get => Node(17).alpha;
        set => Node(17).alpha = value;
    }

    public int u38_
    {
        get => Node(17).u;
        set => Node(17).u = value;
    }

    public int v38_
    {
        get => Node(17).v;
        set => Node(17).v = value;
    }

    public int swidth38_
    {
        get => Node(17).swidth;
        set => Node(17).swidth = value;
    }

    public int sheight38_
    {
        get => Node(17).sheight;
        set => Node(17).sheight = value;
    }

    public int imageId38_
    {
        get => Node(17).imageId;
        set => Node(17).imageId = value;
    }

    public bool isVisible19_
    {
        get => Node(18).isVisible;
        set => Node(18).isVisible = value;
    }

    public int rotRate19_
    {
        get => Node(18).rotRate;
        set => Node(18).rotRate = value;
    }

    public int dx19_
    {
        get => Node(18).dx;
        set => Node(18).dx = value;
    }

    public int dy19_
    {
        get => Node(18).dy;
        set => Node(18).dy = value;
    }

    public int width19_
    {
        get => Node(18).width;
        set => Node(18).width = value;
    }

    public int height19_
    {
        get => Node(18).height;
        set => Node(18).height = value;
    }

    public int alpha19_
    {
        get => Node(18).alpha;
        set => Node(18).alpha = value;
    }

    public string? text19_
    {
        get => Node(18).text;
        set => Node(18).text = value;
    }

    public bool isVisible9_
    {
        get => Node(19).isVisible;
        set => Node(19).isVisible = value;
    }

    public int rotRate9_
    {
        get => Node(19).rotRate;
        set => Node(19).rotRate = value;
    }

    public int dx9_
    {
        get => Node(19).dx;
        set => Node(19).dx = value;
    }

    public int dy9_
    {
        get => Node(19).dy;
        set => Node(19).dy = value;
    }

    public int width9_
    {
        get => Node(19).width;
        set => Node(19).width = value;
    }

    public int height9_
    {
        get => Node(19).height;
        set => Node(19).height = value;
    }

    public int alpha9_
    {
        get => Node(19).alpha;
        set => Node(19).alpha = value;
    }

    public int scale9_
    {
        get => Node(19).scale;
        set => Node(19).scale = value;
    }

    public int frame9_
    {
        get => Node(19).frame;
        set => Node(19).frame = value;
    }

    public int imageId9_
    {
        get => Node(19).imageId;
        set => Node(19).imageId = value;
    }

    public int loopNum9_
    {
        get => Node(19).loopNum;
        set => Node(19).loopNum = value;
    }

    public int[]? randImageIds9_
    {
        get => Node(19).randImageIds;
        set => Node(19).randImageIds = value;
    }

    public int flipMode9_
    {
        get => Node(19).flipMode;
        set => Node(19).flipMode = value;
    }

    public int sebId9_
    {
        get => Node(19).sebId;
        set => Node(19).sebId = value;
    }

    public bool isVisible7_
    {
        get => Node(20).isVisible;
        set => Node(20).isVisible = value;
    }

    public int rotRate7_
    {
        get => Node(20).rotRate;
        set => Node(20).rotRate = value;
    }

    public int dx7_
    {
        get => Node(20).dx;
        set => Node(20).dx = value;
    }

    public int dy7_
    {
        get => Node(20).dy;
        set => Node(20).dy = value;
    }

    public int width7_
    {
        get => Node(20).width;
        set => Node(20).width = value;
    }

    public int height7_
    {
        get => Node(20).height;
        set => Node(20).height = value;
    }

    public int alpha7_
    {
        get => Node(20).alpha;
        set => Node(20).alpha = value;
    }

    public int scale7_
    {
        get => Node(20).scale;
        set => Node(20).scale = value;
    }

    public int frame7_
    {
        get => Node(20).frame;
        set => Node(20).frame = value;
    }

    public int imageId7_
    {
        get => Node(20).imageId;
        set => Node(20).imageId = value;
    }

    public int loopNum7_
    {
        get => Node(20).loopNum;
        set => Node(20).loopNum = value;
    }

    public int[]? randImageIds7_
    {
        get => Node(20).randImageIds;
        set => Node(20).randImageIds = value;
    }

    public int flipMode7_
    {
        get => Node(20).flipMode;
        set => Node(20).flipMode = value;
    }

    public int sebId7_
    {
        get => Node(20).sebId;
        set => Node(20).sebId = value;
    }

    public bool isVisible34_
    {
        get => Node(21).isVisible;
        set => Node(21).isVisible = value;
    }

    public int rotRate34_
    {
        get => Node(21).rotRate;
        set => Node(21).rotRate = value;
    }

    public int dx34_
    {
        get => Node(21).dx;
        set => Node(21).dx = value;
    }

    public int dy34_
    {
        get => Node(21).dy;
        set => Node(21).dy = value;
    }

    public int width34_
    {
        get => Node(21).width;
        set => Node(21).width = value;
    }

    public int height34_
    {
        get => Node(21).height;
        set => Node(21).height = value;
    }

    public int alpha34_
    {
        get => Node(21).alpha;
        set => Node(21).alpha = value;
    }

    public bool isVisible6_
    {
        get => Node(22).isVisible;
        set => Node(22).isVisible = value;
    }

    public int rotRate6_
    {
        get => Node(22).rotRate;
        set => Node(22).rotRate = value;
    }

    public int dx6_
    {
        get => Node(22).dx;
        set => Node(22).dx = value;
    }

    public int dy6_
    {
        get => Node(22).dy;
        set => Node(22).dy = value;
    }

    public int width6_
    {
        get => Node(22).width;
        set => Node(22).width = value;
    }

    public int height6_
    {
        get => Node(22).height;
        set => Node(22).height = value;
    }

    public int alpha6_
    {
        get => Node(22).alpha;
        set => Node(22).alpha = value;
    }

    public int scale6_
    {
        get => Node(22).scale;
        set => Node(22).scale = value;
    }

    public int sebId6_
    {
        get => Node(22).sebId;
        set => Node(22).sebId = value;
    }

    public bool isVisible21_
    {
        get => Node(23).isVisible;
        set => Node(23).isVisible = value;
    }

    public int rotRate21_
    {
        get => Node(23).rotRate;
        set => Node(23).rotRate = value;
    }

    public int dx21_
    {
        get => Node(23).dx;
        set => Node(23).dx = value;
    }

    public int dy21_
    {
        get => Node(23).dy;
        set => Node(23).dy = value;
    }

    public int width21_
    {
        get => Node(23).width;
        set => Node(23).width = value;
    }

    public int height21_
    {
        get => Node(23).height;
        set => Node(23).height = value;
    }

    public int alpha21_
    {
        get => Node(23).alpha;
        set => Node(23).alpha = value;
    }

    public string? text21_
    {
        get => Node(23).text;
        set => Node(23).text = value;
    }

    public MyTextLayout textLayout21_ => Node(23).textLayout!;

    public string? oldTextLayoutText21_
    {
        get => Node(23).oldTextLayoutText;
        set => Node(23).oldTextLayoutText = value;
    }

    public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);

    public virtual void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);

    public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);

    public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);

    public virtual void OnDrawCharaUp(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawCharaUp(OnDrawData data)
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
            case 27:
                OnDrawCharaUp(g, x, y);
                OnDrawCharaUp(data);
                break;
            case 6:
                OnDrawChara(g, x, y);
                OnDrawChara(data);
                break;
        }
    }

    protected virtual bool IsVisibleImagePattern29(int chipX, int chipY, int maxChipX, int maxChipY) => true;

    protected override bool IsVisibleImagePattern(int uid, int chipX, int chipY, int maxChipX, int maxChipY)
    {
        switch (uid)
        {
            case 29:
                return IsVisibleImagePattern29(chipX, chipY, maxChipX, maxChipY);
            default:
                return true;
        }
    }
}
