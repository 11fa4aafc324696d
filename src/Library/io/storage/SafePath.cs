using System;
using System.IO;

namespace velmo.quarn.io;

/// <summary>
/// Names that come from data (record names, list files, archive tables) must stay inside the folder
/// they are looked up in: a rooted name or a ".." step is refused.
/// </summary>
internal static class SafePath
{
    internal static bool IsInside(string name)
    {
        if (name.Length == 0)
        {
            return true;
        }
        if (name[0] == '/' || name[0] == '\\' || Path.IsPathRooted(name) || name.IndexOf('\0') >= 0)
        {
            return false;
        }
        foreach (string part in name.Split('/', '\\'))
        {
            if (part == "..")
            {
                return false;
            }
        }
        return true;
    }

    internal static void Check(string name)
    {
        if (!IsInside(name))
        {
            throw new ArgumentException("name leads outside its folder: \"" + name + "\"", nameof(name));
        }
    }
}
