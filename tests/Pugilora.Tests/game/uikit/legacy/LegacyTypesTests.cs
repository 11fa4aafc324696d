/*
 * Checks the pack, window-size and label types of the `ui` namespace against the framework they
 * plug into. The pack and size tests compare answers directly, while the type-list and label tests
 * change framework-wide state and so open a scope first and dispose it at the end. The label tests
 * also sit in a shared-state collection, because registered labels are kept in a registry that
 * outlives a single call.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.data;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.game.uikit.legacy;

public class LegacyTypesTests
{
    public sealed class Boxer : BaseData<Boxer>
    {
    }

    [Fact]
    public void TheGamesTypeListPutsItsPackAndBalloonClassesInPlaceOfTheFrameworks()
    {
        using var scope = new ProgramScope();
        // The list is assigned before Awake and the resulting types are read only after it, so
        // keep this order.
        VelmoEngine.GameTypes = GameTypes.ALL;
        VelmoEngine.GetInstance().Awake();
        Assert.Equal(typeof(ui.DataPack), VelmoEngine.Types.DataPack.Type);
        Assert.IsType<ui.DataPack>(VelmoEngine.Types.DataPack.Create());
        Assert.IsType<ui.Fukidashi>(VfFukidashi.GetInstance());
    }

    [Fact]
    public void APackIsNamedByItsRecordAndByNothingElse()
    {
        var record = new Boxer { name_ = "大林" };
        Assert.Equal("大林", ui.DataPack.Make(record, 1, null, null, 0).Name);
        Assert.Equal("", ui.DataPack.Make(new Boxer(), 1, null, null, 0).Name);
        // Neither a number nor a bare string counts as a record, even when the string is itself a
        // name.
        Assert.Equal("", ui.DataPack.Make(7, 1, null, null, 0).Name);
        Assert.Equal("", ui.DataPack.Make("大林", 1, null, null, 0).Name);
        Assert.Equal("", new ui.DataPack().Name);
        // A record held under a type that is not a record type is not named by it.
        Assert.Equal("", ui.DataPack.Make<object>(record, 1, null, null, 0).Name);

        var pack = ui.DataPack.Make(record, 2, null, null, 0);
        // Both lookups answer "not found" (-1 and null), although the pack was made from this very
        // record.
        Assert.Equal(-1, pack.DataToId(typeof(Boxer), record));
        Assert.Null(pack.DataFromId(typeof(Boxer), 0));
        var list = new ui.DataList(4, new[] { pack });
        Assert.Equal((4, 1), (list.Id, list.Count));
        Assert.Empty(new ui.DataList(5, null).List);
    }

    [Fact]
    public void WindowsAre218By186ButForTheListedOnes()
    {
        var odd = new Dictionary<int, (int, int)>
        {
            [2] = (218, 137), [3] = (218, 170), [4] = (218, 202), [7] = (218, 106), [10] = (218, 154), [15] = (200, 170),
            [20] = (218, 174), [23] = (218, 176), [26] = (202, 154), [27] = (198, 144), [30] = (218, 202), [32] = (218, 176),
            [36] = (218, 154), [39] = (248, 186), [40] = (248, 156), [41] = (248, 200), [44] = (248, 156), [46] = (218, 168),
        };
        // GetValue takes null because the fields are static. The unboxing cast needs them to be
        // exactly int.
        int _size(string name) => (int)typeof(ui.WindowSize).GetField(name)!.GetValue(null)!;
        for (int i = 1; i <= 46; i++)
        {
            (int, int) expected = odd.TryGetValue(i, out var size) ? size : (218, 186);
            Assert.Equal(expected, (_size("WINDOW" + i + "_WIDTH"), _size("WINDOW" + i + "_HEIGHT")));
        }
        // 46 windows with a width and a height each make 92, so an extra public field fails here.
        Assert.Equal(92, typeof(ui.WindowSize).GetFields().Length);
    }
}

/// <summary>The labels change the framework's registry, which only a global scope puts back.</summary>
[Collection(SharedStateCollection.NAME)]
public class SoftTests
{
    [Fact]
    public void TheSixLabelsRegisterTogetherInOrderAndShareButtonsOfKnownTexts()
    {
        using var scope = new GlobalScope();
        SoftButton shown = VfSoftLabel.Regist("表示");
        // A text not yet registered takes a new id, so the one after it is the first the labels
        // can get. "表示" already has its button and uses up no number, which is why "非表示" gets next
        // + 4.
        int next = VfSoftLabel.Regist("まだない").Id + 1;
        // Asking for the last one registers all six, in their order.
        SoftButton hidden = ui.Soft.HIDDEN;
        Assert.Equal(
            new[] { ("すべて", next), ("試合へ", next + 1), ("早送り", next + 2), ("等速", next + 3), ("表示", shown.Id), ("非表示", next + 4) },
            new[] { ui.Soft.ALL, ui.Soft.MATCH, ui.Soft.HIGH_SPEED, ui.Soft.NORMAL_SPEED, ui.Soft.VISIBLE, hidden }.Select(b => (b.Name!, b.Id)));
        Assert.Same(shown, ui.Soft.VISIBLE);
        Assert.Same(ui.Soft.HIDDEN, VfSoftLabel.Regist("非表示"));
    }
}
