using System;
using data;
using ext.util;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using IMG = Res.RESBUILDING_IMG;
using ROOM = ext.util.EnumData.ROOM;
using SEB = Res.RESBUILDING_SEB;

namespace game;

public partial class Building
{
    /// <summary>How far the sale sign stands above the lot's base line.</summary>
    public const int SALE_SIGN_Y = 100;

    /// <summary>Where an empty lot's price ends, from the lot's left edge, and how far its top stands above the base line: on the sale sign's price plate.</summary>
    public const int PRICE_X = 220, PRICE_Y = 30;

    /// <summary>
    /// The building body: nothing when the lot is out of view; a built building's floors, rooms and fronts,
    /// else the empty lot; then, while a construction runs, the site.
    /// </summary>
    public virtual void Draw(Graphics g, int ofsX, int ofsY)
    {
        int buildingX = ofsX + PlusX;
        if (!IsDrawnInView(ofsX))
        {
            // A draw moves a few things of the picture on (the rooms' counters, the smoke, a rising stack's
            // shake): a lot left out of it, near the view or far from it, moves them on alike.
            AdvanceUndrawn(ofsX, ofsY);
            return;
        }
        int buildingY = ofsY + Ground.GetInstance().GetGroundY();
        if (IsBuilded)
        {
            DrawBuilding(g, ofsX, ofsY);
        }
        else
        {
            DrawEmpty(g, ofsX, ofsY, buildingX, buildingY);
        }
        if (isBuild_)
        {
            DrawBuild(g, ofsX, ofsY, buildingX, buildingY);
        }
    }

    // A paint walks each building's floors and rooms several times: the stack and the rooms are read from
    // the arrays the update keeps of the maps (floor keys 0 upward; rooms floor by floor, place by place),
    // which cost an index a step where the maps cost a look-up. A floor whose draw changed the stack would
    // leave the rest of the walk to the map, as the update's walk does.
    private const int ROOMS_A_FLOOR = (int)ROOM.MAX_ID;

    /// <summary>Room <paramref name="r"/> of floor <paramref name="floor"/>; none for a floor the map has no rooms for.</summary>
    private protected Room? _roomAt(int floor, ROOM r)
    {
        Room[] rooms = roomsInOrder_;
        int i = floor * ROOMS_A_FLOOR + (int)r;
        return floor >= 0 && (uint)i < (uint)rooms.Length ? rooms[i] : null;
    }

    /// <summary>How far the passage to a left neighbour of the gym series stands out of the lot.</summary>
    public const int PASSAGE_REACH = 14;

    /// <summary>How far an extension's scaffold stands out of the lot on the right.</summary>
    public const int EXTENSION_REACH = 34;

    /// <summary>
    /// How far the building's drawing reaches left of its lot: the passage of the gym series, which sits on
    /// the left neighbour's last pixels.
    /// </summary>
    public int DrawReachLeft => GetBuildingData().isGym ? PASSAGE_REACH : 0;

    /// <summary>
    /// How far the building's drawing reaches right of its lot: the door to the stairs that the dining hall's
    /// and the laboratory's floors keep at their right end, the sliding street door's picture the sports
    /// shop keeps at its right end (its leaves' pictures are wider than the leaves), and an extension's scaffold.
    /// </summary>
    public int DrawReachRight
    {
        get
        {
            int door = BuildingId switch
            {
                BuildingData.ID.DINING => 46,
                BuildingData.ID.LABORATORY => 57,
                BuildingData.ID.SHOP => 62,
                _ => 0,
            };
            return isBuild_ && IsBuilded ? Math.Max(door, EXTENSION_REACH) : door;
        }
    }

    /// <summary>
    /// Whether the building draws at camera offset <paramref name="ofsX"/>: its lot counts as in view as it always
    /// has, and so does a part that reaches out of the lot into the view, so that no passage, door or scaffold
    /// pops in or out when the lot beside the view is left out.
    /// </summary>
    public bool IsDrawnInView(int ofsX)
    {
        int left = DrawReachLeft;
        return TownRender.ReachesViewX(ofsX + PlusX - left, BuildingData.LOT_WIDTH + left + DrawReachRight);
    }

    /// <summary>
    /// What <see cref="Draw"/> moves on, done without drawing: the rooms' own counters and present boxes, the
    /// smoke's frame, and the cosmetic roll of a first construction's shake. Nothing the rules, the touches or
    /// the keys read: the update places those (<see cref="Place"/>).
    /// </summary>
    public void AdvanceUndrawn(int ofsX, int ofsY)
    {
        if (IsBuilded)
        {
            _advanceRoomsUndrawn(ofsX, ofsY);
        }
        if (toolAppearanceFrame_ != -1)
        {
            _advanceSmoke();
        }
        if (isBuild_ && FloorNum == FLOOR_ID.MAX_ID)
        {
            MyFormEditor.CosmeticRandom.Get(-1, 1);
        }
    }

