/*
 * Stands in for the widgets, screens and play that the town's buildings talk to, so their logic
 * runs on plain numbers without pictures. FakeWidgets is the factory: it hands out floors,
 * buttons, labels and sites, and keeps the floors and buttons in lists where a test can find them
 * again. FakePlay logs the calls made on it and returns a FakeScreen for each opened screen, which
 * the test then fills in as the player's answer. PlainBuilding adds a building with plain rooms
 * and a table that creates it under the kind names.
 */
using System;
using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn.graphics;
using Building = global::game.Building;
using IBuildingFloor = global::game.IBuildingFloor;
using IBuildingFloorEntrance = global::game.IBuildingFloorEntrance;
using IBuildSite = global::game.IBuildSite;
using ITownButton = global::game.ITownButton;
using ITownLabel = global::game.ITownLabel;
using ITownPlay = global::game.ITownPlay;
using ITownScreen = global::game.ITownScreen;
using ITownWidgets = global::game.ITownWidgets;
using Room = global::game.Room;
using SavedClasses = state.SavedClasses;
using TOWN_SCREEN = global::game.TOWN_SCREEN;

namespace Pugilora.Tests.game.town;

/// <summary>
/// A floor widget of plain numbers with the floor family's heights (entrance 48, roof 57, the others 40)
/// and markers, which saves its wall opacity and picture as the real widgets do.
/// </summary>
internal sealed class FakeFloor : IBuildingFloorEntrance
{
    /// <summary>
    /// Kept so that a test can see which widget class the building asked for.
    /// </summary>
    public readonly string ClassName;
    private int outsideAlpha_ = 255;
    private int imageId_;
    private int x_, y_;
    /// <summary>
    /// Counters and last values that tests read back; Talk stays -1 until a clerk is told to talk.
    /// </summary>
    public int Updates, DoorOpens, Money, Talk = -1;
    public List<string> Drawn = new List<string>();

    public FakeFloor(string className)
    {
        ClassName = className;
        // The kind comes from the first matching word in the class name, in this order, and a name
        // with none of them is a plain room. For example "BuildingFloorRingSub" gives RING and
        // "BuildingFloorRoomGymSub" gives ROOM.
        FloorId = className.Contains("Entrance") ? IBuildingFloor.FLOOR_ID.ENTRANCE
            : className.Contains("Roof") ? IBuildingFloor.FLOOR_ID.ROOF
            : className.Contains("Top") ? IBuildingFloor.FLOOR_ID.TOP
            : className.Contains("Ring") ? IBuildingFloor.FLOOR_ID.RING
            : IBuildingFloor.FLOOR_ID.ROOM;
    }

    public IBuildingFloor.FLOOR_ID FloorId { get; }
    public int OffsetX { get; set; }
    public int OffsetY { get; set; }
    public int OutsideAlpha { get => outsideAlpha_; set => outsideAlpha_ = value; }
    public int ImageId => imageId_;
    public int EntranceX => 103 + 8;
    public int DoorX => 195;
    public int DoorLeftX => 205;
    public int FrontDeskX => 176;
    public int ChairX => 45;
    public int GetLockerX(EnumData.SEX sex) => sex == EnumData.SEX.MAN ? 184 : 59;
    /// <summary>
    /// IsHit uses this height too, so the kind of floor decides how tall its touch area is.
    /// </summary>
    public int GetHeight() => FloorId switch { IBuildingFloor.FLOOR_ID.ENTRANCE => 48, IBuildingFloor.FLOOR_ID.ROOF => 57, _ => 40 };
    /// <summary>
    /// The position is the one from SetPos plus the offset, and the two are stored apart, so moving
    /// one leaves the other as it was.
    /// </summary>
    public int LeftX => x_ + OffsetX;
    public int TopY => y_ + OffsetY;
    public int ImageIdBuilding => imageId_;
    public int GetLeftX() => LeftX;
    public int GetTopY() => TopY;
    /// <summary>
    /// The touch area starts 40 pixels in from the left and is 200 wide, with the left and top
    /// edges inside and the right and bottom edges outside. With the left at 0, x from 40 to 239
    /// hits and 240 misses. Coordinates are cut to whole numbers first.
    /// </summary>
    public bool IsHit(float x, float y) => GetLeftX() + 40 <= (int)x && (int)x < GetLeftX() + 240 && GetTopY() <= (int)y && (int)y < GetTopY() + GetHeight();
    public bool IsHitRightSide(float x, float y) => (int)x >= GetLeftX() + 120;
    public void SetBuildingId(BuildingData.ID buildingId) { }
    /// <summary>
    /// The picture comes from the building's record in the master tables, so those must be loaded
    /// before this call.
    /// </summary>
    public void SetImageId(BuildingData.ID buildingId) => imageId_ = BuildingData.Get(buildingId).picIdBuilding;
    public bool Update() { Updates++; return true; }
    public void RequestDoorOpen() => DoorOpens++;
    public void RequestDoorClose() { }
    /// <summary>
    /// Opacity goes first and the picture second; the same calls write and read, so this order is
    /// the save layout. Position, offsets and the recorded calls are not saved.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref outsideAlpha_);
        state.SaveOrLoad.Set(stream, ref imageId_);
    }
    /// <summary>
    /// Amounts add up over calls, and the ledger kind is dropped.
    /// </summary>
    public void HandOverMoney(int money, state.PlayLedger.KIND ledgerKind) => Money += money;
    public void StartTalkClerk(global::game.ShopClerk.TALK_ID talkId) => Talk = (int)talkId;
    public void RequestLockerRoomOpen(EnumData.SEX sex) { }
    public void RequestLockerRoomClose(EnumData.SEX sex) { }
    public void SetPos(int x, int y) { x_ = x; y_ = y; }
    /// <summary>
    /// Each drawing method leaves a word in Drawn, so a test can check which layers were drawn and
    /// in what order.
    /// </summary>
    public void Draw(Graphics g) => Drawn.Add("floor");
    public void DrawWithoutClerk(Graphics g) => Drawn.Add("without clerk");
    public void DrawFront(Graphics g, int ofsX, int ofsY) { }
    public void DrawOuter(Graphics g) => Drawn.Add("outer");
    public void DrawInfo(Graphics g) => Drawn.Add("info");
}

