using data;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace game;

/// <summary>
/// What the bout's director hands to the scene that shows it: the chief seconds' shouts, the audience's
/// cheers, the slow motion, the shake, the smile-point plate and the sounds. None of it feeds back into
/// the bout, so a bout fought with no scene (<see cref="MatchDirector.NO_SCENE"/>) comes out as the drawn one.
/// </summary>
public interface IMatchDirectorScene : IMatchSecondBalloons
{
    /// <summary>One side of the audience (<c>MAX_ID</c>: both) cheers for <paramref name="second"/> seconds.</summary>
    void StartAudienceAppluse(CORNER cornerId, CharaAnimData.ID animId, int second);

    /// <summary>The ring slows down, centred on a point of the ring plane.</summary>
    void StartSlowMotion(int centerX, int centerY);

    /// <summary>The picture shakes by up to <paramref name="size"/> pixels.</summary>
    void StartShakeScreen(int size);

    /// <summary>The smile-point plate shows a gain and the new total.</summary>
    void ShowSmilePoint(int total, int gain);

    /// <summary>Plays a sound effect.</summary>
    void PlaySe(int id);
}
