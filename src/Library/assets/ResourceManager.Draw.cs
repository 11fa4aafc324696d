using System.Collections.Generic;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// Drawing the pack's sprite animations by number, and the cache of archives opened from records
/// during one paint. A number outside the pack or an empty slot draws nothing; it is logged once per
/// pack and number, since a screen that names it does so every frame.
/// </summary>
public partial class ResourceManager
{
    /// <summary>An archive read from a record, kept for the rest of the paint.</summary>
    public struct JarCache
    {
        public int RsId;
        public int RcId;
        public JarInflater Jar;
    }

    private static List<JarCache> jarCache_ => jarCacheSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<JarCache>> jarCacheSlot_ = new ContextLocal<List<JarCache>>(() => new List<JarCache>());

    private HashSet<int>? reportedSlots_;

    /// <summary>The archive kept in record <paramref name="rcId"/> of store <paramref name="rsId"/>, opened once per paint.</summary>
    public static JarInflater OpenJarCache(int rsId, int rcId)
    {
        foreach (JarCache c in jarCache_)
        {
            if (c.RsId == rsId && c.RcId == rcId) return c.Jar;
        }
        byte[] bytes = RecordStore.ReadRecord(rsId, rcId)
            ?? throw new IllegalFileException("no record " + rcId + " in store " + rsId + " for a resource archive");
        var jar = new JarInflater(bytes);
        jarCache_.Add(new JarCache { RsId = rsId, RcId = rcId, Jar = jar });
        return jar;
    }

    /// <summary>Closes the archives of the paint, the last opened first; the form manager calls it after every paint.</summary>
    public static void CloseJarCache()
    {
        for (int i = jarCache_.Count - 1; i >= 0; i--) jarCache_[i].Jar.Close();
        jarCache_.Clear();
    }

    // The animation of a number, or none (logged once) when the pack has none there.
    private Seb? _seb(int number)
    {
        Seb? s = number >= 0 && number < seb.Length ? seb[number] : null;
        if (s == null)
        {
            reportedSlots_ ??= new HashSet<int>();
            if (reportedSlots_.Add(number))
            {
                Log.Info("ResourceManager: no sprite animation " + number + " in a pack of " + seb.Length, null);
            }
        }
        return s;
    }

    // A frame within the animation's frame count (the mirror part is not kept); −1 for one without frames.
    private static int _mod(Seb s, int frame)
    {
        int n = s.GetMaxFrame();
        return n <= 0 ? -1 : frame % n;
    }

    public void DrawSeb(Graphics g, float x, float y, int seb)
    {
        Seb? s = _seb(seb);
        if (s == null) return;
        s.PushThisFrameRender();
        s._draw(g, x, y, img, CustomImages, s.GetCurFrame(), -1);
    }

    public void DrawSeb(Graphics g, float x, float y, int seb, int frame) => DrawSeb(g, x, y, seb, frame, -1);

    public void DrawSeb(Graphics g, float x, float y, int seb, int frame, int layer)
    {
        Seb? s = _seb(seb);
        if (s == null) return;
        s._draw(g, x, y, img, CustomImages, _mod(s, frame), layer);
    }

    public void DrawSebAnchor(Graphics g, float x, float y, int seb, int anchor)
    {
        Seb? s = _seb(seb);
        if (s == null) return;
        s.PushThisFrameRender();
        _drawAnchor(g, x, y, s, s.GetCurFrame(), -1, anchor);
    }

    public void DrawSebAnchor(Graphics g, float x, float y, int seb, int frame, int anchor) => DrawSebAnchor(g, x, y, seb, frame, -1, anchor);

    public void DrawSebAnchor(Graphics g, float x, float y, int seb, int frame, int layer, int anchor)
    {
        Seb? s = _seb(seb);
        if (s == null) return;
        _drawAnchor(g, x, y, s, _mod(s, frame), layer, anchor);
    }

    private void _drawAnchor(Graphics g, float x, float y, Seb s, int frame, int layer, int anchor)
    {
        if (frame < 0) return;
        float[] p = _anchor(s, 0, 0, frame, anchor);
        s.SetOffset(p[0], p[1]);
        try
        {
            s._draw(g, x, y, img, CustomImages, frame, layer);
        }
        finally
        {
            s.ClearOffset();
        }
    }

    public void RenderSeb(Graphics g, float x, float y, float depth, int seb)
    {
        Seb? s = _seb(seb);
        if (s != null) _render(g, x, y, depth, s, s.GetCurFrame(), -1, false, 0);
    }

    public void RenderSeb(Graphics g, float x, float y, float depth, int seb, int frame) => RenderSeb(g, x, y, depth, seb, frame, -1);

    public void RenderSeb(Graphics g, float x, float y, float depth, int seb, int frame, int layer)
    {
        Seb? s = _seb(seb);
        if (s != null) _render(g, x, y, depth, s, frame, layer, false, 0);
    }

    public void RenderSebAnchor(Graphics g, float x, float y, float depth, int seb, int anchor)
    {
        Seb? s = _seb(seb);
        if (s != null) _render(g, x, y, depth, s, s.GetCurFrame(), -1, true, anchor);
    }

    public void RenderSebAnchor(Graphics g, float x, float y, float depth, int seb, int frame, int anchor) =>
        RenderSebAnchor(g, x, y, depth, seb, frame, -1, anchor);

    public void RenderSebAnchor(Graphics g, float x, float y, float depth, int seb, int frame, int layer, int anchor)
    {
        Seb? s = _seb(seb);
        if (s != null) _render(g, x, y, depth, s, frame, layer, true, anchor);
    }

    // One layer at the depth, or each depth group of the frame at its own depth plus the given one.
    private void _render(Graphics g, float x, float y, float depth, Seb s, int frame, int layer, bool anchored, int anchor)
    {
        int f = _mod(s, frame);
        if (f < 0) return;
        if (layer != -1)
        {
            g.SetDepth(depth);
            _drawLayer(g, x, y, s, f, layer, anchored, anchor);
            return;
        }
        DepthInfo[]? groups = s.GetDepthInfo(f, 1, 0, int.MaxValue);
        if (groups == null) return;
        foreach (DepthInfo group in groups)
        {
            g.SetDepth(group.depth + depth);
            for (int l = group.start; l <= group.GetLast(); l++) _drawLayer(g, x, y, s, f, l, anchored, anchor);
        }
    }

    private void _drawLayer(Graphics g, float x, float y, Seb s, int frame, int layer, bool anchored, int anchor)
    {
        if (anchored) _drawAnchor(g, x, y, s, frame, layer, anchor);
        else s._draw(g, x, y, img, CustomImages, frame, layer);
    }

    /// <summary>Where (x, y) must move for the anchor to place the frame's bounds there, in the renderer's shared pair.</summary>
    public float[] GetSebAnchorPosition(float x, float y, int seb, int frame, int anchor)
    {
        Seb? s = _seb(seb);
        if (s == null)
        {
            return Graphics.GetAnchorPositionF(x, y, 0, 0, 0);
        }
        return _anchor(s, x, y, frame, anchor);
    }

    public float[] GetSebAnchorPositionF(float x, float y, int seb, int frame, int anchor) => GetSebAnchorPosition(x, y, seb, frame, anchor);

    private static float[] _anchor(Seb s, float x, float y, int frame, int anchor)
    {
        Rect r = s.GetBRect(frame);
        return Graphics.GetAnchorPositionF(x - r.X, y - r.Y, r.Width, r.Height, anchor);
    }
}
