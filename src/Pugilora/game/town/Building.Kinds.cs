using System;
using System.Collections.Generic;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

// What the kinds ask of their rooms alike: the first room that offers something, and how many hold a thing.
public partial class Building
{
    /// <summary>
    /// The first room, floor F1 to TOP and left to right, for which <paramref name="offers"/> holds: its
    /// floor and place go to <paramref name="floorId"/> and <paramref name="roomId"/>; with none they keep
    /// the caller's values.
    /// </summary>
    protected void FindFirstRoom(Func<Room, bool> offers, ref FLOOR_ID floorId, ref ROOM roomId)
    {
        for (FLOOR_ID f = FLOOR_ID.F1; f < FLOOR_ID.MAX_ID; f++)
        {
            for (ROOM r = ROOM.LEFT; r < ROOM.MAX_ID; r++)
            {
                if (offers(roomData_[f][r]))
                {
                    (floorId, roomId) = (f, r);
                    return;
                }
            }
        }
    }

    /// <summary>How many of the 24 rooms <paramref name="holds"/> says hold <paramref name="thing"/>.</summary>
    protected int CountRooms<T>(Func<Room, T, bool> holds, T thing)
    {
        int n = 0;
        foreach (Dictionary<ROOM, Room> floor in roomData_.Values)
        {
            foreach (Room room in floor.Values)
            {
                if (holds(room, thing))
                {
                    n++;
                }
            }
        }
        return n;
    }
}
