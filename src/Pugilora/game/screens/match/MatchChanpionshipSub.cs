using data;
using ext.util;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The banner that opens a title bout: a gold-framed window with the belt at stake hung over its top edge
/// and the line of the weight class and the stage inside it; once the window has stopped, a bright band
/// crosses the belt from left to right (its timeline, frames 1 to 14). The match's director holds it
/// while it shows, slides it in, starts the shine, fades it out and draws it over the display; it is
/// never on the form stack. The point it is placed at is the window's centre.
/// </summary>
public class MatchChanpionshipSub : SubFormLayout
{
    /// <summary>The elements and variables of its layout that these rules reach.</summary>
    public readonly MatchChanpionship ui_;

    public MatchChanpionshipSub(EnemyCharaData.ID enemyId)
        : base(MatchChanpionship.LAYOUT)
    {
        ui_ = new MatchChanpionship(this);
        // Driven by the match's director: no key reaches it.
        IsModule = true;
        EnemyId = enemyId;
        EnemyCharaData enemy = EnemyCharaData.Get(enemyId);
        ui_.frameIdBelt_ = enemy.sebFrameIdBelt;
        ui_.className_ = Language.LT(EnumData.MATCH_CLASS_NAME[enemy.MATCH_CLASS]);
        ui_.matchName_ = Language.LT(EnumData.MATCH_STAGE_NAME[enemy.MATCH_STAGE]);
        // One argument, the two names joined by a tab, fills both places.
        ui_.titleText_ = Language.LT("<0>級 <1>", ui_.className_ + "\t" + ui_.matchName_);
        Init();
    }

    public EnemyCharaData.ID EnemyId { get; }

    /// <summary>Where its centre stands in the game view.</summary>
    public int X => leftX;

    public int Y => topY;

    /// <summary>Its opacity, 255 opaque.</summary>
    public int Alpha { get; private set; } = 255;

    /// <summary>Fades the whole banner: every element of its layout blends at this opacity.</summary>
    public override void SetFormAlpha(int alpha)
    {
        Alpha = alpha;
        base.SetFormAlpha(alpha);
        for (int i = 1; i < Nodes.Count; i++)
        {
            Nodes[i].alpha = alpha;
        }
    }

    private bool started_;

    /// <summary>Plays the shine once more from its first frame.</summary>
    public void StartAnim() => IsPlayTimeLine = true;

    /// <summary>
    /// One step of the banner: its timeline alone (the first step stops it at frame 0, where the shine
    /// is hidden, until the director starts it); it never asks to close, the director drops it.
    /// </summary>
    public override bool Update()
    {
        // The runtime's whole frame is left out: its soft labels would replace the match's. Its opening
        // is still told to the screen-event hook, once, as a shown screen's is.
        if (!started_)
        {
            started_ = true;
            onEvent_?.Invoke(subFormName_, this, EVENT_ID.START);
        }
        StepTimeLineOnly();
        return false;
    }
}
