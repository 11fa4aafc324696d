using System;
using System.Collections.Generic;
using data;
using java.util;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchFighter = global::game.MatchFighter;
using MatchFighterControll = global::game.MatchFighterControll;
using MatchInterface = global::game.MatchInterface;
using MatchRoundStandIn = global::game.MatchRoundStandIn;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;

namespace Pugilora.Tests.game.match;

/// <summary>
/// A bout in a program of its own: the game's tables and character pack (for the animations' lengths),
/// the rules' rolls from a known seed, a fresh hand-over record and fight, two fixture fighters of even
/// parameters (the gym's boxer in blue, the first rival's row in red) and a stand-in director.
/// </summary>
internal sealed class BoutFixture : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public readonly MatchInterface Record;
    public MatchRoundStandIn Director = null!;

    public BoutFixture(long seed = 1, bool withDirector = true)
    {
        _ = new TownHostFake(ownScope: false);
        // The bout's screens show the play of the scope in force.
        _ = global::Pugilora.Tests.support.ScreenPlay.InForce();
        Resource.chara = TownPacks.Load("chara");
        MyFormEditor.Random.random_ = new JRandom(seed);
        // The scene's own chance (the stands, the poses, the shake) drawn alike in every run, for its pictures.
        MyFormEditor.CosmeticRandom.random_ = new JRandom(seed);
        Record = MatchInterface.GetInstance(true);
        MatchFighterControll.GetInstance(true);
        Record.Init(CharaData.ID.MAX, 4, MatchPlaceData.ID.MAX, CORNER.BLUE, false);
        Record.EnemyId = (EnemyCharaData.ID)0;
        Record.SetFighter(CORNER.BLUE, Boxer(CORNER.BLUE));
        Record.SetFighter(CORNER.RED, Boxer(CORNER.RED));
        if (withDirector) Director = new MatchRoundStandIn();
    }

    /// <summary>Parameters of a fixture fighter: stamina, power, footwork, toughness, skill, defence, weight, charm, motivation.</summary>
    public static int[] Params(int stamina = 300, int power = 200, int footwork = 200, int tough = 300, int skill = 200, int defense = 100, int yaruki = 50) =>
        new[] { stamina, power, footwork, tough, skill, defense, 600, 100, yaruki };

    public static Dictionary<SKILL, SKILL_STATE> NoSkills()
    {
        var skills = new Dictionary<SKILL, SKILL_STATE>();
        for (int s = 0; s < (int)SKILL.MAX; s++) skills[(SKILL)s] = SKILL_STATE.NOT_GET;
        return skills;
    }

    /// <summary>A fixture fighter: the gym's roster boxer in blue, a rival in red.</summary>
    public static MatchFighter Boxer(CORNER corner, int[]? param = null) => corner == CORNER.BLUE
        ? new MatchFighter("青", 0, 0, param ?? Params(), 4, NoSkills(), "ジム", CharaData.ID.ﾎﾞｸｻｰ0, corner)
        : new MatchFighter("赤", 0, 0, param ?? Params(), 4, NoSkills(), "他ジム", (EnemyCharaData.ID)0, corner);

    public MatchFighter Blue => Record.GetFighter(CORNER.BLUE);

    public MatchFighter Red => Record.GetFighter(CORNER.RED);

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }
}
