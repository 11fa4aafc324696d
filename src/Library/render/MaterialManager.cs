using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Pugilora.Engine;
using velmo.quarn.ui;

namespace velmo.quarn.graphics;

/// <summary>
/// The process-wide material cache: one <see cref="Material"/> per drawing state, image, blend colour and
/// render queue, made with its generated shader on first use.
/// </summary>
public class MaterialManager
{
    // Each running program has its own materials.
    private static readonly ContextLocal<MaterialManager> instance_ = new ContextLocal<MaterialManager>();
    private static readonly Image empty_ = new Image();
    // The variant builder of this program's look-ups: a program draws on one thread, so the builder is
    // the manager's own rather than the thread's, which every draw would otherwise look up.
    private readonly ShaderBuilder builder_ = new ShaderBuilder();

    // Made with room for the pictures a town in play draws (a few hundred), so that a picture drawn for the
    // first time in play does not grow it.
    private readonly Dictionary<Image, Dictionary<string, Material>> materlas_ = new Dictionary<Image, Dictionary<string, Material>>(TABLE_ROOM);
    // Keys with a blend colour or a queue are made once and reused, so steady drawing builds no strings.
    private readonly Dictionary<(string, int, int, bool), string> keys_ = new Dictionary<(string, int, int, bool), string>();
    private readonly List<Image> removeImages_ = new List<Image>();
    // Expired materials of live images, kept so that a kind of drawing that stops for a while and comes
    // back (a screen left and entered again, modes taking turns) takes its material back instead of
    // making a new one every time. Capped: a retired material beyond the cap is let go. Made as large as
    // the cap, so that the town's materials going and coming back never grow it in play.
    private readonly Dictionary<(Image, string), Material> retired_ = new Dictionary<(Image, string), Material>(RETIRED_MAX);
    private readonly List<(Image, string)> removeRetired_ = new List<(Image, string)>();
    // The materials of a kind of drawing made ahead for the pictures of a pack, at the first draw of that
    // kind from the pack: a picture first drawn later (a figure walking into view, a button shown for the
    // first time) takes its material from here rather than making one in the middle of play. They join
    // the cache, and age and expire with it, from their first draw; until then they are held for it, as
    // many as the packs' pictures times the kinds drawn from them. The pictures' maps are made with them.
    private readonly Dictionary<(Image, string), Material> prepared_ = new Dictionary<(Image, string), Material>();
    private readonly Dictionary<Image, Dictionary<string, Material>> preparedMaps_ = new Dictionary<Image, Dictionary<string, Material>>();
    // The kinds made ahead for each pack, by the pack's table of pictures.
    private readonly Dictionary<(Image?[], string), bool> preparedKinds_ = new Dictionary<(Image?[], string), bool>();
    private readonly List<(Image, string)> removePrepared_ = new List<(Image, string)>();
    private readonly List<(Image?[], string)> removeKinds_ = new List<(Image?[], string)>();
    // The materials of the builder's states by their variant number, so that a steady draw finds its
    // material without making or hashing its name. It answers only what the maps hold, so a material
    // that leaves them takes its states with it (a picture that goes, all of them).
    private readonly Dictionary<StateKey, Material> byState_ = new Dictionary<StateKey, Material>(TABLE_ROOM);
    // The last state asked and its answer: draws come in runs of one state. Forgotten with the map.
    private StateKey lastState_;
    private Material? lastMaterial_;
    // The runs of the expiry walk: the materials' ages count them. A run before the next one due, under
    // the shader generation and image disposals of the last walk, has nothing to drop and walks nothing.
    private readonly MaterialClock clock_ = new MaterialClock();
    // Moves on whenever the state map is emptied (a picture went, or all materials), which empties every
    // picture's slot with it.
    private int epoch_;
    private long nextWalk_;
    private long walkedGeneration_ = -1;
    private int walkedDisposals_ = -1;
    private int walkedRewinds_ = -1;
    // The run by which each picture with materials in the maps is to be looked at again: when the first of
    // its materials expires as things stood at its last look (a material expires later only by being handed
    // out again), or the next run for a picture whose map took a material since (its shader may not be the
    // registered one). A walk under the shader generation, picture disposals and ages of the last one looks
    // only at the pictures due, in the maps' order, and finds what a look at every picture would.
    private readonly Dictionary<Image, long> due_ = new Dictionary<Image, long>(TABLE_ROOM);
    private readonly List<Image> dueNow_ = new List<Image>(DUE_AT_ONCE);
    // Beyond so many pictures due at once the walk looks at all of them.
    private const int DUE_AT_ONCE = 16;

