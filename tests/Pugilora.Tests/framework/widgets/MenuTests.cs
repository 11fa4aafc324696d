/*
 * Tests the framework's menu component from four sides: layout and touch areas on a recording
 * device, keyboard and mouse input in a running framework, pixels in a real window, and memory use
 * per frame. Two menu subclasses record decisions and draw states for the assertions. A menu is
 * filled with ids from Regist and then goes through Place, Draw and Update; its opening takes
 * updates, so tests of the settled menu run several first. Some program state is static, so a
 * ProgramScope or a FrameworkRun surrounds the work of a test and is disposed after it.
 */
using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.library.form;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;
using static velmo.framework.ui.VfMenuComponent;

namespace Pugilora.Tests.framework.widgets;

/// <summary>A menu that notes what it was asked to decide.</summary>
public class NotingMenu : VfMenuComponent
{
    public NotingMenu(string name, Styles style)
        : base(name, style)
    {
    }

    /// <summary>
    /// Holds id values in the order they were decided, repeats included, so a test can check both
    /// how often and in what order.
    /// </summary>
    public List<int> Decided { get; } = new List<int>();

    /// <summary>
    /// The base is not called, so a decision has no effect here beyond the record. DecidedItem is
    /// kept by the menu itself and can still be asserted.
    /// </summary>
    public override void Decide(Id menuId) => Decided.Add(menuId.Value);
}

/// <summary>A menu that notes the state each item was last drawn in.</summary>
public class StateMenu : VfMenuComponent
{
    public StateMenu(string name, Styles style)
        : base(name, style)
    {
    }

    /// <summary>
    /// A later draw overwrites the state of the same id. An item that has not been drawn has no
    /// entry, so reading it throws; paint before reading.
    /// </summary>
    public Dictionary<int, MenuStates> States { get; } = new Dictionary<int, MenuStates>();

    /// <summary>
    /// Nothing is painted and the base is not called; the state that the menu chose for the item is
    /// all that is kept.
    /// </summary>
    public override void OnDrawMenuItem(Graphics g, float x, float y, int width, int height, MenuItem menu, RectF textRect, Styles style, MenuStates state) =>
        States[menu.Id.Value] = state;
}

