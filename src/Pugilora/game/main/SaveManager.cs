using velmo.framework.savedata;

namespace state;

/// <summary>The game's save manager. Until the game's own records exist it keeps the framework's system and slot records.</summary>
public class SaveManager : VfSaveManager<VfSystemData, VfSaveData>
{
}
