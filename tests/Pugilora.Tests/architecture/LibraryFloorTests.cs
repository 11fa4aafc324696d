using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The library's folders stand on floors: core at the bottom, io on it, and the rest (app, form, render,
/// assets, text, service, platform) on top. A folder may use its own floor and those below it, so the
/// ground floor can be built, read and tested without the application, forms or drawing above it.
/// Which types a folder holds is read from its source files, what a type uses from its compiled code.
/// </summary>
public class LibraryFloorTests
{
    private static readonly Assembly LIBRARY = typeof(velmo.quarn.IApplication).Assembly;

    private static readonly string[][] LIBRARY_FLOORS =
    {
        new[] { "src/Library/core" },
        new[] { "src/Library/io" },
        new[]
        {
            "src/Library/app", "src/Library/form", "src/Library/render", "src/Library/assets",
            "src/Library/text", "src/Library/service", "src/Library/platform",
        },
    };

    /// <summary>A folder of one floor: its name, which types it declares and the top-level ones to scan.</summary>
    internal sealed record Folder(string Name, Func<Type, bool> Declares, IReadOnlyList<Type> TopLevelTypes)
    {
        public static Folder Of(ReferenceScan.SourceTypes source) => new(source.Folders, source.Declares, source.TopLevelTypes.ToList());

        /// <summary>A made-up folder that declares exactly these types and what is nested in them.</summary>
        public static Folder Of(string name, params Type[] types)
        {
            var set = types.ToHashSet();
            return new(name, type =>
            {
                for (Type? t = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type; t != null; t = t.DeclaringType)
                    if (set.Contains(t)) return true;
                return false;
            }, types);
        }
    }

    /// <summary>A use that goes up: <see cref="Use"/>'s target lives in <see cref="TargetFolder"/>, on a floor above the owner's.</summary>
    internal sealed record Upward(ReferenceScan.Finding Use, string OwnerFolder, string TargetFolder)
    {
        public override string ToString() => $"{Use}  ({OwnerFolder} → {TargetFolder})";
    }

    /// <summary>
    /// Every use by a type of one floor of a type that a higher floor declares; <paramref name="floors"/>
    /// runs from the bottom up, and the folders of one floor may use each other. Only direct uses are
    /// checked, and that is enough: a road from a low type to a high one is a chain of direct uses, each
    /// from some floor to some floor, and since the chain starts below and ends above, one of its steps
    /// goes up. That step is reported where it is made, in the type that makes it, whichever type the
    /// road started from.
    /// </summary>
    internal static List<Upward> FindUpward(IReadOnlyList<IReadOnlyList<Folder>> floors)
    {
        var upward = new List<Upward>();
        for (int level = 0; level < floors.Count; level++)
        {
            List<Folder> above = floors.Skip(level + 1).SelectMany(floor => floor).ToList();
            foreach (Folder folder in floors[level])
                foreach (Type type in folder.TopLevelTypes)
                    foreach (ReferenceScan.Finding use in ReferenceScan.Find(type, target => above.Any(f => f.Declares(target))))
                        upward.Add(new(use, folder.Name, above.First(f => f.Declares(use.Target)).Name));
        }
        return upward;
    }

    private static List<List<ReferenceScan.SourceTypes>> _libraryFloors() =>
        LIBRARY_FLOORS.Select(floor => floor.Select(folder => new ReferenceScan.SourceTypes(LIBRARY, folder)).ToList()).ToList();

    /// <summary>
    /// <see cref="FindUpward"/> over floors of source folders, once each folder is seen compiled whole: a
    /// type whose declaration the reader misread would otherwise pass the check unread.
    /// </summary>
    internal static List<Upward> FindUpwardInSource(IReadOnlyList<IReadOnlyList<ReferenceScan.SourceTypes>> floors)
    {
        foreach (ReferenceScan.SourceTypes folder in floors.SelectMany(floor => floor)) folder.AssertAllCompiled();
        return FindUpward(_asFolders(floors));
    }

