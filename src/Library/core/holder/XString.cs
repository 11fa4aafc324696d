/*
 * Wraps a private char array and its precomputed hash code, which the internal Value setter
 * replaces together and which every constructor fills through it. The text operations rebuild a
 * plain string through the Value getter, run the platform string's or StringEx's operation on it
 * and wrap a text result in a new holder through _of, so the receiver keeps its own text. Equality
 * and hashing are ordinal, while ordering and several of the string searches without a comparison
 * argument follow the current culture. The ToArray overloads convert nested arrays one level at a
 * time through HolderArrays.Map.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using java.lang;

namespace velmo.quarn.secure
{
    /// <summary>
    /// A holder of an immutable text that mirrors the platform string's operations. It
    /// equals another XString or a plain string of the same text, and hashes like the
    /// plain string. Only the library replaces the text of an existing holder.
    /// </summary>
    public sealed class XString : IComparable, ICloneable, IComparable<string>, IEnumerable<char>, IEquatable<string>
    {
        /// <summary>
        /// GetBytes writes no byte-order mark with either constructor argument; false only empties
        /// the preamble. Malformed input does not throw: bad bytes decode to U+FFFD and an unpaired
        /// surrogate encodes as U+FFFD, so such data does not survive a round trip.
        /// </summary>
        private static readonly UTF8Encoding Utf8 = new UTF8Encoding(false);

        private char[] value_ = Array.Empty<char>();
        /// <summary>
        /// Belongs to the text in value_ and is written only by the Value setter; code that changes
        /// value_ by another way leaves it stale and breaks look-ups in hashed collections.
        /// </summary>
        private int hashCode_;

        /// <summary>
        /// A null string throws here, unlike a null char array in the next constructor, which gives
        /// an empty text.
        /// </summary>
        public XString(string value)
        {
            Value = value;
        }

        public XString(char[]? value)
        {
            Value = value == null ? "" : new string(value);
        }

        public XString(char c, int count)
        {
            Value = new string(c, count);
        }

        /// <summary>
        /// Copies length characters from startIndex, so later changes to the caller's array do not
        /// reach the holder. A null array or a range outside it throws.
        /// </summary>
        public XString(char[] value, int startIndex, int length)
        {
            Value = new string(value, startIndex, length);
        }

        /// <summary>
        /// The getter builds the string anew from the array at each read, so a loop should read it
        /// once into a local, or use Length and the indexer, which go to the array directly.
        /// </summary>
        internal string Value
        {
            get => new string(value_);
            set
            {
                // Checked before either field is written, so a refused null leaves the old text
                // and hash in place; the rest of the class relies on the text never being null.
                ArgumentNullException.ThrowIfNull(value);
                value_ = value.ToCharArray();
                // Taken from the string itself, which makes a holder and a plain string of the
                // same text hash alike, as Equals(object) needs.
                hashCode_ = value.GetHashCode();
            }
        }

        /// <summary>
        /// Counts UTF-16 units, not characters as seen: a symbol outside the basic plane counts as
        /// 2.
        /// </summary>
        public int Length => value_.Length;

        public char this[int index] => value_[index];

        public char CharAt(int index) => value_[index];

        /// <summary>
        /// Makes a new holder for a result; the text must not be null, so callers that can meet
        /// null test for it first.
        /// </summary>
        private static XString _of(string s) => new XString(s);

        // ---- conversions and operators ----

        public static implicit operator string?(XString? x) => x?.Value;

        /// <summary>
        /// Null stays null instead of reaching the constructor, which would throw. Each conversion
        /// makes a separate holder, so compare by text and not by reference.
        /// </summary>
        public static implicit operator XString?(string? s) => s == null ? null : new XString(s);

        /// <summary>
        /// A null operand counts as empty text in the three concatenations, so the result is a
        /// holder even when both sides are null.
        /// </summary>
        public static XString operator +(XString? a, string? b) => _of((a?.Value ?? "") + (b ?? ""));

        public static XString operator +(string? a, XString? b) => _of((a ?? "") + (b?.Value ?? ""));

        public static XString operator +(XString? a, XString? b) => _of((a?.Value ?? "") + (b?.Value ?? ""));

        public static bool operator ==(XString? a, XString? b)
        {
            // The type tests keep clear of this operator: writing a == null here would call it
            // again without end.
            if (a is null || b is null)
            {
                return a is null && b is null;
            }
            return string.Equals(a.Value, b.Value, StringComparison.Ordinal);
        }

        public static bool operator !=(XString? a, XString? b) => !(a == b);

        // ---- object members ----

        public override bool Equals(object? obj)
        {
            if (obj is XString x)
            {
                return string.Equals(Value, x.Value, StringComparison.Ordinal);
            }
            if (obj is string s)
            {
                return string.Equals(Value, s, StringComparison.Ordinal);
            }
            return false;
        }

        /// <summary>
        /// False for null, since the holder's own text is never null.
        /// </summary>
        public bool Equals(string? value) => string.Equals(Value, value, StringComparison.Ordinal);

        /// <summary>
        /// With a comparison other than ordinal, two texts may be equal here and still have
        /// different hash codes.
        /// </summary>
        public bool Equals(string? value, StringComparison comparisonType) => string.Equals(Value, value, comparisonType);

        public bool EqualsIgnoreCase(string? anotherString) => StringEx.EqualsIgnoreCase(Value, anotherString);

        /// <summary>
        /// The platform seeds string hashes per process, so the number must not be saved or sent.
        /// Replacing the text changes it too, so a holder in use as a key has to keep its text.
        /// </summary>
        public override int GetHashCode() => hashCode_;

        public override string ToString() => Value;

        /// <summary>
        /// The provider is ignored, and the result is a new holder rather than a plain string.
        /// </summary>
        public XString ToString(IFormatProvider? provider) => _of(Value);

        public object Clone() => new XString(Value);

        /// <summary>Only null (which compares smaller) or a plain string is accepted.</summary>
        public int CompareTo(object? value)
        {
            if (value == null)
            {
                return 1;
            }
            if (value is string s)
            {
                // Culture order is not ordinal equality: a result of 0 does not prove that Equals
                // is true.
                return string.Compare(Value, s, StringComparison.CurrentCulture);
            }
            // Another XString ends here as well, because only a plain string passes the test
            // above; convert it first to compare two holders.
            throw new ArgumentException("XString.CompareTo: not a string");
        }

        public int CompareTo(string? strB) => strB == null ? 1 : string.Compare(Value, strB, StringComparison.CurrentCulture);

        /// <summary>
        /// The cast picks the typed enumerator, as an array's public one yields plain objects. A
        /// running enumeration stays on its array when the text is replaced, because the setter
        /// puts in a new array.
        /// </summary>
        public IEnumerator<char> GetEnumerator() => ((IEnumerable<char>)value_).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public int GetTypeCode() => (int)TypeCode.String;

        // ---- the library's compact extras ----

        public byte[] GetBytes() => Utf8.GetBytes(Value);

        public byte[] GetBytes(string enc) => StringEx.GetBytes(Value, enc);

        /// <summary>
        /// An int argument comes here and a char argument goes to IndexOf(char): 'a' + 1 is an int
        /// and so takes this road through StringEx.
        /// </summary>
        public int IndexOf(int ch) => StringEx.IndexOf(Value, ch);

        public int IndexOf(int ch, int fromIndex) => StringEx.IndexOf(Value, ch, fromIndex);

        public int LastIndexOf(int ch) => StringEx.LastIndexOf(Value, ch);

        public int LastIndexOf(int ch, int fromIndex) => StringEx.LastIndexOf(Value, ch, fromIndex);

        public bool StartsWith(string prefix, int toffset) => StringEx.StartsWith(Value, prefix, toffset);

        public XString SubstringJ(int beginIndex) => _of(StringEx.SubstringJ(Value, beginIndex));

        public XString SubstringJ(int beginIndex, int endIndex) => _of(StringEx.SubstringJ(Value, beginIndex, endIndex));

        public XString ToLowerCase() => _of(Value.ToLower(CultureInfo.CurrentCulture));

        public XString ToUpperCase() => _of(Value.ToUpper(CultureInfo.CurrentCulture));

        public static XString ValueOf(object? obj) => _of(JString.ValueOf(obj));

        public static XString ValueOf(char[] data) => _of(JString.ValueOf(data));

        public static XString ValueOf(char[] data, int offset, int count) => _of(JString.ValueOf(data, offset, count));

        public static XString ValueOf(bool b) => _of(JString.ValueOf(b));

        public static XString ValueOf(char c) => _of(JString.ValueOf(c));

        public static XString ValueOf(int i) => _of(JString.ValueOf(i));

        public static XString ValueOf(long l) => _of(JString.ValueOf(l));

        /// <summary>
        /// Null gives null rather than a holder, unlike the overloads that pass their argument to
        /// JString and always wrap the answer.
        /// </summary>
        public static XString? ValueOf(string? str) => str == null ? null : _of(str);

        /// <summary>Plain UTF-8: a leading byte-order mark stays in the text as U+FEFF.</summary>
        public static XString? ValueOf(byte[]? bytes) => bytes == null ? null : _of(Utf8.GetString(bytes));

        // ---- mirrored queries ----

        public bool Contains(string value) => Value.Contains(value, StringComparison.Ordinal);

        public void CopyTo(int sourceIndex, char[] destination, int destinationIndex, int count) => Value.CopyTo(sourceIndex, destination, destinationIndex, count);

        /// <summary>
        /// Follows the current culture, whereas Contains is ordinal, so the two can disagree on the
        /// same value.
        /// </summary>
        public bool EndsWith(string value) => Value.EndsWith(value, StringComparison.CurrentCulture);

        public bool EndsWith(string value, StringComparison comparisonType) => Value.EndsWith(value, comparisonType);

        /// <summary>
        /// A null culture means the current one.
        /// </summary>
        public bool EndsWith(string value, bool ignoreCase, CultureInfo? culture) => Value.EndsWith(value, ignoreCase, culture);

        public bool StartsWith(string value) => Value.StartsWith(value, StringComparison.CurrentCulture);

        public bool StartsWith(string value, StringComparison comparisonType) => Value.StartsWith(value, comparisonType);

        public bool StartsWith(string value, bool ignoreCase, CultureInfo? culture) => Value.StartsWith(value, ignoreCase, culture);

        /// <summary>
        /// Searches for a char compare UTF-16 units and do not depend on the culture.
        /// </summary>
        public int IndexOf(char value) => Value.IndexOf(value);

        /// <summary>
        /// A culture match can differ in length from value, as a precomposed é can match e plus a
        /// combining accent; do not add value's length to the index to find the match's end.
        /// </summary>
        public int IndexOf(string value) => Value.IndexOf(value, StringComparison.CurrentCulture);

        public int IndexOf(char value, int startIndex) => Value.IndexOf(value, startIndex);

        public int IndexOf(string value, int startIndex) => Value.IndexOf(value, startIndex, StringComparison.CurrentCulture);

        public int IndexOf(string value, StringComparison comparisonType) => Value.IndexOf(value, comparisonType);

        public int IndexOf(char value, int startIndex, int count) => Value.IndexOf(value, startIndex, count);

        public int IndexOf(string value, int startIndex, int count) => Value.IndexOf(value, startIndex, count, StringComparison.CurrentCulture);

        public int IndexOf(string value, int startIndex, StringComparison comparisonType) => Value.IndexOf(value, startIndex, comparisonType);

        public int IndexOf(string value, int startIndex, int count, StringComparison comparisonType) => Value.IndexOf(value, startIndex, count, comparisonType);

        public int LastIndexOf(char value) => Value.LastIndexOf(value);

        public int LastIndexOf(string value) => Value.LastIndexOf(value, StringComparison.CurrentCulture);

        /// <summary>
        /// The search runs backwards from startIndex towards 0: in "abcabc", 'c' from 4 is found at
        /// 2.
        /// </summary>
        public int LastIndexOf(char value, int startIndex) => Value.LastIndexOf(value, startIndex);

        public int LastIndexOf(string value, int startIndex) => Value.LastIndexOf(value, startIndex, StringComparison.CurrentCulture);

        public int LastIndexOf(string value, StringComparison comparisonType) => Value.LastIndexOf(value, comparisonType);

        /// <summary>
        /// Looks at count positions ending at startIndex: in "abcabc", 'c' from 4 with count 2
        /// covers only 4 and 3 and gives -1, while count 3 reaches 2.
        /// </summary>
        public int LastIndexOf(char value, int startIndex, int count) => Value.LastIndexOf(value, startIndex, count);

        public int LastIndexOf(string value, int startIndex, int count) => Value.LastIndexOf(value, startIndex, count, StringComparison.CurrentCulture);

        public int LastIndexOf(string value, int startIndex, StringComparison comparisonType) => Value.LastIndexOf(value, startIndex, comparisonType);

        public int LastIndexOf(string value, int startIndex, int count, StringComparison comparisonType) => Value.LastIndexOf(value, startIndex, count, comparisonType);

        public int IndexOfAny(char[] anyOf) => Value.IndexOfAny(anyOf);

        public int IndexOfAny(char[] anyOf, int startIndex) => Value.IndexOfAny(anyOf, startIndex);

        public int IndexOfAny(char[] anyOf, int startIndex, int count) => Value.IndexOfAny(anyOf, startIndex, count);

        public int LastIndexOfAny(char[] anyOf) => Value.LastIndexOfAny(anyOf);

        public int LastIndexOfAny(char[] anyOf, int startIndex) => Value.LastIndexOfAny(anyOf, startIndex);

        public int LastIndexOfAny(char[] anyOf, int startIndex, int count) => Value.LastIndexOfAny(anyOf, startIndex, count);

        public bool IsNormalized() => Value.IsNormalized();

        public bool IsNormalized(NormalizationForm normalizationForm) => Value.IsNormalized(normalizationForm);

        /// <summary>
        /// Hands out a copy, since a caller writing into value_ itself would change the text
        /// without its hash.
        /// </summary>
        public char[] ToCharArray() => (char[])value_.Clone();

        public char[] ToCharArray(int startIndex, int length) => Value.ToCharArray(startIndex, length);

        // ---- mirrored transformations ----

        public XString Insert(int startIndex, string value) => _of(Value.Insert(startIndex, value));

        /// <summary>
        /// Uses form C; text with an unpaired surrogate throws.
        /// </summary>
        public XString Normalize() => _of(Value.Normalize());

        public XString Normalize(NormalizationForm normalizationForm) => _of(Value.Normalize(normalizationForm));

        /// <summary>
        /// totalWidth is the length of the whole result, not the number of spaces added: "ab" with
        /// 5 gets three. A width below the present length leaves the text as it is.
        /// </summary>
        public XString PadLeft(int totalWidth) => _of(Value.PadLeft(totalWidth));

        public XString PadLeft(int totalWidth, char paddingChar) => _of(Value.PadLeft(totalWidth, paddingChar));

        public XString PadRight(int totalWidth) => _of(Value.PadRight(totalWidth));

        public XString PadRight(int totalWidth, char paddingChar) => _of(Value.PadRight(totalWidth, paddingChar));

        public XString Remove(int startIndex) => _of(Value.Remove(startIndex));

        public XString Remove(int startIndex, int count) => _of(Value.Remove(startIndex, count));

        public XString Replace(char oldChar, char newChar) => _of(Value.Replace(oldChar, newChar));

        /// <summary>
        /// A null newValue deletes the matches and an empty oldValue throws. Matches are taken from
        /// the left without overlap: "aaa" with "aa" to "b" gives "ba".
        /// </summary>
        public XString Replace(string oldValue, string? newValue) => _of(Value.Replace(oldValue, newValue, StringComparison.Ordinal));

        public XString Substring(int startIndex) => _of(Value.Substring(startIndex));

        /// <summary>A length, not an end index (unlike <see cref="SubstringJ(int, int)"/>).</summary>
        public XString Substring(int startIndex, int length) => _of(Value.Substring(startIndex, length));

        public XString ToLower() => _of(Value.ToLower(CultureInfo.CurrentCulture));

        public XString ToLower(CultureInfo culture) => _of(Value.ToLower(culture));

        public XString ToLowerInvariant() => _of(Value.ToLowerInvariant());

        public XString ToUpper() => _of(Value.ToUpper(CultureInfo.CurrentCulture));

        public XString ToUpper(CultureInfo culture) => _of(Value.ToUpper(culture));

        public XString ToUpperInvariant() => _of(Value.ToUpperInvariant());

        public XString Trim() => _of(Value.Trim());

        /// <summary>
        /// The array is a set of characters, not a word: trimming a and b from "abcba" leaves "c".
        /// A null or empty array trims white space.
        /// </summary>
        public XString Trim(char[] trimChars) => _of(Value.Trim(trimChars));

        public XString TrimEnd(char[] trimChars) => _of(Value.TrimEnd(trimChars));

        public XString TrimStart(char[] trimChars) => _of(Value.TrimStart(trimChars));

        /// <summary>
        /// Wraps the pieces in order, keeping empty ones, so the caller's options alone decide
        /// whether empty pieces appear.
        /// </summary>
        private static XString[] _split(string[] pieces)
        {
            XString[] result = new XString[pieces.Length];
            for (int i = 0; i < pieces.Length; i++)
            {
                result[i] = _of(pieces[i]);
            }
            return result;
        }

        /// <summary>
        /// Neighbouring separators give an empty piece: "a,,b" split at the comma has three. A null
        /// or empty separator array splits at white space.
        /// </summary>
        public XString[] Split(char[] separator) => _split(Value.Split(separator));

        /// <summary>
        /// The last piece keeps the unsplit rest: "a,b,c" with count 2 gives "a" and "b,c".
        /// </summary>
        public XString[] Split(char[] separator, int count) => _split(Value.Split(separator, count));

        public XString[] Split(char[] separator, StringSplitOptions options) => _split(Value.Split(separator, options));

        public XString[] Split(string[] separator, StringSplitOptions options) => _split(Value.Split(separator, options));

        public XString[] Split(char[] separator, int count, StringSplitOptions options) => _split(Value.Split(separator, count, options));

        public XString[] Split(string[] separator, int count, StringSplitOptions options) => _split(Value.Split(separator, count, options));

        // ---- shape-preserving array conversions ----

        public static string?[]? ToArray(XString?[]? a) => HolderArrays.Map(a, x => x?.Value);
        /// <summary>
        /// The element type selects the ToArray overload one level down, and so on to the flat one;
        /// null inner arrays stay null and uneven lengths are kept.
        /// </summary>
        public static string?[]?[]? ToArray(XString?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static string?[]?[]?[]? ToArray(XString?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static string?[]?[]?[]?[]? ToArray(XString?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static string?[]?[]?[]?[]?[]? ToArray(XString?[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);

        /// <summary>
        /// Null elements are passed over because _of would throw on them, so null and empty text
        /// stay distinct.
        /// </summary>
        public static XString?[]? ToArray(string?[]? a) => HolderArrays.Map(a, s => s == null ? null : _of(s));
        public static XString?[]?[]? ToArray(string?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XString?[]?[]?[]? ToArray(string?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XString?[]?[]?[]?[]? ToArray(string?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
        public static XString?[]?[]?[]?[]?[]? ToArray(string?[]?[]?[]?[]?[]? a) => HolderArrays.Map(a, ToArray);
    }
}
