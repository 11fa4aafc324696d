using java.io;

namespace velmo.common.ver
{
    /// <summary>A data file opened through its format's <see cref="VersionCode"/>; disposing ends its version.</summary>
    public class VersionInputStream : ByteArrayInputStream
    {
        protected readonly VersionCode version_;

        // Set once the version is pushed; cleared by the first disposal, so a second one pops nothing
        // that belongs to another open file.
        internal bool opened_;

        public VersionInputStream(VersionCode version, byte[] data) : base(data)
        {
            version_ = version;
        }

        public override void Dispose()
        {
            if (opened_)
            {
                opened_ = false;
                version_.Pop();
            }
            Close();
            System.GC.SuppressFinalize(this);
        }
    }
}