/// <summary>The menu's layout and paint without a running program: cells, rectangles, touch areas, opening.</summary>
public class MenuLayoutTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom before the constructor body, so the scope is open
    /// before the graphics object is made.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly VfGameView surface_;
    private readonly Graphics g_ = new Graphics();

    /// <summary>
    /// xUnit makes a new instance for each test case, so the device, the component pack and the
    /// view are set up afresh every time.
    /// </summary>
    public MenuLayoutTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        ComponentPackKit.Load();
        surface_ = new VfGameView();
    }

    public void Dispose()
    {
        // Current is static and would outlive this test, so it is cleared before the scope closes.
        UIComponent.Current = null;
        scope_.Dispose();
    }

    /// <summary>
    /// Registers n entries and returns their ids in order, so ids[i] in a test is the entry named
    /// with i.
    /// </summary>
    private static Id[] _entries(int n)
    {
        var ids = new Id[n];
        for (int i = 0; i < n; i++) ids[i] = Regist("項目" + i, i, null);
        return ids;
    }

    // The place pass that ends an update, then the paint.
    private void _paint(VfMenuComponent menu)
    {
        surface_.BeginPlace();
        menu.Place();
        surface_.EndPlace();
        // The areas of the previous paint are dropped before drawing, so _touches sees what this
        // paint registered. Areas of a sub menu closed in between could otherwise linger.
        surface_.ClearDrawnTouchComponent();
        surface_.BeginTouchRegist(g_);
        menu.Draw(g_);
        surface_.EndTouchRegist(g_);
    }

    /// <summary>
    /// Picks the registered touch areas of one kind, main or sub, and keeps their order of
    /// registration, so the result can be compared with the item order. The list is empty when that
    /// kind was not drawn.
    /// </summary>
    private List<TouchComponent> _touches(int kind)
    {
        var found = new List<TouchComponent>();
        for (int i = 0; i < surface_.GetComponentLength(); i++)
        {
            if (surface_.GetComponent(i).id == kind) found.Add(surface_.GetComponent(i));
        }
        return found;
    }

    [Fact]
    public void AClassicMenuOfThreeItemsStacksItsCellsInAWindowAtTheTopLeftAndRegistersEachOne()
    {
        Id[] ids = _entries(3);
        var menu = new VfMenuComponent("m", Styles.Classic);
        foreach (Id id in ids) menu.AddMenu(id, true);
        // Four rounds of paint and update bring the opening to its end; the paint after the loop
        // then registers the settled positions.
        for (int i = 0; i < 4; i++)
        {
            _paint(menu);
            menu.Update();
        }
        _paint(menu);

        // The window is the cells plus 1 pixel at the left and top and 2 at the right and bottom:
        // 1 + 69 + 2 = 72 wide and 1 + 3 × 26 + 2 = 81 high.
        Assert.Equal(new Rect(0, 0, 72, 81), menu.GetMenuRect());
        // Cell i starts at 1 + 26 × i, which gives 1, 27 and 53.
        Assert.Equal(new[] { 1, 27, 53 }, Array.ConvertAll(ids, id => menu.GetMenuItem(id)!.DisplayRect.Y));
        Assert.All(menu.Items, m => Assert.Equal((1, 69, 26, true, Styles.Classic), (m.DisplayRect.X, m.DisplayRect.Width, m.DisplayRect.Height, m.Visible, m.DisplayStyle)));
        List<TouchComponent> touches = _touches(menu.TID_MAINMENU);
        Assert.Equal(Array.ConvertAll(ids, id => id.Value), touches.ConvertAll(t => t.value).ToArray());
        // A touch area has its cell's position and height but is 2 pixels wider, 71 against 69.
        Assert.Equal((1, 27, 71, 26), (touches[1].x, touches[1].y, touches[1].width, touches[1].height));
        Assert.Equal(ids[0], menu.SelectedItemId);
        Assert.True(Rect.Null == menu.GetSubRect());
        // The window's colours are the menu set's own.
        Seb set = R.Framework.Component.Menu!;
        Assert.Equal(set.GetPixel(COLOR_FRAME, 1, 0, 0), menu.BorderColor);
        Assert.NotEqual(menu.BorderColor, menu.BorderUpperColor);
    }

    [Fact]
    public void AnIconMenuSlidesInFromTheRightEdgeAndIsDrawnSmallerWithOneColumn()
    {
        Id[] ids = _entries(2);
        var menu = new VfMenuComponent("m", Styles.Icon);
        foreach (Id id in ids) menu.AddMenu(id, true);
        int width = surface_.GetGameWidth();

        // The slide starts with the menu's left edge on the screen's right edge, so the menu is
        // wholly outside until the updates bring it in.
        Assert.Equal(width, menu.GetMenuRect(0).X);
        Assert.True(menu.IsMoving());
        _paint(menu);
        // Read after a paint, because the smaller scale is expected once the menu has been placed
        // and drawn.
        Assert.Equal(new PointF(0.9f, 0.9f, 0), menu.Scale);
        for (int i = 0; i < 3; i++) menu.Update();
        Assert.False(menu.IsMoving());
        Rect r = menu.GetMenuRect();
        // The left edge at width - 36 and a width of 36 put the menu flush with the right edge;
        // the next assertion does the same for the bottom.
        Assert.Equal((width - 36, 36, 55), (r.X, r.Width, r.Height));
        Assert.Equal(surface_.GetGameHeight(), r.Bottom);
        // The same Sub argument gives 29 high cells here and 26 high ones for a Classic menu, so
        // the answer depends on the menu's own style as well as on the argument.
        Assert.Equal((new Size(78, 29), new Size(2, -1)), (menu.GetMenuSize(Styles.Sub), menu.GetMenuMargin(Styles.Sub)));
        Assert.Equal(new Size(78, 26), new VfMenuComponent("c", Styles.Classic).GetMenuSize(Styles.Sub));
    }

    [Fact]
    public void ASubMenuOpensBesideItsParentAndItsChildrenTakeTheSubKind()
    {
        Id[] ids = _entries(4);
        var menu = new VfMenuComponent("m", Styles.Classic);
        menu.AddMenu(ids[0], true);
        menu.AddMenu(ids[1], true);
        // With two ids the first names the parent, which must already be in the menu, and the
        // second becomes its child.
        menu.AddMenu(ids[1], ids[2], true);
        menu.AddMenu(ids[1], ids[3], true);
        menu.Expand(ids[1]);
        _paint(menu);

        // Beside the parent, over the main menu's right border by one pixel.
        Assert.Equal(new Rect(71, 1 + 26, 80, 55), menu.GetSubRect());
        // The children register under TID_SUBMENU, not TID_MAINMENU, which is how the touch
        // handlers tell the two levels apart.
        Assert.Equal(new[] { ids[2].Value, ids[3].Value }, _touches(menu.TID_SUBMENU).ConvertAll(t => t.value).ToArray());
        // Children sit 1 pixel inside the sub window at (71, 27): the left edge is 72 and the
        // first row 28.
        Assert.Equal((72, 28), (menu.GetMenuItem(ids[3])!.DisplayRect.X, menu.GetMenuItem(ids[2])!.DisplayRect.Y));
        // Closing takes effect on the touch areas with the next paint, so the menu is painted
        // again before they are counted.
        menu.Collapse();
        _paint(menu);
        Assert.Empty(_touches(menu.TID_SUBMENU));
        Assert.False(menu.GetMenuItem(ids[2])!.Visible);
    }

    [Theory]
    [InlineData(true, MenuStates.Normal)]
    [InlineData(false, MenuStates.Active)]
    public void WhileAnIconSubMenuIsOpenItsParentIsNormalWhenTouchOpenedItAndTheOtherMainItemsAreDark(bool byTouch, MenuStates parentState)
    {
        Id[] ids = _entries(4);
        var menu = new StateMenu("m", Styles.Icon);
        menu.AddMenu(ids[0], true);
        menu.AddMenu(ids[1], true);
        menu.AddMenu(ids[1], ids[2], true);
        menu.AddMenu(ids[1], ids[3], true);
        _paint(menu);
        if (byTouch)
        {
            // The handlers are called directly with a made-up event, which leaves out the pointer
            // handling of a running program.
            var e = new TouchEvent(TouchEvent.TYPE_ENTER, new TouchComponent { id = menu.TID_MAINMENU });
            // Entering the parent by touch opens its sub menu but keeps the selection on the
            // parent; entering the child afterwards moves the selection there.
            menu.OnTouchMainMenu(menu, surface_, menu.TID_MAINMENU, TouchEvent.TYPE_ENTER, ids[1], e);
            Assert.Equal(ids[1], menu.SelectedItemId);
            menu.OnTouchSubMenu(menu, surface_, menu.TID_SUBMENU, TouchEvent.TYPE_ENTER, ids[3], e);
        }
        else
        {
            // Opening from code, as the keys do, leaves IsExpandOfTouch false, and the parent is
            // then drawn Active together with the selected child.
            menu.Expand(ids[1]);
            menu.Select(ids[3]);
        }
        // The states in the dictionary date from the first paint, so a second one is needed to
        // record those of the open sub menu.
        _paint(menu);

        Assert.Equal(byTouch, menu.IsExpandOfTouch);
        Assert.Equal((MenuStates.Dark, parentState), (menu.States[ids[0]], menu.States[ids[1]]));
        Assert.Equal((MenuStates.Normal, MenuStates.Active), (menu.States[ids[2]], menu.States[ids[3]]));
        Assert.Equal(Styles.Sub, menu.GetMenuItem(ids[3])!.DisplayStyle);
        menu.Collapse();
        // However the sub menu was opened, closing it hands the selection from the child back to
        // the parent and clears the touch flag.
        Assert.Equal((ids[1], false), (menu.SelectedItemId, menu.IsExpandOfTouch));
    }

    [Fact]
    public void DisposingAClassicMenuOnAChildLetsTheNextMenuStartOnItsParent()
    {
        Id[] ids = _entries(3);
        var first = new VfMenuComponent("m", Styles.Classic);
        first.AddMenu(ids[0], true);
        first.AddMenu(ids[1], true);
        first.AddMenu(ids[1], ids[2], true);
        first.Select(ids[2]);
        // Disposing leaves the selection behind for a later menu. A child was selected, so what
        // the next menu takes up is its parent, ids[1], because a new menu starts with its sub
        // menus closed.
        first.Dispose();

        var next = new VfMenuComponent("m", Styles.Classic);
        next.AddMenu(ids[0], true);
        // Until the remembered entry is added, the first item holds the selection; adding ids[1]
        // then moves it there.
        Assert.Equal(ids[0], next.SelectedItemId);
        next.AddMenu(ids[1], true);
        Assert.Equal(ids[1], next.SelectedItemId);
    }

    [Fact]
    public void AnEntryOfNoVisibilityIsLeftOutAndAnEntryTheRegistryNeverGaveIsRefused()
    {
        Assert.True(IsVisible(Regist("何か", null)));
        Assert.False(IsNew(Regist("何か", null)) || IsGuide(Regist("何か", null)));
        var menu = new VfMenuComponent("m", Styles.Classic);
        // This id was built by hand and not returned by Regist, so the menu refuses it with an
        // exception instead of adding an item without an entry behind it.
        Assert.Throws<ArgumentException>(() => menu.AddMenu(new Id(100000, typeof(VfMenuComponent)), true));
        Assert.Throws<ArgumentOutOfRangeException>(() => menu.AddMenu(10, Regist("列", null), true));
        // A parent that is not in the menu is no error: the child is dropped silently. The empty
        // list also shows that the two refused calls above left nothing behind.
        menu.AddMenu(Regist("親なし", null), Regist("子", null), true);
        Assert.Empty(menu.Items);
    }
}

