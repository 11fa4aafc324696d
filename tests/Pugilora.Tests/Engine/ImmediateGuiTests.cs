/*
 * Tests the immediate-mode GUI by calling its controls as a frame would and looking at their
 * answers, the focus and the recorded draws. Rig joins a recording device, a FakeInput and an
 * ImmediateGui; its Frame calls the controls twice and then clears the input's edges. Tests
 * therefore set the input first, run a frame, and set the edges anew for the next one. The
 * wrapping test stands apart, with its own renderer and device.
 */
using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class ImmediateGuiTests
{
    /// <summary>
    /// Shared by the tests of this class, which take a lock on it while they use it.
    /// </summary>
    private static readonly TextRenderer text_ = new(TestAssets.FontBytes);
    private static readonly GuiStyle style_ = new() { FontSize = 12, Background = new Vector4(0.2f, 0.2f, 0.2f, 1) };

    private sealed class Rig
    {
        public readonly RecordingGraphicsDevice Device = new(200, 200);
        public readonly FakeInput Input = new();
        public readonly ImmediateGui Gui;
        public Rig() { Gui = new ImmediateGui(Device, text_, Input); }

        /// <summary>One frame with two GUI events (layout and repaint) that both call the control.</summary>
        public T Frame<T>(System.Func<ImmediateGui, T> controls)
        {
            Device.BeginFrame();
            T first = controls(Gui);
            T second = controls(Gui);
            Device.EndFrame();
            // Comes after both calls, so both see the same edges. Down and the pointer's place
            // carry over to the next frame.
            Input.NextFrame();
            // A click may be answered in either of the two calls, so bools are joined with or. For
            // other results the second call wins, as it has the later state.
            return first is bool b && second is bool c ? (T)(object)(b || c) : second;
        }
    }

    [Fact]
    public void ButtonAnswersTrueOncePerClickAndOnlyWhenReleasedOverIt()
    {
        lock (text_)
        {
            var rig = new Rig();
            int clicks = 0;
            // Counts each true answer, so one click that both calls of a frame answered would show
            // as 2.
            bool Run(ImmediateGui g) { bool hit = g.Button("ok", 10, 10, 50, 20, "OK", style_); if (hit) clicks++; return hit; }

            rig.Input.PointerPosition = new Vector2(20, 15);
            rig.Input.Pressed = true; rig.Input.Down = true;
            Assert.False(rig.Frame(Run));
            rig.Input.Released = true; rig.Input.Down = false;
            Assert.True(rig.Frame(Run));
            Assert.Equal(1, clicks);
            Assert.False(rig.Frame(Run));

            // Pressed over it, released elsewhere: no click.
            rig.Input.Pressed = true; rig.Input.Down = true;
            rig.Frame(Run);
            // The button remembers the press, but the release has to fall over it as well.
            rig.Input.PointerPosition = new Vector2(150, 150);
            rig.Input.Released = true; rig.Input.Down = false;
            Assert.False(rig.Frame(Run));
            Assert.Equal(1, clicks);
        }
    }

    [Fact]
    public void TextFieldEditsOnlyWhileFocused()
    {
        lock (text_)
        {
            var rig = new Rig();
            string text = "ab";
            // Feeds each result back in, so the second call gets the text the first has edited. An
            // edit applied in both calls would give "abcdcd" below.
            string Run(ImmediateGui g) => text = g.TextField("name", 10, 40, 100, 20, text, style_, maxLength: 6);

            rig.Input.Typed = "x";
            rig.Frame(Run);
            Assert.Equal("ab", text);
            Assert.False(rig.Gui.IsTextFieldFocused);

            rig.Input.PointerPosition = new Vector2(20, 45);
            // The click focuses the field early enough for the text typed in that same frame to go
            // in.
            rig.Input.Pressed = true;
            rig.Input.Typed = "cd";
            rig.Frame(Run);
            Assert.Equal("abcd", text);
            Assert.True(rig.Gui.IsTextFieldFocused);
            Assert.Equal("name", rig.Gui.FocusedControl);

            // Moves the caret from 4 to 3, between the c and the d.
            rig.Input.PressedKeys.Add(KeyCode.LeftArrow);
            rig.Frame(Run);
            rig.Input.PressedKeys.Add(KeyCode.Backspace);
            // Backspace leaves "abd" with the caret at 2. Three characters fit under the limit of
            // six, so the fourth typed one is dropped and the caret ends at 5, before the d.
            rig.Input.Typed = "ｽﾀｰﾄ";
            rig.Frame(Run);
            Assert.Equal("abｽﾀｰd", text); // backspace took the c, then typing was cut at six characters
            Assert.Equal(5, rig.Gui.Caret);

            rig.Input.PressedKeys.Add(KeyCode.Delete);
            rig.Frame(Run);
            Assert.Equal("abｽﾀｰ", text);

            // A click elsewhere drops the focus; typing goes nowhere.
            rig.Input.PointerPosition = new Vector2(190, 190);
            rig.Input.Pressed = true;
            rig.Input.Typed = "z";
            rig.Frame(Run);
            Assert.Equal("abｽﾀｰ", text);
            Assert.False(rig.Gui.IsTextFieldFocused);

            // Focus given by code works like a click, and the caret is at the end of the text for
            // the typing.
            rig.Gui.FocusControl("name");
            rig.Input.Typed = "!";
            rig.Frame(Run);
            Assert.Equal("abｽﾀｰ!", text);
            Assert.True(rig.Gui.IsTextFieldFocused);
        }
    }

    [Fact]
    public void NestedGroupsTranslateAndIntersectTheirClips()
    {
        lock (text_)
        {
            var rig = new Rig();
            rig.Device.BeginFrame();
            rig.Gui.BeginGroup(10, 20, 100, 100);
            rig.Gui.BeginGroup(50, 60, 100, 100);
            rig.Gui.Box(5, 5, 10, 10, Vector4.One);
            var inner = rig.Device.Draws.Last();
            rig.Gui.EndGroup();
            rig.Gui.Box(0, 0, 1, 1, Vector4.One);
            var outer = rig.Device.Draws.Last();
            rig.Gui.EndGroup();
            rig.Gui.Box(0, 0, 1, 1, Vector4.One);
            var none = rig.Device.Draws.Last();
            rig.Device.EndFrame();

            // The offsets add up: 10 + 50 + 5 = 65 and 20 + 60 + 5 = 85.
            Assert.Equal(new Vector3(65, 85, 0), rig.Device.Positions[inner.FirstVertex]);
            Assert.True(inner.Scissor);
            // The inner group would span 60 to 160 by 80 to 180, but the outer one ends at 110 and
            // 120, which leaves 50 by 40.
            Assert.Equal((60, 80, 50, 40), (inner.ScissorX, inner.ScissorY, inner.ScissorWidth, inner.ScissorHeight));
            // Ending the inner group brings back the outer clip and offset.
            Assert.Equal((10, 20, 100, 100), (outer.ScissorX, outer.ScissorY, outer.ScissorWidth, outer.ScissorHeight));
            Assert.Equal(new Vector3(10, 20, 0), rig.Device.Positions[outer.FirstVertex]);
            Assert.False(none.Scissor);
            Assert.Equal(0, rig.Gui.GroupDepth);
        }
    }

    [Fact]
    public void ControlsOutsideTheClipCannotBeClicked()
    {
        lock (text_)
        {
            var rig = new Rig();
            bool Run(ImmediateGui g)
            {
                g.BeginGroup(0, 0, 50, 50);
                bool hit = g.Button("hidden", 40, 40, 40, 40, "", style_);
                g.EndGroup();
                return hit;
            }
            // Inside the button, which spans 40 to 80 both ways, but beyond the clip's edge at 50.
            rig.Input.PointerPosition = new Vector2(60, 60);
            rig.Input.Pressed = true;
            rig.Frame(Run);
            rig.Input.Released = true;
            Assert.False(rig.Frame(Run));
        }
    }
}

