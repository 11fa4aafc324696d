using System;
using System.IO;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.architecture;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.framework.ui;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.docs;

/// <summary>
/// The README's pictures, taken from a real play in a real window so that they show what a player sees:
/// the town with the new gym and its first boxer, his information, and a round of his first bout. They
/// are rewritten only when PUGILORA_DOCS_SHOTS names the folder to write them to (PUGILORA_DOCS_SHOTS=docs,
/// taken from the repository's folder); otherwise the test says so and does nothing, since a comparison
/// with pictures of the art of the day would fail every change to the art.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class ReadmePicturesTests
{
    public const string VARIABLE = "PUGILORA_DOCS_SHOTS";
    private const int WEEK = 675;
    // The event that opens the matches: a month gone and a boxer in the gym.
    private const int MATCHES_OPEN = 9;

    private readonly RenderWindowFixture fixture_;

    public ReadmePicturesTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void TheTownTheBoxerInformationAndABoutArePicturedFromARealPlay()
    {
        if (Environment.GetEnvironmentVariable(VARIABLE) is not { Length: > 0 } folder)
        {
            Assert.Skip("set " + VARIABLE + " to the docs folder to rewrite the README's pictures");
            return;
        }
        // A relative folder is the repository's, whatever folder the test runner works in.
        folder = Path.Combine(ReferenceScan.RepositoryRoot, folder);
        Directory.CreateDirectory(folder);
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartNewGame();
            player.BuildGymOnTheLot();
            var roster = global::game.ManagerChara.Instance!;
            player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * WEEK, "a boxer applying", answerOthers: true);
            player.RecruitBoxer(FLOOR.F2);
            // A few days on, with the boxer at work and the street's people about.
            player.WaitForQuietTown();
            player.Step(300);
            player.WaitForQuietTown();
            _keep(window, folder, "town");

            player.OpenBoxerInformation(FLOOR.F2);
            player.Step(60);
            _keep(window, folder, "boxer");
            player.CloseBoxerInformation();

            player.WaitUntil(() => player.InPlay && EventRecords.GetInstance().IsExecuted(MATCHES_OPEN), 10 * WEEK, "the matches opened", answerOthers: true);
            player.BookFromList(FLOOR.F2);
            player.EnterMatchDay(5 * WEEK);
            MatchSub match = MatchForm.Current!.GetMatchSub()!;
            player.WaitUntil(() => match.AnaCall.IsVisible && match.AnaCall.TextLayout.GetText() == "ラウンド1!!", 6000, "the first round's call");
            // Into the round, where the blows and their numbers fly.
            player.WaitUntil(() => !match.AnaCall.IsVisible, 600, "the round under way");
            player.Step(240);
            _keep(window, folder, "bout");
            return 0;
        });
    }

    // The game view alone, at the window's own pixels: the pad and the border below are the desktop's, not the game's.
    private static void _keep(WindowPlay window, string folder, string name)
    {
        PixelBuffer frame = window.Window();
        VfGameView view = VfGameView.GetInstance()!;
        float scale = view.GetScaleRatio() / 100f;
        int x = view.GetX(), y = view.GetY();
        int width = Math.Min((int)(view.GetGameWidth() * scale), frame.Width - x), height = Math.Min((int)(view.GetGameHeight() * scale), frame.Height - y);
        var picture = new PixelBuffer(width, height);
        for (int row = 0; row < height; row++)
        {
            Array.Copy(frame.Pixels, (y + row) * frame.Width + x, picture.Pixels, row * width, width);
        }
        Assert.True(picture.Pixels.Distinct().Take(16).Count() >= 16, name + " is nearly of one colour");
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), ImageCodec.EncodePng(picture));
    }
}
