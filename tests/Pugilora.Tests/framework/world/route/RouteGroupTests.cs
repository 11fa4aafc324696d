/*
 * Checks RouteGroup as a set of group numbers kept in the bits of an int: building it from lists,
 * asking what it contains, printing it and passing it through an int and back.
 */
using velmo.framework.map.route;
using Xunit;

namespace Pugilora.Tests.framework.world.route;

public sealed class RouteGroupTests
{
    [Fact]
    public void MinusOneStandsForTheUsualGroupsAndEndsTheList()
    {
        RouteGroup all = new RouteGroup(new[] { -1 });
        Assert.Equal(255, all.ToInt());
        Assert.True(all.Contains(7));
        Assert.False(all.Contains(8));
        Assert.True(all.Contains(-1));

        // The -1 sets groups 0 to 7, which is 255, and the 9 after it is not read; it would have
        // added 512.
        RouteGroup group = new RouteGroup(new int[0]);
        group.Add(new[] { 2, -1, 9 });
        Assert.Equal(255, group.ToInt());
    }

    [Fact]
    public void AnEmptyOrMissingListIsAlwaysContained()
    {
        RouteGroup empty = new RouteGroup(new int[0]);
        Assert.True(empty.Empty);
        Assert.True(empty.Contains(new int[0]));
        Assert.True(empty.Contains((int[]?)null));
        Assert.False(empty.Contains(new[] { 0 }));
        Assert.Equal("", empty.ToString());
    }

    [Fact]
    public void ASetPrintsItsGroupsAndTravelsAsAnInt()
    {
        // 33 wraps to group 1.
        RouteGroup group = new RouteGroup(new[] { 3, 0, 33 });
        Assert.Equal("0,1,3", group.ToString());
        group.Remove(new[] { 33 });
        Assert.Equal("0,3", group.ToString());
        // One shared group is enough: 5 is missing, 3 is there.
        Assert.True(group.Contains(new[] { 5, 3 }));
        RouteGroup back = RouteGroup.FromInt(group.ToInt());
        Assert.Equal("0,3", back.ToString());
        Assert.Equal(group.ToInt(), new RouteGroup(back).ToInt());
    }
}
