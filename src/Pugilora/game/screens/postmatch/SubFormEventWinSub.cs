using data;
using game;
using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// A won bout celebrated: the boxer's first win, or his professional licence. The happy boxer stands in the
/// decorated gym with a word in a balloon, a trophy beside him for the licence, and the message names him.
/// Which of the two is chosen as the notice is made; it changes nothing of the play, and a tap on the
/// window, the select key or the right soft key closes it.
/// </summary>
public class SubFormEventWinSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormEventWin ui_;

    private readonly CharaBoxer charaBoxer_;

    // The boxer's picture, kept while the notice is shown so that painting it again loads none.
    private Chara.FigureLook look_;

    public SubFormEventWinSub(CharaBoxer charaBoxer, bool isFirst)
        : base(SubFormEventWin.LAYOUT)
    {
        ui_ = new SubFormEventWin(this);
        charaBoxer_ = charaBoxer;
        IsFirst = isFirst;
        ui_.charaName_ = charaBoxer.Name;
        ui_.balloon_ = isFirst ? "なんとか勝てた" : "やったね";
        GotoTimeLineFrame(isFirst ? SubFormEventWin.TimeLineEventId.NORMAL : SubFormEventWin.TimeLineEventId.LICENSE, false);
    }

    /// <summary>The boxer who won.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>Whether it celebrates the first win rather than the licence.</summary>
    public bool IsFirst { get; }

    public override bool OnTouch(Key.ID keyId)
    {
        // The select key comes as the right soft key only once the screen has looked for focus rectangles
        // and found none; before that it comes as itself.
        if (keyId == Key.ID.SOFT2 || keyId == Key.ID.SELECT)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g && (SubFormEventWin.Hook)hook == SubFormEventWin.Hook.Boxer)
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.HAPPY, (int)data.X, (int)data.Y, loopCounterEx_, true, 100, ref look_);
        }
    }
}
