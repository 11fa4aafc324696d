using System.Linq;
using data;

namespace Pugilora.Tests.game.data;

/// <summary>Table lines made in a test and read as the data root reads the archive's.</summary>
internal static class TableLines
{
    /// <summary>A line of <paramref name="cells"/> cells, each "0" but those given.</summary>
    public static string Line(int cells, params (int cell, string value)[] given)
        => string.Join('\t', Enumerable.Range(1, cells).Select(c => given.FirstOrDefault(g => g.cell == c).value ?? "0"));

    /// <summary>One table from these lines, every other table empty, then the new-game state of all.</summary>
    public static void Load(int type, params string[] lines) => Load((type, lines));

    /// <summary>Some tables from their lines, every other table empty, then the new-game state of all.</summary>
    public static void Load(params (int type, string[] lines)[] tables)
    {
        var all = new string?[]?[DataTypes.COUNT];
        for (int i = 0; i < all.Length; i++) all[i] = System.Array.Empty<string>();
        foreach ((int type, string[] lines) in tables) all[type] = lines;
        int counter = 0;
        Data.instance.Load(all, ref counter);
        Data.instance.InitAllData();
    }
}
