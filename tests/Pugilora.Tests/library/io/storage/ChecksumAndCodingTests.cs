using System;
using System.Text;
using Pugilora.Tests.support;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.storage
{
    public class ChecksumAndCodingTests
    {
        [Theory]
        [InlineData("", 0x0L)]
        [InlineData("abc", 0x359A67D0L)]
        [InlineData("a", 0xC5B551CEL)]
        public void ChecksumOfWorkedExamples(string text, long expected)
        {
            Assert.Equal(expected, CRC64.GetValue(Encoding.ASCII.GetBytes(text)));
        }

        [Fact]
        public void ChecksumTableEntries()
        {
            Assert.Equal(0x2D02EF8DL, CRC64.TableEntry(0));
            Assert.Equal(0x5A05DF1BL, CRC64.TableEntry(1));
            Assert.Equal(0xC30C8EA1L, CRC64.TableEntry(2));
            Assert.Equal(0L, CRC64.TableEntry(255));
        }

        [Fact]
        public void ChecksumEqualsCrc32OfComplementedBytes()
        {
            var rnd = new Random(7);
            for (int n = 0; n < 50; n++)
            {
                byte[] data = new byte[rnd.Next(0, 300)];
                rnd.NextBytes(data);
                byte[] flipped = new byte[data.Length];
                for (int i = 0; i < data.Length; i++)
                {
                    flipped[i] = (byte)~data[i];
                }
                Assert.Equal((long)_crc32(flipped), CRC64.GetValue(data));
            }
        }

        private static uint _crc32(byte[] data)
        {
            uint crc = 0xFFFFFFFF;
            foreach (byte b in data)
            {
                crc ^= b;
                for (int k = 0; k < 8; k++)
                {
                    crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
                }
            }
            return ~crc;
        }

        [Theory]
        [InlineData(1)]
        [InlineData(3)]
        [InlineData(16)]
        [InlineData(257)]
        public void XorCodingRoundTripsWithKeysOfSeveralLengths(int keyLength)
        {
            var rnd = new Random(keyLength);
            byte[] key = new byte[keyLength];
            rnd.NextBytes(key);
            byte[] data = new byte[1000];
            rnd.NextBytes(data);
            byte[] coded = (byte[])data.Clone();
            Encrypter.Encode(coded, key);
            Assert.Equal((byte)(data[keyLength % 1000] ^ key[0]), coded[keyLength % 1000]);
            Encrypter.Decode(coded, key);
            Assert.Equal(data, coded);
        }

        [Fact]
        public void XorKeyRestartsEveryBuffer()
        {
            byte[] data = new byte[7];
            Encrypter.Encode(data, new byte[] { 1, 2, 3 });
            Assert.Equal(new byte[] { 1, 2, 3, 1, 2, 3, 1 }, data);
            Encrypter.Encode(data, new sbyte[] { 1, 2, 3 });
            Assert.Equal(new byte[7], data);
        }

        [Fact]
        public void ByteOrderConversions()
        {
            Assert.Equal(new byte[] { 1, 2, 3, 4 }, EncodeUtil.IntToByteAry(0x01020304, true));
            Assert.Equal(new byte[] { 4, 3, 2, 1 }, EncodeUtil.IntToByteAry(0x01020304, false));
            Assert.Equal(new byte[] { 0xFF, 0xFE }, EncodeUtil.ShortToByteAry((short)-2, true));
            byte[] five = { 1, 2, 3, 4, 5 };
            Assert.Equal(0x01020304, EncodeUtil.ByteAryToInt(five, true));
            Assert.Equal(new byte[] { 1, 2, 3, 4, 5 }, five);
            byte[] four = { 1, 2, 3, 4 };
            Assert.Equal(0x01020304, EncodeUtil.ByteAryToInt(four, true));
            Assert.Equal(new byte[] { 4, 3, 2, 1 }, four);
            byte[] buffer = new byte[8];
            Assert.Same(buffer, EncodeUtil.LongToByteAry(1L, buffer, true));
            Assert.Equal(1, buffer[7]);
            Assert.Equal(1.5, EncodeUtil.ByteAryToDouble(EncodeUtil.DoubleToByteAry(1.5, true), true));
            Assert.Equal(new byte[] { 0x3F, 0x80, 0, 0 }, EncodeUtil.FloatToByteAry(1f, true));
            Assert.Throws<ArgumentException>(() => EncodeUtil.ByteAryToInt(new byte[] { 1, 2 }, true));
            Assert.Throws<ArgumentException>(() => EncodeUtil.ByteAryToInt(new byte[] { 1, 2 }, false));
        }

        [Fact]
        public void Md5AndBase64MatchThePlatform()
        {
            var rnd = new Random(11);
            for (int n = 0; n < 40; n++)
            {
                byte[] data = new byte[rnd.Next(0, 200)];
                rnd.NextBytes(data);
                string md5 = MD5.GetValue(data);
                Assert.Equal(Convert.ToHexString(System.Security.Cryptography.MD5.HashData(data)).ToLowerInvariant(), md5);
                Assert.Matches("^[0-9a-f]{32}$", md5);
                string b64 = Base64.Encode(data);
                Assert.Equal(Convert.ToBase64String(data), b64);
                Assert.Equal(data, Base64.Decode(b64));
                Assert.Equal(data, Base64.Decode(Encoding.ASCII.GetBytes(b64)));
            }
            Assert.Equal(Convert.ToBase64String(Encoding.UTF8.GetBytes("ピュジローラ")), Base64.Encode("ピュジローラ"));
            Assert.Throws<FormatException>(() => Base64.Decode("*not base64*"));
        }

        /// <summary>The current key and its stack are the process's, which records and assets read.</summary>
        public class TheProcessKey
        {
            [Fact]
            public void KeyStackAndRememberedKey()
            {
                using var scope = new ProgramScope();
                byte[] a = { 0x11 };
                byte[] b = { 0x22 };
                byte[] c = { 0x33 };
                Encrypter.SetEncryptionKey(new byte[] { 0 });
                byte[] data = { 5, 6 };
                Encrypter.Encode(data);
                Assert.Equal(new byte[] { 5, 6 }, data);

                Encrypter.SetEncryptionKey(a);
                Encrypter.PopEncryptionKey();
                Assert.Same(a, Encrypter.CurrentKey);
                Encrypter.RestoreKey();
                Encrypter.PushEncryptionKey(b);
                Encrypter.PushEncryptionKey(c);
                Assert.Same(c, Encrypter.CurrentKey);
                Encrypter.PopEncryptionKey();
                Assert.Same(b, Encrypter.CurrentKey);
                Encrypter.PushEncryptionKey(c);
                Encrypter.SetEncryptionKey(a);
                Encrypter.PopEncryptionKey();
                Assert.Same(a, Encrypter.CurrentKey);
                Encrypter.BackupKey();
                Encrypter.SetEncryptionKey(new sbyte[] { -1 });
                Assert.Equal(new byte[] { 0xFF }, Encrypter.CurrentKey);
                Encrypter.RestoreKey();
                Assert.Same(a, Encrypter.CurrentKey);
            }
        }
    }
}
