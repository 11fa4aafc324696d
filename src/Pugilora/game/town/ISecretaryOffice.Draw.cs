using velmo.quarn.graphics;

namespace game;

public partial interface ISecretaryOffice
{
    /// <summary>The gauge of the PR level-up in progress, at (<paramref name="x"/>, <paramref name="y"/>); nothing while none runs.</summary>
    void DrawPrGauge(Graphics g, int x, int y);

    sealed partial class Nobody
    {
        public void DrawPrGauge(Graphics g, int x, int y)
        {
        }
    }
}
