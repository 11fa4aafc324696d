using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.editor;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The course banner over the town, drawn with the game's own packs over the town's busiest colours (grass,
/// road, roofs and the night's indigo): its words stand out from the band at the contrast the screens keep.
/// </summary>
public class PopupBannerPictureTests
{
    // The town's colours in stripes, with the banner drawn over them where it waits in the middle.
    private sealed class Street : MyFormBase
    {
        public readonly PopUpSub banner_ = new PopUpSub("ボクサーコース開始!");

        public Street()
            : base(FormStyles.Title)
        {
        }

        public override bool Update() => true;

        public override void Draw(Graphics g)
        {
            base.Draw(g);
            int[] colours = { 0x4E9A4A, 0x9A96A8, 0x8A5A34, 0x3E3A66, 0xC8323C, 0x2E6A3E };
            for (int i = 0; i < 24; i++)
            {
                g.FillRect(i * 10, 120, 10, 80, unchecked((int)0xFF000000) | colours[i % colours.Length]);
            }
            banner_.Draw(g);
        }
    }

    [Fact]
    public void TheCourseBannersWordsStandOutFromItsBandOverTheTown()
    {
        using var install = new GameInstall();
        var street = new Street();
        using FrameworkRun run = LayoutPreviewTests.Run(install, street, out RecordingGraphicsDevice device);
        R.Game.Load();
        using var host = new TownHostFake(ownScope: false);
        // In the middle, whole and opaque.
        while (street.banner_.StateId != PopUpSub.STATE_ID.WAIT_CENTER)
        {
            street.banner_.Update();
        }
        run.Host.Run(2);
        Shots.Keep(FramePainter.Paint(device), "course_banner");
        TextContrast.Reading words = Assert.Single(TextContrast.Measure(device), r => r.Top > 120 && r.Bottom < device.ScreenHeight - 200);
        Assert.True(words.Ratio >= TextContrast.FLOOR, words.ToString());
    }

    [Fact]
    public void TheCourseBannersWordsShowOnceItsBandHasSlidIn()
    {
        using var install = new GameInstall();
        var street = new Street();
        using FrameworkRun run = LayoutPreviewTests.Run(install, street, out RecordingGraphicsDevice device);
        R.Game.Load();
        using var host = new TownHostFake(ownScope: false);
        // Halfway in, the band stands past the view's left edge: its words would stand cut there.
        for (int i = 0; i < 8; i++)
        {
            street.banner_.Update();
        }
        Assert.True(street.banner_.LeftX < 0, street.banner_.LeftX.ToString());
        run.Host.Run(2);
        Assert.DoesNotContain(TextContrast.Measure(device), r => r.Top > 120 && r.Bottom < device.ScreenHeight - 200);
        // In, they show.
        while (street.banner_.LeftX < 0)
        {
            street.banner_.Update();
        }
        run.Host.Run(2);
        Assert.Single(TextContrast.Measure(device), r => r.Top > 120 && r.Bottom < device.ScreenHeight - 200);
    }
}
