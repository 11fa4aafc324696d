/*
 * Tests two static faces of the game's packs: `Resource`, which holds record numbers and pack
 * slots, and `Res`, which looks up images and sequences by enum id. Three name tables drive the
 * checks, and reflection turns their strings into properties and overloads, so a renamed member
 * fails at run time, not at compile time. Slots are static state shared by the code under test, so
 * the tests set up a `StorageSandbox` or a `ProgramScope` before touching them. Expected lookup
 * results fall into three kinds: null for an empty slot, the array's entry for a loaded pack, and
 * an exception for a number outside the array.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.resource;

/// <summary>The pack registry's record numbers and slots, and the access to a loaded pack's objects by id.</summary>
public class ResourceRegistryTests
{
    // Record number field, number, registered name: in registration order.
    private static readonly (string Field, string Name)[] RECORDS =
    {
        ("RSRES_XLS", "xls"), ("RSRES_COM", "com"), ("RSRES_SOUND", "sound"), ("RSRES_BOOT", "boot"), ("RSRES_MAP", "map"),
        ("RSRES_CHARA", "chara"), ("RSRES_GAME", "game"), ("RSRES_NUM", "num"), ("RSRES_WINDOW", "window"), ("RSRES_MOJI", "moji"),
        ("RSRES_FORM_EDITOR", "form_editor"), ("RSRES_BG", "bg"), ("RSRES_BOXING_TOOL", "boxing_tool"), ("RSRES_CHARA_EFFECT", "chara_effect"),
        ("RSRES_BUILDING", "building"), ("RSRES_CAR", "car"), ("RSRES_BUILROOM", "builroom"), ("RSRES_CHARAOPTION", "chara_option"),
        ("RSRES_EFFECT", "effect"), ("RSRES_MATCH", "match"), ("RSRES_EVENT_GAME", "event_game"), ("RSRES_BOXINGTOOL", "boxingtool"),
        ("RSRES_CHARAEFFECT", "charaeffect"), ("RSRES_EVENTGAME", "eventgame"), ("RSRES_FORMEDITOR", "formeditor"),
    };

    // Per pack of the id enums, the slot its access reads: the underscore slot where a pack has two.
    private static readonly (string Pack, string Slot)[] ACCESS =
    {
        ("BG", "bg"), ("BOOT", "boot"), ("BOXINGTOOL", "boxing_tool"), ("BUILDING", "building"), ("BUILROOM", "builroom"), ("CAR", "car"),
        ("CHARA", "chara"), ("CHARAEFFECT", "chara_effect"), ("CHARAOPTION", "chara_option"), ("COM", "com"), ("EFFECT", "effect"),
        ("EVENTGAME", "event_game"), ("FORMEDITOR", "form_editor"), ("GAME", "game"), ("MATCH", "match"), ("MOJI", "moji"),
        ("NUM", "num"), ("WINDOW", "window"),
    };

    /// <summary>
    /// Where a pack has two spellings, both are listed, as `formEditor` and `form_editor`: they are
    /// separate properties, so an emptiness check has to visit both.
    /// </summary>
    internal static readonly string[] SLOTS =
    {
        "com", "sound", "boot", "map", "xls", "form_editor", "chara", "game", "num", "window", "moji", "formEditor", "chara_effect",
        "boxing_tool", "boxingTool", "charaEffect", "bg", "building", "car", "builroom", "charaOption", "chara_option", "effect", "match",
        "eventGame", "event_game",
    };

    /// <summary>
    /// The cast unboxes, so the property must be exactly an `int`; an unknown name fails here on
    /// the null property.
    /// </summary>
    internal static int Number(string field) => (int)typeof(Resource).GetProperty(field)!.GetValue(null)!;

    internal static ResourceManager? Slot(string slot) => (ResourceManager?)typeof(Resource).GetProperty(slot)!.GetValue(null);

    private static void _setSlot(string slot, ResourceManager? pack) => typeof(Resource).GetProperty(slot)!.SetValue(null, pack);

    /// <summary>
    /// Checks both directions of the table: field to number, then number to registered name.
    /// </summary>
    internal static void AssertRecordsInTableOrder()
    {
        // A row's position is its expected number: `RSRES_XLS` is 0, `RSRES_BOOT` 3 and
        // `RSRES_FORMEDITOR` 24. Inserting a row in the middle of `RECORDS` shifts the rest.
        Assert.Equal(Enumerable.Range(0, 25), RECORDS.Select(r => Number(r.Field)));
        Assert.Equal(RECORDS.Select(r => r.Name), Enumerable.Range(0, 25).Select(RecordStore.GetResourceFile));
    }

    /// <summary>
    /// The cases differ in the first member touched: two record numbers, two slots, or a slot
    /// reached through `R`. The same table must result from each.
    /// </summary>
    [Theory]
    [InlineData("RSRES_MAP")]
    [InlineData("RSRES_FORMEDITOR")]
    [InlineData("com")]
    [InlineData("eventGame")]
    [InlineData("catalogue")]
    public void TheRecordNumbersFollowTheTableWhicheverMemberIsTouchedFirstAndStoreOneReadsThePackFiles(string first)
    {
        using var box = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice();
        // The value read is discarded; the access itself is what matters, and it has to come
        // before the table check, which touches the numbers too.
        if (first == "catalogue") Assert.Null(R.Window.Resource);
        else typeof(Resource).GetProperty(first)!.GetValue(null);
        AssertRecordsInTableOrder();
        // The record registered as "boot" is read from `boot.dat`, and its bytes must come back
        // unchanged. The test adds no file for chara, whose read must give null instead of
        // throwing.
        byte[] boot = PackFixture.Archive(1, 1);
        box.AddAsset("boot.dat", boot);
        Assert.Equal(boot, RecordStore.ReadRecord(1, Resource.RSRES_BOOT));
        Assert.Null(RecordStore.ReadRecord(1, Resource.RSRES_CHARA));
    }

    [Fact]
    public void EveryProgramRegistersThePacksItselfAndKeepsItsOwnSlots()
    {
        using var box = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice();
        var pack = new ResourceManager();
        Resource.com = pack;
        using (new ProgramScope())
        {
            // A program beside it starts with its own resource store list and no packs.
            Assert.All(SLOTS, s => Assert.Null(Slot(s)));
            // The inner program must number its records from 0 again, not continue after the outer
            // program's 25.
            AssertRecordsInTableOrder();
        }
        Assert.Same(pack, Resource.com);
        // Asking for 30 numbers also probes 25 to 29, which must be unregistered. Had the inner
        // program registered into this list, the count would exceed 25.
        Assert.Equal(25, Enumerable.Range(0, 30).Count(n => RecordStore.GetResourceFile(n) != null));
    }

    // ---------------------------------------------------------------- access by id

    private static MethodInfo _access(string method, string pack, string kind) =>
        typeof(Res).GetMethod(method, new[] { typeof(Res).GetNestedType("RES" + pack + "_" + kind)! })!;

    /// <summary>
    /// Calls the overload picked by the pack's enum type, turning the plain number into that enum
    /// so that one loop can serve all the packs.
    /// </summary>
    private static object? _get(string method, string pack, string kind, int id)
    {
        MethodInfo m = _access(method, pack, kind);
        try
        {
            return m.Invoke(null, new[] { Enum.ToObject(m.GetParameters()[0].ParameterType, id) });
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // Reflection wraps what the called method throws; unwrapping it lets a failing test
            // report the real exception.
            throw e.InnerException;
        }
    }

    [Fact]
    public void EachPacksImagesAndSequencesComeFromItsOwnSlotAndNothingComesBeforeItIsLoaded()
    {
        using var scope = new ProgramScope();
        RenderHost.Device = new RecordingGraphicsDevice();
        // Both counts equal the rows of `ACCESS`, so an overload added for a new pack fails here
        // until the table and the counts follow.
        Assert.Equal(18, typeof(Res).GetMethods().Count(m => m.Name == "GetImage"));
        Assert.Equal(18, typeof(Res).GetMethods().Count(m => m.Name == "GetSeb"));
        foreach ((string pack, string slot) in ACCESS)
        {
            // One pack with a single image and a single sequence is loaded at a time, then all 18
            // accesses are asked for number 0. Just the matching one may answer; a lookup wired to
            // a neighbour's slot shows up as a wrong null or a wrong object.
            var loaded = new ResourceManager { img = new Image?[] { Image.CreateImage(1, 1, Image.Format.Default, Image.Filter.Default) } };
            loaded.seb = new Seb?[] { new Seb(new Content.SebWriter(1).ToArray()) { Resource = loaded } };
            _setSlot(slot, loaded);
            foreach ((string other, _) in ACCESS)
            {
                object? image = _get("GetImage", other, "IMG", 0), seb = _get("GetSeb", other, "SEB", 0);
                Assert.Equal(other == pack ? loaded.img[0] : null, image);
                Assert.Equal(other == pack ? loaded.seb[0] : null, seb);
            }
            // Emptied before the next round, which expects null from this pack's access.
            _setSlot(slot, null);
        }
    }

    [Fact]
    public void AnIdIsThePlainNumberOfTheLoadedArraysWithoutReplacementsOrChecks()
    {
        using var box = new StorageSandbox();
        RenderHost.Device = new RecordingGraphicsDevice();
        // The game pack's list leaves number 6 empty, as its enum does.
        var game = new ResourceManager();
        game.Load(PackFixture.Archive(134, 1, new[] { 6 }), 3);
        Resource.game = game;
        // An empty entry inside a loaded array gives null, unlike a number past its end, which
        // throws.
        Assert.Null(Res.GetImage((Res.RESGAME_IMG)6));
        Assert.Same(game.img[(int)Res.RESGAME_IMG.STATUS_ICON], Res.GetImage(Res.RESGAME_IMG.STATUS_ICON));
        // A replacement image is for drawing; the id still names the pack's own.
        game.CustomImages[0] = Image.CreateImage(2, 2, Image.Format.Default, Image.Filter.Default);
        Assert.Same(game.img[0], Res.GetImage(Res.RESGAME_IMG.BAR_LEFT));
        Assert.NotNull(Res.GetImage(Res.RESGAME_IMG.STRING_HOT));
        // MAX_ID names nothing: outside this pack it is an error, not a pack still loading.
        Assert.Throws<IndexOutOfRangeException>(() => Res.GetImage(Res.RESGAME_IMG.MAX_ID));
        Assert.Throws<IndexOutOfRangeException>(() => Res.GetImage((Res.RESGAME_IMG)(-1)));
        // The archive was built with a single sequence, so this id lies past the end of `seb`
        // although the enum defines it.
        Assert.Throws<IndexOutOfRangeException>(() => Res.GetSeb(Res.RESGAME_SEB.SEASON_ICON_00));

        // A list longer than the enum holds objects at MAX_ID and beyond.
        var chara = new ResourceManager();
        chara.Load(PackFixture.Archive(324, 1), 3);
        Resource.chara = chara;
        // `MAX_ID` is 321 here, within a list of 324 images, so the same name that throws for the
        // game pack returns an object.
        Assert.Same(chara.img[321], Res.GetImage(Res.RESCHARA_IMG.MAX_ID));

        // A disposed pack has nothing left.
        game.Dispose();
        // `Resource.game` still refers to the disposed pack, so the lookup does not take the empty
        // slot's path to null: number 0, which gave an image above, is now out of range.
        Assert.Throws<IndexOutOfRangeException>(() => Res.GetImage(Res.RESGAME_IMG.BAR_LEFT));
    }
}
