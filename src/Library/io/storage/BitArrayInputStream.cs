/*
 * Walks a byte array bit by bit from a starting byte, with index_ as the current byte and bit_ as
 * the position in it, from 0 to 7.
 */
using System;

namespace velmo.quarn.io
{
    /// <summary>Reads bits back in the order the bit writer packed them, least significant first.</summary>
    public class BitArrayInputStream
    {
        protected byte[] buf_;
        protected int index_;
        protected int bit_;

        public BitArrayInputStream(byte[] bytes) : this(bytes, 0)
        {
        }

        public BitArrayInputStream(byte[] bytes, int index)
        {
            if (index < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, "index must not be negative");
            }
            buf_ = bytes ?? throw new ArgumentNullException(nameof(bytes));
            index_ = index;
        }

        /// <summary>0 or 1, or -1 at the end.</summary>
        public int Read()
        {
            if (index_ >= buf_.Length)
            {
                return -1;
            }
            // A byte of 6 (binary 110) comes out as 0, 1, 1 and then five zeros.
            int b = (buf_[index_] >> bit_) & 1;
            bit_++;
            if (bit_ > 7)
            {
                index_++;
                bit_ = 0;
            }
            return b;
        }

        public long Skip(long n)
        {
            long done = 0;
            // The count is tested first, so no bit beyond n is consumed; at the end of the data
            // the result is smaller than n.
            while (done < n && Read() != -1)
            {
                done++;
            }
            return done;
        }

        public void Close()
        {
            // With an empty buffer, later reads return -1 instead of failing.
            buf_ = Array.Empty<byte>();
            index_ = 0;
            bit_ = 0;
        }
    }
}
