namespace velmo.framework.billing;

/// <summary>The billing screen's engine; the desktop has no store, so it adds nothing yet.</summary>
public class VfBillingFormEngine : velmo.framework.ui.FormEngine
{
}
