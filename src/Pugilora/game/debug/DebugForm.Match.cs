using velmo.quarn.graphics;

namespace ui.debug;

public partial class DebugForm
{
    private void _initMatch()
    {
    }

    public void DrawMatchMotion(Graphics g)
    {
    }

    public void DrawMatch(Graphics g)
    {
    }

    public void DrawHighScore(Graphics g)
    {
    }

    public void DrawPR(Graphics g)
    {
    }

    public void DrawReward(Graphics g)
    {
    }

    public void DrawGekisya(Graphics g)
    {
    }

    public void DrawEnemy(Graphics g)
    {
    }

    public void DrawMatchPopup(Graphics g)
    {
    }
}
