using System;
using java.io;
using java.lang;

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

        public void SetData(Property?[]? data)
        {
            if (data == null)
            {
                pros = null;
                return;
            }
            Property?[] copy = new Property?[data.Length];
            for (int i = 0; i < data.Length; i++)
            {
                copy[i] = new Property(data[i]);
            }
            pros = copy;
        }

        public override byte[] ToByteArray() => _toBytes();

        public override Property ToProperty() => new Property(this);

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
                        Property?[] list = pros ??= _newList<Property?>(stream, size);
                        for (int i = 0; i < size; i++)
                        {
                            byte[]? block = StreamUtil.Read(stream, true);
                            Property target = i < list.Length ? new Property(list[i]) : new Property();
                            target.Load(block!);
                            if (i < list.Length)
                            {
                                list[i] = target;
                            }
                        }
                        break;
                    }
                case TYPE_INT:
                    _readList(stream, ref ints, size, static s => StreamUtil.ReadInt(s));
                    break;
                case TYPE_LNG:
                    _readList(stream, ref lngs, size, static s => StreamUtil.ReadLong(s));
                    break;
                case TYPE_STR:
                    _readList(stream, ref strs, size, static s => _text(StreamUtil.Read(s, true)));
                    break;
            }
        }

        protected override void _writeItems(OutputStream os, int type)
        {
            switch (type)
            {
                case TYPE_PRO when pros != null:
                    foreach (Property? p in pros)
                    {
                        _writeText(os, (p ?? throw new NullReferenceException("Property : missing nested set")).ToByteArray());
                    }
                    break;
                case TYPE_INT when ints != null:
                    foreach (int v in ints)
                    {
                        StreamUtil.WriteInt(os, v);
                    }
                    break;
                case TYPE_LNG when lngs != null:
                    foreach (long v in lngs)
                    {
                        StreamUtil.WriteLong(os, v);
                    }
                    break;
                case TYPE_STR when strs != null:
                    foreach (string? v in strs)
                    {
                        _writeText(os, StringEx.GetBytes(v ?? throw new NullReferenceException("Property : missing text")));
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