    // Every room, floor F1 up to TOP, place by place, in the order the maps hold them.
    private void _advanceRoomsUndrawn(int ofsX, int ofsY)
    {
        Room[] rooms = roomsInOrder_;
        for (int i = 0; i < rooms.Length; i++)
        {
            rooms[i].AdvanceUndrawn(ofsX, i < ROOMS_A_FLOOR ? ofsY - 1 : ofsY);
        }
    }

    /// <summary>The floors, the rooms, the floors' fronts and the smoke.</summary>
    public void DrawBuilding(Graphics g, int ofsX, int ofsY)
    {
        IBuildingFloor[] floors = _floorsNow;
        int count = floors.Length;
        for (int k = 0; k < count; k++)
        {
            IBuildingFloor floor = _floorAt(floors, k);
            (int x, int y) = _floorPlace(floor, ofsX, ofsY);
            (int x, int y) rest = IBuildingFloor.ShowAt(floor, x, y);
            floor.Draw(g);
            IBuildingFloor.GiveBack(floor, rest);
        }
        Room[] rooms = roomsInOrder_;
        int standing = ROOMS_A_FLOOR * (int)FloorNum;
        for (int i = 0; i < rooms.Length; i++)
        {
            // Every lot keeps rooms for all the floors it may ever have, and each month's present box goes
            // to all of them: the rooms of floors not built yet move on undrawn, so that no box floats over
            // the roof or in the sky above it.
            int y = i < ROOMS_A_FLOOR ? ofsY - 1 : ofsY;
            if (i < standing)
            {
                rooms[i].Draw(g, ofsX, y);
            }
            else
            {
                rooms[i].AdvanceUndrawn(ofsX, y);
            }
        }
        for (int k = 0; k < count; k++)
        {
            int top = _roomAt(k, ROOM.LEFT)?.TopY ?? 0;
            _floorAt(floors, k).DrawFront(g, PlusX + ofsX, ofsY + top);
        }
        if (toolAppearanceFrame_ != -1)
        {
            _drawSmoke(g, ofsX, ofsY, 0);
            _advanceSmoke();
        }
    }

    /// <summary>
    /// What of the building the street's kept layer holds: a built building's floor pictures, placed as
    /// <see cref="DrawBuilding"/> places them, under everything else of the street. A first construction
    /// raises its own stack and keeps nothing.
    /// </summary>
    public void DrawKept(Graphics g, int ofsX, int ofsY)
    {
        if (!IsBuilded || !IsDrawnInView(ofsX))
        {
            return;
        }
        IBuildingFloor[] floors = _floorsNow;
        for (int k = 0; k < floors.Length; k++)
        {
            IBuildingFloor floor = _floorAt(floors, k);
            (int x, int y) = _floorPlace(floor, ofsX, ofsY);
            (int x, int y) rest = IBuildingFloor.ShowAt(floor, x, y);
            floor.DrawKeptPicture(g);
            IBuildingFloor.GiveBack(floor, rest);
        }
    }

    /// <summary>What <see cref="DrawKept"/> would draw, written down floor by floor.</summary>
    public void NoteKept(PaintKey key, int ofsX, int ofsY)
    {
        bool drawn = IsBuilded && IsDrawnInView(ofsX);
        key.Word(drawn);
        if (!drawn)
        {
            return;
        }
        IBuildingFloor[] floors = _floorsNow;
        key.Word(floors.Length);
        for (int k = 0; k < floors.Length; k++)
        {
            IBuildingFloor floor = _floorAt(floors, k);
            (int x, int y) = _floorPlace(floor, ofsX, ofsY);
            (int x, int y) rest = IBuildingFloor.ShowAt(floor, x, y);
            floor.NoteKeptPicture(key);
            IBuildingFloor.GiveBack(floor, rest);
        }
    }

