/*
 * Describes one kind of resident: sex, pictures, a cheer and four seasonal lines. LoadCells fills
 * the plain fields from a table line, and NewGame then files the four lines in a dictionary keyed
 * by season. The row must therefore be loaded before NewGame runs, or the dictionary holds blank
 * lines.
 */
using ext.util;

namespace data;

/// <summary>A kind of town resident who walks the sidewalks, with a line for each season.</summary>
public class ResidentData : BaseData<ResidentData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        少女,
        少年,
        男,
        女,
        老人,
        老婆,
        MAX,
    }

    public string name_ = "";
    public EnumData.SEX SEX;
    public string res_ = "";
    public int picIdHead_;
    public int picIdPlainClothes_;
    public int picIdTrainingClothes;
    public int picIdBath_;
    public string cheering = "";
    public string talkSpring = "";
    public string talkSummer = "";
    public string talkAutumn = "";
    public string talkWinter = "";

    /// <summary>The line of each season, filled by a new game.</summary>
    public readonly System.Collections.Generic.Dictionary<EnumData.SEASON, string> WalkAroundTalks = new System.Collections.Generic.Dictionary<EnumData.SEASON, string>();

    /// <summary>
    /// Assigning through the indexer replaces an existing entry, so a second new game leaves four
    /// entries and raises no duplicate-key error. Until the first call the dictionary is empty.
    /// </summary>
    public override void NewGame()
    {
        WalkAroundTalks[EnumData.SEASON.SPRING] = talkSpring;
        WalkAroundTalks[EnumData.SEASON.AUTUMN] = talkAutumn;
        WalkAroundTalks[EnumData.SEASON.SUMMER] = talkSummer;
        WalkAroundTalks[EnumData.SEASON.WINTER] = talkWinter;
    }

    public static ResidentData Get(ID id) => Data.residentData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        SEX = (EnumData.SEX)EnumCell(s, (int)EnumData.SEX.MAX_ID);
        res_ = s.GetString();
        picIdHead_ = s.GetInt();
        picIdPlainClothes_ = s.GetInt();
        picIdTrainingClothes = s.GetInt();
        picIdBath_ = s.GetInt();
        cheering = s.GetString();
        // The cells run spring, summer, autumn, winter.
        talkSpring = s.GetString();
        talkSummer = s.GetString();
        talkAutumn = s.GetString();
        talkWinter = s.GetString();
    }
}
