/*
 * Tests the life of components in a tree: adding and removing, disposal, drawing, updating, lookup
 * and key input. Probe writes each callback into a list shared by the components of a test, so one
 * list shows both which callbacks ran and in what order. Drawing comes first in a component's
 * life: an update passes over a component until it has been drawn once, and the first draw runs an
 * update of its own. Tests of covered forms and of lookups across forms push the forms on a
 * FormManagerBase, where the one pushed last is on top.
 */
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.form;

public class UIComponentTests : System.IDisposable
{
    // Components draw through the process's current surface and canvas, and a form manager becomes the program's.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>A component that writes down its life and registers one touch region while it draws.</summary>
    private class Probe : UIComponent
    {
        private readonly List<string> log_;

        public Probe(List<string> log, string name)
            : base(name)
        {
            log_ = log;
            // Updates pass over disabled components, so a probe starts enabled and a test switches
            // it off where needed.
            Enable = true;
        }

        /// <summary>
        /// Null until the first draw, which keeps "never drawn" apart from "drawn while disabled".
        /// </summary>
        public bool? EnableSeen;

        public override void OnDraw(Graphics g, float x, float y, float width, float height)
        {
            EnableSeen = Enable;
            log_.Add(Name + ".Draw");
            // The length of the name serves as region id, so names of different length give
            // different regions. Some tests draw with no surface current, hence the null check.
            SurfaceManagerBase.CurrentSurface?.AddTouchComponent(Name!.Length, 0, 0, 10, 10, 0, null);
        }

        public override void OnUpdate() => log_.Add(Name + ".Update");

        public override void OnDispose() => log_.Add(Name + ".Dispose");
    }

    /// <summary>
    /// Adds nothing to Probe; it exists to be a derived type for the lookup by exact type.
    /// </summary>
    private sealed class Other : Probe
    {
        public Other(List<string> log, string name)
            : base(log, name)
        {
        }
    }

    [Fact]
    public void DisposingAParentDisposesItsChildrenTheLastFirstThenItself()
    {
        var log = new List<string>();
        var form = new FormBase(1);
        var parent = form.AddComponent(new Probe(log, "p"));
        var a = parent.AddComponent(new Probe(log, "a"));
        var b = parent.AddComponent(new Probe(log, "b"));
        a.AddComponent(new Probe(log, "a1"));
        a.AddComponent(new Probe(log, "a2"));
        Assert.Same(form, a.Form);
        // The order goes depth first and backwards: b was added last and goes first, then a2 and
        // a1 before their parent a, and p at the end.
        parent.Dispose();
        Assert.Equal(new[] { "b.Dispose", "a2.Dispose", "a1.Dispose", "a.Dispose", "p.Dispose" }, log);
        Assert.Empty(parent.Components);
        Assert.Empty(form.Components);
        Assert.True(a.IsDispose && b.IsDispose && parent.IsDispose);
        Assert.Null(a.Parent);
        Assert.Null(parent.Form);
    }

    [Fact]
    public void AComponentAddedTwiceOutlivesOneRemovalAndIsDisposedByTheSecond()
    {
        var log = new List<string>();
        var form = new FormBase(1);
        var holder = form.AddComponent(new Probe(log, "h"));
        var shared = form.AddComponent(new Probe(log, "s"));
        holder.AddComponent(shared);
        // A component may have several containers and lives until the last one lets it go. Leaving
        // the form brings the count from 2 to 1, leaving holder brings it to 0 and disposes it.
        Assert.Equal(2, shared.ParentContainers.Count);
        form.RemoveComponent(shared);
        Assert.False(shared.IsDispose);
        Assert.DoesNotContain(shared, form.Components);
        holder.RemoveComponent(shared);
        Assert.True(shared.IsDispose);
        Assert.Empty(holder.Components);
        Assert.Equal(new[] { "s.Dispose" }, log);
    }

    [Fact]
    public void AFloatingChildOfAFormsComponentIsHeldByTheForm()
    {
        var log = new List<string>();
        var form = new FormBase(1);
        var parent = form.AddComponent(new Probe(log, "p"));
        // The parent only passes a floating child up: it lands in the list of the form, and with
        // it the duty to draw, update and dispose it moves there too.
        var child = parent.AddComponent(new Probe(log, "f"), DisplayModes.Float, 3);
        Assert.Contains(child, form.Components);
        Assert.DoesNotContain(child, parent.Components);
        Assert.Equal((DisplayModes.Float, 3), (child.DisplayMode, child.Layer));
        // Without a form anywhere up the tree it stays with its parent.
        var loose = new Probe(log, "l");
        Assert.Contains(loose.AddComponent(new Probe(log, "g"), DisplayModes.Float, 0), loose.Components);
    }

    [Fact]
    public void AComponentOfACoveredFormDrawsDisabledWithoutTouchRegionsAndGetsItsFlagBack()
    {
        var log = new List<string>();
        var fm = new FormManagerBase();
        var lower = new FormBase(1);
        var top = new FormBase(2);
        fm.Push(lower);
        fm.Push(top);
        var covered = lower.AddComponent(new Probe(log, "c"));
        var shown = top.AddComponent(new Probe(log, "tt"));
        var s = new RecordingSurface
        {
            Paint = (sf, g) =>
            {
                lower.DrawComponents(g);
                top.DrawComponents(g);
            },
        };
        using var sm = new TestSurfaceManager(s);
        sm.PaintFrame();
        // The flag is off only during the draw. EnableSeen was taken inside OnDraw, while Enable,
        // read afterwards, is true again.
        Assert.False(covered.EnableSeen);
        Assert.True(covered.Enable);
        Assert.True(shown.EnableSeen);
        // Both probes asked for a region in OnDraw, but the request of the covered one was
        // dropped, so only that of "tt" is left.
        Assert.Equal(1, s.GetComponentLength());
        Assert.Same(shown, s.GetComponent(0).component);
        // The first draw updates a component once before it draws, but not one that is disabled then.
        Assert.Equal(new[] { "c.Draw", "tt.Update", "tt.Draw" }, log);
    }

