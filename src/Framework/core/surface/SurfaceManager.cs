using System.Threading;

namespace velmo.framework.ui;

/// <summary>
/// The framework's screen surfaces, made once at start-up through the registry in their paint order:
/// the game view, the pad and the banner. Their layout is not built yet; the forms draw straight on
/// the screen.
/// </summary>
public static class SurfaceManager
{
    private static VfGameView? gameView_;
    private static VfGamePad? gamePad_;
    private static VfGameBanner? banner_;

    public static VfGameView? GameView => Volatile.Read(ref gameView_);

    public static VfGamePad? GamePad => gamePad_;

    public static VfGameBanner? Banner => banner_;

    /// <summary>Makes the three surfaces from their registry entries.</summary>
    public static void Setup()
    {
        Volatile.Write(ref gameView_, VelmoEngine.Types.GameView.Create<VfGameView>());
        gamePad_ = VelmoEngine.Types.GamePad.Create<VfGamePad>();
        banner_ = VelmoEngine.Types.GameBanner.Create<VfGameBanner>();
    }
}
