using System;
using velmo.framework.ui;

namespace state;

/// <summary>
/// The makers of the application's top-level forms: the boot, the title, the running play's, the match's
/// and the question-and-answer form, with the back key's quit question. The screens' side hands them over
/// as the program loads, so the application data makes its forms without naming the screens' classes.
/// </summary>
public sealed class AppForms
{
    public required Func<VfFormBase> Boot { get; init; }

    public required Func<VfFormBase> Title { get; init; }

    public required Func<IGameForm?> Game { get; init; }

    public required Func<VfFormBase?> Match { get; init; }

    public required Func<VfFormBase?> QA { get; init; }

    /// <summary>Asks whether to quit, and answers true to quit.</summary>
    public required Action<Action<bool>> QuitQuestion { get; init; }

    /// <summary>Whether a close of the window ends the program at once; none: always.</summary>
    public Func<bool>? ClosesAtOnce { get; init; }

    private static volatile AppForms? installed_;

    /// <summary>Sets the makers once; the screens' side calls it as the program loads.</summary>
    public static void Install(AppForms forms) => installed_ = forms ?? throw new ArgumentNullException(nameof(forms));

    /// <summary>The makers, or the error that names what is missing.</summary>
    public static AppForms Installed =>
        installed_ ?? throw new InvalidOperationException("the application's forms are not installed: the screens hand them over as the program loads");
}
