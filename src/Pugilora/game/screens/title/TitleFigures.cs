using System;
using data;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The figures of the running program's title screens (<see cref="Current"/>), and the stand-in that
/// serves until the characters' drawing installs its own: the motion's sequence of the character pack
/// with the pack's own parts, so a figure walks and stands where it belongs.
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

    public void DrawChara(Graphics g, CharaData.ID charaId, CharaAnimData.ID anim, int x, int y, int frame, bool isRight)
    {
        ResourceManager? pack = global::Resource.chara;
        CharaAnimData?[]? motions = Data.charaAnimData;
        if (pack == null || motions == null || (uint)anim >= (uint)motions.Length || motions[(int)anim] is not CharaAnimData motion)
        {
            return;
        }
        int seb = motion.sebId_;
        if ((uint)seb >= (uint)pack.seb.Length || pack.seb[seb] is not Seb sequence)
        {
            return;
        }
        int frames = sequence.GetMaxFrame();
        int shown = frames > 0 ? (int)((uint)frame % (uint)frames) : 0;
        // The pack's side views face right; a mirrored cell turns about its own centre.
        pack.DrawSebImg(g, x, y, seb, shown, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, isRight ? 0 : 1);
    }
}
