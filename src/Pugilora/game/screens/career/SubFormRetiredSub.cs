using System;
using cfg;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The notice that a boxer has retired. The play has put the retirement on record before it shows
/// (<see cref="CharaBoxer.RecordRetirement"/>); the notice sounds ten gong strokes, one every two
/// seconds, then opens the boxer's career history, or at once on a touch of its window or the right soft
/// key, and closes when the history has closed.
/// </summary>
public class SubFormRetiredSub : SubFormRetirementSub
{
    /// <summary>The strokes before the history opens, on the tick after the last.</summary>
    public const int GONG_NUM = 10;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormRetired ui_;

    private int gongWaitFrame_;
    private int gongCounter_;
    private SubFormBoxerHistorySub? subFormBoxerHistory_;

    public SubFormRetiredSub(CharaBoxer boxer)
        // The boxer as he left the ring: in his match clothes and red gloves, arms up.
        : base(SubFormRetired.LAYOUT, boxer, new Figure((int)SubFormRetired.Hook.Chara, CharaAnimData.ID.MATCH_BASIC_UP, EnumData.CLOTHES_ID.MATCH, EnumData.GLOBE_ID.RED, 100))
    {
        ui_ = new SubFormRetired(this);
        ui_.charaName_ = boxer.Name ?? "";
    }

    public CharaBoxer Boxer => boxer_;

    /// <summary>The strokes sounded so far.</summary>
    public int GongNum => Math.Min(gongCounter_, GONG_NUM);

    /// <summary>The history the notice opened; none until it has.</summary>
    public SubFormBoxerHistorySub? History { get; private set; }

    /// <summary>How many times the notice opened the history: once, whatever the player does.</summary>
    public int HistoryOpenedNum { get; private set; }

    /// <summary>Called each time a stroke sounds; the sound itself by default.</summary>
    public Action Gong { get; set; } = () => MyFormEditor.Sound.PlaySe((int)Res.RES_SND.SE_GONG);

    /// <summary>The updates the notice has run, the clock of its strokes.</summary>
    public int UpdateNum { get; private set; }

    public override bool Update()
    {
        UpdateNum++;
        if (subFormBoxerHistory_ != null)
        {
            // The history is back: the notice leaves with it.
            subFormBoxerHistory_ = null;
            RequestEnd();
        }
        // Once closing has begun the strokes are over: none sounds in the fade, and the history is not opened again.
        else if (!_isClosing())
        {
            gongWaitFrame_++;
            if (gongWaitFrame_ > 2 * MyConfig.FPS)
            {
                gongWaitFrame_ = 0;
                gongCounter_++;
                if (gongCounter_ > GONG_NUM)
                {
                    _openHistory();
                }
                else
                {
                    Gong();
                }
            }
        }
        return base.Update();
    }

    private bool _isClosing() => History != null || IsFinished || subFormState_.Get() == STATE.FADE_OUT;

    private void _openHistory()
    {
        if (History != null)
        {
            return;
        }
        History = subFormBoxerHistory_ = new SubFormBoxerHistorySub(boxer_);
        HistoryOpenedNum++;
        Push(History, false);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2 || keyId == Key.ID._0)
        {
            _openHistory();
        }
        base.OnTouch(keyId);
        return false;
    }
}