/// <summary>A menu on a form of the running framework, driven by the keyboard and the mouse as the program is.</summary>
public class MenuInputTests
{
    /// <summary>
    /// A bare form that passes update, place and draw on to its components, so a menu added to it
    /// lives through the same frame steps as in the program.
    /// </summary>
    private sealed class MenuForm : VfFormBase
    {
        public MenuForm()
            : base(FormStyles.Title)
        {
        }

        public override bool Update()
        {
            UpdateComponents();
            return true;
        }

        public override void PlaceInput()
        {
            PlaceComponents();
        }

        public override void Draw(Graphics g)
        {
            DrawComponents(g);
        }

        /// <summary>The right soft key's label; none by default.</summary>
        public int Right { get; set; } = -1;

        public override void OnUpdateSoftLabel(ref int left, ref int right)
        {
            // Here -1 means that the label chosen by the framework stays untouched.
            if (Right != -1) right = Right;
        }
    }

    /// <summary>
    /// Starts the framework on an empty form and runs it for three frames before a test adds its
    /// menu. The caller owns the returned run and has to dispose it.
    /// </summary>
    private static (FrameworkRun run, MenuForm form) _run()
    {
        var form = new MenuForm();
        var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(480, 800);
        run.Host.Run(3);
        return (run, form);
    }

