using data;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using EditorDraw = MyFormEditor.ResourceManagerExtension;

namespace game;

public partial class SidewalkTool
{
    private const int VIEW_MARGIN = 60;

    // A picture of the building pack by number; none while the pack does not hold it.
    private static Image? _buildingImage(int id)
    {
        Image?[]? images = Resource.building?.img;
        return images != null && id >= 0 && id < images.Length ? images[id] : null;
    }

    /// <summary>
    /// The tool in its day or night picture, its frame when the game buttons ask; an empty spot that may
    /// take the kind being placed shows its frame and a bobbing cursor; the smoke over all. A spot in
    /// front of a building that does not stand, or out of view, shows nothing.
    /// </summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        int sx = ofsX + (int)posX_;
        int sy = ofsY + (int)posY_;
        if (!TownRender.IsInViewArea(sx, VIEW_MARGIN) || !IsBuildingStanding())
        {
            return;
        }
        g.SetRenderMode();
        int animCounter = ITownPlay.Current.GetAnimCounter();
        if (!IsEmpty())
        {
            SidewalkToolData data = SidewalkToolData.Get(sideWalkToolId_);
            int imageId = TownRender.IsNight() ? data.pngFileNight : data.pngFileDaytime;
            Image? picture = _buildingImage(imageId);
            if (picture != null && Resource.building != null)
            {
                EditorDraw.DrawSebImg(Resource.building, g, sx, sy - picture.GetHeight(), data.sebId, animCounter, imageId, -1, 100,
                    Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE, EditorDraw.SEB_ORIGIN_KIND.CENTER);
            }
            if (ISidewalkToolPlay.Current.IsShowSidewalkToolFrame)
            {
                DrawFrame(g, ofsX, ofsY);
            }
        }
        else if (IsSetEnable())
        {
            DrawFrame(g, ofsX, ofsY);
            Resource.com?.DrawSeb(g, sx + 20, sy - 52, (int)Res.RESCOM_SEB.CURSOR_00, animCounter / 2);
        }
        if (explosionAnimCounter_ != -1)
        {
            Resource.effect?.DrawSeb(g, sx + 30, sy, (int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE, explosionAnimCounter_);
        }
    }

    /// <summary>The spot's frame standing on its point.</summary>
    public void DrawFrame(Graphics g, int ofsX, int ofsY)
    {
        if (Res.GetImage(Res.RESBUILDING_IMG.OBJ_FRAME00) is Image frame)
        {
            g.DrawImage(frame, ofsX + (int)posX_, ofsY + (int)posY_ - frame.GetHeight());
        }
    }
}
