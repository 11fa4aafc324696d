/*
 * Runs single script steps to see which screen each makes, then opens the happy and sad panels to
 * check typing, held input and closing keys. The sad panel derives from the happy one, so the
 * panel tests handle both through SubFormEventEmotionSub. A panel gets its line by SetMessage
 * before it is opened, types it out frame by frame, and can be closed only once IsMessageShown is
 * true.
 */
using System.Collections.Generic;
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using T = state.Script.Type;

namespace Pugilora.Tests.game.screens.events;

/// <summary>
/// The screens the story's script steps open, and the happy and sad panels in the running program: the
/// talk line typing out, input held until it has, and the keys that close each.
/// </summary>
public sealed class StoryPanelTests
{
    [Theory]
    [InlineData(T.HAPPY, 23, typeof(SubFormEventEmotionSub))]
    [InlineData(T.SAD, 23, typeof(SubFormEventEmotionSadSub))]
    [InlineData(T.NEWS_PAPER, 0, typeof(SubFormNewsPaperSub))]
    [InlineData(T.FITNESS_START, 3, typeof(SubFormFitnessStartSub))]
    public void EachStoryStepMakesItsScreen(T step, int value, System.Type screen)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        StoryRun.Boxer();
        var made = new List<SubForm>();

        // A script is a list of steps, each an array of the step's type and its value; the screens
        // it makes are added to the list passed in.
        ScriptEvent.ExecuteScript(new[] { new[] { (int)step, value } }, made);

        SubForm only = Assert.Single(made);
        // IsType wants the exact type. That matters for the sad panel, which would also pass as
        // the happy one and which the first case below matches too.
        Assert.IsType(screen, only);
        switch (only)
        {
            case SubFormEventEmotionSub panel:
                Assert.Equal(TalkData.Get((TalkData.ID)value).text![0], panel.Message);
                break;
            case SubFormNewsPaperSub paper:
                Assert.Equal((NewsData.Get((NewsData.ID)value).titleName, NewsData.Get((NewsData.ID)value).text!.Length), (paper.ui_.titleName_, paper.MaxPage));
                break;
            case SubFormFitnessStartSub fitness:
                // Besides making the screen, the step records that this member may appear.
                Assert.True(global::state.FitnessMemberRecords.GetInstance().IsAppearEnable((FitnessCharaData.ID)value));
                Assert.Equal(FitnessCharaData.Get((FitnessCharaData.ID)value).name_, fitness.ui_.charaName_);
                break;
        }
    }

    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "")]
    [InlineData(2, "前")]
    public void APanelShowsTheFirstLineUpToATab(int count, string shown)
    {
        // A count of -1 gives null and 0 an empty array, and both must show an empty message. With
        // two lines only the first is used, cut before its tab: "前\t後" becomes "前".
        string[]? lines = count < 0 ? null : count == 0 ? new string[0] : new[] { "前\t後", "二行目" };
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        var panel = new SubFormEventEmotionSub();

        panel.SetMessage(lines);

        Assert.Equal(shown, panel.Message);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheLineTypesOutAndTheFirstTapOrNextShowsItWholeWithoutClosing(bool sad, bool byTap)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        SubFormEventEmotionSub panel = sad ? new SubFormEventEmotionSadSub() : new SubFormEventEmotionSub();
        panel.SetMessage(new[] { "会長、ジムにとって記念すべき一日になりましたね！これからも応援しています。" });
        run.Open(panel);
        // The line is long enough to be still typing when the panel has opened; without this check
        // the input below could not prove that it completes the line.
        Assert.False(panel.IsMessageShown);

        if (byTap)
        {
            StoryRun.TapIn(run, panel.NodeOf("emotion_window"), 20, 100);
        }
        else
        {
            run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        }

        Assert.Same(panel, run.Top);
        Assert.True(panel.IsMessageShown);
        // The first input only completed the line; a second one is needed to close the panel.
        run.Close(panel, Key.ID.SOFT2);
        Assert.True(panel.IsFinished);
    }

    [Theory]
    [InlineData(false, Key.ID.USER1, false)]
    [InlineData(true, Key.ID.USER1, true)]
    [InlineData(true, Key.ID.USER2, true)]
    [InlineData(false, Key.ID.BACK, false)]
    [InlineData(true, Key.ID.SOFT1, false)]
    public void OnlyTheSadPanelClosesOnTheUserKeys(bool sad, Key.ID key, bool closes)
    {
        using var install = new GameInstall();
        using var run = StoryRun.Start(install);
        SubFormEventEmotionSub panel = sad ? new SubFormEventEmotionSadSub() : new SubFormEventEmotionSub();
        panel.SetMessage(new[] { "短い" });
        run.Open(panel);
        // Input is held while the line types, so the test waits until it is out. Otherwise a false
        // answer could come from the typing and not from the key.
        run.StepUntil(() => panel.IsMessageShown);

        // The key is handed straight to the panel, and its return value tells whether it was
        // taken. The user keys count on the sad panel only, and the back and left soft keys are
        // refused in the cases given.
        Assert.Equal(closes, panel.OnTouch(key));
    }

    [Fact]
    public void ScriptsFindThePanelsByTheirNamesAndTheOtherScreensNeedTheirArguments()
    {
        Assert.True(ScriptScreens.IsRegistered("EventEmotion"));
        Assert.True(ScriptScreens.IsRegistered("EventEmotionSad"));
        // These screens are looked up by enum value, the two above by name; the happy and sad
        // panels must be found both ways.
        Assert.True(SubFormEx.HasFormEditor(SubFormEx.FORM_EDITOR.NewsPaper) && SubFormEx.HasFormEditor(SubFormEx.FORM_EDITOR.EventOffer)
            && SubFormEx.HasFormEditor(SubFormEx.FORM_EDITOR.EventGetedOtherName) && SubFormEx.HasFormEditor(SubFormEx.FORM_EDITOR.FitnessStart)
            && SubFormEx.HasFormEditor(SubFormEx.FORM_EDITOR.NewFighter) && SubFormEx.HasFormEditor(SubFormEx.FORM_EDITOR.EventEmotion)
            && SubFormEx.HasFormEditor(SubFormEx.FORM_EDITOR.EventEmotionSad));
    }
}
