using System.Collections.Generic;

namespace form;

/// <summary>
/// The boxers' requests. No part of the game makes requests, so the list is always empty and says
/// 未使用; only a script opens it.
/// </summary>
public class SubFormListCharaRequestSub : SubFormListCharaSub
{
    /// <summary>The requests listed; nothing fills it.</summary>
    public readonly List<int> listRequestIds_ = new List<int>();

    public SubFormListCharaRequestSub()
    {
        ui_.title_ = "要望一覧";
        ui_.emptyText_ = "未使用";
        ui_.isVisibleRequest_ = true;
        ui_.row_name.dx = 32;
        ui_.row_name.dy = -7;
    }

    public override void UpdatePage()
    {
        listCharas_.Clear();
        SetRows(System.Array.Empty<string>(), System.Array.Empty<string>());
        ShowRows();
    }
}
