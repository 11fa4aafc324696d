/*
 * Checks that the screen catalogue maps ids to freshly built screens and that the generated
 * layouts and the ids agree on names. SubFormEx.MakeFormEditor is asked by id, and its answer is
 * compared with HasFormEditor, PlaceholderText and FormEditorClassName. The last test goes the
 * other way, from each LayoutScreens entry back to an id. xUnit makes a new instance for each
 * case, so every case builds its screens inside its own ProgramScope.
 */
using System;
using form;
using MyFormEditor;
using Pugilora.Tests.support;
using Xunit;
using FORM_EDITOR = form.SubFormEx.FORM_EDITOR;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>The catalogue of editor-made screens by number, which the layout preview builds them from.</summary>
public sealed class FormEditorCatalogueTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// A cast from int to an enum is not range-checked, so these numbers reach the lookup as they
    /// are; it has to answer null and false rather than throw.
    /// </summary>
    [Theory]
    [InlineData((int)FORM_EDITOR.Max)]
    [InlineData(153)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void NoScreenIsBuiltForTheEndOrAValueOutsideTheIds(int id)
    {
        Assert.Null(SubFormEx.MakeFormEditor((FORM_EDITOR)id));
        Assert.False(SubFormEx.HasFormEditor((FORM_EDITOR)id));
    }

    [Fact]
    public void EveryIdMakesAScreenAndOneWithoutALayoutIsANoticeThatSaysSo()
    {
        for (int id = 0; id < (int)FORM_EDITOR.Max; id++)
        {
            Assert.NotNull(SubFormEx.MakeFormEditor((FORM_EDITOR)id));
        }
        // A screen whose layout is not written yet.
        Assert.False(SubFormEx.HasFormEditor(FORM_EDITOR.GetSkillResult));
        // IsType demands the exact class and hands back the cast object, whose text is read next.
        var notice = Assert.IsType<SubFormDialogOK>(SubFormEx.MakeFormEditor(FORM_EDITOR.GetSkillResult));
        Assert.Equal(SubFormEx.PlaceholderText(FORM_EDITOR.GetSkillResult), notice.ui_.msg_);
        // The line above would still pass if PlaceholderText changed, so the literal pins the
        // wording and the number.
        Assert.StartsWith("仮の画面 No.66", notice.ui_.msg_);
    }

    [Theory]
    [InlineData(FORM_EDITOR.Dialog, "SubFormDialog")]
    [InlineData(FORM_EDITOR.MiniMessage, "SubFormMiniMessage")]
    [InlineData(FORM_EDITOR.MsgBox, "SubFormMsgBox")]
    [InlineData(FORM_EDITOR.Talk, "SubFormTalk")]
    [InlineData(FORM_EDITOR.Test, "SubFormTest")]
    [InlineData(FORM_EDITOR.Title, "SubFormTitle")]
    [InlineData(FORM_EDITOR.ItemShop, "SubFormItemShop")]
    public void AScreenIsItsLayoutWithoutItsRules(FORM_EDITOR id, string layoutClass)
    {
        SubFormEx? screen = SubFormEx.MakeFormEditor(id);
        Assert.NotNull(screen);
        // The types are compared exactly, so a subclass of SubFormLayout that adds rules would
        // fail here.
        Assert.Equal(typeof(SubFormLayout), screen.GetType());
        Assert.Equal(layoutClass, ((SubFormLayout)screen).Layout.ClassName);
        Assert.Equal(SubFormEx.FormEditorClassName(id), layoutClass);
        // Built anew each time: the preview pushes what it gets.
        Assert.NotSame(screen, SubFormEx.MakeFormEditor(id));
    }

    [Fact]
    public void TheDialogsSubjectsArePlaceholdersOfEmptyTexts()
    {
        foreach (FORM_EDITOR id in new[] { FORM_EDITOR.Dialog, FORM_EDITOR.DialogOK })
        {
            var dialog = new SubFormDialog((SubFormLayout)SubFormEx.MakeFormEditor(id)!);
            Assert.Equal(("", "", ""), (dialog.msg_, dialog.leftButtonName_, dialog.rightButtonName_));
        }
        Assert.Equal("", new SubFormMsgBox((SubFormLayout)SubFormEx.MakeFormEditor(FORM_EDITOR.MsgBox)!).message_);
    }

    [Fact]
    public void EveryGeneratedScreenNamedAfterAnIdJoinsTheCatalogueUnderThatId()
    {
        foreach (LayoutScreens.Entry entry in LayoutScreens.All)
        {
            if (!entry.ClassName.StartsWith("SubForm", StringComparison.Ordinal))
            {
                // A layer another form keeps (the title's fade) is no screen of its own.
                continue;
            }
            // "SubFormItemShop" becomes "ItemShop", which must parse as an enum member; Max parses
            // too but only marks the end, so it is ruled out separately.
            string name = entry.ClassName.Substring("SubForm".Length);
            Assert.True(Enum.TryParse(name, out FORM_EDITOR id) && id != FORM_EDITOR.Max, entry.Layout + " makes " + entry.ClassName + ", which names no catalogue id");
            Assert.Equal(entry.ClassName, ((SubFormLayout)SubFormEx.MakeFormEditor(id)!).Layout.ClassName);
        }
    }
}
