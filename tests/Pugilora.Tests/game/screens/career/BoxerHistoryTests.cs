/*
 * Opens SubFormBoxerHistorySub in a TitleRun, drives it with key presses and touches, and checks
 * both the form's own fields and what PlayerView reports as shown. Each test sets up its play
 * through _gym, and some add career lines through _lines, before the screen is opened. The pages
 * are the three boxers followed by the gym, and the choice between career lines and nicknames is
 * kept apart from the page number. After an input the run must be stepped before the screen is
 * read.
 */
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;

namespace Pugilora.Tests.game.screens.career;

/// <summary>
/// The career history in the running program, paged and switched by keys and taps as the player does;
/// set PUGILORA_SHOTS to a folder to keep its pages (history_boxer.png, history_names.png,
/// history_no_name.png, history_gym.png).
/// </summary>
public sealed class BoxerHistoryTests
{
    /// <summary>
    /// Sets up three boxers and a gym name. That name is the text expected in the header of the
    /// gym's page.
    /// </summary>
    private static List<CharaBoxer> _gym(TitleRun run)
    {
        training.SkillListScreenTests.Screen(run);
        List<CharaBoxer> boxers = ThreeBoxers();
        OwnCompany.GetInstance().GymName = "ひかりジム";
        return boxers;
    }

    /// <summary>
    /// An element PlayerView does not find counts as not shown, since null == true is false.
    /// </summary>
    private static bool _shown(string name) => PlayerView.Element(name)?.Shown == true;

    /// <summary>
    /// Replaces the boxer's career with n lines numbered from 1. Clearing first makes the count
    /// exactly n, whatever the boxer came with.
    /// </summary>
    private static void _lines(CharaBoxer boxer, int n)
    {
        boxer.GetHistory().Clear();
        for (int i = 0; i < n; i++) boxer.AddHistory("試合に勝利" + (i + 1));
    }

