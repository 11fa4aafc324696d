using data;
using ext.util;
using velmo.quarn.graphics;

namespace game;

public partial class BoxingTool
{
    /// <summary>
    /// The tool and its trainee at the tool's place plus (ofsX, ofsY): the trainee in front of or behind
    /// the tool as the tool's record says, half seen through the water in the pool; then a running
    /// reaction of the tool moves on a frame.
    /// </summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        int x = ofsX + ToolX, y = ofsY + ToolY;
        BoxingToolData data = _data;
        bool hasSequence = data.sebId_ != -1;
        if (data.isFrontChara_ && hasSequence)
        {
            BuildingGym.DrawTool(g, boxingToolId_, x, y, animCounterTool_);
        }
        if (charaId_ != CharaData.ID.MAX)
        {
            int animId = GetCharaAnimData(data);
            if (animCounterChara_ == CharaAnimData.Get((CharaAnimData.ID)animId).hitFrame_)
            {
                animCounterTool_ = 1;
            }
            bool pool = boxingToolId_ == BoxingToolData.ID.訓練用ﾌﾟｰﾙ;
            if (pool)
            {
                g.SetRenderMode(Graphics.OP_ADD, 128);
            }
            Chara.DrawChara(g, (int)charaId_, animId, x + data.plusXChara_, y + data.plusYChara_, animCounterChara_, true, false, -1,
                (int)EnumData.CLOTHES_ID.TRAINING, (int)EnumData.HEAD_GEAR_ID.MAX_ID,
                (int)(data.equipGlove_ ? EnumData.GLOBE_ID.RED : EnumData.GLOBE_ID.MAX_ID), 100,
                (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0, (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX,
                (int)OtherGymData.ID.MAX);
            if (pool)
            {
                g.SetRenderMode();
            }
        }
        if (!data.isFrontChara_ && hasSequence)
        {
            BuildingGym.DrawTool(g, boxingToolId_, x, y, animCounterTool_);
        }
        if (animCounterTool_ >= 1)
        {
            animCounterTool_++;
            if (animCounterTool_ >= BuildingGym.GetToolFrames(boxingToolId_))
            {
                animCounterTool_ = 0;
            }
        }
    }
}
