using System;
using System.IO;

namespace velmo.quarn.util;

/// <summary>
/// Packs what the game hands to the maker's companion app into one guarded text: the payload compressed,
/// a 64-bit check value in front, the whole scrambled with the key both sides share and written as Base64.
/// </summary>
public class IntentUtil
{
    // The key the companion app shares, as integers whose bytes, lowest first, make its 44 bytes.
    private static readonly int[] KEY_TABLE =
    {
        0x5A17C3E9, 0x2B8D4F60, 0x7E31A2D5, 0x1C94B07F, 0x63E58A2C, 0x0F7D19B4,
        0x4A2EC681, 0x39B0F75D, 0x7245E3AA, 0x16C8D03E, 0x58F1296B,
    };

    private const int CHECK_BYTES = 8;

    public IntentUtil()
    {
    }

    /// <summary>The packed text of the bytes.</summary>
    public static SecureString PackSendData(byte[] sendData)
    {
        ArgumentNullException.ThrowIfNull(sendData);
        return EncodeSendData(AddCrcTo(Compressor.Compress(sendData)!));
    }

    /// <summary>The bytes of a packed text; a text that is not Base64, too short or whose check value differs fails.</summary>
    public static byte[] UnpackReceivedData(string receivedData)
    {
        return Compressor.Expand(RemoveCrcFrom(DecodeReceivedData(receivedData)))!;
    }

    /// <summary>A new block: the check value of the bytes, most significant byte first, then the bytes.</summary>
    public static byte[] AddCrcTo(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        byte[] block = new byte[bytes.Length + CHECK_BYTES];
        Array.Copy(EncodeUtil.LongToByteAry(CRC64.GetValue(bytes), true), block, CHECK_BYTES);
        Array.Copy(bytes, 0, block, CHECK_BYTES, bytes.Length);
        return block;
    }

    /// <summary>The block scrambled in place with the shared key, as Base64.</summary>
    public static SecureString EncodeSendData(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        Encrypter.Encode(bytes, _key());
        return new SecureString(Base64.Encode(bytes));
    }

    public static byte[] DecodeReceivedData(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        byte[] bytes = Base64.Decode(text);
        Encrypter.Decode(bytes, _key());
        return bytes;
    }

    /// <summary>The bytes behind the check value, when it is theirs; otherwise an <see cref="InvalidDataException"/>.</summary>
    public static byte[] RemoveCrcFrom(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length < CHECK_BYTES)
        {
            throw new InvalidDataException("packed data shorter than its check value: " + bytes.Length + " bytes");
        }
        long stored = EncodeUtil.ByteAryToLong(bytes, true);
        byte[] payload = new byte[bytes.Length - CHECK_BYTES];
        Array.Copy(bytes, CHECK_BYTES, payload, 0, payload.Length);
        if (CRC64.GetValue(payload) != stored)
        {
            throw new InvalidDataException("packed data does not match its check value");
        }
        return payload;
    }

    private static byte[] _key()
    {
        byte[] key = new byte[KEY_TABLE.Length * 4];
        for (int i = 0; i < KEY_TABLE.Length; i++)
        {
            int v = KEY_TABLE[i];
            key[i * 4] = (byte)v;
            key[i * 4 + 1] = (byte)(v >> 8);
            key[i * 4 + 2] = (byte)(v >> 16);
            key[i * 4 + 3] = (byte)(v >> 24);
        }
        return key;
    }
}
