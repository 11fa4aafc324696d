/*
 * Draws boxes, text, textures, buttons and text fields the moment they are called, adding the
 * innermost group's origin to positions and leaving clipping to the device's scissor. Groups form
 * a stack whose top entry supplies both that origin and the clip rectangle, so BeginGroup and
 * EndGroup calls must pair up. Controls keep no object of their own: each call polls the input,
 * compares its name with the shared pressed and focused names, then draws. One caret and one
 * scroll offset serve whichever text field has focus. Frame numbers stop a click or edit from
 * being applied twice when the same controls are called repeatedly in a frame.
 */
using System;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>The immediate GUI layer drawn through a graphics device.</summary>
public sealed class ImmediateGui : IImmediateGui
{
    /// <summary>
    /// X and Y are the group's true corner in window pixels, even when that corner lies outside the
    /// enclosing clip. The Clip values are whole pixels, already intersected with the enclosing
    /// groups.
    /// </summary>
    private readonly record struct Group(float X, float Y, int ClipX, int ClipY, int ClipW, int ClipH);

    private readonly IGraphicsDevice graphics_;
    private readonly ITextRenderer text_;
    private readonly IInput input_;
    /// <summary>
    /// Stack of open groups; only the first groupCount_ entries are live, and the array doubles
    /// when full.
    /// </summary>
    private Group[] groups_ = new Group[8];
    private int groupCount_;
    private Material? boxMaterial_;
    private Material? textureMaterial_;
    private Material? opaqueTextureMaterial_;
    /// <summary>
    /// Name of the button the mouse went down on, held until a release is handled; null when there
    /// is none.
    /// </summary>
    private string? pressed_;
    private string? focused_;
    /// <summary>
    /// Tells a focused text field from another focused control; TextField sets it again on each
    /// call while it has focus.
    /// </summary>
    private bool focusIsField_;
    /// <summary>
    /// Frame of the last reported click, shared by all buttons; -1 lets frame 0 count.
    /// </summary>
    private long clickFrame_ = -1;
    /// <summary>
    /// Frame in which typing was last applied, so repeated calls in one frame do not insert the
    /// same characters again.
    /// </summary>
    private long editFrame_ = -1;
    /// <summary>
    /// UTF-16 index in the focused field's text. It may exceed the text's length until TextField
    /// clamps it.
    /// </summary>
    private int caret_;
    /// <summary>
    /// Pixels by which the focused field's text is moved left to keep the caret visible.
    /// </summary>
    private float scroll_;

    /// <summary>Makes the GUI layer over the given services.</summary>
    public ImmediateGui(IGraphicsDevice graphics, ITextRenderer text, IInput input)
    {
        graphics_ = graphics ?? throw new ArgumentNullException(nameof(graphics));
        text_ = text ?? throw new ArgumentNullException(nameof(text));
        input_ = input ?? throw new ArgumentNullException(nameof(input));
    }

    // ---------------------------------------------------------------- groups

    /// <inheritdoc/>
    public int GroupDepth => groupCount_;

    /// <inheritdoc/>
    public Vector2 GroupOrigin => groupCount_ == 0 ? Vector2.Zero : new Vector2(groups_[groupCount_ - 1].X, groups_[groupCount_ - 1].Y);

    /// <inheritdoc/>
    public void BeginGroup(float x, float y, float width, float height)
    {
        var o = GroupOrigin;
        float ax = o.X + x, ay = o.Y + y;
        // Edges round outward so partly covered pixels stay visible: x 10.5 with width 20 clips
        // from 10 to 31. Negative sizes count as zero.
        int l = (int)MathF.Floor(ax), t = (int)MathF.Floor(ay), r = (int)MathF.Ceiling(ax + Math.Max(0, width)), b = (int)MathF.Ceiling(ay + Math.Max(0, height));
        if (groupCount_ > 0)
        {
            ref readonly var p = ref groups_[groupCount_ - 1];
            l = Math.Max(l, p.ClipX); t = Math.Max(t, p.ClipY);
            r = Math.Min(r, p.ClipX + p.ClipW); b = Math.Min(b, p.ClipY + p.ClipH);
        }
        if (groupCount_ == groups_.Length) Array.Resize(ref groups_, groups_.Length * 2);
        // The origin stays unclipped, so content keeps its place when the parent cuts the group
        // off. Without overlap the size becomes 0: a parent ending at 100 and a child starting at
        // 120 give r - l = -20, stored as 0.
        groups_[groupCount_++] = new Group(ax, ay, l, t, Math.Max(0, r - l), Math.Max(0, b - t));
        _applyClip();
    }

