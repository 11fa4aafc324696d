using System;
using System.Collections;
using System.Collections.Generic;

namespace velmo.quarn.collections.generic
{
    /// <summary>
    /// A growable array that only appends: removing and inserting are not offered, and the indexer reaches
    /// the whole storage, not only the used part. It records the enumerators it hands out until they are
    /// disposed.
    /// </summary>
    public class Darray<T> : IList<T>
    {
        private int capacity_;
        private int size_;
        private T[] array_;
        private readonly Stack<DarrayEnumerator<T>> enumerators_;

        public Darray()
        {
            capacity_ = 0;
            size_ = 0;
            array_ = Array.Empty<T>();
            enumerators_ = new Stack<DarrayEnumerator<T>>();
        }

        public int Count => size_;

        public int Length => size_;

        /// <summary>The length of the storage.</summary>
        public int Capacity => capacity_;

        public bool IsReadOnly => false;

        /// <summary>An element of the storage; the bound is the storage's length, not the count.</summary>
        public T this[int index]
        {
            get => array_[index];
            set => array_[index] = value;
        }

        /// <summary>Appends, doubling the storage to the next power of two when it is full.</summary>
        public void Add(T item)
        {
            if (capacity_ < size_ + 1)
            {
                int capacity = (int)Math.Pow(2, Math.Ceiling(Math.Log2(size_ + 1)));
                var array = new T[capacity];
                Array.Copy(array_, array, size_);
                array_ = array;
                capacity_ = capacity;
            }
            array_[size_++] = item;
        }

        /// <summary>Empties the used places; the storage stays.</summary>
        public void Clear()
        {
            Array.Clear(array_, 0, size_);
            size_ = 0;
        }

        public bool Contains(T item) => IndexOf(item) >= 0;

        public int IndexOf(T item)
        {
            for (int i = 0; i < size_; i++)
            {
                if (EqualityComparer<T>.Default.Equals(array_[i], item))
                {
                    return i;
                }
            }
            return -1;
        }

        /// <summary>Copies the elements from <paramref name="arrayIndex"/> on into the same places of the target.</summary>
        public void CopyTo(T[] array, int arrayIndex)
        {
            for (int i = arrayIndex; i < size_; i++)
            {
                array[i] = array_[i];
            }
        }

        /// <summary>Removes nothing.</summary>
        public bool Remove(T item) => false;

        /// <summary>Removes nothing.</summary>
        public void RemoveAt(int index)
        {
        }

        public void Insert(int index, T item) => throw new NotImplementedException("Darray does not insert");

        /// <summary>A new enumerator, recorded until it is disposed.</summary>
        public IEnumerator<T> GetEnumerator()
        {
            var enumerator = new DarrayEnumerator<T>(this);
            enumerators_.Push(enumerator);
            return enumerator;
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>Forgets the last enumerator handed out.</summary>
        public void OnDisposeEnumerator() => enumerators_.Pop();
    }
}
