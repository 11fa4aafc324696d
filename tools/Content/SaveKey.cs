using System;
using System.Globalization;
using System.IO;

namespace Pugilora.Content;

/// <summary>
/// The assets' save key, as the game reads it: comma-separated 32-bit hexadecimal numbers, each four
/// bytes lowest first. The game decodes a top-level pack file with it, so the builder codes with it.
/// </summary>
public static class SaveKey
{
    /// <summary>The key's file in the assets' "Data" folder.</summary>
    public const string FILE = "encrypt_key.inf";

    public static byte[] Read(string path)
    {
        string text = File.ReadAllText(path);
        string[] pieces = text.Split(',');
        byte[] key = new byte[pieces.Length * 4];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!uint.TryParse(pieces[i].Trim(), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
            {
                throw new ContentException(path, 1, "the save key is not a list of hexadecimal numbers (piece " + (i + 1).ToString(CultureInfo.InvariantCulture) + ")");
            }
            key[i * 4] = (byte)v;
            key[i * 4 + 1] = (byte)(v >> 8);
            key[i * 4 + 2] = (byte)(v >> 16);
            key[i * 4 + 3] = (byte)(v >> 24);
        }
        if (key.Length == 0)
        {
            throw new ContentException(path, 1, "the save key is empty");
        }
        return key;
    }
}