    [Fact]
    public void TheGymsHistoryPagesThroughItsBoxersToTheGymAndWraps()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        List<CharaBoxer> boxers = _gym(run);
        SubFormBoxerHistorySub history = run.Open(SubFormBoxerHistorySub.ForGym());
        Assert.Equal(boxers, history.Boxers);
        var headers = new List<string> { history.Header };
        // Four presses from page 1 visit 2, 3 and 4 and come back to 1, so with the opening header
        // five are collected and the last equals the first.
        for (int i = 0; i < 4; i++)
        {
            run.Press(Key.ID._8);
            run.Step(TitleRun.AFTER_INPUT);
            headers.Add(history.Header);
        }
        Assert.Equal(new[] { boxers[0].Name + " 1 / 4", boxers[1].Name + " 2 / 4", boxers[2].Name + " 3 / 4", "ひかりジム 4 / 4", boxers[0].Name + " 1 / 4" }, headers);
        // The opposite key wraps too: from the first boxer it goes straight to the gym, the fourth
        // page.
        run.Press(Key.ID._9);
        run.Step(TitleRun.AFTER_INPUT);
        Assert.True(history.IsGymPage);
        Assert.True(_shown("page_arrows"));
    }

    /// <summary>
    /// Seven and eight lines stand on the two sides of the limit: seven fit without a bar, the
    /// eighth brings it.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void EightCareerLinesBringTheScrollBar(int lines, bool bar)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _gym(run)[0];
        _lines(boxer, lines);
        SubFormBoxerHistorySub history = run.Open(new SubFormBoxerHistorySub(boxer));
        run.Step(4);
        Assert.Equal(lines, history.messages_.Length);
        Assert.Equal(bar, history.ui_.history_list.scrollList!.IsDrawScrollBar);
        // One boxer's history names him alone and turns no page.
        Assert.Equal(boxer.Name, history.Header);
        Assert.False(_shown("page_arrows"));
        // With a single boxer a page key has nowhere to go, so page 0 and the header must stay.
        run.Press(Key.ID.LEFT);
        run.Step(TitleRun.AFTER_INPUT);
        Assert.Equal((0, boxer.Name), (history.pageNum_, history.Header));
    }

    [Fact]
    public void TheContentArrowsSwitchToTheNicknamesOrTheNoteAndTheGymMarksItsConqueredClasses()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        List<CharaBoxer> boxers = _gym(run);
        _lines(boxers[0], 3);
        // Two nicknames for the second boxer and none for the third give one page with a list of
        // two and one with the note.
        boxers[1].ManagerAnotherName.Add((AnotherNameData.ID)0);
        boxers[1].ManagerAnotherName.Add((AnotherNameData.ID)1);
        // A rival of the light class's SPACE_TITLE_MATCH is looked up in the table, and First
        // throws if there is none. The win recorded against him is what marks the class as
        // conquered.
        EnemyCharaData? title = Enumerable.Range(0, (int)EnemyCharaData.ID.MAX_ID).Select(i => EnemyCharaData.Get((EnemyCharaData.ID)i))
            .First(e => e.MATCH_STAGE == EnumData.MATCH_STAGE.SPACE_TITLE_MATCH && e.MATCH_CLASS == CLASS.LIGHT);
        RivalRecords.GetInstance().SetWin((EnemyCharaData.ID)title.id, true);
        // The totals come from two classes: 5 bouts in LIGHT and 2 in NOT_DIF make the 7 expected
        // on the gym's page, and LIGHT's 4 wins are the 4 beside it.
        OwnCompany.GetInstance().TotalMatchNums[CLASS.LIGHT] = 5;
        OwnCompany.GetInstance().TotalWinNums[CLASS.LIGHT] = 4;
        OwnCompany.GetInstance().TotalMatchNums[CLASS.NOT_DIF] = 2;

        SubFormBoxerHistorySub history = run.Open(SubFormBoxerHistorySub.ForGym());
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "history_boxer.png");
        Assert.True(_shown("history_list") && _shown("birth_month"));
        Assert.Equal("経歴", PlayerView.TextOf("content_label"));

        // The second boxer's nicknames, then the third's note; the content stays as the pages turn.
        run.Press(Key.ID._8);
        run.Step(TitleRun.AFTER_INPUT);
        // The touch changes the content and not the page, so the two messages counted below are
        // the second boxer's nicknames.
        run.Touch(history.ui_.content_right);
        Assert.Equal(SubFormBoxerHistorySub.CONTENT_ID.ANOTHER_NAME, history.ContentId);
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "history_names.png");
        Assert.True(_shown("name_list"));
        Assert.False(_shown("history_list"));
        Assert.Equal(("異名", 2), (PlayerView.TextOf("content_label"), history.messages_.Length));
        run.Press(Key.ID._8);
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "history_no_name.png");
        Assert.True(_shown("no_name_note"));
        Assert.False(_shown("name_list"));

        // The gym: its classes with the conquered one marked in red, the open class in the totals alone.
        run.Press(Key.ID._8);
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "history_gym.png");
        Assert.True(history.IsGymPage);
        // One class was won, so complete2 must show while complete0 stays hidden.
        Assert.True(_shown("complete2"));
        Assert.False(_shown("complete0"));
        Assert.Equal((255, 0, 0), (history.ui_.complete2.red, history.ui_.complete2.green, history.ui_.complete2.blue));
        Assert.Equal("7\t4\t0", history.ui_.record_);
        // The conditions are joined by "or", so a single one of these elements showing fails the
        // check.
        Assert.False(_shown("content_left") || _shown("birth_month") || _shown("history_list"));

        // Either arrow switches back: here the left one, on the first boxer again.
        run.Press(Key.ID._8);
        run.Step(TitleRun.AFTER_INPUT);
        // The nicknames are still the content after the gym's page, so this touch has something to
        // switch back from.
        run.Touch(history.ui_.content_left);
        Assert.Equal(SubFormBoxerHistorySub.CONTENT_ID.HISTORY, history.ContentId);

        // The right soft key reads what it does, 戻る, and the back key goes back as it does.
        Assert.Equal("戻る", velmo.quarn.Canvas.GetInstance().GetSoftLabelR());
        run.Close(history, Key.ID.BACK);
        Assert.True(history.IsFinished);
    }
}
