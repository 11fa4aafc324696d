using System;

namespace Pugilora.Content;

/// <summary>The content builder: <c>Pugilora.Content ASSETS OUTPUT</c> builds what changed under ASSETS into OUTPUT.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Pugilora.Content ASSETS-FOLDER OUTPUT-FOLDER");
            return 2;
        }
        try
        {
            var builder = new ContentBuilder(args[0], args[1]).AddStandardSteps();
            builder.Build(step =>
            {
                string summary = step is CatalogueStep pack ? " (" + pack.Summary + ")" : "";
                Console.WriteLine("content: built " + step.Name + summary);
            });
            return 0;
        }
        catch (ContentException e)
        {
            // The form build tools read as an error of a file and line.
            Console.WriteLine(e.ToBuildMessage());
            return 1;
        }
    }
}
