namespace velmo.quarn.graph;

/// <summary>
/// What the grid searches keep of one cell: the best known cost, its ordering key, the place, the steps
/// and the predecessor of that path, and the search's flags.
/// </summary>
public abstract class GridNode<TNode> where TNode : GridNode<TNode>, new()
{
    public const sbyte FLAG_FIX = 1;
    public const sbyte FLAG_QUEUE = 2;
    public const sbyte FLAG_GOAL = 4;
    public const sbyte FLAG_GOAL_GROUP = 8;

    public int Cost;
    public int Hcost;
    public short Xi;
    public short Yi;
    public short Dist;
    public TNode? From;
    public sbyte Flag;

    protected GridNode()
    {
    }

    protected GridNode(int xi, int yi)
    {
        Cost = int.MaxValue;
        Hcost = int.MaxValue;
        Xi = (short)xi;
        Yi = (short)yi;
    }

    /// <summary>Back to the state of a node no search has reached.</summary>
    internal void Reset()
    {
        From = null;
        Cost = int.MaxValue;
        Hcost = int.MaxValue;
        Flag = 0;
        Dist = 0;
    }

    /// <summary>Takes the path through <paramref name="from"/> when its key is no worse than the best known (equal keys too).</summary>
    internal bool Offer(TNode from, int cost, int hcost)
    {
        if (hcost > Hcost)
        {
            return false;
        }
        From = from;
        Cost = cost;
        Hcost = hcost;
        Dist = (short)(from.Dist + 1);
        return true;
    }

    public bool IsFix => (Flag & FLAG_FIX) != 0;

    public bool IsQueue => (Flag & FLAG_QUEUE) != 0;

    public bool IsGoal => (Flag & FLAG_GOAL) != 0;

    public bool IsGoalGroup => (Flag & FLAG_GOAL_GROUP) != 0;

    /// <summary>A copy of this node; the predecessor is shared.</summary>
    public TNode Clone() => new TNode { Cost = Cost, Hcost = Hcost, Xi = Xi, Yi = Yi, Dist = Dist, From = From, Flag = Flag };
}
