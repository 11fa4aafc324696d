using data;
using form;
using game;
using Pugilora.Engine;
using velmo.quarn.graphics;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Benchmarks;

/// <summary>
/// What a frame of the opponent list costs once it stands: a ranker of the fly class with every rival
/// heard of, the list open on his line with an opponent chosen, updated and drawn on the recording
/// device with the game's packs; then the exhibition ladder of 99 rows; with the bytes a warm frame
/// allocates. The target is well under a millisecond and nothing allocated.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --matchmake
/// </summary>
public static class MatchMakeBenchmark
{
    public static void Run()
    {
        var device = new RecordingGraphicsDevice(240, 320);
        RenderHost.Device = device;
        BenchmarkPacks.WithTables("opponent list", packs => _run(device, packs));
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
        state.RivalRecords rivals = state.RivalRecords.GetInstance();
        for (int i = 0; i < Data.enemyCharaData!.Length; i++)
        {
            if (Data.enemyCharaData[i] != null)
            {
                rivals.SetDiscovery((EnemyCharaData.ID)i, true);
                rivals.SetNew((EnemyCharaData.ID)i, false);
            }
        }
        var boxer = new CharaBoxer();
        boxer.Init((CharaData.ID)2);
        ManagerChara.GetInstance(true).AddChara(boxer);
        var g = new Graphics();
        g.ResetRender();
        foreach ((string what, CLASS matchClass, STAGE reached, int row) in new[]
        {
            ("opponent list, a ranker's line", CLASS.FLY, STAGE.RANK_M, 13),
            ("opponent list, the exhibition ladder", CLASS.NOT_DIF, STAGE.MAX, 0),
        })
        {
            boxer.MatchClassId = matchClass;
            boxer.MatchStageId[matchClass] = reached;
            var list = new SubFormMatchMakeSub(boxer);
            list.Init();
            // Past the opening, with the rules running and an opponent in the panel.
            for (int i = 0; i < 30; i++)
            {
                list.Update();
            }
            list.OnChangeSelectScrollList(row);
            void step()
            {
                list.Update();
                list.Draw(g);
                g.FlushGLRender(false);
                device.ClearRecords();
            }
            FrameMeasure.Print(what, step);
        }
    }
}
