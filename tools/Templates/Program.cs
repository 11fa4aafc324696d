using System;
using System.Collections.Generic;
using System.IO;

namespace Pugilora.Templates;

/// <summary>
/// Writes the .g.cs files of templates, each beside its template. The build does not run it: after
/// changing a template, run <c>dotnet run --project tools/Templates</c> (every template below src/) or
/// name the templates, and commit the .g.cs files.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            List<string> templates = args.Length > 0 ? new List<string>(args) : TemplateExpander.FindTemplates(_sourceFolder());
            foreach (string template in templates)
            {
                foreach ((string type, string text) in TemplateExpander.Expand(File.ReadAllText(template)))
                {
                    string target = TemplateExpander.OutputPath(template, type);
                    File.WriteAllText(target, text);
                    Console.WriteLine(target);
                }
            }
            return 0;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("templates: " + e.Message);
            return 1;
        }
    }

    /// <summary>The repository's src/ folder, found upwards from the working folder.</summary>
    private static string _sourceFolder()
    {
        for (DirectoryInfo? d = new DirectoryInfo(Directory.GetCurrentDirectory()); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Pugilora.slnx")))
            {
                return Path.Combine(d.FullName, "src");
            }
        }
        throw new DirectoryNotFoundException("no Pugilora.slnx above " + Directory.GetCurrentDirectory());
    }
}
