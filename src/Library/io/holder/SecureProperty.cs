using System;
using java.io;
using velmo.quarn.secure;

namespace velmo.quarn.util
{
    /// <summary>
    /// A property set of reference holders; same layout as <see cref="Property"/>. Copies
    /// share the int and long holders, and loading stores into those holders in place.
    /// </summary>
    public class SecureProperty : PropertyBase
    {
        public SecureProperty?[]? pros;
        public SecureInt[]? ints;
        public SecureLong[]? lngs;
        public SecureString?[]? strs;

        public SecureProperty()
        {
        }

        public SecureProperty(SecureProperty? property)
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

        public SecureProperty(SecureProperty?[]? pros, int[]? ints, long[]? lngs, string?[]? strs, byte[][]? bins)
        {
            SetData(ints);
            SetData(lngs);
            SetData(strs);
            SetData(bins);
            SetData(pros);
        }

        public SecureProperty(SecureProperty?[]? pros, SecureInt[]? ints, SecureLong[]? lngs, SecureString?[]? strs, byte[][]? bins)
        {
            SetData(ints);
            SetData(lngs);
            SetData(strs);
            SetData(bins);
            SetData(pros);
        }

        public void SetData(int[]? data)
        {
            ints = data == null ? null : Array.ConvertAll(data, v => new SecureInt(v));
        }

        public void SetData(long[]? data)
        {
            lngs = data == null ? null : Array.ConvertAll(data, v => new SecureLong(v));
        }

        public void SetData(string?[]? data)
        {
            strs = data == null ? null : Array.ConvertAll(data, SecureString.ValueOf);
        }

        /// <summary>The holder references are copied: both arrays share the holders.</summary>
        public void SetData(SecureInt[]? data) => ints = data == null ? null : (SecureInt[])data.Clone();

        public void SetData(SecureLong[]? data) => lngs = data == null ? null : (SecureLong[])data.Clone();

        /// <summary>Every text holder is copied.</summary>
        public void SetData(SecureString?[]? data)
        {
            if (data == null)
            {
                strs = null;
                return;
            }
            SecureString?[] copy = new SecureString?[data.Length];
            SecureString.Arraycopy(data, 0, copy, 0, data.Length);
            strs = copy;
        }

        public void SetData(SecureProperty?[]? data) => pros = HolderArrays.Map(data, static p => new SecureProperty(p));

        /// <summary>The set as plain values; a missing holder or text is an error, a missing nested set stays missing.</summary>
        public Property Get()
        {
            Property p = new Property();
            p.ints = ints == null ? null : Array.ConvertAll(ints, h => h.Get());
            p.lngs = lngs == null ? null : Array.ConvertAll(lngs, h => h.Get());
            p.strs = strs == null ? null : Array.ConvertAll(strs, h => (string?)(h ?? throw new NullReferenceException("SecureProperty : missing text")).Get());
            p.bins = bins == null ? null : (byte[]?[])bins.Clone();
            p.pros = HolderArrays.Map(pros, static s => s?.Get());
            return p;
        }

        public override Property ToProperty() => Get();

        public override byte[] ToByteArray() => _toBytes();

        protected override int _listLength(int type) => _listLength(type, pros, ints, lngs, strs);

        protected override void _readItems(InputStream stream, int type, int size)
        {
            switch (type)
            {
                case TYPE_PRO:
                    _readSets(stream, ref pros, size, static p => new SecureProperty(p));
                    break;
                case TYPE_INT:
                    _readList(stream, ref ints, size, SecureInt.Array, static s => StreamUtil.ReadInt(s), static (list, i, v) => list[i].Set(v));
                    break;
                case TYPE_LNG:
                    _readList(stream, ref lngs, size, SecureLong.Array, static s => StreamUtil.ReadLong(s), static (list, i, v) => list[i].Set(v));
                    break;
                case TYPE_STR:
                    _readList(stream, ref strs, size, static s => _readText(s) is string text ? SecureString.ValueOf(text) : null);
                    break;
            }
        }

        protected override void _writeItems(OutputStream os, int type)
        {
            switch (type)
            {
                case TYPE_PRO:
                    _writeList(os, pros, static (o, p) => _writeText(o, (p ?? throw new NullReferenceException("SecureProperty : missing nested set")).ToByteArray()));
                    break;
                case TYPE_INT:
                    _writeList(os, ints, static (o, v) => StreamUtil.WriteInt(o, v.Get()));
                    break;
                case TYPE_LNG:
                    _writeList(os, lngs, static (o, v) => StreamUtil.WriteLong(o, v.Get()));
                    break;
                case TYPE_STR:
                    _writeList(os, strs, static (o, v) => _writeText(o, v?.GetBytes()));
                    break;
            }
        }
    }
}
