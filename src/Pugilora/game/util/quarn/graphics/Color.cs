namespace velmo.quarn.graphics
{
    /// <summary>Colour functions over ARGB ints (not the library's colour value).</summary>
    public static class Color
    {
        /// <summary>The text colour: opaque grey 30, 30, 30.</summary>
        public const int FontBlack = -14803426;

        /// <summary>The channels packed as ARGB, unmasked.</summary>
        public static int Get(int r, int g, int b, int a) => (a << 24) | (r << 16) | (g << 8) | b;
    }
}
