/*
 * Checks that Balloon.Init wipes a used balloon completely, by comparing it with a newly built one
 * of the same text and colour. The used balloon is loaded with settings and drawn before Init. The
 * properties are then compared, and after that the output of both, which Recorded catches on a
 * recording device.
 */
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>A balloon filled again with a new text draws and reports exactly as a new balloon of that text.</summary>
public class BalloonReuseTests : System.IDisposable
{
    private readonly TextScope scope_ = new TextScope(program: true);

    public void Dispose() => scope_.Dispose();

    private static (RecordedDraw[], System.Numerics.Vector3[], System.Numerics.Vector2[], System.Numerics.Vector4[]) Recorded(Balloon balloon)
    {
        // A device of its own for each call keeps recordings apart, and clearing after ResetRender
        // leaves only what the balloon itself draws.
        var device = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        device.ClearRecords();
        balloon.Draw(g, 160, 120);
        return (device.Draws.ToArray(), device.Positions.ToArray(), device.TexCoords.ToArray(), device.Colors.ToArray());
    }

    [Fact]
    public void ABalloonFilledAgainKeepsNothingOfItsEarlierTextOrSettings()
    {
        // Size, scale, width, tail, shadow, space, clip and mask are all set, so whatever Init
        // fails to reset shows up below.
        var used = new Balloon("とても長いせりふをしゃべっている", Balloon.COLOR_RED) { WidthMax = 40, FontSize = 12, Scale = 2 };
        used.SetTail(false);
        used.SetShadow(false, 0);
        used.SetSpace(6, 8, 3, 4, (Balloon.BalloonRender?)null);
        used.SetClip(150, 100, 4, 4);
        used.AddMask(150, 100, 30, 30);
        used.Scale2 = 3;
        // Drawing moves the frame count on and fills LastBody, so Init has these to put back as
        // well.
        Recorded(used);
        Recorded(used);

        used.Init("やあ", Balloon.COLOR_BLUE);
        var fresh = new Balloon("やあ", Balloon.COLOR_BLUE);

        // This comparison must come before the next drawing, which changes Frame and LastBody.
        Assert.Equal((fresh.Text, fresh.TextColor, fresh.Scale, fresh.Scale2, fresh.FontSize, fresh.WidthMax, fresh.Frame, fresh.LeftSpace, fresh.RightSpace),
            (used.Text, used.TextColor, used.Scale, used.Scale2, used.FontSize, used.WidthMax, used.Frame, used.LeftSpace, used.RightSpace));
        Assert.Equal((0f, 0f, 0f, 0f), (used.LastBody.left, used.LastBody.top, used.LastBody.right, used.LastBody.bottom));
        var expected = Recorded(fresh);
        var actual = Recorded(used);
        // Two empty recordings would be equal too, so the fresh balloon must have drawn something.
        Assert.NotEmpty(expected.Item1);
        Assert.Equal(expected.Item1, actual.Item1);
        Assert.Equal(expected.Item2, actual.Item2);
        Assert.Equal(expected.Item3, actual.Item3);
        Assert.Equal(expected.Item4, actual.Item4);
        Assert.Equal((fresh.LastBody.left, fresh.LastBody.top, fresh.LastBody.right, fresh.LastBody.bottom),
            (used.LastBody.left, used.LastBody.top, used.LastBody.right, used.LastBody.bottom));
    }
}
