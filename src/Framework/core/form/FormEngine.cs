using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.ui;

/// <summary>
/// A pluggable behaviour of a framework form, chosen by the form's style. The framework form manager
/// calls its hooks around each of the form's own steps; a hook that answers false makes the form skip
/// its own update or draw for that frame.
/// </summary>
public class FormEngine
{
    /// <summary>The form the engine serves; set when the engine is installed.</summary>
    public VfFormBase? Form { get; set; }

    /// <summary>The engine's own job controller; none unless the engine makes one.</summary>
    public ThreadController? Thread { get; protected set; }

    /// <summary>Updates of the form that ran to their end.</summary>
    public int Frame { get; set; }

    /// <summary>The form draws the engine's content and takes its select key itself.</summary>
    public bool OwnerDraw { get; set; }

    /// <summary>The form decides the soft keys itself; the engine is not asked.</summary>
    public bool CustomSoft { get; set; }

    internal bool updated_;

    /// <summary>The state of the engine's job controller; none without one.</summary>
    public ThreadController.States ThreadState => Thread?.State ?? ThreadController.States.None;

    public virtual void PreInit()
    {
    }

    public virtual void PostInit()
    {
    }

    public virtual bool PreUpdate()
    {
        return true;
    }

    public virtual void PostUpdate()
    {
    }

    public virtual bool PreDraw(Graphics g)
    {
        return true;
    }

    public virtual void PostDraw(Graphics g)
    {
    }

    /// <summary>
    /// The update's place pass before the form's own: registers what <see cref="PreDraw"/> draws, where it
    /// draws it; false, as PreDraw's false keeps the form's draw, keeps the form's own place.
    /// </summary>
    public virtual bool PrePlace()
    {
        return true;
    }

    /// <summary>The update's place pass after the form's own: registers what <see cref="PostDraw"/> draws.</summary>
    public virtual void PostPlace()
    {
    }

    public virtual void PreFinish()
    {
    }

    public virtual void PostFinish()
    {
    }

    public virtual TouchValue GetTouchValue(int kind, int index)
    {
        return TouchValue.Empty;
    }

    public virtual bool SetTouchValue(int kind, int value)
    {
        return false;
    }

    /// <summary>False stops the form's own handling of the touch.</summary>
    public virtual bool OnTouchEvent(TouchEvent e)
    {
        return true;
    }

    /// <summary>Labels that replace the form's choice; none keeps it.</summary>
    public virtual void GetSoftLabels(out SoftButton? left, out SoftButton? right)
    {
        left = null;
        right = null;
    }

    /// <summary>Shows this engine in a new plain form of the style, pushed on the framework's stack.</summary>
    public VfFormBase ShowForm(FormStyles style)
    {
        var form = new VfFormBase(style);
        form.SetEngine(this);
        FormManager.GetInstance().Push(form);
        return form;
    }
}
