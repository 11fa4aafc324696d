// Made from assets/layouts/menu/SubMenu.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout menu/SubMenu.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class SubFormSubMenu : global::form.SubFormLayout
{
    public const string LAYOUT = "menu/SubMenu.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public SubFormSubMenu()
        : base(LAYOUT)
    {
    }

    public string? titleName_
    {
        get => VarText(0);
        set => SetVarText(0, value);
    }

    public string? menuName0_
    {
        get => VarText(1);
        set => SetVarText(1, value);
    }

    public string? menuName1_
    {
        get => VarText(2);
        set => SetVarText(2, value);
    }

    public string? menuName2_
    {
        get => VarText(3);
        set => SetVarText(3, value);
    }

    public string? menuName3_
    {
        get => VarText(4);
        set => SetVarText(4, value);
    }

    public string? menuName4_
    {
        get => VarText(5);
        set => SetVarText(5, value);
    }

    public string? menuName5_
    {
        get => VarText(6);
        set => SetVarText(6, value);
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

    public bool isVisible38_
    {
        get => Node(1).isVisible;
        set => Node(1).isVisible = value;
    }

    public int rotRate38_
    {
        get => Node(1).rotRate;
        set => Node(1).rotRate = value;
    }

    public int dx38_
    {
        get => Node(1).dx;
        set => Node(1).dx = value;
    }

    public int dy38_
    {
        get => Node(1).dy;
        set => Node(1).dy = value;
    }

    public int width38_
    {
        get => Node(1).width;
        set => Node(1).width = value;
    }

    public int height38_
    {
        get => Node(1).height;
        set => Node(1).height = value;
    }

    public int alpha38_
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

    public string? text3_
    {
        get => Node(2).text;
        set => Node(2).text = value;
    }

    public bool isVisible15_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate15_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx15_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy15_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width15_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height15_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha15_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public int u15_
    {
        get => Node(3).u;
        set => Node(3).u = value;
    }

    public int v15_
    {
        get => Node(3).v;
        set => Node(3).v = value;
    }

    public int swidth15_
    {
        get => Node(3).swidth;
        set => Node(3).swidth = value;
    }

    public int sheight15_
    {
        get => Node(3).sheight;
        set => Node(3).sheight = value;
    }

    public int imageId15_
    {
        get => Node(3).imageId;
        set => Node(3).imageId = value;
    }

    public bool isVisible16_
    {
        get => Node(4).isVisible;
        set => Node(4).isVisible = value;
    }

    public int rotRate16_
    {
        get => Node(4).rotRate;
        set => Node(4).rotRate = value;
    }

    public int dx16_
    {
        get => Node(4).dx;
        set => Node(4).dx = value;
    }

    public int dy16_
    {
        get => Node(4).dy;
        set => Node(4).dy = value;
    }

    public int width16_
    {
        get => Node(4).width;
        set => Node(4).width = value;
    }

    public int height16_
    {
        get => Node(4).height;
        set => Node(4).height = value;
    }

    public int alpha16_
    {
        get => Node(4).alpha;
        set => Node(4).alpha = value;
    }

    public string? text16_
    {
        get => Node(4).text;
        set => Node(4).text = value;
    }

    public MyTextLayout textLayout16_ => Node(4).textLayout!;

    public string? oldTextLayoutText16_
    {
        get => Node(4).oldTextLayoutText;
        set => Node(4).oldTextLayoutText = value;
    }

    public bool isVisible18_
    {
        get => Node(5).isVisible;
        set => Node(5).isVisible = value;
    }

    public int rotRate18_
    {
        get => Node(5).rotRate;
        set => Node(5).rotRate = value;
    }

    public int dx18_
    {
        get => Node(5).dx;
        set => Node(5).dx = value;
    }

    public int dy18_
    {
        get => Node(5).dy;
        set => Node(5).dy = value;
    }

    public int width18_
    {
        get => Node(5).width;
        set => Node(5).width = value;
    }

    public int height18_
    {
        get => Node(5).height;
        set => Node(5).height = value;
    }

    public int alpha18_
    {
        get => Node(5).alpha;
        set => Node(5).alpha = value;
    }

    public int u18_
    {
        get => Node(5).u;
        set => Node(5).u = value;
    }

    public int v18_
    {
        get => Node(5).v;
        set => Node(5).v = value;
    }

    public int swidth18_
    {
        get => Node(5).swidth;
        set => Node(5).swidth = value;
    }

    public int sheight18_
    {
        get => Node(5).sheight;
        set => Node(5).sheight = value;
    }

    public int imageId18_
    {
        get => Node(5).imageId;
        set => Node(5).imageId = value;
    }

    public bool isVisible28_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate28_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx28_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy28_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width28_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height28_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha28_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public string? text28_
    {
        get => Node(6).text;
        set => Node(6).text = value;
    }

    public MyTextLayout textLayout28_ => Node(6).textLayout!;

    public string? oldTextLayoutText28_
    {
        get => Node(6).oldTextLayoutText;
        set => Node(6).oldTextLayoutText = value;
    }

    public bool isVisible20_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate20_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx20_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy20_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width20_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height20_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha20_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public int u20_
    {
        get => Node(7).u;
        set => Node(7).u = value;
    }

    public int v20_
    {
        get => Node(7).v;
        set => Node(7).v = value;
    }

    public int swidth20_
    {
        get => Node(7).swidth;
        set => Node(7).swidth = value;
    }

    public int sheight20_
    {
        get => Node(7).sheight;
        set => Node(7).sheight = value;
    }

    public int imageId20_
    {
        get => Node(7).imageId;
        set => Node(7).imageId = value;
    }

    public bool isVisible30_
    {
        get => Node(8).isVisible;
        set => Node(8).isVisible = value;
    }

    public int rotRate30_
    {
        get => Node(8).rotRate;
        set => Node(8).rotRate = value;
    }

    public int dx30_
    {
        get => Node(8).dx;
        set => Node(8).dx = value;
    }

    public int dy30_
    {
        get => Node(8).dy;
        set => Node(8).dy = value;
    }

    public int width30_
    {
        get => Node(8).width;
        set => Node(8).width = value;
    }

    public int height30_
    {
        get => Node(8).height;
        set => Node(8).height = value;
    }

    public int alpha30_
    {
        get => Node(8).alpha;
        set => Node(8).alpha = value;
    }

    public string? text30_
    {
        get => Node(8).text;
        set => Node(8).text = value;
    }

    public MyTextLayout textLayout30_ => Node(8).textLayout!;

    public string? oldTextLayoutText30_
    {
        get => Node(8).oldTextLayoutText;
        set => Node(8).oldTextLayoutText = value;
    }

    public bool isVisible22_
    {
        get => Node(9).isVisible;
        set => Node(9).isVisible = value;
    }

    public int rotRate22_
    {
        get => Node(9).rotRate;
        set => Node(9).rotRate = value;
    }

    public int dx22_
    {
        get => Node(9).dx;
        set => Node(9).dx = value;
    }

    public int dy22_
    {
        get => Node(9).dy;
        set => Node(9).dy = value;
    }

    public int width22_
    {
        get => Node(9).width;
        set => Node(9).width = value;
    }

    public int height22_
    {
        get => Node(9).height;
        set => Node(9).height = value;
    }

    public int alpha22_
    {
        get => Node(9).alpha;
        set => Node(9).alpha = value;
    }

    public int u22_
    {
        get => Node(9).u;
        set => Node(9).u = value;
    }

    public int v22_
    {
        get => Node(9).v;
        set => Node(9).v = value;
    }

    public int swidth22_
    {
        get => Node(9).swidth;
        set => Node(9).swidth = value;
    }

    public int sheight22_
    {
        get => Node(9).sheight;
        set => Node(9).sheight = value;
    }

    public int imageId22_
    {
        get => Node(9).imageId;
        set => Node(9).imageId = value;
    }

    public bool isVisible32_
    {
        get => Node(10).isVisible;
        set => Node(10).isVisible = value;
    }

    public int rotRate32_
    {
        get => Node(10).rotRate;
        set => Node(10).rotRate = value;
    }

    public int dx32_
    {
        get => Node(10).dx;
        set => Node(10).dx = value;
    }

    public int dy32_
    {
        get => Node(10).dy;
        set => Node(10).dy = value;
    }

    public int width32_
    {
        get => Node(10).width;
        set => Node(10).width = value;
    }

    public int height32_
    {
        get => Node(10).height;
        set => Node(10).height = value;
    }

    public int alpha32_
    {
        get => Node(10).alpha;
        set => Node(10).alpha = value;
    }

    public string? text32_
    {
        get => Node(10).text;
        set => Node(10).text = value;
    }

    public MyTextLayout textLayout32_ => Node(10).textLayout!;

    public string? oldTextLayoutText32_
    {
        get => Node(10).oldTextLayoutText;
        set => Node(10).oldTextLayoutText = value;
    }

    public bool isVisible34_
    {
        get => Node(11).isVisible;
        set => Node(11).isVisible = value;
    }

    public int rotRate34_
    {
        get => Node(11).rotRate;
        set => Node(11).rotRate = value;
    }

    public int dx34_
    {
        get => Node(11).dx;
        set => Node(11).dx = value;
    }

    public int dy34_
    {
        get => Node(11).dy;
        set => Node(11).dy = value;
    }

    public int width34_
    {
        get => Node(11).width;
        set => Node(11).width = value;
    }

    public int height34_
    {
        get => Node(11).height;
        set => Node(11).height = value;
    }

    public int alpha34_
    {
        get => Node(11).alpha;
        set => Node(11).alpha = value;
    }

    public int u34_
    {
        get => Node(11).u;
        set => Node(11).u = value;
    }

    public int v34_
    {
        get => Node(11).v;
        set => Node(11).v = value;
    }

    public int swidth34_
    {
        get => Node(11).swidth;
        set => Node(11).swidth = value;
    }

    public int sheight34_
    {
        get => Node(11).sheight;
        set => Node(11).sheight = value;
    }

    public int imageId34_
    {
        get => Node(11).imageId;
        set => Node(11).imageId = value;
    }

    public bool isVisible36_
    {
        get => Node(12).isVisible;
        set => Node(12).isVisible = value;
    }

    public int rotRate36_
    {
        get => Node(12).rotRate;
        set => Node(12).rotRate = value;
    }

    public int dx36_
    {
        get => Node(12).dx;
        set => Node(12).dx = value;
    }

    public int dy36_
    {
        get => Node(12).dy;
        set => Node(12).dy = value;
    }

    public int width36_
    {
        get => Node(12).width;
        set => Node(12).width = value;
    }

    public int height36_
    {
        get => Node(12).height;
        set => Node(12).height = value;
    }

    public int alpha36_
    {
        get => Node(12).alpha;
        set => Node(12).alpha = value;
    }

    public string? text36_
    {
        get => Node(12).text;
        set => Node(12).text = value;
    }

    public MyTextLayout textLayout36_ => Node(12).textLayout!;

    public string? oldTextLayoutText36_
    {
        get => Node(12).oldTextLayoutText;
        set => Node(12).oldTextLayoutText = value;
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

    public int u40_
    {
        get => Node(13).u;
        set => Node(13).u = value;
    }

    public int v40_
    {
        get => Node(13).v;
        set => Node(13).v = value;
    }

    public int swidth40_
    {
        get => Node(13).swidth;
        set => Node(13).swidth = value;
    }

    public int sheight40_
    {
        get => Node(13).sheight;
        set => Node(13).sheight = value;
    }

    public int imageId40_
    {
        get => Node(13).imageId;
        set => Node(13).imageId = value;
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

    public string? text42_
    {
        get => Node(14).text;
        set => Node(14).text = value;
    }

    public MyTextLayout textLayout42_ => Node(14).textLayout!;

    public string? oldTextLayoutText42_
    {
        get => Node(14).oldTextLayoutText;
        set => Node(14).oldTextLayoutText = value;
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
