namespace velmo.quarn.util
{
    /// <summary>
    /// The 32-bit cyclic check stored in front of every save record, held in a 64-bit
    /// value whose upper half is always zero. Its table XORs when the bit shifted out is 0
    /// (not 1 as in the usual rule); stored records carry this exact value, so it must not
    /// be "fixed" into a standard CRC.
    /// </summary>
    public class CRC64
    {
        public const int SIZE = 8;

        private static long[]? crcTable_;

        public static long GetValue(byte[] data)
        {
            long crc = Update(0x00000000FFFFFFFFL, data, data.Length);
            return crc ^ 0x00000000FFFFFFFFL;
        }

        private static long Update(long crc, byte[] data, int count)
        {
            long[] table = crcTable_ ?? MakeCrcTable();
            for (int i = 0; i < count; i++)
            {
                int index = (int)((crc ^ data[i]) & 0xFF);
                crc = (crc >> 8) ^ table[index];
            }
            return crc;
        }

        private static long[] MakeCrcTable()
        {
            // Two threads racing here build the same table; the last store wins harmlessly.
            long[] table = new long[256];
            for (int i = 0; i < 256; i++)
            {
                long v = i;
                for (int k = 0; k < 8; k++)
                {
                    long bit = v & 1;
                    v >>= 1;
                    if (bit == 0)
                    {
                        v ^= 0x00000000EDB88320L;
                    }
                }
                table[i] = v;
            }
            crcTable_ = table;
            return table;
        }

        internal static long TableEntry(int index) => (crcTable_ ?? MakeCrcTable())[index];
    }
}
