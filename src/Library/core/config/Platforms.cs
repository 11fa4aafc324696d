namespace velmo.common.cfg;

/// <summary>The platforms a build may target.</summary>
public enum Platforms
{
    Android = 0,
    iOS = 1,
    NSwitch = 2,
    PS4 = 3,
    x86 = 4,
}
