namespace MyFormEditor;

/// <summary>An integer point handed back by value, so a caller may keep it without copying.</summary>
public struct Pos
{
    public int x;
    public int y;

    public Pos(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    /// <summary>From positions computed in floating point; each is cut toward zero as pixel positions are.</summary>
    public Pos(float x, float y)
    {
        this.x = (int)x;
        this.y = (int)y;
    }

    public void SetX(int x) => this.x = x;

    public void SetY(int y) => this.y = y;
}
