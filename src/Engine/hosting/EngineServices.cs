/*
 * Bundles the services that the host builds once per run into the one object the application
 * receives, and carries the application's quit request back to the host's loop.
 */
namespace Pugilora.Engine;

/// <summary>The host's services as handed to the application.</summary>
internal sealed class EngineServices : IEngine
{
    /// <summary>
    /// Volatile because any thread may call Quit while the main thread's loop reads the flag;
    /// nothing resets it, so a request sticks.
    /// </summary>
    private volatile bool quit_;

    public EngineServices(QueuedInput input, IGraphicsDevice graphics, ITextRenderer text, IImmediateGui gui, IAudio audio,
        IScreen screen, EngineTime time, Preferences preferences, EnginePaths paths, EngineLog log, External external)
    {
        QueuedInput = input;
        Graphics = graphics;
        Text = text;
        Gui = gui;
        Audio = audio;
        Screen = screen;
        Time = time;
        Preferences = preferences;
        Paths = paths;
        Log = log;
        External = external;
    }

    public QueuedInput QueuedInput { get; }
    /// <summary>
    /// The same object as QueuedInput, narrowed to what the application may see.
    /// </summary>
    public IInput Input => QueuedInput;
    public IGraphicsDevice Graphics { get; }
    public ITextRenderer Text { get; }
    public IImmediateGui Gui { get; }
    public IAudio Audio { get; }
    public IScreen Screen { get; }
    public EngineTime Time { get; }
    public Preferences Preferences { get; }
    public EnginePaths Paths { get; }
    public EngineLog Log { get; }
    public External External { get; }
    public bool IsQuitRequested => quit_;
    /// <summary>
    /// Only sets the flag: the loop tests it between frames, so the current frame still completes.
    /// </summary>
    public void Quit() => quit_ = true;
}
