
namespace velmo.framework.ui;

/// <summary>The virtual game pad surface. Until the pad is built it is only the registry's default class.</summary>
public class VfGamePad
{
}
