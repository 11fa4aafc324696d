using System;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using ui.boot;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;

namespace Pugilora.Tests.game.screens.boot;

/// <summary>
/// The real game booted headless to its title (without pack files: nothing to see, everything to
/// touch), whose title screen is swapped for one that opens scripted save-slot and new-game screens.
/// Given an assets folder (an install's, with the master data and every pack) and a data folder, it runs
/// the game a player sees, and a second run over the same data folder sees what a restart finds.
/// </summary>
internal sealed class TitleRun : IDisposable
{
    /// <summary>A save-slot screen that answers what the test set; its OK key closes it.</summary>
    public sealed class Slots : SubFormDialogOKSub, ISaveSlotScreen
    {
        private readonly ISaveSlotScreen.RESULT_ID answer_;
        private readonly EnumData.SAVE_SLOT_ID slot_;
        private readonly bool back_;

        public Slots(ISaveSlotScreen.RESULT_ID result, EnumData.SAVE_SLOT_ID slot, bool back)
            : base("slots", "OK", "OK")
        {
            (answer_, slot_, back_) = (result, slot, back);
        }

        ISaveSlotScreen.RESULT_ID ISaveSlotScreen.ResultId => answer_;

        EnumData.SAVE_SLOT_ID ISaveSlotScreen.SelectSaveSlot => slot_;

        bool ISaveSlotScreen.IsSelectBack => back_;
    }

    /// <summary>A new-game screen that was decided, or left by going back.</summary>
    public sealed class NewGame : SubFormDialogOKSub, INewGameScreen
    {
        private readonly bool back_;

        public NewGame(bool back)
            : base("new game", "OK", "OK")
        {
            back_ = back;
        }

        bool INewGameScreen.IsSelectBack => back_;

        string? INewGameScreen.GetGymName() => "テストジム\b";

        string? INewGameScreen.GetPlayerName() => "会長";

        global::data.CharaData.ID INewGameScreen.GetSelectedCharaId() => (global::data.CharaData.ID)20;
    }

    public sealed class Scripted : SubFormTitleSub
    {
        public Func<SubFormEx>? slots_;
        public bool newGameBack_;
        public int newGames_;

        protected override SubFormEx CreateSaveSlotScreen() => slots_?.Invoke() ?? base.CreateSaveSlotScreen();

        protected override SubFormEx CreateNewGameScreen()
        {
            newGames_++;
            return new NewGame(newGameBack_);
        }
    }

    private readonly IDisposable scope_ = new ProgramScope();
    private readonly TempFolder data_ = new TempFolder();
    private readonly HeadlessHost host_;

    public TitleRun(bool scripted = true, string? dataFolder = null, string? assetsFolder = null)
    {
        try
        {
            var app = new VfMain(GameTypes.ALL, typeof(cfg.MyConfig));
            host_ = new HeadlessHost(new HostedApplication(app),
                new HostOptions { DataFolder = dataFolder ?? data_.Path, AssetsFolder = assetsFolder, EchoLogToStandardError = false }).Served();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (clock.ElapsedMilliseconds < HangBound.MILLIS && Forms.GetTopForm() is not TitleForm)
            {
                host_.Step();
                Waits.Nap();
            }
            Title = (TitleForm)Forms.GetTopForm()!;
            // The screens a test opens over the title show the play of the scope in force.
            _ = global::Pugilora.Tests.support.ScreenPlay.InForce();
            if (scripted)
            {
                Screen = new Scripted { Holder = Title };
                Screen.Init();
                Title.subFormTitle_ = Screen;
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public HeadlessHost Host => host_;

    public TitleForm Title { get; } = null!;

    /// <summary>The scripted title screen; none for a run that keeps the title's own.</summary>
    public Scripted? Screen { get; }

    public SubFormTitleSub TitleScreen => Title.subFormTitle_!;

    public FormManager Forms => FormManager.GetInstance();

    public FormBase? Top => Forms.GetTopForm();

    public void Step(int frames = 1) => host_.Run(frames);

    /// <summary>Presses a key for one frame, then lets the screens react.</summary>
    public void Press(Key.ID key, int frames = 3)
    {
        Canvas.GetInstance().KeyClick(Key.GetCanvasKey(key));
        Step(frames);
    }

    /// <summary>A tap at game pixel (x, y) of the game view.</summary>
    public void Tap(int x, int y)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        host_.Input.Click(view.GetX() + x * s + s / 2, view.GetY() + y * s + s / 2);
    }

    /// <summary>Waits for the start button to be in place, then taps its middle.</summary>
    public void TapStart()
    {
        SubFormTitleSub title = TitleScreen;
        for (int i = 0; i < 200 && title.fCurrentTimeLineFrameId_ < 34; i++)
        {
            host_.Step();
        }
        LayoutNode button = title.NodeOf("start_button");
        Tap(button.drawX + button.drawWidth / 2, button.drawY + button.drawHeight / 2);
        // The button plays its press effect before it acts.
        Step(SubFormEx.WAIT_SELECT_FRAME + 3);
    }

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="frames"/> frames; whether it came to hold.</summary>
    public bool StepUntil(Func<bool> done, int frames = 200)
    {
        for (int i = 0; i < frames && !done(); i++)
        {
            host_.Step();
        }
        return done();
    }

    // The host steps faster than the game's 20 updates a second: a few steps hold at least two updates,
    // the one that takes the input and the one that acts on it.
    public const int AFTER_INPUT = 8;

    /// <summary>A tap in the middle of what an element drew last, and the updates that act on it.</summary>
    public void Touch(LayoutNode node)
    {
        Tap(node.drawX + node.drawWidth / 2, node.drawY + node.drawHeight / 2);
        Step(AFTER_INPUT);
    }

    /// <summary>Pushes a screen over the current form, as the title does, and steps until its window is open.</summary>
    public T Open<T>(T screen) where T : SubFormEx
    {
        state.AppData.Push(screen);
        if (!StepUntil(() => Top == screen && screen.loopCounterEx_ >= 10))
        {
            throw new InvalidOperationException(screen.GetType().Name + " did not open");
        }
        return screen;
    }

    public state.AppData Data => state.AppData.GetInstance()!;

    /// <summary>Steps until the top form is no longer <paramref name="screen"/> (at most 200 frames).</summary>
    public void StepPast(FormBase screen)
    {
        for (int i = 0; i < 200 && (Top == screen || Forms.GetFormsNum() > 1 && Top is SubFormEx { IsFinished: true }); i++)
        {
            host_.Step();
        }
        Step(2);
    }

    /// <summary>Opens the save-slot screen with the start key and closes it with the answer it was scripted with.</summary>
    public void ChooseSlot(ISaveSlotScreen.RESULT_ID result, EnumData.SAVE_SLOT_ID slot, bool back = false)
    {
        Screen!.slots_ = () => new Slots(result, slot, back);
        TapStart();
        FormBase slots = Top!;
        if (slots is not Slots)
        {
            throw new InvalidOperationException("the start key opened " + slots);
        }
        Close(slots, Key.ID._1);
    }

    /// <summary>Answers the screen on top with <paramref name="key"/> once it is open, and steps until it has gone.</summary>
    public void Close(FormBase screen, Key.ID key)
    {
        for (int i = 0; i < 60 && screen is SubFormEx ex && ex.loopCounterEx_ < 10; i++)
        {
            host_.Step();
        }
        Press(key, 1);
        StepPast(screen);
    }

    public void Dispose()
    {
        host_?.Dispose();
        data_.Dispose();
        scope_.Dispose();
    }
}
