using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.dialogs;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.screens.match;
using Pugilora.Tests.game.screens.weekend;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;
using RESULT = form.SubFormDialogSub.RESULT_ID;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// What a player taps, where the key focus stands and when a screen opens come from the update:
/// screens stepped with no paint at all open on the step they open painted, take taps on their buttons,
/// their rows and the buttons in their rows, and hold their focus frames where a paint then draws the
/// elements; a screen another form draws as a part of itself, and the bout's camera, take taps unpainted.
/// </summary>
public class UnpaintedInputTests
{
    // A window with a button and a list of three rows in view.
    private const string SCREEN = "screen SubFormProbe\nform popup\n"
        + "element 3 window\n  at 0 0\n  size 200 180\n"
        + "element 4 rect\n  parent 3\n  at 10 10\n  size 60 24\n  touch click _3\n"
        + "element 5 list\n  parent 3\n  at 10 50\n  size 180 120\n  grid 1 10 1 3\n  line 40\n  cell 180 40\n";

    // A window with a list of three rows in view, each row with a button whose key the rules set per row.
    private const string ROWS = "screen SubFormRows\nform popup\n"
        + "element 3 window\n  at 0 0\n  size 200 180\n"
        + "element 5 list\n  parent 3\n  at 10 50\n  size 180 120\n  grid 1 10 1 3\n  line 40\n  cell 180 40\n"
        + "element 6 rect\n  parent 5\n  at 120 8\n  size 50 24\n  touchcustom click SCROLLL_LIST_ID\n";

    /// <summary>The rules of <see cref="ROWS"/>: row n's button presses custom key 100 + n.</summary>
    private sealed class RowButtons : SubFormLayout
    {
        public const int FIRST_KEY = 100;

        public RowButtons()
            : base(TextScreen.Read(ROWS))
        {
        }

        public LayoutNode this[int uid] => NodeOf(uid)!;

        protected override bool FillScrollListRow(int list, int index)
        {
            this[6].customKeyId = FIRST_KEY + index;
            return true;
        }
    }

    // Steps the screen until its window has opened and settled, noting the step of the opened event.
    private static int _open(ScreenRun run, SubFormEx screen)
    {
        int steps = 0, openedAt = -1;
        SubFormEx.onEvent_ = (_, s, id) =>
        {
            if (s == screen && id == SubFormEx.EVENT_ID.OPENED)
            {
                openedAt = steps;
            }
            return false;
        };
        for (; steps < 60 && screen.loopCounterEx_ < 12; steps++)
        {
            run.Step();
        }
        return openedAt;
    }

    private static (int, int, int, int) _box(LayoutNode n) => (n.drawX, n.drawY, n.drawWidth, n.drawHeight);

