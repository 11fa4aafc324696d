/*
 * Tests the technique and attack-pattern tables in two ways. Some tests build a single line by
 * hand, load it with the other tables empty, and check the record it becomes; the others open the
 * shipped archive and check that its rows point at existing motions and leave no fighting
 * situation without a pattern. Loading goes through the shared Data.instance, so each test opens
 * its scope or archive before it touches a table.
 */
using System.Linq;
using data;
using ext.util;
using java.io;
using Pugilora.Tests.support;
using Xunit;
using state;

namespace Pugilora.Tests.game.data;

/// <summary>The technique table: blank enum cells, the new-game discovery and the two saved flags.</summary>
public class TechniqueTablesTests
{
    [Fact]
    public void ATechniqueStartsDiscoveredOnlyWhenMarkedAndSavesTwoFlags()
    {
        using var scope = ProgramScope.OpenOrShare();
        var all = new string?[]?[DataTypes.COUNT];
        // Each table slot gets an empty array first, so the load finds no null where a test
        // supplies no lines.
        for (int i = 0; i < all.Length; i++) all[i] = System.Array.Empty<string>();
        // Cell 7 "0" is discovered from the start; the enum cells 1, 8, 10, 12 and 19 are blank; cell 25 is the motion list.
        string line = string.Join('\t', new[] { "-1", "技", "100", "100", "1", "説明", "0", "-1", "5", "-1", "0", "-1", "0", "0", "0", "10", "0", "0",
            "-1", "0", "0", "0", "-", "3", "2", "40", "41" });
        all[DataTypes.SpecialAttack] = new[] { line };
        int counter = 0;
        Data.instance.Load(all, ref counter);
        SpecialAttackData skill = Data.specialAttackData![0]!;
        // Created after the load, since the starting flags asserted next come from the loaded row.
        var known = new SpecialAttackRecords();
        Assert.Equal((true, false), (known.IsDiscovery(0), known.IsEqupedOnce(0)));
        // Cells holding -1 become the enum's last value, MAX_ID.
        Assert.Equal((EnumData.SPECIAL_SKILL_ID.MAX_ID, EnumData.BOXER_PARAM.MAX_ID, EnumData.FIGHT_STYLE.MAX_ID),
            (skill.SPECIAL_SKILL_ID, skill.upParamId, skill.FIGHT_STYLE));
        // Cell 25 is the count 2, so the two cells after it, 40 and 41, form the list.
        Assert.Equal(new[] { 40, 41 }, skill.animId);

        known.SetEqupedOnce(0, true);
        var os = new ByteArrayOutputStream();
        known.SaveOrLoad(0, os);
        Assert.Equal(new byte[] { 1, 1 }, os.ToByteArray());
        // The stream's type picks the direction: output saves, input loads. Unequal bytes prove
        // the order, discovery first and equipped second. Here 1 means true, unlike a table cell,
        // where 0 does.
        known.SaveOrLoad(0, new ByteArrayInputStream(new byte[] { 0, 1 }));
        Assert.Equal((false, true), (known.IsDiscovery(0), known.IsEqupedOnce(0)));
    }

    [Fact]
    public void TheShippedTechniquesNameRealMotions()
    {
        using var archive = new MasterArchive();
        int anims = Data.charaAnimData!.Length;
        Assert.All(Data.specialAttackData!, s =>
        {
            // A motion id is an index into charaAnimData, so it must lie from 0 to the table's
            // length less one.
            Assert.True(s!.animId is { Length: > 0 } && s.animId.All(a => a >= 0 && a < anims), s.name_);
            Assert.InRange(s.sampleAnimId, 0, anims - 1);
            Assert.True(s.groggyFrameMin <= s.groggyFrameMax, s.name_);
        });
        Assert.Contains(Data.specialAttackData!, s => s!.isFirst);
    }
}

/// <summary>The attack-pattern table: which patterns the bout may draw, and that every distance has one.</summary>
public class AttackPatternTablesTests
{
    /// <summary>
    /// Style -1 fits any attacker. Toughness is held within 0 to 100 before the range test: 130
    /// counts as 100, so it misses 0 to 50 but fits 51 to 100, and -20 counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, 50, 0, 30, 1, true)]
    [InlineData(0, -1, 0, 50, 0, 130, 1, false)]
    [InlineData(0, -1, 51, 100, 0, 130, 1, true)]
    [InlineData(0, -1, 0, 50, 1, 30, 1, false)]
    [InlineData(0, 2, 0, 100, 0, -20, 2, true)]
    [InlineData(0, 2, 0, 100, 0, 50, 0, false)]
    public void APatternIsACandidateAtItsDistanceToughnessAndStyle(int distance, int style, int min, int max, int at, int tough, int attacker, bool candidate)
    {
        using var scope = ProgramScope.OpenOrShare();
        var all = new string?[]?[DataTypes.COUNT];
        for (int i = 0; i < all.Length; i++) all[i] = System.Array.Empty<string>();
        all[DataTypes.AttackPattern] = new[] { distance + "\t" + style + "\t" + min + "\t" + max + "\t0\t5\t-\t2\t40\t56" };
        int counter = 0;
        Data.instance.Load(all, ref counter);
        AttackPatternData p = Data.attackPatternData![0]!;
        Assert.Equal(candidate, p.IsCandidate((EnumData.MATCH_DISTANCE)at, tough, (EnumData.FIGHT_STYLE)attacker));
    }

    [Fact]
    public void EveryFightingDistanceAndToughnessHasAShippedPatternForEveryStyle()
    {
        using var archive = new MasterArchive();
        int anims = Data.charaAnimData!.Length;
        Assert.All(Data.attackPatternData!, p => Assert.True(p!.pattern is { Length: > 0 } && p.pattern.All(a => a >= 0 && a < anims)));
        for (int d = 0; d < 3; d++)
        {
            // These values are the ends of the ranges 0 to 50 and 51 to 100, so a gap at either
            // edge or at the join shows up.
            foreach (int tough in new[] { 0, 50, 51, 100 })
            {
                for (int style = 0; style < 3; style++)
                {
                    Assert.Contains(Data.attackPatternData!, p => p!.IsCandidate((EnumData.MATCH_DISTANCE)d, tough, (EnumData.FIGHT_STYLE)style));
                }
            }
        }
    }
}
