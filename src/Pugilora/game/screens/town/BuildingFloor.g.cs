// Made from assets/layouts/town/BuildingFloor.layout by tools/Templates; do not edit.
#nullable enable
using System.Collections.Generic;
using form;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>The screen of the layout town/BuildingFloor.layout: its elements' fields, its variables, its timeline's events and its hooks.</summary>
public partial class BuildingFloor : global::form.SubFormLayout
{
    public const string LAYOUT = "town/BuildingFloor.layout";

    public enum TimeLineEventId
    {
        MAX_ID = 0,
    }

    public BuildingFloor()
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

    public int u4_
    {
        get => Node(1).u;
        set => Node(1).u = value;
    }

    public int v4_
    {
        get => Node(1).v;
        set => Node(1).v = value;
    }

    public int swidth4_
    {
        get => Node(1).swidth;
        set => Node(1).swidth = value;
    }

    public int sheight4_
    {
        get => Node(1).sheight;
        set => Node(1).sheight = value;
    }

    public int imageId4_
    {
        get => Node(1).imageId;
        set => Node(1).imageId = value;
    }

    public bool isVisible5_
    {
        get => Node(2).isVisible;
        set => Node(2).isVisible = value;
    }

    public int rotRate5_
    {
        get => Node(2).rotRate;
        set => Node(2).rotRate = value;
    }

    public int dx5_
    {
        get => Node(2).dx;
        set => Node(2).dx = value;
    }

    public int dy5_
    {
        get => Node(2).dy;
        set => Node(2).dy = value;
    }

    public int width5_
    {
        get => Node(2).width;
        set => Node(2).width = value;
    }

    public int height5_
    {
        get => Node(2).height;
        set => Node(2).height = value;
    }

    public int alpha5_
    {
        get => Node(2).alpha;
        set => Node(2).alpha = value;
    }

    public int scale5_
    {
        get => Node(2).scale;
        set => Node(2).scale = value;
    }

    public int sebId5_
    {
        get => Node(2).sebId;
        set => Node(2).sebId = value;
    }

    public bool isVisible6_
    {
        get => Node(3).isVisible;
        set => Node(3).isVisible = value;
    }

    public int rotRate6_
    {
        get => Node(3).rotRate;
        set => Node(3).rotRate = value;
    }

    public int dx6_
    {
        get => Node(3).dx;
        set => Node(3).dx = value;
    }

    public int dy6_
    {
        get => Node(3).dy;
        set => Node(3).dy = value;
    }

    public int width6_
    {
        get => Node(3).width;
        set => Node(3).width = value;
    }

    public int height6_
    {
        get => Node(3).height;
        set => Node(3).height = value;
    }

    public int alpha6_
    {
        get => Node(3).alpha;
        set => Node(3).alpha = value;
    }

    public int scale6_
    {
        get => Node(3).scale;
        set => Node(3).scale = value;
    }

