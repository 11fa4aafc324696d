using velmo.quarn;

namespace MyFormEditor;

/// <summary>Whether the soft key showing a label was pressed in this frame, whichever side shows it.</summary>
public static class SoftLabelControll
{
    public static bool IsPushSoftLabel(SoftLabel.SOFT softlabel) => IsPushSoftLabel(softlabel, 0);

    /// <summary>
    /// The left soft key showing the label, then the extra keys <paramref name="key"/>, then the right
    /// soft key showing it. A key's pulse is taken only when its label matches, so a key showing another
    /// label keeps its press for whoever asks for that one.
    /// </summary>
    public static bool IsPushSoftLabel(SoftLabel.SOFT softlabel, int key)
    {
        string text = SoftLabel.Text(softlabel);
        Canvas canvas = Canvas.GetInstance();
        string? left = canvas.GetSoftLabelL();
        if (left != null && string.Equals(left, text, System.StringComparison.Ordinal) && canvas.CheckKeyPulse(Canvas.KEY_SOFT1))
        {
            return true;
        }
        if (key != 0 && canvas.CheckKeyPulse(key))
        {
            return true;
        }
        string? right = canvas.GetSoftLabelR();
        return right != null && string.Equals(right, text, System.StringComparison.Ordinal) && canvas.CheckKeyPulse(Canvas.KEY_SOFT2);
    }
}
