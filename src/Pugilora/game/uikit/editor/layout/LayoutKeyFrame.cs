// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>
/// One key frame of an element's track as the layout writes it. A value it leaves out is the element's
/// own (offset, size, opacity, text, colour), so a track names only what moves.
/// </summary>
public sealed class LayoutKeyFrame
{
    public int Start;
    public int Frames;
    public bool IsTween;
    public bool IsConstSpeed;
    public bool IsVisible = true;
    public int? X, Y, Width, Height, Alpha;
    public int Scale = 100;
    public int Rotate = -1;
    public bool IsRotReverse;
    public bool IsAutoAnimation;
    public int SebFrame;
    public string? Text;
    public string[]? SoftLabels;
    public int FlipMode;
    public int ImageId = -1;
    public int SebId = -1;
    public bool IsTouchEnable;
    public int? Red, Green, Blue;
    public int Line;
}
