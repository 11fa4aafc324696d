namespace vfw.bsp
{
    /// <summary>An indexed object's entry: the cells it occupies and the mark of the running query.</summary>
    public class BspContents
    {
        public IBspObject contents_;
        public BspRange range_;
        public bool check_;

        public BspContents(IBspObject contents)
        {
            contents_ = contents;
        }
    }
}
