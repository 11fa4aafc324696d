using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using form;

namespace MyFormEditor;

/// <summary>
/// The game's layout screens as the screen runtime's registry (<see cref="LayoutScreens"/>) knows them: the
/// list the layout generator writes, and what the layout preview makes its own way.
/// </summary>
public static partial class LayoutScreenList
{
    // Screens whose layout class the generated list does not make as the preview wants it: the OK
    // notice is the yes/no dialog's layout rearranged by hand, and the yes/no dialog takes only its
    // message while the preview leaves its two button labels empty too.
    private static readonly IReadOnlyDictionary<string, Func<SubFormEx>> PREVIEWS = new Dictionary<string, Func<SubFormEx>>(StringComparer.Ordinal)
    {
        ["SubFormDialogOK"] = () => new SubFormDialogOK("", "", ""),
        ["SubFormDialog"] = () =>
        {
            SubFormLayout screen = SubFormDialog.Bare();
            var elements = new SubFormDialog(screen) { leftButtonName_ = "", rightButtonName_ = "" };
            return screen;
        },
    };

    // The runtime makes screens named in data, and the preview's, through its registry, which never names them.
    [ModuleInitializer]
    internal static void Install() => LayoutScreens.Install(ALL, PREVIEWS, message => new SubFormDialogOK(message, "", ""));
}
