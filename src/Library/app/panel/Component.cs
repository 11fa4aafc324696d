namespace velmo.quarn.panel;

/// <summary>A part of a text-input panel (prompt, text box, button).</summary>
public class Component
{
    public virtual int GetWidth() => 0;

    public virtual int GetHeight() => 0;

    public virtual void SetLocation(int x, int y)
    {
    }
}
