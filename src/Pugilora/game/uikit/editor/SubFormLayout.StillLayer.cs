using System;
using MyFormEditor;
using Pugilora.Engine;
using velmo.framework.ui;
using velmo.quarn.graphics;
using Image = velmo.quarn.ui.Image;
using Texture = Pugilora.Engine.Texture;

namespace form;

// The still layer: a screen that asks for it has the elements that do not move painted once into a target
// of the window's size and kept as a plain picture (a software rasteriser's drawing thread pays far more
// for every draw that reads a target than for one that reads a picture), which each frame copies over the
// game area before the moving elements are drawn over it. Every frame still places the still elements and
// compares what they would draw with what the picture holds, so the picture is painted again exactly when
// one of them, the view or the window changed. The copy gives the same pixels as the walk: the still
// elements are painted in the walk's order, and a still element after a moving one goes into the picture
// only when nothing of the moving one could reach it; otherwise the screen is walked whole, as it is
// without the layer.
public partial class SubFormLayout
{
    /// <summary>Whether this frame's paint may keep the still elements in a picture; none by default.</summary>
    protected virtual bool KeepsStillLayer => false;

    /// <summary>
    /// Whether this screen keeps the still elements in a picture at some moment of its life, though not in
    /// this frame (the title once its intro has played): the picture and its target are then made at the
    /// screen's first paint rather than in the frame that first keeps them; none by default.
    /// </summary>
    protected virtual bool KeepsStillLayerLater => false;

    /// <summary>Whether the last paint copied the kept picture instead of walking the still elements.</summary>
    public bool DrewStillLayer { get; private set; }

    /// <summary>How many times the kept picture has been painted.</summary>
    public int StillLayerPaints { get; private set; }

    // Per element, whether it stands still: fixed by the layout, found at the first paint that asks.
    private bool[]? still_;
    // What the still elements drew when the picture was painted (its first keptLooks_ values; none while
    // no picture is kept), and what they would draw now: both made as long as the layout can note, with
    // its elements, so that an element that shows or goes while the screen stays grows neither.
    private int[] keptLook_ = Array.Empty<int>(), look_ = Array.Empty<int>();
    // The texts and key frames the look notes, by reference: two texts can share an identity hash.
    private object?[] keptLookRefs_ = Array.Empty<object?>(), lookRefs_ = Array.Empty<object?>();
    private int keptLookRefCount_;
    private int keptLooks_ = -1;
    private RenderTarget? stillTarget_;
    private Image? stillImage_;

    // A moving element's pictures may stand a little outside its box (an outline, a frame's rounding).
    private const int MOVING_REACH = 4;

    /// <summary>
    /// Whether this frame's paint, asked before it, will begin with the opaque copy of the kept picture over
    /// the whole view: the same reckoning the paint makes, from the same places, with nothing drawn.
    /// </summary>
    public virtual bool BeginsWithStillCopy(Graphics g)
    {
        promised_ = false;
        if (!KeepsStillLayer || !IsVisibleEx || (hides_ && isHideWhenNotTopForm_ && _hidden()) || RenderHost.Device is not { CurrentTarget: null } device)
        {
            return false;
        }
        walking_ = true;
        areaKnown_ = false;
        try
        {
            isScreenTate_ = _isTate();
            coveredBelow_ = _coverIndex(g);
            if (!_stillPossible(g, out VfGameView? view))
            {
                return false;
            }
            bool[] still = _stillElements();
            _look(g, view!, device, still, out _);
            promised_ = _movingClearOfStill(still);
            return promised_;
        }
        finally
        {
            walking_ = false;
            areaKnown_ = false;
        }
    }

    // Whether this screen said, for the frame being painted, that its paint begins with the copy.
    private bool promised_;

    // The view left its frame-rate mark to this screen, which said it would begin with the copy: when it
    // does not, it paints the mark before anything of its own, as the view would have.
    private void _payLeftMark(Graphics g)
    {
        if (promised_)
        {
            promised_ = false;
            (VfGameView.GetInstance() as surface.GameView)?.PaintLeftMark(g);
        }
    }

