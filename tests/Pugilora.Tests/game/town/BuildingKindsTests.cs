using System;
using System.Collections.Generic;
using data;
using ext.util;
using java.util;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using Building = global::game.Building;
using BuildingBath = global::game.BuildingBath;
using BuildingClasses = global::game.BuildingClasses;
using BuildingDining = global::game.BuildingDining;
using BuildingGym = global::game.BuildingGym;
using BuildingLabo = global::game.BuildingLabo;
using BuildingShop = global::game.BuildingShop;
using CHAIR = global::game.BuildingDining.CHAIR_ID;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;
using RoomBath = global::game.RoomBath;
using ShopClerk = global::game.ShopClerk;
using StateDataChara = global::game.StateDataChara;
using TownPeople = global::game.TownPeople;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The game's building kinds laid out by the building manager in a new play, with stand-in widgets: the
/// gym's company level, first trainers, front desk, sparring and month; the shop's counters; the dining
/// hall's chairs; the bathhouse's shown side; and every kind's save, also in the middle of a construction.
/// </summary>
public sealed class BuildingKindsTests : IDisposable
{
    private readonly BuildingTown town_ = new BuildingTown(kinds: BuildingClasses.KINDS);
    private readonly People people_ = new People();

    public BuildingKindsTests()
    {
        // Installed after the town exists and before a test builds anything, because finished gym
        // floors ask it for trainers.
        TownPeople.Current = people_;
        MyFormEditor.Random.random_ = new JRandom(8);
    }

    public void Dispose() => town_.Dispose();

    /// <summary>The character table's boxers that have not appeared yet, and the ones that joined.</summary>
    private sealed class People : TownPeople
    {
        public readonly HashSet<CharaData.ID> NotAppeared = new HashSet<CharaData.ID>();
        public readonly List<CharaData.ID> Joined = new List<CharaData.ID>();
        /// <summary>
        /// Shows how often a new level drew people, without working out any popularity.
        /// </summary>
        public int PopularityUpdates;

        public override void UpdatePopularPoint() => PopularityUpdates++;

        public override bool IsNotAppearedBoxer(CharaData.ID charaId) => NotAppeared.Contains(charaId);

        /// <summary>
        /// Takes the character off the waiting set, so the next search for a trainer can't offer
        /// the same one again.
        /// </summary>
        public override void JoinGym(CharaData.ID charaId)
        {
            NotAppeared.Remove(charaId);
            Joined.Add(charaId);
        }
    }

    /// <summary>
    /// IsType accepts only the exact class, so this checks the kind of the building as well as
    /// casting it.
    /// </summary>
    private T _b<T>(BuildingData.ID id) where T : Building => Assert.IsType<T>(town_[id]);

    /// <summary>
    /// Asked for anew on each use, so a test doesn't hold on to a company from before a new play.
    /// </summary>
    private static OwnCompany _company => OwnCompany.GetInstance();

    [Fact]
    public void TheManagerMakesEveryBuildingOfItsRecordsKind()
    {
        Assert.IsType<BuildingGym>(town_[BuildingData.ID.GYM]);
        Assert.IsType<BuildingShop>(town_[BuildingData.ID.SHOP]);
        Assert.IsType<BuildingBath>(town_[BuildingData.ID.BATH]);
        Assert.IsType<BuildingDining>(town_[BuildingData.ID.DINING]);
        Assert.IsType<BuildingLabo>(town_[BuildingData.ID.LABORATORY]);
        Assert.IsType<BuildingGym>(town_[BuildingData.ID.RING]);
        Assert.IsType<BuildingGym>(town_[BuildingData.ID.GYM2]);
        Assert.IsType<BuildingGym>(town_[BuildingData.ID.POOL]);
        // The space between rooms depends on the building and not only on its class: gym and pool
        // are both BuildingGym, with 55 and 165.
        Assert.Equal((55, 165), (town_[BuildingData.ID.GYM].RoomBetweenWidth, town_[BuildingData.ID.POOL].RoomBetweenWidth));
        Assert.IsType<RoomBath>(town_[BuildingData.ID.BATH].GetRoomData(FLOOR_ID.TOP, ROOM.RIGHT));
    }

