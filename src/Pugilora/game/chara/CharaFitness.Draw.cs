using velmo.quarn.graphics;

namespace game;

public partial class CharaFitness
{
    /// <summary>The figure drawer's layers take the mode the fade sets.</summary>
    protected override bool DrawsOnlyInItsFade => true;

    /// <summary>The figure of the member's row, in the clothes it wears now.</summary>
    public override void DrawChara(Graphics g, int charaX, int charaY) =>
        DrawFitnessChara(g, (int)fitnessCharaId_, (int)animId_, charaX, charaY, animCounter_, isRight_, (int)clothesId_, ref Look);
}
