using System;
using ext.util;
using CLASS = ext.util.EnumData.MATCH_CLASS;

namespace data;

/// <summary>A scoop photo: a feat a boxer can perform in a match, collected once in each weight class.</summary>
public class GekisyaData : BaseData<GekisyaData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        連続コンボ0,
        連続コンボ1,
        連続コンボ2,
        連続コンボ3,
        連続コンボ4,
        連続コンボ5,
        連続コンボ6,
        連続コンボ7,
        ダメージ0,
        ダメージ1,
        ダメージ2,
        ダメージ3,
        ダメージ4,
        ダメージ5,
        ダメージ6,
        ダメージ7,
        ダメージ8,
        ダメージ9,
        パンチ数0,
        パンチ数1,
        パンチ数2,
        パンチ数3,
        パンチ数4,
        KO数0,
        KO数1,
        KO数2,
        KO数3,
        KO数4,
        KO数5,
        KO数6,
        KO数7,
        判定勝利0,
        判定勝利1,
        判定勝利2,
        判定勝利3,
        判定勝利4,
        ダウン数0,
        ダウン数1,
        ダウン数2,
        ダウン数3,
        カウンター0,
        カウンター1,
        カウンター2,
        カウンター3,
        カウンター4,
        カウンター5,
        アッパー0,
        アッパー1,
        アッパー2,
        アッパー3,
        アッパー4,
        アッパー5,
        スウェー0,
        スウェー1,
        スウェー2,
        スウェー3,
        スウェー4,
        バックステップ0,
        バックステップ1,
        バックステップ2,
        バックステップ3,
        バックステップ4,
        ダウン時間0,
        ダウン時間1,
        ダウン時間2,
        ダウン時間3,
        勝利時間0,
        勝利時間1,
        勝利時間2,
        勝利時間3,
        勝利時間4,
        MAX,
    }

    /// <summary>The classes a play keeps a photo's state for, in the order the save holds them; <c>MAX</c> is not one of them.</summary>
    public static readonly CLASS[] CLASSES = { CLASS.FLY, CLASS.FEATER, CLASS.LIGHT, CLASS.MIDDLE, CLASS.WELTER, CLASS.HEAVY, CLASS.NOT_DIF };

    public EnumData.GEKISYA_KIND GEKISYA_KIND;
    public string termsText = "";
    public int flyNum;
    public int featerNum;
    public int lightNum;
    public int middleNum;
    public int welterNum;
    public int heavyNum;
    public int commonNum;
    public int smilePoint;
    public string sheet1 = "";
    public int animIdFriend;
    public int animIdEnemy;
    public int frameIdFriend;
    public int frameIdEnemy;
    public string sheet2 = "";
    public int clearFlag;

    public static GekisyaData Get(ID id) => Data.gekisyaData![(int)id]!;

    /// <summary>The photo listed from the start of a play, needing no other photo taken first.</summary>
    public bool IsShownFirst => clearFlag == -1;

    /// <summary>The tally a class needs; 0 for a class without a threshold.</summary>
    public int GetValue(CLASS classId) => classId switch
    {
        CLASS.FLY => flyNum,
        CLASS.FEATER => featerNum,
        CLASS.LIGHT => lightNum,
        CLASS.MIDDLE => middleNum,
        CLASS.WELTER => welterNum,
        CLASS.HEAVY => heavyNum,
        _ => 0,
    };

    /// <summary>
    /// Whether the tally of the photo's kind in <paramref name="classId"/> stands at its threshold there;
    /// <paramref name="tally"/> gives a kind's tally in a class and is not asked for a photo of no kind.
    /// </summary>
    public bool Reaches(CLASS classId, Func<EnumData.GEKISYA_KIND, CLASS, int> tally) =>
        GEKISYA_KIND != EnumData.GEKISYA_KIND.MAX_ID && tally(GEKISYA_KIND, classId) >= GetValue(classId);

    protected override void LoadCells(StringArrayStream s)
    {
        GEKISYA_KIND = (EnumData.GEKISYA_KIND)EnumCell(s, (int)EnumData.GEKISYA_KIND.MAX_ID);
        termsText = s.GetString();
        flyNum = s.GetInt();
        featerNum = s.GetInt();
        lightNum = s.GetInt();
        middleNum = s.GetInt();
        welterNum = s.GetInt();
        heavyNum = s.GetInt();
        commonNum = s.GetInt();
        smilePoint = s.GetInt();
        sheet1 = s.GetString();
        animIdFriend = s.GetInt();
        animIdEnemy = s.GetInt();
        frameIdFriend = s.GetInt();
        frameIdEnemy = s.GetInt();
        sheet2 = s.GetString();
        clearFlag = s.GetInt();
    }
}
