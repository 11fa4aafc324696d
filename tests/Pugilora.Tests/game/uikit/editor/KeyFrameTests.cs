using System.Collections.Generic;
using MyFormEditor;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>Tracks of key frames: which key frame is current, and where a tween puts its element, worked out by hand.</summary>
public class KeyFrameTests
{
    // The element's own values: offset (10, 20), 40 x 30 at its own scale of 50 %, opaque.
    private static readonly KeyFramePose OWN = new KeyFramePose(10, 20, 40, 30, 255, 50);

    private static KeyFrame _key(int start, int length, bool tween = false, bool constSpeed = false, int x = 0, int y = 0,
        int width = 0, int height = 0, int alpha = 255, int scale = 0, string? text = null) =>
        new KeyFrame(start, length, tween, x, y, width, height, true, alpha, constSpeed, -1, false, false, 0, scale, text,
            null, null, -1, 0, -1, true, 0, 0, 0);

    [Theory]
    [InlineData(0, "a")]
    [InlineData(4, "a")]
    // The first frame past a key frame's length belongs to the next one.
    [InlineData(5, "b")]
    [InlineData(9, "b")]
    [InlineData(10, null)]
    [InlineData(-1, null)]
    // "c" and "d" both cover 13 and 14: the earlier in the list wins.
    [InlineData(13, "c")]
    [InlineData(15, "d")]
    public void TheCurrentKeyFrameIsTheFirstInListOrderThatCoversTheFrame(int frame, string? expected)
    {
        var track = new List<KeyFrame> { _key(5, 5, text: "b"), _key(0, 5, text: "a"), _key(11, 4, text: "c"), _key(13, 3, text: "d") };
        Assert.Equal(expected, KeyFrame.GetCurrent(track, frame)?.Text);
    }

    [Fact]
    public void AScaleOfZeroReadsAsOneHundredAndAStartBeforeTheTimelineAsZero()
    {
        KeyFrame k = _key(3, 2, scale: 0);
        Assert.Equal(100, k.Scale);
        Assert.Equal(70, _key(3, 2, scale: 70).Scale);
        k.startFrameId = -5;
        Assert.Equal(0, k.startFrameId);
        k.startFrameId = 7;
        Assert.Equal(7, k.startFrameId);
    }

    public static IEnumerable<object[]> PoseCases() => new[]
    {
        // No key frame at frame 20: the element's own values, at its own scale (40 x 30 at 50 %).
        new object[] { "start", 20f, new KeyFramePose(10, 20, 20, 15, 255, 50) },
        // A tween at the start of the track eases from the element's own values at scale 100, so from 20 x 15;
        // half way (t = 0.5, smooth step 0.5): offset (60, 70), size 40 x 27 at scale 150, so 60 x 40, alpha 155.
        new object[] { "start", 5f, new KeyFramePose(60, 70, 60, 40, 155, 150) },
        // At constant speed the offset is linear (a quarter: 35, 45) while size, scale and alpha still ease
        // (smooth step 0.15625: 26 x 18 at scale 115, so 29 x 20, alpha 223).
        new object[] { "start-linear", 2.5f, new KeyFramePose(35, 45, 29, 20, 223, 115) },
        // The eased end is reached a frame early.
        new object[] { "start", 9f, new KeyFramePose(110, 120, 120, 80, 55, 200) },
        // A key frame without tween: its own values at once, scaled by the element's scale, not its own.
        new object[] { "after", 2f, new KeyFramePose(0, 0, 40, 30, 128, 50) },
        // A tween after it starts from it (scale 0 read as 100): at frame 8, t = 0.5: (20, 40), 60 x 40 at 75 %, alpha 64.
        new object[] { "after", 8f, new KeyFramePose(20, 40, 45, 30, 64, 75) },
        // At the fractional frame 6.5, smooth step 0.2319: (9, 18), 70 x 50 at 88 %, alpha 98.
        new object[] { "after", 6.5f, new KeyFramePose(9, 18, 61, 44, 98, 88) },
    };

    [Theory]
    [MemberData(nameof(PoseCases))]
    public void ATweenEasesFromTheKeyFrameBeforeItElseFromTheElementsOwnValues(string track, float frame, KeyFramePose expected)
    {
        List<KeyFrame> keys = track switch
        {
            "start" => new List<KeyFrame> { _key(0, 10, tween: true, x: 110, y: 120, width: 60, height: 40, alpha: 55, scale: 200) },
            "start-linear" => new List<KeyFrame> { _key(0, 10, tween: true, constSpeed: true, x: 110, y: 120, width: 60, height: 40, alpha: 55, scale: 200) },
            // The tween comes first in the list; the key frame it starts from is found by the frame before it.
            _ => new List<KeyFrame>
            {
                _key(4, 8, tween: true, x: 40, y: 80, width: 40, height: 20, alpha: 0, scale: 50),
                _key(20, 5, x: 999, y: 999, width: 999, height: 999),
                _key(0, 4, x: 0, y: 0, width: 80, height: 60, alpha: 128, scale: 0),
            },
        };
        KeyFrame? current = KeyFrame.Apply(keys, frame, OWN, out KeyFramePose pose);
        Assert.Equal(expected, pose);
        Assert.Equal(frame == 20f && track == "start", current == null);
    }
}
