using System;
using java.io;
using velmo.quarn.util;

namespace state;

/// <summary>
/// One routine both writes and reads a piece of play state: given an output stream it writes the value,
/// given an input stream it reads it into the same variable, so the two directions cannot drift apart.
/// </summary>
public static class SaveOrLoad
{
    public static bool IsLoading(object stream) => stream switch
    {
        InputStream => true,
        OutputStream => false,
        _ => throw new ArgumentException("neither an input nor an output stream: " + stream?.GetType().Name),
    };

    public static void Set(object stream, ref int value)
    {
        if (IsLoading(stream))
        {
            value = StreamUtil.ReadInt((InputStream)stream);
        }
        else
        {
            StreamUtil.WriteInt((OutputStream)stream, value);
        }
    }

    public static void Set(object stream, ref bool value)
    {
        if (IsLoading(stream))
        {
            value = StreamUtil.ReadBoolean((InputStream)stream);
        }
        else
        {
            StreamUtil.WriteBoolean((OutputStream)stream, value);
        }
    }

    public static int Set(object stream, int value)
    {
        Set(stream, ref value);
        return value;
    }

    public static bool Set(object stream, bool value)
    {
        Set(stream, ref value);
        return value;
    }
}
