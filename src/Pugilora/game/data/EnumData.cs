namespace ext.util;

/// <summary>
/// The game's shared enumerations and the fixed tables keyed by them: names, picture frames, rates,
/// limits and flags per member.
/// </summary>
/// <remarks>
/// Every enumeration runs <c>NONE</c> = -1, its members from 0, then <c>MAX_ID</c>; both ends stand for
/// no value. A table (<c>&lt;ENUM&gt;_&lt;what&gt;</c>) answers every member from 0 to <c>MAX_ID</c> - 1 and
/// nothing else, so a caller that may hold <c>NONE</c> or <c>MAX_ID</c> tests for it before the lookup.
/// The tables are built once and never change.
/// </remarks>
public partial class EnumData
{
}
