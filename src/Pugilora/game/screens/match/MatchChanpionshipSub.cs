using velmo.quarn.graphics;

namespace form;

/// <summary>The banner that opens a title bout: the opponent's belt, the weight class and the stage. Held by the match's director.</summary>
public class MatchChanpionshipSub
{
    public MatchChanpionshipSub(data.EnemyCharaData.ID enemyId)
    {
        EnemyId = enemyId;
    }

    public data.EnemyCharaData.ID EnemyId { get; }

    public int X { get; private set; }

    public int Y { get; private set; }

    public int Alpha { get; private set; } = 255;

    public bool IsPlayTimeLine { get; set; }

    public void SetPos(int x, int y)
    {
        X = x;
        Y = y;
    }

    public void SetFormAlpha(int alpha) => Alpha = alpha;

    public bool Update() => false;

    public void Draw(Graphics g)
    {
    }
}