    internal readonly struct StateKey : IEquatable<StateKey>
    {
        private readonly Image image_;
        private readonly int id_;
        private readonly int blendRgba_;
        private readonly int queue_;
        private readonly bool blend_;

        public StateKey(Image image, int id, int blendRgba, int queue, bool blend)
        {
            image_ = image;
            id_ = id;
            blendRgba_ = blendRgba;
            queue_ = queue;
            blend_ = blend;
        }

        public bool Equals(StateKey other) => ReferenceEquals(image_, other.image_) && id_ == other.id_ && blendRgba_ == other.blendRgba_
            && queue_ == other.queue_ && blend_ == other.blend_;

        public override bool Equals(object? obj) => obj is StateKey other && Equals(other);

        public override int GetHashCode() => HashCode.Combine(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(image_), id_, blendRgba_, queue_, blend_);
    }

    private const int TABLE_ROOM = 512;

    /// <summary>The most expired materials kept for their return.</summary>
    // A town in play keeps a couple of hundred pictures coming and going (the figures' frames, each with
    // materials of its own); a cap below that lets them go and makes them again every few seconds.
    public const int RETIRED_MAX = 512;

    public static MaterialManager GetInstance() => instance_.Value ??= new MaterialManager();

    /// <summary>Number of images with cached materials.</summary>
    public int ImageCount => materlas_.Count;

