namespace velmo.quarn.native;

// A desktop program holds what the user running it holds: every permission counts as granted and no
// settings screen opens.
public static partial class VelmoPlugin
{
    /// <summary>Hands the request to the shell, which finds the permission held.</summary>
    public static void RequestPermission(string permissionName, bool changeReboot)
    {
        IApplication.GetCurrentApp()?.RequestPermission(permissionName, null, changeReboot, null);
    }

    public static bool HasPermission(string? permissionName)
    {
        if (!string.IsNullOrEmpty(permissionName))
        {
            _tellPermissions();
        }
        return true;
    }

    /// <summary>Never refused without asking: nothing is ever refused.</summary>
    public static bool CheckPermissionConfirmAfter(string? permissionName) => false;

    /// <summary>Nothing to ask: the permission is already held.</summary>
    public static void RequestPermission2(string? permissionName)
    {
    }

    public static void LaunchSetting()
    {
        _tellPermissions();
    }

    public static void ShowDetailsSettings()
    {
        _tellPermissions();
    }

    private static void _tellPermissions()
    {
        TellAbsent("permission prompts", "every permission counts as granted and no settings screen opens");
    }
}
