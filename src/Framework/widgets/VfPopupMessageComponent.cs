
namespace velmo.framework.ui;

/// <summary>The popup message bar. Until it is built it is only the registry's default class.</summary>
public class VfPopupMessageComponent
{
}
