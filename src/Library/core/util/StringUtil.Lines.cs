using java.io;
using java.lang;

namespace velmo.quarn.util;

/// <summary>Text files read as arrays of lines: the list files, language tables and master data.</summary>
public static partial class StringUtil
{
    public static string[]? LoadStringArray(IArchive jar, string fileName)
    {
        return LoadStringArray(jar, fileName, false);
    }

    /// <summary>The lines of a text entry of the archive; null when the archive has no such entry.</summary>
    public static string[]? LoadStringArray(IArchive jar, string fileName, bool zeroSkip)
    {
        System.ArgumentNullException.ThrowIfNull(jar);
        InputStream? stream = jar.GetInputStream(fileName);
        if (stream == null)
        {
            return null;
        }
        return LoadStringArray(stream, zeroSkip);
    }

    public static string[] LoadStringArray(InputStream stream)
    {
        return LoadStringArray(stream, false);
    }

    /// <summary>
    /// The rest of the stream as UTF-8 lines cut at each line feed: nothing trimmed (a carriage return
    /// stays at the end of its line), empty lines kept unless zeroSkip. The stream is closed in every case.
    /// </summary>
    public static string[] LoadStringArray(InputStream stream, bool zeroSkip)
    {
        System.ArgumentNullException.ThrowIfNull(stream);
        try
        {
            string text = JString.New(StreamPrimitives.ReadToEnd(stream));
            return Split(text, "\n", false, zeroSkip, false);
        }
        finally
        {
            stream.Close();
        }
    }
}
