/*
 * Wraps one UTF-16 code unit in an immutable object that converts implicitly to and from char,
 * beside static class tests and case mappings that use Unicode data and ignore the current
 * culture.
 */
using System.Globalization;

namespace java.lang;

/// <summary>A boxed 16-bit code unit with character-class tests.</summary>
public class JCharacter
{
    public const char MIN_VALUE = (char)0;
    public const char MAX_VALUE = (char)65535;

    private readonly char value_;

    public JCharacter(char value)
    {
        value_ = value;
    }

    public char CharValue()
    {
        return value_;
    }

    public static implicit operator JCharacter(char c)
    {
        return new JCharacter(c);
    }

    /// <summary>
    /// Converting a null reference fails with a NullReferenceException, because the field is read
    /// directly.
    /// </summary>
    public static implicit operator char(JCharacter c)
    {
        return c.value_;
    }

    public override string ToString()
    {
        return new string(value_, 1);
    }

    public static bool IsDigit(char c)
    {
        // Decimal digits of other scripts pass too, such as U+0663, not just 0 to 9.
        return CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.DecimalDigitNumber;
    }

    public static bool IsLowerCase(char c)
    {
        return CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.LowercaseLetter;
    }

    public static bool IsUpperCase(char c)
    {
        return CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.UppercaseLetter;
    }

    public static char ToLowerCase(char c)
    {
        return char.ToLowerInvariant(c);
    }

    public static char ToUpperCase(char c)
    {
        return char.ToUpperInvariant(c);
    }

    public override bool Equals(object? obj)
    {
        return obj is JCharacter other && other.value_ == value_;
    }

    public override int GetHashCode()
    {
        // Repeats the unit in both halves, so 'A' (0x41) gives 0x00410041; equal values give equal
        // hashes.
        return value_ | (value_ << 16);
    }
}
