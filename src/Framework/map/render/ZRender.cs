using velmo.quarn.graphics;
using velmo.quarn.util;

namespace velmo.framework.render;

/// <summary>
/// A depth-sorted draw list. Nothing in the framework fills or draws it yet: its draw requests are
/// taken and dropped, and drawing the sorted objects draws nothing, so code written against it keeps
/// its surface.
/// </summary>
public sealed class ZRender
{
    private int size_;
    private ZObject[] objects_ = System.Array.Empty<ZObject>();

    public void Clear() => size_ = 0;

    public void Zsort()
    {
        if (size_ >= 1)
        {
            ArrayUtil.QuickSort(objects_, 0, size_, Compare, null);
        }
    }

    public static long Compare(ZObject x, ZObject y) => (long)x.Depth - y.Depth;

    public void Draw(int type, int id, float depth, int seb, int frame, int x, int y)
    {
    }

    public void Draw(int type, int id, float depth, int seb, int frame, int x, int y, bool dark)
    {
    }

    public void Draw(int type, int id, float depth, int seb, int frame, int x, int y, bool dark, int layer)
    {
    }

    public void DrawZSortObjects(Graphics g)
    {
    }

    public void DrawZSortObjects(Graphics g, int typeBits)
    {
    }
}
