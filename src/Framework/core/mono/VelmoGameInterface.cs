using System;
using System.Globalization;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn.mono;

namespace velmo.framework.mono;

/// <summary>The game layer's settings object: the frame rate, the pad style and the density of new worlds.</summary>
public sealed class VelmoGameInterface : InterfaceBase<VelmoGameInterface>
{
    // The settings base hands on these fields through GetDeclaredFields; a settings text sets them by reflection.
#pragma warning disable CS0169, CS0414, CS0649
    [VelmoFrameworkField("Game", "動作するフレームレート。", false, true)]
    private int frameRate = 20;
    [VelmoFrameworkField("GamePad", "十字キーパッドを使います。。", false, true)]
    private bool fullPad = true;
    [VelmoFrameworkField("World", "ワールドコンポーネントの密度。", true, true)]
    private int density = 1;
#pragma warning restore CS0169, CS0414, CS0649

    public FormManager FM => FormManager.GetInstance();

    public override DeclaredField[] GetDeclaredFields() => new DeclaredField[]
    {
        new("frameRate", true, () => frameRate, null),
        new("fullPad", true, () => fullPad, null),
        new("density", true, () => density, null),
    };

    public override void OnInitFieldAccessor()
    {
        Add("frameRate", () => FormManager.GetInstance().FrameRate, v => FormManager.GetInstance().FrameRate = Convert.ToInt32(v, CultureInfo.InvariantCulture));
        Add("fullPad", () => VfGamePad.FullPad, v => VfGamePad.FullPad = (bool)v!);
        Add("density", () => WorldComponent.DefaultDensity, v => WorldComponent.DefaultDensity = Convert.ToInt32(v, CultureInfo.InvariantCulture));
    }
}
