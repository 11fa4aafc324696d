namespace velmo.framework;

/// <summary>Build stamp, filled in by a packaging step where there is one.</summary>
public static class BuildInfo
{
    public const string BUILD_TIMESTAMP = "__BUILD_TIMESTAMP__";
}