    private static (int, int, int, int) _box(TouchComponent c) => (c.x, c.y, c.width, c.height);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALayoutScreenOpensOnTheSameStepAndItsButtonListAndFocusFramesStandWhereTheyAreDrawn(bool painted)
    {
        using var run = new ScreenRun(hook: false);
        run.Run.Host.Paints = painted;
        var screen = run.Push(new TextScreen(SCREEN));
        Assert.Equal(6, _open(run, screen));
        // A direction key has the key focus ask for its frames.
        velmo.quarn.Canvas.GetInstance().KeyClick(Key.GetCanvasKey(Key.ID.DOWN));
        run.Step();
        Assert.Equal(painted, !run.Run.Host.PaintOwed);

        // What the update placed, before any paint of this step.
        TouchComponent button = screen.GetTouchComponent(Key.ID._3)!;
        var placed = (_box(button), screen.KeyFocus_!.ListKeyFocusRects!.Select(r => (r.X, r.Y, r.Width, r.Height)).ToArray());
        int drag = VfGameView.VALUE_KEY | (int)Key.ID.SCROLL_LIST_DRAG;
        TouchComponent area = VfGameView.GetInstance()!.GetComponent(SubFormEx.KeyIds[Key.STATE.KEYCLICK], drag)!;
        var placedArea = _box(area);

        // A paint draws the elements there, and leaves the placed areas as it found them.
        run.Run.Host.Repaint();
        Assert.Equal(_box(screen[4]), placed.Item1);
        Assert.Equal(new[] { (screen[4].drawX, screen[4].drawY, 60, 24), (screen[5].drawX, screen[5].drawY, 180, 120) }, placed.Item2);
        Assert.Equal(_box(screen[5]), placedArea);
        Assert.Equal(placedArea, _box(VfGameView.GetInstance()!.GetComponent(SubFormEx.KeyIds[Key.STATE.KEYCLICK], drag)!));

        // A tap on the button presses its key, unpainted as painted.
        run.Run.Host.Paints = painted;
        DialogTests.Tap(run, screen[4].drawX + 30, screen[4].drawY + 12);
        run.Step(40);
        Assert.Equal(Key.ID._3, screen.keyId_);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonInAListsRowPressesThatRowsKeyPaintedOrNot(bool painted)
    {
        using var run = new ScreenRun(hook: false);
        run.Run.Host.Paints = painted;
        var screen = run.Push(new RowButtons());
        _open(run, screen);
        Assert.Equal(painted, !run.Run.Host.PaintOwed);
        // The second row's button: 40 pixels below the first's.
        LayoutNode list = screen[5];
        DialogTests.Tap(run, list.drawX + 120 + 25, list.drawY + 40 + 8 + 12);
        run.Step(40);
        Assert.Equal((CUSTOM_KEY_ID)(RowButtons.FIRST_KEY + 1), screen.customKeyId_);
        Assert.Equal(painted, !run.Run.Host.PaintOwed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheYesNoDialogOpensOnTheSameStepAndItsYesButtonTakesATapPaintedOrNot(bool painted)
    {
        using var run = new ScreenRun(hook: false);
        run.Run.Host.Paints = painted;
        var dialog = run.Push(new SubFormDialogSub("本当にやめますか?", "いいえ", "はい"));
        // Twenty steps of fade-in first.
        Assert.Equal(27, _open(run, dialog));
        LayoutNode yes = dialog.NodeOf("right_button");
        DialogTests.Tap(run, yes.drawX + yes.drawWidth / 2, yes.drawY + yes.drawHeight / 2);
        run.Step(40);
        Assert.Equal(RESULT.YES, dialog.ResultId);
        Assert.True(dialog.IsFinished);
    }

    [Fact]
    public void OnceAPlayIsNoLongerPaintedTheHeadUpDisplaysNewSwapButtonStillOpensTheRoster()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(assetsFolder: install.Asset(""));
        GameForm game = GameFormTests.InTown(run);
        // A gym of three floors shows the swap button under the second floor's card.
        global::game.Building gym = game.BuildingManager.GetBuilding(global::data.BuildingData.ID.GYM)!;
        gym.FloorNum = (ext.util.EnumData.FLOOR_ID)3;
        gym.UpdateListBuildingFloors((ext.util.EnumData.FLOOR_ID)3);
        run.Host.Paints = false;
        int quiet = 0;
        Assert.True(GameFormTests.PlayUntil(run, game, () => (quiet = run.Top == game ? quiet + 1 : 0) > 60, 6000), "the town is covered by " + run.Top);
        LayoutNode swap = ((GameFormParts)game.Parts).GameMain!.NodeOf("swap_button");
        Assert.True(swap.drawn);
        run.Touch(swap);
        Assert.True(run.StepUntil(() => run.Top is SubFormGymMemberSub, 40), "the tap opened " + run.Top);
        Assert.True(run.Host.PaintOwed);
    }

    [Fact]
    public void ThePhotoScreenTheTownDrawsOverItselfTakesATapOnItsButtonUnpainted()
    {
        using var play = new WeekEndPlay();
        play.Game.StartShare();
        Assert.True(play.Run.StepUntil(() => play.Game.ScreenShot != null));
        SubFormScreenShotSub shot = play.Game.ScreenShot!;
        play.Run.Host.Paints = false;
        play.Run.Step(4);
        Assert.True(shot.IsVisibleButton);
        play.Run.Touch(shot.NodeOf("close_button"));
        Assert.True(play.Run.Host.PaintOwed);
        // The button went as it was pressed, and the shutter closes.
        Assert.Equal((false, SubFormScreenShotSub.STATE.CLOSE_SHUTTER), (shot.IsVisibleButton, shot.GetState()));
    }

    [Fact]
    public void AnUnpaintedBoutsCameraTakesTheFingerAndItsAdvicePanelsButtonTheTap()
    {
        using var bout = new BoutPlay();
        StillDirector director = bout.Depart();
        bout.Play.Run.Host.Paints = false;
        bout.Frames(2);
        global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.MATCH);
        Assert.False(camera.IsTouchedScreen);
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        bout.Play.Run.Host.Input.PointerDown(view.GetX() + 120 * s, view.GetY() + 60 * s);
        bout.Frames(2);
        Assert.True(camera.IsTouchedScreen);
        bout.Play.Run.Host.Input.PointerUp(view.GetX() + 120 * s, view.GetY() + 60 * s);
        bout.Frames(2);

        director.ShowSecondAdvice();
        bout.Frames(2);
        // Carrying on costs nothing: the tap chooses it whatever the gym's points.
        bout.Play.Run.Touch(director.SecondComment!.NodeOf("advice_3"));
        bout.Frames(1);
        Assert.Equal(global::ext.util.EnumData.MATCH_ADVICES.AUTO, director.GetSelectedAdvice());
        Assert.True(bout.Play.Run.Host.PaintOwed);
    }
}
