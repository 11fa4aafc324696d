/*
 * Carries two ints as a value and moves them through a stream with StreamUtil, x before y in both
 * directions.
 */
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.math
{
    /// <summary>A pair of indexes, written as two ints.</summary>
    public struct Index : ISerializable
    {
        public int x;
        public int y;

        public Index(int x, int y)
        {
            this.x = x;
            this.y = y;
        }

        public void Serialize(OutputStream stream)
        {
            StreamUtil.WriteInt(stream, x);
            StreamUtil.WriteInt(stream, y);
        }

        /// <summary>
        /// Overwrites the instance it is called on, so a call on a copy leaves the source
        /// unchanged.
        /// </summary>
        public void Deserialize(InputStream stream)
        {
            x = StreamUtil.ReadInt(stream);
            y = StreamUtil.ReadInt(stream);
        }
    }
}
