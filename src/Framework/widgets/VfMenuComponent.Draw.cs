using System.Collections.Generic;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

// The place pass lays the main menu and the open sub menu out, every shown item noting where it stands
// and registering its touch rectangle there; the paint draws them and the selection pointer at those
// places; and the touch handlers select and click the select key so that a touch is decided by the same
// update as a key.
public partial class VfMenuComponent
{
    /// <summary>The frame of the menu set whose layers 0, 1 and 2 hold the window's shadow, body and upper colours.</summary>
    public const int COLOR_FRAME = 4;

    private static readonly int BLACK = Graphics.GetColorOfRGB(0, 0, 0);

    // One kind for the main items and one for the sub menu's, shared by every menu: the game view
    // hands each touch to the menu that registered the rectangle.
    private static class TouchKinds
    {
        public static readonly int MAIN = VfGameView.CreateTouchComponent(0, 0, 0, 0, false, true, (s, surface, id, type, v, e) => (s as VfMenuComponent)?.OnTouchMainMenu(s, surface, id, type, v, e));
        public static readonly int SUB = VfGameView.CreateTouchComponent(0, 0, 0, 0, false, true, (s, surface, id, type, v, e) => (s as VfMenuComponent)?.OnTouchSubMenu(s, surface, id, type, v, e));
    }

    // Cells drawn so far in each column of the menu being drawn.
    private readonly int[] rowCounter_ = new int[MAX_COLUMNS];


    /// <summary>The update's place pass: the items of the main menu and of the open sub menu stand in their cells and take their touches there.</summary>
    public override void OnPlace(float x, float y, float width, float height)
    {
        for (int i = 0; i < menuItems_.Count; i++)
        {
            MenuItem m = menuItems_[i];
            m.Visible = false;
            List<MenuItem> childs = m.Childs;
            for (int j = 0; j < childs.Count; j++)
            {
                childs[j].Visible = false;
            }
        }
        Rect r = GetMenuRect(openMainFrame_);
        _placeMenus(r.X, r.Y, menuItems_, Style);
        if (expand_ != null)
        {
            Rect s = GetSubRect();
            _placeMenus(s.X, s.Y, expand_.Childs, Styles.Sub);
        }
        if (resetJumpScreenCursor_)
        {
            _jumpScreenCursor();
        }
    }

    // Notes where each item stands and registers its touch rectangle, with d pixels more on each side.
    private void _placeMenus(int x, int y, List<MenuItem> menus, Styles style)
    {
        Size cell = GetMenuSize(style);
        int b = cell.Width, ch = cell.Height;
        int cols = _cells(menus, style, out int stepX, out int stepY);
        int d = Style == Styles.Icon ? 2 : 0;
        int kind = style == Styles.Sub ? TID_SUBMENU : TID_MAINMENU;
        for (int i = 0; i < menus.Count; i++)
        {
            MenuItem item = menus[i];
            _cellOf(item, style, x, y, cols, stepX, stepY, out int cx, out int cy);
            item.Visible = true;
            item.DisplayRect = new Rect(cx, cy, (int)(Scale.X * b) - 2, (int)(Scale.Y * ch));
            item.DisplayStyle = style;
            VfGameView.AddTouch(null, kind, cx - d, cy - d, Scale.X * b + 2 * d, Scale.Y * ch + 2 * d, item.Id.Value, null);
        }
    }

    // The menu's columns and its steps across and down; the rows of each column count from 0 again.
    private int _cells(List<MenuItem> menus, Styles style, out int stepX, out int stepY)
    {
        Size cell = GetMenuSize(style);
        Size margin = GetMenuMargin(style);
        stepX = cell.Width + margin.Width;
        stepY = cell.Height + margin.Height;
        GetItemCellNum(menus, out int cols, out _);
        System.Array.Clear(rowCounter_);
        return cols;
    }

    // The next cell of the item's column, at (cx, cy): icons fill the columns from the right, the classic
    // menu from the left, the others from the right.
    private void _cellOf(MenuItem item, Styles style, int x, int y, int cols, int stepX, int stepY, out int cx, out int cy)
    {
        int slot = style != Styles.Icon && Style == Styles.Classic ? item.Column : cols - 1 - item.Column;
        cx = x + slot * stepX + 1;
        cy = y + 1 + rowCounter_[item.Column]++ * stepY;
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        g.PushOrigin(0, 0, false);
        if (!Focused)
        {
            g.PushRenderMode(Graphics.OP_REPL, 128, 0);
        }
        Rect r = GetMenuRect(openMainFrame_);
        DrawMenus(g, r.X, r.Y, r.Width, r.Height, menuItems_, Style, Graph.Easing(0, 100, OPEN_LENGTH, openMainFrame_, 0));
        if (expand_ != null)
        {
            Rect s = GetSubRect();
            DrawMenus(g, s.X, s.Y, s.Width, s.Height, expand_.Childs, Styles.Sub, Graph.Easing(0, 100, OPEN_LENGTH, openSubFrame_, 0));
        }
        if (!Focused)
        {
            g.PopRenderMode();
        }
        g.PopOrigin();
        _drawPointer(g);
    }

