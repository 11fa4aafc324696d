using velmo.quarn.secure;

namespace java.lang;

public static partial class StringEx
{
    /// <summary>The number of UTF-16 code units of the held text.</summary>
    public static int Length(XString holder) => holder.Length;
}
