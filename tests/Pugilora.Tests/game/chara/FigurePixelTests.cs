using System;
using System.IO;
using data;
using ext.util;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using ANIM = data.CharaAnimData.ID;
using CLOTHES = ext.util.EnumData.CLOTHES_ID;
using Chara = global::game.Chara;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// The people of the game drawn in real frames with the game's own packs and tables: the player, a boxer,
/// two trainers, a resident and a rival in gloves and head gear, through the sequences the opening and
/// the gym show, facing both ways; and the traffic (set PUGILORA_SCENES to a folder to keep each sheet
/// as a picture).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class FigurePixelTests : IDisposable
{
    private const int W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT, CELL = Chara.CELL;
    private const int NO_GEAR = (int)EnumData.HEAD_GEAR_ID.MAX_ID, NO_GLOVES = (int)EnumData.GLOBE_ID.MAX_ID;
    private const uint PAPER = Pugilora.Tests.game.chara.FigureFrame.PAPER;

    private readonly RenderWindowFixture fixture_;
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_ = new MasterArchive();

    public FigurePixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    // Who is drawn on each row, in what clothes and gear.
    private enum Person
    {
        PLAYER,
        BOXER,
        TRAINER,
        TRAINER_WOMAN,
        RESIDENT,
        RIVAL,
    }

    private static void _person(Graphics g, Person who, ANIM anim, int x, int y, int frame, bool right, bool hit = false)
    {
        const int none = (int)CharaData.ID.MAX, noOther = (int)OtherCharaData.ID.MAX, noEnemy = (int)EnemyCharaData.ID.MAX_ID;
        const int noResident = (int)ResidentData.ID.MAX, noFit = (int)FitnessCharaData.ID.MAX, noGym = (int)OtherGymData.ID.MAX;
        switch (who)
        {
            case Person.PLAYER:
                Chara.DrawChara(g, 19, (int)anim, x, y, frame, right, hit, -1, (int)CLOTHES.PLAIN, NO_GEAR, NO_GLOVES, 100, noOther, noEnemy, 0, noResident, noFit, noGym);
                break;
            case Person.BOXER:
                Chara.DrawChara(g, 4, (int)anim, x, y, frame, right, hit, -1, (int)CLOTHES.TRAINING, NO_GEAR, (int)EnumData.GLOBE_ID.RED, 100, noOther, noEnemy, 0,
                    noResident, noFit, noGym);
                break;
            case Person.TRAINER:
                Chara.DrawChara(g, 0, (int)anim, x, y, frame, right, hit, -1, (int)CLOTHES.TRAINER, NO_GEAR, NO_GLOVES, 100, noOther, noEnemy, 0, noResident, noFit, noGym);
                break;
            case Person.TRAINER_WOMAN:
                Chara.DrawChara(g, 1, (int)anim, x, y, frame, right, hit, -1, (int)CLOTHES.TRAINER, NO_GEAR, NO_GLOVES, 100, noOther, noEnemy, 0, noResident, noFit, noGym);
                break;
            case Person.RESIDENT:
                Chara.DrawResident(g, (int)ResidentData.ID.男, (int)anim, x, y, frame, right, (int)CLOTHES.PLAIN);
                break;
            case Person.RIVAL:
                Chara.DrawChara(g, none, (int)anim, x, y, frame, right, hit, -1, (int)CLOTHES.MATCH, (int)EnumData.HEAD_GEAR_ID.RED, (int)EnumData.GLOBE_ID.BLUE, 100,
                    noOther, 0, 0, noResident, noFit, noGym);
                break;
        }
    }

    private PixelBuffer _frame(Action<Graphics> draw) => FigureFrame.Paint(fixture_, draw);

    // How many pixels of the top row's cells a and b differ by.
    private static int _differ(PixelBuffer view, int a, int b)
    {
        int n = 0;
        for (int y = 0; y < CELL; y++)
        {
            for (int x = 0; x < CELL; x++) n += view[a * CELL + x, y] != view[b * CELL + x, y] ? 1 : 0;
        }
        return n;
    }

    private static void _keep(PixelBuffer view, string name)
    {
        if (Environment.GetEnvironmentVariable("PUGILORA_SCENES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), ImageCodec.EncodePng(view));
        }
    }

    [DisplayTheory]
    [InlineData(ANIM.WALK)]
    [InlineData(ANIM.STAND)]
    [InlineData(ANIM.WALK_UP)]
    [InlineData(ANIM.STAND_UP)]
    [InlineData(ANIM.GETWALK)]
    [InlineData(ANIM.DASH)]
    [InlineData(ANIM.HAPPY)]
    [InlineData(ANIM.SIT)]
    [InlineData(ANIM.MATCH_BASIC)]
    [InlineData(ANIM.MATCH_JAB)]
    [InlineData(ANIM.TRAINER_FOLDINGARMS)]
    [InlineData(ANIM.TRAINER_MITT0)]
    public void EveryoneIsDrawnInEachSequenceAndFacingLeftIsTheMirrorInsideTheCell(ANIM anim)
    {
        int frames = 0;
        PixelBuffer view = _frame(g =>
        {
            frames = Chara.GetMaxFrame((int)anim);
            for (var who = (Person)0; who <= Person.RIVAL; who++)
            {
                for (int f = 0; f < 4; f++)
                {
                    _person(g, who, anim, f * CELL, (int)who * CELL, f, true);
                    _person(g, who, anim, (4 + f) * CELL, (int)who * CELL, f, false);
                }
            }
        });
        _keep(view, "figures_" + anim.ToString().ToLowerInvariant());
        Assert.True(frames > 0);

        for (var who = (Person)0; who <= Person.RIVAL; who++)
        {
            int top = (int)who * CELL;
            int drawn = 0;
            for (int f = 0; f < 4; f++)
            {
                // Above the shadow's rows the figure facing left is its mirror image about the cell's middle.
                for (int y = 0; y < CELL - 4; y++)
                {
                    for (int x = 0; x < CELL; x++)
                    {
                        uint r = view[f * CELL + x, top + y], l = view[(4 + f) * CELL + CELL - 1 - x, top + y];
                        Assert.True(r == l, $"{who} frame {f}: ({x},{y}) facing right is {r:X8}, its mirror facing left {l:X8}");
                        if ((r & 0xFFFFFF) != (PAPER & 0xFFFFFF)) drawn++;
                    }
                }
            }
            Assert.True(drawn > 4 * 120, who + " shows too little of a figure: " + drawn + " pixels");
        }
    }

    /// <summary>
    /// Figures of one motion drawn in one paint at each of its frames, facing both ways, with the frames its
    /// sequence keeps decoded turned out between them (by look-ups of frames past its end, which hold no
    /// sprites but take the places of the kept ones), each show their frame as it shows drawn alone.
    /// </summary>
    [DisplayTheory]
    [InlineData(ANIM.WALK)]
    [InlineData(ANIM.MATCH_JAB)]
    public void FiguresOfOneMotionEachShowTheirOwnFrameWhateverWasLookedUpBetween(ANIM anim)
    {
        int cols = W / CELL;
        (int X, int Y) cell(int i) => (i % cols * CELL, i / cols * CELL);
        int frames = 0;
        void person(Graphics g, int i) => _person(g, Person.BOXER, anim, cell(i).X, cell(i).Y, i / 2, i % 2 == 0);
        PixelBuffer together = _frame(g =>
        {
            frames = Chara.GetMaxFrame((int)anim);
            Seb seb = Resource.chara!.seb[global::data.CharaAnimData.Get(anim).sebId_]!;
            // Backward through the frames: each figure's frame was decoded longest ago.
            for (int i = 2 * frames - 1; i >= 0; i--)
            {
                person(g, i);
                for (int k = 0; k < Seb.FRAME_MEMO; k++)
                {
                    seb.GetSprites(frames + k);
                }
            }
        });
        Assert.True(frames > 1);
        for (int i = 0; i < 2 * frames; i++)
        {
            PixelBuffer alone = _frame(g => person(g, i));
            (int x0, int y0) = cell(i);
            int drawn = 0;
            for (int y = y0; y < y0 + CELL; y++)
            {
                for (int x = x0; x < x0 + CELL; x++)
                {
                    Assert.True(alone[x, y] == together[x, y], $"{anim} frame {i / 2}: ({x - x0},{y - y0}) is {together[x, y]:X8} among the others, {alone[x, y]:X8} alone");
                    drawn += alone[x, y] != PAPER ? 1 : 0;
                }
            }
            Assert.True(drawn > 120, $"{anim} frame {i / 2} shows too little of a figure: {drawn} pixels");
        }
    }

    [DisplayFact]
    public void TheShadowLiesUnderTheFeetAndOnePixelFurtherLeftWhenFacingLeft()
    {
        PixelBuffer view = _frame(g =>
        {
            _person(g, Person.BOXER, ANIM.STAND, 0, 0, 0, true);
            _person(g, Person.BOXER, ANIM.STAND, CELL, 0, 0, false);
        });
        int left(int x0)
        {
            for (int x = x0; x < x0 + CELL; x++)
            {
                if ((view[x, CELL - 1] & 0xFFFFFF) != (PAPER & 0xFFFFFF)) return x - x0;
            }
            return -1;
        }
        int right = left(0);
        Assert.InRange(right, 10, 16);
        Assert.Equal(right - 1, left(CELL));
    }

    [DisplayFact]
    public void AHitMotionStopsOnItsHitFrameAndGearAndGlovesShowOnlyWhenGiven()
    {
        int hit = CharaAnimData.Get(ANIM.MATCH_JAB).hitFrame_, frames = 0;
        const int noOther = (int)OtherCharaData.ID.MAX, noResident = (int)ResidentData.ID.MAX, noFit = (int)FitnessCharaData.ID.MAX, noGym = (int)OtherGymData.ID.MAX;
        PixelBuffer view = _frame(g =>
        {
            frames = Chara.GetMaxFrame((int)ANIM.MATCH_JAB);
            _person(g, Person.RIVAL, ANIM.MATCH_JAB, 0, 0, hit, true, true);
            _person(g, Person.RIVAL, ANIM.MATCH_JAB, CELL, 0, hit + 1, true, true);
            _person(g, Person.RIVAL, ANIM.MATCH_JAB, 2 * CELL, 0, hit + 1, true);
            Chara.DrawChara(g, (int)CharaData.ID.MAX, (int)ANIM.MATCH_JAB, 3 * CELL, 0, hit, true, true, -1, (int)CLOTHES.MATCH, NO_GEAR, NO_GLOVES, 100, noOther, 0, 0,
                noResident, noFit, noGym);
        });
        int differ(int a, int b) => _differ(view, a, b);
        Assert.True(hit >= 0 && hit + 1 < frames, "the jab's hit frame " + hit + " of " + frames);
        Assert.Equal(0, differ(0, 1));
        Assert.True(differ(1, 2) > 0, "without the hit motion the jab goes on past its hit frame");
        Assert.True(differ(0, 3) > 20, "gloves and head gear leave no mark");
    }

    [DisplayFact]
    public void AMotionThatForcesClothesDrawsAMemberInThemWhateverItWears()
    {
        const int noOther = (int)OtherCharaData.ID.MAX, noEnemy = (int)EnemyCharaData.ID.MAX_ID, noResident = (int)ResidentData.ID.MAX;
        const int noFit = (int)FitnessCharaData.ID.MAX, noGym = (int)OtherGymData.ID.MAX;
        void member(Graphics g, ANIM anim, int cell, CLOTHES clothes) =>
            Chara.DrawChara(g, 4, (int)anim, cell * CELL, 0, 1, true, false, -1, (int)clothes, NO_GEAR, NO_GLOVES, 100, noOther, noEnemy, 0, noResident, noFit, noGym);
        // The ring's motions put on the match outfit, the corner's the second's clothes with the towel.
        Assert.Equal((CLOTHES.MATCH, CLOTHES.SECOND), (CharaAnimData.Get(ANIM.MATCH_JAB).CLOTHES_ID, CharaAnimData.Get(ANIM.SECOND_ROPE).CLOTHES_ID));
        PixelBuffer view = _frame(g =>
        {
            member(g, ANIM.MATCH_JAB, 0, CLOTHES.PLAIN);
            member(g, ANIM.MATCH_JAB, 1, CLOTHES.MATCH);
            member(g, ANIM.SECOND_ROPE, 2, CLOTHES.TRAINING);
            member(g, ANIM.SECOND_ROPE, 3, CLOTHES.SECOND);
            member(g, ANIM.STAND, 4, CLOTHES.PLAIN);
            member(g, ANIM.STAND, 5, CLOTHES.MATCH);
        });
        int differ(int a, int b) => _differ(view, a, b);
        Assert.Equal((0, 0), (differ(0, 1), differ(2, 3)));
        Assert.True(differ(4, 5) > 20, "a motion that forces nothing leaves the clothes as given");
    }

    [DisplayFact]
    public void TheOpeningStreetShowsTheBusLettingThePlayerOffAndTheGymsPeopleAtTheirPlaces()
    {
        // The street of a play's start, by day: the lower bus at its stop with the door open and the player
        // stepping out, a boxer walking along the upper sidewalk, a trainer standing at an entrance, a car
        // in each lane. A 320-pixel view with the camera where a play starts it, seen from its 80th row.
        host_.Height = 320;
        const int camX = 60, camY = global::game.Camera.BASE_Y, top = 80;
        global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        camera.Init(150, 50);
        camera.UpdateMaxLR();
        camera.SetX(camX);
        camera.SetY(camY);
        state.ManagerTime.GetInstance().Season = EnumData.SEASON.SPRING;
        global::game.Ground ground = global::game.Ground.GetInstance();
        int upper = ground.SideworkY + camY - top, lower = ground.SideworkLowY + camY - top;
        PixelBuffer view = _frame(g =>
        {
            Resource.bg ??= TownPacks.Load("bg");
            g.SetOrigin(0, -top);
            ground.Draw(g, camX, camY);
            g.SetOrigin(0, 0);
            ResourceManager cars = Resource.car!;
            int lane(bool up) => ground.SideworkY + camY - top + (up ? 18 : 30);
            _person(g, Person.BOXER, ANIM.WALK, 150, upper - 38, 1, true);
            _person(g, Person.TRAINER, ANIM.STAND, 200, upper - 40, 0, false);
            cars.DrawSebImg(g, 120, lane(true), (int)Res.RESCAR_SEB.CAR_ANIM, 0, (int)Res.RESCAR_IMG.NORMAL0, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP,
                Graphics.FLIP_HORIZONTAL);
            cars.DrawSebImg(g, -20, lane(false), (int)Res.RESCAR_SEB.CAR_ANIM, 0, (int)Res.RESCAR_IMG.BUS, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP,
                Graphics.FLIP_NONE);
            g.DrawImage(Res.GetImage(Res.RESCAR_IMG.BUS_DOOR), -20 + 62 - 14, lane(false) - 36);
            cars.DrawSebImg(g, 170, lane(false), (int)Res.RESCAR_SEB.CAR_ANIM, 1, (int)Res.RESCAR_IMG.TAXI, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP,
                Graphics.FLIP_NONE);
            _person(g, Person.PLAYER, ANIM.GETWALK, -20 + 70 - 20, lower - 40, 2, true);
            _person(g, Person.RESIDENT, ANIM.WALK, 100, lower - 40, 3, false);
            g.SetOrigin(0, -top);
            ground.DrawFront(g, camX, camY);
            g.SetOrigin(0, 0);
        });
        _keep(view, "opening_street");
        // The player stands on the lower sidewalk in front of the bus: its outline is there, where the bus is not.
        Assert.NotEqual(view[30, lower - 20] & 0xFFFFFF, view[30, lower - 60] & 0xFFFFFF);
    }

    [DisplayFact]
    public void TheBusAndTheCarsDriveBothLanesWithTheirLightsAtNight()
    {
        // Each vehicle at its base line, in the lower lane as drawn and in the upper lane mirrored, with its
        // headlight pool where the traffic puts it (the car's offsets, 53 behind or 120 ahead of its x).
        static void vehicle(Graphics g, CarData.ID id, int x, int y, int frame, bool upper)
        {
            CarData car = CarData.Get(id);
            ResourceManager pack = Resource.car!;
            pack.DrawSebImg(g, x, y, (int)Res.RESCAR_SEB.CAR_ANIM, frame, car.imgId_, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP,
                upper ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);
            g.SetFlipMode(upper ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);
            g.DrawImage(pack.img[car.imgIdLight_], x + car.lightOffsetX * (upper ? -1 : 1) + (upper ? 120 : -53), y + frame % 2 + car.lightOffsetY);
            g.SetFlipMode(Graphics.FLIP_NONE);
        }
        PixelBuffer view = _frame(g =>
        {
            vehicle(g, CarData.ID.乗用車１, 40, 44, 0, false);
            vehicle(g, CarData.ID.乗用車２, 170, 44, 1, true);
            vehicle(g, CarData.ID.タクシー, 40, 100, 1, false);
            vehicle(g, CarData.ID.スポーツカー, 170, 100, 0, true);
            vehicle(g, CarData.ID.リムジンバス, 180, 156, 0, false);
            vehicle(g, CarData.ID.路線バス, 10, 156, 0, false);
            g.DrawImage(Res.GetImage(Res.RESCAR_IMG.BUS_DOOR), 10 + 62 - 14, 156 - 36);
            // The upper lane's bus, and a boxer getting off the lower one at its door.
            Resource.car!.DrawSebImg(g, 150, 222, (int)Res.RESCAR_SEB.CAR_ANIM, 1, (int)Res.RESCAR_IMG.BUS_UP, -1, 100,
                Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
            _person(g, Person.BOXER, ANIM.GETWALK, 10 + 70 - 20, 156 - 36, 0, true);
        });
        _keep(view, "traffic");
        int drawn = 0;
        for (int y = 0; y < H; y++)
        {
            for (int x = 0; x < W; x++) drawn += (view[x, y] & 0xFFFFFF) != (PAPER & 0xFFFFFF) ? 1 : 0;
        }
        Assert.True(drawn > 4000, "the traffic shows " + drawn + " pixels");
    }
}
