using System;
using data;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The figures of the running program's title screens (<see cref="Current"/>): each chairman is drawn by the
/// town's one figure drawer, in the character's own head and clothes; a test may put its own drawer in.
/// </summary>
public sealed class TitleFigures : ITitleFigures
{
    private static readonly ContextLocal<ITitleFigures> current_ = new ContextLocal<ITitleFigures>(() => new TitleFigures());

    /// <summary>Who draws the title screens' figures in this program.</summary>
    public static ITitleFigures Current
    {
        get => current_.Value!;
        set => current_.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    public void DrawChara(Graphics g, CharaData.ID charaId, CharaAnimData.ID anim, int x, int y, int frame, bool isRight) =>
        game.Chara.DrawChara(g, (int)charaId, (int)anim, x, y, frame, isRight, false, -1, (int)ext.util.EnumData.CLOTHES_ID.MAX_ID,
            (int)ext.util.EnumData.HEAD_GEAR_ID.MAX_ID, (int)ext.util.EnumData.GLOBE_ID.MAX_ID, 100, (int)OtherCharaData.ID.MAX,
            (int)EnemyCharaData.ID.MAX_ID, 0, (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX, (int)OtherGymData.ID.MAX);
}
