namespace Plinkora.Game.App.Atlases;

/// <summary>Loads a scene's atlas, holds it for as long as the scene lives, and hands out its sprites.</summary>
public sealed class AddressableAssetManager : Node
{
    readonly List<(string Name, Image Slot)> pendingImage = [];
    SpriteAtlas? spriteAtlas;

    public AddressableAssetManager(string spriteAtlasAddress)
    {
        Name = nameof(AddressableAssetManager);
        Publish(this);
        SpriteAtlas.Load(spriteAtlasAddress, this, OnLoaded);
    }

    public static AddressableAssetManager? instance => Run.Current.Published<AddressableAssetManager>();

    public bool isLoaded => spriteAtlas is not null;

    /// <summary>The sprite of that name. Before the atlas is there it is none, and the image gets it on arrival.</summary>
    public Sprite? loadSprite(string name, Image image)
    {
        if (!isLoaded)
            pendingImage.Add((name, image));
        return spriteAtlas?.GetSprite(name);
    }

    protected override void OnDestroy() => spriteAtlas = null;

    void OnLoaded(SpriteAtlas? atlas)
    {
        if (atlas is null)
        {
            Log.Critical("Sprite load failed. Using default Sprite.");
            return;
        }
        spriteAtlas = atlas;
        foreach (var (name, slot) in pendingImage)
            slot.Sprite = atlas.GetSprite(name);
        pendingImage.Clear();
    }
}
