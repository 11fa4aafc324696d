using System.Collections.Generic;
using data;
using ext.util;
using game;
using velmo.quarn.graphics;
using FITNESS = data.FitnessCharaData.ID;

namespace form;

/// <summary>
/// The fitness members who have come to the gym so far, in the order of their ids, each standing in his
/// plain clothes. It only shows them: a touch on a row does nothing.
/// </summary>
public class SubFormListCharaFitnessListSub : SubFormListCharaSub
{
    /// <summary>The listed members' ids in row order.</summary>
    public readonly List<FITNESS> listFitnessCharaId_ = new List<FITNESS>();

    public SubFormListCharaFitnessListSub()
    {
        ui_.title_ = "フィットネス会員一覧";
        ui_.prompt_ = "昼間のコースで日々精進します";
    }

    public override void UpdatePage()
    {
        listFitnessCharaId_.Clear();
        for (FITNESS id = 0; id < FITNESS.MAX; id++)
        {
            if (Data.fitnessCharaData != null && (int)id < Data.fitnessCharaData.Length && Data.fitnessCharaData[(int)id] != null
                && PlayShown.FitnessMembers.IsAppearEnable(id))
            {
                listFitnessCharaId_.Add(id);
            }
        }
        var names = new string[listFitnessCharaId_.Count];
        var floors = new string[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            names[i] = FitnessCharaData.Get(listFitnessCharaId_[i]).name_;
            floors[i] = " ";
        }
        listCharas_.Clear();
        SetRows(names, floors);
        ShowRows();
    }

    public override bool OnSelectedScrollList(int id) => false;

    private protected override void OnDrawChara(Graphics g, int x, int y, int row, ref Chara.FigureLook look)
    {
        if (row < listFitnessCharaId_.Count)
        {
            Chara.DrawFitnessChara(g, (int)listFitnessCharaId_[row], (int)CharaAnimData.ID.STAND, x, y, loopCounterEx_, true,
                (int)EnumData.CLOTHES_ID.PLAIN);
        }
    }
}
