using System;
using System.Collections.Generic;

namespace velmo.quarn;

public partial class Canvas
{
    public const int SOFT_KEY_1 = 0;
    public const int SOFT_KEY_2 = 1;
    public const int SOFT_KEY_3 = 2;
    public const int SOFT_KEY_4 = 3;

    internal readonly string?[] softLabel_ = new string?[4];
    internal readonly string?[] showSoftLabel_ = new string?[4];
    internal readonly List<string> backSoftLabels_ = new List<string>();
    internal readonly List<string> menuSoftLabels_ = new List<string>();

    // ---- soft labels ----

    /// <summary>Takes the four labels of the screen's soft keys; they are shown at the next refresh.</summary>
    public void SetSoftLabel(string? left, string? right, string? soft3, string? soft4)
    {
        lock (softLabel_)
        {
            softLabel_[0] = left;
            softLabel_[1] = right;
            softLabel_[2] = soft3;
            softLabel_[3] = soft4;
        }
    }

    /// <summary>Shows the labels last set.</summary>
    public void UpdateSoftLabel()
    {
        lock (softLabel_)
        {
            for (int i = 0; i < 4; i++)
            {
                showSoftLabel_[i] = softLabel_[i];
            }
        }
    }

    /// <summary>A label as set (index 0 left, 1 right, 2 and 3 the extra keys).</summary>
    public string? GetSoftLabel(int index)
    {
        lock (softLabel_)
        {
            return softLabel_[index];
        }
    }

    /// <summary>A label as shown since the last refresh.</summary>
    public string? GetShownSoftLabel(int index)
    {
        lock (softLabel_)
        {
            return showSoftLabel_[index];
        }
    }

    /// <summary>Sets one label (slot 0 to 3) and shows the changed labels at once.</summary>
    public void SetSoftLabel(int type, string? label)
    {
        lock (softLabel_)
        {
            softLabel_[type] = label;
        }
        UpdateSoftLabel();
    }

    public string? GetSoftLabelL() => GetShownSoftLabel(SOFT_KEY_1);

    public string? GetSoftLabelR() => GetShownSoftLabel(SOFT_KEY_2);

    // ---- soft labels meaning Back and Menu ----

    public void RegistBackSoftLabel(string label)
    {
        _regist(backSoftLabels_, label);
    }

    public void RegistMenuSoftLabel(string label)
    {
        _regist(menuSoftLabels_, label);
    }

    public void UnregistBackSoftLabel(string label)
    {
        lock (softLabel_)
        {
            backSoftLabels_.Remove(label.ToLowerInvariant());
        }
    }

    public void UnregistMenuSoftLabel(string label)
    {
        lock (softLabel_)
        {
            menuSoftLabels_.Remove(label.ToLowerInvariant());
        }
    }

    private void _regist(List<string> labels, string label)
    {
        string lower = label.ToLowerInvariant();
        lock (softLabel_)
        {
            if (!labels.Contains(lower))
            {
                labels.Add(lower);
            }
        }
    }

    /// <summary>The main soft key (<see cref="KEY_SOFT1"/> or <see cref="KEY_SOFT2"/>) whose shown label means Back; -1 for none.</summary>
    public int GetShowBackSoftKey()
    {
        return _softKeyOfLabels(backSoftLabels_, 2);
    }

    // The soft key whose shown label is one of the registered labels, in registration order; -1 for none.
    private int _softKeyOfLabels(List<string> labels, int count)
    {
        lock (softLabel_)
        {
            foreach (string label in labels)
            {
                for (int i = 0; i < count; i++)
                {
                    string? shown = showSoftLabel_[i];
                    // Compared without case rather than lowered: this runs every frame a window draws.
                    if (shown != null && string.Equals(shown, label, StringComparison.OrdinalIgnoreCase))
                    {
                        return KEY_SOFT1 << i;
                    }
                }
            }
        }
        return -1;
    }
}
