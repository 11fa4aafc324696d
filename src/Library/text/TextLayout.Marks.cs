using System;
using System.Collections.Generic;
using System.Text;
using velmo.quarn.graphics;

namespace velmo.quarn;

public partial class TextLayout
{
    // Notes every place the layout ended a line that the text did not end (no line feed there), with the
    // two lines it parts, for a look at the frame: only while marks are recorded, which no steady frame of
    // the game does, so that the texts it builds cost nothing there.
    private void _noteLineBreaks(Graphics g, float x, float y)
    {
        TextBlock[] blocks = textBlocks_;
        if (!multiLine_ || width_ == -1 || blocks.Length < 2)
        {
            return;
        }
        // Worked out once for the blocks as laid out, so that a steady frame noting them makes nothing.
        if (!ReferenceEquals(breaksOf_.Blocks, blocks) || !ReferenceEquals(breaksOf_.Text, text_) || breaksOf_.Width != width_ || breaksOf_.Scale != scaleRatio_)
        {
            breaks_ = _lineBreaks(blocks);
            breaksOf_ = (blocks, text_, width_, scaleRatio_);
        }
        foreach (string lines in breaks_)
        {
            DrawnMarks.Note(g, DrawnMarks.KIND.LineBreak, x, y, width_, height_ == -1 ? 0 : height_, lines);
        }
    }

    private string[] breaks_ = [];
    private (TextBlock[]? Blocks, string? Text, float Width, float Scale) breaksOf_;

    // The two lines each place the layout ended a line at parts, with a line feed between them.
    private string[] _lineBreaks(TextBlock[] blocks)
    {
        var breaks = new List<string>();
        string text = (Language.TranslateText(text_, true) ?? "").Replace("<br>", "\n", System.StringComparison.Ordinal);
        var lines = new List<(float Top, StringBuilder Text, int Start, int End)>();
        foreach (TextBlock b in blocks)
        {
            if (b.isPictograph_ || b.isButton_ || b.start_ < 0)
            {
                continue;
            }
            if (lines.Count == 0 || b.y_ > lines[^1].Top + 1)
            {
                lines.Add((b.y_, new StringBuilder(), b.start_, b.start_));
            }
            (float top, StringBuilder line, int start, _) = lines[^1];
            line.Append(b.Chars);
            lines[^1] = (top, line, start, b.start_ + b.length_);
        }
        for (int k = 1; k < lines.Count; k++)
        {
            int from = System.Math.Clamp(lines[k - 1].End, 0, text.Length), to = System.Math.Clamp(lines[k].Start, from, text.Length);
            if (text.AsSpan(from, to - from).IndexOf('\n') >= 0)
            {
                continue;
            }
            breaks.Add(lines[k - 1].Text + "\n" + lines[k].Text);
        }
        return breaks.ToArray();
    }
}
