using System;
using System.Globalization;
using System.Text;
using java.lang;

namespace velmo.quarn.util
{
    /// <summary>
    /// A holder of an immutable text with the library's compact string operations. Every
    /// operation that yields a text gives a new holder; only the library replaces the text
    /// of an existing one. Equal only to another SecureString of the same text.
    /// </summary>
    public class SecureString : SecureNumber
    {
        private char[] value_ = System.Array.Empty<char>();
        private int hashCode_;

        public SecureString()
        {
        }

        public SecureString(string value)
        {
            Set(value);
        }

        public SecureString(char[]? value)
        {
            _set(value == null ? "" : new string(value));
        }

        public SecureString(char[] value, int offset, int count)
        {
            _set(new string(value, offset, count));
        }

        public SecureString(byte[] bytes)
        {
            _set(JString.New(bytes));
        }

        public SecureString(byte[] bytes, int offset, int count)
        {
            _set(JString.New(bytes, offset, count));
        }

        public SecureString(byte[] bytes, string enc)
        {
            _set(JString.New(bytes, enc));
        }

        public SecureString(byte[] bytes, int offset, int count, string enc)
        {
            _set(JString.New(bytes, offset, count, enc));
        }

        public SecureString(StringBuilder buffer)
        {
            _set(buffer.ToString());
        }

        public SecureString(SecureString src)
        {
            _set(src.Get());
        }

        private void _set(string value)
        {
            char[] units = value.ToCharArray();
            int h = 0;
            foreach (char c in units)
            {
                h ^= c;
            }
            value_ = units;
            hashCode_ = h;
        }

        internal SecureString Set(string value)
        {
            ArgumentNullException.ThrowIfNull(value);
            _set(value);
            return this;
        }

        internal SecureString Set(SecureString value)
        {
            ArgumentNullException.ThrowIfNull(value);
            _set(value.Get());
            return this;
        }

        public string Get() => new string(value_);

        public int Length() => value_.Length;

        public char CharAt(int index) => value_[index];

        public char this[int index] => value_[index];

        public void GetChars(int srcBegin, int srcEnd, char[] dst, int dstBegin)
        {
            if (srcEnd <= srcBegin)
            {
                return;
            }
            System.Array.Copy(value_, srcBegin, dst, dstBegin, srcEnd - srcBegin);
        }

        public byte[] GetBytes() => StringEx.GetBytes(Get());

        public byte[] GetBytes(string enc) => StringEx.GetBytes(Get(), enc);

        public bool Equals(string? anObject) => anObject != null && string.Equals(Get(), anObject, StringComparison.Ordinal);

        public bool Equals(SecureString anObject)
        {
            ArgumentNullException.ThrowIfNull(anObject);
            return string.Equals(Get(), anObject.Get(), StringComparison.Ordinal);
        }

        public override bool Equals(object? obj) => obj is SecureString s && string.Equals(Get(), s.Get(), StringComparison.Ordinal);

        public override int GetHashCode() => hashCode_;

        public override string ToString() => Get();

        public int CompareTo(string? anotherString) => anotherString == null ? 1 : string.Compare(Get(), anotherString, StringComparison.CurrentCulture);

        public bool RegionMatches(bool ignoreCase, int toffset, string other, int ooffset, int len)
        {
            string mine = Get().Substring(toffset, len);
            string theirs = other.Substring(ooffset, len);
            return string.Compare(mine, theirs, CultureInfo.CurrentCulture, ignoreCase ? CompareOptions.IgnoreCase : CompareOptions.None) == 0;
        }

        public bool StartsWith(string prefix) => Get().StartsWith(prefix, StringComparison.CurrentCulture);

        public bool StartsWith(string prefix, int toffset) => StringEx.StartsWith(Get(), prefix, toffset);

        public bool EndsWith(string suffix) => Get().EndsWith(suffix, StringComparison.CurrentCulture);

        public int IndexOf(int ch) => StringEx.IndexOf(Get(), ch);

        public int IndexOf(int ch, int fromIndex) => StringEx.IndexOf(Get(), ch, fromIndex);

