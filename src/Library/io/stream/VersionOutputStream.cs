using java.io;

namespace velmo.common.ver
{
    /// <summary>A data file being written through its format's <see cref="VersionCode"/>; the bytes outlive disposal.</summary>
    public class VersionOutputStream : ByteArrayOutputStream
    {
        protected readonly VersionCode version_;

        public VersionOutputStream(VersionCode version)
        {
            version_ = version;
        }

        public override void Dispose()
        {
            Flush();
            System.GC.SuppressFinalize(this);
        }
    }
}