    /// <summary>
    /// Every place where a folder's source reads a constant (or an enumeration's value) of a type of a higher
    /// floor by the type's name: the compiler folds a constant into the code that reads it, so the compiled
    /// code's check does not see those, and the source is read for them beside it. A type's simple name
    /// counts only where no folder of that floor or below, and no assembly under this one, declares the same.
    /// </summary>
    internal static List<ReferenceScan.NamedUse> FindConstantsUpwardInSource(IReadOnlyList<IReadOnlyList<ReferenceScan.SourceTypes>> floors)
    {
        static string simple(string fullName)
        {
            string last = fullName[(Math.Max(fullName.LastIndexOf('.'), fullName.LastIndexOf('+')) + 1)..];
            int tick = last.IndexOf('`');
            return tick < 0 ? last : last[..tick];
        }
        var found = new List<ReferenceScan.NamedUse>();
        for (int level = 0; level < floors.Count; level++)
        {
            List<ReferenceScan.SourceTypes> below = floors.Take(level + 1).SelectMany(floor => floor).ToList();
            Assembly assembly = below[0].Assembly;
            var elsewhere = assembly.GetReferencedAssemblies().Select(Assembly.Load)
                .SelectMany(a => a.GetTypes()).Select(t => simple(t.FullName ?? t.Name))
                .Concat(below.SelectMany(f => f.Names).Select(simple)).ToHashSet(StringComparer.Ordinal);
            var constants = new Dictionary<string, IReadOnlySet<string>>(StringComparer.Ordinal);
            foreach (ReferenceScan.SourceTypes folder in floors.Skip(level + 1).SelectMany(floor => floor))
                foreach (string name in folder.Names.Where(name => !elsewhere.Contains(simple(name))))
                {
                    if (folder.Assembly.GetType(name) is not Type type) continue;
                    var members = constants.TryGetValue(simple(name), out IReadOnlySet<string>? known) ? new HashSet<string>(known) : new HashSet<string>();
                    members.UnionWith(ReferenceScan.Constants(type));
                    constants[simple(name)] = members;
                }
            foreach (ReferenceScan.SourceTypes folder in floors[level])
                foreach (string file in folder.Files)
                    found.AddRange(ReferenceScan.ConstantsRead(Path.GetRelativePath(ReferenceScan.RepositoryRoot, file), File.ReadAllText(file), constants));
        }
        return found;
    }

    private static List<IReadOnlyList<Folder>> _asFolders(IEnumerable<IEnumerable<ReferenceScan.SourceTypes>> floors) =>
        floors.Select(floor => (IReadOnlyList<Folder>)floor.Select(Folder.Of).ToList()).ToList();

    // ------------------------------------------------------------------ the library

    [Fact]
    public void NoLibraryFolderReachesAFloorAboveIt()
    {
        List<Upward> upward = FindUpwardInSource(_libraryFloors());

        Assert.True(upward.Count == 0,
            "The library's floors are core ← io ← the rest; a folder uses only its own floor and those below. Move a type to "
            + "the floor its work belongs to, or let the lower floor name a small interface or a context slot that the higher "
            + $"one fills (see docs/architecture.md, \"Floors of the library\"). Uses that go up ({upward.Count}):\n  "
            + string.Join("\n  ", upward));
    }

    [Fact]
    public void NoLibraryFolderReadsAConstantOfAFloorAboveIt()
    {
        List<ReferenceScan.NamedUse> upward = FindConstantsUpwardInSource(_libraryFloors());

        Assert.True(upward.Count == 0,
            "A folder reads constants (or enumeration values) of a higher floor's type, which the compiled code does not "
            + $"show; let the higher floor hand them over through a seam the lower one names ({upward.Count}):\n  " + string.Join("\n  ", upward));
    }

