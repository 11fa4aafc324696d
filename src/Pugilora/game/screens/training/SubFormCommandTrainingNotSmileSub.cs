using game;

namespace form;

/// <summary>
/// Special training as a story event opens it by name, with no boxers handed to it: the gym's boxers,
/// and the same screen, except that moving the cursor over the courses leaves the icons as they are.
/// </summary>
public class SubFormCommandTrainingNotSmileSub : SubFormCommandTrainingSub
{
    public SubFormCommandTrainingNotSmileSub()
    {
        var boxers = ManagerChara.GetInstance(false).GetListCharaBoxer();
        if (boxers.Count > 0)
        {
            Init(boxers, 0);
        }
    }

    public override void OnChangeSelectScrollList(int id)
    {
    }
}
