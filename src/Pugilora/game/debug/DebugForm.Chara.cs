using velmo.quarn.graphics;

namespace ui.debug;

public partial class DebugForm
{
    private void _initChara()
    {
    }

    public void DrawChara(Graphics g)
    {
    }

    public void DrawOtherChara(Graphics g)
    {
    }

    public void DrawCharaAnim(Graphics g)
    {
    }
}
