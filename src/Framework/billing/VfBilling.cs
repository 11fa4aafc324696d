using velmo.framework.service;
using velmo.framework.system.billing.ui;

namespace velmo.framework.billing;

/// <summary>
/// The billing module of the service client: the manager's rules with the delivery executor, which runs
/// gift scripts, shows the notice before a delivery that asks for it, and hands compensation gifts to
/// the service's gift list.
/// </summary>
public class VfBilling : BillingManager
{
    private static readonly velmo.quarn.ContextLocal<string> subsSlot_ = new velmo.quarn.ContextLocal<string>(() => "ad");
    private static readonly velmo.quarn.ContextLocal<string> paymentSlot_ = new velmo.quarn.ContextLocal<string>(() => "medal");

    /// <summary>The service ids of the premium currency, several separated by ",".</summary>
    public static new string PAYMENT_PRODUCT
    {
        get => paymentSlot_.Value!;
        set => paymentSlot_.Value = value ?? "";
    }

    /// <summary>The service ids of the monthly items, several separated by ",".</summary>
    public static string SUBS_PRODUCT
    {
        get => subsSlot_.Value!;
        set => subsSlot_.Value = value ?? "";
    }

    /// <summary>The billing module made last in this program, or none.</summary>
    public static new VfBilling? GetInstance() => BillingManager.GetInstance() as VfBilling;

    /// <summary>The name under which an item is shown and logged: its own, else its product id.</summary>
    public virtual string GetItemName(BillingItem item) => item.GetName().Length > 0 ? item.GetName() : item.GetProductId();

    public override bool ExecuteApplyTask(ApplyTask task)
    {
        if (task.IsGiftScript())
        {
            Provisioning(task);
            return true;
        }
        if (task.type_ == ApplyTask.TYPE_CANCEL)
        {
            Cancel(task);
        }
        else if (task.type_ == ApplyTask.TYPE_PROVISION)
        {
            if (task.notice_)
            {
                // The task stays queued and locked; the notice delivers it once the player has seen it.
                var notice = VelmoEngine.Types.FormEngine.Notice.Create<VfNoticeFormEngine>();
                notice.noticeMode_ = VfNoticeFormEngine.BILLING;
                notice.SetItem(task.GetProductId(), task.GetProvisionValue(0) + task.GetProvisionValue(1));
                notice.applyTask_ = task;
                notice.ShowForm(FormStyles.Dialog);
            }
            else
            {
                Provisioning(task);
            }
        }
        return true;
    }

    public void AddCompensationGift(string data) => VfVelmoService.GetInstance().AddGift(Gift.Creators.Compensation, data);

    public void AddCompensationGift(string[] data) => VfVelmoService.GetInstance().AddGift(Gift.Creators.Compensation, data);
}
