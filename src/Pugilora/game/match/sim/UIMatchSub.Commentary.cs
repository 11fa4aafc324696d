using System.Collections.Generic;
using ext.util;
using velmo.quarn;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>The commentary queue: lines first in, first out, one at a time in its speaker's balloon, each held three seconds after it has been typed.</summary>
public partial class UIMatchSub
{
    public const string GUARD_TEXT = "<0>選手の\nガードが崩れてきました";
    public const string POWER_UP_TEXT = "<0>選手\nじわじわと力をためています";
    public const string POWER_DOWN_TEXT = "<0>選手、\n少し力が入らないか";

    /// <summary>Characters a balloon types per update, until the drawn balloon types them itself.</summary>
    public const int TYPE_PER_UPDATE = 1;

    private const int SPEAKERS = 2;

    // Room for the most lines a bout queues at once, so that a new bout's display does not grow it.
    private readonly List<MatchLiveAnaText> listLiveAnaText_ = new List<MatchLiveAnaText>(64);
    private int waitFrameLiveAnaText_;
    private readonly int[] typed_ = new int[SPEAKERS];

    public readonly string[] liveAnaText_ = { ENPTY_TXT, ENPTY_TXT };
    public readonly bool[] isVisibleLiveAnaText_ = new bool[SPEAKERS];
    public readonly int[] frameIdLiveAna_ = new int[SPEAKERS];
    public readonly int[] imageIdLiveAna_ = new int[SPEAKERS];

    /// <summary>Lines waiting, oldest first.</summary>
    public int LiveAnaTextCount => listLiveAnaText_.Count;

    /// <summary>The text of the waiting line at <paramref name="index"/> (0 the oldest).</summary>
    public string GetQueuedText(int index) => listLiveAnaText_[index].Text;

    /// <summary>A line of <paramref name="text"/> with the corner's fighter's name for "&lt;0&gt;".</summary>
    public string NamedText(string text, CORNER corner) => MatchTexts.Named(text, _fighter(corner).CharaName);

    public void AddLiveAnaText(string text, KIND kind)
    {
        listLiveAnaText_.Add(new MatchLiveAnaText(text, kind));
    }

    /// <summary>Shows the oldest queued line at once in its speaker's balloon; with none queued both balloons close.</summary>
    public void StartNextLiveAnaText()
    {
        if (listLiveAnaText_.Count == 0)
        {
            for (int k = 0; k < SPEAKERS; k++)
            {
                isVisibleLiveAnaText_[k] = false;
                liveAnaText_[k] = ENPTY_TXT;
            }
            return;
        }
        MatchLiveAnaText head = listLiveAnaText_[0];
        for (int k = 0; k < SPEAKERS; k++)
        {
            isVisibleLiveAnaText_[k] = k == (int)head.Kind;
            typed_[k] = 0;
        }
        if ((uint)head.Kind < SPEAKERS)
        {
            // A tester's chosen line stands in for every line, to try the balloon with it.
            liveAnaText_[(int)head.Kind] = cfg.MyConfig.DEBUG && commentIdForDebug_ >= 0 ? MatchTexts.Plain(CommentsForDebug[commentIdForDebug_]) : head.Text;
        }
        listLiveAnaText_.RemoveAt(0);
    }

    /// <summary>Whether a speaker's balloon has typed its whole text.</summary>
    public bool IsFinishedOneByOne(KIND kind) => typed_[(int)kind] >= liveAnaText_[(int)kind].Length;

    private void _advanceBalloons()
    {
        // A tap completes the commentator's line at once; the announcer's always types to its end.
        if (Host?.IsPointerReleased ?? false)
        {
            typed_[(int)KIND.COMMENTARY] = liveAnaText_[(int)KIND.COMMENTARY].Length;
        }
        for (int k = 0; k < SPEAKERS; k++)
        {
            if (typed_[k] < liveAnaText_[k].Length) typed_[k] += TYPE_PER_UPDATE;
        }
    }

    /// <summary>The hold timer: once both balloons have typed, the next line follows on the 61st such frame (at 20 a second).</summary>
    public void UpdateAnaAndCommentary()
    {
        if (IsFinishedOneByOne(KIND.ANA) && IsFinishedOneByOne(KIND.COMMENTARY))
        {
            waitFrameLiveAnaText_++;
            if (waitFrameLiveAnaText_ > cfg.MyConfig.FPS * 3)
            {
                frameIdLiveAna_[0] = frameIdLiveAna_[1] = 0;
                waitFrameLiveAnaText_ = 0;
                StartNextLiveAnaText();
            }
        }
        for (int k = 0; k < SPEAKERS; k++)
        {
            frameIdLiveAna_[k] = isVisibleLiveAnaText_[k] ? frameIdLiveAna_[k] + 1 : 0;
        }
    }

    public void EndLiveAnaText()
    {
        for (int k = 0; k < SPEAKERS; k++)
        {
            liveAnaText_[k] = ENPTY_TXT;
            isVisibleLiveAnaText_[k] = false;
        }
    }

    public void ClearLiveAnaText()
    {
        listLiveAnaText_.Clear();
    }

    public bool IsVisibleLiveAnaText() => isVisibleLiveAnaText_[0] || isVisibleLiveAnaText_[1];

    /// <summary>The change-rate lines: the guard giving way, and on the 30-second tick the power building up or fading.</summary>
    public void UpdateParamRate(PARAM paramId, int paramRate, CORNER corner, bool isJikkyouPower)
    {
        int old = oldParamRates_[(int)corner][(int)paramId];
        string? line = null;
        if (paramRate <= -10 && paramId == PARAM.DEFENSE && old != 0 && old >= -9)
        {
            line = GUARD_TEXT;
        }
        if (isJikkyouPower && paramId == PARAM.POWER)
        {
            if (paramRate >= 30 && old <= 29) line = POWER_UP_TEXT;
            else if (paramRate <= -20 && old >= -19) line = POWER_DOWN_TEXT;
        }
        if (line != null)
        {
            AddLiveAnaText(NamedText(line, corner), KIND.ANA);
            StartNextLiveAnaText();
        }
        oldParamRates_[(int)corner][(int)paramId] = paramRate;
    }
}
