namespace Pugilora.Content;

/// <summary>The content builder: turns assets/ into what the game reads. It has nothing to build yet.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        return 0;
    }
}
