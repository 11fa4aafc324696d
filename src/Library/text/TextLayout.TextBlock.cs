using System;
using velmo.quarn.graphics;

namespace velmo.quarn;

public partial class TextLayout
{
    /// <summary>A run of one line's characters sharing font, colour, blink and border, or one inline picture or button.</summary>
    public sealed class TextBlock
    {
        internal TextLayout? parent_;
        internal Font? font_;
        internal int color_;
        // The block's characters: a run of the text its layout built from, kept as that text and the run's
        // place in it, so that laying a new text out cuts no strings. The run as a string of its own is
        // made only when asked for (Text, or an image recording the block).
        internal string chars_ = "";
        internal int charStart_;
        internal int charCount_;
        private string? cut_;
        internal float x_;
        internal float y_;
        internal int blink_;
        internal int blinkCnt_;
        internal float width_;
        internal bool isButton_;
        internal bool isPictograph_;
        internal string[]? pictographParam_;
        internal int start_ = -1;
        internal int length_;
        internal int borderColor_ = -1;
        internal bool isBold_;

        public TextBlock(TextLayout parent, Font font, int color, float x, float y, int blink)
        {
            Restart(parent, font, color, blink);
            x_ = x;
            y_ = y;
        }

        /// <summary>
        /// A block of an earlier layout of its text taken up again, as a new one is made, with its font
        /// object kept. Its characters stay until the build gives it its own.
        /// </summary>
        internal void Restart(TextLayout parent, Font font, int color, int blink)
        {
            parent_ = parent;
            if (font_ == null)
            {
                font_ = new Font(font);
                font_.Copy(font);
            }
            else
            {
                font_.Become(font);
            }
            color_ = color;
            x_ = 0;
            y_ = 0;
            blink_ = blink;
            blinkCnt_ = 0;
            width_ = 0;
            isButton_ = false;
            isPictograph_ = false;
            pictographParam_ = null;
            start_ = -1;
            length_ = 0;
            borderColor_ = -1;
            isBold_ = false;
        }

        public Font GetFont() => font_!;
        public int Color => color_;
        public string Text => cut_ ??= charCount_ == chars_.Length ? chars_ : chars_.Substring(charStart_, charCount_);

        /// <summary>The number of characters the block shows.</summary>
        public int TextLength => charCount_;

        internal ReadOnlySpan<char> Chars => chars_.AsSpan(charStart_, charCount_);

        // The block shows these characters of its layout's text from now on.
        internal void Show(string text, int start, int count)
        {
            if (!ReferenceEquals(chars_, text) || charStart_ != start || charCount_ != count)
            {
                cut_ = null;
            }
            (chars_, charStart_, charCount_) = (text, start, count);
        }
        public float X => x_;
        public float Y => y_;
        public float Width => width_;
        public int Blink => blink_;
        public bool IsButton => isButton_;
        public bool IsPictograph => isPictograph_;
        public bool IsBold => isBold_;
        public int BorderColor => borderColor_;
        public int Start => start_;
        public int Length => length_;

        /// <summary>True while a blinking block is in its hidden phase.</summary>
        public bool IsBlinkHidden => blink_ > 0 && blinkCnt_ >= blink_;

        public void Dispose()
        {
            font_?.Dispose();
            font_ = null;
            Show("", 0, 0);
        }

        /// <summary>Draws as much of the block as <paramref name="len"/> units allow and answers the units it took.</summary>
        public int Draw(Graphics g, float x, float y, float boxY, float boxH, int len)
        {
            float a = x_, b = y_;
            bool local = g.CheckLocalMatrix();
            if (local)
            {
                g.PushMatrix(Matrix.TranslateTemporary(x_, y_));
                a = 0;
                b = 0;
            }
            try
            {
                if (isPictograph_)
                {
                    return _drawPictograph(g, a + x, b + y, y, boxY, boxH, len);
                }
                if (isButton_)
                {
                    // The controller-button sprite comes with the library's own pictures; until then a plain
                    // frame of the line's height stands in its place.
                    int h = font_!.GetHeight();
                    g.DrawRect((int)(a + x) + 1, (int)(b + y), h, h - 1);
                    return 1;
                }
                int result = Math.Min(charCount_, len);
                if (len == 0 || IsBlinkHidden)
                {
                    return result;
                }
                float fh = font_!.GetHeight();
                if (boxH != -1 && (y_ + y + fh < boxY || boxY + boxH < y_ + y))
                {
                    return result;
                }
                g.SetColor(color_);
                ReadOnlySpan<char> shown = chars_.AsSpan(charStart_, Math.Min(len, charCount_));
                bool border = isBold_ && ((color_ >> 24) & 0xFF) == 255;
                // The whole block's string goes along to an image that records it, which keeps it instead
                // of a copy at every draw; the screen draws from the characters.
                string? whole = shown.Length == charCount_ && g.IsRecording ? Text : null;
                g._drawText(shown, a + x, b + y, font_, color_, border, borderColor_, whole);
                return result;
            }
            finally
            {
                if (local)
                {
                    g.PopMatrix();
                }
            }
        }

        private int _drawPictograph(Graphics g, float px0, float py0, float y, float boxY, float boxH, int len)
        {
            if (len == 0)
            {
                return 0;
            }
            Pictograph? p = GetPictograph(pictographParam_![0]);
            if (p == null || p.Seb == null)
            {
                int h = font_!.GetHeight();
                DrawnMarks.Note(g, DrawnMarks.KIND.MissedPicture, px0, py0, h, h, parent_?.GetText());
                return 1;
            }
            string[] param = pictographParam_;
            int frame = p.Frame, wait = p.Wait, px = p.X, py = p.Y;
            if (param.Length > 1 && param[1].Length > 0) frame = param[1] == "∞" ? -1 : ParseNumber(param[1]);
            if (param.Length > 2 && param[2].Length > 0) wait = ParseNumber(param[2]);
            if (param.Length > 3 && param[3].Length > 0) px = ParseNumber(param[3]);
            if (param.Length > 4 && param[4].Length > 0) py = ParseNumber(param[4]);
            frame = p.FrameAt(frame, wait, parent_!.draw_);
            float m = font_!.GetHeight() / 12f;
            p.Seb.GetBoundingRect(frame, out _, out float top, out _, out float height);
            float o = py + y + y_;
            bool inBox = boxH == -1 || (!(o + m * (top + height) < boxY) && !(o + m * top > boxY + boxH));
            if (inBox && !pictographHidden_)
            {
                p.Seb.DrawScaled(g, frame, px0 + px, py0 + py, m, p.Scale, p.Transform, p.EnableColor);
            }
            return 1;
        }
    }
}
