using System;
using System.Collections.Generic;

namespace velmo.quarn.graphics;

/// <summary>
/// What the running program's last paint put on the window that a picture of the frame alone does not
/// tell: where figures' faces and speech balloons' bodies went, and the texts that asked for an inline
/// picture no one had registered (drawn without it), each where it was drawn, in the window's pixels.
/// A look at a whole frame reads them beside the frame's draws. Only one record is kept a program; with
/// none, a note pays one read of its context's slot and nothing more.
/// </summary>
public sealed class DrawnMarks : IDisposable
{
    public enum KIND
    {
        /// <summary>A figure's face: the head of a character drawn on the window.</summary>
        Face,

        /// <summary>The body of a speech balloon, its tail left out.</summary>
        Balloon,

        /// <summary>A text's inline picture that was asked for and not drawn: no picture goes by its name.</summary>
        MissedPicture,

        /// <summary>
        /// The end of the town's picture in the view: what the frame drew before it lies in the street, which
        /// scrolls, and shows whole as the view moves on, whatever screen stands over it.
        /// </summary>
        Street,

        /// <summary>
        /// A line a text's layout ended where the text went on (it did not fit): over the layout's box, with
        /// the line it ended and the next, a line feed between them.
        /// </summary>
        LineBreak,

        /// <summary>A label's plate drawn over a figure (a technique's name over a boxer), its text on it.</summary>
        Plate,

        /// <summary>
        /// A control of a list's row (an arrow, a button, a count's picture): its cell, and from which of the
        /// frame's calls it was drawn to which, so that a look finds its picture and the list's clip it was
        /// drawn in.
        /// </summary>
        Control,

        /// <summary>A key focus as drawn: the cursor or frame over what select would press, or the town's hand.</summary>
        KeyFocus,

        /// <summary>The ring a touch leaves where it fell, fading out over a few frames.</summary>
        Touch,

        /// <summary>
        /// A screen's own paint, from which of the frame's calls it began to which it ended (a screen drawn
        /// within another lies inside the other's): what a screen drew over its own text after it lies in
        /// its range, and another screen stacked over it lies after.
        /// </summary>
        Screen,

        /// <summary>The frame a list draws round its selected row, and from which of the frame's calls it was drawn.</summary>
        Selection,

        /// <summary>
        /// A label a bout shows beside its figures and over the ring that is no text of a layout's (a blow's
        /// digits, the smile points' counter, a corner's rate row): where it shows, with what it reads.
        /// </summary>
        Label,

        /// <summary>
        /// A label on its way across the view (a blow's number flying to its gauge): it passes over what lies
        /// on its way and rests on none of it; only the labels of the display it goes round are weighed with it.
        /// </summary>
        Passing,

        /// <summary>A key focus's pointing finger, where it was drawn beside what the focus stands on.</summary>
        Hand,
    }

    /// <summary>
    /// One mark: its kind, where it lies in the window's pixels, the text it belongs to (a balloon's, a
    /// text's), if any, and, on a recording device, how many of the frame's calls were recorded when it was
    /// drawn (−1 on another): a look can tell what the frame drew over it after. A mark drawn
    /// into a target of the device (a bout's picture, shown on the window scaled) holds the target's
    /// texture and lies in its pixels; its count is −1, as the target is painted whole before the window
    /// shows it.
    /// </summary>
    public readonly record struct Mark(KIND Kind, float Left, float Top, float Right, float Bottom, string? Text, int Draws = -1,
        Pugilora.Engine.Texture? Target = null, int From = -1);

    private static readonly ContextLocal<DrawnMarks> current_ = new ContextLocal<DrawnMarks>();

    private readonly List<Mark> marks_ = new List<Mark>();
    private readonly List<Mark> targetMarks_ = new List<Mark>();
    private int targetPaint_ = -1;
    private readonly RectangleF scratch_ = new RectangleF();
    private bool ended_;
    private int paint_ = -1;

    private DrawnMarks()
    {
    }

    /// <summary>Begins the record of the program in force; a record kept there before is ended.</summary>
    public static DrawnMarks Start()
    {
        current_.Value?.Dispose();
        var record = new DrawnMarks();
        current_.Value = record;
        return record;
    }

