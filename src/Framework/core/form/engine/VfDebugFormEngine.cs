using System;
using System.Collections.Generic;
using System.Globalization;
using velmo.framework.component;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// Turns a form into a scrolling list of developer rows: labels, buttons, index choosers and value
/// editors, each reading and writing the game through callbacks. The form's draw builds the rows anew
/// every frame; the engine keeps the selection and the scroll, remembers both per page of rows, and
/// takes the keys and the touches. Nothing here writes a save by itself: a row changes what its
/// callback changes, and only when the developer operates it.
/// </summary>
public class VfDebugFormEngine : FormEngine
{
    /// <summary>Row pitch in game pixels.</summary>
    public const int STEP = 16;

    /// <summary>Top of the first row.</summary>
    public const int TOP = 10;

    public const int FONT_HEIGHT = 10;

    private const int NOTICE_FRAMES = 20;
    private const int OPAQUE_BLACK = unchecked((int)0xFF000000);
    private const int OPAQUE_WHITE = unchecked((int)0xFFFFFFFF);
    private const int CLICKABLE_TOUCH = TouchOption.FLAG_TOUCH_LIGHT | TouchOption.FLAG_MARKER;

    // The arrows' touch areas reach out sideways; shared, since a touch option only reads its margins.
    private static readonly int[] LEFT_MARGIN = { 25, 0, 0, 0 };
    private static readonly int[] RIGHT_MARGIN = { 0, 25, 0, 0 };

    public enum Styles
    {
        Plain = 0,
        Index = 1,
        Value = 2,
    }

    /// <summary>One row of the current frame.</summary>
    public class Record
    {
        public string Name = "";
        public string? Value;
        public long Minimum;
        public long Maximum;
        public long Increment;
        public bool Clickable;
        public Styles Style;
        public Func<long>? GetValue;
        public Action<long>? SetValue;
        public Action? OnClick;
        public Action<int>? OnClickIndex;
        public Action<int>? OnIndexChanged;

        internal void _clear()
        {
            Name = "";
            Value = null;
            Minimum = Maximum = Increment = 0;
            Clickable = false;
            Style = Styles.Plain;
            GetValue = null;
            SetValue = null;
            OnClick = null;
            OnClickIndex = null;
            OnIndexChanged = null;
        }
    }

    /// <summary>The selection and scroll remembered for one page of rows.</summary>
    public class Page
    {
        public string key_ = "";
        public int select_;
        public int scroll_;
    }

    private readonly List<Record> records_ = new List<Record>();
    private readonly Dictionary<string, Page> pageTable_ = new Dictionary<string, Page>(StringComparer.Ordinal);
    private readonly Dictionary<string, int> indexTable_ = new Dictionary<string, int>(StringComparer.Ordinal);
    private string? noticeText_;
    private int noticeWait_;
    private string pageKey_ = "";
    private int select_;

    // Rows are made every frame: their objects are kept and refilled, so a steady frame makes none.
    private readonly List<Record> pool_ = new List<Record>();
    // Index labels by index and maximum; a chooser shows few of them.
    private readonly Dictionary<long, string> labels_ = new Dictionary<long, string>();
    private readonly Font font_ = new Font();
    private ScrollComponent? scroll_;

    /// <summary>The background, opaque black by default.</summary>
    public int BackColor { get; set; } = OPAQUE_BLACK;

    /// <summary>The colour of the texts, opaque white by default.</summary>
    public int FontColor { get; set; } = OPAQUE_WHITE;

    /// <summary>The rows of the current frame, in order.</summary>
    public IReadOnlyList<Record> Records => records_;

    /// <summary>The page shown: every row name followed by ",".</summary>
    public string PageKey => pageKey_;

    /// <summary>The row the cursor is on.</summary>
    public int Select
    {
        get => select_;
        set => select_ = value;
    }

    /// <summary>The text flashed at the bottom, or none.</summary>
    public string? Notice => noticeText_;

