using velmo.quarn.graphics;

namespace game;

public partial class ManagerChara
{
    /// <summary>The hand over the selected figure bobs by up to this many pixels.</summary>
    private const int HAND_BOB = 3;

    /// <summary>The hand stands this far above the selected figure's feet.</summary>
    private const int HAND_ABOVE = 30;

    /// <summary>
    /// Every figure's marks over the town, in roster order; the selected figure shows the bobbing hand in
    /// place of its marks. The figures after the selected one keep theirs: a selection marks one figure,
    /// it does not hide the names of the others.
    /// </summary>
    public void DrawIcon(Graphics g, int ofsX, int ofsY)
    {
        // Its people speak all day: the balloons' picture stays decoded through a spell when nobody does.
        velmo.quarn.Balloon.KeepPictureUsed();
        for (int i = 0; i < listObject_.Count; i++)
        {
            Chara chara = _at(i);
            if (chara.UniqueId != SelectingCharaUid)
            {
                chara.DrawIcon(g, ofsX, ofsY);
                continue;
            }
            int counter = ICharaTown.InForce.AnimCounter;
            int x = (int)chara.PosX + ofsX;
            int y = (int)chara.PosY + ofsY - HAND_ABOVE + (int)(HAND_BOB * System.Math.Sin(counter * System.Math.PI / 6));
            Resource.game?.DrawSeb(g, x, y, (int)Res.RESGAME_SEB.HAND_ICON, 1, -1);
        }
    }
}
