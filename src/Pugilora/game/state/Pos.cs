/*
 * Pairs two coordinates that the stream's type either writes out or overwrites.
 */
namespace state;

/// <summary>A point in whole pixels.</summary>
public struct Pos
{
    public int x;
    public int y;

    public Pos(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public void SaveOrLoad(object stream)
    {
        // x precedes y in saved data; reordering would swap them on load.
        state.SaveOrLoad.Set(stream, ref x);
        state.SaveOrLoad.Set(stream, ref y);
    }
}
