using System;
using System.Globalization;
using System.IO;
using Pugilora.Engine;
using velmo.quarn.util;

namespace velmo.quarn.native;

// Where saved pictures go on the desktop: the data folder's captures, and a temporary folder beneath it.
public static partial class VelmoPlugin
{
    /// <summary>The folder of the data folder that keeps saved pictures.</summary>
    public const string CAPTURE_FOLDER = "captures";

    /// <summary>The folder, under <see cref="CAPTURE_FOLDER"/>, of pictures kept only to be shared.</summary>
    public const string TMP_CAPTURE_FOLDER = "tmp";

    /// <summary>Keeps a picture among the user's saved pictures; "{date}" in the name becomes the date and time.</summary>
    public static bool SaveToSd(string file, byte[] data, out string? save)
    {
        return _saveCapture(CAPTURE_FOLDER, file, data, out save);
    }

    public static bool SaveToSd(string file, byte[] data) => SaveToSd(file, data, out _);

    /// <summary>Keeps a picture in the temporary capture folder, as <see cref="SaveToSd(string, byte[], out string)"/>.</summary>
    public static bool SaveToTmpCaptureDirectory(string file, byte[] data, out string? save)
    {
        return _saveCapture(Path.Combine(CAPTURE_FOLDER, TMP_CAPTURE_FOLDER), file, data, out save);
    }

    /// <summary>The name with every "{date}" replaced by the date and time, as yyyyMMdd-HHmmss.</summary>
    public static string ReplaceDate(string name, DateTime when)
    {
        ArgumentNullException.ThrowIfNull(name);
        return name.Replace("{date}", when.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    private static bool _saveCapture(string folder, string file, byte[] data, out string? save)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(data);
        string? saved = null;
        bool done = LibraryContext.Current.OnMainThread(() =>
        {
            string name = ReplaceDate(file, DateTimeOffset.FromUnixTimeMilliseconds(LibraryContext.WallClockMillis()).LocalDateTime);
            // The name is the picture's own, never a way into another folder.
            if (name.Length == 0 || name != Path.GetFileName(name) || name == "." || name == ".." || name.IndexOf('\\') >= 0)
            {
                Log.Info("SaveToSd: not a plain file name: \"" + file + "\"", null);
                return false;
            }
            string? dataFolder = LibraryContext.Current.DataFolder;
            if (string.IsNullOrEmpty(dataFolder))
            {
                return false;
            }
            try
            {
                string dir = Path.Combine(dataFolder, folder);
                Directory.CreateDirectory(dir);
                string path = Path.Combine(dir, name);
                AtomicFile.WriteAllBytes(path, data);
                saved = path;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Info("SaveToSd: the picture could not be written", e);
                return false;
            }
        });
        save = saved;
        return done;
    }
}
