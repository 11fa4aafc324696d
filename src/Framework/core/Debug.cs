namespace velmo.framework;

/// <summary>The framework's debug switches.</summary>
public static class Debug
{
    /// <summary>The formula and script engines write a trace line for each step.</summary>
    public static bool Script;
}
