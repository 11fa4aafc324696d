using velmo.framework.service;
using velmo.quarn.system.notification.ui;

namespace system;

/// <summary>The game's notification module: it schedules no local notifications of its own.</summary>
public class MyNotify : VfNotify
{
    public static new MyNotify GetInstance()
    {
        if (NotifyManager.GetInstance() is not MyNotify notify)
        {
            notify = new MyNotify();
        }
        return notify;
    }

    protected override void OnNotify()
    {
    }
}
