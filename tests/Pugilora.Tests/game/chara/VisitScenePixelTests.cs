/*
 * Renders scenes of a town's gym, dining hall and bath house to pixel buffers and counts differing
 * pixels to show that visiting figures really appear. A test sets up its figures, steps the town
 * until they reach the wanted sub-state, fades the walls, and takes one picture with them and one
 * in which they are missing. The two pictures go to _differing, limited to the strip of the floor
 * concerned. Pictures are taken after the last town step, so the figures stand at the same place
 * in both.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Building = global::game.Building;
using CharaFitness = global::game.CharaFitness;
using DrawList = global::game.DrawList;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using Ground = global::game.Ground;
using IRosterArrivals = global::game.IRosterArrivals;
using ManagerTime = state.ManagerTime;
using PracticeSchedule = global::game.PracticeSchedule;
using ROOM = ext.util.EnumData.ROOM;
using RosterArrivalsOfPlay = global::game.RosterArrivalsOfPlay;
using STATE = global::game.Chara.STATE;
using StateDataChara = global::game.StateDataChara;
using SUB = global::game.Chara.SUB_STATE;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// Fitness members in real frames, with the walls faded: at the sandbags of the gym's first room floor
/// while a round runs, and at the dining hall's tables over their meals (set PUGILORA_SCENES to a folder
/// to keep each view as a picture).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class VisitScenePixelTests : IDisposable
{
    /// <summary>
    /// The frame's size in pixels; W is also the width of the strip compared in the gym test.
    /// </summary>
    private const int W = 240, H = 480;

    private readonly RenderWindowFixture fixture_;
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test gets its own town, and
    /// Dispose ends it.
    /// </summary>
    private readonly VisitTown town_ = new VisitTown();

    /// <summary>
    /// The field initialiser has built the town before this body runs, so the arrivals rule and the
    /// fitness course set here apply on top of the town's own set-up.
    /// </summary>
    public VisitScenePixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
        IRosterArrivals.Current = RosterArrivalsOfPlay.INSTANCE;
        ManagerTime.GetInstance().GymCourse = ext.util.EnumData.GYM_COURSE.FITNESS;
    }

    public void Dispose() => town_.Dispose();

    private static ResourceManager _load(string pack)
    {
        var r = new ResourceManager();
        r.Load(TownPacks.Archive(pack), 0);
        return r;
    }

    /// <summary>The building with the figures among its depth-sorted things; <paramref name="withFigures"/> false leaves them out.</summary>
    private PixelBuffer _view(Building b, bool withFigures) =>
        ScenePictures.Render(fixture_, W, H, first =>
        {
            // Packs are loaded only when the renderer passes true, and before the drawing callback
            // reads them through the static Resource fields.
            if (first)
            {
                // The pictures of this frame's device.
                Resource.building = _load("building");
                Resource.builroom = _load("builroom");
                Resource.game = _load("game");
                Resource.chara = _load("chara");
                Resource.effect = _load("effect");
                Resource.bg = _load("bg");
            }
        }, g =>
        {
            // The building and the figures are drawn shifted by minus PlusX, while the ground
            // takes the same amount with the opposite sign. With PlusX at 100, a figure at 130
            // appears at x 30; the tests subtract PlusX likewise to find a figure in the picture.
            int ofsX = -b.PlusX;
            Ground.GetInstance().Draw(g, -ofsX, 0);
            b.Draw(g, ofsX, 0);
            var list = new DrawList();
            b.AddDrawList(list.Objects);
            if (withFigures)
            {
                // Figures join the building's own things before the sort, so that they are ordered
                // among them rather than painted on top.
                foreach (global::game.Object o in town_.Roster.Charas) list.Objects.Add(o);
            }
            list.Sort();
            for (int i = 0; i < list.Count; i++) list[i].Draw(g, ofsX, 0);
            b.DrawOuter(g, ofsX, 0);
            g.SetRenderMode();
        });

    /// <summary>
    /// Counts the pixels that differ within a rectangle given in picture coordinates. It does not
    /// clamp the rectangle, which is why callers keep the left edge at zero or above. A 40 by 40
    /// box gives at most 1600.
    /// </summary>
    private static int _differing(PixelBuffer a, PixelBuffer b, int x0, int y0, int w, int h)
    {
        int n = 0;
        for (int y = y0; y < y0 + h; y++)
        {
            for (int x = x0; x < x0 + w; x++)
            {
                // The mask keeps the low 24 bits, so a difference in the top byte alone does not
                // count.
                if ((a[x, y] & 0xFFFFFF) != (b[x, y] & 0xFFFFFF)) n++;
            }
        }
        return n;
    }

    [DisplayFact]
    public void FitnessMembersWorkTheSandbagsOfTheGymWhileARoundRuns()
    {
        ManagerTime time = ManagerTime.GetInstance();
        time.Time = 100;
        time.TrainingRound = 0;
        // Each room of the floor gets a sandbag, so three members need not share one.
        for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++) town_.Gym.SetBoxingToolId(BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS, FLOOR.F2, r);
        // The ids are 0, 4 and 8, so the three members are different records.
        CharaFitness[] members = Enumerable.Range(0, 3).Select(i => (CharaFitness)town_.Roster.AddFitness((FitnessCharaData.ID)(i * 4))).ToArray();
        PracticeSchedule.GetInstance().StartSetNowSchedule(ext.util.EnumData.GYM_COURSE.FITNESS, 0);
        for (int i = 0; i < members.Length; i++)
        {
            // They start 40, 64 and 88 pixels left of the gym's entrance, on the street, and have
            // to make their own way to the bags.
            members[i].GetOffCar(town_.Buildings.GetBuildingEntranceX(BuildingData.ID.GYM) - 40 - 24 * i, Ground.GetInstance().SideworkLowY - 16, BuildingData.ID.GYM);
        }
        town_.Until(() => members.All(m => m.GetSubState() == SUB.WAIT_TRAINING));
        // The clock moves only once the three stand waiting for training; the frames after it let
        // them take up their tools, which the next assertion confirms.
        time.Time = 200;
        town_.Frames(12);
        Assert.All(members, m => Assert.True(m.IsUsingTool));
        town_.Gym.AddOutsideAlpha(-255);

        PixelBuffer scene = _view(town_.Gym, true);
        ScenePictures.Keep(scene, "visit_gym_fitness");
        PixelBuffer empty = _view(town_.Gym, false);

        int floorTop = town_.Gym.GetBuildingFloor(1)!.OffsetY;
        // This changes the gym itself, so it comes after the scene with the members has been
        // taken.
        PixelBuffer noUsers = _withoutUsers(members);
        // The members are drawn by their tools: taken off them, the floor is the tools alone.
        Assert.True(_differing(scene, noUsers, 0, floorTop, W, 40) > 40 * members.Length);
    }

    // The same gym with the sandbags' users taken off.
    private PixelBuffer _withoutUsers(CharaFitness[] members)
    {
        // Sets the user of each member's sandbag to -1, found through the member's current RoomId.
        // The tools are not given back their users afterwards, so later pictures of this gym lack
        // them too.
        foreach (CharaFitness m in members) town_.Gym.SetBoxingToolCharaId(-1, FLOOR.F2, m.RoomId);
        return _view(town_.Gym, false);
    }

    [DisplayFact]
    public void FitnessMembersQueueAtTheCounterCarryTheirDishesAndEatAtTheTables()
    {
        global::game.Room room = town_.Dining.GetRoomData(FLOOR.F2, ROOM.LEFT);
        var diners = new List<CharaFitness>();
        for (int i = 0; i < 3; i++)
        {
            var diner = new CharaFitness();
            diner.Init((FitnessCharaData.ID)(i * 3 + 1), false, BuildingData.ID.GYM);
            town_.Add(diner, town_.Buildings.GetBuildingEntranceX(BuildingData.ID.DINING) + 12 * i);
            // In at the hall's door, up to its first room floor and to the left room's counter, as a visit brings them.
            diner.SetActUseShop(BuildingData.ID.DINING, [room]);
            // SetActUseShop only lays out the visit; this call starts its first step.
            diner.GotoNextState();
            diners.Add(diner);
        }
        // Only the first diner has to be eating. The others may still be queueing or carrying a
        // dish, and the check below asks just that each can be seen.
        town_.Until(() => diners[0].GetSubState() == SUB.EATING);
        town_.Frames(4);
        town_.Dining.AddOutsideAlpha(-255);

        PixelBuffer scene = _view(town_.Dining, true);
        ScenePictures.Keep(scene, "visit_dining_fitness");
        PixelBuffer empty = _view(town_.Dining, false);

        int floorTop = town_.Dining.GetBuildingFloor(1)!.OffsetY;
        foreach (CharaFitness d in diners)
        {
            // Turns the diner's town position into a picture position and takes a box 40 wide
            // around it. At PosX 130 and PlusX 100 the box covers 10 to 49; nearer the left edge,
            // Math.Max moves it to start at 0.
            int x = (int)d.PosX - 20 - town_.Dining.PlusX;
            Assert.True(_differing(scene, empty, Math.Max(0, x), floorTop, 40, 40) > 40, "diner " + d.UniqueId + " in " + d.GetSubState());
        }
    }

    [DisplayFact]
    public void AFitnessMemberBathesInTheRoomsTubInItsBathClothes()
    {
        global::game.Room room = town_.Bath.GetRoomData(FLOOR.F2, ROOM.LEFT);
        var bather = new CharaFitness();
        bather.Init(FitnessCharaData.ID.ﾌｨｯﾄﾈｽ00, false, BuildingData.ID.GYM);
        town_.Add(bather, town_.Buildings.GetBuildingEntranceX(BuildingData.ID.BATH));
        bather.SetActUseShop(BuildingData.ID.BATH, [room]);
        bather.GotoNextState();
        town_.Until(() => bather.GetSubState() == SUB.USING_BATH);
        town_.Frames(2);
        Assert.True(bather.IsUsingTool);
        // The bath house is given the bather's sex before either picture is taken, so both
        // pictures are drawn under the same setting.
        town_.Bath.SetDispWoman(bather.GetSex());
        town_.Bath.AddOutsideAlpha(-255);

        PixelBuffer scene = _view(town_.Bath, true);
        ScenePictures.Keep(scene, "visit_bath_fitness");
        global::game.TownPeople people = global::game.TownPeople.Current;
        // An empty TownPeople stands in for one picture, so the room finds no bather to draw while
        // the tub still counts as used. Both views include the roster's figures, which leaves the
        // lookup as the only thing changed. The real one is put back straight after.
        global::game.TownPeople.Current = new global::game.TownPeople();
        PixelBuffer nobody = _view(town_.Bath, true);
        global::game.TownPeople.Current = people;

        // The room draws the bather at the tub; the figure itself is not drawn while it bathes.
        int floorTop = town_.Bath.GetBuildingFloor(1)!.OffsetY;
        int x = (int)bather.PosX - 20 - town_.Bath.PlusX;
        // The box is 80 wide, from 40 pixels left of the bather, as the room and not the figure
        // decides where the bather is drawn at the tub.
        Assert.True(_differing(scene, nobody, Math.Max(0, x - 20), floorTop, 80, 40) > 40);
    }
}
