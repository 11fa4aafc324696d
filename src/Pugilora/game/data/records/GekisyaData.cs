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

    /// <summary>The classes a photo keeps state for, in the order they are saved; <c>MAX</c> is not one of them.</summary>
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

    // Indexed by class number; only the seven classes above are ever read or saved.
    public readonly EnemyCharaData.ID[] EnemyId = new EnemyCharaData.ID[(int)CLASS.MAX_ID];
    public readonly CharaData.ID[] BoxerId = new CharaData.ID[(int)CLASS.MAX_ID];
    public readonly bool[] IsEnableShow = new bool[(int)CLASS.MAX_ID];

    /// <summary>The photo's new-mark has not yet been shown.</summary>
    public bool IsNew = true;

    private CLASS classId_ = CLASS.MAX_ID;

    public GekisyaData()
    {
        Array.Fill(EnemyId, EnemyCharaData.ID.MAX_ID);
        Array.Fill(BoxerId, CharaData.ID.MAX);
    }

    public static GekisyaData Get(ID id) => Data.gekisyaData![(int)id]!;

    public override void NewGame()
    {
        foreach (CLASS c in CLASSES)
        {
            IsEnableShow[(int)c] = clearFlag == -1;
        }
    }

    public override void SaveOrLoad(object stream)
    {
        _map(stream, i => (int)EnemyId[i], (i, v) => EnemyId[i] = (EnemyCharaData.ID)v);
        _map(stream, i => (int)BoxerId[i], (i, v) => BoxerId[i] = (CharaData.ID)v);
        state.SaveOrLoad.Set(stream, ref IsNew);
        int count = state.SaveOrLoad.Set(stream, CLASSES.Length);
        for (int n = 0; n < count; n++)
        {
            int key = state.SaveOrLoad.Set(stream, n < CLASSES.Length ? (int)CLASSES[n] : 0);
            bool value = state.SaveOrLoad.Set(stream, _isKey(key) && IsEnableShow[key]);
            if (_isKey(key))
            {
                IsEnableShow[key] = value;
            }
        }
    }

    // A map as the save holds it: a count, then key and value per entry; a read pair replaces its entry and
    // a key that is no class of the photo is read past.
    private static void _map(object stream, Func<int, int> get, Action<int, int> set)
    {
        int count = state.SaveOrLoad.Set(stream, CLASSES.Length);
        for (int n = 0; n < count; n++)
        {
            int key = state.SaveOrLoad.Set(stream, n < CLASSES.Length ? (int)CLASSES[n] : 0);
            int value = state.SaveOrLoad.Set(stream, _isKey(key) ? get(key) : 0);
            if (_isKey(key))
            {
                set(key, value);
            }
        }
    }

    private static bool _isKey(int key) => key >= 0 && key < (int)CLASS.MAX_ID && key != (int)CLASS.MAX;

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

    public void SetClass(CLASS classId) => classId_ = classId;

    /// <summary>
    /// Whether the current tallies take the photo in the match's class now: shown there, not taken yet, and
    /// the tally of its kind at its threshold. <paramref name="tally"/> gives a kind's tally in a class.
    /// </summary>
    public bool Update(Func<EnumData.GEKISYA_KIND, CLASS, int> tally)
    {
        if (!_isKey((int)classId_) || !IsEnableShow[(int)classId_] || EnemyId[(int)classId_] != EnemyCharaData.ID.MAX_ID
            || GEKISYA_KIND == EnumData.GEKISYA_KIND.MAX_ID)
        {
            return false;
        }
        return tally(GEKISYA_KIND, classId_) >= GetValue(classId_);
    }

    /// <summary>Shows the photo in every class where its prerequisite has been taken; never hides it.</summary>
    public void UpdateEnableShow()
    {
        if (clearFlag == -1)
        {
            return;
        }
        GekisyaData before = Data.gekisyaData![clearFlag]!;
        for (CLASS c = CLASS.FLY; c <= CLASS.HEAVY; c++)
        {
            if (before.EnemyId[(int)c] != EnemyCharaData.ID.MAX_ID)
            {
                IsEnableShow[(int)c] = true;
            }
        }
    }

    public int GetGetedNum()
    {
        int n = 0;
        for (CLASS c = CLASS.FLY; c <= CLASS.HEAVY; c++)
        {
            if (EnemyId[(int)c] != EnemyCharaData.ID.MAX_ID) n++;
        }
        return n;
    }

    public int GetEnableShowNum()
    {
        int n = 0;
        for (CLASS c = CLASS.FLY; c <= CLASS.HEAVY; c++)
        {
            if (IsEnableShow[(int)c]) n++;
        }
        return n;
    }

    /// <summary>The stage of the opponent the photo was taken against in a class; <c>MAX</c> when not taken there.</summary>
    public EnumData.MATCH_STAGE GetStageId(CLASS classId)
    {
        EnemyCharaData.ID enemy = EnemyId[(int)classId];
        return enemy == EnemyCharaData.ID.MAX_ID ? EnumData.MATCH_STAGE.MAX : EnemyCharaData.Get(enemy).MATCH_STAGE;
    }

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
