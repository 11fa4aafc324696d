using velmo.quarn.graphics;

namespace game;

public partial class SecretaryOffice
{
    /// <summary>The gauge of the PR level-up in progress, at (<paramref name="x"/>, <paramref name="y"/>); nothing while none runs.</summary>
    public virtual void DrawPrGauge(Graphics g, int x, int y)
    {
    }
}
