using System;
using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn;
using static state.SaveOrLoad;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using KIND = ext.util.EnumData.GEKISYA_KIND;

namespace state;

/// <summary>
/// The tallies behind the scoop photos: per kind of feat and weight class, one count. Kinds kept across
/// bouts add up over the play; the others start again at every bout. The match raises them and hears
/// which photos have just become obtainable.
/// </summary>
public class ManagerGekisya
{
    // One per running program.
    private static readonly state.PlayLocal<ManagerGekisya> instance_ = new state.PlayLocal<ManagerGekisya>(() => new ManagerGekisya());

    private CLASS classId_ = CLASS.MAX;

    // Made once: the photo records ask it for a tally while the match runs.
    private readonly Func<KIND, CLASS, int> tally_;

    public ManagerGekisya()
    {
        tally_ = GetValue;
        ResetValue();
    }

    public static ManagerGekisya GetInstance() => instance_.Value!;

    /// <summary>The tallies by kind, each over the classes of <see cref="GekisyaData.CLASSES"/>.</summary>
    public Dictionary<KIND, Dictionary<CLASS, int>> Values { get; set; } = new Dictionary<KIND, Dictionary<CLASS, int>>();

    /// <summary>The weight class of the bout under way; <c>MAX</c> before the first one.</summary>
    public CLASS ClassId => classId_;

    /// <summary>A bout of the class begins: its per-bout tallies start from 0.</summary>
    public void SetClassId(CLASS classId)
    {
        classId_ = classId;
        ResetValue();
    }

    /// <summary>Zeroes the per-bout kinds; the kinds kept across bouts stay once they exist.</summary>
    public void ResetValue()
    {
        for (KIND kind = 0; kind < KIND.MAX_ID; kind++)
        {
            if (EnumData.GEKISYA_KIND_SAVE[kind] && Values.ContainsKey(kind))
            {
                continue;
            }
            var classes = new Dictionary<CLASS, int>(GekisyaData.CLASSES.Length);
            foreach (CLASS c in GekisyaData.CLASSES)
            {
                classes.Add(c, 0);
            }
            Values[kind] = classes;
        }
    }

    /// <summary>
    /// Raises a running highest value of the bout; the photos that became obtainable, or none when the
    /// tally already was as high or no bout that counts is under way.
    /// </summary>
    public List<GekisyaData.ID>? SetValue(KIND kind, int value)
    {
        if (!_counts() || Values[kind][classId_] >= value)
        {
            return null;
        }
        Values[kind][classId_] = value;
        return UpdateAll();
    }

    /// <summary>Adds to the tally of the bout's class; none when no bout that counts is under way.</summary>
    public List<GekisyaData.ID>? AddValue(KIND kind, int addValue)
    {
        if (!_counts())
        {
            return null;
        }
        Dictionary<CLASS, int> classes = Values[kind];
        classes[classId_] = unchecked(classes[classId_] + addValue);
        return UpdateAll();
    }

    // Refilled by each update: the bout tallies a punch at a time, and what it finds is read at once.
    private readonly List<GekisyaData.ID> obtainable_ = new List<GekisyaData.ID>();

    /// <summary>
    /// The photos, in id order, that the tallies now make obtainable in the bout's class. The list is the
    /// manager's own, filled again by the next tally: read it before tallying again.
    /// </summary>
    public List<GekisyaData.ID> UpdateAll()
    {
        List<GekisyaData.ID> list = obtainable_;
        list.Clear();
        ScoopPhotoRecords photos = ScoopPhotoRecords.GetInstance();
        int rows = Math.Min(Data.gekisyaData?.Length ?? 0, (int)GekisyaData.ID.MAX);
        for (int id = 0; id < rows; id++)
        {
            if (photos.IsObtainable((GekisyaData.ID)id, classId_, tally_))
            {
                list.Add((GekisyaData.ID)id);
            }
        }
        return list;
    }

    /// <summary>
    /// Keeps the photos just earned in the class, against the rival by the boxer, and pays the smile
    /// points they bring at once, shown or not; the collection only announces them
    /// (<see cref="TakePointsToAnnounce"/>).
    /// </summary>
    public void Take(List<GekisyaData.ID> earned, CLASS classId, EnemyCharaData.ID against, CharaData.ID by)
    {
        ArgumentNullException.ThrowIfNull(earned);
        OwnCompany company = OwnCompany.GetInstance();
        ScoopPhotoRecords taken = ScoopPhotoRecords.GetInstance();
        int points = 0;
        foreach (GekisyaData.ID id in earned)
        {
            if (ScoopPhotoRecords.Keeps(classId))
            {
                taken.Take(id, classId, against, by);
            }
            points += GekisyaData.Get(id).smilePoint;
        }
        if (points > 0)
        {
            // Untold until the collection says them: the top display leaves them out from the first.
            company.TakingGekisyaSmilePointNum += points;
            PlayLedger.GetInstance().EarnSmile(PlayLedger.KIND.MATCH_SMILE, points);
        }
        company.ScoreOfYear[EnumData.HIGH_SCORE.TOTAL_GEKISYA] += earned.Count;
    }

    /// <summary>
    /// The smile points the photos taken since the last announcement paid, which the collection says once;
    /// taken, they are announced and none stay to say.
    /// </summary>
    public static int TakePointsToAnnounce()
    {
        OwnCompany company = OwnCompany.GetInstance();
        int points = company.TakingGekisyaSmilePointNum;
        company.TakingGekisyaSmilePointNum = 0;
        // Said now, they show on the top display.
        if (points != 0)
        {
            company.OnValueChanged?.Invoke();
        }
        return points;
    }

    /// <summary>The tally of a kind in a class; 0 for a class no tally is kept for.</summary>
    public int GetValue(KIND kind, CLASS classId)
    {
        return Values.TryGetValue(kind, out Dictionary<CLASS, int>? classes) && classes.TryGetValue(classId, out int value) ? value : 0;
    }

    /// <summary>Lists the photos whose prerequisite the play has now taken, in the classes it was taken in.</summary>
    public void UpdateEnableShow() => ScoopPhotoRecords.GetInstance().ShowAfterPrerequisites();

    /// <summary>Each kind's tallies in kind order; a read sets the stored classes' tallies.</summary>
    public void SaveOrLoad(object stream)
    {
        for (KIND kind = 0; kind < KIND.MAX_ID; kind++)
        {
            Set(stream, Values[kind]);
        }
    }

    // The open class counts for no photo, and before the first bout there is no class to count in.
    private bool _counts() => classId_ >= CLASS.FLY && classId_ <= CLASS.HEAVY;
}
