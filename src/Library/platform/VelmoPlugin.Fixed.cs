namespace velmo.quarn.native;

// Operations whose answer is fixed on every road: they belong to other platforms or to services this
// game never switched on.
public static partial class VelmoPlugin
{
    public static float Get_iOSVersionF() => 0f;

    public static string Get_iOSVersionS() => "Unknown";

    public static void startInputPanel(string title, string text, int maxLength)
    {
    }

    public static bool isEndInputPanel() => true;

    public static string? getResultInputPanel() => null;

    public static void jumpStore(string ID)
    {
    }

    public static void JumpStore(long appID)
    {
    }

    public static void jumpStoreQuennel()
    {
    }

    public static void jumpNotificationSettings()
    {
    }

    public static bool IsPB() => false;

    /// <summary>Whether the device is weak at drawing; none is.</summary>
    public static bool IsWeakDrawDevice() => false;

    public static bool IsWeakDrawDevice(string[] devNG) => false;

    public static bool IsTapjoyRestriction() => false;

    public static void QuestionDialog_PushNotify()
    {
    }

    public static void SetWindowTitle(string title)
    {
    }

    public static void BackupCreate()
    {
    }

    public static bool BackupExists() => false;

    public static bool BackupRestore() => false;

    public static void TrophyInitialise()
    {
    }

    public static void TrophyTerminate()
    {
    }

    public static void TrophyUnlock(int trophyId)
    {
    }

    public static bool TrophyIsUnlock(int trophyId) => false;

    public static bool CopySaveDirectory(string src, string dst) => false;
}
