using data;
using velmo.quarn.graphics;
using CLOTHES = ext.util.EnumData.CLOTHES_ID;

namespace game;

public partial class CharaTownPeople
{
    /// <summary>
    /// A bather in the bath room's place, facing right in bath clothes: a fitness member by its row, a boxer
    /// or trainer by its character. Other kinds are drawn by their own looks once they bathe.
    /// </summary>
    public override void DrawBather(Graphics g, int uniqueId, CharaAnimData.ID pose, int x, int y, int frame)
    {
        switch (manager_.GetChara(uniqueId))
        {
            case CharaFitness fitness:
                Chara.DrawFitnessChara(g, (int)fitness.FitnessCharaId, (int)pose, x, y, frame, true, (int)CLOTHES.BATH);
                break;
            case CharaBoxer boxer:
                Chara.DrawChara(g, (int)boxer.CharaId, (int)pose, x, y, frame, true, false, -1, (int)CLOTHES.BATH, (int)ext.util.EnumData.HEAD_GEAR_ID.MAX_ID,
                    (int)ext.util.EnumData.GLOBE_ID.MAX_ID, 100, (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0, (int)ResidentData.ID.MAX,
                    (int)FitnessCharaData.ID.MAX, (int)OtherGymData.ID.MAX);
                break;
        }
    }
}
