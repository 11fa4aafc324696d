using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using Xunit;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using KIND = ext.util.EnumData.GEKISYA_KIND;
using PHOTO = data.GekisyaData.ID;

namespace Pugilora.Tests.game.data;

/// <summary>The shipped scoop-photo rows can all be taken: no target lies beyond what a bout can reach, and a chain never asks for less than the photo that unlocks it.</summary>
public class ScoopPhotoBalanceTests
{
    [Fact]
    public void EveryShippedPhotoIsWithinReachAndItsChainNeverGetsEasier()
    {
        using var archive = new MasterArchive();
        var problems = new List<string>();
        // A boxer's longest combination: two blows, and one more for each special attack that lengthens it.
        int longestCombo = 2 + Enumerable.Range(0, (int)SpecialAttackData.ID.MAX)
            .Sum(i => System.Math.Max(0, SpecialAttackData.Get((SpecialAttackData.ID)i).addMaxComboNum));
        for (PHOTO id = 0; id < PHOTO.MAX; id++)
        {
            GekisyaData photo = GekisyaData.Get(id);
            for (CLASS c = CLASS.FLY; c <= CLASS.HEAVY; c++)
            {
                int target = photo.GetValue(c);
                if (target < 1) problems.Add(id + " " + c + ": no target");
                if (photo.GEKISYA_KIND == KIND.COMBO && target > longestCombo) problems.Add(id + " " + c + ": a " + target + "-blow combination; at most " + longestCombo);
                if (photo.clearFlag >= 0)
                {
                    GekisyaData before = GekisyaData.Get((PHOTO)photo.clearFlag);
                    if (before.GEKISYA_KIND != photo.GEKISYA_KIND) problems.Add(id + ": unlocked by a photo of another kind");
                    if (before.GetValue(c) > target) problems.Add(id + " " + c + ": easier than the photo that unlocks it");
                }
            }
            if (photo.smilePoint < 1) problems.Add(id + ": pays nothing");
            // The bout reads the round and second limits from the first row of their kind; the others only show them.
            PHOTO first = photo.GEKISYA_KIND == KIND.WIN ? PHOTO.勝利時間0 : photo.GEKISYA_KIND == KIND.SECOND ? PHOTO.ダウン時間0 : id;
            if (photo.commonNum != GekisyaData.Get(first).commonNum) problems.Add(id + ": shows a limit of " + photo.commonNum + ", the bout uses " + GekisyaData.Get(first).commonNum);
        }
        Assert.Empty(problems);
    }
}
