using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.game.gamemain;

/// <summary>The top-level forms of the application data in the real program: made once, where first used, not before the boot's first frame.</summary>
public class AppDataFormsTests
{
    public sealed class CountingAppData : AppData
    {
        public int GameForms;
        public int QuestionForms;
        public int MatchForms;

        public CountingAppData()
        {
        }

        protected override IGameForm? CreateGameForm()
        {
            GameForms++;
            return new SaveManagerTests.PlayForm();
        }

        protected override VfFormBase? CreateMatchForm()
        {
            MatchForms++;
            return base.CreateMatchForm();
        }

        protected override VfFormBase? CreateQAForm()
        {
            QuestionForms++;
            return base.CreateQAForm();
        }
    }

    // The real program with the counting application data, through the boot's first frame.
    private sealed class Booted : IDisposable
    {
        private readonly ProgramScope scope_ = new ProgramScope();
        private readonly TempFolder folder_ = new TempFolder();
        private readonly HeadlessHost host_;
        public readonly CountingAppData Data;

        public Booted()
        {
            var types = new[] { typeof(CountingAppData), typeof(SaveManager), typeof(ui.boot.BootForm), typeof(ui.boot.TitleForm) };
            host_ = new HeadlessHost(new HostedApplication(new VfMain(types, typeof(cfg.MyConfig))),
                new HostOptions { DataFolder = folder_.File("data"), EchoLogToStandardError = false });
            host_.Step();
            Data = (CountingAppData)AppData.GetInstance()!;
        }

        public void Dispose()
        {
            host_.Dispose();
            folder_.Dispose();
            scope_.Dispose();
        }
    }

    [Fact]
    public void TheGameAndQuestionFormsAreMadeOnceAtTheirFirstUseAndAFormSetInTheirPlaceStays()
    {
        using var booted = new Booted();
        CountingAppData data = booted.Data;
        Assert.IsType<ui.boot.BootForm>(FormManager.GetInstance().GetTopForm());
        Assert.Equal((0, 0, 0), (data.GameForms, data.QuestionForms, data.MatchForms));

        IGameForm? game = data.frmGame_;
        Assert.IsType<SaveManagerTests.PlayForm>(game);
        Assert.Same(game, data.frmGame_);
        Assert.IsType<ui.boot.QAForm>(data.frmQA_);
        Assert.Same(data.frmQA_, data.frmQA_);
        Assert.Same(data.frmTitle_, data.frmTitle_);
        Assert.Equal((1, 1, 0), (data.GameForms, data.QuestionForms, data.MatchForms));

        // A play without a game form stays without one: the slot is not made again behind the caller.
        data.frmGame_ = null;
        Assert.Null(data.frmGame_);
        Assert.Equal(1, data.GameForms);
    }

    [Fact]
    public void TheMatchFormIsMadeAtTheFirstAskForItWithTheHooksOfTheBoutsDisplay()
    {
        using var booted = new Booted();
        CountingAppData data = booted.Data;
        // The display's hooks are the process's, which other tests' bouts install too: only the count says
        // that the start made no match form.
        Assert.Equal(0, data.MatchForms);

        // Whoever asks whether there is a match form gets the one the program keeps.
        form.MatchForm? asked = form.MatchForm.Current;
        Assert.NotNull(asked);
        Assert.Same(asked, data.frmMatch_);
        Assert.Same(asked, form.MatchForm.Current);
        Assert.NotNull(form.MatchSub.OnDrawUi);
        Assert.NotNull(global::game.UIMatchSub.Host);
        Assert.Equal(1, data.MatchForms);
    }

    [Fact]
    public void WithoutApplicationDataThereIsNoMatchFormToFind()
    {
        using var scope = new ProgramScope();
        Assert.Null(form.MatchForm.Current);
    }
}
