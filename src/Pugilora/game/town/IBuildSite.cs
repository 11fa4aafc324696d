namespace game;

/// <summary>
/// The construction site a building owns: it times a first construction or an extension, raises the new
/// floors and reports the completion once. Its record is the last of the building's save.
/// </summary>
public partial interface IBuildSite
{
    /// <summary>One frame of work; true on the frame the construction completes.</summary>
    bool Update();

    /// <summary>How far <paramref name="buildFloorNum"/> new floors have risen: 0 up to 40 each during the work, 40 each after it.</summary>
    int GetAddY(int buildFloorNum);

    /// <summary>
    /// Places an extension's new floor, while the work runs, under the line the building's lot gives at
    /// (<paramref name="ofsX"/>, <paramref name="ofsY"/>) in the town's points; a site without a floor of its own places nothing.
    /// </summary>
    void Place(int ofsX, int ofsY)
    {
    }

    /// <summary>The work starts from counter 0 with the new floor's line at <paramref name="newFloorY"/>.</summary>
    void StartBuild(int newFloorY);

    /// <summary>The opacity of the new floor's widget.</summary>
    void SetOutsideAlpha(int alpha);

    /// <summary>The new floor's widget takes the day or night picture.</summary>
    void UpdateImageId();

    /// <summary>The counter (int), the new floor's line (int) and the state (int).</summary>
    void SaveOrLoad(object stream);
}
