using CORNER = ext.util.EnumData.CORNER_ID;

namespace game;

/// <summary>The chief seconds' speech balloons, as the second's calls of a round use them; the scene's figures answer.</summary>
public interface IMatchSecondBalloons
{
    /// <summary>Shows a shout over a corner's chief second, anchored by the balloon's anchor number.</summary>
    void StartSecondBalloon(CORNER corner, string text, int anchor);

    /// <summary>Ends both chief seconds' balloons.</summary>
    void EndSecondBalloons();
}