    private static NotingMenu _show(FrameworkRun run, MenuForm form, NotingMenu menu)
    {
        form.AddComponent(menu);
        // Five frames let the menu open and settle, so its keys work and its cells have their
        // final rectangles before input is sent.
        run.Host.Run(5);
        return menu;
    }

    // A menu of leaf items in one column, shown on the form; answers the items' ids.
    private static (NotingMenu, Id[]) _leaves(FrameworkRun run, MenuForm form, Styles style, int count)
    {
        var menu = new NotingMenu("m", style);
        var ids = new Id[count];
        for (int i = 0; i < count; i++)
        {
            ids[i] = Regist("項目" + i, null);
            menu.AddMenu(ids[i], true);
        }
        _show(run, form, menu);
        return (menu, ids);
    }

    private static void _key(FrameworkRun run, KeyCode key)
    {
        // The tap is only queued on the host; the frames that follow deliver it, so the selection
        // may be read when this returns.
        run.Host.Input.KeyTap(key);
        run.Host.Run(2);
    }

    // The centre of an item's cell in window pixels.
    private static (float, float) _centre(MenuItem item)
    {
        VfGameView view = VfGameView.GetInstance()!;
        // The scale is a percentage. At 150 with the view at 0, a cell at x = 1 and 69 wide has
        // its centre at (1 + 34.5) × 1.5 = 53.25. The item must have been placed, or its rectangle
        // says nothing about the screen.
        float s = view.GetScaleRatio() / 100f;
        Rect r = item.DisplayRect;
        return (view.GetX() + (r.X + r.Width / 2f) * s, view.GetY() + (r.Y + r.Height / 2f) * s);
    }

