/*
 * Holds five positional lists (nested sets, ints, longs, texts, byte blocks) and supplies the
 * element-specific half of their loading, saving and copying. The base classes own the lists and
 * the layout; the explicit interface members here read or write the plain values through
 * StreamUtil. Copying goes through the SetData overloads, so a copy shares no list with its
 * source. Loading works on the lists already present, so what a set holds beforehand affects the
 * result.
 */
using System;
using java.io;
using java.lang;
using velmo.quarn.secure;

namespace velmo.quarn.util
{
    /// <summary>A property set of plain values.</summary>
    public class Property : PropertySet<Property, int, long, string>, IPropertyItems<Property, int, long, string>
    {
        public Property()
        {
        }

        public Property(Property? property)
        {
            // A null source leaves all five lists null, so the result is an empty set; CopyOf
            // relies on this.
            if (property == null)
            {
                return;
            }
            SetData(property.ints);
            SetData(property.lngs);
            SetData(property.strs);
            // Throws when a byte block is null, unlike a null text, which is copied as it is.
            SetData(property.bins);
            SetData(property.pros);
        }

        public Property(Property?[]? pros, int[]? ints, long[]? lngs, string?[]? strs, byte[][]? bins)
        {
            SetData(ints);
            SetData(lngs);
            SetData(strs);
            SetData(bins);
            SetData(pros);
        }

        public void SetData(int[]? data) => ints = data == null ? null : (int[])data.Clone();

        public void SetData(long[]? data) => lngs = data == null ? null : (long[])data.Clone();

        public void SetData(string?[]? data) => strs = data == null ? null : (string?[])data.Clone();

        /// <summary>
        /// Nested sets are mutable, so each is rebuilt through the copy constructor, recursively;
        /// cloning the array alone would share them.
        /// </summary>
        public void SetData(Property?[]? data) => pros = HolderArrays.Map(data, static p => new Property(p));

        public override Property ToProperty() => new Property(this);

        static Property IPropertyItems<Property, int, long, string>.CopyOf(Property? set) => new Property(set);

        /// <summary>
        /// With two ints prepared and three stored, the third is read and dropped; with one stored,
        /// the second keeps its value.
        /// </summary>
        static void IPropertyItems<Property, int, long, string>.ReadInts(InputStream stream, ref int[]? list, int size) =>
            _readList(stream, ref list, size, static s => StreamUtil.ReadInt(s));

        static void IPropertyItems<Property, int, long, string>.ReadLngs(InputStream stream, ref long[]? list, int size) =>
            _readList(stream, ref list, size, static s => StreamUtil.ReadLong(s));

        static void IPropertyItems<Property, int, long, string>.ReadStrs(InputStream stream, ref string?[]? list, int size) =>
            _readList(stream, ref list, size, static s => _readText(s));

        static void IPropertyItems<Property, int, long, string>.WriteInt(OutputStream os, int value) => StreamUtil.WriteInt(os, value);

        static void IPropertyItems<Property, int, long, string>.WriteLng(OutputStream os, long value) => StreamUtil.WriteLong(os, value);

        static void IPropertyItems<Property, int, long, string>.WriteStr(OutputStream os, string? value) =>
            _writeText(os, value == null ? null : StringEx.GetBytes(value));

        /// <summary>The old layout: loading stops quietly when the data ends before the announced entries.</summary>
        public void Load_iOS_OLD(byte[] data) => _load(data, true);

        /// <summary>
        /// The end check runs only before each entry, so data cut off inside an entry is not
        /// covered by it. The caller's stream stays open.
        /// </summary>
        public void Load_iOS_OLD(InputStream stream) => _load(stream, true);

        protected void Read_iOS_OLD(InputStream stream, int type, int size, byte[]? ids) => Read(stream, type, size, ids);
    }
}