    [Fact]
    public void TheFirstBuildOfTheGymGivesTwoFloorsAndBringsItsFirstTrainer()
    {
        // Character 4 is waiting as well, but neither construction below hires it, so waiting
        // alone doesn't make someone a first trainer.
        people_.NotAppeared.UnionWith(new[] { CharaData.ID.ﾄﾚｰﾅｰ3階, CharaData.ID.ﾄﾚｰﾅｰ4階, (CharaData.ID)4 });
        BuildingGym gym = _b<BuildingGym>(BuildingData.ID.GYM);

        town_.Build(BuildingData.ID.GYM);

        Assert.Equal((FLOOR_ID.F3, false, 1), (gym.FloorNum, gym.IsBuild, gym.ExtensionNum));
        // The first of the first trainers still waiting (the 2nd floor's has appeared already) takes gym floor 1.
        Assert.Equal(new[] { CharaData.ID.ﾄﾚｰﾅｰ3階 }, people_.Joined);
        Assert.Equal(CharaData.ID.ﾄﾚｰﾅｰ3階, _company.GymTrainerCharaIds[FLOOR_ID.F2]);
        // The entrance floor gets no trainer, and MAX marks the empty place.
        Assert.Equal(CharaData.ID.MAX, _company.GymTrainerCharaIds[FLOOR_ID.F1]);

        // An extension brings the next one for the new floor; a floor that has its trainer keeps it.
        gym.StartBuild();
        for (int i = 0; i < FakeSite.WORK; i++) gym.Update();
        Assert.Equal((FLOOR_ID.F4, CharaData.ID.ﾄﾚｰﾅｰ4階), (gym.FloorNum, _company.GymTrainerCharaIds[FLOOR_ID.F3]));
        gym.FloorNum = FLOOR_ID.F3;
        // Still the two from the constructions: setting the count back to F3 hired nobody.
        Assert.Equal(2, people_.Joined.Count);
        // Setting the count, as a load does, hires nobody, even for a floor without its trainer.
        gym.FloorNum = FLOOR_ID.F5;
        Assert.Equal((2, CharaData.ID.MAX), (people_.Joined.Count, _company.GymTrainerCharaIds[FLOOR_ID.F4]));
    }

    /// <summary>
    /// The waiting set starts empty here, so the build finds no candidate and has to leave MAX in
    /// place without failing.
    /// </summary>
    [Fact]
    public void WithNoFirstTrainerLeftAGymFloorStaysWithoutOne()
    {
        town_.Build(BuildingData.ID.GYM);

        Assert.Empty(people_.Joined);
        Assert.Equal(CharaData.ID.MAX, _company.GymTrainerCharaIds[FLOOR_ID.F2]);
    }

    /// <summary>
    /// The first row climbs two levels: 10 + 1690 = 1700, less 25 for Lv1 leaves 1675, less 1522
    /// for Lv2 leaves 153 at Lv3. The rows with 24 and 25 mark the border: reaching the need
    /// exactly raises the level and leaves 0.
    /// </summary>
    [Theory]
    // from, the gain, level after, experience after, whether the new level draws people
    [InlineData(10, 1690, EnumData.BUILDING_LEVEL.Lv3, 153, true)]
    [InlineData(0, 24, EnumData.BUILDING_LEVEL.Lv1, 24, false)]
    [InlineData(0, 25, EnumData.BUILDING_LEVEL.Lv2, 0, true)]
    [InlineData(10, 0, EnumData.BUILDING_LEVEL.Lv1, 10, false)]
    public void TheGymsExperienceIsTheCompanysAndAGainCountsTowardTheYear(int from, int gain, EnumData.BUILDING_LEVEL level, int exp, bool drawsPeople)
    {
        BuildingGym gym = _b<BuildingGym>(BuildingData.ID.GYM);
        _company.Level = EnumData.BUILDING_LEVEL.Lv1;
        _company.Exp = from;
        // The yearly score is compared as a difference, so the test doesn't depend on what it held
        // at the start.
        long before = _company.ScoreOfYear[EnumData.HIGH_SCORE.TOTAL_GYM];

        gym.GainExp(gain);

        Assert.Equal((level, exp), (_company.Level, _company.Exp));
        // The gym reads the company's values, so both have to agree after the gain.
        Assert.Equal((level, exp), (gym.Level, gym.Exp));
        // The full gain counts toward the year, including the part used up by climbing levels.
        Assert.Equal(gain, _company.ScoreOfYear[EnumData.HIGH_SCORE.TOTAL_GYM] - before);
        // Once however many levels it climbed: the boxers the new level reaches come to the gym.
        Assert.Equal(drawsPeople ? 1 : 0, people_.PopularityUpdates);
    }

