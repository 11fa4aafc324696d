using data;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// After a bout that hurt the boxer: a small window that says he must rest for a while, standing marked
/// in front of the gym, or that he has to go to hospital, lying in a hospital bed. Which of the two is
/// chosen once, as the notice is made, from the condition the bout left him in; the stay itself the play
/// counted with the bout's result. It decides nothing else (how long he rests is the play's), and
/// closes on a tap about the window, the select key or the right soft key.
/// </summary>
public class SubFormAfterMatchSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormAfterMatch ui_;

    private readonly CharaBoxer charaBoxer_;

    // The boxer's picture, kept while the notice is shown so that painting it again loads none.
    private Chara.FigureLook look_;

    public SubFormAfterMatchSub(CharaBoxer charaBoxer)
        : base(SubFormAfterMatch.LAYOUT)
    {
        ui_ = new SubFormAfterMatch(this);
        IsInHospital = charaBoxer.IsInHospital();
        if (IsInHospital)
        {
            GotoTimeLineFrame(SubFormAfterMatch.TimeLineEventId.HOSPITAL, false);
        }
        else
        {
            GotoTimeLineFrame(SubFormAfterMatch.TimeLineEventId.NORMAL, false);
        }
        ui_.charaName_ = charaBoxer.Name;
        ui_.title_ = LT("<0>さん", charaBoxer.Name);
        charaBoxer_ = charaBoxer;
    }

    /// <summary>The boxer the notice is about.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>Whether the notice sends him to hospital rather than to rest.</summary>
    public bool IsInHospital { get; }

    public override bool OnTouch(Key.ID keyId)
    {
        // The window's wide touch area presses the decide key. The select key comes as the right soft key
        // only once the screen has looked for focus rectangles and found none; before that it comes as itself.
        if (keyId == Key.ID._0 || keyId == Key.ID.SOFT2 || keyId == Key.ID.SELECT || keyId == Key.ID.BACK)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g && (SubFormAfterMatch.Hook)hook == SubFormAfterMatch.Hook.Boxer)
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, loopCounterEx_, true, 200, ref look_);
        }
    }
}
