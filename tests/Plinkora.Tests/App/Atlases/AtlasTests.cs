/*
 * Checks what becomes of images that ask an atlas for a sprite before it has loaded. Each case
 * runs once with an address that loads and once with one that does not.
 */
namespace Plinkora.Tests.App.Atlases;

public sealed class AtlasTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SpriteAtlas.Levels, true)]
    [InlineData("Nowhere", false)]
    public void Images_that_ask_early_get_their_sprites_on_arrival_or_keep_their_own(string address, bool loads)
    {
        var atlas = game.Run.Overlay.Add(new AddressableAssetManager(address));
        var loader = game.Run.Overlay.Add(new SpriteAtlasLoader(address, "Road 2") { Sprite = Art.Star });
        Image[] slots = [new(Art.Star), new(Art.Star)];
        Assert.All(slots, slot => Assert.Null(atlas.loadSprite("Background", slot)));

        game.Wait(0.1);

        Assert.Equal((loads, loads), (atlas.isLoaded, loader.Sprite != Art.Star));
        // After loading, both slots must hold the very instance that a later call returns; after a
        // failure they keep the star they were built with.
        Assert.All(slots, slot => Assert.Same(loads ? atlas.loadSprite("Background", slot) : Art.Star, slot.Sprite));
        Assert.Equal(!loads, game.CrashLines.Any(line => line.Contains("Sprite load failed.")));
    }
}
