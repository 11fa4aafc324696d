/*
 * Exercises the general extension methods on arrays, lists, dictionaries, strings, XML elements,
 * objects, numbers and enums. Many cases call them on a null receiver, which an extension method
 * can accept because it is an ordinary static call; what null then gives differs from method to
 * method and is fixed here. Where .NET has an instance method of the same name, the test calls the
 * extension through its class, since the instance method would otherwise be chosen. The tests
 * share no mutable state.
 */
using System;
using System.Collections.Generic;
using System.Text;
using System.Xml;
using Xunit;

namespace Pugilora.Tests.game.util;

public class ExtensionTests
{
    [Fact]
    public void ArraysCompareByIdentityThenByElement()
    {
        int[]? none = null;
        int[] a = { 1, 2 };
        Assert.True(none.EqualElements(none));
        Assert.True(a.EqualElements(a));
        // One null against an array is unequal in both directions, without an exception.
        Assert.False(none.EqualElements(a));
        Assert.False(a.EqualElements(null));
        Assert.True(Array.Empty<int>().EqualElements(Array.Empty<int>()));
        Assert.True(a.EqualElements(new[] { 1, 2 }));
        Assert.False(a.EqualElements(new[] { 1, 2, 3 }));
    }

    private sealed class Cell
    {
        /// <summary>
        /// Starts at -1, which is no row index, so a row set by the callback can be told from an
        /// untouched cell.
        /// </summary>
        public int Row = -1;
    }

    [Fact]
    public void AllocFillsEveryPlaceRowByRow()
    {
        Cell[][] grid = { new Cell[2], new Cell[3] };
        var visits = new List<(int, int)>();
        // The callback receives the indexes and the newly made cell, and the same outer array is
        // returned. The rows have lengths 2 and 3, so the inner bound must come from each row.
        Assert.Same(grid, grid.Alloc((i, j, cell) => { visits.Add((i, j)); cell.Row = i; }));
        Assert.Equal(new[] { (0, 0), (0, 1), (1, 0), (1, 1), (1, 2) }, visits);
        Assert.Equal(1, grid[1][2].Row);
        Assert.Null(((Cell[][]?)null).Alloc(null));

        var line = new Cell[3];
        // The callback is optional. Each place gets an object of its own, and Init afterwards
        // leaves nulls.
        line.Alloc1(null);
        Assert.All(line, Assert.NotNull);
        Assert.NotSame(line[0], line[1]);
        Assert.All(line.Init(), Assert.Null);
    }

    [Fact]
    public void RandomPicksFailWithTheirMessages()
    {
        // A null source and an empty one fail with different exception types, and the wording
        // differs between arrays and lists.
        Assert.Equal("array is null.", Assert.Throws<NullReferenceException>(() => ((int[]?)null).Random()).Message);
        Assert.Equal("array length is 0.", Assert.Throws<InvalidOperationException>(() => Array.Empty<int>().Random()).Message);
        Assert.Equal("source is null.", Assert.Throws<NullReferenceException>(() => ((IList<int>?)null).Random()).Message);
        Assert.Equal("source length is 0.", Assert.Throws<InvalidOperationException>(() => new List<int>().Random()).Message);
        // One-element sources make the random pick predictable.
        Assert.Equal(7, new[] { 7 }.Random());
        Assert.Equal(5, new List<int> { 5 }.Random());
        // The default stands in for both an empty and a null source, where Random would throw.
        Assert.Equal(9, new List<int>().RandomOrDefault(9));
        Assert.Equal(9, ((IList<int>?)null).RandomOrDefault(9));
        Assert.Equal(2, new List<int> { 2 }.RandomOrDefault(9));
    }

    [Fact]
    public void ListTests()
    {
        Assert.True(((int[]?)null).IsNullOrEmpty());
        Assert.True(Array.Empty<int>().IsNullOrEmpty());
        Assert.False(new[] { 0 }.IsNullOrEmpty());
        Assert.True(new List<string>().IsEmpty());
        IList<string?> words = new List<string?> { "a", null, "b" };
        // Called through its class because IList has its own IndexOf, which would win. A null item
        // can be searched for like any other.
        Assert.Equal(2, IListExtension.IndexOf(words, "b"));
        Assert.Equal(1, IListExtension.IndexOf(words, null));
        Assert.Equal(-1, IListExtension.IndexOf(words, "z"));
        words.AddIfNotContains("a");
        words.AddIfNotContains("c");
        Assert.Equal(new[] { "a", null, "b", "c" }, words);
    }

