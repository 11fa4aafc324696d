/*
 * Holds one app's details per platform, where a date of -1 means it is not released there.
 */
namespace velmo.quarn.system.appli;

/// <summary>One entry of the maker's app list.</summary>
public struct GameAppli
{
    public int Pid;
    public string? Language;
    public string? Name;
    public string? AndPkg;
    public int AndPrice;
    public int AndDate;
    public string? IOSPkg;
    public string? IOSId;
    public int IOSPrice;
    public int IOSDate;

    /// <summary>
    /// Only -1 gives false, so the 0 of a default struct counts as released.
    /// </summary>
    public readonly bool IsReleaseAndroid() => AndDate != -1;

    public readonly bool IsReleaseIOS() => IOSDate != -1;
}
