using System.Collections.Generic;
using state;

namespace game;

/// <summary>
/// The owner of one list of town objects: it saves them with their class names, so that a load makes
/// the same classes again, and hands them to the frame's draw list.
/// </summary>
public class Manager
{
    /// <summary>The objects this manager owns, in the order they were added.</summary>
    protected List<Object> listObject_ = new List<Object>();

    /// <summary>Where the class names of the list are looked up; the game's registry unless a manager keeps its own.</summary>
    protected virtual SavedClasses SavedClasses => SavedObjectClasses.GAME;

    /// <summary>
    /// The list's count and class names, then each object's own record in list order. A load replaces
    /// the list by new objects of the recorded classes before they read their records.
    /// </summary>
    public virtual void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.SetWithClassName(stream, listObject_, SavedClasses, Object.RECORD_MIN_BYTES);
        for (int i = 0; i < listObject_.Count; i++)
        {
            listObject_[i].SaveOrLoad(stream);
        }
    }

    /// <summary>Appends every object, in list order, to the frame's draw list.</summary>
    public virtual void AddDrawList(List<Object> list)
    {
        // One copy of the whole run: an element at a time, each store into the list checks the object's type.
        list.AddRange(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(listObject_));
    }
}
