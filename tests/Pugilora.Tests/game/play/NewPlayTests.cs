using System.Linq;
using data;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using ENEMY = data.EnemyCharaData.ID;
using RESULT = global::game.MatchFighterControll.RESULT_ID;

namespace Pugilora.Tests.game.play;

/// <summary>A new play started after another in the same run begins from the tables as shipped.</summary>
public sealed class NewPlayTests
{
    [Fact]
    public void ASecondNewGameInheritsNeitherTheItemsHeldNorTheEventsRun()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        (int held, bool run0, int line) shipped = (0, false, 0);

        var play = new Play(new PlayScope(7), ScriptsOfPlay.INSTANCE);
        play.Enter();
        play.NewGame("テストジム\b", "会長", (CharaData.ID)20, null);
        // What a few days of the first play did to the tables.
        play.Items[0].Receive(42);
        EventRecords.GetInstance().SetExecuted(0, true);
        EventRecords.GetInstance().SetProgress(0, 3, 1);

        var second = new Play(new PlayScope(8), ScriptsOfPlay.INSTANCE);
        second.Enter();
        second.NewGame("つぎのジム\b", "会長", (CharaData.ID)20, null);

        Assert.Equal(shipped, (second.Items[0].Having, EventRecords.GetInstance().IsExecuted(0), EventRecords.GetInstance().Line(0)));
    }

    // What a play knows of the rivals, the PR activities, the special attacks, the equipment, the screens
    // opened, the nicknames given, the fitness members let come, the try-outs won, the bonuses offered,
    // the photos taken, the tools' levels, stock and discovery and the items held and bought, table by
    // table in the save's order; then the story it ran.
    private static byte[] _learned(Play play) => Save(s =>
    {
        foreach (int type in new[] { DataTypes.BoxingTool, DataTypes.Bath, DataTypes.Food })
        {
            for (int i = 0; i < play.Tools(type).Count; i++) play.Tools(type).SaveOrLoad(i, s);
        }
        for (int i = 0; i < Data.itemData!.Length; i++) play.Items.SaveOrLoad(i, s);
        for (int i = 0; i < Data.enemyCharaData!.Length; i++) play.Rivals.SaveOrLoad(i, s);
        for (int i = 0; i < Data.pRData!.Length; i++) play.PRLevels.SaveOrLoad(i, s);
        for (int i = 0; i < Data.specialAttackData!.Length; i++) play.SpecialAttacks.SaveOrLoad(i, s);
        for (int i = 0; i < Data.equipmentData!.Length; i++) play.Equipment.SaveOrLoad(i, s);
        for (int i = 0; i < Data.subFormData!.Length; i++) ScreenOpenings.In(play.Scope).SaveOrLoad(i, s);
        for (int i = 0; i < Data.anotherNameData!.Length; i++) NicknameRecords.In(play.Scope).SaveOrLoad(i, s);
        for (int i = 0; i < Data.fitnessCharaData!.Length; i++) FitnessMemberRecords.In(play.Scope).SaveOrLoad(i, s);
        for (int i = 0; i < Data.tryOutData!.Length; i++) TryOutRecords.In(play.Scope).SaveOrLoad(i, s);
        for (int i = 0; i < Data.rewordData!.Length; i++) RewordRecords.In(play.Scope).SaveOrLoad(i, s);
        for (int i = 0; i < Data.gekisyaData!.Length; i++) ScoopPhotoRecords.In(play.Scope).SaveOrLoad(i, s);
        for (int i = 0; i < Data.eventData!.Length; i++) EventRecords.In(play.Scope).SaveOrLoadEvent(i, s, true);
        for (int i = 0; i < Data.execScriptData!.Length; i++) EventRecords.In(play.Scope).SaveOrLoadScript(i, s);
    });

    [Theory]
    [InlineData(false)] // the program's road: its one game form starts its play again
    [InlineData(true)] // a play of a scope of its own beside the first
    public void ASecondNewGameLearnsNothingOfWhatTheFirstPlayLearnedOfTheTables(bool ownScope)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        var play = new Play(new PlayScope(7), ScriptsOfPlay.INSTANCE);
        play.Enter();
        play.NewGame("テストジム\b", "会長", (CharaData.ID)20, null);
        byte[] fresh = _learned(play);

        // The first play beats a fly-weight C-class rival, which brings on the next, levels and finds a PR
        // activity, comes to know an attack and dresses a boxer in sponsored gloves.
        const ENEMY BEATEN = (ENEMY)3;
        global::game.CharaBoxer boxer = play.CharaManager.Charas.OfType<global::game.CharaBoxer>().First();
        boxer.MatchClassId = ext.util.EnumData.MATCH_CLASS.FLY;
        boxer.OpponentEnemyCharaId = BEATEN;
        play.RequestShowMatchResult(boxer, RESULT.WIN);
        play.ShowMatchResult();
        PRLevelUp.Apply(PRData.ID.SNS, play.BuildingManager.GetBuilding(BuildingData.ID.GYM));
        play.PRLevels.SetDiscovery(PRData.ID.SNS, true);
        play.Rivals.SetNew(BEATEN, false);
        play.Rivals.SetChallenged(BEATEN, true);
        Assert.True(play.SpecialAttacks.Discover(SpecialAttackData.ID.UPPER) || play.SpecialAttacks.Discover(SpecialAttackData.ID.SWAY));
        boxer.SetEquipment(ext.util.EnumData.EQUIPMENT_KIND.GLOVE, EquipmentData.ID.GLOBE_CHARM2);
        Assert.True(play.Equipment.IsEquiped(EquipmentData.ID.GLOBE_CHARM2));
        // It also opens the month's screen, names a boxer, lets a fitness member come, places in a try-out and is
        // offered a bonus.
        play.OnScreenMoment(ScriptScreenEvents.WatchedScreen("SubFormMonthSub"), Script.Type.SUBFORM_START);
        Assert.Equal(1, ScreenOpenings.GetInstance().OpenedNum((SubFormData.ID)System.Array.FindIndex(Data.subFormData!, r => r?.name == "Month")));
        play.Nicknames.SetGeted((AnotherNameData.ID)2, true);
        FitnessMemberRecords.GetInstance().SetAppearEnable((FitnessCharaData.ID)1, true);
        TryOutRecords.GetInstance().SetBestRank((TryOutData.ID)0, 2);
        RewordRecords.GetInstance().SetAppear(RewordData.ID.報酬100, !RewordData.Get(RewordData.ID.報酬100).isFirstAppear);
        // It fires the story's first event and runs a fixed script by name, and the boxer takes the first
        // knock-out photo of his class, which lists the next one there; the collection shows its new-mark.
        Assert.NotNull(ScriptEvent.ExecEvent(0));
        ScriptEvent.ExecuteScript((int)ExecScriptData.ID.引退不可, (string?)null);
        Assert.True(EventRecords.GetInstance().IsScriptExecuted(ExecScriptData.ID.引退不可));
        ScoopPhotoRecords photos = ScoopPhotoRecords.GetInstance();
        Assert.False(photos.IsShown(GekisyaData.ID.KO数1, ext.util.EnumData.MATCH_CLASS.FLY));
        photos.Take(GekisyaData.ID.KO数0, ext.util.EnumData.MATCH_CLASS.FLY, BEATEN, boxer.CharaId);
        ManagerGekisya.GetInstance().UpdateEnableShow();
        Assert.True(photos.IsShown(GekisyaData.ID.KO数1, ext.util.EnumData.MATCH_CLASS.FLY));
        photos.SetNew(GekisyaData.ID.KO数0, false);
        // And it buys rice at the shop and eats some, finds a bath and gets one more, and develops the rope.
        ItemRecord rice = play.Items[(ItemData.ID)0];
        rice.Buy();
        rice.Use(1);
        ToolRecord bath = Enumerable.Range(0, Data.bathData!.Length).Select(i => play.Tools(DataTypes.Bath)[i]).First(b => !b.IsOnDiscovery);
        Assert.True(bath.Find());
        bath.ChangeBy(1);
        ToolRecord rope = play.Tools(DataTypes.BoxingTool)[1];
        rope.RaiseLevel();
        Assert.Equal((2, 1, 1), (rice.Having, rice.Bought, rope.Level));
        Assert.Equal((true, true, 1), (play.Rivals.IsWin(BEATEN), play.Rivals.IsDiscovery(BEATEN + 1), play.PRLevels.Level(PRData.ID.SNS)));
        Assert.NotEqual(fresh, _learned(play));

        Play second = ownScope ? new Play(new PlayScope(8), ScriptsOfPlay.INSTANCE) : play;
        second.Enter();
        second.InitWithView();
        second.NewGame("つぎのジム\b", "会長", (CharaData.ID)20, null);

        Assert.Equal(fresh, _learned(second));
        Assert.False(RivalRecords.GetInstance().IsWin(BEATEN));
        Assert.Equal((false, 0L), (EventRecords.GetInstance().IsScriptExecuted(ExecScriptData.ID.引退不可), ScoopPhotoRecords.GetInstance().TakenTotal()));
        Assert.Equal((0, 0, 0), (ItemRecords.Of((ItemData.ID)0).Having, ToolRecords.Of((BoxingToolData.ID)1).Level, ToolRecords.Of((BathData.ID)bath.Id).Num));
        if (ownScope)
        {
            // The first play, still there, keeps what it learned.
            Assert.Equal((true, 1), (play.Rivals.IsWin(BEATEN), play.PRLevels.Level(PRData.ID.SNS)));
            Assert.Equal((true, 1L), (EventRecords.In(play.Scope).IsScriptExecuted(ExecScriptData.ID.引退不可), ScoopPhotoRecords.In(play.Scope).TakenTotal()));
            Assert.Equal((2, 1, 1), (rice.Having, rope.Level, bath.Num));
        }
    }
}
