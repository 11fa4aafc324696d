namespace velmo.framework.billing;

/// <summary>A delivery task for a gift text; valid when it has a gift to deliver.</summary>
public class ApplyTask
{
    public ApplyTask(string? gift)
    {
        this.gift = gift;
    }

    public readonly string? gift;

    public bool Enable() => !string.IsNullOrEmpty(gift);
}
