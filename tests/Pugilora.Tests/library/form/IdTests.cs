/*
 * Pins down how an Id derives its texts from an owner type and a number, how it compares, and how
 * it is laid out in a stream. Owner supplies the fields whose names are looked up, and Other is a
 * second owner for the comparison.
 */
using java.io;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.form;

public class IdTests
{
    private static class Owner
    {
        public static readonly Id FIVE = new Id(5, typeof(Owner));
        public static readonly Id ALSO_FIVE = new Id(5, typeof(Owner));
        /// <summary>
        /// Private, to show that the name lookup also finds fields that are not public.
        /// </summary>
        private static readonly Id THREE = new Id(3, typeof(Owner));

        public static Id Three => THREE;
    }

    private sealed class Other
    {
    }

    [Fact]
    public void AnIdKnowsItsOwnerItsKeyAndItsFieldName()
    {
        string owner = typeof(Owner).FullName!;
        Assert.Equal(owner, Owner.FIVE.Type);
        Assert.Equal(owner + ".5", Owner.FIVE.Key);
        // Two Ids with the same owner and number share one key string, not merely equal text.
        Assert.Same(Owner.FIVE.Key, Owner.ALSO_FIVE.Key);
        Assert.Equal("FIVE", Owner.FIVE.Name);
        Assert.Equal("THREE", Owner.Three.Name);
        // The text keeps only what follows the last dot of the owner's full name.
        Assert.Equal("IdTests+Owner.FIVE(5)", Owner.FIVE.ToString());
        Assert.Equal("", new Id(-1, typeof(Owner)).Key);
        // No field of Owner holds 9, so there is no name to find.
        Assert.Equal("Unknown", new Id(9, typeof(Owner)).Name);
        Assert.Equal(("", "8", "Unknown(8)"), (new Id(8, null).Type, new Id(8, null).Key, new Id(8, null).ToString()));
        Assert.Equal(-1, new Id().Value);
        Assert.Equal(-1, Id.Empty.Value);
    }

    [Fact]
    public void IdsCompareByValueWithIdsAndIntsOnly()
    {
        var three = new Id(3, typeof(Owner));
        // The owner plays no part in equality: 3 under Owner equals 3 under Other.
        var otherThree = new Id(3, typeof(Other));
        Assert.True(three == 3 && 3 == three && three == otherThree);
        Assert.True(three.Equals(3) && three.Equals(otherThree));
        Assert.False(three.Equals("3"));
        Assert.False(three.Equals(null));
        Assert.True(three != 4);
        int value = three;
        Assert.Equal(3, value);
    }

    [Fact]
    public void AnIdWrittenAndReadBackKeepsItsNameTypeKeyAndValue()
    {
        var output = new ByteArrayOutputStream();
        Owner.FIVE.Serialize(output);
        byte[] bytes = output.ToByteArray();
        // Name, type and key as length-prefixed UTF-8 texts, then the value big-endian.
        Assert.Equal(new byte[] { 0, 0, 0, 4, (byte)'F', (byte)'I', (byte)'V', (byte)'E' }, bytes[..8]);
        Assert.Equal(new byte[] { 0, 0, 0, 5 }, bytes[^4..]);
        // Starts with the value -1, so what is compared below must have come from the bytes.
        var read = new Id();
        read.Deserialize(new ByteArrayInputStream(bytes));
        Assert.Equal((Owner.FIVE.Name, Owner.FIVE.Type, Owner.FIVE.Value), (read.Name, read.Type, read.Value));
        Assert.Same(Owner.FIVE.Key, read.Key);
        Assert.Equal(Owner.FIVE.ToString(), read.ToString());
    }
}
