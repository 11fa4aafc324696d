using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Reflection.Emit;
using ext.util;
using Xunit;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The gym's roster, the bout records and the calendar change only through the play's operations, which
/// note each change in the play's ledger: the roster's (<c>state.GymRoster</c>) for the floors and the
/// roles, the records' (<c>state.BoutRecords</c>) for the bouts, titles and belts, the calendar's own
/// (<c>state.ManagerTime</c>) for the date. No other compiled code of the game calls the setters those
/// operations keep to themselves, or changes the company's maps and arrays of them once it has taken
/// them from the company. The scan reads the IL of every method of every type, closures and state
/// machines with the type they belong to.
/// </summary>
/// <remarks>
/// A map is counted as changed where a type takes it from its getter and calls a changing method of the
/// map's type, an array where a method takes it and stores into an array: code that hands a map taken
/// elsewhere to a helper of another type is not seen, and no game code does.
/// </remarks>
public class RosterRecordsCalendarWriteTests
{
    private static readonly Assembly GAME = typeof(cfg.MyConfig).Assembly;

    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private static readonly string[] CHANGING = { "set_Item", "Add", "TryAdd", "Remove", "Clear" };

    private static readonly ReferenceScan.SourceTypes ROSTER = new(GAME, "src/Pugilora/game/state/GymRoster.cs");
    private static readonly ReferenceScan.SourceTypes RECORDS = new(GAME, "src/Pugilora/game/state/BoutRecords.cs");
    private static readonly ReferenceScan.SourceTypes CALENDAR = new(GAME, "src/Pugilora/game/state/ManagerTime.cs");
    // The company keeps the maps and counts and reads them from a save.
    private static readonly ReferenceScan.SourceTypes COMPANY = new(GAME, "src/Pugilora/game/state/OwnCompany.cs");

    /// <summary>What may be written, how the scan knows a write of it, and the operations that make it.</summary>
    private sealed record Guarded(string What, ReferenceScan.SourceTypes[] Owners, MethodBase[] Calls, MethodBase[] Getters, Type? Map, bool IsArray)
    {
        public bool IsOwner(Type type) => Owners.Any(o => o.Declares(type));

        public override string ToString() => What;
    }

    private static MethodBase _setter(Type type, string property) => type.GetProperty(property, DECLARED)!.SetMethod!;

    private static MethodBase _getter(Type type, string property) => type.GetProperty(property, DECLARED)!.GetMethod!;

    private static MethodBase _method(Type type, string name) => type.GetMethod(name, DECLARED)!;

    private static readonly Type COMPANY_TYPE = typeof(state.OwnCompany);
    private static readonly Type BOXER = typeof(global::game.CharaBoxer);

    private static readonly Guarded[] GUARDED =
    {
        new("a figure's role", [ROSTER], [_setter(typeof(global::game.Chara), "CharaRole"), _method(typeof(state.IRosterRecord), "TakeRole")], [], null, false),
        new("the gym's floors", [ROSTER, COMPANY], [],
            [_getter(COMPANY_TYPE, "GymMemberCharaIds"), _getter(COMPANY_TYPE, "GymTrainerCharaIds")], typeof(Dictionary<FLOOR, global::data.CharaData.ID>), false),
        new("the retired boxers' count", [ROSTER, COMPANY], [_setter(COMPANY_TYPE, "TotalRetireBoxerNum")], [], null, false),
        new("a boxer's bout counts", [RECORDS],
            [.. new[] { "TotalMatchNum", "TotalWinNum", "TotalKoNum", "BeltNum", "ClassChampionNum" }.Select(p => _setter(BOXER, p)),
                _method(typeof(state.IBoutRecord), "SetBoutCounts")], [], null, false),
        new("the gym's tallies per class", [RECORDS, COMPANY], [],
            [_getter(COMPANY_TYPE, "TotalMatchNums"), _getter(COMPANY_TYPE, "TotalWinNums"), _getter(COMPANY_TYPE, "TotalKoNums")], typeof(Dictionary<CLASS, int>), false),
        new("the titles won per class", [RECORDS, COMPANY], [], [_getter(COMPANY_TYPE, "IsGettedBelt")], typeof(Dictionary<STAGE, bool>), false),
        new("the belts' shelf", [RECORDS, COMPANY], [_setter(COMPANY_TYPE, "IsGetedBelts")], [_getter(COMPANY_TYPE, "IsGetedBelts")], null, true),
        new("the gym's best count of class titles", [RECORDS, COMPANY], [_setter(COMPANY_TYPE, "MostGettedClassChampionNum")], [], null, false),
        new("the calendar's date", [CALENDAR],
            [.. new[] { "Year", "Month", "Week", "Time", "Season", "GymCourse", "TrainingRound", "TimeZoneRate" }.Select(p => _setter(typeof(state.ManagerTime), p))],
            [], null, false),
    };

