// Made from assets/layouts/month_end/Month.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout month_end/Month.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class SubFormMonth : global::form.SubFormLayout
{
    public const string LAYOUT = "month_end/Month.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        NO_BUILDING = 1,
        MAX_ID = 2,
    }

    public SubFormMonth()
        : base(LAYOUT)
    {
    }

    public string? title_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public string? admissionLine_
    {
        get => VarText(1);
        set => SetVarText(1, value);
    }

    public string? admissionMoneyText_
    {
        get => VarText(2);
        set => SetVarText(2, value);
    }

    public string? monthlyLine_
    {
        get => VarText(3);
        set => SetVarText(3, value);
    }

    public string? monthlyMoneyText_
    {
        get => VarText(4);
        set => SetVarText(4, value);
    }

    public string? adIncomeText_
    {
        get => VarText(5);
        set => SetVarText(5, value);
    }

    public string? trainerSalaryText_
    {
        get => VarText(6);
        set => SetVarText(6, value);
    }

    public string? gymCostText_
    {
        get => VarText(7);
        set => SetVarText(7, value);
    }

    public string? totalMoneyText_
    {
        get => VarText(8);
        set => SetVarText(8, value);
    }

    public string? rowBuildingName_
    {
        get => VarText(9);
        set => SetVarText(9, value);
    }

    public string? rowBuildingFee_
    {
        get => VarText(10);
        set => SetVarText(10, value);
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

    public bool isVisible115_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate115_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx115_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy115_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width115_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height115_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha115_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public bool isVisible28_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate28_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx28_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy28_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width28_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height28_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha28_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public int u28_
    {
        get => Node(3).u;
        set => Node(3).u = value;
    }

    public int v28_
    {
        get => Node(3).v;
        set => Node(3).v = value;
    }

    public int swidth28_
    {
        get => Node(3).swidth;
        set => Node(3).swidth = value;
    }

    public int sheight28_
    {
        get => Node(3).sheight;
        set => Node(3).sheight = value;
    }

    public int imageId28_
    {
        get => Node(3).imageId;
        set => Node(3).imageId = value;
    }

    public bool isVisible12_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate12_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx12_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy12_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width12_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height12_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha12_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public bool isVisible14_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate14_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx14_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy14_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width14_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height14_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha14_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public string? text14_
    {
        get => Node(5).text;
        set => Node(5).text = value;
    }

    public MyTextLayout textLayout14_ => Node(5).textLayout!;

    public string? oldTextLayoutText14_
    {
        get => Node(5).oldTextLayoutText;
        set => Node(5).oldTextLayoutText = value;
    }

    public bool isVisible15_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate15_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx15_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy15_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width15_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height15_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha15_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public string? text15_
    {
        get => Node(6).text;
        set => Node(6).text = value;
    }

    public bool isVisible16_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate16_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx16_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy16_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width16_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height16_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha16_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public string? text16_
    {
        get => Node(7).text;
        set => Node(7).text = value;
    }

    public MyTextLayout textLayout16_ => Node(7).textLayout!;

    public string? oldTextLayoutText16_
    {
        get => Node(7).oldTextLayoutText;
        set => Node(7).oldTextLayoutText = value;
    }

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

    public string? text17_
    {
        get => Node(8).text;
        set => Node(8).text = value;
    }

    public bool isVisible54_
    {
        get => Node(9).isVisible;
        set => Node(9).isVisible = value;
    }

    public int rotRate54_
    {
        get => Node(9).rotRate;
        set => Node(9).rotRate = value;
    }

    public int dx54_
    {
        get => Node(9).dx;
        set => Node(9).dx = value;
    }

    public int dy54_
    {
        get => Node(9).dy;
        set => Node(9).dy = value;
    }

    public int width54_
    {
        get => Node(9).width;
        set => Node(9).width = value;
    }

    public int height54_
    {
        get => Node(9).height;
        set => Node(9).height = value;
    }

    public int alpha54_
    {
        get => Node(9).alpha;
        set => Node(9).alpha = value;
    }

    public bool isVisible13_
    {
        get => Node(10).isVisible;
        set => Node(10).isVisible = value;
    }

    public int rotRate13_
    {
        get => Node(10).rotRate;
        set => Node(10).rotRate = value;
    }

    public int dx13_
    {
        get => Node(10).dx;
        set => Node(10).dx = value;
    }

    public int dy13_
    {
        get => Node(10).dy;
        set => Node(10).dy = value;
    }

    public int width13_
    {
        get => Node(10).width;
        set => Node(10).width = value;
    }

    public int height13_
    {
        get => Node(10).height;
        set => Node(10).height = value;
    }

    public int alpha13_
    {
        get => Node(10).alpha;
        set => Node(10).alpha = value;
    }

    public string? text13_
    {
        get => Node(10).text;
        set => Node(10).text = value;
    }

    public bool isVisible119_
    {
        get => Node(11).isVisible;
        set => Node(11).isVisible = value;
    }

    public int rotRate119_
    {
        get => Node(11).rotRate;
        set => Node(11).rotRate = value;
    }

    public int dx119_
    {
        get => Node(11).dx;
        set => Node(11).dx = value;
    }

    public int dy119_
    {
        get => Node(11).dy;
        set => Node(11).dy = value;
    }

    public int width119_
    {
        get => Node(11).width;
        set => Node(11).width = value;
    }

    public int height119_
    {
        get => Node(11).height;
        set => Node(11).height = value;
    }

    public int alpha119_
    {
        get => Node(11).alpha;
        set => Node(11).alpha = value;
    }

    public string? text119_
    {
        get => Node(11).text;
        set => Node(11).text = value;
    }

    public MyTextLayout textLayout119_ => Node(11).textLayout!;

    public string? oldTextLayoutText119_
    {
        get => Node(11).oldTextLayoutText;
        set => Node(11).oldTextLayoutText = value;
    }

    public bool isVisible123_
    {
        get => Node(12).isVisible;
        set => Node(12).isVisible = value;
    }

    public int rotRate123_
    {
        get => Node(12).rotRate;
        set => Node(12).rotRate = value;
    }

    public int dx123_
    {
        get => Node(12).dx;
        set => Node(12).dx = value;
    }

    public int dy123_
    {
        get => Node(12).dy;
        set => Node(12).dy = value;
    }

    public int width123_
    {
        get => Node(12).width;
        set => Node(12).width = value;
    }

    public int height123_
    {
        get => Node(12).height;
        set => Node(12).height = value;
    }

    public int alpha123_
    {
        get => Node(12).alpha;
        set => Node(12).alpha = value;
    }

    public string? text123_
    {
        get => Node(12).text;
        set => Node(12).text = value;
    }

    public bool isVisible40_
    {
        get => Node(13).isVisible;
        set => Node(13).isVisible = value;
    }

    public int rotRate40_
    {
        get => Node(13).rotRate;
        set => Node(13).rotRate = value;
    }

    public int dx40_
    {
        get => Node(13).dx;
        set => Node(13).dx = value;
    }

    public int dy40_
    {
        get => Node(13).dy;
        set => Node(13).dy = value;
    }

    public int width40_
    {
        get => Node(13).width;
        set => Node(13).width = value;
    }

    public int height40_
    {
        get => Node(13).height;
        set => Node(13).height = value;
    }

    public int alpha40_
    {
        get => Node(13).alpha;
        set => Node(13).alpha = value;
    }

    public bool isVisible42_
    {
        get => Node(14).isVisible;
        set => Node(14).isVisible = value;
    }

    public int rotRate42_
    {
        get => Node(14).rotRate;
        set => Node(14).rotRate = value;
    }

    public int dx42_
    {
        get => Node(14).dx;
        set => Node(14).dx = value;
    }

    public int dy42_
    {
        get => Node(14).dy;
        set => Node(14).dy = value;
    }

    public int width42_
    {
        get => Node(14).width;
        set => Node(14).width = value;
    }

    public int height42_
    {
        get => Node(14).height;
        set => Node(14).height = value;
    }

    public int alpha42_
    {
        get => Node(14).alpha;
        set => Node(14).alpha = value;
    }

    public bool isVisible5_
    {
        get => Node(15).isVisible;
        set => Node(15).isVisible = value;
    }

    public int rotRate5_
    {
        get => Node(15).rotRate;
        set => Node(15).rotRate = value;
    }

    public int dx5_
    {
        get => Node(15).dx;
        set => Node(15).dx = value;
    }

    public int dy5_
    {
        get => Node(15).dy;
        set => Node(15).dy = value;
    }

    public int width5_
    {
        get => Node(15).width;
        set => Node(15).width = value;
    }

    public int height5_
    {
        get => Node(15).height;
        set => Node(15).height = value;
    }

    public int alpha5_
    {
        get => Node(15).alpha;
        set => Node(15).alpha = value;
    }

    public ScrollList? scrollList0_ => Node(15).scrollList;

    public bool isEnableScrollListKeyInput0_
    {
        get => Node(15).isEnableScrollListKeyInput;
        set => Node(15).isEnableScrollListKeyInput = value;
    }

    public List<KeyFrame> listKeyFrames5_ => Node(15).listKeyFrames!;

    public bool isVisible7_
    {
        get => Node(16).isVisible;
        set => Node(16).isVisible = value;
    }

    public int rotRate7_
    {
        get => Node(16).rotRate;
        set => Node(16).rotRate = value;
    }

    public int dx7_
    {
        get => Node(16).dx;
        set => Node(16).dx = value;
    }

    public int dy7_
    {
        get => Node(16).dy;
        set => Node(16).dy = value;
    }

    public int width7_
    {
        get => Node(16).width;
        set => Node(16).width = value;
    }

    public int height7_
    {
        get => Node(16).height;
        set => Node(16).height = value;
    }

    public int alpha7_
    {
        get => Node(16).alpha;
        set => Node(16).alpha = value;
    }

    public int u7_
    {
        get => Node(16).u;
        set => Node(16).u = value;
    }

    public int v7_
    {
        get => Node(16).v;
        set => Node(16).v = value;
    }

    public int swidth7_
    {
        get => Node(16).swidth;
        set => Node(16).swidth = value;
    }

    public int sheight7_
    {
        get => Node(16).sheight;
        set => Node(16).sheight = value;
    }

    public int imageId7_
    {
        get => Node(16).imageId;
        set => Node(16).imageId = value;
    }

    public bool isVisible8_
    {
        get => Node(17).isVisible;
        set => Node(17).isVisible = value;
    }

    public int rotRate8_
    {
        get => Node(17).rotRate;
        set => Node(17).rotRate = value;
    }

    public int dx8_
    {
        get => Node(17).dx;
        set => Node(17).dx = value;
    }

    public int dy8_
    {
        get => Node(17).dy;
        set => Node(17).dy = value;
    }

    public int width8_
    {
        get => Node(17).width;
        set => Node(17).width = value;
    }

    public int height8_
    {
        get => Node(17).height;
        set => Node(17).height = value;
    }

    public int alpha8_
    {
        get => Node(17).alpha;
        set => Node(17).alpha = value;
    }

    public string? text8_
    {
        get => Node(17).text;
        set => Node(17).text = value;
    }

    public MyTextLayout?[]? textLayout8_ => Node(17).rowTextLayouts;

    public string?[]? oldTextLayoutText8_ => Node(17).rowOldTexts;

    public bool isVisible9_
    {
        get => Node(18).isVisible;
        set => Node(18).isVisible = value;
    }

    public int rotRate9_
    {
        get => Node(18).rotRate;
        set => Node(18).rotRate = value;
    }

    public int dx9_
    {
        get => Node(18).dx;
        set => Node(18).dx = value;
    }

    public int dy9_
    {
        get => Node(18).dy;
        set => Node(18).dy = value;
    }

    public int width9_
    {
        get => Node(18).width;
        set => Node(18).width = value;
    }

    public int height9_
    {
        get => Node(18).height;
        set => Node(18).height = value;
    }

    public int alpha9_
    {
        get => Node(18).alpha;
        set => Node(18).alpha = value;
    }

    public string? text9_
    {
        get => Node(18).text;
        set => Node(18).text = value;
    }

    public bool isVisible38_
    {
        get => Node(19).isVisible;
        set => Node(19).isVisible = value;
    }

    public int rotRate38_
    {
        get => Node(19).rotRate;
        set => Node(19).rotRate = value;
    }

    public int dx38_
    {
        get => Node(19).dx;
        set => Node(19).dx = value;
    }

    public int dy38_
    {
        get => Node(19).dy;
        set => Node(19).dy = value;
    }

    public int width38_
    {
        get => Node(19).width;
        set => Node(19).width = value;
    }

    public int height38_
    {
        get => Node(19).height;
        set => Node(19).height = value;
    }

    public int alpha38_
    {
        get => Node(19).alpha;
        set => Node(19).alpha = value;
    }

    public bool isVisible121_
    {
        get => Node(20).isVisible;
        set => Node(20).isVisible = value;
    }

    public int rotRate121_
    {
        get => Node(20).rotRate;
        set => Node(20).rotRate = value;
    }

    public int dx121_
    {
        get => Node(20).dx;
        set => Node(20).dx = value;
    }

    public int dy121_
    {
        get => Node(20).dy;
        set => Node(20).dy = value;
    }

    public int width121_
    {
        get => Node(20).width;
        set => Node(20).width = value;
    }

    public int height121_
    {
        get => Node(20).height;
        set => Node(20).height = value;
    }

    public int alpha121_
    {
        get => Node(20).alpha;
        set => Node(20).alpha = value;
    }

    public bool isVisible57_
    {
        get => Node(21).isVisible;
        set => Node(21).isVisible = value;
    }

    public int rotRate57_
    {
        get => Node(21).rotRate;
        set => Node(21).rotRate = value;
    }

    public int dx57_
    {
        get => Node(21).dx;
        set => Node(21).dx = value;
    }

    public int dy57_
    {
        get => Node(21).dy;
        set => Node(21).dy = value;
    }

    public int width57_
    {
        get => Node(21).width;
        set => Node(21).width = value;
    }

    public int height57_
    {
        get => Node(21).height;
        set => Node(21).height = value;
    }

    public int alpha57_
    {
        get => Node(21).alpha;
        set => Node(21).alpha = value;
    }

    public int u57_
    {
        get => Node(21).u;
        set => Node(21).u = value;
    }

    public int v57_
    {
        get => Node(21).v;
        set => Node(21).v = value;
    }

    public int swidth57_
    {
        get => Node(21).swidth;
        set => Node(21).swidth = value;
    }

    public int sheight57_
    {
        get => Node(21).sheight;
        set => Node(21).sheight = value;
    }

    public int imageId57_
    {
        get => Node(21).imageId;
        set => Node(21).imageId = value;
    }

    public bool isVisible59_
    {
        get => Node(22).isVisible;
        set => Node(22).isVisible = value;
    }

    public int rotRate59_
    {
        get => Node(22).rotRate;
        set => Node(22).rotRate = value;
    }

    public int dx59_
    {
        get => Node(22).dx;
        set => Node(22).dx = value;
    }

    public int dy59_
    {
        get => Node(22).dy;
        set => Node(22).dy = value;
    }

    public int width59_
    {
        get => Node(22).width;
        set => Node(22).width = value;
    }

    public int height59_
    {
        get => Node(22).height;
        set => Node(22).height = value;
    }

    public int alpha59_
    {
        get => Node(22).alpha;
        set => Node(22).alpha = value;
    }

    public bool isVisible61_
    {
        get => Node(23).isVisible;
        set => Node(23).isVisible = value;
    }

    public int rotRate61_
    {
        get => Node(23).rotRate;
        set => Node(23).rotRate = value;
    }

    public int dx61_
    {
        get => Node(23).dx;
        set => Node(23).dx = value;
    }

    public int dy61_
    {
        get => Node(23).dy;
        set => Node(23).dy = value;
    }

    public int width61_
    {
        get => Node(23).width;
        set => Node(23).width = value;
    }

    public int height61_
    {
        get => Node(23).height;
        set => Node(23).height = value;
    }

    public int alpha61_
    {
        get => Node(23).alpha;
        set => Node(23).alpha = value;
    }

    public string? text61_
    {
        get => Node(23).text;
        set => Node(23).text = value;
    }

    public MyTextLayout textLayout61_ => Node(23).textLayout!;

    public string? oldTextLayoutText61_
    {
        get => Node(23).oldTextLayoutText;
        set => Node(23).oldTextLayoutText = value;
    }

    public bool isVisible63_
    {
        get => Node(24).isVisible;
        set => Node(24).isVisible = value;
    }

    public int rotRate63_
    {
        get => Node(24).rotRate;
        set => Node(24).rotRate = value;
    }

    public int dx63_
    {
        get => Node(24).dx;
        set => Node(24).dx = value;
    }

    public int dy63_
    {
        get => Node(24).dy;
        set => Node(24).dy = value;
    }

    public int width63_
    {
        get => Node(24).width;
        set => Node(24).width = value;
    }

    public int height63_
    {
        get => Node(24).height;
        set => Node(24).height = value;
    }

    public int alpha63_
    {
        get => Node(24).alpha;
        set => Node(24).alpha = value;
    }

    public string? text63_
    {
        get => Node(24).text;
        set => Node(24).text = value;
    }

    public bool isVisible65_
    {
        get => Node(25).isVisible;
        set => Node(25).isVisible = value;
    }

    public int rotRate65_
    {
        get => Node(25).rotRate;
        set => Node(25).rotRate = value;
    }

    public int dx65_
    {
        get => Node(25).dx;
        set => Node(25).dx = value;
    }

    public int dy65_
    {
        get => Node(25).dy;
        set => Node(25).dy = value;
    }

    public int width65_
    {
        get => Node(25).width;
        set => Node(25).width = value;
    }

    public int height65_
    {
        get => Node(25).height;
        set => Node(25).height = value;
    }

    public int alpha65_
    {
        get => Node(25).alpha;
        set => Node(25).alpha = value;
    }

    public string? text65_
    {
        get => Node(25).text;
        set => Node(25).text = value;
    }

    public MyTextLayout textLayout65_ => Node(25).textLayout!;

    public string? oldTextLayoutText65_
    {
        get => Node(25).oldTextLayoutText;
        set => Node(25).oldTextLayoutText = value;
    }

    public bool isVisible67_
    {
        get => Node(26).isVisible;
        set => Node(26).isVisible = value;
    }

    public int rotRate67_
    {
        get => Node(26).rotRate;
        set => Node(26).rotRate = value;
    }

    public int dx67_
    {
        get => Node(26).dx;
        set => Node(26).dx = value;
    }

    public int dy67_
    {
        get => Node(26).dy;
        set => Node(26).dy = value;
    }

    public int width67_
    {
        get => Node(26).width;
        set => Node(26).width = value;
    }

    public int height67_
    {
        get => Node(26).height;
        set => Node(26).height = value;
    }

    public int alpha67_
    {
        get => Node(26).alpha;
        set => Node(26).alpha = value;
    }

    public string? text67_
    {
        get => Node(26).text;
        set => Node(26).text = value;
    }

    public bool isVisible69_
    {
        get => Node(27).isVisible;
        set => Node(27).isVisible = value;
    }

    public int rotRate69_
    {
        get => Node(27).rotRate;
        set => Node(27).rotRate = value;
    }

    public int dx69_
    {
        get => Node(27).dx;
        set => Node(27).dx = value;
    }

    public int dy69_
    {
        get => Node(27).dy;
        set => Node(27).dy = value;
    }

    public int width69_
    {
        get => Node(27).width;
        set => Node(27).width = value;
    }

    public int height69_
    {
        get => Node(27).height;
        set => Node(27).height = value;
    }

    public int alpha69_
    {
        get => Node(27).alpha;
        set => Node(27).alpha = value;
    }

    public bool isVisible71_
    {
        get => Node(28).isVisible;
        set => Node(28).isVisible = value;
    }

    public int rotRate71_
    {
        get => Node(28).rotRate;
        set => Node(28).rotRate = value;
    }

    public int dx71_
    {
        get => Node(28).dx;
        set => Node(28).dx = value;
    }

    public int dy71_
    {
        get => Node(28).dy;
        set => Node(28).dy = value;
    }

    public int width71_
    {
        get => Node(28).width;
        set => Node(28).width = value;
    }

    public int height71_
    {
        get => Node(28).height;
        set => Node(28).height = value;
    }

    public int alpha71_
    {
        get => Node(28).alpha;
        set => Node(28).alpha = value;
    }

    public string? text71_
    {
        get => Node(28).text;
        set => Node(28).text = value;
    }

    public bool isVisible73_
    {
        get => Node(29).isVisible;
        set => Node(29).isVisible = value;
    }

    public int rotRate73_
    {
        get => Node(29).rotRate;
        set => Node(29).rotRate = value;
    }

    public int dx73_
    {
        get => Node(29).dx;
        set => Node(29).dx = value;
    }

    public int dy73_
    {
        get => Node(29).dy;
        set => Node(29).dy = value;
    }

    public int width73_
    {
        get => Node(29).width;
        set => Node(29).width = value;
    }

    public int height73_
    {
        get => Node(29).height;
        set => Node(29).height = value;
    }

    public int alpha73_
    {
        get => Node(29).alpha;
        set => Node(29).alpha = value;
    }

    public bool isVisible75_
    {
        get => Node(30).isVisible;
        set => Node(30).isVisible = value;
    }

    public int rotRate75_
    {
        get => Node(30).rotRate;
        set => Node(30).rotRate = value;
    }

    public int dx75_
    {
        get => Node(30).dx;
        set => Node(30).dx = value;
    }

    public int dy75_
    {
        get => Node(30).dy;
        set => Node(30).dy = value;
    }

    public int width75_
    {
        get => Node(30).width;
        set => Node(30).width = value;
    }

    public int height75_
    {
        get => Node(30).height;
        set => Node(30).height = value;
    }

    public int alpha75_
    {
        get => Node(30).alpha;
        set => Node(30).alpha = value;
    }

    public bool isVisible18_
    {
        get => Node(31).isVisible;
        set => Node(31).isVisible = value;
    }

    public int rotRate18_
    {
        get => Node(31).rotRate;
        set => Node(31).rotRate = value;
    }

    public int dx18_
    {
        get => Node(31).dx;
        set => Node(31).dx = value;
    }

    public int dy18_
    {
        get => Node(31).dy;
        set => Node(31).dy = value;
    }

    public int width18_
    {
        get => Node(31).width;
        set => Node(31).width = value;
    }

    public int height18_
    {
        get => Node(31).height;
        set => Node(31).height = value;
    }

    public int alpha18_
    {
        get => Node(31).alpha;
        set => Node(31).alpha = value;
    }

    public string? text18_
    {
        get => Node(31).text;
        set => Node(31).text = value;
    }

    public bool isVisible22_
    {
        get => Node(32).isVisible;
        set => Node(32).isVisible = value;
    }

    public int rotRate22_
    {
        get => Node(32).rotRate;
        set => Node(32).rotRate = value;
    }

    public int dx22_
    {
        get => Node(32).dx;
        set => Node(32).dx = value;
    }

    public int dy22_
    {
        get => Node(32).dy;
        set => Node(32).dy = value;
    }

    public int width22_
    {
        get => Node(32).width;
        set => Node(32).width = value;
    }

    public int height22_
    {
        get => Node(32).height;
        set => Node(32).height = value;
    }

    public int alpha22_
    {
        get => Node(32).alpha;
        set => Node(32).alpha = value;
    }

    public bool isVisible23_
    {
        get => Node(33).isVisible;
        set => Node(33).isVisible = value;
    }

    public int rotRate23_
    {
        get => Node(33).rotRate;
        set => Node(33).rotRate = value;
    }

    public int dx23_
    {
        get => Node(33).dx;
        set => Node(33).dx = value;
    }

    public int dy23_
    {
        get => Node(33).dy;
        set => Node(33).dy = value;
    }

    public int width23_
    {
        get => Node(33).width;
        set => Node(33).width = value;
    }

    public int height23_
    {
        get => Node(33).height;
        set => Node(33).height = value;
    }

    public int alpha23_
    {
        get => Node(33).alpha;
        set => Node(33).alpha = value;
    }

    public string? text23_
    {
        get => Node(33).text;
        set => Node(33).text = value;
    }

    public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);

    public virtual void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);

    public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);

    public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);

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
}
