using System.Reflection;
using velmo.framework.savedata;
using velmo.framework.ui;
using velmo.quarn;

namespace velmo.framework;

/// <summary>
/// The base of the game's application data. The registry makes the game's subclass once at start-up;
/// its constructor creates the top-level forms and starts the engine with the boot form. Saves go
/// through here to the save manager.
/// </summary>
public class VfAppData
{
    private static VfAppData? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VfAppData> instanceSlot_ = new ContextLocal<VfAppData>();

    public VfTouchGuide? touchGuide_;
    private int appliVersionCache_;

    protected VfAppData()
    {
        instance_ = this;
        appliVersionCache_ = -1;
        touchGuide_ = VelmoEngine.Types.TouchGuide.Create<VfTouchGuide>();
    }

    public static VfAppData? GetInstance() => instance_;

    private static VfSaveManager _manager()
    {
        return VfSaveManager.GetInstance() ?? throw new System.InvalidOperationException("no save manager runs");
    }

    public virtual void NewGame(int slot, object?[]? args) => _manager().NewGame(slot, args);

    public virtual void LoadGame(int slot) => _manager().LoadGame(slot);

    public virtual void SaveGame(bool waitForUpdated) => _manager().SaveGame(waitForUpdated);

    public virtual void AutoSave() => _manager().AutoSave();

    public virtual void SaveSystem() => _manager().SaveSystem();

    /// <summary>The static int APPLI_VERSION of the concrete class when it has one, else 100; read once.</summary>
    public int GetAppliVersion()
    {
        if (appliVersionCache_ == -1)
        {
            FieldInfo? f = GetType().GetField("APPLI_VERSION", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy);
            appliVersionCache_ = f != null && f.FieldType == typeof(int) ? (int)f.GetValue(null)! : 100;
        }
        return appliVersionCache_;
    }
}
