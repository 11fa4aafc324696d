using System.Collections.Generic;
using game;

namespace form;

/// <summary>
/// Stands in for a candidate's detail page until it is built: it names the candidate it was opened on
/// and closes on back, as the real page will.
/// </summary>
public class SubFormJoinGymDetailSub : MenuPendingSub
{
    public SubFormJoinGymDetailSub(List<CharaBoxer> listCharas)
        : base("SubFormJoinGymDetailSub", _names(listCharas) + "の詳しい情報が見られるようになります。")
    {
        Charas = listCharas;
    }

    /// <summary>The candidates the page was opened on.</summary>
    public List<CharaBoxer> Charas { get; }

    internal static string _names(List<CharaBoxer> listCharas) => listCharas.Count > 0 ? listCharas[0].Name ?? "" : "";
}

/// <summary>
/// Stands in for a trainer's detail page until it is built: it names the trainer and keeps whether the
/// page was to offer the exchange button.
/// </summary>
public class SubFormJoinTrainerDetailSub : MenuPendingSub
{
    public SubFormJoinTrainerDetailSub(List<CharaBoxer> listCharas, bool isExistExchangeButton)
        : base("SubFormJoinTrainerDetailSub", SubFormJoinGymDetailSub._names(listCharas) + "の詳しい情報が見られるようになります。")
    {
        Charas = listCharas;
        IsExistExchangeButton = isExistExchangeButton;
    }

    /// <summary>The trainers the page was opened on.</summary>
    public List<CharaBoxer> Charas { get; }

    /// <summary>Whether the page offers to exchange the trainer.</summary>
    public bool IsExistExchangeButton { get; }
}
