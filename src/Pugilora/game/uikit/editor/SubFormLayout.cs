using System.Collections.Generic;
using MyFormEditor;
using surface;
using velmo.quarn;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The one runtime of the screens made from layout files: it builds a screen's elements from its
/// layout, fills their tracks, sets the screen's flags and timeline, updates the elements once a frame
/// and draws them, parents before children. A screen's rules class derives from it and holds its
/// layout's generated class (<c>SubFormDialog</c>, <c>Fade</c> …), which names what the rules use: the
/// named elements, the layout variables, the timeline's event ids and the drawing hooks. A layout
/// without rules is shown by this class alone.
/// </summary>
public partial class SubFormLayout : SubFormEx
{
    /// <summary>The root canvas, never drawn; its alpha is the screen's.</summary>
    public const int CANVAS_UID = 2;

    private readonly LayoutFile layout_;

    // The root canvas first, then the elements in the layout's order.
    private readonly LayoutNode[] nodes_;

    private readonly string?[] texts_;
    private readonly int[] ints_;
    private readonly bool[] bools_;
    private readonly float[] floats_;

    private readonly bool offscreen_;
    private readonly bool drawsEffects_;
    private readonly bool hasWindow_;
    private readonly bool hasSoft_;
    private readonly SoftLabel.SOFT soft1_ = SoftLabel.SOFT.MAX;
    private readonly SoftLabel.SOFT soft2_ = SoftLabel.SOFT.MAX;
    private readonly bool bgmJingle_;
    private readonly Dictionary<Key.ID, int> keySounds_ = new Dictionary<Key.ID, int>();
    private readonly LayoutNode? message_;
    private readonly Key.STATE screenTouchState_ = Key.STATE.MAX;
    private readonly Key.ID screenTouchKey_ = Key.ID.MAX;
    private readonly int listSound_ = -1;
    private readonly bool hides_;
    private readonly bool resizeTracks_;

    /// <summary>The screen stands upright; refreshed at each draw.</summary>
    public bool isScreenTate_;

    /// <summary>Whether the screen takes input this frame; the base's layout-text flag follows it after each update.</summary>
    public bool isTouchEnableEx_;

    /// <summary>The music cue (or jingle) played at the first update: -2 none, -1 once played.</summary>
    public int bgmId_ = -2;

    /// <summary>
    /// Builds the screen of the layout <paramref name="layoutName"/> (its path below assets/layouts/): its
    /// elements with the layout's values, the variables' defaults, the screen's flags and timeline, and the
    /// elements' tracks. The rules class's constructor runs after this.
    /// </summary>
    public SubFormLayout(string layoutName)
        : this(LayoutLibrary.Get(layoutName))
    {
    }

    /// <summary>A screen of a layout read elsewhere (tests read theirs from text).</summary>
    protected SubFormLayout(LayoutFile layout)
    {
        layout_ = layout;
        nodes_ = new LayoutNode[layout.Elements.Count + 1];
        nodes_[0] = _canvas(layout);
        if (layout.CanvasTrack.Count > 0)
        {
            nodes_[0].listKeyFrames = new List<KeyFrame>(layout.CanvasTrack.Count);
        }
        var index = new Dictionary<int, int>();
        List<string> hooks = layout.HookNames();
        for (int i = 0; i < layout.Elements.Count; i++)
        {
            LayoutElement e = layout.Elements[i];
            index[e.Uid] = i + 1;
            int parent = e.Parent == LayoutElement.SCREEN ? -1 : index[e.Parent];
            nodes_[i + 1] = _node(layout, e, parent);
            if (LayoutFile.HasHook(e) && e.Word("hook") is string hook)
            {
                nodes_[i + 1].hook = hooks.IndexOf(hook);
            }
            hasWindow_ |= nodes_[i + 1].Kind == LayoutNode.KIND.Window;
        }
        _rowTemplates();
        _clipChains();

        var counts = new int[4];
        foreach (LayoutVariable v in layout.Variables)
        {
            counts[(int)v.Type]++;
        }
        texts_ = new string?[counts[(int)LayoutVariable.TYPE.Text]];
        ints_ = new int[counts[(int)LayoutVariable.TYPE.Int]];
        bools_ = new bool[counts[(int)LayoutVariable.TYPE.Bool]];
        floats_ = new float[counts[(int)LayoutVariable.TYPE.Float]];
        foreach (LayoutVariable v in layout.Variables)
        {
            LayoutToken? d = v.Default;
            switch (v.Type)
            {
                case LayoutVariable.TYPE.Text:
                    texts_[v.Index] = d?.Value ?? LT("0");
                    break;
                case LayoutVariable.TYPE.Int:
                    ints_[v.Index] = d?.Int ?? 0;
                    break;
                case LayoutVariable.TYPE.Bool:
                    bools_[v.Index] = d?.Value == "yes";
                    break;
                default:
                    floats_[v.Index] = d?.Float ?? 0f;
                    break;
            }
        }

        // The screen's flags.
        isIncludeKeyInputOnTouch_ = true;
        isScreenTate_ = IsScreenTate();
        bool popup = layout.Word("form", "popup") == "popup";
        isSubForm_ = popup;
        isUseBlur_ = layout.Word("blur", popup ? "on" : "off") == "on";
        offscreen_ = layout.Word("offscreen", popup ? "off" : "on") == "on";
        drawsEffects_ = layout.Setting("effects") != null;
        _effect(layout.Word("open", "none"), true);
        _effect(layout.Word("close", "none"), false);
        isUseFinishProduction_ = layout.Word("production", "on") == "on";
        // A paged screen may name its page count and the keys that turn its pages.
        if (layout.Setting("pages") is LayoutProperty pages && pages.Count == 3)
        {
            maxPage_ = pages.Int(0);
            keyIdPageLeft_ = GameLayoutNames.Parse<Key.ID>(pages.Word(1));
            keyIdPageRight_ = GameLayoutNames.Parse<Key.ID>(pages.Word(2));
        }
        if (layout.Setting("soft") is LayoutProperty soft)
        {
            hasSoft_ = true;
            soft1_ = GameLayoutNames.Parse<SoftLabel.SOFT>(soft.Word(0));
            soft2_ = GameLayoutNames.Parse<SoftLabel.SOFT>(soft.Word(1));
        }
        if (layout.Setting("bgm") is LayoutProperty bgm && bgm.Count == 2)
        {
            bgmId_ = LayoutPacks.Sound(bgm[1]);
            bgmJingle_ = bgm.Word(0) == "jingle";
        }
        foreach (LayoutProperty s in layout.Sounds)
        {
            int cue = LayoutPacks.Sound(s[s.Count - 1]);
            for (int i = 0; i < s.Count - 1; i++)
            {
                if (s.Word(i) == LayoutSchema.LIST_SOUND)
                {
                    listSound_ = cue;
                    continue;
                }
                keySounds_[GameLayoutNames.Parse<Key.ID>(s.Word(i))] = cue;
            }
        }
        hides_ = layout.Setting("hide") != null;
        resizeTracks_ = layout.Word("resize", "none") == "tracks";
        if (layout.Setting("message") is LayoutProperty message)
        {
            message_ = nodes_[index[message.Int(0)]];
        }
        if (layout.Setting("screentouch") is LayoutProperty touch)
        {
            screenTouchState_ = _state(touch.Word(0));
            screenTouchKey_ = GameLayoutNames.Parse<Key.ID>(touch.Word(1));
        }

        // The timeline.
        maxTimeLineEventId = layout.EventNames.Count;
        if (layout.Setting("timeline") is LayoutProperty timeline)
        {
            maxTimeLineFrameNum_ = timeline.Int(0);
            isPlayTimeLine_ = timeline.Count > 1;
            foreach (LayoutFrameEvent ev in layout.Events)
            {
                listFrameEvents_.Add(new MyFrameEvent(ev.Frame, _eventId(ev.Id), _eventId(ev.GotoId), ev.IsStop, ev.IsEnd,
                    ev.Sound is LayoutToken cue ? LayoutPacks.Sound(cue) : -1, ev.WaitFrame >= 0, ev.WaitFrame < 0 ? 0 : ev.WaitFrame, ev.IsJingle));
            }
        }

        if (keyFocus_ != null)
        {
            keyFocus_.FirstFocusUid = layout.Setting("firstfocus") is LayoutProperty first && first[0].IsInt ? first.Int(0) : -1;
            if (layout.Setting("enteronly") != null)
            {
                keyFocus_.IsEnterOnly = true;
            }
        }
        UpdateKeyFrame();
    }

