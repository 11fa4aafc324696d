using System;
using velmo.quarn.util;

namespace velmo.framework.formula;

/// <summary>The text packing of formulas and scripts: standard Base64 of bytes padded with zeros until the text ends in "==".</summary>
internal static class PaddedBase64
{
    public static string Encode(byte[] bytes)
    {
        // Base64 ends in "==" exactly when the length leaves one byte over a multiple of three.
        int pad = (4 - bytes.Length % 3) % 3;
        if (pad > 0)
        {
            Array.Resize(ref bytes, bytes.Length + pad);
        }
        return Base64.Encode(bytes);
    }

    public static byte[] Decode(string? text, string what)
    {
        try
        {
            return Base64.Decode(text ?? "");
        }
        catch (FormatException e)
        {
            throw new FormulaException(what + "の文字列が Base64 ではありません : " + text, e);
        }
    }
}
