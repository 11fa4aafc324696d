using System;
using System.Collections.Generic;
using System.Reflection;
using velmo.common.cfg;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>Tests that change process-wide settings run alone, never beside other tests.</summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class SharedStateCollection
{
    public const string NAME = "shared state";
}

/// <summary>Takes every build setting on creation and puts them all back on disposal.</summary>
public sealed class ConfigSnapshot : IDisposable
{
    private readonly List<(FieldInfo field, object? value)> values_ = new List<(FieldInfo, object?)>();

    public ConfigSnapshot()
    {
        foreach (FieldInfo f in typeof(Config).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (!f.IsLiteral && !f.IsInitOnly)
            {
                values_.Add((f, f.GetValue(null)));
            }
        }
    }

    public void Dispose()
    {
        foreach ((FieldInfo field, object? value) in values_)
        {
            field.SetValue(null, value);
        }
    }
}
