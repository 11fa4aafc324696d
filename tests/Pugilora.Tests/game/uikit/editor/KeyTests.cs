/*
 * Runs the touch handlers in Key.FUNC_ONTOUCH directly and checks which of two outcomes follows. A
 * plain key id presses or releases a key on the shared Canvas, while a value carrying
 * VfGameView.VALUE_SELECT goes to the form's touch values. Key presses become readable only after
 * DecideKeyState, so each test sends its events, decides a frame and then reads the state.
 */
using System.Text;
using MyFormEditor;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.framework.core.surface;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>The touch kinds of key rectangles: what each touch event does to the canvas's keys or to the screen's touch values.</summary>
public class KeyTests
{
    /// <summary>
    /// An id with a canvas key gives a single bit, so LEFT is 1 &lt;&lt; 16 = 65536; SCROLL_LIST
    /// and MAX have none and give -1.
    /// </summary>
    [Theory]
    [InlineData(Key.ID.LEFT, 1 << 16)]
    [InlineData(Key.ID.BACK, 1 << 28)]
    [InlineData(Key.ID.SCROLL_LIST, -1)]
    [InlineData(Key.ID.MAX, -1)]
    public void AKeyIdIsItsCanvasBitUpToTheBackKey(Key.ID id, int bit)
    {
        Assert.Equal(bit, Key.GetCanvasKey(id));
    }

    private static VfSurfaceBase<VfGameView>.OnTouchEventDelegate _handler(Key.STATE kind) => Key.FUNC_ONTOUCH[kind];

    private static TouchEvent _event(int type, int value) =>
        new TouchEvent(type, new TouchComponent { value = value });

    [Theory]
    // Events, and '.' for each decided frame; the answer is whether select was held in each decided frame.
    [InlineData(Key.STATE.KEYCLICK, "C..", "10")]
    [InlineData(Key.STATE.KEYCLICK, "DU.", "0")]
    [InlineData(Key.STATE.KEYDOWN, "D..U.", "110")]
    [InlineData(Key.STATE.KEYPRESS, "D.L.", "10")]
    // The key acts as the finger lifts, once: it is not left held.
    [InlineData(Key.STATE.KEYUP, "D.U..", "010")]
    [InlineData(Key.STATE.KEYENTER, "E..L.", "110")]
    [InlineData(Key.STATE.KEYENTER, "E.U.", "10")]
    [InlineData(Key.STATE.CAMERA, "DUC.", "0")]
    public void EachKindPressesAndReleasesTheRectanglesKeyAtItsOwnEvents(Key.STATE kind, string script, string held)
    {
        using var scope = new ProgramScope();
        // The canvas is a shared instance, so it is dropped before being fetched; keys pressed in
        // an earlier case must not show up in this one.
        Canvas.DropInstance();
        Canvas canvas = Canvas.GetInstance();
        var seen = new StringBuilder();
        foreach (char c in script)
        {
            int type = c switch
            {
                'C' => TouchEvent.TYPE_CLICK,
                'D' => TouchEvent.TYPE_DOWN,
                'U' => TouchEvent.TYPE_UP,
                'E' => TouchEvent.TYPE_ENTER,
                'L' => TouchEvent.TYPE_LOST,
                _ => -1,
            };
            if (type == -1)
            {
                // Each '.' decides one frame from the events sent since the last one. For KEYDOWN,
                // "D..U." reads 1, 1 while held, then 0 after the up event, giving "110".
                canvas.DecideKeyState();
                seen.Append(canvas.CheckKeyState(Canvas.KEY_SELECT) ? '1' : '0');
                continue;
            }
            // Pressing a key needs neither form nor view, so both are passed as null.
            _handler(kind)(null, null!, 0, type, (int)Key.ID.SELECT, _event(type, (int)Key.ID.SELECT));
        }
        Assert.Equal(held, seen.ToString());
    }

    [Fact]
    public void AKeyIdPastTheCanvasWordPressesNoKey()
    {
        using var scope = new ProgramScope();
        Canvas.DropInstance();
        Canvas canvas = Canvas.GetInstance();
        // A shift by 32 would come round to key 0.
        _handler(Key.STATE.KEYCLICK)(null, null!, 0, TouchEvent.TYPE_CLICK, (int)Key.ID.MAX, _event(TouchEvent.TYPE_CLICK, (int)Key.ID.MAX));
        canvas.DecideKeyState();
        // The whole key word is compared, so a press landing on any key fails the test, not just
        // one on select.
        Assert.Equal(0, canvas.GetKeyState());
    }

    [Theory]
    [InlineData(Key.STATE.KEYCLICK, TouchEvent.TYPE_CLICK, true)]
    [InlineData(Key.STATE.KEYDOWN, TouchEvent.TYPE_DOWN, true)]
    [InlineData(Key.STATE.KEYUP, TouchEvent.TYPE_UP, true)]
    [InlineData(Key.STATE.KEYENTER, TouchEvent.TYPE_ENTER, true)]
    [InlineData(Key.STATE.KEYENTER, TouchEvent.TYPE_UP, false)]
    [InlineData(Key.STATE.KEYCLICK, TouchEvent.TYPE_DOWN, false)]
    public void ATouchValueGoesToTheScreenInsteadOfPressingAKey(Key.STATE kind, int type, bool delivered)
    {
        var form = new GameViewTouchTests.TouchForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Run(2);
        // The flag marks the kind of touch value and the low bits carry its number: the form
        // should receive 3 under VALUE_SELECT.
        int value = VfGameView.VALUE_SELECT | 3;
        _handler(kind)(form, VfGameView.GetInstance()!, 0, type, value, _event(type, value));
        // An undelivered event must leave no entry of 3 behind.
        Assert.Equal(delivered, form.values_.TryGetValue(VfGameView.VALUE_SELECT, out int got) && got == 3);
        Canvas.GetInstance().DecideKeyState();
        // The two soft key bits are masked out; every other key must stay up, whether or not the
        // value was delivered.
        Assert.Equal(0, Canvas.GetInstance().GetKeyState() & ~Canvas.KEY_SOFT1 & ~Canvas.KEY_SOFT2);
    }
}
