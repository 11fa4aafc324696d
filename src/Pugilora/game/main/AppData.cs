using ui.boot;
using velmo.framework;

namespace state;

/// <summary>
/// The game's application data: made once by the registry at start-up, it creates the top-level
/// forms and starts the framework with the boot form.
/// </summary>
public class AppData : VfAppData
{
    public static int APPLI_VERSION = cfg.MyConfig.APPLI_VERSION;

    public readonly BootForm bootForm_;
    public readonly TitleForm titleForm_;

    protected AppData()
    {
        bootForm_ = new BootForm();
        titleForm_ = new TitleForm();
        VelmoEngine.GetInstance().Start(bootForm_);
    }

    public static new AppData? GetInstance() => (AppData?)VfAppData.GetInstance();
}
