using System;
using System.Collections.Generic;
using System.IO;

namespace Pugilora.Templates;

/// <summary>
/// Writes the .g.cs files of templates, each beside its template, the pack catalogues of catalogue
/// rules (<see cref="CatalogueGenerator"/>) beside their rules, and the screens' classes of the layout
/// files (<see cref="LayoutGenerator"/>). The build does not write them: after changing a template, the
/// rules, a layout or the enums they read, run <c>dotnet run --project tools/Templates</c> (every
/// template, rules file and layout) or name the template and rules files, and commit the .g.cs files.
/// The game's build runs <c>--check-layouts REPOSITORY</c>, which only checks the layouts and fails with
/// the file and line of the first fault.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "--check-layouts")
        {
            return LayoutGenerator.Check(args[1], Console.Error);
        }
        try
        {
            List<string> files = args.Length > 0 ? new List<string>(args) : new List<string>();
            if (args.Length == 0)
            {
                string src = _sourceFolder();
                files.AddRange(TemplateExpander.FindTemplates(src));
                files.AddRange(CatalogueGenerator.FindRules(src));
                foreach ((string target, string text) in LayoutGenerator.Generate(Path.GetDirectoryName(src)!))
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                    File.WriteAllText(target, text);
                    Console.WriteLine(target);
                }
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
