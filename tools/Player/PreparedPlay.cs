using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using state;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace Pugilora.Player;

/// <summary>
/// Puts a new play into the state a player reaches by building: the gym built up with tools in every
/// room, the bath, the dining hall and the shop on their opened lots with their rooms set, the ring
/// beside the gym, boxers come to the gym, the fitness members let in and some smile points in hand; then the player recruits the boxers onto the gym's floors
/// through the candidates' list and gives a floor its trainer through the chooser.
/// </summary>
/// <remarks>
/// This stands for the construction, lot and room-setting screens and the months of popularity: it
/// calls the model operations those screens call (a building's construction, a lot's opening, a room's
/// setting, a join, the script row that lets the fitness members come), and of the model's fields behind
/// them only the one floor record that sends a trainer off his floor, so the play goes on by its own
/// rules from here. What the
/// screens would charge is not charged: the prepared play keeps the new game's money, so that what the
/// year's money does is the members' doing alone.
/// </remarks>
public static class PreparedPlay
{
    /// <summary>The count of the gym's floors, the ground floor with its front desk among them: three floors of rooms.</summary>
    public const FLOOR GYM_FLOORS = FLOOR.F5;

    /// <summary>The boxers who join, one to a room floor from the gym's first, in the table's order.</summary>
    public static readonly CharaData.ID[] BOXERS = [CharaData.ID.ﾎﾞｸｻｰ0, CharaData.ID.ﾎﾞｸｻｰ1, CharaData.ID.ﾎﾞｸｻｰ2];

    // The rooms' tools, dishes and baths, from the cheapest rows a new gym can have.
    private static readonly BoxingToolData.ID[] TOOLS =
        [BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS, BoxingToolData.ID.なわとび, BoxingToolData.ID.ﾗﾝﾆﾝｸﾞﾏｼﾝ, BoxingToolData.ID.ﾊﾟﾝﾁﾎﾞｰﾙｼﾝｸﾞﾙ];

    /// <summary>
    /// After a new game's opening, with the town in play: prepares the play and lets the player answer
    /// what the preparation opened (the fitness members' notice), back to the town in play.
    /// </summary>
    public static void Start(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.WaitUntil(() => player.InPlay, 6000, "the town in play after the opening", answerOthers: true);
        Prepare();
        // The join cards of the boxers who came, and the fitness members' notice.
        player.WaitUntil(() => player.InPlay, 2000, "the town in play after the preparation", answerOthers: true);
        FLOOR floor = FLOOR.F2;
        for (int i = 0; i < BOXERS.Length && floor < GYM_FLOORS; i++, floor++)
        {
            player.RecruitBoxer(floor);
        }
        player.GiveFloorItsTrainer(FLOOR.F2);
        OwnCompany company = OwnCompany.GetInstance();
        for (FLOOR f = FLOOR.F2; f < floor; f++)
        {
            if (company.GymMemberCharaIds[f] == CharaData.ID.MAX || company.GymTrainerCharaIds[f] == CharaData.ID.MAX)
            {
                throw new InvalidOperationException("after the recruiting " + f + " has boxer " + company.GymMemberCharaIds[f] + " and trainer " + company.GymTrainerCharaIds[f]);
            }
        }
    }

