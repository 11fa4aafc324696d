using MyFormEditor;

namespace form;

/// <summary>
/// 参加するお祭り: a list of festivals that nothing fills yet, thirty rows of 0 with the secretary asking
/// which to join. Choosing a row does nothing; 戻る closes it. Nothing of the game opens it.
/// </summary>
public class SubFormTryOutChoiceSub : SubFormLayout
{
    /// <summary>The rows the list always has.</summary>
    public const int ROWS = 30;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormTryOutChoice ui_;

    public SubFormTryOutChoiceSub()
        : base(SubFormTryOutChoice.LAYOUT)
    {
        ui_ = new SubFormTryOutChoice(this);
    }

    public override bool Init()
    {
        bool result = base.Init();
        ui_.choice_list.scrollList?.SetNum(1, ROWS, ROWS);
        return result;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
