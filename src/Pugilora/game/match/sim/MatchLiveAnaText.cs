using ext.util;

namespace game;

/// <summary>
/// One commentary line waiting in the display's queue: its text, already translated, and who says it.
/// A value, so that queueing a line in a running bout allocates nothing.
/// </summary>
public readonly record struct MatchLiveAnaText(string Text, EnumData.MATCH_ANA_COMMENTARY Kind);
