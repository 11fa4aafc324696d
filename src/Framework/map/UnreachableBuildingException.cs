namespace velmo.framework.map;

/// <summary>An agent asked for a place at a building that no walk from where it stands reaches.</summary>
public sealed class UnreachableBuildingException : System.InvalidOperationException
{
    public UnreachableBuildingException(string message)
        : base(message)
    {
    }
}
