using System;
using System.Buffers.Binary;
using System.Text;
using java.io;
using java.lang;
using velmo.common.cfg;
using velmo.quarn;
using velmo.framework.system.billing.util;
using velmo.quarn.util;

namespace velmo.framework.system.billing.ui;

/// <summary>
/// One store purchase as the system record keeps it. The product id and the receipt text are held only
/// in their scrambled form and unscrambled on each read. With no store connected, receipts enter only by
/// loading a saved block.
/// </summary>
public class Receipt
{
    // The scrambling keeps a casual reader of a save from reading the receipts; it is obfuscation, not
    // protection, since the key ships with the program. Receipts saved under one key read back only
    // under the same one, so a program that changes it loses its stored receipts.
    private static readonly byte[] DEFAULT_OBFUSCATION_KEY = { 0x5a, 0x17, 0xc3, 0x2e, 0x91, 0x6b };

    private static readonly ContextLocal<byte[]> obfuscationSlot_ = new ContextLocal<byte[]>(() => (byte[])DEFAULT_OBFUSCATION_KEY.Clone());

    /// <summary>The key of the receipts' scrambling (six bytes); a setting of the program, not a secret.</summary>
    public static byte[] OBFUSCATION_KEY
    {
        get => obfuscationSlot_.Value!;
        set
        {
            if (value == null || value.Length == 0)
            {
                throw new ArgumentException("Receipt: the obfuscation key needs at least one byte");
            }
            obfuscationSlot_.Value = (byte[])value.Clone();
        }
    }

    private SecureString productID_ = new SecureString("");
    private SecureString receipt_ = new SecureString("");
    private SecureInt state_ = new SecureInt(0);
    private bool paymentComplete_;
    private SecureLong purchaseTime_ = new SecureLong(0L);
    private int IsTicketProductTmp_ = -1;

    public Receipt()
    {
    }

    /// <summary>A receipt of a store purchase; no store is connected, so it holds nothing.</summary>
    public Receipt(object? p, string? receipt)
    {
    }

    public string? GetProductID() => PasswordDecodeToString(productID_.Get());

    public string? GetReceipt() => PasswordDecodeToString(receipt_.Get());

    public string GetJson() => Json.AdjustJson(GetReceipt(), GetProductID(), purchaseTime_.Get().ToString(System.Globalization.CultureInfo.InvariantCulture));

    public string? GetJsonParam(string tag) => Json.ReadJSon(GetJson(), tag);

    public string? GetOrderId() => GetJsonParam("orderId");

    public bool IsTicketProduct()
    {
        if (IsTicketProductTmp_ < 0)
        {
            IsTicketProductTmp_ = StoreBase.IsPaymentProduct(GetProductID()) ? 1 : 0;
        }
        return IsTicketProductTmp_ == 1;
    }

    public bool IsConsume() => state_.Get() == 1;

    public bool IsPaymentComplete() => paymentComplete_;

    public void SetPaymentComplete(bool complete) => paymentComplete_ = complete;

    public long GetPurchaseTime() => purchaseTime_.Get();

    public int GetState() => state_.Get();

    public object? GetPurchase() => null;

    public string? GetProductType() => null;

    public void Copy(Receipt r)
    {
    }

    public void Consume()
    {
    }

    // Without a store two receipts are never the same purchase, not even one with itself.
    public override bool Equals(object? o) => false;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public static string GetItemType(object? type) => "inapp";

    public void Save(OutputStream stream)
    {
        StreamUtil.WriteString(stream, productID_.Get());
        StreamUtil.WriteString(stream, receipt_.Get());
        StreamUtil.WriteInt(stream, state_.Get());
        StreamUtil.WriteInt(stream, 0);
        StreamUtil.WriteBoolean(stream, paymentComplete_);
        StreamUtil.WriteLong(stream, purchaseTime_.Get());
    }

    public static Receipt Load(InputStream stream)
    {
        var r = new Receipt();
        r.productID_ = new SecureString(StreamUtil.ReadString(stream) ?? "");
        r.receipt_ = new SecureString(StreamUtil.ReadString(stream) ?? "");
        r.state_ = new SecureInt(StreamUtil.ReadInt(stream));
        StreamUtil.ReadInt(stream);
        r.paymentComplete_ = StreamUtil.ReadBoolean(stream);
        r.purchaseTime_ = new SecureLong(StreamUtil.ReadLong(stream));
        return r;
    }

    /// <summary>A receipt of given plain values, as a saved block would bring it.</summary>
    public static Receipt Make(string productId, string receipt, int state, bool paymentComplete, long purchaseTime)
    {
        var r = new Receipt();
        r.productID_ = new SecureString(PasswordEncode(productId));
        r.receipt_ = new SecureString(PasswordEncode(receipt));
        r.state_ = new SecureInt(state);
        r.paymentComplete_ = paymentComplete;
        r.purchaseTime_ = new SecureLong(purchaseTime);
        return r;
    }

    public static string PasswordEncode(string src) => PasswordEncode(StringEx.GetBytes(src));

    public static string PasswordEncode(byte[] src)
    {
        bool print = Config.PRINT;
        Config.PRINT = false;
        try
        {
            byte[] body = Compressor.Compress(src) ?? Array.Empty<byte>();
            byte[] buffer = new byte[CRC64.SIZE + body.Length];
            BinaryPrimitives.WriteInt64LittleEndian(buffer, CRC64.GetValue(body));
            body.CopyTo(buffer, CRC64.SIZE);
            Encrypter.Encode(buffer, OBFUSCATION_KEY);
            return Base64.Encode(buffer);
        }
        finally
        {
            Config.PRINT = print;
        }
    }

    /// <summary>The bytes of a scrambled text, or null when it is no Base64 text or its check value does not match.</summary>
    public static byte[]? PasswordDecodeToBytes(string src)
    {
        bool print = Config.PRINT;
        Config.PRINT = false;
        try
        {
            byte[] buffer;
            try
            {
                buffer = Base64.Decode(src);
            }
            catch (FormatException)
            {
                // A stored text that is no Base64 is as damaged as one whose check value fails.
                return null;
            }
            Encrypter.Encode(buffer, OBFUSCATION_KEY);
            if (buffer.Length < CRC64.SIZE)
            {
                return null;
            }
            long stored = BinaryPrimitives.ReadInt64LittleEndian(buffer);
            byte[] body = new byte[buffer.Length - CRC64.SIZE];
            Array.Copy(buffer, CRC64.SIZE, body, 0, body.Length);
            if (CRC64.GetValue(body) != stored)
            {
                return null;
            }
            return Compressor.Expand(body) ?? Array.Empty<byte>();
        }
        finally
        {
            Config.PRINT = print;
        }
    }

    /// <summary>The text of a scrambled text; a damaged one is an error.</summary>
    public static string PasswordDecodeToString(string src)
    {
        byte[] bytes = PasswordDecodeToBytes(src) ?? throw new System.IO.InvalidDataException("Receipt: a scrambled text that is damaged (no Base64, or its check value does not match)");
        return Encoding.UTF8.GetString(bytes);
    }
}
