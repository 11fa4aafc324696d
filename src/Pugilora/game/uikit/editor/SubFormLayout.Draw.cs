using System;
using System.Collections.Generic;
using MyFormEditor;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Shape = MyFormEditor.Shape;

namespace form;

/// <summary>
/// Drawing of a layout screen: every element in the layout's order, each placed in its parent's drawn
/// rectangle of this frame by its anchors, offset and size (or by its track) and drawn by its kind. The
/// touch areas and focus frames are the update's place pass's (SubFormLayout.Place.cs).
/// </summary>
public partial class SubFormLayout
{
    private const int SHADOW = 32;

    /// <summary>The most tiles a pattern element draws in one frame; a smaller tile leaves the element empty.</summary>
    public const int MAX_PATTERN_TILES = 4096;

    // The one hook argument of the character elements, filled afresh for each call.
    private readonly OnDrawData drawData_ = new OnDrawData();

    // Per element the focus rectangle it registers, kept while its size stays, so drawing makes none.
    private KeyFocusRect?[]? focusRects_;

    // Per element the touch margins handed to its touch option each draw.
    private int[]?[]? margins_;

    [ThreadStatic]
    private static Matrix? matrix_;

    private static Matrix _matrix() => matrix_ ??= new Matrix();

    // The game area's size as the walk running on this screen found it first; the elements standing in the
    // screen area ask for it each, and nothing a walk draws resizes the view.
    private bool walking_;
    private bool areaKnown_;
    private int areaWidth_;
    private int areaHeight_;
    private int areaLift_;

    /// <summary>
    /// The fewest game rows this screen is laid out in. A shorter picture shows the foot of an area that
    /// tall, the rows it lacks standing above the picture's top: what the screen stands at its foot stays
    /// whole and the top loses those rows instead. 0 lays the screen out in the picture's own rows.
    /// </summary>
    protected virtual int LeastAreaRows => 0;

    // The top of the area the elements stand in: the screen's own top, or above it in a picture shorter
    // than the screen's least rows.
    private int _areaTop()
    {
        if (!areaKnown_)
        {
            _knowArea();
        }
        return topY_ - areaLift_;
    }

    private int _areaWidth()
    {
        if (!areaKnown_)
        {
            _knowArea();
        }
        return areaWidth_;
    }

    private int _areaHeight()
    {
        if (!areaKnown_)
        {
            _knowArea();
        }
        return areaHeight_;
    }

    // Upright, as IsScreenTate answers, from the size the walk knows: the view's height (one less than the
    // area's) is at least its width.
    private bool _isTate() => _areaHeight() - 1 >= _areaWidth();

    private void _knowArea()
    {
        areaWidth_ = GetGameWidth();
        int rows = GetGameHeight();
        areaHeight_ = Math.Max(rows, LeastAreaRows);
        areaLift_ = areaHeight_ - rows;
        // Outside a walk (a row drawn by a rules class on its own) the size is asked afresh each time.
        areaKnown_ = walking_;
    }

    public override void Draw(Graphics g)
    {
        if (!IsVisibleEx || (hides_ && isHideWhenNotTopForm_ && _hidden()))
        {
            _payLeftMark(g);
            return;
        }
        if (_placedThisStep())
        {
            // What the update placed stands where this screen draws, among what the paint registers.
            SurfaceManagerBase.CurrentSurface?.MarkPlaced();
        }
        walking_ = true;
        areaKnown_ = false;
        int from = DrawnMarks.Recording ? DrawnMarks.DrawsSoFar() : -1;
        try
        {
            _draw(g);
        }
        finally
        {
            walking_ = false;
            areaKnown_ = false;
        }
        if (from >= 0)
        {
            // Noted for the looks at the frames: what this screen drew over its own texts is told from what
            // a screen drawn over it later hides of them.
            DrawnMarks.Note(g, DrawnMarks.KIND.Screen, 0, 0, GetGameWidth(), GetGameHeight(), null, from);
        }
    }

    // While the focus shows its finger the screen's texts are noted as they are drawn: the finger goes
    // beside what it points at where it covers no text.
    private bool notesTexts_;

    private void _draw(Graphics g)
    {
        notesTexts_ = !isModule_ && keyFocus_ is { IsFingerShown: true };
        if (notesTexts_)
        {
            g.BeginTextNote();
        }
        try
        {
            _drawNotingTexts(g);
        }
        finally
        {
            if (notesTexts_)
            {
                g.EndTextNote();
                notesTexts_ = false;
            }
        }
    }

    private void _drawNotingTexts(Graphics g)
    {
        IsInOffscreen = offscreen_;
        if (isSubForm_)
        {
            g.SetOrigin(0, 0);
        }
        isScreenTate_ = _isTate();
        DrawBefore(g);
        bool open = true;
        coveredBelow_ = _coverIndex(g);
        pendingCover_ = 0;
        _placeBands(g);
        bool keptStill = _drawStillLayer(g);
        if (!keptStill)
        {
            _payLeftMark(g);
        }
        promised_ = false;
        if (walkFrom_ == 1)
        {
            DrewModulesInParts = false;
        }
        for (int i = walkFrom_; i < nodes_.Length && i < walkTo_; i++)
        {
            if (keptStill && still_![i])
            {
                continue;
            }
            if (_drawModulesInParts(g, i, out int next))
            {
                i = next - 1;
                continue;
            }
            bool drawn = _drawNode(g, i);
            if (pendingCover_ != 0 && i > pendingCover_)
            {
                // The element after the cover drew nothing: the cover is painted whole.
                _paintCover(g, null);
            }
            if (!drawn)
            {
                // The window is still opening: nothing else of the screen shows yet.
                for (int rest = i + 1; rest < nodes_.Length; rest++)
                {
                    nodes_[rest].drawn = false;
                }
                open = false;
                break;
            }
        }
        if (!walkRest_)
        {
            // The under part of a module painted in parts: the rest of its paint follows its over part.
            return;
        }
        if (open && hasWindow_)
        {
            _drawTitles(g);
        }
        base.Draw(g);
        if (drawsEffects_ && !isSubForm_ && !isModule_)
        {
            // A layer held over a screen that does not draw the press effects draws them on top.
            ButtonEffectManager.GetInstance().Draw(g);
        }
        if (isSubForm_ && hasWindow_)
        {
            g.SetOrigin(0, 0);
        }
    }

    // Set while the walk only lays out the texts that draw through the shared layout cache.
    private bool preparingTexts_;

    /// <summary>
    /// Walks the elements as a draw at this frame of the timeline would and lays out, in this drawing
    /// state, the texts that draw through the shared layout cache, drawing nothing and taking no touch: a
    /// screen that first shows in the middle of another's paint (a town's button) then finds them laid out.
    /// </summary>
    public void PrepareTexts(Graphics g)
    {
        if (!IsVisibleEx)
        {
            return;
        }
        preparingTexts_ = true;
        walking_ = true;
        areaKnown_ = false;
        try
        {
            isScreenTate_ = _isTate();
            for (int i = 1; i < nodes_.Length; i++)
            {
                _drawNode(g, i);
            }
        }
        finally
        {
            preparingTexts_ = false;
            walking_ = false;
            areaKnown_ = false;
        }
    }

    // What a draw would show of the windows at this step: a window at the top of the screen whose pose
    // shows, on a screen that is visible. The update asks it for the window's opened and end events.
    protected override bool ShowsWindow
    {
        get
        {
            if (!hasWindow_ || !IsVisibleEx)
            {
                return false;
            }
            bool walking = walking_;
            walking_ = true;
            areaKnown_ = false;
            try
            {
                for (int i = 1; i < nodes_.Length; i++)
                {
                    LayoutNode n = nodes_[i];
                    if (n.Kind == LayoutNode.KIND.Window && n.Parent < 0 && n.inList < 0 && _pose(n, null, out _, out _))
                    {
                        return true;
                    }
                }
                return false;
            }
            finally
            {
                walking_ = walking;
                areaKnown_ = false;
            }
        }
    }

    // A screen below the top one shows only while it lies directly below it and the top one is still
    // opening or closing (or is no layout screen): under a screen that has opened it would only cost.
    private bool _hidden()
    {
        var fm = formMan_ as FormManagerBase ?? FormManagerBase.GetInstance();
        if (fm == null)
        {
            return true;
        }
        FormBase? top = fm.GetTopForm();
        if (top == this)
        {
            return false;
        }
        return IsSpeedPriority || (top is SubFormEx ex && ex.IsNotEffectStartOrEnd) || fm.GetFormIndex(this) < fm.Count - 2;
    }

    private static int _kind(Key.STATE state) => KeyIds.TryGetValue(state, out int kind) ? kind : -1;

    // Draws one element; false when it is a window that is not open yet.
    private bool _drawNode(Graphics g, int index)
    {
        LayoutNode n = nodes_[index];
        if (n.inList >= 0 && row_ < 0)
        {
            // Drawn by its list, once per row.
            return true;
        }
        if (!_placeNode(n, out KeyFrame? current, out KeyFramePose pose))
        {
            return true;
        }
        if (pendingCover_ != 0)
        {
            _paintCover(g, _hole(n, current));
        }
        int[]? clips = preparingTexts_ ? null : n.clipChain;
        if (clips != null)
        {
            g.PushClip();
            foreach (int c in clips)
            {
                LayoutNode box = nodes_[c];
                g.ClipRectMapped(box.clipX, box.clipY, box.clipWidth, box.clipHeight, false);
            }
        }
        bool open = true;
        try
        {
            if (index < coveredBelow_ && _hiddenUnderCover(n))
            {
                // Its pixels would all be painted over by the opaque cover drawn later in this walk.
                _advancePattern(n);
            }
            else if (index == coveredBelow_)
            {
                // Painted with the next element, which may cover a part of it opaquely in turn.
                pendingCover_ = index;
            }
            else if (bandsPlaced_ > 0 && _bandable(n))
            {
                open = _drawUnderBands(g, index, n, current, pose);
            }
            else
            {
                open = _drawBlended(g, n, current, pose);
            }
        }
        finally
        {
            if (clips != null)
            {
                g.PopClip();
            }
        }
        if (n.clip != 0)
        {
            // What stands in the box is clipped to it, whether or not the box itself shows.
            int inset = n.clip == 1 ? 1 : 0;
            n.clipX = n.drawX + inset;
            n.clipY = n.drawY + inset;
            n.clipWidth = n.drawWidth;
            n.clipHeight = n.drawHeight;
        }
        return open;
    }

