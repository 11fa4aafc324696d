
namespace velmo.framework.billing;

/// <summary>The billing module of the service client; the desktop has no store.</summary>
public class VfBilling
{
}
