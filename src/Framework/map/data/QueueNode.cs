namespace velmo.framework.map.data;

/// <summary>A place in a building's queue: node group, cell, facing and position in the line.</summary>
public sealed class QueueNode
{
    public int group_;
    public int x_;
    public int y_;
    public int dir_;
    public int index_;

    public QueueNode()
    {
    }

    public QueueNode(int group, int x, int y, int dir, int index)
    {
        group_ = group;
        x_ = x;
        y_ = y;
        dir_ = dir;
        index_ = index;
    }
}
