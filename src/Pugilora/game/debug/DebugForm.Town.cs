using velmo.quarn.graphics;

namespace ui.debug;

public partial class DebugForm
{
    private void _initTown()
    {
    }

    public void DrawBoxingTool(Graphics g)
    {
    }

    public void DrawCar(Graphics g)
    {
    }

    public void DrawBuilding(Graphics g)
    {
    }

    public void DrawItem(Graphics g)
    {
    }

    public void DrawSidewalkTool(Graphics g)
    {
    }

    private void _initOpening()
    {
    }

    private void _updateTools()
    {
    }
}
