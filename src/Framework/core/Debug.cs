namespace velmo.framework;

/// <summary>The framework's debug switches; nothing in the program sets them.</summary>
public static class Debug
{
    /// <summary>The formula and script engines write a trace line for each step.</summary>
    public static bool Script;

    /// <summary>Route searches write a trace.</summary>
    public static bool Route;

    /// <summary>A map object whose route searches are traced as if <see cref="Route"/> were on.</summary>
    public static object? DebugObject;
}
