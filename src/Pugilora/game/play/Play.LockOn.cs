using data;
using game;

namespace state;

// The town's camera follows the figure the player locked it on (a boxer's card tapped). The camera is the
// play's, saved with it, and the chairman sets off for the building in its middle: its following is a
// step of the play, so that a play told the same lock-on steers its chairman alike with or without a window.
public sealed partial class Play
{
    /// <summary>
    /// The camera keeps the figure it is locked on in the middle of the view, within the built town: not
    /// past the open lots, nor lower than shows a runner on the river bank. Nothing while no figure is
    /// locked on, or no host gives the town's view a size.
    /// </summary>
    public void FollowLockOn()
    {
        ITownHost? host = ITownHost.Current;
        CharaData.ID lockOn = CharaManager.CharaIdLockOn;
        if (host == null || lockOn == CharaData.ID.MAX || CharaManager.GetChara(lockOn) is not Chara chara)
        {
            return;
        }
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        camera.FollowX((int)chara.PosX);
        int k = (int)(20 - chara.PosY + Ground.GetInstance().GetGroundY());
        camera.FollowY((int)((float)(k * 100) / camera.Scale - (float)(host.GetGameHeight() / 2)), LowestInView());
    }

    /// <summary>
    /// The lowest line of the town picture a view of the buildings goes down to: a runner on the river
    /// bank's lower lane with some room under his feet, and no more of the bank's plain grass.
    /// </summary>
    public static int LowestInView() => Camera.LowestInView();
}
