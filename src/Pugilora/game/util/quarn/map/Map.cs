namespace velmo.quarn.map
{
    /// <summary>A generated terrain: the chips of each cell by layer, and the cells' heights.</summary>
    public class Map
    {
        public int[][][]? chips { get; set; }

        public int[][]? heights { get; set; }
    }
}
