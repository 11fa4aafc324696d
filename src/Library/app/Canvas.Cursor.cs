/*
 * Keeps the canvas's on-screen cursor position and its frame counters. Pointer input and jumps
 * both go through SetScreenCursor, which clamps against the screen size of that moment, so a later
 * resize leaves the stored position as it was. InitScreenCursor resets the counters and click
 * value but not the positions.
 */
using System;
using Pugilora.Engine;
using velmo.quarn.graphics;

namespace velmo.quarn;

public partial class Canvas
{
    public const int SCREENCURSOR_SPEED = 16;
    public const int SCREENCURSOR_HIDE_COUNT = 100;
    public const int SCREENCURSOR_RESUME_MAX = 12;
    public const int SIDE_LIMIT = 8;

    internal float[] screenPointer_ = new float[2];
    internal float[] screenCursor_ = new float[2];
    internal float[] screenCursorPrev_ = new float[2];
    internal readonly int[] screenCursorSpeedC_ = { 4, 8 };
    internal int screenCurosorClick_ = -1;
    internal int screenCursorFrame_;
    internal int screenCursorStopFrame_;
    internal int screenCursorResumptionFrame_;
    internal int screenCursorDrawFrame_;

    public void InitScreenCursor()
    {
        screenCursorFrame_ = 0;
        screenCursorStopFrame_ = 0;
        screenCursorResumptionFrame_ = 0;
        screenCursorDrawFrame_ = 0;
        screenCurosorClick_ = -1;
    }

    public void SetScreenPointer(float x, float y)
    {
        // Stored unclamped, so the pointer may lie outside the limits the cursor keeps.
        screenPointer_[0] = x;
        screenPointer_[1] = y;
        SetScreenCursor(x, y);
    }

    /// <summary>Places the cursor, kept <see cref="SIDE_LIMIT"/> pixels inside the screen.</summary>
    public void SetScreenCursor(float x, float y)
    {
        IScreen? screen = _engine()?.Screen;
        int width = screen?.Width ?? 0;
        int height = screen?.Height ?? 0;
        // The lower limit is applied last and wins: with no screen, width 0 gives at most -8, then
        // 8. At width 480, x = 479 becomes 472.
        screenCursor_[0] = Math.Max(SIDE_LIMIT, Math.Min(x, width - SIDE_LIMIT));
        screenCursor_[1] = Math.Max(SIDE_LIMIT, Math.Min(y, height - SIDE_LIMIT));
    }

    public void JumpScreenCursor(float x, float y)
    {
        SetScreenCursor(x, y);
        screenCursorResumptionFrame_ = SCREENCURSOR_RESUME_MAX;
    }

    public float[]? GetScreenCursor()
    {
        // Returns the live array, not a copy: later moves show in it, and a caller's writes bypass
        // the clamp.
        return IsJoystick() ? null : screenCursor_;
    }

    /// <summary>Only advances the screen cursor's draw counter (0 to 191).</summary>
    public void DrawScreenCursor(Graphics g)
    {
        screenCursorDrawFrame_ = screenCursorDrawFrame_ >= 191 ? 0 : screenCursorDrawFrame_ + 1;
    }
}
