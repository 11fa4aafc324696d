using System.Collections.Generic;
using data;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// The laboratory's info screen on a busy research room: the facility under research with the same
/// comparison as the development screen, and how far the research has come (完成まで, its gauge and
/// percentage). It has no cost and no button, and no key pays anything here.
/// </summary>
public class SubFormSettingLaboInfoSub : SubFormSettingLaboSub
{
    public SubFormSettingLaboInfoSub()
    {
        ui_.isProgress_ = true;
        ui_.isCost_ = false;
        // The button's own key frames would show it again: its place goes, and the button with it.
        ui_.button_place.isVisible = false;
    }

    /// <summary>The info of <paramref name="room"/> of <paramref name="floor"/> of the laboratory, as the town opens it.</summary>
    public static SubFormSettingLaboInfoSub Open(Building laboratory, ext.util.EnumData.FLOOR_ID floor, ext.util.EnumData.ROOM room)
    {
        var screen = new SubFormSettingLaboInfoSub();
        RoomLabo labo = (RoomLabo)laboratory.RoomData[floor][room];
        screen.Init(laboratory.RoomData, labo.BuildingId, floor, room, new List<int> { labo.ContentsId }, 0);
        return screen;
    }

    /// <summary>Nothing is chosen here.</summary>
    public override bool IsSelected => false;

    public int ProgressPercent { get; private set; }

    /// <summary>The room's progress as it stands when the page is filled, then the development screen's page.</summary>
    public override void UpdatePage()
    {
        if (RoomData?[floorId_][RoomId] is RoomLabo room)
        {
            ui_.progressRate_ = room.ProgressRate;
            ProgressPercent = (int)(room.ProgressRate * 100.0);
            ui_.progressPersent_ = ProgressPercent.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        base.UpdatePage();
    }

    /// <summary>
    /// The develop key would pay the research again, so it is not passed on: the info screen only shows.
    /// Every other key keeps the room screen's rules; none closes the screen.
    /// </summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is not (Key.ID._0 or Key.ID.USER1 or Key.ID.USER2))
        {
            base.OnTouch(keyId);
        }
        return false;
    }
}