    private void _drawSmoke(Graphics g, int ofsX, int ofsY, int plusX)
    {
        if (Resource.effect == null || roomData_.Count == 0)
        {
            return;
        }
        Resource.effect.DrawSebImg(g, ofsX + _roomAt((int)FLOOR_ID.F2, ROOM.LEFT)!.LeftX + plusX, ofsY + _roomAt((int)FLOOR_ID.F1, ROOM.LEFT)!.TopY,
            (int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE, toolAppearanceFrame_, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
    }

    private void _advanceSmoke()
    {
        toolAppearanceFrame_++;
        if (toolAppearanceFrame_ >= (Resource.effect?.GetMaxFrame((int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE) ?? 0))
        {
            toolAppearanceFrame_ = -1;
        }
    }

    /// <summary>The empty lot: the sale sign, the owner with the build button, the price and the smoke of an event.</summary>
    public virtual void DrawEmpty(Graphics g, int ofsX, int ofsY, int buildingX, int buildingY)
    {
        g.SetRenderMode();
        g.DrawImage(Res.GetImage(TownRender.IsNight() ? IMG.LANDFORSALE_NIGHT : IMG.LANDFORSALE), buildingX, buildingY - SALE_SIGN_Y);
        DrawOwner(g, commandButtonExpansion_, (SEB)sebIdOwner_, ofsX + ownerPlusX_, buildingY - 54, PlusX + 120, GetBuildingData().picIdOwner, true,
            (EnumData.TOWN_SIDE)ownerVector_, ownerAnimCounter_, isBuild_);
        buildingCost_?.Draw(g, buildingX + PRICE_X, buildingY - PRICE_Y);
        if (toolAppearanceFrame_ != -1)
        {
            _drawSmoke(g, ofsX, ofsY, 0);
            _drawSmoke(g, ofsX, ofsY, 120);
            _advanceSmoke();
        }
    }

    /// <summary>
    /// A figure standing on a lot (the owner, the town's edge workers) with the button over it: the button
    /// only while the player may act and no construction runs (its owner placed it so, <see cref="PlaceOwnerButton"/>);
    /// the figure faces the player for MAX_ID.
    /// </summary>
    public static void DrawOwner(Graphics g, ITownButton? button, SEB ownerSebId, int ofsX, int ofsY, int posX, int picId, bool isVisibleButton,
        EnumData.TOWN_SIDE charaVector, int animCounter, bool isBuild)
    {
        ITownPlay play = ITownPlay.Current;
        if (_showsOwnerButton(button, isVisibleButton, isBuild))
        {
            button!.Draw(g, ofsX + posX, ofsY + OWNER_BUTTON_Y);
        }
        bool mirror = charaVector switch
        {
            EnumData.TOWN_SIDE.LEFT => true,
            EnumData.TOWN_SIDE.RIGHT => false,
            _ => play.GetPlayerX() < posX,
        };
        TownRender.SetRenderModeForNight(g);
        int frame = animCounter == -1 ? play.GetAnimCounter() : animCounter;
        Resource.building?.DrawSebImg(g, ofsX + posX - 20, ofsY, (int)ownerSebId, frame, picId, -1, 100, OWNER_ANCHOR,
            mirror ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);
        g.SetRenderMode();
    }

    /// <summary>Where a standing figure is anchored: centred on its x, its top at its y.</summary>
    public const int OWNER_ANCHOR = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;

    /// <summary>
    /// The outer layer of a built building in view: the puff and the street door, each floor's wall (or
    /// only its information layer on a low screen) with the passage to a connected neighbour, the
    /// extension's scaffolding, and the pulsing frames over empty rooms while the player looks inside.
    /// </summary>
    public virtual void DrawOuter(Graphics g, int ofsX, int ofsY)
    {
        if (!IsBuilded || !IsDrawnInView(ofsX))
        {
            return;
        }
        toolAppearanceEffect_?.Draw(g, ofsX, ofsY);
        IBuildingFloor[] floors = _floorsNow;
        for (int k = 0; k < floors.Length; k++)
        {
            // The street door stands on the entrance floor, 10 pixels left of its entrance marker.
            IBuildingFloor floor = _floorAt(floors, k);
            if (floor.FloorId == IBuildingFloor.FLOOR_ID.ENTRANCE)
            {
                doorEntrance_.Draw(g, PlusX + ofsX - 10 + floor.OffsetX + floor.EntranceX, ofsY + 12 + floor.OffsetY);
                break;
            }
        }
        bool low = SystemData.Current != null && SystemData.Get(SystemData.FLAG.SCREEN_LOW);
        bool gym = GetBuildingData().isGym;
        bool scaffold = isBuild_ && build_ != null;
        int connected = -1;
        for (int k = 0; k < floors.Length; k++)
        {
            IBuildingFloor floor = _floorAt(floors, k);
            (int x, int y) = _floorPlace(floor, ofsX, ofsY);
            (int x, int y) rest = IBuildingFloor.ShowAt(floor, x, y);
            if (low)
            {
                floor.DrawInfo(g);
                IBuildingFloor.GiveBack(floor, rest);
                continue;
            }
            if (gym && _isPassageFloor(floor) && k < _connectedFloors(ref connected))
            {
                if (outsideAlpha_ < 255)
                {
                    g.SetRenderMode(Graphics.OP_ADD, outsideAlpha_);
                }
                Resource.building?.DrawSebImg(g, PlusX + ofsX - 14, ofsY + floor.OffsetY, (int)SEB.GYM_CONNECTION_OUTSIDE, 0,
                    TownRender.IsNight() ? (int)IMG.GYM_CONNECTION_NIGHT : (int)IMG.GYM_CONNECTION, -1, 100, OWNER_ANCHOR, Graphics.FLIP_NONE);
                if (outsideAlpha_ < 255)
                {
                    g.SetRenderMode();
                }
            }
            // A floor seen inside is drawn over the scaffold, below.
            if (!scaffold || floor.OutsideAlpha != 0)
            {
                floor.DrawOuter(g);
            }
            IBuildingFloor.GiveBack(floor, rest);
        }
        if (scaffold)
        {
            build_!.DrawOutSider(g, PlusX + ofsX, ofsY, 255);
            if (!low)
            {
                // A floor seen inside shows only its information layer (the secretary's balloon), which
                // stands over the scaffold: under it, the scaffold hid the balloon's paper while its letters,
                // drawn with the frame's texts, still showed on the dark planks.
                for (int k = 0; k < floors.Length; k++)
                {
                    IBuildingFloor floor = _floorAt(floors, k);
                    if (floor.OutsideAlpha != 0)
                    {
                        continue;
                    }
                    (int x, int y) = _floorPlace(floor, ofsX, ofsY);
                    (int x, int y) rest = IBuildingFloor.ShowAt(floor, x, y);
                    floor.DrawOuter(g);
                    IBuildingFloor.GiveBack(floor, rest);
                }
            }
        }
        _drawSelectFrames(g, ofsX, ofsY);
    }

    // The floors joined to the left neighbour, asked of the manager once a walk over the floors and kept for
    // the rest of it: a floor's draw builds nothing, so the neighbour's stack stays as it was.
    private int _connectedFloors(ref int connected)
    {
        if (connected < 0)
        {
            connected = ManagerBuilding.GetInstance().ConnectedFloorCount(BuildingId, EnumData.TOWN_SIDE.LEFT);
        }
        return connected;
    }

    private static bool _isPassageFloor(IBuildingFloor floor) => floor.FloorId == IBuildingFloor.FLOOR_ID.ROOM || floor.FloorId == IBuildingFloor.FLOOR_ID.RING;

    private void _drawSelectFrames(Graphics g, int ofsX, int ofsY)
    {
        BuildingData data = GetBuildingData();
        if (doorEntrance_.Alpha >= 1 || !IsChangeEnableTools() || ITownPlay.Current.IsSidewalkToolSetting() || data.TOOL_SIZE == EnumData.TOOL_SIZE.NONE_ID)
        {
            return;
        }
        bool large = data.TOOL_SIZE == EnumData.TOOL_SIZE.LARGE;
        int width = large ? ROOM_WIDTH_LARGE : BuildingId == BuildingData.ID.GYM ? ROOM_WIDTH_GYM : ROOM_WIDTH;
        ROOM last = large ? ROOM.LEFT : ROOM.RIGHT;
        for (int k = GetFirstRoomFloor(); k < (int)FloorNum; k++)
        {
            for (ROOM r = ROOM.LEFT; r <= last; r++)
            {
                Room room = _roomAt(k, r) ?? roomData_[(FLOOR_ID)k][r];
                if (!room.IsExistTool())
                {
                    DrawSelectFrame(g, ofsX + room.LeftX, ofsY + room.TopY, width);
                }
            }
        }
    }

    /// <summary>The inside of the passage to the left neighbour of the gym series on every connected floor, while it is in view.</summary>
    public void DrawConnection(Graphics g, int ofsX, int ofsY)
    {
        if (!GetBuildingData().isGym || !IsDrawnInView(ofsX))
        {
            return;
        }
        int connected = -1;
        IBuildingFloor[] floors = _floorsNow;
        for (int k = 0; k < floors.Length; k++)
        {
            IBuildingFloor floor = _floorAt(floors, k);
            if (_isPassageFloor(floor) && k < _connectedFloors(ref connected))
            {
                Resource.building?.DrawSebImg(g, PlusX + ofsX - 14, ofsY + floor.OffsetY, (int)SEB.GYM_CONNECTION_INSIDE, 0, -1, -1, 100, OWNER_ANCHOR,
                    Graphics.FLIP_NONE);
            }
        }
    }

    /// <summary>How far the frame stands out from its room: −4 to −1 over 16 updates of the game form.</summary>
    public static int GetSelectFrameInset(int animCounter) => (int)(1.5 * Math.Sin(animCounter * Math.PI / 8) - 3);

    /// <summary>The pulsing frame over an empty room, as a nine-slice box of the game pack's frame picture.</summary>
    public static void DrawSelectFrame(Graphics g, int x, int y, int width)
    {
        int d = GetSelectFrameInset(ITownPlay.Current.GetAnimCounter());
        DrawNineSlice(g, Res.GetImage(Res.RESGAME_IMG.SELECT_FRAME), x - d, y - d, width + 2 * d, TOOL_HEIGHT + 2 * d);
    }

    /// <summary>A box of <paramref name="image"/>'s corners as they are and its edges and centre stretched, each a third of the picture.</summary>
    public static void DrawNineSlice(Graphics g, Image? image, int x, int y, int width, int height)
    {
        if (image == null || width <= 0 || height <= 0)
        {
            return;
        }
        int cw = image.Width / 3, ch = image.Height / 3;
        int mw = image.Width - 2 * cw, mh = image.Height - 2 * ch;
        int iw = Math.Max(0, width - 2 * cw), ih = Math.Max(0, height - 2 * ch);
        for (int row = 0; row < 3; row++)
        {
            int sy = row == 0 ? 0 : row == 1 ? ch : ch + mh;
            int sh = row == 1 ? mh : ch;
            int dy = row == 0 ? y : row == 1 ? y + ch : y + ch + ih;
            int dh = row == 1 ? ih : ch;
            for (int col = 0; col < 3; col++)
            {
                int sx = col == 0 ? 0 : col == 1 ? cw : cw + mw;
                int sw = col == 1 ? mw : cw;
                int dx = col == 0 ? x : col == 1 ? x + cw : x + cw + iw;
                int dw = col == 1 ? iw : cw;
                if (dw > 0 && dh > 0)
                {
                    g.DrawScaledImage(image, dx, dy, dw, dh, sx, sy, sw, sh);
                }
            }
        }
    }

    /// <summary>
    /// The construction: a first one raises the whole stack out of the ground behind the fence, shaking by a
    /// pixel, with dust; an extension slides the new floor up through the site.
    /// </summary>
    public void DrawBuild(Graphics g, int ofsX, int ofsY, int buildingX, int buildingY)
    {
        TownRender.SetRenderModeForNight(g);
        if (FloorNum == FLOOR_ID.MAX_ID)
        {
            IBuildingFloor[] floors = _floorsNow;
            int m = floors.Length;
            int rise = build_?.GetAddY(m) ?? 0;
            g.PushImageClip(buildingX, buildingY - 242, 240, 242);
            // The stack shakes sideways by up to a pixel as it rises.
            (int x, int y) = _risingFloorPlace(ofsX + MyFormEditor.CosmeticRandom.Get(-1, 1), ofsY, rise);
            for (int k = 0; k < m; k++)
            {
                IBuildingFloor floor = _floorAt(floors, k);
                (int x, int y) rest = IBuildingFloor.ShowAt(floor, x, y);
                floor.DrawWithoutClerk(g);
                floor.DrawOuter(g);
                IBuildingFloor.GiveBack(floor, rest);
            }
            g.PopImageClip();
            if (Resource.effect != null)
            {
                for (int i = 0; i < 3; i++)
                {
                    Resource.effect.DrawSebImg(g, buildingX + 60 * i, buildingY - 100, (int)Res.RESEFFECT_SEB.A_EFF_00, ITownPlay.Current.GetAnimCounter(), -1, -1, 100,
                        OWNER_ANCHOR, Graphics.FLIP_NONE);
                }
            }
            g.PushImageClip(buildingX, buildingY - 242, 240, 246);
            g.DrawImage(Res.GetImage(TownRender.IsNight() ? IMG.ARCHITECTURE_BASE_NIGHT : IMG.ARCHITECTURE_BASE), buildingX,
                buildingY + addFenceY_ - 96);
            g.PopImageClip();
        }
        else
        {
            build_?.Draw(g, ofsX + PlusX, ofsY);
        }
        g.SetRenderMode();
    }
}
