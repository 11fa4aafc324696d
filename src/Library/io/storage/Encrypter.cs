using System.Collections.Generic;
using velmo.quarn;

namespace velmo.quarn.util
{
    /// <summary>
    /// Repeating-key XOR coding in place, with one process-wide current key, a remembered
    /// key and a key stack. Key changes and the coding that depends on them belong to one
    /// thread at a time.
    /// </summary>
    public class Encrypter
    {
        private static byte[] key_
        {
            get => keySlot_.Value!;
            set => keySlot_.Value = value;
        }
        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<byte[]> keySlot_ = new ContextLocal<byte[]>(() => new byte[] { 0 });

        private static byte[]? storedKey_
        {
            get => storedKeySlot_.Value;
            set => storedKeySlot_.Value = value;
        }
        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<byte[]> storedKeySlot_ = new ContextLocal<byte[]>();

        private static Stack<byte[]> keyStack_ => keyStackSlot_.Value!;
        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<Stack<byte[]>> keyStackSlot_ = new ContextLocal<Stack<byte[]>>(() => new Stack<byte[]>());

        public static void SetEncryptionKey(byte[] key)
        {
            key_ = key;
            keyStack_.Clear();
        }

        public static void SetEncryptionKey(sbyte[] key) => SetEncryptionKey(_copy(key));

        public static void PushEncryptionKey(byte[] key)
        {
            keyStack_.Push(key_);
            key_ = key;
        }

        public static void PushEncryptionKey(sbyte[] key) => PushEncryptionKey(_copy(key));

        public static void PopEncryptionKey()
        {
            if (keyStack_.Count > 0)
            {
                key_ = keyStack_.Pop();
            }
        }

        public static void BackupKey() => storedKey_ = key_;

        public static void RestoreKey()
        {
            if (storedKey_ != null)
            {
                key_ = storedKey_;
            }
        }

        public static void Encode(byte[] data) => Encode(data, key_);

        public static void Decode(byte[] data) => Encode(data, key_);

        public static void Decode(byte[] data, byte[] key) => Encode(data, key);

        public static void Decode(byte[] data, sbyte[] key) => Encode(data, key);

        public static void Encode(byte[] data, byte[] key)
        {
            int n = key.Length;
            // An empty key would divide by zero; it codes nothing instead.
            if (n == 0)
            {
                return;
            }
            for (int i = 0, k = 0; i < data.Length; i++)
            {
                data[i] ^= key[k];
                if (++k == n)
                {
                    k = 0;
                }
            }
        }

        public static void Encode(byte[] data, sbyte[] key)
        {
            int n = key.Length;
            if (n == 0)
            {
                return;
            }
            for (int i = 0, k = 0; i < data.Length; i++)
            {
                data[i] ^= unchecked((byte)key[k]);
                if (++k == n)
                {
                    k = 0;
                }
            }
        }

        internal static byte[] CurrentKey => key_;

        private static byte[] _copy(sbyte[] key)
        {
            byte[] copy = new byte[key.Length];
            for (int i = 0; i < key.Length; i++)
            {
                copy[i] = unchecked((byte)key[i]);
            }
            return copy;
        }
    }
}