    /// <summary>The preparation itself, on the running play's managers.</summary>
    public static void Prepare()
    {
        ManagerBuilding town = ManagerBuilding.Existing ?? throw new InvalidOperationException("no town is in play to prepare");
        ManagerChara roster = ManagerChara.Instance ?? throw new InvalidOperationException("no roster is in play to prepare");

        // The lots of the bath, the laboratory and the ring (right of the gym) and of the shop and the
        // dining hall (left) open as the boundary's workers open them.
        while (!town.IsExistGround(BuildingData.ID.RING))
        {
            town.AddBuildingNum(SIDE.RIGHT);
        }
        town.AddBuildingNum(SIDE.LEFT);
        town.AddBuildingNum(SIDE.LEFT);
        ITownPlay.Current.UpdateTownSize();

        var gym = (BuildingGym)town.GetBuilding(BuildingData.ID.GYM)!;
        while (gym.FloorNum == FLOOR.MAX_ID || gym.FloorNum < GYM_FLOORS)
        {
            _build(gym);
        }
        foreach (BuildingData.ID id in new[] { BuildingData.ID.BATH, BuildingData.ID.DINING, BuildingData.ID.SHOP })
        {
            Building b = town.GetBuilding(id)!;
            if (!town.IsExistGround(id))
            {
                throw new InvalidOperationException("the lot of " + id + " did not open");
            }
            if (!b.IsBuilded)
            {
                _build(b);
            }
        }
        // The ring beside the gym, a floor of it for each of the gym's room floors, where boxers spar to
        // learn their skills.
        Building ring = town.GetBuilding(BuildingData.ID.RING)!;
        while (ring.FloorNum == FLOOR.MAX_ID || ring.FloorNum < GYM_FLOORS)
        {
            _build(ring);
        }

        _setRooms(gym, town);
        _openClasses();
        _joinBoxers(roster, gym);
        _letFitnessIn();
        _smilePoints();
    }

    /// <summary>The smile points the preparation gives, as the first months' matches and visitors bring them.</summary>
    public const int SMILE_POINTS = 500;

    // Through the script row that gives them, with the notice a player sees.
    private static void _smilePoints() => _run([[(int)Script.Type.SMILE_POINT, SMILE_POINTS]]);

    // Runs script rows and puts the screens they make over the game form, as the story's events do.
    private static void _run(int[][] script)
    {
        var screens = new List<form.SubForm>();
        ScriptEvent.ExecuteScript(script, screens);
        var game = AppData.GetInstance()?.frmGame_ as velmo.quarn.ui.FormBase ?? throw new InvalidOperationException("no game form is open");
        foreach (form.SubForm screen in screens)
        {
            game.Push(screen);
        }
    }

    /// <summary>
    /// Builds a building of the prepared town whose lot is open (the laboratory's among them), as its
    /// construction screen would: the later years' buildings, for the plays that visit them.
    /// </summary>
    public static Building Build(BuildingData.ID id)
    {
        ManagerBuilding town = ManagerBuilding.Existing ?? throw new InvalidOperationException("no town is in play");
        Building b = town.GetBuilding(id) ?? throw new InvalidOperationException("the town has no " + id);
        if (!town.IsExistGround(id))
        {
            throw new InvalidOperationException("the lot of " + id + " is not open");
        }
        if (!b.IsBuilded)
        {
            _build(b);
        }
        return b;
    }

    // A construction runs its own frames to the end: the site's work, its smoke, its wait.
    private static void _build(Building b)
    {
        b.StartBuild();
        for (int guard = 0; b.IsBuild; guard++)
        {
            if (guard > 100_000)
            {
                throw new InvalidOperationException("the construction of " + b.BuildingId + " does not end");
            }
            b.Update();
        }
    }

