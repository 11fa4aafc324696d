namespace game;

/// <summary>A bobbing command button of the town view (build, extend a building, extend the town).</summary>
public partial interface ITownButton
{
    bool IsVisible { get; set; }

    /// <summary>One frame of the bobbing.</summary>
    void Update();

    /// <summary>Whether a touch at screen (x, y) falls on the 40 × 40 square where the button was last drawn.</summary>
    bool OnTouch(float x, float y);
}
