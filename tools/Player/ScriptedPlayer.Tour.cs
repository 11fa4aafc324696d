using System;
using System.Linq;
using System.Text;
using ext.util;
using MyFormEditor;
using state;

namespace Pugilora.Player;

// The player's look at every screen state it meets on its way, for a check of each frame once.
public sealed partial class ScriptedPlayer
{
    /// <summary>Frames between two looks at what shows, while states are watched.</summary>
    public const int STATE_SAMPLE = 4;

    /// <summary>Looks in a row that find a state the same before it counts as settled.</summary>
    public const int STATE_STEADY = 3;

    private Action<string>? onState_;
    private string? stateSeen_;
    private string? stateReported_;
    private int stateSteady_;
    private long stateTexts_;
    private int stateStill_;
    private int stateFrame_;
    private object? stateTop_;

    /// <summary>
    /// From now on the frames are stepped without painting, and one in <see cref="STATE_SAMPLE"/> (and the
    /// one after the screen on top changed) is stepped painted, as the window paints every frame, and
    /// looked at. What shows is a state: the screen on top with its texts (a count running in them does not
    /// make another), or the town by its date. Once a state has stood the same for
    /// <see cref="STATE_STEADY"/> looks, its screen opened and not closing, <paramref name="settled"/> is
    /// called with its name while the frame looked at is the one painted last; then not again until
    /// another state has settled.
    /// </summary>
    public void WatchStates(Action<string> settled)
    {
        onState_ = settled;
        PaintsOnlyWhenLooking = true;
        host_.PaintsNext = _lookAtState;
    }

    /// <summary>The state the screen shows now, as <see cref="WatchStates"/> names it.</summary>
    public string StateNow
    {
        get
        {
            if (InTown)
            {
                return "GameForm " + (Date ?? "").Trim() + (InPlay ? "" : " (its opening)");
            }
            var key = new StringBuilder(TopName);
            foreach (string text in Texts.Concat(PlayerView.BoutLabels))
            {
                key.Append(" | ");
                foreach (char c in text)
                {
                    key.Append(char.IsDigit(c) ? '#' : c == '\n' ? ' ' : c);
                }
            }
            return key.ToString();
        }
    }

    // While states are watched, what stands on top is answered once its state was looked at, unless it
    // does not settle.
    private bool _stateLookedAt() =>
        onState_ == null || !PlayerView.TopOpened || stateSteady_ >= 4 * STATE_STEADY || stateSeen_ == stateReported_;

    /// <summary>
    /// In the town in play, the screens a player opens between the weeks: the boxer of
    /// <paramref name="floor"/>'s information, a course of his special training and back, the main menu
    /// and its options, back to the town in play.
    /// </summary>
    public void VisitBoxerAndMenu(EnumData.FLOOR_ID floor)
    {
        OpenBoxerInformation(floor);
        TrainOnCourse(1);
        WaitUntil(() => TopName == HUB && PlayerView.TopOpened, 600, "the information after the training", answerOthers: true);
        CloseBoxerInformation();
        OpenOptions();
        WaitUntil(_stateLookedAt, 200, "the options looked at");
        BackToTown();
        WaitUntil(() => InPlay && ScreenNames.Count == 1, 600, "the town after the menu", answerOthers: true);
    }

    // What the last paint's texts were: where each glyph went, in what colour, folded into one number.
    private static long _textDraws()
    {
        if (velmo.quarn.graphics.RenderHost.Device is not Pugilora.Engine.RecordingGraphicsDevice device)
        {
            return 0;
        }
        long hash = 17;
        for (int d = 0; d < device.Draws.Count; d++)
        {
            Pugilora.Engine.RecordedDraw draw = device.Draws[d];
            if (draw.IsClear || draw.Material != "text")
            {
                continue;
            }
            for (int v = draw.FirstVertex; v < draw.FirstVertex + draw.VertexCount; v++)
            {
                hash = hash * 31 + device.Positions[v].GetHashCode();
                hash = hash * 31 + device.Colors[v].GetHashCode();
            }
        }
        return hash;
    }

    // Asked after every frame: a frame stepped without its paint answers whether the next one is painted
    // (the sample's, or the first of a screen come on top); a painted one is looked at. A look reads the
    // frame the program painted as a window's frame, never a repaint of one stepped unpainted.
    private bool _lookAtState(bool painted)
    {
        if (!painted)
        {
            object? top = velmo.framework.ui.FormManager.GetInstance().GetTopForm();
            bool changed = !ReferenceEquals(top, stateTop_);
            stateTop_ = top;
            return changed || ++stateFrame_ % STATE_SAMPLE == 0;
        }
        if (PlayerView.AtTitle && PlayerView.TopName == "TitleForm")
        {
            return false;
        }
        string state = StateNow;
        // Texts still fading in or sliding are not what the state shows once settled; texts that never rest
        // (a blinking cue) let it settle after a while all the same.
        long texts = _textDraws();
        stateSteady_ = state == stateSeen_ ? stateSteady_ + 1 : 0;
        stateStill_ = state == stateSeen_ && texts == stateTexts_ ? stateStill_ + 1 : 0;
        stateSeen_ = state;
        stateTexts_ = texts;
        bool settled = stateStill_ >= STATE_STEADY - 1 || stateSteady_ >= 4 * STATE_STEADY;
        if (settled && state != stateReported_ && PlayerView.TopOpened && !PlayerView.TopClosing)
        {
            stateReported_ = state;
            onState_?.Invoke(state);
        }
        return false;
    }
}
