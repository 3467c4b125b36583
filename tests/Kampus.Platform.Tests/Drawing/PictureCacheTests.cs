/*
 * Checks that the cache runs a builder once per name and then returns the same picture instance,
 * counting calls through a local builder.
 */
using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Platform.Tests.Drawing;

public class PictureCacheTests
{
    [Fact]
    public void Each_name_is_built_once_and_then_shared()
    {
        var cache = new PictureCache();
        var builds = 0;
        VectorPicture Build() { builds++; return new VectorPicture("logo", new Vector2(8, 8)); }

        var first = cache.GetOrBuild("logo", Build);
        var second = cache.GetOrBuild("logo", Build);

        Assert.Same(first, second);
        Assert.Equal(1, builds);
        Assert.Equal(1, cache.Count);
    }

    /// <summary>
    /// The picture's own name must equal the key it is stored under; a mismatch throws instead of
    /// caching it.
    /// </summary>
    [Fact]
    public void A_builder_that_names_its_picture_differently_is_refused() =>
        Assert.Throws<InvalidOperationException>(() =>
            new PictureCache().GetOrBuild("logo", () => new VectorPicture("emblem", new Vector2(8, 8))));
}
