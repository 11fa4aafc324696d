namespace velmo.quarn.system;

/// <summary>What the service client asks of an offerwall: to refresh its balance as a play begins.</summary>
public interface ITapjoy
{
    void CallBalance();
}
