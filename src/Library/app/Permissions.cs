namespace velmo.quarn;

/// <summary>The runtime permissions the library asks for.</summary>
public enum Permissions
{
    WRITE_EXTERNAL_STORAGE = 0,
}