    /// <summary>The layout the screen was made from.</summary>
    public LayoutFile Layout => layout_;

    /// <summary>The screen's opacity, kept on the root canvas.</summary>
    public int alpha2_
    {
        get => nodes_[0].alpha;
        set => nodes_[0].alpha = value;
    }

    /// <summary>The screen's nodes: the root canvas at 0, then the elements in the layout's order.</summary>
    public IReadOnlyList<LayoutNode> Nodes => nodes_;

    /// <summary>
    /// The node of the element the layout names <paramref name="name"/>. A name the layout does not give
    /// is a fault of the caller, not a state of the screen, so it throws with the screen and the name.
    /// </summary>
    public LayoutNode NodeOf(string name)
    {
        foreach (LayoutNode n in nodes_)
        {
            if (n.Element?.Name == name)
            {
                return n;
            }
        }
        throw new KeyNotFoundException(layout_.ClassName + " (" + layout_.File + ") has no element named \"" + name + "\"");
    }

    /// <summary>Whether the layout gives an element the name <paramref name="name"/>.</summary>
    public bool HasNode(string name) => layout_.Named(name) != null;

    /// <summary>The node of the element <paramref name="uid"/>; none when the layout has no such element.</summary>
    public LayoutNode? NodeOf(int uid)
    {
        foreach (LayoutNode n in nodes_)
        {
            if (n.Uid == uid)
            {
                return n;
            }
        }
        return null;
    }

    /// <summary>The node at <paramref name="index"/> in the layout's order (0 the root canvas); the generated class reaches its elements through it.</summary>
    public LayoutNode Node(int index) => nodes_[index];

    // ---- layout variables ----

    // Text variables a screen set from a number (a count that moves every frame): the value, and whether
    // the variable holds one; its string is made only when something asks for the text.
    private long[]? textNumbers_;
    private bool[]? textIsNumber_;

    public string? VarText(int index)
    {
        if (texts_[index] == null && textIsNumber_ != null && textIsNumber_[index])
        {
            texts_[index] = Comma(textNumbers_![index]);
        }
        return texts_[index];
    }

    public void SetVarText(int index, string? value)
    {
        texts_[index] = value;
        if (textIsNumber_ != null)
        {
            textIsNumber_[index] = false;
        }
    }

    /// <summary>
    /// Sets the text variable at <paramref name="index"/> to the number with "," between groups of three
    /// digits, as <see cref="MyFormBase.Comma"/> writes it. A text element filled by it draws the digits
    /// without making a string, so a number that counts every frame costs no allocation.
    /// </summary>
    public void SetVarTextNumber(int index, long value)
    {
        if (textIsNumber_ == null)
        {
            textIsNumber_ = new bool[texts_.Length];
            textNumbers_ = new long[texts_.Length];
        }
        if (textIsNumber_[index] && textNumbers_![index] == value)
        {
            return;
        }
        textIsNumber_[index] = true;
        textNumbers_![index] = value;
        texts_[index] = null;
    }

    /// <summary>The place of the text variable <paramref name="name"/> among the screen's text variables; -1 when the layout has none of that name.</summary>
    public int TextVariableIndex(string name)
    {
        foreach (LayoutVariable v in layout_.Variables)
        {
            if (v.Type == LayoutVariable.TYPE.Text && v.Name == name)
            {
                return v.Index;
            }
        }
        return -1;
    }

    // Whether the text variable holds a number set by SetVarTextNumber, and which.
    private bool _textNumber(int index, out long value)
    {
        if (textIsNumber_ != null && textIsNumber_[index])
        {
            value = textNumbers_![index];
            return true;
        }
        value = 0;
        return false;
    }

    public int VarInt(int index) => ints_[index];

    public void SetVarInt(int index, int value) => ints_[index] = value;

