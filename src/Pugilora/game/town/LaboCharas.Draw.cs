using data;
using velmo.quarn.graphics;
using static MyFormEditor.ResourceManagerExtension;

namespace game;

public partial class LaboCharas
{
    /// <summary>The man, then the woman, each at its place on the floor, mirrored about its left edge when facing left.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (Resource.building == null)
        {
            return;
        }
        for (CHARA_ID id = CHARA_ID.MAN; id < CHARA_ID.MAX; id++)
        {
            int body = OtherCharaData.Get(otherCharaId_[id]).picIdBody_;
            Resource.building.DrawSebImg(g, ofsX + charaPlusX_[id], ofsY, sebId_[id], loopCounter_, body, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP,
                isRight_[id] ? Graphics.FLIP_NONE : Graphics.FLIP_HORIZONTAL, SEB_ORIGIN_KIND.LEFT);
        }
    }
}
