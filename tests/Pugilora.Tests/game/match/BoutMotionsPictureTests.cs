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
using SebImage = MyFormEditor.SebImage;
using GLOVES = ext.util.EnumData.GLOBE_ID;

namespace Pugilora.Tests.game.match;

/// <summary>
/// Every motion the bout plays, drawn at 1× with the game's packs and tables, frame by frame, for the
/// boxers of both corners, the referee and the seconds, and each blow's hit frame beside its opponent at
/// the distance the bout throws it from. The sheets are kept in $PUGILORA_SHOTS (else pugilora-shots in
/// the temporary folder) as bout_motions_blue.png, _red, bout_blows.png and bout_ring_people.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class BoutMotionsPictureTests : IDisposable
{
    private const int CELL = Chara.CELL, W = RenderWindowFixture.WIDTH, H = RenderWindowFixture.HEIGHT, ROW = CELL + 4;
    private const uint PAPER = 0xFFD6CCB4;
    private const int NO_GEAR = (int)EnumData.HEAD_GEAR_ID.MAX_ID;
    private const int NO_CHARA = (int)CharaData.ID.MAX, NO_OTHER = (int)OtherCharaData.ID.MAX, NO_ENEMY = (int)EnemyCharaData.ID.MAX_ID;
    private const int NO_RESIDENT = (int)ResidentData.ID.MAX, NO_FIT = (int)FitnessCharaData.ID.MAX, NO_GYM = (int)OtherGymData.ID.MAX;

    // The last row of a figure above its shadow, and the first row of its body below the head.
    private const int FEET = CELL - 4, CHEST = 17;

    private readonly RenderWindowFixture fixture_;
    private readonly TownHostFake host_ = new TownHostFake();
    private readonly MasterArchive tables_ = new MasterArchive();

    public BoutMotionsPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    /// <summary>What a boxer plays in the ring: stances, footwork, blows, replies, falls and the ring figures' own.</summary>
    private static readonly ANIM[] FIGHTER =
    {
        ANIM.MATCH_BASIC, ANIM.MATCH_BASIC_FAST, ANIM.MATCH_BASIC_UP, ANIM.MATCH_BASIC_TIRED, ANIM.BOX_TIRED, ANIM.BOX_EVASIVE_01,
        ANIM.MATCH_WALK, ANIM.MATCH_WALK_UP, ANIM.MATCH_STEP_IN, ANIM.MATCH_BACK_STEP, ANIM.MATCH_SIDE_STEP,
        ANIM.MATCH_STRAIGHT, ANIM.MATCH_STRAIGHT_HEAD, ANIM.MATCH_JAB, ANIM.MATCH_JAB_HEAD, ANIM.MATCH_HOOK_RIGHT, ANIM.MATCH_HOOK_LEFT,
        ANIM.MATCH_UPPER, ANIM.MATCH_UPPER_LEFT, ANIM.MATCH_STRAIGHT_BODY, ANIM.MATCH_HOOK_BODY, ANIM.MATCH_HOOK_LEFT_BODY, ANIM.MATCH_UPPERCUT,
        ANIM.MATCH_BLOCKING, ANIM.MATCH_BLOCKING_HEAD, ANIM.MATCH_BLOCKING_BODY, ANIM.MATCH_PARRING, ANIM.MATCH_PARRING_BODY,
        ANIM.MATCH_DUCKING, ANIM.MATCH_SWAY, ANIM.MATCH_CLINTCH, ANIM.MATCH_DAMAGE_HEAD, ANIM.MATCH_DAMAGE_BODY,
        ANIM.BOX_KNOCK_DOWN, ANIM.BOX_KNOCK_DOWNFRONT, ANIM.HAPPY, ANIM.BOX_CALL_PAUSE, ANIM.WIN_LEFT,
        ANIM.WALK, ANIM.STAND, ANIM.STAND_UP, ANIM.SIT, ANIM.ROPE_IN1, ANIM.ROPE_IN2,
    };

    /// <summary>The referee's motions, then the seconds' and the announcer's.</summary>
    private static readonly (Who Who, ANIM Anim)[] RING =
    {
        (Who.REFEREE, ANIM.STAND), (Who.REFEREE, ANIM.WALK), (Who.REFEREE, ANIM.STAND_UP), (Who.REFEREE, ANIM.WALK_UP),
        (Who.REFEREE, ANIM.REFEREE_START), (Who.REFEREE, ANIM.REFEREE_COUNT_START), (Who.REFEREE, ANIM.REFEREE_COUNT),
        (Who.REFEREE, ANIM.REFEREE_STOP), (Who.REFEREE, ANIM.REFEREE_JUD),
        (Who.OWN_SECOND, ANIM.SECOND_ROPE), (Who.OWN_SECOND, ANIM.SECOND_CHAIR), (Who.OWN_SECOND, ANIM.SECOND_THROW_TOWEL),
        (Who.RIVAL_SECOND, ANIM.SECOND_ROPE), (Who.RIVAL_SECOND, ANIM.SECOND_CHAIR), (Who.RIVAL_SECOND, ANIM.SECOND_THROW_TOWEL),
        (Who.OWN_SECOND, ANIM.STAND), (Who.OWN_SECOND, ANIM.WALK), (Who.ANNOUNCER, ANIM.RINGANA_MIC_RIGHT), (Who.ANNOUNCER, ANIM.RINGANA_POINT),
    };

    public enum Who
    {
        BLUE,
        RED,
        REFEREE,
        OWN_SECOND,
        RIVAL_SECOND,
        ANNOUNCER,
    }

    // The blue corner is a roster boxer, the red one a rival of the opponent table, each in its corner's gloves
    // unless others are asked for: the people of the ring as the bout and the scene dress them.
    private static void _draw(Graphics g, Who who, ANIM anim, int x, int y, int frame, bool right, GLOVES? gloves = null)
    {
        switch (who)
        {
            case Who.BLUE:
                Chara.DrawChara(g, 4, (int)anim, x, y, frame, right, false, -1, (int)CLOTHES.MATCH, NO_GEAR, (int)(gloves ?? GLOVES.BLUE), 100, NO_OTHER,
                    NO_ENEMY, 0, NO_RESIDENT, NO_FIT, NO_GYM);
                break;
            case Who.RED:
                Chara.DrawEnemyChara(g, 0, (int)anim, x, y, frame, right, (int)CLOTHES.MATCH, (int)(gloves ?? GLOVES.RED), 0, NO_GEAR, 100);
                break;
            case Who.REFEREE:
                Chara.DrawChara(g, NO_CHARA, (int)anim, x, y, frame, right, false, -1, (int)CLOTHES.MAX_ID, NO_GEAR, (int)GLOVES.MAX_ID, 100,
                    (int)OtherCharaData.ID.レフリー, NO_ENEMY, 0, NO_RESIDENT, NO_FIT, NO_GYM);
                break;
            case Who.OWN_SECOND:
                Chara.DrawChara(g, 0, (int)anim, x, y, frame, right, false, -1, (int)CLOTHES.SECOND, NO_GEAR, (int)GLOVES.MAX_ID, 100, NO_OTHER, NO_ENEMY, 0,
                    NO_RESIDENT, NO_FIT, NO_GYM);
                break;
            case Who.RIVAL_SECOND:
                Chara.DrawChara(g, NO_CHARA, (int)anim, x, y, frame, right, false, -1, (int)CLOTHES.SECOND, NO_GEAR, (int)GLOVES.MAX_ID, 100, NO_OTHER,
                    NO_ENEMY, 0, NO_RESIDENT, NO_FIT, 0);
                break;
            case Who.ANNOUNCER:
                Chara.DrawCharaOther(g, (int)OtherCharaData.ID.リングアナ, (int)anim, x, y, frame, right);
                break;
        }
    }

    private static void _packs()
    {
        Resource.chara ??= TownPacks.Load("chara");
        Resource.chara_option ??= TownPacks.Load("chara_option");
        Resource.chara_effect ??= TownPacks.Load("chara_effect");
        Resource.match ??= TownPacks.Load("match");
    }

    private PixelBuffer _paint(Action<Graphics> draw) => fixture_.Window.RunFrame(d =>
    {
        RenderHost.Device = d;
        _packs();
        var g = new Graphics();
        g.ResetRender();
        g.SetColor(unchecked((int)PAPER));
        g.FillRect(0, 0, W, H);
        draw(g);
        g.FlushGLRender(false);
        return d.ReadPixels(0, 0, W, H);
    });

    private PixelBuffer _sheet(int height, Action<Graphics> draw) => ScenePictures.Render(fixture_, W, height, _ => _packs(), g =>
    {
        g.SetColor(unchecked((int)PAPER));
        g.FillRect(0, 0, W, height);
        draw(g);
    });

    private static void _keep(PixelBuffer view, string name)
    {
        string folder = Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), ImageCodec.EncodePng(view));
    }

    private static bool _inked(uint pixel) => (pixel & 0xFFFFFF) != (PAPER & 0xFFFFFF);

    // The figure's pixels in the cell at (x0, y0) above its shadow, as a box: none when it is empty.
    private static (int Left, int Top, int Right, int Bottom, int Count) _ink(PixelBuffer view, int x0, int y0, int rows = FEET)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1, n = 0;
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < CELL; x++)
            {
                if (!_inked(view[x0 + x, y0 + y])) continue;
                n++;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        return (left, top, right, bottom, n);
    }

    [DisplayTheory]
    [InlineData(Who.BLUE, true)]
    [InlineData(Who.RED, false)]
    public void EveryMotionOfABoxerShowsAFigureOnEachFrame(Who who, bool right)
    {
        int[] frames = new int[FIGHTER.Length];
        PixelBuffer sheet = _sheet(FIGHTER.Length * ROW, g =>
        {
            for (int i = 0; i < FIGHTER.Length; i++)
            {
                frames[i] = Chara.GetMaxFrame((int)FIGHTER[i]);
                for (int f = 0; f < frames[i] && f < W / CELL; f++) _draw(g, who, FIGHTER[i], f * CELL, i * ROW, f, right);
            }
        });
        _keep(sheet, "bout_motions_" + who.ToString().ToLowerInvariant());
        for (int i = 0; i < FIGHTER.Length; i++)
        {
            Assert.True(frames[i] > 0, FIGHTER[i] + " has no sequence");
            for (int f = 0; f < frames[i] && f < W / CELL; f++)
            {
                int n = _ink(sheet, f * CELL, i * ROW, CELL).Count;
                Assert.True(n > 120, $"{who} {FIGHTER[i]} frame {f} shows {n} pixels");
            }
        }
    }

    // The largest distance between the boxers' centres at which the attack patterns throw a blow.
    private static int _reach(ANIM blow)
    {
        int reach = 0;
        foreach (AttackPatternData? row in Data.attackPatternData!)
        {
            if (row?.pattern == null || Array.IndexOf(row.pattern, (int)blow) < 0) continue;
            reach = Math.Max(reach, EnumData.MATCH_DISTANCE_VALUE[row.MATCH_DISTANCE]);
        }
        return reach;
    }

    /// <summary>The blows the attack patterns throw, each to the head or to the body.</summary>
    private static readonly ANIM[] BLOWS =
    {
        ANIM.MATCH_STRAIGHT, ANIM.MATCH_STRAIGHT_HEAD, ANIM.MATCH_JAB, ANIM.MATCH_JAB_HEAD, ANIM.MATCH_HOOK_RIGHT, ANIM.MATCH_HOOK_LEFT,
        ANIM.MATCH_UPPER, ANIM.MATCH_STRAIGHT_BODY, ANIM.MATCH_HOOK_BODY, ANIM.MATCH_HOOK_LEFT_BODY, ANIM.MATCH_UPPERCUT,
    };

    public static TheoryData<ANIM> Blows() => new TheoryData<ANIM>(BLOWS);

    /// <summary>
    /// On its hit frame, from as far as the bout throws it, a blow's glove lies on the opponent's head (or
    /// body, for a body blow) as the opponent stands at that moment, by either corner facing either way, and
    /// the blow's spark bursts on it; the glove's pixels are those that change with the gloves' colour.
    /// </summary>
    [DisplayTheory]
    [MemberData(nameof(Blows))]
    public void AHitFrameLandsTheGloveOnTheOpponent(ANIM blow)
    {
        CharaAnimData row = CharaAnimData.Get(blow);
        int hit = row.hitFrame_, d = _reach(blow);
        var reply = (ANIM)row.animIdHit;
        bool body = reply == ANIM.MATCH_DAMAGE_BODY;
        Assert.True(d > 0, blow + " is thrown by no attack pattern");
        // Rows: the attacker in red gloves, in blue, the opponent in red, in blue; blue attacks facing right on the
        // left half, red facing left on the right half.
        const int HALF = W / 2, X0 = 4;
        int frames = 0;
        PixelBuffer view = _paint(g =>
        {
            frames = Chara.GetMaxFrame((int)blow);
            for (int k = 0; k < 2; k++)
            {
                GLOVES gl = k == 0 ? GLOVES.RED : GLOVES.BLUE;
                _draw(g, Who.BLUE, blow, X0, k * 60, hit, true, gl);
                _draw(g, Who.RED, reply, X0 + d, 120 + k * 60, 0, false, gl);
                _draw(g, Who.RED, blow, HALF + X0 + d, k * 60, hit, false, gl);
                _draw(g, Who.BLUE, reply, HALF + X0, 120 + k * 60, 0, true, gl);
            }
        });
        Assert.True(hit >= 0 && hit < frames, blow + " hit frame " + hit + " of " + frames);
        // The spark, where the bout puts it for a figure on the ring's centre line (whose ring y is its drawn y).
        PixelBuffer sparks = _paint(g =>
        {
            ResourceManager effects = Resource.chara_effect!;
            effects.DrawSeb(g, X0 + row.hitEffectX, row.hitEffectY, row.sebIdEffect_, 1);
            effects.DrawSeb(g, HALF + X0 + d + 40 - row.hitEffectX, row.hitEffectY, row.sebIdEffect_, 1);
        });
        for (int side = 0; side < 2; side++)
        {
            int ox = side * HALF;
            int on = 0, glove = 0, gx = 0, gy = 0, spark = 0, sx = 0, sy = 0;
            for (int y = 0; y < FEET; y++)
            {
                for (int x = 0; x < HALF; x++)
                {
                    bool g = view[ox + x, y] != view[ox + x, 60 + y];
                    bool opponent = _inked(view[ox + x, 120 + y]) && view[ox + x, 120 + y] == view[ox + x, 180 + y];
                    bool target = body ? y >= CHEST : y < CHEST;
                    glove += g ? 1 : 0;
                    on += g && opponent && target ? 1 : 0;
                    if (g) (gx, gy) = (gx + x, gy + y);
                    if (_inked(sparks[ox + x, y])) (spark, sx, sy) = (spark + 1, sx + x, sy + y);
                }
            }
            string who = side == 0 ? "blue facing right" : "red facing left";
            Assert.True(glove > 10, $"{blow} by {who}: no glove shows on the hit frame");
            Assert.True(on > 0, $"{blow} by {who}: the glove does not reach the opponent's {(body ? "body" : "head")} {d} pixels away");
            Assert.True(spark > 10, $"{blow} by {who}: no spark shows");
            (int x, int y) g0 = (gx / glove, gy / glove), s0 = (sx / spark, sy / spark);
            Assert.True(Math.Abs(g0.x - s0.x) <= 6 && Math.Abs(g0.y - s0.y) <= 6, $"{blow} by {who}: the spark bursts at {s0}, the glove lands at {g0}");
        }
    }

    /// <summary>
    /// The blows' contact sheet: each blow's hit frame beside the opponent standing at that moment and then
    /// recoiling, blocking and dodging, as far apart as the bout throws it.
    /// </summary>
    [DisplayFact]
    public void TheBlowsSheetShowsEachHitFrameBesideItsReplies()
    {
        ANIM[] list = BLOWS;
        PixelBuffer sheet = _sheet(list.Length * ROW, g =>
        {
            for (int i = 0; i < list.Length; i++)
            {
                CharaAnimData row = CharaAnimData.Get(list[i]);
                int d = _reach(list[i]), y = i * ROW;
                (ANIM reply, int frame)[] replies =
                {
                    ((ANIM)row.animIdHit, 0), ((ANIM)row.animIdHit, 1), ((ANIM)row.animIdBlock, 1), ((ANIM)row.animIdAvoid, 1),
                };
                for (int k = 0; k < replies.Length; k++)
                {
                    int x = k * 80;
                    _draw(g, Who.RED, replies[k].reply, x + d, y, replies[k].frame, false);
                    _draw(g, Who.BLUE, list[i], x, y, row.hitFrame_, true);
                }
            }
        });
        _keep(sheet, "bout_blows");
        Assert.True(_ink(sheet, 0, 0).Count > 120);
    }

    /// <summary>
    /// The referee's, the seconds' and the announcer's motions frame by frame; then the thrown towel along
    /// its flight over its shadow, as the ring draws it, and the corner's stool.
    /// </summary>
    [DisplayFact]
    public void TheRingPeopleShowEachFrameAndTheTowelFliesAsATowel()
    {
        int rows = RING.Length + 1;
        int[] frames = new int[RING.Length];
        PixelBuffer sheet = _sheet(rows * ROW, g =>
        {
            for (int i = 0; i < RING.Length; i++)
            {
                frames[i] = Chara.GetMaxFrame((int)RING[i].Anim);
                for (int f = 0; f < frames[i] && f < W / CELL; f++) _draw(g, RING[i].Who, RING[i].Anim, f * CELL, i * ROW, f, true);
            }
            int y = RING.Length * ROW;
            ResourceManager pack = Resource.chara!;
            for (int f = 0; f < 3; f++)
            {
                // The towel's shadow on the ground line, the towel a little above it, as the ring places them.
                int x = f * CELL + 8, ground = y + 24, lift = 8 - 4 * f;
                SebImage.Draw(pack, g, x - 8, ground - 28, R.Chara.SHADOW, 0, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0);
                SebImage.Draw(pack, g, x, ground - lift, R.Chara.TOWEL, f, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0);
            }
            SebImage.Draw(Resource.match!, g, 4 * CELL + 12, y + 20, R.Match.MATCH_RING_CHAIR, 0, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0);
        });
        _keep(sheet, "bout_ring_people");
        for (int i = 0; i < RING.Length; i++)
        {
            Assert.True(frames[i] > 0, RING[i] + " has no sequence");
            for (int f = 0; f < frames[i] && f < W / CELL; f++)
            {
                int n = _ink(sheet, f * CELL, i * ROW, CELL).Count;
                Assert.True(n > 120, $"{RING[i]} frame {f} shows {n} pixels");
            }
        }
        // A thrown towel is a cloth and its shadow, far smaller than a person.
        int towelRow = RING.Length * ROW;
        for (int f = 0; f < 3; f++)
        {
            var ink = _ink(sheet, f * CELL, towelRow, CELL);
            Assert.True(ink.Count is > 20 and < 200, $"the towel's frame {f} shows {ink.Count} pixels");
            Assert.True(ink.Bottom - ink.Top < 24, $"the towel's frame {f} stands {ink.Bottom - ink.Top + 1} pixels high");
        }
        Assert.True(_ink(sheet, 4 * CELL, towelRow, CELL).Count > 40, "no stool shows");
    }

    /// <summary>A boxer down lies on the canvas on every frame the count may show, on his back or on his face, and the two differ.</summary>
    [DisplayFact]
    public void BothFallsLieOnTheCanvasOnEveryFrame()
    {
        ANIM[] falls = { ANIM.BOX_KNOCK_DOWN, ANIM.BOX_KNOCK_DOWNFRONT };
        int frames = 0;
        PixelBuffer view = _paint(g =>
        {
            frames = Chara.GetMaxFrame((int)falls[0]);
            for (int k = 0; k < falls.Length; k++)
            {
                for (int f = 0; f < Chara.GetMaxFrame((int)falls[k]) && f < W / CELL; f++) _draw(g, Who.BLUE, falls[k], f * CELL, k * ROW, f, true);
            }
        });
        Assert.Equal(frames, Chara.GetMaxFrame((int)falls[1]));
        int differ = 0;
        for (int f = 0; f < frames; f++)
        {
            for (int k = 0; k < falls.Length; k++)
            {
                // The count runs the fall's frames round and round: each of them is a boxer lying, wider than high.
                var ink = _ink(view, f * CELL, k * ROW, CELL);
                int wide = ink.Right - ink.Left + 1, high = ink.Bottom - ink.Top + 1;
                Assert.True(wide > high && ink.Top > CELL / 2, $"{falls[k]} frame {f} is {wide} wide and {high} high from row {ink.Top}");
            }
            for (int y = 0; y < CELL; y++)
            {
                for (int x = 0; x < CELL; x++) differ += view[f * CELL + x, y] != view[f * CELL + x, ROW + y] ? 1 : 0;
            }
        }
        Assert.True(differ > 40 * frames, "the fall on the face looks as the fall on the back");
    }
}
