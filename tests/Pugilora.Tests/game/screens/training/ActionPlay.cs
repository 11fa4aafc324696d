using System.Collections.Generic;
using data;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using CharaBoxer = global::game.CharaBoxer;
using ManagerChara = global::game.ManagerChara;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.training;

/// <summary>A gym of four floors with a boxer and his trainer on the second, every course found, for the action screen.</summary>
internal static class ActionPlay
{
    /// <summary>The running program over the recording device, stepped past its first frames.</summary>
    public static TitleRun Run(GameInstall install)
    {
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        return run;
    }

    /// <summary>The boxer of the second floor, with the floor's trainer when asked, and the smile points given.</summary>
    public static CharaBoxer Boxer(int smilePoints, bool withTrainer = true)
    {
        Town();
        ScreenPlay.InForce();
        CharaBoxer boxer = Pugilora.Tests.game.screens.month_end.MonthEndPlay.Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        if (withTrainer)
        {
            Trainer();
        }
        OwnCompany company = OwnCompany.GetInstance();
        company.SmilePoint = smilePoints;
        for (COURSE c = COURSE.NORMAL; c <= COURSE.HEAL; c++)
        {
            company.IsDiscoveryTrainingCourse[c] = true;
        }
        return boxer;
    }

    /// <summary>The trainer of the second floor.</summary>
    public static CharaBoxer Trainer()
    {
        var trainer = new CharaBoxer();
        trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
        trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
        ManagerChara.GetInstance(false).AddChara(trainer);
        OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2] = CharaData.ID.ﾄﾚｰﾅｰ2階;
        return trainer;
    }

    /// <summary>Special training on <paramref name="boxer"/> alone.</summary>
    public static SubFormCommandTrainingSub Training(CharaBoxer boxer)
    {
        ScreenPlay.InForce();
        return new SubFormCommandTrainingSub(new List<CharaBoxer> { boxer }, 0);
    }

    /// <summary>Steps until the screen's flow reaches <paramref name="state"/>.</summary>
    public static bool StepTo(TitleRun run, SubFormCommandSub screen, SubFormCommandSub.STATE state, int frames = 300) =>
        run.StepUntil(() => screen.NowState == state, frames);
}
