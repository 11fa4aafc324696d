/*
 * Hands drawing code an IEngine that needs no host. The constructor builds the GUI over the same
 * device, renderer and input that the properties return, so what a test sets on FakeInput is what
 * the controls read. Screen, time, preferences, paths, the external service and Quit throw when
 * touched, so a test that strays to them fails at that call.
 */
using Pugilora.Engine;

namespace Pugilora.Tests.Engine;

/// <summary>The engine services over a given device, for drawing tests.</summary>
internal sealed class FakeEngine : IEngine
{
    private readonly EngineLog? log_;

    public FakeEngine(IGraphicsDevice graphics, ITextRenderer text, FakeInput input, EngineLog? log = null)
    {
        log_ = log;
        Graphics = graphics;
        Text = text;
        FakeInput = input;
        Gui = new ImmediateGui(graphics, text, input);
    }

    public FakeInput FakeInput { get; }
    public IInput Input => FakeInput;
    public IGraphicsDevice Graphics { get; }
    public ITextRenderer Text { get; }
    public IImmediateGui Gui { get; }
    public IAudio Audio { get; } = new SilentAudio();

    // Drawing tests reach only the services above (and the log, when given one).
    public IScreen Screen => throw new System.NotSupportedException();
    public EngineTime Time => throw new System.NotSupportedException();
    public Preferences Preferences => throw new System.NotSupportedException();
    public EnginePaths Paths => throw new System.NotSupportedException();
    /// <summary>
    /// Throws too when the test gave no log.
    /// </summary>
    public EngineLog Log => log_ ?? throw new System.NotSupportedException();
    public External External => throw new System.NotSupportedException();
    public bool IsQuitRequested => false;
    public void Quit() => throw new System.NotSupportedException();
}
