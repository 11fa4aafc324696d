// Made from assets/layouts/title/SaveSlot.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout title/SaveSlot.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class SubFormSaveSlot : global::form.SubFormLayout
{
    public const string LAYOUT = "title/SaveSlot.layout";

    public enum TimeLineEventId
    {
        NEW = 0,
        CONTINUE = 1,
        MAX_ID = 2,
    }

    public SubFormSaveSlot()
        : base(LAYOUT)
    {
    }

    public string? rowNewOrContinue_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public int rowSlotNum_
    {
        get => VarInt(0);
        set => SetVarInt(0, value);
    }

    public string? rowCompanyName_
    {
        get => VarText(1);
        set => SetVarText(1, value);
    }

    public string? rowDateMoney_
    {
        get => VarText(2);
        set => SetVarText(2, value);
    }

    public bool rowIsNew_
    {
        get => VarBool(0);
        set => SetVarBool(0, value);
    }

    public bool rowIsUsed_
    {
        get => VarBool(1);
        set => SetVarBool(1, value);
    }

    public bool rowIsClear_
    {
        get => VarBool(2);
        set => SetVarBool(2, value);
    }

    public bool rowIsStars_
    {
        get => VarBool(3);
        set => SetVarBool(3, value);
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

    public bool isVisible30_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate30_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx30_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy30_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width30_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height30_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha30_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public float patternAutoMovePlusX30_
    {
        get => Node(1).patternAutoMovePlusX;
        set => Node(1).patternAutoMovePlusX = value;
    }

    public float patternAutoMovePlusY30_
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

    public ScrollList? scrollList0_ => Node(3).scrollList;

    public bool isEnableScrollListKeyInput0_
    {
        get => Node(3).isEnableScrollListKeyInput;
        set => Node(3).isEnableScrollListKeyInput = value;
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

    public bool isVisible8_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate8_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx8_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy8_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width8_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height8_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha8_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public bool isVisible50_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate50_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx50_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy50_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width50_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height50_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha50_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public string? text50_
    {
        get => Node(6).text;
        set => Node(6).text = value;
    }

    public bool isVisible10_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate10_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx10_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy10_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width10_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height10_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha10_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public string? text10_
    {
        get => Node(7).text;
        set => Node(7).text = value;
    }

    public bool isVisible19_
    {
        get => Node(8).isVisible;
        set => Node(8).isVisible = value;
    }

    public int rotRate19_
    {
        get => Node(8).rotRate;
        set => Node(8).rotRate = value;
    }

    public int dx19_
    {
        get => Node(8).dx;
        set => Node(8).dx = value;
    }

    public int dy19_
    {
        get => Node(8).dy;
        set => Node(8).dy = value;
    }

    public int width19_
    {
        get => Node(8).width;
        set => Node(8).width = value;
    }

    public int height19_
    {
        get => Node(8).height;
        set => Node(8).height = value;
    }

    public int alpha19_
    {
        get => Node(8).alpha;
        set => Node(8).alpha = value;
    }

    public int scale19_
    {
        get => Node(8).scale;
        set => Node(8).scale = value;
    }

    public int frame19_
    {
        get => Node(8).frame;
        set => Node(8).frame = value;
    }

    public int imageId19_
    {
        get => Node(8).imageId;
        set => Node(8).imageId = value;
    }

    public int loopNum19_
    {
        get => Node(8).loopNum;
        set => Node(8).loopNum = value;
    }

    public int[]? randImageIds19_
    {
        get => Node(8).randImageIds;
        set => Node(8).randImageIds = value;
    }

    public int flipMode19_
    {
        get => Node(8).flipMode;
        set => Node(8).flipMode = value;
    }

    public int sebId19_
    {
        get => Node(8).sebId;
        set => Node(8).sebId = value;
    }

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

    public bool isVisible12_
    {
        get => Node(10).isVisible;
        set => Node(10).isVisible = value;
    }

    public int rotRate12_
    {
        get => Node(10).rotRate;
        set => Node(10).rotRate = value;
    }

    public int dx12_
    {
        get => Node(10).dx;
        set => Node(10).dx = value;
    }

    public int dy12_
    {
        get => Node(10).dy;
        set => Node(10).dy = value;
    }

    public int width12_
    {
        get => Node(10).width;
        set => Node(10).width = value;
    }

    public int height12_
    {
        get => Node(10).height;
        set => Node(10).height = value;
    }

    public int alpha12_
    {
        get => Node(10).alpha;
        set => Node(10).alpha = value;
    }

    public string? text12_
    {
        get => Node(10).text;
        set => Node(10).text = value;
    }

    public bool isVisible15_
    {
        get => Node(11).isVisible;
        set => Node(11).isVisible = value;
    }

    public int rotRate15_
    {
        get => Node(11).rotRate;
        set => Node(11).rotRate = value;
    }

    public int dx15_
    {
        get => Node(11).dx;
        set => Node(11).dx = value;
    }

    public int dy15_
    {
        get => Node(11).dy;
        set => Node(11).dy = value;
    }

    public int width15_
    {
        get => Node(11).width;
        set => Node(11).width = value;
    }

    public int height15_
    {
        get => Node(11).height;
        set => Node(11).height = value;
    }

    public int alpha15_
    {
        get => Node(11).alpha;
        set => Node(11).alpha = value;
    }

    public string? text15_
    {
        get => Node(11).text;
        set => Node(11).text = value;
    }

    public MyTextLayout?[]? textLayout15_ => Node(11).rowTextLayouts;

    public string?[]? oldTextLayoutText15_ => Node(11).rowOldTexts;

    public bool isVisible16_
    {
        get => Node(12).isVisible;
        set => Node(12).isVisible = value;
    }

    public int rotRate16_
    {
        get => Node(12).rotRate;
        set => Node(12).rotRate = value;
    }

    public int dx16_
    {
        get => Node(12).dx;
        set => Node(12).dx = value;
    }

    public int dy16_
    {
        get => Node(12).dy;
        set => Node(12).dy = value;
    }

    public int width16_
    {
        get => Node(12).width;
        set => Node(12).width = value;
    }

    public int height16_
    {
        get => Node(12).height;
        set => Node(12).height = value;
    }

    public int alpha16_
    {
        get => Node(12).alpha;
        set => Node(12).alpha = value;
    }

    public string? text16_
    {
        get => Node(12).text;
        set => Node(12).text = value;
    }

    public MyTextLayout?[]? textLayout16_ => Node(12).rowTextLayouts;

    public string?[]? oldTextLayoutText16_ => Node(12).rowOldTexts;

    public bool isVisible17_
    {
        get => Node(13).isVisible;
        set => Node(13).isVisible = value;
    }

    public int rotRate17_
    {
        get => Node(13).rotRate;
        set => Node(13).rotRate = value;
    }

    public int dx17_
    {
        get => Node(13).dx;
        set => Node(13).dx = value;
    }

    public int dy17_
    {
        get => Node(13).dy;
        set => Node(13).dy = value;
    }

    public int width17_
    {
        get => Node(13).width;
        set => Node(13).width = value;
    }

    public int height17_
    {
        get => Node(13).height;
        set => Node(13).height = value;
    }

    public int alpha17_
    {
        get => Node(13).alpha;
        set => Node(13).alpha = value;
    }

    public int scale17_
    {
        get => Node(13).scale;
        set => Node(13).scale = value;
    }

    public int frame17_
    {
        get => Node(13).frame;
        set => Node(13).frame = value;
    }

    public int imageId17_
    {
        get => Node(13).imageId;
        set => Node(13).imageId = value;
    }

    public int loopNum17_
    {
        get => Node(13).loopNum;
        set => Node(13).loopNum = value;
    }

    public int[]? randImageIds17_
    {
        get => Node(13).randImageIds;
        set => Node(13).randImageIds = value;
    }

    public int flipMode17_
    {
        get => Node(13).flipMode;
        set => Node(13).flipMode = value;
    }

    public int sebId17_
    {
        get => Node(13).sebId;
        set => Node(13).sebId = value;
    }

    public bool isVisible29_
    {
        get => Node(14).isVisible;
        set => Node(14).isVisible = value;
    }

    public int rotRate29_
    {
        get => Node(14).rotRate;
        set => Node(14).rotRate = value;
    }

    public int dx29_
    {
        get => Node(14).dx;
        set => Node(14).dx = value;
    }

    public int dy29_
    {
        get => Node(14).dy;
        set => Node(14).dy = value;
    }

    public int width29_
    {
        get => Node(14).width;
        set => Node(14).width = value;
    }

    public int height29_
    {
        get => Node(14).height;
        set => Node(14).height = value;
    }

    public int alpha29_
    {
        get => Node(14).alpha;
        set => Node(14).alpha = value;
    }

    public string? text29_
    {
        get => Node(14).text;
        set => Node(14).text = value;
    }

    public bool isVisible14_
    {
        get => Node(15).isVisible;
        set => Node(15).isVisible = value;
    }

    public int rotRate14_
    {
        get => Node(15).rotRate;
        set => Node(15).rotRate = value;
    }

    public int dx14_
    {
        get => Node(15).dx;
        set => Node(15).dx = value;
    }

    public int dy14_
    {
        get => Node(15).dy;
        set => Node(15).dy = value;
    }

    public int width14_
    {
        get => Node(15).width;
        set => Node(15).width = value;
    }

    public int height14_
    {
        get => Node(15).height;
        set => Node(15).height = value;
    }

    public int alpha14_
    {
        get => Node(15).alpha;
        set => Node(15).alpha = value;
    }

    public bool isVisible31_
    {
        get => Node(16).isVisible;
        set => Node(16).isVisible = value;
    }

    public int rotRate31_
    {
        get => Node(16).rotRate;
        set => Node(16).rotRate = value;
    }

    public int dx31_
    {
        get => Node(16).dx;
        set => Node(16).dx = value;
    }

    public int dy31_
    {
        get => Node(16).dy;
        set => Node(16).dy = value;
    }

    public int width31_
    {
        get => Node(16).width;
        set => Node(16).width = value;
    }

    public int height31_
    {
        get => Node(16).height;
        set => Node(16).height = value;
    }

    public int alpha31_
    {
        get => Node(16).alpha;
        set => Node(16).alpha = value;
    }

    public int scale31_
    {
        get => Node(16).scale;
        set => Node(16).scale = value;
    }

    public int frame31_
    {
        get => Node(16).frame;
        set => Node(16).frame = value;
    }

    public int imageId31_
    {
        get => Node(16).imageId;
        set => Node(16).imageId = value;
    }

    public int loopNum31_
    {
        get => Node(16).loopNum;
        set => Node(16).loopNum = value;
    }

    public int[]? randImageIds31_
    {
        get => Node(16).randImageIds;
        set => Node(16).randImageIds = value;
    }

    public int flipMode31_
    {
        get => Node(16).flipMode;
        set => Node(16).flipMode = value;
    }

    public int sebId31_
    {
        get => Node(16).sebId;
        set => Node(16).sebId = value;
    }

    public bool isVisible60_
    {
        get => Node(17).isVisible;
        set => Node(17).isVisible = value;
    }

    public int rotRate60_
    {
        get => Node(17).rotRate;
        set => Node(17).rotRate = value;
    }

    public int dx60_
    {
        get => Node(17).dx;
        set => Node(17).dx = value;
    }

    public int dy60_
    {
        get => Node(17).dy;
        set => Node(17).dy = value;
    }

    public int width60_
    {
        get => Node(17).width;
        set => Node(17).width = value;
    }

    public int height60_
    {
        get => Node(17).height;
        set => Node(17).height = value;
    }

    public int alpha60_
    {
        get => Node(17).alpha;
        set => Node(17).alpha = value;
    }

    public int scale60_
    {
        get => Node(17).scale;
        set => Node(17).scale = value;
    }

    public int sebId60_
    {
        get => Node(17).sebId;
        set => Node(17).sebId = value;
    }

    public bool isVisible28_
    {
        get => Node(18).isVisible;
        set => Node(18).isVisible = value;
    }

    public int rotRate28_
    {
        get => Node(18).rotRate;
        set => Node(18).rotRate = value;
    }

    public int dx28_
    {
        get => Node(18).dx;
        set => Node(18).dx = value;
    }

    public int dy28_
    {
        get => Node(18).dy;
        set => Node(18).dy = value;
    }

    public int width28_
    {
        get => Node(18).width;
        set => Node(18).width = value;
    }

    public int height28_
    {
        get => Node(18).height;
        set => Node(18).height = value;
    }

    public int alpha28_
    {
        get => Node(18).alpha;
        set => Node(18).alpha = value;
    }

    public string? text28_
    {
        get => Node(18).text;
        set => Node(18).text = value;
    }

    public MyTextLayout textLayout28_ => Node(18).textLayout!;

    public string? oldTextLayoutText28_
    {
        get => Node(18).oldTextLayoutText;
        set => Node(18).oldTextLayoutText = value;
    }

    public List<KeyFrame> listKeyFrames28_ => Node(18).listKeyFrames!;

    public bool isVisible22_
    {
        get => Node(19).isVisible;
        set => Node(19).isVisible = value;
    }

    public int rotRate22_
    {
        get => Node(19).rotRate;
        set => Node(19).rotRate = value;
    }

    public int dx22_
    {
        get => Node(19).dx;
        set => Node(19).dx = value;
    }

    public int dy22_
    {
        get => Node(19).dy;
        set => Node(19).dy = value;
    }

    public int width22_
    {
        get => Node(19).width;
        set => Node(19).width = value;
    }

    public int height22_
    {
        get => Node(19).height;
        set => Node(19).height = value;
    }

    public int alpha22_
    {
        get => Node(19).alpha;
        set => Node(19).alpha = value;
    }

    public int u22_
    {
        get => Node(19).u;
        set => Node(19).u = value;
    }

    public int v22_
    {
        get => Node(19).v;
        set => Node(19).v = value;
    }

    public int swidth22_
    {
        get => Node(19).swidth;
        set => Node(19).swidth = value;
    }

    public int sheight22_
    {
        get => Node(19).sheight;
        set => Node(19).sheight = value;
    }

    public int imageId22_
    {
        get => Node(19).imageId;
        set => Node(19).imageId = value;
    }

    public List<KeyFrame> listKeyFrames22_ => Node(19).listKeyFrames!;

    public bool isVisible25_
    {
        get => Node(20).isVisible;
        set => Node(20).isVisible = value;
    }

    public int rotRate25_
    {
        get => Node(20).rotRate;
        set => Node(20).rotRate = value;
    }

    public int dx25_
    {
        get => Node(20).dx;
        set => Node(20).dx = value;
    }

    public int dy25_
    {
        get => Node(20).dy;
        set => Node(20).dy = value;
    }

    public int width25_
    {
        get => Node(20).width;
        set => Node(20).width = value;
    }

    public int height25_
    {
        get => Node(20).height;
        set => Node(20).height = value;
    }

    public int alpha25_
    {
        get => Node(20).alpha;
        set => Node(20).alpha = value;
    }

    public string? text25_
    {
        get => Node(20).text;
        set => Node(20).text = value;
    }

    public bool isVisible24_
    {
        get => Node(21).isVisible;
        set => Node(21).isVisible = value;
    }

    public int rotRate24_
    {
        get => Node(21).rotRate;
        set => Node(21).rotRate = value;
    }

    public int dx24_
    {
        get => Node(21).dx;
        set => Node(21).dx = value;
    }

    public int dy24_
    {
        get => Node(21).dy;
        set => Node(21).dy = value;
    }

    public int width24_
    {
        get => Node(21).width;
        set => Node(21).width = value;
    }

    public int height24_
    {
        get => Node(21).height;
        set => Node(21).height = value;
    }

    public int alpha24_
    {
        get => Node(21).alpha;
        set => Node(21).alpha = value;
    }

    public int u24_
    {
        get => Node(21).u;
        set => Node(21).u = value;
    }

    public int v24_
    {
        get => Node(21).v;
        set => Node(21).v = value;
    }

    public int swidth24_
    {
        get => Node(21).swidth;
        set => Node(21).swidth = value;
    }

    public int sheight24_
    {
        get => Node(21).sheight;
        set => Node(21).sheight = value;
    }

    public int imageId24_
    {
        get => Node(21).imageId;
        set => Node(21).imageId = value;
    }

    public List<KeyFrame> listKeyFrames24_ => Node(21).listKeyFrames!;

    public bool isVisible27_
    {
        get => Node(22).isVisible;
        set => Node(22).isVisible = value;
    }

    public int rotRate27_
    {
        get => Node(22).rotRate;
        set => Node(22).rotRate = value;
    }

    public int dx27_
    {
        get => Node(22).dx;
        set => Node(22).dx = value;
    }

    public int dy27_
    {
        get => Node(22).dy;
        set => Node(22).dy = value;
    }

    public int width27_
    {
        get => Node(22).width;
        set => Node(22).width = value;
    }

    public int height27_
    {
        get => Node(22).height;
        set => Node(22).height = value;
    }

    public int alpha27_
    {
        get => Node(22).alpha;
        set => Node(22).alpha = value;
    }

    public string? text27_
    {
        get => Node(22).text;
        set => Node(22).text = value;
    }

    public bool isVisible43_
    {
        get => Node(23).isVisible;
        set => Node(23).isVisible = value;
    }

    public int rotRate43_
    {
        get => Node(23).rotRate;
        set => Node(23).rotRate = value;
    }

    public int dx43_
    {
        get => Node(23).dx;
        set => Node(23).dx = value;
    }

    public int dy43_
    {
        get => Node(23).dy;
        set => Node(23).dy = value;
    }

    public int width43_
    {
        get => Node(23).width;
        set => Node(23).width = value;
    }

    public int height43_
    {
        get => Node(23).height;
        set => Node(23).height = value;
    }

    public int alpha43_
    {
        get => Node(23).alpha;
        set => Node(23).alpha = value;
    }

    public List<KeyFrame> listKeyFrames43_ => Node(23).listKeyFrames!;

    public bool isVisible37_
    {
        get => Node(24).isVisible;
        set => Node(24).isVisible = value;
    }

    public int rotRate37_
    {
        get => Node(24).rotRate;
        set => Node(24).rotRate = value;
    }

    public int dx37_
    {
        get => Node(24).dx;
        set => Node(24).dx = value;
    }

    public int dy37_
    {
        get => Node(24).dy;
        set => Node(24).dy = value;
    }

    public int width37_
    {
        get => Node(24).width;
        set => Node(24).width = value;
    }

    public int height37_
    {
        get => Node(24).height;
        set => Node(24).height = value;
    }

    public int alpha37_
    {
        get => Node(24).alpha;
        set => Node(24).alpha = value;
    }

    public int scale37_
    {
        get => Node(24).scale;
        set => Node(24).scale = value;
    }

    public int frame37_
    {
        get => Node(24).frame;
        set => Node(24).frame = value;
    }

    public int imageId37_
    {
        get => Node(24).imageId;
        set => Node(24).imageId = value;
    }

    public int loopNum37_
    {
        get => Node(24).loopNum;
        set => Node(24).loopNum = value;
    }

    public int[]? randImageIds37_
    {
        get => Node(24).randImageIds;
        set => Node(24).randImageIds = value;
    }

    public int flipMode37_
    {
        get => Node(24).flipMode;
        set => Node(24).flipMode = value;
    }

    public int sebId37_
    {
        get => Node(24).sebId;
        set => Node(24).sebId = value;
    }

    public bool isVisible40_
    {
        get => Node(25).isVisible;
        set => Node(25).isVisible = value;
    }

    public int rotRate40_
    {
        get => Node(25).rotRate;
        set => Node(25).rotRate = value;
    }

    public int dx40_
    {
        get => Node(25).dx;
        set => Node(25).dx = value;
    }

    public int dy40_
    {
        get => Node(25).dy;
        set => Node(25).dy = value;
    }

    public int width40_
    {
        get => Node(25).width;
        set => Node(25).width = value;
    }

    public int height40_
    {
        get => Node(25).height;
        set => Node(25).height = value;
    }

    public int alpha40_
    {
        get => Node(25).alpha;
        set => Node(25).alpha = value;
    }

    public int scale40_
    {
        get => Node(25).scale;
        set => Node(25).scale = value;
    }

    public int frame40_
    {
        get => Node(25).frame;
        set => Node(25).frame = value;
    }

    public int imageId40_
    {
        get => Node(25).imageId;
        set => Node(25).imageId = value;
    }

    public int loopNum40_
    {
        get => Node(25).loopNum;
        set => Node(25).loopNum = value;
    }

    public int[]? randImageIds40_
    {
        get => Node(25).randImageIds;
        set => Node(25).randImageIds = value;
    }

    public int flipMode40_
    {
        get => Node(25).flipMode;
        set => Node(25).flipMode = value;
    }

    public int sebId40_
    {
        get => Node(25).sebId;
        set => Node(25).sebId = value;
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
            case 60:
                OnDrawChara(g, x, y);
                OnDrawChara(data);
                break;
        }
    }

    public virtual void DrawScrollList0(Graphics g, int x, int y, int index, int width, int height, int alpha) =>
        DrawScrollListRow(0, g, x, y, index, width, height, alpha);

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        switch (list)
        {
            case 0:
                DrawScrollList0(g, x, y, index, width, height, alpha);
                break;
        }
    }

    protected virtual bool IsVisibleImagePattern30(int chipX, int chipY, int maxChipX, int maxChipY) => true;

    protected override bool IsVisibleImagePattern(int uid, int chipX, int chipY, int maxChipX, int maxChipY)
    {
        switch (uid)
        {
            case 30:
                return IsVisibleImagePattern30(chipX, chipY, maxChipX, maxChipY);
            default:
                return true;
        }
    }
}
