namespace java.lang;

/// <summary>The body of a worker.</summary>
public interface JRunnable
{
    void Run();
}
