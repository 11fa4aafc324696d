using velmo.quarn;

namespace form;

/// <summary>
/// A screen that stands in for one not built yet. It tells the player plainly that the screen is on its
/// way and what it will be about (<see cref="Text"/>), never the name the code knows it by, which it
/// keeps (<see cref="ScreenName"/>) so that a caller, a test and the scripted player see what was asked for.
/// </summary>
public interface IStandInScreen
{
    /// <summary>What the player reads above what the screen will be about.</summary>
    const string HEADING = "（この画面は準備中です）";

    /// <summary>The class name of the screen this one stands for (as "SubFormItemShopSub").</summary>
    string ScreenName { get; }

    /// <summary>The stand-in's text: the heading, then what the screen to come will be about.</summary>
    static string Text(string about) => (Language.LT(HEADING) ?? HEADING) + "\n" + about;
}
