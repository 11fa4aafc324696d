using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// A shader with its textures, render state and named properties (uniforms). Selecting it with
/// <see cref="IGraphicsDevice.SetPass"/> binds all of it for the immediate draws that follow.
/// </summary>
public sealed class Material
{
    internal readonly record struct Property(string Name, MaterialPropertyKind Kind, Vector4 Value, Matrix4x4 Matrix, Texture? Texture);

    internal readonly List<Property> properties_ = new();
    // Bumped by every property change, so that a device that bound this material knows to bind it again.
    internal int version_;

    /// <summary>Moves on whenever a property changes: a picture kept from this material's draws holds while it stays.</summary>
    public int Version => version_;
    internal int samplerCount_;
    // Properties are only ever added: a device that binds one material after another asks this, in the
    // material itself, rather than the count of a list it would have to reach first.
    internal bool hasProperties_;

    /// <summary>A material over a shader, with straight alpha blending and no depth or stencil.</summary>
    public Material(Shader shader)
    {
        Shader = shader ?? throw new ArgumentNullException(nameof(shader));
        Name = shader.Name;
        State = RenderState.AlphaBlend;
    }

    /// <summary>A copy: same shader, texture, state, queue and properties.</summary>
    public Material(Material other)
    {
        Shader = other.Shader;
        Name = other.Name;
        State = other.State;
        MainTexture = other.MainTexture;
        RenderQueue = other.RenderQueue;
        properties_.AddRange(other.properties_);
        hasProperties_ = properties_.Count != 0;
        samplerCount_ = other.samplerCount_;
    }

    public Shader Shader { get; }
    /// <summary>A name for logs.</summary>
    public string Name { get; set; }
    /// <summary>Blend, depth, stencil and colour-mask state applied with the material.</summary>
    public RenderState State
    {
        get => state_;
        set
        {
            state_ = value;
            stateId_ = RenderState.IdOf(value);
        }
    }

    internal RenderState state_;
    // The state's interned id: materials of equal states have the same, so a device tells a pass of the
    // state it has from another by the ids.
    internal int stateId_;
    /// <summary>The texture bound as <c>texture0</c>; null draws with a white texel.</summary>
    public Texture? MainTexture { get; set; }
    /// <summary>An ordering number for callers that sort batches; the device does not read it.</summary>
    public int RenderQueue { get; set; }

    /// <summary>Number of named properties.</summary>
    public int PropertyCount => properties_.Count;

    public void SetFloat(string name, float value) => _set(name, MaterialPropertyKind.Float, new Vector4(value, 0, 0, 0), default, null);
    /// <summary>An int property (for int uniforms).</summary>
    public void SetInt(string name, int value) => _set(name, MaterialPropertyKind.Int, new Vector4(value, 0, 0, 0), default, null);
    public void SetVector(string name, Vector4 value) => _set(name, MaterialPropertyKind.Vector, value, default, null);
    /// <summary>A colour property (r, g, b, a in 0..1), sent as a vec4.</summary>
    public void SetColor(string name, Vector4 value) => _set(name, MaterialPropertyKind.Color, value, default, null);
    public void SetMatrix(string name, Matrix4x4 value) => _set(name, MaterialPropertyKind.Matrix, default, value, null);
    /// <summary>A texture bound to the sampler uniform of that name (up to four besides the main texture).</summary>
    public void SetTexture(string name, Texture? value) => _set(name, MaterialPropertyKind.Texture, default, default, value);

    /// <summary>True when a property of that name exists.</summary>
    public bool HasProperty(string name) => _find(name) >= 0;

    /// <summary>A float property, or the fallback.</summary>
    public float GetFloat(string name, float fallback = 0) { int i = _find(name); return i < 0 ? fallback : properties_[i].Value.X; }

    /// <summary>A vector or colour property, or the fallback.</summary>
    public Vector4 GetVector(string name, Vector4 fallback = default) { int i = _find(name); return i < 0 ? fallback : properties_[i].Value; }

    /// <summary>A matrix property, or identity.</summary>
    public Matrix4x4 GetMatrix(string name) { int i = _find(name); return i < 0 ? Matrix4x4.Identity : properties_[i].Matrix; }

    /// <summary>A texture property, or null.</summary>
    public Texture? GetTexture(string name) { int i = _find(name); return i < 0 ? null : properties_[i].Texture; }

    private int _find(string name)
    {
        for (int i = 0; i < properties_.Count; i++) if (properties_[i].Name == name) return i;
        return -1;
    }

    private void _set(string name, MaterialPropertyKind kind, Vector4 v, Matrix4x4 m, Texture? t)
    {
        ArgumentNullException.ThrowIfNull(name);
        var p = new Property(name, kind, v, m, t);
        int i = _find(name);
        if (i < 0)
        {
            properties_.Add(p);
            hasProperties_ = true;
            if (kind == MaterialPropertyKind.Texture) samplerCount_++;
        }
        else
        {
            if (properties_[i].Kind == MaterialPropertyKind.Texture) samplerCount_--;
            if (kind == MaterialPropertyKind.Texture) samplerCount_++;
            properties_[i] = p;
        }
        version_++;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