    /// <summary>
    /// GainExp would turn a total of 1700 into Lv3, whereas the setter stores 1700 at Lv1 and
    /// touches neither the yearly score nor the popularity. Loading a save relies on a plain store
    /// like this.
    /// </summary>
    [Fact]
    public void SettingTheGymsExperienceOnlyStoresIt()
    {
        BuildingGym gym = _b<BuildingGym>(BuildingData.ID.GYM);
        _company.Level = EnumData.BUILDING_LEVEL.Lv1;
        _company.Exp = 10;
        long before = _company.ScoreOfYear[EnumData.HIGH_SCORE.TOTAL_GYM];

        gym.Exp = 1700;

        Assert.Equal((EnumData.BUILDING_LEVEL.Lv1, 1700, before, 0), (_company.Level, _company.Exp, _company.ScoreOfYear[EnumData.HIGH_SCORE.TOTAL_GYM], people_.PopularityUpdates));
    }

    /// <summary>
    /// Two ways to change the level: the property stores it silently, while SetLevelOutright also
    /// updates the popularity once.
    /// </summary>
    [Fact]
    public void SettingTheGymsLevelOnlyStoresItAndALevelSetOutrightDrawsThePeopleItReaches()
    {
        BuildingGym gym = _b<BuildingGym>(BuildingData.ID.GYM);
        _company.Level = EnumData.BUILDING_LEVEL.Lv1;

        gym.Level = EnumData.BUILDING_LEVEL.Lv4;
        Assert.Equal((EnumData.BUILDING_LEVEL.Lv4, 0), (_company.Level, people_.PopularityUpdates));

        gym.SetLevelOutright(EnumData.BUILDING_LEVEL.Lv6);
        Assert.Equal((EnumData.BUILDING_LEVEL.Lv6, 1), (_company.Level, people_.PopularityUpdates));
    }

    /// <summary>
    /// Lv10 needs 13502 and has no level above it, so a gain of 13602 takes the need off and keeps
    /// the remaining 100 at Lv10.
    /// </summary>
    [Fact]
    public void AtTheTopLevelTheGymsExperienceWrapsBelowItsNeed()
    {
        BuildingGym gym = _b<BuildingGym>(BuildingData.ID.GYM);
        _company.Level = EnumData.BUILDING_LEVEL.Lv10;
        _company.Exp = 0;

        gym.GainExp(13502 + 100);

        Assert.Equal((EnumData.BUILDING_LEVEL.Lv10, 100), (_company.Level, _company.Exp));
    }

    [Fact]
    public void TheGymsNameCarriesTheCompanysGymName()
    {
        _company.GymName = "ピュジ";

        Assert.Equal("ピュジ ボクシングジム", town_[BuildingData.ID.GYM].Name);
    }

