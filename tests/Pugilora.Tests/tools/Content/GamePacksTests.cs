using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>The game's packs built from the repository's catalogues, loaded as the game loads them, walked id by id.</summary>
public class GamePacksTests : IClassFixture<GamePacksTests.Built>, IDisposable
{
    /// <summary>The nineteen packs the boot loads.</summary>
    public static readonly string[] LOADED =
    {
        "boot", "chara", "com", "form_editor", "game", "moji", "num", "window", "sound", "bg", "boxing_tool",
        "chara_effect", "building", "car", "chara_option", "effect", "builroom", "match", "event_game",
    };

    public static TheoryData<string> LoadedPacks => new(LOADED);

    /// <summary>The real assets built once into a scratch folder for all the tests of this class.</summary>
    public sealed class Built : IDisposable
    {
        private readonly TempFolder output_ = new TempFolder();

        public Built()
        {
            string assets = Path.Combine(ReferenceScan.RepositoryRoot, "assets");
            Builder = new ContentBuilder(assets, output_.Path).AddStandardSteps();
            Ran = Builder.Build();
            Catalogues = Builder.Steps.OfType<CatalogueStep>().ToDictionary(s => s.Catalogue.Pack, s => s.Catalogue);
        }

        public ContentBuilder Builder { get; }

        public IReadOnlyList<string> Ran { get; }

        public Dictionary<string, Catalogue> Catalogues { get; }

        public string Data => Builder.DataFolder;

        public void Dispose() => output_.Dispose();
    }

    private readonly Built built_;
    private readonly ProgramScope scope_ = new ProgramScope();

    public GamePacksTests(Built built)
    {
        built_ = built;
        RenderHost.Device = new RecordingGraphicsDevice(64, 64);
    }

    private StorageSandbox? sandbox_;

    public void Dispose()
    {
        sandbox_?.Dispose();
        scope_.Dispose();
    }

    [Fact]
    public void EveryLoadedPackHasItsCatalogueAndTheRegisteredButUnreadNamesHaveNone()
    {
        Assert.Equal(LOADED.OrderBy(p => p, StringComparer.Ordinal), built_.Catalogues.Keys.OrderBy(p => p, StringComparer.Ordinal));
        foreach (string pack in LOADED.Where(p => p != "sound")) Assert.True(File.Exists(Path.Combine(built_.Data, pack + ".dat")), pack);
        Assert.True(File.Exists(Path.Combine(built_.Data, "sound", "snd.txt")));
        foreach (string unread in new[] { "map", "boxingtool", "charaeffect", "eventgame", "formeditor" })
        {
            Assert.False(File.Exists(Path.Combine(built_.Data, unread + ".dat")), unread);
            Assert.False(Directory.Exists(Path.Combine(built_.Data, unread)), unread);
        }
        // The master data archive is built elsewhere, never as a pack of pictures.
        Assert.DoesNotContain("xls", built_.Catalogues.Keys);
    }

    // Every enumeration of Res as the compiler made it, with the catalogue that answers for it.
    public static IEnumerable<object[]> Enumerations() =>
        typeof(Res).GetNestedTypes().Where(t => t.IsEnum).OrderBy(t => t.Name, StringComparer.Ordinal).Select(t => new object[] { t.Name });

    private (Catalogue catalogue, int kind) _owner(string enumName)
    {
        foreach (Catalogue c in built_.Catalogues.Values)
        {
            int kind = Array.IndexOf(c.IdEnums, enumName);
            if (kind >= 0) return (c, kind);
        }
        throw new Xunit.Sdk.XunitException("no catalogue answers for " + enumName);
    }

