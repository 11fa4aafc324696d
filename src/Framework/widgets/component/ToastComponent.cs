using System;
using System.Collections.Generic;
using java.lang;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>
/// A short coloured message centred on the game view: it drifts upward, fades out after one and a half
/// seconds and is gone after two, or as soon as its form is no longer on top. New toasts stack downward
/// below the lowest one; a message already showing is not repeated.
/// </summary>
public class ToastComponent : ComponentBase
{
    /// <summary>The usual toast colours (opaque ARGB).</summary>
    public enum Colors
    {
        Red = unchecked((int)0xFFFF1E1E),
        Blue = unchecked((int)0xFF1E1EFF),
        Aqua = unchecked((int)0xFF1EFFFF),
    }

    private const long LIFE = 2000;
    private const int OPAQUE = 1500;
    private const int FADE = 500;
    private const int LINE = 12;
    private const int BOTTOM_MARGIN = 30;
    private const int LAYER = 10;
    private const int FONT_SIZE = 10;
    private const float RISE_PER_MILLI = -1f / 100;

    private int color_;
    private string message_ = "";
    private long time_;
    private long lastTime_;
    private FormBase? form_;

    // Every toast not yet disposed.
    private static List<ToastComponent> toastList_ => toastListSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<ToastComponent>> toastListSlot_ = new ContextLocal<List<ToastComponent>>(() => new List<ToastComponent>());

    public ToastComponent(string? name)
        : base(name)
    {
        toastList_.Add(this);
    }

    internal string Message => message_;

    /// <summary>The topmost form that is not leaving; the top form when every form is leaving; none without forms.</summary>
    public static FormBase? GetToastForm()
    {
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm == null)
        {
            return null;
        }
        for (int i = fm.GetFormsNum() - 1; i >= 0; i--)
        {
            FormBase form = fm.GetForm(i);
            if (form.GetProcessMode() != FormManagerBase.MODE_FINISH)
            {
                return form;
            }
        }
        return fm.GetTopForm();
    }

    public static bool TryAdd(string message, Colors color) => TryAdd(GetToastForm(), message, (int)color);

    public static bool TryAdd(string message, int color) => TryAdd(GetToastForm(), message, color);

    /// <summary>Adds the toast unless the form already shows a toast with this message (false then, and without a form).</summary>
    public static bool TryAdd(FormBase? form, string message, int color)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (form == null)
        {
            return false;
        }
        foreach (ToastComponent t in form.GetComponents<ToastComponent>())
        {
            if (t.message_ == message)
            {
                return false;
            }
        }
        Add(form, message, color);
        return true;
    }

    public static void Add(string message, Colors color) => Add(GetToastForm(), message, (int)color);

    public static void Add(string message, int color) => Add(GetToastForm(), message, color);

    /// <summary>
    /// Adds a toast floating over the form, centred on the game view or 12 pixels below the lowest toast;
    /// a repeat of the lowest toast's message is dropped once the pile has reached the bottom 30 pixels.
    /// Without a form there is nowhere to show it, and nothing is added.
    /// </summary>
    public static void Add(FormBase? form, string message, int color)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (form == null)
        {
            return;
        }
        VfGameView? view = VfGameView.GetInstance();
        int w = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int h = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        float px = w / 2, py = h / 2;
        ToastComponent? lowest = null;
        float lowestY = 0;
        foreach (ToastComponent t in form.GetComponents<ToastComponent>())
        {
            if (t.Position.Y > lowestY)
            {
                lowestY = t.Position.Y;
                lowest = t;
            }
        }
        if (py < lowestY + LINE)
        {
            py = lowestY + LINE;
        }
        if (lowest != null && lowest.message_ == message && py > h - BOTTOM_MARGIN)
        {
            return;
        }
        long now = JSystem.CurrentTimeMillis();
        var toast = new ToastComponent(message)
        {
            color_ = color,
            message_ = message,
            form_ = form,
            time_ = now,
            lastTime_ = now,
        };
        form.AddComponent(toast, DisplayModes.Float, LAYER);
        toast.Position = new PointF(px, py, 0);
    }

    /// <summary>Disposes every toast.</summary>
    public static void Clear()
    {
        for (int i = toastList_.Count - 1; i >= 0; i--)
        {
            if (i < toastList_.Count)
            {
                toastList_[i].Dispose();
            }
        }
        toastList_.Clear();
    }

    public override void OnUpdate()
    {
        long now = JSystem.CurrentTimeMillis();
        if (now - time_ > LIFE)
        {
            Dispose();
            return;
        }
        if (form_ != null && FormManagerBase.GetInstance()?.GetTopForm() != form_)
        {
            Dispose();
            return;
        }
        PointF p = Position;
        Position = new PointF(p.X, p.Y + (now - lastTime_) * RISE_PER_MILLI, 0);
        lastTime_ = now;
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        Font.PushLocalizeSetting(false);
        g.PushFont(FONT_SIZE);
        try
        {
            int a = Graph.Easing(255, 0, FADE, unchecked((int)(JSystem.CurrentTimeMillis() - OPAQUE - time_)), 0);
            int r = (color_ >> 16) & 0xFF, gr = (color_ >> 8) & 0xFF, b = color_ & 0xFF;
            if (a == 255)
            {
                g.SetColor(r >> 2, gr >> 2, b >> 2, a);
                g.DrawString(message_, x, y + 0.5f, Graphics.ANCHOR_CENTER);
                g.DrawString(message_, x + 0.5f, y + 0.5f, Graphics.ANCHOR_CENTER);
                g.DrawString(message_, x + 0.5f, y, Graphics.ANCHOR_CENTER);
            }
            g.SetColor(r, gr, b, a);
            g.DrawString(message_, x, y, Graphics.ANCHOR_CENTER);
        }
        finally
        {
            g.PopFont();
            Font.PopLocalizeSetting();
        }
    }

    public override void OnDispose()
    {
        toastList_.Remove(this);
    }
}
