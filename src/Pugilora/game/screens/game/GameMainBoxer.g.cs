// Made from assets/layouts/game/GameMainBoxer.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout game/GameMainBoxer.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class GameMainBoxer : global::form.SubFormLayout
{
    public const string LAYOUT = "game/GameMainBoxer.layout";

    public enum TimeLineEventId
    {
        EXIST = 0,
        EMPTY = 1,
        DAMAGE = 2,
        MAX_ID = 3,
    }

    public GameMainBoxer()
        : base(LAYOUT)
    {
    }

    public int floorLabel_
    {
        get => VarInt(0);
        set => SetVarInt(0, value);
    }

    public string? charaName_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public string? matchPlan_
    {
        get => VarText(1);
        set => SetVarText(1, value);
    }

    public string? stateText_
    {
        get => VarText(2);
        set => SetVarText(2, value);
    }

    public float auraRate_
    {
        get => VarFloat(0);
        set => SetVarFloat(0, value);
    }

    public float guageRateHp_
    {
        get => VarFloat(1);
        set => SetVarFloat(1, value);
    }

    public int selectEnableNum_
    {
        get => VarInt(1);
        set => SetVarInt(1, value);
    }

    public bool isVisibleStamina_
    {
        get => VarBool(0);
        set => SetVarBool(0, value);
    }

    public bool isVisibleMotivation_
    {
        get => VarBool(1);
        set => SetVarBool(1, value);
    }

    public bool isVisibleWeightOver_
    {
        get => VarBool(2);
        set => SetVarBool(2, value);
    }

    public bool isVisibleSelectEnableNum_
    {
        get => VarBool(3);
        set => SetVarBool(3, value);
    }

    public bool isVisibleHand_
    {
        get => VarBool(4);
        set => SetVarBool(4, value);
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

    public bool isVisible18_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate18_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx18_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy18_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width18_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height18_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha18_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public bool isVisible19_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate19_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx19_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy19_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width19_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height19_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha19_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public string? text19_
    {
        get => Node(2).text;
        set => Node(2).text = value;
    }

    public bool isVisible20_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate20_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx20_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy20_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width20_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height20_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha20_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public string? text20_
    {
        get => Node(3).text;
        set => Node(3).text = value;
    }

    public bool isVisible8_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate8_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx8_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy8_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width8_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height8_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha8_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public List<KeyFrame> listKeyFrames8_ => Node(4).listKeyFrames!;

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

    public int scale9_
    {
        get => Node(5).scale;
        set => Node(5).scale = value;
    }

    public int sebId9_
    {
        get => Node(5).sebId;
        set => Node(5).sebId = value;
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

    public string? text11_
    {
        get => Node(6).text;
        set => Node(6).text = value;
    }

    public MyTextLayout textLayout11_ => Node(6).textLayout!;

    public string? oldTextLayoutText11_
    {
        get => Node(6).oldTextLayoutText;
        set => Node(6).oldTextLayoutText = value;
    }

    public bool isVisible14_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate14_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx14_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy14_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width14_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height14_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha14_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public string? text14_
    {
        get => Node(7).text;
        set => Node(7).text = value;
    }

    public List<KeyFrame> listKeyFrames14_ => Node(7).listKeyFrames!;

    public bool isVisible17_
    {
        get => Node(8).isVisible;
        set => Node(8).isVisible = value;
    }

    public int rotRate17_
    {
        get => Node(8).rotRate;
        set => Node(8).rotRate = value;
    }

    public int dx17_
    {
        get => Node(8).dx;
        set => Node(8).dx = value;
    }

    public int dy17_
    {
        get => Node(8).dy;
        set => Node(8).dy = value;
    }

    public int width17_
    {
        get => Node(8).width;
        set => Node(8).width = value;
    }

    public int height17_
    {
        get => Node(8).height;
        set => Node(8).height = value;
    }

    public int alpha17_
    {
        get => Node(8).alpha;
        set => Node(8).alpha = value;
    }

    public Gauge gauge17_ => Node(8).gauge!;

    public bool isVisible21_
    {
        get => Node(9).isVisible;
        set => Node(9).isVisible = value;
    }

    public int rotRate21_
    {
        get => Node(9).rotRate;
        set => Node(9).rotRate = value;
    }

    public int dx21_
    {
        get => Node(9).dx;
        set => Node(9).dx = value;
    }

    public int dy21_
    {
        get => Node(9).dy;
        set => Node(9).dy = value;
    }

    public int width21_
    {
        get => Node(9).width;
        set => Node(9).width = value;
    }

    public int height21_
    {
        get => Node(9).height;
        set => Node(9).height = value;
    }

    public int alpha21_
    {
        get => Node(9).alpha;
        set => Node(9).alpha = value;
    }

    public int scale21_
    {
        get => Node(9).scale;
        set => Node(9).scale = value;
    }

    public int frame21_
    {
        get => Node(9).frame;
        set => Node(9).frame = value;
    }

    public int imageId21_
    {
        get => Node(9).imageId;
        set => Node(9).imageId = value;
    }

    public int loopNum21_
    {
        get => Node(9).loopNum;
        set => Node(9).loopNum = value;
    }

    public int[]? randImageIds21_
    {
        get => Node(9).randImageIds;
        set => Node(9).randImageIds = value;
    }

    public int flipMode21_
    {
        get => Node(9).flipMode;
        set => Node(9).flipMode = value;
    }

    public int sebId21_
    {
        get => Node(9).sebId;
        set => Node(9).sebId = value;
    }

    public bool isVisible29_
    {
        get => Node(10).isVisible;
        set => Node(10).isVisible = value;
    }

    public int rotRate29_
    {
        get => Node(10).rotRate;
        set => Node(10).rotRate = value;
    }

    public int dx29_
    {
        get => Node(10).dx;
        set => Node(10).dx = value;
    }

    public int dy29_
    {
        get => Node(10).dy;
        set => Node(10).dy = value;
    }

    public int width29_
    {
        get => Node(10).width;
        set => Node(10).width = value;
    }

    public int height29_
    {
        get => Node(10).height;
        set => Node(10).height = value;
    }

    public int alpha29_
    {
        get => Node(10).alpha;
        set => Node(10).alpha = value;
    }

    public Gauge gauge29_ => Node(10).gauge!;

    public List<KeyFrame> listKeyFrames29_ => Node(10).listKeyFrames!;

    public bool isVisible24_
    {
        get => Node(11).isVisible;
        set => Node(11).isVisible = value;
    }

    public int rotRate24_
    {
        get => Node(11).rotRate;
        set => Node(11).rotRate = value;
    }

    public int dx24_
    {
        get => Node(11).dx;
        set => Node(11).dx = value;
    }

    public int dy24_
    {
        get => Node(11).dy;
        set => Node(11).dy = value;
    }

    public int width24_
    {
        get => Node(11).width;
        set => Node(11).width = value;
    }

    public int height24_
    {
        get => Node(11).height;
        set => Node(11).height = value;
    }

    public int alpha24_
    {
        get => Node(11).alpha;
        set => Node(11).alpha = value;
    }

    public int scale24_
    {
        get => Node(11).scale;
        set => Node(11).scale = value;
    }

    public int frame24_
    {
        get => Node(11).frame;
        set => Node(11).frame = value;
    }

    public int imageId24_
    {
        get => Node(11).imageId;
        set => Node(11).imageId = value;
    }

    public int loopNum24_
    {
        get => Node(11).loopNum;
        set => Node(11).loopNum = value;
    }

    public int[]? randImageIds24_
    {
        get => Node(11).randImageIds;
        set => Node(11).randImageIds = value;
    }

    public int flipMode24_
    {
        get => Node(11).flipMode;
        set => Node(11).flipMode = value;
    }

    public int sebId24_
    {
        get => Node(11).sebId;
        set => Node(11).sebId = value;
    }

    public bool isVisible30_
    {
        get => Node(12).isVisible;
        set => Node(12).isVisible = value;
    }

    public int rotRate30_
    {
        get => Node(12).rotRate;
        set => Node(12).rotRate = value;
    }

    public int dx30_
    {
        get => Node(12).dx;
        set => Node(12).dx = value;
    }

    public int dy30_
    {
        get => Node(12).dy;
        set => Node(12).dy = value;
    }

    public int width30_
    {
        get => Node(12).width;
        set => Node(12).width = value;
    }

    public int height30_
    {
        get => Node(12).height;
        set => Node(12).height = value;
    }

    public int alpha30_
    {
        get => Node(12).alpha;
        set => Node(12).alpha = value;
    }

    public string? text30_
    {
        get => Node(12).text;
        set => Node(12).text = value;
    }

    public bool isVisible12_
    {
        get => Node(13).isVisible;
        set => Node(13).isVisible = value;
    }

    public int rotRate12_
    {
        get => Node(13).rotRate;
        set => Node(13).rotRate = value;
    }

    public int dx12_
    {
        get => Node(13).dx;
        set => Node(13).dx = value;
    }

    public int dy12_
    {
        get => Node(13).dy;
        set => Node(13).dy = value;
    }

    public int width12_
    {
        get => Node(13).width;
        set => Node(13).width = value;
    }

    public int height12_
    {
        get => Node(13).height;
        set => Node(13).height = value;
    }

    public int alpha12_
    {
        get => Node(13).alpha;
        set => Node(13).alpha = value;
    }

    public List<KeyFrame> listKeyFrames12_ => Node(13).listKeyFrames!;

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

    public string? text13_
    {
        get => Node(14).text;
        set => Node(14).text = value;
    }

    public bool isVisible31_
    {
        get => Node(15).isVisible;
        set => Node(15).isVisible = value;
    }

    public int rotRate31_
    {
        get => Node(15).rotRate;
        set => Node(15).rotRate = value;
    }

    public int dx31_
    {
        get => Node(15).dx;
        set => Node(15).dx = value;
    }

    public int dy31_
    {
        get => Node(15).dy;
        set => Node(15).dy = value;
    }

    public int width31_
    {
        get => Node(15).width;
        set => Node(15).width = value;
    }

    public int height31_
    {
        get => Node(15).height;
        set => Node(15).height = value;
    }

    public int alpha31_
    {
        get => Node(15).alpha;
        set => Node(15).alpha = value;
    }

    public int u31_
    {
        get => Node(15).u;
        set => Node(15).u = value;
    }

    public int v31_
    {
        get => Node(15).v;
        set => Node(15).v = value;
    }

    public int swidth31_
    {
        get => Node(15).swidth;
        set => Node(15).swidth = value;
    }

    public int sheight31_
    {
        get => Node(15).sheight;
        set => Node(15).sheight = value;
    }

    public int imageId31_
    {
        get => Node(15).imageId;
        set => Node(15).imageId = value;
    }

    public bool isVisible32_
    {
        get => Node(16).isVisible;
        set => Node(16).isVisible = value;
    }

    public int rotRate32_
    {
        get => Node(16).rotRate;
        set => Node(16).rotRate = value;
    }

    public int dx32_
    {
        get => Node(16).dx;
        set => Node(16).dx = value;
    }

    public int dy32_
    {
        get => Node(16).dy;
        set => Node(16).dy = value;
    }

    public int width32_
    {
        get => Node(16).width;
        set => Node(16).width = value;
    }

    public int height32_
    {
        get => Node(16).height;
        set => Node(16).height = value;
    }

    public int alpha32_
    {
        get => Node(16).alpha;
        set => Node(16).alpha = value;
    }

    public string? text32_
    {
        get => Node(16).text;
        set => Node(16).text = value;
    }

    public MyTextLayout textLayout32_ => Node(16).textLayout!;

    public string? oldTextLayoutText32_
    {
        get => Node(16).oldTextLayoutText;
        set => Node(16).oldTextLayoutText = value;
    }

    public bool isVisible36_
    {
        get => Node(17).isVisible;
        set => Node(17).isVisible = value;
    }

    public int rotRate36_
    {
        get => Node(17).rotRate;
        set => Node(17).rotRate = value;
    }

    public int dx36_
    {
        get => Node(17).dx;
        set => Node(17).dx = value;
    }

    public int dy36_
    {
        get => Node(17).dy;
        set => Node(17).dy = value;
    }

    public int width36_
    {
        get => Node(17).width;
        set => Node(17).width = value;
    }

    public int height36_
    {
        get => Node(17).height;
        set => Node(17).height = value;
    }

    public int alpha36_
    {
        get => Node(17).alpha;
        set => Node(17).alpha = value;
    }

    public int u36_
    {
        get => Node(17).u;
        set => Node(17).u = value;
    }

    public int v36_
    {
        get => Node(17).v;
        set => Node(17).v = value;
    }

    public int swidth36_
    {
        get => Node(17).swidth;
        set => Node(17).swidth = value;
    }

    public int sheight36_
    {
        get => Node(17).sheight;
        set => Node(17).sheight = value;
    }

    public int imageId36_
    {
        get => Node(17).imageId;
        set => Node(17).imageId = value;
    }

    public bool isVisible37_
    {
        get => Node(18).isVisible;
        set => Node(18).isVisible = value;
    }

    public int rotRate37_
    {
        get => Node(18).rotRate;
        set => Node(18).rotRate = value;
    }

    public int dx37_
    {
        get => Node(18).dx;
        set => Node(18).dx = value;
    }

    public int dy37_
    {
        get => Node(18).dy;
        set => Node(18).dy = value;
    }

    public int width37_
    {
        get => Node(18).width;
        set => Node(18).width = value;
    }

    public int height37_
    {
        get => Node(18).height;
        set => Node(18).height = value;
    }

    public int alpha37_
    {
        get => Node(18).alpha;
        set => Node(18).alpha = value;
    }

    public bool isVisible33_
    {
        get => Node(19).isVisible;
        set => Node(19).isVisible = value;
    }

    public int rotRate33_
    {
        get => Node(19).rotRate;
        set => Node(19).rotRate = value;
    }

    public int dx33_
    {
        get => Node(19).dx;
        set => Node(19).dx = value;
    }

    public int dy33_
    {
        get => Node(19).dy;
        set => Node(19).dy = value;
    }

    public int width33_
    {
        get => Node(19).width;
        set => Node(19).width = value;
    }

    public int height33_
    {
        get => Node(19).height;
        set => Node(19).height = value;
    }

    public int alpha33_
    {
        get => Node(19).alpha;
        set => Node(19).alpha = value;
    }

    public int scale33_
    {
        get => Node(19).scale;
        set => Node(19).scale = value;
    }

    public int frame33_
    {
        get => Node(19).frame;
        set => Node(19).frame = value;
    }

    public int imageId33_
    {
        get => Node(19).imageId;
        set => Node(19).imageId = value;
    }

    public int loopNum33_
    {
        get => Node(19).loopNum;
        set => Node(19).loopNum = value;
    }

    public int[]? randImageIds33_
    {
        get => Node(19).randImageIds;
        set => Node(19).randImageIds = value;
    }

    public int flipMode33_
    {
        get => Node(19).flipMode;
        set => Node(19).flipMode = value;
    }

    public int sebId33_
    {
        get => Node(19).sebId;
        set => Node(19).sebId = value;
    }

    public bool isVisible34_
    {
        get => Node(20).isVisible;
        set => Node(20).isVisible = value;
    }

    public int rotRate34_
    {
        get => Node(20).rotRate;
        set => Node(20).rotRate = value;
    }

    public int dx34_
    {
        get => Node(20).dx;
        set => Node(20).dx = value;
    }

    public int dy34_
    {
        get => Node(20).dy;
        set => Node(20).dy = value;
    }

    public int width34_
    {
        get => Node(20).width;
        set => Node(20).width = value;
    }

    public int height34_
    {
        get => Node(20).height;
        set => Node(20).height = value;
    }

    public int alpha34_
    {
        get => Node(20).alpha;
        set => Node(20).alpha = value;
    }

    public List<Particle> listParticles34_ => Node(20).listParticles!;

    public bool isVisible35_
    {
        get => Node(21).isVisible;
        set => Node(21).isVisible = value;
    }

    public int rotRate35_
    {
        get => Node(21).rotRate;
        set => Node(21).rotRate = value;
    }

    public int dx35_
    {
        get => Node(21).dx;
        set => Node(21).dx = value;
    }

    public int dy35_
    {
        get => Node(21).dy;
        set => Node(21).dy = value;
    }

    public int width35_
    {
        get => Node(21).width;
        set => Node(21).width = value;
    }

    public int height35_
    {
        get => Node(21).height;
        set => Node(21).height = value;
    }

    public int alpha35_
    {
        get => Node(21).alpha;
        set => Node(21).alpha = value;
    }

    public int u35_
    {
        get => Node(21).u;
        set => Node(21).u = value;
    }

    public int v35_
    {
        get => Node(21).v;
        set => Node(21).v = value;
    }

    public int swidth35_
    {
        get => Node(21).swidth;
        set => Node(21).swidth = value;
    }

    public int sheight35_
    {
        get => Node(21).sheight;
        set => Node(21).sheight = value;
    }

    public int imageId35_
    {
        get => Node(21).imageId;
        set => Node(21).imageId = value;
    }

    public bool isVisible23_
    {
        get => Node(22).isVisible;
        set => Node(22).isVisible = value;
    }

    public int rotRate23_
    {
        get => Node(22).rotRate;
        set => Node(22).rotRate = value;
    }

    public int dx23_
    {
        get => Node(22).dx;
        set => Node(22).dx = value;
    }

    public int dy23_
    {
        get => Node(22).dy;
        set => Node(22).dy = value;
    }

    public int width23_
    {
        get => Node(22).width;
        set => Node(22).width = value;
    }

    public int height23_
    {
        get => Node(22).height;
        set => Node(22).height = value;
    }

    public int alpha23_
    {
        get => Node(22).alpha;
        set => Node(22).alpha = value;
    }

    public int scale23_
    {
        get => Node(22).scale;
        set => Node(22).scale = value;
    }

    public int frame23_
    {
        get => Node(22).frame;
        set => Node(22).frame = value;
    }

    public int imageId23_
    {
        get => Node(22).imageId;
        set => Node(22).imageId = value;
    }

    public int loopNum23_
    {
        get => Node(22).loopNum;
        set => Node(22).loopNum = value;
    }

    public int[]? randImageIds23_
    {
        get => Node(22).randImageIds;
        set => Node(22).randImageIds = value;
    }

    public int flipMode23_
    {
        get => Node(22).flipMode;
        set => Node(22).flipMode = value;
    }

    public int sebId23_
    {
        get => Node(22).sebId;
        set => Node(22).sebId = value;
    }

    public List<KeyFrame> listKeyFrames23_ => Node(22).listKeyFrames!;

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
            case 9:
                OnDrawChara(g, x, y);
                OnDrawChara(data);
                break;
        }
    }
}
