/*
 * Loads two small tables, hall and room, from a resource archive while a language pack is set, and
 * checks which cells come out translated. The constructor prepares the language, the template that
 * ties pack entries to cells, the pack formats and the registered tables; each test then sets a
 * pack and calls DataManager.LoadAllData. If a pack makes a table unreadable it is dropped and the
 * tables are read as shipped, while a table that is broken by itself fails the load. Language,
 * DataManager and the tables' data are static, so the class belongs to the shared-state
 * collection.
 */
using System;
using System.Text;
using Pugilora.Content;
using Pugilora.Tests.library.text;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework.data;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.save.tables;

/// <summary>Data tables read through a language pack, and a pack whose translations break a table.</summary>
[Collection(SharedStateCollection.NAME)]
public class PackedTableTests : IDisposable
{
    public sealed class Hall : BaseData<Hall>
    {
        public override DataFormat GetFormat() => new DataFormat("hall.txt", DataLoad.FieldOrder, -1, null);
    }

    public sealed class Room : BaseData<Room>
    {
        public override DataFormat GetFormat() => new DataFormat("room.txt", DataLoad.FieldOrder, -1, null);
    }

    // The name cell of each table's first record, and the flag cell of the second room; line 0 is the header.
    private const string TEMPLATE_EN = "0,hall,1-2,hall\n1,room,1-2,ring\n2,room,2-3,0\n";

    private const string HALL = "@id\t@sort\t@name\t@flag\n0\t0\thall\t0";
    private const string ROOM = "@id\t@sort\t@name\t@flag\n0\t0\tring\t0\n1\t0\tbag\t0";

    private readonly TextScope scope_ = new TextScope(sandbox: true);

    public PackedTableTests()
    {
        Config.LANGUAGE = 0;
        Language.SetCurrentLanguage(Language.JAPANESE);
        scope_.Sandbox.AddAsset("language_pack_template_en.txt", Encoding.UTF8.GetBytes(TEMPLATE_EN));
        Language.SetLanguagePackFormats(new[] { new Language.LangPackFormat("hall", '\n', '\t'), new Language.LangPackFormat("room", '\n', '\t') });
        DataManager.Init(DataManager.TableOf(typeof(Hall)), DataManager.TableOf(typeof(Room)));
    }

    public void Dispose() => scope_.Dispose();

    private static byte[] _pack(string room) =>
        Encoding.UTF8.GetBytes("\"@title\",\"Test\"\n\"@language\",\"th-TH\"\n\"@scale\",\"100\"\n\"@author\",\"Someone\"\n\"#00000\",\"ห้องโถง\"\n" + room);

    private static byte[] _data(string room) => new ResourceArchiveWriter().AddText("hall.txt", HALL).AddText("room.txt", room).ToBytes();

    private static (string?, string?, string?) _names() => (Hall.data![0]!.name_, Room.data![0]!.name_, Room.data[1]!.name_);

    [Fact]
    public void APackThatFitsTheTablesTranslatesTheirCells()
    {
        Assert.True(Language.SetLanguagePack("thai.csv", _pack("\"#00001\",\"แหวน\""), true));
        DataManager.LoadAllData(_data(ROOM));
        Assert.Equal(("ห้องโถง", "แหวน", "bag"), _names());
        Assert.NotNull(Language.GetLanguagePackRecords());
    }

    [Fact]
    public void ATranslationOfTwoCellsForOneLeavesThatCellAsShippedAndEveryOtherColumnInPlace()
    {
        // The second line has an empty key and so continues entry #00001 with a second cell. Two
        // cells do not fit the single one in the template, so "ring" stays, while the hall's entry
        // still applies.
        Assert.True(Language.SetLanguagePack("thai.csv", _pack("\"#00001\",\"แหวน\"\n,\"more\""), true));

        DataManager.LoadAllData(_data(ROOM));

        Assert.Equal(("ห้องโถง", "ring", "bag"), _names());
        // Had the extra cell been inserted, it would have pushed the flag out of its column.
        Assert.Equal(0L, Room.data![0]!.flag_);
        Assert.NotNull(Language.GetLanguagePackRecords());
    }

    [Fact]
    public void APackThatBreaksATableIsDroppedAndEveryTableIsReadAsShipped()
    {
        // A word where the table holds a number.
        Assert.True(Language.SetLanguagePack("thai.csv", _pack("\"#00001\",\"แหวน\"\n\"#00002\",\"ธง\""), true));

        // Entry #00002 puts a word into flag_, which is read as a number. The failure in room also
        // costs hall its valid translation, because the pack is dropped as a whole.
        DataManager.LoadAllData(_data(ROOM));

        Assert.Equal(("hall", "ring", "bag"), _names());
        Assert.Null(Language.GetLanguagePackRecords());
        Assert.True(Language.Japanese());
        // The stored choice is cleared along with the records in memory.
        Assert.Null(PreferenceStores.Engine.GetString(Language.PREF_LANG_PACK));
        Assert.Contains("room.txt", Language.GetLanguagePackError());
    }

    [Fact]
    public void ATableBrokenAsShippedFailsTheLoadAndATableThePackDoesNotTouchKeepsThePack()
    {
        const string broken = "@id\t@sort\t@name\t@flag\n0\t0\tring\tx";
        Assert.True(Language.SetLanguagePack("thai.csv", _pack("\"#00001\",\"แหวน\""), true));
        // The flag "x" is in the shipped text itself, so reading without the pack cannot help and
        // the error reaches the caller.
        VelmoException e = Assert.Throws<VelmoException>(() => DataManager.LoadAllData(_data(broken)));
        Assert.Contains("room.txt", e.Message);

        // With room taken out of the formats the pack cannot have caused room's failure, so the
        // load fails but the pack stays set.
        Language.SetLanguagePackFormats(new[] { new Language.LangPackFormat("hall", '\n', '\t') });
        Assert.True(Language.SetLanguagePack("thai.csv", _pack(""), true));
        Assert.Throws<VelmoException>(() => DataManager.LoadAllData(_data(broken)));
        Assert.NotNull(Language.GetLanguagePackRecords());
    }
}
