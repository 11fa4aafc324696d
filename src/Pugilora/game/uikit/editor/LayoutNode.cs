using System;
using System.Collections.Generic;
using form;
using velmo.quarn;

namespace MyFormEditor;

/// <summary>
/// One element of a running layout screen: the values its layout gave it, which the screen's rules may
/// change through the generated class's field of a named element (<c>ui_.left_button.isVisible</c>), its track and the objects of
/// its kind, and where the last draw placed it, which its children and the screen's rules read.
/// </summary>
public sealed class LayoutNode
{
    /// <summary>
    /// Set while the element's picture stands in a layer kept apart from the screen's walk: the walk places
    /// the element (its children stand in it) and draws nothing of its own.
    /// </summary>
    public bool pictureElsewhere;

    /// <summary>How a text element draws: its line styles, a box of wrapped lines, or a text layout with markup.</summary>
    internal enum TEXT_STYLE
    {
        Unread,
        Plain,
        Shadow,
        Title,
        Bold,
        Box,
        Layout,
    }

    public enum KIND
    {
        Canvas,
        Window,
        NineSlice,
        Image,
        Text,
        Sprite,
        Chara,
        Gauge,
        Number,
        Emitter,
        Pattern,
        Box,
        Rect,
        Line,
        Arrows,
        Module,
        List,
        Balloon,
        Gradient,
    }

    /// <summary>A text as last shown and what it was made from, so that an unchanged text costs nothing.</summary>
    internal sealed class Filled
    {
        public string? source;
        public string? arg;
        // The texts made from the arguments lately filled in (a clock's seconds, a rate, a call), by the
        // argument's characters, while the template and the translations stand: a variable that goes round
        // a few texts fills each of them once, also when its owner makes a text again.
        public System.Collections.Generic.Dictionary<string, string?>? byArg;
        public string? byArgSource;
        public int byArgVersion;
        public long number = long.MinValue;
        public int version;
        private string? text_;
        private Digits? digits_;

        /// <summary>The text as last shown; for a number drawn from its digits, made from them when asked.</summary>
        public string? text
        {
            get => digits_ != null ? digits_.Text : text_;
            set
            {
                text_ = value;
                digits_ = null;
            }
        }

        /// <summary>The element now shows a number drawn from its digits; a text made afterwards is made afresh.</summary>
        public void ShowDigits(Digits digits)
        {
            digits_ = digits;
            source = null;
            text_ = null;
        }
    }

    /// <summary>
    /// A number filled into the element's translated text, as characters: what it was made from, so that
    /// it is written again only when the number, the text or the translations changed.
    /// </summary>
    internal sealed class Digits
    {
        public string? source;
        public int version;
        public string template = "";
        public long number;
        public char separator;
        // The signed number as its variable's text holds it ("+12"), when the text was filled from that.
        public string? written;
        public bool valid;
        private char[] chars_ = new char[32];
        private int length_;
        private string? text_;

        public ReadOnlySpan<char> Chars => chars_.AsSpan(0, length_);

        /// <summary>The characters as a string, made only when something reads the text shown.</summary>
        public string Text => text_ ??= new string(chars_, 0, length_);

        /// <summary>Every "&lt;0&gt;" of the template replaced by the number, as the placeholder filling does.</summary>
        public void Fill(long value, char sep)
        {
            Span<char> digits = stackalloc char[MyFormBase.MAX_DIGITS];
            Fill(digits[..MyFormBase.WriteDigits(value, sep, digits)]);
        }

        /// <summary>Every "&lt;0&gt;" of the template replaced by these characters.</summary>
        public void Fill(ReadOnlySpan<char> digits)
        {
            ReadOnlySpan<char> rest = template;
            length_ = 0;
            text_ = null;
            while (true)
            {
                int at = rest.IndexOf("<0>", StringComparison.Ordinal);
                if (at < 0)
                {
                    _append(rest);
                    return;
                }
                _append(rest[..at]);
                _append(digits);
                rest = rest[(at + 3)..];
            }
        }

        private void _append(ReadOnlySpan<char> part)
        {
            if (length_ + part.Length > chars_.Length)
            {
                System.Array.Resize(ref chars_, System.Math.Max(length_ + part.Length, chars_.Length * 2));
            }
            part.CopyTo(chars_.AsSpan(length_));
            length_ += part.Length;
        }
    }