    public bool VarBool(int index) => bools_[index];

    public void SetVarBool(int index, bool value) => bools_[index] = value;

    public float VarFloat(int index) => floats_[index];

    public void SetVarFloat(int index, float value) => floats_[index] = value;

    // ---- building ----

    private int _eventId(string? name) => name == null ? layout_.EventNames.Count : layout_.EventNames.IndexOf(name);

    private void _effect(string word, bool open)
    {
        if (word == "none" || !isSubForm_)
        {
            return;
        }
        ScreenEffectType type = word == "cutin" ? ScreenEffectType.CUT_IN : ScreenEffectType.FADE;
        if (open)
        {
            SetScreenEffectTypeOpen(type);
        }
        else
        {
            SetScreenEffectTypeClose(type);
        }
    }

    private static Key.STATE _state(string word) => word switch
    {
        "enter" => Key.STATE.KEYENTER,
        "press" => Key.STATE.KEYPRESS,
        "down" => Key.STATE.KEYDOWN,
        "up" => Key.STATE.KEYUP,
        _ => Key.STATE.KEYCLICK,
    };

    private static LayoutNode _canvas(LayoutFile layout)
    {
        var canvas = new LayoutNode(null, LayoutNode.KIND.Canvas, CANVAS_UID, -1) { width = 240, height = 300 };
        if (layout.Setting("canvas") is LayoutProperty p)
        {
            canvas.width = p.Int(0);
            canvas.height = p.Int(1);
            canvas.dx = p.Count > 2 ? p.Int(2) : 0;
            canvas.dy = p.Count > 3 ? p.Int(3) : 0;
            canvas.alpha = p.Count > 4 ? p.Int(4) : 255;
        }
        return canvas;
    }

    private static LayoutNode.KIND _kind(string kind) => kind switch
    {
        "window" => LayoutNode.KIND.Window,
        "nineslice" => LayoutNode.KIND.NineSlice,
        "image" => LayoutNode.KIND.Image,
        "text" => LayoutNode.KIND.Text,
        "sprite" => LayoutNode.KIND.Sprite,
        "chara" => LayoutNode.KIND.Chara,
        "gauge" => LayoutNode.KIND.Gauge,
        "number" => LayoutNode.KIND.Number,
        "emitter" => LayoutNode.KIND.Emitter,
        "pattern" => LayoutNode.KIND.Pattern,
        "box" => LayoutNode.KIND.Box,
        "rect" => LayoutNode.KIND.Rect,
        "line" => LayoutNode.KIND.Line,
        "arrows" => LayoutNode.KIND.Arrows,
        "list" => LayoutNode.KIND.List,
        "balloon" => LayoutNode.KIND.Balloon,
        "gradient" => LayoutNode.KIND.Gradient,
        _ => LayoutNode.KIND.Module,
    };

    private LayoutNode _node(LayoutFile layout, LayoutElement e, int parent)
    {
        LayoutNode.KIND kind = _kind(e.Kind);
        var n = new LayoutNode(e, kind, e.Uid, parent)
        {
            dx = e.Int("at", 0, 0),
            dy = e.Int("at", 1, 0),
            width = e.Int("size", 0, 0),
            height = e.Int("size", 1, 0),
            alpha = e.Int("alpha", 0, 255),
            rotRate = e.Int("rotation", 0, 0),
            scale = e.Int("scale", 0, 100),
            fontSize = e.Int("font", 0, 12),
            anchor = e.Int("anchor", 0, -1),
            lineSpace = e.Int("linespace", 0, 0),
            animateEvery = e.Int("animate", 0, 0),
            flipMode = e.Int("flip", 0, 0),
        };
        n.listNumber = e.ListNumber;
        n.outline = e.Get("outline");
        n.reveal = e.Has("reveal");
        n.animates = e.Has("animate");
        n.unfilled = e.Word("fill") == "no";
        n.padding = e.Int("padding", 0, 0);
        n.decimalPoint = e.Int("point", 0, -1);
        n.lineWidth = e.Int("width", 0, 1);
        n.value = e.Int("value", 0, 0);
        if (kind == LayoutNode.KIND.Box && e.Get("clip") is LayoutProperty clip)
        {
            n.clip = clip.Count == 1 ? 2 : 1;
        }
        if (e.Get("count") is LayoutProperty count && layout.Variable(count.Word(0)) is LayoutVariable rows)
        {
            n.countVariable = rows.Index;
        }
        n.openEffect = kind == LayoutNode.KIND.List && e.Has("openeffect");
        bool tracked = e.Track.Count > 0;
        n.op = e.Int("operator", 0, tracked || kind == LayoutNode.KIND.Sprite || kind == LayoutNode.KIND.Chara ? 1 : 0);
        if (e.Get("visible") is LayoutProperty visible)
        {
            string word = visible.Word(0);
            n.isVisible = word != "no";
            if (word != "yes" && word != "no")
            {
                n.visibleVariable = layout.Variable(word)!.Index;
            }
        }
        if (e.Get("colour") is LayoutProperty colour && colour[0].IsInt)
        {
            n.red = colour.Int(0);
            n.green = colour.Int(1);
            n.blue = colour.Int(2);
        }
        if (e.Get("image") is LayoutProperty image)
        {
            n.pack = LayoutPacks.Find(image.Word(0));
            n.imageId = LayoutPacks.ImageId(n.pack, image[1]);
        }
        if (e.Get("seb") is LayoutProperty seb)
        {
            if (seb.Count == 2)
            {
                n.pack = LayoutPacks.Find(seb.Word(0));
                n.sebId = LayoutPacks.SebId(n.pack, seb[1]);
            }
            else
            {
                n.sebId = seb.Int(0);
            }
        }
        if (kind == LayoutNode.KIND.Sprite)
        {
            n.imageId = e.Int("imageid", 0, -1);
        }
        if (e.Get("source") is LayoutProperty source)
        {
            n.u = source.Int(0);
            n.v = source.Int(1);
            n.swidth = source.Count > 2 ? source.Int(2) : -1;
            n.sheight = source.Count > 3 ? source.Int(3) : -1;
        }
        n.text = e.Get("text") is LayoutProperty text ? text[0].Value
            : e.Get("title") is LayoutProperty title && title[0].IsText ? title[0].Value : null;
        foreach (string name in new[] { "fill", "value", "frame", "title" })
        {
            if (e.Get(name) is LayoutProperty p && p[0].IsWord && layout.Variable(p.Word(0)) is LayoutVariable v)
            {
                n.valueVariable = v.Index;
                n.valueType = v.Type;
            }
            else if (name == "frame" && e.Get(name) is LayoutProperty f && f[0].IsInt)
            {
                n.frame = f.Int(0);
            }
        }
        LayoutProperty? touch = e.Get("touch") ?? e.Get("touchcustom");
        if (touch != null)
        {
            n.touchState = (int)_state(touch.Word(0));
            if (touch.Name == "touch")
            {
                n.keyId = GameLayoutNames.Parse<Key.ID>(touch.Word(1));
            }
            else
            {
                n.customKeyId = (int)GameLayoutNames.Parse<CUSTOM_KEY_ID>(touch.Word(1));
            }
            if (touch.Count == 6)
            {
                n.marginLeft = touch.Int(2);
                n.marginRight = touch.Int(3);
                n.marginTop = touch.Int(4);
                n.marginBottom = touch.Int(5);
            }
        }
        string focus = e.Word("focus") ?? "on";
        n.focus = focus != "off";
        n.hideFocusAfterSelect = focus == "hide";
        n.press = e.Has("press");
        n.fullScreen = e.Has("fullscreen");
        if (e.Get("landscape") is LayoutProperty wide)
        {
            n.landscape = true;
            n.landscapeDx = wide.Int(0);
            n.landscapeDy = wide.Int(1);
            n.landscapeShown = wide.Count == 3;
        }
        if (tracked)
        {
            n.listKeyFrames = new List<KeyFrame>(e.Track.Count);
        }
        switch (kind)
        {
            case LayoutNode.KIND.Text when e.Word("style") == "layout":
                n.textLayout = new MyTextLayout();
                _setUpText(n, n.textLayout);
                break;
            case LayoutNode.KIND.Balloon:
                int balloonColour = e.Word("colour") switch
                {
                    "red" => MyBalloon.COLOR_RED,
                    "black" => MyBalloon.COLOR_BLACK,
                    "shadow" => MyBalloon.COLOR_SHADOW,
                    _ => MyBalloon.COLOR_BLUE,
                };
                n.balloon = new MyBalloon("", balloonColour) { FontSize = e.Int("font", 0, 9), WidthMax = e.Int("widthmax", 0, 0) };
                n.balloon.IsDispOneByOne = e.Has("reveal");
                n.balloon.SetTail(e.Word("tail") != "no");
                break;
            case LayoutNode.KIND.Gauge:
                n.gauge = new Gauge(e.Has("vertical"), e.Int("kinds", 0, 1), e.Has("loop")) { KindId = e.Int("kind", 0, 1) };
                break;
            case LayoutNode.KIND.Emitter:
                // As many particles as the emitter shows at once, made with the screen rather than in its frames.
                int most = System.Math.Max(0, e.Int("max", 0, 4));
                n.listParticles = new List<Particle>(most);
                n.spareParticles = new Stack<Particle>(most);
                for (int i = 0; i < most; i++)
                {
                    n.spareParticles.Push(new Particle());
                }
                break;
        }
        return n;
    }

