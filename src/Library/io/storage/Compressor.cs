using System;
using System.Buffers.Binary;
using System.IO;
using java.io;
using java.lang;
using velmo.common.cfg;

namespace velmo.quarn.util
{
    /// <summary>
    /// Huffman coding with a code built for each array alone; the code tree travels in front of
    /// the coded bits, so the result expands without any other information. The stream leaves the
    /// app (service data, data handed between apps), so its layout is fixed bit by bit:
    /// a big-endian int N of bits, then N bits filled from the least significant bit of each byte:
    /// the tree in pre-order (leaf: 1 and 8 value bits; inner node: 0, left, 0, right), then the
    /// path of every input byte from the root (0 left, 1 right).
    /// </summary>
    public static class Compressor
    {
        /// <summary>One node of the code tree; a leaf has no left child.</summary>
        internal sealed class Node
        {
            public Node? parent_;
            public Node? left_;
            public Node? right_;
            public int weight_;
            public int value_;

            public Node()
            {
            }

            public Node(Node? parent, Node? left, Node? right, int weight, int value)
            {
                parent_ = parent;
                left_ = left;
                right_ = right;
                weight_ = weight;
                value_ = value;
            }
        }

        /// <summary>A valid tree has at most 256 leaves, so no path is longer than 255 steps.</summary>
        private const int MAX_DEPTH = 255;

        private const int HEADER_BITS = 32;

        // The working tables are shared by the whole process; the lock keeps two callers on
        // different threads (service client, saves) from coding through each other's tables.
        private static readonly object lock_ = new object();
        private static readonly int[] weights_ = new int[256];
        private static readonly Node?[] nodeTbl_ = new Node?[256];
        private static readonly byte[] bits_ = new byte[256];
        private static readonly byte[] nullbits_ = new byte[256];
        private static readonly int[] _getLowestNode_result = new int[2];
        private static readonly byte[][] codes_ = new byte[256][];
        private static readonly int[] codeLengths_ = new int[256];
        private static byte[] bitBuffer_ = Array.Empty<byte>();
        private static long bitPoint_;
        private static long bitLimit_;

        /// <summary>None or an empty array comes back unchanged.</summary>
        public static byte[]? Compress(byte[]? data)
        {
            if (data == null || data.Length == 0)
            {
                return data;
            }
            lock (lock_)
            {
                // What the work cost the machine, so real time.
                bool timing = Config.PRINT && Config.LOG_COMPRESS;
                long start = timing ? LibraryContext.RealMillis() : 0;
                Node root = _buildTree(data);
                if (timing)
                {
                    Log.Info("符号化時間=" + (LibraryContext.RealMillis() - start), null);
                    start = LibraryContext.RealMillis();
                }
                byte[] result = _writeAll(data, root);
                if (timing)
                {
                    Log.Info("圧縮時間=" + (LibraryContext.RealMillis() - start), null);
                }
                return result;
            }
        }

        /// <summary>
        /// None gives none and an empty array comes back unchanged. A stream that is cut short fails
        /// with <see cref="EOFException"/>, one whose tree is malformed with <see cref="IOException"/>.
        /// </summary>
        public static byte[]? Expand(byte[]? data)
        {
            if (data == null || data.Length == 0)
            {
                return data;
            }
            lock (lock_)
            {
                bool timing = Config.PRINT && Config.LOG_COMPRESS;
                long start = timing ? LibraryContext.RealMillis() : 0;
                byte[] result = _expand(data);
                if (timing)
                {
                    Log.Info("解凍時間=" + (LibraryContext.RealMillis() - start), null);
                }
                return result;
            }
        }

        private static Node _buildTree(byte[] data)
        {
            Array.Clear(weights_);
            Array.Clear(nodeTbl_);
            Array.Copy(nullbits_, bits_, bits_.Length);
            foreach (byte b in data)
            {
                weights_[b]++;
            }
            FastVector<Node> list = new FastVector<Node>(256);
            for (int v = 0; v < 256; v++)
            {
                if (weights_[v] > 0)
                {
                    Node leaf = new Node(null, null, null, weights_[v], v);
                    list.AddElement(leaf);
                    nodeTbl_[v] = leaf;
                }
            }
            if (list.Size() == 1)
            {
                Node leaf = list.ElementAt(0);
                Node root = new Node(null, leaf, leaf, leaf.weight_ * 2, 0);
                leaf.parent_ = root;
                return root;
            }
            while (list.Size() > 1)
            {
                int[] lowest = _getLowestNode(list);
                Node a = list.ElementAt(lowest[0]);
                Node b = list.ElementAt(lowest[1]);
                Node inner = new Node(null, b, a, a.weight_ + b.weight_, 0);
                a.parent_ = inner;
                b.parent_ = inner;
                list.AddElement(inner);
                list.RemoveElementAt(list.IndexOfFast(b));
                list.RemoveElementAt(list.IndexOfFast(a));
            }
            return list.ElementAt(0);
        }

        /// <summary>
        /// The two lightest nodes: [0] the lightest, [1] the lightest of the rest; among equal
        /// weights the later index wins.
        /// </summary>
        private static int[] _getLowestNode(FastVector<Node> list)
        {
            int n = list.Size();
            int a = 0;
            for (int i = 1; i < n; i++)
            {
                if (list.ElementAt(i).weight_ <= list.ElementAt(a).weight_)
                {
                    a = i;
                }
            }
            int b = a == 0 ? 1 : 0;
            for (int i = b + 1; i < n; i++)
            {
                if (i != a && list.ElementAt(i).weight_ <= list.ElementAt(b).weight_)
                {
                    b = i;
                }
            }
            _getLowestNode_result[0] = a;
            _getLowestNode_result[1] = b;
            return _getLowestNode_result;
        }