    [Theory]
    [MemberData(nameof(Enumerations))]
    public void EveryNamedIdResolvesToAnObjectOfTheCataloguesSizeAndFrames(string enumName)
    {
        Type type = typeof(Res).GetNestedType(enumName)!;
        (Catalogue catalogue, int kind) = _owner(enumName);
        var entries = catalogue.Of(kind).ToDictionary(e => e.Number);
        ResourceManager pack = kind == 2 ? _soundFolder(catalogue.Pack) : _archive(catalogue.Pack);
        foreach (object value in Enum.GetValues(type))
        {
            string name = Enum.GetName(type, value)!;
            if (name == "MAX_ID") continue;
            int id = Convert.ToInt32(value);
            Catalogue.Entry entry = entries[id];
            Assert.Equal(name, entry.Name);
            switch (kind)
            {
                case 0:
                    Image? image = pack.img[id];
                    Assert.True(image != null, enumName + "." + name);
                    Assert.Equal((entry.Width, entry.Height), (image!.GetWidth(), image.GetHeight()));
                    break;
                case 1:
                    Seb? seb = pack.seb[id];
                    Assert.True(seb != null, enumName + "." + name);
                    Assert.Equal(entry.Frames, seb!.GetMaxFrame());
                    Assert.Equal(entry.Layers, seb.GetLayersNum());
                    velmo.quarn.type.Rect box = seb.GetBRect();
                    if (entry.Source == Catalogue.SourceKind.Figure)
                    {
                        // A body frame as wide as the cell may move sideways by a quarter of it, its part
                        // staying inside: only its empty margins reach past the cell.
                        Assert.InRange(box.X, -entry.Width / 4, entry.Width);
                        Assert.InRange(box.X + box.Width, 1, entry.Width + entry.Width / 4);
                        Assert.InRange(box.Y + box.Height, 1, entry.Height);
                    }
                    else
                    {
                        Assert.Equal((entry.Width, entry.Height), (box.Width, box.Height));
                    }
                    // Every picture a layer shows is in the pack.
                    for (int f = 0; f < seb.GetMaxFrame(); f++)
                    {
                        for (int layer = 0; layer < seb.GetLayersNum(); layer++)
                        {
                            int[]? sprite = seb.GetSprite(f, layer);
                            if (sprite != null && sprite[Seb.SP_TEX_ID] >= 0) Assert.NotNull(pack.img[sprite[Seb.SP_TEX_ID]]);
                        }
                    }
                    break;
                default:
                    SoundBase? sound = pack.sound[id];
                    Assert.True(sound != null, enumName + "." + name);
                    Assert.NotNull(sound!.GetData());
                    break;
            }
        }
        // No number between the ids holds an object of the catalogue's kind that no id names.
        int size = kind switch { 0 => pack.img.Length, 1 => pack.seb.Length, _ => pack.sound.Length };
        var named = new HashSet<int>(Enum.GetValues(type).Cast<object>().Where(v => Enum.GetName(type, v) != "MAX_ID").Select(Convert.ToInt32));
        int highest = named.Count == 0 ? -1 : named.Max();
        for (int i = 0; i <= highest; i++)
        {
            if (named.Contains(i)) continue;
            object? there = kind switch { 0 => pack.img[i], 1 => pack.seb[i], _ => pack.sound[i] };
            Assert.True(there == null, enumName + " number " + i + " names nothing and holds an object");
        }
        Assert.True(size >= highest + 1);
    }

