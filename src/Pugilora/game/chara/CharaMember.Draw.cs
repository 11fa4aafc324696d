using velmo.quarn.graphics;

namespace game;

public abstract partial class CharaMember
{
    /// <summary>On a tool or in the bath the tool or the bath draws the figure; the member shows only its balloon.</summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (isUsingTool_)
        {
            if (BalloonShows)
            {
                // On a tool by the view's edge, as on foot: the box moves in beside its tail, or waits
                // unseen where the view has moved since the roster placed it.
                int tip = ofsX + BalloonX, view = TownRender.ViewWidth;
                Balloon!.KeepAcross(0, view);
                if (Balloon.ShowsWholeAcross(tip, 0, view))
                {
                    Balloon.Draw(g, tip, ofsY + BalloonY);
                }
            }
            return;
        }
        base.Draw(g, ofsX, ofsY);
    }

    /// <summary>
    /// The figure's icons, then the playing gain pop-up over its head; under a screen, which stands the town
    /// still and dims it, the pop-up waits unseen as the balloons do (its black digits read at about 4:1 there).
    /// </summary>
    public override void DrawIcon(Graphics g, int ofsX, int ofsY)
    {
        base.DrawIcon(g, ofsX, ofsY);
        if (listGetParams_.Count > 0 && ITownHost.Current?.IsUnderScreen != true)
        {
            listGetParams_[0].Draw(g, ofsX + (int)posX_ + gainShiftX_, ofsY + (int)PosY - 30 + gainShiftY_);
        }
    }
}
