// Made from assets/layouts/month_end/Growth.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout month_end/Growth.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class SubFormGrowth : global::form.SubFormLayout
{
    public const string LAYOUT = "month_end/Growth.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        NONE = 1,
        MAX_ID = 2,
    }

    public SubFormGrowth()
        : base(LAYOUT)
    {
    }

    public string? rowName_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public string? rowTalk_
    {
        get => VarText(1);
        set => SetVarText(1, value);
    }

    public string? rowTough_
    {
        get => VarText(2);
        set => SetVarText(2, value);
    }

    public string? rowStamina_
    {
        get => VarText(3);
        set => SetVarText(3, value);
    }

    public string? rowSkill_
    {
        get => VarText(4);
        set => SetVarText(4, value);
    }

    public string? rowDefense_
    {
        get => VarText(5);
        set => SetVarText(5, value);
    }

    public string? rowPower_
    {
        get => VarText(6);
        set => SetVarText(6, value);
    }

    public string? rowFootwork_
    {
        get => VarText(7);
        set => SetVarText(7, value);
    }

    public string? rowCharm_
    {
        get => VarText(8);
        set => SetVarText(8, value);
    }

    public string? rowWeight_
    {
        get => VarText(9);
        set => SetVarText(9, value);
    }

    public string? rowPlusTough_
    {
        get => VarText(10);
        set => SetVarText(10, value);
    }

    public string? rowPlusStamina_
    {
        get => VarText(11);
        set => SetVarText(11, value);
    }

    public string? rowPlusSkill_
    {
        get => VarText(12);
        set => SetVarText(12, value);
    }

    public string? rowPlusDefense_
    {
        get => VarText(13);
        set => SetVarText(13, value);
    }

    public string? rowPlusPower_
    {
        get => VarText(14);
        set => SetVarText(14, value);
    }

    public string? rowPlusFootwork_
    {
        get => VarText(15);
        set => SetVarText(15, value);
    }

    public string? rowPlusCharm_
    {
        get => VarText(16);
        set => SetVarText(16, value);
    }

    public string? rowPlusWeight_
    {
        get => VarText(17);
        set => SetVarText(17, value);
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

    public bool isVisible89_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate89_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx89_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy89_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width89_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height89_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha89_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public string? text89_
    {
        get => Node(1).text;
        set => Node(1).text = value;
    }

    public bool isVisible65_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate65_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx65_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy65_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width65_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height65_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha65_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public bool isVisible122_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate122_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx122_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy122_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width122_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height122_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha122_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public int u122_
    {
        get => Node(3).u;
        set => Node(3).u = value;
    }

    public int v122_
    {
        get => Node(3).v;
        set => Node(3).v = value;
    }

    public int swidth122_
    {
        get => Node(3).swidth;
        set => Node(3).swidth = value;
    }

    public int sheight122_
    {
        get => Node(3).sheight;
        set => Node(3).sheight = value;
    }

    public int imageId122_
    {
        get => Node(3).imageId;
        set => Node(3).imageId = value;
    }

    public bool isVisible66_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate66_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx66_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy66_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width66_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height66_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha66_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public string? text66_
    {
        get => Node(4).text;
        set => Node(4).text = value;
    }

    public bool isVisible67_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate67_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx67_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy67_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width67_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height67_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha67_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public ScrollList? scrollList0_ => Node(5).scrollList;

    public bool isEnableScrollListKeyInput0_
    {
        get => Node(5).isEnableScrollListKeyInput;
        set => Node(5).isEnableScrollListKeyInput = value;
    }

    public List<KeyFrame> listKeyFrames67_ => Node(5).listKeyFrames!;

    public bool isVisible69_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate69_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx69_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy69_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width69_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height69_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha69_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public bool isVisible107_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate107_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx107_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy107_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width107_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height107_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha107_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public bool isVisible109_
    {
        get => Node(8).isVisible;
        set => Node(8).isVisible = value;
    }

    public int rotRate109_
    {
        get => Node(8).rotRate;
        set => Node(8).rotRate = value;
    }

    public int dx109_
    {
        get => Node(8).dx;
        set => Node(8).dx = value;
    }

    public int dy109_
    {
        get => Node(8).dy;
        set => Node(8).dy = value;
    }

    public int width109_
    {
        get => Node(8).width;
        set => Node(8).width = value;
    }

    public int height109_
    {
        get => Node(8).height;
        set => Node(8).height = value;
    }

    public int alpha109_
    {
        get => Node(8).alpha;
        set => Node(8).alpha = value;
    }

    public bool isVisible111_
    {
        get => Node(9).isVisible;
        set => Node(9).isVisible = value;
    }

    public int rotRate111_
    {
        get => Node(9).rotRate;
        set => Node(9).rotRate = value;
    }

    public int dx111_
    {
        get => Node(9).dx;
        set => Node(9).dx = value;
    }

    public int dy111_
    {
        get => Node(9).dy;
        set => Node(9).dy = value;
    }

    public int width111_
    {
        get => Node(9).width;
        set => Node(9).width = value;
    }

    public int height111_
    {
        get => Node(9).height;
        set => Node(9).height = value;
    }

    public int alpha111_
    {
        get => Node(9).alpha;
        set => Node(9).alpha = value;
    }

    public bool isVisible113_
    {
        get => Node(10).isVisible;
        set => Node(10).isVisible = value;
    }

    public int rotRate113_
    {
        get => Node(10).rotRate;
        set => Node(10).rotRate = value;
    }

    public int dx113_
    {
        get => Node(10).dx;
        set => Node(10).dx = value;
    }

    public int dy113_
    {
        get => Node(10).dy;
        set => Node(10).dy = value;
    }

    public int width113_
    {
        get => Node(10).width;
        set => Node(10).width = value;
    }

    public int height113_
    {
        get => Node(10).height;
        set => Node(10).height = value;
    }

    public int alpha113_
    {
        get => Node(10).alpha;
        set => Node(10).alpha = value;
    }

    public bool isVisible115_
    {
        get => Node(11).isVisible;
        set => Node(11).isVisible = value;
    }

    public int rotRate115_
    {
        get => Node(11).rotRate;
        set => Node(11).rotRate = value;
    }

    public int dx115_
    {
        get => Node(11).dx;
        set => Node(11).dx = value;
    }

    public int dy115_
    {
        get => Node(11).dy;
        set => Node(11).dy = value;
    }

    public int width115_
    {
        get => Node(11).width;
        set => Node(11).width = value;
    }

    public int height115_
    {
        get => Node(11).height;
        set => Node(11).height = value;
    }

    public int alpha115_
    {
        get => Node(11).alpha;
        set => Node(11).alpha = value;
    }

    public bool isVisible117_
    {
        get => Node(12).isVisible;
        set => Node(12).isVisible = value;
    }

    public int rotRate117_
    {
        get => Node(12).rotRate;
        set => Node(12).rotRate = value;
    }

    public int dx117_
    {
        get => Node(12).dx;
        set => Node(12).dx = value;
    }

    public int dy117_
    {
        get => Node(12).dy;
        set => Node(12).dy = value;
    }

    public int width117_
    {
        get => Node(12).width;
        set => Node(12).width = value;
    }

    public int height117_
    {
        get => Node(12).height;
        set => Node(12).height = value;
    }

    public int alpha117_
    {
        get => Node(12).alpha;
        set => Node(12).alpha = value;
    }

    public bool isVisible119_
    {
        get => Node(13).isVisible;
        set => Node(13).isVisible = value;
    }

    public int rotRate119_
    {
        get => Node(13).rotRate;
        set => Node(13).rotRate = value;
    }

    public int dx119_
    {
        get => Node(13).dx;
        set => Node(13).dx = value;
    }

    public int dy119_
    {
        get => Node(13).dy;
        set => Node(13).dy = value;
    }

    public int width119_
    {
        get => Node(13).width;
        set => Node(13).width = value;
    }

    public int height119_
    {
        get => Node(13).height;
        set => Node(13).height = value;
    }

    public int alpha119_
    {
        get => Node(13).alpha;
        set => Node(13).alpha = value;
    }

    public bool isVisible121_
    {
        get => Node(14).isVisible;
        set => Node(14).isVisible = value;
    }

    public int rotRate121_
    {
        get => Node(14).rotRate;
        set => Node(14).rotRate = value;
    }

    public int dx121_
    {
        get => Node(14).dx;
        set => Node(14).dx = value;
    }

    public int dy121_
    {
        get => Node(14).dy;
        set => Node(14).dy = value;
    }

    public int width121_
    {
        get => Node(14).width;
        set => Node(14).width = value;
    }

    public int height121_
    {
        get => Node(14).height;
        set => Node(14).height = value;
    }

    public int alpha121_
    {
        get => Node(14).alpha;
        set => Node(14).alpha = value;
    }

    public bool isVisible70_
    {
        get => Node(15).isVisible;
        set => Node(15).isVisible = value;
    }

    public int rotRate70_
    {
        get => Node(15).rotRate;
        set => Node(15).rotRate = value;
    }

    public int dx70_
    {
        get => Node(15).dx;
        set => Node(15).dx = value;
    }

    public int dy70_
    {
        get => Node(15).dy;
        set => Node(15).dy = value;
    }

    public int width70_
    {
        get => Node(15).width;
        set => Node(15).width = value;
    }

    public int height70_
    {
        get => Node(15).height;
        set => Node(15).height = value;
    }

    public int alpha70_
    {
        get => Node(15).alpha;
        set => Node(15).alpha = value;
    }

    public int scale70_
    {
        get => Node(15).scale;
        set => Node(15).scale = value;
    }

    public int sebId70_
    {
        get => Node(15).sebId;
        set => Node(15).sebId = value;
    }

    public bool isVisible71_
    {
        get => Node(16).isVisible;
        set => Node(16).isVisible = value;
    }

    public int rotRate71_
    {
        get => Node(16).rotRate;
        set => Node(16).rotRate = value;
    }

    public int dx71_
    {
        get => Node(16).dx;
        set => Node(16).dx = value;
    }

    public int dy71_
    {
        get => Node(16).dy;
        set => Node(16).dy = value;
    }

    public int width71_
    {
        get => Node(16).width;
        set => Node(16).width = value;
    }

    public int height71_
    {
        get => Node(16).height;
        set => Node(16).height = value;
    }

    public int alpha71_
    {
        get => Node(16).alpha;
        set => Node(16).alpha = value;
    }

    public string? text71_
    {
        get => Node(16).text;
        set => Node(16).text = value;
    }

    public MyBalloon balloon71_ => Node(16).balloon!;

    public bool isVisible72_
    {
        get => Node(17).isVisible;
        set => Node(17).isVisible = value;
    }

    public int rotRate72_
    {
        get => Node(17).rotRate;
        set => Node(17).rotRate = value;
    }

    public int dx72_
    {
        get => Node(17).dx;
        set => Node(17).dx = value;
    }

    public int dy72_
    {
        get => Node(17).dy;
        set => Node(17).dy = value;
    }

    public int width72_
    {
        get => Node(17).width;
        set => Node(17).width = value;
    }

    public int height72_
    {
        get => Node(17).height;
        set => Node(17).height = value;
    }

    public int alpha72_
    {
        get => Node(17).alpha;
        set => Node(17).alpha = value;
    }

    public string? text72_
    {
        get => Node(17).text;
        set => Node(17).text = value;
    }

    public MyTextLayout?[]? textLayout72_ => Node(17).rowTextLayouts;

    public string?[]? oldTextLayoutText72_ => Node(17).rowOldTexts;

    public bool isVisible73_
    {
        get => Node(18).isVisible;
        set => Node(18).isVisible = value;
    }

    public int rotRate73_
    {
        get => Node(18).rotRate;
        set => Node(18).rotRate = value;
    }

    public int dx73_
    {
        get => Node(18).dx;
        set => Node(18).dx = value;
    }

    public int dy73_
    {
        get => Node(18).dy;
        set => Node(18).dy = value;
    }

    public int width73_
    {
        get => Node(18).width;
        set => Node(18).width = value;
    }

    public int height73_
    {
        get => Node(18).height;
        set => Node(18).height = value;
    }

    public int alpha73_
    {
        get => Node(18).alpha;
        set => Node(18).alpha = value;
    }

    public int scale73_
    {
        get => Node(18).scale;
        set => Node(18).scale = value;
    }

    public int frame73_
    {
        get => Node(18).frame;
        set => Node(18).frame = value;
    }

    public int imageId73_
    {
        get => Node(18).imageId;
        set => Node(18).imageId = value;
    }

    public int loopNum73_
    {
        get => Node(18).loopNum;
        set => Node(18).loopNum = value;
    }

    public int[]? randImageIds73_
    {
        get => Node(18).randImageIds;
        set => Node(18).randImageIds = value;
    }

    public int flipMode73_
    {
        get => Node(18).flipMode;
        set => Node(18).flipMode = value;
    }

    public int sebId73_
    {
        get => Node(18).sebId;
        set => Node(18).sebId = value;
    }

    public bool isVisible74_
    {
        get => Node(19).isVisible;
        set => Node(19).isVisible = value;
    }

    public int rotRate74_
    {
        get => Node(19).rotRate;
        set => Node(19).rotRate = value;
    }

    public int dx74_
    {
        get => Node(19).dx;
        set => Node(19).dx = value;
    }

    public int dy74_
    {
        get => Node(19).dy;
        set => Node(19).dy = value;
    }

    public int width74_
    {
        get => Node(19).width;
        set => Node(19).width = value;
    }

    public int height74_
    {
        get => Node(19).height;
        set => Node(19).height = value;
    }

    public int alpha74_
    {
        get => Node(19).alpha;
        set => Node(19).alpha = value;
    }

    public string? text74_
    {
        get => Node(19).text;
        set => Node(19).text = value;
    }

    public bool isVisible90_
    {
        get => Node(20).isVisible;
        set => Node(20).isVisible = value;
    }

    public int rotRate90_
    {
        get => Node(20).rotRate;
        set => Node(20).rotRate = value;
    }

    public int dx90_
    {
        get => Node(20).dx;
        set => Node(20).dx = value;
    }

    public int dy90_
    {
        get => Node(20).dy;
        set => Node(20).dy = value;
    }

    public int width90_
    {
        get => Node(20).width;
        set => Node(20).width = value;
    }

    public int height90_
    {
        get => Node(20).height;
        set => Node(20).height = value;
    }

    public int alpha90_
    {
        get => Node(20).alpha;
        set => Node(20).alpha = value;
    }

    public string? text90_
    {
        get => Node(20).text;
        set => Node(20).text = value;
    }

    public bool isVisible92_
    {
        get => Node(21).isVisible;
        set => Node(21).isVisible = value;
    }

    public int rotRate92_
    {
        get => Node(21).rotRate;
        set => Node(21).rotRate = value;
    }

    public int dx92_
    {
        get => Node(21).dx;
        set => Node(21).dx = value;
    }

    public int dy92_
    {
        get => Node(21).dy;
        set => Node(21).dy = value;
    }

    public int width92_
    {
        get => Node(21).width;
        set => Node(21).width = value;
    }

    public int height92_
    {
        get => Node(21).height;
        set => Node(21).height = value;
    }

    public int alpha92_
    {
        get => Node(21).alpha;
        set => Node(21).alpha = value;
    }

    public string? text92_
    {
        get => Node(21).text;
        set => Node(21).text = value;
    }

    public bool isVisible94_
    {
        get => Node(22).isVisible;
        set => Node(22).isVisible = value;
    }

    public int rotRate94_
    {
        get => Node(22).rotRate;
        set => Node(22).rotRate = value;
    }

    public int dx94_
    {
        get => Node(22).dx;
        set => Node(22).dx = value;
    }

    public int dy94_
    {
        get => Node(22).dy;
        set => Node(22).dy = value;
    }

    public int width94_
    {
        get => Node(22).width;
        set => Node(22).width = value;
    }

    public int height94_
    {
        get => Node(22).height;
        set => Node(22).height = value;
    }

    public int alpha94_
    {
        get => Node(22).alpha;
        set => Node(22).alpha = value;
    }

    public string? text94_
    {
        get => Node(22).text;
        set => Node(22).text = value;
    }

    public bool isVisible96_
    {
        get => Node(23).isVisible;
        set => Node(23).isVisible = value;
    }

    public int rotRate96_
    {
        get => Node(23).rotRate;
        set => Node(23).rotRate = value;
    }

    public int dx96_
    {
        get => Node(23).dx;
        set => Node(23).dx = value;
    }

    public int dy96_
    {
        get => Node(23).dy;
        set => Node(23).dy = value;
    }

    public int width96_
    {
        get => Node(23).width;
        set => Node(23).width = value;
    }

    public int height96_
    {
        get => Node(23).height;
        set => Node(23).height = value;
    }

    public int alpha96_
    {
        get => Node(23).alpha;
        set => Node(23).alpha = value;
    }

    public string? text96_
    {
        get => Node(23).text;
        set => Node(23).text = value;
    }

    public bool isVisible98_
    {
        get => Node(24).isVisible;
        set => Node(24).isVisible = value;
    }

    public int rotRate98_
    {
        get => Node(24).rotRate;
        set => Node(24).rotRate = value;
    }

    public int dx98_
    {
        get => Node(24).dx;
        set => Node(24).dx = value;
    }

    public int dy98_
    {
        get => Node(24).dy;
        set => Node(24).dy = value;
    }

    public int width98_
    {
        get => Node(24).width;
        set => Node(24).width = value;
    }

    public int height98_
    {
        get => Node(24).height;
        set => Node(24).height = value;
    }

    public int alpha98_
    {
        get => Node(24).alpha;
        set => Node(24).alpha = value;
    }

    public string? text98_
    {
        get => Node(24).text;
        set => Node(24).text = value;
    }

    public bool isVisible100_
    {
        get => Node(25).isVisible;
        set => Node(25).isVisible = value;
    }

    public int rotRate100_
    {
        get => Node(25).rotRate;
        set => Node(25).rotRate = value;
    }

    public int dx100_
    {
        get => Node(25).dx;
        set => Node(25).dx = value;
    }

    public int dy100_
    {
        get => Node(25).dy;
        set => Node(25).dy = value;
    }

    public int width100_
    {
        get => Node(25).width;
        set => Node(25).width = value;
    }

    public int height100_
    {
        get => Node(25).height;
        set => Node(25).height = value;
    }

    public int alpha100_
    {
        get => Node(25).alpha;
        set => Node(25).alpha = value;
    }

    public string? text100_
    {
        get => Node(25).text;
        set => Node(25).text = value;
    }

    public bool isVisible102_
    {
        get => Node(26).isVisible;
        set => Node(26).isVisible = value;
    }

    public int rotRate102_
    {
        get => Node(26).rotRate;
        set => Node(26).rotRate = value;
    }

    public int dx102_
    {
        get => Node(26).dx;
        set => Node(26).dx = value;
    }

    public int dy102_
    {
        get => Node(26).dy;
        set => Node(26).dy = value;
    }

    public int width102_
    {
        get => Node(26).width;
        set => Node(26).width = value;
    }

    public int height102_
    {
        get => Node(26).height;
        set => Node(26).height = value;
    }

    public int alpha102_
    {
        get => Node(26).alpha;
        set => Node(26).alpha = value;
    }

    public string? text102_
    {
        get => Node(26).text;
        set => Node(26).text = value;
    }

    public bool isVisible104_
    {
        get => Node(27).isVisible;
        set => Node(27).isVisible = value;
    }

    public int rotRate104_
    {
        get => Node(27).rotRate;
        set => Node(27).rotRate = value;
    }

    public int dx104_
    {
        get => Node(27).dx;
        set => Node(27).dx = value;
    }

    public int dy104_
    {
        get => Node(27).dy;
        set => Node(27).dy = value;
    }

    public int width104_
    {
        get => Node(27).width;
        set => Node(27).width = value;
    }

    public int height104_
    {
        get => Node(27).height;
        set => Node(27).height = value;
    }

    public int alpha104_
    {
        get => Node(27).alpha;
        set => Node(27).alpha = value;
    }

    public string? text104_
    {
        get => Node(27).text;
        set => Node(27).text = value;
    }

    public bool isVisible75_
    {
        get => Node(28).isVisible;
        set => Node(28).isVisible = value;
    }

    public int rotRate75_
    {
        get => Node(28).rotRate;
        set => Node(28).rotRate = value;
    }

    public int dx75_
    {
        get => Node(28).dx;
        set => Node(28).dx = value;
    }

    public int dy75_
    {
        get => Node(28).dy;
        set => Node(28).dy = value;
    }

    public int width75_
    {
        get => Node(28).width;
        set => Node(28).width = value;
    }

    public int height75_
    {
        get => Node(28).height;
        set => Node(28).height = value;
    }

    public int alpha75_
    {
        get => Node(28).alpha;
        set => Node(28).alpha = value;
    }

    public int scale75_
    {
        get => Node(28).scale;
        set => Node(28).scale = value;
    }

    public int frame75_
    {
        get => Node(28).frame;
        set => Node(28).frame = value;
    }

    public int imageId75_
    {
        get => Node(28).imageId;
        set => Node(28).imageId = value;
    }

    public int loopNum75_
    {
        get => Node(28).loopNum;
        set => Node(28).loopNum = value;
    }

    public int[]? randImageIds75_
    {
        get => Node(28).randImageIds;
        set => Node(28).randImageIds = value;
    }

    public int flipMode75_
    {
        get => Node(28).flipMode;
        set => Node(28).flipMode = value;
    }

    public int sebId75_
    {
        get => Node(28).sebId;
        set => Node(28).sebId = value;
    }

    public bool isVisible76_
    {
        get => Node(29).isVisible;
        set => Node(29).isVisible = value;
    }

    public int rotRate76_
    {
        get => Node(29).rotRate;
        set => Node(29).rotRate = value;
    }

    public int dx76_
    {
        get => Node(29).dx;
        set => Node(29).dx = value;
    }

    public int dy76_
    {
        get => Node(29).dy;
        set => Node(29).dy = value;
    }

    public int width76_
    {
        get => Node(29).width;
        set => Node(29).width = value;
    }

    public int height76_
    {
        get => Node(29).height;
        set => Node(29).height = value;
    }

    public int alpha76_
    {
        get => Node(29).alpha;
        set => Node(29).alpha = value;
    }

    public string? text76_
    {
        get => Node(29).text;
        set => Node(29).text = value;
    }

    public bool isVisible77_
    {
        get => Node(30).isVisible;
        set => Node(30).isVisible = value;
    }

    public int rotRate77_
    {
        get => Node(30).rotRate;
        set => Node(30).rotRate = value;
    }

    public int dx77_
    {
        get => Node(30).dx;
        set => Node(30).dx = value;
    }

    public int dy77_
    {
        get => Node(30).dy;
        set => Node(30).dy = value;
    }

    public int width77_
    {
        get => Node(30).width;
        set => Node(30).width = value;
    }

    public int height77_
    {
        get => Node(30).height;
        set => Node(30).height = value;
    }

    public int alpha77_
    {
        get => Node(30).alpha;
        set => Node(30).alpha = value;
    }

    public int scale77_
    {
        get => Node(30).scale;
        set => Node(30).scale = value;
    }

    public int frame77_
    {
        get => Node(30).frame;
        set => Node(30).frame = value;
    }

    public int imageId77_
    {
        get => Node(30).imageId;
        set => Node(30).imageId = value;
    }

    public int loopNum77_
    {
        get => Node(30).loopNum;
        set => Node(30).loopNum = value;
    }

    public int[]? randImageIds77_
    {
        get => Node(30).randImageIds;
        set => Node(30).randImageIds = value;
    }

    public int flipMode77_
    {
        get => Node(30).flipMode;
        set => Node(30).flipMode = value;
    }

    public int sebId77_
    {
        get => Node(30).sebId;
        set => Node(30).sebId = value;
    }

    public bool isVisible78_
    {
        get => Node(31).isVisible;
        set => Node(31).isVisible = value;
    }

    public int rotRate78_
    {
        get => Node(31).rotRate;
        set => Node(31).rotRate = value;
    }

    public int dx78_
    {
        get => Node(31).dx;
        set => Node(31).dx = value;
    }

    public int dy78_
    {
        get => Node(31).dy;
        set => Node(31).dy = value;
    }

    public int width78_
    {
        get => Node(31).width;
        set => Node(31).width = value;
    }

    public int height78_
    {
        get => Node(31).height;
        set => Node(31).height = value;
    }

    public int alpha78_
    {
        get => Node(31).alpha;
        set => Node(31).alpha = value;
    }

    public string? text78_
    {
        get => Node(31).text;
        set => Node(31).text = value;
    }

    public bool isVisible79_
    {
        get => Node(32).isVisible;
        set => Node(32).isVisible = value;
    }

    public int rotRate79_
    {
        get => Node(32).rotRate;
        set => Node(32).rotRate = value;
    }

    public int dx79_
    {
        get => Node(32).dx;
        set => Node(32).dx = value;
    }

    public int dy79_
    {
        get => Node(32).dy;
        set => Node(32).dy = value;
    }

    public int width79_
    {
        get => Node(32).width;
        set => Node(32).width = value;
    }

    public int height79_
    {
        get => Node(32).height;
        set => Node(32).height = value;
    }

    public int alpha79_
    {
        get => Node(32).alpha;
        set => Node(32).alpha = value;
    }

    public int scale79_
    {
        get => Node(32).scale;
        set => Node(32).scale = value;
    }

    public int frame79_
    {
        get => Node(32).frame;
        set => Node(32).frame = value;
    }

    public int imageId79_
    {
        get => Node(32).imageId;
        set => Node(32).imageId = value;
    }

    public int loopNum79_
    {
        get => Node(32).loopNum;
        set => Node(32).loopNum = value;
    }

    public int[]? randImageIds79_
    {
        get => Node(32).randImageIds;
        set => Node(32).randImageIds = value;
    }

    public int flipMode79_
    {
        get => Node(32).flipMode;
        set => Node(32).flipMode = value;
    }

    public int sebId79_
    {
        get => Node(32).sebId;
        set => Node(32).sebId = value;
    }

    public bool isVisible80_
    {
        get => Node(33).isVisible;
        set => Node(33).isVisible = value;
    }

    public int rotRate80_
    {
        get => Node(33).rotRate;
        set => Node(33).rotRate = value;
    }

    public int dx80_
    {
        get => Node(33).dx;
        set => Node(33).dx = value;
    }

    public int dy80_
    {
        get => Node(33).dy;
        set => Node(33).dy = value;
    }

    public int width80_
    {
        get => Node(33).width;
        set => Node(33).width = value;
    }

    public int height80_
    {
        get => Node(33).height;
        set => Node(33).height = value;
    }

    public int alpha80_
    {
        get => Node(33).alpha;
        set => Node(33).alpha = value;
    }

    public string? text80_
    {
        get => Node(33).text;
        set => Node(33).text = value;
    }

    public bool isVisible81_
    {
        get => Node(34).isVisible;
        set => Node(34).isVisible = value;
    }

    public int rotRate81_
    {
        get => Node(34).rotRate;
        set => Node(34).rotRate = value;
    }

    public int dx81_
    {
        get => Node(34).dx;
        set => Node(34).dx = value;
    }

    public int dy81_
    {
        get => Node(34).dy;
        set => Node(34).dy = value;
    }

    public int width81_
    {
        get => Node(34).width;
        set => Node(34).width = value;
    }

    public int height81_
    {
        get => Node(34).height;
        set => Node(34).height = value;
    }

    public int alpha81_
    {
        get => Node(34).alpha;
        set => Node(34).alpha = value;
    }

    public int scale81_
    {
        get => Node(34).scale;
        set => Node(34).scale = value;
    }

    public int frame81_
    {
        get => Node(34).frame;
        set => Node(34).frame = value;
    }

    public int imageId81_
    {
        get => Node(34).imageId;
        set => Node(34).imageId = value;
    }

    public int loopNum81_
    {
        get => Node(34).loopNum;
        set => Node(34).loopNum = value;
    }

    public int[]? randImageIds81_
    {
        get => Node(34).randImageIds;
        set => Node(34).randImageIds = value;
    }

    public int flipMode81_
    {
        get => Node(34).flipMode;
        set => Node(34).flipMode = value;
    }

    public int sebId81_
    {
        get => Node(34).sebId;
        set => Node(34).sebId = value;
    }

    public bool isVisible82_
    {
        get => Node(35).isVisible;
        set => Node(35).isVisible = value;
    }

    public int rotRate82_
    {
        get => Node(35).rotRate;
        set => Node(35).rotRate = value;
    }

    public int dx82_
    {
        get => Node(35).dx;
        set => Node(35).dx = value;
    }

    public int dy82_
    {
        get => Node(35).dy;
        set => Node(35).dy = value;
    }

    public int width82_
    {
        get => Node(35).width;
        set => Node(35).width = value;
    }

    public int height82_
    {
        get => Node(35).height;
        set => Node(35).height = value;
    }

    public int alpha82_
    {
        get => Node(35).alpha;
        set => Node(35).alpha = value;
    }

    public string? text82_
    {
        get => Node(35).text;
        set => Node(35).text = value;
    }

    public bool isVisible83_
    {
        get => Node(36).isVisible;
        set => Node(36).isVisible = value;
    }

    public int rotRate83_
    {
        get => Node(36).rotRate;
        set => Node(36).rotRate = value;
    }

    public int dx83_
    {
        get => Node(36).dx;
        set => Node(36).dx = value;
    }

    public int dy83_
    {
        get => Node(36).dy;
        set => Node(36).dy = value;
    }

    public int width83_
    {
        get => Node(36).width;
        set => Node(36).width = value;
    }

    public int height83_
    {
        get => Node(36).height;
        set => Node(36).height = value;
    }

    public int alpha83_
    {
        get => Node(36).alpha;
        set => Node(36).alpha = value;
    }

    public int scale83_
    {
        get => Node(36).scale;
        set => Node(36).scale = value;
    }

    public int frame83_
    {
        get => Node(36).frame;
        set => Node(36).frame = value;
    }

    public int imageId83_
    {
        get => Node(36).imageId;
        set => Node(36).imageId = value;
    }

    public int loopNum83_
    {
        get => Node(36).loopNum;
        set => Node(36).loopNum = value;
    }

    public int[]? randImageIds83_
    {
        get => Node(36).randImageIds;
        set => Node(36).randImageIds = value;
    }

    public int flipMode83_
    {
        get => Node(36).flipMode;
        set => Node(36).flipMode = value;
    }

    public int sebId83_
    {
        get => Node(36).sebId;
        set => Node(36).sebId = value;
    }

    public bool isVisible84_
    {
        get => Node(37).isVisible;
        set => Node(37).isVisible = value;
    }

    public int rotRate84_
    {
        get => Node(37).rotRate;
        set => Node(37).rotRate = value;
    }

    public int dx84_
    {
        get => Node(37).dx;
        set => Node(37).dx = value;
    }

    public int dy84_
    {
        get => Node(37).dy;
        set => Node(37).dy = value;
    }

    public int width84_
    {
        get => Node(37).width;
        set => Node(37).width = value;
    }

    public int height84_
    {
        get => Node(37).height;
        set => Node(37).height = value;
    }

    public int alpha84_
    {
        get => Node(37).alpha;
        set => Node(37).alpha = value;
    }

    public string? text84_
    {
        get => Node(37).text;
        set => Node(37).text = value;
    }

    public bool isVisible85_
    {
        get => Node(38).isVisible;
        set => Node(38).isVisible = value;
    }

    public int rotRate85_
    {
        get => Node(38).rotRate;
        set => Node(38).rotRate = value;
    }

    public int dx85_
    {
        get => Node(38).dx;
        set => Node(38).dx = value;
    }

    public int dy85_
    {
        get => Node(38).dy;
        set => Node(38).dy = value;
    }

    public int width85_
    {
        get => Node(38).width;
        set => Node(38).width = value;
    }

    public int height85_
    {
        get => Node(38).height;
        set => Node(38).height = value;
    }

    public int alpha85_
    {
        get => Node(38).alpha;
        set => Node(38).alpha = value;
    }

    public int scale85_
    {
        get => Node(38).scale;
        set => Node(38).scale = value;
    }

    public int frame85_
    {
        get => Node(38).frame;
        set => Node(38).frame = value;
    }

    public int imageId85_
    {
        get => Node(38).imageId;
        set => Node(38).imageId = value;
    }

    public int loopNum85_
    {
        get => Node(38).loopNum;
        set => Node(38).loopNum = value;
    }

    public int[]? randImageIds85_
    {
        get => Node(38).randImageIds;
        set => Node(38).randImageIds = value;
    }

    public int flipMode85_
    {
        get => Node(38).flipMode;
        set => Node(38).flipMode = value;
    }

    public int sebId85_
    {
        get => Node(38).sebId;
        set => Node(38).sebId = value;
    }

    public bool isVisible86_
    {
        get => Node(39).isVisible;
        set => Node(39).isVisible = value;
    }

    public int rotRate86_
    {
        get => Node(39).rotRate;
        set => Node(39).rotRate = value;
    }

    public int dx86_
    {
        get => Node(39).dx;
        set => Node(39).dx = value;
    }

    public int dy86_
    {
        get => Node(39).dy;
        set => Node(39).dy = value;
    }

    public int width86_
    {
        get => Node(39).width;
        set => Node(39).width = value;
    }

    public int height86_
    {
        get => Node(39).height;
        set => Node(39).height = value;
    }

    public int alpha86_
    {
        get => Node(39).alpha;
        set => Node(39).alpha = value;
    }

    public string? text86_
    {
        get => Node(39).text;
        set => Node(39).text = value;
    }

    public bool isVisible87_
    {
        get => Node(40).isVisible;
        set => Node(40).isVisible = value;
    }

    public int rotRate87_
    {
        get => Node(40).rotRate;
        set => Node(40).rotRate = value;
    }

    public int dx87_
    {
        get => Node(40).dx;
        set => Node(40).dx = value;
    }

    public int dy87_
    {
        get => Node(40).dy;
        set => Node(40).dy = value;
    }

    public int width87_
    {
        get => Node(40).width;
        set => Node(40).width = value;
    }

    public int height87_
    {
        get => Node(40).height;
        set => Node(40).height = value;
    }

    public int alpha87_
    {
        get => Node(40).alpha;
        set => Node(40).alpha = value;
    }

    public int scale87_
    {
        get => Node(40).scale;
        set => Node(40).scale = value;
    }

    public int frame87_
    {
        get => Node(40).frame;
        set => Node(40).frame = value;
    }

    public int imageId87_
    {
        get => Node(40).imageId;
        set => Node(40).imageId = value;
    }

    public int loopNum87_
    {
        get => Node(40).loopNum;
        set => Node(40).loopNum = value;
    }

    public int[]? randImageIds87_
    {
        get => Node(40).randImageIds;
        set => Node(40).randImageIds = value;
    }

    public int flipMode87_
    {
        get => Node(40).flipMode;
        set => Node(40).flipMode = value;
    }

    public int sebId87_
    {
        get => Node(40).sebId;
        set => Node(40).sebId = value;
    }

    public bool isVisible88_
    {
        get => Node(41).isVisible;
        set => Node(41).isVisible = value;
    }

    public int rotRate88_
    {
        get => Node(41).rotRate;
        set => Node(41).rotRate = value;
    }

    public int dx88_
    {
        get => Node(41).dx;
        set => Node(41).dx = value;
    }

    public int dy88_
    {
        get => Node(41).dy;
        set => Node(41).dy = value;
    }

    public int width88_
    {
        get => Node(41).width;
        set => Node(41).width = value;
    }

    public int height88_
    {
        get => Node(41).height;
        set => Node(41).height = value;
    }

    public int alpha88_
    {
        get => Node(41).alpha;
        set => Node(41).alpha = value;
    }

    public string? text88_
    {
        get => Node(41).text;
        set => Node(41).text = value;
    }

    public bool isVisible68_
    {
        get => Node(42).isVisible;
        set => Node(42).isVisible = value;
    }

    public int rotRate68_
    {
        get => Node(42).rotRate;
        set => Node(42).rotRate = value;
    }

    public int dx68_
    {
        get => Node(42).dx;
        set => Node(42).dx = value;
    }

    public int dy68_
    {
        get => Node(42).dy;
        set => Node(42).dy = value;
    }

    public int width68_
    {
        get => Node(42).width;
        set => Node(42).width = value;
    }

    public int height68_
    {
        get => Node(42).height;
        set => Node(42).height = value;
    }

    public int alpha68_
    {
        get => Node(42).alpha;
        set => Node(42).alpha = value;
    }

    public string? text68_
    {
        get => Node(42).text;
        set => Node(42).text = value;
    }

    public List<KeyFrame> listKeyFrames68_ => Node(42).listKeyFrames!;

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
            case 70:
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
}