    /// <summary>The list's scroll bar; made when the engine starts on its form.</summary>
    public ScrollComponent? Scroll => scroll_;

    // ---------------------------------------------------------------- rows

    private Record _add(string name, Styles style)
    {
        int n = records_.Count;
        if (n == pool_.Count)
        {
            pool_.Add(new Record());
        }
        Record r = pool_[n];
        r._clear();
        r.Name = name;
        r.Style = style;
        records_.Add(r);
        return r;
    }

    public void AddLabel(string name)
    {
        _add(name, Styles.Plain);
    }

    public void AddButton(string name, Action onClick)
    {
        Record r = _add(name, Styles.Plain);
        r.Clickable = true;
        r.OnClick = onClick;
    }

    public void AddIndex(string name, string? indexName, int maximum, Action<int>? onIndexChanged)
    {
        Record r = _index(name, indexName, maximum);
        r.OnIndexChanged = onIndexChanged;
    }

    public void AddIndex(string name, string? indexName, int maximum, Func<long> getter, Action<long> setter)
    {
        Record r = _index(name, indexName, maximum);
        r.GetValue = getter;
        r.SetValue = setter;
    }

    public void AddIndexButton(string name, string? indexName, int maximum, Func<long> getter, Action<long> setter, Action<int> onClick)
    {
        Record r = _index(name, indexName, maximum);
        r.GetValue = getter;
        r.SetValue = setter;
        r.Clickable = true;
        r.OnClickIndex = onClick;
    }

    private Record _index(string name, string? indexName, int maximum)
    {
        Record r = _add(name, Styles.Index);
        r.Value = indexName;
        r.Maximum = maximum;
        indexTable_.TryAdd(name, 0);
        return r;
    }

    public void AddValue(string name, string? valueName, long minimum, long maximum, long increment, Func<long>? getter, Action<long>? setter)
    {
        Record r = _add(name, Styles.Value);
        r.Value = valueName;
        r.Minimum = minimum;
        r.Maximum = maximum;
        r.Increment = increment;
        r.GetValue = getter;
        r.SetValue = setter;
    }

    public void AddValueButton(string name, string? valueName, long minimum, long maximum, long increment, Func<long> getter, Action<long> setter, Action onClick)
    {
        AddValue(name, valueName, minimum, maximum, increment, getter, setter);
        Record r = records_[^1];
        r.Clickable = true;
        r.OnClick = onClick;
    }

    public int GetIndex(string name) => indexTable_.TryGetValue(name, out int i) ? i : 0;

    public void SetIndex(string name, int index) => indexTable_[name] = index;

    public int this[string name]
    {
        get => GetIndex(name);
        set => SetIndex(name, value);
    }

    /// <summary>The name of the selected row; none when the selection is outside the rows.</summary>
    public string? Current => select_ >= 0 && select_ < records_.Count ? records_[select_].Name : null;

    /// <summary>The number of rows the screen shows at once.</summary>
    public int ShowNum
    {
        get
        {
            VfGameView? view = VfGameView.GetInstance();
            int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
            return (gh - _bottomSpace(view) - 4) / STEP;
        }
    }

    /// <summary>The part of the screen under the shown rows, free for the form's own drawing.</summary>
    public Rect SafeArea
    {
        get
        {
            VfGameView? view = VfGameView.GetInstance();
            int gw = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
            int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
            int n = Math.Min(ShowNum, records_.Count);
            int s = _bottomSpace(view);
            return new Rect(0, n * STEP + 20, gw, gh - n * STEP - s - 20);
        }
    }

    private static int _bottomSpace(VfGameView? view)
    {
        int side = view?.GetSideSoftHeight() ?? 0;
        return side > 0 ? side + 10 : 20;
    }

    public override TouchValue GetTouchValue(int type, int index)
    {
        return type == VfGameView.VALUE_SELECT ? new TouchValue(select_) : TouchValue.Empty;
    }

