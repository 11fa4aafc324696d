/*
 * Checks how a receipt's texts are scrambled, refused when damaged, and laid out when saved.
 * PasswordEncode supplies the good texts. The tests then alter a character or the key and expect
 * PasswordDecodeToBytes to give null where PasswordDecodeToString throws. The layout test goes
 * through Save and Load and compares raw bytes, so a change of field order or width fails there.
 * Each test holds a ProgramScope for its length, as some of them change static state such as the
 * key and the currency stems.
 */
using System;
using java.io;
using Pugilora.Tests.support;
using velmo.framework.system.billing.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.billing;

/// <summary>The receipts' scrambled texts and their saved layout.</summary>
public class ReceiptTests
{
    [Theory]
    [InlineData("")]
    [InlineData("medal_100_case0")]
    [InlineData("{\"orderId\":\"GPA.1\",\"purchaseTime\":1450000000000}")]
    [InlineData("ピュジローラ 課金")]
    public void AScrambledTextReadsBackAsItWas(string text)
    {
        using var scope = new ProgramScope();
        string scrambled = Receipt.PasswordEncode(text);
        Assert.NotEqual(text, scrambled);
        Assert.Equal(text, Receipt.PasswordDecodeToString(scrambled));
    }

    [Fact]
    public void OneChangedCharacterFailsTheCheckValue()
    {
        using var scope = new ProgramScope();
        string scrambled = Receipt.PasswordEncode("medal_100_case0");
        // Every position of the text, changed to another Base64 letter, keeps it Base64 but not the receipt.
        for (int i = 0; i < scrambled.Length && scrambled[i] != '='; i++)
        {
            // The replacement must differ from the letter it replaces: 'A' becomes 'B', and
            // anything else becomes 'A'.
            char other = scrambled[i] == 'A' ? 'B' : 'A';
            string damaged = scrambled.Substring(0, i) + other + scrambled.Substring(i + 1);
            byte[]? bytes = Receipt.PasswordDecodeToBytes(damaged);
            // Null and a different text both pass here, while the check after the loop is stricter
            // and demands null for the third character.
            Assert.True(bytes == null || System.Text.Encoding.UTF8.GetString(bytes) != "medal_100_case0", "position " + i);
        }
        Assert.Null(Receipt.PasswordDecodeToBytes(scrambled.Substring(0, 2) + (scrambled[2] == 'A' ? 'B' : 'A') + scrambled.Substring(3)));
    }

    /// <summary>
    /// The cases fail for different reasons: "damaged" is swapped below for a real scrambled text
    /// with its first letter changed, "not base64!" has characters outside the alphabet, "QUJD=" is
    /// five characters where padded Base64 comes in fours, and "====" is padding with no data.
    /// </summary>
    [Theory]
    [InlineData("damaged")]
    [InlineData("not base64!")]
    [InlineData("QUJD=")]
    [InlineData("====")]
    public void ADamagedTextIsNoBytesAndAnInputErrorForTheTextAndTheReceipt(string text)
    {
        using var scope = new ProgramScope();
        if (text == "damaged")
        {
            string scrambled = Receipt.PasswordEncode("medal_100");
            text = (scrambled[0] == 'A' ? 'B' : 'A') + scrambled.Substring(1);
        }
        Assert.Null(Receipt.PasswordDecodeToBytes(text));
        Assert.Throws<System.IO.InvalidDataException>(() => Receipt.PasswordDecodeToString(text));
        // A stored receipt reads as it is; its texts are unscrambled, and refused, when asked for.
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteString(os, text);
        StreamUtil.WriteString(os, text);
        // Seventeen zero bytes fill the fixed part after the two texts: state 4, reserved 4,
        // completion mark 1, time 8. With fewer, Load would hit the end of the stream before the
        // getters could be tried.
        os.Write(new byte[17], 0, 17);
        Receipt stored = Receipt.Load(new ByteArrayInputStream(os.ToByteArray()));
        Assert.Throws<System.IO.InvalidDataException>(() => stored.GetProductID());
        Assert.Throws<System.IO.InvalidDataException>(() => stored.GetOrderId());
    }

    [Fact]
    public void ATextScrambledUnderAnotherKeyDoesNotReadBack()
    {
        using var scope = new ProgramScope();
        byte[] shipped = Receipt.OBFUSCATION_KEY;
        string scrambled = Receipt.PasswordEncode("medal_100");
        Receipt.OBFUSCATION_KEY = new byte[] { 1, 2, 3, 4, 5, 6 };
        Assert.Null(Receipt.PasswordDecodeToBytes(scrambled));
        Receipt.OBFUSCATION_KEY = shipped;
        // The same text reads again under the first key, which shows that the null above came from
        // the key and not from the text.
        Assert.Equal("medal_100", Receipt.PasswordDecodeToString(scrambled));
    }

    [Fact]
    public void SaveThenLoadGivesEveryFieldBackAndTheSameBytes()
    {
        using var scope = new ProgramScope();
        Receipt r = Receipt.Make("medal_100", "{\"orderId\":\"GPA.7\"}", 1, true, 1_450_000_000_123L);
        var os = new ByteArrayOutputStream();
        r.Save(os);
        byte[] bytes = os.ToByteArray();
        Receipt back = Receipt.Load(new ByteArrayInputStream(bytes));
        Assert.Equal(("medal_100", "{\"orderId\":\"GPA.7\"}", true, true, 1_450_000_000_123L), (back.GetProductID(), back.GetReceipt(), back.IsConsume(), back.IsPaymentComplete(), back.GetPurchaseTime()));
        var again = new ByteArrayOutputStream();
        back.Save(again);
        Assert.Equal(bytes, again.ToByteArray());
        // The reserved int sits between the state and the completion mark, written as 0.
        int texts = 4 + System.Text.Encoding.UTF8.GetByteCount(Receipt.PasswordEncode("medal_100")) + 4 + System.Text.Encoding.UTF8.GetByteCount(Receipt.PasswordEncode("{\"orderId\":\"GPA.7\"}"));
        Assert.Equal(new byte[] { 0, 0, 0, 1, 0, 0, 0, 0, 1 }, bytes[texts..(texts + 9)]);
        Assert.Equal(texts + 4 + 4 + 1 + 8, bytes.Length);
        // Without its last byte the 8-byte time is one short, so Load reports the end of the
        // stream and returns no half-read receipt.
        Assert.Throws<EOFException>(() => Receipt.Load(new ByteArrayInputStream(bytes[..^1])));
    }

    /// <summary>
    /// The state is compared with exactly 1, so 2 is not consumed although it is not zero.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void OnlyStateOneIsConsumed(int state, bool consumed)
    {
        using var scope = new ProgramScope();
        Assert.Equal(consumed, Receipt.Make("medal_1", "", state, false, 0).IsConsume());
    }

    [Fact]
    public void TheTicketAnswerIsAskedOnceAndKept()
    {
        using var scope = new ProgramScope();
        Receipt r = Receipt.Make("coin_100", "", 0, false, 0);
        Assert.False(r.IsTicketProduct());
        StoreBase.PAYMENT_PRODUCT = "coin";
        new TestStore().Init(null);
        // The first call stored false in this receipt, so the new stem no longer reaches it; the
        // fresh receipt on the next line is asked for the first time and gives true.
        Assert.False(r.IsTicketProduct());
        Assert.True(Receipt.Make("coin_100", "", 0, false, 0).IsTicketProduct());
        // This receipt, made with an empty receipt text, is not equal even to itself, so a search
        // relying on this Equals would not find it.
        Assert.False(r.Equals(r));
    }
}
