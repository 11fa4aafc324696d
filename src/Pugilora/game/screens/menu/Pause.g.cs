// Made from assets/layouts/menu/Pause.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout menu/Pause.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class Pause : global::form.SubFormLayout
{
    public const string LAYOUT = "menu/Pause.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public Pause()
        : base(LAYOUT)
    {
    }

    public string? boxerName0_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public string? boxerName1_
    {
        get => VarText(1);
        set => SetVarText(1, value);
    }

    public string? boxerName2_
    {
        get => VarText(2);
        set => SetVarText(2, value);
    }

    public int num0_
    {
        get => VarInt(0);
        set => SetVarInt(0, value);
    }

    public int num1_
    {
        get => VarInt(1);
        set => SetVarInt(1, value);
    }

    public int num2_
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

    public bool isVisible44_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate44_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx44_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy44_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width44_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height44_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha44_
    {
        get => Node(1).alpha;
        set => Node(1).alpha = value;
    }

    public string? text44_
    {
        get => Node(1).text;
        set => Node(1).text = value;
    }

    public bool isVisible15_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate15_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx15_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy15_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width15_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height15_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha15_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public bool isVisible51_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate51_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx51_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy51_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width51_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height51_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha51_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public int u51_
    {
        get => Node(3).u;
        set => Node(3).u = value;
    }

    public int v51_
    {
        get => Node(3).v;
        set => Node(3).v = value;
    }

    public int swidth51_
    {
        get => Node(3).swidth;
        set => Node(3).swidth = value;
    }

    public int sheight51_
    {
        get => Node(3).sheight;
        set => Node(3).sheight = value;
    }

    public int imageId51_
    {
        get => Node(3).imageId;
        set => Node(3).imageId = value;
    }

    public bool isVisible65_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate65_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx65_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy65_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width65_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height65_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha65_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public bool isVisible72_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate72_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx72_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy72_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width72_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height72_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha72_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public string? text72_
    {
        get => Node(5).text;
        set => Node(5).text = value;
    }

    public MyTextLayout textLayout72_ => Node(5).textLayout!;

    public string? oldTextLayoutText72_
    {
        get => Node(5).oldTextLayoutText;
        set => Node(5).oldTextLayoutText = value;
    }

    public bool isVisible22_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate22_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx22_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy22_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width22_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height22_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha22_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public int scale22_
    {
        get => Node(6).scale;
        set => Node(6).scale = value;
    }

    public int sebId22_
    {
        get => Node(6).sebId;
        set => Node(6).sebId = value;
    }

    public bool isVisible140_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate140_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx140_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy140_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width140_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height140_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha140_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public string? text140_
    {
        get => Node(7).text;
        set => Node(7).text = value;
    }

    public MyTextLayout textLayout140_ => Node(7).textLayout!;

    public string? oldTextLayoutText140_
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

    public bool isVisible53_
    {
        get => Node(9).isVisible;
        set => Node(9).isVisible = value;
    }

    public int rotRate53_
    {
        get => Node(9).rotRate;
        set => Node(9).rotRate = value;
    }

    public int dx53_
    {
        get => Node(9).dx;
        set => Node(9).dx = value;
    }

    public int dy53_
    {
        get => Node(9).dy;
        set => Node(9).dy = value;
    }

    public int width53_
    {
        get => Node(9).width;
        set => Node(9).width = value;
    }

    public int height53_
    {
        get => Node(9).height;
        set => Node(9).height = value;
    }

    public int alpha53_
    {
        get => Node(9).alpha;
        set => Node(9).alpha = value;
    }

    public int u53_
    {
        get => Node(9).u;
        set => Node(9).u = value;
    }

    public int v53_
    {
        get => Node(9).v;
        set => Node(9).v = value;
    }

    public int swidth53_
    {
        get => Node(9).swidth;
        set => Node(9).swidth = value;
    }

    public int sheight53_
    {
        get => Node(9).sheight;
        set => Node(9).sheight = value;
    }

    public int imageId53_
    {
        get => Node(9).imageId;
        set => Node(9).imageId = value;
    }

    public bool isVisible67_
    {
        get => Node(10).isVisible;
        set => Node(10).isVisible = value;
    }

    public int rotRate67_
    {
        get => Node(10).rotRate;
        set => Node(10).rotRate = value;
    }

    public int dx67_
    {
        get => Node(10).dx;
        set => Node(10).dx = value;
    }

    public int dy67_
    {
        get => Node(10).dy;
        set => Node(10).dy = value;
    }

    public int width67_
    {
        get => Node(10).width;
        set => Node(10).width = value;
    }

    public int height67_
    {
        get => Node(10).height;
        set => Node(10).height = value;
    }

    public int alpha67_
    {
        get => Node(10).alpha;
        set => Node(10).alpha = value;
    }

    public bool isVisible80_
    {
        get => Node(11).isVisible;
        set => Node(11).isVisible = value;
    }

    public int rotRate80_
    {
        get => Node(11).rotRate;
        set => Node(11).rotRate = value;
    }

    public int dx80_
    {
        get => Node(11).dx;
        set => Node(11).dx = value;
    }

    public int dy80_
    {
        get => Node(11).dy;
        set => Node(11).dy = value;
    }

    public int width80_
    {
        get => Node(11).width;
        set => Node(11).width = value;
    }

    public int height80_
    {
        get => Node(11).height;
        set => Node(11).height = value;
    }

    public int alpha80_
    {
        get => Node(11).alpha;
        set => Node(11).alpha = value;
    }

    public string? text80_
    {
        get => Node(11).text;
        set => Node(11).text = value;
    }

    public MyTextLayout textLayout80_ => Node(11).textLayout!;

    public string? oldTextLayoutText80_
    {
        get => Node(11).oldTextLayoutText;
        set => Node(11).oldTextLayoutText = value;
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

    public int scale107_
    {
        get => Node(12).scale;
        set => Node(12).scale = value;
    }

    public int sebId107_
    {
        get => Node(12).sebId;
        set => Node(12).sebId = value;
    }

    public bool isVisible142_
    {
        get => Node(13).isVisible;
        set => Node(13).isVisible = value;
    }

    public int rotRate142_
    {
        get => Node(13).rotRate;
        set => Node(13).rotRate = value;
    }

    public int dx142_
    {
        get => Node(13).dx;
        set => Node(13).dx = value;
    }

    public int dy142_
    {
        get => Node(13).dy;
        set => Node(13).dy = value;
    }

    public int width142_
    {
        get => Node(13).width;
        set => Node(13).width = value;
    }

    public int height142_
    {
        get => Node(13).height;
        set => Node(13).height = value;
    }

    public int alpha142_
    {
        get => Node(13).alpha;
        set => Node(13).alpha = value;
    }

    public string? text142_
    {
        get => Node(13).text;
        set => Node(13).text = value;
    }

    public MyTextLayout textLayout142_ => Node(13).textLayout!;

    public string? oldTextLayoutText142_
    {
        get => Node(13).oldTextLayoutText;
        set => Node(13).oldTextLayoutText = value;
    }

    public bool isVisible19_
    {
        get => Node(14).isVisible;
        set => Node(14).isVisible = value;
    }

    public int rotRate19_
    {
        get => Node(14).rotRate;
        set => Node(14).rotRate = value;
    }

    public int dx19_
    {
        get => Node(14).dx;
        set => Node(14).dx = value;
    }

    public int dy19_
    {
        get => Node(14).dy;
        set => Node(14).dy = value;
    }

    public int width19_
    {
        get => Node(14).width;
        set => Node(14).width = value;
    }

    public int height19_
    {
        get => Node(14).height;
        set => Node(14).height = value;
    }

    public int alpha19_
    {
        get => Node(14).alpha;
        set => Node(14).alpha = value;
    }

    public bool isVisible55_
    {
        get => Node(15).isVisible;
        set => Node(15).isVisible = value;
    }

    public int rotRate55_
    {
        get => Node(15).rotRate;
        set => Node(15).rotRate = value;
    }

    public int dx55_
    {
        get => Node(15).dx;
        set => Node(15).dx = value;
    }

    public int dy55_
    {
        get => Node(15).dy;
        set => Node(15).dy = value;
    }

    public int width55_
    {
        get => Node(15).width;
        set => Node(15).width = value;
    }

    public int height55_
    {
        get => Node(15).height;
        set => Node(15).height = value;
    }

    public int alpha55_
    {
        get => Node(15).alpha;
        set => Node(15).alpha = value;
    }

    public int u55_
    {
        get => Node(15).u;
        set => Node(15).u = value;
    }

    public int v55_
    {
        get => Node(15).v;
        set => Node(15).v = value;
    }

    public int swidth55_
    {
        get => Node(15).swidth;
        set => Node(15).swidth = value;
    }

    public int sheight55_
    {
        get => Node(15).sheight;
        set => Node(15).sheight = value;
    }

    public int imageId55_
    {
        get => Node(15).imageId;
        set => Node(15).imageId = value;
    }

    public bool isVisible69_
    {
        get => Node(16).isVisible;
        set => Node(16).isVisible = value;
    }

    public int rotRate69_
    {
        get => Node(16).rotRate;
        set => Node(16).rotRate = value;
    }

    public int dx69_
    {
        get => Node(16).dx;
        set => Node(16).dx = value;
    }

    public int dy69_
    {
        get => Node(16).dy;
        set => Node(16).dy = value;
    }

    public int width69_
    {
        get => Node(16).width;
        set => Node(16).width = value;
    }

    public int height69_
    {
        get => Node(16).height;
        set => Node(16).height = value;
    }

    public int alpha69_
    {
        get => Node(16).alpha;
        set => Node(16).alpha = value;
    }

    public bool isVisible82_
    {
        get => Node(17).isVisible;
        set => Node(17).isVisible = value;
    }

    public int rotRate82_
    {
        get => Node(17).rotRate;
        set => Node(17).rotRate = value;
    }

    public int dx82_
    {
        get => Node(17).dx;
        set => Node(17).dx = value;
    }

    public int dy82_
    {
        get => Node(17).dy;
        set => Node(17).dy = value;
    }

    public int width82_
    {
        get => Node(17).width;
        set => Node(17).width = value;
    }

    public int height82_
    {
        get => Node(17).height;
        set => Node(17).height = value;
    }

    public int alpha82_
    {
        get => Node(17).alpha;
        set => Node(17).alpha = value;
    }

    public string? text82_
    {
        get => Node(17).text;
        set => Node(17).text = value;
    }

    public MyTextLayout textLayout82_ => Node(17).textLayout!;

    public string? oldTextLayoutText82_
    {
        get => Node(17).oldTextLayoutText;
        set => Node(17).oldTextLayoutText = value;
    }

    public bool isVisible109_
    {
        get => Node(18).isVisible;
        set => Node(18).isVisible = value;
    }

    public int rotRate109_
    {
        get => Node(18).rotRate;
        set => Node(18).rotRate = value;
    }

    public int dx109_
    {
        get => Node(18).dx;
        set => Node(18).dx = value;
    }

    public int dy109_
    {
        get => Node(18).dy;
        set => Node(18).dy = value;
    }

    public int width109_
    {
        get => Node(18).width;
        set => Node(18).width = value;
    }

    public int height109_
    {
        get => Node(18).height;
        set => Node(18).height = value;
    }

    public int alpha109_
    {
        get => Node(18).alpha;
        set => Node(18).alpha = value;
    }

    public int scale109_
    {
        get => Node(18).scale;
        set => Node(18).scale = value;
    }

    public int sebId109_
    {
        get => Node(18).sebId;
        set => Node(18).sebId = value;
    }

    public bool isVisible144_
    {
        get => Node(19).isVisible;
        set => Node(19).isVisible = value;
    }

    public int rotRate144_
    {
        get => Node(19).rotRate;
        set => Node(19).rotRate = value;
    }

    public int dx144_
    {
        get => Node(19).dx;
        set => Node(19).dx = value;
    }

    public int dy144_
    {
        get => Node(19).dy;
        set => Node(19).dy = value;
    }

    public int width144_
    {
        get => Node(19).width;
        set => Node(19).width = value;
    }

    public int height144_
    {
        get => Node(19).height;
        set => Node(19).height = value;
    }

    public int alpha144_
    {
        get => Node(19).alpha;
        set => Node(19).alpha = value;
    }

    public string? text144_
    {
        get => Node(19).text;
        set => Node(19).text = value;
    }

    public MyTextLayout textLayout144_ => Node(19).textLayout!;

    public string? oldTextLayoutText144_
    {
        get => Node(19).oldTextLayoutText;
        set => Node(19).oldTextLayoutText = value;
    }

    public bool isVisible32_
    {
        get => Node(20).isVisible;
        set => Node(20).isVisible = value;
    }

    public int rotRate32_
    {
        get => Node(20).rotRate;
        set => Node(20).rotRate = value;
    }

    public int dx32_
    {
        get => Node(20).dx;
        set => Node(20).dx = value;
    }

    public int dy32_
    {
        get => Node(20).dy;
        set => Node(20).dy = value;
    }

    public int width32_
    {
        get => Node(20).width;
        set => Node(20).width = value;
    }

    public int height32_
    {
        get => Node(20).height;
        set => Node(20).height = value;
    }

    public int alpha32_
    {
        get => Node(20).alpha;
        set => Node(20).alpha = value;
    }

    public bool isVisible60_
    {
        get => Node(21).isVisible;
        set => Node(21).isVisible = value;
    }

    public int rotRate60_
    {
        get => Node(21).rotRate;
        set => Node(21).rotRate = value;
    }

    public int dx60_
    {
        get => Node(21).dx;
        set => Node(21).dx = value;
    }

    public int dy60_
    {
        get => Node(21).dy;
        set => Node(21).dy = value;
    }

    public int width60_
    {
        get => Node(21).width;
        set => Node(21).width = value;
    }

    public int height60_
    {
        get => Node(21).height;
        set => Node(21).height = value;
    }

    public int alpha60_
    {
        get => Node(21).alpha;
        set => Node(21).alpha = value;
    }

    public int u60_
    {
        get => Node(21).u;
        set => Node(21).u = value;
    }

    public int v60_
    {
        get => Node(21).v;
        set => Node(21).v = value;
    }

    public int swidth60_
    {
        get => Node(21).swidth;
        set => Node(21).swidth = value;
    }

    public int sheight60_
    {
        get => Node(21).sheight;
        set => Node(21).sheight = value;
    }

    public int imageId60_
    {
        get => Node(21).imageId;
        set => Node(21).imageId = value;
    }

    public bool isVisible34_
    {
        get => Node(22).isVisible;
        set => Node(22).isVisible = value;
    }

    public int rotRate34_
    {
        get => Node(22).rotRate;
        set => Node(22).rotRate = value;
    }

    public int dx34_
    {
        get => Node(22).dx;
        set => Node(22).dx = value;
    }

    public int dy34_
    {
        get => Node(22).dy;
        set => Node(22).dy = value;
    }

    public int width34_
    {
        get => Node(22).width;
        set => Node(22).width = value;
    }

    public int height34_
    {
        get => Node(22).height;
        set => Node(22).height = value;
    }

    public int alpha34_
    {
        get => Node(22).alpha;
        set => Node(22).alpha = value;
    }

    public string? text34_
    {
        get => Node(22).text;
        set => Node(22).text = value;
    }

    public MyTextLayout textLayout34_ => Node(22).textLayout!;

    public string? oldTextLayoutText34_
    {
        get => Node(22).oldTextLayoutText;
        set => Node(22).oldTextLayoutText = value;
    }

    public bool isVisible125_
    {
        get => Node(23).isVisible;
        set => Node(23).isVisible = value;
    }

    public int rotRate125_
    {
        get => Node(23).rotRate;
        set => Node(23).rotRate = value;
    }

    public int dx125_
    {
        get => Node(23).dx;
        set => Node(23).dx = value;
    }

    public int dy125_
    {
        get => Node(23).dy;
        set => Node(23).dy = value;
    }

    public int width125_
    {
        get => Node(23).width;
        set => Node(23).width = value;
    }

    public int height125_
    {
        get => Node(23).height;
        set => Node(23).height = value;
    }

    public int alpha125_
    {
        get => Node(23).alpha;
        set => Node(23).alpha = value;
    }

    public int scale125_
    {
        get => Node(23).scale;
        set => Node(23).scale = value;
    }

    public int frame125_
    {
        get => Node(23).frame;
        set => Node(23).frame = value;
    }

    public int imageId125_
    {
        get => Node(23).imageId;
        set => Node(23).imageId = value;
    }

    public int loopNum125_
    {
        get => Node(23).loopNum;
        set => Node(23).loopNum = value;
    }

    public int[]? randImageIds125_
    {
        get => Node(23).randImageIds;
        set => Node(23).randImageIds = value;
    }

    public int flipMode125_
    {
        get => Node(23).flipMode;
        set => Node(23).flipMode = value;
    }

    public int sebId125_
    {
        get => Node(23).sebId;
        set => Node(23).sebId = value;
    }

    public bool isVisible116_
    {
        get => Node(24).isVisible;
        set => Node(24).isVisible = value;
    }

    public int rotRate116_
    {
        get => Node(24).rotRate;
        set => Node(24).rotRate = value;
    }

    public int dx116_
    {
        get => Node(24).dx;
        set => Node(24).dx = value;
    }

    public int dy116_
    {
        get => Node(24).dy;
        set => Node(24).dy = value;
    }

    public int width116_
    {
        get => Node(24).width;
        set => Node(24).width = value;
    }

    public int height116_
    {
        get => Node(24).height;
        set => Node(24).height = value;
    }

    public int alpha116_
    {
        get => Node(24).alpha;
        set => Node(24).alpha = value;
    }

    public bool isVisible166_
    {
        get => Node(25).isVisible;
        set => Node(25).isVisible = value;
    }

    public int rotRate166_
    {
        get => Node(25).rotRate;
        set => Node(25).rotRate = value;
    }

    public int dx166_
    {
        get => Node(25).dx;
        set => Node(25).dx = value;
    }

    public int dy166_
    {
        get => Node(25).dy;
        set => Node(25).dy = value;
    }

    public int width166_
    {
        get => Node(25).width;
        set => Node(25).width = value;
    }

    public int height166_
    {
        get => Node(25).height;
        set => Node(25).height = value;
    }

    public int alpha166_
    {
        get => Node(25).alpha;
        set => Node(25).alpha = value;
    }

    public string? text166_
    {
        get => Node(25).text;
        set => Node(25).text = value;
    }

    public bool isVisible36_
    {
        get => Node(26).isVisible;
        set => Node(26).isVisible = value;
    }

    public int rotRate36_
    {
        get => Node(26).rotRate;
        set => Node(26).rotRate = value;
    }

    public int dx36_
    {
        get => Node(26).dx;
        set => Node(26).dx = value;
    }

    public int dy36_
    {
        get => Node(26).dy;
        set => Node(26).dy = value;
    }

    public int width36_
    {
        get => Node(26).width;
        set => Node(26).width = value;
    }

    public int height36_
    {
        get => Node(26).height;
        set => Node(26).height = value;
    }

    public int alpha36_
    {
        get => Node(26).alpha;
        set => Node(26).alpha = value;
    }

    public bool isVisible62_
    {
        get => Node(27).isVisible;
        set => Node(27).isVisible = value;
    }

    public int rotRate62_
    {
        get => Node(27).rotRate;
        set => Node(27).rotRate = value;
    }

    public int dx62_
    {
        get => Node(27).dx;
        set => Node(27).dx = value;
    }

    public int dy62_
    {
        get => Node(27).dy;
        set => Node(27).dy = value;
    }

    public int width62_
    {
        get => Node(27).width;
        set => Node(27).width = value;
    }

    public int height62_
    {
        get => Node(27).height;
        set => Node(27).height = value;
    }

    public int alpha62_
    {
        get => Node(27).alpha;
        set => Node(27).alpha = value;
    }

    public int u62_
    {
        get => Node(27).u;
        set => Node(27).u = value;
    }

    public int v62_
    {
        get => Node(27).v;
        set => Node(27).v = value;
    }

    public int swidth62_
    {
        get => Node(27).swidth;
        set => Node(27).swidth = value;
    }

    public int sheight62_
    {
        get => Node(27).sheight;
        set => Node(27).sheight = value;
    }

    public int imageId62_
    {
        get => Node(27).imageId;
        set => Node(27).imageId = value;
    }

    public bool isVisible38_
    {
        get => Node(28).isVisible;
        set => Node(28).isVisible = value;
    }

    public int rotRate38_
    {
        get => Node(28).rotRate;
        set => Node(28).rotRate = value;
    }

    public int dx38_
    {
        get => Node(28).dx;
        set => Node(28).dx = value;
    }

    public int dy38_
    {
        get => Node(28).dy;
        set => Node(28).dy = value;
    }

    public int width38_
    {
        get => Node(28).width;
        set => Node(28).width = value;
    }

    public int height38_
    {
        get => Node(28).height;
        set => Node(28).height = value;
    }

    public int alpha38_
    {
        get => Node(28).alpha;
        set => Node(28).alpha = value;
    }

    public string? text38_
    {
        get => Node(28).text;
        set => Node(28).text = value;
    }

    public MyTextLayout textLayout38_ => Node(28).textLayout!;

    public string? oldTextLayoutText38_
    {
        get => Node(28).oldTextLayoutText;
        set => Node(28).oldTextLayoutText = value;
    }

    public bool isVisible40_
    {
        get => Node(29).isVisible;
        set => Node(29).isVisible = value;
    }

    public int rotRate40_
    {
        get => Node(29).rotRate;
        set => Node(29).rotRate = value;
    }

    public int dx40_
    {
        get => Node(29).dx;
        set => Node(29).dx = value;
    }

    public int dy40_
    {
        get => Node(29).dy;
        set => Node(29).dy = value;
    }

    public int width40_
    {
        get => Node(29).width;
        set => Node(29).width = value;
    }

    public int height40_
    {
        get => Node(29).height;
        set => Node(29).height = value;
    }

    public int alpha40_
    {
        get => Node(29).alpha;
        set => Node(29).alpha = value;
    }

    public bool isVisible64_
    {
        get => Node(30).isVisible;
        set => Node(30).isVisible = value;
    }

    public int rotRate64_
    {
        get => Node(30).rotRate;
        set => Node(30).rotRate = value;
    }

    public int dx64_
    {
        get => Node(30).dx;
        set => Node(30).dx = value;
    }

    public int dy64_
    {
        get => Node(30).dy;
        set => Node(30).dy = value;
    }

    public int width64_
    {
        get => Node(30).width;
        set => Node(30).width = value;
    }

    public int height64_
    {
        get => Node(30).height;
        set => Node(30).height = value;
    }

    public int alpha64_
    {
        get => Node(30).alpha;
        set => Node(30).alpha = value;
    }

    public int u64_
    {
        get => Node(30).u;
        set => Node(30).u = value;
    }

    public int v64_
    {
        get => Node(30).v;
        set => Node(30).v = value;
    }

    public int swidth64_
    {
        get => Node(30).swidth;
        set => Node(30).swidth = value;
    }

    public int sheight64_
    {
        get => Node(30).sheight;
        set => Node(30).sheight = value;
    }

    public int imageId64_
    {
        get => Node(30).imageId;
        set => Node(30).imageId = value;
    }

    public bool isVisible42_
    {
        get => Node(31).isVisible;
        set => Node(31).isVisible = value;
    }

    public int rotRate42_
    {
        get => Node(31).rotRate;
        set => Node(31).rotRate = value;
    }

    public int dx42_
    {
        get => Node(31).dx;
        set => Node(31).dx = value;
    }

    public int dy42_
    {
        get => Node(31).dy;
        set => Node(31).dy = value;
    }

    public int width42_
    {
        get => Node(31).width;
        set => Node(31).width = value;
    }

    public int height42_
    {
        get => Node(31).height;
        set => Node(31).height = value;
    }

    public int alpha42_
    {
        get => Node(31).alpha;
        set => Node(31).alpha = value;
    }

    public string? text42_
    {
        get => Node(31).text;
        set => Node(31).text = value;
    }

    public MyTextLayout textLayout42_ => Node(31).textLayout!;

    public string? oldTextLayoutText42_
    {
        get => Node(31).oldTextLayoutText;
        set => Node(31).oldTextLayoutText = value;
    }

    public bool isVisible48_
    {
        get => Node(32).isVisible;
        set => Node(32).isVisible = value;
    }

    public int rotRate48_
    {
        get => Node(32).rotRate;
        set => Node(32).rotRate = value;
    }

    public int dx48_
    {
        get => Node(32).dx;
        set => Node(32).dx = value;
    }

    public int dy48_
    {
        get => Node(32).dy;
        set => Node(32).dy = value;
    }

    public int width48_
    {
        get => Node(32).width;
        set => Node(32).width = value;
    }

    public int height48_
    {
        get => Node(32).height;
        set => Node(32).height = value;
    }

    public int alpha48_
    {
        get => Node(32).alpha;
        set => Node(32).alpha = value;
    }

    public bool isVisible58_
    {
        get => Node(33).isVisible;
        set => Node(33).isVisible = value;
    }

    public int rotRate58_
    {
        get => Node(33).rotRate;
        set => Node(33).rotRate = value;
    }

    public int dx58_
    {
        get => Node(33).dx;
        set => Node(33).dx = value;
    }

    public int dy58_
    {
        get => Node(33).dy;
        set => Node(33).dy = value;
    }

    public int width58_
    {
        get => Node(33).width;
        set => Node(33).width = value;
    }

    public int height58_
    {
        get => Node(33).height;
        set => Node(33).height = value;
    }

    public int alpha58_
    {
        get => Node(33).alpha;
        set => Node(33).alpha = value;
    }

    public int u58_
    {
        get => Node(33).u;
        set => Node(33).u = value;
    }

    public int v58_
    {
        get => Node(33).v;
        set => Node(33).v = value;
    }

    public int swidth58_
    {
        get => Node(33).swidth;
        set => Node(33).swidth = value;
    }

    public int sheight58_
    {
        get => Node(33).sheight;
        set => Node(33).sheight = value;
    }

    public int imageId58_
    {
        get => Node(33).imageId;
        set => Node(33).imageId = value;
    }

    public bool isVisible50_
    {
        get => Node(34).isVisible;
        set => Node(34).isVisible = value;
    }

    public int rotRate50_
    {
        get => Node(34).rotRate;
        set => Node(34).rotRate = value;
    }

    public int dx50_
    {
        get => Node(34).dx;
        set => Node(34).dx = value;
    }

    public int dy50_
    {
        get => Node(34).dy;
        set => Node(34).dy = value;
    }

    public int width50_
    {
        get => Node(34).width;
        set => Node(34).width = value;
    }

    public int height50_
    {
        get => Node(34).height;
        set => Node(34).height = value;
    }

    public int alpha50_
    {
        get => Node(34).alpha;
        set => Node(34).alpha = value;
    }

    public string? text50_
    {
        get => Node(34).text;
        set => Node(34).text = value;
    }

    public MyTextLayout textLayout50_ => Node(34).textLayout!;

    public string? oldTextLayoutText50_
    {
        get => Node(34).oldTextLayoutText;
        set => Node(34).oldTextLayoutText = value;
    }

    public bool isVisible85_
    {
        get => Node(35).isVisible;
        set => Node(35).isVisible = value;
    }

    public int rotRate85_
    {
        get => Node(35).rotRate;
        set => Node(35).rotRate = value;
    }

    public int dx85_
    {
        get => Node(35).dx;
        set => Node(35).dx = value;
    }

    public int dy85_
    {
        get => Node(35).dy;
        set => Node(35).dy = value;
    }

    public int width85_
    {
        get => Node(35).width;
        set => Node(35).width = value;
    }

    public int height85_
    {
        get => Node(35).height;
        set => Node(35).height = value;
    }

    public int alpha85_
    {
        get => Node(35).alpha;
        set => Node(35).alpha = value;
    }

    public bool isVisible86_
    {
        get => Node(36).isVisible;
        set => Node(36).isVisible = value;
    }

    public int rotRate86_
    {
        get => Node(36).rotRate;
        set => Node(36).rotRate = value;
    }

    public int dx86_
    {
        get => Node(36).dx;
        set => Node(36).dx = value;
    }

    public int dy86_
    {
        get => Node(36).dy;
        set => Node(36).dy = value;
    }

    public int width86_
    {
        get => Node(36).width;
        set => Node(36).width = value;
    }

    public int height86_
    {
        get => Node(36).height;
        set => Node(36).height = value;
    }

    public int alpha86_
    {
        get => Node(36).alpha;
        set => Node(36).alpha = value;
    }

    public int u86_
    {
        get => Node(36).u;
        set => Node(36).u = value;
    }

    public int v86_
    {
        get => Node(36).v;
        set => Node(36).v = value;
    }

    public int swidth86_
    {
        get => Node(36).swidth;
        set => Node(36).swidth = value;
    }

    public int sheight86_
    {
        get => Node(36).sheight;
        set => Node(36).sheight = value;
    }

    public int imageId86_
    {
        get => Node(36).imageId;
        set => Node(36).imageId = value;
    }

    public bool isVisible87_
    {
        get => Node(37).isVisible;
        set => Node(37).isVisible = value;
    }

    public int rotRate87_
    {
        get => Node(37).rotRate;
        set => Node(37).rotRate = value;
    }

    public int dx87_
    {
        get => Node(37).dx;
        set => Node(37).dx = value;
    }

    public int dy87_
    {
        get => Node(37).dy;
        set => Node(37).dy = value;
    }

    public int width87_
    {
        get => Node(37).width;
        set => Node(37).width = value;
    }

    public int height87_
    {
        get => Node(37).height;
        set => Node(37).height = value;
    }

    public int alpha87_
    {
        get => Node(37).alpha;
        set => Node(37).alpha = value;
    }

    public string? text87_
    {
        get => Node(37).text;
        set => Node(37).text = value;
    }

    public MyTextLayout textLayout87_ => Node(37).textLayout!;

    public string? oldTextLayoutText87_
    {
        get => Node(37).oldTextLayoutText;
        set => Node(37).oldTextLayoutText = value;
    }

    public bool isVisible129_
    {
        get => Node(38).isVisible;
        set => Node(38).isVisible = value;
    }

    public int rotRate129_
    {
        get => Node(38).rotRate;
        set => Node(38).rotRate = value;
    }

    public int dx129_
    {
        get => Node(38).dx;
        set => Node(38).dx = value;
    }

    public int dy129_
    {
        get => Node(38).dy;
        set => Node(38).dy = value;
    }

    public int width129_
    {
        get => Node(38).width;
        set => Node(38).width = value;
    }

    public int height129_
    {
        get => Node(38).height;
        set => Node(38).height = value;
    }

    public int alpha129_
    {
        get => Node(38).alpha;
        set => Node(38).alpha = value;
    }

    public int scale129_
    {
        get => Node(38).scale;
        set => Node(38).scale = value;
    }

    public int frame129_
    {
        get => Node(38).frame;
        set => Node(38).frame = value;
    }

    public int imageId129_
    {
        get => Node(38).imageId;
        set => Node(38).imageId = value;
    }

    public int loopNum129_
    {
        get => Node(38).loopNum;
        set => Node(38).loopNum = value;
    }

    public int[]? randImageIds129_
    {
        get => Node(38).randImageIds;
        set => Node(38).randImageIds = value;
    }

    public int flipMode129_
    {
        get => Node(38).flipMode;
        set => Node(38).flipMode = value;
    }

    public int sebId129_
    {
        get => Node(38).sebId;
        set => Node(38).sebId = value;
    }

    public bool isVisible124_
    {
        get => Node(39).isVisible;
        set => Node(39).isVisible = value;
    }

    public int rotRate124_
    {
        get => Node(39).rotRate;
        set => Node(39).rotRate = value;
    }

    public int dx124_
    {
        get => Node(39).dx;
        set => Node(39).dx = value;
    }

    public int dy124_
    {
        get => Node(39).dy;
        set => Node(39).dy = value;
    }

    public int width124_
    {
        get => Node(39).width;
        set => Node(39).width = value;
    }

    public int height124_
    {
        get => Node(39).height;
        set => Node(39).height = value;
    }

    public int alpha124_
    {
        get => Node(39).alpha;
        set => Node(39).alpha = value;
    }

    public bool isVisible89_
    {
        get => Node(40).isVisible;
        set => Node(40).isVisible = value;
    }

    public int rotRate89_
    {
        get => Node(40).rotRate;
        set => Node(40).rotRate = value;
    }

    public int dx89_
    {
        get => Node(40).dx;
        set => Node(40).dx = value;
    }

    public int dy89_
    {
        get => Node(40).dy;
        set => Node(40).dy = value;
    }

    public int width89_
    {
        get => Node(40).width;
        set => Node(40).width = value;
    }

    public int height89_
    {
        get => Node(40).height;
        set => Node(40).height = value;
    }

    public int alpha89_
    {
        get => Node(40).alpha;
        set => Node(40).alpha = value;
    }

    public bool isVisible91_
    {
        get => Node(41).isVisible;
        set => Node(41).isVisible = value;
    }

    public int rotRate91_
    {
        get => Node(41).rotRate;
        set => Node(41).rotRate = value;
    }

    public int dx91_
    {
        get => Node(41).dx;
        set => Node(41).dx = value;
    }

    public int dy91_
    {
        get => Node(41).dy;
        set => Node(41).dy = value;
    }

    public int width91_
    {
        get => Node(41).width;
        set => Node(41).width = value;
    }

    public int height91_
    {
        get => Node(41).height;
        set => Node(41).height = value;
    }

    public int alpha91_
    {
        get => Node(41).alpha;
        set => Node(41).alpha = value;
    }

    public int u91_
    {
        get => Node(41).u;
        set => Node(41).u = value;
    }

    public int v91_
    {
        get => Node(41).v;
        set => Node(41).v = value;
    }

    public int swidth91_
    {
        get => Node(41).swidth;
        set => Node(41).swidth = value;
    }

    public int sheight91_
    {
        get => Node(41).sheight;
        set => Node(41).sheight = value;
    }

    public int imageId91_
    {
        get => Node(41).imageId;
        set => Node(41).imageId = value;
    }

    public bool isVisible127_
    {
        get => Node(42).isVisible;
        set => Node(42).isVisible = value;
    }

    public int rotRate127_
    {
        get => Node(42).rotRate;
        set => Node(42).rotRate = value;
    }

    public int dx127_
    {
        get => Node(42).dx;
        set => Node(42).dx = value;
    }

    public int dy127_
    {
        get => Node(42).dy;
        set => Node(42).dy = value;
    }

    public int width127_
    {
        get => Node(42).width;
        set => Node(42).width = value;
    }

    public int height127_
    {
        get => Node(42).height;
        set => Node(42).height = value;
    }

    public int alpha127_
    {
        get => Node(42).alpha;
        set => Node(42).alpha = value;
    }

    public int scale127_
    {
        get => Node(42).scale;
        set => Node(42).scale = value;
    }

    public int frame127_
    {
        get => Node(42).frame;
        set => Node(42).frame = value;
    }

    public int imageId127_
    {
        get => Node(42).imageId;
        set => Node(42).imageId = value;
    }

    public int loopNum127_
    {
        get => Node(42).loopNum;
        set => Node(42).loopNum = value;
    }

    public int[]? randImageIds127_
    {
        get => Node(42).randImageIds;
        set => Node(42).randImageIds = value;
    }

    public int flipMode127_
    {
        get => Node(42).flipMode;
        set => Node(42).flipMode = value;
    }

    public int sebId127_
    {
        get => Node(42).sebId;
        set => Node(42).sebId = value;
    }

    public bool isVisible93_
    {
        get => Node(43).isVisible;
        set => Node(43).isVisible = value;
    }

    public int rotRate93_
    {
        get => Node(43).rotRate;
        set => Node(43).rotRate = value;
    }

    public int dx93_
    {
        get => Node(43).dx;
        set => Node(43).dx = value;
    }

    public int dy93_
    {
        get => Node(43).dy;
        set => Node(43).dy = value;
    }

    public int width93_
    {
        get => Node(43).width;
        set => Node(43).width = value;
    }

    public int height93_
    {
        get => Node(43).height;
        set => Node(43).height = value;
    }

    public int alpha93_
    {
        get => Node(43).alpha;
        set => Node(43).alpha = value;
    }

    public string? text93_
    {
        get => Node(43).text;
        set => Node(43).text = value;
    }

    public MyTextLayout textLayout93_ => Node(43).textLayout!;

    public string? oldTextLayoutText93_
    {
        get => Node(43).oldTextLayoutText;
        set => Node(43).oldTextLayoutText = value;
    }

    public bool isVisible122_
    {
        get => Node(44).isVisible;
        set => Node(44).isVisible = value;
    }

    public int rotRate122_
    {
        get => Node(44).rotRate;
        set => Node(44).rotRate = value;
    }

    public int dx122_
    {
        get => Node(44).dx;
        set => Node(44).dx = value;
    }

    public int dy122_
    {
        get => Node(44).dy;
        set => Node(44).dy = value;
    }

    public int width122_
    {
        get => Node(44).width;
        set => Node(44).width = value;
    }

    public int height122_
    {
        get => Node(44).height;
        set => Node(44).height = value;
    }

    public int alpha122_
    {
        get => Node(44).alpha;
        set => Node(44).alpha = value;
    }

    public bool isVisible231_
    {
        get => Node(45).isVisible;
        set => Node(45).isVisible = value;
    }

    public int rotRate231_
    {
        get => Node(45).rotRate;
        set => Node(45).rotRate = value;
    }

    public int dx231_
    {
        get => Node(45).dx;
        set => Node(45).dx = value;
    }

    public int dy231_
    {
        get => Node(45).dy;
        set => Node(45).dy = value;
    }

    public int width231_
    {
        get => Node(45).width;
        set => Node(45).width = value;
    }

    public int height231_
    {
        get => Node(45).height;
        set => Node(45).height = value;
    }

    public int alpha231_
    {
        get => Node(45).alpha;
        set => Node(45).alpha = value;
    }

    public string? text231_
    {
        get => Node(45).text;
        set => Node(45).text = value;
    }

    public bool isVisible130_
    {
        get => Node(46).isVisible;
        set => Node(46).isVisible = value;
    }

    public int rotRate130_
    {
        get => Node(46).rotRate;
        set => Node(46).rotRate = value;
    }

    public int dx130_
    {
        get => Node(46).dx;
        set => Node(46).dx = value;
    }

    public int dy130_
    {
        get => Node(46).dy;
        set => Node(46).dy = value;
    }

    public int width130_
    {
        get => Node(46).width;
        set => Node(46).width = value;
    }

    public int height130_
    {
        get => Node(46).height;
        set => Node(46).height = value;
    }

    public int alpha130_
    {
        get => Node(46).alpha;
        set => Node(46).alpha = value;
    }

    public string? text130_
    {
        get => Node(46).text;
        set => Node(46).text = value;
    }

    public bool isVisible200_
    {
        get => Node(47).isVisible;
        set => Node(47).isVisible = value;
    }

    public int rotRate200_
    {
        get => Node(47).rotRate;
        set => Node(47).rotRate = value;
    }

    public int dx200_
    {
        get => Node(47).dx;
        set => Node(47).dx = value;
    }

    public int dy200_
    {
        get => Node(47).dy;
        set => Node(47).dy = value;
    }

    public int width200_
    {
        get => Node(47).width;
        set => Node(47).width = value;
    }

    public int height200_
    {
        get => Node(47).height;
        set => Node(47).height = value;
    }

    public int alpha200_
    {
        get => Node(47).alpha;
        set => Node(47).alpha = value;
    }

    public string? text200_
    {
        get => Node(47).text;
        set => Node(47).text = value;
    }

    public bool isVisible202_
    {
        get => Node(48).isVisible;
        set => Node(48).isVisible = value;
    }

    public int rotRate202_
    {
        get => Node(48).rotRate;
        set => Node(48).rotRate = value;
    }

    public int dx202_
    {
        get => Node(48).dx;
        set => Node(48).dx = value;
    }

    public int dy202_
    {
        get => Node(48).dy;
        set => Node(48).dy = value;
    }

    public int width202_
    {
        get => Node(48).width;
        set => Node(48).width = value;
    }

    public int height202_
    {
        get => Node(48).height;
        set => Node(48).height = value;
    }

    public int alpha202_
    {
        get => Node(48).alpha;
        set => Node(48).alpha = value;
    }

    public string? text202_
    {
        get => Node(48).text;
        set => Node(48).text = value;
    }

    public bool isVisible204_
    {
        get => Node(49).isVisible;
        set => Node(49).isVisible = value;
    }

    public int rotRate204_
    {
        get => Node(49).rotRate;
        set => Node(49).rotRate = value;
    }

    public int dx204_
    {
        get => Node(49).dx;
        set => Node(49).dx = value;
    }

    public int dy204_
    {
        get => Node(49).dy;
        set => Node(49).dy = value;
    }

    public int width204_
    {
        get => Node(49).width;
        set => Node(49).width = value;
    }

    public int height204_
    {
        get => Node(49).height;
        set => Node(49).height = value;
    }

    public int alpha204_
    {
        get => Node(49).alpha;
        set => Node(49).alpha = value;
    }

    public string? text204_
    {
        get => Node(49).text;
        set => Node(49).text = value;
    }

    public bool isVisible205_
    {
        get => Node(50).isVisible;
        set => Node(50).isVisible = value;
    }

    public int rotRate205_
    {
        get => Node(50).rotRate;
        set => Node(50).rotRate = value;
    }

    public int dx205_
    {
        get => Node(50).dx;
        set => Node(50).dx = value;
    }

    public int dy205_
    {
        get => Node(50).dy;
        set => Node(50).dy = value;
    }

    public int width205_
    {
        get => Node(50).width;
        set => Node(50).width = value;
    }

    public int height205_
    {
        get => Node(50).height;
        set => Node(50).height = value;
    }

    public int alpha205_
    {
        get => Node(50).alpha;
        set => Node(50).alpha = value;
    }

    public int scale205_
    {
        get => Node(50).scale;
        set => Node(50).scale = value;
    }

    public int frame205_
    {
        get => Node(50).frame;
        set => Node(50).frame = value;
    }

    public int imageId205_
    {
        get => Node(50).imageId;
        set => Node(50).imageId = value;
    }

    public int loopNum205_
    {
        get => Node(50).loopNum;
        set => Node(50).loopNum = value;
    }

    public int[]? randImageIds205_
    {
        get => Node(50).randImageIds;
        set => Node(50).randImageIds = value;
    }

    public int flipMode205_
    {
        get => Node(50).flipMode;
        set => Node(50).flipMode = value;
    }

    public int sebId205_
    {
        get => Node(50).sebId;
        set => Node(50).sebId = value;
    }

    public bool isVisible206_
    {
        get => Node(51).isVisible;
        set => Node(51).isVisible = value;
    }

    public int rotRate206_
    {
        get => Node(51).rotRate;
        set => Node(51).rotRate = value;
    }

    public int dx206_
    {
        get => Node(51).dx;
        set => Node(51).dx = value;
    }

    public int dy206_
    {
        get => Node(51).dy;
        set => Node(51).dy = value;
    }

    public int width206_
    {
        get => Node(51).width;
        set => Node(51).width = value;
    }

    public int height206_
    {
        get => Node(51).height;
        set => Node(51).height = value;
    }

    public int alpha206_
    {
        get => Node(51).alpha;
        set => Node(51).alpha = value;
    }

    public List<Particle> listParticles206_ => Node(51).listParticles!;

    public bool isVisible207_
    {
        get => Node(52).isVisible;
        set => Node(52).isVisible = value;
    }

    public int rotRate207_
    {
        get => Node(52).rotRate;
        set => Node(52).rotRate = value;
    }

    public int dx207_
    {
        get => Node(52).dx;
        set => Node(52).dx = value;
    }

    public int dy207_
    {
        get => Node(52).dy;
        set => Node(52).dy = value;
    }

    public int width207_
    {
        get => Node(52).width;
        set => Node(52).width = value;
    }

    public int height207_
    {
        get => Node(52).height;
        set => Node(52).height = value;
    }

    public int alpha207_
    {
        get => Node(52).alpha;
        set => Node(52).alpha = value;
    }

    public int u207_
    {
        get => Node(52).u;
        set => Node(52).u = value;
    }

    public int v207_
    {
        get => Node(52).v;
        set => Node(52).v = value;
    }

    public int swidth207_
    {
        get => Node(52).swidth;
        set => Node(52).swidth = value;
    }

    public int sheight207_
    {
        get => Node(52).sheight;
        set => Node(52).sheight = value;
    }

    public int imageId207_
    {
        get => Node(52).imageId;
        set => Node(52).imageId = value;
    }

    public bool isVisible209_
    {
        get => Node(53).isVisible;
        set => Node(53).isVisible = value;
    }

    public int rotRate209_
    {
        get => Node(53).rotRate;
        set => Node(53).rotRate = value;
    }

    public int dx209_
    {
        get => Node(53).dx;
        set => Node(53).dx = value;
    }

    public int dy209_
    {
        get => Node(53).dy;
        set => Node(53).dy = value;
    }

    public int width209_
    {
        get => Node(53).width;
        set => Node(53).width = value;
    }

    public int height209_
    {
        get => Node(53).height;
        set => Node(53).height = value;
    }

    public int alpha209_
    {
        get => Node(53).alpha;
        set => Node(53).alpha = value;
    }

    public int scale209_
    {
        get => Node(53).scale;
        set => Node(53).scale = value;
    }

    public int frame209_
    {
        get => Node(53).frame;
        set => Node(53).frame = value;
    }

    public int imageId209_
    {
        get => Node(53).imageId;
        set => Node(53).imageId = value;
    }

    public int loopNum209_
    {
        get => Node(53).loopNum;
        set => Node(53).loopNum = value;
    }

    public int[]? randImageIds209_
    {
        get => Node(53).randImageIds;
        set => Node(53).randImageIds = value;
    }

    public int flipMode209_
    {
        get => Node(53).flipMode;
        set => Node(53).flipMode = value;
    }

    public int sebId209_
    {
        get => Node(53).sebId;
        set => Node(53).sebId = value;
    }

    public bool isVisible211_
    {
        get => Node(54).isVisible;
        set => Node(54).isVisible = value;
    }

    public int rotRate211_
    {
        get => Node(54).rotRate;
        set => Node(54).rotRate = value;
    }

    public int dx211_
    {
        get => Node(54).dx;
        set => Node(54).dx = value;
    }

    public int dy211_
    {
        get => Node(54).dy;
        set => Node(54).dy = value;
    }

    public int width211_
    {
        get => Node(54).width;
        set => Node(54).width = value;
    }

    public int height211_
    {
        get => Node(54).height;
        set => Node(54).height = value;
    }

    public int alpha211_
    {
        get => Node(54).alpha;
        set => Node(54).alpha = value;
    }

    public List<Particle> listParticles211_ => Node(54).listParticles!;

    public bool isVisible213_
    {
        get => Node(55).isVisible;
        set => Node(55).isVisible = value;
    }

    public int rotRate213_
    {
        get => Node(55).rotRate;
        set => Node(55).rotRate = value;
    }

    public int dx213_
    {
        get => Node(55).dx;
        set => Node(55).dx = value;
    }

    public int dy213_
    {
        get => Node(55).dy;
        set => Node(55).dy = value;
    }

    public int width213_
    {
        get => Node(55).width;
        set => Node(55).width = value;
    }

    public int height213_
    {
        get => Node(55).height;
        set => Node(55).height = value;
    }

    public int alpha213_
    {
        get => Node(55).alpha;
        set => Node(55).alpha = value;
    }

    public int u213_
    {
        get => Node(55).u;
        set => Node(55).u = value;
    }

    public int v213_
    {
        get => Node(55).v;
        set => Node(55).v = value;
    }

    public int swidth213_
    {
        get => Node(55).swidth;
        set => Node(55).swidth = value;
    }

    public int sheight213_
    {
        get => Node(55).sheight;
        set => Node(55).sheight = value;
    }

    public int imageId213_
    {
        get => Node(55).imageId;
        set => Node(55).imageId = value;
    }

    public bool isVisible215_
    {
        get => Node(56).isVisible;
        set => Node(56).isVisible = value;
    }

    public int rotRate215_
    {
        get => Node(56).rotRate;
        set => Node(56).rotRate = value;
    }

    public int dx215_
    {
        get => Node(56).dx;
        set => Node(56).dx = value;
    }

    public int dy215_
    {
        get => Node(56).dy;
        set => Node(56).dy = value;
    }

    public int width215_
    {
        get => Node(56).width;
        set => Node(56).width = value;
    }

    public int height215_
    {
        get => Node(56).height;
        set => Node(56).height = value;
    }

    public int alpha215_
    {
        get => Node(56).alpha;
        set => Node(56).alpha = value;
    }

    public int scale215_
    {
        get => Node(56).scale;
        set => Node(56).scale = value;
    }

    public int frame215_
    {
        get => Node(56).frame;
        set => Node(56).frame = value;
    }

    public int imageId215_
    {
        get => Node(56).imageId;
        set => Node(56).imageId = value;
    }

    public int loopNum215_
    {
        get => Node(56).loopNum;
        set => Node(56).loopNum = value;
    }

    public int[]? randImageIds215_
    {
        get => Node(56).randImageIds;
        set => Node(56).randImageIds = value;
    }

    public int flipMode215_
    {
        get => Node(56).flipMode;
        set => Node(56).flipMode = value;
    }

    public int sebId215_
    {
        get => Node(56).sebId;
        set => Node(56).sebId = value;
    }

    public bool isVisible217_
    {
        get => Node(57).isVisible;
        set => Node(57).isVisible = value;
    }

    public int rotRate217_
    {
        get => Node(57).rotRate;
        set => Node(57).rotRate = value;
    }

    public int dx217_
    {
        get => Node(57).dx;
        set => Node(57).dx = value;
    }

    public int dy217_
    {
        get => Node(57).dy;
        set => Node(57).dy = value;
    }

    public int width217_
    {
        get => Node(57).width;
        set => Node(57).width = value;
    }

    public int height217_
    {
        get => Node(57).height;
        set => Node(57).height = value;
    }

    public int alpha217_
    {
        get => Node(57).alpha;
        set => Node(57).alpha = value;
    }

    public List<Particle> listParticles217_ => Node(57).listParticles!;

    public bool isVisible219_
    {
        get => Node(58).isVisible;
        set => Node(58).isVisible = value;
    }

    public int rotRate219_
    {
        get => Node(58).rotRate;
        set => Node(58).rotRate = value;
    }

    public int dx219_
    {
        get => Node(58).dx;
        set => Node(58).dx = value;
    }

    public int dy219_
    {
        get => Node(58).dy;
        set => Node(58).dy = value;
    }

    public int width219_
    {
        get => Node(58).width;
        set => Node(58).width = value;
    }

    public int height219_
    {
        get => Node(58).height;
        set => Node(58).height = value;
    }

    public int alpha219_
    {
        get => Node(58).alpha;
        set => Node(58).alpha = value;
    }

    public int u219_
    {
        get => Node(58).u;
        set => Node(58).u = value;
    }

    public int v219_
    {
        get => Node(58).v;
        set => Node(58).v = value;
    }

    public int swidth219_
    {
        get => Node(58).swidth;
        set => Node(58).swidth = value;
    }

    public int sheight219_
    {
        get => Node(58).sheight;
        set => Node(58).sheight = value;
    }

    public int imageId219_
    {
        get => Node(58).imageId;
        set => Node(58).imageId = value;
    }

    public bool isVisible132_
    {
        get => Node(59).isVisible;
        set => Node(59).isVisible = value;
    }

    public int rotRate132_
    {
        get => Node(59).rotRate;
        set => Node(59).rotRate = value;
    }

    public int dx132_
    {
        get => Node(59).dx;
        set => Node(59).dx = value;
    }

    public int dy132_
    {
        get => Node(59).dy;
        set => Node(59).dy = value;
    }

    public int width132_
    {
        get => Node(59).width;
        set => Node(59).width = value;
    }

    public int height132_
    {
        get => Node(59).height;
        set => Node(59).height = value;
    }

    public int alpha132_
    {
        get => Node(59).alpha;
        set => Node(59).alpha = value;
    }

    public int u132_
    {
        get => Node(59).u;
        set => Node(59).u = value;
    }

    public int v132_
    {
        get => Node(59).v;
        set => Node(59).v = value;
    }

    public int swidth132_
    {
        get => Node(59).swidth;
        set => Node(59).swidth = value;
    }

    public int sheight132_
    {
        get => Node(59).sheight;
        set => Node(59).sheight = value;
    }

    public int imageId132_
    {
        get => Node(59).imageId;
        set => Node(59).imageId = value;
    }

    public bool isVisible133_
    {
        get => Node(60).isVisible;
        set => Node(60).isVisible = value;
    }

    public int rotRate133_
    {
        get => Node(60).rotRate;
        set => Node(60).rotRate = value;
    }

    public int dx133_
    {
        get => Node(60).dx;
        set => Node(60).dx = value;
    }

    public int dy133_
    {
        get => Node(60).dy;
        set => Node(60).dy = value;
    }

    public int width133_
    {
        get => Node(60).width;
        set => Node(60).width = value;
    }

    public int height133_
    {
        get => Node(60).height;
        set => Node(60).height = value;
    }

    public int alpha133_
    {
        get => Node(60).alpha;
        set => Node(60).alpha = value;
    }

    public string? text133_
    {
        get => Node(60).text;
        set => Node(60).text = value;
    }

    public MyTextLayout textLayout133_ => Node(60).textLayout!;

    public string? oldTextLayoutText133_
    {
        get => Node(60).oldTextLayoutText;
        set => Node(60).oldTextLayoutText = value;
    }

    public bool isVisible134_
    {
        get => Node(61).isVisible;
        set => Node(61).isVisible = value;
    }

    public int rotRate134_
    {
        get => Node(61).rotRate;
        set => Node(61).rotRate = value;
    }

    public int dx134_
    {
        get => Node(61).dx;
        set => Node(61).dx = value;
    }

    public int dy134_
    {
        get => Node(61).dy;
        set => Node(61).dy = value;
    }

    public int width134_
    {
        get => Node(61).width;
        set => Node(61).width = value;
    }

    public int height134_
    {
        get => Node(61).height;
        set => Node(61).height = value;
    }

    public int alpha134_
    {
        get => Node(61).alpha;
        set => Node(61).alpha = value;
    }

    public int scale134_
    {
        get => Node(61).scale;
        set => Node(61).scale = value;
    }

    public int frame134_
    {
        get => Node(61).frame;
        set => Node(61).frame = value;
    }

    public int imageId134_
    {
        get => Node(61).imageId;
        set => Node(61).imageId = value;
    }

    public int loopNum134_
    {
        get => Node(61).loopNum;
        set => Node(61).loopNum = value;
    }

    public int[]? randImageIds134_
    {
        get => Node(61).randImageIds;
        set => Node(61).randImageIds = value;
    }

    public int flipMode134_
    {
        get => Node(61).flipMode;
        set => Node(61).flipMode = value;
    }

    public int sebId134_
    {
        get => Node(61).sebId;
        set => Node(61).sebId = value;
    }

    public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);

    public virtual void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);

    public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);

    public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);

    public virtual void OnDrawChara0(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawChara0(OnDrawData data)
    {
    }

    public virtual void OnDrawChara1(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawChara1(OnDrawData data)
    {
    }

    public virtual void OnDrawChara2(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawChara2(OnDrawData data)
    {
    }

    protected override void OnDrawHook(int uid, Graphics g, int x, int y, OnDrawData data)
    {
        switch (uid)
        {
            case 22:
                OnDrawChara0(g, x, y);
                OnDrawChara0(data);
                break;
            case 107:
                OnDrawChara1(g, x, y);
                OnDrawChara1(data);
                break;
            case 109:
                OnDrawChara2(g, x, y);
                OnDrawChara2(data);
                break;
        }
    }
}
