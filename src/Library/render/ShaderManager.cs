using System.Collections.Generic;
using Pugilora.Engine;

namespace velmo.quarn.graphics;

/// <summary>The shaders of the running program by name, with the render state each was made for.</summary>
public class ShaderManager
{
    // Each program draws on a device of its own, which holds its shaders.
    private static readonly ContextLocal<ShaderManager> instance_ = new ContextLocal<ShaderManager>(() => new ShaderManager());

    // The state of a generated variant follows from its name alone, so every program shares them; a
    // program that finds a variant on its device it did not generate itself still sees its state.
    private static readonly Dictionary<string, RenderState> states_ = new Dictionary<string, RenderState>();

    private readonly Dictionary<string, Shader> shaders_ = new Dictionary<string, Shader>();
    // What IsCurrent answers depends on this map, the device and the device's shaders: any change of
    // them moves the generation on. Generations are unique across managers, so a material never carries a
    // number that a later manager hands out again.
    private static long generations_;
    private long generation_ = System.Threading.Interlocked.Increment(ref generations_);
    private IGraphicsDevice? seenDevice_;
    private int seenDeviceGeneration_;

    private void _advance() => generation_ = System.Threading.Interlocked.Increment(ref generations_);

    public static ShaderManager GetInstance() => instance_.Value!;

    /// <summary>The cached shader of that name, else one the engine knows (then cached), else none.</summary>
    public Shader? Find(string name)
    {
        if (shaders_.TryGetValue(name, out var s))
        {
            return s;
        }
        s = RenderHost.Device?.FindShader(name);
        if (s != null)
        {
            shaders_[name] = s;
            _advance();
        }
        return s;
    }

    /// <summary>Caches a shader under its own name.</summary>
    public void Regist(Shader shader)
    {
        shaders_[shader.Name] = shader;
        _advance();
    }

    /// <summary>Caches a generated variant with its render state.</summary>
    public void Regist(Shader shader, RenderState state)
    {
        shaders_[shader.Name] = shader;
        _advance();
        lock (states_)
        {
            states_[shader.Name] = state;
        }
    }

    /// <summary>The render state a shader was generated for; alpha blending for others.</summary>
    public RenderState GetState(Shader shader)
    {
        lock (states_)
        {
            return states_.TryGetValue(shader.Name, out var s) ? s : RenderState.AlphaBlend;
        }
    }

    /// <summary>True when the shader is still the one registered under its name.</summary>
    public bool IsCurrent(Shader shader)
    {
        if (shaders_.TryGetValue(shader.Name, out var s) && !ReferenceEquals(s, shader))
        {
            return false;
        }
        var engine = RenderHost.Device?.FindShader(shader.Name);
        return engine == null || ReferenceEquals(engine, shader);
    }

    /// <summary>Forgets every shader (a new device took over). The states stay: they follow from the names alone.</summary>
    internal void Reset()
    {
        shaders_.Clear();
        _advance();
    }

    /// <summary>
    /// A number that stays the same for as long as <see cref="IsCurrent"/> gives every shader the same
    /// answer: a shader found current under one generation is current while it lasts.
    /// </summary>
    public long Generation
    {
        get
        {
            var device = RenderHost.Device;
            int deviceGeneration = device?.ShaderGeneration ?? 0;
            if (!ReferenceEquals(device, seenDevice_) || deviceGeneration != seenDeviceGeneration_)
            {
                seenDevice_ = device;
                seenDeviceGeneration_ = deviceGeneration;
                _advance();
            }
            return generation_;
        }
    }
}
