using data;
using velmo.quarn.graphics;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;

namespace game;

public partial class Chara
{
    /// <summary>
    /// The figure with its balloon and what it carries, the town's offsets added. A figure that is hidden
    /// or was never started is not drawn; above the bath house's ground floor only the side it shows is.
    /// </summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (!IsDrawn)
        {
            return;
        }
        int x0 = ofsX + (int)posX_ - CHARA_WIDTH / 2;
        // The figure is culled by the span its drawing covers (the cell and, say, a headlight beside it); a
        // balloon or a carried thing may reach into the view from outside it and is drawn regardless.
        int left = DrawReachLeft;
        bool inView = TownRender.IsInViewArea(x0 - left, CHARA_WIDTH + left + DrawReachRight);
        bool carrying = !inView && _isCarryingShown();
        bool speaks = BalloonShows;
        if (!inView && !carrying && !speaks)
        {
            // Nothing of the figure's is drawn: its base line, which a figure inside reads from its building's
            // floors, is not looked up.
            g.SetRenderMode();
            return;
        }
        int y0 = ofsY + (int)posY_ + GetAddY();
        if (speaks)
        {
            // A figure by the view's edge speaks into the view: his balloon's box moves in beside its tail.
            // The roster placed it for the view as the town last stepped; a view moved since (a screen
            // opened over a paused town moves the camera) may leave it where it cannot show whole, and it
            // waits unseen rather than be cut.
            int tip = ofsX + (int)posX_, view = TownRender.ViewWidth;
            balloon_!.KeepAcross(0, view);
            if (balloon_.ShowsWholeAcross(tip, 0, view))
            {
                balloon_.Draw(g, tip, y0 - BALLOON_ABOVE);
            }
        }
        if (!inView && !carrying)
        {
            // Most of the street's walkers are out of the view: with nothing of theirs drawn under it, the
            // figure's mode (its fade, the night's shade out of a lamp's light) need not be worked out, and
            // only the plain mode the figure leaves behind is set.
            g.SetRenderMode();
            return;
        }
        if (alpha_ == 0 && DrawsOnlyInItsFade)
        {
            // Faded out whole at a door, the figure and what it carries blend in nothing.
            g.SetRenderMode();
            return;
        }
        if (alpha_ != 255)
        {
            g.SetRenderMode(Graphics.OP_ADD, alpha_, 255 - alpha_);
        }
        else if (buildingId_ == BuildingData.ID.MAX && TownRender.IsNight() && !ManagerStreetLamp.GetInstance().IsInLight(posX_))
        {
            TownRender.SetRenderModeForNight(g);
        }
        if (inView)
        {
            DrawChara(g, x0, y0 - CHARA_HEIGHT);
        }
        _drawTakingItem(g, ofsX + (int)posX_ + (isRight_ ? -itemPlusX_ : itemPlusX_ - 16), y0 + itemPlusY_ - 20);
        g.SetRenderMode();
    }

    /// <summary>How far the figure's drawing reaches left of its 40-pixel cell; the base draws within it.</summary>
    public virtual int DrawReachLeft => 0;

    /// <summary>How far the figure's drawing reaches right of its 40-pixel cell; the base draws within it.</summary>
    public virtual int DrawReachRight => 0;

    /// <summary>
    /// Whether everything <see cref="DrawChara"/> draws takes the render mode the figure's fade sets, so that a
    /// figure faded out whole shows nothing of it; a kind that sets a mode of its own for a part (a headlight)
    /// leaves it false.
    /// </summary>
    protected virtual bool DrawsOnlyInItsFade => false;

    /// <summary>The figure's 40 by 40 cell with its top-left corner at the point; the kinds of figure draw themselves.</summary>
    public virtual void DrawChara(Graphics g, int charaX, int charaY)
    {
    }

    /// <summary>
    /// What the figure carries, at the point beside its hand: a dish (not while eating it), else the
    /// equipment taken to the shop's counter, else a wrapped purchase (not in bath clothes).
    /// </summary>
    private void _drawTakingItem(Graphics g, int x, int y)
    {
        if (takingFoodId_ != FoodData.ID.MAX)
        {
            if (subState_.Get() != SUB_STATE.EATING)
            {
                BuildingDining.DrawItem(g, takingFoodId_, x, y, 100, Town.AnimCounter);
            }
        }
        else if (takingEquipmentId_ != EquipmentData.ID.MAX)
        {
            BuildingDining.DrawItem(g, takingEquipmentId_, x, y, 100);
        }
        else if (isVisiblePresent_ && clothesId_ != ext.util.EnumData.CLOTHES_ID.BATH)
        {
            g.DrawImage(Res.GetImage(Res.RESGAME_IMG.PRESENT_ICON), x, y);
        }
    }

    /// <summary>Whether <see cref="_drawTakingItem"/> shows anything: it tells the cases apart in the same order.</summary>
    private bool _isCarryingShown() =>
        takingFoodId_ != FoodData.ID.MAX ? subState_.Get() != SUB_STATE.EATING
        : takingEquipmentId_ != EquipmentData.ID.MAX || (isVisiblePresent_ && clothesId_ != ext.util.EnumData.CLOTHES_ID.BATH);

    /// <summary>The figure's marks over the town (a boxer's name plate, weight mark, lock-on hand); the base has none.</summary>
    public virtual void DrawIcon(Graphics g, int ofsX, int ofsY)
    {
    }
}
