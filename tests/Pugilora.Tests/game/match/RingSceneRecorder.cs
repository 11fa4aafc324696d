using System.Collections.Generic;
using data;
using ext.util;
using CORNER = ext.util.EnumData.CORNER_ID;
using IMatchScene = global::game.IMatchScene;
using MatchAnaCall = global::game.MatchAnaCall;
using MatchRopeState = global::game.MatchRopeState;
using UIMatchSub = global::game.UIMatchSub;

namespace Pugilora.Tests.game.match;

/// <summary>
/// The scene as the ring figures see it, answering with plain values and noting what they asked of it:
/// the call box ends when a test says so, the advice is whatever a test chose.
/// </summary>
internal sealed class RingSceneRecorder : IMatchScene
{
    public UIMatchSub? Ui;
    public readonly List<string> Calls = new List<string>();
    public MatchRopeState Rope = MatchRopeState.NORMAL;
    public bool IsTalkEnd;
    public bool? IsChairShown;
    public EnumData.MATCH_ADVICES Selected = EnumData.MATCH_ADVICES.MAX_ID;
    public EnumData.MATCH_ADVICES Recorded = EnumData.MATCH_ADVICES.MAX_ID;
    public bool IsBgmPlaying;
    public int BgmStarts;

    public UIMatchSub? GetUiMatch() => Ui;

    public void RequestRopeState(MatchRopeState state)
    {
        Rope = state;
        Calls.Add("rope " + state);
    }

    /// <summary>A real call box the talk goes to, when a test gives one.</summary>
    public MatchAnaCall? Call;

    public void StartRingAnaTalk(string text)
    {
        Calls.Add("talk " + text);
        Call?.Start(text, 200, 50);
    }

    public bool IsEndRingAnaTalk() => Call?.IsEndTalk() ?? IsTalkEnd;

    public void EndRingAnaTalk()
    {
        Calls.Add("end talk");
        Call?.End();
    }

    public void SetAudienceAnim(CORNER cornerId, CharaAnimData.ID animId, bool isAuto) => Calls.Add($"audience {cornerId} {animId} {isAuto}");

    public void StartCameraManAnim() => Calls.Add("camera men");

    public void SitAna(bool isSit) => Calls.Add("sit " + isSit);

    public void SetShowChair(bool isShow) => IsChairShown = isShow;

    /// <summary>How many boxers sat down on their stools.</summary>
    public int Sits;

    public void SitOnStool() => Sits++;

    public void ShowSecondAdvice() => Calls.Add("advice panel");

    public EnumData.MATCH_ADVICES GetSelectedAdvice() => Selected;

    public void SetAdviceId(EnumData.MATCH_ADVICES adviceId) => Recorded = adviceId;

    public bool IsPlayingBgm(int soundId) => IsBgmPlaying;

    public void PlayBgm(int soundId, bool isLoop)
    {
        BgmStarts++;
        IsBgmPlaying = true;
    }
}
