using java.io;

namespace velmo.quarn.util;

/// <summary>Named entries that open as streams: what the line-file reader needs of a resource archive.</summary>
public interface IArchive
{
    /// <summary>A stream over the named entry; none when there is no such entry.</summary>
    InputStream? GetInputStream(string name);
}