    /// <summary>
    /// The line keeps the order of arrival and holds a character once: 7, 9, 7 gives 7, 9. Calls
    /// for another floor are ignored, so neither adding 5 nor deleting 7 on F2 changes anything.
    /// </summary>
    [Fact]
    public void TheFrontDeskLineIsTheGroundFloorsOnly()
    {
        BuildingGym gym = _b<BuildingGym>(BuildingData.ID.GYM);
        gym.AddWaitFrontDeskCharaId(7, FLOOR_ID.F1);
        gym.AddWaitFrontDeskCharaId(9, FLOOR_ID.F1);
        gym.AddWaitFrontDeskCharaId(7, FLOOR_ID.F1);
        gym.AddWaitFrontDeskCharaId(5, FLOOR_ID.F2);

        Assert.Equal(new[] { 7, 9 }, gym.GetFrontDeskLine(FLOOR_ID.F1));
        Assert.Empty(gym.GetFrontDeskLine(FLOOR_ID.F2));
        // The result is the place in line counted from 0. A character not in the ground floor's
        // line gives -1, and another floor gives 0 even for someone in line.
        Assert.Equal((1, -1, 0), (gym.GetWaitFrontDeskCharaNum(9, FLOOR_ID.F1), gym.GetWaitFrontDeskCharaNum(5, FLOOR_ID.F1), gym.GetWaitFrontDeskCharaNum(9, FLOOR_ID.F2)));
        gym.DeleteWaitFrontDeskCharaId(7, FLOOR_ID.F2);
        gym.DeleteWaitFrontDeskCharaId(7, FLOOR_ID.F1);
        Assert.Equal(new[] { 9 }, gym.GetFrontDeskLine(FLOOR_ID.F1));
    }

    /// <summary>
    /// Adding the same partner again changes nothing, so three calls leave two. The meeting point
    /// is 120 pixels in from the building's left edge.
    /// </summary>
    [Fact]
    public void SparringPartnersJoinOnceAndMeetAtTheLotsCentre()
    {
        BuildingGym gym = _b<BuildingGym>(BuildingData.ID.GYM2);
        gym.AddSparring((CharaData.ID)5);
        gym.AddSparring((CharaData.ID)5);
        gym.AddSparring((CharaData.ID)6);

        Assert.Equal(2, gym.GetSparringCharaNum());
        Assert.Equal(gym.PlusX + 120, gym.GetSparringX((CharaData.ID)6));
        // A floor or room equal to its MAX_ID gives MAX as the tool instead of failing on an
        // index.
        Assert.Equal((BoxingToolData.ID.MAX, BoxingToolData.ID.MAX), (gym.GetBoxingToolId(FLOOR_ID.MAX_ID, ROOM.LEFT), gym.GetBoxingToolId(FLOOR_ID.F1, ROOM.MAX_ID)));
    }

    /// <summary>
    /// One character's reset reaches further than that character: the room queue and the sparring
    /// are emptied completely, while the front desk line and the tools lose only character 3.
    /// </summary>
    [Fact]
    public void ResettingTheGymsUsersEmptiesTheRoomsQueuesAndTheSparring()
    {
        BuildingGym gym = _b<BuildingGym>(BuildingData.ID.GYM);
        town_.Build(BuildingData.ID.GYM);
        gym.AddWaitChara(3, FLOOR_ID.F2, ROOM.LEFT);
        gym.AddWaitChara(4, FLOOR_ID.F2, ROOM.LEFT);
        gym.AddWaitFrontDeskCharaId(3, FLOOR_ID.F1);
        gym.AddWaitFrontDeskCharaId(4, FLOOR_ID.F1);
        gym.SetBoxingToolCharaId(3, FLOOR_ID.F2, ROOM.CENTER);
        gym.SetBoxingToolCharaId(4, FLOOR_ID.F2, ROOM.RIGHT);
        gym.AddSparring((CharaData.ID)5);

        gym.ResetCharaUse(3);

        Assert.Empty(gym.GetRoomData(FLOOR_ID.F2, ROOM.LEFT).ListWaitingCharaUniqueId);
        Assert.Equal(new[] { 4 }, gym.GetFrontDeskLine(FLOOR_ID.F1));
        Assert.Equal((-1, 4), (gym.GetTrainingCharaUniqueId(FLOOR_ID.F2, ROOM.CENTER), gym.GetTrainingCharaUniqueId(FLOOR_ID.F2, ROOM.RIGHT)));
        Assert.Equal(0, gym.GetSparringCharaNum());

        // With -1 the reset applies to everyone, so character 4 also leaves the tool and the front
        // desk line.
        gym.ResetCharaUse(-1);
        Assert.Equal((-1, 0), (gym.GetTrainingCharaUniqueId(FLOOR_ID.F2, ROOM.RIGHT), gym.GetFrontDeskLine(FLOOR_ID.F1).Count));
    }