    // On the consoles the screen cursor starts on the first item.
    private void _jumpScreenCursor()
    {
        resetJumpScreenCursor_ = false;
        if (menuItems_.Count == 0)
        {
            return;
        }
        Rect r = GetMenuRect(100);
        Size cell = GetMenuSize(Style);
        int mw = GetMenuMargin(Style).Width;
        int cols = Columns;
        int column = menuItems_[0].Column;
        int c = Style == Styles.Classic ? column : cols - 1 - column;
        float s = VfGameView.GetInstance()?.GetScaleRatio() ?? 100;
        Canvas.GetInstance().JumpScreenCursor(s * (r.X + cell.Width / 2 + (cell.Width + mw) * c + 1) / 100, s * (r.Y + cell.Height / 2 + 1) / 100);
    }

    private void _drawPointer(Graphics g)
    {
        MenuItem? selected = SelectedItem;
        if (!hasKeyPad_ || selected == null || !Focused || Form == null || FormManagerBase.GetInstance()?.GetTopForm() != Form)
        {
            return;
        }
        Rect d = selected.DisplayRect;
        int y = d.Top + d.Height / 2;
        if (Style == Styles.Icon)
        {
            R.Framework.Component.DrawFinger(g, d.Left + 3, y, Dir.RIGHT);
        }
        else if (d.Right < _gameWidth() - 20)
        {
            R.Framework.Component.DrawFinger(g, d.Right - 3, y, Dir.LEFT);
        }
        else
        {
            R.Framework.Component.DrawFinger(g, d.Left - 3, y, Dir.RIGHT);
        }
    }

    /// <summary>Draws one menu into its rectangle at an opening ratio of 0 to 100, its cells where the place pass stood them.</summary>
    public void DrawMenus(Graphics g, int x, int y, int width, int height, List<MenuItem> menus, Styles style, int openRatio)
    {
        Size cell = GetMenuSize(style);
        int b = cell.Width, ch = cell.Height;
        int cols = _cells(menus, style, out int stepX, out int stepY);
        int aw = Graph.Easing(0, width, 100, openRatio, 0);
        int ah = Graph.Easing(0, height, 100, openRatio, 0);
        bool scaled = Scale.X != 1 || Scale.Y != 1;
        if (style == Styles.Icon)
        {
            for (int i = 0; i < menus.Count; i++)
            {
                MenuItem item = menus[i];
                _cellOf(item, style, x, y, cols, stepX, stepY, out int cx, out int cy);
                float px = cx, py = cy;
                MenuStates state = _state(item, style);
                g.PushFont(6);
                if (scaled)
                {
                    g.PushMatrix(Matrix.ScaleTemporary(Scale.X, Scale.Y));
                    g.BeginLocalCoordination(ref px, ref py);
                }
                g.SetColor(BLACK);
                var textRect = new RectF(px + 1, py + ch - 10, b - 4, 6);
                DrawMenuItem(g, px, py, b - 2, ch, item, textRect, Styles.Icon, state);
                if (scaled)
                {
                    g.EndLocalCoordination();
                    g.PopMatrix();
                }
                g.PopFont();
            }
            return;
        }
        if (Style != Styles.Icon)
        {
            g.SetColor(BorderShadowColor);
            g.DrawRect2(x, y, aw, ah);
            g.SetColor(BorderColor);
            g.FillRect(x, y, aw - 1, ah - 1);
            g.SetColor(BorderUpperColor);
            g.FillRect(x, y, aw - 1, 1);
        }
        int left = style switch { Styles.Classic => 24, Styles.Sub => 8, _ => 5 };
        int right = style switch { Styles.Classic => b - 3, Styles.Sub => b - 8, _ => b - 5 };
        for (int i = 0; i < menus.Count; i++)
        {
            MenuItem item = menus[i];
            _cellOf(item, style, x, y, cols, stepX, stepY, out int cx, out int cy);
            int u = cx - 1, a = cy;
            bool clipped = Style != Styles.Icon;
            if (clipped)
            {
                // The cells are uncovered as the window grows. A clip is given in target pixels,
                // and the game view draws scaled: the rectangle goes through the context's transform,
                // and stays inside the clip already in force.
                int cw = (int)Graph.Easing(0f, aw - 2, 100f, openRatio, 0f);
                int chh = Graph.Easing(0, ch, 100, openRatio, 0);
                g.ClipRectMapped(u - 19, a - 20, cw + 20, chh + 20, true);
            }
            float px = cx, py = a;
            if (scaled)
            {
                g.PushMatrix(Matrix.ScaleTemporary(Scale.X, Scale.Y));
                g.BeginLocalCoordination(ref px, ref py);
            }
            g.SetColor(BLACK);
            var textRect = new RectF(u + left - (u + 1) + px, py + ch * 0.5f - 6, right - left, 12);
            DrawMenuItem(g, px, py, b - 2, ch, item, textRect, style, _state(item, style));
            if (scaled)
            {
                g.EndLocalCoordination();
                g.PopMatrix();
            }
            if (clipped)
            {
                g.PopClip();
            }
        }
    }

