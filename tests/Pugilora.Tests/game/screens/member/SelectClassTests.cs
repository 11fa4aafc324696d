using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;
using STATE = form.SubFormSelectClassSub.SELECT_STATE;

namespace Pugilora.Tests.game.screens.member;

/// <summary>The weight-class chooser's rules on a boxer of the game's tables whose weight range a case sets.</summary>
public sealed class SelectClassTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly global::state.Play play_ = global::Pugilora.Tests.support.ScreenPlay.InForce();
    private readonly MasterArchive tables_ = new MasterArchive();
    // A record starts its figure on the sidewalk, which the town's view places.
    private readonly global::Pugilora.Tests.game.town.TownHostFake host_ = new global::Pugilora.Tests.game.town.TownHostFake(false);

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    private static readonly CLASS[] CLASSES = { CLASS.FLY, CLASS.FEATER, CLASS.LIGHT, CLASS.MIDDLE, CLASS.WELTER, CLASS.HEAVY };

    /// <summary>A boxer without a class or a weight whose character allows <paramref name="min"/> to <paramref name="max"/> tenths of a kilogram; every class open.</summary>
    internal static CharaBoxer Boxer(int min, int max)
    {
        CharaData row = CharaData.Get(CharaData.ID.ﾎﾞｸｻｰ1);
        row.paramWeightMin = min;
        row.paramWeightMax = max;
        var boxer = new CharaBoxer();
        boxer.Init(CharaData.ID.ﾎﾞｸｻｰ1);
        boxer.BoxerParams[PARAM.WEIGHT] = -1;
        foreach (CLASS c in CLASSES) OwnCompany.GetInstance().IsSelectEnableMatchClass[c] = true;
        return boxer;
    }

    private static CLASS[] _fitting(CharaBoxer boxer) =>
        CLASSES.Where(c => SubFormSelectClassSub.GetSelectEnableState(c, boxer, true) == STATE.ENABLE).ToArray();

    public static TheoryData<int, int, CLASS[]> Ranges => new()
    {
        // The lower bound must lie below the top of the range: FEATER's 54 is not below 52.0, nor below 54.0.
        { 480, 520, new[] { CLASS.FLY } },
        { 500, 540, new[] { CLASS.FLY } },
        { 500, 541, new[] { CLASS.FLY, CLASS.FEATER } },
        // The limit need only reach the bottom: FLY's 50.8 reaches 50.8, not 50.9.
        { 508, 560, new[] { CLASS.FLY, CLASS.FEATER } },
        { 509, 560, new[] { CLASS.FEATER } },
        { 450, 480, new[] { CLASS.FLY } },
        { 600, 700, new[] { CLASS.LIGHT, CLASS.MIDDLE, CLASS.WELTER } },
        { 1000, 1500, new[] { CLASS.HEAVY } },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void AClassFitsWhenItsWindowOverlapsTheRangeOfTheBoxersCharacter(int min, int max, CLASS[] fitting)
    {
        CharaBoxer boxer = Boxer(min, max);
        Assert.Equal(fitting, _fitting(boxer));
        // The open class has no window at all.
        Assert.Equal(STATE.DISABLE_WEIGHT, SubFormSelectClassSub.GetSelectEnableState(CLASS.NOT_DIF, boxer, false));
    }

    [Fact]
    public void TheCurrentClassComesFirstThenTheLockThenTheWeight()
    {
        CharaBoxer boxer = Boxer(480, 520);
        OwnCompany.GetInstance().IsSelectEnableMatchClass[CLASS.FEATER] = false;
        OwnCompany.GetInstance().IsSelectEnableMatchClass[CLASS.FLY] = false;
        boxer.MatchClassId = CLASS.FLY;
        boxer.MatchStageId[CLASS.FLY] = STAGE.MAX;

        Assert.Equal(STATE.DISABLE_SAME_CLASS, SubFormSelectClassSub.GetSelectEnableState(CLASS.FLY, boxer, true));
        Assert.Equal(STATE.DISABLE_LOCKED, SubFormSelectClassSub.GetSelectEnableState(CLASS.FEATER, boxer, true));
        Assert.Equal(STATE.DISABLE_WEIGHT, SubFormSelectClassSub.GetSelectEnableState(CLASS.FEATER, boxer, false));
        Assert.Equal(STATE.DISABLE_WEIGHT, SubFormSelectClassSub.GetSelectEnableState(CLASS.LIGHT, boxer, true));
        Assert.Throws<ArgumentOutOfRangeException>(() => SubFormSelectClassSub.GetSelectEnableState(CLASS.MAX, boxer, true));

        var chooser = new SubFormSelectClassSub(boxer);
        int fly = (int)CLASS.FLY, feater = (int)CLASS.FEATER, light = (int)CLASS.LIGHT;
        // A locked class outside the range says it is locked, not that the weight misses.
        Assert.Equal((true, false), (chooser.isVisibleTextLocked_[feater], chooser.isVisibleTextWeight_[feater]));
        Assert.Equal((false, true), (chooser.isVisibleTextLocked_[light], chooser.isVisibleTextWeight_[light]));
        // The current class: the grey plate with no label, and its trophy once cleared.
        Assert.Equal((true, false, false, true), (chooser.isVisibleNotSelect_[fly], chooser.isVisibleTextLocked_[fly], chooser.isVisibleTextWeight_[fly], chooser.isVisibleTrophy_[fly]));
        Assert.All(CLASSES, c => Assert.False(chooser.isVisibleSelectEnable_[(int)c]));
        Assert.Equal(("48.0", "52.0", "ウエルター"), (chooser.weightMin_, chooser.weightMax_, chooser.classNames_[(int)CLASS.MIDDLE]));
    }

    [Theory]
    [InlineData(CLASS.FLY, 489)]
    [InlineData(CLASS.FEATER, 556)]
    [InlineData(CLASS.LIGHT, 602)]
    [InlineData(CLASS.MIDDLE, 653)]
    [InlineData(CLASS.WELTER, 711)]
    [InlineData(CLASS.HEAVY, 1203)]
    public void AFirstChoiceGivesTheMiddleOfTheClassCutToTenths(CLASS id, int weight) =>
        Assert.Equal(weight, global::state.Play.FirstWeight(id));

    [Theory]
    // weight before, class, its stage before, weight after, stage after
    [InlineData(-1, CLASS.FLY, STAGE.AMATEUR_S, 489, STAGE.AMATEUR_S)]
    [InlineData(-1, CLASS.FEATER, STAGE.C_CLASS_S, 556, STAGE.C_CLASS_S)]
    [InlineData(540, CLASS.FEATER, STAGE.C_CLASS_S, 540, STAGE.B_CLASS_S)]
    [InlineData(540, CLASS.FEATER, STAGE.C_CLASS_L, 540, STAGE.B_CLASS_S)]
    [InlineData(540, CLASS.FEATER, STAGE.B_CLASS_M, 540, STAGE.B_CLASS_M)]
    public void ChoosingTheLitClassMakesItHisWithAWeightOrAtLeastTheFirstBStage(int weight, CLASS id, STAGE stage, int weightAfter, STAGE stageAfter)
    {
        CharaBoxer boxer = Boxer(450, 560);
        boxer.BoxerParams[PARAM.WEIGHT] = weight;
        boxer.MatchStageId[id] = stage;
        // The choice is the play's.
        _ = Pugilora.Tests.support.ScreenPlay.InForce();
        var chooser = new SubFormSelectClassSub(boxer);

        // Only the lit row is taken: a first decision on another lights it and writes nothing.
        Assert.False(chooser.OnSelectedScrollList((int)id));
        Assert.Equal((CLASS.MAX, false), (boxer.MatchClassId, chooser.IsSelected));
        chooser.OnChangeSelectScrollList((int)id);
        Assert.True(chooser.isVisibleSelecting_[(int)id]);
        Assert.False(chooser.isVisibleSelectEnable_[(int)id]);
        Assert.True(chooser.OnSelectedScrollList((int)id));

        Assert.Equal((id, weightAfter, stageAfter, true), (boxer.MatchClassId, boxer.BoxerParams[PARAM.WEIGHT], boxer.MatchStageId[id], chooser.IsSelected));
    }

    [Fact]
    public void AClassThatCannotBeChosenOrIsClearedWritesNothing()
    {
        CharaBoxer boxer = Boxer(450, 560);
        OwnCompany.GetInstance().IsSelectEnableMatchClass[CLASS.FEATER] = false;
        boxer.MatchClassId = CLASS.LIGHT;
        boxer.MatchStageId[CLASS.FLY] = STAGE.MAX;
        var chooser = new SubFormSelectClassSub(boxer);

        foreach (CLASS id in new[] { CLASS.FEATER, CLASS.HEAVY, CLASS.FLY })
        {
            chooser.OnChangeSelectScrollList((int)id);
            Assert.False(chooser.OnSelectedScrollList((int)id));
        }
        Assert.Equal((CLASS.LIGHT, -1, false), (boxer.MatchClassId, boxer.BoxerParams[PARAM.WEIGHT], chooser.IsSelected));
        // A lit row that cannot be chosen keeps its grey plate.
        Assert.Equal((true, false), (chooser.isVisibleNotSelect_[(int)CLASS.HEAVY], chooser.isVisibleSelecting_[(int)CLASS.HEAVY]));
    }

    [Theory]
    // cleared classes, the current class, locked classes, whether all are cleared
    [InlineData(new[] { CLASS.FLY }, CLASS.FLY, new CLASS[0], true)]
    [InlineData(new[] { CLASS.FLY }, CLASS.MAX, new CLASS[0], true)]
    [InlineData(new CLASS[0], CLASS.MAX, new[] { CLASS.FLY }, false)]
    [InlineData(new[] { CLASS.FEATER, CLASS.LIGHT }, CLASS.MAX, new CLASS[0], false)]
    public void AllIsClearedWhenEveryFittingClassIsClearedWhateverIsLockedOrCurrent(CLASS[] cleared, CLASS current, CLASS[] locked, bool all)
    {
        CharaBoxer boxer = Boxer(480, 520);
        foreach (CLASS c in cleared) boxer.MatchStageId[c] = STAGE.MAX;
        foreach (CLASS c in locked) OwnCompany.GetInstance().IsSelectEnableMatchClass[c] = false;
        boxer.MatchClassId = current;
        Assert.Equal(all, new SubFormSelectClassSub(boxer).IsAllCleared);
    }
}
