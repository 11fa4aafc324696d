using System;
using ext.util;
using Pugilora.Tests.support;
using ITownHost = global::game.ITownHost;

namespace Pugilora.Tests.game.town;

/// <summary>
/// A town host of plain numbers: the view's size, the town's ends, the
/// head-up display's counters (none until set), and counts of what the town told it.
/// </summary>
internal sealed class TownHostFake : ITownHost, IDisposable
{
    private readonly ProgramScope? scope_;

    public int Width = 240;
    public int Height = 320;
    public int RightX = 720;
    public int LeftX = -480;
    public (int X, int Y)[]? IconTargets = null;
    public int StaticRenders;
    public int OffscreenMoves;
    public int LockOnReleases;

    /// <summary>A host in a program scope of its own, or, with <paramref name="ownScope"/> false, in the scope in force.</summary>
    public TownHostFake(bool ownScope = true)
    {
        scope_ = ownScope ? new ProgramScope() : null;
        ITownHost.Current = this;
    }

    public int GetGameWidth() => Width;

    public int GetGameHeight() => Height;

    public void RequestUpdateStaticRender() => StaticRenders++;

    public void UpdateStaticsOffscreenPos() => OffscreenMoves++;

    public void ReleaseLockOn() => LockOnReleases++;

    public int GetBuildingsRightX() => RightX;

    public int GetBuildingsLeftX() => LeftX;

    public bool TryGetIconTarget(EnumData.MAIN_ICON_KIND kind, out int x, out int y)
    {
        // A head-up display keeps the counters of the three kinds; any other is at its origin.
        (x, y) = IconTargets == null || kind < 0 || (int)kind >= IconTargets.Length ? (0, 0) : IconTargets[(int)kind];
        return IconTargets != null;
    }

    /// <summary>What the head-up display covers, in screen pixels: its bar's rows, its card column's left edge and bottom (none by default).</summary>
    public (int BarBottom, int ColumnLeft, int ColumnBottom) Cover = (0, int.MaxValue, 0);

    public void GetTopDisplayCover(out int barBottom, out int columnLeft, out int columnBottom) => (barBottom, columnLeft, columnBottom) = Cover;

    /// <summary>The head-up display's plates, in screen pixels (none by default).</summary>
    public (int X, int Y, int Width, int Height)[] Plates = [];

    public int GetTopDisplayPlates(System.Span<(int X, int Y, int Width, int Height)> plates)
    {
        int n = System.Math.Min(Plates.Length, plates.Length);
        Plates.AsSpan(0, n).CopyTo(plates);
        return n;
    }

    /// <summary>The gain icons the town shows, as the game form's own flying ones (none by default).</summary>
    public global::game.ManagerGettingIcons? GainIcons;

    public int GetGainIconBoxes(System.Span<(int X, int Y, int Width, int Height)> boxes)
    {
        global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
        return GainIcons?.GetBoxes(camera.CamX, camera.CamY, boxes) ?? 0;
    }

    public void Dispose() => scope_?.Dispose();
}
