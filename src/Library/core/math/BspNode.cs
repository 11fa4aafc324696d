using System.Collections.Generic;

namespace vfw.bsp
{
    /// <summary>One cell of the grid: the entries touching it, in insertion order.</summary>
    public class BspNode
    {
        public readonly List<BspContents> list_ = new List<BspContents>();
    }
}