    [Fact]
    public void UpOnTheFirstItemOfAColumnSelectsItsLastAndDownComesBack()
    {
        var (run, form) = _run();
        // A deconstructed tuple cannot be declared with using, so this second variable is what
        // disposes the run at the end of the test.
        using var _ = run;
        var (menu, ids) = _leaves(run, form, Styles.Classic, 3);
        Id a = ids[0], b = ids[1], c = ids[2];

        Assert.Equal(a, menu.SelectedItemId);
        _key(run, KeyCode.UpArrow);
        Assert.Equal(c, menu.SelectedItemId);
        _key(run, KeyCode.DownArrow);
        Assert.Equal(a, menu.SelectedItemId);
        _key(run, KeyCode.DownArrow);
        Assert.Equal(b, menu.SelectedItemId);
        Assert.Empty(menu.Decided);

        // An unfocused menu ignores the keys.
        menu.Focused = false;
        // Both a move and a decision are tried, since losing the focus has to stop the two alike.
        _key(run, KeyCode.DownArrow);
        _key(run, KeyCode.Return);
        Assert.Equal(b, menu.SelectedItemId);
        Assert.Empty(menu.Decided);
    }

    [Theory]
    // The same row of column 0, or its last item when column 0 is shorter.
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void RightOnTheLastColumnOfAThreeColumnMenuWrapsToColumnZero(int row, int expectedRow)
    {
        var (run, form) = _run();
        using var _ = run;
        var menu = new NotingMenu("m", Styles.Icon);
        // Column 2 is longer than column 0, so row 2 has no counterpart to wrap to: from there the
        // selection falls back to row 1, while row 1 maps straight across.
        var columns = new[] { new Id[2], new Id[2], new Id[3] };
        for (int col = 0; col < 3; col++)
        {
            for (int r = 0; r < columns[col].Length; r++)
            {
                columns[col][r] = Regist("列" + col + "行" + r, null);
                menu.AddMenu(col, columns[col][r], true);
            }
        }
        _show(run, form, menu);
        menu.Select(columns[2][row]);

        _key(run, KeyCode.RightArrow);

        Assert.Equal(columns[0][expectedRow], menu.SelectedItemId);
        // GetCell turns an id into column and row and GetItemId turns them back, so the two are
        // checked against each other.
        menu.GetCell(menu.SelectedItemId, out int column, out int cellRow);
        Assert.Equal((0, expectedRow), (column, cellRow));
        Assert.Equal(menu.SelectedItemId, menu.GetItemId(0, expectedRow));
    }

    [Fact]
    public void SelectOpensTheSubMenuOfAnItemWithChildrenOnItsFirstChildButNotOfADisabledOne()
    {
        var (run, form) = _run();
        using var _ = run;
        Id parent = Regist("親", null), first = Regist("子一", null), second = Regist("子二", null);
        Id off = Regist("無効", null), offChild = Regist("無効の子", null);
        var menu = new NotingMenu("m", Styles.Classic);
        menu.AddMenu(parent, true);
        menu.AddMenu(parent, first, true);
        menu.AddMenu(parent, second, true);
        menu.AddMenu(off, false);
        menu.AddMenu(off, offChild, true);
        _show(run, form, menu);

        // A disabled item can be selected, but the select key neither opens its children nor moves
        // the selection.
        menu.Select(off);
        _key(run, KeyCode.Return);
        Assert.False(menu.IsExpand());
        Assert.Equal(off, menu.SelectedItemId);

        menu.Select(parent);
        _key(run, KeyCode.Return);
        Assert.Same(menu.GetMenuItem(parent), menu.ExpandedItem);
        Assert.Equal(first, menu.SelectedItemId);
        // With two children, two steps down pass the second and wrap back to the first, so the
        // movement stays inside the sub menu.
        _key(run, KeyCode.DownArrow);
        _key(run, KeyCode.DownArrow);
        Assert.Equal(first, menu.SelectedItemId);
        Assert.Empty(menu.Decided);
        Assert.True(menu.GetMenuItem(second)!.Visible);

        // The back soft key closes a sub menu the keys opened and hands the selection to its parent.
        form.Right = VfSoftLabel.MODORU.Id;
        // The form hands out the label in OnUpdateSoftLabel, so frames must run between setting it
        // and pushing it.
        run.Host.Run(2);
        VfSoftLabel.MODORU.Push();
        run.Host.Run(2);
        Assert.False(menu.IsExpand());
        Assert.Equal(parent, menu.SelectedItemId);
    }

