/*
 * Drives a RoomBath with the game's bath table and building packs, and checks seating, door
 * timing, drawing and saving by the numbers the room gives back. xUnit makes a new instance for
 * each test case, so the field initialisers set up the host first and the constructor then fills
 * the static device, packs and people before a room exists. The tests get their rooms from _room,
 * seat bathers with AddChara, move time on with Update and read the user lists of the two sides.
 * Figures drawn reach the tests through the Bathers object set as TownPeople.Current.
 */
using System;
using System.Collections.Generic;
using data;
using ext.util;
using Pugilora.Engine;
using Pugilora.Tests.game.data;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using RoomBath = global::game.RoomBath;
using TownPeople = global::game.TownPeople;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace Pugilora.Tests.game.town;

/// <summary>
/// A bath room with the game's bath table: bathers seated by the facility's capacity on their side, at
/// their places, timed through a shower's door phases, drawn for the side shown, and saved.
/// </summary>
public sealed class RoomBathTests : IDisposable
{
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_;
    private readonly Bathers bathers_ = new Bathers();

    public RoomBathTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
        tables_ = new MasterArchive();
        Resource.building = TownPacks.Load("building");
        Resource.builroom = TownPacks.Load("builroom");
        Resource.effect = TownPacks.Load("effect");
        TownPeople.Current = bathers_;
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    /// <summary>Everybody exists; the figures drawn are noted.</summary>
    private sealed class Bathers : TownPeople
    {
        public readonly List<(int id, CharaAnimData.ID pose, int x, int y)> Drawn = new List<(int, CharaAnimData.ID, int, int)>();

        public override bool Exists(int uniqueId) => true;

        /// <summary>
        /// The frame is left out of the note, so a test compares who was drawn, in which pose and
        /// where, whatever the animation's timing.
        /// </summary>
        public override void DrawBather(Graphics g, int uniqueId, CharaAnimData.ID pose, int x, int y, int frame) => Drawn.Add((uniqueId, pose, x, y));
    }

    /// <summary>
    /// The left edge of 100 is the base of the places expected below: the men's side starts at 100
    /// + 44 = 144 and the women's at 100 + 90 = 190.
    /// </summary>
    private static RoomBath _room(BathData.ID bath, int leftX = 100)
    {
        var room = new RoomBath(FLOOR_ID.F2, ROOM.CENTER) { LeftX = leftX, TopY = 50 };
        room.BathId = bath;
        return room;
    }

    [Theory]
    // a facility, then how many it seats on one side
    [InlineData(BathData.ID.浴槽, 2)]
    [InlineData(BathData.ID.ｼｬﾜｰ, 2)]
    [InlineData(BathData.ID.ﾄﾞﾗｲｻｳﾅ, 2)]
    [InlineData(BathData.ID.ﾏｯｻｰｼﾞ, 1)]
    [InlineData(BathData.ID.整体, 1)]
    public void EachSideSeatsAsManyAsTheFacilityTakesAndNobodyTwice(BathData.ID bath, int seats)
    {
        RoomBath room = _room(bath);
        for (int i = 0; i < seats; i++)
        {
            Assert.NotEqual(-1, room.AddChara(10 + i, true));
        }

        // AddChara answers -1 when it seats nobody, and otherwise the bather's x. Bather 99 finds
        // the side full, and must not show up in the user list afterwards.
        Assert.Equal(-1, room.AddChara(99, true));
        Assert.Equal(-1, room.AddChara(10, true));
        // The women's side has its own places.
        Assert.NotEqual(-1, room.AddChara(10, false));
        Assert.True(room.IsExistChara(10, false));
        Assert.False(room.IsExistChara(99, true));
        Assert.Equal((seats, 1), (room.ListUsingCharasMan.Count, room.ListUsingCharasWoman.Count));
    }

