using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Reflection.Emit;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The play's state (the company, the calendar, the outdoor facilities in stock, the per-play records,
/// the roster, the bout records and the ledger) is written only by the play's floor: the state's own
/// types and the play. No other compiled code of the game stores into their fields, calls their property
/// setters, or changes a map or an array it took from their getters; it asks their operations (the
/// public methods of those types and of the play), which keep each rule and note each change. The scan
/// reads the IL of every method of every type, closures and state machines with the type they belong to,
/// and names each site it finds: the type, the method and the member written.
/// </summary>
/// <remarks>
/// A map is counted as changed where a type takes it from a getter of the state and calls a changing
/// method of the map's type; an array where a method takes it from such a getter and stores into an
/// array. The bout's payouts and records are written through operations of the state and the simulation
/// only asks them, so the simulation stands outside the floor like any other caller.
/// </remarks>
public class PlayStateWriteTests
{
    private static readonly Assembly GAME = typeof(cfg.MyConfig).Assembly;

    private static readonly string[] CHANGING = { "set_Item", "Add", "TryAdd", "Remove", "Clear", "Insert", "RemoveAt", "AddRange", "RemoveAll" };

    private const string STATE = "src/Pugilora/game/state/";

    /// <summary>The play's state whose writes are guarded.</summary>
    private static readonly ReferenceScan.SourceTypes GUARDED = new(GAME,
        new[] { "OwnCompany.cs", "ManagerTime.cs", "SidewalkToolStock.cs", "GymRoster.cs", "BoutRecords.cs", "PlayLedger.cs" }
            .Select(f => STATE + f)
            .Concat(Directory.EnumerateFiles(Path.Combine(ReferenceScan.RepositoryRoot, STATE), "*Records.cs").Select(f => STATE + Path.GetFileName(f)))
            .ToArray());

    /// <summary>The play's floor, which writes it.</summary>
    private static readonly ReferenceScan.SourceTypes FLOOR = new(GAME, "src/Pugilora/game/state", "src/Pugilora/game/play");

    // The screens whose purchases move into the play's purchase operations beside this scan; until they
    // have, their writes are listed here by place, and an exception that no longer writes leaves the list.
    private static readonly string[] PURCHASE_SCREENS = { "build", "labo", "items", "boxer", "match_day", "pr_activity", "training", "try_out", "weekend" };

    /// <summary>
    /// Writes made outside the floor that cannot move there yet, as "type: member" with the reason beside
    /// it; the list only shrinks.
    /// </summary>
    private static readonly (string Place, string Reason)[] EXCEPTIONS =
    {
        ("game.BuildingGym: OwnCompany.Exp (setter)",
            "the town's gym shows the company's experience as every building kind's own; setting it only stores (the debug page, a town set up by hand), and a gain is the company's GainGymExp"),
        ("game.BuildingGym: OwnCompany.Level (setter)",
            "the town's gym shows the company's level as every building kind's own; setting it only stores (the debug page, a town set up by hand), and a rise is the company's GainGymExp"),
    };

    private readonly ITestOutputHelper output_;

    public PlayStateWriteTests(ITestOutputHelper output)
    {
        output_ = output;
    }

    /// <summary>One site: the type (outermost) and method writing, and what it writes.</summary>
    private sealed record Write(Type Owner, string Method, string Member)
    {
        public string Place => $"{_outermost(Owner).FullName}: {Member}";

        public override string ToString() => $"{_outermost(Owner).FullName}.{Method}: {Member}";
    }

    private static Type _outermost(Type type) => ReferenceScan.Outermost(type);

    // A member as the sites name it: the owning type and the field, or the property without its accessor's prefix.
    private static string _name(MemberInfo member) => $"{_outermost(member.DeclaringType!).Name}.{(member is MethodBase { IsSpecialName: true } ? member.Name[4..] : member.Name)}";

    // A setter of a delegate (the head-up display's hook on the company) stores a listener, no state of the play.
    private static bool _isHook(MethodBase setter) => setter.GetParameters() is [ParameterInfo value] && typeof(Delegate).IsAssignableFrom(value.ParameterType);

