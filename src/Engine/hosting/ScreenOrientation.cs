namespace Pugilora.Engine;

/// <summary>Screen orientations. The desktop window is always <see cref="Portrait"/>.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeRight,
    PortraitUpsideDown,
    LandscapeLeft,
    AutoRotation,
}
