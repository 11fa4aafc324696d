using System;
using System.Globalization;
using velmo.framework.ui;
using velmo.quarn.mono;

namespace velmo.framework.mono;

/// <summary>The game layer's settings object: the frame rate and the pad style (the world density waits for the world component).</summary>
public sealed class VelmoGameInterface : InterfaceBase<VelmoGameInterface>
{
    // The settings base reads and hands on these fields by reflection.
#pragma warning disable CS0169, CS0414
    [VelmoFrameworkField("Game", "動作するフレームレート。", false, true)]
    private int frameRate = 20;
    [VelmoFrameworkField("GamePad", "十字キーパッドを使います。。", false, true)]
    private bool fullPad = true;
    [VelmoFrameworkField("World", "ワールドコンポーネントの密度。", true, true)]
    private int density = 1;
#pragma warning restore CS0169, CS0414

    public FormManager FM => FormManager.GetInstance();

    public override void OnInitFieldAccessor()
    {
        Add("frameRate", () => FormManager.GetInstance().FrameRate, v => FormManager.GetInstance().FrameRate = Convert.ToInt32(v, CultureInfo.InvariantCulture));
        Add("fullPad", () => VfGamePad.FullPad, v => VfGamePad.FullPad = (bool)v!);
    }
}
