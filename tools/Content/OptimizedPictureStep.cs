using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Pugilora.Content;

/// <summary>
/// A picture the game draws block by block from a packed sheet, described by <c>optimize/NAME.optimize</c>:
/// <code>
/// picture title.pix    # beside the description; .pix or .png
/// block 16 16          # block width and height in pixels
/// </code>
/// It becomes <c>Data/NAME.png</c> (the sheet of the visible pieces) and its table <c>Data/NAME.opt</c>
/// beside it, where the picture's load reads it.
/// </summary>
public sealed class OptimizedPictureStep : IBuildStep
{
    private readonly string source_;
    private readonly string palette_;
    private readonly string sheet_;

    public OptimizedPictureStep(string source, string palette, string dataFolder)
    {
        source_ = Path.GetFullPath(source);
        palette_ = Path.GetFullPath(palette);
        sheet_ = Path.Combine(Path.GetFullPath(dataFolder), Path.GetFileNameWithoutExtension(source_) + ".png");
    }

    public string Name => "optimized " + Path.GetFileNameWithoutExtension(source_);

    public IReadOnlyList<string> Inputs
    {
        get
        {
            var inputs = new List<string> { source_ };
            // A description that cannot be read lists itself only; the run reports what is wrong.
            try
            {
                string picture = _read().Picture;
                inputs.Add(picture);
                if (PictureSource.IsPixelArt(picture)) inputs.Add(palette_);
            }
            catch (ContentException)
            {
            }
            return inputs;
        }
    }

    public IReadOnlyList<string> Outputs => new[] { sheet_, Path.ChangeExtension(sheet_, ".opt") };

    public void Run()
    {
        (string picture, int w, int h, int blockLine) = _read();
        using PictureSource.PngFile png = PictureSource.OpenPng(picture, palette_);
        try
        {
            OptimizedContent.WriteOptimizedPicture(png.Path, sheet_, w, h);
        }
        catch (ArgumentException e)
        {
            // The table's limits (block sides, blocks a side, pieces a block) follow from the block size.
            throw new ContentException(source_, blockLine, e.Message);
        }
    }

    private (string Picture, int BlockWidth, int BlockHeight, int BlockLine) _read()
    {
        string? picture = null;
        int w = 0, h = 0, blockLine = 0;
        foreach ((string[] words, int line) in StatementSource.Read(File.ReadAllLines(source_)))
        {
            switch (words[0])
            {
                case "picture" when words.Length == 2 && picture == null:
                    picture = PictureSource.Resolve(source_, line, words[1]);
                    break;
                case "block" when words.Length == 3 && w == 0:
                    w = _side(line, words[1]);
                    h = _side(line, words[2]);
                    blockLine = line;
                    break;
                case "picture":
                case "block":
                    throw new ContentException(source_, line, "\"picture FILE\" and \"block WIDTH HEIGHT\" are given once each");
                default:
                    throw new ContentException(source_, line, "unknown statement \"" + words[0] + "\" (picture, block)");
            }
        }
        if (picture == null) throw new ContentException(source_, 0, "no \"picture\" to optimise");
        if (w == 0) throw new ContentException(source_, 0, "no \"block\" size");
        return (picture, w, h, blockLine);
    }

    // The table keeps block sides in one byte.
    private int _side(int line, string word)
    {
        if (!int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int side) || side < 1 || side > 255)
        {
            throw new ContentException(source_, line, "a block side is a number from 1 to 255, not \"" + word + "\"");
        }
        return side;
    }
}
