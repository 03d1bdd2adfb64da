namespace Pomelune.Art.Tests;

/// <summary>Runs alone: it counts every picture drawn in the process, so no other test may draw meanwhile.</summary>
[CollectionDefinition(nameof(ListingTests), DisableParallelization = true)]
public sealed class ListingCollection;

[Collection(nameof(ListingTests))]
public class ListingTests
{
    [Fact]
    public void Listing_the_atlases_draws_nothing()
    {
        long before = VectorPicture.RenderCount;
        var names = ArtTools.AllSprites().Select(s => (s.Name, s.Width, s.Height)).ToList();
        Assert.True(names.Count > 1000, $"{names.Count} sprites");
        Assert.Equal(before, VectorPicture.RenderCount);
    }
}