    [Fact]
    public void AnInvisibleByAlphaComponentIsUpdatedAtItsFirstDrawButDrawsNothing()
    {
        var log = new List<string>();
        var c = new Probe(log, "c") { Alpha = 0 };
        c.AddComponent(new Probe(log, "k"));
        c.Draw(new Graphics());
        // Neither OnDraw of c nor any callback of its child k appears: with an alpha of 0 the draw
        // stops before both.
        Assert.Equal(new[] { "c.Update" }, log);
        // The draw at alpha 0 still counts, while the one below, with Visible off, does not.
        Assert.Equal(1, c.DrawCall);
        c.Visible = false;
        c.Draw(new Graphics());
        Assert.Equal(1, c.DrawCall);
    }

    [Fact]
    public void UpdatesSkipADisabledOrNeverDrawnComponentAndItsChildren()
    {
        var log = new List<string>();
        var form = new FormBase(1);
        var a = form.AddComponent(new Probe(log, "a"));
        var b = form.AddComponent(new Probe(log, "b"));
        var fl = form.AddComponent(new Probe(log, "f"), DisplayModes.Float, 0);
        var bc = b.AddComponent(new Probe(log, "bc"));
        form.UpdateComponents();
        // Nothing has been drawn yet, so the update reaches no component.
        Assert.Empty(log);
        form.DrawComponents(new Graphics());
        // The draw ran first updates of its own; they are cleared so that only the next pass is
        // compared.
        log.Clear();
        form.UpdateComponents();
        // Siblings are updated last added first, but a parent before its children. The floating f
        // is missing because DrawComponents did not draw it.
        Assert.Equal(new[] { "b.Update", "bc.Update", "a.Update" }, log);
        log.Clear();
        b.Enable = false;
        form.UpdateComponents();
        // Disabling b silences bc too, though bc is itself enabled and has been drawn.
        Assert.Equal(new[] { "a.Update" }, log);
        Assert.Equal(0, fl.DrawCall);
        Assert.Equal(1, bc.DrawCall);
    }

    [Fact]
    public void LookupsByTypeMatchExactlyAndGenericLookupsMatchDerivedTypesAndOtherFormsFloatingOnes()
    {
        var log = new List<string>();
        var fm = new FormManagerBase();
        var form = new FormBase(1);
        var elsewhere = new FormBase(2);
        fm.Push(form);
        fm.Push(elsewhere);
        var other = form.AddComponent(new Other(log, "o"));
        // The only component is an Other: the lookup by Type object wants the exact class and
        // finds none, the generic one accepts a derived class.
        Assert.Null(form.GetComponent(typeof(Probe)));
        Assert.Same(other, form.GetComponent<Probe>());
        Assert.Same(other, form.GetComponent(typeof(Other), "o"));
        Assert.Null(form.GetComponent<Probe>("x"));
        var plain = elsewhere.AddComponent(new Probe(log, "plain"));
        var floating = elsewhere.AddComponent(new Probe(log, "float"), DisplayModes.Float, 0);
        // From another form only floating components can be found, so "plain" stays hidden while
        // "float" is seen.
        Assert.Null(form.GetComponent("plain"));
        Assert.Same(floating, form.GetComponent("float"));
        // Both rules at once: the form's own component comes first, then the floating one of the
        // other form. The exact lookup below drops other, which is only derived from Probe.
        Assert.Equal(new Probe[] { other, floating }, form.GetComponents<Probe>());
        Assert.Equal(new UIComponent[] { floating }, form.GetComponents(typeof(Probe)));
        Assert.Same(plain, elsewhere.GetComponent("plain"));
        Assert.Same(plain, elsewhere.GetComponent<Probe>());
    }

    private sealed class KeyProbe : UIComponent
    {
        public velmo.quarn.Keypad? Seen;

        public KeyProbe()
            : base("k")
        {
            Enable = true;
        }

        /// <summary>
        /// Notes the keypad that is current during the update, the only time a modal component's
        /// own keypad is in place.
        /// </summary>
        public override void OnUpdate() => Seen = velmo.quarn.Canvas.GetInstance().CurrentKeypad;
    }

    [Fact]
    public void AModalComponentReadsKeysThroughItsOwnKeypadWhileItUpdates()
    {
        var c = new KeyProbe();
        Assert.Null(c.Keypad);
        c.KeyInputMode = KeyInputModes.Modal;
        velmo.quarn.Keypad before = velmo.quarn.Canvas.GetInstance().CurrentKeypad;
        // The first draw also runs the update, so this one call fills Seen.
        c.Draw(new Graphics());
        Assert.NotNull(c.Keypad);
        Assert.Same(c.Keypad, c.Seen);
        // The canvas must have its former keypad back after the update, or other components would
        // read keys through the modal one's.
        Assert.Same(before, velmo.quarn.Canvas.GetInstance().CurrentKeypad);
        c.KeyInputMode = KeyInputModes.Modeless;
        c.Update();
        Assert.Same(before, c.Seen);
    }
}