    /// <summary>
    /// Admissions and monthly members are counted as people, while salaries are added up as money.
    /// The tool fee changes none of the four values, and MonthlyFee grows only through the call
    /// with a plain amount, hence 3000.
    /// </summary>
    [Fact]
    public void TheGymCountsTheMonthsFeesAndSalariesUntilTheMonthIsReset()
    {
        BuildingGym gym = _b<BuildingGym>(BuildingData.ID.GYM);
        gym.AddMonthlyFee(new StateDataChara(StateDataChara.FEE_KIND.ADMISSION, 150000));
        gym.AddMonthlyFee(new StateDataChara(StateDataChara.FEE_KIND.MONTHLY, 35000));
        gym.AddMonthlyFee(new StateDataChara(StateDataChara.FEE_KIND.MONTHLY, 35000));
        gym.AddMonthlyFee(new StateDataChara(StateDataChara.FEE_KIND.SALARY, 1200));
        gym.AddMonthlyFee(new StateDataChara(StateDataChara.FEE_KIND.USE_TOOL, 500));
        gym.AddMonthlyFee(3000);

        Assert.Equal((1, 2, 1200, 3000), (gym.MonthlyAdmissionNum, gym.MonthlyMemberNum, gym.MonthlyTrainerSalary, gym.MonthlyFee));
        gym.ResetMonthlyPoint();
        Assert.Equal((0, 0, 0, 0), (gym.MonthlyAdmissionNum, gym.MonthlyMemberNum, gym.MonthlyTrainerSalary, gym.MonthlyFee));
    }

    /// <summary>
    /// A floor has six chairs. Five are taken in whatever order UseChair picks them, and the
    /// HashSet proves they differ, so exactly one chair is left to predict.
    /// </summary>
    [Fact]
    public void AFullFloorHasNoChairAndTheLastFreeOneIsAlwaysChosen()
    {
        BuildingDining dining = _b<BuildingDining>(BuildingData.ID.DINING);
        var taken = new HashSet<CHAIR>();
        for (int i = 0; i < 5; i++)
        {
            Assert.True(taken.Add(dining.UseChair(FLOOR_ID.F2)));
        }
        // Starts at the lowest chair and moves up to the first one not taken.
        CHAIR last = CHAIR.LEFT_LEFT;
        while (taken.Contains(last)) last++;

        Assert.Equal(last, dining.UseChair(FLOOR_ID.F2));
        // MAX means that the floor is full.
        Assert.Equal(CHAIR.MAX, dining.UseChair(FLOOR_ID.F2));
        // Chairs are kept per floor, so filling F2 leaves F3 free.
        Assert.False(dining.IsUseChair(FLOOR_ID.F3, CHAIR.LEFT_LEFT));

        // Character 42 took no chair here, yet the reset frees some: UseChair isn't told who sits,
        // so chairs can't be released for one character alone.
        dining.ResetCharaUse(42);
        Assert.NotEqual(CHAIR.MAX, dining.UseChair(FLOOR_ID.F2));
    }

    /// <summary>
    /// The target comes back through the ref arguments, so with nothing to choose from they must
    /// keep the caller's values. The character is null because this choice depends only on which
    /// rooms have a dish.
    /// </summary>
    [Fact]
    public void AHallWithNoDishLeavesTheCallersRoomAlone()
    {
        BuildingDining dining = _b<BuildingDining>(BuildingData.ID.DINING);
        FLOOR_ID floor = FLOOR_ID.F4;
        ROOM room = ROOM.RIGHT;

        dining.GetCharaRoomTarget(null!, ref floor, ref room);

        Assert.Equal((FLOOR_ID.F4, ROOM.RIGHT), (floor, room));
        ((global::game.RoomDining)dining.GetRoomData(FLOOR_ID.F3, ROOM.CENTER)).FoodId = (FoodData.ID)2;
        // With a single dish in the hall only one room can be chosen, so the result doesn't depend
        // on the random source.
        dining.GetCharaRoomTarget(null!, ref floor, ref room);
        Assert.Equal((FLOOR_ID.F3, ROOM.CENTER), (floor, room));
    }

