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
/// the roster, the bout records, the ledger and each boxer's record) is written only by the play's floor:
/// the state's own types and the play, and for a boxer's record also the characters and the bout's
/// simulation. Of the boxer, the changing operations it declares (named by their verbs) count as writes
/// too, and so does a figure's setter it overrides called on a boxer. No other compiled code of the game stores into their fields, calls their property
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

    // The boxer's record: its parameters, skills, money, records and history.
    private const string BOXER = "src/Pugilora/game/chara/CharaBoxer.cs";

    /// <summary>The play's state whose writes are guarded.</summary>
    private static readonly ReferenceScan.SourceTypes GUARDED = new(GAME,
        new[] { "OwnCompany.cs", "ManagerTime.cs", "SidewalkToolStock.cs", "GymRoster.cs", "BoutRecords.cs", "PlayLedger.cs" }
            .Select(f => STATE + f)
            .Concat(Directory.EnumerateFiles(Path.Combine(ReferenceScan.RepositoryRoot, STATE), "*Records.cs").Select(f => STATE + Path.GetFileName(f)))
            .Append(BOXER)
            .ToArray());

    /// <summary>The play's floor, which writes it.</summary>
    private static readonly ReferenceScan.SourceTypes FLOOR = new(GAME, "src/Pugilora/game/state", "src/Pugilora/game/play");

    /// <summary>
    /// Besides the play's floor, the boxer's record is written by the characters, the boxer and its manager
    /// among them (a week's training, a generation's turn), and by the bout's simulation, whose director
    /// settles the bout's records and payouts.
    /// </summary>
    private static readonly ReferenceScan.SourceTypes BOXER_WRITERS = new(GAME, "src/Pugilora/game/chara", "src/Pugilora/game/match/sim");

    private static readonly ReferenceScan.SourceTypes BOXER_TYPE = new(GAME, BOXER);

    // The boxer's own changing operations (AddFightMoney, SetBoxerParam, ResetParams …) are the play's to
    // call: a rule that runs in a screen runs only where that screen is shown. The verbs name them.
    private static readonly string[] BOXER_CHANGES = { "Add", "Set", "Reset", "Remove", "Start", "End", "Record", "Update", "Progress", "Plus" };

    private static bool _isBoxerChange(MethodBase called)
        => BOXER_TYPE.Declares(called.DeclaringType!) && called.IsPublic && !called.IsSpecialName && !called.IsConstructor
            && BOXER_CHANGES.Any(v => called.Name.StartsWith(v, StringComparison.Ordinal));

    // What the boxer overrides of a figure's setters and changing operations (its name): a call of the
    // figure's member on a boxer is a write of the boxer's record, told by the receiver's type.
    private static readonly Dictionary<int, MethodInfo> BOXER_OVERRIDES = typeof(global::game.CharaBoxer)
        .GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.Instance)
        .Where(m => m.GetBaseDefinition().DeclaringType != m.DeclaringType
            && (m.IsSpecialName ? m.Name.StartsWith("set_", StringComparison.Ordinal) : BOXER_CHANGES.Any(v => m.Name.StartsWith(v, StringComparison.Ordinal))))
        .ToDictionary(m => m.GetBaseDefinition().MetadataToken, m => m);

    private static MethodInfo? _boxerOverride(MethodBase called)
        => called.Module == GAME.ManifestModule && BOXER_OVERRIDES.TryGetValue(called.MetadataToken, out MethodInfo? o) ? o : null;

    /// <summary>
    /// Writes made outside the floor that cannot move there yet, as "type: member" with the reason beside
    /// it; the list only shrinks.
    /// </summary>
    private static readonly (string Place, string Reason)[] EXCEPTIONS =
    {
        ("form.SubFormSubMenuSub: CharaBoxer.Name (setter)",
            "the name the player types for a boxer is the boxer's name as typed: no rule reads or checks it, and nothing else changes with it"),
        ("form.SubFormTraningSettingSub: CharaBoxer.TrainingPolicy (setter)",
            "the policy the player picks on the training setting is stored as picked; the week's training reads it where the play runs it"),
        ("game.BuildingGym: OwnCompany.Exp (setter)",
            "the town's gym shows the company's experience as every building kind's own; setting it only stores (the debug page, a town set up by hand), and a gain is the company's GainGymExp"),
        ("game.BuildingGym: OwnCompany.Level (setter)",
            "the town's gym shows the company's level as every building kind's own; setting it only stores (the debug page, a town set up by hand), and a rise is the company's GainGymExp"),
    };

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
    private sealed record MethodUse(Type Owner, MethodBase Body, List<string> Writes, List<MethodInfo> Getters, List<MethodBase> Changes, bool StoresIntoArray)
    {
        /// <summary>Calls of a figure's member the boxer overrides, on whatever figure.</summary>
        public bool CallsFigures { get; set; }

        public string Method => Body.Name;
    }

    private static List<MethodUse> _uses()
    {
        var uses = new List<MethodUse>();
        foreach ((Type type, MethodBase method, byte[] il, Type[]? typeArguments, Type[]? methodArguments) in ReferenceScan.Bodies(GAME))
        {
            var use = new MethodUse(type, method, new List<string>(), new List<MethodInfo>(), new List<MethodBase>(), false);
            bool stores = false;
            foreach ((OpCode op, int? token) in ReferenceScan.Instructions(il))
            {
                stores |= op.Name!.StartsWith("stelem", StringComparison.Ordinal);
                if (token is not int t)
                {
                    continue;
                }
                if ((op == OpCodes.Stfld || op == OpCodes.Stsfld) && method.Module.ResolveField(t, typeArguments, methodArguments) is FieldInfo field
                    && GUARDED.Declares(field.DeclaringType!) && !field.DeclaringType!.IsInterface && !typeof(Delegate).IsAssignableFrom(field.FieldType))
                {
                    use.Writes.Add(_name(field) + " (field)");
                }
                if ((op == OpCodes.Call || op == OpCodes.Callvirt) && method.Module.ResolveMember(t, typeArguments, methodArguments) is MethodBase called
                    && called.DeclaringType is Type declaring)
                {
                    if (GUARDED.Declares(declaring) && called.IsSpecialName && called.Name.StartsWith("set_", StringComparison.Ordinal))
                    {
                        // A seam's static road (the boxer's way to the play in force) holds no state of the play.
                        if (!_isHook(called) && !declaring.IsInterface) use.Writes.Add(_name(called) + " (setter)");
                    }
                    else if (_isBoxerChange(called))
                    {
                        use.Writes.Add(_name(called) + " (call)");
                    }
                    else if (_boxerOverride(called) != null)
                    {
                        use.CallsFigures = true;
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
        List<Write> writes = _writesOutsideTheFloor(uses);
        return writes.Where(w => !(w.Member.StartsWith("CharaBoxer.", StringComparison.Ordinal) && (BOXER_WRITERS.Declares(w.Owner) || _isDebugPage(w.Owner)))).ToList();
    }

    // The debug page sets a boxer's numbers as the developer asks, to reach a state by hand; it is no part
    // of a play's rules and no player reaches it.
    private static bool _isDebugPage(Type type) => _outermost(type) == typeof(ui.debug.DebugForm);

    private static List<Write> _writesOutsideTheFloor(List<MethodUse> uses)
    {
        var writes = new List<Write>();
        foreach (MethodUse use in uses)
        {
            writes.AddRange(use.Writes.Select(w => new Write(use.Owner, use.Method, w)));
            if (use.StoresIntoArray)
            {
                writes.AddRange(use.Getters.Where(g => g.ReturnType.IsArray && !_isBoxers(g)).Select(g => new Write(use.Owner, use.Method, _name(g) + " (array store)")));
            }
            if (use.Getters.Any(_isBoxers))
            {
                writes.AddRange(_boxerCollectionWrites(use));
            }
            if (use.CallsFigures)
            {
                writes.AddRange(_boxerOverrideWrites(use));
            }
        }
        // A closure or state machine takes the map where its type does.
        foreach (IGrouping<Type, MethodUse> type in uses.GroupBy(u => _outermost(u.Owner)))
        {
            var maps = type.SelectMany(u => u.Getters).Where(g => !g.ReturnType.IsArray && !_isBoxers(g)).GroupBy(g => g.ReturnType).ToDictionary(g => g.Key, g => g.Distinct().ToList());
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

    private static bool _isBoxers(MethodInfo getter) => BOXER_TYPE.Declares(getter.DeclaringType!);

    // The boxer's maps are of kinds screens keep of their own (a parameter's value per parameter), so a
    // change counts only where the map changed is the one the getter handed back, followed on the stack and
    // through locals; one handed to a helper or kept in a field is not seen.
    private static IEnumerable<Write> _boxerCollectionWrites(MethodUse use)
    {
        Dictionary<MethodBase, string> reads = use.Getters.Where(_isBoxers).Distinct().ToDictionary(g => (MethodBase)g, g => _name(g));
        var writes = new List<Write>();
        WalletComparisonScan.Follow(use.Body, reads, (i, called, taken) =>
        {
            if (taken.Count == 0 || taken[0] is not string map) return;
            if (called != null ? CHANGING.Contains(called.Name) && _isCollection(called.DeclaringType!) : i.Op.Name!.StartsWith("stelem", StringComparison.Ordinal))
            {
                writes.Add(new Write(use.Owner, use.Method, $"{map} ({(called != null ? called.Name : "array store")})"));
            }
        });
        return writes;
    }

    // A figure's member called where the receiver is known to be a boxer: a local, an argument, a field or
    // a call's result of the boxer's type, or a cast to it.
    private static IEnumerable<Write> _boxerOverrideWrites(MethodUse use)
    {
        MethodBase method = use.Body;
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericArguments() : null;
        IList<LocalVariableInfo> locals = method.GetMethodBody()!.LocalVariables;
        ParameterInfo[] parameters = method.GetParameters();
        Type? pushed(ReferenceScan.Instruction i, MethodBase? called)
        {
            if (called != null) return called is MethodInfo info ? info.ReturnType : called.DeclaringType;
            if (i.Op == OpCodes.Ldfld || i.Op == OpCodes.Ldsfld) return method.Module.ResolveField(i.Token!.Value, typeArguments, methodArguments)!.FieldType;
            if (i.Op == OpCodes.Isinst || i.Op == OpCodes.Castclass) return method.Module.ResolveType(i.Token!.Value, typeArguments, methodArguments);
            if (WalletComparisonScan.Local(i, "ldloc") is long local) return locals[(int)local].LocalType;
            if (WalletComparisonScan.Local(i, "ldarg") is long argument)
            {
                int at = (int)argument - (method.IsStatic ? 0 : 1);
                return at < 0 ? method.DeclaringType : parameters[at].ParameterType;
            }
            return null;
        }
        var writes = new List<Write>();
        WalletComparisonScan.Follow(method, (i, called) => pushed(i, called) is Type t && typeof(global::game.CharaBoxer).IsAssignableFrom(t) ? "boxer" : null,
            (i, called, taken) =>
            {
                if (called != null && _boxerOverride(called) is MethodInfo o && taken.Count > 0 && taken[0] == "boxer")
                {
                    writes.Add(new Write(use.Owner, use.Method, _name(o) + (o.IsSpecialName ? " (setter)" : " (call)")));
                }
            });
        return writes;
    }

    [Fact]
    public void OnlyThePlaysFloorWritesThePlaysState()
    {
        GUARDED.AssertAllCompiled();
        FLOOR.AssertAllCompiled();
        List<Write> writes = _writes();
        var excepted = EXCEPTIONS.Select(e => e.Place).ToHashSet();

        List<string> forbidden = writes
            .Where(w => !excepted.Contains(w.Place))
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
        // And the boxer's: one of its changing operations called, a map its getter handed back changed.
        Assert.Contains(floor, u => u.Owner.Name == "Play" && u.Writes.Contains("CharaBoxer.AddFightMoney (call)"));
        Assert.Contains(_writesOutsideTheFloor(_uses().Where(u => u.Owner == typeof(global::game.MatchDirector)).ToList()),
            w => w.Member == "CharaBoxer.BoxerParamsPlusInMatch (set_Item)");
    }
}
