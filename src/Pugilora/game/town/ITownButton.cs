namespace game;

/// <summary>A bobbing command button of the town view (build, extend a building, extend the town).</summary>
public partial interface ITownButton
{
    bool IsVisible { get; set; }

    /// <summary>One frame of the bobbing.</summary>
    void Update();

    /// <summary>
    /// Where the button rests, in the town's points: its owner places it in its update, so that what a
    /// touch or the keys find there does not wait for, or follow, what the window shows.
    /// </summary>
    void SetPos(int x, int y);

    /// <summary>The side of the square where the button rests and takes touches.</summary>
    const int SIZE = 40;

    /// <summary>The top left of the button's square at rest where it was placed, in the town's points.</summary>
    int RestLeft => 0;

    int RestTop => 0;

    /// <summary>Whether a touch at town point (x, y) falls on the 40 × 40 square where the button rests.</summary>
    bool OnTouch(float x, float y);

    /// <summary>
    /// Whether the button is offered for something that is not open yet: 0 ready; else it is greyed, and
    /// a level above 0 names the level it waits for in place of its label (-1 names none).
    /// </summary>
    void SetWaiting(int needLevel)
    {
    }

    /// <summary>Whether the button shows greyed, waiting (<see cref="SetWaiting"/>).</summary>
    bool IsWaiting => false;

    /// <summary>The label the button shows under its square.</summary>
    string? Label => null;
}
