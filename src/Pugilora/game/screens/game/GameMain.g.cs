// Made from assets/layouts/game/GameMain.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout game/GameMain.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class GameMain : global::form.SubFormLayout
{
    public const string LAYOUT = "game/GameMain.layout";

    public enum TimeLineEventId
    {
        NOT_SELECT = 0,
        MAP = 1,
        DEVELOP = 2,
        CHARA = 3,
        CHARA_INFO = 4,
        PAUSE = 5,
        MAX_ID = 6,
    }

    public GameMain()
        : base(LAYOUT)
    {
    }

    public string? year_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public string? month_
    {
        get => VarText(1);
        set => SetVarText(1, value);
    }

    public int week_
    {
        get => VarInt(0);
        set => SetVarInt(0, value);
    }

    public string? date_
    {
        get => VarText(2);
        set => SetVarText(2, value);
    }

    public string? moneyText_
    {
        get => VarText(3);
        set => SetVarText(3, value);
    }

    public string? smilePointText_
    {
        get => VarText(4);
        set => SetVarText(4, value);
    }

    public int gymExp_
    {
        get => VarInt(1);
        set => SetVarInt(1, value);
    }

    public int starText_
    {
        get => VarInt(2);
        set => SetVarInt(2, value);
    }

    public float starExp_
    {
        get => VarFloat(0);
        set => SetVarFloat(0, value);
    }

    public int frameIdSeasonIcon_
    {
        get => VarInt(3);
        set => SetVarInt(3, value);
    }

    public int sebFrameTimeZoneIcon_
    {
        get => VarInt(4);
        set => SetVarInt(4, value);
    }

    public float timeZoneRate_
    {
        get => VarFloat(1);
        set => SetVarFloat(1, value);
    }

    public int sidewalkToolNum_
    {
        get => VarInt(5);
        set => SetVarInt(5, value);
    }

    public string? strSaving_
    {
        get => VarText(5);
        set => SetVarText(5, value);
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

    public bool isVisible176_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate176_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx176_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy176_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width176_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height176_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha176_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public float patternAutoMovePlusX176_
    {
        get => Node(1).patternAutoMovePlusX;
        set => Node(1).patternAutoMovePlusX = value;
    }

    public float patternAutoMovePlusY176_
    {
        get => Node(1).patternAutoMovePlusY;
        set => Node(1).patternAutoMovePlusY = value;
    }

    public List<KeyFrame> listKeyFrames176_ => Node(1).listKeyFrames!;

    public bool isVisible91_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate91_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx91_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy91_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width91_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height91_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha91_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public int u91_
    {
        get => Node(2).u;
        set => Node(2).u = value;
    }

    public int v91_
    {
        get => Node(2).v;
        set => Node(2).v = value;
    }

    public int swidth91_
    {
        get => Node(2).swidth;
        set => Node(2).swidth = value;
    }

    public int sheight91_
    {
        get => Node(2).sheight;
        set => Node(2).sheight = value;
    }

    public int imageId91_
    {
        get => Node(2).imageId;
        set => Node(2).imageId = value;
    }

    public bool isVisible86_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate86_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx86_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy86_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width86_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height86_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha86_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public int scale86_
    {
        get => Node(3).scale;
        set => Node(3).scale = value;
    }

    public int frame86_
    {
        get => Node(3).frame;
        set => Node(3).frame = value;
    }

    public int imageId86_
    {
        get => Node(3).imageId;
        set => Node(3).imageId = value;
    }

    public int loopNum86_
    {
        get => Node(3).loopNum;
        set => Node(3).loopNum = value;
    }

    public int[]? randImageIds86_
    {
        get => Node(3).randImageIds;
        set => Node(3).randImageIds = value;
    }

    public int flipMode86_
    {
        get => Node(3).flipMode;
        set => Node(3).flipMode = value;
    }

    public int sebId86_
    {
        get => Node(3).sebId;
        set => Node(3).sebId = value;
    }

    public bool isVisible201_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate201_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx201_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy201_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width201_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height201_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha201_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public int scale201_
    {
        get => Node(4).scale;
        set => Node(4).scale = value;
    }

    public int sebId201_
    {
        get => Node(4).sebId;
        set => Node(4).sebId = value;
    }

    public bool isVisible87_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate87_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx87_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy87_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width87_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height87_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha87_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public string? text87_
    {
        get => Node(5).text;
        set => Node(5).text = value;
    }

    public bool isVisible51_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate51_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx51_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy51_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width51_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height51_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha51_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public int u51_
    {
        get => Node(6).u;
        set => Node(6).u = value;
    }

    public int v51_
    {
        get => Node(6).v;
        set => Node(6).v = value;
    }

    public int swidth51_
    {
        get => Node(6).swidth;
        set => Node(6).swidth = value;
    }

    public int sheight51_
    {
        get => Node(6).sheight;
        set => Node(6).sheight = value;
    }

    public int imageId51_
    {
        get => Node(6).imageId;
        set => Node(6).imageId = value;
    }

    public bool isVisible13_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate13_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx13_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy13_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width13_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height13_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha13_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public string? text13_
    {
        get => Node(7).text;
        set => Node(7).text = value;
    }

    public bool isVisible8_
    {
        get => Node(8).isVisible;
        set => Node(8).isVisible = value;
    }

    public int rotRate8_
    {
        get => Node(8).rotRate;
        set => Node(8).rotRate = value;
    }

    public int dx8_
    {
        get => Node(8).dx;
        set => Node(8).dx = value;
    }

    public int dy8_
    {
        get => Node(8).dy;
        set => Node(8).dy = value;
    }

    public int width8_
    {
        get => Node(8).width;
        set => Node(8).width = value;
    }

    public int height8_
    {
        get => Node(8).height;
        set => Node(8).height = value;
    }

    public int alpha8_
    {
        get => Node(8).alpha;
        set => Node(8).alpha = value;
    }

    public int scale8_
    {
        get => Node(8).scale;
        set => Node(8).scale = value;
    }

    public int frame8_
    {
        get => Node(8).frame;
        set => Node(8).frame = value;
    }

    public int imageId8_
    {
        get => Node(8).imageId;
        set => Node(8).imageId = value;
    }

    public int loopNum8_
    {
        get => Node(8).loopNum;
        set => Node(8).loopNum = value;
    }

    public int[]? randImageIds8_
    {
        get => Node(8).randImageIds;
        set => Node(8).randImageIds = value;
    }

    public int flipMode8_
    {
        get => Node(8).flipMode;
        set => Node(8).flipMode = value;
    }

    public int sebId8_
    {
        get => Node(8).sebId;
        set => Node(8).sebId = value;
    }

    public bool isVisible202_
    {
        get => Node(9).isVisible;
        set => Node(9).isVisible = value;
    }

    public int rotRate202_
    {
        get => Node(9).rotRate;
        set => Node(9).rotRate = value;
    }

    public int dx202_
    {
        get => Node(9).dx;
        set => Node(9).dx = value;
    }

    public int dy202_
    {
        get => Node(9).dy;
        set => Node(9).dy = value;
    }

    public int width202_
    {
        get => Node(9).width;
        set => Node(9).width = value;
    }

    public int height202_
    {
        get => Node(9).height;
        set => Node(9).height = value;
    }

    public int alpha202_
    {
        get => Node(9).alpha;
        set => Node(9).alpha = value;
    }

    public int scale202_
    {
        get => Node(9).scale;
        set => Node(9).scale = value;
    }

    public int sebId202_
    {
        get => Node(9).sebId;
        set => Node(9).sebId = value;
    }

    public bool isVisible6_
    {
        get => Node(10).isVisible;
        set => Node(10).isVisible = value;
    }

    public int rotRate6_
    {
        get => Node(10).rotRate;
        set => Node(10).rotRate = value;
    }

    public int dx6_
    {
        get => Node(10).dx;
        set => Node(10).dx = value;
    }

    public int dy6_
    {
        get => Node(10).dy;
        set => Node(10).dy = value;
    }

    public int width6_
    {
        get => Node(10).width;
        set => Node(10).width = value;
    }

    public int height6_
    {
        get => Node(10).height;
        set => Node(10).height = value;
    }

    public int alpha6_
    {
        get => Node(10).alpha;
        set => Node(10).alpha = value;
    }

    public int scale6_
    {
        get => Node(10).scale;
        set => Node(10).scale = value;
    }

    public int frame6_
    {
        get => Node(10).frame;
        set => Node(10).frame = value;
    }

    public int imageId6_
    {
        get => Node(10).imageId;
        set => Node(10).imageId = value;
    }

    public int loopNum6_
    {
        get => Node(10).loopNum;
        set => Node(10).loopNum = value;
    }

    public int[]? randImageIds6_
    {
        get => Node(10).randImageIds;
        set => Node(10).randImageIds = value;
    }

    public int flipMode6_
    {
        get => Node(10).flipMode;
        set => Node(10).flipMode = value;
    }

    public int sebId6_
    {
        get => Node(10).sebId;
        set => Node(10).sebId = value;
    }

    public bool isVisible102_
    {
        get => Node(11).isVisible;
        set => Node(11).isVisible = value;
    }

    public int rotRate102_
    {
        get => Node(11).rotRate;
        set => Node(11).rotRate = value;
    }

    public int dx102_
    {
        get => Node(11).dx;
        set => Node(11).dx = value;
    }

    public int dy102_
    {
        get => Node(11).dy;
        set => Node(11).dy = value;
    }

    public int width102_
    {
        get => Node(11).width;
        set => Node(11).width = value;
    }

    public int height102_
    {
        get => Node(11).height;
        set => Node(11).height = value;
    }

    public int alpha102_
    {
        get => Node(11).alpha;
        set => Node(11).alpha = value;
    }

    public int scale102_
    {
        get => Node(11).scale;
        set => Node(11).scale = value;
    }

    public int frame102_
    {
        get => Node(11).frame;
        set => Node(11).frame = value;
    }

    public int imageId102_
    {
        get => Node(11).imageId;
        set => Node(11).imageId = value;
    }

    public int loopNum102_
    {
        get => Node(11).loopNum;
        set => Node(11).loopNum = value;
    }

    public int[]? randImageIds102_
    {
        get => Node(11).randImageIds;
        set => Node(11).randImageIds = value;
    }

    public int flipMode102_
    {
        get => Node(11).flipMode;
        set => Node(11).flipMode = value;
    }

    public int sebId102_
    {
        get => Node(11).sebId;
        set => Node(11).sebId = value;
    }

    public bool isVisible107_
    {
        get => Node(12).isVisible;
        set => Node(12).isVisible = value;
    }

    public int rotRate107_
    {
        get => Node(12).rotRate;
        set => Node(12).rotRate = value;
    }

    public int dx107_
    {
        get => Node(12).dx;
        set => Node(12).dx = value;
    }

    public int dy107_
    {
        get => Node(12).dy;
        set => Node(12).dy = value;
    }

    public int width107_
    {
        get => Node(12).width;
        set => Node(12).width = value;
    }

    public int height107_
    {
        get => Node(12).height;
        set => Node(12).height = value;
    }

    public int alpha107_
    {
        get => Node(12).alpha;
        set => Node(12).alpha = value;
    }

    public Gauge gauge107_ => Node(12).gauge!;

    public bool isVisible47_
    {
        get => Node(13).isVisible;
        set => Node(13).isVisible = value;
    }

    public int rotRate47_
    {
        get => Node(13).rotRate;
        set => Node(13).rotRate = value;
    }

    public int dx47_
    {
        get => Node(13).dx;
        set => Node(13).dx = value;
    }

    public int dy47_
    {
        get => Node(13).dy;
        set => Node(13).dy = value;
    }

    public int width47_
    {
        get => Node(13).width;
        set => Node(13).width = value;
    }

    public int height47_
    {
        get => Node(13).height;
        set => Node(13).height = value;
    }

    public int alpha47_
    {
        get => Node(13).alpha;
        set => Node(13).alpha = value;
    }

    public string? text47_
    {
        get => Node(13).text;
        set => Node(13).text = value;
    }

    public bool isVisible179_
    {
        get => Node(14).isVisible;
        set => Node(14).isVisible = value;
    }

    public int rotRate179_
    {
        get => Node(14).rotRate;
        set => Node(14).rotRate = value;
    }

    public int dx179_
    {
        get => Node(14).dx;
        set => Node(14).dx = value;
    }

    public int dy179_
    {
        get => Node(14).dy;
        set => Node(14).dy = value;
    }

    public int width179_
    {
        get => Node(14).width;
        set => Node(14).width = value;
    }

    public int height179_
    {
        get => Node(14).height;
        set => Node(14).height = value;
    }

    public int alpha179_
    {
        get => Node(14).alpha;
        set => Node(14).alpha = value;
    }

    public int u179_
    {
        get => Node(14).u;
        set => Node(14).u = value;
    }

    public int v179_
    {
        get => Node(14).v;
        set => Node(14).v = value;
    }

    public int swidth179_
    {
        get => Node(14).swidth;
        set => Node(14).swidth = value;
    }

    public int sheight179_
    {
        get => Node(14).sheight;
        set => Node(14).sheight = value;
    }

    public int imageId179_
    {
        get => Node(14).imageId;
        set => Node(14).imageId = value;
    }

    public bool isVisible180_
    {
        get => Node(15).isVisible;
        set => Node(15).isVisible = value;
    }

    public int rotRate180_
    {
        get => Node(15).rotRate;
        set => Node(15).rotRate = value;
    }

    public int dx180_
    {
        get => Node(15).dx;
        set => Node(15).dx = value;
    }

    public int dy180_
    {
        get => Node(15).dy;
        set => Node(15).dy = value;
    }

    public int width180_
    {
        get => Node(15).width;
        set => Node(15).width = value;
    }

    public int height180_
    {
        get => Node(15).height;
        set => Node(15).height = value;
    }

    public int alpha180_
    {
        get => Node(15).alpha;
        set => Node(15).alpha = value;
    }

    public int u180_
    {
        get => Node(15).u;
        set => Node(15).u = value;
    }

    public int v180_
    {
        get => Node(15).v;
        set => Node(15).v = value;
    }

    public int swidth180_
    {
        get => Node(15).swidth;
        set => Node(15).swidth = value;
    }

    public int sheight180_
    {
        get => Node(15).sheight;
        set => Node(15).sheight = value;
    }

    public int imageId180_
    {
        get => Node(15).imageId;
        set => Node(15).imageId = value;
    }

    public bool isVisible174_
    {
        get => Node(16).isVisible;
        set => Node(16).isVisible = value;
    }

    public int rotRate174_
    {
        get => Node(16).rotRate;
        set => Node(16).rotRate = value;
    }

    public int dx174_
    {
        get => Node(16).dx;
        set => Node(16).dx = value;
    }

    public int dy174_
    {
        get => Node(16).dy;
        set => Node(16).dy = value;
    }

    public int width174_
    {
        get => Node(16).width;
        set => Node(16).width = value;
    }

    public int height174_
    {
        get => Node(16).height;
        set => Node(16).height = value;
    }

    public int alpha174_
    {
        get => Node(16).alpha;
        set => Node(16).alpha = value;
    }

    public Gauge gauge174_ => Node(16).gauge!;

    public bool isVisible178_
    {
        get => Node(17).isVisible;
        set => Node(17).isVisible = value;
    }

    public int rotRate178_
    {
        get => Node(17).rotRate;
        set => Node(17).rotRate = value;
    }

    public int dx178_
    {
        get => Node(17).dx;
        set => Node(17).dx = value;
    }

    public int dy178_
    {
        get => Node(17).dy;
        set => Node(17).dy = value;
    }

    public int width178_
    {
        get => Node(17).width;
        set => Node(17).width = value;
    }

    public int height178_
    {
        get => Node(17).height;
        set => Node(17).height = value;
    }

    public int alpha178_
    {
        get => Node(17).alpha;
        set => Node(17).alpha = value;
    }

    public string? text178_
    {
        get => Node(17).text;
        set => Node(17).text = value;
    }

    public bool isVisible88_
    {
        get => Node(18).isVisible;
        set => Node(18).isVisible = value;
    }

    public int rotRate88_
    {
        get => Node(18).rotRate;
        set => Node(18).rotRate = value;
    }

    public int dx88_
    {
        get => Node(18).dx;
        set => Node(18).dx = value;
    }

    public int dy88_
    {
        get => Node(18).dy;
        set => Node(18).dy = value;
    }

    public int width88_
    {
        get => Node(18).width;
        set => Node(18).width = value;
    }

    public int height88_
    {
        get => Node(18).height;
        set => Node(18).height = value;
    }

    public int alpha88_
    {
        get => Node(18).alpha;
        set => Node(18).alpha = value;
    }

    public int u88_
    {
        get => Node(18).u;
        set => Node(18).u = value;
    }

    public int v88_
    {
        get => Node(18).v;
        set => Node(18).v = value;
    }

    public int swidth88_
    {
        get => Node(18).swidth;
        set => Node(18).swidth = value;
    }

    public int sheight88_
    {
        get => Node(18).sheight;
        set => Node(18).sheight = value;
    }

    public int imageId88_
    {
        get => Node(18).imageId;
        set => Node(18).imageId = value;
    }

    public bool isVisible203_
    {
        get => Node(19).isVisible;
        set => Node(19).isVisible = value;
    }

    public int rotRate203_
    {
        get => Node(19).rotRate;
        set => Node(19).rotRate = value;
    }

    public int dx203_
    {
        get => Node(19).dx;
        set => Node(19).dx = value;
    }

    public int dy203_
    {
        get => Node(19).dy;
        set => Node(19).dy = value;
    }

    public int width203_
    {
        get => Node(19).width;
        set => Node(19).width = value;
    }

    public int height203_
    {
        get => Node(19).height;
        set => Node(19).height = value;
    }

    public int alpha203_
    {
        get => Node(19).alpha;
        set => Node(19).alpha = value;
    }

    public int scale203_
    {
        get => Node(19).scale;
        set => Node(19).scale = value;
    }

    public int sebId203_
    {
        get => Node(19).sebId;
        set => Node(19).sebId = value;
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

    public bool isVisible195_
    {
        get => Node(21).isVisible;
        set => Node(21).isVisible = value;
    }

    public int rotRate195_
    {
        get => Node(21).rotRate;
        set => Node(21).rotRate = value;
    }

    public int dx195_
    {
        get => Node(21).dx;
        set => Node(21).dx = value;
    }

    public int dy195_
    {
        get => Node(21).dy;
        set => Node(21).dy = value;
    }

    public int width195_
    {
        get => Node(21).width;
        set => Node(21).width = value;
    }

    public int height195_
    {
        get => Node(21).height;
        set => Node(21).height = value;
    }

    public int alpha195_
    {
        get => Node(21).alpha;
        set => Node(21).alpha = value;
    }

    public string? text195_
    {
        get => Node(21).text;
        set => Node(21).text = value;
    }

    public bool isVisible188_
    {
        get => Node(22).isVisible;
        set => Node(22).isVisible = value;
    }

    public int rotRate188_
    {
        get => Node(22).rotRate;
        set => Node(22).rotRate = value;
    }

    public int dx188_
    {
        get => Node(22).dx;
        set => Node(22).dx = value;
    }

    public int dy188_
    {
        get => Node(22).dy;
        set => Node(22).dy = value;
    }

    public int width188_
    {
        get => Node(22).width;
        set => Node(22).width = value;
    }

    public int height188_
    {
        get => Node(22).height;
        set => Node(22).height = value;
    }

    public int alpha188_
    {
        get => Node(22).alpha;
        set => Node(22).alpha = value;
    }

    public bool isVisible184_
    {
        get => Node(23).isVisible;
        set => Node(23).isVisible = value;
    }

    public int rotRate184_
    {
        get => Node(23).rotRate;
        set => Node(23).rotRate = value;
    }

    public int dx184_
    {
        get => Node(23).dx;
        set => Node(23).dx = value;
    }

    public int dy184_
    {
        get => Node(23).dy;
        set => Node(23).dy = value;
    }

    public int width184_
    {
        get => Node(23).width;
        set => Node(23).width = value;
    }

    public int height184_
    {
        get => Node(23).height;
        set => Node(23).height = value;
    }

    public int alpha184_
    {
        get => Node(23).alpha;
        set => Node(23).alpha = value;
    }

    public int scale184_
    {
        get => Node(23).scale;
        set => Node(23).scale = value;
    }

    public int frame184_
    {
        get => Node(23).frame;
        set => Node(23).frame = value;
    }

    public int imageId184_
    {
        get => Node(23).imageId;
        set => Node(23).imageId = value;
    }

    public int loopNum184_
    {
        get => Node(23).loopNum;
        set => Node(23).loopNum = value;
    }

    public int[]? randImageIds184_
    {
        get => Node(23).randImageIds;
        set => Node(23).randImageIds = value;
    }

    public int flipMode184_
    {
        get => Node(23).flipMode;
        set => Node(23).flipMode = value;
    }

    public int sebId184_
    {
        get => Node(23).sebId;
        set => Node(23).sebId = value;
    }

    public bool isVisible186_
    {
        get => Node(24).isVisible;
        set => Node(24).isVisible = value;
    }

    public int rotRate186_
    {
        get => Node(24).rotRate;
        set => Node(24).rotRate = value;
    }

    public int dx186_
    {
        get => Node(24).dx;
        set => Node(24).dx = value;
    }

    public int dy186_
    {
        get => Node(24).dy;
        set => Node(24).dy = value;
    }

    public int width186_
    {
        get => Node(24).width;
        set => Node(24).width = value;
    }

    public int height186_
    {
        get => Node(24).height;
        set => Node(24).height = value;
    }

    public int alpha186_
    {
        get => Node(24).alpha;
        set => Node(24).alpha = value;
    }

    public int scale186_
    {
        get => Node(24).scale;
        set => Node(24).scale = value;
    }

    public int frame186_
    {
        get => Node(24).frame;
        set => Node(24).frame = value;
    }

    public int imageId186_
    {
        get => Node(24).imageId;
        set => Node(24).imageId = value;
    }

    public int loopNum186_
    {
        get => Node(24).loopNum;
        set => Node(24).loopNum = value;
    }

    public int[]? randImageIds186_
    {
        get => Node(24).randImageIds;
        set => Node(24).randImageIds = value;
    }

    public int flipMode186_
    {
        get => Node(24).flipMode;
        set => Node(24).flipMode = value;
    }

    public int sebId186_
    {
        get => Node(24).sebId;
        set => Node(24).sebId = value;
    }

    public bool isVisible187_
    {
        get => Node(25).isVisible;
        set => Node(25).isVisible = value;
    }

    public int rotRate187_
    {
        get => Node(25).rotRate;
        set => Node(25).rotRate = value;
    }

    public int dx187_
    {
        get => Node(25).dx;
        set => Node(25).dx = value;
    }

    public int dy187_
    {
        get => Node(25).dy;
        set => Node(25).dy = value;
    }

    public int width187_
    {
        get => Node(25).width;
        set => Node(25).width = value;
    }

    public int height187_
    {
        get => Node(25).height;
        set => Node(25).height = value;
    }

    public int alpha187_
    {
        get => Node(25).alpha;
        set => Node(25).alpha = value;
    }

    public bool isVisible175_
    {
        get => Node(26).isVisible;
        set => Node(26).isVisible = value;
    }

    public int rotRate175_
    {
        get => Node(26).rotRate;
        set => Node(26).rotRate = value;
    }

    public int dx175_
    {
        get => Node(26).dx;
        set => Node(26).dx = value;
    }

    public int dy175_
    {
        get => Node(26).dy;
        set => Node(26).dy = value;
    }

    public int width175_
    {
        get => Node(26).width;
        set => Node(26).width = value;
    }

    public int height175_
    {
        get => Node(26).height;
        set => Node(26).height = value;
    }

    public int alpha175_
    {
        get => Node(26).alpha;
        set => Node(26).alpha = value;
    }

    public string? text175_
    {
        get => Node(26).text;
        set => Node(26).text = value;
    }

    public bool isVisible177_
    {
        get => Node(27).isVisible;
        set => Node(27).isVisible = value;
    }

    public int rotRate177_
    {
        get => Node(27).rotRate;
        set => Node(27).rotRate = value;
    }

    public int dx177_
    {
        get => Node(27).dx;
        set => Node(27).dx = value;
    }

    public int dy177_
    {
        get => Node(27).dy;
        set => Node(27).dy = value;
    }

    public int width177_
    {
        get => Node(27).width;
        set => Node(27).width = value;
    }

    public int height177_
    {
        get => Node(27).height;
        set => Node(27).height = value;
    }

    public int alpha177_
    {
        get => Node(27).alpha;
        set => Node(27).alpha = value;
    }

    public int u177_
    {
        get => Node(27).u;
        set => Node(27).u = value;
    }

    public int v177_
    {
        get => Node(27).v;
        set => Node(27).v = value;
    }

    public int swidth177_
    {
        get => Node(27).swidth;
        set => Node(27).swidth = value;
    }

    public int sheight177_
    {
        get => Node(27).sheight;
        set => Node(27).sheight = value;
    }

    public int imageId177_
    {
        get => Node(27).imageId;
        set => Node(27).imageId = value;
    }

    public bool isVisible194_
    {
        get => Node(28).isVisible;
        set => Node(28).isVisible = value;
    }

    public int rotRate194_
    {
        get => Node(28).rotRate;
        set => Node(28).rotRate = value;
    }

    public int dx194_
    {
        get => Node(28).dx;
        set => Node(28).dx = value;
    }

    public int dy194_
    {
        get => Node(28).dy;
        set => Node(28).dy = value;
    }

    public int width194_
    {
        get => Node(28).width;
        set => Node(28).width = value;
    }

    public int height194_
    {
        get => Node(28).height;
        set => Node(28).height = value;
    }

    public int alpha194_
    {
        get => Node(28).alpha;
        set => Node(28).alpha = value;
    }

    public bool isVisible193_
    {
        get => Node(29).isVisible;
        set => Node(29).isVisible = value;
    }

    public int rotRate193_
    {
        get => Node(29).rotRate;
        set => Node(29).rotRate = value;
    }

    public int dx193_
    {
        get => Node(29).dx;
        set => Node(29).dx = value;
    }

    public int dy193_
    {
        get => Node(29).dy;
        set => Node(29).dy = value;
    }

    public int width193_
    {
        get => Node(29).width;
        set => Node(29).width = value;
    }

    public int height193_
    {
        get => Node(29).height;
        set => Node(29).height = value;
    }

    public int alpha193_
    {
        get => Node(29).alpha;
        set => Node(29).alpha = value;
    }

    public int u193_
    {
        get => Node(29).u;
        set => Node(29).u = value;
    }

    public int v193_
    {
        get => Node(29).v;
        set => Node(29).v = value;
    }

    public int swidth193_
    {
        get => Node(29).swidth;
        set => Node(29).swidth = value;
    }

    public int sheight193_
    {
        get => Node(29).sheight;
        set => Node(29).sheight = value;
    }

    public int imageId193_
    {
        get => Node(29).imageId;
        set => Node(29).imageId = value;
    }

    public bool isVisible204_
    {
        get => Node(30).isVisible;
        set => Node(30).isVisible = value;
    }

    public int rotRate204_
    {
        get => Node(30).rotRate;
        set => Node(30).rotRate = value;
    }

    public int dx204_
    {
        get => Node(30).dx;
        set => Node(30).dx = value;
    }

    public int dy204_
    {
        get => Node(30).dy;
        set => Node(30).dy = value;
    }

    public int width204_
    {
        get => Node(30).width;
        set => Node(30).width = value;
    }

    public int height204_
    {
        get => Node(30).height;
        set => Node(30).height = value;
    }

    public int alpha204_
    {
        get => Node(30).alpha;
        set => Node(30).alpha = value;
    }

    public int scale204_
    {
        get => Node(30).scale;
        set => Node(30).scale = value;
    }

    public int sebId204_
    {
        get => Node(30).sebId;
        set => Node(30).sebId = value;
    }

    public bool isVisible181_
    {
        get => Node(31).isVisible;
        set => Node(31).isVisible = value;
    }

    public int rotRate181_
    {
        get => Node(31).rotRate;
        set => Node(31).rotRate = value;
    }

    public int dx181_
    {
        get => Node(31).dx;
        set => Node(31).dx = value;
    }

    public int dy181_
    {
        get => Node(31).dy;
        set => Node(31).dy = value;
    }

    public int width181_
    {
        get => Node(31).width;
        set => Node(31).width = value;
    }

    public int height181_
    {
        get => Node(31).height;
        set => Node(31).height = value;
    }

    public int alpha181_
    {
        get => Node(31).alpha;
        set => Node(31).alpha = value;
    }

    public bool isVisible169_
    {
        get => Node(32).isVisible;
        set => Node(32).isVisible = value;
    }

    public int rotRate169_
    {
        get => Node(32).rotRate;
        set => Node(32).rotRate = value;
    }

    public int dx169_
    {
        get => Node(32).dx;
        set => Node(32).dx = value;
    }

    public int dy169_
    {
        get => Node(32).dy;
        set => Node(32).dy = value;
    }

    public int width169_
    {
        get => Node(32).width;
        set => Node(32).width = value;
    }

    public int height169_
    {
        get => Node(32).height;
        set => Node(32).height = value;
    }

    public int alpha169_
    {
        get => Node(32).alpha;
        set => Node(32).alpha = value;
    }

    public GameMainBoxer? module169_ => Node(32).module as GameMainBoxer;

    public bool isVisible156_
    {
        get => Node(33).isVisible;
        set => Node(33).isVisible = value;
    }

    public int rotRate156_
    {
        get => Node(33).rotRate;
        set => Node(33).rotRate = value;
    }

    public int dx156_
    {
        get => Node(33).dx;
        set => Node(33).dx = value;
    }

    public int dy156_
    {
        get => Node(33).dy;
        set => Node(33).dy = value;
    }

    public int width156_
    {
        get => Node(33).width;
        set => Node(33).width = value;
    }

    public int height156_
    {
        get => Node(33).height;
        set => Node(33).height = value;
    }

    public int alpha156_
    {
        get => Node(33).alpha;
        set => Node(33).alpha = value;
    }

    public GameMainBoxer? module156_ => Node(33).module as GameMainBoxer;

    public bool isVisible165_
    {
        get => Node(34).isVisible;
        set => Node(34).isVisible = value;
    }

    public int rotRate165_
    {
        get => Node(34).rotRate;
        set => Node(34).rotRate = value;
    }

    public int dx165_
    {
        get => Node(34).dx;
        set => Node(34).dx = value;
    }

    public int dy165_
    {
        get => Node(34).dy;
        set => Node(34).dy = value;
    }

    public int width165_
    {
        get => Node(34).width;
        set => Node(34).width = value;
    }

    public int height165_
    {
        get => Node(34).height;
        set => Node(34).height = value;
    }

    public int alpha165_
    {
        get => Node(34).alpha;
        set => Node(34).alpha = value;
    }

    public GameMainBoxer? module165_ => Node(34).module as GameMainBoxer;

    public bool isVisible167_
    {
        get => Node(35).isVisible;
        set => Node(35).isVisible = value;
    }

    public int rotRate167_
    {
        get => Node(35).rotRate;
        set => Node(35).rotRate = value;
    }

    public int dx167_
    {
        get => Node(35).dx;
        set => Node(35).dx = value;
    }

    public int dy167_
    {
        get => Node(35).dy;
        set => Node(35).dy = value;
    }

    public int width167_
    {
        get => Node(35).width;
        set => Node(35).width = value;
    }

    public int height167_
    {
        get => Node(35).height;
        set => Node(35).height = value;
    }

    public int alpha167_
    {
        get => Node(35).alpha;
        set => Node(35).alpha = value;
    }

    public GameMainBoxer? module167_ => Node(35).module as GameMainBoxer;

    public bool isVisible170_
    {
        get => Node(36).isVisible;
        set => Node(36).isVisible = value;
    }

    public int rotRate170_
    {
        get => Node(36).rotRate;
        set => Node(36).rotRate = value;
    }

    public int dx170_
    {
        get => Node(36).dx;
        set => Node(36).dx = value;
    }

    public int dy170_
    {
        get => Node(36).dy;
        set => Node(36).dy = value;
    }

    public int width170_
    {
        get => Node(36).width;
        set => Node(36).width = value;
    }

    public int height170_
    {
        get => Node(36).height;
        set => Node(36).height = value;
    }

    public int alpha170_
    {
        get => Node(36).alpha;
        set => Node(36).alpha = value;
    }

    public int u170_
    {
        get => Node(36).u;
        set => Node(36).u = value;
    }

    public int v170_
    {
        get => Node(36).v;
        set => Node(36).v = value;
    }

    public int swidth170_
    {
        get => Node(36).swidth;
        set => Node(36).swidth = value;
    }

    public int sheight170_
    {
        get => Node(36).sheight;
        set => Node(36).sheight = value;
    }

    public int imageId170_
    {
        get => Node(36).imageId;
        set => Node(36).imageId = value;
    }

    public bool isVisible171_
    {
        get => Node(37).isVisible;
        set => Node(37).isVisible = value;
    }

    public int rotRate171_
    {
        get => Node(37).rotRate;
        set => Node(37).rotRate = value;
    }

    public int dx171_
    {
        get => Node(37).dx;
        set => Node(37).dx = value;
    }

    public int dy171_
    {
        get => Node(37).dy;
        set => Node(37).dy = value;
    }

    public int width171_
    {
        get => Node(37).width;
        set => Node(37).width = value;
    }

    public int height171_
    {
        get => Node(37).height;
        set => Node(37).height = value;
    }

    public int alpha171_
    {
        get => Node(37).alpha;
        set => Node(37).alpha = value;
    }

    public string? text171_
    {
        get => Node(37).text;
        set => Node(37).text = value;
    }

    public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);

    public virtual void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);

    public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);

    public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);

    public virtual void OnDrawSmileIcon(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawSmileIcon(OnDrawData data)
    {
    }

    public virtual void OnDrawMoneyIcon(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawMoneyIcon(OnDrawData data)
    {
    }

    public virtual void OnDrawStar(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawStar(OnDrawData data)
    {
    }

    public virtual void OnDrawMap(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawMap(OnDrawData data)
    {
    }

    protected override void OnDrawHook(int uid, Graphics g, int x, int y, OnDrawData data)
    {
        switch (uid)
        {
            case 201:
                OnDrawSmileIcon(g, x, y);
                OnDrawSmileIcon(data);
                break;
            case 202:
                OnDrawMoneyIcon(g, x, y);
                OnDrawMoneyIcon(data);
                break;
            case 203:
                OnDrawStar(g, x, y);
                OnDrawStar(data);
                break;
            case 204:
                OnDrawMap(g, x, y);
                OnDrawMap(data);
                break;
        }
    }

    protected virtual GameMainBoxer MakeSubFormGameMainBoxer169() => new global::form.GameMainBoxer();

    protected virtual void OnInitModuleGameMainBoxer169(GameMainBoxer module)
    {
    }

    protected virtual GameMainBoxer MakeSubFormGameMainBoxer156() => new global::form.GameMainBoxer();

    protected virtual void OnInitModuleGameMainBoxer156(GameMainBoxer module)
    {
    }

    protected virtual GameMainBoxer MakeSubFormGameMainBoxer165() => new global::form.GameMainBoxer();

    protected virtual void OnInitModuleGameMainBoxer165(GameMainBoxer module)
    {
    }

    protected virtual GameMainBoxer MakeSubFormGameMainBoxer167() => new global::form.GameMainBoxer();

    protected virtual void OnInitModuleGameMainBoxer167(GameMainBoxer module)
    {
    }

    protected override global::form.SubFormEx? MakeModule(int uid)
    {
        switch (uid)
        {
            case 169:
                return MakeSubFormGameMainBoxer169();
            case 156:
                return MakeSubFormGameMainBoxer156();
            case 165:
                return MakeSubFormGameMainBoxer165();
            case 167:
                return MakeSubFormGameMainBoxer167();
            default:
                return null;
        }
    }

    protected override void OnInitModule(int uid, global::form.SubFormEx module)
    {
        switch (uid)
        {
            case 169:
                OnInitModuleGameMainBoxer169((GameMainBoxer)module);
                break;
            case 156:
                OnInitModuleGameMainBoxer156((GameMainBoxer)module);
                break;
            case 165:
                OnInitModuleGameMainBoxer165((GameMainBoxer)module);
                break;
            case 167:
                OnInitModuleGameMainBoxer167((GameMainBoxer)module);
                break;
        }
    }
}
