using System.Collections;
using System.Collections.Generic;

namespace velmo.quarn.collections.generic
{
    /// <summary>Walks a <see cref="Darray{T}"/> both ways; disposing it tells the array.</summary>
    public class DarrayEnumerator<T> : IEnumerator<T>
    {
        private int index_;
        private Darray<T>? myList_;

        public DarrayEnumerator(Darray<T> list)
        {
            index_ = -1;
            myList_ = list;
        }

        public T Current => myList_![index_];

        object? IEnumerator.Current => Current;

        public bool MoveNext() => ++index_ < myList_!.Count;

        public void MovePrev() => index_--;

        public void Reset() => index_ = -1;

        /// <summary>Tells the array once and forgets it.</summary>
        public void Dispose()
        {
            if (myList_ != null)
            {
                myList_.OnDisposeEnumerator();
                myList_ = null;
            }
        }
    }
}