        private static byte[] _writeAll(byte[] data, Node root)
        {
            _setBitBuffer(new byte[1024]);
            bitLimit_ = long.MaxValue;
            _writeNodeToBitBuffer(root);
            // Every byte value's path is noted once; writing it per input byte gives the same bits
            // as climbing from the leaf each time.
            for (int v = 0; v < 256; v++)
            {
                Node? leaf = nodeTbl_[v];
                if (leaf == null)
                {
                    continue;
                }
                int len = 0;
                for (Node node = leaf; node.parent_ != null; node = node.parent_)
                {
                    bits_[len++] = node.parent_.left_ == node ? (byte)0 : (byte)1;
                }
                byte[] code = codes_[v] ??= new byte[256];
                for (int i = 0; i < len; i++)
                {
                    code[i] = bits_[len - 1 - i];
                }
                codeLengths_[v] = len;
                Array.Copy(nullbits_, bits_, len);
            }
            foreach (byte b in data)
            {
                byte[] code = codes_[b];
                int len = codeLengths_[b];
                for (int i = 0; i < len; i++)
                {
                    _writeBit(code[i]);
                }
            }
            if (bitPoint_ > int.MaxValue)
            {
                throw new ArgumentException("圧縮結果が大きすぎます", nameof(data));
            }
            int bytes = (int)((bitPoint_ + 7) / 8);
            byte[] result = new byte[4 + bytes];
            BinaryPrimitives.WriteInt32BigEndian(result, (int)bitPoint_);
            Array.Copy(bitBuffer_, 0, result, 4, bytes);
            return result;
        }

        private static void _writeNodeToBitBuffer(Node node)
        {
            if (node.left_ != null)
            {
                _writeBit(0);
                _writeNodeToBitBuffer(node.left_);
            }
            else if (node.right_ == null)
            {
                _writeBit(1);
                _writeByte(node.value_);
            }
            if (node.right_ != null)
            {
                _writeBit(0);
                _writeNodeToBitBuffer(node.right_);
            }
        }

        private static byte[] _expand(byte[] data)
        {
            if (data.Length < 5)
            {
                throw new EOFException("圧縮データが短すぎます: " + data.Length + " バイト");
            }
            _setBitBuffer(data);
            int n = BinaryPrimitives.ReadInt32BigEndian(data);
            long limit = HEADER_BITS + (long)n;
            if (n < 0 || limit > (long)data.Length * 8)
            {
                throw new EOFException("圧縮データが途中で切れています: ビット数 " + n + ", データ " + data.Length + " バイト");
            }
            bitPoint_ = HEADER_BITS;
            bitLimit_ = limit;
            Node root = _readNodeFromBitBuffer(0);
            if (root.left_ == null)
            {
                // A bare leaf as the root would give bytes without reading any bit, never ending.
                throw new IOException("圧縮データの符号表が壊れています");
            }
            using ByteArrayOutputStream os = new ByteArrayOutputStream((int)Math.Min(int.MaxValue, Math.Max(16, (limit - bitPoint_) / 2)));
            while (bitPoint_ < limit)
            {
                Node node = root;
                while (node.left_ != null)
                {
                    node = _readBit() == 1 ? node.right_! : node.left_;
                }
                os.Write(node.value_);
            }
            return os.ToByteArray();
        }

        private static Node _readNodeFromBitBuffer(int depth)
        {
            if (depth > MAX_DEPTH)
            {
                throw new IOException("圧縮データの符号表が壊れています: 深さ " + depth);
            }
            Node node = new Node();
            if (_readBit() == 1)
            {
                node.value_ = _readByte();
                return node;
            }
            node.left_ = _readNodeFromBitBuffer(depth + 1);
            node.left_.parent_ = node;
            if (_readBit() == 1)
            {
                // Every inner node the coder makes has two children; one without a right child
                // would send a 1 bit of the codes nowhere.
                throw new IOException("圧縮データの符号表が壊れています: 右の枝がありません");
            }
            node.right_ = _readNodeFromBitBuffer(depth + 1);
            node.right_.parent_ = node;
            return node;
        }

        private static void _setBitBuffer(byte[] bytes)
        {
            bitBuffer_ = bytes;
            bitPoint_ = 0;
        }

        private static void _writeBit(int bit)
        {
            long index = bitPoint_ >> 3;
            if (index >= bitBuffer_.Length)
            {
                byte[] grown = new byte[bitBuffer_.Length * 2];
                Array.Copy(bitBuffer_, grown, bitBuffer_.Length);
                bitBuffer_ = grown;
            }
            if ((bit & 1) != 0)
            {
                bitBuffer_[index] |= (byte)(1 << (int)(bitPoint_ & 7));
            }
            bitPoint_++;
        }

        private static int _readBit()
        {
            if (bitPoint_ >= bitLimit_)
            {
                throw new EOFException("圧縮データが途中で切れています: " + (bitLimit_ - HEADER_BITS) + " ビットを越えて読もうとしました");
            }
            int bit = (bitBuffer_[bitPoint_ >> 3] >> (int)(bitPoint_ & 7)) & 1;
            bitPoint_++;
            return bit;
        }

        private static void _writeByte(int value)
        {
            for (int i = 0; i < 8; i++)
            {
                _writeBit(value >> i);
            }
        }

        private static int _readByte()
        {
            int value = 0;
            for (int i = 0; i < 8; i++)
            {
                value |= _readBit() << i;
            }
            return value;
        }
    }
}