    [Fact]
    public void EveryFolderOfTheLibraryStandsOnAFloor()
    {
        // A folder left off the floors would be scanned by no one and could reach anything.
        string library = Path.Combine(ReferenceScan.RepositoryRoot, "src", "Library");
        var folders = Directory.GetDirectories(library)
            .Select(dir => "src/Library/" + Path.GetFileName(dir))
            .Where(dir => dir != "src/Library/bin" && dir != "src/Library/obj")
            .Order(StringComparer.Ordinal);

        Assert.Equal(folders, LIBRARY_FLOORS.SelectMany(floor => floor).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheLibrarysDownwardUsesWouldBeCaughtWereTheFloorsTurnedOver()
    {
        // The save encoding writes core's points, and storage reads the application's settings: with the
        // floors in the wrong order those are exactly the uses the check must name.
        List<List<ReferenceScan.SourceTypes>> floors = _libraryFloors();
        floors.Reverse();

        List<Upward> upward = FindUpwardInSource(floors);

        Assert.Contains(upward, u => u.Use.Owner == typeof(velmo.quarn.util.StreamUtil) && u.Use.Target == typeof(velmo.quarn.type.Point)
            && u.TargetFolder == "src/Library/core");
        Assert.Contains(upward, u => u.Use.Owner == typeof(velmo.quarn.ui.FormManagerBase) && u.Use.Target == typeof(velmo.common.cfg.Config));
    }

    // ------------------------------------------------------------------ the checker, on made-up floors

    private const string GROUND = "fixture/ground";
    private const string MIDDLE = "fixture/middle";
    private const string TOP = "fixture/top";

    private static readonly IReadOnlyList<IReadOnlyList<Folder>> FIXTURE_FLOORS = new IReadOnlyList<Folder>[]
    {
        new[]
        {
            Folder.Of(GROUND, typeof(KeepsATopField), typeof(DerivesFromTop), typeof(ImplementsTop), typeof(MakesATopInItsBody),
                typeof(MarkedByTop), typeof(ReturnsATop), typeof(HidesATopInANestedType), typeof(KeepsAMiddleField),
                typeof(ChainStart), typeof(ChainLink), typeof(UsesItsOwnFloor)),
        },
        new[] { Folder.Of(MIDDLE, typeof(MiddleThing), typeof(MiddleReachesTop), typeof(MiddleUsesGround)) },
        new[]
        {
            Folder.Of(TOP, typeof(TopThing), typeof(TopBase), typeof(ITop), typeof(TopAttribute)),
            Folder.Of(TOP + "-beside", typeof(TopUsesEveryFloor)),
        },
    };

    private static readonly Lazy<List<Upward>> FIXTURE_UPWARD = new(() => FindUpward(FIXTURE_FLOORS));

    [Theory]
    [InlineData(typeof(KeepsATopField), "field thing_", typeof(TopThing), TOP)]
    [InlineData(typeof(DerivesFromTop), "base type", typeof(TopBase), TOP)]
    [InlineData(typeof(ImplementsTop), "interface", typeof(ITop), TOP)]
    [InlineData(typeof(MakesATopInItsBody), "body of Count", typeof(TopThing), TOP)]
    [InlineData(typeof(MarkedByTop), "attribute", typeof(TopAttribute), TOP)]
    [InlineData(typeof(ReturnsATop), "method Make", typeof(TopThing), TOP)]
    [InlineData(typeof(HidesATopInANestedType.Inner), "field thing_", typeof(TopThing), TOP)]
    [InlineData(typeof(KeepsAMiddleField), "field middle_", typeof(MiddleThing), MIDDLE)]
    [InlineData(typeof(MiddleReachesTop), "field thing_", typeof(TopThing), TOP)]
    public void EveryUseOfAHigherFloorIsReportedWithItsOwnerMemberTargetAndFolder(Type owner, string member, Type target, string targetFolder)
    {
        Upward? found = FIXTURE_UPWARD.Value.FirstOrDefault(u => u.Use.Owner == owner && u.Use.Target == target);

        Assert.True(found != null, $"expected {owner.Name} to be reported using {target.Name}; found:\n  " + string.Join("\n  ", FIXTURE_UPWARD.Value));
        Assert.StartsWith(member, found.Use.Member, StringComparison.Ordinal);
        Assert.Equal(targetFolder, found.TargetFolder);
        string message = found.ToString();
        Assert.Contains(owner.FullName!, message, StringComparison.Ordinal);
        Assert.Contains(found.Use.Member, message, StringComparison.Ordinal);
        Assert.Contains(target.FullName!, message, StringComparison.Ordinal);
        Assert.Contains(targetFolder, message, StringComparison.Ordinal);
    }

    [Fact]
    public void AChainThatGoesUpIsReportedAtTheStepThatGoesUpAndNowhereElse()
    {
        // ChainStart reaches the top only through ChainLink, its neighbour on the ground floor. The step
        // ChainStart → ChainLink stays on one floor and is allowed; ChainLink → TopThing is the one that
        // goes up, and it is reported there, so mending it mends the whole road.
        List<Upward> upward = FIXTURE_UPWARD.Value;

        Assert.Contains(upward, u => u.Use.Owner == typeof(ChainLink) && u.Use.Target == typeof(TopThing) && u.OwnerFolder == GROUND);
        Assert.DoesNotContain(upward, u => u.Use.Owner == typeof(ChainStart));
    }

    [Fact]
    public void UsesOfTheSameFloorOrOfLowerOnesAreNotReported()
    {
        var reported = FIXTURE_UPWARD.Value.Select(u => u.Use.Owner).ToHashSet();

        Assert.Equal(
            new[]
            {
                typeof(KeepsATopField), typeof(DerivesFromTop), typeof(ImplementsTop), typeof(MakesATopInItsBody), typeof(MarkedByTop),
                typeof(ReturnsATop), typeof(HidesATopInANestedType.Inner), typeof(KeepsAMiddleField), typeof(ChainLink), typeof(MiddleReachesTop),
            }.OrderBy(t => t.Name),
            reported.OrderBy(t => t.Name));
    }

    // Fixtures. The ground floor: each type reaches a higher floor in one way, or stays where it may.

    internal class KeepsATopField
    {
        public TopThing? thing_ = null;
    }

    internal class DerivesFromTop : TopBase
    {
    }

    internal class ImplementsTop : ITop
    {
    }

    internal static class MakesATopInItsBody
    {
        public static int Count() => new TopThing().GetHashCode();
    }

    [Top]
    internal class MarkedByTop
    {
    }

    internal static class ReturnsATop
    {
        public static TopThing? Make() => null;
    }

    internal class HidesATopInANestedType
    {
        internal class Inner
        {
            public TopThing? thing_ = null;
        }
    }

    internal class KeepsAMiddleField
    {
        public MiddleThing? middle_ = null;
    }

    internal class ChainStart
    {
        public ChainLink link_ = new();

        public int Reach() => link_.Reach();
    }

    internal class ChainLink
    {
        public TopThing? thing_ = null;

        public int Reach() => thing_?.GetHashCode() ?? 0;
    }

    internal class UsesItsOwnFloor
    {
        public KeepsATopField? neighbour_ = null;

        public static object Make() => new ChainStart();
    }

    // The middle floor.

    internal class MiddleThing
    {
    }

    internal class MiddleReachesTop
    {
        public TopThing? thing_ = null;
    }

    internal class MiddleUsesGround
    {
        public ChainStart? ground_ = null;
        public MiddleThing? same_ = null;
    }

    // The top floor, in two folders that may use each other and everything below.

    internal class TopThing
    {
    }

    internal class TopBase
    {
    }

    internal interface ITop
    {
    }

    [AttributeUsage(AttributeTargets.Class)]
    internal sealed class TopAttribute : Attribute
    {
    }

    internal class TopUsesEveryFloor : TopBase
    {
        public TopThing? top_ = null;
        public MiddleThing? middle_ = null;
        public ChainStart? ground_ = null;
    }
}
