/*
 * Carries out each activity twice, once through its screen and once by a direct call on the play
 * in force, and compares the two results as text. Each half has its own run, closed before the
 * next one opens, and starts from _gym, which reseeds and sets up the same boxer and trainer.
 * _outcome then flattens boxer, company and ledger into one string. The halves agree only if they
 * draw the same random numbers in the same order, so a step that draws must be matched in both.
 */
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.training.ActionPlay;
using CharaBoxer = global::game.CharaBoxer;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STATE = form.SubFormCommandSub.STATE;

namespace Pugilora.Tests.game.screens.training;

/// <summary>
/// A special-training series played on the stage to its end, and a side job, leave the play as the
/// play's own operations do with no screen: the same boxer, smile points, money and ledger.
/// </summary>
public sealed class TrainingShownAndWindowlessTests
{
    private const long SEED = 20_270_101;

    // The trainer at his best in the indoor course's season, so that the series runs several drills.
    private static CharaBoxer _gym()
    {
        // Reseeding comes before Boxer, so that any draw made while setting up falls the same in
        // both halves.
        PlayScope.Current.Reseed(SEED);
        CharaBoxer boxer = Boxer(smilePoints: 40);
        CharaBoxer trainer = global::game.ManagerChara.GetInstance(false).GetListCharaTrainer(EnumData.FLOOR_ID.F2)!;
        trainer.SetBoxerParam(PARAM.SKILL, 999);
        trainer.SetBoxerParam(PARAM.CHARM, 999);
        ManagerTime.GetInstance().Season = EnumData.SPECIAL_TRAINING_COURSE_SP_SEASON[COURSE.NORMAL];
        return boxer;
    }

    /// <summary>
    /// One string covers it all, so a failed comparison shows which figure differs; ledger lines
    /// keep their order, so the same entries in another order also fail.
    /// </summary>
    private static string _outcome(CharaBoxer boxer)
    {
        Play play = ScreenPlay.InForce();
        string figures = string.Join(",", Enumerable.Range(0, (int)PARAM.MAX_ID).Select(p => boxer.GetBoxerParam((PARAM)p, false)));
        string lines = string.Join("; ", play.Ledger.Lines.ToArray().Select(l => $"{l.Kind} {l.IsSmile} {l.Amount} {l.Subject}"));
        return $"{figures} hp {boxer.NowHp} stamina {boxer.NowStamina}, {play.Company.Money}円 {play.Company.SmilePoint} smile; {lines}";
    }

    [Fact]
    public void ASeriesPlayedOnTheStageLeavesTheBoxerAsThePlayAloneDoes()
    {
        using var install = new GameInstall();
        string shown, alone;
        int drills;
        using (var run = Run(install))
        {
            CharaBoxer boxer = _gym();
            SubFormCommandTrainingSub screen = run.Open(Training(boxer));
            run.Step(10);
            // Opening the screen and its ten steps may have drawn numbers that the direct call
            // never draws; a fresh seed here, repeated in the other half, starts both series
            // level.
            PlayScope.Current.Reseed(SEED + 1);
            screen.OnSelectedScrollList(0);
            drills = screen.Series.Count;
            for (int drill = 0; drill < drills; drill++)
            {
                Assert.True(StepTo(run, screen, STATE.COMPLETE, 600), "drill " + drill + " did not complete");
                run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            }
            // The outcome is read only once the screen is back at SELECT, after the last drill's
            // result has been dismissed.
            Assert.True(StepTo(run, screen, STATE.SELECT));
            shown = _outcome(boxer);
        }
        using (var run = Run(install))
        {
            CharaBoxer boxer = _gym();
            PlayScope.Current.Reseed(SEED + 1);
            Assert.True(ScreenPlay.InForce().TrainSpecialCourse(COURSE.NORMAL, boxer).IsDone);
            alone = _outcome(boxer);
        }

        // With a single drill the comparison could pass without testing what happens between
        // drills, so a change to SEED or _gym that shortens the series fails here.
        Assert.True(drills > 1, "the series was one drill: the trainer's calls were not seen");
        Assert.Equal(alone, shown);
    }

    [Fact]
    public void ASideJobPlayedOnTheStagePaysAsThePlayAloneDoes()
    {
        using var install = new GameInstall();
        string shown, alone;
        using (var run = Run(install))
        {
            CharaBoxer boxer = _gym();
            var screen = run.Open((SubFormCommandSideJobSub)MenuScreens.CommandSideJob(null, 0));
            run.Step(10);
            // Row 1 is the job the other half takes as ID 1; the two must change together.
            screen.OnSelectedScrollList(1);
            Assert.True(StepTo(run, screen, STATE.COMPLETE, 400));
            run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
            Assert.True(StepTo(run, screen, STATE.SELECT));
            shown = _outcome(boxer);
        }
        using (var run = Run(install))
        {
            CharaBoxer boxer = _gym();
            Assert.True(ScreenPlay.InForce().TakeSideJob((SideJobData.ID)1).IsDone);
            alone = _outcome(boxer);
        }

        // Pins the pay itself, in _outcome's order of kind, smile flag and amount: two halves that
        // both paid nothing would still be equal.
        Assert.Contains("SIDE_JOB False 45000", shown);
        Assert.Equal(alone, shown);
    }
}
