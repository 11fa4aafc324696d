using System;

namespace velmo.quarn.attribute
{
    /// <summary>The width in bytes a value is stored with (1, 2, 8, else 4) and the width of an array's length.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
    public sealed class BytesAttribute : Attribute
    {
        public BytesAttribute(int size, int arrayLengthBytes)
        {
            this.size = size is 1 or 2 or 8 ? size : 4;
            this.arrayLengthBytes = arrayLengthBytes;
        }

        public int size { get; set; }

        public int arrayLengthBytes { get; set; }
    }
}