    [Fact]
    public void TheEntriesBeyondTheIdsAreThereMarkedExtra()
    {
        // The rivals' bodies and heads are a run of their own after the chara pack's last picture, drawn for
        // the rival table alone, which names them by number.
        Catalogue chara = built_.Catalogues.Values.Single(c => c.Pack == "chara");
        Catalogue.Entry[] rivals = chara.Entries.Where(e => e.Extra && e.Name.StartsWith("RIVAL_", StringComparison.Ordinal)).ToArray();
        Assert.Equal(Enumerable.Range(324, rivals.Length), rivals.Select(e => e.Number));
        ResourceManager charaPack = _archive("chara");
        Assert.All(rivals, e => Assert.Equal(e.Width, charaPack.img[e.Number]!.GetWidth()));
        var extras = built_.Catalogues.Values.SelectMany(c => c.Entries.Where(e => e.Extra && !rivals.Contains(e)).Select(e => c.Pack + " " + e.KindName + " " + e.Number + " " + e.Name)).ToArray();
        Assert.Equal(new[]
        {
            "boot img 23 VELMOC", "boot seb 5 TITLE_BODY2", "boot seb 6 VELMOC",
            "building img 85 OBJ_12", "building img 86 OBJ_12_NIGHT",
            "chara img 321 M103_HEAD", "chara img 322 M103_PLAYER", "chara img 323 M103_SUIT",
            "event_game img 140 HISYO_JUMP_CELLS", "event_game img 141 CHARA00_JUMP_CELLS", "event_game img 142 CHARA01_JUMP_CELLS",
            "event_game img 143 HISYO_SAD_CELLS", "event_game img 144 CHARA00_SAD_CELLS", "event_game img 145 CHARA01_SAD_CELLS",
            "event_game img 180 TRYOUT_EFFECT00_CELLS", "event_game img 181 TRYOUT_EFFECT01_CELLS", "event_game img 182 TRYOUT_SCENE_ROPE",
            "event_game img 183 TRYOUT_SCENE_WATERFALL", "event_game img 184 TRYOUT_SCENE_SANDBAG", "event_game img 185 TRYOUT_SCENE_PINGPONG",
            "event_game img 186 TRAINING_SELF", "event_game img 187 TRAINING_CAMP", "event_game img 188 TRAINING_SPAR", "event_game img 189 TRAINING_COACH",
            "event_game img 95 WHITE_COVER", "event_game img 96 HISYO_APPLAUSE_CELLS", "game img 134 RECORD_ICON", "game img 180 PR_ICON_CELLS",
            "match img 77 AD_B0", "match img 78 AD_B1", "match img 79 AD_B2", "match img 80 AD_B3",
            "match img 81 AD_B4", "match img 82 AD_B5", "match img 83 AD_B6", "match img 84 AD_B7",
            "window img 46 NINE_SLICE_27",
        }, extras.OrderBy(e => e, StringComparer.Ordinal));
        ResourceManager boot = _archive("boot");
        Assert.Equal(2, boot.seb[6]!.GetMaxFrame());
        Assert.Equal(200, _archive("event_game").img[95]!.GetWidth());
    }

    [Fact]
    public void EveryCharacterSequenceSharesTheSkeletonSoAnyPartPictureFitsAnyMotion()
    {
        ResourceManager chara = _archive("chara");
        Catalogue catalogue = built_.Catalogues["chara"];
        // In the animation table's order: head, body, lower body, the two hands, the towel.
        int[] roles = { (int)Res.RESCHARA_IMG.TEST_HEAD, (int)Res.RESCHARA_IMG.TEST_CLOTHES, (int)Res.RESCHARA_IMG.TEST_CLOTHES, (int)Res.RESCHARA_IMG.TEST_GLOBE, (int)Res.RESCHARA_IMG.TEST_GLOBE, (int)Res.RESCHARA_IMG.TOWEL };
        // The ring's thrown towel and its shadow are drawn on their own, not as a person's motion.
        foreach (Catalogue.Entry e in catalogue.Of(1))
        {
            if (e.Source != Catalogue.SourceKind.Figure) continue;
            Seb seb = chara.seb[e.Number]!;
            Assert.Equal(roles.Length, seb.GetLayersNum());
            for (int f = 0; f < seb.GetMaxFrame(); f++)
            {
                for (int layer = 0; layer < roles.Length; layer++)
                {
                    int[]? sprite = seb.GetSprite(f, layer);
                    if (sprite == null || sprite[Seb.SP_TEX_ID] < 0) continue;
                    Assert.Equal(roles[layer], sprite[Seb.SP_TEX_ID]);
                    // The cell lies inside every picture of that part's size.
                    Image own = chara.img[roles[layer]]!;
                    Assert.InRange(sprite[Seb.SP_U] + sprite[Seb.SP_W], 1, own.GetWidth());
                    Assert.InRange(sprite[Seb.SP_V] + sprite[Seb.SP_H], 1, own.GetHeight());
                }
            }
        }
        // Every character's head and clothes pictures have the size of the layers' own pictures.
        foreach (Catalogue.Entry e in catalogue.Of(0))
        {
            if (e.Name.EndsWith("_HEAD", StringComparison.Ordinal)) Assert.Equal((64, 16), (e.Width, e.Height));
            if (e.Name.EndsWith("_PLAYER", StringComparison.Ordinal) || e.Name.EndsWith("_CLOTHES", StringComparison.Ordinal)) Assert.Equal((160, 24), (e.Width, e.Height));
        }
    }

