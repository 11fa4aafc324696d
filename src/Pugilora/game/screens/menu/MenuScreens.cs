using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// The screens behind the entries of the main menu and its sub-menus, made in one place. A screen that is
/// not built yet comes as a labelled stand-in naming it (<see cref="MenuPendingSub"/>); each
/// maker is where its real screen's constructor goes.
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
        return list.Count == 0 ? _pending("SubFormCommandTrainingSub", "特訓を選べるようになります。") : new SubFormCommandTrainingSub(list, start);
    }

    /// <summary>A try-out run of the season's contest for <paramref name="boxers"/> (the gym's boxers for none), one after the other.</summary>
    public static SubFormEx CommandTryOut(List<CharaBoxer>? boxers)
    {
        List<CharaBoxer> list = boxers ?? ManagerChara.GetInstance(false).GetListBoxer();
        TryOutData.ID contest = TryOutContest.SeasonContest();
        if (list.Count == 0 || contest == TryOutData.ID.MAX)
        {
            return _pending("SubFormCommandTryOutSub", "腕試しに出られる選手と大会がありません。");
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
        return trainers.Count == 0 ? _pending("SubFormCommandSideJobSub", "副業を選べるようになります。") : new SubFormCommandSideJobSub(trainers, start);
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

    /// <summary>The announcement of a boxer's new weight class.</summary>
    public static SubFormEx ChangeClassPresentation(CharaBoxer boxer) => new SubFormEventPresentationChangeClassSub(boxer);

    /// <summary>The notice of a boxer's retirement, which is on record already.</summary>
    public static SubFormEx Retired(CharaBoxer boxer) => new SubFormRetiredSub(boxer);

    private static SubFormEx _pending(string screen, string what) => new MenuPendingSub(screen, what);
}
