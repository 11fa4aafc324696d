namespace game;

/// <summary>What a bout's payouts came to as they were paid: the charm the boxer really moved by, and the town's rise in popularity.</summary>
public readonly record struct MatchPaid(int CharmChange, MatchPopularity Popularity);
