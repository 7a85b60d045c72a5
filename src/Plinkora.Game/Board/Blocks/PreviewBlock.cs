namespace Plinkora.Game.Board.Blocks;

/// <summary>The ghost of the current block, in the cell where the aimed shot would land.</summary>
public sealed class PreviewBlock : Node
{
    const float GhostAlpha = 0.6f;

    readonly BlockDummy face = new();

    public PreviewBlock() => this.Named("Ghost").Hidden().With(face.Stretched());

    public void set(int exp) => face.Set(exp);

    /// <summary>A fresh press shows the ghost only after a moment, so that a quick tap does not flash it.</summary>
    public void show(Vector2 position, bool isDrag)
    {
        CancelTweens();
        (Active, WorldPosition, Alpha) = (true, position, isDrag ? GhostAlpha : 0);
        if (!isDrag)
            this.Wait(0.17f).FadeTo(GhostAlpha, 0.05f);
    }

    public void fadeout(float fadeoutTime)
    {
        CancelTweens();
        this.FadeTo(0, fadeoutTime).Then(hide);
    }

    public void hide()
    {
        CancelTweens();
        Active = false;
    }
}
