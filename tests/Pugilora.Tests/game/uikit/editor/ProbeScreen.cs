using System;
using System.Collections.Generic;
using form;
using MyFormEditor;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.@base;
using surface;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// An editor-made screen for tests: it counts its updates and notes, with the update in which it
/// happened, every hook the base calls and every event it raises. Updates are counted before the base's
/// work, so a note written during update n reads "n:…".
/// </summary>
internal class ProbeScreen : SubFormEx
{
    public readonly List<string> log_ = new List<string>();
    public int updates_;
    public int draws_;

    // Run first in every update, before the base's work.
    public Action<ProbeScreen>? beforeUpdate_;
    // Drawing the screen does in its generated part, before the base's drawing.
    public Action<ProbeScreen, Graphics>? paint_;
    // What the screen places for input at the end of each update, as a layout screen's place pass does.
    public Action<ProbeScreen>? place_;
    public Func<Key.ID, bool>? onTouch_;
    public Func<Key.ID, bool>? onClick_;
    public Func<bool>? onSelectBack_;

    // Whether the screen has a window that shows, as a layout with a window element has.
    public bool window_;

    protected override bool ShowsWindow => window_;

    public ProbeScreen(bool fadeIn = false, bool fadeOut = false)
    {
        isUseScreenFadeIn_ = fadeIn;
        isUseScreenFadeOut_ = fadeOut;
    }

    public void Note(string what) => log_.Add(updates_ + ":" + what);

    /// <summary>Makes <paramref name="events"/> the timeline, <paramref name="length"/> frames long, playing.</summary>
    public ProbeScreen WithTimeLine(int length, int noEventId, params MyFrameEvent[] events)
    {
        maxTimeLineFrameNum_ = length;
        maxTimeLineEventId = noEventId;
        listFrameEvents_.AddRange(events);
        isPlayTimeLine_ = true;
        return this;
    }

    public override bool Update()
    {
        updates_++;
        beforeUpdate_?.Invoke(this);
        return base.Update();
    }

    public override void PlaceInput()
    {
        base.PlaceInput();
        place_?.Invoke(this);
    }

    public override void Draw(Graphics g)
    {
        draws_++;
        paint_?.Invoke(this, g);
        base.Draw(g);
    }

    public override void OnTimeLineEvent(int eventId) => Note("event " + eventId);

    public override void OnFinish() => Note("finish");

    public override void OnFinish(Key.ID keyId) => Note("finish " + keyId);

    public override void OnFinish(CUSTOM_KEY_ID keyId) => Note("finish custom " + (int)keyId);

    public override bool OnTouch(Key.ID keyId)
    {
        Note("touch " + keyId);
        return onTouch_?.Invoke(keyId) ?? false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        Note("touch custom " + (int)customKeyId);
        return false;
    }

    public override bool OnClick(Key.ID keyId)
    {
        bool delayed = onClick_ != null ? onClick_(keyId) : base.OnClick(keyId);
        Note("click " + keyId);
        return delayed;
    }

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        bool delayed = base.OnClick(keyId);
        Note("click custom " + (int)keyId);
        return delayed;
    }

    public override void OnHold(Key.ID id) => Note("hold " + id);

    public override void OnHold(int id) => Note("hold row " + id);

    public override void OnHold(CUSTOM_KEY_ID id) => Note("hold custom " + (int)id);

    public override void PlaySe(Key.ID id) => Note("se " + id);

    public override void PlaySe(CUSTOM_KEY_ID keyId) => Note("se custom " + (int)keyId);

    public override void PlaySeScrollList() => Note("se row");

    public override bool OnSelectBack()
    {
        Note("back?");
        return onSelectBack_?.Invoke() ?? true;
    }

    public override bool OnSelectedScrollList(int id)
    {
        Note("row " + id);
        return false;
    }

    public override void UpdatePage() => Note("page " + pageNum_);

    public override void OnTouchTextInput(Key.ID keyId) => Note("text " + keyId);
}

/// <summary>
/// The framework under the headless host with the game's surfaces and a title-style form at the bottom
/// of the stack, over which tests push screens and step frames. Every event of the screens goes to the
/// screen's own notes.
/// </summary>
internal sealed class ScreenRun : IDisposable
{
    /// <summary>The form below the screens; it fills the game area, as the game's top forms do.</summary>
    public sealed class Holder : MyFormBase
    {
        public int updates_;

        public Holder()
            : base(FormStyles.Title)
        {
        }

        public override bool Update()
        {
            updates_++;
            return true;
        }
    }

    public readonly Holder holder_ = new Holder();
    private readonly FrameworkRun run_;

    /// <summary>What the hook answers for the opened event.</summary>
    public bool openedAnswer_;

    public ScreenRun(bool hook = true)
    {
        run_ = new FrameworkRun(() => holder_, GameSurfacesTests.SURFACES);
        run_.Host.Run(3);
        if (hook)
        {
            SubFormEx.onEvent_ = _onEvent;
        }
    }

    public FrameworkRun Run => run_;

    public FormManager Forms => FormManager.GetInstance();

    private bool _onEvent(string name, SubFormEx screen, SubFormEx.EVENT_ID id)
    {
        (screen as ProbeScreen)?.Note(id + " " + name);
        return id == SubFormEx.EVENT_ID.OPENED && openedAnswer_;
    }

    public T Push<T>(T screen) where T : FormBase
    {
        Forms.Push(screen);
        return screen;
    }

    public void Step(int frames = 1) => run_.Host.Run(frames);

    /// <summary>Steps until <paramref name="screen"/> has run <paramref name="updates"/> updates (at most 200 frames).</summary>
    public void StepTo(ProbeScreen screen, int updates)
    {
        for (int i = 0; i < 200 && screen.updates_ < updates; i++)
        {
            run_.Host.Step();
        }
    }

    public void Dispose() => run_.Dispose();
}
