using data;
using ext.util;
using game;
using state;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The talk windows' people as the running play has them: the gym's boxers and the player by the names
/// they were given, and every speaker drawn as the figure the town shows, standing and facing right.
/// Outside a play (the title's windows, a test without one) it answers as the plain cast does.
/// </summary>
public sealed class PlayTalkCast : ITalkCast
{
    private readonly ITalkCast plain_ = new TalkCast();

    public string MemberName(CharaData.ID id) =>
        ManagerChara.Instance?.GetChara(id) is CharaBoxer { Name: { Length: > 0 } name } ? name : plain_.MemberName(id);

    public string PlayerName => Play.Current?.Player?.Name ?? plain_.PlayerName;

    public int PlayerCharaId => Play.Current is Play play && play.PlayerCharaId != CharaData.ID.MAX ? (int)play.PlayerCharaId : plain_.PlayerCharaId;

    public void DrawPerson(Graphics g, int charaId, bool isPlayer, int x, int y, int loopCounter)
    {
        if ((uint)charaId >= (uint)CharaData.ID.MAX)
        {
            plain_.DrawPerson(g, charaId, isPlayer, x, y, loopCounter);
            return;
        }
        var clothes = isPlayer ? EnumData.CLOTHES_ID.PLAIN : EnumData.CLOTHES_ID.TRAINING;
        Chara.DrawChara(g, charaId, (int)CharaAnimData.ID.STAND, x, y, loopCounter < 0 ? 0 : loopCounter, true, (int)clothes,
            (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100);
    }

    public void DrawEnemy(Graphics g, EnemyCharaData.ID id, int x, int y, int loopCounter)
    {
        if ((uint)id >= (uint)EnemyCharaData.ID.MAX)
        {
            plain_.DrawEnemy(g, id, x, y, loopCounter);
            return;
        }
        Chara.DrawEnemyChara(g, (int)id, (int)CharaAnimData.ID.STAND, x, y, loopCounter < 0 ? 0 : loopCounter, true, (int)EnumData.CLOTHES_ID.MATCH,
            (int)EnumData.GLOBE_ID.MAX_ID, 0, (int)EnumData.HEAD_GEAR_ID.MAX_ID, 100);
    }

    public void DrawFitness(Graphics g, FitnessCharaData.ID id, int x, int y, int loopCounter)
    {
        if ((uint)id >= (uint)FitnessCharaData.ID.MAX)
        {
            plain_.DrawFitness(g, id, x, y, loopCounter);
            return;
        }
        Chara.DrawFitnessChara(g, (int)id, (int)CharaAnimData.ID.STAND, x, y, loopCounter < 0 ? 0 : loopCounter, true, (int)EnumData.CLOTHES_ID.PLAIN);
    }
}
