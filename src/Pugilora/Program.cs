namespace Pugilora;

/// <summary>The program's entry.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        return 0;
    }
}
