namespace velmo.quarn.ui;

/// <summary>How a component is shown: drawn by its parent or form, floating above all forms, or drawn by its owner.</summary>
public enum DisplayModes
{
    Form = 0,
    Float = 1,
    Manual = 2,
}
