using System.Globalization;
using System.Numerics;
using Pugilora.Engine;
using velmo.quarn.ui;
using velmo.quarn.util;
using EngineMaterial = Pugilora.Engine.Material;

namespace velmo.quarn.graphics;

/// <summary>
/// An engine material made for one cache key: a shader bound to one image, with its render queue and the
/// bookkeeping by which the cache lets unused materials expire. The engine material is made on demand and
/// rebuilt (with its properties) when it was disposed.
/// </summary>
public class Material : ILogName
{
    protected Shader shader_;
    protected Image? image_;
    protected EngineMaterial? material_;
    private readonly EngineMaterial? source_;
    private readonly int hashCode_;
    internal string key_;
    private int renderQueueOffset_;
    private int renderQueue_;
    private bool isDisposed_;
    private object?[]? properties_;

    /// <summary>Material-cache runs since the material was last handed out.</summary>
    public int NotAccessFrame
    {
        get => (int)(clock_.Run - accessedAt_);
        set
        {
            accessedAt_ = clock_.Run - value;
            // Made older by hand, it may expire before its cache expects any of its picture's to.
            if (value > 0) clock_.Rewinds++;
        }
    }

    // The age is kept as the run of the last hand-out, so that a run of the cache ages every material at
    // once without touching it; a material outside a cache ages on a clock that never runs.
    private MaterialClock clock_ = MaterialClock.Stopped;
    private long accessedAt_;

    /// <summary>The run from which on the material counts as unused for longer than the cache keeps it.</summary>
    internal long ExpiresAt => accessedAt_ + (untiColor_ ? 500 : 51);

    /// <summary>Ages the material from now on with the runs of a cache, keeping its age.</summary>
    internal void JoinClock(MaterialClock clock)
    {
        int age = NotAccessFrame;
        clock_ = clock;
        accessedAt_ = clock.Run - age;
    }

    // The builder a mesh manager last found for this material, valid while that manager's epoch holds.
    internal MeshManager? builderOwner_;
    internal int builderEpoch_;
    internal MeshBuilder? builder_;

    // The shader generation under which the cache last found this material's shader current (0: never).
    internal long currentAt_;
    // How many times the material left its cache's maps: a note of it taken before (a picture's slot)
    // no longer answers for the maps.
    internal int departures_;

    /// <summary>Made for an untinted variant (expires later).</summary>
    public bool UntiColor
    {
        get => untiColor_;
        set
        {
            // Tinted, it expires sooner than its cache expects.
            if (untiColor_ && !value) clock_.Rewinds++;
            untiColor_ = value;
        }
    }

    private bool untiColor_;

    public Material(Shader shader, Image? image)
    {
        shader_ = shader;
        image_ = image;
        key_ = shader.Name;
        renderQueue_ = shader.RenderQueue;
        hashCode_ = image == null ? key_.GetHashCode() : (key_ + image.ToString()).GetHashCode();
    }

    /// <summary>A material over a copy of an engine material, drawing the image's texture.</summary>
    public Material(EngineMaterial material, Image? image) : this(material.Shader, image)
    {
        source_ = material;
        renderQueue_ = material.RenderQueue;
        material_ = _make();
    }

    public int RenderQueueOffset
    {
        get => renderQueueOffset_;
        set
        {
            renderQueueOffset_ = value;
            renderQueue_ = (source_?.RenderQueue ?? shader_.RenderQueue) + value;
            if (material_ != null)
            {
                material_.RenderQueue = renderQueue_;
            }
        }
    }

    public int RenderQueue => renderQueue_;

    public bool IsDisposed => isDisposed_;

    /// <summary>The cache key.</summary>
    public string GetKey() => key_;

    public Shader GetShader() => shader_;

    /// <summary>The shader's name (draw-call log).</summary>
    public string GetShaderName() => shader_.Name;

    public Image? GetImage() => image_;

    /// <summary>The render queue and the shader, then the image's name when there is an image.</summary>
    public string GetLogName()
    {
        string text = RenderQueue.ToString(CultureInfo.InvariantCulture) + " " + GetShaderName();
        return image_ == null ? text : text + " : " + image_.GetLogName();
    }

    /// <summary>The engine material, made when missing; its main texture follows the image's current texture.</summary>
    public EngineMaterial GetMaterial()
    {
        material_ ??= _make();
        // Asked by every draw of the material: the texture is stored only when it changed, as a store of
        // a reference costs the collector's bookkeeping.
        if (image_ != null && image_.GetImage() is var texture && !ReferenceEquals(material_.MainTexture, texture))
        {
            material_.MainTexture = texture;
        }
        isDisposed_ = false;
        return material_;
    }

    private EngineMaterial _make()
    {
        var m = source_ != null ? new EngineMaterial(source_) : new EngineMaterial(shader_) { State = ShaderManager.GetInstance().GetState(shader_) };
        m.Name = key_;
        m.RenderQueue = renderQueue_;
        if (image_ != null)
        {
            m.MainTexture = image_.GetImage();
        }
        if (properties_ != null)
        {
            _apply(m, properties_);
        }
        return m;
    }

    /// <summary>Gives the engine material properties as (name, value) pairs; kept for a rebuild.</summary>
    public void SetProperties(object?[] args)
    {
        properties_ = args;
        _apply(GetMaterial(), args);
    }

    private static void _apply(EngineMaterial m, object?[] args)
    {
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] is not string name)
            {
                continue;
            }
            switch (args[i + 1])
            {
                case int v: m.SetInt(name, v); break;
                case float v: m.SetFloat(name, v); break;
                case Vector4 v: m.SetVector(name, v); break;
                case Matrix4x4 v: m.SetMatrix(name, v); break;
                case Texture v: m.SetTexture(name, v); break;
                case Image v: m.SetTexture(name, v.GetImage()); break;
            }
        }
    }

    /// <summary>Selects the material for the immediate draws that follow (the pass number is ignored).</summary>
    public bool SetPass(int pass)
    {
        var device = RenderHost.Device;
        if (device == null)
        {
            return false;
        }
        device.SetPass(GetMaterial());
        return true;
    }

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => hashCode_;

    /// <summary>
    /// Marks the material disposed for its users while keeping what it is made of, so that the cache can
    /// give it back with <see cref="Revive"/>. A subclass with resources of its own is never retired.
    /// </summary>
    internal bool TryRetire()
    {
        if (GetType() != typeof(Material))
        {
            return false;
        }
        isDisposed_ = true;
        System.Threading.Interlocked.Increment(ref disposals_);
        return true;
    }

    /// <summary>Takes a retired material back into use.</summary>
    internal void Revive()
    {
        isDisposed_ = false;
        NotAccessFrame = 0;
    }

    /// <summary>Destroys the engine material; a later GetMaterial makes a new one.</summary>
    public virtual void Dispose()
    {
        material_ = null;
        isDisposed_ = true;
        System.Threading.Interlocked.Increment(ref disposals_);
    }

    // Materials disposed or retired since the process began, so that a holder of many learns that one of
    // them may have gone without asking each.
    private static int disposals_;

    /// <summary>How many times a material has been disposed or retired so far; it only grows.</summary>
    internal static int Disposals => System.Threading.Volatile.Read(ref disposals_);

    public override string ToString() => key_;
}

/// <summary>The runs of a material cache, by which its materials age.</summary>
internal sealed class MaterialClock
{
    /// <summary>The clock of materials that belong to no cache.</summary>
    public static readonly MaterialClock Stopped = new MaterialClock();

    public long Run;

    /// <summary>Times a material of the cache was made to expire sooner than its last hand-out said.</summary>
    public int Rewinds;
}