    // A laid-out text as Init sets it up: the element's font, colour, box and anchor, revealed at once
    // unless the layout reveals it one character at a time.
    private static void _setUpText(LayoutNode n, MyTextLayout t)
    {
        t.SetFontSize(n.fontSize);
        t.SetLineSpace(n.lineSpace);
        t.SetColor(_argb(n.red, n.green, n.blue, 255));
        t.SetSize(n.width, n.height);
        t.SetAnchor(n.anchor == -1 ? velmo.quarn.graphics.Graphics.ANCHOR_LEFT | velmo.quarn.graphics.Graphics.ANCHOR_TOP : n.anchor);
        t.isOneCharacterAtATime = false;
        if (n.Element!.Has("shrink"))
        {
            // A name or an amount of any length stays on its one line inside the box: its letters get smaller.
            t.SetMultiLine(false);
            t.SetAutoScale(true);
        }
        if (n.Element!.Get("reveal") is LayoutProperty reveal)
        {
            t.SetSpeed(reveal.Int(0));
            t.isOneCharacterAtATime = true;
        }
        t.SetText(" ");
        if (ReferenceEquals(t, n.textLayout))
        {
            n.oldTextLayoutText = "";
        }
    }

    // Marks the elements a list draws once per row, and gives each list its row template in the layout's order.
    private void _rowTemplates()
    {
        for (int i = 1; i < nodes_.Length; i++)
        {
            for (int up = nodes_[i].Parent; up >= 0; up = nodes_[up].Parent)
            {
                if (nodes_[up].Kind == LayoutNode.KIND.List)
                {
                    nodes_[i].inList = up;
                    break;
                }
            }
        }
        for (int i = 1; i < nodes_.Length; i++)
        {
            if (nodes_[i].Kind != LayoutNode.KIND.List)
            {
                continue;
            }
            var template = new List<int>();
            for (int j = i + 1; j < nodes_.Length; j++)
            {
                if (nodes_[j].inList == i)
                {
                    template.Add(j);
                }
            }
            nodes_[i].rowTemplate = template.ToArray();
        }
    }

    // Gives each element standing in clipping boxes the chain of them, outermost first.
    private void _clipChains()
    {
        var chain = new List<int>();
        for (int i = 1; i < nodes_.Length; i++)
        {
            chain.Clear();
            for (int up = nodes_[i].Parent; up >= 0; up = nodes_[up].Parent)
            {
                if (nodes_[up].clip != 0)
                {
                    chain.Insert(0, up);
                }
            }
            if (chain.Count > 0)
            {
                nodes_[i].clipChain = chain.ToArray();
            }
        }
    }

    /// <summary>The rows a list's rows keep their own texts for while the rules have not said how many rows it has.</summary>
    public const int LIST_ROWS_UNKNOWN = 30;