/// <summary>
/// A button with a 40 by 40 touch area that counts its draws.
/// </summary>
internal sealed class FakeButton : ITownButton
{
    public readonly string Label;
    /// <summary>
    /// Until SetPos is called the button sits at the lowest integer position, so a touch at
    /// ordinary screen coordinates can't hit it.
    /// </summary>
    public int X = int.MinValue, Y = int.MinValue, Draws;
    public FakeButton(string label) => Label = label;
    public bool IsVisible { get; set; }
    public void Update() { }
    public bool OnTouch(float x, float y) => X <= x && x < X + 40 && Y <= y && y < Y + 40;
    public void SetPos(int x, int y) { X = x; Y = y; }
    /// <summary>
    /// Only the count is kept; the coordinates passed in don't move the button, which SetPos alone
    /// does.
    /// </summary>
    public void Draw(Graphics g, int x, int y) => Draws++;
    public int RestLeft => X;
    public int RestTop => Y;
}

/// <summary>
/// Holds the cost it was created with, for a test to read, and draws nothing.
/// </summary>
internal sealed class FakeLabel : ITownLabel
{
    public int Cost { get; init; }
    public void Draw(Graphics g, int x, int y) { }
}

/// <summary>A construction site that completes after a fixed number of updates and rises 40 pixels over them.</summary>
internal sealed class FakeSite : IBuildSite
{
    /// <summary>
    /// Updates from StartBuild to completion; tests loop up to this number to finish a
    /// construction.
    /// </summary>
    public const int WORK = 10;
    private int counter_;
    private int newFloorY_;
    /// <summary>
    /// 1 while work is going on and 0 when idle.
    /// </summary>
    private int state_;

    public int NewFloorY => newFloorY_;
    public bool Running => state_ == 1;

    /// <summary>
    /// Returns true on the tenth update after StartBuild and false otherwise. State and counter are
    /// cleared at that moment, so further updates do nothing until the next StartBuild.
    /// </summary>
    public bool Update()
    {
        if (state_ != 1) return false;
        if (++counter_ < WORK) return false;
        state_ = 0;
        counter_ = 0;
        return true;
    }

    /// <summary>
    /// Multiplies before dividing so that whole-number division doesn't lose the early frames: one
    /// floor after 4 updates gives 1 * 4 * 40 / 10 = 16. An idle site gives the full 40 per floor,
    /// so the height doesn't drop back when the counter is cleared.
    /// </summary>
    public int GetAddY(int n) => state_ == 1 ? n * counter_ * 40 / WORK : n * 40;
    public void StartBuild(int newFloorY) { state_ = 1; counter_ = 0; newFloorY_ = newFloorY; }
    public void SetOutsideAlpha(int alpha) { }
    public void UpdateImageId() { }
    /// <summary>
    /// Counter, floor line and state are saved in the order the real site uses, and a site saved in
    /// mid-work resumes with the updates it has left.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref counter_);
        state.SaveOrLoad.Set(stream, ref newFloorY_);
        state.SaveOrLoad.Set(stream, ref state_);
    }
    public void Draw(Graphics g, int ofsX, int ofsY) { }
    public void DrawOutSider(Graphics g, int ofsX, int ofsY, int outSideAlpha) { }
}

