using System;
using MyFormEditor;

namespace form;

// The layout preview's catalogue: every editor-made screen by number.
public partial class SubFormEx
{
    /// <summary>Every editor-made screen by number; <see cref="Max"/> names none.</summary>
    public enum FORM_EDITOR
    {
        Advertisement = 0,
        AfterMatch = 1,
        AppReview = 2,
        Attract = 3,
        AwardBoxer = 4,
        AwardGym = 5,
        Award = 6,
        BeforeMatchResult = 7,
        BeforeMatch = 8,
        Birth = 9,
        Boot = 10,
        BoxerHistory = 11,
        BroadcastRight = 12,
        BuildingExtension = 13,
        BuildingNotEnoughGymLevel = 14,
        BuildingRightBuilding = 15,
        Building = 16,
        ChampionGet = 17,
        CharaDetail = 18,
        CharaInfo = 19,
        ClearEndWonLastEnemy = 20,
        ClearEnd = 21,
        CommandItemTrainer = 22,
        CommandItem = 23,
        CommandSideJob = 24,
        CommandTrainingNotSmile = 25,
        CommandTraining = 26,
        CommandTryOut = 27,
        Command = 28,
        ConsultationResult = 29,
        Consultation = 30,
        DecisionMatch = 31,
        DialogOK = 32,
        Dialog = 33,
        Ending = 34,
        EquipListEquip = 35,
        EquipList = 36,
        EventEmotionSad = 37,
        EventEmotion = 38,
        EventEnterMatch = 39,
        EventGetedOtherName = 40,
        EventOffer = 41,
        EventPresentationChangeClass = 42,
        EventPresentation = 43,
        EventWeight = 44,
        EventWin = 45,
        Event = 46,
        Expectation = 47,
        Extension = 48,
        FitnessStart = 49,
        Gekisya = 50,
        GetedBath = 51,
        GetedBoxer = 52,
        GetedEnemy = 53,
        GetedEquipment = 54,
        GetedFood = 55,
        GetedGymTool = 56,
        GetedItem = 57,
        GetedMoney = 58,
        GetedSidewalkTool = 59,
        GetedSmilePoint = 60,
        GetedSpecialSkill = 61,
        GetedSponsor = 62,
        GetedSpTraining = 63,
        GetedTreasure = 64,
        Geted = 65,
        GetSkillResult = 66,
        GetSkill = 67,
        Growth = 68,
        GymMemberUseItem = 69,
        GymMember = 70,
        HighScore = 71,
        IncomeEventResult = 72,
        ItemEquipDialog = 73,
        ItemExchange = 74,
        ItemShopBuy = 75,
        ItemShopSell = 76,
        ItemShop = 77,
        ItemsListTrainer = 78,
        ItemsList = 79,
        JoinGymDetail = 80,
        JoinGym = 81,
        JoinTrainerDetail = 82,
        JoinTrainerSelect = 83,
        JoinTrainer = 84,
        Join = 85,
        LaboFinish = 86,
        ListCharaApplicationInfo = 87,
        ListCharaApplication = 88,
        ListCharaFitnessList = 89,
        ListCharaMatch = 90,
        ListCharaMember = 91,
        ListCharaPractice = 92,
        ListCharaRequest = 93,
        ListCharaSelectTrainerInfo = 94,
        ListCharaSelectTrainer = 95,
        ListCharaSideJob = 96,
        ListCharaSpTraining = 97,
        ListCharaTryOut = 98,
        ListChara = 99,
        Management = 100,
        Manual = 101,
        MatchBonus = 102,
        MatchMakeDialog = 103,
        MatchMake = 104,
        MatchResult = 105,
        MiniMessage = 106,
        Month = 107,
        MsgBox = 108,
        NewFighter = 109,
        NewGame = 110,
        NewRival = 111,
        NewsPaper = 112,
        Option = 113,
        PlayPoint = 114,
        PRActivitiesExecute = 115,
        PRActivitiesResult = 116,
        PRActivities = 117,
        ResidentFound = 118,
        ResultBuilding = 119,
        Retired = 120,
        RetirementDialog = 121,
        SaveSlot = 122,
        ScreenShot = 123,
        SelectClass = 124,
        SettingChange = 125,
        SettingLaboInfo = 126,
        SettingLabo = 127,
        SettingTop = 128,
        Setting = 129,
        SidewalkToolDetail = 130,
        SidewalkToolList = 131,
        SkillList = 132,
        SpecialItemUse = 133,
        Sponsor = 134,
        SubMenu = 135,
        Talk = 136,
        Test = 137,
        Title = 138,
        ToolListLabo = 139,
        ToolList = 140,
        TraningSetting = 141,
        TransferTrainer = 142,
        Transfer = 143,
        TryOutBase = 144,
        TryOutChoice = 145,
        TryOutDialog = 146,
        TryOutRanking = 147,
        TryOutSelect = 148,
        TutorialGuide = 149,
        WaitingRoom = 150,
        WorldTournament = 151,
        Max = 152,
    }

    /// <summary>The name of the layout class of <paramref name="formEditorId"/>.</summary>
    public static string FormEditorClassName(FORM_EDITOR formEditorId) => "SubForm" + formEditorId.ToString();

    /// <summary>
    /// A new instance of the layout class of <paramref name="formEditorId"/>, without its rules, built
    /// with empty placeholders for whatever the screen is about; a screen that has no layout yet comes as
    /// a plain notice that says so; none for <see cref="FORM_EDITOR.Max"/> or a value outside the ids.
    /// The screen is only constructed: the caller runs its <see cref="Init"/> and pushes it.
    /// </summary>
    public static SubFormEx? MakeFormEditor(FORM_EDITOR formEditorId)
    {
        if (formEditorId < 0 || formEditorId >= FORM_EDITOR.Max)
        {
            return null;
        }
        return HasFormEditor(formEditorId) ? Catalogue.MAKERS[(int)formEditorId]!() : MakePlaceholder(formEditorId);
    }

    /// <summary>The text of the notice that stands in for a screen whose layout is not drawn yet.</summary>
    public static string PlaceholderText(FORM_EDITOR formEditorId) =>
        "仮の画面 No." + ((int)formEditorId).ToString(System.Globalization.CultureInfo.InvariantCulture) + "\nレイアウトはまだありません";

    // The notice a screen without its layout is previewed as, so that every id shows something.
    private static SubFormEx MakePlaceholder(FORM_EDITOR formEditorId) => LayoutScreens.Notice(PlaceholderText(formEditorId));

    /// <summary>Whether <see cref="MakeFormEditor"/> builds a screen for <paramref name="formEditorId"/>.</summary>
    public static bool HasFormEditor(FORM_EDITOR formEditorId)
    {
        return formEditorId >= 0 && formEditorId < FORM_EDITOR.Max && Catalogue.MAKERS[(int)formEditorId] != null;
    }

    // Made on first use from the list the layout generator writes, so a layout whose class is named
    // after its id joins the catalogue as soon as it is generated.
    private static class Catalogue
    {
        public static readonly Func<SubFormEx>?[] MAKERS = _makers();

        private static Func<SubFormEx>?[] _makers()
        {
            var makers = new Func<SubFormEx>?[(int)FORM_EDITOR.Max];
            for (int i = 0; i < makers.Length; i++)
            {
                var id = (FORM_EDITOR)i;
                string className = FormEditorClassName(id);
                makers[i] = LayoutScreens.PreviewOf(className) ?? LayoutScreens.Find(className)?.Make;
            }
            return makers;
        }
    }
}