    public override bool SetTouchValue(int type, int value)
    {
        if (type == VfGameView.VALUE_SELECT)
        {
            select_ = value;
            return true;
        }
        return false;
    }

    // A step that would pass the ends of the 64-bit range stops there: a row running up to the largest
    // value must not wrap round to its smallest.
    private static long _step(long value, long delta)
    {
        long sum = unchecked(value + delta);
        if (delta > 0 && sum < value)
        {
            return long.MaxValue;
        }
        if (delta < 0 && sum > value)
        {
            return long.MinValue;
        }
        return sum;
    }

    // ---------------------------------------------------------------- hooks

    // The program's own: a test that allows debug screens allows them to its program alone. A debug build
    // is what "dotnet run" makes, so a player's own build would open them on a stray key if the build decided.
    private static readonly ContextValue<bool> allowed_ = new ContextValue<bool>(false);

    /// <summary>
    /// Whether debug screens may open: only when the program was started for it, whatever the build.
    /// A debug screen opened without leave closes at once, before it shows a row or runs a callback.
    /// </summary>
    public static bool Allowed
    {
        get => allowed_.Value;
        set => allowed_.Value = value;
    }

    public override void PostInit()
    {
        if (!Allowed)
        {
            velmo.quarn.util.Log.Info("a debug screen was asked for and closed: start the program with --debug to use it", null);
            Form?.Pop();
            return;
        }
        base.PostInit();
        if (Form != null && scroll_ == null)
        {
            scroll_ = new ScrollComponent("debug_scroll", ScrollComponent.Orientations.Vertical, ScrollComponent.ScrollStyles.ScrollBar, 0, 100, 10);
            Form.AddComponent(scroll_, DisplayModes.Float, 0);
        }
        pageTable_.Clear();
        VfGamePad.GetInstance()?.CloseDebugPanel();
    }

    public override bool PreDraw(Graphics g)
    {
        records_.Clear();
        VfGameView? view = VfGameView.GetInstance();
        int gw = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        g.SetColor(BackColor);
        g.FillRect(0, 0, gw, gh);
        return true;
    }

    public override void PostDraw(Graphics g)
    {
        base.PostDraw(g);
        if (_pageChanged())
        {
            if (pageKey_.Length != 0)
            {
                if (!pageTable_.TryGetValue(pageKey_, out Page? page))
                {
                    page = new Page { key_ = pageKey_ };
                    pageTable_[pageKey_] = page;
                }
                page.scroll_ = scroll_?.Value ?? 0;
                page.select_ = select_;
            }
            pageKey_ = _buildKey();
            if (pageKey_.Length == 0)
            {
                scroll_?.Reset();
                select_ = 0;
            }
            else if (pageTable_.TryGetValue(pageKey_, out Page? stored))
            {
                if (scroll_ != null)
                {
                    scroll_.Value = stored.scroll_;
                }
                select_ = stored.select_;
            }
            noticeText_ = null;
        }
        _drawRows(g);
    }

    // The rows' names against the page key, in place, so a steady page builds no key to compare.
    private bool _pageChanged()
    {
        ReadOnlySpan<char> rest = pageKey_;
        foreach (Record r in records_)
        {
            string name = r.Name;
            if (rest.Length <= name.Length || rest[name.Length] != ',' || !rest.StartsWith(name, StringComparison.Ordinal))
            {
                return true;
            }
            rest = rest[(name.Length + 1)..];
        }
        return rest.Length != 0;
    }

    private string _buildKey()
    {
        var key = new System.Text.StringBuilder();
        foreach (Record r in records_)
        {
            key.Append(r.Name).Append(',');
        }
        return key.ToString();
    }

