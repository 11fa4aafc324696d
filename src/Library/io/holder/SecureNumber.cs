using System.Globalization;
using System.Runtime.CompilerServices;
using System.Threading;

namespace velmo.quarn.util
{
    /// <summary>
    /// Base of the reference holders: one 64-bit number, stored under one monitor and read
    /// under another, so a read never sees half of a store.
    /// </summary>
    public class SecureNumber
    {
        private long value_;
        private readonly object lock_set_long = new object();
        private readonly object lock_get_long = new object();

        public SecureNumber()
        {
        }

        public SecureNumber(long value)
        {
            SetLong(value);
        }

        public SecureNumber(SecureNumber src)
        {
            SetLong(src.GetLong());
        }

        protected internal SecureNumber SetLong(long value)
        {
            lock (lock_set_long)
            {
                Interlocked.Exchange(ref value_, value);
            }
            return this;
        }

        protected internal long GetLong()
        {
            lock (lock_get_long)
            {
                return Interlocked.Read(ref value_);
            }
        }

        protected int GetInt() => unchecked((int)GetLong());

        protected short GetShort() => unchecked((short)GetLong());

        protected byte GetByte() => unchecked((byte)GetLong());

        public override string ToString() => GetLong().ToString(CultureInfo.InvariantCulture);

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

        public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    }
}