    // Where an element stands at this step, in its parent's rectangle (the buttons' pop-in included):
    // the one reckoning of the place pass and of the draw. False when it does not show, nor its children;
    // a screen it embeds then shows nothing either, where its elements kept the marks of its last draw.
    private bool _placeNode(LayoutNode n, out KeyFrame? current, out KeyFramePose pose)
    {
        if (_placeShown(n, out current, out pose))
        {
            return true;
        }
        (n.module as SubFormLayout)?.ForgetDrawn();
        return false;
    }

    /// <summary>Nothing of the screen, nor of the screens it embeds, is drawn: the host that draws it left it out.</summary>
    public void ForgetDrawn()
    {
        for (int i = 0; i < nodes_.Length; i++)
        {
            LayoutNode n = nodes_[i];
            n.drawn = false;
            (n.module as SubFormLayout)?.ForgetDrawn();
        }
    }

    private bool _placeShown(LayoutNode n, out KeyFrame? current, out KeyFramePose pose)
    {
        n.drawn = false;
        LayoutNode? parent = n.Parent >= 0 ? nodes_[n.Parent] : null;
        if (parent != null && !parent.drawn)
        {
            current = null;
            pose = default;
            return false;
        }
        if (!_pose(n, parent, out current, out pose))
        {
            return false;
        }
        int px, py, pw, ph;
        if (parent == null)
        {
            px = leftX_;
            py = _areaTop();
            pw = _areaWidth();
            ph = _areaHeight();
        }
        else
        {
            px = parent.drawX;
            py = parent.drawY;
            pw = parent.drawWidth;
            ph = parent.drawHeight;
        }
        int w = pose.width, h = pose.height;
        if (n.press && buttonEffect_ != null && buttonEffect_.Scale != 100)
        {
            // The buttons pop in about their centres.
            int sw = w * buttonEffect_.Scale / 100, sh = h * buttonEffect_.Scale / 100;
            pose.x += (w - sw) / 2;
            pose.y += (h - sh) / 2;
            w = sw;
            h = sh;
        }
        bool point = n.Kind == LayoutNode.KIND.Text && !_boxed(n);
        n.drawX = px + pose.x + _along(n.anchorH, pw, point ? 0 : w, point);
        n.drawY = py + pose.y + _along(n.anchorV, ph, point ? 0 : h, point);
        n.drawWidth = w;
        n.drawHeight = h;
        n.drawAlpha = pose.alpha;
        n.drawn = true;
        return true;
    }

    // Where an element stands at this frame of the timeline, before its parent's place is added; false
    // when it does not show.
    private bool _pose(LayoutNode n, LayoutNode? parent, out KeyFrame? current, out KeyFramePose pose)
    {
        List<KeyFrame>? track = n.listKeyFrames;
        current = KeyFrame.GetCurrent(track, (int)fCurrentTimeLineFrameId_);
        // A view wider than high keeps some elements at a place of their own, and may show them even hidden.
        bool wide = n.landscape && !_isTate();
        bool visible = current != null ? current.isVisible : n.isVisible || (wide && n.landscapeShown);
        if (n.visibleVariable >= 0 && !bools_[n.visibleVariable])
        {
            visible = false;
        }
        if (!visible || (parent == null && loopCounterEx_ < 0 && (n.Kind == LayoutNode.KIND.Window || n.Kind == LayoutNode.KIND.NineSlice)))
        {
            pose = default;
            return false;
        }
        bool scaled = n.Kind == LayoutNode.KIND.Sprite || n.Kind == LayoutNode.KIND.Chara;
        int ownScale = scaled ? n.scale : 100;
        if (current == null)
        {
            // Most elements have no key frame in force: they stand by their own values, as a track
            // without a current key frame places them.
            pose = new KeyFramePose(n.dx, n.dy, n.width * ownScale / 100, n.height * ownScale / 100, n.alpha, ownScale);
        }
        else
        {
            var own = new KeyFramePose(n.dx, n.dy, n.width, n.height, n.alpha, ownScale);
            // The key frame found above is the one the track's place at this frame starts from.
            KeyFrame.Apply(track, current, fCurrentTimeLineFrameId_, own, out pose);
        }
        if (wide)
        {
            pose.x = n.landscapeDx;
            pose.y = n.landscapeDy;
        }
        if (n.fullScreen)
        {
            // A tall window or a resize changes the game area; such an element follows it at every draw.
            pose.width = _areaWidth();
            pose.height = _areaHeight();
        }
        if (row_ >= 0 && rowAlpha_ != 255)
        {
            pose.alpha = rowAlpha_;
        }
        return true;
    }

    // ---------------------------------------------------------------- opaque bands

    // Set once per layout: the top-level pictures that may paint whole rows of the area opaquely (a fixed
    // picture, not pressed, clipped or listed, with no window before it that could stop the walk first).
    private int[]? bandCandidates_;

    // This walk's opaque bands, as the candidate's index and its rows of the area; bandsPlaced_ of them hold.
    private int[] bandIndex_ = System.Array.Empty<int>(), bandTop_ = System.Array.Empty<int>(), bandBottom_ = System.Array.Empty<int>();
    private int bandsPlaced_;

    // Finds, before the walk, the rows that pictures drawn later paint opaquely across the whole width of
    // the area, so that what lies under them there need not be painted. Only in the plain render mode, as
    // the cover: a screen drawn through a fade lets what lies under them show.
    private void _placeBands(Graphics g)
    {
        bandsPlaced_ = 0;
        int[] candidates = _bandCandidates();
        if (candidates.Length == 0 || row_ >= 0 || preparingTexts_ || g.GetRenderModeOperator() != Graphics.OP_REPL || g.GetRenderModeSrcRatio() != 255)
        {
            return;
        }
        foreach (int i in candidates)
        {
            if (_opaqueRows(nodes_[i], out int top, out int bottom))
            {
                bandIndex_[bandsPlaced_] = i;
                bandTop_[bandsPlaced_] = top;
                bandBottom_[bandsPlaced_] = bottom;
                bandsPlaced_++;
            }
        }
    }

    private int[] _bandCandidates()
    {
        if (bandCandidates_ == null)
        {
            // Counted first: a screen with none (a pop-up made ready ahead, drawn first in the town's
            // frames) makes nothing at its first paint.
            int count = 0;
            for (int i = 1; i < nodes_.Length && nodes_[i].Kind != LayoutNode.KIND.Window; i++)
            {
                if (_bandCandidate(nodes_[i]))
                {
                    count++;
                }
            }
            int[] found = count == 0 ? System.Array.Empty<int>() : new int[count];
            for (int i = 1, k = 0; k < count; i++)
            {
                if (_bandCandidate(nodes_[i]))
                {
                    found[k++] = i;
                }
            }
            bandCandidates_ = found;
            bandIndex_ = count == 0 ? found : new int[count];
            bandTop_ = count == 0 ? found : new int[count];
            bandBottom_ = count == 0 ? found : new int[count];
        }
        return bandCandidates_;
    }

    private static bool _bandCandidate(LayoutNode n) =>
        n.Kind == LayoutNode.KIND.Image && n.Parent < 0 && n.op <= 1 && n.inList < 0 && n.clipChain == null && !n.press && n.hook < 0;

    // The rows of the area that a band candidate paints opaquely across its whole width at this frame of the
    // timeline: all of its rows for an opaque picture, else those its picture's opaque top rows fill when
    // drawn from its top unmirrored.
    private bool _opaqueRows(LayoutNode n, out int top, out int bottom)
    {
        top = bottom = 0;
        if (!_pose(n, null, out KeyFrame? current, out KeyFramePose pose) || pose.alpha != 255 || pose.width <= 0 || pose.height <= 0)
        {
            return false;
        }
        int x = leftX_ + pose.x + _along(n.anchorH, _areaWidth(), pose.width, false);
        int y = _areaTop() + pose.y + _along(n.anchorV, _areaHeight(), pose.height, false);
        Image? image = _image(n, current);
        if (x > leftX_ || x + pose.width < leftX_ + _areaWidth() || image == null || image.GetImage() == null)
        {
            return false;
        }
        int sh = n.sheight != -1 ? n.sheight : image.GetHeight(), rows = pose.height;
        if (image.GetAlphaType() != Image.ALPHATYPE_OPAQUE)
        {
            int opaque = image.GetOpaqueTopRows();
            if (opaque < sh && (n.v != 0 || (current?.FlipMode ?? n.flipMode) != 0 || sh <= 0))
            {
                return false;
            }
            // A row whose sampling could reach the first row that lets light through is left out.
            rows = opaque >= sh ? pose.height : opaque * pose.height / sh - 1;
        }
        top = System.Math.Max(y, topY_);
        bottom = System.Math.Min(y + rows, _areaTop() + _areaHeight());
        return bottom > top;
    }

