using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn;

namespace form;

/// <summary>
/// The screens behind the entries of the main menu and its sub-menus, made in one place. Where an action
/// screen would page through nobody, a short notice says who is missing instead, and closes as the
/// screen would have.
/// </summary>
public static class MenuScreens
{
    // ---- the main menu

    /// <summary>The outdoor-facility list; it answers through <see cref="ISidewalkToolListScreen"/>.</summary>
    public static SubFormEx SidewalkToolList() => new SubFormSidewalkToolListSub();

    /// <summary>The gym roster, where boxers swap floors.</summary>
    public static SubFormEx GymMember() => new SubFormGymMemberSub();

    /// <summary>The PR activity list.</summary>
    public static SubFormEx PRActivities() => new SubFormPRActivitiesSub();

    /// <summary>The roster for using an item.</summary>
    public static SubFormEx GymMemberUseItem() => new SubFormGymMemberUseItemSub();

    /// <summary>The items that <paramref name="chara"/> may be given, a boxer's or (<paramref name="isTrainer"/>) a trainer's.</summary>
    public static SubFormEx ItemsList(CharaBoxer chara, bool isTrainer) => isTrainer
        ? new SubFormItemsListTrainerSub(chara)
        : new SubFormItemsListSub(chara);

    /// <summary>The candidates who may join for <paramref name="floor"/>.</summary>
    public static SubFormEx ListCharaApplication(EnumData.FLOOR_ID floor) => new SubFormListCharaApplicationSub { FloorNum = floor };

    /// <summary>The trainer choice for the boxer of <paramref name="floor"/>.</summary>
    public static SubFormEx ListCharaSelectTrainer(EnumData.FLOOR_ID floor) => new SubFormListCharaSelectTrainerSub { FloorId = floor };

    /// <summary>The boxer information on <paramref name="boxers"/>, opened on its top page at <paramref name="start"/>.</summary>
    public static SubFormEx CharaInfo(List<CharaBoxer> boxers, int start)
    {
        var hub = new SubFormCharaInfoSub();
        hub.Init(boxers, start, SubFormCharaInfo.TimeLineEventId.TOP);
        return hub;
    }

    // ---- the sub-menus

    /// <summary>
    /// Special training for those of <paramref name="boxers"/> (the gym's boxers for none) whose training
    /// button is enabled, opened on the boxer at <paramref name="page"/> of the list given, or on the first
    /// when that one may not train; with none that may, on the list as given.
    /// </summary>
    public static SubFormEx CommandTraining(List<CharaBoxer>? boxers, int page)
    {
        List<CharaBoxer> given = boxers ?? ManagerChara.GetInstance(false).GetListCharaBoxer();
        var list = new List<CharaBoxer>();
        int start = 0;
        for (int i = 0; i < given.Count; i++)
        {
            if (SubFormCharaInfoSub.IsEnableButtonTraining(given[i]))
            {
                if (i == page)
                {
                    start = list.Count;
                }
                list.Add(given[i]);
            }
        }
        if (list.Count == 0)
        {
            list.AddRange(given);
            start = System.Math.Clamp(page, 0, System.Math.Max(0, list.Count - 1));
        }
        return list.Count == 0 ? _nobody(NO_TRAINEE) : new SubFormCommandTrainingSub(list, start);
    }

    /// <summary>A try-out run of the season's contest for <paramref name="boxers"/> (the gym's boxers for none), one after the other.</summary>
    public static SubFormEx CommandTryOut(List<CharaBoxer>? boxers)
    {
        List<CharaBoxer> list = boxers ?? ManagerChara.GetInstance(false).GetListBoxer();
        TryOutData.ID contest = (state.Play.Current ?? throw new System.InvalidOperationException("a try-out run is asked for with no play in force")).SeasonTryOut();
        if (list.Count == 0)
        {
            return _nobody(NO_TRY_OUT_BOXER);
        }
        if (contest == TryOutData.ID.MAX)
        {
            return _nobody(NO_TRY_OUT_CONTEST);
        }
        var run = new SubFormCommandTryOutSub();
        run.Init(new List<CharaBoxer> { list[0] }, 0);
        run.SetTryOutId(contest, list);
        return run;
    }