        public int IndexOf(string str) => Get().IndexOf(str, StringComparison.CurrentCulture);

        public int IndexOf(string str, int fromIndex) => Get().IndexOf(str, fromIndex, StringComparison.CurrentCulture);

        public int LastIndexOf(int ch) => StringEx.LastIndexOf(Get(), ch);

        public int LastIndexOf(int ch, int fromIndex) => StringEx.LastIndexOf(Get(), ch, fromIndex);

        public SecureString Substring(int beginIndex) => new SecureString(Get().Substring(beginIndex));

        /// <summary>A length, not an end index (unlike <see cref="SubstringJ(int, int)"/>).</summary>
        public SecureString Substring(int beginIndex, int length) => new SecureString(Get().Substring(beginIndex, length));

        public SecureString SubstringJ(int beginIndex) => new SecureString(StringEx.SubstringJ(Get(), beginIndex));

        public SecureString SubstringJ(int beginIndex, int endIndex) => new SecureString(StringEx.SubstringJ(Get(), beginIndex, endIndex));

        public SecureString Concat(string? str) => new SecureString(Get() + (str ?? ""));

        public SecureString Replace(char oldChar, char newChar) => new SecureString(Get().Replace(oldChar, newChar));

        public SecureString ToLowerCase() => new SecureString(Get().ToLower(CultureInfo.CurrentCulture));

        public SecureString ToUpperCase() => new SecureString(Get().ToUpper(CultureInfo.CurrentCulture));

        public SecureString Trim() => new SecureString(Get().Trim());

        public char[] ToCharArray() => (char[])value_.Clone();

        public static string? ToString(SecureString? str) => str?.Get();

        public static implicit operator string?(SecureString? s) => s?.Get();

        public static implicit operator SecureString?(string? s) => s == null ? null : new SecureString(s);

        public static SecureString operator +(SecureString? a, string? b) => new SecureString((a?.Get() ?? "") + (b ?? ""));

        public static SecureString operator +(string? a, SecureString? b) => new SecureString((a ?? "") + (b?.Get() ?? ""));

        public static SecureString operator +(SecureString? a, SecureString? b) => new SecureString((a?.Get() ?? "") + (b?.Get() ?? ""));

        public static SecureString ValueOf(object? obj) => new SecureString(JString.ValueOf(obj));

        public static SecureString ValueOf(char[] data) => new SecureString(JString.ValueOf(data));

        public static SecureString ValueOf(char[] data, int offset, int count) => new SecureString(JString.ValueOf(data, offset, count));

        public static SecureString ValueOf(bool b) => new SecureString(JString.ValueOf(b));

        public static SecureString ValueOf(char c) => new SecureString(JString.ValueOf(c));

        public static SecureString ValueOf(int i) => new SecureString(JString.ValueOf(i));

        public static SecureString ValueOf(long l) => new SecureString(JString.ValueOf(l));

        public static SecureString? ValueOf(string? str) => str == null ? null : new SecureString(str);

        /// <summary>UTF-8, a leading byte-order mark skipped.</summary>
        public static SecureString? ValueOf(byte[]? bytes) => bytes == null ? null : new SecureString(bytes);

        public static SecureString[] Array(int n)
        {
            SecureString[] a = new SecureString[n];
            for (int i = 0; i < n; i++)
            {
                a[i] = new SecureString();
            }
            return a;
        }

        public static SecureString[][] Array(int rows, int columns)
        {
            SecureString[][] a = new SecureString[rows][];
            for (int i = 0; i < rows; i++)
            {
                a[i] = Array(columns);
            }
            return a;
        }

        /// <summary>Destination entries are replaced by copies, so the two arrays never share holders.</summary>
        public static void Arraycopy(SecureString?[] srcArray, int srcIndex, SecureString?[] dstArray, int dstIndex, int length)
        {
            for (int i = 0; i < length; i++)
            {
                SecureString? s = srcArray[srcIndex + i];
                dstArray[dstIndex + i] = s == null ? null : new SecureString(s);
            }
        }
    }
}
