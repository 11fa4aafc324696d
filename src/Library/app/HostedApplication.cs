using System;
using Pugilora.Engine;

namespace velmo.quarn;

/// <summary>Passes the engine host's callbacks to the application root.</summary>
public sealed class HostedApplication : IHostedApplication
{
    private readonly IApplication app_;

    public HostedApplication(IApplication app)
    {
        app_ = app ?? throw new ArgumentNullException(nameof(app));
    }

    /// <summary>The root the callbacks reach.</summary>
    public IApplication Application => app_;

    /// <summary>The root's exit code: 0 after a normal run.</summary>
    public int ExitCode => app_.GetExitCode();

    public void OnCreate(IEngine engine) => app_.HostCreate(engine);

    public void OnStart() => app_.HostStart();

    public void OnFrameUpdate() => app_.HostFrameUpdate();

    public void OnAfterFrame() => app_.HostAfterFrame();

    public void OnPreRender() => app_.HostPreRender();

    public void OnGuiEvent(GuiEvent e) => app_.HostGuiEvent(e);

    public void OnPause(bool paused) => app_.HostPause(paused);

    public void OnFocus(bool focused) => app_.HostFocus(focused);

    public bool OnCloseRequested() => app_.HostCloseRequested();

    public void OnQuit() => app_.HostQuit();
}