    public int sebId6_
    {
        get => Node(3).sebId;
        set => Node(3).sebId = value;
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

    public int scale9_
    {
        get => Node(4).scale;
        set => Node(4).scale = value;
    }

    public int sebId9_
    {
        get => Node(4).sebId;
        set => Node(4).sebId = value;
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

    public int scale14_
    {
        get => Node(5).scale;
        set => Node(5).scale = value;
    }

    public int sebId14_
    {
        get => Node(5).sebId;
        set => Node(5).sebId = value;
    }

    public bool isVisible16_
    {
        get => Node(6).isVisible;
        set => Node(6).isVisible = value;
    }

    public int rotRate16_
    {
        get => Node(6).rotRate;
        set => Node(6).rotRate = value;
    }

    public int dx16_
    {
        get => Node(6).dx;
        set => Node(6).dx = value;
    }

    public int dy16_
    {
        get => Node(6).dy;
        set => Node(6).dy = value;
    }

    public int width16_
    {
        get => Node(6).width;
        set => Node(6).width = value;
    }

    public int height16_
    {
        get => Node(6).height;
        set => Node(6).height = value;
    }

    public int alpha16_
    {
        get => Node(6).alpha;
        set => Node(6).alpha = value;
    }

    public int scale16_
    {
        get => Node(6).scale;
        set => Node(6).scale = value;
    }

    public int sebId16_
    {
        get => Node(6).sebId;
        set => Node(6).sebId = value;
    }

    public bool isVisible18_
    {
        get => Node(7).isVisible;
        set => Node(7).isVisible = value;
    }

    public int rotRate18_
    {
        get => Node(7).rotRate;
        set => Node(7).rotRate = value;
    }

    public int dx18_
    {
        get => Node(7).dx;
        set => Node(7).dx = value;
    }

    public int dy18_
    {
        get => Node(7).dy;
        set => Node(7).dy = value;
    }

    public int width18_
    {
        get => Node(7).width;
        set => Node(7).width = value;
    }

    public int height18_
    {
        get => Node(7).height;
        set => Node(7).height = value;
    }

    public int alpha18_
    {
        get => Node(7).alpha;
        set => Node(7).alpha = value;
    }

    public int scale18_
    {
        get => Node(7).scale;
        set => Node(7).scale = value;
    }

    public int sebId18_
    {
        get => Node(7).sebId;
        set => Node(7).sebId = value;
    }

    public bool isVisible20_
    {
        get => Node(8).isVisible;
        set => Node(8).isVisible = value;
    }

    public int rotRate20_
    {
        get => Node(8).rotRate;
        set => Node(8).rotRate = value;
    }

    public int dx20_
    {
        get => Node(8).dx;
        set => Node(8).dx = value;
    }

    public int dy20_
    {
        get => Node(8).dy;
        set => Node(8).dy = value;
    }

    public int width20_
    {
        get => Node(8).width;
        set => Node(8).width = value;
    }

    public int height20_
    {
        get => Node(8).height;
        set => Node(8).height = value;
    }

    public int alpha20_
    {
        get => Node(8).alpha;
        set => Node(8).alpha = value;
    }

    public int scale20_
    {
        get => Node(8).scale;
        set => Node(8).scale = value;
    }

    public int sebId20_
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

    public int u10_
    {
        get => Node(9).u;
        set => Node(9).u = value;
    }

    public int v10_
    {
        get => Node(9).v;
        set => Node(9).v = value;
    }

    public int swidth10_
    {
        get => Node(9).swidth;
        set => Node(9).swidth = value;
    }

    public int sheight10_
    {
        get => Node(9).sheight;
        set => Node(9).sheight = value;
    }

    public int imageId10_
    {
        get => Node(9).imageId;
        set => Node(9).imageId = value;
    }

    public bool isVisible23_
    {
        get => Node(10).isVisible;
        set => Node(10).isVisible = value;
    }

    public int rotRate23_
    {
        get => Node(10).rotRate;
        set => Node(10).rotRate = value;
    }

    public int dx23_
    {
        get => Node(10).dx;
        set => Node(10).dx = value;
    }

    public int dy23_
    {
        get => Node(10).dy;
        set => Node(10).dy = value;
    }

    public int width23_
    {
        get => Node(10).width;
        set => Node(10).width = value;
    }

    public int height23_
    {
        get => Node(10).height;
        set => Node(10).height = value;
    }

    public int alpha23_
    {
        get => Node(10).alpha;
        set => Node(10).alpha = value;
    }

    public int scale23_
    {
        get => Node(10).scale;
        set => Node(10).scale = value;
    }

    public int frame23_
    {
        get => Node(10).frame;
        set => Node(10).frame = value;
    }

    public int imageId23_
    {
        get => Node(10).imageId;
        set => Node(10).imageId = value;
    }

    public int loopNum23_
    {
        get => Node(10).loopNum;
        set => Node(10).loopNum = value;
    }

    public int[]? randImageIds23_
    {
        get => Node(10).randImageIds;
        set => Node(10).randImageIds = value;
    }

    public int flipMode23_
    {
        get => Node(10).flipMode;
        set => Node(10).flipMode = value;
    }

    public int sebId23_
    {
        get => Node(10).sebId;
        set => Node(10).sebId = value;
    }

    public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);

    public virtual void OnTimeLineEvent(TimeLineEventId eventId)
    {
    }

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);

    public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);

    public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);

    public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);

    public virtual void OnDrawRoom(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawRoom(OnDrawData data)
    {
    }

    public virtual void OnDrawDoor(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawDoor(OnDrawData data)
    {
    }

    public virtual void OnDrawEntrance(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawEntrance(OnDrawData data)
    {
    }

    public virtual void OnDrawLockerWoman(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawLockerWoman(OnDrawData data)
    {
    }

    public virtual void OnDrawLockerMan(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawLockerMan(OnDrawData data)
    {
    }

    public virtual void OnDrawDoorLeft(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawDoorLeft(OnDrawData data)
    {
    }

    public virtual void OnDrawFrontDesk(Graphics g, int x, int y)
    {
    }

    public virtual void OnDrawFrontDesk(OnDrawData data)
    {
    }

    protected override void OnDrawHook(int uid, Graphics g, int x, int y, OnDrawData data)
    {
        switch (uid)
        {
            case 5:
                OnDrawRoom(g, x, y);
                OnDrawRoom(data);
                break;
            case 6:
                OnDrawDoor(g, x, y);
                OnDrawDoor(data);
                break;
            case 9:
                OnDrawEntrance(g, x, y);
                OnDrawEntrance(data);
                break;
            case 14:
                OnDrawLockerWoman(g, x, y);
                OnDrawLockerWoman(data);
                break;
            case 16:
                OnDrawLockerMan(g, x, y);
                OnDrawLockerMan(data);
                break;
            case 18:
                OnDrawDoorLeft(g, x, y);
                OnDrawDoorLeft(data);
                break;
            case 20:
                OnDrawFrontDesk(g, x, y);
                OnDrawFrontDesk(data);
                break;
        }
    }
}
