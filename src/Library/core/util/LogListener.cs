namespace velmo.quarn.util;

/// <summary>Receives finished error lines; may be called from any thread.</summary>
public interface LogListener
{
    void OnRecvLog(string? log);
}
