/*
 * Holds one set of ints, longs, texts, byte blocks and nested sets, and converts it to and from
 * the plain Property form. Constructors hand each array to SetData, whose overload follows the
 * element type: plain values are wrapped in holders, holder arrays are copied. Nested sets run
 * through the same constructors again, so a tree is converted level by level, and Get walks it
 * back the same way. The explicit interface members supply the copying, reading and writing that
 * depend on the holder classes.
 */
using System;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.secure
{
    /// <summary>A property set whose numbers and texts sit in the value holders; same layout as <see cref="Property"/>.</summary>
    public class XProperty : PropertySet<XProperty, XInt, XLong, XString>, IPropertyItems<XProperty, XInt, XLong, XString>
    {
        public XProperty()
        {
        }

        public XProperty(XProperty? property)
        {
            // Null leaves the new set empty. Otherwise numbers get holders of their own, while
            // text holders are shared with the source.
            if (property == null)
            {
                return;
            }
            SetData(property.ints);
            SetData(property.lngs);
            SetData(property.strs);
            SetData(property.bins);
            SetData(property.pros);
        }

        /// <summary>Converts a plain set; none gives an empty set.</summary>
        public XProperty(Property? property)
        {
            if (property == null)
            {
                return;
            }
            SetData(property.ints);
            SetData(property.lngs);
            SetData(property.strs);
            SetData(property.bins);
            SetData(property.pros);
        }

        public XProperty(Property?[]? pros, int[]? ints, long[]? lngs, string?[]? strs, byte[][]? bins)
        {
            SetData(ints);
            SetData(lngs);
            SetData(strs);
            SetData(bins);
            SetData(pros);
        }

        public XProperty(XProperty?[]? pros, XInt[]? ints, XLong[]? lngs, XString?[]? strs, byte[][]? bins)
        {
            SetData(ints);
            SetData(lngs);
            SetData(strs);
            SetData(bins);
            SetData(pros);
        }

        public void SetData(int[]? data) => ints = XInt.ToArray(data);

        public void SetData(long[]? data) => lngs = XLong.ToArray(data);

        public void SetData(string?[]? data) => strs = XString.ToArray(data);

        /// <summary>The values are copied into holders of this set's own.</summary>
        public void SetData(XInt[]? data) => ints = XInt.ToArray(XInt.ToArray(data));

        /// <summary>
        /// The inner call unwraps to plain longs and the outer one wraps them again, so {7} becomes
        /// a new array with a new holder of 7.
        /// </summary>
        public void SetData(XLong[]? data) => lngs = XLong.ToArray(XLong.ToArray(data));

        /// <summary>Text holders are immutable and shared.</summary>
        public void SetData(XString?[]? data) => strs = data == null ? null : (XString?[])data.Clone();

        /// <summary>
        /// The constructor copies each nested set in turn; a null entry passed to it yields an
        /// empty set, not null.
        /// </summary>
        public void SetData(XProperty?[]? data) => pros = HolderArrays.Map(data, static p => new XProperty(p));

        public void SetData(Property?[]? data) => pros = HolderArrays.Map(data, static p => new XProperty(p));

        /// <summary>The set as plain values; byte blocks are the same arrays, missing entries stay missing.</summary>
        public Property Get()
        {
            Property p = new Property();
            p.ints = XInt.ToArray(ints);
            p.lngs = XLong.ToArray(lngs);
            p.strs = XString.ToArray(strs);
            // Only the outer array is cloned: replacing an entry in the result leaves this set
            // alone, but changing a byte inside a block shows in both.
            p.bins = bins == null ? null : (byte[]?[])bins.Clone();
            p.pros = HolderArrays.Map(pros, static s => s?.Get());
            return p;
        }

        public override Property ToProperty() => Get();

        /// <summary>
        /// Null converts to null here, whereas the constructors turn null into an empty set.
        /// </summary>
        public static implicit operator Property?(XProperty? x) => x?.Get();

        public static implicit operator XProperty?(Property? p) => p == null ? null : new XProperty(p);

        static XProperty IPropertyItems<XProperty, XInt, XLong, XString>.CopyOf(XProperty? set) => new XProperty(set);

        /// <summary>
        /// The lambda reads one element from the stream; the list goes in by reference, so
        /// _readList can replace the array itself.
        /// </summary>
        static void IPropertyItems<XProperty, XInt, XLong, XString>.ReadInts(InputStream stream, ref XInt[]? list, int size) =>
            _readList(stream, ref list, size, static s => new XInt(StreamUtil.ReadInt(s)));

        static void IPropertyItems<XProperty, XInt, XLong, XString>.ReadLngs(InputStream stream, ref XLong[]? list, int size) =>
            _readList(stream, ref list, size, static s => new XLong(StreamUtil.ReadLong(s)));

        /// <summary>
        /// A text read as null becomes a null entry rather than a holder around null; WriteStr
        /// mirrors this by passing null bytes for a null entry.
        /// </summary>
        static void IPropertyItems<XProperty, XInt, XLong, XString>.ReadStrs(InputStream stream, ref XString?[]? list, int size) =>
            _readList(stream, ref list, size, static s => _readText(s) is string text ? new XString(text) : null);

        static void IPropertyItems<XProperty, XInt, XLong, XString>.WriteInt(OutputStream os, XInt value) => StreamUtil.WriteInt(os, value.Value);

        static void IPropertyItems<XProperty, XInt, XLong, XString>.WriteLng(OutputStream os, XLong value) => StreamUtil.WriteLong(os, value.Value);

        static void IPropertyItems<XProperty, XInt, XLong, XString>.WriteStr(OutputStream os, XString? value) => _writeText(os, value?.GetBytes());

        /// <summary>The old layout: loading stops quietly when the data ends before the announced entries.</summary>
        public void Load_iOS_OLD(byte[] data) => _load(data, true);

        public void Load_iOS_OLD(InputStream stream) => _load(stream, true);

        protected void Read_iOS_OLD(InputStream stream, int type, int size, byte[]? ids) => Read(stream, type, size, ids);
    }
}
