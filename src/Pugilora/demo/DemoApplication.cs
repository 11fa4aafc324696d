using Pugilora.Engine;

namespace Pugilora.demo;

/// <summary>The small application the program runs until the game proper exists: it draws the demonstration scene at each repaint.</summary>
public sealed class DemoApplication : IHostedApplication
{
    private IEngine? engine_;

    /// <inheritdoc/>
    public void OnCreate(IEngine engine)
    {
        engine_ = engine;
    }

    /// <inheritdoc/>
    public void OnStart()
    {
        engine_!.Log.Info("demo: started, " + engine_.Screen.Width + "x" + engine_.Screen.Height);
    }

    /// <inheritdoc/>
    public void OnFrameUpdate()
    {
    }

    /// <inheritdoc/>
    public void OnAfterFrame()
    {
    }

    /// <inheritdoc/>
    public void OnPreRender()
    {
    }

    /// <inheritdoc/>
    public void OnGuiEvent(GuiEvent e)
    {
        if (e.Type == GuiEventType.Repaint) DemoScene.Draw(engine_!, engine_!.Time.FrameCount);
    }

    /// <inheritdoc/>
    public void OnPause(bool paused)
    {
    }

    /// <inheritdoc/>
    public void OnFocus(bool focused)
    {
    }

    /// <inheritdoc/>
    public void OnQuit()
    {
        engine_?.Log.Info("demo: quit after " + engine_.Time.FrameCount + " frames");
    }
}
