using System;
using System.IO;
using data;
using ext.util;
using java.util;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Camera = global::game.Camera;
using DrawList = global::game.DrawList;
using Ground = global::game.Ground;
using ITownWidgets = global::game.ITownWidgets;
using ManagerBoundary = global::game.ManagerBoundary;
using ManagerBuilding = global::game.ManagerBuilding;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The starting town's buildings in a 240 × 480 view, drawn in a real frame with the game's floor
/// widgets, buttons, price label, construction site and packs, in the order the game form paints them:
/// the empty lot of a new play, the gym rising in its first construction, and the gym once built (set
/// PUGILORA_SCENES to a folder to keep each view as a picture).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class BuildingScenePixelTests : IDisposable
{
    private const int W = 240, H = 480;
    private const int SKY = unchecked((int)0xFF9CC8E8);

    private readonly RenderWindowFixture fixture_;
    private readonly TownHostFake host_ = new TownHostFake { Width = W, Height = H };
    private readonly MasterArchive tables_;

    public BuildingScenePixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
        tables_ = new MasterArchive();
        // The town screens' present boxes and stock bubble, as the game form registers them.
        global::game.IPresentBoxView.Make = () => new form.PresentBoxSub();
        global::game.IStockBubble.Make = () => new form.StockBubbleSub();
    }

    public void Dispose()
    {
        global::game.IPresentBoxView.Make = null;
        global::game.IStockBubble.Make = null;
        tables_.Dispose();
        host_.Dispose();
    }

    public enum SCENE
    {
        START,
        RISING,
        BUILT,
        INSIDE,
    }

    private static void _paint(Graphics g, int camX, int camY)
    {
        Ground ground = Ground.GetInstance();
        g.SetColor(SKY);
        g.FillRect(0, 0, W, H);
        ground.Draw(g, camX, camY);
        ManagerBoundary.GetInstance().DrawBack(g, camX, camY);
        ManagerBuilding m = ManagerBuilding.GetInstance();
        m.Draw(g, camX, camY);
        var list = new DrawList();
        m.AddDrawList(list.Objects);
        ManagerBoundary.GetInstance().AddDrawList(list.Objects);
        list.Sort();
        list.Draw(g, 0, list.Count, camX, camY);
        m.DrawOutside(g, camX, camY);
        ground.DrawFront(g, camX, camY);
        g.SetRenderMode();
    }

    [DisplayTheory]
    [InlineData(SCENE.START)]
    [InlineData(SCENE.RISING)]
    [InlineData(SCENE.BUILT)]
    [InlineData(SCENE.INSIDE)]
    public void TheStartingTownShowsTheGymsLotEmptyRisingAndBuilt(SCENE scene)
    {
        Assert.IsType<form.TownWidgets>(ITownWidgets.Current);
        ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.FITNESS;
        MyFormEditor.Random.random_ = new JRandom(5);
        _archiveTownPacks();
        TownPacks.Archive("boxing_tool");
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        camera.Init(150, 50);
        camera.SetX(0);
        camera.SetY(Camera.BASE_Y);
        int camY = Camera.BASE_Y;

        int groundY = H - 64 + Ground.ROAD_ADD_Y;
        PixelBuffer view = ScenePictures.Render(fixture_, W, H, first =>
        {
            if (first)
            {
                _loadTownPacks();
                _setUp(scene);
            }
        }, g => _paint(g, 0, camY));
        ScenePictures.Keep(view, "buildings_" + scene.ToString().ToLowerInvariant());

        global::game.Building gym = ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM)!;
        uint rgb(int x, int y) => view[x, y] & 0xFFFFFF;
        uint sky = unchecked((uint)SKY) & 0xFFFFFF;
        // Well above the highest roof the sky shows through; the gym's entrance floor covers it once built.
        Assert.Equal(sky, rgb(120, groundY + camY - 300));
        int entranceMiddle = groundY + camY - 24;
        if (scene >= SCENE.BUILT)
        {
            Assert.Equal((FLOOR_ID_F3, false), ((int)gym.FloorNum, gym.IsBuild));
            Assert.NotEqual(sky, rgb(120, entranceMiddle));
            int roofTop = gym.GetBuildingFloor(gym.FloorWidgetCount - 1)!.OffsetY + camY;
            Assert.NotEqual(sky, rgb(120, roofTop + 50));
        }
        else
        {
            Assert.Equal(scene == SCENE.RISING, gym.IsBuild);
        }
    }

    private const int FLOOR_ID_F3 = (int)EnumData.FLOOR_ID.F3;

    /// <summary>
    /// A gym whose stack grows by a floor after it was painted shows the grown stack at its next paint, pixel
    /// for pixel as a gym that grew before any paint: nothing the paint keeps of the stack outlives it.
    /// </summary>
    [DisplayFact]
    public void AStackThatGrowsAfterAPaintIsPaintedAsGrown()
    {
        ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.FITNESS;
        _archiveTownPacks();
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        camera.Init(150, 50);
        camera.SetX(0);
        camera.SetY(Camera.BASE_Y);
        int camY = Camera.BASE_Y;
        void grow()
        {
            global::game.Building gym = ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM)!;
            gym.FloorNum = EnumData.FLOOR_ID.F4;
            gym.UpdateListBuildingFloors(EnumData.FLOOR_ID.F4);
        }
        PixelBuffer render(bool setUp, bool growFirst) => ScenePictures.Render(fixture_, W, H, first =>
        {
            if (first && setUp)
            {
                _loadTownPacks();
                MyFormEditor.Random.random_ = new JRandom(5);
                _setUp(SCENE.BUILT);
                if (growFirst)
                {
                    grow();
                }
            }
        }, g => _paint(g, 0, camY));

        PixelBuffer before = render(true, false);
        grow();
        PixelBuffer grownAfterPaint = render(false, false);
        PixelBuffer grownBeforePaint = render(true, true);

        Assert.NotEqual(before.Pixels, grownAfterPaint.Pixels);
        Assert.Equal(grownBeforePaint.Pixels, grownAfterPaint.Pixels);
    }

    /// <summary>
    /// A month's end hands every room of the lot a present box, the rooms of floors not built yet among them:
    /// the new gym shows its boxes over the rooms that stand, and nothing above its room floor changes.
    /// </summary>
    [DisplayFact]
    public void AMonthsPresentBoxesShowOverTheRoomsThatStandOnly()
    {
        ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.FITNESS;
        _archiveTownPacks();
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        camera.Init(150, 50);
        camera.SetX(0);
        camera.SetY(Camera.BASE_Y);
        int camY = Camera.BASE_Y;
        PixelBuffer render(bool monthEnd) => ScenePictures.Render(fixture_, W, H, first =>
        {
            if (first)
            {
                _loadTownPacks();
                MyFormEditor.Random.random_ = new JRandom(5);
                _setUp(SCENE.BUILT);
                global::game.Building built = ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM)!;
                // The player looks in, as the town shows its own gym.
                built.AddOutsideAlpha(-255);
                if (monthEnd)
                {
                    built.ProgressMonth();
                }
            }
        }, g => _paint(g, 0, camY));

        PixelBuffer before = render(false);
        PixelBuffer after = render(true);
        ScenePictures.Keep(after, "buildings_presents");

        global::game.Building gym = ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM)!;
        // A box bobs a pixel above its room's top.
        int roomFloorTop = gym.GetBuildingFloor((int)EnumData.FLOOR_ID.F2)!.OffsetY + camY - 1;
        int firstChanged = H;
        for (int y = 0; y < H && firstChanged == H; y++)
        {
            for (int x = 0; x < W; x++)
            {
                if (before[x, y] != after[x, y])
                {
                    firstChanged = y;
                    break;
                }
            }
        }
        Assert.True(firstChanged < H, "no present box shows over the gym's rooms");
        Assert.True(firstChanged >= roomFloorTop, "a present box shows at row " + firstChanged + ", above the room floor that begins at row " + roomFloorTop);
    }

    /// <summary>
    /// The town at work: over the gym's rooms a box filling (its gauge) and one opened for a boxer (the
    /// present in its frame with the sparkle); the shop with its bubble of the items on sale; an outdoor
    /// facility standing on the street. Kept as town_at_work.png and town_at_work_shop.png.
    /// </summary>
    [DisplayFact]
    public void TheTownAtWorkShowsItsPresentBoxesTheShopsBubbleAndAPlacedFacility()
    {
        ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.FITNESS;
        _archiveTownPacks();
        TownPacks.Archive("boxing_tool");
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        camera.Init(150, 50);
        camera.SetY(Camera.BASE_Y);
        int camY = Camera.BASE_Y;
        global::game.SidewalkTool? placed = null;
        void setUp()
        {
            _loadTownPacks();
            Resource.boxing_tool = TownPacks.Load("boxing_tool");
            MyFormEditor.Random.random_ = new JRandom(5);
            _setUp(SCENE.INSIDE);
            ManagerBuilding m = ManagerBuilding.GetInstance();
            global::game.Building gym = m.GetBuilding(BuildingData.ID.GYM)!;
            gym.ProgressMonth();
            gym.GetRoomData(EnumData.FLOOR_ID.F2, EnumData.ROOM.LEFT).ItemFrame.UsedTool(false, 60);
            var opened = gym.GetRoomData(EnumData.FLOOR_ID.F2, EnumData.ROOM.CENTER).ItemFrame;
            opened.UsedTool(true, 100);
            for (int i = 0; i < 10; i++) opened.Update();
            global::game.Building shop = m.GetBuilding(BuildingData.ID.SHOP)!;
            shop.FloorNum = EnumData.FLOOR_ID.F2;
            shop.UpdateListBuildingFloors(EnumData.FLOOR_ID.F2);
            shop.Update();
            global::game.ManagerSidewalkTool spots = global::game.ManagerSidewalkTool.GetInstance(true);
            for (int i = 0; i < spots.Count && placed == null; i++)
            {
                if (spots[i].BuildingId == BuildingData.ID.GYM)
                {
                    placed = spots[i];
                    placed.SideWalkToolId = (SidewalkToolData.ID)0;
                }
            }
        }
        void paint(Graphics g, int camX)
        {
            _paint(g, camX, camY);
            placed?.Draw(g, camX, camY);
        }
        camera.SetX(0);
        PixelBuffer gymView = ScenePictures.Render(fixture_, W, H, first =>
        {
            if (first) setUp();
        }, g => paint(g, 0));
        ScenePictures.Keep(gymView, "town_at_work");
        global::game.Building shopBuilding = ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.SHOP)!;
        int shopX = -shopBuilding.GetLeftX();
        PixelBuffer shopView = ScenePictures.Render(fixture_, W, H, first => { }, g => paint(g, shopX));
        ScenePictures.Keep(shopView, "town_at_work_shop");
        Assert.True(((global::game.BuildingShop)shopBuilding).ShopItemNum > 0);
        Assert.NotNull(placed);
    }

    /// <summary>
    /// Tools standing on all three of a building's spots leave, with its walls faded, its reception desk
    /// (from and to, in the ground floor's x) and, with its walls up, its street door (the doorway round the
    /// entrance figures walk in by) as they show without them. Kept as KIND_spots_bare.png and
    /// KIND_spots_tools.png, and KIND_door_bare.png and KIND_door_tools.png.
    /// </summary>
    [DisplayTheory]
    [InlineData(BuildingData.ID.GYM, false, 28, 64)]
    [InlineData(BuildingData.ID.GYM, true, 0, 0)]
    [InlineData(BuildingData.ID.SHOP, false, 181, 211)]
    [InlineData(BuildingData.ID.SHOP, true, 0, 0)]
    [InlineData(BuildingData.ID.BATH, false, 120, 163)]
    [InlineData(BuildingData.ID.BATH, true, 0, 0)]
    public void ToolsOnABuildingsSpotsLeaveItsReceptionDeskAndStreetDoorInSight(BuildingData.ID id, bool wallsUp, int deskFrom, int deskTo)
    {
        ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.FITNESS;
        _archiveTownPacks();
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        camera.Init(150, 50);
        camera.SetX(0);
        camera.SetY(Camera.BASE_Y);
        int camY = Camera.BASE_Y;
        SidewalkToolData.ID kind = SidewalkToolData.ID.MAX;
        global::game.ManagerSidewalkTool? spots = null;
        int entrance = 0, left = 0;
        void setUp()
        {
            _loadTownPacks();
            MyFormEditor.Random.random_ = new JRandom(5);
            _setUp(SCENE.BUILT);
            global::game.Building building = ManagerBuilding.GetInstance().GetBuilding(id)!;
            if (id != BuildingData.ID.GYM)
            {
                building.FloorNum = EnumData.FLOOR_ID.F2;
                building.UpdateListBuildingFloors(EnumData.FLOOR_ID.F2);
                building.Update();
            }
            if (!wallsUp)
            {
                building.AddOutsideAlpha(-255);
            }
            spots = global::game.ManagerSidewalkTool.GetInstance(true);
            spots.Update();
            left = building.GetLeftX();
            entrance = building.GetEntranceX() - left;
        }
        void paint(Graphics g)
        {
            for (int i = 0; i < spots!.Count; i++)
            {
                if (spots[i].BuildingId == id)
                {
                    spots[i].SideWalkToolId = kind;
                }
            }
            _paint(g, -left, camY);
            for (int i = 0; i < spots.Count; i++)
            {
                spots[i].Draw(g, -left, camY);
            }
        }
        PixelBuffer bare = ScenePictures.Render(fixture_, W, H, first => { if (first) setUp(); }, paint);
        string name = id.ToString().ToLowerInvariant() + (wallsUp ? "_door" : "_spots");
        ScenePictures.Keep(bare, name + "_bare");
        int groundY = H - 64 + Ground.ROAD_ADD_Y + camY;
        // The doorway's recess is 24 wide round the entrance, its frame 4 past either side.
        (int from, int to) = wallsUp ? (entrance - 16, entrance + 15) : (deskFrom, deskTo);
        var covering = new System.Collections.Generic.List<string>();
        // Every kind a building's spot may take, on all three spots at once.
        for (kind = 0; kind < SidewalkToolData.ID.MAX; kind++)
        {
            if (SidewalkToolData.Get(kind).SIDEWALK_TOOL_SETENABEL_PLACE == EnumData.SIDEWALK_TOOL_SETENABEL_PLACE.FRONT)
            {
                continue;
            }
            PixelBuffer tooled = ScenePictures.Render(fixture_, W, H, first => { }, paint);
            if (kind == SidewalkToolData.ID.設備01)
            {
                ScenePictures.Keep(tooled, name + "_tools");
            }
            Assert.False(bare.Pixels.AsSpan().SequenceEqual(tooled.Pixels), kind + " was not drawn");
            int covered = 0;
            for (int y = groundY - 40; y < groundY - 8; y++)
            {
                for (int x = System.Math.Max(0, from); x <= to && x < W; x++)
                {
                    if (bare[x, y] != tooled[x, y]) covered++;
                }
            }
            if (covered > 0)
            {
                covering.Add(kind + " " + covered);
            }
        }
        Assert.True(covering.Count == 0, id + (wallsUp ? "'s street door" : "'s desk") + " from " + from + " to " + to + " covered by " + string.Join(", ", covering));
    }

    /// <summary>
    /// The shop's bubble from its layout: 12 on sale draws its digits centred 48 right of the bubble's left
    /// edge, from 6 below its top, level with the bag's picture, so that two digits (38 kinds at most) stay inside its 60-pixel frame
    /// (centred at 53, the second digit of 30 stood on the building behind and read as 「310」); with none on
    /// sale it draws nothing.
    /// </summary>
    [DisplayFact]
    public void TheStockBubbleKeepsItsCountInsideItsFrameAndShowsNothingWithNoneOnSale()
    {
        _archiveTownPacks();
        const int LEFT = 10, TOP = 5;
        var bubble = new form.StockBubbleSub();
        PixelBuffer render(System.Action<Graphics> paint) => ScenePictures.Render(fixture_, 80, 40, first =>
        {
            if (first)
            {
                _loadTownPacks();
            }
        }, paint);
        PixelBuffer count(int num) => render(g =>
        {
            bubble.Show(LEFT, TOP, num);
            bubble.Draw(g);
        });
        PixelBuffer twelve = count(12), none = count(0);
        PixelBuffer plain = render(g => g.DrawImage(Res.GetImage(Res.RESGAME_IMG.ITEMSHOP_FUKIDASHI00), LEFT, TOP));
        ScenePictures.Keep(twelve, "stock_bubble_12");
        int minX = int.MaxValue, maxX = -1, minY = int.MaxValue;
        for (int y = 0; y < 40; y++)
        {
            for (int x = 0; x < 80; x++)
            {
                Assert.True((none[x, y] & 0xFFFFFF) == 0, "nothing on sale still draws at " + x + ", " + y);
                if (twelve[x, y] != plain[x, y])
                {
                    minX = System.Math.Min(minX, x);
                    maxX = System.Math.Max(maxX, x);
                    minY = System.Math.Min(minY, y);
                }
            }
        }
        Assert.True(maxX >= 0, "the count drew nothing");
        // Two digits of 10 pixels each: 20 wide about the centre, their ink within it and within the frame.
        Assert.InRange(minX, LEFT + 48 - 10, LEFT + 48 - 6);
        Assert.InRange(maxX, LEFT + 48 + 5, LEFT + 48 + 9);
        Assert.True(maxX < LEFT + 60, "the count's ink reaches " + maxX + ", past the bubble's frame");
        Assert.InRange(minY, TOP + 6, TOP + 9);
    }

    private static void _setUp(SCENE scene)
    {
        ManagerBuilding m = ManagerBuilding.GetInstance(true);
        m.Init();
        ManagerBoundary.GetInstance().UpdatePos();
        Camera.GetInstance(Camera.FORM_ID.GAME).UpdateMaxLR();
        global::game.Building gym = m.GetBuilding(BuildingData.ID.GYM)!;
        for (int i = 0; i < 3; i++) m.Update();
        if (scene == SCENE.START)
        {
            return;
        }
        gym.StartBuild();
        int frames = scene == SCENE.RISING ? BuildingData.Get(BuildingData.ID.GYM).buildSecond * cfg.MyConfig.FPS / 2 : 5000;
        for (int i = 0; i < frames && (scene == SCENE.RISING || gym.IsBuild); i++) m.Update();
        if (scene == SCENE.INSIDE)
        {
            // The player looks in: the walls fade and the room floor's three tools show.
            var tools = new[] { BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS, BoxingToolData.ID.ﾊﾟﾝﾁﾎﾞｰﾙｼﾝｸﾞﾙ, BoxingToolData.ID.ﾗﾝﾆﾝｸﾞﾏｼﾝ };
            for (int r = 0; r < 3; r++)
            {
                ((global::game.RoomGym)gym.GetRoomData(EnumData.FLOOR_ID.F2, (EnumData.ROOM)r)).BoxingToolId = tools[r];
            }
            gym.AddOutsideAlpha(-255);
        }
    }

    // The archives are built before any frame, so that a frame's set-up only loads them.
    private static void _archiveTownPacks()
    {
        foreach (string name in new[] { "bg", "building", "effect", "game", "num", "event_game" })
        {
            TownPacks.Archive(name);
        }
    }

    private static void _loadTownPacks()
    {
        Resource.bg = TownPacks.Load("bg");
        Resource.building = TownPacks.Load("building");
        Resource.effect = TownPacks.Load("effect");
        Resource.game = TownPacks.Load("game");
        Resource.num = TownPacks.Load("num");
        Resource.event_game = TownPacks.Load("event_game");
    }
}
