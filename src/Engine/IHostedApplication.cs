namespace Pugilora.Engine;

/// <summary>
/// The application object a host starts and calls. Every call comes on the host's main thread.
/// Per frame the order is: <see cref="OnFrameUpdate"/>, <see cref="OnAfterFrame"/>,
/// <see cref="OnPreRender"/>, then one <see cref="OnGuiEvent"/> per queued input event followed by
/// a layout and a repaint event.
/// </summary>
public interface IHostedApplication
{
    /// <summary>Called once, before the first frame; the engine's services are ready.</summary>
    void OnCreate(IEngine engine);
    /// <summary>Called once after creation, before the first frame update.</summary>
    void OnStart();
    /// <summary>The per-frame update.</summary>
    void OnFrameUpdate();
    /// <summary>After every frame update.</summary>
    void OnAfterFrame();
    /// <summary>Before the screen is rendered.</summary>
    void OnPreRender();
    /// <summary>One immediate-GUI event: input events first, then layout and repaint.</summary>
    void OnGuiEvent(GuiEvent e);
    /// <summary>The window was minimised (true) or restored (false).</summary>
    void OnPause(bool paused);
    /// <summary>The window gained (true) or lost (false) the foreground.</summary>
    void OnFocus(bool focused);
    /// <summary>The user or the program ends the application.</summary>
    void OnQuit();
}
