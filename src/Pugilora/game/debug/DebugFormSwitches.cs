using System.Runtime.CompilerServices;
using velmo.quarn.ui;

namespace ui.debug;

/// <summary>The debug form's switches, as the screens ask them.</summary>
public sealed class DebugFormSwitches : IDebugSwitches
{
    public static readonly DebugFormSwitches INSTANCE = new DebugFormSwitches();

    public int DebugDispOffsetX => DebugForm.DebugDispOffsetX;

    public bool IsAllSelectEnableEnemyForDebug => DebugForm.IsAllSelectEnableEnemyForDebug;

    public bool OpenOnDebugKey(FormBase over) => DebugForm.OpenOnDebugKey(over);

    // The screens open the debug form and read its switches through the seam, which never names the form.
    [ModuleInitializer]
    internal static void Install() => IDebugSwitches.Installed = INSTANCE;
}
