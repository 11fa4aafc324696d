using velmo.quarn.graphics;

namespace game;

public partial interface ITownButton
{
    void SetPos(int x, int y);

    void Draw(Graphics g);
}
