using System.Collections.Generic;
using ext.util;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// The event window that tells the town's residents have grown, with townspeople walking across its
/// picture: half as many at once as the town's buildings allow, at least one; the first at once, then one
/// every 31 updates while fewer are on their way. It changes nothing; the right soft key or a touch on the
/// window closes it. A script opens it by its table name.
/// </summary>
public class SubFormResidentFoundSub : SubFormLayout
{
    /// <summary>Updates between two chances to send a figure, and where the count starts so that the first chance is on the 21st.</summary>
    public const int SEND_INTERVAL = 30, FIRST_COUNTER = 10;

    public readonly SubFormResidentFound ui_;
    private readonly List<EventResident> listEventResidents_ = new List<EventResident>();
    private readonly List<EventResident> leaving_ = new List<EventResident>();
    private readonly int maxResidentNum_;
    private int residentFrameInCounter_ = FIRST_COUNTER;

    public SubFormResidentFoundSub()
        : this(_townResidents())
    {
    }

    /// <summary>The window for a town whose buildings allow <paramref name="residents"/> residents (upper and lower sidewalks together).</summary>
    public SubFormResidentFoundSub(int residents)
        : base(SubFormResidentFound.LAYOUT)
    {
        ui_ = new SubFormResidentFound(this);
        maxResidentNum_ = MaxFigures(residents);
        listEventResidents_.Add(new EventResident(0));
    }

    /// <summary>Half the residents the town allows, and at least one.</summary>
    public static int MaxFigures(int residents)
    {
        int product = residents * Define.RESIDENT_UP_EVENT_DISP_CHARA_RATE;
        return product > 99 ? product / 100 : 1;
    }

    private static int _townResidents()
    {
        if (ManagerChara.Instance is not ManagerChara town)
        {
            return 0;
        }
        town.GetMaxResidentNum(out int upper, out int lower);
        return upper + lower;
    }

    public int MaxResidentNum => maxResidentNum_;

    public IReadOnlyList<EventResident> Residents => listEventResidents_;

    public override bool Update()
    {
        if (++residentFrameInCounter_ > SEND_INTERVAL)
        {
            if (listEventResidents_.Count < maxResidentNum_)
            {
                listEventResidents_.Add(new EventResident(MyFormEditor.Random.Get(0, SEND_INTERVAL)));
            }
            residentFrameInCounter_ = 0;
        }
        for (int i = 0; i < listEventResidents_.Count; i++)
        {
            if (listEventResidents_[i].Update())
            {
                leaving_.Add(listEventResidents_[i]);
            }
        }
        for (int i = 0; i < leaving_.Count; i++)
        {
            listEventResidents_.Remove(leaving_[i]);
        }
        leaving_.Clear();
        base.Update();
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        for (int i = 0; i < listEventResidents_.Count; i++)
        {
            listEventResidents_[i].Draw(data.G, (int)data.X, (int)data.Y);
        }
    }
}
