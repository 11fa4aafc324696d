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

    /// <summary>
    /// The final name of a saved picture: a name without a dot is a bare extension, put behind the date and
    /// time; every "{date}" becomes the date and time, as yyyyMMdd-HHmmss.
    /// </summary>
    public static string ReplaceDate(string name, DateTime when)
    {
        ArgumentNullException.ThrowIfNull(name);
        string date = when.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        if (name.IndexOf('.') < 0)
        {
            name = date + "." + name;
        }
        return name.Replace("{date}", date, StringComparison.Ordinal);
    }

    /// <summary>The local date and time of now, in the device's zone as the calendar keeps it, summer time included.</summary>
    public static DateTime CaptureDate()
    {
        var now = new java.util.JCalendar();
        return new DateTime(now.Get(java.util.JCalendar.YEAR), now.Get(java.util.JCalendar.MONTH) + 1, now.Get(java.util.JCalendar.DATE),
            now.Get(java.util.JCalendar.HOUR_OF_DAY), now.Get(java.util.JCalendar.MINUTE), now.Get(java.util.JCalendar.SECOND), DateTimeKind.Unspecified);
    }

    /// <summary>
    /// Where a picture of the given name would be saved among the user's pictures, the name made final;
    /// none when the name is no plain file name or the program has no data folder.
    /// </summary>
    public static string? CapturePath(string file)
    {
        ArgumentNullException.ThrowIfNull(file);
        // The name is the picture's own, never a way into another folder; an empty one names nothing.
        string name = file.Length == 0 ? "" : ReplaceDate(file, CaptureDate());
        if (name.Length == 0 || name != Path.GetFileName(name) || name == "." || name == ".." || name.IndexOf('\\') >= 0)
        {
            _logInfo("SaveToSd: not a plain file name: \"" + file + "\"");
            return null;
        }
        string? dataFolder = LibraryContext.Current.DataFolder;
        return string.IsNullOrEmpty(dataFolder) ? null : Path.Combine(dataFolder, CAPTURE_FOLDER, name);
    }

    /// <summary>Empties the temporary capture folder.</summary>
    public static void DeleteTmpCaptureDirectory()
    {
        _step(() =>
        {
            string? dataFolder = LibraryContext.Current.DataFolder;
            string dir = string.IsNullOrEmpty(dataFolder) ? "" : Path.Combine(dataFolder, CAPTURE_FOLDER, TMP_CAPTURE_FOLDER);
            if (dir.Length > 0 && Directory.Exists(dir))
            {
                Directory.Delete(dir, true);
            }
        });
    }

    private static bool _saveCapture(string folder, string file, byte[] data, out string? save)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(data);
        string? saved = null;
        bool done = LibraryContext.Current.OnMainThread(() =>
        {
            string? named = CapturePath(file);
            if (named == null)
            {
                return false;
            }
            try
            {
                string dir = Path.Combine(LibraryContext.Current.DataFolder!, folder);
                Directory.CreateDirectory(dir);
                string path = Path.Combine(dir, Path.GetFileName(named));
                AtomicFile.WriteAllBytes(path, data);
                saved = path;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _logInfo("SaveToSd: the picture could not be written: " + e.Message);
                return false;
            }
        });
        save = saved;
        return done;
    }
}
