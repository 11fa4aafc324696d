
namespace velmo.framework.ui;

/// <summary>A short fading effect at a touch. Until the effects are built it is only the registry's default class.</summary>
public class VfTouchEffect
{
}
