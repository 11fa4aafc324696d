using System.Collections.Generic;
using velmo.quarn;

namespace velmo.framework.service;

/// <summary>
/// The notification module of the service client: the values delivered with notifications wait here
/// until the game form engine turns them into gifts. Main thread only.
/// </summary>
public class VfNotify
{
    // Replaced whole at each change; main thread only.
    private static List<string> values_
    {
        get => valuesSlot_.Value!;
        set => valuesSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<string>> valuesSlot_ = new ContextLocal<List<string>>(() => new List<string>());

    /// <summary>Adds a value delivered with a notification.</summary>
    public static void AddValue(string value)
    {
        values_ = new List<string>(values_) { value };
    }

    public static int GetValuesNum() => values_.Count;

    /// <summary>The value at the index; none outside the list.</summary>
    public static string? GetValue(int index) => index >= 0 && index < values_.Count ? values_[index] : null;

    /// <summary>Removes the values at the indices.</summary>
    public static void RemoveValues(IReadOnlyList<int> indices)
    {
        var next = new List<string>(values_.Count);
        for (int i = 0; i < values_.Count; i++)
        {
            bool removed = false;
            foreach (int k in indices)
            {
                removed |= k == i;
            }
            if (!removed)
            {
                next.Add(values_[i]);
            }
        }
        values_ = next;
    }

    /// <summary>A gift that came by push: the service client's gifts get it as created by a push.</summary>
    public static void AddPushGift(string text)
    {
        VfVelmoService.GetInstance().AddGift(VfVelmoService.GiftCreator.Push, text);
    }
}
