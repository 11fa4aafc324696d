namespace velmo.quarn.graphics
{
    /// <summary>Nested frames, framed boxes and banded vertical gradations.</summary>
    public static class Shape
    {
        /// <summary>One-pixel frames from the outside in, one per colour.</summary>
        public static void DrawRect(Graphics g, int x, int y, int w, int h, int[] colors)
        {
            for (int i = 0; i < colors.Length; i++)
            {
                g.SetColor(colors[i]);
                g.DrawRect2(x + i, y + i, w - 2 * i, h - 2 * i);
            }
        }

        /// <summary>Frames in all colours but the last, then the inside filled in the last unless it is fully transparent.</summary>
        public static void DrawBox(Graphics g, int x, int y, int w, int h, int[] colors)
        {
            int n = colors.Length;
            if (n == 0)
            {
                return;
            }
            for (int i = 0; i < n - 1; i++)
            {
                g.SetColor(colors[i]);
                g.DrawRect2(x + i, y + i, w - 2 * i, h - 2 * i);
            }
            int fill = colors[n - 1];
            if (((fill >> 24) & 0xFF) != 0)
            {
                int inset = n - 1;
                g.SetColor(fill);
                g.FillRect(x + inset, y + inset, w - 2 * inset, h - 2 * inset);
            }
        }

        /// <summary>
        /// A top-to-bottom gradation in bands of <paramref name="step"/> rows, each band the colour of its top
        /// row's share of the height; the rows left below the last whole band take the end colour.
        /// </summary>
        public static void FillGradationRectV(Graphics g, int x, int y, int w, int h, int startColor, int endColor, int step)
        {
            if (w < 1 || h < 1)
            {
                return;
            }
            if (step < 2)
            {
                step = 1;
            }
            int offset = 0;
            for (; offset < h - step; offset += step)
            {
                int p = offset * 100 / h;
                g.SetColor(_mix(startColor, endColor, p));
                g.FillRect(x, y + offset, w, step);
            }
            g.SetColor(_mix(startColor, endColor, 100));
            g.FillRect(x, y + offset, w, h - offset);
        }

        // Opaque, each channel p percent of the way from start to end.
        private static int _mix(int start, int end, int p)
        {
            int r = _channel(start >> 16, end >> 16, p);
            int gr = _channel(start >> 8, end >> 8, p);
            int b = _channel(start, end, p);
            return unchecked((int)0xFF000000) | (r << 16) | (gr << 8) | b;
        }

        private static int _channel(int start, int end, int p)
        {
            int s = start & 0xFF;
            return s + ((end & 0xFF) - s) * p / 100;
        }
    }
}
