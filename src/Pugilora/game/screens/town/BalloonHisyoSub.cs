using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The speech balloon beside the secretary on the gym's top floor: how many opponents the gym's boxers
/// can be matched with now. The top floor sets the count, places the balloon and draws it in its
/// information layer; with no opponent it shows nothing.
/// </summary>
public class BalloonHisyoSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly BalloonHisyo ui_;

    public BalloonHisyoSub()
        : base(BalloonHisyo.LAYOUT)
    {
        ui_ = new BalloonHisyo(this);
        // Its owner drives it, and the keys the player presses are the owner's: like a screen set in
        // another's layout, the widget answers none of them (each would click and sound once per widget).
        IsModule = true;
        Init();
    }

    public int EnemyNum => ui_.enemyNum_;

    public void SetEnemyNum(int num) => ui_.enemyNum_ = num;

    /// <summary>Whether the balloon waits unseen, a gain pop-up standing where it would show.</summary>
    public bool Waits { get; set; }

    public override void Draw(Graphics g)
    {
        if (ui_.enemyNum_ > 0 && !Waits)
        {
            base.Draw(g);
        }
    }
}
