namespace velmo.quarn.graph;

/// <summary>The grid path finder's per-cell search record.</summary>
public sealed class PassNode : GridNode<PassNode>
{
    public PassNode()
    {
    }

    public PassNode(int xi, int yi) : base(xi, yi)
    {
    }
}
