using data;
using ext.util;
using velmo.quarn.graphics;

namespace game;

public partial class RoomGym
{
    /// <summary>The training pool, where the user swims in match trunks and shows through the water.</summary>
    public const BoxingToolData.ID TRAINING_POOL = BoxingToolData.ID.訓練用ﾌﾟｰﾙ;

    /// <summary>
    /// The tool and its user, whichever of them stands in front last, the tool's reaction started on the
    /// motion's hit frame, then the present box; nothing at all while no tool is set.
    /// </summary>
    public override void Draw(Graphics g, int ofsX, int ofsY)
    {
        BoxingToolData? data = _data;
        if (data == null)
        {
            return;
        }
        int x = ofsX + leftX_ + plusX_, y = ofsY + TopY;
        bool hasSprite = data.sebId_ != -1;
        if (hasSprite && data.isFrontChara_)
        {
            BuildingGym.DrawTool(g, (BoxingToolData.ID)boxingToolId_, x, y, animCounterTool_);
        }
        if (charaUniqueId_ != -1)
        {
            CharaAnimData.ID anim = GetCharaAnimData(data);
            _startReactionOnHit(anim);
            Chara? chara = ManagerChara.GetInstance(false).GetChara(charaUniqueId_);
            if (chara != null)
            {
                bool pool = boxingToolId_ == (int)TRAINING_POOL;
                if (pool)
                {
                    g.SetRenderMode(Graphics.OP_ADD, 128);
                }
                chara.DrawOnTool(g, (int)anim, x + data.plusXChara_, y + data.plusYChara_, animCounterChara_, data.isRightChara,
                    (int)(pool ? EnumData.CLOTHES_ID.MATCH : EnumData.CLOTHES_ID.TRAINING),
                    (int)(data.equipGlove_ ? EnumData.GLOBE_ID.RED : EnumData.GLOBE_ID.MAX_ID),
                    (int)((chara as CharaFitness)?.FitnessCharaId ?? FitnessCharaData.ID.MAX));
                g.SetRenderMode();
            }
        }
        if (hasSprite && !data.isFrontChara_)
        {
            BuildingGym.DrawTool(g, (BoxingToolData.ID)boxingToolId_, x, y, animCounterTool_);
        }
        _advanceReaction();
        base.Draw(g, ofsX, ofsY);
    }

    /// <summary>
    /// What a draw moves on, without drawing: the tool's reaction started on the user's hit frame and carried a
    /// frame on, so that a room left out of the picture shows the same tool when it is drawn again.
    /// </summary>
    public override void AdvanceUndrawn(int ofsX, int ofsY)
    {
        BoxingToolData? data = _data;
        if (data == null)
        {
            return;
        }
        if (charaUniqueId_ != -1)
        {
            _startReactionOnHit(GetCharaAnimData(data));
        }
        _advanceReaction();
        base.AdvanceUndrawn(ofsX, ofsY);
    }

    private void _startReactionOnHit(CharaAnimData.ID anim)
    {
        if (animCounterChara_ == CharaAnimData.Get(anim).hitFrame_)
        {
            animCounterTool_ = 1;
        }
    }

    private void _advanceReaction()
    {
        if (animCounterTool_ > 0)
        {
            animCounterTool_++;
            if (animCounterTool_ >= BuildingGym.GetToolFrames((BoxingToolData.ID)boxingToolId_))
            {
                animCounterTool_ = 0;
            }
        }
    }
}
