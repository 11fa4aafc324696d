using System;

namespace velmo.quarn.mono
{
    /// <summary>The get and set callbacks a settings object registers for a field that has no property.</summary>
    public struct VelmoFrameworkFieldAccessor
    {
        /// <summary>The field's name as declared.</summary>
        public string Name;

        /// <summary>Reads the value, for the inspector.</summary>
        public Func<object?>? GetMethod;

        /// <summary>Applies a value to the running system.</summary>
        public Action<object?>? SetMethod;
    }
}
