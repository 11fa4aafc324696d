using System;
using java.io;

namespace velmo.quarn.util
{
    /// <summary>
    /// How one kind of property set holds its items: how a nested set is copied, how its ints, longs and texts
    /// are read into its lists and how each is written. <see cref="PropertySet{TSelf, TInt, TLong, TStr}"/>
    /// lays them out.
    /// </summary>
    public interface IPropertyItems<TSelf, TInt, TLong, TStr>
        where TSelf : PropertyBase
        where TStr : class
    {
        /// <summary>A copy of a nested set; none gives an empty set.</summary>
        static abstract TSelf CopyOf(TSelf? set);

        static abstract void ReadInts(InputStream stream, ref TInt[]? list, int size);

        static abstract void ReadLngs(InputStream stream, ref TLong[]? list, int size);

        static abstract void ReadStrs(InputStream stream, ref TStr?[]? list, int size);

        static abstract void WriteInt(OutputStream os, TInt value);

        static abstract void WriteLng(OutputStream os, TLong value);

        static abstract void WriteStr(OutputStream os, TStr? value);
    }

    /// <summary>
    /// A property set of nested sets of its own kind and lists of ints, longs and texts held as
    /// <typeparamref name="TInt"/>, <typeparamref name="TLong"/> and <typeparamref name="TStr"/>: the plain set
    /// and the two holder sets lay their lists out alike, and differ only in how an item is held.
    /// </summary>
    public abstract class PropertySet<TSelf, TInt, TLong, TStr> : PropertyBase
        where TSelf : PropertySet<TSelf, TInt, TLong, TStr>, IPropertyItems<TSelf, TInt, TLong, TStr>, new()
        where TStr : class
    {
        public TSelf?[]? pros;
        public TInt[]? ints;
        public TLong[]? lngs;
        public TStr?[]? strs;

        public override byte[] ToByteArray() => _toBytes();

        protected override int _listLength(int type) => _listLength(type, pros, ints, lngs, strs);

        protected override void _readItems(InputStream stream, int type, int size)
        {
            switch (type)
            {
                case TYPE_PRO:
                    _readSets(stream, ref pros, size, static p => TSelf.CopyOf(p));
                    break;
                case TYPE_INT:
                    TSelf.ReadInts(stream, ref ints, size);
                    break;
                case TYPE_LNG:
                    TSelf.ReadLngs(stream, ref lngs, size);
                    break;
                case TYPE_STR:
                    TSelf.ReadStrs(stream, ref strs, size);
                    break;
            }
        }

        protected override void _writeItems(OutputStream os, int type)
        {
            switch (type)
            {
                case TYPE_PRO:
                    _writeList(os, pros, static (o, p) => _writeText(o, (p ?? throw new NullReferenceException(typeof(TSelf).Name + " : missing nested set")).ToByteArray()));
                    break;
                case TYPE_INT:
                    _writeList(os, ints, static (o, v) => TSelf.WriteInt(o, v));
                    break;
                case TYPE_LNG:
                    _writeList(os, lngs, static (o, v) => TSelf.WriteLng(o, v));
                    break;
                case TYPE_STR:
                    _writeList(os, strs, static (o, v) => TSelf.WriteStr(o, v));
                    break;
            }
        }
    }
}
