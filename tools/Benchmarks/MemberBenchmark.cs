using System;
using ext.util;
using game;

namespace Pugilora.Benchmarks;

/// <summary>
/// What the character manager's frame costs while the gym trains: 60 members and trainers in a training
/// round, every member with a gain pop-up playing; with the bytes a warm frame allocates. The target is
/// well under a millisecond a frame and nothing allocated.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --members
/// </summary>
public static class MemberBenchmark
{
    private const int MEMBERS = 60;
    // A frame of the first round, past the walk to the tools.
    private const int TRAINING_TIME = 200;

    public static void Run()
    {
        ITownHost.Current = new CharaBenchmark.Host();
        ICharaTown.Current = new CharaBenchmark.Street();
        ManagerChara roster = ManagerChara.GetInstance(true);
        state.ManagerTime time = state.ManagerTime.GetInstance();
        time.Time = TRAINING_TIME;
        for (int i = 0; i < MEMBERS; i++)
        {
            var member = new Member();
            roster.AddChara(member);
            member.Init();
            member.CharaRole = i % 5 == 0 ? EnumData.CHARA_ROLE.TRAINER : EnumData.CHARA_ROLE.MEMBER;
            member.PosX = 30 * i;
            member.AddGetParam(new Popup());
            member.Train();
        }
        CharaBenchmark.MeasureFrames(roster, $"{MEMBERS} members training");
    }

    private sealed class Member : CharaMember
    {
        public void Train()
        {
            StartSetStates();
            listStateData_.Add(new StateDataChara(STATE.TRANING, data.BuildingData.ID.GYM, 0, EnumData.FLOOR_ID.F2, false));
            GotoNextState();
        }
    }

    /// <summary>A pop-up that never ends.</summary>
    private sealed class Popup : IParamGainPopup
    {
        private int frames_;

        public bool Update() => ++frames_ < 0;

        public void SaveOrLoad(object stream)
        {
        }
    }
}