    [Fact]
    public void AnItemIsDecidedByTheSelectKeyAndByAClickOnIt()
    {
        var (run, form) = _run();
        using var _ = run;
        var (menu, ids) = _leaves(run, form, Styles.Classic, 2);
        Id a = ids[0], b = ids[1];

        _key(run, KeyCode.Return);
        Assert.Equal(new[] { a.Value }, menu.Decided);
        Assert.Same(menu.GetMenuItem(a), menu.DecidedItem);
        // Takes back the first decision so that the click meets a menu with nothing decided. The
        // Decided list is the test's own record and keeps its first entry.
        menu.CancelDecide();

        var (x, y) = _centre(menu.GetMenuItem(b)!);
        run.Host.Input.Click(x, y);
        run.Host.Run(3);
        Assert.Equal(new[] { a.Value, b.Value }, menu.Decided);
        Assert.Equal(b, menu.SelectedItemId);
        Assert.Same(menu.GetMenuItem(b), menu.DecidedItem);
    }

    [Fact]
    public void AFingerSlidOntoAnItemSelectsItAndOnlyItsLiftDecides()
    {
        var (run, form) = _run();
        using var _ = run;
        var (menu, ids) = _leaves(run, form, Styles.Classic, 2);
        Id a = ids[0], b = ids[1];

        var (ax, ay) = _centre(menu.GetMenuItem(a)!);
        var (bx, by) = _centre(menu.GetMenuItem(b)!);
        run.Host.Input.PointerDown(ax, ay);
        run.Host.Run(2);
        // The pointer moves down in quarters of the distance, one frame each, so the menu sees a
        // slide and not a jump; at i = 4 it has reached by. The x stays at ax because both cells
        // are in one column.
        for (int i = 1; i <= 4; i++)
        {
            run.Host.Input.PointerMove(ax, ay + (by - ay) * i / 4);
            run.Host.Run(1);
        }
        run.Host.Run(2);
        Assert.Equal(b, menu.SelectedItemId);
        // The selection has followed the finger, but nothing is decided while it is still down.
        Assert.Empty(menu.Decided);

        run.Host.Input.PointerUp(bx, by);
        run.Host.Run(3);
        Assert.Equal(new[] { b.Value }, menu.Decided);
    }

