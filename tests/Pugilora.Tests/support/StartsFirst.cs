using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Xunit.Sdk;
using Xunit.v3;

[assembly: TestCollectionOrderer(typeof(Pugilora.Tests.support.StartsFirstOrderer))]

namespace Pugilora.Tests.support;

/// <summary>A test class whose run takes minutes: its collection starts before the others.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class StartsFirstAttribute : Attribute;

/// <summary>
/// The collections in the framework's own shuffled order, except that those of the classes marked
/// <see cref="StartsFirstAttribute"/> lead: the collections run side by side, and one that takes minutes,
/// drawn late in the shuffle, went on for minutes after every other had ended.
/// </summary>
public sealed class StartsFirstOrderer : ITestCollectionOrderer
{
    // "Test collection for " and the class's full name, then the end or a space: one class's name never
    // takes in another's that it begins. A marked class in a named collection leads it by its name.
    private static readonly string[] FIRST = typeof(StartsFirstOrderer).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && t.IsDefined(typeof(StartsFirstAttribute), inherit: true))
        .Select(t => t.GetCustomAttributes(typeof(CollectionAttribute), inherit: false).OfType<CollectionAttribute>().FirstOrDefault()?.Name
            ?? "Test collection for " + t.FullName).ToArray();

    public IReadOnlyCollection<TTestCollection> OrderTestCollections<TTestCollection>(IReadOnlyCollection<TTestCollection> testCollections)
        where TTestCollection : ITestCollection =>
        DefaultTestCollectionOrderer.Instance.OrderTestCollections(testCollections).OrderBy(c => Leads(c.TestCollectionDisplayName) ? 0 : 1).ToArray();

    internal static bool Leads(string collection) =>
        FIRST.Any(f => collection.StartsWith(f, StringComparison.Ordinal) && (collection.Length == f.Length || collection[f.Length] == ' '));
}
