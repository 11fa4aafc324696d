using data;
using velmo.quarn.graphics;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;

namespace game;

public partial class CharaBoxer
{
    private const int NO_GEAR = (int)ext.util.EnumData.HEAD_GEAR_ID.MAX_ID;
    private const int RING_GLOVES = (int)ext.util.EnumData.GLOBE_ID.RED;
    private const int NO_GLOVES = (int)ext.util.EnumData.GLOBE_ID.MAX_ID;

    /// <summary>The character in the clothes of the moment; a boxer wears its gloves in the ring only.</summary>
    public override void DrawChara(Graphics g, int charaX, int charaY)
    {
        bool isGloved = charaRole_ != CHARA_ROLE.TRAINER && buildingId_ == BuildingData.ID.RING;
        DrawChara(g, (int)charaId_, (int)animId_, charaX, charaY, animCounter_, isRight_, false, -1, (int)clothesId_, NO_GEAR,
            isGloved ? RING_GLOVES : NO_GLOVES, 100, (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0, (int)ResidentData.ID.MAX,
            (int)FitnessCharaData.ID.MAX, (int)OtherGymData.ID.MAX, ref Look);
    }

    /// <summary>The figure drawer's layers take the mode the fade sets.</summary>
    protected override bool DrawsOnlyInItsFade => true;

    /// <summary>
    /// The plate's top-left corner stands this far left of the boxer's x and above his feet: his hair rises
    /// 36 pixels over his feet, so a 24-pixel plate clears it with two to spare.
    /// </summary>
    public const int PLATE_LEFT = 28, PLATE_ABOVE = 62, PLATE_WIDTH = 48;

    /// <summary>
    /// The plate's left edge over a boxer at <paramref name="boxerX"/> on the screen, kept inside a view
    /// <paramref name="viewWidth"/> wide so that a boxer at either edge shows his whole plate; none once he
    /// has passed the edge, where a plate kept in the view would stand over nobody.
    /// </summary>
    public static int? PlateLeft(int boxerX, int viewWidth) =>
        boxerX < 0 || boxerX >= viewWidth ? null : System.Math.Max(0, System.Math.Min(boxerX - PLATE_LEFT, viewWidth - PLATE_WIDTH));

    /// <summary>The weight-over tag, 56 wide, stands this far left of the boxer's x.</summary>
    public const int WEIGHT_OVER_LEFT = 28;

    /// <summary>The weight-over tag's size.</summary>
    public const int WEIGHT_OVER_WIDTH = 56, WEIGHT_OVER_HEIGHT = 12;

    // Made with its first showing; not saved, as it holds nothing.
    private IWeightOverTag? weightOver_;

    /// <summary>The plate's height.</summary>
    public const int PLATE_HEIGHT = 24;

    // Where the roster placed the tag and the plate as the town stepped: how far below his feet the tag
    // goes, clear of the tags placed before it, and whether either waits unseen, lying on a gain pop-up or
    // (the plate) on a tag or plate shown before it. None is saved: the next step places them again.
    internal int tagDropY_;
    internal bool tagHidden_, plateHidden_;

    /// <summary>Whether his weight-over tag is drawn as the town stands: he shows, is over his limit and the tag lies on no gain pop-up.</summary>
    public bool WeightOverShows => isVisible_ && !tagHidden_ && IsWeightOver();

    /// <summary>Whether his plate is drawn as the town stands: he shows, is not fully rested and the plate lies on no pop-up, tag or plate before it.</summary>
    public bool PlateShows => isVisible_ && !plateHidden_ && charaPlate_ is { IsVisible: true };

    /// <summary>How far below his feet his weight-over tag stands, clear of the tags of boxers placed before him.</summary>
    public int WeightOverDropY => tagDropY_;

    /// <summary>While the figure shows: the recovering boxer's plate, the hand over the one the camera follows, then the member's gain pop-up.</summary>
    public override void DrawIcon(Graphics g, int ofsX, int ofsY)
    {
        if (!isVisible_)
        {
            return;
        }
        // The weight-over tag stands at his feet, centred on him, before the plate above his head; where
        // the roster placed it as the town stepped.
        if (!tagHidden_ && IsWeightOver() && (weightOver_ ??= IWeightOverTag.Make?.Invoke()) is { } tag)
        {
            tag.SetPos(ofsX + (int)posX_ - WEIGHT_OVER_LEFT, ofsY + (int)PosY + tagDropY_);
            tag.Draw(g);
        }
        if (charaPlate_ != null && !plateHidden_ && PlateLeft(ofsX + (int)posX_, TownRender.ViewWidth) is int plateLeft)
        {
            charaPlate_.SetPos(plateLeft, ofsY + (int)PosY - PLATE_ABOVE);
            charaPlate_.Draw(g);
        }
        if (ManagerChara.Instance?.CharaIdLockOn == charaId_ && Res.GetImage(Res.RESGAME_IMG.HAND_ICON_ROT) is { } hand)
        {
            _drawLockOnHand(g, hand, ofsX + (int)posX_ - 8, ofsY + (int)PosY - 46);
        }
        base.DrawIcon(g, ofsX, ofsY);
    }

    // The lock-on hand's picture holds its turning frames side by side; drawn whole it showed a row of
    // hands beside the followed boxer. One frame is cut from it at a time.
    private const int LOCK_ON_HAND_FRAMES = 6;
    private const int LOCK_ON_HAND_FRAME_TICKS = 4;

    private static void _drawLockOnHand(Graphics g, velmo.quarn.ui.Image hand, int x, int y)
    {
        int frame = ICharaTown.InForce.AnimCounter / LOCK_ON_HAND_FRAME_TICKS % LOCK_ON_HAND_FRAMES;
        int width = hand.GetWidth(), height = hand.GetHeight();
        float shownWidth = hand.StandardWidth > 0 ? hand.StandardWidth : width;
        float shownHeight = hand.StandardHeight > 0 ? hand.StandardHeight : height;
        float cell = width / (float)LOCK_ON_HAND_FRAMES;
        g.DrawScaledImage(hand, x, y, shownWidth / LOCK_ON_HAND_FRAMES, shownHeight, frame * cell, 0, cell, height);
    }
}
