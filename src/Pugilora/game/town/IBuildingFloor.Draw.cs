using velmo.quarn.graphics;

namespace game;

// The drawing members have empty bodies so that they are placed in this file: a widget that leaves one
// out draws nothing there.
public partial interface IBuildingFloor
{
    /// <summary>
    /// Sets <paramref name="floor"/> at picture point (<paramref name="x"/>, <paramref name="y"/>) for the draws that
    /// follow, and hands back the place in the town's points its building gave it, for <see cref="GiveBack"/>.
    /// </summary>
    static (int x, int y) ShowAt(IBuildingFloor floor, int x, int y)
    {
        (int x, int y) rest = (floor.LeftX - floor.OffsetX, floor.TopY - floor.OffsetY);
        floor.SetPos(x, y);
        return rest;
    }

    /// <summary>Gives <paramref name="floor"/> its place in the town's points back once it is drawn, for the touches.</summary>
    static void GiveBack(IBuildingFloor floor, (int x, int y) rest) => floor.SetPos(rest.x, rest.y);

    void Draw(Graphics g)
    {
    }

    /// <summary>The floor's picture alone, for the street's kept layer; nothing for a floor whose picture it cannot hold.</summary>
    void DrawKeptPicture(Graphics g)
    {
    }

    /// <summary>Writes down what <see cref="DrawKeptPicture"/> would draw; nothing for a floor that draws nothing there.</summary>
    void NoteKeptPicture(PaintKey key)
    {
    }

    /// <summary>The floor as a construction shows it: an entrance without its clerk.</summary>
    void DrawWithoutClerk(Graphics g)
    {
    }

    /// <summary>What stands in front of the rooms (the laboratory's desks).</summary>
    void DrawFront(Graphics g, int ofsX, int ofsY)
    {
    }

    /// <summary>The outer wall over the floor at its opacity.</summary>
    void DrawOuter(Graphics g)
    {
    }

    /// <summary>The floor's information layer (balloons, gauges), all the low-screen option keeps.</summary>
    void DrawInfo(Graphics g)
    {
    }
}
