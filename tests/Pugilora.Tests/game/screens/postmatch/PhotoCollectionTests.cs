using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.training;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using PHOTO = data.GekisyaData.ID;

namespace Pugilora.Tests.game.screens.postmatch;

/// <summary>
/// The photo collection in the running program: its pages, the photos on them and the payout of pending
/// photo points; set PUGILORA_SHOTS to a folder to keep its pictures (photo_collection.png, photo_payout.png).
/// </summary>
public sealed class PhotoCollectionTests
{
    // A new play's photos: none taken, every new-mark unshown, and only the rows given listed, in every class.
    private static void _rows(params PHOTO[] listed)
    {
        ScoopPhotoRecords photos = ScoopPhotoRecords.Renew();
        for (PHOTO id = 0; id < PHOTO.MAX; id++)
        {
            foreach (CLASS c in GekisyaData.CLASSES)
            {
                photos.SetShown(id, c, listed.Contains(id));
            }
        }
    }

    // A photo of the row taken in the class against its first opponent of the stage's venue.
    private static void _take(PHOTO id, CLASS c, int venue)
    {
        EnemyCharaData.ID enemy = Enumerable.Range(0, (int)EnemyCharaData.ID.MAX_ID).Select(i => (EnemyCharaData.ID)i)
            .First(e => EnemyCharaData.Get(e).MATCH_CLASS == c && EnumData.MATCH_STAGE_PLACE_ID[EnemyCharaData.Get(e).MATCH_STAGE] == venue);
        ScoopPhotoRecords.GetInstance().Take(id, c, enemy, CharaData.ID.ﾎﾞｸｻｰ1);
    }

    private static SubFormGekisyaSub _open(TitleRun run, CLASS start)
    {
        var screen = new SubFormGekisyaSub(start);
        AppData.Push(screen);
        Assert.True(run.StepUntil(() => screen.loopCounterEx_ >= 10 || run.Top is SubFormDialogOKSub, 200), "the collection did not open");
        return screen;
    }

    [Fact]
    public void PaidPhotoPointsAreAnnouncedOnceAndNotPaidAgain()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SkillListScreenTests.Screen(run);
        CharaInfoPlayTown();
        _rows(PHOTO.連続コンボ0);
        OwnCompany company = OwnCompany.GetInstance();
        company.SmilePoint = 100;
        company.TakingGekisyaSmilePointNum = 30;

        SubFormGekisyaSub first = _open(run, CLASS.LIGHT);
        var message = Assert.IsType<SubFormDialogOKSub>(run.Top);
        Assert.True(run.StepUntil(() => message.loopCounterEx_ >= 10, 200));
        TitleScreensPictureTests.Paint(run, "photo_payout.png");
        Assert.Equal("激写条件の達成により、\nスマイルポイントを30ポイント獲得しました！", message.ui_.msg_);
        // The photos paid as they were taken: the collection only says so.
        Assert.Equal((100, 0), (company.SmilePoint, company.TakingGekisyaSmilePointNum));
        run.Close(message, Key.ID._1);
        Assert.Same(first, run.Top);
        run.Step(20);
        Assert.Same(first, run.Top);
        run.Close(first, Key.ID.SOFT2);
        Assert.True(first.IsFinished);

