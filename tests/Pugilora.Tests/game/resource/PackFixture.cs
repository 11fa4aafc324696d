using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pugilora.Content;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.game.resource;

/// <summary>
/// Small resource packs written with the content builder's writers: numbered list files of one-pixel
/// pictures and one-frame sequences, as an archive or as a folder of files.
/// </summary>
internal static class PackFixture
{
    private static readonly byte[] PNG = PngWriter.Encode(1, 1, new uint[] { 0xFF336699 });

    private static readonly byte[] SEB = new SebWriter(1).Layer(new Key(0, 0, 0, 0, W: 1, H: 1)).ToArray();

    /// <summary>The list file of <paramref name="count"/> numbered entries, leaving out the numbers skipped.</summary>
    public static string List(string prefix, string extension, int count, IEnumerable<int>? skipped = null)
    {
        // No line break after the last line: the line after one would be an empty slot of its own.
        var skip = new HashSet<int>(skipped ?? Enumerable.Empty<int>());
        return string.Join("\n", Enumerable.Range(0, count).Where(n => !skip.Contains(n)).Select(n => n + "\t" + prefix + n + extension));
    }

    /// <summary>An archive of <paramref name="images"/> pictures and <paramref name="sequences"/> sequences by number.</summary>
    public static byte[] Archive(int images, int sequences, IEnumerable<int>? skippedImages = null)
    {
        var archive = new ResourceArchiveWriter();
        var skip = new HashSet<int>(skippedImages ?? Enumerable.Empty<int>());
        archive.AddText("img.inf", List("p", ".png", images, skip));
        archive.AddText("seb.inf", List("s", ".seb", sequences));
        for (int n = 0; n < images; n++)
        {
            if (!skip.Contains(n)) archive.Add("p" + n + ".png", PNG);
        }
        for (int n = 0; n < sequences; n++) archive.Add("s" + n + ".seb", SEB);
        return archive.ToBytes();
    }

    /// <summary>
    /// The same pack as separate files in the folder <paramref name="name"/> of an assets "Data" folder (lists as ".txt"),
    /// with a list of <paramref name="sounds"/> sounds whose files are not there.
    /// </summary>
    public static void Folder(string data, string name, int images, int sequences, int sounds = 0)
    {
        string folder = Path.Combine(data, name);
        Directory.CreateDirectory(folder);
        if (sounds > 0) File.WriteAllText(Path.Combine(folder, "snd.txt"), List("m", ".ogg", sounds));
        File.WriteAllText(Path.Combine(folder, "img.txt"), List("p", ".png", images));
        File.WriteAllText(Path.Combine(folder, "seb.txt"), List("s", ".seb", sequences));
        for (int n = 0; n < images; n++) File.WriteAllBytes(Path.Combine(folder, "p" + n + ".png"), PNG);
        for (int n = 0; n < sequences; n++) File.WriteAllBytes(Path.Combine(folder, "s" + n + ".seb"), SEB);
    }
}
