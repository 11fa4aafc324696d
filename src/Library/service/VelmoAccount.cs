namespace velmo.quarn.system;

/// <summary>The link to the maker's account service; offline its login page is never opened.</summary>
public static class VelmoAccount
{
    public static volatile bool IsOpendLoginPage;

    public static void Resume()
    {
        IsOpendLoginPage = false;
    }
}