    /// <summary>
    /// The rows from the top of the area that this screen's next paint covers opaquely across its whole
    /// width, so that a picture drawn under it need not paint them; 0 where it would not paint or covers
    /// none. Asked in the plain render mode, as the screen is then drawn.
    /// </summary>
    public int CoveredTopRows()
    {
        if (!IsVisibleEx || (hides_ && isHideWhenNotTopForm_ && _hidden()) || row_ >= 0)
        {
            return 0;
        }
        int[] candidates = _bandCandidates();
        int covered = topY_;
        bool grew = true;
        while (grew)
        {
            grew = false;
            foreach (int i in candidates)
            {
                if (_opaqueRows(nodes_[i], out int top, out int bottom) && top <= covered && bottom > covered)
                {
                    covered = bottom;
                    grew = true;
                }
            }
        }
        return covered - topY_;
    }

    // A picture of its own that the bands may cut: one whose whole drawing is its rectangle.
    private static bool _bandable(LayoutNode n) =>
        n.Kind is LayoutNode.KIND.Pattern or LayoutNode.KIND.Image or LayoutNode.KIND.Rect or LayoutNode.KIND.Gradient
        && n.Parent < 0 && n.hook < 0 && n.clipChain == null && n.inList < 0;

    // Narrows the rows [top, bottom) of the element at this index to those no band drawn after it hides, where
    // the hidden rows lie at one end (a band across the middle leaves the rows as they are); false when
    // every row is hidden.
    private bool _rowsLeft(int index, ref int top, ref int bottom)
    {
        bool moved = true;
        while (moved && bottom > top)
        {
            moved = false;
            for (int b = 0; b < bandsPlaced_; b++)
            {
                if (bandIndex_[b] <= index)
                {
                    continue;
                }
                int bt = bandTop_[b], bb = bandBottom_[b];
                if (bt <= top && bb > top)
                {
                    top = System.Math.Min(bb, bottom);
                    moved = true;
                }
                else if (bt < bottom && bb >= bottom)
                {
                    bottom = System.Math.Max(bt, top);
                    moved = true;
                }
            }
        }
        return bottom > top;
    }

    // Draws a picture cut to the rows that the opaque bands drawn after it leave; none when they hide it all.
    private bool _drawUnderBands(Graphics g, int index, LayoutNode n, KeyFrame? current, in KeyFramePose pose)
    {
        int top = n.drawY, bottom = n.drawY + n.drawHeight;
        if (!_rowsLeft(index, ref top, ref bottom))
        {
            _advancePattern(n);
            return true;
        }
        if (top == n.drawY && bottom == n.drawY + n.drawHeight)
        {
            return _drawBlended(g, n, current, pose);
        }
        int left = System.Math.Min(n.drawX, leftX_), right = System.Math.Max(n.drawX + n.drawWidth, leftX_ + _areaWidth());
        bool cut = g.PushCutClip(left, top, right - left, bottom - top);
        try
        {
            return _drawBlended(g, n, current, pose);
        }
        finally
        {
            g.PopCutClip(cut);
        }
    }

    // The elements before this index lie under an opaque cover of the whole area; 0 while there is none.
    private int coveredBelow_;

    // Set once per layout: the last element that can cover the whole area (0 for none), as its kind,
    // place and opacity are fixed once the layout is read.
    private int coverCandidate_ = -1;

    // The last element that paints every pixel of the area opaquely in this walk, as a filled rectangle of
    // the whole area at full alpha with no track, no operator, no clip and nothing that can hide it. Only in
    // the plain render mode: a screen drawn through a fade lets what lies under the cover show.
    private int _coverIndex(Graphics g)
    {
        if (coverCandidate_ < 0)
        {
            coverCandidate_ = 0;
            for (int i = nodes_.Length - 1; i >= 1; i--)
            {
                LayoutNode n = nodes_[i];
                if (n.Kind == LayoutNode.KIND.Rect && !n.unfilled && n.fullScreen && n.Parent < 0 && n.op == 0 && n.listKeyFrames == null
                    && n.isVisible && n.visibleVariable < 0 && n.alpha == 255 && n.dx == 0 && n.dy == 0 && n.anchorH == 0 && n.anchorV == 0
                    && n.inList < 0 && n.clipChain == null && !n.press && !n.landscape && n.hook < 0)
                {
                    coverCandidate_ = i;
                    break;
                }
            }
        }
        if (coverCandidate_ == 0 || row_ >= 0 || preparingTexts_ || g.GetRenderModeOperator() != Graphics.OP_REPL || g.GetRenderModeSrcRatio() != 255)
        {
            return 0;
        }
        return coverCandidate_;
    }

    // The cover waiting for the element after it; 0 for none.
    private int pendingCover_;

    // The rectangle an element paints opaquely, where the cover under it need not paint: a picture with
    // no transparent pixel, loaded, drawn whole at full alpha with no clip of its own.
    private static (int x, int y, int w, int h)? _hole(LayoutNode n, KeyFrame? current)
    {
        if (n.Kind != LayoutNode.KIND.Image || n.op > 1 || n.drawAlpha != 255 || n.clipChain != null || n.Parent >= 0 || n.drawWidth <= 0 || n.drawHeight <= 0)
        {
            return null;
        }
        Image? image = _image(n, current);
        if (image == null || image.GetImage() == null || image.GetWidth() <= 0 || image.GetHeight() <= 0 || image.GetAlphaType() != Image.ALPHATYPE_OPAQUE)
        {
            return null;
        }
        return (n.drawX, n.drawY, n.drawWidth, n.drawHeight);
    }

    // The cover as up to four bands around the hole, the part of the area the hole leaves.
    private void _paintCover(Graphics g, (int x, int y, int w, int h)? hole)
    {
        int index = pendingCover_;
        LayoutNode c = nodes_[index];
        pendingCover_ = 0;
        int colour = _argb(c.red, c.green, c.blue, 255);
        int left = c.drawX, top = c.drawY, right = c.drawX + c.drawWidth, bottom = c.drawY + c.drawHeight;
        if (bandsPlaced_ > 0 && !_rowsLeft(index, ref top, ref bottom))
        {
            return;
        }
        if (hole is not { } h || h.x >= right || h.y >= bottom || h.x + h.w <= left || h.y + h.h <= top)
        {
            g.FillRect(left, top, c.drawWidth, bottom - top, colour);
            return;
        }
        int hl = Math.Max(left, h.x), ht = Math.Max(top, h.y), hr = Math.Min(right, h.x + h.w), hb = Math.Min(bottom, h.y + h.h);
        _band(g, left, top, right, ht, colour);
        _band(g, left, hb, right, bottom, colour);
        _band(g, left, ht, hl, hb, colour);
        _band(g, hr, ht, right, hb, colour);
    }

    private static void _band(Graphics g, int left, int top, int right, int bottom, int colour)
    {
        if (right > left && bottom > top)
        {
            g.FillRect(left, top, right - left, bottom - top, colour);
        }
    }

    // A picture of its own (no hook, no text, no touch region drawn with it) that stands inside the area the
    // cover fills.
    private bool _hiddenUnderCover(LayoutNode n) =>
        n.Kind is LayoutNode.KIND.Pattern or LayoutNode.KIND.Image or LayoutNode.KIND.Rect or LayoutNode.KIND.Gradient
        && n.hook < 0 && n.drawX >= leftX_ && n.drawY >= _areaTop()
        && n.drawX + n.drawWidth <= leftX_ + _areaWidth() && n.drawY + n.drawHeight <= _areaTop() + _areaHeight();

    // A pattern moves at its speed once a draw, shown or not, so that it stands where it would have when
    // the cover goes.
    private static void _advancePattern(LayoutNode n)
    {
        if (n.Kind == LayoutNode.KIND.Pattern && n.Element!.Get("speed") is LayoutProperty speed)
        {
            n.patternAutoMovePlusX += speed.Float(0);
            n.patternAutoMovePlusY += speed.Float(1);
        }
    }

    // Operator 1 blends at the element's alpha; 2 adds the element's colours, weighed by its alpha, to what is below.
    private bool _drawBlended(Graphics g, LayoutNode n, KeyFrame? current, in KeyFramePose pose)
    {
        // A row's control is noted for the looks at the frames, which find its picture and the list's clip.
        bool control = row_ >= 0 && n.inList >= 0 && DrawnMarks.Recording
            && (n.touchState >= 0 || n.Kind == LayoutNode.KIND.Number) && n.Kind is not (LayoutNode.KIND.Text or LayoutNode.KIND.List);
        int from = control ? DrawnMarks.DrawsSoFar() : -1;
        bool drawn = _drawBlendedKind(g, n, current, pose);
        if (control)
        {
            DrawnMarks.Note(g, DrawnMarks.KIND.Control, n.drawX, n.drawY, n.drawWidth, n.drawHeight, n.Element?.Name, from);
        }
        return drawn;
    }

    private bool _drawBlendedKind(Graphics g, LayoutNode n, KeyFrame? current, in KeyFramePose pose)
    {
        bool open;
        if (n.op == 1 || n.op == 2)
        {
            g.PushRenderMode(Graphics.OP_ADD, pose.alpha, n.op == 2 ? 255 : 255 - pose.alpha);
            try
            {
                open = _drawKind(g, n, current, pose);
            }
            finally
            {
                g.PopRenderMode();
            }
        }
        else
        {
            open = _drawKind(g, n, current, pose);
        }
        return open;
    }