    private static void _setRooms(BuildingGym gym, ManagerBuilding town)
    {
        int t = 0;
        for (FLOOR f = FLOOR.F2; f < gym.FloorNum; f++)
        {
            for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++)
            {
                BoxingToolData.ID tool = TOOLS[t++ % TOOLS.Length];
                gym.SetBoxingToolId(tool, f, r);
            }
        }
        var bath = (BuildingBath)town.GetBuilding(BuildingData.ID.BATH)!;
        var dining = (BuildingDining)town.GetBuilding(BuildingData.ID.DINING)!;
        for (FLOOR f = FLOOR.F2; f < bath.FloorNum; f++)
        {
            bath.GetRoomBath(f, ROOM.LEFT).BathId = BathData.ID.浴槽;
        }
        for (FLOOR f = FLOOR.F2; f < dining.FloorNum; f++)
        {
            ((RoomDining)dining.GetRoomData(f, ROOM.LEFT)).FoodId = FoodData.ID.サラダ料理;
        }
    }

    // The boxers join through the roster's join, as a gym's popularity brings them, and wait for a floor
    // with their join cards; the player places them through the candidates' list. Each floor's first
    // trainer joined when the floor was built; the second floor's has stepped off it, as a trainer's
    // swap leaves a floor, so that the player gives it back its trainer through the chooser.
    private static void _joinBoxers(ManagerChara roster, BuildingGym gym)
    {
        for (int i = 0; i < BOXERS.Length && FLOOR.F2 + i < gym.FloorNum; i++)
        {
            CharaBoxer boxer = roster.GetBoxer(BOXERS[i]) ?? throw new InvalidOperationException("the roster has no " + BOXERS[i]);
            // The first came with the gym's completion and waits on the candidates' list already.
            if (boxer.CharaRole != EnumData.CHARA_ROLE.MEMBER)
            {
                roster.JoinGym(boxer, EnumData.CHARA_ROLE.MEMBER);
            }
        }
        OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2] = CharaData.ID.MAX;
    }

    // The story opens the weight classes one by one as the gym's boxers fight; the boxers recruited here
    // weigh in over the first three, so their classes open as the story's script rows open them.
    private static void _openClasses()
    {
        var script = new List<int[]>();
        for (var c = EnumData.MATCH_CLASS.FLY; c < EnumData.MATCH_CLASS.MAX; c++)
        {
            script.Add([(int)Script.Type.MATCH_CLASS, (int)c]);
        }
        ScriptEvent.ExecuteScript(script.ToArray(), new List<form.SubForm>());
    }

    // The script row that lets a fitness member come, for every row of the table, run by the script
    // interpreter so that the notice a player sees comes with it.
    private static void _letFitnessIn()
    {
        FitnessCharaData?[] rows = Data.fitnessCharaData ?? throw new InvalidOperationException("the fitness members' table is not loaded");
        var script = new List<int[]>();
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i] != null && !FitnessMemberRecords.GetInstance().IsAppearEnable((FitnessCharaData.ID)i))
            {
                script.Add([(int)Script.Type.FITNESS_START, i]);
            }
        }
        _run(script.ToArray());
        // The story's rows that would have brought them one by one at the gym's milestones have had their
        // day: they would announce again members who come already.
        EventData?[] events = Data.eventData ?? [];
        for (int id = 0; id < events.Length; id++)
        {
            if (events[id]?.execsScript_ is [[(int)Script.Type.FITNESS_START, ..], ..])
            {
                EventRecords.GetInstance().SetExecuted(id, true);
            }
        }
    }

    /// <summary>
    /// Lets the gym make matches as the story does after a boxer's first month, through the script row
    /// that does it; a new game's first month has them locked.
    /// </summary>
    public static void OpenMatchMaking() =>
        ScriptEvent.ExecuteScript([[(int)Script.Type.MAKE_MATCH]], new List<form.SubForm>());

    /// <summary>
    /// Gives a building the popularity its visitors would bring over the months, up to
    /// <paramref name="level"/>: a real new game reaches that level only after a long play.
    /// </summary>
    public static void GainPopularity(BuildingData.ID id, EnumData.BUILDING_LEVEL level)
    {
        Building b = (ManagerBuilding.Existing ?? throw new InvalidOperationException("no town is in play")).GetBuilding(id)
            ?? throw new InvalidOperationException("the town has no " + id);
        for (int guard = 0; b.Level < level; guard++)
        {
            if (guard > 20)
            {
                throw new InvalidOperationException(id + " does not reach " + level);
            }
            b.GainExp(b.GetNeedPopularExp(0));
        }
    }

    /// <summary>
    /// Opens an edge of the town to the player's extension, as the story does once the gym has won its bouts
    /// (which no play reaches yet): the script row of the edge's lock, run by the script interpreter.
    /// </summary>
    public static void OpenEdge(bool right)
    {
        GameLockData.ID edge = right ? GameLockData.ID.街拡張右 : GameLockData.ID.街拡張左;
        ScriptEvent.ExecuteScript([[(int)Script.Type.GAME_LOCK, (int)edge]], new List<form.SubForm>());
    }
}
