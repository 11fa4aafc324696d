using java.io;
using velmo.quarn.util;

namespace velmo.quarn.math
{
    /// <summary>
    /// A pair of values; with int it is a cell or an offset between cells. Only the int pair has a stream
    /// form: other pairs write and read nothing, so a record may hold them without a layout of their own.
    /// </summary>
    public class Vector2D<T> : ISerializable
    {
        public T x;
        public T y;

        public Vector2D()
        {
            x = default!;
            y = default!;
        }

        public Vector2D(Vector2D<T> v)
        {
            x = v.x;
            y = v.y;
        }

        public Vector2D(T x, T y)
        {
            this.x = x;
            this.y = y;
        }

        public void Serialize(OutputStream stream)
        {
            if (this is Vector2D<int> cell)
            {
                StreamUtil.WriteInt(stream, cell.x);
                StreamUtil.WriteInt(stream, cell.y);
            }
        }

        public void Deserialize(InputStream stream)
        {
            if (this is Vector2D<int> cell)
            {
                cell.x = StreamUtil.ReadInt(stream);
                cell.y = StreamUtil.ReadInt(stream);
            }
        }

        public override string ToString() => "(" + x + ", " + y + ")";
    }
}