    public LayoutNode(LayoutElement? element, KIND kind, int uid, int parent)
    {
        Element = element;
        Kind = kind;
        Uid = uid;
        Parent = parent;
        if (element != null)
        {
            anchorH = (int)element.AnchorH;
            anchorV = (int)element.AnchorV;
        }
    }

    // The runtime lays out the fields of one size in the order they are declared, references first and
    // bytes last. The walk of a screen reads the fields below at every frame for every element, hidden
    // ones too, so they are declared ahead of the others of their size and the references it reads
    // after all other references: they then share a few cache lines, where they were spread over the
    // whole object, and the walk waits on fewer of them.

    public KIND Kind { get; }

    public int Uid { get; }

    /// <summary>The parent's place among the screen's nodes; -1 for the screen area.</summary>
    public int Parent { get; }

    /// <summary>The list whose rows draw this element (its place among the nodes); -1 outside lists.</summary>
    public int inList = -1;

    /// <summary>A character element's drawing hook: its place among the layout's hook names; -1 for other kinds.</summary>
    public int hook = -1;

    /// <summary>A number element's frame of the decimal point in its digits' strip; -1 draws none.</summary>
    public int decimalPoint = -1;

    /// <summary>
    /// A number element's own lift of each character (pixels down, negative up) and whether each shows,
    /// for digits that hop in one after another; characters past an array's end stand still and show.
    /// </summary>
    public int[]? charPlusYs;
    public bool[]? charVisible;

    /// <summary>The bool variable that also decides visibility; -1 for none.</summary>
    public int visibleVariable = -1;

    // ---- the element's fields ----

    public int dx;
    public int dy;
    public int width;
    public int height;
    public int alpha = 255;
    public int scale = 100;

    // ---- what the layout fixes, read at every draw ----

    public int op;
    public int touchState = -1;
    // The element's anchors in its parent, taken from its element as it is built: a layout's
    // properties are fixed once it is read.
    internal int anchorH;
    internal int anchorV;

    // ---- the last draw ----

    public int drawX;
    public int drawY;
    public int drawWidth;
    public int drawHeight;
    public int drawAlpha;

    /// <summary>A window's title as drawn last, both passes: the middle of its row across, and its top and bottom rows (bottom excluded).</summary>
    public int titleCentreX;
    public int titleTop;
    public int titleBottom;

    /// <summary>Whether the last draw showed the element.</summary>
    public bool drawn;
    public bool isVisible = true;
    /// <summary>Whether the element covers the whole game area, whatever its size and track say.</summary>
    public bool fullScreen;
    /// <summary>Whether the element stands at its own offset in a view wider than high, whatever its offset says.</summary>
    internal bool landscape;
    /// <summary>Whether a view wider than high shows the element even while it is hidden itself.</summary>
    internal bool landscapeShown;
    public bool press;

    // ---- the element's fields ----

    public int rotRate;
    public string? text;
    public int u;
    public int v;
    public int swidth = -1;
    public int sheight = -1;
    public int imageId = -1;
    public int frame;
    public int loopNum;
    public int flipMode;
    public int sebId = -1;
    public int[]? randImageIds;

    /// <summary>
    /// A sprite's pictures layer by layer (−1 keeps the layer's own), in place of its one image: a person
    /// of the scene in the head and clothes of his record. None draws the frame as the sequence has it.
    /// </summary>
    public int[]? layerImages;

    public MyTextLayout? textLayout;
    public string? oldTextLayoutText;
    /// <summary>The place pass that last laid out and revealed the text, or stepped the balloon: a draw in the same step only shows it.</summary>
    internal int laidOutIn = -1;
    /// <summary>For a laid-out text in a list's rows: one layout and its last text per row.</summary>
    public MyTextLayout?[]? rowTextLayouts;
    public string?[]? rowOldTexts;
    public MyBalloon? balloon;
    public ScrollList? scrollList;
    public bool isEnableScrollListKeyInput;
    /// <summary>A list whose first touch only chooses a row shows the key focus on the chosen row, as the cue that the next touch takes it.</summary>
    public bool isFocusOnTouchChoice;
    public Gauge? gauge;
    public List<Particle>? listParticles;
    internal Stack<Particle>? spareParticles;
    // An emitter's most particles and frames between two, from its element's lines; 0 frames until read.
    internal int emitterMax;
    internal int emitterInterval;

