namespace velmo.quarn.system.appli;

/// <summary>One entry of the maker's app list.</summary>
public struct GameAppli
{
    public string Language;
    public string AndPkg;
    public string IOSPkg;
    public string IOSId;
}
