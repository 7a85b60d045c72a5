namespace Plinkora.Game.App.Atlases;

/// <summary>Pictures that one scene loads together, by name.</summary>
public sealed class SpriteAtlas(Dictionary<string, Sprite> sprites)
{
    public const string Levels = "Levels";

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);

    /// <summary>Makes the atlas off the frame and answers on a later one, if the owner still lives; with none on failure.</summary>
    public static void Load(string address, Node owner, Action<SpriteAtlas?> onLoaded)
    {
        var run = Run.Current;
        var pixelScale = Canvas.PaintingScale(run.PixelScale);
        Host.RunDetached(() =>
        {
            SpriteAtlas? atlas = null;
            try
            {
                atlas = address == Levels ? LevelsAtlas.Make(pixelScale) : null;
            }
            catch (Exception error)
            {
                run.Post(() => Log.Failure(nameof(SpriteAtlas), error));
            }
            run.Post(() =>
            {
                if (!owner.IsDestroyed)
                    onLoaded(atlas);
            });
        });
    }
}
