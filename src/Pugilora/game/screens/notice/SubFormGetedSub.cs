using data;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// The window that tells the player what the gym has just obtained or found: the owner in the gym, the
/// applauding secretary and the thing in the lit spot, with a line of text. Each kind below sets its title
/// and its one picture. The notice only reports: whoever opens it has already made the change, except the
/// sponsor fee, which the notice itself pays. A tap on the window, "次へ" or back closes it.
/// </summary>
public class SubFormGetedSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormGeted ui_;

    /// <summary>The special training the owner acts out in the character spot.</summary>
    protected SpTrainingData.ID spTrainingId_;

    public SubFormGetedSub()
        : base(SubFormGeted.LAYOUT)
    {
        ui_ = new SubFormGeted(this);
        ui_.text_ = LT("0");
        ui_.balloon_ = "";
    }

    /// <summary>The window's title.</summary>
    public string? Title => ui_.notice_window.text;

    /// <summary>The message, as its placeholders were filled.</summary>
    public string? Message => ui_.text_;

    protected void SetTitle(string title) => ui_.notice_window.text = title;

    /// <summary>A message with a name and a count in plain decimal.</summary>
    protected static string? Counted(string text, string name, int num) =>
        LT(text, name + "\t" + num.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Shows the kind's picture; every other picture of the lit spot stays hidden.</summary>
    protected void ShowPicture(LayoutNode picture) => picture.isVisible = true;

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0:
            case Key.ID.SOFT2:
            case Key.ID.BACK:
            case Key.ID.USER1:
            case Key.ID.USER2:
                return true;
            default:
                base.OnTouch(keyId);
                return false;
        }
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.g_ == null)
        {
            return;
        }
        // Only the owner's own figures need the owner: the thing obtained shows whether or not he is in town.
        int player = ManagerChara.Instance?.GetPlayer() is Chara p ? (int)p.CharaId : -1;
        switch ((SubFormGeted.Hook)hook)
        {
            case SubFormGeted.Hook.Player:
                if (player >= 0)
                {
                    Chara.DrawChara(data.g_, player, (int)CharaAnimData.ID.STAND, (int)data.x_, (int)data.y_, loopCounterEx_, true, 100);
                }
                break;
            case SubFormGeted.Hook.Chara:
                DrawChara(data, player);
                break;
            case SubFormGeted.Hook.Food:
                DrawFood(data);
                break;
        }
    }

    /// <summary>
    /// The character spot: the owner acting out the special training unless a kind shows someone else;
    /// <paramref name="player"/> is the owner's character, -1 while the town has none.
    /// </summary>
    protected virtual void DrawChara(OnDrawData data, int player)
    {
        if (player >= 0)
        {
            Chara.DrawChara(data.g_!, player, SpTrainingData.Get(spTrainingId_).animId_, (int)data.x_, (int)data.y_, loopCounterEx_, true, 130);
        }
    }

    /// <summary>The dish or item spot; only the kinds that show one draw it.</summary>
    protected virtual void DrawFood(OnDrawData data)
    {
    }
}
