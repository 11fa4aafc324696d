/*
 * Tests the template expander from strings alone: one template expanded for two types and compared
 * whole, then malformed ones that must each fail with an exact message.
 */
using System.Collections.Generic;
using System.IO;
using Pugilora.Templates;
using Xunit;

namespace Pugilora.Tests.tools.Templates;

public class TemplateExpanderTests
{
    [Fact]
    public void EachTypeGetsItsRowValuesAndOnlyItsOwnBlocks()
    {
        // The note ends in CRLF and leaves nothing in the output. For A, {{T}} becomes int and the
        // else branch stays; for B it becomes float and the if branch stays.
        string template = "@@# a note\r\n@@ Type | A | B\n@@ T | int | float\nstruct {{Type}} { {{T}} v; }\n@@ if B\n// only B\n@@ else\n// not B\n@@ end\n// all\n";
        List<(string Type, string Text)> made = TemplateExpander.Expand(template);
        Assert.Equal(new[] { ("A", "struct A { int v; }\n// not B\n// all\n"), ("B", "struct B { float v; }\n// only B\n// all\n") }, made);
    }

    [Theory]
    [InlineData("@@ T | int\nx\n", "the template has no Type row")]
    [InlineData("@@ Type | A | B\n@@ T | int\nx\n", "row T has 1 values for 2 types")]
    [InlineData("@@ Type | A\n@@ if C\nx\n@@ end\n", "bad directive: @@ if C")]
    [InlineData("@@ Type | A\n@@ if A\nx\n", "@@ if without @@ end")]
    [InlineData("@@ Type | A\n@@ if A\n@@ if A\n@@ end\n", "bad directive: @@ if A")]
    [InlineData("@@ Type | A\n{{Missing}}\n", "no row Missing for {{Missing}}")]
    public void AMalformedTemplateSaysWhatIsWrong(string template, string message)
    {
        // Assert.Throws wants exactly this exception type; a derived one fails too.
        InvalidDataException e = Assert.Throws<InvalidDataException>(() => TemplateExpander.Expand(template));
        Assert.Equal(message, e.Message);
    }
}
