namespace vfw.bsp
{
    /// <summary>
    /// What the index leaves in an object to find its entry again. Removal detaches the entry, so
    /// a key that outlives its removal no longer leads back into the cells.
    /// </summary>
    public class BspKey
    {
        public BspContents? contents_;

        public BspKey(BspContents contents)
        {
            contents_ = contents;
        }
    }
}
