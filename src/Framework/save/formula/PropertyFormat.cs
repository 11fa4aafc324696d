using System;

namespace velmo.framework.formula;

/// <summary>A property a formula class answers: its id and name and the kinds of its call and read arguments.</summary>
public class PropertyFormat
{
    /// <summary>The kind of one argument, with the lookup that turns a record name into its id for a data kind.</summary>
    public class ArgumentsInfo
    {
        public enum Kind
        {
            Integer = 0,
            String = 1,
            Data = 2,
            User = 3,
        }

        public Kind type_;

        public Func<string, int>? method_;

        /// <summary>The kind repeats for every further argument.</summary>
        public bool dot_;
    }

    public int Id;
    public string Name = "";
    public ArgumentsInfo[]? CallArgs;
    public ArgumentsInfo[]? GetArgs;
    public string[]? CheckName;

    public bool EqualsName(string name) => string.Equals(Name, name, StringComparison.OrdinalIgnoreCase);

    public override string ToString() => Name;
}
