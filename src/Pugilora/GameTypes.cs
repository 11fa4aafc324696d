using System;
using System.Collections.Generic;

namespace Pugilora;

/// <summary>
/// The game's classes that the framework's registry may put in place of its own (and the game's
/// forms, whose styles it learns), in the order it compares them. Only what is listed here can replace
/// a framework class.
/// </summary>
public static class GameTypes
{
    public static readonly IReadOnlyList<Type> ALL = new[]
    {
        typeof(state.AppData),
        typeof(state.SaveManager),
        typeof(surface.GameView),
        typeof(surface.GamePad),
        typeof(surface.TouchEffect),
        typeof(ui.DataPack),
        typeof(ui.Fukidashi),
        typeof(ui.boot.BootForm),
        typeof(ui.boot.TitleForm),
        typeof(form.engine.SpFormEngine),
        typeof(form.engine.TalkFormEngine),
        typeof(system.VelmoService),
        typeof(system.MyNotify),
        typeof(system.MyBilling),
    };

    /// <summary>
    /// The framework's record types the game declares, in the order their tables register: none, since
    /// the game's master data keeps tables of its own. Declared, the start-up need not look through every
    /// type of the game for them.
    /// </summary>
    public static readonly IReadOnlyList<Type> RECORDS = Array.Empty<Type>();
}
