
namespace velmo.framework.ui;

/// <summary>The banner surface. Until the banner is built it is only the registry's default class.</summary>
public class VfGameBanner
{
}
