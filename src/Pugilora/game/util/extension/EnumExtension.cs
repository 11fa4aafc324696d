using System;
using velmo.quarn;

/// <summary>Operations on enumeration values.</summary>
public static class EnumExtension
{
    /// <summary>Whether some value is of the same enumeration with the same number.</summary>
    public static bool IsAny(this Enum source, params Enum[] values)
    {
        foreach (Enum value in values)
        {
            if (value.Equals(source))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether every bit of <paramref name="flag"/> is set in <paramref name="self"/>; both must be of one enumeration.</summary>
    public static bool HasFlag(this Enum self, Enum flag)
    {
        if (self.GetType() != flag.GetType())
        {
            throw new ArgumentException(Language.LT("flag の型が、現在のインスタンスの型と異なっています。", ""));
        }
        ulong bits = _bits(flag);
        return (_bits(self) & bits) == bits;
    }

    // Signed enumerations keep their two's complement bits, as the unsigned view the flags test needs.
    private static ulong _bits(Enum value)
    {
        return Enum.GetUnderlyingType(value.GetType()) == typeof(ulong) ? Convert.ToUInt64(value) : unchecked((ulong)Convert.ToInt64(value));
    }
}
