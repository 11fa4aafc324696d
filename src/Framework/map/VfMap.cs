namespace velmo.framework.map;

/// <summary>
/// The map: a world object of floors of cells. What its definitions already need of it lives here;
/// the cells, floors and change pipeline join it as they are built.
/// </summary>
public partial class VfMap
{
    /// <summary>How model depths are worked out.</summary>
    public enum DepthModes
    {
        Plain = 0,
        Delux = 1,
    }
}
