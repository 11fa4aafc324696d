using System;
using System.Collections.Generic;

namespace Pugilora.Content;

/// <summary>
/// A 3 by 5 pixel font for the labels of placeholder pictures: digits, capitals and a few signs; any
/// other character prints as a blank. A glyph advances 4 pixels, a line 6.
/// </summary>
public static class TinyFont
{
    public const int WIDTH = 3;
    public const int HEIGHT = 5;
    public const int ADVANCE = 4;
    public const int LINE = 6;

    // Each glyph is five rows of three columns, top row first; '#' sets a pixel.
    private static readonly Dictionary<char, string> GLYPHS = new Dictionary<char, string>
    {
        ['0'] = "### #.# #.# #.# ###", ['1'] = ".#. ##. .#. .#. ###", ['2'] = "##. ..# .#. #.. ###",
        ['3'] = "##. ..# .#. ..# ##.", ['4'] = "#.# #.# ### ..# ..#", ['5'] = "### #.. ##. ..# ##.",
        ['6'] = ".## #.. ### #.# ###", ['7'] = "### ..# .#. .#. .#.", ['8'] = "### #.# ### #.# ###",
        ['9'] = "### #.# ### ..# ##.",
        ['A'] = ".#. #.# ### #.# #.#", ['B'] = "##. #.# ##. #.# ##.", ['C'] = ".## #.. #.. #.. .##",
        ['D'] = "##. #.# #.# #.# ##.", ['E'] = "### #.. ##. #.. ###", ['F'] = "### #.. ##. #.. #..",
        ['G'] = ".## #.. #.# #.# .##", ['H'] = "#.# #.# ### #.# #.#", ['I'] = "### .#. .#. .#. ###",
        ['J'] = "..# ..# ..# #.# .#.", ['K'] = "#.# #.# ##. #.# #.#", ['L'] = "#.. #.. #.. #.. ###",
        ['M'] = "#.# ### ### #.# #.#", ['N'] = "##. #.# #.# #.# #.#", ['O'] = ".#. #.# #.# #.# .#.",
        ['P'] = "##. #.# ##. #.. #..", ['Q'] = ".#. #.# #.# ### .##", ['R'] = "##. #.# ##. #.# #.#",
        ['S'] = ".## #.. .#. ..# ##.", ['T'] = "### .#. .#. .#. .#.", ['U'] = "#.# #.# #.# #.# ###",
        ['V'] = "#.# #.# #.# #.# .#.", ['W'] = "#.# #.# ### ### #.#", ['X'] = "#.# #.# .#. #.# #.#",
        ['Y'] = "#.# #.# .#. .#. .#.", ['Z'] = "### ..# .#. #.. ###",
        ['_'] = "... ... ... ... ###", ['-'] = "... ... ### ... ...", ['/'] = "..# ..# .#. #.. #..",
        ['.'] = "... ... ... ... .#.", [':'] = "... .#. ... .#. ...", ['#'] = "#.# ### #.# ### #.#",
    };

    /// <summary>Whether the pixel (x, y) of the glyph of <paramref name="c"/> is set.</summary>
    public static bool IsSet(char c, int x, int y)
    {
        if (x < 0 || x >= WIDTH || y < 0 || y >= HEIGHT) return false;
        if (!GLYPHS.TryGetValue(char.ToUpperInvariant(c), out string? rows)) return false;
        return rows[y * (WIDTH + 1) + x] == '#';
    }

    /// <summary>The width a text takes, without the gap after its last glyph.</summary>
    public static int Measure(string text) => text.Length == 0 ? 0 : text.Length * ADVANCE - 1;

    /// <summary>Writes <paramref name="text"/> with its top-left at (x, y) into ARGB pixels; pixels outside the clip are left alone.</summary>
    public static void Draw(uint[] pixels, int stride, int clipX, int clipY, int clipW, int clipH, int x, int y, string text, uint colour, int scale = 1)
    {
        for (int i = 0; i < text.Length; i++)
        {
            for (int gy = 0; gy < HEIGHT * scale; gy++)
            {
                for (int gx = 0; gx < WIDTH * scale; gx++)
                {
                    if (!IsSet(text[i], gx / scale, gy / scale)) continue;
                    int px = x + i * ADVANCE * scale + gx, py = y + gy;
                    if (px < clipX || py < clipY || px >= clipX + clipW || py >= clipY + clipH) continue;
                    pixels[py * stride + px] = colour;
                }
            }
        }
    }

    /// <summary>
    /// The lines a label breaks into within <paramref name="width"/> pixels: words split at blanks and
    /// underscores (the underscore stays with the word before it), a word too long for a line cut.
    /// </summary>
    public static List<string> Wrap(string text, int width)
    {
        int perLine = Math.Max(1, (width + 1) / ADVANCE);
        var words = new List<string>();
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
            {
                if (i > start) words.Add(text.Substring(start, i - start));
                start = i + 1;
            }
            else if (text[i] == '_')
            {
                words.Add(text.Substring(start, i + 1 - start));
                start = i + 1;
            }
        }
        if (start < text.Length) words.Add(text.Substring(start));
        var lines = new List<string>();
        string current = "";
        foreach (string word in words)
        {
            string w = word;
            if (current.Length > 0 && current.Length + (current.EndsWith('_') ? 0 : 1) + w.Length <= perLine)
            {
                current += (current.EndsWith('_') ? "" : " ") + w;
                continue;
            }
            if (current.Length > 0) lines.Add(current);
            while (w.Length > perLine)
            {
                lines.Add(w.Substring(0, perLine));
                w = w.Substring(perLine);
            }
            current = w;
        }
        if (current.Length > 0) lines.Add(current);
        return lines;
    }
}
