using System;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.framework.world.route;

/// <summary>
/// What the tests on the drawn route maps share: the map definitions' collection, and a pack of banks
/// whose frames the models read, there for each test alone.
/// </summary>
[Collection(MapDefinitionsCollection.NAME)]
public abstract class RouteFixtureTests : IDisposable
{
    protected RouteFixtureTests()
    {
        MapModelData.Pack = MapKit.Pack(4);
    }

    public void Dispose()
    {
        MapModelData.Pack = null;
        GC.SuppressFinalize(this);
    }
}
