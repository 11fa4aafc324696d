using System;
using System.Collections.Generic;
using form;

namespace state;

/// <summary>
/// The screens a script may start by name ("form." + the screen table's name + "Sub"): the game's own
/// screens that have a parameterless start, registered here by name. No class is looked up by its name;
/// a table name that names no such screen is the script's error.
/// The table names most screens by their short name ("Month"), which stands for the class with the
/// "SubForm" prefix ("SubFormMonthSub").
/// </summary>
public static class ScriptScreens
{
    private static readonly Dictionary<string, Func<SubForm>> BY_NAME = new Dictionary<string, Func<SubForm>>(StringComparer.Ordinal)
    {
        ["form.SubFormTalkSub"] = () => new SubFormTalkSub(ext.util.EnumData.CHARA_TYPE.NONE, 0, new[] { "" }, null),
        ["form.SubFormListCharaMemberSub"] = () => new SubFormListCharaMemberSub(),
        ["form.SubFormListCharaRequestSub"] = () => new SubFormListCharaRequestSub(),
        ["form.SubFormListCharaSideJobSub"] = () => new SubFormListCharaSideJobSub(),
        ["form.SubFormListCharaSpTrainingSub"] = () => new SubFormListCharaSpTrainingSub(),
        ["form.SubFormListCharaTryOutSub"] = () => new SubFormListCharaTryOutSub(),
        ["form.SubFormAttractSub"] = () => new SubFormAttractSub(),
        ["form.SubFormManagementSub"] = () => new SubFormManagementSub(),
        // Made by a script, the year's score scores the year as the month end's does.
        ["form.SubFormPlayPointSub"] = () => new SubFormPlayPointSub(),
        // The month's report shows the month the play settled last; settled once, its yields are not
        // credited again. Before the first month end there is none, and the report settles the month now.
        ["form.SubFormMonthSub"] = () => Play.Current?.LastMonthReport is MonthReport report ? new SubFormMonthSub(report) : new SubFormMonthSub(),
        // The growth list takes the growth since the last one as it is initialised, and starts the next from there.
        ["form.SubFormGrowthSub"] = () => new SubFormGrowthSub(),
        ["form.SubFormMatchBonusSub"] = () => new SubFormMatchBonusSub(),
        ["form.SubFormChampionGetSub"] = () => new SubFormChampionGetSub(),
        ["form.SubFormTutorialGuideSub"] = () => new SubFormTutorialGuideSub(),
        // Made by name a transfer dialog has no member: it shows no one and is only closed.
        ["form.SubFormTransferSub"] = () => new SubFormTransferSub(null),
        ["form.SubFormTransferTrainerSub"] = () => new SubFormTransferTrainerSub(),
        ["form.SubFormPRActivitiesSub"] = () => new SubFormPRActivitiesSub(),
        ["form.SubFormSponsorSub"] = () => new SubFormSponsorSub(),
        ["form.SubFormItemShopSub"] = () => new SubFormItemShopSub(),
        ["form.SubFormItemShopBuySub"] = () => new SubFormItemShopBuySub(),
        ["form.SubFormItemShopSellSub"] = () => new SubFormItemShopSellSub(),
        ["form.SubFormResidentFoundSub"] = () => new SubFormResidentFoundSub(),
        // The story's panels, made by name, show their layout's default line.
        ["form.SubFormEventEmotionSub"] = () => new SubFormEventEmotionSub(),
        ["form.SubFormEventEmotionSadSub"] = () => new SubFormEventEmotionSadSub(),
        // The award cards and the clear screens, which scripts alone open.
        ["form.SubFormAwardSub"] = () => new SubFormAwardSub(),
        ["form.SubFormAwardBoxerSub"] = () => new SubFormAwardBoxerSub(),
        ["form.SubFormAwardGymSub"] = () => new SubFormAwardGymSub(),
        ["form.SubFormClearEndSub"] = () => new SubFormClearEndSub(),
        ["form.SubFormClearEndWonLastEnemySub"] = () => new SubFormClearEndWonLastEnemySub(),
        // The label test window, which only a script opens with its rules.
        ["form.SubFormTestSub"] = () => new ui.debug.SubFormTestSub(),
    };

    /// <summary>The prefix of the editor-made screens' class names.</summary>
    public const string PREFIX = "SubForm";

    /// <summary>The full class name a screen table name stands for, carriage returns dropped.</summary>
    public static string ClassName(string tableName)
    {
        string name = tableName.Replace("\r", "", StringComparison.Ordinal);
        return "form." + (name.StartsWith(PREFIX, StringComparison.Ordinal) || BY_NAME.ContainsKey("form." + name + "Sub") ? name : PREFIX + name) + "Sub";
    }

    /// <summary>Whether a screen of that table name is one of the game's registered screens.</summary>
    public static bool IsRegistered(string tableName) => BY_NAME.ContainsKey(ClassName(tableName));

    /// <summary>A new screen for a screen table name; a name of no registered screen is an error that names it.</summary>
    public static SubForm Create(string tableName)
    {
        string className = ClassName(tableName);
        if (BY_NAME.TryGetValue(className, out Func<SubForm>? make))
        {
            return make();
        }
        throw new ArgumentException("no screen a script can open is called " + className, nameof(tableName));
    }
}