    // The rows the form declared as it last drew its page stand in the list, from the scroll's top, where
    // the paint draws them; the update registers them there.
    public override void PostPlace()
    {
        base.PostPlace();
        int top = _layOutRows(out int n, out int d, out int b, out int gw);
        int y = TOP;
        for (int i = top; i < records_.Count && i < top + n; i++, y += STEP)
        {
            Record r = records_[i];
            int value = i | VfGameView.VALUE_SELECT;
            TouchOption? opt = r.Clickable ? TouchOption.Create(CLICKABLE_TOUCH) : null;
            VfGameView.AddTouch(null, VfGameView.ID_DLGSEL, 20, y, d - 25, 12, value, opt);
            if (r.Style != Styles.Plain)
            {
                TouchOption left = TouchOption.Create();
                left.margin = LEFT_MARGIN;
                VfGameView.PlaceArrow(VfGameView.ID_ARROWPRESS_L, _leftArrowX(d, b), y + 6, null, Dir.LEFT, value, left);
                TouchOption right = TouchOption.Create();
                right.margin = RIGHT_MARGIN;
                VfGameView.PlaceArrow(VfGameView.ID_ARROWPRESS_R, _rightArrowX(gw, b), y + 6, null, Dir.RIGHT, value, right);
            }
        }
    }

    private static int _leftArrowX(int d, int b) => d + 6 - b;

    private static int _rightArrowX(int gw, int b) => gw - 46 + b;

    // The list's layout: the cursor kept on a row in view (the scroll follows it), the first row shown
    // (answered), how many show, where the values begin and how far the arrows bob out.
    private int _layOutRows(out int n, out int d, out int b, out int gw)
    {
        int rows = records_.Count;
        select_ = Math.Max(Math.Min(select_, rows - 1), 0);
        VfGameView? view = VfGameView.GetInstance();
        gw = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        n = ShowNum;
        int top = 0;
        if (scroll_ != null)
        {
            scroll_.Minimum = 0;
            scroll_.Maximum = rows;
            scroll_.LargeChange = n;
            scroll_.SetPosition(1, 1, gw - 5, gh - _bottomSpace(view) - 2);
            if (select_ < scroll_.Value)
            {
                scroll_.Value = select_;
            }
            else if (select_ >= scroll_.Value + n)
            {
                scroll_.Value = select_ - n + 1;
            }
            top = scroll_.Value;
        }
        d = (gw * 40 - 1600) / 100;
        int frames = IApplication.TotalFrames;
        b = frames / 5 - 2 * (frames / 10);
        return top;
    }

    private void _drawRows(Graphics g)
    {
        VfGameView? view = VfGameView.GetInstance();
        int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        g.PushFont(FONT_HEIGHT);
        try
        {
            int top = _layOutRows(out int n, out int d, out int b, out int gw);
            int y = TOP;
            for (int i = top; i < records_.Count && i < top + n; i++, y += STEP)
            {
                _drawRow(g, records_[i], i, y, d, b, gw);
            }
        }
        finally
        {
            g.PopFont();
        }
        if (noticeText_ != null)
        {
            int gw = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
            int side = view?.GetSideSoftWidth() ?? 0;
            g.SetColor(FontColor);
            g.DrawText(noticeText_, side, gh - 1, gw - 2 * side, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_BOTTOM);
            if (--noticeWait_ < 1)
            {
                noticeText_ = null;
            }
        }
    }