    /// <summary>
    /// The two kinds of queue differ: the counters lose everyone, including character 2, while the
    /// room keeps character 2.
    /// </summary>
    [Fact]
    public void ResettingTheShopEmptiesEveryCounterButOnlyThatCharacterFromTheRooms()
    {
        BuildingShop shop = _b<BuildingShop>(BuildingData.ID.SHOP);
        shop.AddWaitFrontDeskCharaId(1, FLOOR_ID.F1);
        shop.AddWaitFrontDeskCharaId(2, FLOOR_ID.F2);
        shop.AddWaitChara(1, FLOOR_ID.F2, ROOM.LEFT);
        shop.AddWaitChara(2, FLOOR_ID.F2, ROOM.LEFT);

        shop.ResetCharaUse(1);

        Assert.Empty(shop.ListWaitingCharaId[FLOOR_ID.F1]);
        Assert.Empty(shop.ListWaitingCharaId[FLOOR_ID.F2]);
        Assert.Equal(new[] { 2 }, shop.GetRoomData(FLOOR_ID.F2, ROOM.LEFT).ListWaitingCharaUniqueId);
        Assert.Equal((EquipmentData.ID.GLOBE_FIRST, EquipmentData.ID.SHOES_FIRST), (shop.GetEquipmentId(FLOOR_ID.F5, ROOM.LEFT), shop.GetEquipmentId(FLOOR_ID.F5, ROOM.RIGHT)));
    }

    /// <summary>
    /// Two motions are requested but the month holds one price, while both clerks change to
    /// RECEIVE. Touching the floor opens exactly one screen.
    /// </summary>
    [Fact]
    public void ASaleTakesTheLevelsPriceIntoTheMonthAndTouchingAFloorOpensTheItemShop()
    {
        BuildingShop shop = _b<BuildingShop>(BuildingData.ID.SHOP);
        town_.Build(BuildingData.ID.SHOP);
        // The expected price is worked out from the record's lowest and highest price at step 0 of
        // 10, so a change in the tables doesn't break the test.
        int price = BaseData.GetParameter(BuildingData.Get(BuildingData.ID.SHOP).ProductPriceMin, BuildingData.Get(BuildingData.ID.SHOP).ProductPriceMax, 0, 10, true);

        shop.RequestMotion(FLOOR_ID.F2, true);
        shop.RequestMotion(FLOOR_ID.F5, true);
        shop.OnTouchFloor();

        Assert.Equal(price, shop.MonthlyFee);
        Assert.Equal((ShopClerk.STATE.RECEIVE, ShopClerk.STATE.RECEIVE), (shop.GetClerk(FLOOR_ID.F2).State, shop.GetClerk(FLOOR_ID.F5).State));
        Assert.Equal(global::game.TOWN_SCREEN.ITEM_SHOP, Assert.Single(town_.Play.Screens).Kind);
    }

