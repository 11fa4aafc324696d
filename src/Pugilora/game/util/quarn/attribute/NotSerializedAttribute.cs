using System;

namespace velmo.quarn.attribute
{
    /// <summary>Marks a member that is not written.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
    public sealed class NotSerializedAttribute : Attribute
    {
    }
}
