namespace velmo.framework.ui;

/// <summary>A plain dialog-style framework form.</summary>
public class WaitForm : VfFormBase
{
    public int wait_;

    public WaitForm()
        : base(FormStyles.Dialog)
    {
    }
}