    /// <summary>
    /// Writes made outside the operations that cannot move there yet, as "type: what" with the reason
    /// beside it; the list only shrinks.
    /// </summary>
    private static readonly (string Place, string Reason)[] EXCEPTIONS = { };

    // One method's IL as the scan needs it: what it calls and whether it stores into an array.
    private sealed record MethodUse(Type Owner, string Method, HashSet<MethodBase> Calls, bool StoresIntoArray);

    private static List<MethodUse> _uses()
    {
        var uses = new List<MethodUse>();
        foreach ((Type type, MethodBase method, byte[] il, Type[]? typeArguments, Type[]? methodArguments) in ReferenceScan.Bodies(GAME))
        {
            var calls = new HashSet<MethodBase>();
            bool stores = false;
            foreach ((OpCode op, int? token) in ReferenceScan.Instructions(il))
            {
                if (token is int t && (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
                    && method.Module.ResolveMember(t, typeArguments, methodArguments) is MethodBase called)
                {
                    calls.Add(called);
                }
                stores |= op.Name!.StartsWith("stelem", StringComparison.Ordinal);
            }
            uses.Add(new MethodUse(type, method.Name, calls, stores));
        }
        return uses;
    }

    private static Type _outermost(Type type) => ReferenceScan.Outermost(type);

    private static string _place((Type Owner, string Method, Guarded What) write) => $"{_outermost(write.Owner).FullName}: {write.What}";

    private static bool _changes(MethodBase called, Type map) => called.DeclaringType == map && CHANGING.Contains(called.Name);

    // Every write of the guarded values, as (type, method, what), owners' included.
    private static List<(Type Owner, string Method, Guarded What)> _writes()
    {
        List<MethodUse> uses = _uses();
        var writes = new List<(Type, string, Guarded)>();
        foreach (Guarded guarded in GUARDED)
        {
            var getters = guarded.Getters.ToHashSet();
            foreach (MethodUse use in uses.Where(u => u.Calls.Overlaps(guarded.Calls)))
            {
                writes.Add((use.Owner, use.Method, guarded));
            }
            if (guarded.IsArray)
            {
                foreach (MethodUse use in uses.Where(u => u.StoresIntoArray && u.Calls.Overlaps(getters)))
                {
                    writes.Add((use.Owner, use.Method, guarded));
                }
            }
            if (guarded.Map is Type map)
            {
                // A closure or state machine takes the map where its type does.
                foreach (IGrouping<Type, MethodUse> type in uses.GroupBy(u => _outermost(u.Owner)))
                {
                    if (!type.Any(u => u.Calls.Overlaps(getters)))
                    {
                        continue;
                    }
                    foreach (MethodUse use in type.Where(u => u.Calls.Any(c => _changes(c, map))))
                    {
                        writes.Add((use.Owner, use.Method, guarded));
                    }
                }
            }
        }
        return writes;
    }

    [Fact]
    public void OnlyThePlaysOperationsWriteTheRosterTheRecordsAndTheCalendar()
    {
        foreach (ReferenceScan.SourceTypes owners in new[] { ROSTER, RECORDS, CALENDAR, COMPANY })
        {
            owners.AssertAllCompiled();
        }
        List<(Type Owner, string Method, Guarded What)> writes = _writes();

        var excepted = EXCEPTIONS.Select(e => e.Place).ToHashSet();
        List<string> forbidden = writes
            .Where(w => !w.What.IsOwner(w.Owner) && !excepted.Contains(_place(w)))
            .Select(w => $"{_place(w)} (in {w.Owner.FullName}.{w.Method})")
            .Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(forbidden.Count == 0,
            "the roster, the records and the calendar change through the play's operations (state.GymRoster: Seat, Unseat, "
            + "Join, ChangeRole ...; state.BoutRecords: Count, Adjust ...; state.ManagerTime: Update, SetDate, AddYear), which note "
            + "each change in the ledger; these write them directly:\n  " + string.Join("\n  ", forbidden));

        // An exception that no longer writes leaves the list.
        var places = writes.Select(_place).ToHashSet();
        Assert.All(EXCEPTIONS, e => Assert.Contains(e.Place, places));

        // The scan does see the writes: each guarded value is written by its operations.
        Assert.All(GUARDED.Where(g => g.Owners[0] != COMPANY), g => Assert.Contains(writes, w => w.What == g && g.Owners[0].Declares(w.Owner)));
    }
}
