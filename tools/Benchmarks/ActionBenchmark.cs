using System.Collections.Generic;
using data;
using form;
using game;
using Pugilora.Engine;
using velmo.quarn.graphics;
using COURSE = ext.util.EnumData.SPECIAL_TRAINING_COURSE;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Benchmarks;

/// <summary>
/// What a frame of the action screen costs once it stands: special training on a boxer of the gym with
/// his floor's trainer and every course found, updated and drawn on the recording device with the game's
/// packs; first the course list, then a finished drill waiting for NEXT; with the bytes a warm frame
/// allocates. The target is well under a millisecond and nothing allocated.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --action
/// </summary>
public static class ActionBenchmark
{
    public static void Run()
    {
        _ = BenchmarkPacks.PlayInForce();
        var device = new RecordingGraphicsDevice(240, 320);
        RenderHost.Device = device;
        // The boxer's records and the drills are made from the master tables.
        BenchmarkPacks.WithTables("action screen", packs => _run(device, packs));
    }

    private static void _run(RecordingGraphicsDevice device, string packs)
    {
        Resource.game = BenchmarkPacks.Load(packs, "game");
        Resource.com = BenchmarkPacks.Load(packs, "com");
        Resource.num = BenchmarkPacks.Load(packs, "num");
        Resource.chara = BenchmarkPacks.Load(packs, "chara");
        Resource.window = BenchmarkPacks.Load(packs, "window");
        Resource.effect = BenchmarkPacks.Load(packs, "effect");
        Resource.event_game = BenchmarkPacks.Load(packs, "event_game");
        Resource.form_editor = BenchmarkPacks.Load(packs, "form_editor");
        ITownHost.Current = new CharaBenchmark.Host();
        ICharaTown.Current = new CharaBenchmark.Street();
        ManagerChara roster = ManagerChara.GetInstance(true);
        state.OwnCompany company = state.OwnCompany.GetInstance();
        var boxer = new CharaBoxer();
        boxer.Init(CharaData.ID.ﾎﾞｸｻｰ1);
        roster.AddChara(boxer);
        company.GymMemberCharaIds[FLOOR.F2] = boxer.CharaId;
        var trainer = new CharaBoxer();
        trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
        trainer.CharaRole = ext.util.EnumData.CHARA_ROLE.TRAINER;
        roster.AddChara(trainer);
        company.GymTrainerCharaIds[FLOOR.F2] = trainer.CharaId;
        company.SmilePoint = 100;
        for (COURSE c = COURSE.NORMAL; c <= COURSE.HEAL; c++)
        {
            company.IsDiscoveryTrainingCourse[c] = true;
        }
        var screen = new SubFormCommandTrainingSub(new List<CharaBoxer> { boxer }, 0);
        screen.Init();
        var g = new Graphics();
        g.ResetRender();
        void step()
        {
            screen.Update();
            screen.Draw(g);
            g.FlushGLRender(false);
            device.ClearRecords();
        }
        for (int i = 0; i < 30; i++)
        {
            step();
        }
        FrameMeasure.Print("action screen, the course list", step);
        screen.OnSelectedScrollList(0);
        for (int i = 0; i < 400 && screen.NowState != SubFormCommandSub.STATE.COMPLETE; i++)
        {
            step();
        }
        FrameMeasure.Print("action screen, a finished drill", step);
    }
}
