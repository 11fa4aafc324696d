using System.IO;

namespace java.io
{
    /// <summary>End of data met by an exact read.</summary>
    public class EOFException : EndOfStreamException
    {
        public EOFException(string message) : base(message)
        {
        }
    }
}
