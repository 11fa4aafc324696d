using ext.util;
using velmo.quarn.graphics;

namespace form;

/// <summary>The second's advice panel between rounds.</summary>
public class MatchSecondCommentSub
{
    public void SetPos(int x, int y)
    {
    }

    public bool Update() => true;

    public void Draw(Graphics g)
    {
    }

    public EnumData.MATCH_ADVICES GetSelectedAdvice() => EnumData.MATCH_ADVICES.AUTO;
}
