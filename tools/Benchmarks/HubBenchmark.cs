using System.Collections.Generic;
using data;
using form;
using game;
using Pugilora.Engine;
using velmo.quarn.graphics;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Benchmarks;

/// <summary>
/// What a frame of the boxer information costs once a page stands: three boxers of the gym, the hub open
/// on the second, updated and drawn on the recording device with the game's packs; first its top page,
/// then its skill page with the skill grid; with the bytes a warm frame allocates. The target is well
/// under a millisecond and nothing allocated.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --hub
/// </summary>
public static class HubBenchmark
{
    public static void Run()
    {
        var device = new RecordingGraphicsDevice(240, 320);
        RenderHost.Device = device;
        // The boxers' records are made from the master tables.
        BenchmarkPacks.WithTables("boxer information", packs => _run(device, packs));
    }

    private static void _run(RecordingGraphicsDevice device, string packs)
    {
        Resource.game = BenchmarkPacks.Load(packs, "game");
        Resource.com = BenchmarkPacks.Load(packs, "com");
        Resource.num = BenchmarkPacks.Load(packs, "num");
        Resource.chara = BenchmarkPacks.Load(packs, "chara");
        Resource.window = BenchmarkPacks.Load(packs, "window");
        Resource.event_game = BenchmarkPacks.Load(packs, "event_game");
        Resource.form_editor = BenchmarkPacks.Load(packs, "form_editor");
        ITownHost.Current = new CharaBenchmark.Host();
        ICharaTown.Current = new CharaBenchmark.Street();
        ManagerChara roster = ManagerChara.GetInstance(true);
        var members = state.OwnCompany.GetInstance().GymMemberCharaIds;
        var boxers = new List<CharaBoxer>();
        for (var floor = FLOOR.F2; floor <= FLOOR.F4; floor++)
        {
            var boxer = new CharaBoxer();
            boxer.Init((CharaData.ID)(int)floor);
            boxer.MaxEquipEnableSkill = 3;
            roster.AddChara(boxer);
            members[floor] = boxer.CharaId;
            boxers.Add(boxer);
        }
        var hub = new SubFormCharaInfoSub();
        hub.Init(boxers, 1, SubFormCharaInfo.TimeLineEventId.TOP);
        hub.Init();
        var g = new Graphics();
        g.ResetRender();
        void step()
        {
            hub.Update();
            hub.Draw(g);
            g.FlushGLRender(false);
            device.ClearRecords();
        }
        FrameMeasure.Print("boxer information, top page", step);
        hub.OnClick(CUSTOM_KEY_ID.CHARA_INFO_PAGE_SKILL);
        FrameMeasure.Print("boxer information, skill page", step);
    }
}
