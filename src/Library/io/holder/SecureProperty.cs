using System;
using java.io;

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

        public void SetData(SecureProperty?[]? data)
        {
            if (data == null)
            {
                pros = null;
                return;
            }
            SecureProperty?[] copy = new SecureProperty?[data.Length];
            for (int i = 0; i < data.Length; i++)
            {
                copy[i] = new SecureProperty(data[i]);
            }
            pros = copy;
        }

        /// <summary>The set as plain values; a missing holder or text is an error, a missing nested set stays missing.</summary>
        public Property Get()
        {
            Property p = new Property();
            p.ints = ints == null ? null : Array.ConvertAll(ints, h => h.Get());
            p.lngs = lngs == null ? null : Array.ConvertAll(lngs, h => h.Get());
            p.strs = strs == null ? null : Array.ConvertAll(strs, h => (string?)(h ?? throw new NullReferenceException("SecureProperty : missing text")).Get());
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
                        SecureProperty?[] list = pros ??= _newList<SecureProperty?>(stream, size);
                        for (int i = 0; i < size; i++)
                        {
                            byte[]? block = StreamUtil.Read(stream, true);
                            SecureProperty target = i < list.Length ? new SecureProperty(list[i]) : new SecureProperty();
                            target.Load(block!);
                            if (i < list.Length)
                            {
                                list[i] = target;
                            }
                        }
                        break;
                    }
                case TYPE_INT:
                    {
                        if (ints == null)
                        {
                            _checkCount(stream, size);
                            ints = SecureInt.Array(size);
                        }
                        for (int i = 0; i < size; i++)
                        {
                            int v = StreamUtil.ReadInt(stream);
                            if (i < ints.Length)
                            {
                                ints[i].Set(v);
                            }
                        }
                        break;
                    }
                case TYPE_LNG:
                    {
                        if (lngs == null)
                        {
                            _checkCount(stream, size);
                            lngs = SecureLong.Array(size);
                        }
                        for (int i = 0; i < size; i++)
                        {
                            long v = StreamUtil.ReadLong(stream);
                            if (i < lngs.Length)
                            {
                                lngs[i].Set(v);
                            }
                        }
                        break;
                    }
                case TYPE_STR:
                    _readList(stream, ref strs, size, static s => SecureString.ValueOf(_text(StreamUtil.Read(s, true))));
                    break;
            }
        }

        protected override void _writeItems(OutputStream os, int type)
        {
            switch (type)
            {
                case TYPE_PRO when pros != null:
                    foreach (SecureProperty? p in pros)
                    {
                        _writeText(os, (p ?? throw new NullReferenceException("SecureProperty : missing nested set")).ToByteArray());
                    }
                    break;
                case TYPE_INT when ints != null:
                    foreach (SecureInt v in ints)
                    {
                        StreamUtil.WriteInt(os, v.Get());
                    }
                    break;
                case TYPE_LNG when lngs != null:
                    foreach (SecureLong v in lngs)
                    {
                        StreamUtil.WriteLong(os, v.Get());
                    }
                    break;
                case TYPE_STR when strs != null:
                    foreach (SecureString? v in strs)
                    {
                        _writeText(os, (v ?? throw new NullReferenceException("SecureProperty : missing text")).GetBytes());
                    }
                    break;
            }
        }
    }
}