/// <summary>
/// Checks word wrap by counting the vertices of each text draw, with a renderer of its own that
/// needs no lock shared with the class above.
/// </summary>
public class ImmediateGuiWrapTests
{
    private static readonly TextRenderer text_ = new(TestAssets.FontBytes);

    [Fact]
    public void WrappedLabelsBreakAtTheWidthAndAtLineFeeds()
    {
        var device = new RecordingGraphicsDevice(200, 200);
        var gui = new ImmediateGui(device, text_, new FakeInput());
        int adv = text_.MeasureChar('あ', 12);
        var style = new GuiStyle { FontSize = 12, WordWrap = true };
        device.BeginFrame();
        int before = device.Draws.Count;
        // Wide enough for four characters and not five. The eight before the line feed make two
        // lines and the last one a third.
        gui.Label(0, 0, adv * 4 + 2, 100, "あいうえおかきく\nけ", style);
        var texts = new System.Collections.Generic.List<RecordedDraw>();
        for (int i = before; i < device.Draws.Count; i++) if (device.Draws[i].Material == "text") texts.Add(device.Draws[i]);
        // A glyph takes four vertices, so lines of 4, 4 and 1 characters give 16, 16 and 4.
        Assert.Equal(new[] { 16, 16, 4 }, texts.ConvertAll(d => d.VertexCount));
        float y0 = device.Positions[texts[0].FirstVertex].Y, y2 = device.Positions[texts[2].FirstVertex].Y;
        // The third line starts two lines of 12 below the first, give or take 6.
        Assert.InRange(y2 - y0, 24 - 6, 24 + 6);
    }
}