    private static bool _isCollection(Type type) => type.IsArray || (type.IsGenericType && type.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>)));

    // One method's IL as the scan needs it: the guarded members it writes, the guarded getters of
    // collections it calls, the changing calls it makes on collections and whether it stores into an array.
    private sealed record MethodUse(Type Owner, string Method, List<string> Writes, List<MethodInfo> Getters, List<MethodBase> Changes, bool StoresIntoArray);

    private static List<MethodUse> _uses()
    {
        var uses = new List<MethodUse>();
        foreach ((Type type, MethodBase method, byte[] il, Type[]? typeArguments, Type[]? methodArguments) in ReferenceScan.Bodies(GAME))
        {
            var use = new MethodUse(type, method.Name, new List<string>(), new List<MethodInfo>(), new List<MethodBase>(), false);
            bool stores = false;
            foreach ((OpCode op, int? token) in ReferenceScan.Instructions(il))
            {
                stores |= op.Name!.StartsWith("stelem", StringComparison.Ordinal);
                if (token is not int t)
                {
                    continue;
                }
                if ((op == OpCodes.Stfld || op == OpCodes.Stsfld) && method.Module.ResolveField(t, typeArguments, methodArguments) is FieldInfo field
                    && GUARDED.Declares(field.DeclaringType!) && !typeof(Delegate).IsAssignableFrom(field.FieldType))
                {
                    use.Writes.Add(_name(field) + " (field)");
                }
                if ((op == OpCodes.Call || op == OpCodes.Callvirt) && method.Module.ResolveMember(t, typeArguments, methodArguments) is MethodBase called
                    && called.DeclaringType is Type declaring)
                {
                    if (GUARDED.Declares(declaring) && called.IsSpecialName && called.Name.StartsWith("set_", StringComparison.Ordinal))
                    {
                        if (!_isHook(called)) use.Writes.Add(_name(called) + " (setter)");
                    }
                    else if (GUARDED.Declares(declaring) && called is MethodInfo getter && getter.IsSpecialName && getter.Name.StartsWith("get_", StringComparison.Ordinal)
                        && _isCollection(getter.ReturnType))
                    {
                        use.Getters.Add(getter);
                    }
                    else if (CHANGING.Contains(called.Name) && _isCollection(declaring))
                    {
                        use.Changes.Add(called);
                    }
                }
            }
            uses.Add(use with { StoresIntoArray = stores });
        }
        return uses;
    }

    // Every write of the play's state by a type outside the floor.
    private static List<Write> _writes()
    {
        List<MethodUse> uses = _uses().Where(u => !FLOOR.Declares(u.Owner)).ToList();
        var writes = new List<Write>();
        foreach (MethodUse use in uses)
        {
            writes.AddRange(use.Writes.Select(w => new Write(use.Owner, use.Method, w)));
            if (use.StoresIntoArray)
            {
                writes.AddRange(use.Getters.Where(g => g.ReturnType.IsArray).Select(g => new Write(use.Owner, use.Method, _name(g) + " (array store)")));
            }
        }
        // A closure or state machine takes the map where its type does.
        foreach (IGrouping<Type, MethodUse> type in uses.GroupBy(u => _outermost(u.Owner)))
        {
            var maps = type.SelectMany(u => u.Getters).Where(g => !g.ReturnType.IsArray).GroupBy(g => g.ReturnType).ToDictionary(g => g.Key, g => g.Distinct().ToList());
            foreach (MethodUse use in type)
            {
                foreach (MethodBase change in use.Changes)
                {
                    if (maps.TryGetValue(change.DeclaringType!, out List<MethodInfo>? getters))
                    {
                        writes.Add(new Write(use.Owner, use.Method, $"{string.Join(" or ", getters.Select(_name))} ({change.Name})"));
                    }
                }
            }
        }
        return writes.DistinctBy(w => w.ToString()).ToList();
    }

    private static bool _inPurchaseScreen(Write write) =>
        _outermost(write.Owner).Namespace == "form" && PURCHASE_SCREENS.Any(folder => _declaredIn(write.Owner, "src/Pugilora/game/screens/" + folder));

    private static readonly Dictionary<string, ReferenceScan.SourceTypes> FOLDERS = new();

    private static bool _declaredIn(Type type, string folder)
    {
        if (!FOLDERS.TryGetValue(folder, out ReferenceScan.SourceTypes? types))
        {
            FOLDERS[folder] = types = new ReferenceScan.SourceTypes(GAME, folder);
        }
        return types.Declares(type);
    }

    [Fact]
    public void OnlyThePlaysFloorWritesThePlaysState()
    {
        GUARDED.AssertAllCompiled();
        FLOOR.AssertAllCompiled();
        List<Write> writes = _writes();
        var excepted = EXCEPTIONS.Select(e => e.Place).ToHashSet();

        List<Write> purchases = writes.Where(_inPurchaseScreen).ToList();
        foreach (Write write in purchases.OrderBy(w => w.ToString(), StringComparer.Ordinal))
        {
            output_.WriteLine("a purchase screen still writes " + write);
        }
        List<string> forbidden = writes
            .Where(w => !_inPurchaseScreen(w) && !excepted.Contains(w.Place))
            .Select(w => w.ToString())
            .Order(StringComparer.Ordinal).ToList();
        Assert.True(forbidden.Count == 0,
            "the play's state changes through the operations of the state and the play (the ledger's Earn and Spend, the records' "
            + "Receive and Use, the roster's Seat, the calendar's StopTime, the company's GainGymExp ...); these write it directly:\n  "
            + string.Join("\n  ", forbidden));

        // An exception that no longer writes leaves the list.
        var places = writes.Select(w => w.Place).ToHashSet();
        Assert.All(EXCEPTIONS, e => Assert.Contains(e.Place, places));
    }

    [Fact]
    public void TheScanSeesEachKindOfWriteTheFloorItselfMakes()
    {
        // Run over the floor, the scan finds the stores, the setters and the maps changed that it looks for.
        List<MethodUse> floor = _uses().Where(u => FLOOR.Declares(u.Owner)).ToList();
        Assert.Contains(floor, u => u.Owner == typeof(state.OwnCompany) && u.Writes.Contains("OwnCompany.exp_ (field)"));
        Assert.Contains(floor, u => u.Owner.Name == "Play" && u.Writes.Contains("OwnCompany.TotalInHospitalNum (setter)"));
        Assert.Contains(floor, u => u.Owner == typeof(state.ManagerGekisya) && u.Getters.Any(g => g.Name == "get_ScoreOfYear") && u.Changes.Any(c => c.Name == "set_Item"));
    }
}