    /// <summary>
    /// Each case pairs a move on A, B, C with the resulting order. A target outside 0 to 2 changes
    /// nothing, so 3 and -1 leave ABC. An absent X behaves as if it stood at -1: one step back is
    /// place 0 and inserts it there, one step forward is -2 and does nothing. The last place is 2,
    /// counted before any insertion, so MoveLast puts X ahead of C and gives ABXC.
    /// </summary>
    public static IEnumerable<object[]> Moves() => new[]
    {
        new object[] { (Action<List<string>>)(l => l.Move(2, "A")), "BCA" },
        new object[] { (Action<List<string>>)(l => l.Move(3, "A")), "ABC" },
        new object[] { (Action<List<string>>)(l => l.Move(-1, "A")), "ABC" },
        new object[] { (Action<List<string>>)(l => l.MoveLast("A")), "BCA" },
        new object[] { (Action<List<string>>)(l => l.MoveForward("A")), "ABC" },
        new object[] { (Action<List<string>>)(l => l.MoveForward("C")), "ACB" },
        new object[] { (Action<List<string>>)(l => l.MoveBackward("A")), "BAC" },
        new object[] { (Action<List<string>>)(l => l.MoveBackward("X")), "XABC" },
        new object[] { (Action<List<string>>)(l => l.MoveForward("X")), "ABC" },
        new object[] { (Action<List<string>>)(l => l.MoveFirst("X")), "XABC" },
        new object[] { (Action<List<string>>)(l => l.MoveLast("X")), "ABXC" },
        new object[] { (Action<List<string>>)(l => l.MoveFirst("C")), "CAB" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void MovesPutTheItemAtAPlaceInsideTheList(Action<List<string>> move, string expected)
    {
        // The moves change the list in place, so each case needs a fresh one.
        var list = new List<string> { "A", "B", "C" };
        move(list);
        Assert.Equal(expected, string.Concat(list));
    }

    [Fact]
    public void DictionariesAndSequences()
    {
        IDictionary<string, string> names = new Dictionary<string, string> { ["a"] = "x" };
        Assert.Equal("x", names.GetValue("a"));
        // A missing key gives the type's default, null here and 0 for int below, instead of
        // throwing.
        Assert.Null(names.GetValue("b"));
        Assert.Equal(0, ((IDictionary<string, int>)new Dictionary<string, int>()).GetValue("b"));
        Assert.False(names.IsEmpty());
        Assert.True(((IDictionary<int, int>)new Dictionary<int, int>()).IsEmpty());

        Assert.Equal(new[] { 3, 1 }, new[] { 3, 1 }.ToVector());
        // A null sequence becomes an empty vector, whereas ToQueue hands null back; callers of
        // ToQueue must check for it.
        Assert.True(((IEnumerable<int>?)null).ToVector().IsEmpty());
        Queue<int> queue = new[] { 3, 1 }.ToQueue()!;
        Assert.Equal((3, 1), (queue.Dequeue(), queue.Dequeue()));
        Assert.Null(((IEnumerable<int>?)null).ToQueue());
    }

    [Fact]
    public void Texts()
    {
        Assert.Equal("a-b-c", new[] { "a", "b", "c" }.Join("-"));
        Assert.True(((string?)null).IsNullOrEmpty());
        Assert.True("".IsNullOrEmpty());
        Assert.Equal("x=1, y=2", "x={0}, y={1}".FormatWith("1", "2"));
        Assert.Equal("[7]", "7".FormatTo("[{0}]"));
        // Surrounding spaces and a leading sign are accepted; a decimal point or a hex prefix is a
        // format error.
        Assert.Equal((-12, 34), (" -12 ".Parse(), "+34".ToInt()));
        Assert.Throws<FormatException>(() => "1.5".Parse());
        Assert.Throws<FormatException>(() => "0x10".ToInt());
        Assert.Throws<ArgumentNullException>(() => ((string)null!).Parse());
        // A space goes before each capital except one in first place, so "GameMainForm" gets two.
        Assert.Equal("Game Main Form", "GameMainForm".SeparateUpperCase());
        Assert.Equal("game Main", "gameMain".SeparateUpperCase());
        // Empty text throws here, while HeadToLowerCase passes both empty and null through.
        Assert.Throws<IndexOutOfRangeException>(() => "".SeparateUpperCase());
        Assert.Equal(("gameMain", "", (string?)null), ("GameMain".HeadToLowerCase(), "".HeadToLowerCase(), ((string?)null).HeadToLowerCase()));

        var sb = new StringBuilder();
        Assert.Same(sb, sb.AppendIndent(0));
        Assert.Equal("", sb.ToString());
        // One tab is written per indent level, and the returned builder allows chaining.
        sb.AppendIndent(2).AppendFormatLine("{0}+{1}", 1, 2.5);
        Assert.Equal("\t\t1+2.5" + Environment.NewLine, sb.ToString());
    }

    [Fact]
    public void XmlAttributesAreWrittenCultureFree()
    {
        XmlElement element = new XmlDocument().CreateElement("e");
        element.SetAttribute("n", 12);
        // The float overload takes a number format: "0.00" turns 1.5 into "1.50".
        element.SetAttribute("f", 1.5f, "0.00");
        element.SetAttribute("d", 0.25);
        Assert.Equal(("12", "1.50", "0.25"), (element.GetAttribute("n"), element.GetAttribute("f"), element.GetAttribute("d")));
    }

    public class Empty
    {
    }

    /// <summary>
    /// Mixes public, static and private fields with a property, to show which of them ToString2
    /// prints.
    /// </summary>
    public class PointHolder
    {
        public int x = 1;
        public string? name = null;
        public static int count = 3;
        private int hidden_ = 4;

        public int Hidden => hidden_;
    }

    [Fact]
    public void ToString2ListsThePublicFields()
    {
        Assert.Equal("Empty ()", new Empty().ToString2("Holder"));
        // The given text is taken out of the type name, leaving "Point". Public fields are listed,
        // static ones included, and a null value prints as nothing; the private field and the
        // property are left out.
        Assert.Equal("Point (x : 1, name : , count : 3)", new PointHolder().ToString2("Holder"));
        Assert.Throws<ArgumentException>(() => new Empty().ToString2(""));
    }

    /// <summary>
    /// The first two cases have their bounds swapped. With min 10 and max 0, 5 is below min and
    /// gives 10, while 15 passes that test, exceeds max and gives 0. Testing the upper bound first
    /// would give 0 for 5.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0, 10)]
    [InlineData(15, 10, 0, 0)]
    [InlineData(5, 0, 10, 5)]
    [InlineData(-1, 0, 10, 0)]
    [InlineData(11, 0, 10, 10)]
    public void ClampTestsTheLowerBoundFirst(int value, int min, int max, int expected)
    {
        Assert.Equal(expected, value.Clamp(min, max));
        Assert.Equal((float)expected, ((float)value).Clamp(min, max));
    }

    [Fact]
    public void NumberTests()
    {
        Assert.True(3.IsAny(1, 3));
        Assert.False(3.IsNone(1, 3));
        // With no candidates to match, IsNone is true.
        Assert.True(3.IsNone());
        Assert.Equal((5, 9), (9.ClampMax(5), 9.ClampMin(5)));
        Assert.Equal((5f, 9f), (9f.ClampMax(5f), 9f.ClampMin(5f)));
        // Comparisons with NaN are false, so neither bound applies and NaN comes through.
        Assert.True(float.IsNaN(float.NaN.Clamp(0f, 1f)));
        Assert.True(float.IsNaN(float.NaN.ClampMax(1f)) && float.IsNaN(float.NaN.ClampMin(0f)));
    }

    [Flags]
    private enum Bits
    {
        ONE = 1,
        TWO = 2,
        FOUR = 4,
        /// <summary>
        /// -1 has all bits set, so it contains any flag.
        /// </summary>
        ALL = -1,
    }

    /// <summary>
    /// Shares the name and number of Bits.FOUR, so only the type can tell them apart.
    /// </summary>
    private enum Other
    {
        FOUR = 4,
    }

    [Fact]
    public void EnumValuesMatchByTypeAndNumber()
    {
        Assert.True(((Enum)Bits.TWO).IsAny((Bits)2, Other.FOUR));
        Assert.False(((Enum)Bits.FOUR).IsAny(Other.FOUR));
        Enum held = Bits.ONE | Bits.FOUR;
        // Called through its class because Enum has its own HasFlag, which would win.
        Assert.True(EnumExtension.HasFlag(held, Bits.FOUR));
        // All bits of the flag must be present: held is 5 and the flag 6, and 5 & 6 is 4, not 6. A
        // flag of 0 asks for nothing and is therefore found.
        Assert.False(EnumExtension.HasFlag(held, Bits.TWO | Bits.FOUR));
        Assert.True(EnumExtension.HasFlag(held, (Bits)0));
        Assert.True(EnumExtension.HasFlag(Bits.ALL, Bits.FOUR));
        Assert.Equal("flag の型が、現在のインスタンスの型と異なっています。", Assert.Throws<ArgumentException>(() => EnumExtension.HasFlag(held, Other.FOUR)).Message);
    }
}