    // Where a rectangle (or, for a point, its anchor) stands along one side of its parent.
    private static int _along(int anchor, int parent, int size, bool point) => anchor switch
    {
        0 => 0,
        1 => point ? parent / 2 : (parent - size) / 2,
        _ => point ? parent : parent - size,
    };

    private static bool _boxed(LayoutNode n)
    {
        LayoutNode.TEXT_STYLE style = _style(n);
        return style == LayoutNode.TEXT_STYLE.Layout || style == LayoutNode.TEXT_STYLE.Box;
    }

    // A text element's style, looked up once: the layout's properties are fixed once it is read, and the
    // walk asks for it at every draw of the element.
    private static LayoutNode.TEXT_STYLE _style(LayoutNode n)
    {
        LayoutNode.TEXT_STYLE style = n.textStyle;
        return style != LayoutNode.TEXT_STYLE.Unread ? style : _readStyle(n);
    }

    // The first look, apart so that the walk's own look stays small enough to be inlined.
    private static LayoutNode.TEXT_STYLE _readStyle(LayoutNode n)
    {
        LayoutNode.TEXT_STYLE style = (n.Element!.Word("style") ?? "plain") switch
        {
            "shadow" => LayoutNode.TEXT_STYLE.Shadow,
            "title" => LayoutNode.TEXT_STYLE.Title,
            "bold" => LayoutNode.TEXT_STYLE.Bold,
            "box" => LayoutNode.TEXT_STYLE.Box,
            "layout" => LayoutNode.TEXT_STYLE.Layout,
            _ => LayoutNode.TEXT_STYLE.Plain,
        };
        n.textStyle = style;
        return style;
    }

    private bool _drawKind(Graphics g, LayoutNode n, KeyFrame? current, in KeyFramePose pose)
    {
        if (preparingTexts_)
        {
            if (n.Kind == LayoutNode.KIND.Text)
            {
                _drawText(g, n, current);
            }
            return true;
        }
        switch (n.Kind)
        {
            case LayoutNode.KIND.Window:
                return _drawWindow(g, n, pose);
            case LayoutNode.KIND.NineSlice:
                Shape.DrawNineSlice(g, _image(n, current), n.drawX, n.drawY, n.drawWidth, n.drawHeight, 0, 0, -1, -1, Shape.ExpandNineSlice);
                break;
            case LayoutNode.KIND.Image:
                if (!n.pictureElsewhere)
                {
                    _drawImage(g, n, current);
                }
                break;
            case LayoutNode.KIND.Text:
                _drawText(g, n, current);
                break;
            case LayoutNode.KIND.Sprite:
                _drawSprite(g, n, current);
                if (n.hook >= 0)
                {
                    // A sprite that calls back tells its screen where it was just drawn.
                    drawData_.Set(g, n.drawX, n.drawY, n.drawWidth, n.drawHeight, -1, -1, n.sebId);
                    OnDrawHook(n.hook, drawData_);
                }
                break;
            case LayoutNode.KIND.Chara:
                // The sprite the current key frame names, else the element's own, tells the hook which motion the figure is in.
                drawData_.Set(g, n.drawX, n.drawY, n.drawWidth, n.drawHeight, -1, n.sebId, current != null && current.SebId != -1 ? current.SebId : n.sebId);
                OnDrawHook(n.hook, drawData_);
                break;
            case LayoutNode.KIND.Gauge:
                _drawGauge(g, n);
                break;
            case LayoutNode.KIND.Number:
                int numberAnchor = n.anchor == -1 ? Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP : n.anchor;
                // A text variable holds an amount already formatted (commas, a sign), which the digits' frames spell out.
                if (n.valueVariable >= 0 && n.valueType == LayoutVariable.TYPE.Text)
                {
                    // A decimal amount ("65.5") draws its point from the frame the layout names.
                    NumImage.Draw(g, n.sebId, VarText(n.valueVariable), n.drawX, n.drawY, n.padding, numberAnchor,
                        LayoutPacks.Get(n.pack), n.scale, -1, -1, 0, n.imageId, n.charPlusYs, n.charVisible, n.decimalPoint);
                    break;
                }
                NumImage.Draw(g, n.sebId, _number(n), n.drawX, n.drawY, n.padding, numberAnchor,
                    LayoutPacks.Get(n.pack), n.scale, -1, -1, 0, n.imageId, n.charPlusYs, n.charVisible, -1);
                break;
            case LayoutNode.KIND.Emitter:
                _drawEmitter(g, n);
                break;
            case LayoutNode.KIND.Pattern:
                _drawPattern(g, n);
                break;
            case LayoutNode.KIND.Box:
                _drawBox(g, n, pose.alpha);
                if (n.hook >= 0)
                {
                    drawData_.Set(g, n.drawX, n.drawY, n.drawWidth, n.drawHeight, -1, -1, -1);
                    OnDrawHook(n.hook, drawData_);
                }
                break;
            case LayoutNode.KIND.Rect:
                _drawRect(g, n, _ownAlpha(n, pose.alpha));
                break;
            case LayoutNode.KIND.Line:
                g.DrawLine(n.drawX, n.drawY, n.drawX + n.drawWidth, n.drawY + n.drawHeight, n.lineWidth, _argb(n.red, n.green, n.blue, _ownAlpha(n, pose.alpha)));
                break;
            case LayoutNode.KIND.Arrows:
                LayoutElement e = n.Element!;
                DrawArrowLR(g, 16, e.Int("between", 0, 70), n.drawY + e.Int("top", 0, 14), false, null, null, _state(e.Word("state") ?? "enter"),
                    e.Int("margins", 0, 0), e.Int("margins", 1, 0), e.Int("margins", 2, 0), e.Int("margins", 3, 0));
                break;
            case LayoutNode.KIND.Module:
                _drawModule(g, n);
                break;
            case LayoutNode.KIND.Balloon:
                _drawBalloon(g, n);
                break;
            case LayoutNode.KIND.List:
                _drawList(g, n);
                break;
            case LayoutNode.KIND.Gradient:
                _drawGradient(g, n, pose.alpha);
                break;
        }
        return true;
    }

    // A gradient always blends over what is below at the element's alpha, whichever operator it names,
    // and both of its colours take that alpha.
    private void _drawGradient(Graphics g, LayoutNode n, int alpha)
    {
        LayoutElement e = n.Element!;
        if (e.Get("colours") is not LayoutProperty colours)
        {
            return;
        }
        int a = System.Math.Clamp(alpha, 0, 255) << 24;
        int start = (colours.Int(0) & 0xFFFFFF) | a, end = (colours.Int(1) & 0xFFFFFF) | a;
        int step = System.Math.Max(1, e.Int("step", 0, 2));
        bool blended = n.op != 1 && n.op != 2;
        if (blended)
        {
            g.PushRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        }
        try
        {
            if (e.Word("orientation") == "horizontal")
            {
                Shape.FillGradationRectH(g, n.drawX, n.drawY, n.drawWidth, n.drawHeight, start, end, step);
            }
            else
            {
                Shape.FillGradationRectV(g, n.drawX, n.drawY, n.drawWidth, n.drawHeight, start, end, step);
            }
        }
        finally
        {
            if (blended)
            {
                g.PopRenderMode();
            }
        }
    }

    // ---- balloons ----

    /// <summary>The columns the screen's balloons keep within: the view's, unless the screen is shown otherwise (a picture the window shows a part of).</summary>
    protected virtual int BalloonRoomWidth => GetGameWidth();

    private void _drawBalloon(Graphics g, LayoutNode n)
    {
        MyBalloon balloon = n.balloon!;
        string? text = _filled(n, n.text);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        // The update placed and stepped it in this step; a balloon of a screen no update placed steps as it is drawn.
        int pass = _placePass();
        if (row_ >= 0 || pass < 0 || n.laidOutIn != pass)
        {
            balloon.Text = text;
            balloon.Update();
        }
        // A long line (an item's explanation) moves the box in beside its tail rather than past the view's edge.
        balloon.KeepAcross(0, BalloonRoomWidth);
        balloon.Draw(g, n.drawX, n.drawY, n.anchor != -1 ? n.anchor : _pointAnchor(n));
    }

    // ---- scroll lists ----

    // The row being drawn by a list's row template; -1 outside the rows.
    private int row_ = -1;

    private void _drawList(Graphics g, LayoutNode n)
    {
        ScrollList? list = n.scrollList;
        if (list == null)
        {
            // Made by InitScrollList, which Init runs.
            return;
        }
        LayoutElement e = n.Element!;
        int x = n.drawX, y = n.drawY, w = n.drawWidth, h = n.drawHeight;
        LayoutProperty? colours = e.Get("barcolours");
        list.DrawScrollBar(g, x + w + e.Int("baroffset", 0, 4), y,
            colours != null ? _argb(colours.Int(0), colours.Int(1), colours.Int(2), 255) : ScrollList.DEF_SCROLL_BAR_COLOR,
            colours != null ? _argb(colours.Int(3), colours.Int(4), colours.Int(5), 255) : ScrollList.DEF_SCROLL_BAR_BORDER_COLOR,
            colours != null ? _argb(colours.Int(6), colours.Int(7), colours.Int(8), 255) : ScrollList.DEF_SCROLL_BAR_BG_COLOR);
        bool top = _isTopForm();
        g.PushClip();
        g.ClipRectMapped(x, y, w, h, false);
        try
        {
            if (top)
            {
                list.PaintSelection(g);
            }
            var rows = new RowGrid(n, list);
            for (int index = 0; index < rows.Count; index++)
            {
                if (rows.At(index, out int rx, out int ry, out int alpha) && FillScrollListRow(n.listNumber, index))
                {
                    DrawScrollList(n.listNumber, g, rx, ry, index, rows.CellWidth, rows.CellHeight, alpha);
                }
            }
        }
        finally
        {
            g.PopClip();
        }
        list.Draw(g, top);
    }

