using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>
/// A small plate under a figure with one parameter's icon and value, in red digits when the boxer is behind
/// his opponent there. It lives 60 steps of its host; the drawn ring shows it in the figure's front layer.
/// </summary>
public sealed class MatchParamTag
{
    /// <summary>Host steps a tag is shown: it ends on its 60th.</summary>
    public const int LIFE_STEPS = 60;

    public PARAM Param { get; private set; } = PARAM.NONE;
    public int Value { get; private set; }
    public bool IsValueRed { get; private set; }
    public int FrameCounter { get; private set; }

    public void Init(PARAM param, int value, bool isValueRed)
    {
        Param = param;
        Value = value;
        IsValueRed = isValueRed;
        FrameCounter = 0;
    }

    /// <summary>One host step; true when the tag has ended.</summary>
    public bool Update()
    {
        if (++FrameCounter == 1)
        {
            MatchHeldScreens.Open(MatchHeldScreens.PARAM_TAG);
        }
        return FrameCounter > LIFE_STEPS - 1;
    }
}
