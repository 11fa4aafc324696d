using System;
using System.IO;
using velmo.quarn;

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
        internal static Func<string, string?> loader_
        {
            get => loaderSlot_.Value!;
            set => loaderSlot_.Value = value;
        }
        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<Func<string, string?>> loaderSlot_ = new ContextLocal<Func<string, string?>>(() => _fromAssets);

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
