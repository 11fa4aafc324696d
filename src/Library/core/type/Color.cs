/*
 * Keeps a colour in one int and reads or replaces its channels by shifting and masking.
 * Constructors and Set clamp channels to 0..255, while the channel setters keep the low 8 bits.
 * Implicit conversions let packed int and uint values stand for colours, and the stream form is
 * that same int.
 */
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.type
{
    /// <summary>A packed ARGB colour (alpha in the top byte). Zero-filled, it is transparent black.</summary>
    public struct Color : ISerializable
    {
        private int color_;

        public Color(int argb)
        {
            color_ = argb;
        }

        public Color(uint argb)
        {
            // Opaque colours such as 0xFFFF0000 are uint literals beyond int's range; unchecked
            // keeps their bits and gives a negative int.
            color_ = unchecked((int)argb);
        }

        public Color(int r, int g, int b) : this(r, g, b, 255)
        {
        }

        public Color(int r, int g, int b, int a)
        {
            color_ = _pack(r, g, b, a);
        }

        private static int _clamp(int c) => c <= 0 ? 0 : (c >= 255 ? 255 : c);

        /// <summary>
        /// Clamping stops a channel spilling into its neighbour: a blue of 256 would otherwise set
        /// green's lowest bit. (255, 128, 0, 255) packs to 0xFFFF8000.
        /// </summary>
        private static int _pack(int r, int g, int b, int a) => (_clamp(a) << 24) | (_clamp(r) << 16) | (_clamp(g) << 8) | _clamp(b);

        /// <summary>
        /// The shift copies the sign bit down, so the mask is needed: alpha 255 shifts to -1, and
        /// the mask makes it 255.
        /// </summary>
        private readonly int _byte(int shift) => (color_ >> shift) & 0xFF;

        /// <summary>
        /// Clears one byte, then fills it: G = 0x40 turns 0xFFFF8000 into 0xFFFF4000. A value of
        /// 256 is stored as 0, where the constructor would store 255.
        /// </summary>
        private void _setByte(int shift, int v) => color_ = (color_ & ~(0xFF << shift)) | ((v & 0xFF) << shift);

        public int A
        {
            readonly get => _byte(24);
            set => _setByte(24, value);
        }

        public int R
        {
            readonly get => _byte(16);
            set => _setByte(16, value);
        }

        public int G
        {
            readonly get => _byte(8);
            set => _setByte(8, value);
        }

        public int B
        {
            readonly get => _byte(0);
            set => _setByte(0, value);
        }

        /// <summary>
        /// Also resets alpha to 255, dropping any earlier transparency.
        /// </summary>
        public void Set(int r, int g, int b) => color_ = _pack(r, g, b, 255);

        public void Set(int r, int g, int b, int a) => color_ = _pack(r, g, b, a);

        public readonly int GetArgb() => color_;

        public override readonly string ToString() => "ARGB(" + A + "," + R + "," + G + "," + B + ")";

        /// <summary>
        /// Four bytes, alpha first.
        /// </summary>
        public readonly void Serialize(OutputStream stream) => StreamPrimitives.WriteInt(stream, color_);

        public void Deserialize(InputStream stream) => color_ = StreamPrimitives.ReadInt(stream);

        /// <summary>
        /// The int is taken as packed ARGB, so 255 gives blue with alpha 0.
        /// </summary>
        public static implicit operator Color(int argb) => new Color(argb);

        public static implicit operator Color(uint argb) => new Color(argb);

        /// <summary>
        /// Also what makes == work between two colours: they are compared as ints.
        /// </summary>
        public static implicit operator int(Color c) => c.color_;
    }
}
