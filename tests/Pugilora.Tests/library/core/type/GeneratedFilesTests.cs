/*
 * Expands the templates below `src` in memory and compares the results with the stored files,
 * writing nothing. The first pass goes from template to file and collects each expected path in
 * `made`; the second goes from file to template and uses that set to find generated files whose
 * template is gone. The second pass therefore depends on the first having finished.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Pugilora.Templates;
using Xunit;

namespace Pugilora.Tests.library.core.type
{
    /// <summary>
    /// The .g.cs files made from *.template files (by tools/Templates) are what their templates make
    /// now: a hand edit of a generated file, or a template changed without regenerating, fails here.
    /// </summary>
    public class GeneratedFilesTests
    {
        /// <summary>
        /// Also part of the marker looked for in first lines below, so it must match the header the
        /// templates produce.
        /// </summary>
        private const string GENERATOR = "tools/Templates";

        [Fact]
        public void EveryGeneratedFileIsWhatItsTemplateMakes()
        {
            string src = Path.Combine(_repositoryRoot(), "src");
            List<string> templates = TemplateExpander.FindTemplates(src);
            // Without a minimum, a wrong search folder would yield no templates and the test would
            // pass having compared nothing.
            Assert.True(templates.Count >= 7, "expected the number holder and geometry templates below " + src);
            HashSet<string> made = new HashSet<string>(StringComparer.Ordinal);
            foreach (string template in templates)
            {
                foreach ((string type, string text) in TemplateExpander.Expand(File.ReadAllText(template)))
                {
                    string file = TemplateExpander.OutputPath(template, type);
                    made.Add(file);
                    Assert.True(File.Exists(file), file + " is missing; run " + GENERATOR);
                    // A checkout may turn line ends into CRLF; that alone must not count as a
                    // difference.
                    string stored = File.ReadAllText(file).Replace("\r\n", "\n");
                    if (stored != text)
                    {
                        Assert.Fail(file + " is out of date with " + Path.GetFileName(template) + " from line " + _firstDifference(stored, text) + "; run " + GENERATOR);
                    }
                }
            }
            foreach (string file in TemplateExpander.FindSources(src, "*" + TemplateExpander.OUTPUT_ENDING))
            {
                using StreamReader reader = new StreamReader(file);
                string first = reader.ReadLine() ?? "";
                // Other files may share the ending, so only those naming the generator in their
                // first line are checked.
                if (first.Contains(".template by " + GENERATOR, StringComparison.Ordinal))
                {
                    Assert.True(made.Contains(file), file + " says it is made from a template, but no template makes it");
                }
            }
        }

        /// <summary>
        /// Counts lines from 1. If one text is the beginning of the other, the result is the line
        /// just after the shorter one.
        /// </summary>
        private static int _firstDifference(string a, string b)
        {
            string[] x = a.Split('\n');
            string[] y = b.Split('\n');
            int n = 0;
            while (n < x.Length && n < y.Length && x[n] == y[n])
            {
                n++;
            }
            return n + 1;
        }

        /// <summary>
        /// Climbs from the folder of the test binaries until the solution file appears, so the test
        /// does not depend on the working directory.
        /// </summary>
        private static string _repositoryRoot()
        {
            for (DirectoryInfo? d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            {
                if (File.Exists(Path.Combine(d.FullName, "Pugilora.slnx")))
                {
                    return d.FullName;
                }
            }
            throw new DirectoryNotFoundException("no Pugilora.slnx above " + AppContext.BaseDirectory);
        }
    }
}
