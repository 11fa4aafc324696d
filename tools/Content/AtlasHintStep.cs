/*
 * Turns one atlas description into the layout hint of its pictures. Inputs and Run each parse the
 * description afresh through _read, which checks it and throws a ContentException naming the line
 * at fault; no parsed state is kept between them. Inputs swallows that exception, while Run lets
 * it stop the step. Run then opens each picture as a PNG file and hands the image names and PNG
 * paths to OptimizedContent.WriteAtlasHint.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Pugilora.Content;

/// <summary>
/// The layout hint of one atlas, described by <c>atlases/NAME.atlas</c>:
/// <code>
/// size 256                           # the atlas's side (512 when left out)
/// picture zv_ui.png ui.pix           # the image's name in the game, then its picture beside the description
/// </code>
/// It becomes <c>Data/atlas/NAME.txt</c>, the layout the game's own atlas makes of those pictures.
/// </summary>
public sealed class AtlasHintStep : IBuildStep
{
    private readonly string source_;
    private readonly string palette_;
    private readonly string hint_;

    public AtlasHintStep(string source, string palette, string dataFolder)
    {
        source_ = Path.GetFullPath(source);
        palette_ = Path.GetFullPath(palette);
        hint_ = Path.Combine(Path.GetFullPath(dataFolder), "atlas", Path.GetFileNameWithoutExtension(source_) + ".txt");
    }

    public string Name => "atlas hint " + Path.GetFileNameWithoutExtension(source_);

    public IReadOnlyList<string> Inputs
    {
        get
        {
            var inputs = new List<string> { source_ };
            // A description that cannot be read lists itself only; the run reports what is wrong.
            try
            {
                bool pixelArt = false;
                foreach (var p in _read().Pictures)
                {
                    inputs.Add(p.File);
                    pixelArt |= PictureSource.IsPixelArt(p.File);
                }
                // The palette counts as an input only when at least one picture is pixel art,
                // since only then do its colours matter here.
                if (pixelArt) inputs.Add(palette_);
            }
            catch (ContentException)
            {
            }
            return inputs;
        }
    }

    public IReadOnlyList<string> Outputs => new[] { hint_ };

    public void Run()
    {
        (int size, List<(string Name, string File)> pictures) = _read();
        // Filled as the pictures open and declared outside the try, so that when the third picture
        // fails to open, the finally block still disposes the first two.
        var pngs = new List<PictureSource.PngFile>();
        try
        {
            var named = new List<(string, string)>();
            foreach (var p in pictures)
            {
                PictureSource.PngFile png = PictureSource.OpenPng(p.File, palette_);
                pngs.Add(png);
                named.Add((p.Name, png.Path));
            }
            // The list holds only paths taken from the open PngFile objects, so the hint has to be
            // written before the finally block disposes them.
            OptimizedContent.WriteAtlasHint(hint_, size, named);
        }
        finally
        {
            foreach (PictureSource.PngFile png in pngs) png.Dispose();
        }
    }

    /// <summary>
    /// A returned size of 0 means that the description has no size statement; AtlasHintWriter.Write
    /// takes 0 as the default side.
    /// </summary>
    private (int Size, List<(string Name, string File)> Pictures) _read()
    {
        int size = 0;
        var pictures = new List<(string, string)>();
        // Names are compared by case, so "A.png" and "a.png" count as two images.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach ((string[] words, int line) in StatementSource.Read(File.ReadAllLines(source_)))
        {
            switch (words[0])
            {
                // Accepted sizes start at 1, so 0 can stand for "not given yet". After "size 256",
                // a line "size 512" fails this guard and falls to the next case, which throws, as
                // does a size line with the wrong number of words.
                case "size" when words.Length == 2 && size == 0:
                    if (!int.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out size) || size < 1 || size > 4096)
                    {
                        throw new ContentException(source_, line, "the atlas's side is a number from 1 to 4096, not \"" + words[1] + "\"");
                    }
                    break;
                case "size":
                    throw new ContentException(source_, line, "\"size SIDE\" is given once");
                case "picture" when words.Length == 3:
                    // The hint's lines are split at commas: such a name would break every later line.
                    if (words[1].Contains(',', StringComparison.Ordinal)) throw new ContentException(source_, line, "an image name cannot hold a comma");
                    if (!names.Add(words[1])) throw new ContentException(source_, line, "the image " + words[1] + " is named twice");
                    pictures.Add((words[1], PictureSource.Resolve(source_, line, words[2])));
                    break;
                case "picture":
                    throw new ContentException(source_, line, "\"picture NAME FILE\" takes the image's name and its picture");
                default:
                    throw new ContentException(source_, line, "unknown statement \"" + words[0] + "\" (size, picture)");
            }
        }
        if (pictures.Count == 0) throw new ContentException(source_, 0, "the atlas names no picture");
        return (size, pictures);
    }
}