    /// <summary>
    /// The side jobs of the trainers of <paramref name="boxers"/> (each once, in their order), opened on the
    /// trainer of the boxer at <paramref name="page"/>; of the gym's trainers for none.
    /// </summary>
    public static SubFormEx CommandSideJob(List<CharaBoxer>? boxers, int page)
    {
        var trainers = new List<CharaBoxer>();
        int start = 0;
        if (boxers == null)
        {
            foreach (CharaBoxer t in ManagerChara.GetInstance(false).GetListCharaTrainer())
            {
                if (t.GetGymFloorNum() != EnumData.FLOOR_ID.MAX_ID)
                {
                    trainers.Add(t);
                }
            }
        }
        else
        {
            for (int i = 0; i < boxers.Count; i++)
            {
                CharaBoxer? trainer = boxers[i].CharaRole == EnumData.CHARA_ROLE.TRAINER ? boxers[i] : boxers[i].GetTrainer();
                if (trainer == null)
                {
                    continue;
                }
                int at = trainers.IndexOf(trainer);
                if (at < 0)
                {
                    at = trainers.Count;
                    trainers.Add(trainer);
                }
                if (i == page)
                {
                    start = at;
                }
            }
        }
        return trainers.Count == 0 ? _nobody(NO_SIDE_JOB_TRAINER) : new SubFormCommandSideJobSub(trainers, start);
    }

    public static SubFormEx ItemShop() => new SubFormItemShopSub();

    public static SubFormEx ListCharaApplicationInfo() => new SubFormListCharaApplicationInfoSub();

    public static SubFormEx ListCharaSelectTrainerInfo() => new SubFormListCharaSelectTrainerInfoSub();

    public static SubFormEx ListCharaFitnessList() => new SubFormListCharaFitnessListSub();

    /// <summary>The career history of one boxer, or of every gym member for none.</summary>
    public static SubFormEx BoxerHistory(CharaBoxer? boxer) =>
        boxer == null ? SubFormBoxerHistorySub.ForGym() : new SubFormBoxerHistorySub(boxer);

    /// <summary>The photo collection on the page of <paramref name="weightClass"/>, heavy for the open-weight class.</summary>
    public static SubFormEx Gekisya(EnumData.MATCH_CLASS weightClass) => new SubFormGekisyaSub(weightClass);

    public static SubFormEx HighScore() => HighScore(SoftLabel.SOFT.MODORU, false);

    /// <summary>The high score, left by <paramref name="softId"/>; <paramref name="isBestScore"/> when the year just scored set it.</summary>
    public static SubFormEx HighScore(SoftLabel.SOFT softId, bool isBestScore) =>
        new SubFormHighScoreSub(softId, isBestScore);

    public static SubFormEx Option() => new SubFormOptionSub();

    public static SubFormEx Manual() => new SubFormManualSub();

    public static SubFormEx CharaDetail(CharaBoxer boxer) => new SubFormCharaDetailSub(boxer);

    public static SubFormEx SelectClass(CharaBoxer boxer) => new SubFormSelectClassSub(boxer);

    /// <summary>The welcome of a candidate who has just chosen his weight class and joins as a boxer.</summary>
    public static SubFormEx NewFighter(CharaBoxer boxer) => new SubFormNewFighterSub(boxer);

    public static SubFormEx RetirementDialog(CharaBoxer boxer) => new SubFormRetirementDialogSub(boxer);

    /// <summary>The announcement of a boxer's new weight class, telling the charm the play gave for it.</summary>
    public static SubFormEx ChangeClassPresentation(CharaBoxer boxer, int charmGained) => new SubFormEventPresentationChangeClassSub(boxer, charmGained);

    /// <summary>The notice of a boxer's retirement, which is on record already.</summary>
    public static SubFormEx Retired(CharaBoxer boxer) => new SubFormRetiredSub(boxer);

    /// <summary>What the notice says when no boxer the special training was opened for may train.</summary>
    public const string NO_TRAINEE = "特訓を選べる選手がいません";

    /// <summary>What the notice says when nobody was given to the try-out run.</summary>
    public const string NO_TRY_OUT_BOXER = "腕試しに出られる選手がいません";

    /// <summary>What the notice says when the contest table holds no contest at the gym's levels.</summary>
    public const string NO_TRY_OUT_CONTEST = "腕試しに出られる大会がありません";

    /// <summary>What the notice says when none of the boxers the side job was opened for has a trainer.</summary>
    public const string NO_SIDE_JOB_TRAINER = "副業を選べるトレーナーがいません";

    private static SubFormEx _nobody(string text) => new SubFormDialogOKSub(Language.LT(text) ?? text, "OK", "OK");
}
