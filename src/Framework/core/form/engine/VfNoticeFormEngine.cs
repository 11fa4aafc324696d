using velmo.framework.system.billing.ui;

namespace velmo.framework.billing;

/// <summary>The notice of delivered purchases and gifts; until it is built it only keeps what it reports.</summary>
public class VfNoticeFormEngine : velmo.framework.ui.FormEngine
{
    /// <summary>One delivery of a purchase.</summary>
    public const int BILLING = 0;

    /// <summary>The gifts waiting in the service client.</summary>
    public const int GIFT = 3;

    public int noticeMode_;

    public ApplyTask? applyTask_;

    protected string itemText_ = "";

    protected int number_;

    public void SetItem(string? text, int number)
    {
        itemText_ = text ?? "";
        number_ = number;
    }
}
