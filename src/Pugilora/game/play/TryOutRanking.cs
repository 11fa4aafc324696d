using data;

namespace game;

/// <summary>
/// One entrant of a try-out contest's ranking: name, score and place, whether it is the boxer taking part,
/// and the ids that say how it looks (a gym boxer by <see cref="CharaId"/>, an opponent by
/// <see cref="EnemyId"/>, else a townsperson, a woman by <see cref="IsWoman"/>). Not saved.
/// </summary>
public sealed class TryOutRanking
{
    public TryOutRanking(string name, int value, bool isMySelf, bool isWoman, CharaData.ID charaId, EnemyCharaData.ID enemyId)
    {
        Name = name;
        Value = value;
        IsMySelf = isMySelf;
        IsWoman = isWoman;
        CharaId = charaId;
        EnemyId = enemyId;
        IsMember = charaId != CharaData.ID.MAX;
    }

    /// <summary>Place from 1; -1 until the ranking is ranked.</summary>
    public int Rank { get; set; } = -1;

    public string Name { get; }

    public int Value { get; }

    public bool IsMySelf { get; }

    public bool IsMember { get; }

    public bool IsWoman { get; }

    public CharaData.ID CharaId { get; set; }

    public EnemyCharaData.ID EnemyId { get; set; }

    public override string ToString() => Rank + " " + Name + " " + Value;
}