    // Where a list's rows stand this step: in their grid of cells, scrolled, the rows of the first page
    // sliding in by the effect of their line. The draw and the place pass read it alike.
    private readonly struct RowGrid
    {
        private readonly int x_, y_, w_, h_, columns_, stepX_, stepY_, scroll_, firstPage_;
        private readonly bool horizontal_;
        private readonly EffectData[]? effects_;

        public RowGrid(LayoutNode n, ScrollList list)
        {
            LayoutElement e = n.Element!;
            (x_, y_, w_, h_) = (n.drawX, n.drawY, n.drawWidth, n.drawHeight);
            columns_ = Math.Max(1, list.XNum);
            Count = Math.Min(list.XNum * list.YNum, list.AllNum);
            CellWidth = list.elementWidth;
            CellHeight = list.elementHeight;
            stepX_ = CellWidth + e.Int("line", 2, 0);
            stepY_ = e.Int("line", 0, CellHeight) + e.Int("line", 1, 0);
            scroll_ = list.GetScroll();
            horizontal_ = list.IsHorizontal;
            effects_ = n.openEffect ? list.EffectData : null;
            firstPage_ = list.dispXNum * list.dispYNum;
        }

        public int Count { get; }

        public int CellWidth { get; }

        public int CellHeight { get; }

        // Row index's corner and alpha (255 keeps each element's own); false when it lies outside the list's area.
        public bool At(int index, out int rx, out int ry, out int alpha)
        {
            rx = x_ + (index % columns_) * stepX_ + (horizontal_ ? scroll_ : 0);
            ry = y_ + (index / columns_) * stepY_ + (horizontal_ ? 0 : scroll_);
            alpha = 255;
            if (effects_ != null && index < firstPage_ && index / columns_ < effects_.Length)
            {
                EffectData effect = effects_[index / columns_];
                rx += effect.AddX;
                ry += effect.AddY;
                alpha = effect.Alpha;
            }
            return MyMath.IsHit(rx, ry, CellWidth, CellHeight, x_, y_, w_, h_);
        }
    }

    private bool _isTopForm() => (formMan_ as FormManagerBase ?? FormManagerBase.GetInstance())?.GetTopForm() == this;

    /// <summary>
    /// Sets the layout's variables and elements to what row <paramref name="index"/> of list
    /// <paramref name="list"/> shows and what its buttons press; false for a row that shows nothing. The
    /// variables hold one row at a time, so the place pass calls it for each row in view of a list whose
    /// rows hold buttons, before it places them, and the draw for each row it draws: a rules class sets
    /// the row's values here and nothing else, and the answer is the same for both.
    /// </summary>
    protected virtual bool FillScrollListRow(int list, int index) => true;

