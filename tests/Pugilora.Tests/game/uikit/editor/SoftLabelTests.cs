/*
 * Checks the table that gives each soft label its framework button, and the question whether a
 * given label's soft key was pressed. The registration test runs Init inside a GlobalScope,
 * because the table is static and outlives a test. The push tests share one sequence on the canvas
 * singleton: set the labels, call UpdateSoftLabel, click a key, then ask IsPushSoftLabel.
 */
using System.Linq;
using MyFormEditor;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using Xunit;
using SOFT = MyFormEditor.SoftLabel.SOFT;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>The labels' registration changes the framework's registry, which only a global scope puts back.</summary>
[Collection(SharedStateCollection.NAME)]
public class SoftLabelRegistrationTests
{
    [Fact]
    public void EveryLabelGetsTheFrameworksButtonForItsText()
    {
        using var scope = new GlobalScope();
        Assert.Empty(SoftLabel.SoftButton);
        SoftLabel.Init();
        // The count includes NONE and MAX, which share one button, so the distinct count further
        // down is 38 − 1 = 37.
        Assert.Equal(38, SoftLabel.SoftButton.Count);
        Assert.Same(VfSoftLabel.NONE, SoftLabel.SoftButton[SOFT.NONE]);
        Assert.Same(VfSoftLabel.NONE, SoftLabel.SoftButton[SOFT.MAX]);
        Assert.Same(VfSoftLabel.KETTEI, SoftLabel.SoftButton[SOFT.KETTEI]);
        Assert.Same(VfSoftLabel.MODORU, SoftLabel.SoftButton[SOFT.MODORU]);
        Assert.Same(VfSoftLabel.RENAME, SoftLabel.SoftButton[SOFT.RENAME]);
        Assert.Same(VfSoftLabel.PASSWORD, SoftLabel.SoftButton[SOFT.PASSWORD]);
        // The framework's skip is written in full width; the screens' in half width is a label of its own.
        Assert.NotSame(VfSoftLabel.SKIP, SoftLabel.SoftButton[SOFT.SKIP]);
        Assert.Equal("ｽｷｯﾌﾟ", SoftLabel.SoftButton[SOFT.SKIP].Name);
        // Apart from the two empty labels, every label has a button of its own.
        Assert.Equal(37, SoftLabel.SoftButton.Values.Distinct().Count());
        Assert.All(SoftLabel.SoftButton, p => Assert.Equal(SoftLabel.softLabels_[p.Key], p.Value.Name));

        // Same compares references, so a second Init that built an equal but new table would fail
        // here.
        var first = SoftLabel.SoftButton;
        SoftLabel.Init();
        Assert.Same(first, SoftLabel.SoftButton);
    }
}

public sealed class SoftLabelPushTests : System.IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each row gets its own scope and no press or
    /// label carries over.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    [Theory]
    [InlineData(SOFT.PASSWORD, "パスワード")]
    [InlineData(SOFT.SITE, "サイト")]
    [InlineData(SOFT.BONUS, "ボーナス")]
    [InlineData(SOFT.SUPPORT, "サポート")]
    [InlineData(SOFT.SKIP, "スキップ")]
    [InlineData(SOFT.SHOP, "ショップ")]
    public void HalfWidthLabelsDoNotMatchTheirFullWidthWords(SOFT label, string fullWidth)
    {
        // The full-width word is put on both soft keys and both are clicked, so the False below
        // can only come from the text not matching, not from the wrong key.
        Assert.NotEqual(fullWidth, SoftLabel.softLabels_[label]);
        Canvas canvas = Canvas.GetInstance();
        canvas.SetSoftLabel(fullWidth, fullWidth, null, null);
        canvas.UpdateSoftLabel();
        canvas.KeyClickImmediate(Canvas.KEY_SOFT1 | Canvas.KEY_SOFT2);
        Assert.False(SoftLabelControll.IsPushSoftLabel(label));

        // The same label in the table's own spelling, now on the right key alone, must match. This
        // shows that the miss above was due to the width.
        canvas.SetSoftLabel(null, SoftLabel.softLabels_[label], null, null);
        canvas.UpdateSoftLabel();
        canvas.KeyClickImmediate(Canvas.KEY_SOFT2);
        Assert.True(SoftLabelControll.IsPushSoftLabel(label));
    }

    /// <summary>
    /// KEY_SOFT1 belongs to the left text and KEY_SOFT2 to the right. A null text on the pressed
    /// key does not count as NONE.
    /// </summary>
    [Theory]
    [InlineData("戻る", "決定", Canvas.KEY_SOFT1, SOFT.MODORU, 0, true)]
    [InlineData("決定", "戻る", Canvas.KEY_SOFT2, SOFT.MODORU, 0, true)]
    [InlineData("戻る", "決定", Canvas.KEY_SOFT2, SOFT.MODORU, 0, false)]
    [InlineData("決定", "戻る", Canvas.KEY_SOFT1, SOFT.MODORU, 0, false)]
    [InlineData(null, null, Canvas.KEY_SOFT1, SOFT.NONE, 0, false)]
    // The extra keys count whatever the soft keys show.
    [InlineData("決定", "決定", Canvas.KEY_SELECT, SOFT.MODORU, Canvas.KEY_SELECT, true)]
    [InlineData("", "決定", Canvas.KEY_SOFT1, SOFT.NONE, 0, true)]
    [InlineData("", "決定", Canvas.KEY_SOFT1, SOFT.MAX, 0, true)]
    public void ALabelIsPushedByTheSoftKeyShowingIt(string? left, string? right, int pressed, SOFT label, int key, bool expected)
    {
        Canvas canvas = Canvas.GetInstance();
        canvas.SetSoftLabel(left, right, null, null);
        canvas.UpdateSoftLabel();
        canvas.KeyClickImmediate(pressed);
        Assert.Equal(expected, SoftLabelControll.IsPushSoftLabel(label, key));
    }

    [Fact]
    public void AskingForOneLabelLeavesTheOtherKeysPress()
    {
        Canvas canvas = Canvas.GetInstance();
        canvas.SetSoftLabel("戻る", "決定", null, null);
        canvas.UpdateSoftLabel();
        canvas.KeyClickImmediate(Canvas.KEY_SOFT2);
        // A question that does not match must leave the press in place, or the KETTEI question
        // after it would find nothing.
        Assert.False(SoftLabelControll.IsPushSoftLabel(SOFT.MODORU));
        Assert.True(SoftLabelControll.IsPushSoftLabel(SOFT.KETTEI));
        // The press is taken once.
        Assert.False(SoftLabelControll.IsPushSoftLabel(SOFT.KETTEI));
    }
}