    // An emitter's children by uid, found once: a particle names the child it shows.
    internal Dictionary<int, LayoutNode?>? emitterChildren;
    public float patternAutoMovePlusX;
    public float patternAutoMovePlusY;
    public SubFormEx? module;
    /// <summary>The modules of a module element in a list's rows, one a row, made as each row first shows.</summary>
    public SubFormEx?[]? rowModules;

    // ---- what the layout fixes ----

    /// <summary>The resource pack of the element's picture or sprite sequence, as the pack table numbers them.</summary>
    public int pack = -1;
    public int red;
    public int green;
    public int blue;

    /// <summary>Sets <see cref="red"/>, <see cref="green"/> and <see cref="blue"/> from a colour held as 0xAARRGGBB (its alpha is not read).</summary>
    public void SetRgb(int argb)
    {
        red = (argb >> 16) & 0xFF;
        green = (argb >> 8) & 0xFF;
        blue = argb & 0xFF;
    }
    public int fontSize = 12;
    public int anchor = -1;
    public int lineSpace;
    internal int landscapeDx, landscapeDy;
    public int animateEvery;
    // Whether the element names an animation at all, read once: the parts' check of a frame asks it of
    // every sprite and number of the boxer cards.
    public bool animates;
    public Key.ID keyId = Key.ID.MAX;
    public int customKeyId = (int)surface.CUSTOM_KEY_ID.MAX;
    public int marginLeft, marginRight, marginTop, marginBottom;
    public bool focus = true;
    public bool hideFocusAfterSelect;
    /// <summary>A button of a list's rows: the focus rectangle of each row it stands in, made as the rows are first placed.</summary>
    internal KeyFocusRect?[]? rowFocusRects;
    /// <summary>The variable the element's value comes from (text fill, number, frame, gauge value); -1 for none.</summary>
    public int valueVariable = -1;
    public LayoutVariable.TYPE valueType;

    /// <summary>The list's number among the screen's lists; -1 for other kinds.</summary>
    public int listNumber = -1;

    /// <summary>For a box that clips what stands in it: 1 to its rectangle moved one pixel right and down, 2 to the rectangle itself; 0 for none.</summary>
    internal int clip;

    /// <summary>The rectangle a clipping box clipped to at its last draw.</summary>
    internal int clipX, clipY, clipWidth, clipHeight;

    /// <summary>The clipping boxes the element stands in, outermost first; none outside them.</summary>
    internal int[]? clipChain;

    /// <summary>For a list: the int variable that holds its number of rows; -1 when the grid alone sets it.</summary>
    internal int countVariable = -1;

    /// <summary>For a list: its first page's rows slide in when its page is set.</summary>
    internal bool openEffect;

    /// <summary>For a list: the places of the elements of its row template, in the layout's order.</summary>
    internal int[]? rowTemplate;
    internal Rect? touchRect;
    internal KeyFocusRect? listFocus;

    internal readonly Filled fill = new Filled();
    internal Digits? digits;
    // A text element's style as read from its layout once; Unread until its first draw.
    internal TEXT_STYLE textStyle;
    internal Filled?[]? rowFills;
    internal string? markupSource;
    internal int markupAlpha = -1;
    internal string? markup;

    // Properties the drawing reads every frame, taken from the element once as it is built: a layout's
    // properties are fixed once it is read.
    internal LayoutProperty? outline;
    internal bool reveal;
    internal bool unfilled;
    internal int padding;
    internal int lineWidth = 1;
    internal int value;

    // The references the walk reads of every element, declared after all others (see above).

    /// <summary>The key frames of the element's track; none for an element without one.</summary>
    public List<KeyFrame>? listKeyFrames;

    /// <summary>The layout's element; none for the root canvas.</summary>
    public LayoutElement? Element { get; }

    public override string ToString() => Kind + " " + Uid;
}