    /// <summary>
    /// Makes the scroll list of the list element <paramref name="uid"/> (every list for -1) with the
    /// layout's grid, lines, cells, bar and selection, hands it to <see cref="SubFormEx.OnCreateScrollList"/>
    /// before its padding and selection type are set, and makes the laid-out texts of its rows.
    /// </summary>
    public void InitScrollList(int uid)
    {
        for (int i = 1; i < nodes_.Length; i++)
        {
            LayoutNode n = nodes_[i];
            if (n.Kind != LayoutNode.KIND.List || (uid != -1 && uid != n.Uid))
            {
                continue;
            }
            LayoutElement e = n.Element!;
            ScrollList.LoopKindByButtonId loop = e.Word("loop") switch
            {
                "all" => ScrollList.LoopKindByButtonId.SCROLL_ALL_NUM,
                "none" => ScrollList.LoopKindByButtonId.NOT_SCROLL,
                _ => ScrollList.LoopKindByButtonId.SCROLL_DISP_NUM,
            };
            int columns = System.Math.Max(1, e.Int("grid", 0, 1)), rowCount = _rowCount(n);
            var list = new ScrollList(columns, rowCount >= 0 ? _lines(rowCount, columns) : e.Int("grid", 1, 1), e.Int("grid", 2, 1), e.Int("grid", 3, 1),
                e.Int("line", 0, 0), e.Int("line", 1, 0), 0, e.Int("line", 2, 0), e.Word("bar") != "no", rowCount, keyFocus_, n.Uid, true,
                e.Int("selectmax", 0, 6), loop, false);
            list.SetElementSize(e.Int("cell", 0, 0), e.Int("cell", 1, 0)).SetListAreaWidthMax(n.width).SetListAreaHeightMax(n.height)
                .SetOrientation(e.Word("orientation") == "horizontal" ? ScrollList.OrientationId.Horizontal : ScrollList.OrientationId.Vertical);
            list.isShowSelectEffect = e.Word("selecteffect") != "no";
            list.isOneTouchSelect = e.Has("onetouch");
            n.scrollList = list;
            listNodes_ = null;
            listsMade_++;
            n.isEnableScrollListKeyInput = e.Has("keyinput");
            n.isFocusOnTouchChoice = e.Has("touchfocus") && !list.isOneTouchSelect;
            OnCreateScrollList(list, n.listNumber);
            list.SetPadding(e.Int("padding", 0, 0), e.Int("padding", 1, 0), e.Int("padding", 2, 0), e.Int("padding", 3, 0));
            list.SelectType = e.Word("select") == "up" ? ScrollList.SELECT_TYPE.UP : ScrollList.SELECT_TYPE.DOWN;
            int rows = rowCount >= 0 ? rowCount : LIST_ROWS_UNKNOWN;
            foreach (int t in n.rowTemplate!)
            {
                LayoutNode c = nodes_[t];
                if (c.Kind == LayoutNode.KIND.Text || c.Kind == LayoutNode.KIND.Balloon)
                {
                    c.rowFills = new LayoutNode.Filled?[rows];
                }
                if (c.textLayout != null)
                {
                    c.rowTextLayouts = new MyTextLayout?[rows];
                    c.rowOldTexts = new string?[rows];
                }
            }
        }
    }

    // The number of rows the list's count variable holds; -1 for a list whose grid alone sets it.
    private int _rowCount(LayoutNode list) => list.countVariable < 0 ? -1 : System.Math.Max(0, ints_[list.countVariable]);

    private static int _lines(int count, int columns) => (count + columns - 1) / columns;

    // Room for the row's own texts in every element of the list's row template: a list set to more rows
    // than it was made with keeps them apart, rather than sharing one text that is laid out again each frame.
    private void _roomForRows(LayoutNode list, int rows)
    {
        foreach (int t in list.rowTemplate!)
        {
            LayoutNode c = nodes_[t];
            if (c.rowFills != null && c.rowFills.Length < rows)
            {
                System.Array.Resize(ref c.rowFills, rows);
            }
            if (c.rowTextLayouts != null && c.rowTextLayouts.Length < rows)
            {
                System.Array.Resize(ref c.rowTextLayouts, rows);
                System.Array.Resize(ref c.rowOldTexts, rows);
            }
        }
    }

    /// <summary>
    /// Sets each list whose layout names its row count to that many rows, in the columns of its grid, then
    /// the runtime's page. A rules class that changes the count calls it again.
    /// </summary>
    public override void UpdatePage()
    {
        foreach (LayoutNode n in nodes_)
        {
            if (n.scrollList != null && n.countVariable >= 0)
            {
                int rows = _rowCount(n), columns = System.Math.Max(1, n.scrollList.XNum);
                n.scrollList.SetNum(columns, _lines(rows, columns), rows);
                _roomForRows(n, rows);
            }
            if (n.scrollList != null && n.openEffect)
            {
                foreach (EffectData effect in n.scrollList.EffectData)
                {
                    effect.Frame = 0;
                }
                ScrollListEffectOpen(n.scrollList.EffectData, n.scrollList);
            }
        }
        base.UpdatePage();
    }

    public override void PlaySeScrollList()
    {
        if (listSound_ >= 0)
        {
            MyFormEditor.Sound.PlaySe(listSound_);
        }
        base.PlaySeScrollList();
    }

    // Whether the screen has looked at the game's size before: the first look is no change of it.
    private bool sizeSeen_;

    public override void OnChangedScreenSize()
    {
        if (resizeTracks_ && sizeSeen_)
        {
            UpdateKeyFrame();
        }
        sizeSeen_ = true;
        base.OnChangedScreenSize();
    }

    // A laid-out text of one row of a list, set up as the element's own.
    private static MyTextLayout _rowLayout(LayoutNode n)
    {
        var row = new MyTextLayout();
        _setUpText(n, row);
        return row;
    }

    // Stands for the root canvas where a key frame leaves a value out: it has none to give.
    private static readonly LayoutElement CANVAS = new LayoutElement(CANVAS_UID, "canvas", -1, 0);

    internal static int _argb(int r, int g, int b, int a) => (a & 255) << 24 | (r & 255) << 16 | (g & 255) << 8 | (b & 255);

