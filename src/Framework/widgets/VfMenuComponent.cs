using System;
using System.Collections.Generic;
using velmo.common.cfg;
using velmo.framework.component;
using velmo.framework.util;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// The framework's menu: a screen-wide component showing main items in up to ten columns, each with
/// an optional list of children that opens as a sub menu beside it. Arrows move the selection, the
/// select key decides; a touch selects and a lift clicks the select key, so both decide on one path.
/// Entries are registered once for every menu; which of them show, and which are marked, is asked of
/// one sample instance of the class the type registry holds.
/// </summary>
public partial class VfMenuComponent : ComponentBase
{
    /// <summary>Frames of the opening animation.</summary>
    public const int OPEN_LENGTH = 3;

    private const int MAX_COLUMNS = 10;

    private static List<MenuData> menuData_ => menuDataSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<MenuData>> menuDataSlot_ = new ContextLocal<List<MenuData>>(() => new List<MenuData>());

    /// <summary>The main item selected when the last classic or icon menu went; the next menu starts there.</summary>
    private static Id mainMenuSelect_
    {
        get => mainMenuSelectSlot_.Value!;
        set => mainMenuSelectSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Id> mainMenuSelectSlot_ = new ContextLocal<Id>(() => Id.Empty);

    private static VfMenuComponent? menu_
    {
        get => menuSlot_.Value;
        set => menuSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VfMenuComponent> menuSlot_ = new ContextLocal<VfMenuComponent>();

    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static int[]? itemCellsIndexOfThread_;
    private static int[] itemCellsIndex_ => itemCellsIndexOfThread_ ??= new int[MAX_COLUMNS];

    private readonly List<MenuItem> menuItems_ = new List<MenuItem>();
    private MenuItem? expand_;
    private int openMainFrame_;
    private int openSubFrame_;
    private int frame_;
    private bool resetJumpScreenCursor_;
    private int select_ = -1;
    private readonly bool hasKeyPad_;
    private bool expandOfTouch_;
    private readonly Size lastScreenSize_;

    // The visible main items of each column, sorted again at every move; kept to allocate nothing.
    private readonly List<MenuItem>[] columnItems_ = _columnLists();

    public VfMenuComponent(string name, Styles style)
        : base(name)
    {
        Focused = true;
        TID_MAINMENU = TouchKinds.MAIN;
        TID_SUBMENU = TouchKinds.SUB;
        Scale = new PointF(1, 1, 0);
        Style = style;
        Seb? menu = R.Framework.Component.Menu;
        if (menu != null && menu.GetMaxFrame() > COLOR_FRAME)
        {
            BorderShadowColor = menu.GetPixel(COLOR_FRAME, 0, 0, 0);
            BorderColor = menu.GetPixel(COLOR_FRAME, 1, 0, 0);
            BorderUpperColor = menu.GetPixel(COLOR_FRAME, 2, 0, 0);
        }
        VfGameView? view = VfGameView.GetInstance();
        int w = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int h = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        SetPosition(0, 0, w, h);
        KeyInputMode = KeyInputModes.Modeless;
        hasKeyPad_ = VfGamePad.GetInstance()?.IsKeyMode() ?? false;
        lastScreenSize_ = new Size(w, h);
        resetJumpScreenCursor_ = _isConsole();
    }

    /// <summary>An unfocused menu ignores the keys and is drawn darkened.</summary>
    public bool Focused { get; set; }

    /// <summary>Shift of the main menu from its anchor.</summary>
    public Point Offset { get; set; }

    public int TID_MAINMENU { get; }

    public int TID_SUBMENU { get; }

    public int BorderShadowColor { get; set; }

    public int BorderColor { get; set; }

    public int BorderUpperColor { get; set; }

    /// <summary>Drawing scale of the cells.</summary>
    public PointF Scale { get; set; }

    public Styles Style { get; set; }

    /// <summary>The item last decided by the select key without opening a form; none after <see cref="CancelDecide"/>.</summary>
    public MenuItem? DecidedItem { get; set; }

    /// <summary>The game size the menu was made for.</summary>
    public Size LastScreenSize => lastScreenSize_;

    private static bool _isConsole()
    {
        Platforms p = Config.Platform();
        return p == Platforms.NSwitch || p == Platforms.PS4;
    }

    private static List<MenuItem>[] _columnLists()
    {
        var lists = new List<MenuItem>[MAX_COLUMNS];
        for (int i = 0; i < lists.Length; i++)
        {
            lists[i] = new List<MenuItem>();
        }
        return lists;
    }

    // ---------------------------------------------------------------- registry

    /// <summary>Registers an entry for every menu; its id is its index.</summary>
    public static Id Regist(string name, int icon, OnDecideDelegate? onDecide)
    {
        var id = new Id(menuData_.Count, typeof(VfMenuComponent));
        menuData_.Add(new MenuData(id, name, icon, onDecide));
        return id;
    }

    public static Id Regist(string name, OnDecideDelegate? onDecide) => Regist(name, -1, onDecide);

    /// <summary>The registered entry of an id; none for an id the registry never gave.</summary>
    public static MenuData? GetMenuData(int menuId) => menuId >= 0 && menuId < menuData_.Count ? menuData_[menuId] : null;

    // ---------------------------------------------------------------- items

    public void AddMenu(Id menuId, bool enable) => AddMenu(0, menuId, enable);

    /// <summary>Adds a main item in a column (0 to 9); an entry that is not visible is left out.</summary>
    public void AddMenu(int column, Id menuId, bool enable)
    {
        if (column < 0 || column >= MAX_COLUMNS)
        {
            throw new ArgumentOutOfRangeException(nameof(column), column, "a menu has columns 0 to " + (MAX_COLUMNS - 1));
        }
        MenuData data = _entry(menuId);
        if (!IsVisible(menuId))
        {
            return;
        }
        var item = new MenuItem(menuId, data.Name, data.Icon, enable) { Column = column };
        menuItems_.Add(item);
        if (menuItems_.Count == 1 || mainMenuSelect_ == menuId)
        {
            select_ = menuId.Value;
        }
    }

    /// <summary>Adds a child under the first main item of <paramref name="parentMenuId"/>; without one, nothing.</summary>
    public void AddMenu(Id parentMenuId, Id menuId, bool enable)
    {
        MenuData data = _entry(menuId);
        if (!IsVisible(parentMenuId) || !IsVisible(menuId))
        {
            return;
        }
        for (int i = 0; i < menuItems_.Count; i++)
        {
            MenuItem parent = menuItems_[i];
            if (parent.Id == parentMenuId)
            {
                parent.Childs.Add(new MenuItem(menuId, data.Name, data.Icon, enable) { Parent = parent });
                return;
            }
        }
    }

    private static MenuData _entry(Id menuId)
    {
        ArgumentNullException.ThrowIfNull(menuId);
        return GetMenuData(menuId.Value) ?? throw new ArgumentException("no menu entry was registered under " + menuId.Value, nameof(menuId));
    }

    /// <summary>Removes the main items; the selection, the open sub menu and the counters stay.</summary>
    public void Clear() => menuItems_.Clear();

    /// <summary>The main items in the order added.</summary>
    public IReadOnlyList<MenuItem> Items => menuItems_;

    /// <summary>The first item of that id, each main item followed by its children.</summary>
    public MenuItem? GetMenuItem(int menuId)
    {
        for (int i = 0; i < menuItems_.Count; i++)
        {
            MenuItem m = menuItems_[i];
            if (m.Id.Value == menuId)
            {
                return m;
            }
            List<MenuItem> childs = m.Childs;
            for (int j = 0; j < childs.Count; j++)
            {
                if (childs[j].Id.Value == menuId)
                {
                    return childs[j];
                }
            }
        }
        return null;
    }

    public MenuItem? SelectedItem => GetMenuItem(select_);

    public Id SelectedItemId => SelectedItem?.Id ?? Id.Empty;

    public void Select(int menuId) => select_ = menuId;

    public void CancelDecide() => DecidedItem = null;

    public int Columns
    {
        get
        {
            GetItemCellNum(out int columns, out _);
            return columns;
        }
    }

    public int Rows
    {
        get
        {
            GetItemCellNum(out _, out int rows);
            return rows;
        }
    }

    public void GetItemCellNum(out int columns, out int rows) => GetItemCellNum(menuItems_, out columns, out rows);

    /// <summary>Columns up to the highest one used (empty ones below it count), rows of the fullest column; visibility does not matter.</summary>
    public void GetItemCellNum(List<MenuItem> menus, out int columns, out int rows)
    {
        Array.Clear(itemCellsIndex_);
        for (int i = 0; i < menus.Count; i++)
        {
            itemCellsIndex_[menus[i].Column]++;
        }
        columns = 0;
        rows = 0;
        for (int c = 0; c < MAX_COLUMNS; c++)
        {
            if (itemCellsIndex_[c] > 0)
            {
                columns = c + 1;
                rows = Math.Max(rows, itemCellsIndex_[c]);
            }
        }
    }

    /// <summary>The column of the last main item of that id and the visible items of that column before the first one.</summary>
    public void GetCell(Id menuId, out int column, out int row)
    {
        column = -1;
        row = -1;
        MenuItem? first = null;
        for (int i = 0; i < menuItems_.Count; i++)
        {
            MenuItem m = menuItems_[i];
            if (m.Id == menuId)
            {
                first ??= m;
                column = m.Column;
            }
        }
        if (first == null)
        {
            return;
        }
        row = 0;
        for (int i = 0; i < menuItems_.Count; i++)
        {
            MenuItem m = menuItems_[i];
            if (m == first)
            {
                break;
            }
            if (m.Visible && m.Column == column)
            {
                row++;
            }
        }
    }

    /// <summary>The id of the (row + 1)-th visible main item of the column; empty when there is none.</summary>
    public Id GetItemId(int column, int row)
    {
        if (row < 0)
        {
            return Id.Empty;
        }
        int n = 0;
        for (int i = 0; i < menuItems_.Count; i++)
        {
            MenuItem m = menuItems_[i];
            if (m.Visible && m.Column == column && n++ == row)
            {
                return m.Id;
            }
        }
        return Id.Empty;
    }

    // ---------------------------------------------------------------- sub menus

    /// <summary>Opens the sub menu of an item with children; any other id closes the open one.</summary>
    public void Expand(int menuId)
    {
        MenuItem? item = GetMenuItem(menuId);
        if (item != null && item == expand_)
        {
            return;
        }
        if (item != null && item.Childs.Count > 0)
        {
            expand_ = item;
            // The main menu counts as fully open.
            openMainFrame_ = 100;
            openSubFrame_ = 0;
            return;
        }
        expand_ = null;
    }

    /// <summary>Closes the sub menu; a selected child hands the selection to its parent.</summary>
    public void Collapse()
    {
        expand_ = null;
        expandOfTouch_ = false;
        MenuItem? s = SelectedItem;
        if (s?.Parent != null)
        {
            select_ = s.Parent.Id.Value;
        }
    }

    public bool IsExpand() => expand_ != null;

    public bool IsMoving() => openMainFrame_ < OPEN_LENGTH;

    /// <summary>The main item whose sub menu is open; none while closed.</summary>
    public MenuItem? ExpandedItem => expand_;

    /// <summary>The open sub menu was opened by touch.</summary>
    public bool IsExpandOfTouch => expandOfTouch_;

    // ---------------------------------------------------------------- visibility

    public static bool IsVisible(Id menuId)
    {
        if (_isConsole())
        {
            string? name = GetMenuData(menuId.Value)?.Name;
            if (name == "ｹﾞｰﾑ終了" || name == "ゲーム終了")
            {
                return false;
            }
        }
        return GetSample()?.CheckParam(menuId, "visible") ?? false;
    }

    public static bool IsNew(Id menuId) => GetSample()?.CheckParam(menuId, "new") ?? false;

    public static bool IsGuide(Id menuId) => GetSample()?.CheckParam(menuId, "guide") ?? false;

    /// <summary>The sample of the registered menu class, made at the first call that succeeds.</summary>
    public static VfMenuComponent? GetSample()
    {
        if (menu_ != null)
        {
            return menu_;
        }
        TypeWrapper entry = VelmoEngine.Types.MenuComponent;
        object?[]?[] attempts = { null, new object?[] { "sample" }, new object?[] { "sample", Styles.Classic } };
        foreach (object?[]? args in attempts)
        {
            try
            {
                object made = args == null ? entry.Create() : entry.Create(args);
                if (made is VfMenuComponent sample)
                {
                    menu_ = sample;
                    break;
                }
            }
            catch (Exception)
            {
                // A class without that constructor, or whose constructor fails: the next form is tried.
            }
        }
        return menu_;
    }

    /// <summary>Asks the subclass about an entry; in a filled menu an item answers for itself or any of its children.</summary>
    public bool CheckParam(Id menuId, string key)
    {
        if (menuItems_.Count == 0)
        {
            return OnCheckParam(menuId, key);
        }
        MenuItem? item = GetMenuItem(menuId.Value);
        if (item == null || item == expand_)
        {
            return false;
        }
        if (OnCheckParam(item.Id, key))
        {
            return true;
        }
        List<MenuItem> childs = item.Childs;
        for (int i = 0; i < childs.Count; i++)
        {
            if (OnCheckParam(childs[i].Id, key))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>By default every entry is visible, none is new and none is a guide.</summary>
    public virtual bool OnCheckParam(Id menuId, string key) => key == "visible";

    // ---------------------------------------------------------------- layout

    /// <summary>The cell size of a style.</summary>
    public virtual Size GetMenuSize(Styles style)
    {
        int width = style switch
        {
            Styles.Classic => 71,
            Styles.Icon => 40,
            Styles.Sub => 78,
            Styles.Command => 43,
            _ => 0,
        };
        int height;
        if (Style == Styles.Icon)
        {
            height = 29;
        }
        else if (style == Styles.Classic)
        {
            height = 26;
        }
        else
        {
            height = GetMenuSize(Styles.Classic).Height;
        }
        return new Size(width, height);
    }

    /// <summary>The gap between cells, from the menu's own style and column count only.</summary>
    public Size GetMenuMargin(Styles style)
    {
        if (Style == Styles.Icon)
        {
            return Columns > 1 ? new Size(2, 4) : new Size(2, -1);
        }
        return new Size(-2, 0);
    }

    public Rect GetMenuRect() => GetMenuRect(openMainFrame_);

    /// <summary>The main menu's rectangle at a frame of its opening.</summary>
    public Rect GetMenuRect(int openFrame)
    {
        Size cell = GetMenuSize(Style);
        Size margin = GetMenuMargin(Style);
        GetItemCellNum(out int cols, out int rows);
        int w = cell.Width, h = cell.Height;
        int px = (int)Position.X, py = (int)Position.Y;
        int right = (int)(Position.X + Size.Width), bottom = (int)(Position.Y + Size.Height);
        int width, height, x0, y0;
        if (Style == Styles.Icon)
        {
            width = (w + margin.Width) * (cols - 1) + (int)(Scale.X * w);
            height = (h + margin.Height) * (rows - 1) + (int)(Scale.Y * h) + 1;
            x0 = right - width;
            y0 = bottom - height;
        }
        else
        {
            width = (w + margin.Width) * (cols - 1) + w + 1;
            height = (h + margin.Height) * (rows - 1) + h + 3;
            x0 = 0;
            y0 = Style == Styles.Command ? bottom - height : 0;
        }
        int x = VfUtil.Clamp(x0 + Offset.X, px, right - width);
        int y = VfUtil.Clamp(y0 + Offset.Y, py, bottom - height);
        if (Style == Styles.Icon)
        {
            // Slides in from the right edge of the screen.
            x += Graph.Easing(_gameWidth() - x, 0, OPEN_LENGTH, openFrame, 80);
        }
        return new Rect(x, y, width, height);
    }

    /// <summary>The open sub menu's rectangle; the empty rectangle while none is open.</summary>
    public Rect GetSubRect()
    {
        if (expand_ == null)
        {
            return Rect.Null;
        }
        int i = Math.Max(menuItems_.IndexOf(expand_), 0);
        Rect main = GetMenuRect(openMainFrame_);
        Size cell = GetMenuSize(Styles.Sub);
        Size margin = GetMenuMargin(Styles.Sub);
        int n = expand_.Childs.Count;
        int sw = cell.Width, sh = cell.Height;
        int width, height, x0, y0;
        if (Style == Styles.Icon)
        {
            width = (int)(Scale.X * sw);
            height = (int)(Scale.Y * sh) + (sh + margin.Height) * (n - 1) + 1;
            x0 = main.Left - width - 6;
            y0 = main.Y + i * (sh + margin.Height);
        }
        else
        {
            width = sw + 2;
            height = sh + (sh + margin.Height) * (n - 1) + 3;
            // Over the main menu's right border by one pixel.
            x0 = main.Right - 1;
            y0 = main.Y + 1 + i * (sh + margin.Height);
        }
        int right = (int)(Position.X + Size.Width), bottom = (int)(Position.Y + Size.Height);
        int y = VfUtil.Clamp(y0, (int)Position.Y, bottom - height);
        int x = VfUtil.Clamp(x0, (int)Position.X, right - width);
        return new Rect(x, y, width, height);
    }

    private static int _gameWidth() => VfGameView.GetInstance()?.GetGameWidth() ?? VfGameView.GAME_WIDTH;

    // ---------------------------------------------------------------- update

    /// <summary>Called for an item without children and without a form to open when it is decided.</summary>
    public virtual void Decide(Id menuId)
    {
    }

    public override void OnUpdate()
    {
        if (Style == Styles.Icon && Columns <= 1)
        {
            Scale = new PointF(0.9f, 0.9f, 0);
        }
        frame_ = (frame_ + 1) % int.MaxValue;
        openMainFrame_ = _grow(openMainFrame_);
        if (expand_ != null)
        {
            openSubFrame_ = _grow(openSubFrame_);
        }
        if (!Focused)
        {
            return;
        }
        Canvas canvas = Canvas.GetInstance();
        int v = canvas.CheckKeyRepeat(Canvas.KEY_UP) ? -1 : canvas.CheckKeyRepeat(Canvas.KEY_DOWN) ? 1 : 0;
        int b = 0;
        if (v == 0)
        {
            b = canvas.CheckKeyRepeat(Canvas.KEY_LEFT) ? -1 : canvas.CheckKeyRepeat(Canvas.KEY_RIGHT) ? 1 : 0;
        }
        int h = Style == Styles.Classic ? -b : b;
        if (v != 0 || h != 0)
        {
            _move(v, h);
            return;
        }
        _keys(canvas);
    }

    // Counts up and stays at the top: a menu left open for years does not slide in again.
    private static int _grow(int frames) => frames == int.MaxValue ? frames : frames + 1;

    private void _move(int v, int h)
    {
        int cols = _sortColumns();
        MenuItem? s = SelectedItem;
        if (s == null)
        {
            if (columnItems_[0].Count > 0)
            {
                select_ = columnItems_[0][0].Id.Value;
            }
            return;
        }
        if (s.Parent != null)
        {
            if (v != 0)
            {
                List<MenuItem> siblings = s.Parent.Childs;
                int n = siblings.Count;
                int k = siblings.IndexOf(s);
                select_ = siblings[(k + v + n) % n].Id.Value;
            }
            else if ((Style == Styles.Icon && h == 1) || (Style == Styles.Classic && h == -1))
            {
                Collapse();
            }
            return;
        }
        List<MenuItem> column = columnItems_[s.Column];
        int count = column.Count;
        if (count == 0)
        {
            return;
        }
        int index = Math.Max(column.IndexOf(s), 0);
        if (v != 0)
        {
            select_ = column[(index + v + count) % count].Id.Value;
            return;
        }
        if (cols == 1)
        {
            if (((Style == Styles.Icon && h == -1) || (Style == Styles.Classic && h == 1)) && s.Childs.Count > 0)
            {
                _open(s);
            }
            return;
        }
        List<MenuItem> target = columnItems_[(s.Column + h + cols) % cols];
        if (target.Count > 0)
        {
            select_ = target[Math.Min(index, target.Count - 1)].Id.Value;
        }
    }

    // The visible main items into one list per column; answers the column count.
    private int _sortColumns()
    {
        for (int i = 0; i < columnItems_.Length; i++)
        {
            columnItems_[i].Clear();
        }
        for (int i = 0; i < menuItems_.Count; i++)
        {
            MenuItem m = menuItems_[i];
            if (m.Visible)
            {
                columnItems_[m.Column].Add(m);
            }
        }
        return Columns;
    }

    // Opens an item's sub menu; unless touch opened it, the selection goes to the first child.
    private void _open(MenuItem item)
    {
        Expand(item.Id.Value);
        if (!expandOfTouch_ && item.Childs.Count > 0)
        {
            select_ = item.Childs[0].Id.Value;
        }
    }

    private void _keys(Canvas canvas)
    {
        MenuItem? s = SelectedItem;
        if (canvas.CheckKeyPulse(Canvas.KEY_SELECT) && s != null && s.Enable)
        {
            if (s.Childs.Count > 0)
            {
                _open(s);
                return;
            }
            FormBase? next = GetMenuData(s.Id.Value)?.OnDecide?.Invoke();
            if (next != null)
            {
                FormManagerBase.GetInstance()?.Push(next);
                Form?.Pop();
                return;
            }
            DecidedItem = s;
            Decide(s.Id);
            return;
        }
        int open = Style == Styles.Icon ? Canvas.KEY_LEFT : Style == Styles.Classic ? Canvas.KEY_RIGHT : 0;
        int close = Style == Styles.Icon ? Canvas.KEY_RIGHT : Style == Styles.Classic ? Canvas.KEY_LEFT : 0;
        if (open != 0 && canvas.CheckKeyPulse(open))
        {
            if (s != null && s.Childs.Count > 0)
            {
                Expand(s.Id.Value);
                select_ = s.Childs[0].Id.Value;
            }
            return;
        }
        if (close != 0 && canvas.CheckKeyPulse(close))
        {
            if (s?.Parent != null)
            {
                Collapse();
            }
            return;
        }
        if (expand_ != null && !expandOfTouch_ && VfSoftLabel.MODORU.IsPush())
        {
            Collapse();
        }
    }

    public override void OnDispose()
    {
        base.OnDispose();
        if (Style != Styles.Classic && Style != Styles.Icon)
        {
            return;
        }
        MenuItem? s = SelectedItem;
        if (s != null)
        {
            mainMenuSelect_ = s.Parent?.Id ?? s.Id;
        }
    }
}
