namespace Pugilora.Engine;

/// <summary>
/// The application object a host starts and calls. Every call comes on the host's main thread, and
/// each is guarded by the host: an exception is written to the engine log and the loop goes on.
/// </summary>
/// <remarks>
/// Order: <see cref="OnCreate"/> and <see cref="OnStart"/> once; then per frame: input is polled,
/// the frame's time is taken, one <see cref="OnGuiEvent"/> per key change of the frame (key down and
/// up, in the order they happened, each key at most once, see <see cref="GuiEvent.IsKeyChange"/>),
/// the graphics device begins the frame, <see cref="OnFrameUpdate"/>, <see cref="OnAfterFrame"/>,
/// <see cref="OnPreRender"/>, the offscreen cameras render, one <see cref="OnGuiEvent"/> per other
/// input event of the frame (pointer down, drag, up and move, wheel, key repeats, typed characters),
/// then a <see cref="GuiEventType.Layout"/> and a <see cref="GuiEventType.Repaint"/> event, and the
/// graphics device ends the frame. A key pressed and released between two frames comes as its down
/// in one frame and its up in the next.
/// Minimising the window calls <c>OnFocus(false)</c> then <c>OnPause(true)</c>, and no frame runs
/// until the window is restored, which calls <c>OnPause(false)</c> then <c>OnFocus(true)</c>. The host
/// sends no focus call at start. <see cref="OnQuit"/> comes once at the end, whatever ends the run
/// (the window's close button once <see cref="OnCloseRequested"/> let it, <see cref="IEngine.Quit"/>, a frame
/// limit); changed preferences are saved after it.
/// </remarks>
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
    /// <summary>One immediate-GUI event: key changes before the frame update; other input events, then layout and repaint, after it.</summary>
    void OnGuiEvent(GuiEvent e);
    /// <summary>The window was minimised (true) or restored (false).</summary>
    void OnPause(bool paused);
    /// <summary>The window gained (true) or lost (false) the foreground: follows minimise and restore, not the keyboard focus.</summary>
    void OnFocus(bool focused);
    /// <summary>
    /// The window's close button was pressed, between two frames: answers whether the run ends now. An
    /// application that answers false goes on running; it may ask the player first and end the run itself
    /// (<see cref="IEngine.Quit"/>). Answers true unless the application says otherwise.
    /// </summary>
    bool OnCloseRequested() => true;
    /// <summary>The user or the program ends the application.</summary>
    void OnQuit();
}
