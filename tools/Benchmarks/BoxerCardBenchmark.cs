using System;
using System.IO;
using data;
using form;
using game;
using Pugilora.Content;
using Pugilora.Engine;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Benchmarks;

/// <summary>
/// What a frame of the head-up display costs with its four boxer cards: a five-floor gym with a boxer in
/// hospital, one with a match booked and his stamina low, one without a trainer and an empty floor, the
/// pointing hand and its rings on every card; each frame the display's update and draw on the recording
/// device with the game's packs, with the bytes a warm frame allocates; then the same while its money and
/// smile points count at every frame. The target is well under a millisecond and nothing allocated.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --cards
/// </summary>
public static class BoxerCardBenchmark
{
    public static void Run()
    {
        _ = BenchmarkPacks.PlayInForce();
        var device = new RecordingGraphicsDevice(240, 320);
        RenderHost.Device = device;
        // The boxers' records are made from the master tables.
        BenchmarkPacks.WithTables("boxer cards", packs => _run(device, packs));
    }

    private static void _run(RecordingGraphicsDevice device, string packs)
    {
        Resource.game = BenchmarkPacks.Load(packs, "game");
        Resource.com = BenchmarkPacks.Load(packs, "com");
        Resource.num = BenchmarkPacks.Load(packs, "num");
        Resource.chara = BenchmarkPacks.Load(packs, "chara");
        ITownHost.Current = new CharaBenchmark.Host();
        ICharaTown.Current = new CharaBenchmark.Street();
        BoxerCardFacts.Current = new Facts();
        ManagerChara roster = ManagerChara.GetInstance(true);
        var members = state.OwnCompany.GetInstance().GymMemberCharaIds;
        for (var floor = FLOOR.F2; floor <= FLOOR.F4; floor++)
        {
            var boxer = new CharaBoxer();
            boxer.Init((CharaData.ID)(int)floor);
            roster.AddChara(boxer);
            members[floor] = boxer.CharaId;
        }
        members[FLOOR.F5] = CharaData.ID.MAX;
        state.OwnCompany.GetInstance().IsShowBoxerHand = true;
        var hud = new GameMainSub();
        var g = new Graphics();
        g.ResetRender();
        void step()
        {
            hud.Update();
            hud.Draw(g);
            g.FlushGLRender(false);
            device.ClearRecords();
        }
        FrameMeasure.Print("head-up display with 4 boxer cards", step);
        // The same while the money and the smile points count toward a new amount at every frame, as after
        // a run of gains: the counters' digits change each paint.
        state.OwnCompany company = state.OwnCompany.GetInstance();
        FrameMeasure.Print("the same, its counters counting", () =>
        {
            company.Money += 12_345;
            company.SmilePoint += 7;
            hud.UpdateValue();
            step();
        });
    }

    /// <summary>A gym of five floors: the second floor's boxer in hospital, the third's booked and tired, the fourth's alone.</summary>
    private sealed class Facts : BoxerCardFacts
    {
        public override int GymFloorNum() => 5;

        public override float NowHp(CharaBoxer boxer) => boxer.CharaId == (CharaData.ID)1 ? -40 : 100;

        public override float NowStamina(CharaBoxer boxer) => boxer.CharaId == (CharaData.ID)2 ? 35 : 100;

        public override bool HasTrainer(CharaBoxer boxer) => boxer.CharaId != (CharaData.ID)3;

        public override int WeeksToBout(CharaBoxer boxer) => boxer.CharaId == (CharaData.ID)2 ? 4 : -1;

        public override int GetEnableCharaInfoButtonNum(CharaBoxer boxer) => 2;
    }

    // The packs' sources of the checkout the benchmark was built from, found upward from where it runs.
}
