using data;
using ext.util;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The banner that opens a title bout: the opponent's belt, his weight class and the stage of the bout.
/// The match's director holds it while it shows, slides it in, fades it out and draws it over the
/// display; it is never on the form stack. The point it is placed at is its centre.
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
        ui_.className_ = Language.LT(EnumData.MATCH_CLASS_NAME[enemy.MATCH_CLASS]);
        ui_.stageName_ = Language.LT(EnumData.MATCH_STAGE_NAME[enemy.MATCH_STAGE]);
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

    /// <summary>One step of the banner; it never asks to close, the director drops it.</summary>
    public override bool Update()
    {
        // The runtime's own frame is left out: its soft labels would replace the match's.
        return false;
    }
}