    /// <summary>
    /// One row of list <paramref name="list"/> at (x, y), its values set (<see cref="FillScrollListRow"/>):
    /// the elements of the list's row template stand in the row's rectangle. An alpha of 255 keeps each
    /// element's own; any other replaces it. A rules class overrides it to paint what lies under the row.
    /// </summary>
    protected virtual void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha) =>
        DrawScrollListRow(list, g, x, y, index, width, height, alpha);

    /// <summary>Draws the row template of list <paramref name="list"/> in the row's rectangle.</summary>
    protected void DrawScrollListRow(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        LayoutNode? owner = null;
        int place = -1;
        for (int i = 0; i < nodes_.Length; i++)
        {
            if (nodes_[i].listNumber == list)
            {
                owner = nodes_[i];
                place = i;
                break;
            }
        }
        if (owner?.rowTemplate == null)
        {
            return;
        }
        RowStand kept = _rowStand(owner);
        _stand(owner, new RowStand(x, y, width, height, index, alpha));
        try
        {
            foreach (int i in owner.rowTemplate)
            {
                _drawNode(g, i);
            }
        }
        finally
        {
            _stand(owner, kept);
        }
    }

    private int rowAlpha_ = 255;

    // The list stands in for a row while its template is drawn or placed: the list's rectangle is the
    // row's, and the row being walked and its alpha are the row's.
    private readonly record struct RowStand(int X, int Y, int Width, int Height, int Row, int Alpha);

    private RowStand _rowStand(LayoutNode list) => new RowStand(list.drawX, list.drawY, list.drawWidth, list.drawHeight, row_, rowAlpha_);

    private void _stand(LayoutNode list, in RowStand stand)
    {
        list.drawX = stand.X;
        list.drawY = stand.Y;
        list.drawWidth = stand.Width;
        list.drawHeight = stand.Height;
        row_ = stand.Row;
        rowAlpha_ = stand.Alpha;
    }

    private static Image? _image(LayoutNode n, KeyFrame? current) =>
        LayoutPacks.GetImage(n.pack, current != null && current.ImageId != -1 ? current.ImageId : n.imageId);

    // ---- window ----

    private bool _drawWindow(Graphics g, LayoutNode n, in KeyFramePose pose)
    {
        LayoutElement e = n.Element!;
        Image? image = _centreWindow(n, out int flag, out bool ownSize, out int addX, out int addY);
        int w = n.drawWidth, h = n.drawHeight;
        bool open = DrawWindow(g, null, flag, image, null, addX, addY, e.Int("cancel", 0, 100), buttonEffect_, ownSize ? -1 : w, ownSize ? -1 : h, 0, 0,
            e.Int("margins", 0, 0), e.Int("margins", 1, 0), e.Int("margins", 2, 0), e.Int("margins", 3, 0));
        return open;
    }

    // The base centres the window in the game area; its children stand in it there. Answers the window's
    // picture, its flags and the place it had before (where the base draws it from).
    private Image? _centreWindow(LayoutNode n, out int flag, out bool ownSize, out int addX, out int addY)
    {
        LayoutElement e = n.Element!;
        Image? image = n.imageId >= 0 ? LayoutPacks.GetImage(n.pack, n.imageId) : Res.GetImage(Res.RESFORMEDITOR_IMG.WINDOW_BASE);
        ownSize = e.Word("imagesize") == "own";
        flag = 0;
        if (e.Get("flags") is LayoutProperty flags)
        {
            flag = (flags.Has("cancelbutton") ? WINDOW_FLAG_CANCEL_BUTTON : 0) | (flags.Has("noeffect") ? WINDOW_FLAG_NO_EFFECT : 0);
        }
        addX = n.drawX;
        addY = n.drawY;
        int w = ownSize ? image?.GetWidth() ?? 0 : n.drawWidth;
        int h = ownSize ? image?.GetHeight() ?? 0 : n.drawHeight;
        n.drawX = addX + (GetGameWidth() - w) / 2;
        n.drawY = addY + (GetGameHeight() - 1 - h) / 2;
        n.drawWidth = w;
        n.drawHeight = h;
        return image;
    }

    // The windows' titles stand on their frames' top edges, over the elements inside the windows.
    private void _drawTitles(Graphics g)
    {
        foreach (LayoutNode n in nodes_)
        {
            if (n.Kind != LayoutNode.KIND.Window || !n.drawn)
            {
                continue;
            }
            if (TitleShown(n) is not string shown)
            {
                continue;
            }
            int size = n.Element!.Int("titlefont", 0, 12);
            g.PushFont(size);
            (int x, int light) = _title(g, n, "titlelight", shown, 226);
            (_, int dark) = _title(g, n, "titledark", shown, 52);
            g.PopFont();
            // Kept for the checks that a title stands clear of what its window holds; only a middle anchor is
            // told apart, as every title of the screens is set.
            int anchor = n.Element!.Int("titlebox", 2, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            int top = (anchor & Graphics.ANCHOR_MIDDLE) != 0 ? -size / 2 : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? -size : 0;
            n.titleCentreX = x;
            n.titleTop = Math.Min(light, dark) + top;
            n.titleBottom = Math.Max(light, dark) + top + size;
        }
    }

    /// <summary>
    /// The title a window element shows: its text or variable in the language's words, followed by the
    /// page shown and the page count where the window numbers its pages; none for a window without one.
    /// </summary>
    internal string? TitleShown(LayoutNode n)
    {
        ArgumentNullException.ThrowIfNull(n);
        string? title = n.valueVariable >= 0 ? VarText(n.valueVariable) : n.text;
        if (string.IsNullOrEmpty(title))
        {
            return null;
        }
        if (!ReferenceEquals(title, n.fill.source))
        {
            n.fill.source = title;
            n.fill.text = LT(title) ?? "";
        }
        string shown = n.fill.text!;
        return maxPage_ > 0 && n.Element!.Get("pagenumber") != null ? _pagedTitle(shown) : shown;
    }

    // Titles followed by the page shown and the page count, made once for each page.
    private readonly Dictionary<(string, int, int), string> pagedTitles_ = new Dictionary<(string, int, int), string>();

    /// <summary>A window's title followed by " ", the page shown (from 1), " / " and the page count.</summary>
    private string _pagedTitle(string title)
    {
        if (!pagedTitles_.TryGetValue((title, pageNum_, maxPage_), out string? text))
        {
            text = title + " " + (pageNum_ + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + " / "
                + maxPage_.ToString(System.Globalization.CultureInfo.InvariantCulture);
            pagedTitles_[(title, pageNum_, maxPage_)] = text;
        }
        return text;
    }

    // One pass of a window's title, in its box from the screen's left and the window's top; where it was drawn.
    private (int x, int y) _title(Graphics g, LayoutNode n, string pass, string title, int grey)
    {
        LayoutElement e = n.Element!;
        LayoutProperty? p = e.Get(pass);
        int r = p?.Int(0) ?? grey, gr = p?.Int(1) ?? grey, b = p?.Int(2) ?? grey;
        int x = leftX_ + (p?.Int(3) ?? 45), y = n.drawY + (p?.Int(4) ?? 14);
        int bw = e.Int("titlebox", 0, 150), bh = e.Int("titlebox", 1, 34), anchor = e.Int("titlebox", 2, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        g.SetColor(_argb(r, gr, b, 255));
        int at = x + _inBox(anchor, bw, true), down = y + _inBox(anchor, bh, false);
        g.DrawString(title, at, down, anchor);
        return (at, down);
    }

    // Where an anchor's point stands in a box.
    private static int _inBox(int anchor, int size, bool across)
    {
        int centre = across ? Graphics.ANCHOR_CENTER : Graphics.ANCHOR_MIDDLE;
        int far = across ? Graphics.ANCHOR_RIGHT : Graphics.ANCHOR_BOTTOM;
        return (anchor & centre) != 0 ? size / 2 : (anchor & far) != 0 ? size : 0;
    }

    // ---- pictures ----

    private static void _drawImage(Graphics g, LayoutNode n, KeyFrame? current)
    {
        Image? image = _image(n, current);
        if (image == null)
        {
            return;
        }
        int sw = n.swidth != -1 ? n.swidth : image.GetWidth(), sh = n.sheight != -1 ? n.sheight : image.GetHeight();
        int flip = current?.FlipMode ?? n.flipMode;
        if (flip == 0)
        {
            g.DrawScaledImage(image, n.drawX, n.drawY, n.drawWidth, n.drawHeight, n.u, n.v, sw, sh);
            return;
        }
        // The renderer mirrors a picture about the middle of the rectangle it fills, so it stays in the
        // element's box; a turn of the whole matrix would mirror the position too.
        int before = g.GetFlipMode();
        g.SetFlipMode(flip);
        try
        {
            g.DrawScaledImage(image, n.drawX, n.drawY, n.drawWidth, n.drawHeight, n.u, n.v, sw, sh);
        }
        finally
        {
            g.SetFlipMode(before);
        }
    }

    private void _drawSprite(Graphics g, LayoutNode n, KeyFrame? current)
    {
        ResourceManager? pack = LayoutPacks.Get(n.pack);
        if (pack == null)
        {
            return;
        }
        int seb = current != null && current.SebId != -1 ? current.SebId : n.sebId;
        int frame = n.valueVariable >= 0 ? (int)_number(n) : current != null && !current.isAutoAnimation && n.animateEvery == 0 ? current.sebFrame : n.frame;
        int image = current != null && current.ImageId != -1 ? current.ImageId : n.imageId;
        int flip = current?.FlipMode ?? n.flipMode;
        // A sequence mirrors about its base point, so a mirrored one starts from the box's right edge and
        // stays in the element's box, where its touch area is.
        int x = flip == Graphics.FLIP_HORIZONTAL ? n.drawX + n.drawWidth : n.drawX;
        if (n.layerImages != null)
        {
            SebImage.Draw(pack, g, x, n.drawY, seb, frame, n.layerImages, n.scale, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, flip, null);
            return;
        }
        SebImage.Draw(pack, g, x, n.drawY, seb, frame, image, -1, n.scale, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, flip);
    }

    private void _drawGauge(Graphics g, LayoutNode n)
    {
        Gauge gauge = n.gauge!;
        // A fill held in a float variable is a fraction; through the whole-number road it would only ever be empty or full.
        gauge.SetValue(n.valueVariable >= 0 && n.valueType == LayoutVariable.TYPE.Float ? floats_[n.valueVariable] : _number(n));
        gauge.SetPos(n.drawX, n.drawY);
        gauge.SetWidth(n.drawWidth);
        gauge.SetHeight(n.drawHeight);
        gauge.SetAlpha(n.drawAlpha);
        gauge.Draw(g);
    }

    private long _number(LayoutNode n)
    {
        if (n.valueVariable < 0)
        {
            return n.value;
        }
        return n.valueType == LayoutVariable.TYPE.Float ? (long)floats_[n.valueVariable] : ints_[n.valueVariable];
    }

    private void _drawPattern(Graphics g, LayoutNode n)
    {
        _advancePattern(n);
        Image? image = LayoutPacks.GetImage(n.pack, n.imageId);
        if (image == null || image.GetWidth() <= 0 || image.GetHeight() <= 0)
        {
            return;
        }
        int iw = image.GetWidth(), ih = image.GetHeight();
        float startX = -(n.patternAutoMovePlusX % iw), startY = -(n.patternAutoMovePlusY % ih);
        int columns = n.drawWidth / iw, rows = n.drawHeight / ih;
        if ((long)(columns + 3) * (rows + 4) > MAX_PATTERN_TILES)
        {
            // A tile of a few pixels over a whole screen would cost tens of thousands of draws a frame.
            return;
        }
        g.PushClip();
        g.ClipRectMapped(n.drawX, n.drawY, n.drawWidth, n.drawHeight, false);
        float saved = Graphics.GetImageExpand();
        Graphics.SetImageExpand(Shape.ExpandNineSlice);
        try
        {
            for (int row = -2; row <= rows + 1; row++)
            {
                for (int column = -1; column <= columns + 1; column++)
                {
                    if (!IsVisibleImagePattern(n.Uid, column, row, columns, rows))
                    {
                        continue;
                    }
                    g.DrawImage(image, n.drawX + startX + column * iw, n.drawY + startY + row * ih);
                }
            }
        }
        finally
        {
            Graphics.SetImageExpand(saved);
            g.PopClip();
        }
    }

    // A shape's colour carries the element's alpha only where no operator blends it already: under
    // operators 1 and 2 the render mode weighs the shape by the alpha, and an alpha in the colour as well
    // made a half-clear backdrop a quarter one.
    private static int _ownAlpha(LayoutNode n, int alpha) => n.op == 1 || n.op == 2 ? 255 : alpha;

    private void _drawBox(Graphics g, LayoutNode n, int alpha)
    {
        LayoutProperty? colours = n.Element!.Get("colours");
        if (colours == null)
        {
            return;
        }
        int[] argb = _colours(n, colours, _ownAlpha(n, alpha));
        Shape.DrawBox(g, n.drawX, n.drawY, n.drawWidth, n.drawHeight, !n.unfilled, argb);
    }

    // The box's colours as the layout gives them, made once per element, and as last drawn at an alpha below
    // full: each colour's own alpha weighed by the element's.
    private readonly Dictionary<LayoutNode, (int[] Own, int[] Shown, int Alpha)> boxColours_ = new Dictionary<LayoutNode, (int[], int[], int)>();

    private int[] _colours(LayoutNode n, LayoutProperty colours, int alpha)
    {
        if (!boxColours_.TryGetValue(n, out var kept))
        {
            var own = new int[colours.Count];
            for (int i = 0; i < own.Length; i++)
            {
                own[i] = colours.Int(i);
            }
            kept = (own, new int[own.Length], -1);
            boxColours_[n] = kept;
        }
        alpha = System.Math.Clamp(alpha, 0, 255);
        if (alpha == 255)
        {
            return kept.Own;
        }
        if (kept.Alpha != alpha)
        {
            for (int i = 0; i < kept.Own.Length; i++)
            {
                int c = kept.Own[i];
                kept.Shown[i] = (int)((uint)c >> 24) * alpha / 255 << 24 | (c & 0xFFFFFF);
            }
            boxColours_[n] = kept with { Alpha = alpha };
        }
        return kept.Shown;
    }

    private static void _drawRect(Graphics g, LayoutNode n, int alpha)
    {
        int colour = _argb(n.red, n.green, n.blue, alpha);
        if ((colour & unchecked((int)0xFF000000)) == 0)
        {
            // A rectangle of no opacity (the invisible box a group of elements stands in) changes no pixel
            // under any of the renderer's blends, which all weigh the source by its alpha, and writes no
            // depth or stencil; its children still stand in it, as it was placed before it is drawn.
            return;
        }
        if (n.unfilled)
        {
            g.DrawRect(n.drawX, n.drawY, n.drawWidth, n.drawHeight, colour);
        }
        else
        {
            g.FillRect(n.drawX, n.drawY, n.drawWidth, n.drawHeight, colour);
        }
    }

    // ---- texts ----

    /// <summary>
    /// The element's text as shown: translated, with its variable filling "&lt;0&gt;"; made again only when the
    /// text or the variable changed. None when nothing is to be drawn (a result that is still "&lt;0&gt;").
    /// </summary>
    private string? _filled(LayoutNode n, string? source)
    {
        if (source == null)
        {
            return null;
        }
        LayoutNode.Filled f = n.fill;
        if (row_ >= 0 && n.rowFills != null)
        {
            if (row_ >= n.rowFills.Length)
            {
                System.Array.Resize(ref n.rowFills, Math.Max(row_ + 1, n.rowFills.Length * 2));
            }
            // Each row of a list keeps its own, as the rows' values differ.
            f = n.rowFills[row_] ??= new LayoutNode.Filled();
        }
        // A change of language or of the translation tables makes every kept text again.
        int version = Language.TranslationVersion;
        bool stale = !ReferenceEquals(source, f.source) || version != f.version;
        if (n.valueVariable < 0)
        {
            if (stale)
            {
                f.source = source;
                f.version = version;
                f.text = LT(source);
            }
        }
        else if (n.valueType == LayoutVariable.TYPE.Text)
        {
            string? arg = VarText(n.valueVariable);
            if (stale || !ReferenceEquals(arg, f.arg))
            {
                f.source = source;
                f.version = version;
                f.arg = arg;
                f.text = _filledWith(f, source, arg, version);
            }
        }
        else
        {
            long number = _number(n);
            if (stale || number != f.number)
            {
                f.source = source;
                f.version = version;
                f.number = number;
                f.text = LT(source, number);
            }
        }
        return f.text == "<0>" ? null : f.text;
    }

    /// <summary>
    /// The element's text as characters when it is a number filled into its translated text (a count
    /// that moves every frame): written into the node's own buffer when the number or the text changed,
    /// with no string. The number's digits are not looked up for a translation, as numbers have none.
    /// False for every other text, which <see cref="_filled"/> makes.
    /// </summary>
    // The most arguments an element keeps the texts of; past them it starts again.
    private const int FILLED_ARGS = 64;

    private static string? _filledWith(LayoutNode.Filled f, string source, string? arg, int version)
    {
        if (arg == null)
        {
            return LT(source, arg);
        }
        var kept = f.byArg ??= new Dictionary<string, string?>(FILLED_ARGS, StringComparer.Ordinal);
        if (!ReferenceEquals(f.byArgSource, source) || f.byArgVersion != version || kept.Count >= FILLED_ARGS)
        {
            kept.Clear();
            f.byArgSource = source;
            f.byArgVersion = version;
        }
        if (!kept.TryGetValue(arg, out string? text))
        {
            text = LT(source, arg);
            kept.Add(arg, text);
        }
        return text;
    }

    private bool _filledDigits(LayoutNode n, string? source, out ReadOnlySpan<char> chars)
    {
        chars = default;
        if (source == null || n.valueVariable < 0 || row_ >= 0)
        {
            return false;
        }
        long number = 0;
        char separator = '\0';
        string? written = null;
        switch (n.valueType)
        {
            case LayoutVariable.TYPE.Text:
                if (_textNumber(n.valueVariable, out number))
                {
                    separator = ',';
                }
                else if (!_isSignedDigits(written = VarText(n.valueVariable)))
                {
                    return false;
                }
                break;
            case LayoutVariable.TYPE.Int:
            case LayoutVariable.TYPE.Float:
                number = _number(n);
                separator = '\0';
                break;
            default:
                return false;
        }
        LayoutNode.Digits d = n.digits ??= new LayoutNode.Digits();
        int version = Language.TranslationVersion;
        bool textChanged = !ReferenceEquals(source, d.source) || version != d.version;
        if (textChanged)
        {
            d.source = source;
            d.version = version;
            d.template = source.Length == 0 ? source : LT(source) ?? "";
        }
        if (textChanged || !d.valid || number != d.number || separator != d.separator || !ReferenceEquals(written, d.written))
        {
            d.number = number;
            d.separator = separator;
            d.written = written;
            d.valid = true;
            if (written != null) d.Fill(written);
            else d.Fill(number, separator);
        }
        n.fill.ShowDigits(d);
        chars = d.Chars;
        return true;
    }

    // A text of a sign and digits alone ("+12", "-7"), as a rate or a change is written: it fills its
    // template as a number does, characters for characters, so a value first shown makes no string.
    private static bool _isSignedDigits(string? text)
    {
        if (text == null || text.Length == 0 || text.Length > MyFormBase.MAX_DIGITS)
        {
            return false;
        }
        int first = text[0] == '+' || text[0] == '-' ? 1 : 0;
        if (first == text.Length)
        {
            return false;
        }
        for (int i = first; i < text.Length; i++)
        {
            if (text[i] < '0' || text[i] > '9') return false;
        }
        return true;
    }

    private void _drawText(Graphics g, LayoutNode n, KeyFrame? current)
    {
        string? source = current?.Text ?? n.text;
        int r = current?.Red ?? n.red, gr = current?.Green ?? n.green, b = current?.Blue ?? n.blue;
        int alpha = n.drawAlpha;
        LayoutNode.TEXT_STYLE style = _style(n);
        // The line styles draw a filled number straight from its characters; the others take strings.
        string? text = null;
        ReadOnlySpan<char> chars = default;
        bool line = style != LayoutNode.TEXT_STYLE.Layout && style != LayoutNode.TEXT_STYLE.Box && style != LayoutNode.TEXT_STYLE.Bold;
        if (!line || !_filledDigits(n, source, out chars))
        {
            text = _filled(n, source);
            if (style == LayoutNode.TEXT_STYLE.Layout)
            {
                _drawLaidOut(g, n, text, r, gr, b, alpha);
                return;
            }
            if (preparingTexts_)
            {
                return;
            }
            if (string.IsNullOrEmpty(text))
            {
                return;
            }
        }
        else if (chars.IsEmpty || chars.SequenceEqual("<0>"))
        {
            return;
        }
        int anchor = n.anchor != -1 ? n.anchor : _pointAnchor(n);
        g.PushFont(n.fontSize);
        try
        {
            switch (style)
            {
                case LayoutNode.TEXT_STYLE.Shadow:
                    // An outline colour, where the layout gives one, is the shadow's.
                    LayoutProperty? shade = n.outline;
                    g.SetColor(_argb(shade?.Int(0) ?? SHADOW, shade?.Int(1) ?? SHADOW, shade?.Int(2) ?? SHADOW, alpha));
                    _drawLine(g, text, chars, n.drawX + 1, n.drawY + 1, anchor);
                    g.SetColor(_argb(r, gr, b, alpha));
                    _drawLine(g, text, chars, n.drawX, n.drawY, anchor);
                    break;
                case LayoutNode.TEXT_STYLE.Title:
                    g.SetColor(_argb(226, 226, 226, alpha));
                    _drawLine(g, text, chars, n.drawX + 1, n.drawY + 1, anchor);
                    g.SetColor(_argb(52, 52, 52, alpha));
                    _drawLine(g, text, chars, n.drawX, n.drawY, anchor);
                    break;
                case LayoutNode.TEXT_STYLE.Bold:
                    LayoutProperty? outline = n.outline;
                    g.SetColor(_argb(r, gr, b, alpha));
                    g.DrawStringBold(text, n.drawX, n.drawY,
                        _argb(outline?.Int(0) ?? SHADOW, outline?.Int(1) ?? SHADOW, outline?.Int(2) ?? SHADOW, alpha), anchor);
                    break;
                case LayoutNode.TEXT_STYLE.Box:
                    TextLayout.Draw(g, text, n.drawX, n.drawY, n.drawWidth, n.drawHeight, _argb(r, gr, b, alpha), n.lineSpace,
                        n.anchor != -1 ? n.anchor : Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
                    break;
                default:
                    g.SetColor(_argb(r, gr, b, alpha));
                    _drawLine(g, text, chars, n.drawX, n.drawY, anchor);
                    break;
            }
        }
        finally
        {
            g.PopFont();
        }
    }

    // A line from its string when there is one, else from the characters of a filled number.
    private static void _drawLine(Graphics g, string? text, ReadOnlySpan<char> chars, int x, int y, int anchor)
    {
        if (text != null)
        {
            g.DrawString(text, x, y, anchor);
        }
        else
        {
            g.DrawPlainString(chars, x, y, anchor);
        }
    }

    /// <summary>The anchor bits a text element draws with: its own, else those of its anchors in the parent.</summary>
    internal static int TextAnchor(LayoutNode n) => n.anchor != -1 ? n.anchor : _pointAnchor(n);

    // A point text draws with the anchor bits of its anchors in the parent (18 top-centre, 34 middle-centre …),
    // read from the node's own copy of its element's anchors.
    private static int _pointAnchor(LayoutNode n)
    {
        int h = (LayoutElement.H)n.anchorH switch
        {
            LayoutElement.H.Left => Graphics.ANCHOR_LEFT,
            LayoutElement.H.Centre => Graphics.ANCHOR_CENTER,
            _ => Graphics.ANCHOR_RIGHT,
        };
        int v = (LayoutElement.V)n.anchorV switch
        {
            LayoutElement.V.Top => Graphics.ANCHOR_TOP,
            LayoutElement.V.Middle => Graphics.ANCHOR_MIDDLE,
            _ => Graphics.ANCHOR_BOTTOM,
        };
        return h | v;
    }

    private void _drawLaidOut(Graphics g, LayoutNode n, string? text, int r, int gr, int b, int alpha)
    {
        // The update laid out and revealed what this step shows of the screens it placed; a list's rows,
        // and a screen no update placed, are laid out as they are drawn.
        int pass = _placePass();
        MyTextLayout? layout = row_ < 0 && pass >= 0 && n.laidOutIn == pass ? n.textLayout : _layOut(n, text, alpha);
        if (layout == null)
        {
            return;
        }
        if (IsBlur || text == null)
        {
            return;
        }
        int colour = _argb(r, gr, b, alpha);
        if (layout.GetColor() != colour)
        {
            layout.SetColor(colour);
        }
        if (preparingTexts_)
        {
            layout.Prepare(g);
            return;
        }
        // The text's own spacing is its layout's: the drawing context's stays as every other text expects
        // it (setting it to nothing here left every plain text of several lines drawn after on one line).
        layout.Draw(g, n.drawX, n.drawY, -1, -1);
    }

    // Sets the element's text (in this row, when a list draws it) into its layout and takes its reveal one
    // step further; the layout, or null for an element without one.
    private MyTextLayout? _layOut(LayoutNode n, string? text, int alpha)
    {
        MyTextLayout? layout = n.textLayout;
        string? old = n.oldTextLayoutText;
        bool inRow = row_ >= 0 && n.rowTextLayouts != null;
        if (inRow)
        {
            if (row_ >= n.rowTextLayouts!.Length)
            {
                int room = Math.Max(row_ + 1, n.rowTextLayouts.Length * 2);
                System.Array.Resize(ref n.rowTextLayouts, room);
                System.Array.Resize(ref n.rowOldTexts, room);
            }
            layout = n.rowTextLayouts![row_] ??= _rowLayout(n);
            old = n.rowOldTexts![row_];
        }
        if (layout == null)
        {
            return null;
        }
        string shown = _outlined(n, text ?? "", alpha);
        if (!ReferenceEquals(shown, old) && shown != old)
        {
            layout.SetText(shown);
            layout.SetAnchor(n.anchor == -1 ? Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP : n.anchor);
            layout.SetSize(n.width, n.height);
            if (!n.reveal)
            {
                layout.Flush();
            }
            if (inRow)
            {
                n.rowOldTexts![row_] = shown;
            }
            else
            {
                n.oldTextLayoutText = shown;
            }
        }
        if (n.reveal)
        {
            layout.Frame();
        }
        return layout;
    }

    // The text in the outline markup the layout asks for, made again only when the text or alpha changed.
    private static string _outlined(LayoutNode n, string text, int alpha)
    {
        LayoutProperty? outline = n.outline;
        if (outline == null || text.Length == 0)
        {
            return text;
        }
        if (!ReferenceEquals(text, n.markupSource) || alpha != n.markupAlpha)
        {
            n.markupSource = text;
            n.markupAlpha = alpha;
            n.markup = "<bo=" + outline.Int(0) + ", " + outline.Int(1) + ", " + outline.Int(2) + ", " + alpha + " >" + text + "</bo>";
        }
        return n.markup!;
    }

    // ---- emitters ----

    private void _updateEmitter(LayoutNode n)
    {
        LayoutElement e = n.Element!;
        List<Particle> particles = n.listParticles!;
        // The element's lines are fixed once read: its emitting rate is read from them once.
        if (n.emitterInterval == 0)
        {
            n.emitterMax = e.Int("max", 0, 4);
            n.emitterInterval = Math.Max(1, e.Int("interval", 0, 20));
        }
        int max = n.emitterMax, interval = n.emitterInterval;
        if (particles.Count <= max - 1 && loopCounterEx_ % interval == 0)
        {
            float radian = (float)(MyFormEditor.CosmeticRandom.Get(0, 360) * Math.PI / 180.0);
            int child = MyFormEditor.CosmeticRandom.Get(e.Int("children", 0, 0), e.Int("children", 1, 0));
            Stack<Particle> spare = n.spareParticles ??= new Stack<Particle>();
            int life = e.Int("life", 0, 30), rotate = e.Int("targets", 0, 0), scale = e.Int("targets", 1, 100), alpha = e.Int("targets", 2, 255);
            int endX = e.Int("end", 0, 0), endY = e.Int("end", 1, 0);
            particles.Add(spare.Count > 0
                ? spare.Pop().Restart(-1, -1, radian, life, rotate, scale, alpha, child, endX, endY)
                : new Particle(-1, -1, radian, life, rotate, scale, alpha, child, endX, endY));
        }
        foreach (Particle p in particles)
        {
            p.Update();
        }
    }

    private void _drawEmitter(Graphics g, LayoutNode n)
    {
        List<Particle> particles = n.listParticles!;
        LayoutElement e = n.Element!;
        int life = e.Int("life", 0, 30);
        bool rotated = n.rotRate != 0;
        if (rotated)
        {
            g.PushMatrix(_matrix().SetRotate(n.rotRate, n.drawX + e.Int("pivot", 0, 0), n.drawY + e.Int("pivot", 1, 0)));
        }
        try
        {
            foreach (Particle p in particles)
            {
                if (p.StartX == -1 && p.StartY == -1)
                {
                    p.SetStartPos(n.drawX, n.drawY);
                }
                if (p.PassageFrame >= life)
                {
                    continue;
                }
                int x = p.StartX + (int)(p.Sin * MyMath.GetPosConstSpeed(life, p.PassageFrame, 0, n.drawWidth));
                int y = p.StartY + (int)(p.Cos * MyMath.GetPosConstSpeed(life, p.PassageFrame, 0, n.drawHeight));
                DrawEmitter(g, n, x, y, p);
            }
        }
        finally
        {
            if (rotated)
            {
                g.PopMatrix();
            }
        }
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            if (particles[i].PassageFrame >= life)
            {
                // Kept for the emitter's next particle.
                (n.spareParticles ??= new Stack<Particle>()).Push(particles[i]);
                particles.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// One particle of an emitter: the emitter's child element whose uid is the particle's child id,
    /// drawn at (<paramref name="x"/>, <paramref name="y"/>) scaled, faded and turned as the particle says.
    /// </summary>
    protected virtual void DrawEmitter(Graphics g, LayoutNode emitter, int x, int y, Particle particle)
    {
        LayoutNode? child = _emitterChild(emitter, particle.ChildId);
        Image? image = child != null ? LayoutPacks.GetImage(child.pack, child.imageId) : null;
        if (child == null || image == null)
        {
            return;
        }
        int w = child.width * particle.Scale / 100, h = child.height * particle.Scale / 100;
        int alpha = (int)(particle.GetAlpha(child.alpha / 255f) * 255);
        g.PushRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        g.PushMatrix(_matrix().SetRotate(particle.Rotate, x, y));
        int sw = child.swidth != -1 ? child.swidth : image.GetWidth(), sh = child.sheight != -1 ? child.sheight : image.GetHeight();
        g.DrawScaledImage(image, x - w / 2, y - h / 2, w, h, child.u, child.v, sw, sh);
        g.PopMatrix();
        g.PopRenderMode();
    }

    /// <summary>The emitter's child element that a particle with this child id shows; none when it has none.</summary>
    protected LayoutNode? EmitterChild(LayoutNode emitter, int uid) => _emitterChild(emitter, uid);

    // The first child of the emitter with the uid; the layout's elements and their parents are fixed once read.
    private LayoutNode? _emitterChild(LayoutNode emitter, int uid)
    {
        Dictionary<int, LayoutNode?> children = emitter.emitterChildren ??= new Dictionary<int, LayoutNode?>();
        if (!children.TryGetValue(uid, out LayoutNode? child))
        {
            foreach (LayoutNode c in nodes_)
            {
                if (c.Uid == uid && c.Parent >= 0 && nodes_[c.Parent] == emitter)
                {
                    child = c;
                    break;
                }
            }
            children[uid] = child;
        }
        return child;
    }

    // ---- modules ----

    private void _drawModule(Graphics g, LayoutNode n)
    {
        SubFormEx? module = _module(n);
        if (module == null)
        {
            return;
        }
        module.leftX = n.drawX;
        module.topY = n.drawY;
        module.Draw(g);
    }

    // The screen the module element embeds, made and set up the first time the element shows: one for
    // each row where the element stands in a list's rows. A module whose frame the layout binds is held
    // at that frame for each draw and place.
    private SubFormEx? _module(LayoutNode n)
    {
        bool inRow = row_ >= 0 && n.inList >= 0;
        SubFormEx? module = inRow ? (n.rowModules != null && row_ < n.rowModules.Length ? n.rowModules[row_] : null) : n.module;
        if (module == null)
        {
            module = _makeModule(n);
            if (module == null)
            {
                return null;
            }
            if (inRow)
            {
                if (n.rowModules == null || row_ >= n.rowModules.Length)
                {
                    System.Array.Resize(ref n.rowModules, Math.Max(row_ + 1, (n.rowModules?.Length ?? 0) * 2));
                }
                n.rowModules![row_] = module;
            }
            else
            {
                n.module = module;
            }
        }
        if (n.valueVariable >= 0)
        {
            module.SetCurrentTimeLineFrame((int)_number(n), false);
        }
        return module;
    }

    private SubFormEx? _makeModule(LayoutNode n)
    {
        SubFormEx? module = MakeModule(n);
        if (module == null)
        {
            return null;
        }
        module.Init();
        module.IsPlayTimeLine = true;
        if (module.KeyFocus_ != null)
        {
            module.KeyFocus_.IsVisible = false;
            module.KeyFocus_.IsEnable = false;
        }
        module.IsModule = true;
        OnInitModule(n, module);
        return module;
    }

    // ---- hooks the rules class fills ----

    /// <summary>
    /// A character element asks its screen to draw a person at its place (<paramref name="data"/>):
    /// <paramref name="hook"/> is the hook's id, which the generated class names in its <c>Hook</c> ids.
    /// </summary>
    protected virtual void OnDrawHook(int hook, OnDrawData data)
    {
    }

    /// <summary>
    /// The screen a module element embeds, made the first time the element shows: the module's layout shown without
    /// rules unless the rules class makes its own; none leaves the element empty.
    /// </summary>
    protected virtual SubFormEx? MakeModule(LayoutNode module) =>
        module.Element?.Word("screen") is string screen ? MyFormEditor.LayoutScreens.Find(screen)?.Make() : null;

    /// <summary>The screen of the module element <paramref name="node"/> was just made and set up.</summary>
    protected virtual void OnInitModule(LayoutNode node, SubFormEx module)
    {
    }

    /// <summary>Whether one tile of a pattern element is drawn.</summary>
    protected virtual bool IsVisibleImagePattern(int uid, int chipX, int chipY, int maxChipX, int maxChipY) => true;
}
