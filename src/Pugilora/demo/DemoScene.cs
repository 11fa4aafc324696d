using Pugilora.Engine;

namespace Pugilora.demo;

/// <summary>What the demonstration application draws at each repaint.</summary>
public static class DemoScene
{
    /// <summary>Draws one frame of the scene; called at the repaint event.</summary>
    public static void Draw(IEngine engine, long frame)
    {
        _ = engine; _ = frame;
    }
}
