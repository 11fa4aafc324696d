using System;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.secure
{
    /// <summary>A property set whose numbers and texts sit in the value holders; same layout as <see cref="Property"/>.</summary>
    public class XProperty : PropertyBase
    {
        public XProperty?[]? pros;
        public XInt[]? ints;
        public XLong[]? lngs;
        public XString?[]? strs;

        public XProperty()
        {
        }

        public XProperty(XProperty? property)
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

        public void SetData(XLong[]? data) => lngs = XLong.ToArray(XLong.ToArray(data));

        /// <summary>Text holders are immutable and shared.</summary>
        public void SetData(XString?[]? data) => strs = data == null ? null : (XString?[])data.Clone();

        public void SetData(XProperty?[]? data) => pros = HolderArrays.Map(data, static p => new XProperty(p));

        public void SetData(Property?[]? data) => pros = HolderArrays.Map(data, static p => new XProperty(p));

        /// <summary>The set as plain values; byte blocks are the same arrays, missing entries stay missing.</summary>
        public Property Get()
        {
            Property p = new Property();
            p.ints = XInt.ToArray(ints);
            p.lngs = XLong.ToArray(lngs);
            p.strs = XString.ToArray(strs);
            p.bins = bins == null ? null : (byte[]?[])bins.Clone();
            p.pros = HolderArrays.Map(pros, static s => s?.Get());
            return p;
        }

        public override Property ToProperty() => Get();

        public static implicit operator Property?(XProperty? x) => x?.Get();

        public static implicit operator XProperty?(Property? p) => p == null ? null : new XProperty(p);

        public override byte[] ToByteArray() => _toBytes();

        protected override int _listLength(int type) => _listLength(type, pros, ints, lngs, strs);

        protected override void _readItems(InputStream stream, int type, int size)
        {
            switch (type)
            {
                case TYPE_PRO:
                    _readSets(stream, ref pros, size, static p => new XProperty(p));
                    break;
                case TYPE_INT:
                    _readList(stream, ref ints, size, static s => new XInt(StreamUtil.ReadInt(s)));
                    break;
                case TYPE_LNG:
                    _readList(stream, ref lngs, size, static s => new XLong(StreamUtil.ReadLong(s)));
                    break;
                case TYPE_STR:
                    _readList(stream, ref strs, size, static s => _readText(s) is string text ? new XString(text) : null);
                    break;
            }
        }

        protected override void _writeItems(OutputStream os, int type)
        {
            switch (type)
            {
                case TYPE_PRO:
                    _writeList(os, pros, static (o, p) => _writeText(o, (p ?? throw new NullReferenceException("XProperty : missing nested set")).ToByteArray()));
                    break;
                case TYPE_INT:
                    _writeList(os, ints, static (o, v) => StreamUtil.WriteInt(o, v.Value));
                    break;
                case TYPE_LNG:
                    _writeList(os, lngs, static (o, v) => StreamUtil.WriteLong(o, v.Value));
                    break;
                case TYPE_STR:
                    _writeList(os, strs, static (o, v) => _writeText(o, v?.GetBytes()));
                    break;
            }
        }

        /// <summary>The old layout: loading stops quietly when the data ends before the announced entries.</summary>
        public void Load_iOS_OLD(byte[] data) => _load(data, true);

        public void Load_iOS_OLD(InputStream stream) => _load(stream, true);

        protected void Read_iOS_OLD(InputStream stream, int type, int size, byte[]? ids) => Read(stream, type, size, ids);
    }
}