    /// <inheritdoc/>
    public void EndGroup()
    {
        if (groupCount_ == 0) return;
        groupCount_--;
        _applyClip();
    }

    /// <inheritdoc/>
    public void EndAllGroups()
    {
        if (groupCount_ == 0) return;
        groupCount_ = 0;
        _applyClip();
    }

    /// <summary>
    /// Must run after each change of groupCount_, since the device keeps the last scissor it was
    /// given.
    /// </summary>
    private void _applyClip()
    {
        if (groupCount_ == 0) { graphics_.DisableScissor(); return; }
        ref readonly var g = ref groups_[groupCount_ - 1];
        graphics_.SetScissor(g.ClipX, g.ClipY, g.ClipW, g.ClipH);
    }

    // ---------------------------------------------------------------- drawing

    /// <inheritdoc/>
    public void Box(float x, float y, float width, float height, Vector4 color)
    {
        // A fully transparent colour draws nothing, which is how a style without a background is
        // skipped.
        if (color.W <= 0) return;
        var o = GroupOrigin;
        graphics_.SetPass(boxMaterial_ ??= new Material(graphics_.DefaultShader) { Name = "gui-box" });
        graphics_.DrawQuad(o.X + x, o.Y + y, width, height, 0, 0, 1, 1, color);
    }

    /// <inheritdoc/>
    public void Label(float x, float y, float width, float height, string text, GuiStyle style)
    {
        ArgumentNullException.ThrowIfNull(style);
        Box(x, y, width, height, style.Background);
        _text(x, y, width, height, text, style, 0);
    }

    /// <summary>
    /// Takes layout from the style, so a label wraps when WordWrap is set. TextField calls the
    /// longer overload to override alignment, padding and wrapping.
    /// </summary>
    private void _text(float x, float y, float width, float height, string? text, GuiStyle style, float shift) =>
        _text(x, y, width, height, text, style, shift, style.Alignment, style.Padding, style.WordWrap);

    private void _text(float x, float y, float width, float height, string? text, GuiStyle style, float shift, TextAlignment alignment, float pad, bool wrap)
    {
        if (string.IsNullOrEmpty(text)) return;
        int size = Math.Max(1, style.FontSize);
        int th = text_.LineHeight(size);
        int extra = style.Bold ? 1 : 0;
        // The arithmetic below needs TextAlignment numbered row by row, left to right: value 5
        // gives column 2 (right) and row 1 (middle).
        int a = (int)alignment;
        var o = GroupOrigin;
        var textStyle = style.Bold ? TextStyle.Bold : TextStyle.Plain;
        if (!wrap)
        {
            int tw = text_.MeasureString(text, size) + extra;
            float tx = (a % 3) switch { 0 => x + pad, 1 => x + (width - tw) * 0.5f, _ => x + width - pad - tw };
            float ty = (a / 3) switch { 0 => y + pad, 1 => y + (height - th) * 0.5f, _ => y + height - pad - th };
            text_.DrawString(graphics_, text, o.X + tx - shift, o.Y + ty, size, style.TextColor, textStyle);
            return;
        }
        float avail = Math.Max(1, width - 2 * pad - extra);
        int lines = 0;
        // A first pass only counts lines, because middle and bottom alignment need the total
        // height before the first line is drawn. A line feed at the very end adds no empty line.
        for (int start = 0; start < text.Length; lines++) _nextLine(text, start, size, avail, out _, out start);
        float total = lines * th;
        float top = (a / 3) switch { 0 => y + pad, 1 => y + (height - total) * 0.5f, _ => y + height - pad - total };
        int line = 0;
        for (int start = 0; start < text.Length; line++)
        {
            int begin = start;
            _nextLine(text, begin, size, avail, out int end, out start);
            var span = text.AsSpan(begin, end - begin);
            int tw = text_.MeasureString(span, size) + extra;
            float tx = (a % 3) switch { 0 => x + pad, 1 => x + (width - tw) * 0.5f, _ => x + width - pad - tw };
            text_.DrawString(graphics_, span, o.X + tx - shift, o.Y + top + line * th, size, style.TextColor, textStyle);
        }
    }

