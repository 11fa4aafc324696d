using data;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace game;

/// <summary>
/// What the fight asks of the scene around it: the round's clock and number, the knock-down marks, the
/// head-up display's state, and the show (applause, slow motion, shake, the smile-point plate, sounds).
/// The bout's <see cref="MatchDirector"/> answers, shown or not; a round in a test or a tool runs with a
/// plain stand-in (<see cref="MatchRoundStandIn"/>). The fight is handed its director as a round starts.
/// </summary>
public interface IMatchDirector
{
    /// <summary>The display's state of this bout; none before the scene has made it.</summary>
    UIMatchSub? GetUiMatch();

    /// <summary>A round is being fought and the bout has no result yet.</summary>
    bool IsEnableGiveUp();

    /// <summary>The running round, from 0.</summary>
    int RoundNum { get; }

    /// <summary>Game frames of the running round so far (3 a director update).</summary>
    int RoundFrame { get; }

    /// <summary>Takes knock-down marks from a corner and counts the fighter's fall; true when none is left.</summary>
    bool AddKnockDownNum(CORNER cornerId, int addNum);

    /// <summary>The knock-down marks a corner has left in the round.</summary>
    int GetKnockDownNum(CORNER cornerId);

    /// <summary>One side of the audience cheers for <paramref name="second"/> seconds.</summary>
    void StartAudienceAppluse(CORNER cornerId, CharaAnimData.ID animId, int second);

    /// <summary>The ring slows down, centred on a point of the ring plane.</summary>
    void StartSlowMotion(int centerX, int centerY);

    /// <summary>The screen shakes by up to <paramref name="size"/> pixels.</summary>
    void StartShakeScreen(int size);

    /// <summary>Shows a smile-point gain on the plate and adds it to the bout's record.</summary>
    void StartSmilePointGet(int total, int gain);

    /// <summary>Plays a sound effect.</summary>
    void PlaySe(int id);
}