    private void _drawRow(Graphics g, Record r, int i, int y, int d, int b, int gw)
    {
        g.SetColor(FontColor);
        int ty = y + 1;
        if (i == select_)
        {
            g.DrawString("○", 5, ty);
        }
        g.DrawText(r.Name, 20, ty, d - 25, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
        int labelWidth = 0;
        if (r.Style == Styles.Index)
        {
            string label = IndexLabel(_currentIndex(r), r.Maximum);
            g.DrawString(label, d + 21, ty);
            labelWidth = g.GetFont(font_).StringWidth(label);
        }
        g.DrawText(r.Value ?? "", d + 23 + labelWidth, ty, gw - 61, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
        int value = i | VfGameView.VALUE_SELECT;
        if (r.Clickable)
        {
            // A button row is framed while marked and lit while touched.
            VfGameView.DrawTouchHighlights(g, VfGameView.ID_DLGSEL, 20, y, d - 25, 12, value, TouchOption.Create(CLICKABLE_TOUCH));
        }
        if (r.Style != Styles.Plain)
        {
            VfGameView.PaintArrow(g, VfGameView.ID_ARROWPRESS_L, _leftArrowX(d, b), y + 6, null, Dir.LEFT, value);
            VfGameView.PaintArrow(g, VfGameView.ID_ARROWPRESS_R, _rightArrowX(gw, b), y + 6, null, Dir.RIGHT, value);
        }
        int c = FontColor;
        g.SetColor((c >> 16) & 0xFF, (c >> 8) & 0xFF, c & 0xFF, 32);
        g.FillRect(0, y + 14, gw - 15, 0.5f);
    }

    private long _currentIndex(Record r) => r.GetValue != null ? r.GetValue() : GetIndex(r.Name);

    /// <summary>"[" index + 1, right-aligned to the digits of the maximum, "/" maximum "]".</summary>
    public string IndexLabel(long index, long maximum)
    {
        // Indexes and maximums of a chooser fit 24 bits each; anything larger is made fresh.
        if (index < 0 || index >= 1 << 24 || maximum < 0 || maximum >= 1 << 24)
        {
            return _label(index, maximum);
        }
        long key = (index << 24) | maximum;
        if (!labels_.TryGetValue(key, out string? label))
        {
            label = _label(index, maximum);
            labels_[key] = label;
        }
        return label;
    }

    private static string _label(long index, long maximum)
    {
        string max = maximum.ToString(CultureInfo.InvariantCulture);
        return "[" + (index + 1).ToString(CultureInfo.InvariantCulture).PadLeft(max.Length) + "/" + max + "]";
    }

    public override bool PreUpdate()
    {
        Canvas canvas = Canvas.GetInstance();
        int rows = records_.Count;
        if (rows > 0)
        {
            if (canvas.CheckKeyRepeat(Canvas.KEY_UP))
            {
                select_ = (select_ + rows - 1) % rows;
            }
            else if (canvas.CheckKeyRepeat(Canvas.KEY_DOWN))
            {
                select_ = (select_ + rows + 1) % rows;
            }
        }
        if (select_ < 0 || select_ >= rows)
        {
            return true;
        }
        Record r = records_[select_];
        if (r.Style == Styles.Index && r.Maximum > 0)
        {
            long current = _currentIndex(r);
            long next = current;
            if (canvas.CheckKeyRepeat(Canvas.KEY_LEFT))
            {
                next = (next + r.Maximum - 1) % r.Maximum;
            }
            if (canvas.CheckKeyRepeat(Canvas.KEY_RIGHT))
            {
                next = (next + r.Maximum + 1) % r.Maximum;
            }
            if (next != current)
            {
                if (r.SetValue != null)
                {
                    r.SetValue(next);
                }
                else
                {
                    indexTable_[r.Name] = (int)next;
                    r.OnIndexChanged?.Invoke((int)next);
                }
            }
        }
        else if (r.Style == Styles.Value && r.GetValue != null && r.SetValue != null)
        {
            long v = r.GetValue();
            if (canvas.CheckKeyRepeat(Canvas.KEY_LEFT))
            {
                v = _step(v, -r.Increment);
            }
            if (canvas.CheckKeyRepeat(Canvas.KEY_RIGHT))
            {
                v = _step(v, r.Increment);
            }
            v = Math.Min(Math.Max(v, r.Minimum), r.Maximum);
            if (v != r.GetValue())
            {
                r.SetValue(v);
            }
        }
        if (r.Clickable && canvas.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            noticeText_ = r.Name;
            noticeWait_ = NOTICE_FRAMES;
            if (r.OnClick != null)
            {
                r.OnClick();
            }
            else
            {
                // A chooser with its own getter keeps its index there, not in the table.
                r.OnClickIndex?.Invoke((int)_currentIndex(r));
            }
        }
        return true;
    }
}
