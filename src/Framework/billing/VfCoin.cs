
namespace velmo.framework.billing;

/// <summary>The coin wallet of the service client; not built yet.</summary>
public class VfCoin
{
}
