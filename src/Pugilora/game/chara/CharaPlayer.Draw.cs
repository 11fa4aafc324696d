using velmo.quarn.graphics;

namespace game;

public partial class CharaPlayer
{
    private const int NO_GEAR = (int)ext.util.EnumData.HEAD_GEAR_ID.MAX_ID;
    private const int NO_GLOVES = (int)ext.util.EnumData.GLOBE_ID.MAX_ID;

    /// <summary>The cursor where the figure was sent, then the figure.</summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (isShowCursor_)
        {
            g.SetRenderMode();
            Resource.game?.DrawSeb(g, ofsX + cursorX_, ofsY + cursorY_, (int)Res.RESGAME_SEB.CURSOR, cursorAmimCounter_);
        }
        base.Draw(g, ofsX, ofsY);
    }

    /// <summary>The chairman with the chosen face, in the clothes of the moment, without gear.</summary>
    public override void DrawChara(Graphics g, int charaX, int charaY)
    {
        DrawChara(g, (int)charaId_, (int)animId_, charaX, charaY, animCounter_, isRight_, false, -1, (int)clothesId_, NO_GEAR, NO_GLOVES, 100,
            (int)data.OtherCharaData.ID.MAX, (int)data.EnemyCharaData.ID.MAX_ID, 0, (int)data.ResidentData.ID.MAX, (int)data.FitnessCharaData.ID.MAX,
            (int)data.OtherGymData.ID.MAX, ref Look);
        base.DrawChara(g, charaX, charaY);
    }

    /// <summary>The figure drawer's layers take the mode the fade sets.</summary>
    protected override bool DrawsOnlyInItsFade => true;

    /// <summary>Nothing is drawn in front of the town for the figure.</summary>
    public void DrawFront(Graphics g, int ofsX, int ofsY)
    {
    }
}
