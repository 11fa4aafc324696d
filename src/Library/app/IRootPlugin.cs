namespace velmo.quarn;

/// <summary>The root's coin wallet as a booted game sees it.</summary>
public interface IRootPlugin
{
    long GetCoin();

    bool CheckCoin(long num);

    bool UseCoin(long num);
}
