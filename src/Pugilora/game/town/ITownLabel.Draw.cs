using velmo.quarn.graphics;

namespace game;

public partial interface ITownLabel
{
    void SetPos(int x, int y);

    void Draw(Graphics g);
}
