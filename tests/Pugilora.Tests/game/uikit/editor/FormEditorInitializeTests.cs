/*
 * Checks what FormEditorInitialize does once for the process and what it repeats for each program.
 * A ProgramScope stands for one program: a new one starts with no key ids and the set-up not done,
 * yet Init must hand out the same kind numbers again. Constructing a screen triggers the set-up,
 * and the pictographs are held back while the boot form is in front. The tests read the results
 * from static state such as ScreenDrawing.KeyIds, Shape and TextLayout.
 */
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>The screens' one-time set-up: kinds once for the process, the rest once for each program.</summary>
public sealed class FormEditorInitializeTests
{
    /// <summary>
    /// Returns a copy, so the snapshot in the first test keeps its ids when the live table is
    /// emptied for the next program.
    /// </summary>
    private static Dictionary<Key.STATE, int> _kinds() => new Dictionary<Key.STATE, int>(ScreenDrawing.KeyIds);

    [Fact]
    public void TheSetUpMakesOneKindPerKeyStateOnceAndEveryProgramGetsTheSameKinds()
    {
        Dictionary<Key.STATE, int> first;
        using (new ProgramScope())
        {
            Assert.Equal(0f, Shape.ExpandNineSlice);
            FormEditorInitialize.Init();
            first = _kinds();
            // A second call in the same program must neither register further kinds nor renumber
            // the ones there.
            FormEditorInitialize.Init();
            Assert.Equal(first, _kinds());
            Assert.Equal(0.95f, Shape.ExpandNineSlice);
            Assert.Equal(SoftLabel.softLabels_.Count, SoftLabel.SoftButton.Count);
        }

        // Both key lists are sorted because a dictionary promises no order; the next line then
        // shows that no two states share a kind.
        Assert.Equal(Key.TOUCHPARAMS.Keys.OrderBy(s => s), first.Keys.OrderBy(s => s));
        Assert.Equal(first.Count, first.Values.Distinct().Count());
        foreach ((Key.STATE state, int id) in first)
        {
            // A row holds four margins, then two flags where 1 means true: collision, then limited
            // view.
            int[] p = Key.TOUCHPARAMS[state];
            var data = VfGameView.GetTouchComponentData(id)!;
            Assert.Equal(p.Take(4), data.Margin);
            Assert.Equal((p[4] == 1, p[5] == 1), (data.IsCollision, data.IsLimitedView));
            Assert.Same(Key.FUNC_ONTOUCH[state], data.Method);
            // The kind of the state's own number is there too, whoever registered it.
            Assert.NotNull(VfGameView.GetTouchComponentData((int)state));
        }

        // The second program begins with its own table empty, and equal ids after Init show that
        // the kinds outlived the first scope.
        using (new ProgramScope())
        {
            Assert.Empty(ScreenDrawing.KeyIds);
            Assert.False(FormEditorInitialize.IsInitialized);
            FormEditorInitialize.Init();
            Assert.Equal(first, _kinds());
            Assert.Equal(0.95f, Shape.ExpandNineSlice);
        }
    }

    /// <summary>
    /// Adds nothing, so whatever set-up follows its construction comes from the SubFormEx base.
    /// </summary>
    private sealed class Screen : form.SubFormEx
    {
    }

    [Fact]
    public void EveryScreenAsksForTheSetUp()
    {
        using var scope = new ProgramScope();
        // The view alone must not start the set-up; the assertion before the screen is made
        // separates the two.
        _ = new surface.GameView();
        Assert.False(FormEditorInitialize.IsInitialized);
        _ = new Screen();
        Assert.True(FormEditorInitialize.IsInitialized);
        Assert.True(FormEditorInitialize.IsAddedPictograms);
        Assert.NotEmpty(ScreenDrawing.KeyIds);
    }

    [Fact]
    public void PictographsWaitForTheFirstScreenAfterTheBoot()
    {
        using var scope = new ProgramScope();
        FormManagerBase fm = FormManager.GetInstance();
        fm.Push(new ui.boot.BootForm());
        // With the boot form in front the request is left undone, and it has to be repeated once
        // another form is there.
        FormEditorInitialize.InitPictograms();
        Assert.False(FormEditorInitialize.IsAddedPictograms);
        Assert.Null(TextLayout.GetPictograph("smile"));

        fm.Push(new VfFormBase(FormStyles.Dialog));
        FormEditorInitialize.InitPictograms();
        Assert.True(FormEditorInitialize.IsAddedPictograms);
        // Frames do not follow the list's order: paramWeight comes last but shows frame 3. The
        // parameter icons sit at y = -2, while the smile stays at 0.
        var expected = new (string key, int frame, int y)[]
        {
            ("smile", 1, 0), ("paramStamina", 0, -2), ("paramPower", 1, -2), ("paramFootwork", 2, -2),
            ("paramTough", 4, -2), ("paramAttack", 5, -2), ("paramDefense", 6, -2), ("paramWeight", 3, -2),
        };
        foreach ((string key, int frame, int y) in expected)
        {
            Pictograph p = TextLayout.GetPictograph(key)!;
            Assert.Equal((frame, 0, y, 0, 100, false), (p.Frame, p.X, p.Y, p.Margin, p.Scale, p.EnableColor));
        }

        // A game pack that came up empty (its file missing or damaged) gives pictographs that show
        // nothing, and the screen asking for them is still made.
        Resource.game = new ResourceManager { seb = System.Array.Empty<Seb?>() };
        // Called directly, because InitPictograms does nothing once the pictographs are added. The
        // entry must still exist afterwards, only without a sequence.
        FormEditorInitialize.AddPictograms();
        Assert.Null(TextLayout.GetPictograph("paramWeight")!.Seb);

        // Once added, a later ask leaves a pictograph the texts changed alone.
        TextLayout.RemovePictograph("smile");
        FormEditorInitialize.InitPictograms();
        Assert.Null(TextLayout.GetPictograph("smile"));
    }
}
