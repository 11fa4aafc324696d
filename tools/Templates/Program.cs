using System;
using System.Collections.Generic;
using System.IO;

namespace Pugilora.Templates;

/// <summary>
/// Writes the .g.cs files of templates, each beside its template, and the pack catalogues of catalogue
/// rules (<see cref="CatalogueGenerator"/>) beside their rules. The build does not run it: after changing
/// a template, the rules or the enums they read, run <c>dotnet run --project tools/Templates</c> (every
/// template and rules file below src/) or name the files, and commit the .g.cs files.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            List<string> files = args.Length > 0 ? new List<string>(args) : new List<string>();
            if (args.Length == 0)
            {
                string src = _sourceFolder();
                files.AddRange(TemplateExpander.FindTemplates(src));
                files.AddRange(CatalogueGenerator.FindRules(src));
            }
            foreach (string rules in files.FindAll(f => f.EndsWith(CatalogueGenerator.RULES_EXTENSION, StringComparison.Ordinal)))
            {
                foreach ((string target, string text) in CatalogueGenerator.Generate(rules))
                {
                    File.WriteAllText(target, text);
                    Console.WriteLine(target);
                }
            }
            foreach (string template in files.FindAll(f => !f.EndsWith(CatalogueGenerator.RULES_EXTENSION, StringComparison.Ordinal)))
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
