namespace velmo.framework.ui;

/// <summary>The engine of the dialog styles (dialog, full dialog, popup); it adds nothing to the base.</summary>
public class VfDialogFormEngine : FormEngine
{
}
