using System;
using System.Collections.Generic;

namespace velmo.quarn.ui;

/// <summary>
/// The images the running program has put on a target since the record began, each once: what a look
/// over a long play needs to say which pictures a player met. Only one record is kept a program; with
/// none, a draw pays one read of its context's slot and nothing more.
/// </summary>
public sealed class ImageDrawRecord : IDisposable
{
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<ImageDrawRecord> current_ = new ContextLocal<ImageDrawRecord>();

    private readonly HashSet<Image> drawn_ = new HashSet<Image>(ReferenceEqualityComparer.Instance);
    private bool ended_;
    private int paint_ = -1;

    private ImageDrawRecord()
    {
    }

    /// <summary>Begins the record of the program in force; a record kept there before is ended.</summary>
    public static ImageDrawRecord Start()
    {
        current_.Value?.Dispose();
        var record = new ImageDrawRecord();
        current_.Value = record;
        return record;
    }

    /// <summary>The images drawn so far, in no order.</summary>
    public IReadOnlyCollection<Image> Drawn => drawn_;

    /// <summary>The paints that drew an image since the record began.</summary>
    public long Paints { get; private set; }

    /// <summary>Called by the renderer for every image it puts on a target (one that culling or the clip did not drop).</summary>
    internal static void Note(LibraryContext context, Image image)
    {
        if (current_.ValueIn(context) is { ended_: false } record)
        {
            record.drawn_.Add(image);
            int paint = velmo.common.cfg.Config.checkCount_;
            if (paint != record.paint_)
            {
                record.paint_ = paint;
                record.Paints++;
            }
        }
    }

    /// <summary>Ends the record, from any thread; what it holds stays readable. The program's slot keeps
    /// the ended record until the next begins, which costs a draw no more than an empty slot.</summary>
    public void Dispose() => ended_ = true;
}
