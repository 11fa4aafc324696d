using data;
using ext.util;
using game;
using MyFormEditor;
using surface;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using FLOOR_ID_ = game.IBuildingFloor.FLOOR_ID;

namespace form;

/// <summary>
/// One floor of a building as drawn in the town: a layout widget that its building keeps, stacks,
/// updates, positions, draws and asks for touches itself; it is never pushed onto the form stack, so
/// its key and touch hooks are not called in play. It gives the marker positions the figures walk to
/// and draws the building's outer wall over itself. The floor classes of each building kind derive
/// from it and change its elements' values.
/// </summary>
public partial class BuildingFloorSub : SubFormLayout, IBuildingFloor
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly BuildingFloor ui_;

    /// <summary>The width of the floor's left edge that takes no touch.</summary>
    public const int UNTOUCHED_LEFT = 40;

    private int outsideAlpha_ = 255;
    protected BuildingData.ID buildingId_ = BuildingData.ID.MAX;

    public BuildingFloorSub()
        : base(BuildingFloor.LAYOUT)
    {
        ui_ = new BuildingFloor(this);
        // Its owner drives it, and the keys the player presses are the owner's: like a screen set in
        // another's layout, the widget answers none of them (each would click and sound once per widget).
        IsModule = true;
        Init();
    }

    public FLOOR_ID_ FloorId { get; protected set; } = FLOOR_ID_.ENTRANCE;

    public int OffsetX { get; set; }

    public int OffsetY { get; set; }

    public int OutsideAlpha
    {
        get => outsideAlpha_;
        set => outsideAlpha_ = value;
    }

    public BuildingData.ID BuildingId => buildingId_;

    public int ImageIdBuilding => imageIdBuilding_;

    public int LeftX => leftX;

    public int TopY => topY;

    // ---- the variants' values ----

    /// <summary>
    /// A variant's floor picture: the row (<paramref name="u"/>, <paramref name="v"/>, <paramref name="swidth"/>
    /// × <paramref name="sheight"/>) of the floor sheet, drawn <paramref name="width"/> × <paramref name="height"/>,
    /// which is also the floor's height in the stack.
    /// </summary>
    protected void SetPicture(int u, int v, int swidth, int sheight, int width, int height)
    {
        ui_.floor_picture.u = u;
        ui_.floor_picture.v = v;
        ui_.floor_picture.swidth = swidth;
        ui_.floor_picture.sheight = sheight;
        ui_.floor_picture.width = width;
        ui_.floor_picture.height = height;
    }

    /// <summary>A variant's hidden second picture, from (<paramref name="u"/>, <paramref name="v"/>) of the sheet.</summary>
    protected void SetSecondPicture(int u, int v, int swidth, int sheight, int width, int height)
    {
        ui_.second_picture.u = u;
        ui_.second_picture.v = v;
        ui_.second_picture.swidth = swidth;
        ui_.second_picture.sheight = sheight;
        ui_.second_picture.width = width;
        ui_.second_picture.height = height;
    }

    /// <summary>A variant's marker positions, then the init that reads them back into the floor's positions.</summary>
    protected void Place(in FloorMarkers m)
    {
        (ui_.door.dx, ui_.door.dy) = m.Door;
        (ui_.entrance.dx, ui_.entrance.dy) = m.Entrance;
        (ui_.locker_woman.dx, ui_.locker_woman.dy) = m.LockerWoman;
        (ui_.locker_man.dx, ui_.locker_man.dy) = m.LockerMan;
        (ui_.door_left.dx, ui_.door_left.dy) = m.DoorLeft;
        (ui_.front_desk.dx, ui_.front_desk.dy) = m.FrontDesk;
        (ui_.chair.dx, ui_.chair.dy) = m.Chair;
        Init();
    }

    // ---- markers ----

    public int EntranceX => entranceX_ + 8;

    public int DoorX => doorX_[0];

    public int DoorLeftX => doorX_[1];

    public int FrontDeskX => frontDeskX_;

    public int ChairX => chairX_;

    public int GetLockerX(EnumData.SEX sex) => sex == EnumData.SEX.MAN ? lockerRoomX_[1] : lockerRoomX_[0];

    public int GetHeight() => ui_.floor_picture.height;

    // ---- set-up by the building ----

    public virtual void SetBuildingId(BuildingData.ID buildingId) => buildingId_ = buildingId;

    /// <summary>The building record's night picture while the calendar says night, else its day picture.</summary>
    public virtual void SetImageId(BuildingData.ID buildingId)
    {
        BuildingData data = BuildingData.Get(buildingId);
        imageIdBuilding_ = state.ManagerTime.GetInstance().IsNight() ? data.picIdBuildingNight : data.picIdBuilding;
    }

    public override void SetPos(int x, int y) => base.SetPos(x + OffsetX, y + OffsetY);

    public override bool Update()
    {
        base.Update();
        return true;
    }

    // ---- what a variant draws at the floor's marks ----

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        switch ((BuildingFloor.Hook)hook)
        {
            case BuildingFloor.Hook.Room:
                OnDrawRoom(data);
                break;
            case BuildingFloor.Hook.Door:
                OnDrawDoor(data);
                break;
            case BuildingFloor.Hook.LockerWoman:
                OnDrawLockerWoman(data);
                break;
            case BuildingFloor.Hook.LockerMan:
                OnDrawLockerMan(data);
                break;
        }
    }

    /// <summary>The room's own picture over the floor picture.</summary>
    protected virtual void OnDrawRoom(OnDrawData data)
    {
    }

    /// <summary>The door at the floor's right side.</summary>
    protected virtual void OnDrawDoor(OnDrawData data)
    {
    }

    protected virtual void OnDrawLockerWoman(OnDrawData data)
    {
    }

    protected virtual void OnDrawLockerMan(OnDrawData data)
    {
    }

    // ---- requests of the building ----

    public virtual void RequestDoorOpen()
    {
    }

    public virtual void RequestDoorClose()
    {
    }

    // ---- drawing ----

    /// <summary>
    /// How far past its picture a floor's layout may draw: a door on its marker or a figure in its room
    /// stands a little out of the row at most, far less than this.
    /// </summary>
    public const int DRAW_REACH = 48;

    /// <summary>
    /// Whether anything the floor's layout draws can show in the view of the town's paint: its picture's box,
    /// widened by <see cref="DRAW_REACH"/> on every side, reaches into it. Outside a paint there is no view to
    /// leave it out of, and it always does.
    /// </summary>
    public bool ReachesView() =>
        !TownRender.IsPainting || TownRender.ReachesView(leftX + ui_.floor_picture.dx - DRAW_REACH, topY + ui_.floor_picture.dy - DRAW_REACH, ui_.floor_picture.width + 2 * DRAW_REACH, ui_.floor_picture.height + 2 * DRAW_REACH);

    /// <summary>
    /// The floor's layout, left out whole when nothing of it can show in the paint's view: a building in view can have a floor
    /// beside, above or below the view, and its walk through the elements would draw nothing the camera
    /// samples. What the hooks place for later layers is placed all the same.
    /// </summary>
    public override void Draw(Graphics g)
    {
        if (IsVisibleEx && !ReachesView())
        {
            // A change of the view's size still reaches the floor as a drawn one would learn it.
            UpdateScreenSize();
            PlaceUndrawn();
            return;
        }
        LayoutNode picture = ui_.floor_picture;
        // Over the street's kept layer the picture is there already, under everything this paint draws: the
        // part of it where something drawn before it in this paint may lie is drawn again, first, as the
        // walk would draw the picture first. A walk under a clip of the caller's draws its picture itself.
        Image? kept = TownRender.OverKeptStreet && g.GetImageClip() == null ? _keptImage() : null;
        picture.pictureElsewhere = kept != null;
        if (kept != null && g.NotedBoundsMeet(leftX + picture.dx, topY + picture.dy, picture.width, picture.height, out var part))
        {
            g.PushImageClip(part.x, part.y, part.width, part.height);
            try
            {
                _drawKeptPicture(g, kept);
            }
            finally
            {
                g.PopImageClip();
            }
        }
        try
        {
            base.Draw(g);
        }
        finally
        {
            picture.pictureElsewhere = false;
        }
    }

    /// <summary>
    /// The floor's picture alone, as the layout's walk draws it, for the street's kept layer; nothing when
    /// nothing of the floor can show or its picture is not one the layer can hold.
    /// </summary>
    public void DrawKeptPicture(Graphics g)
    {
        if (ReachesView() && _keptImage() is { } image)
        {
            _drawKeptPicture(g, image);
        }
    }

    /// <summary>What <see cref="DrawKeptPicture"/> would draw, written down: whether it draws, its picture and both its rectangles.</summary>
    public void NoteKeptPicture(PaintKey key)
    {
        Image? image = ReachesView() ? _keptImage() : null;
        key.Picture(image);
        if (image != null)
        {
            LayoutNode n = ui_.floor_picture;
            (int sw, int sh) = _keptSource(n, image);
            key.Word(leftX + n.dx);
            key.Word(topY + n.dy);
            key.Word(n.width);
            key.Word(n.height);
            key.Word(n.u);
            key.Word(n.v);
            key.Word(sw);
            key.Word(sh);
        }
    }

    private static (int sw, int sh) _keptSource(LayoutNode n, Image image) =>
        (n.swidth != -1 ? n.swidth : image.GetWidth(), n.sheight != -1 ? n.sheight : image.GetHeight());

    private void _drawKeptPicture(Graphics g, Image image)
    {
        LayoutNode n = ui_.floor_picture;
        (int sw, int sh) = _keptSource(n, image);
        g.PushRenderMode(Graphics.OP_ADD, 255, 0);
        try
        {
            g.DrawScaledImage(image, leftX + n.dx, topY + n.dy, n.width, n.height, n.u, n.v, sw, sh);
        }
        finally
        {
            g.PopRenderMode();
        }
    }

    // The floor's picture when the kept layer can hold it in the walk's stead, else none: a plain one of the
    // screen's own, shown, with no track, no mirror and no anchor, blended at full strength (a mode of its
    // own, whatever the paint's), its pixels opaque or left out, never blended: drawn again over its own
    // copy it gives the same.
    private Image? _keptImage()
    {
        LayoutNode n = ui_.floor_picture;
        if (!(IsVisibleEx && n.Kind == LayoutNode.KIND.Image && n.Parent < 0 && n.isVisible && n.visibleVariable < 0 && n.listKeyFrames == null
            && n.op == 1 && n.alpha == 255 && n.flipMode == 0 && n.anchorH == 0 && n.anchorV == 0 && n.width > 0 && n.height > 0))
        {
            return null;
        }
        Image? image = LayoutPacks.GetImage(n.pack, n.imageId);
        return image?.GetAlphaType() is Image.ALPHATYPE_OPAQUE or Image.ALPHATYPE_ALPHATEST ? image : null;
    }

    /// <summary>What the floor's draw hooks place for the layers drawn after it, done without drawing; nothing here.</summary>
    protected virtual void PlaceUndrawn()
    {
    }

    /// <summary>The floor without the clerk at its counter, as a construction shows it.</summary>
    public virtual void DrawWithoutClerk(Graphics g) => base.Draw(g);

    /// <summary>The building's outer wall over this floor: the same row of the floor sheet, from its outside half.</summary>
    public virtual void DrawOuter(Graphics g) => DrawWall(g, imageIdBuilding_, ui_.floor_picture.v);

    /// <summary>
    /// The wall picture <paramref name="imageId"/> from row <paramref name="v"/> of its right half, over the
    /// floor's place at the wall's opacity: nothing when fully faded, blended below full strength, and at
    /// full strength drawn as it is with the render mode left alone.
    /// </summary>
    protected void DrawWall(Graphics g, int imageId, int v)
    {
        int a = outsideAlpha_;
        if (a == 0)
        {
            return;
        }
        if (a != 255)
        {
            g.SetRenderMode(Graphics.OP_ADD, a, 255 - a);
        }
        Image? image = Resource.building?.GetImage(imageId);
        if (image != null)
        {
            g.DrawScaledImage(image, leftX + ui_.floor_picture.dx, topY + ui_.floor_picture.dy, ui_.floor_picture.width, ui_.floor_picture.height, 240, v, ui_.floor_picture.swidth, ui_.floor_picture.sheight);
        }
        if (a != 255)
        {
            g.SetRenderMode();
        }
    }

    /// <summary>What the floor shows when the building draws only its information; nothing here.</summary>
    public virtual void DrawInfo(Graphics g)
    {
    }

    /// <summary>What stands in front of the rooms on this floor; nothing here.</summary>
    public virtual void DrawFront(Graphics g, int ofsX, int ofsY)
    {
    }

    // ---- touches ----

    /// <summary>The floor without its leftmost 40 pixels, at the place its building gave it in the town's points.</summary>
    public bool IsHit(float x, float y) => MyMath.IsHit((int)x, (int)y, 1, 1, leftX + UNTOUCHED_LEFT, topY, ui_.floor_picture.width - UNTOUCHED_LEFT, ui_.floor_picture.height);

    /// <summary>Anything outside the floor's left half; the building asks it only of a hit.</summary>
    public bool IsHitRightSide(float x, float y) => !MyMath.IsHit((int)x, (int)y, 1, 1, leftX, topY, ui_.floor_picture.width / 2, ui_.floor_picture.height);

    // ---- the runtime's hooks, which play never calls ----

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID.USER1 && keyId != Key.ID.USER2)
        {
            base.OnTouch(keyId);
        }
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        base.OnTouch(customKeyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    // ---- save ----

    /// <summary>The wall's opacity, then the floor's picture.</summary>
    public virtual void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref outsideAlpha_);
        int imageId = imageIdBuilding_;
        state.SaveOrLoad.Set(stream, ref imageId);
        imageIdBuilding_ = imageId;
    }
}