    [Theory]
    [InlineData("chara", "seb", "HAMMER", 6)]
    [InlineData("chara", "seb", "MATCH_JAB", 6)]
    [InlineData("chara", "seb", "MEAL", 4)]
    [InlineData("chara", "seb", "RECEIVE", 4)]
    [InlineData("building", "seb", "GUESTS_OJIGI", 4)]
    [InlineData("building", "seb", "DOOR_OPEN", 3)]
    [InlineData("effect", "seb", "DESTRUCT_SMOKE", 8)]
    [InlineData("game", "seb", "HAND_ICON_ANIM", 4)]
    [InlineData("num", "seb", "NUM_8X10", 15)]
    public void SequencesThatTimeTheGameHaveTheirFrames(string pack, string kind, string name, int frames)
    {
        Catalogue.Entry e = built_.Catalogues[pack].Entries.Single(x => x.KindName == kind && x.Name == name);
        Assert.Equal(frames, e.Frames);
        Assert.All(built_.Catalogues.Values.SelectMany(c => c.Of(1)), s => Assert.True(s.Frames > 0));
    }

    [Theory]
    [InlineData("bg", "img", "BOUNDARY")]
    [InlineData("bg", "seb", "BOUNDARY")]
    [InlineData("bg", "img", "BUS_STOP")]
    [InlineData("building", "img", "GUESTS_GIM")]
    [InlineData("building", "seb", "GUESTS_STAND")]
    // The new gym's first month: its trainer at the desk (the gym's staff sheet), the frames over its empty
    // rooms and the month's present boxes over them.
    [InlineData("building", "img", "GUESTS_GYMSTAFF_M")]
    [InlineData("building", "img", "GUESTS_GYMSTAFF_G")]
    [InlineData("game", "img", "SELECT_FRAME")]
    [InlineData("game", "img", "PRESENT_ICON")]
    public void WhatANewPlayShowsInTheTownInItsFirstMonthIsDrawnNotALabelledBox(string pack, string kind, string name)
    {
        Catalogue.Entry e = built_.Catalogues[pack].Entries.Single(x => x.KindName == kind && x.Name == name);
        Assert.False(e.IsPlaceholder, pack + " " + kind + " " + name + " is still a placeholder");
    }