    private MenuStates _state(MenuItem item, Styles style)
    {
        if (item.Id.Value == select_)
        {
            return MenuStates.Active;
        }
        if (expand_ == null || style == Styles.Sub)
        {
            return MenuStates.Normal;
        }
        if (_holdsSelection(item))
        {
            return Style == Styles.Icon && expandOfTouch_ ? MenuStates.Normal : MenuStates.Active;
        }
        return MenuStates.Dark;
    }

    private bool _holdsSelection(MenuItem item)
    {
        List<MenuItem> childs = item.Childs;
        for (int i = 0; i < childs.Count; i++)
        {
            if (childs[i].Id.Value == select_)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>One cell's frame from the menu set (normal or active, icon or not), then its contents.</summary>
    public void DrawMenuItem(Graphics g, float x, float y, int width, int height, MenuItem menu, RectF textRect, Styles style, MenuStates state)
    {
        int f = (Style == Styles.Icon ? 2 : 0) + (state == MenuStates.Active ? 1 : 0);
        Seb? seb = R.Framework.Component.Menu;
        if (seb != null && seb.GetMaxFrame() > f && seb.GetLayersNum() >= 3)
        {
            int w0 = _piece(g, seb, f, 0, x, y, -1, height, true);
            int w2 = _piece(g, seb, f, 2, x + width, y, -1, height, false);
            int mid = width - w0 - w2;
            if (mid > 0)
            {
                _piece(g, seb, f, 1, x + w0, y, mid, height, true);
            }
            seb.DrawHorizontalLayer(g, x, y, width, f, 0);
        }
        Font.PushLocalizeSetting(false);
        try
        {
            OnDrawMenuItem(g, x, y, width, height, menu, textRect, style, state);
        }
        finally
        {
            Font.PopLocalizeSetting();
        }
    }

    // A piece's image part scaled to (its own width or w) × h, at x or ending at x; answers its width.
    private static int _piece(Graphics g, Seb seb, int frame, int layer, float x, float y, int w, int h, bool fromLeft)
    {
        Sprite s = seb[frame, layer];
        if (s.IsEmpty)
        {
            return 0;
        }
        int width = w < 0 ? s.W : w;
        Image? image = s.TexId >= 0 ? seb.GetImage(s.TexId) : null;
        if (image != null)
        {
            g.DrawScaledImage(image, fromLeft ? x : x - width, y, width, h, s.U, s.V, s.W, s.H);
        }
        return width;
    }

    /// <summary>Draws a cell's contents (name, icon, marks); <paramref name="textRect"/> is the name's area. Nothing here.</summary>
    public virtual void OnDrawMenuItem(Graphics g, float x, float y, int width, int height, MenuItem menu, RectF textRect, Styles style, MenuStates state)
    {
    }

    // ---------------------------------------------------------------- touch

    /// <summary>A lift or a slide onto a main item selects it (and opens or closes sub menus); a lift also clicks the select key.</summary>
    public virtual void OnTouchMainMenu(object? sender, SurfaceBase surface, int id, int type, int v, TouchEvent e) => _touched(type, v, true);

    /// <summary>A lift or a slide onto a child selects it; a lift also clicks the select key.</summary>
    public virtual void OnTouchSubMenu(object? sender, SurfaceBase surface, int id, int type, int v, TouchEvent e) => _touched(type, v, false);

    private void _touched(int type, int v, bool main)
    {
        if (type != TouchEvent.TYPE_UP && type != TouchEvent.TYPE_ENTER)
        {
            return;
        }
        MenuItem? item = GetMenuItem(v);
        if (item == null)
        {
            return;
        }
        select_ = item.Id.Value;
        if (main && Enable)
        {
            // A leaf closes an open sub menu; the select key the lift clicks then decides it.
            Expand(item.Id.Value);
            expandOfTouch_ = true;
        }
        if (type == TouchEvent.TYPE_UP)
        {
            Canvas.GetInstance().KeyClick(Canvas.KEY_SELECT);
        }
    }
}