    /// <summary>Number of cached materials.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var m in materlas_.Values) n += m.Count;
            return n;
        }
    }

    public Material GetMaterial(Graphics g, Image? image, Vector4[]? colors, bool clipRegion)
    {
        float alpha = 1f;
        if (colors != null)
        {
            bool decided = false;
            for (int i = 0; i < colors.Length && !decided; i++)
            {
                float a = colors[i].W;
                if (a >= 0.01f && a < 0.99f)
                {
                    alpha = a;
                    decided = true;
                }
                else if (a < 0.01f)
                {
                    alpha = a;
                }
            }
        }
        return GetMaterial(g, image, colors, alpha, clipRegion, -1, false, false, false);
    }

    public Material GetMaterial(Graphics g, Image? image, float alpha, bool clipRegion, int opaTransOrder, bool clearDepth, bool clearColor, bool clearStencil) =>
        GetMaterial(g, image, null, alpha, clipRegion, opaTransOrder, clearDepth, clearColor, clearStencil);

    /// <summary>The clear material for the three flags.</summary>
    public Material GetMaterial(Graphics g, bool clearDepth, bool clearColor, bool clearStencil) =>
        GetMaterial(g, null, null, 1f, false, -1, clearDepth, clearColor, clearStencil);

    public Material GetMaterial(Graphics g, Image? image, Vector4[]? colors, float alpha, bool clipRegion, int opaTransOrder, bool clearDepth, bool clearColor, bool clearStencil)
    {
        Image mapKey = image ?? empty_;
        clipRegion = clipRegion || g.setFigureClip_;
        var sb = builder_;
        sb.Init(g, image, colors, alpha, clipRegion, opaTransOrder, clearDepth, clearColor, clearStencil);
        bool blend = !clipRegion && g.blendMode_ == Graphics.BLEND_COLOR;
        int q = g.renderQueue_;
        var state = new StateKey(mapKey, sb.GetNameId(), blend ? g.blendRgba_ : 0, q, blend);
        if (lastMaterial_ != null && state.Equals(lastState_))
        {
            lastMaterial_.NotAccessFrame = 0;
            return lastMaterial_;
        }
        // The picture's own slots: the town draws many pictures in turn, each under one state (or two, in
        // turn), and each finds its material there without hashing. A slot holds what the map held when it
        // was filled, so it answers only while its material did not leave the maps since (its departures),
        // nor all of them (the epoch); the shared empty key has none, as programs side by side use it at once.
        bool slotted = image != null;
        // Drawing without a picture (fills, shapes, clears) keys on the shared empty picture, so its two
        // slots are this cache's own.
        Material? mine = slotted
            ? mapKey.materialSlot_.Answers(this, epoch_, in state) ?? mapKey.materialSlotBefore_.Answers(this, epoch_, in state)
            : emptySlot_.Answers(this, epoch_, in state) ?? emptySlotBefore_.Answers(this, epoch_, in state);
        if (mine != null)
        {
            mine.NotAccessFrame = 0;
            lastState_ = state;
            lastMaterial_ = mine;
            return mine;
        }
        return _lookUp(g, image, mapKey, in state, blend, q, colors, alpha, clipRegion, opaTransOrder);
    }

    // Past the last answer and the picture's slot: the state map, else the maps by name (made or taken
    // back from the retired ones). Kept out of line: a steady draw does not come here, and the draw it is
    // inlined into would otherwise make room for (and clear) every temporary of this path on each call.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private Material _lookUp(Graphics g, Image? image, Image mapKey, in StateKey state, bool blend, int q, Vector4[]? colors, float alpha, bool clipRegion, int opaTransOrder)
    {
        var sb = builder_;
        bool slotted = image != null;
        if (byState_.TryGetValue(state, out var known))
        {
            known.NotAccessFrame = 0;
            lastState_ = state;
            lastMaterial_ = known;
            _fill(slotted, mapKey, in state, known);
            return known;
        }
        string name = sb.GetName();
        if (!materlas_.TryGetValue(mapKey, out var map))
        {
            if (!preparedMaps_.Remove(mapKey, out map))
            {
                map = new Dictionary<string, Material>();
            }
            materlas_[mapKey] = map;
        }
        string key = _key(name, blend ? g.blendRgba_ : 0, q, blend);
        if (!map.TryGetValue(key, out var m) && retired_.Remove((mapKey, key), out m))
        {
            m.Revive();
            map[key] = m;
            _walkNext(mapKey);
        }
        if (m == null && prepared_.Remove((mapKey, key), out m))
        {
            _adopt(m, mapKey);
            map[key] = m;
        }
        if (m == null)
        {
            var shaders = ShaderManager.GetInstance();
            var shader = shaders.Find(name) ?? sb.ToShader();
            m = _make(shader, image, key, sb.untiColor, q);
            _adopt(m, mapKey);
            map[key] = m;
            if (blend)
            {
                var bc = g.blendColor_;
                m.SetProperties(new object?[] { "_BlendAlpha", bc.W, "_BlendColor", new Vector4(bc.X, bc.Y, bc.Z, 1f) });
            }
            else if (image?.pack_ is { } pack && image.GetImage() is { } texture && !texture.IsRenderTarget && !image.IsInAtlas)
            {
                _prepareKind(pack, image, g, colors, alpha, clipRegion, opaTransOrder, key, q);
            }
        }
        m.NotAccessFrame = 0;
        byState_[state] = m;
        lastState_ = state;
        lastMaterial_ = m;
        _fill(slotted, mapKey, in state, m);
        return m;
    }

    // The cache key of a variant under a blend colour and a queue, made once for each.
    private string _key(string name, int blendRgba, int q, bool blend)
    {
        if (!blend && q == 0)
        {
            return name;
        }
        var k = (name, blendRgba, q, blend);
        if (!keys_.TryGetValue(k, out string? key))
        {
            key = name;
            if (blend)
            {
                key += ":" + ((uint)blendRgba).ToString("X8", CultureInfo.InvariantCulture);
            }
            if (q != 0)
            {
                key += ",q" + (q > 0 ? "+" : "") + q.ToString(CultureInfo.InvariantCulture);
            }
            keys_[k] = key;
        }
        return key;
    }

    private static Material _make(Shader shader, Image? image, string key, bool untiColor, int queue)
    {
        var m = new Material(shader, image);
        m.key_ = key;
        m.UntiColor = untiColor;
        m.RenderQueueOffset = queue;
        return m;
    }

    // The first picture of a pack drawn in a kind of drawing: the pack's other pictures drawn from a texture
    // of their own get the materials a draw of theirs in the same state would ask for (the variant follows the
    // picture's alpha type), engine material and all, with the tables sized for them, so that their first
    // draws find everything made. A variant whose shader was never made is left to its first draw, which
    // makes the shader on the device.
    private void _prepareKind(Image?[] pack, Image first, Graphics g, Vector4[]? colors, float alpha, bool clipRegion, int opaTransOrder, string key, int queue)
    {
        if (!preparedKinds_.TryAdd((pack, key), true))
        {
            return;
        }
        var shaders = ShaderManager.GetInstance();
        var sb = builder_;
        int made = 0;
        foreach (Image? picture in pack)
        {
            // A picture whose texture is not loaded yet (or was let go) takes the material all the same.
            if (picture == null || ReferenceEquals(picture, first) || picture.IsDisposed || picture.IsInAtlas
                || picture.GetImage() is { IsRenderTarget: true })
            {
                continue;
            }
            sb.Init(g, picture, colors, alpha, clipRegion, opaTransOrder, false, false, false);
            string name = sb.GetName();
            if (shaders.Find(name) is not { } shader)
            {
                continue;
            }
            string own = _key(name, 0, queue, false);
            bool mapped = materlas_.TryGetValue(picture, out var map);
            if (mapped && map!.ContainsKey(own) || retired_.ContainsKey((picture, own)) || prepared_.ContainsKey((picture, own)))
            {
                continue;
            }
            var m = _make(shader, picture, own, sb.untiColor, queue);
            // The engine material is made now too; it takes its texture when it is handed out, and holds
            // none until then, so that a texture let go before the picture's first draw is not kept.
            m.GetMaterial().MainTexture = null;
            prepared_[(picture, own)] = m;
            if (!mapped && !preparedMaps_.ContainsKey(picture))
            {
                // With room for its first kinds, so that the first draw's entry makes nothing.
                preparedMaps_[picture] = new Dictionary<string, Material>(PREPARED_MAP_ROOM);
            }
            made++;
        }
        if (made > 0)
        {
            materlas_.EnsureCapacity(materlas_.Count + preparedMaps_.Count + TABLE_SPARE);
            byState_.EnsureCapacity(Count + prepared_.Count + TABLE_SPARE);
        }
    }

    /// <summary>
    /// Makes room, outside the frames that need it, for the materials that <paramref name="kinds"/> more
    /// kinds of drawing first drawn from the largest pack prepared so far bring at once. A town's figures
    /// bring such a kind now and then (a fade, a tint), and the tables otherwise grew by a pack's pictures
    /// inside a steady frame.
    /// </summary>
    public void ReserveKinds(int kinds)
    {
        int largest = 0;
        foreach (var kind in preparedKinds_)
        {
            largest = Math.Max(largest, kind.Key.Item1.Length);
        }
        int more = largest * kinds;
        if (more == 0)
        {
            return;
        }
        prepared_.EnsureCapacity(prepared_.Count + more);
        preparedMaps_.EnsureCapacity(preparedMaps_.Count + more);
        preparedKinds_.EnsureCapacity(preparedKinds_.Count + kinds);
        materlas_.EnsureCapacity(materlas_.Count + preparedMaps_.Count + more + TABLE_SPARE);
        byState_.EnsureCapacity(Count + prepared_.Count + more + TABLE_SPARE);
    }

    // The room of the state map, which a kind first drawn from a pack fills by the pack's pictures.
    internal int StateRoom => byState_.Capacity;

    private const int PREPARED_MAP_ROOM = 2;
    // Room beyond the pictures made ahead, for pictures of no pack (targets, atlases, grey copies).
    private const int TABLE_SPARE = 64;

    /// <summary>Materials made ahead for pictures of a pack not drawn yet in their kind.</summary>
    public int PreparedCount => prepared_.Count;

    // The picture's slots take the answer, the one filled before giving way.
    private void _fill(bool slotted, Image image, in StateKey state, Material material)
    {
        if (slotted)
        {
            image.materialSlotBefore_ = image.materialSlot_;
            image.materialSlot_.Fill(this, epoch_, state, material);
        }
        else
        {
            emptySlotBefore_ = emptySlot_;
            emptySlot_.Fill(this, epoch_, state, material);
        }
    }

    // The empty picture's slots, of this cache alone.
    private MaterialSlot emptySlot_, emptySlotBefore_;

    /// <summary>The forced material adapted to an image.</summary>
    // Out of line, as the look-up above: only a forced material comes here.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    public Material GetMaterial(Material m, Image? image)
    {
        Image mapKey = image ?? empty_;
        if (!materlas_.TryGetValue(mapKey, out var map))
        {
            map = new Dictionary<string, Material>();
            materlas_[mapKey] = map;
        }
        if (map.TryGetValue(m.key_, out var stored))
        {
            stored.NotAccessFrame = 0;
            return stored;
        }
        stored = new Material(new Pugilora.Engine.Material(m.GetMaterial()), image) { RenderQueueOffset = m.RenderQueueOffset };
        _adopt(stored, mapKey);
        stored.key_ = m.key_;
        map[m.key_] = stored;
        return stored;
    }

    /// <summary>A material for a caller's shader with (name, value) property pairs.</summary>
    public Material GetMaterial(Shader shader, Image? image, object?[]? args)
    {
        Image mapKey = image ?? empty_;
        string key = shader.Name;
        if (args != null)
        {
            foreach (var a in args)
            {
                key += ":" + (a is System.IFormattable f ? f.ToString(null, CultureInfo.InvariantCulture) : a?.ToString());
            }
        }
        if (!materlas_.TryGetValue(mapKey, out var map))
        {
            map = new Dictionary<string, Material>();
            materlas_[mapKey] = map;
        }
        if (map.TryGetValue(key, out var m))
        {
            m.NotAccessFrame = 0;
            return m;
        }
        var shaders = ShaderManager.GetInstance();
        if (shaders.Find(shader.Name) == null)
        {
            shaders.Regist(shader);
        }
        m = new Material(shader, image);
        _adopt(m, mapKey);
        m.key_ = key;
        map[key] = m;
        if (args != null)
        {
            m.SetProperties(args);
        }
        return m;
    }

    /// <summary>
    /// Expiry: drops every material of a disposed image, and per live image at most the first material
    /// unused for more than 50 runs (500 for untinted ones) or whose shader is no longer the registered one.
    /// </summary>
    public void RemoveInvalidMaterials()
    {
        var shaders = ShaderManager.GetInstance();
        long generation = shaders.Generation;
        long run = ++clock_.Run;
        int disposals = Image.Disposals;
        int rewinds = clock_.Rewinds;
        // Every material ages by this run without being touched; the walk only finds something to drop
        // once the first of them is due, a shader was replaced, an image went or a material came in.
        if (run < nextWalk_ && generation == walkedGeneration_ && disposals == walkedDisposals_ && rewinds == walkedRewinds_)
        {
            return;
        }
        // The materials kept outside the maps go only with a picture or a shader, and each was current and
        // live when it was kept: they are looked at only when this walk meets a new count of either.
        bool gone = generation != walkedGeneration_ || disposals != walkedDisposals_;
        // A replaced shader or a gone picture may be anywhere, and a material made older by hand may expire
        // before its picture is due: then every picture is looked at.
        bool all = gone || rewinds != walkedRewinds_;
        walkedGeneration_ = generation;
        walkedDisposals_ = disposals;
        walkedRewinds_ = rewinds;
        long next = long.MaxValue;
        dueNow_.Clear();
        if (!all)
        {
            foreach (var pair in due_)
            {
                if (pair.Value <= run)
                {
                    if (dueNow_.Count == DUE_AT_ONCE)
                    {
                        all = true;
                        next = long.MaxValue;
                        break;
                    }
                    dueNow_.Add(pair.Key);
                }
                else if (pair.Value < next)
                {
                    next = pair.Value;
                }
            }
        }
        removeImages_.Clear();
        if (!all && dueNow_.Count == 1)
        {
            // One picture alone is looked at in no particular order: it is found without the walk.
            Image image = dueNow_[0];
            _lookAt(image, materlas_[image], shaders, generation, run, ref next);
        }
        else if (all || dueNow_.Count > 0)
        {
            foreach (var entry in materlas_)
            {
                if (all || _isDueNow(entry.Key))
                {
                    _lookAt(entry.Key, entry.Value, shaders, generation, run, ref next);
                }
            }
        }
        nextWalk_ = next;
        if (removeImages_.Count > 0)
        {
            _forgetStates();
        }
        foreach (var image in removeImages_) materlas_.Remove(image);
        removeImages_.Clear();
        // The materials made ahead do not age: they go only with their picture or their shader.
        if (gone && prepared_.Count > 0)
        {
            _dropStale(prepared_, removePrepared_, shaders, generation);
            foreach (var key in removePrepared_)
            {
                if (key.Item1.IsDisposed) preparedMaps_.Remove(key.Item1);
            }
            removePrepared_.Clear();
            // A pack whose pictures went may be loaded again, with pictures the kinds have not met.
            foreach (var kind in preparedKinds_)
            {
                if (Array.Exists(kind.Key.Item1, p => p != null && p.IsDisposed)) removeKinds_.Add(kind.Key);
            }
            foreach (var kind in removeKinds_) preparedKinds_.Remove(kind);
            removeKinds_.Clear();
        }
        if (gone && retired_.Count > 0)
        {
            _dropStale(retired_, removeRetired_, shaders, generation);
            removeRetired_.Clear();
        }
    }

    // A look at one picture's materials: all go with a disposed picture, else at most the first expired
    // or stale one; the run by which the picture is due again is kept, and the walk's next run follows it.
    private void _lookAt(Image image, Dictionary<string, Material> map, ShaderManager shaders, long generation, long run, ref long next)
    {
        if (image.IsDisposed)
        {
            foreach (var m in map.Values) m.Dispose();
            removeImages_.Add(image);
            due_.Remove(image);
            return;
        }
        string? expired = null;
        Material? expiredMaterial = null;
        long due = long.MaxValue;
        foreach (var pair in map)
        {
            var m = pair.Value;
            bool stale = !_isCurrent(shaders, m, generation);
            if ((m.NotAccessFrame > 50 && (!m.UntiColor || m.NotAccessFrame > 499)) || stale)
            {
                // A material whose shader was replaced must not come back; an unused one may.
                if (stale || retired_.Count >= RETIRED_MAX || !m.TryRetire())
                {
                    m.Dispose();
                }
                else
                {
                    retired_[(image, pair.Key)] = m;
                }
                expired = pair.Key;
                expiredMaterial = m;
                // The materials behind it were not looked at: the next run walks again.
                due = run + 1;
                break;
            }
            if (m.ExpiresAt < due) due = m.ExpiresAt;
        }
        if (expired != null)
        {
            map.Remove(expired);
            _forgetState(expiredMaterial!);
        }
        if (due < next) next = due;
        // A picture without materials is not due until its map takes one.
        if (map.Count == 0) due_.Remove(image);
        else due_[image] = due;
    }

    private bool _isDueNow(Image image)
    {
        for (int i = 0; i < dueNow_.Count; i++)
        {
            if (ReferenceEquals(dueNow_[i], image)) return true;
        }
        return false;
    }

    // Materials kept outside the maps (retired, or made ahead) go with their picture or their shader; the
    // keys of those that went are left in the list for the caller.
    private static void _dropStale(Dictionary<(Image, string), Material> table, List<(Image, string)> gone, ShaderManager shaders, long generation)
    {
        foreach (var pair in table)
        {
            if (pair.Key.Item1.IsDisposed || !_isCurrent(shaders, pair.Value, generation))
            {
                gone.Add(pair.Key);
            }
        }
        foreach (var key in gone)
        {
            table.Remove(key, out var m);
            m?.Dispose();
        }
    }

    // A material that joins the maps ages with this cache from now on, and the next run looks at it
    // (its shader may not be the registered one).
    private void _adopt(Material m, Image mapKey)
    {
        m.JoinClock(clock_);
        _walkNext(mapKey);
    }

    // The picture's map took a material: the next run looks at the picture.
    private void _walkNext(Image mapKey)
    {
        long next = clock_.Run + 1;
        if (nextWalk_ > next) nextWalk_ = next;
        due_[mapKey] = next;
    }

    // One material left the maps: the states it answered are forgotten, and the pictures' notes of it
    // no longer answer; every other state and note stays good, so the next frame's draws of the other
    // pictures find theirs as before.
    private void _forgetState(Material m)
    {
        m.departures_++;
        foreach (var pair in byState_)
        {
            if (ReferenceEquals(pair.Value, m)) forgotten_.Add(pair.Key);
        }
        for (int i = 0; i < forgotten_.Count; i++) byState_.Remove(forgotten_[i]);
        forgotten_.Clear();
        if (ReferenceEquals(lastMaterial_, m))
        {
            lastState_ = default;
            lastMaterial_ = null;
        }
    }

    private readonly List<StateKey> forgotten_ = new List<StateKey>();

    private void _forgetStates()
    {
        epoch_++;
        byState_.Clear();
        lastState_ = default;
        lastMaterial_ = null;
    }

    // Asking the shader tables by name for every material on every run is most of the walk's cost, and the
    // answer only changes with the generation.
    private static bool _isCurrent(ShaderManager shaders, Material m, long generation)
    {
        if (m.currentAt_ == generation)
        {
            return true;
        }
        if (!shaders.IsCurrent(m.GetShader()))
        {
            return false;
        }
        m.currentAt_ = generation;
        return true;
    }

    /// <summary>Expired materials kept for their return.</summary>
    public int RetiredCount => retired_.Count;

    /// <summary>Disposes every cached material.</summary>
    public void Clear()
    {
        nextWalk_ = 0;
        due_.Clear();
        foreach (var map in materlas_.Values)
        {
            foreach (var m in map.Values) m.Dispose();
        }
        materlas_.Clear();
        _forgetStates();
        foreach (var m in retired_.Values) m.Dispose();
        retired_.Clear();
        foreach (var m in prepared_.Values) m.Dispose();
        prepared_.Clear();
        preparedMaps_.Clear();
        preparedKinds_.Clear();
    }
}

/// <summary>The material a picture was last given by a cache, under the state it was asked for.</summary>
internal struct MaterialSlot
{
    public MaterialManager? Owner;
    public int Epoch;
    public MaterialManager.StateKey State;
    public Material? Material;
    public int Departures;

    // The material, where the slot was filled by this cache since nothing left its maps and for this state.
    public readonly Material? Answers(MaterialManager owner, int epoch, in MaterialManager.StateKey state) =>
        ReferenceEquals(Owner, owner) && Epoch == epoch && Material is { } m && m.departures_ == Departures && state.Equals(State) ? m : null;

    public void Fill(MaterialManager owner, int epoch, in MaterialManager.StateKey state, Material material)
    {
        Owner = owner;
        Epoch = epoch;
        State = state;
        Material = material;
        Departures = material.departures_;
    }
}