    /// <summary>
    /// The new bath starts out showing men, which the test checks first, so the women seen
    /// afterwards must come from the save. The loop covers floors that haven't been built as well.
    /// </summary>
    [Fact]
    public void ABathSavedShowingWomenShowsThemInEveryRoomOnceLoaded()
    {
        BuildingBath bath = _b<BuildingBath>(BuildingData.ID.BATH);
        bath.SetDispWoman(EnumData.SEX.WOMAN);
        byte[] saved = Save(bath.SaveOrLoad);

        BuildingBath loaded = _fresh<BuildingBath>(BuildingData.ID.BATH);
        Assert.Equal(EnumData.SEX.MAN, loaded.GetRoomBath(FLOOR_ID.F7, ROOM.RIGHT).DispSex);
        Load(saved, loaded.SaveOrLoad);

        for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
        {
            for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++)
            {
                Assert.Equal(EnumData.SEX.WOMAN, loaded.GetRoomBath(f, r).DispSex);
            }
        }
        Assert.Equal(EnumData.SEX.WOMAN, global::game.BuildingFloors.BathDispSex());
    }

    /// <summary>
    /// Creates a building through the same kind table as the manager and at the same place in the
    /// town, but leaves it unregistered, so loading into it doesn't disturb the one being saved.
    /// </summary>
    private T _fresh<T>(BuildingData.ID id) where T : Building
    {
        var b = (T)BuildingClasses.KINDS.Create<Building>(BuildingClasses.NameOf(BuildingData.Get(id).idName_));
        b.Init(id, town_[id].PlusX);
        return b;
    }

    /// <summary>
    /// With 0 the lot stays empty; with 4 the save falls in the middle of a construction of ten
    /// updates.
    /// </summary>
    [Theory]
    [InlineData(BuildingData.ID.GYM, 0)]
    [InlineData(BuildingData.ID.GYM, 4)]
    [InlineData(BuildingData.ID.SHOP, 4)]
    [InlineData(BuildingData.ID.BATH, 4)]
    [InlineData(BuildingData.ID.DINING, 4)]
    [InlineData(BuildingData.ID.LABORATORY, 4)]
    [InlineData(BuildingData.ID.RING, 4)]
    [InlineData(BuildingData.ID.POOL, 4)]
    public void EveryKindRoundTripsByteForByteAlsoInTheMiddleOfAConstruction(BuildingData.ID id, int workDone)
    {
        Building b = town_[id];
        // Values away from their defaults are set first, since a field left out of the save would
        // otherwise go unnoticed.
        b.AddWaitChara(11, FLOOR_ID.F2, ROOM.CENTER);
        b.AddMonthlyFee(700);
        b.AddOutsideAlpha(-55);
        // Each kind saves extra state of its own, so the parts that only one class has are filled
        // in separately.
        if (b is BuildingGym gym)
        {
            gym.AddWaitFrontDeskCharaId(12, FLOOR_ID.F1);
            gym.AddSparring((CharaData.ID)7);
            gym.AddMonthlyFee(new StateDataChara(StateDataChara.FEE_KIND.SALARY, 900));
            gym.IsShowEmpty = true;
        }
        if (b is BuildingDining dining) dining.UseChair(FLOOR_ID.F3);
        if (b is BuildingShop shop) shop.AddWaitFrontDeskCharaId(13, FLOOR_ID.F4);
        if (b is BuildingBath bath)
        {
            bath.GetRoomBath(FLOOR_ID.F2, ROOM.LEFT).BathId = BathData.ID.ｼｬﾜｰ;
            bath.GetRoomBath(FLOOR_ID.F2, ROOM.LEFT).AddChara(21, false);
            bath.SetDispWoman(EnumData.SEX.WOMAN);
        }
        if (workDone > 0)
        {
            b.StartBuild();
            for (int i = 0; i < workDone; i++) b.Update();
            // Makes sure that the save really is taken during the work.
            Assert.True(b.IsBuild);
        }

        (byte[] bytes, Building loaded) = RoundTrip(b, () => _fresh<Building>(id), (x, s) => x.SaveOrLoad(s));

        Assert.NotEmpty(bytes);
        // Equal bytes alone would miss a value that is dropped both when saving and when loading,
        // so the main values are compared on the objects as well.
        Assert.Equal((b.IsBuild, b.FloorNum, b.MonthlyFee, b.OutsideAlpha), (loaded.IsBuild, loaded.FloorNum, loaded.MonthlyFee, loaded.OutsideAlpha));
        // An empty lot loads with no floor stack; a construction with the stack it raised.
        Assert.Equal(workDone > 0 ? b.FloorWidgetCount : 0, loaded.FloorWidgetCount);
        if (workDone > 0)
        {
            // A first construction loads with its raised stack and finishes as it would have.
            for (int i = workDone; i < FakeSite.WORK; i++) loaded.Update();
            // After the 4 updates before the save, 6 more finish the work. A first construction
            // ends at F3 for a building with an entrance and at F2 for one without.
            Assert.Equal((false, BuildingData.Get(id).isExistEntrance ? FLOOR_ID.F3 : FLOOR_ID.F2), (loaded.IsBuild, loaded.FloorNum));
        }
    }
}
