/*
 * Holds a fixed width and height for each numbered window, with no logic and nothing that changes
 * once the type is initialised. The values are static readonly rather than const, so callers read
 * the fields at run time and cannot use them as case labels, attribute arguments or default
 * parameter values. No pair is derived from another, so changing one leaves those with equal
 * numbers as they were.
 */
namespace ui;

/// <summary>The sizes of the older windows, laid out for a screen 240 pixels wide; most are 218 × 186.</summary>
public static class WindowSize
{
    /// <summary>
    /// Centred in 240 pixels, a width of 218 leaves (240 - 218) / 2 = 11 at each side.
    /// </summary>
    public static readonly int WINDOW1_WIDTH = 218, WINDOW1_HEIGHT = 186;
    /// <summary>
    /// The one odd height here: centred in 240 rows by integer division it starts at (240 - 137) /
    /// 2 = 51, with 51 rows above and 52 below.
    /// </summary>
    public static readonly int WINDOW2_WIDTH = 218, WINDOW2_HEIGHT = 137;
    public static readonly int WINDOW3_WIDTH = 218, WINDOW3_HEIGHT = 170;
    public static readonly int WINDOW4_WIDTH = 218, WINDOW4_HEIGHT = 202;
    public static readonly int WINDOW5_WIDTH = 218, WINDOW5_HEIGHT = 186;
    public static readonly int WINDOW6_WIDTH = 218, WINDOW6_HEIGHT = 186;
    public static readonly int WINDOW7_WIDTH = 218, WINDOW7_HEIGHT = 106;
    public static readonly int WINDOW8_WIDTH = 218, WINDOW8_HEIGHT = 186;
    public static readonly int WINDOW9_WIDTH = 218, WINDOW9_HEIGHT = 186;
    public static readonly int WINDOW10_WIDTH = 218, WINDOW10_HEIGHT = 154;
    public static readonly int WINDOW11_WIDTH = 218, WINDOW11_HEIGHT = 186;
    public static readonly int WINDOW12_WIDTH = 218, WINDOW12_HEIGHT = 186;
    public static readonly int WINDOW13_WIDTH = 218, WINDOW13_HEIGHT = 186;
    public static readonly int WINDOW14_WIDTH = 218, WINDOW14_HEIGHT = 186;
    public static readonly int WINDOW15_WIDTH = 200, WINDOW15_HEIGHT = 170;
    public static readonly int WINDOW16_WIDTH = 218, WINDOW16_HEIGHT = 186;
    public static readonly int WINDOW17_WIDTH = 218, WINDOW17_HEIGHT = 186;
    public static readonly int WINDOW18_WIDTH = 218, WINDOW18_HEIGHT = 186;
    public static readonly int WINDOW19_WIDTH = 218, WINDOW19_HEIGHT = 186;
    public static readonly int WINDOW20_WIDTH = 218, WINDOW20_HEIGHT = 174;
    public static readonly int WINDOW21_WIDTH = 218, WINDOW21_HEIGHT = 186;
    public static readonly int WINDOW22_WIDTH = 218, WINDOW22_HEIGHT = 186;
    public static readonly int WINDOW23_WIDTH = 218, WINDOW23_HEIGHT = 176;
    public static readonly int WINDOW24_WIDTH = 218, WINDOW24_HEIGHT = 186;
    public static readonly int WINDOW25_WIDTH = 218, WINDOW25_HEIGHT = 186;
    public static readonly int WINDOW26_WIDTH = 202, WINDOW26_HEIGHT = 154;
    /// <summary>
    /// The narrowest of the widths; centred in 240 pixels it leaves 21 at each side.
    /// </summary>
    public static readonly int WINDOW27_WIDTH = 198, WINDOW27_HEIGHT = 144;
    public static readonly int WINDOW28_WIDTH = 218, WINDOW28_HEIGHT = 186;
    public static readonly int WINDOW29_WIDTH = 218, WINDOW29_HEIGHT = 186;
    public static readonly int WINDOW30_WIDTH = 218, WINDOW30_HEIGHT = 202;
    public static readonly int WINDOW31_WIDTH = 218, WINDOW31_HEIGHT = 186;
    public static readonly int WINDOW32_WIDTH = 218, WINDOW32_HEIGHT = 176;
    public static readonly int WINDOW33_WIDTH = 218, WINDOW33_HEIGHT = 186;
    public static readonly int WINDOW34_WIDTH = 218, WINDOW34_HEIGHT = 186;
    public static readonly int WINDOW35_WIDTH = 218, WINDOW35_HEIGHT = 186;
    public static readonly int WINDOW36_WIDTH = 218, WINDOW36_HEIGHT = 154;
    public static readonly int WINDOW37_WIDTH = 218, WINDOW37_HEIGHT = 186;
    public static readonly int WINDOW38_WIDTH = 218, WINDOW38_HEIGHT = 186;
    /// <summary>
    /// Wider than 240 pixels: centred there it starts at (240 - 248) / 2 = -4 and runs 4 pixels
    /// past each edge, so content meant to be seen at that width must keep at least 4 pixels in
    /// from both sides.
    /// </summary>
    public static readonly int WINDOW39_WIDTH = 248, WINDOW39_HEIGHT = 186;
    public static readonly int WINDOW40_WIDTH = 248, WINDOW40_HEIGHT = 156;
    public static readonly int WINDOW41_WIDTH = 248, WINDOW41_HEIGHT = 200;
    public static readonly int WINDOW42_WIDTH = 218, WINDOW42_HEIGHT = 186;
    public static readonly int WINDOW43_WIDTH = 218, WINDOW43_HEIGHT = 186;
    /// <summary>
    /// Shares the 248 width of windows 39 to 41 although its neighbours are 218, so a width cannot
    /// be inferred from the window's number.
    /// </summary>
    public static readonly int WINDOW44_WIDTH = 248, WINDOW44_HEIGHT = 156;
    public static readonly int WINDOW45_WIDTH = 218, WINDOW45_HEIGHT = 186;
    public static readonly int WINDOW46_WIDTH = 218, WINDOW46_HEIGHT = 168;
}
