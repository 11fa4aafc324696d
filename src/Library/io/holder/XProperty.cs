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

        public void SetData(XProperty?[]? data)
        {
            if (data == null)
            {
                pros = null;
                return;
            }
            XProperty?[] copy = new XProperty?[data.Length];
            for (int i = 0; i < data.Length; i++)
            {
                copy[i] = new XProperty(data[i]);
            }
            pros = copy;
        }

        public void SetData(Property?[]? data)
        {
            if (data == null)
            {
                pros = null;
                return;
            }
            XProperty?[] copy = new XProperty?[data.Length];
            for (int i = 0; i < data.Length; i++)
            {
                copy[i] = new XProperty(data[i]);
            }
            pros = copy;
        }

        /// <summary>The set as plain values; byte blocks are the same arrays, missing entries stay missing.</summary>
        public Property Get()
        {
            Property p = new Property();
            p.ints = XInt.ToArray(ints);
            p.lngs = XLong.ToArray(lngs);
            p.strs = XString.ToArray(strs);
            p.bins = bins == null ? null : (byte[]?[])bins.Clone();
            if (pros != null)
            {
                p.pros = new Property?[pros.Length];
                for (int i = 0; i < pros.Length; i++)
                {
                    p.pros[i] = pros[i]?.Get();
                }
            }
            return p;
        }

        public override Property ToProperty() => Get();

        public static implicit operator Property?(XProperty? x) => x?.Get();

        public static implicit operator XProperty?(Property? p) => p == null ? null : new XProperty(p);

        public override byte[] ToByteArray() => _toBytes();

        protected override int _listLength(int type) => type switch
        {
            TYPE_PRO => pros?.Length ?? 0,
            TYPE_INT => ints?.Length ?? 0,
            TYPE_LNG => lngs?.Length ?? 0,
            TYPE_STR => strs?.Length ?? 0,
            _ => 0,
        };

        protected override void _readItems(InputStream stream, int type, int size)
        {
            switch (type)
            {
                case TYPE_PRO:
                    {
                        XProperty?[] list = pros ??= _newList<XProperty?>(stream, size);
                        for (int i = 0; i < size; i++)
                        {
                            byte[]? block = StreamUtil.Read(stream, true);
                            XProperty target = i < list.Length ? new XProperty(list[i]) : new XProperty();
                            target.Load(block!);
                            if (i < list.Length)
                            {
                                list[i] = target;
                            }
                        }
                        break;
                    }
                case TYPE_INT:
                    _readList(stream, ref ints, size, static s => new XInt(StreamUtil.ReadInt(s)));
                    break;
                case TYPE_LNG:
                    _readList(stream, ref lngs, size, static s => new XLong(StreamUtil.ReadLong(s)));
                    break;
                case TYPE_STR:
                    _readList(stream, ref strs, size, static s => _text(StreamUtil.Read(s, true)) is string t ? new XString(t) : null);
                    break;
            }
        }

        protected override void _writeItems(OutputStream os, int type)
        {
            switch (type)
            {
                case TYPE_PRO when pros != null:
                    foreach (XProperty? p in pros)
                    {
                        _writeText(os, (p ?? throw new NullReferenceException("XProperty : missing nested set")).ToByteArray());
                    }
                    break;
                case TYPE_INT when ints != null:
                    foreach (XInt v in ints)
                    {
                        StreamUtil.WriteInt(os, v.Value);
                    }
                    break;
                case TYPE_LNG when lngs != null:
                    foreach (XLong v in lngs)
                    {
                        StreamUtil.WriteLong(os, v.Value);
                    }
                    break;
                case TYPE_STR when strs != null:
                    foreach (XString? v in strs)
                    {
                        _writeText(os, (v ?? throw new NullReferenceException("XProperty : missing text")).GetBytes());
                    }
                    break;
            }
        }

        /// <summary>The old layout: loading stops quietly when the data ends before the announced entries.</summary>
        public void Load_iOS_OLD(byte[] data)
        {
            ArgumentNullException.ThrowIfNull(data);
            ByteArrayInputStream stream = new ByteArrayInputStream(data);
            try
            {
                Load_iOS_OLD(stream);
            }
            finally
            {
                stream.Close();
            }
        }

        public void Load_iOS_OLD(InputStream stream) => _load(stream, true);

        protected void Read_iOS_OLD(InputStream stream, int type, int size, byte[]? ids) => Read(stream, type, size, ids);
    }
}
