using Pugilora.Engine;

namespace Pugilora.Tests.Engine;

/// <summary>The engine services over a given device, for drawing tests.</summary>
internal sealed class FakeEngine : IEngine
{
    public FakeEngine(IGraphicsDevice graphics, ITextRenderer text, FakeInput input)
    {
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
}