    [Fact]
    public void ANewRoomsFirstFullHouseOnBothSidesAllocatesNothing()
    {
        // A room filled once over first, so that what the filling's code needs the first time is made.
        _fillBothSides(_room(BathData.ID.浴槽));
        RoomBath room = _room(BathData.ID.浴槽);

        // The count covers this thread alone, so tests running beside this one do not add to it.
        // It is read again before the asserts, whose own tuples and boxing would otherwise be
        // counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _fillBothSides(room);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((2, 2), (room.ListUsingCharasMan.Count, room.ListUsingCharasWoman.Count));
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Two on each side is a tub's full capacity, so this takes the lists to their largest size.
    /// The ids differ between the sides, and the results of AddChara are dropped because the caller
    /// checks the counts.
    /// </summary>
    private static void _fillBothSides(RoomBath room)
    {
        for (int i = 0; i < 2; i++)
        {
            room.AddChara(10 + i, true);
            room.AddChara(20 + i, false);
        }
    }

    [Fact]
    public void BathersOfATubStandTwentyTwoApartFromTheShownSidesPlace()
    {
        RoomBath room = _room(BathData.ID.浴槽);

        // A seat lies 8 to the left of its side's start: 144 - 8 = 136 for the first man, and 136
        // + 22 = 158 for the second. The women's first seat is likewise 190 - 8 = 182.
        Assert.Equal(100 + 44 - 8, room.AddChara(1, true));
        Assert.Equal(158, room.AddChara(2, true));
        room.DispSex = EnumData.SEX.WOMAN;
        Assert.Equal(100 + 90 - 8, room.AddChara(3, false));
        Assert.Equal((144, 190), (room.GetLeftX(EnumData.SEX.MAN), room.GetLeftX(EnumData.SEX.WOMAN)));
    }

    [Fact]
    public void ATubReleasesItsBatherOnTheSixtiethUpdate()
    {
        RoomBath room = _room(BathData.ID.浴槽);
        room.AddChara(1, true);
        // Fifty-nine updates run here, with the bather still present after each; the single update
        // after the loop is the sixtieth and takes him out.
        for (int i = 1; i < 60; i++)
        {
            room.Update();
            Assert.True(room.IsExistChara(1, true), "update " + i);
        }

        room.Update();

        Assert.False(room.IsExistChara(1, true));
    }

    [Fact]
    public void AShowerClosesItsDoorRunsAMinuteAndOpensItAgainOverSeventyFiveUpdates()
    {
        RoomBath room = _room(BathData.ID.ｼｬﾜｰ);
        room.AddChara(1, false);
        // The record is held directly because the room drops it from the list on release, and its
        // door frame is still read after that last update.
        RoomBath.UsingChara user = room.ListUsingCharasWoman[0];
        var doors = new List<int>();
        int released = -1;
        // The limit of 80 lets a shower that never ends fail on the assert below instead of
        // looping for ever.
        for (int i = 1; i <= 80 && released < 0; i++)
        {
            room.Update();
            doors.Add(user.DoorFrame);
            if (!room.IsExistChara(1, false)) released = i;
        }

        Assert.Equal(75, released);
        // The three slices cover all 75 updates (6 + 60 + 9). The door is at frame 0 for two
        // updates, at 1 for three, and reaches 2 on the sixth; it starts back on the sixty-ninth
        // and reads -1 on the update that releases the bather.
        Assert.Equal(new[] { 0, 0, 1, 1, 1, 2 }, doors.GetRange(0, 6));
        Assert.All(doors.GetRange(6, 60), d => Assert.Equal(2, d));
        Assert.Equal(new[] { 2, 2, 1, 1, 1, 0, 0, 0, -1 }, doors.GetRange(66, 9));
    }

    [Fact]
    public void ABathersRecordThatRanOutComesBackAsTheNextBathersEqualToAFreshOneAndTheOthersKeepTheirOrder()
    {
        RoomBath room = _room(BathData.ID.ｼｬﾜｰ);
        room.AddChara(1, true);
        RoomBath.UsingChara first = room.ListUsingCharasMan[0];
        // Bather 2 joins ten updates late, so when bather 1 leaves on the seventy-fifth, bather 2
        // has had 65 and stays on alone.
        for (int i = 0; i < 10; i++) room.Update();
        room.AddChara(2, true);
        for (int i = 10; i < 75; i++) room.Update();
        Assert.Equal(new[] { 2 }, System.Linq.Enumerable.Select(room.ListUsingCharasMan, u => u.CharaUniqueId));

        room.AddChara(3, true);
        // Index 1 shows that the reused record joins at the end, behind bather 2, and does not go
        // back to its old first place.
        RoomBath.UsingChara reused = room.ListUsingCharasMan[1];
        Assert.Same(first, reused);
        support.FreshFields.AssertSame(new RoomBath.UsingChara(3, BathData.ID.ｼｬﾜｰ), reused, "bather");
        // Its shower runs as a new one's does: seventy-five updates from the door closing.
        int released = -1;
        // Bather 3 is followed by id, not by list index, because bather 2 leaves after ten more
        // updates and the list then moves up.
        for (int i = 1; i <= 80 && released < 0; i++)
        {
            room.Update();
            if (!room.IsExistChara(3, true)) released = i;
        }
        Assert.Equal(75, released);
    }

    [Fact]
    public void OnlyTheShownSideIsDrawnAndTheMasseurWorksWhileItHasSomeone()
    {
        RoomBath room = _room(BathData.ID.ﾏｯｻｰｼﾞ);
        room.AddChara(1, true);
        room.AddChara(2, false);
        var g = new Graphics();

        room.Draw(g, 10, 0);
        room.DispSex = EnumData.SEX.WOMAN;
        room.Draw(g, 10, 0);

        // The x is the 10 passed to Draw, plus the side's start, plus 6: 160 for the man and 206
        // for the woman. One entry for each Draw shows that the hidden side's bather was passed
        // over.
        Assert.Equal(new[] { (1, CharaAnimData.ID.MASSAGE, 10 + 144 + 6, 53 - 4), (2, CharaAnimData.ID.MASSAGE, 10 + 190 + 6, 53 - 4) }, bathers_.Drawn);
    }

    [Fact]
    public void ABathRoomSavesItsFacilityFiveTimesAndBothSidesUsers()
    {
        RoomBath room = _room(BathData.ID.ｼｬﾜｰ);
        room.AddChara(4, true);
        room.AddChara(5, false);
        room.AddChara(6, false);
        // A shower's door is shut from the sixth update, so after eight the users are saved in the
        // middle of their stay, which the loaded Phase must show.
        for (int i = 0; i < 8; i++) room.Update();
        room.DispSex = EnumData.SEX.WOMAN;

        (byte[] bytes, RoomBath loaded) = RoundTrip(room, () => new RoomBath(FLOOR_ID.F2, ROOM.CENTER), (r, s) => r.SaveOrLoad(s));

        // side, the facility five times, then a count and the users of each side (five ints a user)
        Assert.Equal(4 + 5 * 4 + 4 + 20 + 4 + 40, bytes.Length);
        // Ints are written high byte first, so the first 24 bytes are six ints of 1: the side
        // shown, then the facility five times.
        Assert.Equal("00 00 00 01 " + string.Join(" ", System.Linq.Enumerable.Repeat("00 00 00 01", 5)), ToHex(bytes[..24]));
        Assert.Equal((BathData.ID.ｼｬﾜｰ, true, true), (loaded.BathId, loaded.IsExistChara(4, true), loaded.IsExistChara(6, false)));
        Assert.Equal(RoomBath.UsingChara.State.STAY, loaded.ListUsingCharasMan[0].Phase);
        Assert.NotNull(loaded.GetTool());
    }

    [Fact]
    public void ABadFacilityOrUserCountIsABadSave()
    {
        var room = new RoomBath(FLOOR_ID.F1, ROOM.LEFT);

        // The first record names facility 99 (hex 63) and has two empty sides, so the facility
        // alone is refused. The second gives a first user count of -1, which must be refused
        // before it is used as a length.
        Assert.Throws<System.IO.InvalidDataException>(() => Load(Hex("00 00 00 00 " + string.Join(" ", System.Linq.Enumerable.Repeat("00 00 00 63", 5)) + " 00 00 00 00 00 00 00 00"), room.SaveOrLoad));
        Assert.Throws<System.IO.InvalidDataException>(() => Load(Hex("00 00 00 00 " + string.Join(" ", System.Linq.Enumerable.Repeat("00 00 00 0C", 5)) + " FF FF FF FF"), room.SaveOrLoad));
    }
}
