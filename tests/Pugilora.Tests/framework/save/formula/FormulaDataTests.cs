/*
 * Covers the binary and packed text forms of FormulaData. Most tests build items by hand, write
 * them with Serialize and read them into a fresh object with Deserialize, so nothing can survive
 * by staying in memory. Two binary forms exist: the old compact one, chosen with wide set to
 * false, and a wide one for larger ids and longer formulas. Both must keep a missing argument list
 * apart from an empty one.
 */
using System.Collections.Generic;
using java.io;
using velmo.framework.formula;
using Xunit;

namespace Pugilora.Tests.framework.save.formula;

public class FormulaDataTests
{
    /// <summary>
    /// Taking params lets a test spell out a stored form byte by byte, independently of what
    /// Serialize writes.
    /// </summary>
    private static FormulaData _read(params byte[] bytes)
    {
        FormulaData f = new FormulaData();
        f.Deserialize(new ByteArrayInputStream(bytes));
        return f;
    }

    private static FormulaData _roundTrip(FormulaData f, bool wide = true)
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        f.Serialize(os, wide);
        return _read(os.ToByteArray());
    }

    /// <summary>
    /// A null argument list means the item has none, which differs from an empty list; the
    /// read-back tests check both.
    /// </summary>
    private static ContentsInt _item(ContentsType type, int value, List<FormulaData>? arguments = null)
    {
        return new ContentsInt(type, value) { Arguments = arguments };
    }

    [Fact]
    public void TheOldFormStillReads()
    {
        // Two items: the integer 7 without an argument list, and property 0xFFFF (sign-extended) with an empty one.
        FormulaData f = _read(2, 2, 0, 0, 0, 7, 0xFF, 6, 0xFF, 0xFF, 0);
        // In these bytes the Integer value takes four bytes and the Property id two, so 0xFFFF
        // reads as -1. The closing 0xFF stands for no argument list and the closing 0 for an empty
        // one.
        Assert.Equal(2, f.Contents.Length);
        Assert.Equal((ContentsType.Integer, 7), (f.Contents[0].Type, f.Contents[0].ToInt()));
        Assert.Null(f.Contents[0].Arguments);
        Assert.Equal((ContentsType.Property, -1), (f.Contents[1].Type, f.Contents[1].ToInt()));
        Assert.Empty(f.Contents[1].Arguments!);
        // An argument count from 0x80 to 0xFE is an empty list, and what follows is not read as arguments.
        Assert.Empty(_read(1, 7, 0, 3, 0x80).Contents[0].Arguments!);
    }

    [Fact]
    public void IdsFromAMillionUpAndLongFormulasSurviveAWriteAndRead()
    {
        List<Contents> items = new List<Contents>();
        // Two hundred items exceed what the old form can count, and the four added below bring the
        // total to 204, with the special ones at indexes 200 to 203.
        for (int i = 0; i < 200; i++)
        {
            items.Add(_item(ContentsType.Integer, i));
        }
        items.Add(_item(ContentsType.String, 1_000_123));
        items.Add(_item(ContentsType.Call, 2_000_000, new List<FormulaData> { new FormulaData(new Contents[] { _item(ContentsType.Argument, 300) }) }));
        items.Add(new ContentsLong(ContentsType.Long, long.MinValue));
        items.Add(new ContentsFloat(ContentsType.Single, -1.5f));
        FormulaData back = _roundTrip(new FormulaData(items.ToArray()));
        Assert.Equal(204, back.Contents.Length);
        Assert.Equal(1_000_123, back.Contents[200].ToInt());
        Assert.Equal(2_000_000, back.Contents[201].ToInt());
        Assert.Equal(300, back.Contents[201].Arguments![0].Contents[0].ToInt());
        Assert.Equal(long.MinValue, back.Contents[202].ToLong());
        Assert.Equal(-1.5f, back.Contents[203].ToFloat());
    }

    /// <summary>
    /// The old form must refuse what it cannot hold instead of writing damaged data: an id of
    /// 1,000,000 or a formula of 128 items throws while being written.
    /// </summary>
    [Fact]
    public void TheOldFormIsWrittenOnlyWhereItHoldsEverything()
    {
        FormulaData small = new FormulaData(new Contents[] { _item(ContentsType.Property, 12, new List<FormulaData>()), _item(ContentsType.Boolean, 1) });
        FormulaData back = _roundTrip(small, wide: false);
        Assert.Empty(back.Contents[0].Arguments!);
        Assert.Null(back.Contents[1].Arguments);
        Assert.Throws<FormulaException>(() => _roundTrip(new FormulaData(new Contents[] { _item(ContentsType.String, 1_000_000) }), wide: false));
        Contents[] many = new Contents[128];
        for (int i = 0; i < many.Length; i++)
        {
            many[i] = _item(ContentsType.Integer, i);
        }
        Assert.Throws<FormulaException>(() => _roundTrip(new FormulaData(many), wide: false));
    }

    /// <summary>
    /// Damaged input has to surface as FormulaException itself, since Assert.Throws accepts no
    /// other type, not even a derived one.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x80 })]
    [InlineData(new byte[] { 1, 9, 0 })]
    [InlineData(new byte[] { 0xFE, 0xFF, 0xFF, 0xFF, 0xFF })]
    public void ABrokenFormIsAClearError(byte[] bytes)
    {
        Assert.Throws<FormulaException>(() => _read(bytes));
    }

    [Fact]
    public void PackedTextEndsInTwoPadsAndReadsBackWithTheFormula()
    {
        string empty = new FormulaData().Pack();
        // Two padding signs in Base64 mean that the last group carries a single byte, so the
        // packed length is always one more than a multiple of three in these cases.
        Assert.EndsWith("==", empty);
        FormulaData none = new FormulaData();
        none.UnPack(empty);
        Assert.Empty(none.Contents);
        FormulaData parsed = Formula.Parse("\"がんばれ\"+1*2");
        string packed = parsed.Pack();
        Assert.EndsWith("==", packed);
        FormulaData back = new FormulaData();
        back.UnPack(packed);
        // The product comes first, 1*2 = 2, and is then appended to the text, which shows that
        // both the string and the item order came through packing.
        Assert.Equal("がんばれ2", Formula.Calculate(back).ToString());
        Assert.Throws<FormulaException>(() => back.UnPack("not base64!"));
    }
}
