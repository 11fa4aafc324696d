/*
 * Tests the layout generator on the repository's own files and on small layouts written as text.
 * One test regenerates the screens' classes and compares them with those stored under src, in both
 * directions. Another reads a probe layout straight from a string and looks for pieces of the
 * class made from it. The build's check runs on a temporary repository that _repository fills with
 * copied name sources and two layouts. The last test asks the generator's name lookup and the
 * game's own the same questions and wants equal answers.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Pugilora.Templates;
using Pugilora.Templates.Layouts;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Xunit;

namespace Pugilora.Tests.tools.Templates;

/// <summary>
/// The screens' classes made from the layout files: the committed ones are what the layouts make now,
/// and the check the game's build runs fails on a broken layout with its file and line.
/// </summary>
public class LayoutGeneratorTests
{
    private const string GENERATOR = "run tools/Templates";

    [Fact]
    public void EveryCommittedScreenClassIsWhatItsLayoutMakesNow()
    {
        string root = ReferenceScan.RepositoryRoot;
        List<(string File, string Text)> made = LayoutGenerator.Generate(root);
        foreach ((string file, string text) in made)
        {
            Assert.True(File.Exists(file), file + " is missing; " + GENERATOR);
            // A checkout may store CRLF, so the stored text is brought to LF first; the made text
            // is compared as it comes and must therefore hold LF only.
            string stored = File.ReadAllText(file).Replace("\r\n", "\n");
            Assert.True(stored == text, file + " is out of date with its layout; " + GENERATOR);
        }
        // A class that says a layout made it, but none does (its layout was removed or renamed), is stale too.
        var expected = new HashSet<string>(made.Select(m => Path.GetFullPath(m.File)));
        // Both sides of the lookup go through GetFullPath, so two spellings of one path, such as
        // one with a ".." in it, still match.
        foreach (string file in Directory.GetFiles(Path.Combine(root, "src"), "*.g.cs", SearchOption.AllDirectories))
        {
            using var reader = new StreamReader(file);
            // Only the first line decides who made a class. An empty file gives null, read here as
            // "", and is passed over like a generated file with another heading.
            string first = reader.ReadLine() ?? "";
            if (first.StartsWith("// Made from assets/layouts/", StringComparison.Ordinal))
            {
                Assert.True(expected.Contains(Path.GetFullPath(file)), file + " says a layout made it, but no layout makes it; " + GENERATOR);
            }
        }
    }

    [Fact]
    public void AScreensClassHoldsItsNamedElementsAndVariablesAndNothingOfTheOthers()
    {
        // Of the three elements only element 4 has a name, and only element 5 has a hook, so each
        // assertion below has one source in this text. The line break in the expected class line
        // also proves that no base type follows the name.
        LayoutFile layout = LayoutReader.Read("Probe.layout",
            "screen SubFormProbe\nvariable title_ text\nelement 3 rect\n  size 10 10\nelement 4 rect\n  name close_button\n  size 10 10\nelement 5 chara\n  hook Face\n");
        string made = LayoutGenerator.Screen(layout, "group/Probe.layout", new Dictionary<string, LayoutFile>());
        // Not a screen that rules inherit: a class the rules class holds over its screen.
        Assert.Contains("public sealed class SubFormProbe\n", made);
        Assert.Contains("public SubFormProbe(SubFormLayout screen)", made);
        // Elements 3 and 5 have no name and must get no field; a second match would fail here.
        Assert.Single(Regex.Matches(made, "public readonly LayoutNode "));
        // The index is not the element's number: close_button is element 4, the second listed, and
        // is reached as Node(2).
        Assert.Contains("close_button = screen.Node(2);", made);
        Assert.Contains("public string? title_", made);
        Assert.Contains("Face = 0,", made);
    }

    /// <summary>
    /// Lines count from 1: in the first case "parent 4" is the third line of the text. A null
    /// reason marks a layout that must pass, here a module whose screen SubFormOk comes from
    /// Ok.layout. In the last case the layout under test takes that same name, so the error falls
    /// on Ok.layout and not on Broken.layout.
    /// </summary>
    [Theory]
    [InlineData("screen SubFormBroken\nelement 3 rect\n  parent 4\n", "Broken", 3, "the parent 4 of element 3 is no element of this layout")]
    [InlineData("screen SubFormBroken\nsoft NONE LATER\n", "Broken", 2, "no soft label LATER")]
    [InlineData("screen SubFormBroken\nelement 3 nineslice\n  image window NINE_SLICE_99\n", "Broken", 3, "no picture NINE_SLICE_99 in the pack window")]
    [InlineData("screen SubFormBroken\nelement 3 module\n  screen SubFormOk\n", "", 0, null)]
    // Two layouts of one screen: the second one read is refused.
    [InlineData("screen SubFormOk\n", "Ok", 1, "the screen SubFormOk is made by")]
    public void TheBuildsCheckNamesTheFileAndLineOfABrokenLayout(string layout, string failing, int line, string? reason)
    {
        using var repository = _repository(layout);
        var errors = new StringWriter();
        int code = LayoutGenerator.Check(repository.Path, errors);
        if (reason == null)
        {
            Assert.Equal((0, ""), (code, errors.ToString()));
            return;
        }
        string file = Path.Combine(repository.Path, "assets", "layouts", "group", failing + ".layout");
        Assert.Equal(1, code);
        // Only the start is compared, since a message may go on after the reason, as the one
        // ending in "is made by" does.
        Assert.StartsWith(file + "(" + line + "): error LAYOUT: " + reason, errors.ToString());
    }

    [Fact]
    public void TheGeneratorKnowsTheNamesTheGameKnows()
    {
        // The generator reads the enumerations from their sources; the game has them compiled.
        var names = LayoutGenerator.SourceNames.Read(ReferenceScan.RepositoryRoot, Array.Empty<string>());
        MyFormEditor.GameLayoutNames game = MyFormEditor.GameLayoutNames.INSTANCE;
        // The names come from the compiled enumeration, so a new member is tested without a change
        // here. JUMP is asked besides them; the two sides need only agree, whether on yes or on
        // no.
        foreach (string key in Enum.GetNames<MyFormEditor.Key.ID>().Concat(new[] { "JUMP" }))
        {
            Assert.True(game.IsKey(key) == names.IsKey(key), key);
        }
        foreach (string soft in Enum.GetNames<MyFormEditor.SoftLabel.SOFT>())
        {
            Assert.True(game.IsSoft(soft) == names.IsSoft(soft), soft);
        }
        foreach (string custom in Enum.GetNames<surface.CUSTOM_KEY_ID>())
        {
            Assert.True(game.IsCustomKey(custom) == names.IsCustomKey(custom), custom);
        }
        foreach ((string pack, string id) in new[] { ("window", "WINDOW_TALK"), ("window", "38"), ("com", "48"), ("com", "49"), ("form_editor", "CANCEL_BUTTON"), ("attic", "1"),
                     ("game", "PHONE_FUKIDASHI"), ("game", "COMMAND_BUTTON"), ("chara", "TEST_CLOTHES") })
        {
            // Each side has a token type of its own, so the same id is tokenized twice, once by
            // each reader.
            var token = MyFormEditor.LayoutReader.Tokenize("", 1, id)[0];
            var own = Pugilora.Templates.Layouts.LayoutReader.Tokenize("", 1, id)[0];
            Assert.True(game.IsImage(pack, token) == names.IsImage(pack, own), pack + " " + id);
        }
    }

    // A repository with the game's name sources, one layout that makes SubFormOk and the layout under test.
    private static TempFolder _repository(string layout)
    {
        // The caller owns the folder and disposes it.
        var folder = new TempFolder();
        string root = ReferenceScan.RepositoryRoot;
        string game = Path.Combine(root, "src", "Pugilora", "game");
        // Both lists end up relative to the game folder, so one path serves for the source and for
        // its place in the copy.
        IEnumerable<string> sources = Pugilora.Templates.LayoutGenerator.SourceNames.FILES.Select(f => f.File)
            .Concat(Pugilora.Templates.LayoutGenerator.SourceNames.ResourceFiles(game).Select(f => Path.GetRelativePath(game, f)));
        foreach (string source in sources)
        {
            string target = Path.Combine(folder.Path, "src", "Pugilora", "game", source);
            // File.Copy makes no folders, so the target's folder has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(game, source), target);
        }
        string layouts = Path.Combine(folder.Path, "assets", "layouts", "group");
        Directory.CreateDirectory(layouts);
        File.WriteAllText(Path.Combine(layouts, "Ok.layout"), "screen SubFormOk\n");
        File.WriteAllText(Path.Combine(layouts, "Broken.layout"), layout);
        return folder;
    }
}
