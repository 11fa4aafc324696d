
namespace velmo.framework.ui;

/// <summary>A piece of game data kept in the slot records. Until data packs are built it is only the registry's default class.</summary>
public class VfDataPack
{
}
