using System;
using System.IO;

namespace velmo.quarn.mono
{
    /// <summary>
    /// Where settings objects find their text resources ("SerializedObjects/" and the class name).
    /// Until the resource layer serves them, they are read from the assets folder beside the program,
    /// as "assets/SerializedObjects/NAME.txt" (or without the extension).
    /// </summary>
    internal static class SerializedObjectResources
    {
        internal const string FOLDER = "SerializedObjects/";

        /// <summary>The text of a resource path, or null when there is none.</summary>
        internal static Func<string, string?> loader_ = _fromAssets;

        internal static string? Load(string path)
        {
            return loader_(path);
        }

        private static string? _fromAssets(string path)
        {
            string file = Path.Combine(AppContext.BaseDirectory, "assets", path.Replace('/', Path.DirectorySeparatorChar));
            foreach (string candidate in new[] { file + ".txt", file })
            {
                if (File.Exists(candidate))
                {
                    return File.ReadAllText(candidate);
                }
            }
            return null;
        }
    }
}
