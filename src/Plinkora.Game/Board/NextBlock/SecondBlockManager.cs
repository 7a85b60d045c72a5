namespace Plinkora.Game.Board.NextBlock;

/// <summary>The small dock in which the block after the current one waits its turn.</summary>
public sealed class SecondBlockManager : Node
{
    // Large enough that the longest abbreviated value keeps a readable size.
    const float scaleDown = 0.83f;
    const float OutlineAlpha = 140 / 255f;

    readonly GameCore board;
    readonly bool isSecondBlockEnable = Globals.abTestNextBlockVisible;

    public SecondBlockManager(GameCore board)
    {
        this.board = board;
        secondDock = Add(new Dock(1.2f * scaleDown * board.blockSize).Named("SecondDock"));
    }

    public Dock secondDock { get; }
    public Block? secondBlock { get; private set; }

    /// <summary>The dock stays hidden until the tutorial is over.</summary>
    public void init(bool tutFinished) => Active = isSecondBlockEnable && tutFinished;

    public void onTutorialFinished() => init(tutFinished: true);

    /// <summary>Queues a freshly drawn exponent and returns the one that was waiting.</summary>
    public int getNewBlockExp(int newExp)
    {
        var waiting = getSecondBlockExp(newExp);
        generateSecondBlock(newExp);
        return waiting;
    }

    public int getSecondBlockExp(int whenEmpty) => secondBlock?.ValueExp ?? whenEmpty;

    public void generateSecondBlock(int exp)
    {
        if (!isSecondBlockEnable)
            return;

        if (secondBlock is null)
        {
            secondBlock = board.getBlockFromPool(this, exp).Named("SecondBlock").At(0, 0);
            secondBlock.Scale = scaleDown;
            return;
        }
        secondBlock.CancelTweens();
        secondBlock.Scale = 0;
        secondBlock.SetValue(exp);
        secondBlock.Wait(0.2f).ScaleTo(scaleDown, 0.3f, Ease.OutSine);
    }

    /// <summary>A stored value that lies outside the stored window gives way to the window's lowest.</summary>
    public void generateSecondBlockForLoadGame(int exp, ValueWindow window) =>
        generateSecondBlock(window.Contains(exp) ? exp : window.Min);

    /// <summary>Slides a block that stands in the main dock in from this one. False when this one is not in use.</summary>
    public bool runNewBlockAnim(Block newBlock, Action onCompleted)
    {
        if (!isSecondBlockEnable)
            return false;

        newBlock.MoveToWorld(newBlock.WorldPosition, 0.2f);
        (newBlock.WorldPosition, newBlock.Scale) = (WorldPosition, scaleDown);
        newBlock.Wait(0.1f).ScaleTo(1, 0.3f, Ease.OutSine).Then(onCompleted);
        return true;
    }

    public void ApplyTheme()
    {
        var theme = ThemeManager.CurrentTheme;
        secondDock.Paint(theme.buttonBgColor, theme.outlineColor.WithAlpha(OutlineAlpha));
        secondBlock?.UpdateBlockUI();
    }
}
