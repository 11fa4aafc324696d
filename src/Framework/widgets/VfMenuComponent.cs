
namespace velmo.framework.ui;

/// <summary>The framework menu. Until it is built it is only the registry's default class.</summary>
public class VfMenuComponent
{
}
