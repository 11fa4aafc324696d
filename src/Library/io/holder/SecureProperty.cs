using System;
using java.io;
using velmo.quarn.secure;

namespace velmo.quarn.util
{
    /// <summary>
    /// A property set of reference holders; same layout as <see cref="Property"/>. Copies
    /// share the int and long holders, and loading stores into those holders in place.
    /// </summary>
    public class SecureProperty : PropertySet<SecureProperty, SecureInt, SecureLong, SecureString>, IPropertyItems<SecureProperty, SecureInt, SecureLong, SecureString>
    {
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

        static SecureProperty IPropertyItems<SecureProperty, SecureInt, SecureLong, SecureString>.CopyOf(SecureProperty? set) => new SecureProperty(set);

        // The holders of a prepared list take the values in place.
        static void IPropertyItems<SecureProperty, SecureInt, SecureLong, SecureString>.ReadInts(InputStream stream, ref SecureInt[]? list, int size) =>
            _readList(stream, ref list, size, SecureInt.Array, static s => StreamUtil.ReadInt(s), static (l, i, v) => l[i].Set(v));

        static void IPropertyItems<SecureProperty, SecureInt, SecureLong, SecureString>.ReadLngs(InputStream stream, ref SecureLong[]? list, int size) =>
            _readList(stream, ref list, size, SecureLong.Array, static s => StreamUtil.ReadLong(s), static (l, i, v) => l[i].Set(v));

        static void IPropertyItems<SecureProperty, SecureInt, SecureLong, SecureString>.ReadStrs(InputStream stream, ref SecureString?[]? list, int size) =>
            _readList(stream, ref list, size, static s => _readText(s) is string text ? SecureString.ValueOf(text) : null);

        static void IPropertyItems<SecureProperty, SecureInt, SecureLong, SecureString>.WriteInt(OutputStream os, SecureInt value) => StreamUtil.WriteInt(os, value.Get());

        static void IPropertyItems<SecureProperty, SecureInt, SecureLong, SecureString>.WriteLng(OutputStream os, SecureLong value) => StreamUtil.WriteLong(os, value.Get());

        static void IPropertyItems<SecureProperty, SecureInt, SecureLong, SecureString>.WriteStr(OutputStream os, SecureString? value) => _writeText(os, value?.GetBytes());
    }
}
