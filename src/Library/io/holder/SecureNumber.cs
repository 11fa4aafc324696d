using System;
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

        /// <summary>n new holders of 0: the Array of every holder type.</summary>
        private protected static T[] _array<T>(int n) where T : SecureNumber, new()
        {
            T[] a = new T[n];
            for (int i = 0; i < n; i++)
            {
                a[i] = new T();
            }
            return a;
        }

        private protected static T[][] _array<T>(int rows, int columns) where T : SecureNumber, new()
        {
            T[][] a = new T[rows][];
            for (int i = 0; i < rows; i++)
            {
                a[i] = _array<T>(columns);
            }
            return a;
        }

        /// <summary>The Arraycopy of every holder type; <paramref name="set"/> stores a source holder's value into a destination holder.</summary>
        private protected static void _arraycopy<T>(T[] srcArray, int srcIndex, T[] dstArray, int dstIndex, int length, Action<T, T> set) where T : SecureNumber, new()
        {
            for (int i = 0; i < dstArray.Length; i++)
            {
                dstArray[i] ??= new T();
            }
            for (int i = 0; i < length; i++)
            {
                set(dstArray[dstIndex + i], srcArray[srcIndex + i]);
            }
        }

        /// <summary>The value hash of every holder type: the two halves of the stored 64 bits.</summary>
        private protected int _valueHash()
        {
            long v = GetLong();
            return unchecked((int)v ^ (int)(v >> 32));
        }

        public override string ToString() => GetLong().ToString(CultureInfo.InvariantCulture);

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

        public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    }
}
