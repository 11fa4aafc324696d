using System.Runtime.CompilerServices;
using form;
using state;

namespace ui.boot;

/// <summary>The game's own top-level forms, as the application data makes them.</summary>
public static class GameAppForms
{
    public static readonly AppForms FORMS = new AppForms
    {
        Boot = () => new BootForm(),
        Title = () => new TitleForm(),
        Game = () => new GameForm(),
        Match = () => new MatchForm(),
        QA = () => new QAForm(),
        QuitQuestion = form.QuitQuestion.Ask,
        ClosesAtOnce = form.QuitQuestion.ClosesAtOnce,
    };

    // The application data makes its forms through the makers it is handed, which never name the screens.
    [ModuleInitializer]
    internal static void Install() => AppForms.Install(FORMS);
}