    /// <summary>
    /// Empties every track and fills it again with the layout's key frames, in the layout's order; a value
    /// a key frame leaves out is the element's own as the layout gives it.
    /// </summary>
    public void UpdateKeyFrame()
    {
        foreach (LayoutNode n in nodes_)
        {
            if (n.listKeyFrames == null)
            {
                continue;
            }
            n.listKeyFrames.Clear();
            // The root canvas has no element: its track is the screen's own key lines.
            LayoutElement e = n.Element ?? CANVAS;
            foreach (LayoutKeyFrame k in n.Element?.Track ?? layout_.CanvasTrack)
            {
                SoftLabel.SOFT[]? soft = k.SoftLabels == null
                    ? null
                    : new[] { GameLayoutNames.Parse<SoftLabel.SOFT>(k.SoftLabels[0]), GameLayoutNames.Parse<SoftLabel.SOFT>(k.SoftLabels[1]) };
                n.listKeyFrames.Add(new KeyFrame(k.Start, k.Frames, k.IsTween, k.X ?? e.Int("at", 0, 0), k.Y ?? e.Int("at", 1, 0),
                    k.Width ?? e.Int("size", 0, 0), k.Height ?? e.Int("size", 1, 0), k.IsVisible, k.Alpha ?? e.Int("alpha", 0, 255), k.IsConstSpeed,
                    k.Rotate, k.IsRotReverse, k.IsAutoAnimation, k.SebFrame, k.Scale, k.Text ?? e.Get("text")?[0].Value, null, soft, k.ImageId, k.FlipMode,
                    k.SebId, k.IsTouchEnable, k.Red ?? e.Int("colour", 0, 0), k.Green ?? e.Int("colour", 1, 0), k.Blue ?? e.Int("colour", 2, 0)));
            }
        }
    }

    // ---- the form stack's calls ----

    public override bool Init()
    {
        bool result = base.Init();
        if (hasSoft_)
        {
            FormBase? current = FormManagerBase.GetInstance()?.GetCurrentForm();
            oldSoftLabelLeft_ = current?.GetLeftSoftLabel() ?? "";
            oldSoftLabelRight_ = current?.GetRightSoftLabel() ?? "";
            if (defaultSoftId1_ == SoftLabel.SOFT.MAX)
            {
                defaultSoftId1_ = soft1_;
            }
            if (defaultSoftId2_ == SoftLabel.SOFT.MAX)
            {
                defaultSoftId2_ = soft2_;
            }
            if (softId3_ == SoftLabel.SOFT.MAX)
            {
                softId3_ = SoftLabel.SOFT.NONE;
            }
            SetSoftLabel(defaultSoftId1_, defaultSoftId2_);
        }
        InitScrollList(-1);
        foreach (LayoutNode n in nodes_)
        {
            if (n.textLayout != null)
            {
                _setUpText(n, n.textLayout);
            }
            if (n.press)
            {
                _registerLook(n);
            }
            if (n.gauge != null)
            {
                n.gauge.SetImage(LayoutPacks.GetImage(n.pack, n.imageId));
                n.gauge.MarginSize = n.Element!.Int("margin", 0, 0);
            }
        }
        return result;
    }

    // The look the press effect of the element's key plays: its picture from the element's source, scale
    // 100, and no margins of its own. The effect starts from the touch component's paint position, which
    // is the element's own corner (the touch margins only widen where a touch lands); moved by the touch
    // margins it popped beside the button, a pale box below the join card's 了解.
    private void _registerLook(LayoutNode n)
    {
        if (n.Kind == LayoutNode.KIND.Sprite)
        {
            var look = new SebDataByKeyId(LayoutPacks.GetSeb(n.pack, n.sebId), 0, 0, n.frame, n.flipMode, n.imageId);
            if (n.keyId != Key.ID.MAX)
            {
                sebByKeyId_[n.keyId] = look;
            }
            else
            {
                sebByCustomKeyId_[(CUSTOM_KEY_ID)n.customKeyId] = look;
            }
            return;
        }
        Image? image = LayoutPacks.GetImage(n.pack, n.imageId);
        int sw = n.swidth != -1 ? n.swidth : image?.GetWidth() ?? 0;
        int sh = n.sheight != -1 ? n.sheight : image?.GetHeight() ?? 0;
        var data = new ImageDataByKeyId(image, n.u, n.v, n.width, n.height, 0, 0, false, false,
            n.Kind == LayoutNode.KIND.NineSlice, sw, sh);
        if (n.keyId != Key.ID.MAX)
        {
            imageByKeyId_[n.keyId] = data;
            imageScaleByKeyId_[n.keyId] = 100;
        }
        else
        {
            imageByCustomKeyId_[(CUSTOM_KEY_ID)n.customKeyId] = data;
            imageScaleByCustomKeyId_[(CUSTOM_KEY_ID)n.customKeyId] = 100;
        }
    }

    /// <summary>
    /// Shows a typing balloon's whole text in this frame when the primary pointer was released: a tap
    /// anywhere hurries the line on, as it does the screen's message.
    /// </summary>
    protected static void CompleteOnRelease(LayoutNode balloon)
    {
        if (balloon.balloon != null && IsOwnPointerReleased())
        {
            balloon.balloon.Flush();
        }
    }

    private static readonly int KEY_SELECT_BIT = Key.GetCanvasKey(Key.ID.SELECT);

    /// <summary>Whether the screen's message has been revealed to its end (true for a screen without one).</summary>
    public bool IsMessageShown => message_?.textLayout == null || message_.textLayout.IsEnd();