    [Fact]
    public void AClickOnAnItemWithChildrenOpensItsSubMenuAndLeavesTheSelectionOnIt()
    {
        var (run, form) = _run();
        using var _ = run;
        Id parent = Regist("親", null), child = Regist("子", null);
        var menu = new NotingMenu("m", Styles.Icon);
        menu.AddMenu(parent, true);
        menu.AddMenu(parent, child, true);
        _show(run, form, menu);

        var (x, y) = _centre(menu.GetMenuItem(parent)!);
        run.Host.Input.Click(x, y);
        run.Host.Run(3);

        Assert.True(menu.IsExpand() && menu.IsExpandOfTouch);
        // Unlike the select key, which goes to the first child, a click leaves the selection on
        // the parent.
        Assert.Equal(parent, menu.SelectedItemId);
        (x, y) = _centre(menu.GetMenuItem(child)!);
        // The child's centre is worked out after the sub menu has opened, because its cell is
        // placed only then.
        run.Host.Input.Click(x, y);
        run.Host.Run(3);
        Assert.Equal(new[] { child.Value }, menu.Decided);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithThePadInAKeyModeAFocusedMenuDrawsTheFingerAndAnUnfocusedOneDoesNot(bool keyMode)
    {
        var (run, form) = _run();
        using var _ = run;
        ComponentPackKit.Load();
        VfGamePad.FullPad = keyMode;
        VfGamePad.GetInstance()!.SetDefaultKeyMode(keyMode ? VfGamePad.KeyModes.Keyboard : VfGamePad.KeyModes.None);
        // In a var deconstruction the underscore is a discard, so it does not touch the variable
        // that holds the run.
        var (menu, _) = _leaves(run, form, Styles.Classic, 2);

        // The same paint but for the finger beside the selection.
        run.Host.Run(1);
        int focused = run.Host.Graphics.Positions.Count;
        menu.Focused = false;
        run.Host.Run(1);
        int unfocused = run.Host.Graphics.Positions.Count;
        // Without a key mode this demands that focused is not greater, and the next line that it
        // is not smaller, so the two counts must be equal.
        Assert.Equal(keyMode, focused > unfocused);
        Assert.True(focused >= unfocused);
    }

    [Fact]
    public void AnEntryThatOpensAFormReplacesTheMenusFormWithIt()
    {
        var (run, form) = _run();
        using var _ = run;
        // The factory returns this very instance, so Assert.Same can prove that the entry's form
        // became the top one.
        var next = new MenuForm();
        Id open = Regist("開く", () => next);
        var menu = new NotingMenu("m", Styles.Command);
        menu.AddMenu(open, true);
        _show(run, form, menu);

        _key(run, KeyCode.Return);
        run.Host.Run(3);

        Assert.Same(next, FormManager.GetInstance().GetTopForm());
        // An entry that opens a form is handled by the menu itself: Decide is not called and no
        // decided item remains.
        Assert.Empty(menu.Decided);
        Assert.Null(menu.DecidedItem);
    }
}

/// <summary>Each style's cells on a real screen, where the layout puts them, in the menu set's colours.</summary>
[Collection(DisplayCollection.NAME)]
public class MenuPixelTests : IDisposable
{
    private const uint BLACK = 0xFF000000;
    private const uint OUTLINE = 0xFF14101C, BODY = 0xFF3E3A66, UPPER = 0xFF8FB4E8;
    private const uint PAPER = 0xFFF4F0E6, YELLOW = 0xFFF2CF4A, BLUE = 0xFF5A6FB0;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public MenuPixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    // Made, opened and drawn on the window's thread: a first paint, the opening's updates, then the shot.
    private PixelBuffer _shot(Styles style, Action<VfMenuComponent, Id[]> fill, int entries, int scale = 100)
    {
        return fixture_.Window.RunFrame(d =>
        {
            // The device belongs to the window's frame, so everything that loads or draws has to
            // happen inside this callback.
            RenderHost.Device = d;
            ComponentPackKit.Load();
            var ids = new Id[entries];
            for (int i = 0; i < entries; i++) ids[i] = Regist("項目" + i, null);
            var menu = new VfMenuComponent("m", style);
            fill(menu, ids);
            var g = new Graphics();
            g.ResetRender();
            // The scale is a percentage: 200 doubles positions and sizes alike.
            g.Scale(scale);
            menu.Place();
            menu.Draw(g);
            for (int i = 0; i < 4; i++) menu.Update();
            // The updates have moved the menu, so it is placed again before the final draw.
            menu.Place();
            g.SetColor(unchecked((int)BLACK));
            // Covers the first paint in black, so the pixels read back come from the second one
            // alone, and BLACK in an assertion means that the menu drew nothing there.
            g.FillRect(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
            menu.Draw(g);
            return d.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        });
    }

    /// <summary>
    /// Forces the alpha to 0xFF so that a comparison looks at red, green and blue only: 0x003E3A66
    /// and 0xFF3E3A66 both read as BODY.
    /// </summary>
    private static uint _at(PixelBuffer shot, int x, int y) => shot[x, y] | 0xFF000000u;

    // Points (x, y, colour) of each style's shot.
    public static TheoryData<Styles, int, uint[]> Shots => new()
    {
        // The window 72 × 81 (upper line, body, shadow on the right and bottom) with cells 69 wide from
        // x = 1 at y = 1, 27 and 53; the first is the selected one.
        { Styles.Classic, 3, new uint[]
            {
                30, 0, UPPER, 71, 40, OUTLINE, 30, 80, OUTLINE, 70, 40, BODY, 72, 40, BLACK,
                30, 12, YELLOW, 30, 40, PAPER, 30, 66, PAPER, 1, 40, OUTLINE, 69, 66, OUTLINE, 30, 53, OUTLINE,
            }
        },
        // 44 × 55 from y = 240 - 55; cells 41 wide at y = 186 and 212.
        { Styles.Command, 2, new uint[] { 20, 185, UPPER, 20, 184, BLACK, 20, 196, YELLOW, 20, 224, PAPER, 41, 224, OUTLINE, 42, 224, BODY } },
        // One column at scale 0.9, without a window: 36 × 55 ending at (240, 240); tiles at y = 186 and 214 from x = 205.
        { Styles.Icon, 2, new uint[] { 220, 198, YELLOW, 220, 226, BLUE, 205, 226, OUTLINE, 203, 226, BLACK, 220, 184, BLACK } },
    };

    [DisplayTheory]
    [MemberData(nameof(Shots))]
    public void EachStyleDrawsItsCellsWhereItsLayoutPutsThem(Styles style, int items, uint[] points)
    {
        PixelBuffer shot = _shot(style, (m, ids) => { foreach (Id id in ids) m.AddMenu(id, true); }, items);

        // The array is flat, three values to a point, so its length must be a multiple of 3.
        for (int i = 0; i < points.Length; i += 3)
        {
            Assert.True(points[i + 2] == _at(shot, (int)points[i], (int)points[i + 1]), "(" + points[i] + ", " + points[i + 1] + ") is " + _at(shot, (int)points[i], (int)points[i + 1]).ToString("X8"));
        }
    }

    [DisplayFact]
    public void AtTwiceTheSizeTheCellsAreUncoveredWithTheWindow()
    {
        // The points are the Classic ones doubled: (60, 24) is (30, 12) in menu pixels, and the 72
        // wide window ends at pixel 143, so 145 is outside.
        PixelBuffer shot = _shot(Styles.Classic, (m, ids) => { foreach (Id id in ids) m.AddMenu(id, true); }, 3, 200);

        Assert.Equal(UPPER, _at(shot, 60, 0));
        Assert.Equal(YELLOW, _at(shot, 60, 24));
        Assert.Equal(PAPER, _at(shot, 120, 132));
        Assert.Equal(OUTLINE, _at(shot, 143, 80));
        Assert.Equal(BLACK, _at(shot, 145, 80));
    }

    [DisplayFact]
    public void ASubMenuIsAWindowBesideItsActiveParent()
    {
        PixelBuffer shot = _shot(Styles.Classic, (m, ids) =>
        {
            m.AddMenu(ids[0], true);
            m.AddMenu(ids[0], ids[1], true);
            m.AddMenu(ids[0], ids[2], true);
            m.Expand(ids[0]);
            // The child is selected explicitly; the parent is expected to stay yellow along with
            // it because the sub menu was not opened by touch.
            m.Select(ids[1]);
        }, 3);

        // The main window (72 × 29) and its parent, active while its child is selected.
        Assert.Equal(YELLOW, _at(shot, 30, 12));
        // The sub window (80 × 55) from (71, 1); children 76 wide from x = 72 at y = 2 and 28.
        Assert.Equal(UPPER, _at(shot, 100, 1));
        // The first child covers rows 2 to 27 and the second 28 to 53, so y = 14 hits the selected
        // one and y = 40 the other.
        Assert.Equal(YELLOW, _at(shot, 100, 14));
        Assert.Equal(PAPER, _at(shot, 100, 40));
        // The last column of the sub window is 71 + 80 - 1 = 150: the outline is there, the body
        // just inside and the background just outside.
        Assert.Equal(OUTLINE, _at(shot, 150, 40));
        Assert.Equal(BODY, _at(shot, 149, 40));
        Assert.Equal(BLACK, _at(shot, 151, 40));
    }
}

/// <summary>An open menu with its sub menu, once warm, allocates nothing per frame.</summary>
public class MenuFrameTests
{
    [Fact]
    public void AWarmFrameOfAnOpenMenuWithASubMenuAllocatesNothing()
    {
        using var scope = new ProgramScope();
        var d = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = d;
        ComponentPackKit.Load();
        var surface = new VfGameView();
        using var manager = new TestSurfaceManager(surface);
        var g = new Graphics();
        var menu = new VfMenuComponent("m", Styles.Icon);
        for (int col = 0; col < 2; col++)
        {
            for (int row = 0; row < 3; row++) menu.AddMenu(col, Regist("項目", null), true);
        }
        Id parent = menu.Items[1].Id;
        menu.AddMenu(parent, Regist("子一", null), true);
        menu.AddMenu(parent, Regist("子二", null), true);
        menu.Expand(parent);
        menu.Select(menu.GetMenuItem(parent)!.Childs[1].Id);
        // The warm-up frame runs unfocused; the focus is given back before measuring, so the
        // measured frames include what a focused menu draws.
        menu.Focused = false;

        void frame()
        {
            manager.BeginPlace();
            menu.Place();
            manager.EndPlace();
            // The recording lists are emptied every frame; otherwise they would keep growing and
            // their growth would count as allocation.
            d.ClearRecords();
            g.ResetRender();
            manager.ClearDrawnTouchComponent();
            manager.BeginTouchRegist(g);
            menu.Draw(g);
            menu.Update();
            manager.EndTouchRegist(g);
        }

        // Takes the one-time costs of a first frame out of the measurement.
        frame();
        menu.Focused = true;
        Assert.Equal(0, SteadyState.BytesPerWindow(frame));
        Assert.True(menu.IsExpand());
        // Two columns of three items and two open children make 2 × 3 + 2 = 8 areas, which shows
        // that the measured frame really drew the sub menu.
        Assert.Equal(8, surface.GetComponentLength());
    }
}