    // Every picture of a pack that a screen layout names (by its name or its number), the code asks for by
    // its id (through the pack's enum, its names class or an alias of either) or a master table gives by its
    // number is drawn: a screen that shows one still labelled shows the player its id and name.
    [Theory]
    [InlineData("game", "RESGAME", "Game", "ARW_SUB_B_Y_1")]
    [InlineData("match", "RESMATCH", "Match", "MATCH_LIVE_0")]
    [InlineData("bg", "RESBG", "Bg", "FLOOR")]
    public void EveryPackPictureAScreenTheCodeOrATableAsksForIsDrawn(string pack, string enumName, string namesClass, string knownSequence)
    {
        Catalogue catalogue = built_.Catalogues[pack];
        var asked = new HashSet<(int kind, string what, string where)>();
        string root = ReferenceScan.RepositoryRoot;
        var layoutLine = new System.Text.RegularExpressions.Regex(@"^\s*(seb|image) " + pack + @" (\S+)\s*$");
        foreach (string file in Directory.EnumerateFiles(Path.Combine(root, "assets", "layouts"), "*.layout", SearchOption.AllDirectories))
        {
            foreach (string line in File.ReadLines(file))
            {
                var m = layoutLine.Match(line);
                if (m.Success) asked.Add((m.Groups[1].Value == "seb" ? 1 : 0, m.Groups[2].Value, Path.GetFileName(file)));
            }
        }
        var codeUse = new System.Text.RegularExpressions.Regex(@"\b" + enumName + @"_(IMG|SEB)\.([A-Z0-9_]+)");
        var byPackName = new System.Text.RegularExpressions.Regex(@"\bR\." + namesClass + @"\.(Image\.)?([A-Z][A-Z0-9_]+)\b");
        var alias = new System.Text.RegularExpressions.Regex(@"using (\w+) = (?:Res\." + enumName + @"_(IMG|SEB)|R\." + namesClass + @"\.(Image));");
        foreach (string file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains(Path.Combine("game", "resource"), StringComparison.Ordinal)) continue;
            string code = File.ReadAllText(file);
            foreach (System.Text.RegularExpressions.Match m in codeUse.Matches(code))
            {
                asked.Add((m.Groups[1].Value == "SEB" ? 1 : 0, m.Groups[2].Value, Path.GetFileName(file)));
            }
            foreach (System.Text.RegularExpressions.Match m in byPackName.Matches(code))
            {
                asked.Add((m.Groups[1].Success ? 0 : 1, m.Groups[2].Value, Path.GetFileName(file)));
            }
            foreach (System.Text.RegularExpressions.Match a in alias.Matches(code))
            {
                int kind = a.Groups[2].Value == "SEB" ? 1 : 0;
                var use = new System.Text.RegularExpressions.Regex(@"(?<![\w.])" + a.Groups[1].Value + @"\.([A-Z][A-Z0-9_]+)\b");
                foreach (System.Text.RegularExpressions.Match m in use.Matches(code))
                {
                    asked.Add((kind, m.Groups[1].Value, Path.GetFileName(file)));
                }
            }
        }
        Assert.Contains(asked, a => a.kind == 1 && a.what == knownSequence);
        foreach (Dictionary<string, string> row in Table("MatchPlace"))
        {
            if (pack == "match")
            {
                foreach (string column in new[] { "picIdBg_", "picIdBgFront_", "picIdRopeUp", "picIdRopeDown", "picIdRope", "picIdTable3", "picIdTable",
                             "picIdChair", "picIdSecond", "picIdGong" })
                {
                    asked.Add((0, row[column], "MatchPlace.tsv"));
                }
            }
            if (row["resHead_"] == pack)
            {
                asked.Add((0, row["picIdLiveAna_"], "MatchPlace.tsv"));
                asked.Add((0, row["picIdCommentary"], "MatchPlace.tsv"));
            }
        }
        foreach (Dictionary<string, string> row in Table("Building"))
        {
            if (row["resMatch_"] == pack) asked.Add((0, row["picIdAd"], "Building.tsv"));
        }
        var labelled = new List<string>();
        foreach ((int kind, string what, string where) in asked)
        {
            Catalogue.Entry? e = catalogue.Of(kind).SingleOrDefault(x => int.TryParse(what, out int n) ? x.Number == n : x.Name == what);
            if (e == null) continue;
            if (e.IsPlaceholder) labelled.Add(e.KindName + " " + e.Name + " (" + where + ")");
        }
        Assert.Empty(labelled);
    }

    // A labelled box left in a pack says on the line above it why nothing draws it, so that the next
    // screen to name it finds the reason instead of a silent stand-in.
    [Theory]
    [MemberData(nameof(LoadedPacks))]
    public void EachLabelledBoxLeftInAPackSaysWhyNothingDrawsIt(string pack)
    {
        Catalogue catalogue = built_.Catalogues[pack];
        string[] lines = File.ReadAllLines(catalogue.File);
        var silent = catalogue.Entries.Where(e => e.IsPlaceholder)
            .Where(e => e.Line < 2 || !lines[e.Line - 2].StartsWith("# not drawn: ", StringComparison.Ordinal))
            .Select(e => e.KindName + " " + e.Name);
        Assert.Empty(silent);
    }

    // What the building and facility screens show large and the rooms show all day: every gym tool and bath
    // facility the master tables picture (by the pack and id the tables name), the dining hall's tables, the
    // construction screen's backdrop, worker and owners, and the facility choice list's card.
    [Fact]
    public void TheFacilitiesTheTablesPictureAndTheConstructionScreensFiguresAreDrawn()
    {
        var wanted = new List<(string pack, string kind, int number)>();
        foreach (Dictionary<string, string> row in Table("BoxingTool"))
        {
            int seb = int.Parse(row["sebId_"], System.Globalization.CultureInfo.InvariantCulture);
            if (seb >= 0) wanted.Add((row["res_"], "seb", seb));
        }
        foreach (Dictionary<string, string> row in Table("Bath"))
        {
            foreach (string column in new[] { "imgId_", "imgIdDoor_" })
            {
                int img = int.Parse(row[column], System.Globalization.CultureInfo.InvariantCulture);
                if (img >= 0) wanted.Add((row["res_"], "img", img));
            }
        }
        Assert.Equal(12, wanted.Count(w => w.pack == "boxing_tool"));
        Assert.Equal(15, wanted.Count(w => w.pack == "builroom"));
        foreach (Res.RESBUILROOM_IMG table in new[] { Res.RESBUILROOM_IMG.DINING_TABLE, Res.RESBUILROOM_IMG.DINING_TABLE_1, Res.RESBUILROOM_IMG.DINING_TABLE_2 })
        {
            wanted.Add(("builroom", "img", (int)table));
        }
        wanted.Add(("game", "img", (int)Res.RESGAME_IMG.BUILDING_BG2));
        wanted.Add(("event_game", "seb", (int)Res.RESEVENTGAME_SEB.BOX_WORKER));
        // The card under each facility of the choice list, as its picture and as the sequence the list plays.
        wanted.Add(("event_game", "img", (int)Res.RESEVENTGAME_IMG.BUILD_BG00));
        wanted.Add(("event_game", "seb", (int)Res.RESEVENTGAME_SEB.BUILD_BG00));
        // Every building's owner, whom its lot and the construction screen show, and the bath's masseur at work.
        foreach (Dictionary<string, string> row in Table("Building"))
        {
            wanted.Add(("building", "img", int.Parse(row["picIdOwner"], System.Globalization.CultureInfo.InvariantCulture)));
        }
        wanted.Add(("building", "img", (int)Res.RESBUILDING_IMG.GUESTS_BATH_MASSAGE));
        wanted.Add(("building", "seb", (int)Res.RESBUILDING_SEB.BATH_MASSAGE));

        string[] undrawn = wanted.Where(w => !_drawn(w.pack, w.kind, w.number)).Select(w => w.pack + " " + w.kind + " " + w.number).ToArray();
        Assert.True(undrawn.Length == 0, "still labelled boxes: " + string.Join(", ", undrawn));
    }

    // A picture or sequence drawn from a file, or a strip of a picture that is.
    private bool _drawn(string pack, string kind, int number)
    {
        Catalogue catalogue = built_.Catalogues[pack];
        Catalogue.Entry e = catalogue.Entries.Single(x => x.KindName == kind && x.Number == number);
        return e.Source switch
        {
            Catalogue.SourceKind.File => true,
            Catalogue.SourceKind.Strip => catalogue.Of(0).Single(i => i.Name == e.Target).Source == Catalogue.SourceKind.File,
            _ => false,
        };
    }

    // The rows of a master table by its header's column names.
    /// <summary>A master table's rows, by column name.</summary>
    internal static IEnumerable<Dictionary<string, string>> Table(string name)
    {
        string[] lines = File.ReadAllLines(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "tables", name + ".tsv"));
        string[] header = lines[0].Split('\t');
        return lines.Skip(1).Where(l => l.Length > 0).Select(l =>
        {
            string[] cells = l.Split('\t');
            return header.Select((h, i) => (h, i)).ToDictionary(c => c.h, c => c.i < cells.Length ? cells[c.i] : "", StringComparer.Ordinal);
        }).ToArray();
    }

    // What a bout shows in any venue: every picture and sequence of the match, event and common packs the
    // arena's layout names, what the venues put in their place, and each venue's backdrop, cover and ring.
    [Fact]
    public void EverythingOfTheArenaABoutShowsInAnyVenueIsDrawn()
    {
        var wanted = new List<(string pack, string kind, int number)>();
        string layout = Path.Combine(ReferenceScan.RepositoryRoot, "assets", "layouts", "match", "Match.layout");
        foreach (string line in File.ReadAllLines(layout))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length != 3 || words[0] is not ("image" or "seb") || words[1] is not ("match" or "event_game" or "com")) continue;
            string kind = words[0] == "image" ? "img" : "seb";
            wanted.Add((words[1], kind, built_.Catalogues[words[1]].Entries.Single(e => e.KindName == kind && e.Name == words[2]).Number));
        }
        Assert.Contains(("event_game", "img", (int)Res.RESEVENTGAME_IMG.EVENT_WIN02), wanted);
        foreach (Res.RESMATCH_IMG own in new[] { Res.RESMATCH_IMG.MATCH_TABLE_P0, Res.RESMATCH_IMG.MATCH_TABLE_P2, Res.RESMATCH_IMG.MATCH_KONG_P0,
                     Res.RESMATCH_IMG.MATCH_KONG_P2, Res.RESMATCH_IMG.MATCH_TABLE_B_P2 })
        {
            wanted.Add(("match", "img", (int)own));
        }
        wanted.Add(("match", "seb", (int)Res.RESMATCH_SEB.RING));
        wanted.Add(("match", "seb", (int)Res.RESMATCH_SEB.RING_2));
        foreach (Dictionary<string, string> row in Table("MatchPlace"))
        {
            foreach (string column in new[] { "picIdBg_", "picIdBgFront_", "picIdRopeUp", "picIdRopeDown", "picIdRope" })
            {
                wanted.Add(("match", "img", int.Parse(row[column], System.Globalization.CultureInfo.InvariantCulture)));
            }
        }
        string[] undrawn = wanted.Where(w => !_drawn(w.pack, w.kind, w.number)).Select(w => w.pack + " " + w.kind + " " + w.number).Distinct().ToArray();
        Assert.True(undrawn.Length == 0, "still labelled boxes: " + string.Join(", ", undrawn));
    }

    [Theory]
    [InlineData((int)Res.RESMATCH_SEB.RING, 0)]
    [InlineData((int)Res.RESMATCH_SEB.RING_2, 1)]
    public void ARopeSequencePartsOnlyItsOwnEntranceAndKeepsItPartedWhileTheSecondHoldsIt(int sequence, int openSide)
    {
        // The director's opening counter runs 0, 1, 2 and holds at 2 while the ropes are held, then runs
        // 3, 4, 5 back to 0: a sequence shorter than six frames would wrap a held frame onto a closed one.
        Seb seb = _archive("match").seb[sequence]!;
        Assert.Equal((6, 3), (seb.GetMaxFrame(), seb.GetLayersNum()));
        for (int frame = 0; frame < 6; frame++)
        {
            int[] posts = seb.GetSprite(frame, 0)!;
            Assert.Equal(((int)Res.RESMATCH_IMG.RING_0, 240, 40), (posts[Seb.SP_TEX_ID], posts[Seb.SP_W], posts[Seb.SP_H]));
            for (int side = 0; side < 2; side++)
            {
                // Each half of the ropes is cut from its own half of the one picture and drawn where it stands.
                int[] ropes = seb.GetSprite(frame, 1 + side)!;
                bool parted = side == openSide && frame is >= 1 and <= 3;
                Assert.Equal(((int)Res.RESMATCH_IMG.RING_1, side * 120, side * 120, parted ? 20 : 0),
                    (ropes[Seb.SP_TEX_ID], ropes[Seb.SP_TRANS_X], ropes[Seb.SP_U], ropes[Seb.SP_V]));
            }
        }
    }

    [Fact]
    public void TheTownEdgesFrontLayerMeetsItsBackLayerWhereTheRightEndMirrorsThem()
    {
        // The right end mirrors both layers and draws the front one 94 pixels further right than the back:
        // the two keep the left end's gap between their outer edges only if the front cell is 94 narrower.
        Seb seb = _archive("bg").seb[(int)Res.RESBG_SEB.BOUNDARY]!;
        int[] back = seb.GetSprite(0, 0)!, front = seb.GetSprite(0, 1)!;
        Assert.Equal((0, 0, 200, 240), (back[Seb.SP_TRANS_X], back[Seb.SP_TRANS_Y], back[Seb.SP_W], back[Seb.SP_H]));
        Assert.Equal(back[Seb.SP_W] - 94, front[Seb.SP_W]);
        Assert.Equal(((int)Res.RESBG_IMG.BOUNDARY, (int)Res.RESBG_IMG.BOUNDARY), (back[Seb.SP_TEX_ID], front[Seb.SP_TEX_ID]));
    }

    private ResourceManager _archive(string name)
    {
        // Written coded with the assets' save key, as the game reads a top-level pack file.
        byte[] bytes = File.ReadAllBytes(Path.Combine(built_.Data, name + ".dat"));
        ResourceArchiveWriter.Xor(bytes, SaveKey.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "Data", SaveKey.FILE)));
        var pack = new ResourceManager();
        pack.Load(bytes, 0);
        return pack;
    }

    // The sound pack is a folder: its list and sounds are read from the assets as the game reads them.
    private ResourceManager _soundFolder(string name)
    {
        var sandbox = sandbox_ = new StorageSandbox();
        foreach (string file in Directory.GetFiles(Path.Combine(built_.Data, name)))
        {
            sandbox.AddAsset(name + "/" + Path.GetFileName(file), File.ReadAllBytes(file));
        }
        var pack = new ResourceManager();
        pack.Load(name, 0);
        return pack;
    }
}