internal sealed class FakeWidgets : ITownWidgets
{
    public readonly List<FakeFloor> Floors = new List<FakeFloor>();
    public readonly List<FakeButton> Buttons = new List<FakeButton>();

    public IBuildingFloor CreateFloor(string className)
    {
        var f = new FakeFloor(className);
        Floors.Add(f);
        return f;
    }

    public ITownButton CreateButton(string label)
    {
        var b = new FakeButton(label);
        Buttons.Add(b);
        return b;
    }

    public ITownLabel CreateCostLabel(int cost) => new FakeLabel { Cost = cost };

    public global::game.IBuildSite CreateBuildSite(BuildingData.ID buildingId) => new FakeSite();
}

/// <summary>A screen whose answer the test sets before the town reads it.</summary>
internal sealed class FakeScreen : ITownScreen
{
    public TOWN_SCREEN Kind;
    public Building? Building;
    public int Value;
    /// <summary>
    /// The answer properties are settable because the test plays the part of the user: it sets them
    /// on the screen the play returned, and the town reads them afterwards.
    /// </summary>
    public bool IsSelectBack { get; set; }
    public bool IsSelected { get; set; }
    public EnumData.FLOOR_ID FloorNum { get; set; }
    public EnumData.ROOM RoomId { get; set; }
}

/// <summary>A play around the town: the player sent to a building, the screens it opened, the sounds.</summary>
internal sealed class FakePlay : ITownPlay
{
    /// <summary>
    /// Control is on by default; a test clears it to act as a play that has taken control away.
    /// </summary>
    public bool Control = true;
    /// <summary>
    /// MAX stands for no building, so the player is sent nowhere until a test chooses one.
    /// </summary>
    public BuildingData.ID PlayerBuilding = BuildingData.ID.MAX;
    public float PlayerX { get; set; }
    public int AnimCounter { get; set; }
    public readonly List<FakeScreen> Screens = new List<FakeScreen>();
    public readonly List<int> Sounds = new List<int>();
    public readonly List<int> Events = new List<int>();
    public readonly List<(BuildingData.ID, int)> FloorUpdates = new List<(BuildingData.ID, int)>();
    /// <summary>
    /// A character counts as a fitness member only if the test has put its id in this set.
    /// </summary>
    public readonly HashSet<int> Fitness = new HashSet<int>();

    public bool IsEnableControll() => Control;
    public bool Setting;
    public bool IsSidewalkToolSetting() => Setting;
    public BuildingData.ID GetPlayerCommandBuildingId() => PlayerBuilding;
    public int GetAnimCounter() => AnimCounter;
    public bool IsFitnessMember(int charaUniqueId) => Fitness.Contains(charaUniqueId);
    public float GetPlayerX() => PlayerX;
    public void UpdateFloor(BuildingData.ID buildingId, int topFloor) => FloorUpdates.Add((buildingId, topFloor));
    public void ExecEvent(int trigger) => Events.Add(trigger);
    public int TownSizeUpdates;
    public void UpdateTownSize() => TownSizeUpdates++;
    public void PlaySe(int soundId) => Sounds.Add(soundId);

    /// <summary>
    /// The same screen object goes into the list and back to the caller, so an answer set through
    /// Screens is seen by the town. The floor and room passed in are its first answer.
    /// </summary>
    public ITownScreen? OpenScreen(TOWN_SCREEN kind, Building? building, EnumData.FLOOR_ID floor, EnumData.ROOM room, int value)
    {
        var s = new FakeScreen { Kind = kind, Building = building, FloorNum = floor, RoomId = room, Value = value };
        Screens.Add(s);
        return s;
    }
}

/// <summary>A building kind of the test: every room a plain room, level and experience its own.</summary>
internal sealed class PlainBuilding : Building
{
    public PlainBuilding()
    {
        // The rooms are made in the constructor, before Init, so they carry MAX as their building
        // id.
        CreateRooms((f, r) => new Room(BuildingData.ID.MAX, f, r));
    }

    public override bool IsChangeEnableTools() => true;

    /// <summary>The five kind names of the building table, all made as plain buildings.</summary>
    public static SavedClasses Kinds() => new SavedClasses()
        .Add("game.BuildingGym", () => new PlainBuilding())
        .Add("game.BuildingShop", () => new PlainBuilding())
        .Add("game.BuildingBath", () => new PlainBuilding())
        .Add("game.BuildingDining", () => new PlainBuilding())
        .Add("game.BuildingLabo", () => new PlainBuilding());
}
