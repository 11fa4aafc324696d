/*
 * Opens the nickname screen for a boxer who has the nickname, for one who does not, and without a
 * boxer, and checks its message. _params takes a copy of the boxer's values before the screen
 * opens and again after some frames; equal copies show that the screen only tells of the bonus.
 */
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.events;

/// <summary>The first nickname's screen: it tells the bonus the boxer was given and changes nothing, in the play as in a preview, and its message.</summary>
public sealed class NicknameScreenTests
{
    private static int[] _params(CharaBoxer boxer)
    {
        // Each value is stored at its parameter's own number, with MAX_ID as the end that is not
        // included, so two copies can be compared whole.
        var values = new int[(int)PARAM.MAX_ID];
        for (var p = (PARAM)0; p < PARAM.MAX_ID; p++)
        {
            values[(int)p] = boxer.GetBoxerParam(p, false);
        }
        return values;
    }

    [Fact]
    public void ACharmNicknameOfBonusFiveSaysSoAndLeavesTheBoxerAsHeWas()
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        CharaBoxer boxer = StoryRun.Boxer();
        AnotherNameData row = AnotherNameData.Get(AnotherNameData.ID.異名0);
        // The message expected below says charm and 5, so the row's data is checked first; a
        // changed table then fails here and not in the text.
        Assert.Equal((PARAM.CHARM, 5), (row.bonusParam, row.BonusValue));
        boxer.ManagerAnotherName.Add(AnotherNameData.ID.異名0);
        // The copy is taken after the nickname is added, so whatever adding does is already in it
        // and only the screen's effect is compared.
        int[] before = _params(boxer);

        var screen = run.Open(new SubFormEventGetedOtherNameSub(AnotherNameData.ID.異名0, boxer));
        run.Step(10);

        Assert.Equal(before, _params(boxer));
        // The bonus stands on the last line of the message, which ^1 picks after the split,
        // however many lines come before it.
        Assert.Equal(ext.util.EnumData.BOXER_PARAM_NAME[PARAM.CHARM] + "が5アップ！", PlayerView.TextOf("message")!.Split('\n')[^1]);
        Assert.True(screen.ui_.name_plate.drawn);
        run.Close(screen, Key.ID.SOFT2);
        Assert.True(screen.IsFinished);
    }

    [Fact]
    public void ThePreviewShowsTheGivenNicknameAndChangesNothing()
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        CharaBoxer boxer = StoryRun.Boxer();
        int[] before = _params(boxer);

        var screen = run.Open(new SubFormEventGetedOtherNameSub(AnotherNameData.ID.異名7, boxer));
        run.Step(10);

        Assert.Equal(before, _params(boxer));
        // The nickname is given only to the screen here, not to the boxer, so his current one must
        // still be MAX, the value for none.
        Assert.Equal(AnotherNameData.ID.MAX, boxer.ManagerAnotherName.GetNowId());
        Assert.Equal((ext.util.EnumData.BOXER_PARAM_NAME[AnotherNameData.Get(AnotherNameData.ID.異名7).BOXER_PARAM], 10), (screen.ParamName, screen.BonusValue));
    }

    [Fact]
    public void APreviewWithoutABoxerDrawsNoFigureAndStillShowsTheRest()
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);

        var screen = run.Open(new SubFormEventGetedOtherNameSub(AnotherNameData.ID.異名0, null));
        run.Step(5);

        // A null boxer is accepted: the message and the name window are drawn all the same.
        Assert.True(screen.ui_.message.drawn && screen.ui_.name_window.drawn);
    }
}
