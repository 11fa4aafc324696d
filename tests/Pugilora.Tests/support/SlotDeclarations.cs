using System;
using System.Reflection;
using velmo.framework.savedata;

namespace Pugilora.Tests.support;

/// <summary>
/// The record classes' declared slots, which the game's records add to as their types start (before any
/// global scope notes them). A test of the framework's own record format takes them away inside its global
/// scope, whose end puts them back.
/// </summary>
public static class SlotDeclarations
{
    public static void ClearInScope()
    {
        if (GlobalScope.Current == null)
        {
            throw new InvalidOperationException("the declared slots are process-wide: clear them only inside a global scope, which puts them back");
        }
        foreach (Type record in new[] { typeof(VfSystemData), typeof(VfSaveData) })
        {
            FieldInfo field = record.GetField("defaults_", BindingFlags.NonPublic | BindingFlags.Static)
                ?? throw new MissingFieldException(record.Name, "defaults_");
            field.SetValue(null, SlotDefaults.EMPTY);
        }
    }
}
