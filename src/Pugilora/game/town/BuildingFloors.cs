using System;
using System.Collections.Generic;
using ext.util;
using velmo.quarn;

namespace game;

/// <summary>
/// Makes floor widgets by the class names the building records give ("form.BuildingFloorRoomGymSub" …),
/// from the table of the game's own floor classes only. The table is handed over by the widgets' side
/// when the program loads, so the building's rules make floors without naming the widget types.
/// </summary>
public static class BuildingFloors
{
    private static volatile IReadOnlyDictionary<string, Func<IBuildingFloor>>? makers_;

    /// <summary>Sets the table once; the widgets' side calls it as the program loads.</summary>
    public static void Install(IReadOnlyDictionary<string, Func<IBuildingFloor>> makers) => makers_ = makers;

    /// <summary>Whether a floor class of that name exists.</summary>
    public static bool Knows(string className) => _makers().ContainsKey(className);

    /// <summary>A new floor widget of the class <paramref name="className"/>.</summary>
    /// <exception cref="ArgumentException">no floor class has that name</exception>
    public static IBuildingFloor Make(string className)
    {
        if (!_makers().TryGetValue(className, out Func<IBuildingFloor>? make))
        {
            throw new ArgumentException("no floor widget is called \"" + className + "\"", nameof(className));
        }
        return make();
    }

    /// <summary>The names of every floor class, for checks of the building records.</summary>
    public static IEnumerable<string> Names => _makers().Keys;

    private static readonly ContextLocal<Func<EnumData.SEX>> bathDispSex_ = new ContextLocal<Func<EnumData.SEX>>();

    /// <summary>
    /// Which side the bath house shows now, as the building manager answers it; the bath's floor of
    /// baths reads it at every draw. Until a play sets it up the bath shows no side.
    /// </summary>
    public static Func<EnumData.SEX>? BathDispSexSource
    {
        get => bathDispSex_.Value;
        set => bathDispSex_.Value = value;
    }

    /// <summary>The side the bath house shows now; none while no play answers.</summary>
    public static EnumData.SEX BathDispSex() => bathDispSex_.Value?.Invoke() ?? EnumData.SEX.NONE;

    private static IReadOnlyDictionary<string, Func<IBuildingFloor>> _makers() =>
        makers_ ?? throw new InvalidOperationException("the floor widgets' table is not installed");
}