    /// <summary>One wrapped line from start: its end (exclusive) and where the next line starts.</summary>
    private void _nextLine(string text, int start, int size, float avail, out int end, out int next)
    {
        float w = 0;
        int i = start;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n') { end = i; next = i + 1; return; }
            int len = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;
            float adv = text_.MeasureString(text.AsSpan(i, len), size);
            // The i > start test puts at least one character on each line, so the callers' loops
            // advance even when a character is wider than the space. With 10-pixel characters and
            // 25 available, the third would reach 30 and starts the next line.
            if (w + adv > avail && i > start) { end = i; next = i; return; }
            w += adv;
            i += len;
        }
        end = i;
        next = i;
    }

    /// <inheritdoc/>
    public void DrawTexture(float x, float y, float width, float height, Texture texture, float u0, float v0, float u1, float v1, Vector4 color, bool alphaBlend = true)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var m = alphaBlend
            ? textureMaterial_ ??= new Material(graphics_.DefaultShader) { Name = "gui-texture" }
            : opaqueTextureMaterial_ ??= new Material(graphics_.DefaultShader) { Name = "gui-texture-opaque", State = RenderState.Opaque };
        graphics_.SetPass(m);
        graphics_.SetTexture(texture);
        var o = GroupOrigin;
        graphics_.DrawQuad(o.X + x, o.Y + y, width, height, u0, v0, u1, v1, color);
        // Unbinds the texture so it is not left set for later draws.
        graphics_.SetTexture(null);
    }

    // ---------------------------------------------------------------- controls

    /// <inheritdoc/>
    public bool Button(string name, float x, float y, float width, float height, string text, GuiStyle style)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(style);
        bool over = _over(x, y, width, height);
        // Pressing a button also takes keyboard focus away from a text field.
        if (over && input_.IsButtonPressed(0)) { pressed_ = name; _focus(name, false); }
        bool clicked = false;
        if (pressed_ == name && input_.IsButtonReleased(0))
        {
            // If press and release fall in the same frame, a second call in that frame sets
            // pressed_ again; the frame check keeps it from reporting another click.
            if (over && clickFrame_ != graphics_.FrameCount) { clicked = true; clickFrame_ = graphics_.FrameCount; }
            pressed_ = null;
        }
        var bg = (over || pressed_ == name) && style.ActiveBackground.W > 0 ? style.ActiveBackground : style.Background;
        Box(x, y, width, height, bg);
        _text(x, y, width, height, text, style, 0);
        return clicked;
    }

    /// <inheritdoc/>
    public string TextField(string name, float x, float y, float width, float height, string text, GuiStyle style, int maxLength = 0)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(style);
        text ??= "";
        bool over = _over(x, y, width, height);
        if (input_.IsButtonPressed(0))
        {
            // A click on a newly focused field puts the caret at the end; clicking an already
            // focused field leaves the caret alone. A press outside drops focus only if this field
            // still holds it, so another field that has just taken it keeps it.
            if (over) { if (focused_ != name) { _focus(name, true); caret_ = text.Length; } }
            else if (focused_ == name) _focus(null, false);
        }
        bool focused = focused_ == name;
        if (focused)
        {
            focusIsField_ = true;
            // Needed before _edit and the measuring below, as the caller may pass a shorter text
            // than last time.
            caret_ = Math.Clamp(caret_, 0, text.Length);
            if (editFrame_ != graphics_.FrameCount)
            {
                editFrame_ = graphics_.FrameCount;
                text = _edit(text, maxLength);
            }
        }
        var bg = focused && style.ActiveBackground.W > 0 ? style.ActiveBackground : style.Background;
        Box(x, y, width, height, bg);
        int size = Math.Max(1, style.FontSize);
        float inner = Math.Max(1, width - 2 * style.Padding);
        if (focused)
        {
            float cx = text_.MeasureString(text.AsSpan(0, caret_), size);
            // Scrolls just enough to show the one-pixel caret: with inner 100 and cx 130, scroll_
            // becomes 31 and the caret sits at 99. Moving back to cx 20 then sets scroll_ to 20,
            // placing it at the left edge.
            if (cx - scroll_ > inner - 1) scroll_ = cx - inner + 1;
            if (cx - scroll_ < 0) scroll_ = cx;
        }
        float shift = focused ? scroll_ : 0;
        // The group cuts off text scrolled past the field's sides and already includes the
        // horizontal padding, hence the zero padding passed to _text.
        BeginGroup(x + style.Padding, y, inner, height);
        // While editing, the text starts at the left so that the caret can follow it.
        var align = focused ? TextAlignment.MiddleLeft : style.Alignment;
        _text(0, 0, inner, height, text, style, shift, align, 0, false);
        // Blinks the caret: ten frames shown, ten hidden.
        if (focused && (graphics_.FrameCount / 10) % 2 == 0)
        {
            float cx = text_.MeasureString(text.AsSpan(0, caret_), size) - shift;
            int th = text_.LineHeight(size);
            Box(cx, (height - th) * 0.5f, 1, th, style.TextColor);
        }
        EndGroup();
        return text;
    }

    /// <summary>
    /// Expects caret_ within the text, and returns the new text with caret_ moved to match.
    /// Surrogate pairs are deleted and stepped over as one character, so backspace after a pair
    /// removes two UTF-16 units.
    /// </summary>
    private string _edit(string text, int maxLength)
    {
        if (input_.IsKeyPressed(KeyCode.Backspace) && caret_ > 0)
        {
            int len = caret_ >= 2 && char.IsLowSurrogate(text[caret_ - 1]) && char.IsHighSurrogate(text[caret_ - 2]) ? 2 : 1;
            text = text.Remove(caret_ - len, len);
            caret_ -= len;
        }
        if (input_.IsKeyPressed(KeyCode.Delete) && caret_ < text.Length)
        {
            int len = caret_ + 1 < text.Length && char.IsHighSurrogate(text[caret_]) && char.IsLowSurrogate(text[caret_ + 1]) ? 2 : 1;
            text = text.Remove(caret_, len);
        }
        if (input_.IsKeyPressed(KeyCode.LeftArrow) && caret_ > 0) caret_ -= caret_ >= 2 && char.IsLowSurrogate(text[caret_ - 1]) ? 2 : 1;
        if (input_.IsKeyPressed(KeyCode.RightArrow) && caret_ < text.Length) caret_ += caret_ + 1 < text.Length && char.IsHighSurrogate(text[caret_]) ? 2 : 1;
        if (input_.IsKeyPressed(KeyCode.Home)) caret_ = 0;
        if (input_.IsKeyPressed(KeyCode.End)) caret_ = text.Length;
        // Editing keys first, then the characters typed in the same frame.
        var typed = input_.TypedCharacters;
        if (typed.Length != 0)
        {
            Span<char> buf = stackalloc char[Math.Min(typed.Length, 256)];
            int n = 0;
            for (int i = 0; i < typed.Length && n < buf.Length; i++)
            {
                char c = typed[i];
                // Drops control characters, so the ones keys such as Enter or Backspace may
                // produce never enter the text.
                if (c >= ' ' && c != '\u007F') buf[n++] = c;
            }
            // Only the remaining room is filled: limit 8, length 6 and five typed characters
            // insert two. Text already over the limit is not shortened.
            if (maxLength > 0) n = Math.Min(n, Math.Max(0, maxLength - text.Length));
            if (n > 0)
            {
                text = string.Concat(text.AsSpan(0, caret_), buf[..n], text.AsSpan(caret_));
                caret_ += n;
            }
        }
        return text;
    }

    /// <summary>Caret position in the focused text field (UTF-16 index).</summary>
    public int Caret => caret_;

    /// <inheritdoc/>
    public void FocusControl(string? name) => _focus(name, false);

    private void _focus(string? name, bool isField)
    {
        // A change of focus resets the scroll and sends the caret past any end; the field's next
        // call clamps it to the text length. Focusing the same name again keeps both.
        if (focused_ != name) { scroll_ = 0; caret_ = int.MaxValue; }
        focused_ = name;
        focusIsField_ = name != null && isField;
    }

    /// <inheritdoc/>
    public string? FocusedControl => focused_;

    /// <inheritdoc/>
    public bool IsTextFieldFocused => focused_ != null && focusIsField_;

    private bool _over(float x, float y, float width, float height)
    {
        var p = input_.PointerPosition;
        var o = GroupOrigin;
        float ax = o.X + x, ay = o.Y + y;
        // Left and top edges are inside, right and bottom edges outside, so adjoining controls do
        // not both claim the pointer.
        if (p.X < ax || p.Y < ay || p.X >= ax + width || p.Y >= ay + height) return false;
        if (groupCount_ == 0) return true;
        ref readonly var g = ref groups_[groupCount_ - 1];
        // The part of a control hidden by clipping must not react. Checking the innermost group
        // suffices, because its clip already includes the enclosing ones.
        return p.X >= g.ClipX && p.Y >= g.ClipY && p.X < g.ClipX + g.ClipW && p.Y < g.ClipY + g.ClipH;
    }
}
