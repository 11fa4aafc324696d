using System;
using Pugilora.Engine;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.Tests.framework.core;

/// <summary>
/// A framework form run by hand under one engine, as the form manager runs the top form: init, then
/// frames of key decision, update, the update's place pass and a draw on a game view of 240 × 240.
/// Open it inside a <see cref="Pugilora.Tests.support.ProgramScope"/>.
/// </summary>
internal sealed class EngineFormKit
{
    /// <summary>A form whose draw is the test's.</summary>
    public sealed class KitForm : VfFormBase
    {
        public Action<Graphics>? onDraw_;
        public int updates_;
        public int draws_;

        /// <summary>The label the right soft key shows; -1 leaves the form's choice.</summary>
        public int softRight_ = -1;

        public KitForm()
            : base(FormStyles.Dialog)
        {
        }

        public override bool Update()
        {
            updates_++;
            return true;
        }

        public override void Draw(Graphics g)
        {
            draws_++;
            onDraw_?.Invoke(g);
        }

        public override void OnUpdateSoftLabel(ref int left, ref int right)
        {
            if (softRight_ >= 0)
            {
                right = softRight_;
            }
        }
    }

    public EngineFormKit(FormEngine engine, bool componentPack = false)
    {
        Device = new RecordingGraphicsDevice(240, 240);
        RenderHost.Device = Device;
        if (componentPack)
        {
            Pugilora.Tests.framework.widgets.ComponentPackKit.Load();
        }
        View = new VfGameView();
        G = new Graphics();
        G.ResetRender();
        Fm = FormManager.GetInstance();
        Form = new KitForm();
        Form.SetEngine(engine);
        Fm.Push(Form);
        Form.SetProcessMode(FormManagerBase.MODE_UPDATE);
        Fm.DoMethod(Form, FormManagerBase.CallMethodType.Init, null);
        // A form's first update empties the key buffer: it runs here, before any test presses.
        Frame();
    }

    public RecordingGraphicsDevice Device { get; }
    public VfGameView View { get; }
    public Graphics G { get; }
    public FormManager Fm { get; }
    public KitForm Form { get; }

    public static Canvas Canvas => Canvas.GetInstance();

    /// <summary>One frame: the keys clicked since the last frame are decided, then update, place and draw.</summary>
    public void Frame()
    {
        Canvas.DecideKeyState();
        Fm.DoMethod(Form, FormManagerBase.CallMethodType.Update, null);
        Place();
        Draw();
        Fm.Updated();
        // The end of a frame shows the soft labels its update chose.
        Canvas.UpdateSoftLabel();
    }

    /// <summary>A frame in which the key is pressed anew (a decision without keys comes first, so a press right after a press counts).</summary>
    public void Press(int key)
    {
        Canvas.DecideKeyState();
        Canvas.KeyClick(key);
        Frame();
    }

    /// <summary>The update's place pass of the form, as the form stack runs it at the end of an update.</summary>
    public void Place()
    {
        TouchOption.ReleaseUnheld();
        View.BeginPlace();
        try
        {
            Fm.PlaceForm(Form);
        }
        finally
        {
            View.EndPlace();
        }
    }

    public void Draw()
    {
        // The recorder keeps its lists' room, so a cleared recorder takes a frame without growing.
        Device.ClearRecords();
        // As the surface manager opens a paint's registration: what the place pass registered stays.
        View.ClearDrawnTouchComponent();
        TouchOption.ReleaseUnheld();
        View.BeginTouchRegist(G);
        Fm.DoMethod(Form, FormManagerBase.CallMethodType.Draw, G);
        View.EndTouchRegist(G);
        G.FlushGLRender(false);
    }

    /// <summary>The first touch area of the kind and value that the last place pass or draw registered; none when absent.</summary>
    public TouchComponent? Touch(int id, int value)
    {
        for (int i = 0; i < View.GetComponentLength(); i++)
        {
            TouchComponent c = View.GetComponent(i);
            if (c.id == id && c.value == value)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>What the game view does with a finger event on the area.</summary>
    public void Touch(TouchComponent c, int type) => View.OnTouchEvent(new TouchEvent(type, c));
}