    /// <summary>The marks of the last paint that made any since <see cref="Clear"/>, in the order they were drawn.</summary>
    public IReadOnlyList<Mark> Marks => marks_;

    /// <summary>
    /// The marks the program's last paint noted (none when it noted none, the marks held being an earlier
    /// paint's), after those of the targets' last pictures: a target is painted in the step before the
    /// window shows it, and its picture stands until it is painted again.
    /// </summary>
    public IReadOnlyList<Mark> OfLastPaint
    {
        get
        {
            int now = velmo.common.cfg.Config.checkCount_;
            IReadOnlyList<Mark> window = paint_ == now ? marks_ : [];
            return targetMarks_.Count == 0 || targetPaint_ < now - 1 ? window : [.. targetMarks_, .. window];
        }
    }

    /// <summary>Whether a record is kept in the program in force: a caller with work to do for a note does it only then.</summary>
    public static bool Recording => current_.Value is { ended_: false };

    /// <summary>Forgets the marks noted so far, before a paint whose marks are wanted alone.</summary>
    public void Clear()
    {
        marks_.Clear();
        targetMarks_.Clear();
    }

    /// <summary>
    /// Notes a mark drawn through <paramref name="g"/> at (x, y, width, height) in its coordinates. Of a
    /// mark drawn into a picture only a face, a plate, a balloon or a label is noted, with the picture's
    /// target; a face is noted as far as the clip in force lets it show.
    /// </summary>
    public static void Note(Graphics g, KIND kind, float x, float y, float width, float height, string? text = null, int from = -1)
    {
        if (current_.Value is not { ended_: false } record)
        {
            return;
        }
        // What a bout draws into its ring's picture is noted in the picture's pixels, for a look that finds
        // where the window shows the picture.
        Pugilora.Engine.Texture? target = null;
        if (g.GetRenderImage() is { } picture)
        {
            if (kind is not (KIND.Face or KIND.Plate or KIND.Balloon or KIND.Label or KIND.Passing) || picture.GetImage() is not { IsRenderTarget: true } texture)
            {
                return;
            }
            target = texture;
        }
        int paint = velmo.common.cfg.Config.checkCount_;
        if (target != null && paint != record.targetPaint_)
        {
            record.targetPaint_ = paint;
            record.targetMarks_.Clear();
        }
        else if (target == null && paint != record.paint_)
        {
            record.paint_ = paint;
            record.marks_.Clear();
        }
        RectangleF r = g.GetTransRect(x, y, width, height, record.scratch_);
        float left = Math.Min(r.left, r.right), top = Math.Min(r.top, r.bottom), right = Math.Max(r.left, r.right), bottom = Math.Max(r.top, r.bottom);
        if (kind == KIND.Face && g.IsClipEnable())
        {
            // A head drawn in a window (a card's portrait) shows only inside it: the rest of its cell is
            // the neighbour's picture, which a text may cross.
            float[] clip = g.GetRenderRect();
            left = Math.Max(left, clip[0]);
            top = Math.Max(top, clip[1]);
            right = Math.Min(right, clip[0] + clip[2]);
            bottom = Math.Min(bottom, clip[1] + clip[3]);
            if (right <= left || bottom <= top)
            {
                return;
            }
        }
        // What was drawn so far is sent out of the batch first, so that the count ends with the mark's own
        // picture: a record is kept only where the frames are looked at.
        int draws = -1;
        if (target == null && RenderHost.Device is Pugilora.Engine.RecordingGraphicsDevice device)
        {
            device.Flush();
            draws = device.RecordedCount;
        }
        (target == null ? record.marks_ : record.targetMarks_).Add(new Mark(kind, left, top, right, bottom, text, draws, target, from));
    }

    /// <summary>
    /// How many of the frame's calls a recording device holds, what was drawn so far sent out first; −1 when
    /// no record is kept or the device keeps none. Taken before a mark's picture is drawn, for its <c>from</c>.
    /// </summary>
    public static int DrawsSoFar()
    {
        if (current_.Value is not { ended_: false } || RenderHost.Device is not Pugilora.Engine.RecordingGraphicsDevice device)
        {
            return -1;
        }
        device.Flush();
        return device.RecordedCount;
    }

    /// <summary>Ends the record; what it holds stays readable.</summary>
    public void Dispose() => ended_ = true;
}