        // Opened again with nothing to announce: no message, nothing paid.
        SubFormGekisyaSub second = _open(run, CLASS.LIGHT);
        run.Step(20);
        Assert.Same(second, run.Top);
        Assert.Equal((100, 0), (company.SmilePoint, company.TakingGekisyaSmilePointNum));
    }

    [Fact]
    public void APhotoShowsNewOnceOnAnyPageAndARowWithoutAPhotoKeepsItsMark()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SkillListScreenTests.Screen(run);
        CharaInfoPlayTown();
        _rows(PHOTO.連続コンボ0, PHOTO.ダメージ0, PHOTO.KO数0, PHOTO.判定勝利0, PHOTO.アッパー0);
        _take(PHOTO.連続コンボ0, CLASS.FLY, 0);
        _take(PHOTO.連続コンボ0, CLASS.LIGHT, 0);
        _take(PHOTO.KO数0, CLASS.FLY, 1);
        _take(PHOTO.判定勝利0, CLASS.FLY, 0);
        // A row listed in one class only.
        ScoopPhotoRecords.GetInstance().SetShown(PHOTO.アッパー0, CLASS.LIGHT, false);

        SubFormGekisyaSub screen = _open(run, CLASS.FLY);
        TitleScreensPictureTests.Paint(run, "photo_collection.png");
        // Every row's texts read, on a photo or on a row still to be taken.
        var device = (Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!;
        List<TextContrast.Reading> rows = NodeContrast.Within(device, screen.ui_.photo_list);
        // Five conditions and the two rows still to be taken.
        Assert.True(rows.Count >= 7, rows.Count + " texts in the list");
        Assert.True(rows.All(r => r.Ratio >= TextContrast.FLOOR), string.Join("\n", rows.Where(r => r.Ratio < TextContrast.FLOOR)));
        Assert.Equal("フライ級 激写リスト", screen.ui_.title_);
        Assert.Equal(new[] { PHOTO.連続コンボ0, PHOTO.ダメージ0, PHOTO.KO数0, PHOTO.判定勝利0, PHOTO.アッパー0 }, screen.listGekisyaId_);
        Assert.Equal(new[] { true, false, true, true, false }, screen.isVisibleStages_);
        Assert.Equal(new[] { true, false, true, true, false }, screen.isVisibleNew_);
        MatchPlaceData hall = Data.matchPlaceData![1]!;
        Assert.Equal((hall.picIdBg_, hall.picIdRopeUp), (screen.imageIdStages_[2], screen.imageIdRopes_[2]));
        Assert.Equal(("2連続コンボを決める", "一撃で8ダメージを与える"), (screen.termText_[0], screen.termText_[1]));
        Assert.True(ScoopPhotoRecords.GetInstance().IsNew(PHOTO.ダメージ0));
        // Photos over all classes, and rows listed over all classes.
        Assert.Equal((4, 4 * 6 + 5), (screen.getNum_, screen.totalNum_));
        // A row element's drawn flag tells of the last row drawn, here one without a photo.
        Assert.Equal("", string.Join(" ", new[] { "photo_window", "photo_list", "row_term", "row_untaken", "photo_counter", "reporter" }
            .Where(n => !screen.NodeOf(n).drawn)));

        // The light page: the combo photo again, no longer new, and the uppercut row not listed.
        run.Press(Key.ID._8, 8);
        run.Press(Key.ID._8, 8);
        Assert.Equal(CLASS.LIGHT, screen.ClassId);
        Assert.Equal(new[] { PHOTO.連続コンボ0, PHOTO.ダメージ0, PHOTO.KO数0, PHOTO.判定勝利0 }, screen.listGekisyaId_);
        Assert.Equal(new[] { true, false, false, false }, screen.isVisibleStages_);
        Assert.Equal(new[] { false, false, false, false }, screen.isVisibleNew_);
        Assert.Equal("一撃で9ダメージを与える", screen.termText_[1]);
        // Back on the fly page, nothing is new any more, and the counter stands as it did.
        run.Press(Key.ID._9, 8);
        run.Press(Key.ID._9, 8);
        Assert.Equal(CLASS.FLY, screen.ClassId);
        Assert.DoesNotContain(true, screen.isVisibleNew_);
        Assert.Equal("4\t29", screen.ui_.counter_);
        TitleScreensSteadyTests.AssertSteady(run, screen);
    }

    [Fact]
    public void ThePageKeysWrapBetweenFlyAndHeavyAndTheOpenWeightClassOpensHeavy()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SkillListScreenTests.Screen(run);
        CharaInfoPlayTown();
        _rows(PHOTO.連続コンボ0);
        ScoopPhotoRecords.GetInstance().SetShown(PHOTO.ダメージ0, CLASS.HEAVY, true);

        SubFormGekisyaSub screen = _open(run, CLASS.NOT_DIF);
        Assert.Equal(CLASS.HEAVY, screen.ClassId);
        Assert.Equal(EnumData.MATCH_CLASS_NAME[CLASS.HEAVY] + "級 激写リスト", screen.ui_.title_);
        Assert.Equal(2, screen.listGekisyaId_.Count);
        run.Press(Key.ID._8, 8);
        Assert.Equal((CLASS.FLY, 1), (screen.ClassId, screen.listGekisyaId_.Count));
        run.Press(Key.ID._9, 8);
        Assert.Equal(CLASS.HEAVY, screen.ClassId);
        run.Press(Key.ID._9, 8);
        Assert.Equal(CLASS.WELTER, screen.ClassId);

        // Choosing a row changes nothing and keeps the screen.
        Assert.False(screen.OnSelectedScrollList(0));
        run.Step(10);
        Assert.Same(screen, run.Top);
        Assert.False(screen.IsFinished);
    }

    // The bar's own orange anywhere in the frame.
    private static bool _hasBar(Pugilora.Engine.PixelBuffer frame) => frame.Pixels.Any(p => (p & 0xFFFFFFu) == 0xEA7A00u);

    [Theory]
    [InlineData(0, false)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void TheScrollBarShowsOnlyWhenTheRowsPassFourLines(int rows, bool bar)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SkillListScreenTests.Screen(run);
        CharaInfoPlayTown();
        _rows(Enumerable.Range(0, rows).Select(i => (PHOTO)i).ToArray());
        SubFormGekisyaSub screen = _open(run, CLASS.MIDDLE);
        Assert.Equal(rows, screen.listGekisyaId_.Count);
        Assert.Equal(bar, _hasBar(TitleScreensPictureTests.Paint(run, "photo_collection_" + rows + ".png")));
    }

    private static void CharaInfoPlayTown() => Pugilora.Tests.game.screens.boxer.CharaInfoPlay.ThreeBoxers();
}
