namespace velmo.framework.billing;

/// <summary>The notice of delivered purchases and gifts; until it is built it only keeps what it reports.</summary>
public class VfNoticeFormEngine : velmo.framework.ui.FormEngine
{
    /// <summary>The gifts waiting in the service client.</summary>
    public const int GIFT = 3;

    public int noticeMode_;
}
