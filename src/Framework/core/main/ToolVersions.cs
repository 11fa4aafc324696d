using velmo.common.ver;

namespace velmo.framework;

/// <summary>Versions of the files the framework's tools write.</summary>
public static class ToolVersions
{
    /// <summary>The map editor's files that the map engine reads.</summary>
    public static VersionCode MapEditor = new VersionCode(2);
}