    public override bool Update()
    {
        bScrollListStay_ = true;
        if (bgmId_ >= 0)
        {
            if (bgmJingle_)
            {
                MyFormEditor.Sound.PlayJingle(bgmId_);
            }
            else
            {
                MyFormEditor.Sound.PlayBgm(bgmId_, true);
            }
            bgmId_ = -1;
        }
        isTouchEnableEx_ = true;
        if (!IsMessageShown)
        {
            // Until the message has shown to its end the screen takes no input; a tap, the right soft
            // key, the decide key or the back key shows it whole, so that no key is lost while it types.
            isTouchEnableEx_ = false;
            Canvas canvas = Canvas.GetInstance();
            if (canvas.IsPointerReleased() || canvas.GetKeyPulse(Canvas.KEY_SOFT2)
                || canvas.GetKeyPulse(KEY_SELECT_BIT) || canvas.CheckKeyPulse(Canvas.KEY_BACK))
            {
                message_!.textLayout!.Flush();
            }
        }
        else
        {
            _updateSoftLabels();
        }
        // Only the nodes that hold a list, then those that move by themselves: most of a screen's nodes do
        // neither. A list made while the lists step is followed as a walk of every node would.
        int[] lists = listNodes_ ?? _indexNodes();
        // Only a list asks whether the screen is on top.
        bool top = lists.Length > 0 && (formMan_ as FormManagerBase ?? FormManagerBase.GetInstance())?.GetTopForm() == this;
        int made = listsMade_;
        for (int k = 0; k < lists.Length; k++)
        {
            _stepList(nodes_[lists[k]], top);
            if (listsMade_ != made)
            {
                for (int i = lists[k] + 1; i < nodes_.Length; i++)
                {
                    _stepList(nodes_[i], top);
                }
                break;
            }
        }
        int[] moving = movingNodes_!;
        for (int k = 0; k < moving.Length; k++)
        {
            LayoutNode n = nodes_[moving[k]];
            if (n.Kind == LayoutNode.KIND.Sprite && n.animateEvery > 0 && loopCounterEx_ % n.animateEvery == 0)
            {
                _animate(n);
            }
            else if (n.listParticles != null)
            {
                _updateEmitter(n);
            }
        }
        base.Update();
        isTouchEnableByLayoutText_ = isTouchEnableEx_;
        _focusTouchChoice();
        return true;
    }

    // The list a touch chose a row of, whose row takes the key focus once the finger's press is over.
    private ScrollList? touchChosenList_;

    // The list whose row a touch or a key lit without taking it, and whether the left soft key reads 決定
    // for it: the soft key then takes the row.
    private ScrollList? litList_;
    private int litRow_ = -1;
    private bool decidesLitRow_;

    private void _lit(ScrollList list)
    {
        litList_ = list.isOneTouchSelect ? null : list;
        litRow_ = list.GetSelectId(true);
    }

    // The lit row still lit, on a list that takes a row at the second touch.
    private bool _awaitsSecondPress(out ScrollList? list, out int row)
    {
        (list, row) = (litList_, litRow_);
        return list != null && row != -1 && list.GetSelectId(true) == row && _isShown(list);
    }

    // The list's element was drawn by the last pass: a screen gone on to its next part (an answer chosen,
    // the list hidden) keeps no lit row to take.
    private bool _isShown(ScrollList list)
    {
        foreach (LayoutNode n in nodes_)
        {
            if (n.scrollList == list)
            {
                return n.drawn;
            }
        }
        return false;
    }

    // The row a touch chose carries the focus's finger and frame: the cue that it is chosen and that
    // the next touch on it (or the decide key) takes it. The press's own frame hides the cursor, so the
    // focus comes in the update after it.
    private void _focusTouchChoice()
    {
        ScrollList? list = touchChosenList_;
        if (list == null || (LibraryContext.Current.Engine?.Input.IsButtonPressed(0) ?? false))
        {
            return;
        }
        touchChosenList_ = null;
        int row = list.GetSelectId(false);
        if (row < 0 || keyFocus_ == null || !keyFocus_.IsEnable)
        {
            return;
        }
        list.KeyFocusId = row;
        list.IsKeyFocus = true;
        list.UpdateKeyFocus();
    }

    private void _stepList(LayoutNode n, bool top)
    {
        ScrollList? list = n.scrollList;
        if (list == null)
        {
            return;
        }
        if (n.isEnableScrollListKeyInput)
        {
            Canvas canvas = Canvas.GetInstance();
            if (canvas.CheckKeyRepeat(Key.GetCanvasKey(Key.ID.UP)))
            {
                list.AddScroll(-1);
            }
            else if (canvas.CheckKeyRepeat(Key.GetCanvasKey(Key.ID.DOWN)))
            {
                list.AddScroll(1);
            }
        }
        if (!list.Update(n.isEnableScrollListKeyInput, top))
        {
            bScrollListStay_ = false;
        }
        if (n.openEffect)
        {
            ScrollListEffectOpen(list.EffectData, list);
        }
    }

    // The nodes holding a list (made again after a list is made) and those that animate or emit (fixed
    // with the layout), by position.
    private int[]? listNodes_;
    private int[]? movingNodes_;
    private int listsMade_;

    private int[] _indexNodes()
    {
        var lists = new List<int>();
        var moving = new List<int>();
        for (int i = 0; i < nodes_.Length; i++)
        {
            LayoutNode n = nodes_[i];
            if (n.scrollList != null)
            {
                lists.Add(i);
            }
            if ((n.Kind == LayoutNode.KIND.Sprite && n.animateEvery > 0) || n.listParticles != null)
            {
                moving.Add(i);
            }
        }
        movingNodes_ = moving.ToArray();
        listNodes_ = lists.ToArray();
        return listNodes_;
    }

    /// <summary>
    /// While the screen's message types, the right soft key shows it whole (as a tap and the decide key
    /// do) and reads 次へ; the left one does nothing then and shows nothing. Once it has shown, the
    /// screen's own labels stand.
    /// </summary>
    public override void OnUpdateSoftLabel(ref int left, ref int right)
    {
        decidesLitRow_ = false;
        if (!IsMessageShown && SoftLabel.SoftButton.TryGetValue(SoftLabel.SOFT.NEXT, out velmo.framework.ui.SoftButton? next)
            && SoftLabel.SoftButton.TryGetValue(SoftLabel.SOFT.NONE, out velmo.framework.ui.SoftButton? none))
        {
            left = none.Id;
            right = next.Id;
            return;
        }
        base.OnUpdateSoftLabel(ref left, ref right);
        // A row a first touch only lit says how it is taken: where the left soft key has nothing of the
        // screen's own, it reads 決定 and takes the row, as a second touch on it would.
        // A right soft key of the screen's own that already takes it leaves the left one empty: two 決定
        // would tell the player nothing of what each does.
        if (left == velmo.framework.ui.VfSoftLabel.NONE.Id && right != velmo.framework.ui.VfSoftLabel.KETTEI.Id && _awaitsSecondPress(out _, out _))
        {
            left = velmo.framework.ui.VfSoftLabel.KETTEI.Id;
            decidesLitRow_ = true;
        }
    }

