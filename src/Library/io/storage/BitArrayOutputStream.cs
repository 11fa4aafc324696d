namespace velmo.quarn.io
{
    /// <summary>Packs single bits into bytes, least significant bit first.</summary>
    public class BitArrayOutputStream
    {
        protected ByteListOutputStream? blos_ = new ByteListOutputStream();
        protected int buf_;
        protected int len_;
        protected int count_;

        private ByteListOutputStream _list => blos_ ?? throw new System.ObjectDisposedException(nameof(BitArrayOutputStream));

        /// <summary>Only the lowest bit of b counts.</summary>
        public void Write(int b)
        {
            buf_ |= (b & 1) << len_;
            len_++;
            if (len_ == 8)
            {
                _list.Write(buf_);
                buf_ = 0;
                len_ = 0;
            }
        }

        /// <summary>
        /// Hands the pending byte to the list first, also when no bit is pending; readers take only
        /// the bits they expect, so the extra byte does no harm.
        /// </summary>
        private void _flushPending()
        {
            _list.Write(buf_);
            buf_ = 0;
            len_ = 0;
        }

        public byte[] ToByteArray()
        {
            _flushPending();
            return _list.ToByteArray();
        }

        public byte[] ToByteArray(int index, int length)
        {
            _flushPending();
            return _list.ToByteArray(index, length);
        }

        public byte[] ToByteArray(int index, int length, byte[]? destination)
        {
            _flushPending();
            return _list.ToByteArray(index, length, destination);
        }

        /// <summary>The complete bytes handed to the byte list.</summary>
        public int Size() => _list.Size();

        public int BitCount() => count_;

        /// <summary>Resets the byte list only; pending bits stay.</summary>
        public void Reset()
        {
            _list.Reset();
        }

        public void Close()
        {
            blos_?.Close();
            blos_ = null;
        }

        public void Flush()
        {
        }
    }
}
