namespace velmo.quarn.graph
{
    /// <summary>Easing curves over frames (not the library's <see cref="Graph.Easing(int, int, int, int, int)"/>).</summary>
    public static class Easing
    {
        /// <summary>Cubic ease-in-out from <paramref name="from"/> to <paramref name="to"/> over the length; the result stays between the two.</summary>
        public static int CubicInOut(int from, int to, int length, int frame)
        {
            if (frame < 0)
            {
                return from;
            }
            if (frame >= length)
            {
                return to;
            }
            float t = frame / (length * 0.5f);
            float half = (to - from) * 0.5f;
            float value;
            if (t < 1f)
            {
                value = half * t * t * t;
            }
            else
            {
                t -= 2f;
                value = half * (t * t * t + 2f);
            }
            int result = (int)(value + from);
            return to > from ? _clamp(result, from, to) : _clamp(result, to, from);
        }

        private static int _clamp(int value, int min, int max) => value < min ? min : (value > max ? max : value);
    }
}