    // Paints or copies the still layer; false leaves the walk to draw every element as it is.
    private bool _drawStillLayer(Graphics g)
    {
        DrewStillLayer = false;
        if (notesTexts_)
        {
            // The texts are noted as they are drawn, for the focus's finger to keep off them.
            return false;
        }
        if (RenderHost.Device is not { CurrentTarget: null } device)
        {
            return false;
        }
        if (!KeepsStillLayer)
        {
            if (KeepsStillLayerLater)
            {
                _makeStill(device);
                _stillElements();
            }
            return false;
        }
        if (!_stillPossible(g, out VfGameView? view))
        {
            return false;
        }
        bool[] still = _stillElements();
        int looks = _look(g, view!, device, still, out int refs);
        if (!_movingClearOfStill(still))
        {
            return false;
        }
        if (_heldStill(device) == null || keptLooks_ != looks || !look_.AsSpan(0, looks).SequenceEqual(keptLook_.AsSpan(0, looks))
            || keptLookRefCount_ != refs || !_sameRefs(refs))
        {
            _paintStill(g, device, still);
            look_.AsSpan(0, looks).CopyTo(keptLook_);
            keptLooks_ = looks;
            if (keptLookRefs_.Length < refs)
            {
                keptLookRefs_ = new object?[lookRefs_.Length];
            }
            lookRefs_.AsSpan(0, refs).CopyTo(keptLookRefs_);
            keptLookRefCount_ = refs;
        }
        // The picture holds the view at the window's pixels (what the view's clip lets the elements paint):
        // copied one texel a pixel, opaquely.
        int scale = (int)view!.GetScaleRatio() / 100;
        g.DrawScaledImage(stillImage_, 0, 0, view.GetWidth() / scale, view.GetHeight() / scale, view.GetX(), view.GetY(), view.GetWidth(), view.GetHeight());
        DrewStillLayer = true;
        return true;
    }

    // The layer needs an opaque cover under everything (the copy replaces what lies below the screen), a
    // whole scale (one texel a pixel), the plain render mode and a screen drawn straight onto the window.
    private bool _stillPossible(Graphics g, out VfGameView? view)
    {
        view = VfGameView.GetInstance();
        if (view == null || coveredBelow_ == 0 || hasWindow_ || row_ >= 0 || preparingTexts_ || IsBlur
            || g.GetRenderModeOperator() != Graphics.OP_REPL || g.GetRenderModeSrcRatio() != 255)
        {
            return false;
        }
        // The view shows the game area at a whole scale, one texel of the copy a pixel of the window.
        float s = view.GetScaleRatio();
        if (s < 100 || s % 100 != 0 || view.GetWidth() % (int)(s / 100) != 0 || view.GetHeight() % (int)(s / 100) != 0)
        {
            return false;
        }
        // The cover is painted with the element after it: both go into the picture or neither does.
        bool[] still = _stillElements();
        return still[coveredBelow_] && (coveredBelow_ + 1 >= nodes_.Length || still[coveredBelow_ + 1]);
    }

    private bool[] _stillElements()
    {
        if (still_ != null)
        {
            return still_;
        }
        var still = new bool[nodes_.Length];
        for (int i = 1; i < nodes_.Length; i++)
        {
            LayoutNode n = nodes_[i];
            bool kind = n.Kind is LayoutNode.KIND.Rect or LayoutNode.KIND.Image or LayoutNode.KIND.NineSlice or LayoutNode.KIND.Text
                || (n.Kind == LayoutNode.KIND.Pattern && n.Element?.Get("speed") == null);
            bool clipsStill = true;
            if (n.clipChain != null)
            {
                foreach (int c in n.clipChain)
                {
                    clipsStill &= c < i && still[c];
                }
            }
            still[i] = kind && clipsStill && n.hook < 0 && n.valueVariable < 0 && n.inList < 0 && n.randImageIds == null && n.rotRate == 0
                && (n.Parent < 0 || still[n.Parent]);
        }
        // The values _look notes: seven of the view's and fifteen for each still element at most.
        look_ = new int[LOOK_HEAD + LOOK_PER_ELEMENT * nodes_.Length];
        keptLook_ = new int[look_.Length];
        lookRefs_ = new object?[LOOK_REFS_PER_ELEMENT * nodes_.Length];
        keptLookRefs_ = new object?[lookRefs_.Length];
        return still_ = still;
    }

    private const int LOOK_HEAD = 7, LOOK_PER_ELEMENT = 13, LOOK_REFS_PER_ELEMENT = 2;

    // Places every element as the walk will and notes what each still one would draw, with what decides
    // the picture as a whole; answers how many values it noted, and in refs how many references.
    private int _look(Graphics g, VfGameView view, IGraphicsDevice device, bool[] still, out int refs)
    {
        int count = 0;
        refs = 0;
        _note(ref count, device.ScreenWidth);
        _note(ref count, device.ScreenHeight);
        _note(ref count, view.GetX());
        _note(ref count, view.GetY());
        _note(ref count, view.GetWidth());
        _note(ref count, view.GetHeight());
        _note(ref count, isScreenTate_ ? 1 : 0);
        for (int i = 1; i < nodes_.Length; i++)
        {
            LayoutNode n = nodes_[i];
            if (n.inList >= 0)
            {
                continue;
            }
            _placeNode(n, out KeyFrame? current, out _);
            if (!still[i])
            {
                continue;
            }
            _note(ref count, n.drawn ? 1 : 0);
            if (!n.drawn)
            {
                continue;
            }
            _note(ref count, n.drawX);
            _note(ref count, n.drawY);
            _note(ref count, n.drawWidth);
            _note(ref count, n.drawHeight);
            _note(ref count, n.drawAlpha);
            _note(ref count, n.frame);
            _note(ref count, n.imageId);
            _note(ref count, n.touchState);
            _noteRef(ref refs, n.text);
            // What the rules may set on an element as it stands (a frame's colour, a count's size), and the
            // key frame in force, whose own picture, colour, text and turn the element takes.
            _note(ref count, n.red);
            _note(ref count, n.green);
            _note(ref count, n.blue);
            _note(ref count, n.fontSize);
            _noteRef(ref refs, current);
        }
        return count;
    }

