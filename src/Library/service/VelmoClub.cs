namespace velmo.quarn.system;

/// <summary>The fixed names of the maker's companion app. No companion app exists on the desktop.</summary>
public static class VelmoClub
{
    public const string APP_NAME = "ヴェルモクラブ";

    /// <summary>The companion app's package (a setting; a placeholder on the desktop) and the names made from it.</summary>
    public const string PACKAGE_NAME = "jp.example.velmoclub";

    public const string CLASS_NAME = PACKAGE_NAME + ".Main";

    public const string DEVO_CLASS_NAME = PACKAGE_NAME + ".DevoMain";

    /// <summary>The companion app's guide page on the maker's portal (its host a placeholder on the desktop), in the language in force.</summary>
    public static string SITE_URL => "http://127.0.0.1/" + (Language.Japanese() ? "android/velmoclub/guide.html" : "android/velmoclub/guide_en.html");

    /// <summary>Asks the platform to close the companion app's activity; the desktop has none to close.</summary>
    public static bool FinishActivity()
    {
        return velmo.quarn.native.VelmoPlugin.CloseVelmoClub();
    }
}
