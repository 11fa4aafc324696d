/*
 * Checks the registry of soft key labels and how a label finds out whether it is shown or pushed.
 * Labels are registered by text under numeric ids, and the Canvas singleton holds the texts now on
 * the soft keys. Texts given to SetSoftLabel are followed by UpdateSoftLabel before the labels are
 * asked. Registry and canvas are shared state, so each test opens a GlobalScope, and the
 * collection keeps its tests from running in parallel.
 */
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.framework.core;

[Collection(SharedStateCollection.NAME)]
public class SoftLabelTests
{
    [Fact]
    public void TheRegistryKeepsOneLabelPerText()
    {
        using var scope = new GlobalScope();
        // The built-in ids end at 32, so the first text a game registers gets 33. Registering a
        // known text returns the existing object.
        Assert.Equal((-1, 0, 3, 16, 19, 32), (VfSoftLabel.EMPTY.Id, VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, VfSoftLabel.KAIMEI.Id, VfSoftLabel.ABORT.Id, VfSoftLabel.HELP.Id));
        Assert.Same(VfSoftLabel.KAIMEI, VfSoftLabel.RENAME);
        Assert.Same(VfSoftLabel.KAIMEI, VfSoftLabel.Regist("改名"));
        Assert.Same(VfSoftLabel.EMPTY, VfSoftLabel.Regist(null));
        SoftButton mine = VfSoftLabel.Regist("試合へ");
        Assert.Equal(33, mine.Id);
        Assert.Same(mine, VfSoftLabel.Get(33));
        Assert.Throws<KeyNotFoundException>(() => VfSoftLabel.Get(999));
    }

    [Fact]
    public void AFreshScopeGivesTheGamesLabelsTheirIdsAgain()
    {
        using (var scope = new GlobalScope())
        {
            Assert.Equal(33, VfSoftLabel.Regist("すべて").Id);
        }
        // The second scope starts with a fresh registry, so another text gets the same id 33
        // instead of 34.
        using (var scope = new GlobalScope())
        {
            Assert.Equal(33, VfSoftLabel.Regist("早送り").Id);
        }
    }

    [Fact]
    public void ALabelIsPushedByWhicheverSoftKeyShowsIt()
    {
        using var scope = new GlobalScope();
        Canvas canvas = Canvas.GetInstance();
        canvas.SetSoftLabel("戻る", "決定", "戻る", null);
        canvas.UpdateSoftLabel();
        Assert.True(VfSoftLabel.MODORU.IsShow());
        Assert.False(VfSoftLabel.HAI.IsShow());

        // The back text is on the first and third keys, and pushing the third is enough. The 0
        // means that no extra key is accepted.
        canvas.KeyClickImmediate(Canvas.KEY_SOFT3);
        Assert.True(VfSoftLabel.IsPushSoftLabel(VfSoftLabel.MODORU.Id, 0));
        // An extra key counts only while the label shows.
        canvas.KeyClickImmediate(Canvas.KEY_SELECT);
        Assert.False(VfSoftLabel.IsPushSoftLabel(VfSoftLabel.HAI.Id, Canvas.KEY_SELECT));
        canvas.KeyClickImmediate(Canvas.KEY_SELECT);
        Assert.True(VfSoftLabel.IsPushSoftLabel(VfSoftLabel.KETTEI.Id, Canvas.KEY_SELECT));
        // Used as a bool, the label is given no extra key, so the SELECT click does not count.
        Assert.False(VfSoftLabel.KETTEI);
    }

    [Fact]
    public void EmptyTextsMatchEmptyLabelsAndAbsentOnesAbsentLabels()
    {
        using var scope = new GlobalScope();
        Canvas canvas = Canvas.GetInstance();
        // An empty text matches NONE and a null matches EMPTY; once all four slots have real
        // texts, neither shows.
        canvas.SetSoftLabel("", null, "x", "y");
        canvas.UpdateSoftLabel();
        Assert.True(VfSoftLabel.NONE.IsShow());
        Assert.True(VfSoftLabel.EMPTY.IsShow());
        canvas.SetSoftLabel("a", "b", "c", "d");
        canvas.UpdateSoftLabel();
        Assert.False(VfSoftLabel.NONE.IsShow());
        Assert.False(VfSoftLabel.EMPTY.IsShow());
    }
}
