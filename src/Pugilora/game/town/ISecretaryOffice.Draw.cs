using velmo.quarn.graphics;

namespace game;

public partial interface ISecretaryOffice
{
    /// <summary>The secretary's balloon with <paramref name="enemyNum"/> opponents, its point at (<paramref name="x"/>, <paramref name="y"/>); nothing for none.</summary>
    void DrawBalloon(Graphics g, int x, int y, int enemyNum);

    /// <summary>The gauge of the PR level-up in progress, at (<paramref name="x"/>, <paramref name="y"/>); nothing while none runs.</summary>
    void DrawPrGauge(Graphics g, int x, int y);

    sealed partial class Nobody
    {
        public void DrawBalloon(Graphics g, int x, int y, int enemyNum)
        {
        }

        public void DrawPrGauge(Graphics g, int x, int y)
        {
        }
    }
}