    // The soft labels of the key frame current in the root canvas's track, else the defaults.
    private void _updateSoftLabels()
    {
        if (softTextRight_ != null)
        {
            SetSoftLabel(softTextLeft_, softTextRight_, null, null);
            return;
        }
        List<KeyFrame>? track = nodes_[0].listKeyFrames;
        KeyFrame? k = KeyFrame.GetCurrent(track, currentTimeLineFrameId_);
        if (k?.SoftLabel is SoftLabel.SOFT[] soft && soft.Length >= 2)
        {
            SetSoftLabel(soft[0], soft[1]);
            return;
        }
        SetSoftLabel(defaultSoftId1_, defaultSoftId2_);
    }

    private static void _animate(LayoutNode n)
    {
        Seb? seb = LayoutPacks.GetSeb(n.pack, n.sebId);
        int frames = seb?.GetMaxFrame() ?? 0;
        n.frame++;
        if (n.frame >= frames)
        {
            n.frame = 0;
            n.loopNum++;
        }
    }

    /// <summary>The screen's lists take the touches first; a changed selection is told to the rules.</summary>
    public override bool OnTouchEvent(TouchEvent e)
    {
        foreach (LayoutNode n in nodes_)
        {
            ScrollList? list = n.scrollList;
            if (list != null && list.OnTouchEvent(e) == (int)ScrollList.RESULT_ONCLICK.CHANGE_SELECT && list.GetSelectId(true) != -1)
            {
                _lit(list);
                OnChangeSelectScrollList(list.GetSelectId(true));
                if (n.isFocusOnTouchChoice)
                {
                    touchChosenList_ = list;
                }
            }
        }
        base.OnTouchEvent(e);
        return true;
    }

    /// <summary>
    /// A key goes to the screen's lists first: the list holding the key focus moves its row with the
    /// direction keys and, with select, highlights the row or, on the highlighted row, chooses it, as a
    /// touch on the row does. A choice the rules answer true to closes the screen.
    /// </summary>
    public override bool OnClick(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT1 && decidesLitRow_ && _awaitsSecondPress(out ScrollList? lit, out int litRow))
        {
            // The left soft key reads 決定 over the lit row: it chooses it, as a second touch on it does.
            litList_ = null;
            keyTakenByList_ = true;
            _takeRowByKey(litRow);
            return false;
        }
        bool direction = keyId >= Key.ID.LEFT && keyId <= Key.ID.DOWN;
        if (direction || keyId == Key.ID.SELECT)
        {
            for (int i = 0; i < nodes_.Length; i++)
            {
                ScrollList? list = nodes_[i].scrollList;
                if (list == null || !list.IsKeyFocus || !nodes_[i].drawn)
                {
                    continue;
                }
                ScrollList.RESULT_ONCLICK result = list.OnClickNew(keyId);
                int row = list.GetSelectId(true);
                // A key that ran off the list's edge leaves it to the screen's focus, which moves on.
                keyTakenByList_ = list.IsKeyFocus || result != ScrollList.RESULT_ONCLICK.NONE;
                if (result == ScrollList.RESULT_ONCLICK.CHANGE_SELECT && row != -1)
                {
                    _lit(list);
                    OnChangeSelectScrollList(row);
                }
                else if (result == ScrollList.RESULT_ONCLICK.SELECTED && row != -1)
                {
                    _takeRowByKey(row);
                }
                if (keyTakenByList_)
                {
                    return false;
                }
            }
        }
        return base.OnClick(keyId);
    }

    // A key took a list's row: the screen is asked to take it, and a screen that closed on it leaves no focus behind.
    private void _takeRowByKey(int row)
    {
        // Taken: no soft key goes on offering to take it.
        litList_ = null;
        PlaySeScrollList();
        if (OnSelectedScrollList(row))
        {
            if (keyFocus_ != null)
            {
                keyFocus_.RectFocus = null;
            }
            keyClosedByList_ = true;
        }
    }

    /// <summary>
    /// A phone key (a digit, * or #) that one of the layout's buttons stands for acts only while such a
    /// button is on screen: the key does what its button shows, and nothing while the button is hidden.
    /// </summary>
    // The phone keys (bit n for key n) that buttons of the layout stand for; -1 until first asked.
    private int claimedPhoneKeys_ = -1;

    protected override bool IsKeyOffered(Key.ID keyId)
    {
        if (keyId > Key.ID.POUND)
        {
            return true;
        }
        if (claimedPhoneKeys_ < 0)
        {
            claimedPhoneKeys_ = 0;
            for (int i = 0; i < nodes_.Length; i++)
            {
                if (nodes_[i].keyId <= Key.ID.POUND)
                {
                    claimedPhoneKeys_ |= 1 << (int)nodes_[i].keyId;
                }
            }
        }
        int bit = 1 << (int)keyId;
        return (claimedPhoneKeys_ & bit) == 0 || placedFocusRects_ < 0 || (offeredPhoneKeys_ & bit) != 0;
    }

    public override void PlaySe(Key.ID id)
    {
        if (keySounds_.TryGetValue(id, out int cue))
        {
            MyFormEditor.Sound.PlaySe(cue);
        }
        base.PlaySe(id);
    }

    public override void SetFormAlpha(int alpha)
    {
        alpha2_ = alpha;
    }

    /// <summary>Goes to the frame of the timeline event <paramref name="eventId"/>, then sets whether the timeline plays.</summary>
    public void GotoTimeLineFrame(int eventId, bool isPlay)
    {
        GotoTimeLineFrame(eventId);
        IsPlayTimeLine = isPlay;
    }

    public void GotoTimeLineFrame<TEvent>(TEvent eventId, bool isPlay) where TEvent : struct, System.Enum =>
        GotoTimeLineFrame(TimeLineEvent(eventId), isPlay);
}
