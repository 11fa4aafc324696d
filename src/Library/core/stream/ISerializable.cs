using java.io;

namespace velmo.quarn.util
{
    /// <summary>An object that writes and reads its own fields in one fixed order.</summary>
    public interface ISerializable
    {
        void Serialize(OutputStream stream);

        void Deserialize(InputStream stream);
    }
}
