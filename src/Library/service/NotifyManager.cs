namespace velmo.quarn.system.notification.ui;

/// <summary>Local notifications; the desktop has none, so no manager is ever made.</summary>
public class NotifyManager
{
    private static volatile NotifyManager? instance_;

    protected NotifyManager()
    {
        instance_ = this;
    }

    public static NotifyManager? GetInstance()
    {
        return instance_;
    }

    public virtual void DoNotify()
    {
    }

    public virtual void DoCancel()
    {
    }

    public virtual void UpdateValues()
    {
    }
}
