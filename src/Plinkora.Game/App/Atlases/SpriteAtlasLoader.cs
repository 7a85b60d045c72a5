namespace Plinkora.Game.App.Atlases;

/// <summary>An image that loads an atlas for itself and shows one of its sprites. A failed load leaves it as it was.</summary>
public sealed class SpriteAtlasLoader(string spriteAtlasAddress, string atlasedSpriteName) : Image
{
    protected override void OnStart() =>
        SpriteAtlas.Load(spriteAtlasAddress, this, atlas => Sprite = atlas?.GetSprite(atlasedSpriteName) ?? Sprite);
}
