/*
 * Pins down which collection display names StartsFirstOrderer.Leads accepts, by exact name or by
 * name followed by a space.
 */
using Pugilora.Tests.player;
using Xunit;

namespace Pugilora.Tests.support;

public class StartsFirstTests
{
    /// <summary>
    /// The "More" row fails because 'M', not a space, follows the marked name. The
    /// TourCollection.NAME row holds only while a concrete class marked StartsFirst belongs to that
    /// collection.
    /// </summary>
    [Theory]
    [InlineData("Test collection for " + nameof(Pugilora) + ".Tests.player." + nameof(DecadePicturesSeed1PlayerTests), true)]
    [InlineData("Test collection for Pugilora.Tests.player.DecadePicturesSeed1PlayerTests (id: 0af3)", true)]
    [InlineData("Test collection for Pugilora.Tests.player.DecadePicturesSeed1PlayerTestsMore", false)]
    [InlineData("Test collection for Pugilora.Tests.player.DecadePicturesPlay", false)]
    [InlineData("Test collection for Pugilora.Tests.support.StartsFirstTests", false)]
    [InlineData(TourCollection.NAME, true)]
    [InlineData(TourCollection.NAME + "s", false)]
    [InlineData("measured alone", false)]
    public void OnlyTheMarkedClassesCollectionsLead(string collection, bool leads) => Assert.Equal(leads, StartsFirstOrderer.Leads(collection));
}
