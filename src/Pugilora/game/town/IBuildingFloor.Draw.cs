using velmo.quarn.graphics;

namespace game;

// The drawing members have empty bodies so that they are placed in this file: a widget that leaves one
// out draws nothing there.
public partial interface IBuildingFloor
{
    void Draw(Graphics g)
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
