using data;
using ext.util;
using Chara = global::game.Chara;
using StateDataChara = global::game.StateDataChara;

namespace Pugilora.Tests.game.chara;

/// <summary>A figure whose plan, place and clothes a test sets, as the kinds of figure do for themselves.</summary>
public class TestChara : Chara
{
    public EnumData.SEX Sex = EnumData.SEX.MAN;
    public int IconDraws;

    public override EnumData.SEX GetSex() => Sex;

    /// <summary>The top-left corners the figure's cell was drawn at.</summary>
    public readonly System.Collections.Generic.List<(int X, int Y)> Cells = new();

    public override void DrawIcon(velmo.quarn.graphics.Graphics g, int ofsX, int ofsY) => IconDraws++;

    public override void DrawChara(velmo.quarn.graphics.Graphics g, int charaX, int charaY) => Cells.Add((charaX, charaY));

    /// <summary>Whether the cell counts as drawn only in the fade's mode, as the figure drawer's kinds do.</summary>
    public bool OnlyInFade;

    protected override bool DrawsOnlyInItsFade => OnlyInFade;

    /// <summary>The fade at a door, 0 (gone) to 255.</summary>
    public int Fade
    {
        set => alpha_ = value;
    }

    /// <summary>A new plan that starts at once.</summary>
    /// <summary>A step as the figure's own plans make one.</summary>
    public StateDataChara Step() => NewStep();

    /// <summary>A plan of one step, without the array of the many-step form.</summary>
    public TestChara Plan(StateDataChara step)
    {
        StartSetStates();
        listStateData_.Add(step);
        GotoNextState();
        return this;
    }

    public TestChara Plan(params StateDataChara[] steps)
    {
        StartSetStates();
        listStateData_.AddRange(steps);
        GotoNextState();
        return this;
    }

    public void Append(params StateDataChara[] steps) => listStateData_.AddRange(steps);

    /// <summary>Leaves the figure without a current step, as one never started is: it is not drawn.</summary>
    public void Unstart() => SetStateData(null);

    /// <summary>A gain pop-up's box over the figure, from the point its balloon's tail points at; none while unset.</summary>
    public (int Left, int Top, int Width, int Height)? Gain;

    internal override bool GainCovers(out int left, out int top, out int right, out int bottom)
    {
        if (Gain is not { } box)
        {
            return base.GainCovers(out left, out top, out right, out bottom);
        }
        (left, top, right, bottom) = (BalloonX + box.Left, BalloonY + box.Top, BalloonX + box.Left + box.Width, BalloonY + box.Top + box.Height);
        return true;
    }

    public EnumData.CLOTHES_ID Clothes
    {
        get => clothesId_;
        set => clothesId_ = value;
    }

    public bool IsPresent
    {
        set => isVisiblePresent_ = value;
    }

    public void SetCharaId(CharaData.ID id) => charaId_ = id;

    /// <summary>Puts a dish or a piece of equipment in the figure's hand, as a visit of the dining hall or the shop does.</summary>
    public void Carry(FoodData.ID food, EquipmentData.ID equipment, bool isEating)
    {
        takingFoodId_ = food;
        takingEquipmentId_ = equipment;
        if (isEating)
        {
            subState_.Set(SUB_STATE.EATING);
        }
    }

    public int TargetXNow => targetX_;

    /// <summary>Puts the figure on a floor of a building without moving its stored y.</summary>
    public void Put(BuildingData.ID building, EnumData.FLOOR_ID floor)
    {
        buildingId_ = building;
        floorNumber_ = floor;
    }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Update();
        }
    }

    /// <summary>Updates until the plan has run out and the figure stands, at most <paramref name="limit"/> frames; the frames taken.</summary>
    public int RunToStay(int limit = 1000)
    {
        for (int i = 0; i < limit; i++)
        {
            if (GetState() == STATE.STAY && ListStateData.Count == 0)
            {
                return i;
            }
            Update();
        }
        throw new Xunit.Sdk.XunitException("still " + GetState() + "/" + GetSubState() + " after " + limit + " frames");
    }

    public static StateDataChara Step(STATE state, BuildingData.ID building = BuildingData.ID.MAX, int x = 0, EnumData.FLOOR_ID floor = EnumData.FLOOR_ID.MAX_ID,
        bool fast = false) => new StateDataChara(state, building, x, floor, fast);

    public static StateDataChara Walk(int x, bool fast = false) => Step(STATE.WALK, x: x, fast: fast);
}