    private void _noteRef(ref int refs, object? value)
    {
        if (refs == lookRefs_.Length)
        {
            Array.Resize(ref lookRefs_, Math.Max(16, lookRefs_.Length * 2));
        }
        lookRefs_[refs++] = value;
    }

    private bool _sameRefs(int refs)
    {
        for (int i = 0; i < refs; i++)
        {
            if (!ReferenceEquals(lookRefs_[i], keptLookRefs_[i]))
            {
                return false;
            }
        }
        return true;
    }

    private void _note(ref int count, int value)
    {
        if (count == look_.Length)
        {
            Array.Resize(ref look_, Math.Max(64, look_.Length * 2));
        }
        look_[count++] = value;
    }

    // Whether every still element drawn after a moving one lies clear of all it could draw.
    private bool _movingClearOfStill(bool[] still)
    {
        for (int m = 1; m < nodes_.Length; m++)
        {
            LayoutNode moving = nodes_[m];
            if (still[m] || !moving.drawn)
            {
                continue;
            }
            int reach = MOVING_REACH;
            int left = moving.drawX - reach, top = moving.drawY - reach;
            int right = moving.drawX + moving.drawWidth + reach, bottom = moving.drawY + moving.drawHeight + reach;
            for (int s = m + 1; s < nodes_.Length; s++)
            {
                LayoutNode n = nodes_[s];
                if (still[s] && n.drawn && n.drawAlpha > 0 && n.drawX < right && n.drawX + n.drawWidth > left && n.drawY < bottom && n.drawY + n.drawHeight > top)
                {
                    return false;
                }
            }
        }
        return true;
    }

    // The still elements in the walk's order into the kept picture, which is made (again) at the window's size.
    private void _paintStill(Graphics g, IGraphicsDevice device, bool[] still)
    {
        Texture picture = _makeStill(device);
        RenderTarget target = stillTarget_!;
        RenderTarget? previous = device.CurrentTarget;
        device.PushMatrix();
        try
        {
            device.SetRenderTarget(target);
            device.Clear(ClearFlags.Color, System.Numerics.Vector4.Zero);
            for (int i = 1; i < nodes_.Length; i++)
            {
                if (!still[i])
                {
                    continue;
                }
                _drawNode(g, i);
                if (pendingCover_ != 0 && i > pendingCover_)
                {
                    _paintCover(g, null);
                }
            }
            device.Flush();
            // Into the picture's own texture: painted again while the screen stays (a still element that
            // changed), it makes no window-sized pixels.
            device.CopyToTexture(target, 0, 0, picture);
        }
        finally
        {
            device.SetRenderTarget(previous != null && previous.IsDisposed ? null : previous);
            device.PopMatrix();
        }
        StillLayerPaints++;
    }

    // The target the still elements are painted into and the picture's texture, made (again) at the
    // window's size when they are not; answers the texture.
    private Texture _makeStill(IGraphicsDevice device)
    {
        if (_heldStill(device) is { } held)
        {
            return held;
        }
        int w = device.ScreenWidth, h = device.ScreenHeight;
        DropStillLayer();
        stillTarget_ = device.CreateRenderTarget(w, h, TextureFilter.Point, "still layer");
        stillTarget_.KeepsPicture = true;
        Texture picture = device.CreateTexture(w, h, "still layer");
        stillImage_ = new Image(picture, "still layer");
        stillImage_.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        return picture;
    }

    // The picture's texture while it and the target are whole and at the window's size; none else.
    private Texture? _heldStill(IGraphicsDevice device)
    {
        int w = device.ScreenWidth, h = device.ScreenHeight;
        return stillTarget_ is { IsDisposed: false, Texture.IsDisposed: false } && stillTarget_.Width == w && stillTarget_.Height == h
            && stillImage_?.GetImage() is { IsDisposed: false } held && held.Width == w && held.Height == h ? held : null;
    }

    /// <summary>Lets the kept picture go; the next paint that keeps one makes it again.</summary>
    protected void DropStillLayer()
    {
        stillImage_?.Dispose();
        stillImage_ = null;
        stillTarget_?.Dispose();
        stillTarget_ = null;
        keptLooks_ = -1;
    }
}
