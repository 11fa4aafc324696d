using System;
using java.io;
using java.lang;
using velmo.quarn.secure;

namespace velmo.quarn.util
{
    /// <summary>A property set of plain values.</summary>
    public class Property : PropertyBase
    {
        public Property?[]? pros;
        public int[]? ints;
        public long[]? lngs;
        public string?[]? strs;

        public Property()
        {
        }

        public Property(Property? property)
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

        public void SetData(Property?[]? data) => pros = HolderArrays.Map(data, static p => new Property(p));

        public override byte[] ToByteArray() => _toBytes();

        public override Property ToProperty() => new Property(this);

        protected override int _listLength(int type) => _listLength(type, pros, ints, lngs, strs);

        protected override void _readItems(InputStream stream, int type, int size)
        {
            switch (type)
            {
                case TYPE_PRO:
                    _readSets(stream, ref pros, size, static p => new Property(p));
                    break;
                case TYPE_INT:
                    _readList(stream, ref ints, size, static s => StreamUtil.ReadInt(s));
                    break;
                case TYPE_LNG:
                    _readList(stream, ref lngs, size, static s => StreamUtil.ReadLong(s));
                    break;
                case TYPE_STR:
                    _readList(stream, ref strs, size, static s => _readText(s));
                    break;
            }
        }

        protected override void _writeItems(OutputStream os, int type)
        {
            switch (type)
            {
                case TYPE_PRO:
                    _writeList(os, pros, static (o, p) => _writeText(o, (p ?? throw new NullReferenceException("Property : missing nested set")).ToByteArray()));
                    break;
                case TYPE_INT:
                    _writeList(os, ints, static (o, v) => StreamUtil.WriteInt(o, v));
                    break;
                case TYPE_LNG:
                    _writeList(os, lngs, static (o, v) => StreamUtil.WriteLong(o, v));
                    break;
                case TYPE_STR:
                    _writeList(os, strs, static (o, v) => _writeText(o, v == null ? null : StringEx.GetBytes(v)));
                    break;
            }
        }

        /// <summary>The old layout: loading stops quietly when the data ends before the announced entries.</summary>
        public void Load_iOS_OLD(byte[] data) => _load(data, true);

        public void Load_iOS_OLD(InputStream stream) => _load(stream, true);

        protected void Read_iOS_OLD(InputStream stream, int type, int size, byte[]? ids) => Read(stream, type, size, ids);
    }
}
