namespace velmo.quarn.ui;

/// <summary>How a component takes keys; a modal one reads them through its own keypad.</summary>
public enum KeyInputModes
{
    Disable = 0,
    Modeless = 1,
    Modal = 2,
}
