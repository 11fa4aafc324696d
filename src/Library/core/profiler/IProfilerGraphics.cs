namespace velmo.quarn.util
{
    /// <summary>
    /// The drawing operations the profiler's table uses, as the 2D renderer's paint offers them:
    /// colours 0 to 255, text anchored at its top-left corner, a font stack by pixel size.
    /// </summary>
    public interface IProfilerGraphics
    {
        void SetColor(int r, int g, int b, int a);

        void FillRect(float x, float y, float width, float height);

        void PushFont(int fontSize);

        void PopFont();

        int StringWidth(string text);

        void DrawString(string text, float x, float y);
    }
}
