using data;
using ext.util;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace game;

/// <summary>
/// What the ring figures ask of the scene around them while they play their actions: the ropes, the
/// announcer's call box and seat, the stools, the audience and the camera men, the second's advice and
/// the interval music. The scene director answers; a test answers with a plain recorder.
/// </summary>
public interface IMatchScene
{
    /// <summary>The display's state of this bout (the corners' stamina, the seconds' ability); none before it is made.</summary>
    UIMatchSub? GetUiMatch();

    void RequestRopeState(MatchRopeState state);

    /// <summary>Opens the announcer's call box with a text.</summary>
    void StartRingAnaTalk(string text);

    /// <summary>The call box has shown its whole text.</summary>
    bool IsEndRingAnaTalk();

    void EndRingAnaTalk();

    /// <summary>Sets the pose of one side of the audience (<c>MAX_ID</c>: both), running or held.</summary>
    void SetAudienceAnim(CORNER cornerId, CharaAnimData.ID animId, bool isAuto);

    void StartCameraManAnim();

    /// <summary>Seats the ring announcer at ringside, or takes him from his seat.</summary>
    void SitAna(bool isSit);

    void SetShowChair(bool isShow);

    /// <summary>A boxer sits down on his stool at the interval; the bout's director gives the corners their rest.</summary>
    void SitOnStool();

    /// <summary>Opens the second's advice choice for the interval.</summary>
    void ShowSecondAdvice();

    /// <summary>The advice chosen at the interval; <c>MAX_ID</c> while none is.</summary>
    EnumData.MATCH_ADVICES GetSelectedAdvice();

    /// <summary>Records the chosen advice and gives the gym's fighter its bonuses.</summary>
    void SetAdviceId(EnumData.MATCH_ADVICES adviceId);

    bool IsPlayingBgm(int soundId);

    void PlayBgm(int soundId, bool isLoop);
}
